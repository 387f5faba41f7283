using static cLevelManager.eIslandType;
using static GameEnums;

namespace Puddlejumper.Playtest;

/// <summary>Levels made up on the spot from grid islands, so that their pictures and tests do not depend on the campaign.</summary>
public static class GridLevels
{
    /// <summary>Puts the islands between two runways and shows that city level's title.</summary>
    public static void GoToCity(this HeadlessGame game, params (cLevelManager.eIslandType Type, float Z)[] islands) =>
        GoTo(game, eChallenges.CITY,
        [
            new(ISLAND_RUNWAY_01, Vector3.Zero, IsStartingRunwayIsland: true),
            .. islands.Select(island => new cLevel.sLevelIsland(island.Type, new(0, 0, island.Z))),
            new(ISLAND_RUNWAY_04, new(0, 0, islands[^1].Z + 450), IsLandingRunwayIsland: true),
        ]);

    /// <summary>An emergency landing on a ring of every stretch of motorway, twice over.</summary>
    public static void GoToMotorway(this HeadlessGame game) => GoTo(game, eChallenges.EMERGENCY_LANDING,
        [.. Enumerable.Range(0, 12)
            .Select(i => new cLevel.sLevelIsland(ISLAND_RUNWAY_15 + i % 6, new(0, 0, 120 * i), IsStartingRunwayIsland: i == 0))]);

    private static void GoTo(HeadlessGame game, eChallenges challenge, List<cLevel.sLevelIsland> islands)
    {
        var level = new cLevelData { Name = "grids", m_fFuel = 5000, m_fMaxFuel = 5000, m_LevelIslands = islands };
        level.m_LevelCheckpoints.Add(Vector3.Zero);
        Main.LevelManager.m_ChallengeList = [new() { ChallengeType = challenge, LevelData = level }];
        game.GoToLevel(LevelSlot.First(challenge));
    }
}
