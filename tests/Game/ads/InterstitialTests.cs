/*
 * Checks when interstitials, the offer to remove adverts and the banner appear, in a game that the
 * constructor has brought to the title screen. CountRuns raises the statistic of completed runs
 * directly, so a test can stand near the threshold without playing. FinishALevel then plays one
 * level through to its results button and reports whether an advert came up. Waiting periods are
 * crossed by advancing the game's own clock.
 */
using static cSaveDataComponent_Stats;

namespace Puddlejumper.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public InterstitialTests() => game.RunToTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void InterstitialsStartWithTheEighthRunAndKeepTheirDistance()
    {
        // With six runs on record, the first finished level makes seven and brings no advert; the
        // second makes eight and does.
        CountRuns(6);
        Assert.False(FinishALevel());
        Assert.True(FinishALevel());

        game.WatchAdvert();
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        Assert.False(HeadlessGame.AdvertIsShowing);

        Main.AdFrameworkManager.SetInterstitialBlockTime(30);
        // The two advances add up to InterstitialGapSeconds. Two seconds short of it the request
        // is still refused, so the gap is tested close to its edge.
        game.Clock.Advance(AdvertLibrary.InterstitialGapSeconds - 2);
        Assert.False(Main.AdFrameworkManager.ShowInterstitial("RetryLevel"));
        game.Clock.Advance(2);
        Assert.True(Main.AdFrameworkManager.ShowInterstitial("RetryLevel"));
    }

    [Fact]
    public void ARefusedInterstitialReturnsToTheTitleAtOnce()
    {
        CountRuns(8);
        // Eight runs are enough for an advert, so the false result below comes from the refusal
        // and not from the count.
        game.Device.Adverts.Script.RefuseInterstitials = true;
        Assert.False(FinishALevel());
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
    }

    [Theory]
    [InlineData(eButton.ADS_NO_THANKS, "AdsPopup:Choice:Enable")]
    [InlineData(eButton.ADS_WATCH_AD, "AdsPopup:Choice:Video")]
    public void EitherAnswerToTheRemoveAdvertsOfferShowsOneAdvertAndLeadsToTheTitle(eButton answer, string expectedEvent)
    {
        CountRuns(8);
        Main.GameManager.StartState(cGameManager.eState.CHARACTER_SELECT_DISPLAY);
        game.ClickButton(eButton.CHARACTER_SELECT_LEAVE);
        game.ClickButton(answer);
        game.RunUntil(() => HeadlessGame.AdvertIsShowing, 2f);
        game.WatchAdvert();
        // Leaves a second for a further advert to turn up, which the next assertion rules out.
        game.Run(1f);
        Assert.False(HeadlessGame.AdvertIsShowing);
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
        Assert.Contains(expectedEvent, File.ReadAllText(game.Device.Analytics.Events.FilePath));
    }

    [Fact]
    public void TheRemoveAdvertsOfferIsNotRepeatedUntilItsTimeHasPassed()
    {
        CountRuns(8);
        Assert.True(OfferIsMadeAfter(0));
        long stamp = long.Parse(game.Device.Preferences.GetString("LastBlockAdsTime", ""));
        Assert.Equal(Time.LocalNow, DateTime.FromBinary(stamp), TimeSpan.FromMinutes(1));
        // Counted from the first offer, the attempts fall at 0, 0.5 and 1.5 times the popup time.
        Assert.False(OfferIsMadeAfter(Main.Config.m_DisableAdsPopupTime / 2));
        Assert.True(OfferIsMadeAfter(Main.Config.m_DisableAdsPopupTime));

        bool OfferIsMadeAfter(float seconds)
        {
            game.Clock.Advance(seconds);
            Main.GameManager.StartStateAfterAds("CharacterSelectLeave", cGameManager.eState.TITLE_SCREEN);
            // Read before the click below, which would change the state. Both outcomes then go
            // back to the title, so the next call starts from the same place.
            bool offered = Main.GameManager.m_State == cGameManager.eState.SHOWING_ADS;
            if (offered)
                game.ClickButton(eButton.ADS_NO_THANKS);
            game.RunToTitle();
            return offered;
        }
    }

    [Fact]
    public void TheBannerCoversNoControlAndGoesWithAPayment()
    {
        void AssertClear()
        {
            game.Run(0.7f);
            // Value throws when there is no area, so a missing banner fails the check as well.
            var banner = game.Device.Adverts.BannerArea!.Value;
            foreach (var button in World.FindAll<cButton>().Select(button => button.Object.Require<WidgetRect>()))
            {
                // A button at least half as high as the screen counts as a backdrop and may lie
                // under the banner.
                bool isBackdrop = button.ScreenBounds.Height >= Screen.Height / 2;
                Assert.True(isBackdrop || !button.ScreenBounds.Overlaps(banner), $"{button.Object} is covered.");
            }
        }

        game.GoToLevel(LevelSlot.Normal(1));
        AssertClear();
        game.Fly();
        game.Unload();
        game.Run(3f);
        AssertClear();

        Main.AdFrameworkManager.SetPaymentMade();
        game.Run(0.1f);
        Assert.False(Main.UIManager.m_AdBannerOpen);
        Assert.Null(game.Device.Adverts.BannerArea);
        Assert.True(Main.AdFrameworkManager.CanShowRewardedVideo("Continue"));
    }

    private static void CountRuns(int runs) => Main.SaveDataStats.IncreaseStat(eStats.COMPLETED_RUNS, runs, true);

    /// <returns>Whether an interstitial followed.</returns>
    private bool FinishALevel()
    {
        game.RunToTitle();
        game.Fly();
        game.Unload();
        game.ClickButton(eButton.RESULTS_CONTINUE);
        // The advert can only be looked for once the click has taken the run out of
        // LEVEL_COMPLETE.
        game.RunUntil(() => Main.PrototypeGameManager.m_CurrentState != cPrototypeGameManager.eState.LEVEL_COMPLETE, 2f);
        return HeadlessGame.AdvertIsShowing;
    }
}
