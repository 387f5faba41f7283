namespace Puddlejumper.Assets;

/// <summary>The end of a run. Everything keeps to the top and the bottom, around the plane or its wreck.</summary>
internal static class ResultsPage
{
    // The page's buttons are locked until it has come in, so the last taps of a flight cannot decline the revival.
    private const float CrashPause = 0.45f;

    public static void Build(PageBuilder page)
    {
        cResultsScreen screen = page.Screen(new cResultsScreen());
        // What the page asks for, tap after tap: unloading, cutting the revival short, going on. Each tap counts at once.
        Node<Button> everywhere = page.Behind.HitArea(eButton.RESULTS_FULLSCREEN);
        everywhere.Part.AnswersEveryPress = true;
        screen.m_FullscreenButton = everywhere;

        Node<Label> word = page.Text("", 170, 900).At(0, 420);
        (screen.m_LandingFeedbackText, screen.m_LandingFeedbackTextAnimator) = (word, word.Callout(2.2f));

        // High above the buttons of the panel that follows, which the taps that throw the tourists out must not reach.
        Node hint = page.Group("Unload", 980, 130).At(0, 330);
        Node hintText = hint.Term("QV/Results/Tap", 92, 980).Appearing();
        hintText.FingerHint(holding: false).At(0, -140);
        screen.m_TapToUnloadText = hint;

        AddRevival(page, screen);
        AddConsolation(page, screen);
        new LevelCompletePanel(page, screen).Animate();
    }

    /// <summary>Darkens the top and the bottom of the screen, whatever its shape, to set off what is written there.</summary>
    public static Node AddShade(Node parent)
    {
        Node shade = parent.Group("Shade").Stretch(-200).With(new WidgetGroup());
        shade.Image(Sprites.Fade, 4000, 1300).At(Anchor.Top, 0, -650).Tint(Palette.Dim.WithAlpha(0.8f));
        shade.Image(Sprites.Fade, 4000, 1000).At(Anchor.Bottom, 0, 500).Turn(180).Tint(Palette.Dim.WithAlpha(0.8f));
        return shade;
    }

    private static void AddRevival(PageBuilder page, cResultsScreen screen)
    {
        Node<Label> cause = page.Pop(page.Text("", 140, 980).At(0, 500), CrashPause);
        // Above the band where the flying thumb keeps its rhythm, which the crash finds it still tapping.
        Node offer = cause.Group("Offer", 0, 0).At(0, -620);
        (ButtonNode live, ButtonNode greyed) = offer.VideoOffer(eButton.RESULTS_CONTINUE_RV, 640, 180, pill => pill.Text("", 76));

        screen.m_DeathText = cause;
        (screen.m_ContinueRVButton, screen.m_ContinueRVButtonText) = (live, live.Label);
        (screen.m_ContinueRVButton_Disabled, screen.m_ContinueRVButtonText_Disabled) = (greyed, greyed.Label);
        screen.m_ContinueRVTimer = offer.Bar(Tone.Yellow, 500, 44).At(0, 134);
        screen.m_TapToContinue = offer.Term("QV/Results/NoThanks", 62, 640).At(0, -170);
    }

    private static void AddConsolation(PageBuilder page, cResultsScreen screen)
    {
        Node holder = page.Group("Consolation");
        Node card = holder.Group("Card", 800, 400).At(0, 440).Appearing();
        card.Icon(Sprites.Rays, 900).Tint(Colour.White.WithAlpha(0.5f)).Spinning();
        card.Panel(700, 320).At(0, -30);
        card.Ribbon(Tone.Blue, "QV/Results/InsuranceMessage", 860, 170).At(0, 130);
        Node amount = card.Row(600, 170, spacing: 20).At(0, -52);
        amount.Icon(Icons.Coins, 160);

        // Side by side, just below the revival's button, and above the band where the flying thumb keeps its rhythm.
        Node offer = holder.Group("Offer", 0, 0).At(0, -260);
        ButtonNode accept = offer.Pill(eButton.RESULTS_FULLSCREEN, Tone.Green, "QV/Results/OkThanks", null, 420, 160)
            .At(280, 0).AnswersBackKey().Appearing();
        // It does what a tap beside it does, so it answers as soon and as often.
        accept.Part.AnswersEveryPress = true;
        holder.With(new Animator { Controller = AnimatorController.Playing(new Clip().Active(accept, (0, false), (0.2f, true))) });

        screen.m_GameOverHolder = holder;
        screen.m_GameOverRewardText = amount.Text("", 140).Tint(Palette.Gold);
        screen.m_OkThanks = accept;
        (screen.m_GameOverCurrencyMultiplierRVButton, screen.m_GameOverCurrencyMultiplierRVButton_Disabled) =
            AddMultiplierOffer(offer.Group("Triple", 0, 0).At(-230, 0), eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV, "x3", 520, 160);
    }

    public static (ButtonNode Live, ButtonNode Greyed) AddMultiplierOffer(
        Node parent, eButton id, string factor, float width, float height) =>
        parent.VideoOffer(id, width, height, pill =>
        {
            pill.Term("UI/General/Collect", 0.4f * height);
            pill.Text(factor, 0.52f * height).Tint(Palette.Gold);
        });
}
