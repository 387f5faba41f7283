using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The page over the parked plane. Its middle stays clear, and a click anywhere but on a button takes off.</summary>
internal static class TitlePage
{
    /// <summary>The height of the buttons down both sides, and the size of the square one.</summary>
    public const float SideButton = 180;

    /// <summary>The width of a side button with a label, which takes a word of ten letters at a legible size.</summary>
    public const float SideWidth = 208;

    public const float SideMargin = 128;
    // High enough that the postcards' door, at the top of its column, lies over the postcard that every player owns.
    public const float SideTop = -500;
    public const float SidePitch = 206;

    public static void Build(PageBuilder page)
    {
        page.Screen(new cSimpleTapToPlay());
        cTitleScreen screen = page.Screen(new cTitleScreen());
        Node settings = page.RoundButton(eButton.TOGGLE_SETTINGS_SCREEN, Tone.Blue, Icons.Settings, 132);
        page.Slide(settings.At(Anchor.TopLeft, 100, -100), -220, 0);

        AddHeading(page, screen);
        AddPrompt(page, screen);
        AddShopButton(page, screen);
        AddBonusButton(page, screen);
        StorePage.AddTitleButton(page);
        screen.m_NoAdsHolder = SideSlot(page, "No adverts", Anchor.TopRight, 0).RemoveAdvertsTile();

        screen.m_IncrementalButtons = UpgradeCards.Add(page);
        AddSkipButton(page, screen);
    }

    /// <summary>
    /// A challenge's offer to skip it for a video, in the doors' column where the shop stands on other levels: clear of the
    /// hand that says where to hold and of the middle, where a player presses to fly.
    /// </summary>
    private static void AddSkipButton(PageBuilder page, cTitleScreen screen)
    {
        Node slot = SideSlot(page, "Skip", Anchor.TopLeft, 1);
        (screen.m_SkipLevelRVButtonHolder, screen.m_SkipLevelRVButton_DisabledHolder) = (Build(eButton.TITLE_SKIPLEVEL_RV, Tone.Purple),
            Build(eButton.NO_ID, Tone.Slate));

        ButtonNode Build(eButton id, Tone tone)
        {
            ButtonNode tile = slot.Tile(id, tone, SideWidth, SideButton).Hidden().Appearing();
            tile.Icon(Icons.Video, 96).At(0, 36);
            SideLabel(tile, "QV/Title/SkipLevel");
            return tile;
        }
    }

    /// <summary>A place in the column of buttons on one side, counted from the top, which slides in from that side.</summary>
    public static Node SideSlot(PageBuilder page, string name, Anchor side, int row)
    {
        float inwards = side == Anchor.TopLeft ? 1 : -1;
        Node slot = page.Group(name, SideWidth, SideButton).At(side, inwards * SideMargin, SideTop - row * SidePitch);
        return page.Slide(slot, -inwards * 260, 0);
    }

    /// <summary>The word under a side button's icon, on two lines where one would make it small.</summary>
    public static Node SideLabel(Node button, string term) => button.Term(term, 38, SideWidth - 12).Wrapped(80).At(0, -44);

    /// <summary>The mark on a side button's corner which says that something there can be afforded.</summary>
    public static Node CallToAction(Node button)
    {
        // Low enough that, as it pulses, it stays clear of the button above.
        Node mark = button.Icon(Tone.Red.Pill, 68).At(Anchor.TopRight, -12, -24).Pulsing(0.2f, 0.7f);
        mark.Text("!", 46, 50).At(0, 3);
        return mark;
    }

    private static void AddHeading(PageBuilder page, cTitleScreen screen)
    {
        Node heading = page.Pop(page.Group("Heading", 1000, 320).At(Anchor.Top, 0, -420));
        SceneObject[] banners =
        [
            screen.m_ChallengeHolder_LongHaul = Challenge(eChallenges.LONG_HAUL, "LongHaul", Tone.Blue),
            screen.m_ChallengeHolder_Fire = Challenge(eChallenges.FIRE, "Fire", Tone.Orange),
            screen.m_ChallengeHolder_City = Challenge(eChallenges.CITY, "City", Tone.Purple),
            screen.m_ChallengeHolder_AircraftCarrier = Challenge(eChallenges.AIRCRAFT_CARRIER, "AircraftCarrier", Tone.Green),
            screen.m_ChallengeHolder_EmergencyLanding = Challenge(eChallenges.EMERGENCY_LANDING, "EmergencyLanding", Tone.Red),
            screen.m_BonusLevelHolder = Banner(heading, Icons.Coins, "QV/Title/BonusLevel", Tone.Yellow),
        ];
        heading.With(new StandIn(Logo.Add(heading).At(0, 14).Scale(0.76f), banners));

        Node Challenge(eChallenges challenge, string name, Tone tone) =>
            Banner(heading, Icons.Challenge(challenge), $"QV/Title/{name}Challenge", tone);
    }

    // Between the two columns of side buttons, which come up beside it on a challenge's title.
    private static Node Banner(Node parent, Sprite badge, string term, Tone tone)
    {
        const float Width = 1080 - 2 * (SideMargin + SideWidth / 2) - 24;
        Node banner = parent.Group(term).Hidden().Appearing();
        banner.Icon(Sprites.Rays, 420).At(0, 60).Tint(Colour.White.WithAlpha(0.55f)).Spinning();
        Node note = banner.Box(Palette.Ink.WithAlpha(0.72f), Width - 10, 230, radius: 50).At(0, -186);
        note.Term($"{term}Description", 46, Width - 50).Wrapped(120).At(0, -52);
        banner.Ribbon(tone, term, Width, 190).Wrapped(0.6f * 190).At(0, -100);
        banner.Icon(badge, 170).At(0, 66).Bobbing(6);
        return banner;
    }

    private static void AddPrompt(PageBuilder page, cTitleScreen screen)
    {
        Node<Label> prompt = page.Group("Prompt", 0, 0).At(Anchor.Bottom, 0, 330).Text("", 92, 980).Pulsing(0.04f, 1.4f);
        prompt.FingerHint(holding: true).At(0, -126).Scale(0.8f);
        screen.m_TapToStartText = prompt;
    }

    private static void AddShopButton(PageBuilder page, cTitleScreen screen)
    {
        ButtonNode button = SideSlot(page, "Shop", Anchor.TopLeft, 1).Tile(eButton.OPEN_SHOP, Tone.Blue, SideWidth, SideButton);
        button.Icon(Icons.Plane, 112).At(0, 36);
        SideLabel(button, "QV/Title/ShopButton");
        (screen.m_ShopButton, screen.m_ShopCTA) = (button, CallToAction(button));
    }

    private static void AddBonusButton(PageBuilder page, cTitleScreen screen)
    {
        BonusButton bonus = BonusButton.Add(SideSlot(page, "Bonus", Anchor.TopRight, 1), SideButton, SideWidth);
        screen.m_BonusButtonHolder = bonus.Holder;
        screen.m_BonusText = bonus.Text;
        screen.m_BonusFill = bonus.Fill;
        screen.m_BonusAnimator = bonus.Animator;
        screen.m_BonusButton = bonus.Button;
    }
}
