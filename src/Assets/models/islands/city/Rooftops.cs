/*
 * Finishes a tower that the generator has built, from the ground at its foot to the top of its
 * roof. Draw lays the forecourt, then moves the frame up to the roof, so the private methods
 * measure y from there. One Variant value settles both the helipad's colour and the choice among
 * the ordinary roofs.
 */
using static MeshGeneration.Tiling.TileType;

namespace Puddlejumper.Assets;

/// <summary>A tower's forecourt, its shadow and what stands on its roof.</summary>
internal static class Rooftops
{
    /// <summary>Roofs this near the flight line get paint only, so that a tower is exactly as high as it looks.</summary>
    private const float KeptFlatWithin = 20;

    public static void Draw(IslandBuilder island, IslandGrid.Cell cell, bool bare)
    {
        ModelBuilder model = island.Model;
        (float x, float z, float height) = (cell.Centre.X, cell.Centre.Z, cell.Tile.TowerHeight);
        // Towers of this type get neither the paved forecourt nor the Stand call.
        if (cell.Tile.Type != hill_skyscraper_huge)
        {
            model.Polygon(Outline.Chamfered(27, 27, 3).AtY(0.06f, cell.Centre), island.Theme.Stone);
            // The drawing passed to Stand is empty because the tower itself is already there.
            island.Stand(x, z, 0, 10.5f, height, _ => { });
        }
        if (bare)
            return;

        using var _ = model.At(x, height, z);
        int choice = island.Variant();
        // This test comes first, so even the huge towers get a helipad instead of a mast near x =
        // 0. Nothing in it rises more than 0.18 above the roof.
        if (MathF.Abs(x) < KeptFlatWithin)
            Helipad(model, Paints.Brights.Cycle(choice));
        else if (cell.Tile.Type is skyscraper_huge or hill_skyscraper_huge)
            Mast(model);
        else if (choice % 3 == 0)
            WaterTank(model);
        else if (choice % 3 == 1)
            Garden(model, island.Theme);
        else
            Plant(model);
    }

    private static void Helipad(ModelBuilder model, Colour colour)
    {
        model.Disc(new(0, 0.06f, 0), 6.4f, Paints.White, 16);
        model.Disc(new(0, 0.12f, 0), 5.7f, colour, 16);
        // The layers are 0.06 apart so that they do not flicker through each other. The uprights'
        // inner edges are at 1.9 - 0.55 = 1.35 on either side, which the 2.7 wide crossbar exactly
        // joins.
        model.Mirror(() => model.Patch(new(1.9f, 0.18f, 0), 1.1f, 6, Paints.White));
        model.Patch(new(0, 0.18f, 0), 2.7f, 1.1f, Paints.White);
    }

    private static void Mast(ModelBuilder model)
    {
        model.Block(default, new(8, 2.4f, 8), Paints.White, taper: 0.8f);
        model.Lathe([new(0.8f, 2.4f), new(0.65f, 5), new(0.5f, 7.5f), new(0.3f, 10), new(0, 11.5f)],
            (band, _) => band % 2 == 0 ? Paints.Red : Paints.White, 4, caps: false);
    }

    private static void WaterTank(ModelBuilder model)
    {
        model.Block(new(-3, 0, 2), new(5, 2.4f, 6), Paints.White);
        using var _ = model.At(3.5f, 0, -2);
        // Band 1 has both its ends at height 1.4, which makes the flat underside of the tank; band
        // 3 is the red cone on top.
        model.Lathe([new(1.2f, 0), new(1.2f, 1.4f), new(2.3f, 1.4f), new(2.3f, 4.6f), new(0, 6)],
            (band, _) => band == 3 ? Paints.Red : Paints.Timber, 6, caps: false);
    }

    private static void Garden(ModelBuilder model, Theme theme)
    {
        model.Block(default, new(13, 0.5f, 13), theme.Ground);
        model.Patch(new(2.5f, 0.58f, -1), 5, 8, Paints.Pool);
        model.Sphere(new(-3.5f, 2, 2.5f), 2.2f, theme.Leaves[0], 5, 3);
    }

    private static void Plant(ModelBuilder model)
    {
        model.Block(new(-2.5f, 0, 0), new(6, 3, 9), Paints.White);
        model.Block(new(4, 0, -3), new(3, 1.6f, 3), Paints.Steel);
        model.Block(new(4, 0, 2), new(3, 1.6f, 3), Paints.Steel);
    }
}
