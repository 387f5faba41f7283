/*
 * Builds the IslandModel of a grid island through one shared IslandBuilder. Draw levels the land
 * cells, draws a shore or farmland, reserves the billboards' ground and places the plan's props,
 * then goes cell by cell through lots, viaducts, roofs, streets and hillside trees. The private
 * methods all add to that same builder, so levelling and reserving come before the planting.
 * Finish yields the model, and only then are the grid's own colliders added to its Solids.
 */
using MeshGeneration;
using static MeshGeneration.Tiling.TileType;
using static Puddlejumper.Assets.IslandGrid;
using static Puddlejumper.Assets.IslandPlan;

namespace Puddlejumper.Assets;

/// <summary>
/// Everything on a grid island that the generator does not build: its shore, its gardens, its roofs and its traffic.
/// </summary>
internal static class CityScenery
{
    private const float NearMissLength = 22;

    public static IslandModel Draw(IslandGrid grid)
    {
        IslandPlan plan = grid.Plan;
        // The seed is the plan type's number, so every grid of one type starts from the same seed.
        var island = new IslandBuilder(Theme.Of(GameEnums.eThemes.GRASS), seed: (int)plan.Type);
        foreach (Cell cell in grid.Cells.Where(cell => cell.Tile.IsLand))
            island.Level(cell.Centre.X, cell.Centre.Z, TileSize, TileSize);
        if (plan.IsMotorway)
            Farmland.Draw(island, grid);
        else
            DrawShore(island, grid);

        // At is a Vector2 whose Y holds the world z, here and for props.
        foreach (Billboard billboard in plan.Billboards)
            island.Reserve(billboard.At.X, billboard.At.Y - 6, Billboards.Width, 16);
        foreach (Prop prop in plan.Props)
            DrawProp(island, prop);
        foreach (Cell cell in grid.Cells)
        {
            DrawLot(island, cell.Centre.X, cell.Centre.Z, cell.Tile.Lot);
            Viaducts.Draw(island, grid, cell);
            // The billboard test is an exact float comparison. A board whose At is even slightly
            // off the cell centre does not keep that roof bare.
            if (cell.Tile.TowerHeight > 0)
                Rooftops.Draw(
                    island, cell, bare: plan.Billboards.Any(board => board.At == new Vector2(cell.Centre.X, cell.Centre.Z)));
            if (cell.Tile.Type == mainroad_straight && !plan.IsMotorway)
                Streets.Draw(island, cell);
            if (cell.Tile.Type is hill or hill_corner)
                PlantHillside(island, cell);
        }
        foreach (NearMiss zone in plan.NearMisses)
            island.NearMiss(zone.Z, NearMissLength, zone.Bottom, zone.Top);

        IslandModel model = island.Finish(plan.Type.ToString());
        model.Solids.AddRange(GridColliders.Of(grid));
        return model;
    }

    private static void DrawShore(IslandBuilder island, IslandGrid grid)
    {
        foreach (Cell cell in grid.Cells.Where(cell => cell.Tile.IsLand))
        {
            for (int side = 0; side < 4; side++)
            {
                if (grid.Beside(cell, side).Tile.IsLand)
                    continue;

                // Picks how a quay end meets its neighbour. The cell next along being sea gives 1,
                // an outward corner; land with sea beyond it gives 0, a straight run; land with
                // land beyond it gives -1, an inward corner. A lone land cell therefore gets four
                // quays with 1 at both ends.
                int Mitre(int turn) => grid.Beside(cell, side + turn) is { Tile.IsLand: true } next
                    ? grid.Beside(next, side).Tile.IsLand ? -1 : 0
                    : 1;
                Vector3 Corner(int x) => cell.Centre + SuperTileGenerator.RotateNormal(side, new Vector3(x, 0, 1) * TileSize / 2);
                island.Quay(Corner(-1), Corner(1), Mitre(-1), Mitre(1));
            }
        }
    }

    private static void PlantHillside(IslandBuilder island, Cell cell)
    {
        const float Rise = 6 / TileSize, Sunk = 0.4f;
        for (int i = 0; i < 4; i++)
        {
            Vector3 spot = new(island.Between(-12, 12), 0, island.Between(-12, 12));
            // The height is worked out in the tile's own frame, so it must come before the
            // rotation. A hill climbs from 0 at its -z edge to 6 at its +z edge; a corner is flat
            // up to its diagonal, then climbs to 6 at the far corner. Sunk sets the tree 0.4 lower
            // so that its foot does not float on the slope.
            float height = Rise * (cell.Tile.Type == hill ? spot.Z + TileSize / 2 : MathF.Max(spot.X + spot.Z, 0));
            spot = cell.Centre + SuperTileGenerator.RotateNormal(cell.Tile.Orientation, spot);
            using (island.Model.At(0, height - Sunk, 0))
                island.Tree(spot.X, spot.Z, island.Between(0.8f, 1.2f));
        }
    }

    private static void DrawLot(IslandBuilder island, float x, float z, Lot lot)
    {
        // A lot without a case here draws nothing.
        switch (lot)
        {
            case Lot.Park:
                island.Wood(6, x, z, 24, 24, 1.25f);
                island.Undergrowth(3, x, z, 26, 26);
                break;
            case Lot.Houses:
                foreach (float offset in (float[])[-7, 7])
                {
                    island.House(x + 6, z + offset, Buildings.FacingRight, storeys: 1 + island.Variant() % 2);
                    island.Tree(x - 7, z + offset + island.Between(-3, 3));
                }
                break;
            case Lot.Field:
                island.Field(x, z, 18, 25);
                break;
            case Lot.Pond:
                island.Pond(x, z, 14, 19);
                island.Wood(3, x, z, 25, 25);
                break;
            case Lot.CarPark:
                Streets.CarPark(island, x, z);
                break;
        }
    }

    private static void DrawProp(IslandBuilder island, Prop prop)
    {
        (float x, float z) = (prop.At.X, prop.At.Y);
        switch (prop.Kind)
        {
            case PropKind.Train: Streets.Train(island, new(x, prop.Height, z)); break;
            // Gantry takes z first, then the two ends of its span, here 40 wide about the prop.
            case PropKind.Gantry: island.Gantry(z, x - 20, x + 20, prop.Height); break;
            case PropKind.Freighter: island.Freighter(x, z); break;
            case PropKind.Sailboat: island.Sailboat(x, z, island.Between(-50, 50)); break;
            case PropKind.Turbine: island.Turbine(x, z, prop.Height); break;
            case PropKind.Windmill: island.Windmill(x, z, prop.Height); break;
            case PropKind.Church: island.Church(x, z, prop.Height); break;
            case PropKind.Hangar: island.Hangar(x, z); break;
            case PropKind.FuelTank: island.FuelTank(x, z); break;
            case PropKind.Silo: island.Silo(x, z, prop.Height); break;
        }
    }
}
