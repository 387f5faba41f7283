/// <summary>One built level. It owns its islands, and borrows everything else from the pools until it is despawned.</summary>
public partial class cLevelInstance : Component
{
    public cLevelData m_LevelData = null!;
    public readonly List<cIsland> m_Islands = [];
    /// <summary>
    /// Null until BuildLevel places an island with the matching flag, so readers must allow for a
    /// level without one.
    /// </summary>
    public cIsland? m_StartingRunwayIsland, m_LandingRunwayIsland;
    public readonly List<cStarPickup> m_StarPickups = [];
    public readonly List<cCurrencyPickup> m_CurrencyPickups = [];
    public readonly List<cSpline> m_Splines = [];
    public readonly List<cHoop> m_Hoops = [];
    public readonly List<cAirgate> m_Airgates = [];
    public readonly List<cDailyPlayBalloon> m_DailyPlayBalloons = [];
    /// <summary>
    /// Raised by PlacePath for each star it places, and the divisor in GetStarRating. Coins do not
    /// count, so it gets nothing from a bonus level's paths.
    /// </summary>
    public int m_nTotalLevelStars;
    public bool m_UseIslandOcclusion;

    protected override void OnUpdate()
    {
        if (m_bEmergencyLanding)
            EmergencyLandingUpdate();
        if (m_UseIslandOcclusion)
            UpdateIslandOcclusion();
    }

    /// <summary>
    /// Reuses what BuildLevel placed instead of building again: collected pickups are only switched
    /// back on, so the lists must still hold them all.
    /// </summary>
    public void RestartLevel()
    {
        foreach (var island in m_Islands)
            island.Restart();
        foreach (var star in m_StarPickups)
            star.Object.Active = true;
        foreach (var coin in m_CurrencyPickups)
            coin.Object.Active = true;
        foreach (var hoop in m_Hoops)
            hoop.Restart();
        foreach (var airgate in m_Airgates)
            airgate.Restart();
        // Returns the cars and sets the lanes back to z 0; the next EmergencyLandingUpdate fills
        // the road again.
        if (m_bEmergencyLanding)
            RestartTraffic();
    }

    public void DespawnLevel()
    {
        GiveBack(m_StarPickups);
        GiveBack(m_CurrencyPickups);
        GiveBack(m_Hoops);
        GiveBack(m_Airgates);
        GiveBack(m_DailyPlayBalloons);
        GiveBack(m_Splines);
        ClearRoad();
    }

    public void ChangeEnvironmentMode(int mode)
    {
        // Occlusion comes off before the islands switch meshes and is refreshed only once all of
        // them have switched.
        RemoveIslandOcclusion();
        foreach (var island in m_Islands)
            UseEnvironmentMode(island, mode);
        RefreshIslandOcclusion();
    }

    public Vector3 GetSpawnPosition() => m_StartingRunwayIsland?.GetSpawnPosition() ?? cIsland.DefaultSpawnPosition;

    /// <summary>The last checkpoint at or behind a position, or failing that the first.</summary>
    public Vector3 GetRespawnPosition(Vector3 position)
    {
        var checkpoints = m_LevelData.m_LevelCheckpoints;
        // Only z is compared, and a checkpoint at z 0 or below never counts as passed. With
        // checkpoints at 0, 100 and 200, position 150 gives 100, while 50 passes none and falls
        // back to the lowest, 0. The list must not be empty, or MinBy throws.
        var passed = checkpoints.FindAll(checkpoint => checkpoint.Z > 0f && checkpoint.Z <= position.Z);
        return passed.Count > 0 ? passed.MaxBy(checkpoint => checkpoint.Z) : checkpoints.MinBy(checkpoint => checkpoint.Z);
    }

    public int GetStarRating(int stars)
    {
        // With no stars in the level this is not a number, and meets no threshold.
        float share = (float)stars / m_nTotalLevelStars;
        // Tested from the highest threshold down, each one inclusive. With the default shares, 10
        // of 20 stars is 0.5 and rates 2.
        return share >= m_LevelData.m_fStar03Percent ? 3
            : share >= m_LevelData.m_fStar02Percent ? 2
            : share >= m_LevelData.m_fStar01Percent ? 1
            : 0;
    }

    /// <summary>
    /// Together with GetMaxFuel this keeps the starting fuel within the tank whichever field is
    /// larger: fuel 80 and maximum 60 give a start of 60 in a tank of 80.
    /// </summary>
    public float GetFuel() => MathF.Min(m_LevelData.m_fFuel, m_LevelData.m_fMaxFuel);

    public float GetMaxFuel() => MathF.Max(m_LevelData.m_fFuel, m_LevelData.m_fMaxFuel);

    /// <summary>A stop beyond those the level plans for, such as a return to the first runway, gets a full tank.</summary>
    public float GetFuelRequiredToNextRunway(int runwayIndex) =>
        runwayIndex < m_LevelData.m_FuelRequiredToNextRunway.Count
            ? m_LevelData.m_FuelRequiredToNextRunway[runwayIndex]
            : GetMaxFuel();

    public float GetTimeRequiredForMaxWater() => m_LevelData.m_fTimeRequiredForMaxWater;

    public cIsland? GetLandingRunwayIsland() => m_LandingRunwayIsland;

    public void PlayChallengeLevelConfetti()
    {
        foreach (var island in m_Islands)
            island.PlayChallengeLevelConfetti();
    }

    public void SetMagnet(bool on)
    {
        foreach (var coin in m_CurrencyPickups)
            coin.SetMagnet(on);
    }

    private static void GiveBack<T>(List<T> borrowed) where T : iPooledObject
    {
        foreach (var item in borrowed)
            Main.Pooling.Push(item);
        // Once pushed, an item may be lent out again, so the list must forget it; this also makes
        // a second despawn harmless to the pools.
        borrowed.Clear();
    }
}
