/*
 * Checks the title page and the bars and counters around it: level nodes, upgrades, bonus button,
 * star marks, flyups, currency displays and the tap that starts play. Most tests put the game in a
 * known place with GoToLevel or Crash, run frames, then read labels, fills and animator states
 * straight from the live widgets. Others drive one widget by hand with chosen numbers and fixed
 * frame lengths, so its steps can be compared exactly.
 */
using static cFlyupScreen;
using static GameEnums;

namespace Puddlejumper.Tests;

public class TitleAndBarTests : AtTheTitle
{
    private static cLevelBar Bar => Main.LevelBar.m_LevelBar;

    /// <summary>
    /// Joins each node's label and animator state into one string, so a single comparison covers
    /// the row. The end node has no text and reads as "end".
    /// </summary>
    private static string Nodes => string.Join(", ", Bar.m_LevelNodes.Append(Bar.m_EndNode)
        .Select(node => $"{node.m_Text?.Text ?? "end"} {node.m_Animator.State?.Name}"));

    [Fact]
    public void TheNodesShowThePlaceInTheWorldAlsoAfterACrashInItsChallenge()
    {
        Game.GoToLevel(LevelSlot.Normal(3));
        // Normal(3) is shown as level 4: the node before it is done, and the line is filled
        // halfway to the end node.
        Assert.Equal(("3 Completed, 4 Selected, end Locked", 0.5f, "Level 4"), (Nodes, Bar.m_Line.Fill, Bar.m_LevelBarText!.Text));
        Localisation.LanguageCode = "fr";
        // The same label is read again without reloading the level, so it must follow a change of
        // language by itself.
        Assert.Equal("Niveau 4", Bar.m_LevelBarText.Text);

        Game.GoToLevel(LevelSlot.All.First(slot => slot.Challenge != eChallenges.NONE));
        // The skip is not offered on arrival at the challenge; it appears after the crash, as the
        // last line of the test checks.
        Assert.False(Main.TitleScreen.m_SkipLevelRVButtonHolder.Active);
        Crash();
        Assert.True(Bar.m_StarBarHolder.Active);
        Game.ContinueToTitle();
        Game.Run(0.5f);
        Assert.Equal(("1 Completed, 2 Completed, end Selected", 1f, "Défi"), (Nodes, Bar.m_Line.Fill, Bar.m_LevelBarText.Text));
        Assert.True(CanClick(eButton.TITLE_SKIPLEVEL_RV));
    }

    [Fact]
    public void TheFirstAttemptBringsTheUpgradesButNoSkipOffer()
    {
        Assert.Equal(0, Main.TitleScreen.m_TapToStartText.Rect.AnchoredPosition.Y);
        Crash();
        Game.ContinueToTitle();

        // The upgrades stand down the sides, so the prompt and its hand stay where the flight's are.
        Assert.Equal(0, Main.TitleScreen.m_TapToStartText.Rect.AnchoredPosition.Y);
        Assert.True(CanClick(eButton.INCREMENTAL_FUEL_UPGRADE) && CanClick(eButton.OPEN_SHOP));
        Assert.False(CanClick(eButton.TITLE_SKIPLEVEL_RV) || CanClick(eButton.BONUS_BAR_PLAY));
    }

    [Fact]
    public void TheBonusButtonWorksOnlyOnceItIsFull()
    {
        // The fraction shows that the requirement is cut down, not rounded: 10.9 becomes 10,
        // giving "7/10" and a fill of 0.7.
        Main.Config.m_StarsRequiredForBonus = Curve.Constant(10.9f);
        Record.m_BonusProgress = 7;
        Game.GoToLevel(LevelSlot.Normal(1));
        Game.ClickButton(eButton.BONUS_BAR_PLAY);
        Assert.Equal(("7/10", 0.7f, false), (Main.TitleScreen.m_BonusText.Text, Main.TitleScreen.m_BonusFill.Fill, Run.BonusMode));
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);

        Record.m_BonusProgress = 10;
        // The progress was written straight into the record, so the button needs a frame to notice
        // that it is full before it is clicked.
        Game.Frame();
        Game.ClickButton(eButton.BONUS_BAR_PLAY);
        Game.Frame();
        Assert.True(Run.BonusMode && Main.TitleScreen.m_BonusLevelHolder.Active);
        Assert.Equal("Bonus level", Bar.m_LevelBarText!.Text);
        Assert.False(CanClick(eButton.BONUS_BAR_PLAY) || CanClick(eButton.OPEN_SHOP));
    }

    [Fact]
    public void StarMarksStandAtTheirThresholdsAndLightOneAFrameHoweverLongItIs()
    {
        Game.Hold();
        Game.RunUntil(() => Main.StarBar.IsActiveAndEnabled);
        cStarBar bar = Main.StarBar;
        // Marks are placed from the middle of the bar, at threshold minus one half: 0.25 gives
        // -0.25 and 0.26 gives -0.24. A threshold of 1.5 is held to the bar's end, at 0.5.
        bar.Setup(100, 0.25f, 0.26f, 1.5f);
        Assert.Equal([-0.25f, -0.24f, 0.5f],
            bar.m_Marks.Select(mark => MathF.Round(mark.m_Star.Rect.AnchoredPosition.X / bar.m_AutoFill.Rect.Size.X, 3)));

        bar.RefreshStars(40);
        List<int> lit = [];
        // 40 of 100 lies beyond the first two marks, which are 0.01 apart. Long frames would jump
        // both at once, yet the count must go 0, 1, 2 and never from 0 to 2.
        for (int frame = 0; frame < 12; frame++)
        {
            Game.Frame(0.1f);
            lit.Add(bar.m_Marks.Count(mark => mark.m_Star.Colour == bar.m_AutoFill.Colour));
        }

        Assert.Equal([0, 1, 2], lit.Distinct());
        Assert.Equal(0.4f, bar.m_AutoFill.Fill);

        // Each frame moves the fill by 0.05: it stops at a mark only when that frame would pass the next one too.
        (float[] Marks, int[] Lit, float[] Fill)[] cases =
        [
            ([0.12f, 0.21f, 0.29f], [0, 0, 1, 1, 2, 3, 3, 3, 3], [0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.4f]),
            ([0.12f, 0.26f, 0.28f], [0, 0, 1, 1, 1, 2, 3, 3, 3], [0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.26f, 0.31f, 0.36f, 0.4f]),
        ];
        // In the second case the sixth frame would go from 0.25 to 0.30, past both 0.26 and 0.28.
        // It halts at 0.26 and lights the second mark, and the next frame reaches 0.31 and lights
        // the third. The last step is cut short at the target of 0.4.
        foreach (var (marks, expectedLit, expectedFill) in cases)
        {
            // Clears the fill and lit marks of the previous case, so that the count starts from 0
            // again.
            bar.Restart();
            bar.Setup(100, marks[0], marks[1], marks[2]);
            bar.RefreshStars(40);
            List<(int, float)> frames = [];
            for (int frame = 0; frame < expectedLit.Length; frame++)
            {
                Game.Frame(0.1f);
                frames.Add((bar.m_Marks.Count(mark => mark.m_Star.Colour == bar.m_AutoFill.Colour), MathF.Round(bar.m_AutoFill.Fill, 3)));
            }
            Assert.Equal(expectedLit.Zip(expectedFill), frames);
        }
    }

    [Fact]
    public void FlyupsStartOnScreenGrowTheirPoolAndDeliverOnArrival()
    {
        for (int total = 101; total <= 107; total++)
        {
            // Starts far off the screen on purpose, as the positions are checked against the
            // screen's area below. The total is what the counter is to show when this flyup
            // arrives.
            Main.FlyupScreen.PlayUIFlyup(eFlyupType.CURRENCY, new Vector2(-500, -500), eFlyupTarget.CURRENCY_BAR, total);
            Game.Frame();
        }

        List<cFlyup> flying = Main.FlyupScreen.Object.GetAllInChildren<cFlyup>();
        // Seven are in flight together and the counter still reads 100, so nothing is credited at
        // departure.
        Assert.Equal((7, "100"), (flying.Count, CoinsShown));
        Assert.All(flying, flyup => Assert.True(Screen.Area.Contains(flyup.Rect.ScreenPosition)));

        Game.Run(1);
        Assert.Equal("107", CoinsShown);
        Assert.DoesNotContain(flying, flyup => flyup.Object.Active);
    }

    [Fact]
    public void CurrencyDisplaysShowTheRunsPickupsWithOrWithoutTheWallet()
    {
        Label[] labels = [Display(runOnly: true), Display(runOnly: false)];
        Run.AddPickups(5);
        // Five coins picked up read as 5 for the run, and as 105 with the wallet's 100.
        Assert.Equal(["5", "105"], labels.Select(label => label.Text));

        static Label Display(bool runOnly)
        {
            SceneObject holder = SceneObject.Create("Display");
            Label label = holder.Add<Label>();
            holder.Add(new cCurrencyDisplay { m_bUseCurrentRunAmount = runOnly });
            return label;
        }
    }

    [Fact]
    public void ATapToPlayIsRefusedAtTheScreensEdgeOnAButtonAndUnderAnotherPage()
    {
        // The tap is given the pages now showing, so the credits page opened at the end is one it
        // doesn't list.
        ePage[] shown = [.. Enum.GetValues<ePage>().Where(page => Main.UIManager.IsPageActive(page, true))];
        cTapToPlay tap = SceneObject.Create("Tap").Add(new cTapToPlay { m_Pages = shown });
        // Nothing has been pressed yet, so even a good place is refused.
        Assert.False(tap.TappedToPlay(Pilot.TouchPoint));

        Game.Session.Press(HeadlessGame.ReachablePoint(eButton.TOGGLE_SETTINGS_SCREEN)!.Value - new Vector2(0, 20));
        Game.Frame();
        Assert.True(tap.TappedToPlay(Pilot.TouchPoint));
        // The same press is judged by the point passed in, not by where it landed: on the button's
        // own point it is refused.
        Assert.False(tap.TappedToPlay(HeadlessGame.ReachablePoint(eButton.TOGGLE_SETTINGS_SCREEN)!.Value));
        Main.UIManager.ShowPage(ePage.CREDITS_SCREEN);
        Assert.False(tap.TappedToPlay(Pilot.TouchPoint));
    }

    [Fact]
    public void TheTitleAllocatesNothingWhileItWaits()
    {
        Game.GoToLevel(LevelSlot.Normal(1));
        // Lets the page settle first, so that work done once on arrival isn't counted.
        Game.Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 10; frame++)
            Main.TitleScreen.Refresh();
        // The count is exact for this thread, so a single object allocated in ten refreshes fails
        // the test.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
