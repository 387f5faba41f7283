/*
 * Drives the UI manager, the popup manager and the widgets beneath them in a headless game, and
 * reads the results back from the scene. Each test begins after the loader has run and advances
 * time by hand with Frame or SettlePages, because an animated page or a changed border reaches its
 * final state over later frames. Page tests either add a page of their own under the UI holder or
 * use one the game already has. The mask tests check geometry instead, vertex by vertex or by
 * counting what a draw list receives.
 */
using static cPopupManager;

namespace Puddlejumper.Tests;

public sealed class PageSystemTests : IDisposable
{
    /// <summary>
    /// The loaded game has no page under this id, so a test can add its own without a clash, or use
    /// the id as that of a page that doesn't exist.
    /// </summary>
    private const ePage Spare = ePage.LOCKER_SCREEN;

    private readonly HeadlessGame game = new();

    /// <summary>
    /// xUnit creates a new instance of the class for each case, so each one gets a freshly loaded
    /// game and disposes of it afterwards.
    /// </summary>
    public PageSystemTests() => game.RunThroughLoader();

    private static cUIManager UI => Main.UIManager;

    public void Dispose() => game.Dispose();

    // S shows, H hides, a dot runs one frame and a dash lets the page settle.
    [Theory]
    [InlineData("S-S", true, 1)]
    [InlineData("SH", false, 1)]
    [InlineData("S..H", false, 1)]
    [InlineData("SHS", true, 2)]
    [InlineData("S-HS", true, 2)]
    [InlineData("S-H..S", true, 2)]
    [InlineData("S-H-S-HH", false, 2)]
    public void APageSettlesInTheStateLastAskedForAndIsLockedUntilThen(string steps, bool shown, int count)
    {
        // Assigned inside the builder callback, which has run by the time AddPage returns.
        Button button = null!;
        AddPage(Spare, page => button = page.HitArea());

        foreach (char step in steps)
        {
            if (step == 'S')
                UI.ShowPage(Spare);
            else if (step == 'H')
                UI.HidePage(Spare);
            else if (step == '.')
                game.Frame();
            else
                game.SettlePages();
            // Checked after each step and not just at the end: the button may take input only
            // while its page is active and no transition is running, so a half-shown page can't be
            // pressed.
            Assert.Equal(UI.IsPageActive(Spare) && !UI.IsTransitioning(), button.Interactable);
        }
        // Cases ending in S or H can leave a transition under way, so the page has to settle
        // before its final state is read. "SHS" must then be shown with a count of 2: the first
        // show is counted although a hide followed it before any frame ran.
        game.SettlePages();

        Assert.Equal((shown, shown, count), (UI.IsPageActive(Spare), button.Interactable, UI.GetPageShownCount(Spare)));
        Assert.False(UI.TryGetPageAnimator(Spare)!.Enabled);
    }

    [Fact]
    public void TheEndOfAnOldHideDoesNotPutAwayAPageShownSince()
    {
        UI.ShowPage(ePage.CREDITS_SCREEN);
        // Plays the part of a hide that reports its end late, while the newer show is still in
        // progress. Acting on that report would deactivate the page just asked for.
        UI.TryGetPage(ePage.CREDITS_SCREEN)!.TransitionOutComplete();
        game.SettlePages();

        Assert.True(UI.IsPageActive(ePage.CREDITS_SCREEN));
    }

    [Fact]
    public void APageWithoutAnAnimatorIsReportedAndShowsAndHidesAtOnce()
    {
        game.ExpectErrors("Page LOCKER_SCREEN Animator not assigned!");
        SceneObject root = PageBuilder.Page(Spare, _ => { }).m_Prefab!.Build();
        // The animator is taken away before the page joins the UI holder, and the error is
        // expected in the log before anything is shown.
        root.Require<cPage>().m_AnimatorController = null;
        UI.m_UIHolder!.Object.AddChild(root);
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith("Animator not assigned!"));

        UI.ShowPage(Spare);
        // No frame runs between the call and the check, so without an animator both the show and
        // the hide must finish inside the call itself.
        Assert.True(UI.IsPageActive(Spare) && !UI.IsTransitioning());
        UI.HidePage(Spare);
        Assert.False(UI.IsPageActive(Spare) || UI.IsTransitioning());
    }

    [Fact]
    public void OnlyShowingAMissingPageOrAskingAloudIsAnError()
    {
        game.ExpectErrors("doesn't exist in the scene!");
        // This test adds no page for Spare. Hiding it and asking with bSilentError must log
        // nothing, which leaves just two errors, in the order of the two calls that follow.
        UI.HidePage(Spare);
        Assert.False(UI.IsPageActive(Spare, bSilentError: true));
        UI.ShowPage(Spare);
        UI.IsPageActive(Spare);

        Assert.Equal(
            ["[ShowPage] Page LOCKER_SCREEN doesn't exist in the scene!", "[IsPageActive] Page LOCKER_SCREEN doesn't exist in the scene!"],
            game.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
    }

    [Fact]
    public void APreEmptedPopupComesBackBeforeAQueuedOneAndTheStateIsRestored()
    {
        cPopupManager popups = Main.PopupManager;
        cGameManager.eState before = Main.GameManager.m_State;
        // The result tells whether the popup came up at once. With the gems popup showing, the
        // same popup is refused, an unqueued one is refused even with priority, and a queued one
        // returns false but waits its turn. Only queue and priority together pre-empt what is
        // showing.
        Assert.True(popups.TryShowPopup(ePopup.OFFER_WALL_GEMS, bQueue: false, bPriority: false));
        Assert.False(popups.TryShowPopup(ePopup.OFFER_WALL_GEMS, bQueue: true, bPriority: false));
        Assert.False(popups.TryShowPopup(ePopup.NO_AD_POPUP, bQueue: false, bPriority: true));
        Assert.False(popups.TryShowPopup(ePopup.RATE_ME_SCREEN_TITLE_UNUSED, bQueue: true, bPriority: false));
        Assert.True(popups.TryShowPopup(ePopup.NO_AD_POPUP, bQueue: true, bPriority: true));

        game.ClickButton(eButton.NO_ADS_OK);
        // Closing the pre-empting popup brings back the interrupted gems popup first, then the one
        // that was waiting. The state has to stay SHOWING_POPUP until the last is hidden, and only
        // then return to what it was before the first.
        foreach (ePopup next in new[] { ePopup.OFFER_WALL_GEMS, ePopup.RATE_ME_SCREEN_TITLE_UNUSED })
        {
            Assert.True(popups.IsPopupShown(next));
            Assert.Equal(cGameManager.eState.SHOWING_POPUP, Main.GameManager.m_State);
            popups.HidePopup(next, bProcessQueue: true);
        }

        Assert.False(popups.IsAnyPopupShown());
        Assert.Equal(before, Main.GameManager.m_State);
    }

    /// <summary>
    /// The expected pairs are a height change and a shift. For a rect pivoted at its centre, -200
    /// and -80 amount to 180 off the top and 20 off the bottom: the sum is 200 and half the
    /// difference is 80. With banners alone, 180 off the top gives -180 and -90. The TOP helper
    /// moves the panel without resizing it.
    /// </summary>
    [Theory]
    [InlineData(cSafeRegionHelper.eHelperType.ALL, cSafeRegionHelper.Input.SAFE_REGION | cSafeRegionHelper.Input.BANNER_ADS, -200, -80)]
    [InlineData(cSafeRegionHelper.eHelperType.ALL, cSafeRegionHelper.Input.BANNER_ADS, -180, -90)]
    [InlineData(cSafeRegionHelper.eHelperType.TOP, cSafeRegionHelper.Input.SAFE_REGION, 0, -80)]
    public void APanelClearsTheBordersAndGetsItsLayoutBackWhenItsHelperIsDisabled(
        cSafeRegionHelper.eHelperType type, cSafeRegionHelper.Input inputs, float resize, float move)
    {
        var helper = new cSafeRegionHelper { m_HelperType = type, m_RespectInputs = inputs };
        WidgetRect panel = new Node(UI.m_UIHolder!.Object).Group("Panel").With(helper);
        UI.m_SafeBorderScaling = new Vector4(0.5f);
        UI.OnBannerAdvertOpened(bOpened: true, bTop: true, nHeight: 50);
        // The change of safe area is reported from another thread. Join guarantees that the call
        // has finished, so a top border still at 0 shows that the value is held back for a later
        // frame and not applied on the calling thread.
        var display = new Thread(() => Main.UIManager.OnSafeAreaChanged(new PlatformUtils.SafeAreaInsets(40, 20, 0, 0)));
        display.Start();
        display.Join();
        Assert.Equal(0, UI.m_SafeBorderTop);

        int adjustments = 0;
        cSafeRegionHelper.FullyAdjusted += () => adjustments++;
        game.Frame();
        game.Frame();
        Assert.Equal((resize, move, 2), (panel.SizeDelta.Y, panel.AnchoredPosition.Y, adjustments));

        // No frame runs after this, so disabling the helper must itself undo the size and the
        // offset.
        helper.Enabled = false;
        Assert.Equal((0, 0), (panel.SizeDelta.Y, panel.AnchoredPosition.Y));
    }

    [Fact]
    public void AuthoringLeavesTouchesOnlyToThePicturesThatNeedThem()
    {
        Picture face = null!, ornament = null!, kept = null!;
        cPage page = PageBuilder.Page(Spare, page =>
        {
            // The three pictures cover the three outcomes: a button's face keeps its touches, a
            // plain ornament loses them although they were switched on, and a tagged picture keeps
            // them. The ornament's scale of 1.0004 is near enough to 1 to be snapped to exactly 1.
            face = page.Tile(eButton.NO_ID, Tone.Blue, 100, 100).Surface;
            ornament = page.Block(Palette.Ink).Scale(1.0004f);
            kept = page.Block(Palette.Ink);
            (ornament.TakesTouches, kept.Object.Tag) = (true, cPage.msc_KeepRaycastTag);
        }).m_Prefab!.Build().Require<cPage>();

        page.DisableAllNonEssencialRaycastTargetsSmart();

        Assert.Equal((true, false, true), (face.TakesTouches, ornament.TakesTouches, kept.TakesTouches));
        Assert.Equal(Vector3.One, ornament.Object.LocalScale);
    }

    // Each quad's four corners as x, y, u, v, and whether it is an inner piece, in a rect 600 by 94 centred on its pivot. The
    // notch is then 87 deep with corners of radius 14, and the home indicator's ends have a radius of 47.
    private static readonly Dictionary<cIPhoneXMaskHelper.eMaskType, (float[] Corners, bool Inner)[]> MaskQuads = new()
    {
        [cIPhoneXMaskHelper.eMaskType.NOTCH] =
        [
            ([-300, 33, 0, 0, -286, 33, 1, 0, -286, 47, 1, 1, -300, 47, 0, 1], false),
            ([300, 33, 0, 0, 286, 33, 1, 0, 286, 47, 1, 1, 300, 47, 0, 1], false),
            ([-286, 47, 0, 0, 286, 47, 0, 0, 286, 33, 0, 0, -286, 33, 0, 0], true),
            ([-213, 33, 0, 0, -286, 33, 1, 0, -286, -40, 1, 1, -213, -40, 0, 1], true),
            ([213, 33, 0, 0, 286, 33, 1, 0, 286, -40, 1, 1, 213, -40, 0, 1], true),
            ([-213, 33, 0, 0, 213, 33, 0, 0, 213, -40, 0, 1, -213, -40, 0, 1], true),
        ],
        [cIPhoneXMaskHelper.eMaskType.HOME] =
        [
            ([-300, -47, 1, 1, -253, -47, 0, 1, -253, 0, 0, 0, -300, 0, 1, 0], true),
            ([-300, 47, 1, 1, -253, 47, 0, 1, -253, 0, 0, 0, -300, 0, 1, 0], true),
            ([-253, 0, 0, 0, 253, 0, 0, 0, 253, -47, 0, 1, -253, -47, 0, 1], true),
            ([-253, 0, 0, 0, 253, 0, 0, 0, 253, 47, 0, 1, -253, 47, 0, 1], true),
            ([300, 47, 1, 1, 253, 47, 0, 1, 253, 0, 0, 0, 300, 0, 1, 0], true),
            ([300, -47, 1, 1, 253, -47, 0, 1, 253, 0, 0, 0, 300, 0, 1, 0], true),
        ],
        [cIPhoneXMaskHelper.eMaskType.CORNER] = [([300, -47, 0, 0, -300, -47, 1, 0, -300, 47, 1, 1, 300, 47, 0, 1], false)],
    };

    [Theory]
    [InlineData(cIPhoneXMaskHelper.eMaskType.NOTCH, 6, 4)]
    [InlineData(cIPhoneXMaskHelper.eMaskType.HOME, 6, 6)]
    [InlineData(cIPhoneXMaskHelper.eMaskType.CORNER, 1, 0)]
    public void AMaskIsMadeOfInnerAndOuterQuadsThatReachItsTop(cIPhoneXMaskHelper.eMaskType type, int quads, int inner)
    {
        var mesh = new WidgetMesh();
        new cIPhoneXMaskHelper { maskType = type, Colour = new(0.2f, 0.4f, 0.6f, 0.5f) }.Build(mesh, new Rect(-300, -47, 600, 94), 1);

        // A quad takes six indices and four vertices, and only inner quads are opaque. The notch
        // therefore has 36 indices and 16 vertices with an alpha of 255.
        Assert.Equal((6 * quads, 4 * inner), (mesh.Indices.Count, mesh.Vertices.Count(vertex => vertex.Colour.A == 255)));
        Assert.Equal(47, mesh.Vertices.Max(vertex => vertex.Position.Y));

        (float[] Corners, bool Inner)[] expected = MaskQuads[type];
        Assert.Equal(4 * expected.Length, mesh.Vertices.Count);
        for (int quad = 0; quad < expected.Length; quad++)
        {
            for (int corner = 0; corner < 4; corner++)
            {
                WidgetVertex vertex = mesh.Vertices[4 * quad + corner];
                float[] actual = [vertex.Position.X, vertex.Position.Y, vertex.Uv.X, vertex.Uv.Y];
                // Each corner takes four consecutive numbers of the table, so corner 2 reads
                // entries 8 to 11. Rounding to two places absorbs floating-point error.
                Assert.Equal(expected[quad].Corners[(4 * corner)..(4 * corner + 4)], actual.Select(value => MathF.Round(value, 2)));
                // The colour channels are the mask's own times 255, so 0.2 becomes 51. Its alpha
                // of 0.5 is not used: inner vertices get 255 and outer ones 0.
                Assert.Equal(new PackedColour(51, 102, 153, expected[quad].Inner ? (byte)255 : (byte)0), vertex.Colour);
            }
        }
        // Both triangles of a quad share its corners 0 and 2. For the second quad the offset of 4
        // gives 4, 6, 5, 7, 6, 4.
        int[] triangles = [.. Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 2, 1, 3, 2, 0 }.Select(i => 4 * quad + i))];
        Assert.Equal(triangles, mesh.Indices);
    }

    [Fact]
    public void AMaskOfAClearColourStillDrawsItsInnerPieces()
    {
        SceneObject mask = UI.m_UIHolder!.Object.AddChild("Home indicator");
        mask.Add(new WidgetRect { SizeDelta = new(300, 20) });
        mask.Add(new cIPhoneXMaskHelper { maskType = cIPhoneXMaskHelper.eMaskType.HOME, Colour = new(0.2f, 0.4f, 0.6f, 0f) });
        var list = new DrawList();
        list.Repaint();

        int drawn = 0;
        foreach (DrawList.Vertex vertex in list.Vertices)
            drawn += vertex.Colour == new PackedColour(51, 102, 153, 255) ? 1 : 0;
        // The home indicator has six inner quads of four vertices each, hence 24. A mask skipped
        // because its colour has an alpha of 0 would give none.
        Assert.Equal(24, drawn);
    }

    private static void AddPage(ePage id, Action<PageBuilder> build) =>
        PageBuilder.Page(id, build).m_Prefab!.Instantiate(UI.m_UIHolder!.Object);
}
