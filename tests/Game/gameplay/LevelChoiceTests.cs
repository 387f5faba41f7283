/*
 * Checks which level, challenge and theme belong to each level index, when a level is rebuilt
 * rather than restarted in place, and the curve that the world follows. Tests reach an index by
 * SkipLevel, ChangeLevel, GoToLevel or by writing m_nCurrentLevel and restarting, and then read
 * the result from the current level and the level manager.
 */
using static GameEnums;

namespace Puddlejumper.Tests;

public class LevelChoiceTests : FlightTest
{
    private static cLevelManager Levels => Main.LevelManager;

    [Fact]
    public void AChallengeFollowsEverySecondLevelAndKeepsItsTheme()
    {
        // A challenge shares its index with the normal level after it, so 2 and 4 stand for two
        // steps each. The challenge keeps the theme of the levels before it, and the normal level
        // at index 2 starts the next theme.
        var (onboarding, listed, challenges, themes) =
            (Levels.m_OnboardingLevelDataList, Levels.m_LevelDataList, Levels.m_ChallengeList, Levels.m_ThemeOrder);
        (int Index, cLevelData Level, eThemes Theme)[] road =
        [
            (0, onboarding[0], themes[0]), (1, onboarding[1], themes[0]), (2, challenges[0].LevelData, themes[0]),
            (2, onboarding[2], themes[1]), (3, listed[0], themes[1]), (4, challenges[1].LevelData, themes[1]),
        ];
        foreach (var step in road)
        {
            Assert.Equal(step, (Run.GetLevel(), Level.m_LevelData, Levels.m_CurrentTheme));
            Run.SkipLevel();
        }

        // The loop ended one step past the road, so this returns to its last entry before walking
        // back.
        Run.ChangeLevel(-1);
        foreach (var step in road.Reverse())
        {
            Assert.Equal(step, (Run.GetLevel(), Level.m_LevelData, Levels.m_CurrentTheme));
            Run.ChangeLevel(-1);
        }
        // The last step back was made from level 0 and must stay there.
        Assert.Equal(0, Run.GetLevel());
    }

    [Fact]
    public void LevelsPastTheListsAreShuffledTheSameWayHoweverTheyAreReached()
    {
        // Three onboarding levels and four listed ones fill indices 0 to 6, so 7 is the first past
        // both lists.
        const int Listed = 4, First = 3 + Listed;
        void UseFourLevels() => Levels.m_LevelDataList = [.. LevelSlot.All.Take(Listed).Select(slot => LevelFile.Load(slot.Name))];
        string LevelAt(int index)
        {
            Run.m_nCurrentLevel = index;
            Run.Restart();
            return Level.m_LevelData.Name;
        }

        UseFourLevels();
        // Covers indices 7 to 12: one full round of four, in which each level comes once, and two
        // of the next round.
        var inOrder = Enumerable.Range(First, Listed + 2).Select(LevelAt).ToList();
        Assert.Equal(Listed, inOrder.Take(Listed).Distinct().Count());
        Assert.Equal(inOrder[1], LevelAt(First + 1));

        Game.Restart();
        Game.RunToTitle();
        // The restarted game has its own list again, so it must be cut to the same four before
        // index 12 is reached directly.
        UseFourLevels();
        Assert.Equal(inOrder[^1], LevelAt(First + Listed + 1));
    }

    [Fact]
    public void AChallengeFlagWhereNoChallengeBelongsIsCleared()
    {
        // These indices have no challenge, so the one asked for must vanish from both the running
        // level and the record.
        foreach (int index in new[] { 0, 1, 3 })
        {
            Game.GoToLevel(new LevelSlot("stale", index, eChallenges.FIRE));
            Assert.False(Levels.IsChallenge() || Record.GetChallenge());
        }
    }

    [Fact]
    public void TheSameLevelIsRestartedInPlaceWithItsPlane()
    {
        Game.GoToLevel(LevelSlot.Normal(2));
        var (level, plane, zone) = (Level, Plane, Zone.m_ZonePosition);
        // Flies through a hoop first, so that the restart has stars, pickups and hoops to reset.
        Game.FlyUntil(() => Run.m_nLevelHoops > 0);
        Assert.True(Run.GetStars() > 0);

        Run.Restart();
        Assert.Equal((level, plane, zone, 0), (Level, Plane, Zone.m_ZonePosition, Run.GetStars()));
        Assert.All(Level.m_StarPickups, star => Assert.True(star.Object.Active));
        Assert.All(Level.m_Hoops, hoop => Assert.False(hoop.IsTriggered()));

        Record.SetShopItemUnlocked("PLANE_02");
        // With the new plane unlocked, a restart may no longer keep the old one.
        Run.Restart();
        Assert.NotSame(plane, Plane);
    }

    [Fact]
    public void TheWorldIsStraightThenACosineThenStraightOn()
    {
        (Levels.m_fCurveAmplitude, Levels.m_fCurveFrequency) = (20f, 0.5f);
        Levels.SetMaxCurvedWorld(330);
        // From 150 to 330 this is 20 times the cosine of half a degree per unit: 270 gives 60
        // degrees and 10, 330 gives 90 degrees and 0. Beyond that the line keeps its slope of
        // -0.1745, so 100 further on it is at -17.45, heading -9.9 degrees.
        foreach (var (z, x) in new[] { (0f, 20f), (150f, 20f), (270f, 10f), (330f, 0f), (430f, -17.45f) })
            Assert.Equal(x, Levels.GetWorldCurvePositionX(z), 0.01f);
        Assert.Equal(0f, Levels.GetWorldCurveRotationY(100f));
        Assert.Equal(-9.9f, Levels.GetWorldCurveRotationY(430f), 0.1f);
    }

    [Fact]
    public void AnIslandWithoutATemplateIsLoggedAndSkipped()
    {
        Game.ExpectErrors("Prefab Does Not Exist For Theme GRASS");
        var level = LevelFile.Load(LevelSlot.All.ElementAt(1).Name);
        level.m_LevelIslands.Insert(1, new cLevel.sLevelIsland((cLevelManager.eIslandType)31, new Vector3(0f, 0f, 300f)));
        Levels.m_OnboardingLevelDataList[1] = level;
        Game.GoToLevel(LevelSlot.Normal(1));
        // Only the added island is missing; the rest of the level is still built.
        Assert.Equal(level.m_LevelIslands.Count - 1, Level.m_Islands.Count);
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void EveryLevelBuiltIsReportedToTheHostAndARestartIsNot()
    {
        int reports = 0;
        void Heard() => reports++;
        World.LevelBuilt += Heard;
        try
        {
            Run.Restart();
            Game.Frame();
            Assert.Equal(0, reports);
            Run.SkipLevel();
            Game.Frame();
            Assert.Equal(1, reports);
        }
        finally
        {
            // Unsubscribes even when an assertion fails, so the handler does not outlive the test.
            World.LevelBuilt -= Heard;
        }
    }
}
