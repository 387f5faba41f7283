using MeshGeneration;

namespace Puddlejumper.Playtest;

/// <summary>How long levels and city grids take to build once the code that builds them has run before.</summary>
internal static class BuildBench
{
    private static readonly string[] CityMap =
    [
        "TH4  TN1  rd   TS2*",
        "lr>  lr>  rr*  lr> ",
        "TM5  TN2  rd   TT4*",
        "rd>  rd>  rx   rd> ",
        "TH1  TM3  rb   TN0*",
        "TS5  TT1  rd   TM2*",
    ];

    /// <summary>The longest frame that tears one level down and builds another, over every level, in milliseconds.</summary>
    public static double SlowestLevel(WorldOptions options, TextWriter details)
    {
        using var game = new HeadlessGame(options);
        game.RunToTitle();
        List<LevelSlot> levels = [.. LevelSlot.All];
        levels.ForEach(level => Build(level));
        var (slowest, milliseconds) = levels.Select(level => (level, time: Build(level))).MaxBy(build => build.time);
        details.WriteLine($"Slowest to build: {slowest.Name}");
        return milliseconds;

        double Build(LevelSlot level)
        {
            level.MakeNext();
            return Cost.Of(() =>
            {
                Main.PrototypeGameManager.Restart();
                game.Frame();
            }).Milliseconds;
        }
    }

    /// <summary>The median time to generate the meshes of a crowded grid of 4 by 6 tiles, in milliseconds.</summary>
    public static double CityGrid()
    {
        var plan = new IslandPlan { Type = cLevelManager.eIslandType.ISLAND_HAZARD_17, Left = -60, Map = CityMap };
        var grid = new IslandGrid(plan, "the benchmark's city");
        var placement = SuperTileGenerator.Placement.AtPosition(Vector3.Zero, new SceneObject("City"), grid.PerimeterDepth);
        return Samples.Of(50, () => SuperTileGenerator.Generate(placement, grid.Content, SuperTileGenerator.Mode.Triangles)).Median;
    }
}
