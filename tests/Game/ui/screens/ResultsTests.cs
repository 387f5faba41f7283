/*
 * Plays whole runs in a headless game and checks what the results page pays, shows and accepts
 * after a landing or a crash. A test tunes the config, ends a run with Land or Crash, waits with
 * RunUntil for buttons to answer, clicks them, then compares the wallet in Record with the labels.
 * Config changes come before the run ends, because the award is already in the wallet when Land
 * returns. Land overwrites the stars and landing that the pilot earned, so expected sums don't
 * hang on the flight. LettersWithin and PaintedOpaqueBeneath serve the one test that examines
 * painted triangles.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public class ResultsTests : AtTheTitle
{
    private static cResultsScreen Results => Main.ResultsScreen;

    [Fact]
    public void TheRewardCountsUpStarByStarAndIsBankedOnceAndDoubledOnce()
    {
        (Main.Config.m_nStar01Currency, Main.Config.m_nStar02Currency, Main.Config.m_nStar03Currency) = (11, 21, 40);
        // The half in 1.5 shows where fractions are dropped: 11 * 1.5 = 16.5 counts as 16 and 21 *
        // 1.5 = 31.5 as 31, so two stars make 47. Multiplying the sum, 32 * 1.5, would give 48.
        SetCoinMultiplier(1.5f);
        Land(rating: 2, multiplier: 3);
        int banked = Record.m_iCurrency, diamonds = Record.m_PremiumCurrency;
        // The wallet starts at 100. The reward, 47 * 3 = 141, is in it before the page has counted
        // anything, so the count-up is display alone.
        Assert.Equal(100 + Run.m_nLevelCurrency + 141, banked);

        List<string> shown = [];
        // The condition doubles as a probe: it notes the label each time it is evaluated, which
        // catches the passing values as well as the last.
        Game.RunUntil(() =>
        {
            shown.Add(Results.m_TotalCurrencyText.Text);
            return CanClick(eButton.RESULTS_CONTINUE);
        });
        // Distinct keeps first appearances in order, so this pins the steps 0, 16, 16 + 31 = 47,
        // before the landing multiplier takes the line to 141.
        Assert.Equal(["0", "16", "47"], shown.Distinct().Take(3));
        Assert.Equal("141", shown[^1]);
        Assert.Equal(("x3", 1f), (Results.m_LandingMultiplierText.Text, Results.m_LandingMultiplierText.Alpha));
        Assert.Equal(2, Main.BonusBar.m_nCurrentProgress);

        WatchVideo(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        Assert.Equal("282", Results.m_TotalCurrencyText.Text);
        Assert.False(CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV));

        // Two ways off the page are clicked in a row. The wallet must still gain just the video's
        // extra 141, and the level must move on to 1 despite the retry.
        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Game.ClickButton(eButton.RETRY);
        Game.RunToTitle();
        Assert.Equal((1, banked + 141, 2 * diamonds), (Record.m_Level, Record.m_iCurrency, Record.m_PremiumCurrency));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickThatAVideoComesUpOverIsNotTakenBeneathIt(bool bothBeforeAFrame)
    {
        Land(rating: 2, multiplier: 1);
        // Both buttons must answer first, or a click that went nowhere would let the test pass
        // without trying anything.
        Game.RunUntil(() => HeadlessGame.Answers(eButton.RESULTS_CURRENCYMULTIPLIER_RV) && HeadlessGame.Answers(eButton.RETRY));
        // Taken after the landing's award is banked, so the video is expected to add exactly one
        // more reward to it.
        int coins = Record.m_iCurrency, reward = Results.m_nActualCurrencyReceived;

        // The advert comes a frame or two after the quick click that asked for it, when the next click is on its way.
        var (video, retry) = (HeadlessGame.ReachablePoint(eButton.RESULTS_CURRENCYMULTIPLIER_RV)!.Value,
            HeadlessGame.ReachablePoint(eButton.RETRY)!.Value);
        // No frame runs between press and release, so the game receives the whole click at once.
        Game.Session.Press(video);
        Game.Session.Release(video);
        // The retry click either lands in the same frame as the video click, or is pressed before
        // the advert shows and released with the advert on top.
        if (bothBeforeAFrame)
        {
            Game.Session.Press(retry);
            Game.Session.Release(retry);
        }
        else
        {
            Game.Frame();
            Assert.Null(HostDialogs.Current);
            Game.Session.Press(retry);
            Game.RunUntil(() => HostDialogs.Current != null, 0.1f);
            Game.Session.Release(retry);
        }
        Game.RunUntil(() => HostDialogs.Current != null, 0.1f);
        Game.RunUntil(() => !Main.AdFrameworkManager.IsActive());
        // Leaves half a second after the advert for a retry that was merely delayed to show
        // itself.
        Game.Run(0.5f);

        // Still LEVEL_COMPLETE means the retry was dropped, while the sum below shows that the
        // video paid.
        Assert.Equal(RunState.LEVEL_COMPLETE, Run.m_CurrentState);
        Assert.Equal(coins + reward, Record.m_iCurrency);
    }

    // The next level is set up by the time such a video ends, so it would pay the coins again but none of the diamonds.
    [Fact]
    public void TheDoubleRewardIsNotTakenOnceThePlayerHasChosenToLeave()
    {
        Land(rating: 2, multiplier: 1);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV) && CanClick(eButton.RESULTS_CONTINUE));
        int coins = Record.m_iCurrency, diamonds = Record.m_PremiumCurrency;

        // The order is the point: leaving is chosen first, and the video is asked for while its
        // button may still be on the screen.
        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Game.ClickButton(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        // Frames rather than game time, which stands still while an advert shows.
        for (int frame = 0; frame < 600; frame++)
            Game.Frame();

        // With no dialog open, the title reached and the wallet unchanged, the late click neither
        // started a video nor held up the way out.
        Assert.Null(HostDialogs.Current);
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        Assert.Equal((coins, diamonds), (Record.m_iCurrency, Record.m_PremiumCurrency));
    }

    [Fact]
    public void EveryLetterOfTheRewardLineIsPaintedOverSomethingThatNoSceneryShowsThrough()
    {
        Land(rating: 3, multiplier: 5);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CONTINUE));
        var list = new DrawList();
        list.Repaint();

        Label[] figures = [Results.m_TotalCurrencyText, Results.m_TotalDiamondText, Results.m_LandingText, Results.m_LandingMultiplierText];
        // A hidden or half-faded label would make the check on its background meaningless, so the
        // four must be active and at full alpha.
        Assert.All(figures, label => Assert.True(label.Object.ActiveInScene && label.Alpha == 1, label.Object.ToString()));
        List<(Vector2, int)> letters = [.. figures.SelectMany(label => LettersWithin(list, label.Object.Require<WidgetRect>().ScreenBounds))];
        // Assert.All passes on an empty list, so this demands more than twelve letters across the
        // four labels before the real check.
        Assert.True(letters.Count > 4 * 3, "Too few letters were found.");
        Assert.All(letters, letter => Assert.True(PaintedOpaqueBeneath(list, letter), $"Scenery shows behind {letter}"));
    }

    /// <summary>The middles of the letters painted in the rectangle, with the place in the list where each was painted.</summary>
    private static IEnumerable<(Vector2 Middle, int Index)> LettersWithin(DrawList list, Rect area)
    {
        foreach (DrawList.Batch batch in list.Batches.ToArray())
        {
            // A letter is a quad of two triangles, hence six indices a step. The style test sits
            // in the loop condition, so a batch that isn't distance-field text yields nothing.
            for (int i = batch.FirstIndex; batch.Style.DistanceField && i < batch.FirstIndex + batch.IndexCount; i += 6)
            {
                // The first and third corners of the quad's first triangle lie on its diagonal, so
                // their midpoint is the middle of the letter.
                Vector2 middle = (list.Vertices[list.Indices[i]].Position + list.Vertices[list.Indices[i + 2]].Position) / 2;
                if (area.Contains(middle))
                    yield return (middle, i);
            }
        }
    }

    // Whether a triangle painted before the letter, and no letter itself, covers its middle in full: by its colour and by the
    // picture on it.
    private static bool PaintedOpaqueBeneath(DrawList list, (Vector2 Middle, int Index) letter)
    {
        Vector2 point = letter.Middle;
        foreach (DrawList.Batch batch in list.Batches)
        {
            if (batch.Style.DistanceField)
                continue;
            // Triangles are painted in index order, so stopping at the letter's own index leaves
            // out whatever is painted over it. A batch that starts later runs zero times.
            for (int i = batch.FirstIndex; i < Math.Min(batch.FirstIndex + batch.IndexCount, letter.Index); i += 3)
            {
                var (a, b, c) = (list.Vertices[list.Indices[i]], list.Vertices[list.Indices[i + 1]], list.Vertices[list.Indices[i + 2]]);
                // Twice the signed area of the triangle. Zero means it is degenerate and covers
                // nothing, and the divisions below would fail on it.
                float area = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
                if (area == 0)
                    continue;
                // u, v and w are the weights of a, b and c at the point and sum to 1. At corner a
                // they are 1, 0, 0. Dividing by the signed area makes them come out positive
                // inside whichever way the triangle winds.
                float u = Vector2.Cross(c.Position - b.Position, point - b.Position) / area;
                float v = Vector2.Cross(a.Position - c.Position, point - c.Position) / area;
                float w = 1 - u - v;
                // A negative weight puts the point outside. Zero is on an edge and counts as
                // covered, so a seam between two triangles leaves no gap.
                if (u < 0 || v < 0 || w < 0)
                    continue;
                float alpha = (u * a.Colour.A + v * b.Colour.A + w * c.Colour.A) / 255f;
                if (batch.Style.Texture is { } texture)
                {
                    Vector2 uv = u * a.Uv + v * b.Uv + w * c.Uv;
                    // Takes the nearest texel without filtering. The clamp covers the far edge: uv
                    // 1 on a 64-wide picture gives 64, which becomes 63.
                    int x = Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1);
                    int y = Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1);
                    alpha *= texture[x, y].A / 255f;
                }
                // One triangle has to be opaque by itself, since layers are not added up. The
                // margin allows for rounding: alpha 254 of 255 is 0.996 and passes, 252 is 0.988
                // and does not.
                if (alpha > 0.99f)
                    return true;
            }
        }
        return false;
    }

    // The video doubles the run's diamonds; a run that had none leaves nothing new for a diamond to bring to the counter.
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void ADiamondFliesToTheCounterOnlyWhenTheVideoDoubledSome(bool diamondCollected, bool watched, bool diamondFlies)
    {
        // Has to come before the flight, or the pilot would collect them. The assertion after the
        // landing confirms that the run is of the intended kind.
        if (!diamondCollected)
            HeadlessGame.TakeAwayDiamonds();
        Land(rating: 2, multiplier: 1);
        Assert.Equal(diamondCollected, Run.m_nLevelPremiumCurrency > 0);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV) && CanClick(eButton.RESULTS_CONTINUE));
        if (watched)
            WatchVideo(eButton.RESULTS_CURRENCYMULTIPLIER_RV);

        bool flew = false;
        // A flyup is gone again by the time the title is reached, so each draw is inspected and a
        // single sighting is remembered.
        Game.Draw = () => flew |= World.FindAll<cFlyup>()
            .Exists(flyup => flyup.m_FlyupType == cFlyupScreen.eFlyupType.PREMIUM_CURRENCY && flyup.Object.ActiveInScene);
        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Game.RunToTitle();

        Assert.Equal(diamondFlies, flew);
        Assert.Equal($"{Record.m_PremiumCurrency}", Main.CurrencyBar.m_PremiumCurrencyText!.Text);
    }

    // The tourists' fares are coins of the run, which the counter shows as they are paid; the reward line counts what the
    // stars earn, or on a bonus level all the coins of the run, fares included, times the landing.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void TheFaresReachTheCounterAsTheyArePaidAndTheRewardLineOnlyOnABonusLevel(bool bonus, int landing)
    {
        if (bonus)
            Game.GoToLevel(LevelSlot.FirstBonus);
        // Flies without Land, because Land also runs the unloading to its end and the fares have
        // to be watched as they come in.
        Assert.True(Game.Fly().Finished);
        // With no stars, a normal level earns a reward of 0, so anything on its reward line would
        // have to come from fares.
        Run.m_nLevelStars = 0;
        Main.Player.m_nLandingMultiplier = landing;
        int collected = Run.m_nLevelCurrency, before = Record.m_iCurrency;
        // Before the unloading, the counter already shows the wallet plus the coins picked up in
        // flight.
        Assert.Equal($"{before + collected}", CoinsShown);

        List<string> counter = [];
        // Samples the counter at each draw, so a skipped or repeated-backwards value would show up
        // in the comparison below.
        Game.Draw = () => counter.Add(CoinsShown);
        for (int tap = 0; tap < 3; tap++)
            Game.ClickButton(eButton.RESULTS_FULLSCREEN);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CONTINUE), 6);
        Game.Draw = null;

        int fares = Run.m_nLevelCurrency - collected, reward = bonus ? landing * (collected + fares) : 0;
        Assert.Equal(12, fares);
        // Twelve fares give thirteen values in steps of one: from 105, say, the counter must pass
        // through each number to 117.
        Assert.Equal(Enumerable.Range(before + collected, fares + 1).Select(coins => $"{coins}"), counter.Distinct());
        Assert.Equal($"{reward}", Results.m_TotalCurrencyText.Text);
        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Game.RunToTitle();
        // On a bonus level the reward already contains the run's coins, so they are not added
        // again. With a landing of 1 both branches come to the same sum.
        Assert.Equal((before + (bonus ? reward : collected + fares), $"{Record.m_iCurrency}"), (Record.m_iCurrency, CoinsShown));
    }

    [Fact]
    public void NoRewardMeansNoOfferAndNoWait()
    {
        Land(rating: 0, multiplier: 1);
        Game.Run(3);
        // Neither the offer nor its disabled twin may show when there is nothing to double.
        Assert.False(Results.m_CurrencyMultiplierRVButton.Active || Results.m_CurrencyMultiplierRVButton_Disabled.Active);

        Game.ClickButton(eButton.RESULTS_CONTINUE);
        // Read straight after the click with no frames run in between by the test, so leaving must
        // not wait for a count-up.
        Assert.Equal(RunState.RESTART, Run.m_CurrentState);
    }

    [Fact]
    public void ACrashAfterADeclinedOfferStillRefreshesItsButtonsAndTheNextLandingCanContinue()
    {
        Land(rating: 3, multiplier: 2);
        Game.ContinueToTitle();

        // Videos are refused before the crash, so the page comes up with the disabled twin and has
        // to swap it by itself once they are available again.
        Game.Device.Adverts.Script.RefuseVideos = true;
        Crash();
        Assert.True(Results.m_ContinueRVButton_Disabled.ActiveInScene);
        Game.Device.Adverts.Script.RefuseVideos = false;
        Game.Run(0.6f);
        Assert.True(CanClick(eButton.RESULTS_CONTINUE_RV));

        Game.ContinueToTitle();
        Land(rating: 1, multiplier: 1);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CONTINUE), 4);
        Assert.True(Results.m_ChallengeText.ActiveInScene);
    }

    [Fact]
    public void NothingOfTheCrashIsLeftOverTheFlightThatARevivalResumes()
    {
        Crash();
        SceneObject page = Main.UIManager.TryGetPage(ePage.RESULTS_SCREEN)!.Object;
        // A local function rather than a stored list: each call looks at what is painted at that
        // moment.
        IEnumerable<string> OnThePage() => PageLook.Painted().Where(widget => widget.Object.IsUnder(page)).Select(widget => $"{widget.Object}");
        // Shows that the probe does find the crash page, without which the empty results below
        // would prove nothing.
        Assert.NotEmpty(OnThePage());

        Game.ClickButton(eButton.RESULTS_CONTINUE_RV);
        Game.RunUntil(() => Run.m_CurrentState == RunState.GAMEPLAY);
        // Checks from the first moment of resumed play and over the next frames, so a page that
        // lingers for a single frame fails.
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Empty(OnThePage());
            Game.Frame();
        }
    }

    [Theory]
    [InlineData(true, "+60")]
    [InlineData(false, "60")]
    public void TheConsolationFollowsATapOrTheCountdown(bool tapped, string shown)
    {
        SetCoinMultiplier(1.21f);
        Crash();
        int before = Record.m_iCurrency;
        // A tap cuts the revival offer short, while doing nothing lets it run out. Both lead to 60
        // coins, written with a plus sign after the tap alone.
        if (tapped)
            Game.Click(Pilot.TouchPoint);
        else
            Game.RunUntil(() => Results.m_GameOverHolder.Active, 5);

        Assert.Equal(shown, Results.m_GameOverRewardText.Text);
        Assert.False(CanClick(eButton.RESULTS_CONTINUE_RV));
        // The second tap must not pay again: the wallet gains 60, not 120.
        Game.Click(Pilot.TouchPoint);
        Game.Click(Pilot.TouchPoint);
        Assert.Equal(before + 60, Record.m_iCurrency);
    }

    [Fact]
    public void TheBackKeyTakesTheInsuranceAsItsPlainButtonDoes()
    {
        SetCoinMultiplier(1.21f);
        Crash();
        int before = Record.m_iCurrency;
        Game.Click(Pilot.TouchPoint);
        Game.RunUntil(() => CanClick(eButton.RESULTS_FULLSCREEN) && Results.m_OkThanks.ActiveInScene, 2);
        Game.SettlePages();
        // Gives the button time to settle after the tap above before the back key stands in for
        // it.
        Game.Run(0.5f);

        Game.PressBack();
        Game.Run(0.1f);

        Assert.Equal(before + 60, Record.m_iCurrency);
        Assert.NotEqual(RunState.DEAD, Run.m_CurrentState);
        Game.RunToTitle();
        // Compared again at the title, so a second payment on the way out would be caught.
        Assert.Equal(before + 60, Record.m_iCurrency);
    }

    [Fact]
    public void ABonusLevelMultipliesItsCoinsAndIsRetriedOnlyForAVideo()
    {
        Game.GoToLevel(LevelSlot.FirstBonus);
        Land(rating: 0, multiplier: 2);
        // The landing multiplies the run's coins and replaces them: 30 coins landed at 2 leave 100
        // + 60 in the wallet, not 100 + 30 + 60.
        Assert.Equal(100 + 2 * Run.m_nLevelCurrency, Record.m_iCurrency);

        Game.RunUntil(() => CanClick(eButton.RETRY_RV), 4);
        Assert.False(CanClick(eButton.RETRY));
        Assert.Equal($"{2 * Run.m_nLevelCurrency}", Results.m_TotalCurrencyText.Text);
    }

    // Every award at the top of its limits, into a wallet one coin and one diamond short of full.
    [Fact]
    public void AFullWalletStaysFullThroughEveryAward()
    {
        Main.Config.m_nStar01Currency = Main.Config.m_nStar02Currency = Main.Config.m_nStar03Currency = 100_000;
        Main.Incremental.m_nCoinsOnDeath = 100_000;
        SetCoinMultiplier(100);
        // One short of full makes the first award cross the limit, so the sum has to be capped
        // rather than overflow or be refused.
        Record.m_iCurrency = Record.m_PremiumCurrency = Limits.MaxWallet - 1;

        Land(rating: 3, multiplier: 5);
        Assert.Equal((Limits.MaxWallet, Limits.MaxWallet), (Record.m_iCurrency, Record.m_PremiumCurrency));
        Game.RunUntil(() => CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV), 6);
        WatchVideo(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        Assert.Equal((Limits.MaxWallet, Limits.MaxWallet), (Record.m_iCurrency, Record.m_PremiumCurrency));
        // Three stars of 100,000 at a multiplier of 100 make 30,000,000; the landing makes
        // 150,000,000 and the video 300,000,000. The line shows that full reward although the
        // wallet can take none of it.
        Assert.Equal($"{2 * 30_000_000 * 5}", Results.m_TotalCurrencyText.Text);
        Game.ContinueToTitle();

        Crash();
        Game.Click(Pilot.TouchPoint);
        Game.RunUntil(() => CanClick(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV), 2);
        WatchVideo(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV);
        Game.RunToTitle();
        Assert.Equal((Limits.MaxWallet, $"{Limits.MaxWallet}"), (Record.m_iCurrency, CoinsShown));

        Game.Restart();
        Assert.Equal((Limits.MaxWallet, Limits.MaxWallet), (Record.m_iCurrency, Record.m_PremiumCurrency));
    }

    /// <summary>
    /// A constant curve gives the same multiplier wherever it is read, so expected sums don't
    /// depend on the upgrade level.
    /// </summary>
    private static void SetCoinMultiplier(float multiplier) => Main.Incremental.m_CurrencyCurve = Curve.Constant(multiplier);

    /// <summary>Flies the level and completes it with a chosen result, whatever the pilot's own was.</summary>
    private void Land(int rating, int multiplier)
    {
        Assert.True(Game.Fly().Finished);
        // Finds the smallest star count that reaches the rating; a rating of 0 gives 0 stars.
        // First throws if no count below 500 does. It has to follow the flight, which sets these
        // values itself, and precede Unload, which completes the level with them.
        Run.m_nLevelStars = Enumerable.Range(0, 500).First(stars => Main.LevelManager.m_CurrentLevel!.GetStarRating(stars) >= rating);
        Main.Player.m_nLandingMultiplier = multiplier;
        Game.Unload();
    }
}
