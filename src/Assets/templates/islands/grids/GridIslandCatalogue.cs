namespace Puddlejumper.Assets;

/// <summary>The island types of data/islands, which are the same in every theme, and how they are shaded.</summary>
internal static class GridIslandCatalogue
{
    public static readonly Material Scenery = new("Billboard", new Shader("scenery"));
    public static readonly Material FadingScenery = new("Fading scenery", new Shader("scenery_fade"));

    private const string ShadingFile = "tuning/island-shading.json";

    // Read on another thread while the loader shows, and kept for every later start.
    private static readonly Lazy<GridIsland[]> Loaded = new(LoadAll);

    public static GridIsland[] Islands => Loaded.Value;

    /// <summary>Starts reading the islands' files, unless that has begun.</summary>
    public static Task Prepare() => Task.Run(() => Loaded.Value);

    public static IEnumerable<cLevelManager.sIslandPrefabs> Prefabs() =>
        from island in Islands
        from theme in Enum.GetValues<GameEnums.eThemes>()
        select new cLevelManager.sIslandPrefabs { Theme = theme, IslandType = island.Type, Prefab = island.Template };

    public static IEnumerable<cIslandBoundsCalculator.sIslandBounds> Footprints() => Islands.Select(island => island.Footprint);

    public static void SetShading(cLevelManager levels)
    {
        // Fog is worked out per vertex and costs nothing worth saving, so the far range needs no shader of its own.
        var lit = new Shader("island");
        levels.m_ShippingContainerLit = new Shader("container");
        var (motorway, city) = TuningLimits.Checked(DataFiles.Load(ShadingFile, SceneFiles.Shared.IslandShading), ShadingFile);
        levels.m_IslandMotorwayShaders = new()
        {
            motorwaySettings = motorway,
            hazardCitySettings = city,
            distanceFadeShader = new Shader("island_fade"),
            litShader = lit,
            fogShader = lit,
            billboardDistanceFadeMaterial = FadingScenery,
            billboardLitMaterial = Scenery,
            billboardFogMaterial = Scenery,
        };
    }

    private static GridIsland[] LoadAll()
    {
        List<GridIsland> islands = [];
        var paths = DataFiles.List("islands");
        foreach (var (path, plan) in paths.Zip(DataFiles.LoadAll<IslandPlan>(paths)))
        {
            var island = new GridIsland(new IslandGrid(plan, path));
            bool taken = islands.Exists(other => other.Type == island.Type)
                || IslandCatalogue.Designs.Any(design => design.Type == island.Type);
            DataFiles.Check(!taken, path, "type", $"another island is already {island.Type}");
            islands.Add(island);
        }
        return [.. islands.OrderBy(island => island.Type)];
    }

    internal sealed record Distances(
        IslandMotorwaySuperTile.MotorwayShaderSettings MotorwaySettings,
        IslandMotorwaySuperTile.HazardCityShaderSettings HazardCitySettings);
}
