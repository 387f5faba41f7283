using static cLevelManager.eIslandType;

namespace Puddlejumper.Assets;

/// <summary>Every hand-built island type, in every theme. A model is drawn when a level first needs it, and kept.</summary>
internal static class IslandCatalogue
{
    public static readonly Design[] Designs =
    [
        new(ISLAND_RUNWAY_01, RunwayIslands.FlyingClub, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_02, RunwayIslands.VillageStrip, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_03, RunwayIslands.LighthousePoint, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_04, RunwayIslands.Airport, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_05, RunwayIslands.FarmStrip, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_06, RunwayIslands.HarbourStrip, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_07, RunwayIslands.Boardwalk, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_08, RunwayIslands.MountainStrip, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_09, RunwayIslands.Resort, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_10, RunwayIslands.CastleGreen, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_11, Carriers.UnderWay, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_12, Carriers.AtAnchor, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_13, RunwayIslands.FuelDepot, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_RUNWAY_14, RunwayIslands.Outpost, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_01, HazardIslands.Knoll, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_02, HazardIslands.Village, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_03, HazardIslands.LighthouseRock, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_04, HazardIslands.Mountain, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_05, HazardIslands.SeaArch, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_06, HazardIslands.WindFarm, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_07, HazardIslands.Docks, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_08, HazardIslands.BalloonMeet, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_09, HazardIslands.TwinPeaks, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_10, HazardIslands.Fortress, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_11, HazardIslands.BridgedStrait, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_12, HazardIslands.SeaStacks, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_13, HazardIslands.TableFarm, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_14, HazardIslands.Volcano, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_15, HazardIslands.ForestFire, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_HAZARD_16, HazardIslands.VillageFire, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_DETAIL_01, Details.Islet, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_DETAIL_02, Details.Skerries, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_DETAIL_03, Details.Regatta, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ISLAND_DETAIL_04, Details.FarHills, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ABSTRACT_HAZARD_01, AbstractHazards.Pylons, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ABSTRACT_HAZARD_02, AbstractHazards.SkyGarden, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ABSTRACT_HAZARD_03, AbstractHazards.Gate, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ABSTRACT_HAZARD_04, AbstractHazards.Airship, Left: -70, Right: 40, Length: 240, Top: 40),
        new(ABSTRACT_HAZARD_05, AbstractHazards.SkyStones, Left: -70, Right: 40, Length: 240, Top: 40),
    ];

    private static readonly Dictionary<(cLevelManager.eIslandType, GameEnums.eThemes), IslandModel> Models = [];

    public static List<cLevelManager.sIslandPrefabs> Prefabs() =>
    [
        .. from theme in Enum.GetValues<GameEnums.eThemes>()
           from design in Designs
           select new cLevelManager.sIslandPrefabs { Theme = theme, IslandType = design.Type, Prefab = TemplateOf(design, theme) },
    ];

    public static List<cIslandBoundsCalculator.sIslandBounds> Footprints() =>
    [
        .. from design in Designs
           let end = design.Length / 2
           select new cIslandBoundsCalculator.sIslandBounds
           {
               m_IslandType = design.Type,
               m_ConvexBoundingPoints = [new(design.Left, -end), new(design.Left, end), new(design.Right, end), new(design.Right, -end)],
               m_MinimumY = Sea.Level,
               m_MaximumY = design.Top,
           },
    ];

    public static Template TemplateOf(Design design, GameEnums.eThemes theme) =>
        new($"{design.Type} ({theme})", root => IslandTemplate.Build(root, design.Type, ModelOf(design, theme)));

    public static IslandModel ModelOf(Design design, GameEnums.eThemes theme)
    {
        if (Models.TryGetValue((design.Type, theme), out IslandModel? model))
            return model;
        var island = new IslandBuilder(Theme.Of(theme), seed: (int)design.Type);
        design.Draw(island);
        return Models[(design.Type, theme)] = island.Finish($"{design.Type} ({theme})");
    }

    /// <summary>How to draw a type, and the box that holds it, which is known without drawing it.</summary>
    public sealed record Design(cLevelManager.eIslandType Type, Action<IslandBuilder> Draw, float Left, float Right, float Length, float Top);
}
