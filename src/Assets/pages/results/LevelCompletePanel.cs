/*
 * Builds the panel for a completed level and the animation that reveals it. The constructor makes
 * the nodes and stores many of them in the fields of cResultsScreen, which decides what to fill in
 * and show. Animate must follow it, because the timelines read those fields and nodes. The
 * timelines call methods on the shared events component at set moments, and the shared part,
 * Timeline, takes the landing time from which its later steps are reckoned.
 */
namespace Puddlejumper.Assets;

/// <summary>The rating and the reward above the plane, the ways on below it, and the timeline that plays them out.</summary>
internal sealed class LevelCompletePanel
{
    /// <summary>
    /// Seconds into the level timeline. The stars come at 0.4, 0.68 and 0.96, and the landing
    /// follows one interval later, at 1.24.
    /// </summary>
    private const float FirstStar = 0.4f;
    private const float StarInterval = 0.28f;
    private const float CountSeconds = 0.5f;

    private readonly cResultsScreen screen;
    private readonly cResultsLevelCompleteAnimationEvents events = new();
    private readonly Node holder, shade, ribbon, stars, reward, landing, nodes;
    /// <summary>
    /// Filled in by AddWaysOn, which the constructor calls, and kept here because Timeline switches
    /// the button on.
    /// </summary>
    private Node share = null!;

    public LevelCompletePanel(PageBuilder page, cResultsScreen screen)
    {
        this.screen = screen;
        holder = page.Group("Level complete").Hidden().With(events);
        shade = ResultsPage.AddShade(holder);
        // Both groups have no size and sit on a screen edge, so offsets inside them are distances
        // from that edge whatever the screen's height: -310 is below the top and 140 above the
        // bottom.
        Node top = holder.Group("Top", 0, 0).At(Anchor.Top, 0, 0), bottom = holder.Group("Bottom", 0, 0).At(Anchor.Bottom, 0, 0);

        Node<Label> title = top.Ribbon(Tone.Blue, null, 960, 190).At(0, -310);
        ribbon = title;
        stars = top.Group("Stars", 0, 0).At(0, -505);
        reward = AddRewardPanel(top).At(0, -752);
        landing = reward.Row(700, 100, spacing: 16).At(0, -62);
        nodes = bottom.Group("Nodes", 0, 0).At(0, 140);

        screen.m_LevelCompleteHolder = holder;
        screen.m_LevelCompleteText = title;
        // Left, middle and right. The middle star is larger and 20 units higher, and the outer two
        // tilt by equal and opposite angles.
        screen.m_Stars =
        [
            RatingStar.Add(stars, -236, -10, 210, tilt: 12),
            RatingStar.Add(stars, 0, 10, 250, tilt: 0),
            RatingStar.Add(stars, 236, -10, 210, tilt: -12),
        ];
        screen.m_LandingText = landing.Text("", 54);
        screen.m_LandingMultiplierText = landing.Text("", 76);
        screen.m_LevelBar = nodes.Object.Add(new cLevelBar());
        LevelNodes.Add(nodes, screen.m_LevelBar);
        screen.m_ChallengeText = bottom.Term("QV/Results/ChallengeUnlocked", 60).At(0, 250).Tint(Palette.Gold).Appearing();

        Node subtitle = top.Group("Bonus subtitle", 0, 0).At(0, -490).Appearing();
        subtitle.Icon(Sprites.Rays, 460).Tint(Palette.Gold).Spinning();
        subtitle.Icon(Icons.Coins, 180).At(0, 20);
        subtitle.Term("QV/Results/CoinsCollected", 56).At(0, -116);
        screen.m_BonusSubTitle = subtitle;

        AddReward();
        AddWaysOn(bottom);
    }

    public void Animate()
    {
        // The two conditions are opposites, so exactly one of them is met and the Bonus flag alone
        // chooses the timeline. Until then the waiting clip keeps the holder at scale 0, which
        // Timeline sets back to 1 at its start.
        var controller = new AnimatorController();
        AnimatorState waiting = controller.State("Waiting", new Clip().Scale(holder, (0, 0)));
        waiting.To(controller.State("Bonus", BonusTimeline())).When("Bonus");
        waiting.To(controller.State("Level", LevelTimeline())).Unless("Bonus");
        screen.m_LevelCompleteAnimator = holder.Object.Add(new Animator { Controller = controller });
    }

    // Opaque, so that no landing sign or pickup behind it shows between the figures.
    private static Node AddRewardPanel(Node top)
    {
        // The inner box is 16 units smaller both ways, which leaves a rim of 8, and its radius is
        // 8 less (66 to 58) so that the rim keeps its width around the corners.
        Node rim = top.Box(Tone.Blue.Dark, 772, 248, radius: 66);
        rim.Box(Palette.Ink, 756, 232, radius: 58);
        return rim;
    }

    private void AddReward()
    {
        Node coins = reward.Row(400, 130, spacing: 12).At(-120, 42);
        screen.m_TotalCurrencyCoin = coins.Icon(Icons.Coin, 108);
        screen.m_TotalCurrencyText = coins.Text("", 104).Tint(Palette.Gold);

        Node diamonds = reward.Row(200, 130, spacing: 8).At(210, 42).Appearing();
        screen.m_DiamondHolder = diamonds;
        screen.m_TotalDiamond = diamonds.Icon(Icons.Diamond, 84);
        screen.m_TotalDiamondText = diamonds.Text("", 76);
    }

    // The ways on stand high enough to clear the title's upgrades, which a second tap on them would otherwise reach, and the
    // video sits below them, away from the taps that unloaded the tourists.
    private void AddWaysOn(Node bottom)
    {
        // The ways on below the offer, which stands above the band where the flying thumb keeps its rhythm.
        const float Row = 480;
        // At 150 high it spans 615 to 765, which leaves 50 units above the continue button, whose
        // top is at 565.
        Node offer = bottom.Group("Double", 0, 0).At(0, 690);
        (screen.m_CurrencyMultiplierRVButton, screen.m_CurrencyMultiplierRVButton_Disabled) =
            ResultsPage.AddMultiplierOffer(offer, eButton.RESULTS_CURRENCYMULTIPLIER_RV, "x2", 540, 150);
        screen.m_ContinueButton = bottom.Pill(eButton.RESULTS_CONTINUE, Tone.Green, "QV/Results/Next", Icons.Play, 540, 170).At(0, Row)
            .Appearing();

        share = bottom.RoundButton(eButton.GAME_RESULT_SHARE, Tone.Blue, Icons.Share, 156).At(390, Row).Appearing();

        // The plain retry, the video retry and its grey version lie on the same spot, so only one
        // of them can be usefully visible at a time. The screen gets all three.
        Node retry = bottom.Group("Retry", 0, 0).At(-390, Row);
        screen.m_RetryButton = retry.RoundButton(eButton.RETRY, Tone.Blue, Icons.Retry, 156).Appearing();
        screen.m_RetryRVButton = VideoRetry(eButton.RETRY_RV, Tone.Purple);
        screen.m_RetryRVButton_Disabled = VideoRetry(eButton.NO_ID, Tone.Slate);

        Node VideoRetry(eButton id, Tone tone)
        {
            ButtonNode button = retry.RoundButton(id, tone, Icons.Retry, 156).Appearing();
            button.Icon(Icons.Video, 76).At(Anchor.TopRight, -12, -12).Turn(-10);
            return button;
        }
    }

    private Clip LevelTimeline()
    {
        // The landing waits for three star intervals even when fewer stars are earned, since the
        // star events are set at fixed times.
        const float Landing = FirstStar + 3 * StarInterval;
        Clip clip = Timeline(Landing)
            .PopIn(stars, 0.1f)
            .PopIn(nodes, 0.3f)
            .Event(0, events.ForceRefreshLevelNodes)
            .Event(Landing, events.RefreshLevelNodes)
            .Event(Landing + 0.5f, events.TryShowChallengeText);
        // The loop variable of a foreach is new on each pass, so each event keeps its own star
        // number. The counter of a for loop would be shared, and all three events would see 3 when
        // they ran.
        foreach (int star in Enumerable.Range(0, 3))
            clip.Event(FirstStar + star * StarInterval, () => events.TryPlayStar(star));
        return clip;
    }

    // A bonus level has no rating and is no step through a world.
    private Clip BonusTimeline() => Timeline(landingTime: 0.8f).Scale(stars, (0, 0)).Scale(nodes, (0, 0));

    /// <summary>What both kinds share: the landing multiplies the reward, and only then do the buttons come.</summary>
    private Clip Timeline(float landingTime)
    {
        // On a level the landing at 1.24 puts the count from 1.54 to 2.04 and the buttons at 2.19;
        // on a bonus level the landing at 0.8 gives 1.1 to 1.6 and 1.75.
        float count = landingTime + 0.3f, counted = count + CountSeconds;
        Label multiplier = screen.m_LandingMultiplierText;
        // The multiplier shrinks from three times its size and lands just as the count begins. The
        // count writes a fraction from 0 to 1, not an amount, into the events component. The
        // reward swells as the count ends, and the share and continue buttons, inactive from the
        // first moment, come 0.15 s after it.
        return new Clip()
            .Scale(holder, (0, 1))
            .Fade(shade.Object.Require<WidgetGroup>(), (0, 0), (0.3f, 1))
            .PopIn(ribbon, 0)
            .Scale(reward, (0.2f, 0), (0.48f, 1, Ease.OutBack),
                (counted - 0.05f, 1), (counted + 0.05f, 1.08f), (counted + 0.3f, 1, Ease.OutBack))
            .Event(0.2f, events.TryShowBonusSubTitle)
            .Event(0.3f, events.TryShowDiamonds)
            .PopIn(landing, landingTime)
            .Fade(multiplier, (landingTime + 0.15f, 0), (count, 1))
            .Scale(multiplier.Object, (landingTime + 0.15f, 3), (count, 1, Ease.In))
            .Key(fraction => events.m_fTotalCurrency = fraction, (count, 0), (counted, 1, Ease.Linear))
            .Event(counted + 0.15f, events.TryShowCurrencyMultiplierRVButton)
            .Event(counted + 0.15f, events.ShowRetryButton)
            .Active(share, (0, false), (counted + 0.15f, true))
            .Active(screen.m_ContinueButton, (0, false), (counted + 0.15f, true));
    }
}
