using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public class ResultsTests : AtTheTitle
{
    private static cResultsScreen Results => Main.ResultsScreen;

    [Fact]
    public void TheRewardCountsUpStarByStarAndIsBankedOnceAndDoubledOnce()
    {
        (Main.Config.m_nStar01Currency, Main.Config.m_nStar02Currency, Main.Config.m_nStar03Currency) = (11, 21, 40);
        SetCoinMultiplier(1.5f);
        Land(rating: 2, multiplier: 3);
        int banked = Record.m_iCurrency, diamonds = Record.m_PremiumCurrency;
        Assert.Equal(100 + Run.m_nLevelCurrency + 141, banked);

        List<string> shown = [];
        Game.RunUntil(() =>
        {
            shown.Add(Results.m_TotalCurrencyText.Text);
            return CanClick(eButton.RESULTS_CONTINUE);
        });
        Assert.Equal(["0", "16", "47"], shown.Distinct().Take(3));
        Assert.Equal("141", shown[^1]);
        Assert.Equal(("x3", 1f), (Results.m_LandingMultiplierText.Text, Results.m_LandingMultiplierText.Alpha));
        Assert.Equal(2, Main.BonusBar.m_nCurrentProgress);

        WatchVideo(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        Assert.Equal("282", Results.m_TotalCurrencyText.Text);
        Assert.False(CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV));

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
        Game.RunUntil(() => CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV) && CanClick(eButton.RETRY));
        int coins = Record.m_iCurrency, reward = Results.m_nActualCurrencyReceived;

        // The advert comes a frame or two after the quick click that asked for it, when the next click is on its way.
        var (video, retry) = (HeadlessGame.ReachablePoint(eButton.RESULTS_CURRENCYMULTIPLIER_RV)!.Value,
            HeadlessGame.ReachablePoint(eButton.RETRY)!.Value);
        Game.Session.Press(video);
        Game.Session.Release(video);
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
        Game.Run(0.5f);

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

        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Game.ClickButton(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        // Frames rather than game time, which stands still while an advert shows.
        for (int frame = 0; frame < 600; frame++)
            Game.Frame();

        Assert.Null(HostDialogs.Current);
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        Assert.Equal((coins, diamonds), (Record.m_iCurrency, Record.m_PremiumCurrency));
    }

    [Fact]
    public void NoRewardMeansNoOfferAndNoWait()
    {
        Land(rating: 0, multiplier: 1);
        Game.Run(3);
        Assert.False(Results.m_CurrencyMultiplierRVButton.Active || Results.m_CurrencyMultiplierRVButton_Disabled.Active);

        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Assert.Equal(RunState.RESTART, Run.m_CurrentState);
    }

    [Fact]
    public void ACrashAfterADeclinedOfferStillRefreshesItsButtonsAndTheNextLandingCanContinue()
    {
        Land(rating: 3, multiplier: 2);
        Game.ContinueToTitle();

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

    [Theory]
    [InlineData(true, "+60")]
    [InlineData(false, "60")]
    public void TheConsolationFollowsATapOrTheCountdown(bool tapped, string shown)
    {
        SetCoinMultiplier(1.21f);
        Crash();
        int before = Record.m_iCurrency;
        if (tapped)
            Game.Click(Pilot.TouchPoint);
        else
            Game.RunUntil(() => Results.m_GameOverHolder.Active, 5);

        Assert.Equal(shown, Results.m_GameOverRewardText.Text);
        Assert.False(CanClick(eButton.RESULTS_CONTINUE_RV));
        Game.Click(Pilot.TouchPoint);
        Game.Click(Pilot.TouchPoint);
        Assert.Equal(before + 60, Record.m_iCurrency);
    }

    [Fact]
    public void ABonusLevelMultipliesItsCoinsAndIsRetriedOnlyForAVideo()
    {
        Game.GoToLevel(LevelSlot.FirstBonus);
        Land(rating: 0, multiplier: 2);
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
        Record.m_iCurrency = Record.m_PremiumCurrency = Limits.MaxWallet - 1;

        Land(rating: 3, multiplier: 5);
        Assert.Equal((Limits.MaxWallet, Limits.MaxWallet), (Record.m_iCurrency, Record.m_PremiumCurrency));
        Game.RunUntil(() => CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV), 6);
        WatchVideo(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        Assert.Equal((Limits.MaxWallet, Limits.MaxWallet), (Record.m_iCurrency, Record.m_PremiumCurrency));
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

    private static void SetCoinMultiplier(float multiplier) => Main.Incremental.m_CurrencyCurve = Curve.Constant(multiplier);

    /// <summary>Flies the level and completes it with a chosen result, whatever the pilot's own was.</summary>
    private void Land(int rating, int multiplier)
    {
        Assert.True(Game.Fly().Finished);
        Run.m_nLevelStars = Enumerable.Range(0, 500).First(stars => Main.LevelManager.m_CurrentLevel!.GetStarRating(stars) >= rating);
        Main.Player.m_nLandingMultiplier = multiplier;
        Game.Unload();
    }
}
