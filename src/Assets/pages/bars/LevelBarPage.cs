/*
 * Builds one sliding holder with two faces in the same place: level nodes, shown at first, and a
 * star bar, hidden at first. The animator made by Sliding moves whichever is showing. The
 * cLevelBar is created first because the holder's animation, the nodes and the star bar's fields
 * all refer to it; a cLevelBarScreen then ties it to the environment read-out.
 */
namespace Puddlejumper.Assets;

/// <summary>The top middle of the screen: level nodes on the title and the star bar in flight.</summary>
internal static class LevelBarPage
{
    private const float TitleHeight = 52;
    private const float StarBarWidth = 420;

    public static void Build(PageBuilder page)
    {
        cLevelBar bar = page.Screen(new cLevelBar());
        // Place stays still and carries the anchor, while the holder inside it moves; the slide
        // can therefore run between 0 and 260 without knowing where on the screen the bar is.
        Node place = page.Group("Place", 500, 220).At(Anchor.Top, 0, -116);
        Node holder = place.Group("Holder", 500, 220);
        bar.m_HolderAnimator = holder.Object.Add(new Animator { Controller = Sliding(holder, bar), UnscaledTime = true });

        Node nodes = holder.Group("Levels");
        bar.m_LevelHolder = nodes;
        bar.m_LevelBarText = nodes.Text("", 62, 500).At(0, TitleHeight);
        LevelNodes.Add(nodes.Group("Nodes", 0, 0).At(0, -46), bar);

        Node stars = holder.Group("Stars").Hidden();
        bar.m_StarBarHolder = stars;
        bar.m_StarBarText = stars.Text("", 62, 500).At(0, TitleHeight);
        AddStarBar(stars.Group("Star bar", 0, 0).At(0, -26));
        // The target hangs from the fixed place, at the star bar's own height, so it neither
        // slides away nor gets hidden with the holder.
        place.Group("Star target", 0, 0).At(0, -26).With(new cFlyupTarget { m_FlyupTarget = cFlyupScreen.eFlyupTarget.STAR_BAR });

        // On the page's root, which is always active, so that it wakes with the page and not when the page first shows.
        page.Root.Add(new cLevelBarScreen { m_LevelBar = bar, m_EnvironmentModeDisplay = AddEnvironmentReadOut(page) });
    }

    private static AnimatorController Sliding(Node holder, cLevelBar bar)
    {
        const float Away = 260, HideSeconds = 0.16f;
        WidgetGroup fade = holder.Object.Add<WidgetGroup>();
        var controller = new AnimatorController().Default("Show", true);
        AnimatorState shown = controller.State("Shown", new Clip()
            .MoveY(holder, (0, Away), (0.32f, 0, Ease.OutBack))
            .Fade(fade, (0, 0), (0.1f, 1)));
        // The event falls at the very end of the clip, so the bar hears that it is hidden once it
        // has left. Both use HideSeconds and should go on doing so.
        AnimatorState hidden = controller.State("Hidden", new Clip()
            .MoveY(holder, (0, 0), (HideSeconds, Away, Ease.In))
            .Fade(fade, (0, 1), (HideSeconds, 0, Ease.In))
            .Event(HideSeconds, bar.HolderHideComplete));
        shown.To(hidden).Unless("Show");
        hidden.To(shown).When("Show");
        return controller;
    }

    private static void AddStarBar(Node parent)
    {
        Node<Picture> track = parent.Bar(Tone.White, StarBarWidth, 54);
        // The yellow fill is a child of the white one and stretched to it, so the two keep the
        // same place.
        Picture smooth = new Node(track.Part.Object).Image(Tone.White.BarFill, 0, 0).Stretch().Tint(Colour.Hex(0xFFD21F));
        parent.With(new cStarBar { m_InstantFill = track, m_AutoFill = smooth, m_Marks = [AddMark(), AddMark(), AddMark()] });

        // Nothing here sets a mark's x, so the three start on one spot. Line and star are separate
        // nodes, and placing a mark means moving both.
        cStarBar.cStarMark AddMark() => new()
        {
            m_StarLine = parent.Box(Palette.Ink, 6, 50, radius: 3),
            m_Star = parent.Icon(Flourishes.PlainStar, 76).At(0, -50),
        };
    }

    private static cEnvironmentModeDisplay AddEnvironmentReadOut(Node page)
    {
        Node readOut = page.Group("Environment", 280, 190).At(Anchor.Left, 166, -170).Hidden();
        ButtonNode mode = readOut.Pill(eButton.NEXT_ENVIRONMENT_MODE, Tone.Slate, 280, 88).At(0, 48);
        ButtonNode occlusion = readOut.Pill(eButton.TOGGLE_ISLAND_OCCLUSION, Tone.Slate, 280, 88).At(0, -48);
        // The fixed captions are added before the values below, which puts them first in their
        // pills.
        mode.Text("Mode", 36);
        occlusion.Text("Occlusion", 36);
        return readOut.Object.Add(new cEnvironmentModeDisplay
        {
            m_ModeText = mode.Text("", 36),
            m_ModeArrow = mode.Icon(Icons.Next, 36),
            m_OcclusionText = occlusion.Text("", 36),
        });
    }
}
