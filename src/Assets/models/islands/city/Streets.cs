/*
 * Places the small things of the streets: cars and trees by a road tile, a car park on a lot, and
 * a train on its track. Draw and CarPark both hand a position and a yaw to Car, which draws in a
 * frame of its own. Draw works in the tile's frame and turns each offset to the world before
 * testing it against the flight line.
 */
namespace Puddlejumper.Assets;

/// <summary>Parked cars, street trees and trains.</summary>
internal static class Streets
{
    private const float KerbSide = 4.9f;

    public static void Draw(IslandBuilder island, IslandGrid.Cell cell)
    {
        Quaternion turn = Maths.Euler(0, 90 * cell.Tile.Orientation, 0);
        foreach (int side in (int[])[-1, 1])
        {
            Vector3 car = cell.Centre + turn.Rotate(new(side * KerbSide, 0, island.Between(-11, 11)));
            // Only roads that run across the flight line lose cars here. On one that runs along it
            // at x = 0, cars stand at 4.9 either side and pass.
            if (MathF.Abs(car.X) > 4)
                Car(island, car, 90 * cell.Tile.Orientation + (side < 0 ? 180 : 0));

            // None on the flight line, nor just right of it, where the camera passes.
            Vector3 tree = cell.Centre + turn.Rotate(new(side * 11.7f, 0, side * 6));
            // With the tile centred on x = 0, a road along z puts its trees at -11.7 and 11.7 and
            // keeps both; a road along x puts them at -6 and 6 and loses both.
            if (tree.X is < -8 or > 10)
                island.Tree(tree.X, tree.Z, 0.85f);
        }
    }

    public static void CarPark(IslandBuilder island, float x, float z)
    {
        island.Paving(x, z, 24, 24, island.Theme.Tarmac);
        for (int bay = 0; bay < 5; bay++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                Vector3 centre = new(x + side * 7.5f, 0, z + 4 * bay - 8);
                island.Model.Patch(centre + new Vector3(0, 0.16f, 2), 6, 0.3f, Paints.White);
                if (island.Variant() % 5 < 3)
                    Car(island, centre, side * 90);
            }
        }
    }

    /// <summary>Three carriages along x, on a track whose formation is at the given point's height.</summary>
    public static void Train(IslandBuilder island, Vector3 centre)
    {
        const float RailHead = 0.75f, Carriage = 10;
        ModelBuilder model = island.Model;
        for (int i = -1; i <= 1; i++)
        {
            // Carriages are 10.6 apart, which leaves gaps of 0.6 and makes the train 31.2 long.
            using var _ = model.At(centre + new Vector3(i * (Carriage + 0.6f), RailHead, 0));
            model.Block(default, new(Carriage - 2, 0.5f, 2), Paints.Navy);
            island.Solid(() =>
            {
                model.Block(new(0, 0.5f, 0), new(Carriage, 2.4f, 2.8f), i == 1 ? Paints.Yellow : Paints.Red);
                model.Block(new(0, 2.9f, 0), new(Carriage, 0.45f, 2.8f), Paints.White, taper: 0.85f);
            });
            for (int window = 0; window < 4; window++)
                model.Panel(new(2.2f * window - 3.3f, 2, -1.46f), 1.6f, 1, Paints.Glass);
        }
    }

    private static void Car(IslandBuilder island, Vector3 position, float yaw)
    {
        ModelBuilder model = island.Model;
        Colour colour = Paints.Brights.Cycle(island.Variant());
        using var _ = model.At(position, new(0, yaw, 0));
        model.Block(default, new(2.1f, 0.35f, 3.1f), Paints.Navy);
        model.Block(new(0, 0.3f, 0), new(2, 0.7f, 4.2f), colour);
        model.Block(new(0, 1, -0.3f), new(1.8f, 0.65f, 2.5f), Paints.Glass, taper: 0.8f);
        model.Patch(new(0, 1.7f, -0.3f), 1.5f, 2.1f, colour);
    }
}
