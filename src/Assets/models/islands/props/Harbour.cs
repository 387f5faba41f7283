/*
 * Draws boats, cargo and the larger structures of a harbour, two of which cross the flight line.
 * Floating things take their height from Sea.Level, while the gantry's legs ask GroundAt and the
 * pier and bridge are given theirs. Hull and Stack are the shared parts: they draw in the frame
 * that is open, so Sailboat, Freighter and Containers open one before using them. Surf is called
 * with island coordinates, after any such frame has been closed.
 */
namespace Puddlejumper.Assets;

/// <summary>Boats, quays and cargo.</summary>
internal static class Harbour
{
    /// <summary>A hull pointing along +z, from the waterline (y = 0) up to its deck.</summary>
    public static void Hull(this ModelBuilder model, float width, float length, float height, Colour side, Colour deck)
    {
        // The outline is in fractions of width and length, with a flat stern at -0.5 and a pointed
        // bow at 0.5.
        Vector2[] plan =
        [
            new(-0.38f, -0.5f), new(-0.5f, -0.3f), new(-0.5f, 0.15f), new(-0.3f, 0.38f),
            new(0, 0.5f), new(0.3f, 0.38f), new(0.5f, 0.15f), new(0.5f, -0.3f), new(0.38f, -0.5f),
        ];
        Vector3[] Ring(float spread, float y) =>
            Array.ConvertAll(plan, point => new Vector3(point.X * width * spread, y, point.Y * length * (1 + spread) / 2));
        // The rings rise from 0.5 below the waterline to the deck, so the lower band has the side
        // colour and the upper one is a white rail. The deck repeats the last ring exactly, which
        // leaves no gap at the edge.
        model.Loft([Ring(0.75f, -0.5f), Ring(0.96f, height * 0.72f), Ring(1, height)],
            (band, _) => band == 0 ? side : Paints.White, false, false);
        model.Polygon(Ring(1, height), deck);
    }

    public static void Sailboat(this IslandBuilder island, float x, float z, float yaw)
    {
        Colour colour = Paints.Brights.Cycle(island.Variant());
        using (island.Model.At(x, Sea.Level, z, yaw))
        {
            island.Moving(default, IslandModel.Motion.Rock, island.Between(3, 4.5f), model =>
            {
                model.Hull(3, 8, 1.2f, colour, Paints.Timber);
                model.Beam(new(0, 1, 0.6f), new(0, 9, 0.6f), 0.14f, Paints.DarkTimber, 3);
                model.Sheet([new(0, 2.2f, 0.4f), new(0, 8.8f, 0.4f), new(1.2f, 2.2f, -3.6f)], Paints.White);
                model.Sheet([new(0.7f, 1.9f, 0.9f), new(0, 7.8f, 0.8f), new(0, 1.6f, 3.8f)], colour);
            });
            // The obstacle is set outside Moving but inside the boat's frame: it follows the yaw
            // and stays still while the boat rocks. It narrows from the hull's outline to the
            // masthead.
            island.Obstacle(Outline.Rectangle(3, 8).AtY(0), [new(0, 9, 0.6f)]);
        }

        island.Surf(x, z, 3.5f, 5, 4);
    }

    /// <summary>A ship lying along z with containers aboard.</summary>
    public static void Freighter(this IslandBuilder island, float x, float z)
    {
        ModelBuilder model = island.Model;
        using (model.At(x, Sea.Level, z))
        {
            island.Solid(() => model.Hull(12, 48, 3.6f, Paints.Navy, Paints.Steel));
            // This frame is nested in the ship's, so the cabin stands on the deck at 3.6 and near
            // the stern, as the bow points to +z.
            using (model.At(0, 3.6f, -17))
            {
                island.Solid(() => model.Block(default, new(8, 6.5f, 6), Paints.White));
                model.Windows(8, 6, 2, 2);
                island.Solid(() => model.Cylinder(new(0, 6.5f, -0.6f), 1.3f, 2.6f, Paints.Red, 8));
            }

            // The bays are centred at z = -8, 0.2 and 8.4. Containers are 7.2 long, so a pitch of
            // 8.2 leaves about 1 between them, and only the middle bay is two high.
            for (int bay = 0; bay < 3; bay++)
                Stack(island, new(0, 3.6f, bay * 8.2f - 8), 3, bay == 1 ? 2 : 1);
        }

        island.Surf(x, z, 11, 45, 7, 3);
    }

    public static void Containers(this IslandBuilder island, float x, float z, int abreast, int high)
    {
        // The delegate ignores its model because Stack draws through island.Model.
        island.Stand(x, z, 0, abreast * 1.7f, high * 2.8f, _ => Stack(island, default, abreast, high));
        island.Reserve(x, z, abreast * 3, 8);
    }

    /// <summary>A gantry across the flight line; the girder's underside is at <paramref name="clearance"/>.</summary>
    public static void Gantry(this IslandBuilder island, float z, float leftX, float rightX, float clearance)
    {
        ModelBuilder model = island.Model;
        foreach (float x in (float[])[leftX, rightX])
        {
            // Read for each leg, as the two may stand on ground of different heights.
            float ground = island.GroundAt(x, z);
            island.Solid(() =>
            {
                model.Beam(new(x, ground, z - 5), new(x, clearance, z - 1), 0.8f, Paints.Orange);
                model.Beam(new(x, ground, z + 5), new(x, clearance, z + 1), 0.8f, Paints.Orange);
                model.Block(new(x, ground, z), new(2, 1.6f, 13), Paints.Navy);
            });
            // The legs lean in from 5 to 1 either side of z, so a brace halfway up spans 3 either
            // side. That meets them exactly where the ground is at 0.
            model.Beam(new(x, clearance * 0.5f, z - 3), new(x, clearance * 0.5f, z + 3), 0.5f, Paints.Orange);
            island.Reserve(x, z, 3, 14);
        }

        // Twelve outlines make eleven bands, so both ends of the girder are orange. The outlines
        // are 3 high and centred 1.5 above the clearance, which puts the underside on it.
        Vector3[][] girder = [.. Enumerable.Range(0, 12).Select(i =>
            Outline.Rectangle(4, 3).AtX(float.Lerp(leftX - 6, rightX + 3, i / 11f), new(0, clearance + 1.5f, z)))];
        island.Solid(() => model.Loft(girder, (band, _) => band % 2 == 0 ? Paints.Orange : Paints.White));
        // The cab hangs 3 below the girder, so the full clearance does not hold near leftX + 4.
        island.Solid(() => model.Box(new(leftX + 4, clearance - 1.5f, z), new(3.6f, 3, 3.6f), Paints.White));
        model.Panel(new(leftX + 4, clearance - 1.4f, z - 1.86f), 2.8f, 1.4f, Paints.Glass);
    }

    /// <summary>A timber deck on piles, whose planks lie across z.</summary>
    public static void Pier(this IslandBuilder island, float x, float z, float width, float length, float top)
    {
        ModelBuilder model = island.Model;
        // A deck of 162 gets 40 planks and 11 bays, hence 12 pairs of piles. The length must be at
        // least 4, because the planks are divided by their number, and only bays has a lower
        // limit.
        int planks = (int)(length / 4), bays = Math.Max(1, (int)(length / 14));
        Vector3[][] deck = [.. Enumerable.Range(0, planks + 1).Select(i =>
            Outline.Rectangle(width, 0.7f).AtZ(((float)i / planks - 0.5f) * length, new(x, top - 0.35f, z)))];
        model.Loft(deck, (band, _) => Paints.Timber.Shade(band % 2 == 0 ? 1 : 0.92f).Floodlit());
        for (int i = 0; i <= bays; i++)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The piles stand 0.2 outside the deck's edge and half a unit in from its ends,
                // with their feet below the water.
                Vector3 foot = new(x + side * (width / 2 + 0.2f), Sea.Level - 0.5f, z + ((float)i / bays - 0.5f) * (length - 1));
                model.Beam(foot, foot with { Y = top + 0.6f }, 0.6f, Paints.DarkTimber, 5);
            }
        }
    }

    public static void Buoy(this IslandBuilder island, float x, float z)
    {
        island.Moving(new(x, Sea.Level, z), IslandModel.Motion.Rock, island.Between(2, 3), model =>
        {
            // One colour for each band between the five profile points; the last, at the tip, is
            // the lamp.
            Colour[] bands = [Paints.Red, Paints.Red, Paints.White, Paints.Yellow.AsLamp()];
            model.Lathe([new(1.2f, -0.4f), new(1.2f, 0.5f), new(0.6f, 0.9f), new(0.35f, 2.4f), new(0, 3.1f)],
                (band, _) => bands[band], 6);
        });
        island.Surf(x, z, 2.6f, 2.6f, 3);
    }

    /// <summary>A suspension bridge across the flight line, with its towers at plus and minus half the span.</summary>
    public static void Bridge(this IslandBuilder island, float z, float span, float deck, float towers)
    {
        const int Hangers = 8;
        ModelBuilder model = island.Model;
        using var _ = model.At(0, 0, z);
        // The deck's top is at the given height and its underside 1.6 lower. It runs 11 past each
        // tower, where the outer cables come down.
        island.Solid(() => model.Box(new(0, deck - 0.8f, 0), new(span + 22, 1.6f, 8), Paints.Red));
        model.Patch(new(0, deck + 0.06f, 0), span + 22, 6, island.Theme.Tarmac);
        // A parabola that hangs lowest at mid-span, at deck + 1.5, and reaches towers - 0.5 at the
        // tower, where the outer cable begins. The towers must rise more than 2 above the deck for
        // it to curve upwards.
        float Cable(float x) => deck + 1.5f + (towers - deck - 2) * MathF.Pow(2 * x / span, 2);
        // Only the half with positive x is described here, and Mirror supplies the other.
        model.Mirror(() =>
        {
            foreach (float side in (float[])[-3.7f, 3.7f])
            {
                island.Solid(() => model.Block(new(span / 2, Sea.Level, side), new(2, towers - Sea.Level, 1.8f), Paints.Red, 0.7f));
                model.Beam(new(span / 2, towers - 0.5f, side), new(span / 2 + 11, deck, side), 0.28f, Paints.White, caps: false);
                for (int i = 0; i < Hangers; i++)
                {
                    float x = span / 2 * i / Hangers, next = span / 2 * (i + 1) / Hangers;
                    model.Beam(new(x, Cable(x), side), new(next, Cable(next), side), 0.28f, Paints.White, caps: false);
                    model.Beam(new(x, deck, side), new(x, Cable(x), side), 0.13f, Paints.White, 3, caps: false);
                }
            }

            model.Box(new(span / 2, towers - 2, 0), new(1.2f, 1.6f, 7), Paints.Red);
            Vector2[] bay = Outline.Rectangle(span / 8, 7.4f);
            // Four blocks cover the half span, each as high as the cable at its middle. For a span
            // of 80 they are 10 wide and centred at x = 5, 15, 25 and 35.
            for (float x = span / 16; x < span / 2; x += span / 8)
                island.Obstacle(bay.AtY(deck, Vector3.UnitX * x), bay.AtY(Cable(x), Vector3.UnitX * x));
        });
    }

    private static void Stack(IslandBuilder island, Vector3 foot, int abreast, int high)
    {
        for (int i = 0; i < abreast * high; i++)
        {
            // Containers fill a layer before the next begins: with three abreast, i = 4 is the
            // middle one of the second layer. The whole-number division i / abreast picks the
            // layer, and a small random shift in z keeps the ends uneven.
            Vector3 place =
                foot + new Vector3((i % abreast - (abreast - 1) / 2f) * 3, i / abreast * 2.8f, island.Between(-0.3f, 0.3f));
            island.Model.Block(place, new(2.8f, 2.75f, 7.2f), Paints.Brights.Cycle(island.Variant() % 5));
        }

        Vector2[] plan = Outline.Rectangle(abreast * 3, 7.4f);
        // One obstacle covers the whole stack, set from the same foot as the containers.
        island.Obstacle(plan.AtY(0, foot), plan.AtY(high * 2.8f, foot));
    }
}
