/*
 * Follows a run across crashes, wins, retries, revivals and restarts, and checks that the saved
 * record, the device's preferences and the level on screen agree. Tests commonly take off, then
 * Land or Ditch, and leave through a results or title button. Unload finishes the payout after a
 * landing, so the record is compared after it.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public class LevelRunTests : FlightTest
{
    /// <summary>
    /// Read from the device's preferences, so it shows what has been stored.
    /// </summary>
    private int Attempts => Game.Device.Preferences.GetInt("prefs_stat_level_attempts", 0);

    [Fact]
    public void ARetryUndoesTheAdvanceAndBringsBackTheAttempts()
    {
        Game.GoToLevel(LevelSlot.Normal(1));
        TakeOff();
        Ditch();
        Game.ContinueToTitle();
        TakeOff();
        Land();
        Game.Unload();
        // The win has moved the record on to the challenge at index 2 and cleared the count, which
        // the retry must bring back as 2: one crash and one landing.
        Assert.Equal((2, true, 0), (Record.GetLevel(), Record.GetChallenge(), Attempts));

        Game.ClickButton(eButton.RETRY);
        Game.RunToTitle();
        Assert.Equal((1, false, 2), (Record.GetLevel(), Record.GetChallenge(), Attempts));
        // A stop in the middle of the zone has a multiplier of 5; -1 would mean that nothing was
        // stored.
        Assert.Equal(5, Game.Device.Preferences.GetInt("prefs_stat_previous_successful_attempt_landing", -1));
        Assert.Same(Main.LevelManager.m_OnboardingLevelDataList[1], Level.m_LevelData);
    }

    // Past the last level that a record can hold, the next load would refuse the record and with it all progress.
    [Fact]
    public void WinningTheLastLevelThatARecordHoldsPlaysItAgainAndTheRecordStillLoads()
    {
        Game.GoToLevel(LevelSlot.Normal(Limits.MaxCount));
        TakeOff();
        Land();
        Game.Unload();
        // The win must not raise the level any further, and the restart below reads the record
        // back from the device.
        Assert.Equal(Limits.MaxCount, Record.GetLevel());

        Game.Restart();
        Game.RunToTitle();
        Assert.Equal((Limits.MaxCount, Limits.MaxCount), (Record.GetLevel(), Run.m_nCurrentLevel));
    }

    [Fact]
    public void AfterACrashAVideoSkipsTheChallenge()
    {
        Game.GoToLevel(LevelSlot.All.First(slot => slot.Challenge != GameEnums.eChallenges.NONE));
        TakeOff();
        Ditch();
        Game.ContinueToTitle();
        WatchVideo(eButton.TITLE_SKIPLEVEL_RV);
        // The level stays 2 because the challenge shares its index with the normal level that
        // follows; only the challenge flag goes.
        Assert.Equal((2, false, 0, false), (Record.GetLevel(), Main.LevelManager.IsChallenge(), Attempts, Run.HasSessionLevelDeath()));
    }

    [Fact]
    public void ARevivalGoesOnFromTheLastCheckpointAndBanksNothingTwice()
    {
        Game.GoToLevel(LevelSlot.Normal(2));
        int coins = Record.GetCurrency();
        var checkpoint = Level.m_LevelData.m_LevelCheckpoints[1];
        TakeOff();
        Run.AddLevelCurrency(7);
        Run.AddLevelPremiumCurrency(2);
        // Starts 30 past the checkpoint and already below the water, so the crash comes with this
        // checkpoint as the last one passed.
        MoveTo(checkpoint.Z + 30f, -2f, -10f);
        AwaitEnd();
        // The crash banks the 7 coins and 2 premium at once, before anyone chooses to continue.
        Assert.Equal((coins + 7, coins + 7, 2), (Record.GetCurrency(), Run.GetTotalCurrency(), Record.GetPremiumCurrency()));

        WatchVideo(eButton.RESULTS_CONTINUE_RV);
        Assert.Equal((RunState.GAMEPLAY, 1, 1f), (Run.GetState(), Attempts, Plane.GetFuelPercentageRemaining()));
        Assert.Equal(checkpoint.Z, Plane.Object.Position.Z, 5f);
        Assert.Equal(Main.LevelManager.GetWorldCurvePositionX(checkpoint.Z), Plane.Object.Position.X, 1f);
        Assert.Equal(coins + 7, Run.GetTotalCurrency());

        Land();
        Game.Unload();
        // The level's total still includes the 7 banked at the crash, so the record matches only
        // if the landing pays the difference. The premium stays 2 and does not become 4.
        Assert.Equal(coins + Run.GetLevelCurrency() + Run.m_nBonusCurrency, Record.GetCurrency());
        Assert.Equal((7 + 12, 2, 2), (Run.GetLevelCurrency(), Run.GetLevelPremiumCurrency(), Record.GetPremiumCurrency()));
    }

    [Fact]
    public void ARevivalAfterHittingAHazardIsNoNearMiss()
    {
        Game.GoToLevel(LevelSlot.Normal(1));
        TakeOff();
        var zone = Level.Object.GetInChildren<cNearMiss>()!.Object.Require<Collider>().Volume;
        // Puts the plane 0.6 under the top of the near-miss zone, sinking fast, so that it is
        // inside the zone when it hits the hazard.
        MoveTo(zone.Position.Z, zone.Position.Y + zone.HalfSize.Y - 0.6f, -15f);
        AwaitEnd(2f);
        // Taken after the crash, so a near-miss reward paid on revival would show as a difference.
        int coins = Record.GetCurrency();
        WatchVideo(eButton.RESULTS_CONTINUE_RV);
        Game.Run(0.2f);
        Assert.Equal((RunState.GAMEPLAY, coins), (Run.GetState(), Record.GetCurrency()));
    }

    [Fact]
    public void ALostStatisticsFileLeavesTheWalletAlone()
    {
        Assert.Equal(Main.Incremental.m_nStartingCurrency, Record.GetCurrency());
        Record.SetCurrency(5000);
        string folder = Path.GetDirectoryName(Game.Device.Data.PathOf("any"))!;
        // Deletes the file between the two sessions; Single fails the test unless exactly one file
        // matches.
        Game.Restart(whileStopped: () => File.Delete(Directory.GetFiles(folder, "*stat*.plg").Single()));
        Game.RunToTitle();
        Assert.Equal(5000, Record.GetCurrency());
    }

    [Fact]
    public void ABonusLevelIsWonOnceHoweverOftenItIsRetried()
    {
        Record.BonusProgress = 99;
        Run.BonusMode = true;
        // Entering bonus mode uses up the progress, and the bonus level has no stars.
        Assert.Equal((0, 0), (Record.BonusProgress, Level.m_nTotalLevelStars));
        for (int flight = 0; flight < 2; flight++)
        {
            Assert.NotEmpty(Level.m_CurrencyPickups);
            TakeOff();
            Land();
            Game.Unload();
            // The same values must hold after the second win, so a retried bonus level is not
            // counted again.
            Assert.Equal((1, 0, 0), (Record.BonusLevelsWon, Record.GetLevel(), Record.BonusProgress));
            WatchVideo(eButton.RETRY_RV);
            Game.RunToTitle();
        }
    }
}
