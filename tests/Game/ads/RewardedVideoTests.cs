/*
 * Checks that rewarded videos and offer wall rewards pay what they promise, once, and that a video
 * cut short, refused or failed pays nothing. Reach plays up to a named offer and returns the
 * button that takes it, a function that measures its effect and the expected change, so one test
 * body serves offers of different kinds. Other tests cover input and time behind a video, the
 * reading of reward messages, and a reward that arrives before the save has been loaded.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public RewardedVideoTests() => game.RunToTitle();

    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the record of the current session
    /// and not the one before.
    /// </summary>
    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("revive")]
    [InlineData("double reward")]
    [InlineData("triple consolation")]
    [InlineData("bonus retry")]
    [InlineData("skip level")]
    [InlineData("upgrade")]
    public void AVideoPaysNothingWhenClosedEarlyAndOnceWhenWatched(string offer)
    {
        var (button, measure, reward) = Reach(offer);
        int before = measure();
        int rewards = 0;
        // Counted apart from the payment because the event is raised for a video closed early too.
        // For "revive" the pairs run from (1, 0) after the early close to (2, 1) after the full
        // video.
        AdFrameworkManager.RewardReceived += (_, _) => rewards++;

        game.ClickButton(button);
        // Stops half a second short of the full length, so the video is left when it has almost
        // earned its reward.
        game.Run(AdvertLibrary.VideoSeconds - 0.5f);
        game.AnswerDialog(0);
        game.Run(0.2f);
        Assert.Equal((1, before), (rewards, measure()));

        game.ClickButton(button);
        game.WatchAdvert();
        game.Run(0.5f);
        Assert.Equal((2, before + reward), (rewards, measure()));
        Assert.False(Main.AdFrameworkManager.IsActive());
    }

    [Fact]
    public void NothingBehindAVideoHearsAClickOrLosesTime()
    {
        Reach("revive");
        game.ClickButton(eButton.RESULTS_CONTINUE_RV);
        // Read once the video is open; the clicks below take frames, and none of that time may be
        // added.
        float time = Time.UnscaledNow;
        int touches = 0;
        Input.FingerDown += (_, _) => touches++;
        Input.FingerUp += (_, _) => touches++;

        // Down the left of the screen, clear of the close control in the top right corner.
        for (float y = 0.05f; y < 1f; y += 0.05f)
            game.Click(Screen.Size * new Vector2(0.25f, y));
        Assert.True(AudioListener.Paused);
        Assert.Equal(time, Time.UnscaledNow);

        // The finger goes down during the video and comes up after it. That release must not reach
        // the game either, as it would be an up without a down.
        game.Session.Press(Screen.Size * 0.5f);
        game.WatchAdvert();
        game.Session.Release(Screen.Size * 0.5f);
        game.Frame();
        Assert.Equal(0, touches);
        Assert.False(AudioListener.Paused);
    }

    [Theory]
    [InlineData(true, false, "")]
    [InlineData(false, true, "")]
    [InlineData(true, false, """{"time":15}""")]
    [InlineData(false, true, """{"time":15}""")]
    [InlineData(true, false, """{"time":"soon"}""")]
    public void WithoutAVideoAPopupSaysSoAndTheNextAttemptWorks(bool refuse, bool fail, string fallback)
    {
        // Refusal and failure are each tried with an empty fallback and with a JSON one, and once
        // with a time that is not a number. The outcome must be the same: a popup and no payment.
        var script = game.Device.Adverts.Script;
        (script.RefuseVideos, script.FailVideos, script.Fallback) = (refuse, fail, fallback);
        void Attempt() =>
            Main.VideoAdsManager.AttemptToWatchVideo(cVideoAdsManager.eAdType.FREE_GEMS, cGameManager.eState.NONE, ePage.NOT_SET);

        Attempt();
        game.ClickButton(eButton.NO_ADS_OK);
        game.SettlePages();
        Assert.False(Main.VideoAdsManager.IsBusy());
        Assert.Equal(0, Record.m_PremiumCurrency);

        // The fallback text stays in place, so the second attempt has to work in spite of it.
        script.RefuseVideos = script.FailVideos = false;
        Attempt();
        game.WatchAdvert();
        // After a kill the amount can only come from storage, so the reward must have been saved
        // by the time the video was over.
        game.Restart(killed: true);
        Assert.Equal(Main.Config.m_nShopPremiumCurrencyRV, Record.m_PremiumCurrency);
    }

    /// <summary>
    /// The fraction of 2.7 is dropped and the nested object passed over. An array, or an error that
    /// is not a number, voids the whole message: the last case gives 0 Fuel and not 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Fuel":2.7,"error":0,"extra":{}}""", 2, 0)]
    [InlineData("""{"Agility":4,"Fuel":0,"error":3}""", 0, 3)]
    [InlineData("""["Fuel",1]""", 0, 0)]
    [InlineData("""{"Fuel":1,"error":"none"}""", 0, 0)]
    public void ARewardMessageReachesTheLedgerOnlyWhenItReadsInFull(string message, int amount, int error)
    {
        game.ExpectErrors("has no number");
        // Object and method are named as text, so renaming either one breaks this call without a
        // compile error.
        Messages.Send("AdFrameworkManager", "RewardGivenCallback", message);
        Main.AdFrameworkManager.GetLastReward("Fuel", out int gotAmount, out int gotError);
        Assert.Equal((amount, error), (gotAmount, gotError));
    }

    [Fact]
    public void AnOfferWallRewardBeforeTheLoadWaitsAndLeavesTheSaveAlone()
    {
        Record.m_iCurrency = 777;
        // These two gems are stored with the save. The five that arrive early in the next session
        // must be added to them, giving 7, while the 777 coins show that the save was not replaced
        // by an empty record.
        game.Device.Adverts.CompleteOffer(2);
        game.Run(0.1f);

        // The same objects, but with the adverts awake before the records are read.
        game.Session.Dispose();
        var early = LoadingScene.Definition with
        {
            Build = scene =>
            {
                LoadingScene.Definition.Build(scene);
                // EarlyReward comes second because its OnWake reaches the manager through Main.
                scene.Create("AdFrameworkManager").Add<AdFrameworkManager>().Object.Add<EarlyReward>();
            },
        };
        // Uses the same device, and with it the save that the first session left behind.
        using var session = new GameSession(new WorldOptions { Clock = game.Clock, Scenes = [early, MainScene.Definition] }, game.Device);
        Assert.Equal((777, 7), (Record.m_iCurrency, Record.GetOfferWallGemCount()));
    }

    /// <summary>Plays up to an offer, and says which button takes it, what it changes and by how much.</summary>
    private (eButton Button, Func<int> Measure, int Reward) Reach(string offer)
    {
        var run = Main.PrototypeGameManager;
        switch (offer)
        {
            case "revive":
                game.Ditch();
                return (eButton.RESULTS_CONTINUE_RV, () => run.m_CurrentState == RunState.GAMEPLAY ? 1 : 0, 1);
            case "double reward":
                game.Fly();
                game.Unload();
                // The bonus is read here, before the video, as a plain number; the wallet is read
                // afresh at each call of the function.
                return (eButton.RESULTS_CURRENCYMULTIPLIER_RV, () => Record.m_iCurrency, run.m_nBonusCurrency);
            case "triple consolation":
                game.Ditch();
                // The button is not there at once after the ditching, and a click needs a point
                // where it can be reached.
                game.RunUntil(() => HeadlessGame.ReachablePoint(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV) != null);
                return (eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV, () => Record.m_iCurrency, 3 * Main.Incremental.m_nCoinsOnDeath);
            case "bonus retry":
                game.GoToLevel(LevelSlot.FirstBonus);
                game.Fly();
                game.Unload();
                return (eButton.RETRY_RV, () => run.BonusMode ? 1 : 0, 1);
            case "skip level":
                game.GoToLevel(LevelSlot.First(GameEnums.eChallenges.AIRCRAFT_CARRIER));
                game.Ditch();
                game.ContinueToTitle();
                // Turned round so that success counts upwards: 0 while the challenge stands, 1
                // once it has been skipped.
                return (eButton.TITLE_SKIPLEVEL_RV, () => Record.GetChallenge() ? 0 : 1, 1);
            default:
                // With an empty wallet, the video is offered for one of the upgrades at random.
                (Record.m_iCurrency, Record.m_UpgradeLevel_Agility) = (0, 3);
                game.GoToLevel(LevelSlot.Normal(1));
                game.Run(1f);
                var buttons = Main.TitleScreen.m_IncrementalButtons;
                var button = buttons.m_Fuel.m_AdHolder.Active ? eButton.INCREMENTAL_FUEL_UPGRADE
                    : buttons.m_Agility.m_AdHolder.Active ? eButton.INCREMENTAL_AGILITY_UPGRADE
                    : eButton.INCREMENTAL_CURRENCY_UPGRADE;
                // The total is measured, so the expected change is 1 whichever upgrade was drawn.
                return (button, buttons.TotalUpgradeCount, 1);
        }
    }

    private sealed class EarlyReward : Component
    {
        protected override void OnWake() => Main.AdFrameworkManager.RewardGivenCallback("""{"offerwall_gems":5}""");
    }
}
