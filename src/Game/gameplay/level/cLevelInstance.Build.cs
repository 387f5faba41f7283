/*
 * Turns an authored cLevelData into the live objects of one level instance. BuildLevel sets up
 * traffic and the curve's limit first, then places islands, then paths, hoops and airgates, and
 * last the star bar. The order matters: PlaceIsland reads m_bEmergencyLanding, which SetUpTraffic
 * sets, and the star bar needs the total that PlacePath counts. Islands are instantiated under the
 * given parent, while the rest comes from the pools through Borrow, which lists each item so that
 * DespawnLevel can give it back.
 */
using static GameEnums;

public partial class cLevelInstance
{
    /// <summary>The world runs straight for this far before the landing runway.</summary>
    private const int msc_FinalApproachLength = 150;

    private static cLevelManager Levels => Main.LevelManager;

    public void BuildLevel(cLevelData levelData, SceneObject parent, ref int mode, out int availableModes, bool useIslandOcclusion)
    {
        m_LevelData = levelData;
        m_UseIslandOcclusion = useIslandOcclusion;
        if (Levels.IsPlaying(eChallenges.EMERGENCY_LANDING))
            SetUpTraffic();

        foreach (var entry in levelData.m_LevelIslands)
        {
            // Set before anything is placed, as OnCurve asks Levels for the bend. A landing runway
            // at z 1000 gives 1000 - 150 = 850.
            if (entry.IsLandingRunwayIsland && Levels.IsNormalLevel)
                Levels.SetMaxCurvedWorld((int)entry.Position.Z - msc_FinalApproachLength);
        }

        Template.PrepareAll(levelData.m_LevelIslands.Select(entry => Levels.FindIslandPrefab(entry.IslandType)).OfType<Template>());
        availableModes = 1;
        for (int i = 0; i < levelData.m_LevelIslands.Count; i++)
        {
            if (PlaceIsland(i, parent) is { } island && GenerateMeshes(island, mode))
                availableModes = 2;
        }

        // No island had a mesh to switch, so the requested mode had no effect above and the
        // caller's value goes back to 0.
        if (availableModes == 1)
            mode = 0;
        BuildIslandOcclusion();

        levelData.m_LevelSplines.ForEach(PlacePath);
        levelData.m_LevelHoops.ForEach(PlaceHoop);
        levelData.m_LevelAirgates.ForEach(PlaceAirgate);
        Main.StarBar.Setup(m_nTotalLevelStars, levelData.m_fStar01Percent, levelData.m_fStar02Percent, levelData.m_fStar03Percent);
    }

    private cIsland? PlaceIsland(int index, SceneObject parent)
    {
        var entry = m_LevelData.m_LevelIslands[index];
        if (Levels.GetIslandPrefab(entry.IslandType) is not { } prefab)
            return null;

        var (position, euler) = OnCurve(entry.Position, entry.Euler);
        // Islands beyond those in view start a whole ring length back, ready for RollIslandRing to
        // bring forward. With 10 islands 120 apart from z 0, the one at index 7 moves from 840 to
        // 840 - 10 * 120 = -360.
        if (m_bEmergencyLanding && index >= m_nEmergencyIslandsInView)
            position.Z -= m_LevelData.m_LevelIslands.Count * m_nEmergencyIslandLength;
        var island = prefab.Instantiate(position, Maths.Euler(euler), parent).Require<cIsland>();
        m_Islands.Add(island);

        island.FinalRunway = entry.IsLandingRunwayIsland && !m_bEmergencyLanding && !Levels.IsPlaying(eChallenges.FIRE);
        if (island.FinalRunway)
            island.SpawnPerfectLandingZone(Levels.m_LandingZone_01, m_LevelData.m_fOverrideLandingZoneLocalZPosition);
        island.GeneralBounds = Levels.CalculateIslandGeneralBounds(island);
        // Set even when FinalRunway is false, as in the fire challenge. If several entries carry
        // the flag, the last one placed is kept.
        if (entry.IsLandingRunwayIsland)
            m_LandingRunwayIsland = island;
        if (entry.IsStartingRunwayIsland)
            m_StartingRunwayIsland = island;
        return island;
    }

    /// <summary>Returns whether the island has anything to generate.</summary>
    private bool GenerateMeshes(cIsland island, int mode)
    {
        var tiles = island.Object.Get<IslandMotorwaySuperTile>();
        var containers = island.Object.Get<StackedContainerAssembly>();
        tiles?.CreateTileReplacementMesh(m_bEmergencyLanding);
        containers?.CreateTileReplacementMesh();
        UseEnvironmentMode(island, mode);
        return tiles != null || containers != null;
    }

    private static void UseEnvironmentMode(cIsland island, int mode)
    {
        island.Object.Get<IslandMotorwaySuperTile>()?.UseTileReplacementMesh(mode);
        island.Object.Get<StackedContainerAssembly>()?.UseTileReplacementMesh(mode);
    }

    private void PlacePath(cLevel.sLevelSpline entry)
    {
        var path = Borrow(m_Splines, entry.SplineType, entry.Position, entry.Euler).Path;
        // Walks back from just inside the path's end. With length 20 and spacing 5 it visits
        // 19.999, 14.999, 9.999 and 4.999, so four pickups and none at the start. The spacing must
        // be above 0 for the loop to end.
        for (float distance = path.Length - 0.001f; distance >= 0f; distance -= Main.Config.m_SplineSpacing)
        {
            var point = path.PointAt(distance);
            if (Main.PrototypeGameManager.BonusMode)
            {
                // Coins keep the path's own x and stay out of the star total.
                Borrow(m_CurrencyPickups, eObjectType.CURRENCY_PICKUP, point);
                continue;
            }

            point.X = Levels.IsChallenge() ? 0f : point.X + Levels.GetWorldCurvePositionX(point.Z);
            Borrow(m_StarPickups, eObjectType.STAR_PICKUP, point);
            m_nTotalLevelStars++;
        }
    }

    private void PlaceHoop(cLevel.sLevelHoop entry)
    {
        var (position, euler) = OnCurve(entry.Position, entry.Euler);
        // A pooled hoop may carry state from earlier use, hence the Restart.
        Borrow(m_Hoops, Main.PrototypeGameManager.BonusMode ? entry.HoopType : eObjectType.HOOP_DIAMOND, position, euler).Restart();
    }

    private void PlaceAirgate(cLevel.sLevelAirgate entry) => Borrow(m_Airgates, entry.AirgateType, entry.Position, entry.Euler).Restart();

    /// <summary>Bends an authored pose onto the curve, which is flat in challenge and bonus levels.</summary>
    private static (Vector3 Position, Vector3 Euler) OnCurve(Vector3 position, Vector3 euler) => (
        position + Vector3.UnitX * Levels.GetWorldCurvePositionX(position.Z),
        euler + Vector3.UnitY * Levels.GetWorldCurveRotationY(position.Z));

    /// <summary>
    /// The list's element type must match what the pool holds for the given type, or the cast
    /// throws.
    /// </summary>
    private static T Borrow<T>(List<T> borrowed, eObjectType type, Vector3 position, Vector3 euler = default) where T : Component
    {
        var item = (T)Main.Pooling.Pop(type);
        item.Object.Position = position;
        item.Object.Euler = euler;
        borrowed.Add(item);
        return item;
    }
}
