/*
 * Checks when the review prompt comes up on the title screen and what is kept after it.
 * AskedAtTheTitle sets the run count and the unlock flag, enters the title state again and tells
 * whether a review dialog is showing, while StartAgain restarts the game to begin a further
 * session. The lines of a test build on each other, since sessions and answers carry over.
 */
using Zabrin.InAppReview;
using static cSaveDataComponent_Stats;

namespace Puddlejumper.Tests;

public sealed class ReviewTests : AtTheTitle
{
    private static bool PromptIsShowing => HostDialogs.Current is { Kind: DialogKind.Review };

    [Fact]
    public void ThePromptNeedsASecondSessionFiveRunsAndAnUnlock()
    {
        // Each refusal lacks a single condition: first the second session, then the fifth run,
        // then the unlock.
        Assert.False(AskedAtTheTitle(runs: 5, unlocked: true));
        StartAgain();
        Assert.False(AskedAtTheTitle(runs: 4, unlocked: true));
        Assert.False(AskedAtTheTitle(runs: 5, unlocked: false));
        Assert.True(AskedAtTheTitle(runs: 5, unlocked: true));
        Assert.False(WidgetEvents.Enabled);

        Game.PressBack();
        Assert.InRange(Main.AdFrameworkManager.GetInterstitialBlockTime(), 29, 30);
        Assert.False(AskedAtTheTitle(runs: 5, unlocked: true));
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
    }

    [Fact]
    public void ANewBuildAsksAgainFromItsSecondSession()
    {
        Main.RateMeManager.UpdateStatus(cRateMeManager.eRateMeStatus.RATED);
        StartAgain();
        // This is a second session with the runs and the unlock in place, so the RATED status
        // alone holds the prompt back.
        Assert.False(AskedAtTheTitle(runs: 5, unlocked: true));

        Game.Device.Build.ChangeNumber++;
        StartAgain();
        Assert.False(AskedAtTheTitle(runs: 5, unlocked: true));
        StartAgain();
        Assert.True(AskedAtTheTitle(runs: 5, unlocked: true));
        Game.AnswerDialog(1);
        Assert.Equal(Game.Device.Build.ChangeNumber, Game.Device.Preferences.GetInt("RateMeP4Version"));
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, Game.Device.Preferences.GetInt("RateMeStatus", -1));
    }

    [Fact]
    public void ThePromptWaitsForAnAdvertAndAFailureIsNotRetriedOrCounted()
    {
        int started = 0;
        Review.OnPossiblyStarted += () => started++;
        Game.Device.ReviewPrompt.Fails = true;
        Assert.True(Main.AdFrameworkManager.ShowRewardedVideo("Fuel", "Fuel"));
        Main.RateMeManager.m_bForceRateMe = true;
        Main.RateMeManager.Expectation = RateMeExpectation.ReviewNow;
        Game.Run(1);
        Assert.Equal(0, started);

        Game.WatchAdvert();
        Game.Run(1);
        // Still 1 after a further second of play, so the failed prompt was started once and not
        // tried again.
        Assert.Equal(1, started);
        Assert.True(Main.RateMeManager.IsWaitingToBeAsked());
        Assert.False(Main.InputManager.IsInputBlocked());
    }

    private void StartAgain()
    {
        Game.Restart();
        Game.RunToTitle();
    }

    private bool AskedAtTheTitle(int runs, bool unlocked)
    {
        // An advert on screen holds the prompt back, so interstitials are refused to leave the
        // conditions under test to decide.
        Game.Device.Adverts.Script.RefuseInterstitials = true;
        Main.SaveDataStats.SetStat(eStats.COMPLETED_RUNS, runs, eStatType.ALL_TIME);
        Main.RateMeManager.GetRateMeRules().SetHasPassedAdditionalConditions(unlocked);
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
        Game.Run(1);
        return PromptIsShowing;
    }
}
