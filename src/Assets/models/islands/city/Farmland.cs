/*
 * Draws the land on both sides of a motorway and the barriers and lamps along it. Draw calls
 * DrawFields once for each side, working outwards from the grid's edge, and DrawFields adds a
 * Hedgerow to near fields and a Hill to some far ones. Viaducts also uses Left, Right and Tarmac,
 * so that its decks run out as far as the fields do.
 */
namespace Puddlejumper.Assets;

/// <summary>
/// The country that a stretch of motorway runs through, out to where the fog closes in, and the roadside furniture.
/// </summary>
internal static class Farmland
{
    public const float Left = -645, Right = 315;

    /// <summary>As the generated roads come out of their shader.</summary>
    public static readonly Colour Tarmac = Colour.Hex(0x484850);

    private const float FieldSize = 60, Median = -15;

    private static readonly Colour[] Crops = Array.ConvertAll(
        [0x86D548u, 0x6FC641u, 0xF2D85Au, 0x9BDE58u, 0x5DB83Cu, 0xC6E064u, 0x7ACE45u], value => Colour.Hex(value));

    public static void Draw(IslandBuilder island, IslandGrid grid)
    {
        DrawFields(island, grid, grid.LeftEdge, Left);
        DrawFields(island, grid, grid.RightEdge, Right);
        for (float z = 15 - grid.Length / 2; z < grid.Length / 2; z += IslandGrid.TileSize)
        {
            // The barriers lie in pairs about the median at -15: -9 and -21 are 6 away from it, 9
            // and -39 are 24 away.
            foreach (float x in (float[])[9, -9, -21, -39])
                island.Model.Block(new(x, 0, z), new(0.4f, 0.8f, IslandGrid.TileSize - 1.5f), Paints.White);
            // The exact match on z works only while this loop lands on the cells' centres. Rows
            // crossed by a deck get no lamp.
            if (!grid.Cells.Any(cell => cell.Centre.Z == z && cell.Tile.Deck is not null))
                Lamp(island.Model, z);
        }
    }

    private static void DrawFields(IslandBuilder island, IslandGrid grid, float from, float to)
    {
        ModelBuilder model = island.Model;
        int count = (int)(MathF.Abs(to - from) / FieldSize);
        // Step is negative on the left, so i counts outwards on both sides. Fields are stretched
        // to fill the distance: 270 gives 4 fields of 67.5, not 4.5 of 60. Under 60 the count is 0
        // and the loop draws nothing.
        float step = (to - from) / count, width = MathF.Abs(step);
        bool crossed = grid.Cells.Any(cell => cell.Tile.Deck is not null);
        for (int i = 0; i < count; i++)
        {
            float x = from + (i + 0.5f) * step;
            foreach (float z in (float[])[-FieldSize / 2, FieldSize / 2])
            {
                model.Patch(new(x, 0, z), width, FieldSize, Crops.Cycle(island.Variant()));
                if (crossed && z > 0)
                    continue; // The viaduct runs through here.
                if (i < 2)
                    Hedgerow(island, new(x, 0, z), width);
                else if (island.Variant() % 3 == 0 && i < count - 1)
                    Hill(island, new(x, 0, z), i);
            }
        }
    }

    private static void Hedgerow(IslandBuilder island, Vector3 field, float width)
    {
        Vector3 edge = field - Vector3.UnitZ * (FieldSize / 2 - 3);
        // The hedge stops 4 short of the field at each end.
        island.Model.Block(edge, new(width - 8, 2, 2.5f), island.Theme.Leaves[0], taper: 0.95f);
        for (int i = 0; i < 3; i++)
        {
            Vector3 foot = edge + new Vector3(island.Between(-0.45f, 0.45f) * width, 0, island.Between(0, 8));
            using (island.Model.At(foot, default, island.Between(1, 1.6f)))
                island.Model.Lathe(
                    [new(0.8f, 0), new(3, 3), new(2.2f, 6), new(0, 7.5f)], (_, _) => island.Theme.Leaves.Cycle(i), 5, caps: false);
        }
    }

    private static void Hill(IslandBuilder island, Vector3 foot, int distance)
    {
        Colour colour = Crops[island.Variant() % 2 == 0 ? 1 : 4];
        using (island.Model.At(
            foot, default, new Vector3(island.Between(50, 80), 9 + 2.5f * distance * island.Between(0.6f, 1), 40)))
            island.Model.Lathe([new(1, 0), new(0.55f, 0.7f), new(0, 1)], (_, _) => colour, 7, caps: false);
    }

    private static void Lamp(ModelBuilder model, float z)
    {
        using var _ = model.At(Median, 0, z);
        model.Beam(default, new(0, 9, 0), 0.25f, Paints.White, caps: false);
        model.Beam(new(-3.5f, 9, 0), new(3.5f, 9, 0), 0.2f, Paints.White, caps: false);
        model.Mirror(() => model.Box(new(3.8f, 8.9f, 0), new(1.6f, 0.4f, 0.8f), Paints.Yellow));
    }
}
