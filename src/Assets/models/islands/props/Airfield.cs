/*
 * Draws what is found beside a runway, as extension methods on IslandBuilder and ModelBuilder.
 * Most of them hand Stand a position, a size and a delegate that draws the model in its own frame,
 * with the foot at y = 0. A varying colour is chosen before the delegate, so that one model keeps
 * one colour. Verges stands nothing of its own: it calls Windsock and scatters growth in
 * proportion to the strip, and the island designs call it last.
 */
namespace Puddlejumper.Assets;

/// <summary>What stands beside a runway. Doors face the runway from its left.</summary>
internal static class Airfield
{
    public static void Hangar(this IslandBuilder island, float x, float z)
    {
        Colour roof = Paints.Brights.Cycle(island.Variant() % 3);
        Vector2[] arch =
        [
            new(-6, 0), new(-5.7f, 3), new(-4, 5.4f), new(-1.4f, 6.5f), new(1.4f, 6.5f), new(4, 5.4f), new(5.7f, 3), new(6, 0),
        ];
        // The front is the same arch at 0.88 of its size, so the edge of the shell shows as a rim
        // round it.
        Vector2[] front = Array.ConvertAll(arch, point => point * 0.88f);
        island.Stand(x, z, Buildings.FacingRight, 6.6f, 6.5f, model =>
        {
            // Six ribs at z = -6, -3.6 and on to 6 make five bands, so both end bands take the
            // roof colour.
            Vector3[][] ribs = [.. Enumerable.Range(0, 6).Select(rib => arch.AtZ(rib * 2.4f - 6))];
            island.Solid(() => model.Loft(ribs, (band, _) => band % 2 == 0 ? roof : Paints.White));
            model.Polygon(front.AtZ(-6.06f), Paints.White);
            // The front lies 0.06 outside the shell's end and the door another 0.08 outside the
            // front, so that no two surfaces share a plane.
            model.Panel(new(0, 1.9f, -6.14f), 7.4f, 3.8f, Paints.Navy.AsWindow());
        });
    }

    public static void ControlTower(this IslandBuilder island, float x, float z, float height = 13) =>
        island.Stand(x, z, 0, 3.2f, height, model =>
        {
            // The cab starts 4 below the top, at 9 for the default height of 13. The height must
            // be more than about 6.9, or cab - 1 would fall below cab * 0.65 and the profile would
            // fold back on itself.
            float cab = height - 4;
            // One colour for each band between neighbouring profile points: eight points need
            // seven colours. The glass is the fifth, from cab to cab + 2.4.
            Colour[] bands = [Paints.White, Paints.Red, Paints.White, Paints.White, Paints.Glass, Paints.Red, Paints.Red];
            Vector2[] profile =
            [
                new(2.4f, 0), new(2.1f, cab * 0.4f), new(2, cab * 0.65f), new(1.9f, cab - 1),
                new(3.1f, cab), new(3.6f, cab + 2.4f), new(4, cab + 2.6f), new(0, height),
            ];
            island.Solid(() => model.Lathe(profile, (band, _) => bands[band], 8));
            // Called inside the tower's delegate, so the point is in the tower's frame. Sinking
            // the foot by 0.3 hides it in the cone of the roof.
            island.Radar(new(0, height - 0.3f, 0));
        });

    /// <summary>A turning dish at a point of the current frame.</summary>
    public static void Radar(this IslandBuilder island, Vector3 foot) => island.Moving(foot, IslandModel.Motion.Turn, 4, model =>
    {
        model.Beam(default, Vector3.UnitY * 1.2f, 0.2f, Paints.Steel);
        model.Box(new(0, 1.5f, 0), new(3, 0.9f, 0.3f), Paints.White);
    });

    public static void Windsock(this IslandBuilder island, float x, float z) => island.Stand(x, z, 0, 0.8f, 5, model =>
    {
        model.Beam(default, new(0, 5, 0), 0.16f, Paints.White);
        // Lathe turns its profile about y, so the frame is tipped to lay the sock on its side at
        // the top of the pole.
        using (model.At(new(0, 4.7f, 0), new(100, -130, 0)))
            model.Lathe([new(0.65f, 0), new(0.55f, 1), new(0.45f, 2), new(0.3f, 3)],
                (band, _) => (band == 1 ? Paints.White : Paints.Orange).Floodlit(), 6);
    });

    public static void FuelTank(this IslandBuilder island, float x, float z) => island.Stand(x, z, 0, 4.2f, 7, model =>
        island.Solid(() => model.Lathe(
            [new(3.8f, 0), new(3.8f, 3), new(3.8f, 4.4f), new(3.8f, 6), new(0, 7)],
            (band, _) => (band == 1 ? Paints.Red : Paints.White).Floodlit(), 10)));

    /// <summary>A lorry with a tank or a box on its back.</summary>
    public static void Lorry(this IslandBuilder island, float x, float z, float yaw = 0) => island.Stand(x, z, yaw, 2, 2.4f, model =>
    {
        model.Block(default, new(2, 0.7f, 4.4f), Paints.Navy);
        model.Block(new(0, 0.6f, 1.7f), new(1.9f, 0.8f, 1.5f), Paints.Red.Floodlit());
        model.Block(new(0, 1.4f, 1.65f), new(1.8f, 0.7f, 1.3f), Paints.Glass, 0.85f);
        // The tank lies from z = -2.4 to 0.8, just behind the cab, which begins at 0.95. Its
        // underside at 0.55 sinks into the chassis, whose top is at 0.7.
        using (model.AlongZ(new(0, 1.55f, -2.4f)))
            model.Cylinder(default, 1, 3.2f, Paints.Yellow.Floodlit(), 8);
    });

    /// <summary>A small aircraft at rest, in the current frame.</summary>
    public static void ParkedPlane(this ModelBuilder model, Colour colour)
    {
        using (model.AlongZ(new(0, 0.9f, 0)))
            model.Lathe([new(0.15f, -2.2f), new(0.65f, 0.3f), new(0.6f, 1.4f), new(0, 2)], colour, 6);
        model.ExtrudeY([new(-2.8f, 0), new(-2.7f, 0.7f), new(0, 1.2f), new(2.7f, 0.7f), new(2.8f, 0)], 0.7f, 0.9f, Paints.White);
        model.Box(new(0, 1, -1.9f), new(2, 0.12f, 0.6f), Paints.White);
        model.ExtrudeX([new(-2.3f, 1), new(-2.3f, 2), new(-1.4f, 1)], -0.08f, 0.08f, colour);
        model.Block(new(0, 1.35f, 0.5f), new(0.7f, 0.5f, 1.2f), Paints.Glass, 0.6f);
        model.Block(new(0, 0, 0.6f), new(1.4f, 0.6f, 0.4f), Paints.Navy);
    }

    public static void ParkedPlane(this IslandBuilder island, float x, float z)
    {
        Colour colour = Paints.Brights.Cycle(island.Variant());
        // The nose points along +z, so a yaw of 100 to 140 turns it towards the runway and partly
        // towards -z.
        island.Stand(x, z, island.Between(100, 140), 2, 1.5f, model => model.ParkedPlane(colour));
    }

    /// <summary>A line of pennants along z.</summary>
    public static void Pennants(this IslandBuilder island, int count, float x, float z, float spacing)
    {
        for (int i = 0; i < count; i++)
        {
            Colour colour = Paints.Brights.Cycle(i);
            island.Stand(x, z + i * spacing, 0, 0.5f, 1, model => model.Flag(default, 4.5f, colour));
        }
    }

    /// <summary>Trees on the left of a runway and only low growth on the right, where the camera is.</summary>
    public static void Verges(this IslandBuilder island, float length, int trees)
    {
        // The windsock stands 34 in from the -z end, at z = -66 on a strip of 200.
        island.Windsock(-11.5f, 34 - length / 2);
        island.Wood(trees, -42, 0, 56, length + 20);
        // The counts are cut to whole numbers: a strip of 200 asks for 14 on the right and 16 on
        // the left.
        island.Undergrowth((int)(length / 14), 14.5f, 0, 8, length + 10);
        island.Undergrowth((int)(length / 12), -20, 0, 20, length + 10);
    }
}
