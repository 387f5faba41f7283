/*
 * Pictures the tile islands in two ways. The studio stops build single tiles and whole islands
 * alone in an environment of their own, make their meshes and destroy each before the next. The
 * flight stops go to a city or a motorway made for the purpose and picture it from the player's
 * view along the way.
 */
using MeshGeneration.Tiling;

namespace Puddlejumper.Playtest;

/// <summary>The generated islands: every type of tile, and every island built from them.</summary>
internal static class GridIslandStops
{
    [TourStop("tiles", Studio = true)]
    private static void Tiles(Tour tour)
    {
        AddEnvironment();
        // Skip(1) leaves out the first value of the enum. The rest is spread by number: a type
        // numbered 7 gets variant 7 % 3 = 1 if its name contains "rail", and 7 % 5 + 1 = 3 if not.
        foreach (TileType type in Enum.GetValues<TileType>().Skip(1))
        {
            // The variant colours the towers in turn, and shows each of the three kinds of railway.
            int variant = type.ToString().Contains("rail") ? (int)type % 3 : (int)type % 5 + 1;
            var tile = new SceneObject(type.ToString());
            // A grid of one column and one attribute, so the island consists of this tile alone.
            var grid = tile.Add(new IslandMotorwaySuperTile
            {
                perimeterDepth = -Sea.Level,
                content = new() { columns = 1, tileAttributes = [IslandGrid.Authored(new MapTile(type, Variant: variant))] },
            });
            World.ActiveScene.Add(tile);
            grid.CreateTileReplacementMesh(emergencyLanding: false);
            tour.ShootObject(tile.Name, tile, yaw: -35, pitch: 28, size: (480, 480));
            tile.Destroy();
            tour.Game.Frame();
        }
    }

    [TourStop("grid-islands", Studio = true)]
    private static void Islands(Tour tour)
    {
        AddEnvironment();
        foreach (GridIsland design in GridIslandCatalogue.Islands)
        {
            SceneObject island = design.Template.Instantiate();
            // The argument is emergencyLanding, which is true for motorway plans only.
            island.Require<IslandMotorwaySuperTile>().CreateTileReplacementMesh(design.Grid.Plan.IsMotorway);
            island.Get<StackedContainerAssembly>()?.CreateTileReplacementMesh();
            // The eye works out at (63, 93, -158), high up and on the near side of the island.
            Vector3 target = new(-22, 8, -8), eye = target + new Vector3(85, 85, -150);
            Camera.Main!.Object.Position = eye;
            // Both modes are taken from the same eye and target, so the two pictures of an island
            // can be compared directly.
            foreach (int mode in (int[])[0, TileReplacement.GeneratedMode])
            {
                island.Require<IslandMotorwaySuperTile>().UseTileReplacementMesh(mode);
                island.Get<StackedContainerAssembly>()?.UseTileReplacementMesh(mode);
                tour.ShootFrom($"{design.Type}-mode{mode}".ToLowerInvariant(), eye, target, fieldOfView: 45, size: (900, 660));
            }
            island.Destroy();
            tour.Game.Frame();
        }
    }

    [TourStop("grid-flight-city")]
    private static void City(Tour tour)
    {
        const float Spacing = 300;
        // Motorway plans are left out, as they have a stop of their own. The others stand in a
        // row, the first at 300, the second at 600 and so on.
        var islands = GridIslandCatalogue.Islands.Where(island => !island.Grid.Plan.IsMotorway)
            .Select((island, i) => (island.Type, Z: (i + 1) * Spacing)).ToArray();
        tour.Game.RunToTitle();
        tour.Game.GoToCity(islands);
        foreach (var (type, z) in islands)
        {
            // For the island at 300 the pictures come at 190 and 300. The next approach is at 490,
            // so the distances keep rising across both loops.
            foreach (var (name, offset) in new[] { ("approach", -110), ("over", 0) })
            {
                tour.Game.FlyUntil(() => Main.Player.Object.Position.Z > z + offset);
                tour.Shoot($"{type}-{name}".ToLowerInvariant());
            }
        }
    }

    [TourStop("grid-flight-motorway")]
    private static void Motorway(Tour tour)
    {
        tour.Game.RunToTitle();
        tour.Game.GoToMotorway();
        tour.Shoot("cruising");
        // Read after the move to the motorway, because the descent is measured from where the
        // plane is now: 130, 260, 390 and 520 further on.
        float start = Main.Player.Object.Position.Z;
        for (int i = 1; i <= 4; i++)
        {
            tour.Game.FlyUntil(() => Main.Player.Object.Position.Z > start + 130 * i);
            tour.Shoot($"descent-{i}");
        }
        tour.Game.Fly();
        tour.Game.Run(3);
        tour.Shoot("landed");
    }

    // The manager only lends its shaders here; it never joins the scene.
    private static void AddEnvironment() =>
        MainScene.AddEnvironment(World.ActiveScene, Main.LevelManager = new SceneObject("Levels").Add<cLevelManager>());
}
