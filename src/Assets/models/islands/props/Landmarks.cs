/*
 * Builds the larger structures of an island as extension methods on IslandBuilder, pairing what is
 * drawn with the obstacles that go with it. The free-standing ones hand Stand a callback that
 * draws from the structure's foot and works its parts down from the requested height. Castle is
 * put together from Rampart and Turret, while Windmill and Turbine share Rotor, which repeats one
 * blade drawing round a hub and adds a disc as its obstacle. Frames pushed with At hold until
 * their using scope ends, so drawing order and scope decide where a shape lands.
 */
using static Puddlejumper.Assets.IslandModel;

namespace Puddlejumper.Assets;

/// <summary>The tall things that islands are known by. Each takes the height of its top above the ground.</summary>
internal static class Landmarks
{
    public static void Lighthouse(this IslandBuilder island, float x, float z, float height) =>
        island.Stand(x, z, 0, 3.8f, height, model =>
        {
            // The top 6 units are 0.7 of rim, 2.6 of lamp and 2.7 of roof, so the cone's tip lands
            // exactly on height. With height 20 the gallery is at 14 and the lamp runs from 14.7
            // to 17.3. Resizing one part means changing the 6 too.
            float gallery = height - 6;
            // Six rings give five bands, narrowing from radius 3.4 to the 2.2 at which the
            // gallery's flare starts. Even bands are red, so the stripes begin and end in red.
            Vector2[] shaft = [.. Enumerable.Range(0, 6).Select(i => new Vector2(3.4f - i * 0.24f, gallery * i / 5))];
            island.Solid(() => model.Lathe(shaft, (band, _) => band % 2 == 0 ? Paints.Red : Paints.White, 10));
            model.Cylinder(default, 4, 1, island.Theme.Stone);
            model.Panel(new(0, 2.2f, -3.35f), 1.3f, 2.4f, Paints.Navy);
            island.Solid(() =>
            {
                model.Lathe([new(2.2f, gallery - 0.8f), new(3.3f, gallery), new(3.3f, gallery + 0.7f)], Paints.Navy, 10);
                model.Cylinder(new(0, gallery + 0.7f, 0), 1.8f, 2.6f, Colour.Hex(0xFFE890).AsLamp(), 8);
                model.Cone(new(0, gallery + 3.3f, 0), 2.6f, 2.7f, Paints.Red, 10);
            });
        });

    /// <summary>The tower stands at (x, z), with the nave behind it.</summary>
    public static void Church(this IslandBuilder island, float x, float z, float height)
    {
        Theme theme = island.Theme;
        island.House(x, z + 7.5f, 0, 2, 7, 11);
        island.Stand(x, z, 0, 3.2f, height, model =>
        {
            // The roof fills the top 7 units, flaring at its foot and closing to a point at
            // height.
            float belfry = height - 7;
            island.Solid(() => model.Block(default, new(4.6f, belfry, 4.6f), theme.Stone));
            model.Windows(4.6f, 4.6f, belfry - 5, 1);
            model.Panel(new(0, 1.5f, -2.4f), 1.8f, 3, Paints.DarkTimber);
            for (int face = 0; face < 4; face++)
            {
                // The frame is disposed after each pass, so the quarter turns don't add up. The
                // dial at -2.36 lies just outside the wall's 2.3, and the hands at -2.42 lie in
                // front of the dial; in a shared plane they would flicker.
                using var _ = model.At(0, belfry - 2, 0, face * 90);
                model.Polygon(Outline.Ellipse(1.3f, 1.3f, 10).AtZ(-2.36f), Paints.Yellow.Floodlit());
                model.Panel(new(0, 0.4f, -2.42f), 0.22f, 1, Paints.Navy);
                model.Panel(new(0.3f, 0, -2.42f), 0.8f, 0.22f, Paints.Navy);
            }

            island.Solid(() => model.Lathe([new(3.9f, belfry), new(2.3f, belfry + 1.8f), new(0, height)], theme.Roofs[0], 4));
        });
    }

    /// <summary>A mill whose sails sweep up to the given height.</summary>
    public static void Windmill(this IslandBuilder island, float x, float z, float height, float yaw = -20) =>
        island.Stand(x, z, yaw, 4, height * 0.7f, model =>
        {
            // The two lengths add up to height, so a spar's tip just reaches it at the top of its
            // turn. With height 20, reach is 7.6 and the hub is at 12.4, which leaves 4.8 below
            // the lowest tip.
            float reach = height * 0.38f, hub = height - reach;
            island.Solid(() => model.Lathe([new(3.6f, 0), new(2.4f, hub - 1)], island.Theme.Walls[0], 8));
            island.Solid(() =>
                model.Lathe([new(2.9f, hub - 1), new(2.3f, hub + 1.2f), new(0, hub + 2.8f)], island.Theme.Roofs[0], 8));
            model.Panel(new(0, 1.2f, -3.4f), 1.4f, 2.4f, Paints.DarkTimber);
            // The hub stands at z -3.5 so that the sails turn in front of the cap, whose radius is
            // 2.9.
            Rotor(island, new(0, hub, -3.5f), reach, 4, 9, sail =>
            {
                sail.Beam(default, new(0, reach, 0), 0.2f, Paints.DarkTimber);
                // The canvas lies to one side of its spar, from x 0.1 to 1.8, and covers the blade
                // from 0.26 to 0.98 of reach.
                sail.Box(new(0.95f, reach * 0.62f, 0), new(1.7f, reach * 0.72f, 0.12f), Paints.White);
            });
        });

    /// <summary>A turbine whose blades sweep up to the given height.</summary>
    public static void Turbine(this IslandBuilder island, float x, float z, float height, float reach = 8) =>
        island.Stand(x, z, -12, 1.8f, height, model =>
        {
            // The blades clear the ground only if height is more than twice reach: height 30 and
            // reach 8 put the hub at 22 and the lowest tip at 14.
            float hub = height - reach;
            model.Cylinder(default, 1.9f, 2, Paints.Yellow, 8, 0.85f);
            island.Solid(() => model.Cylinder(default, 1.1f, hub, Paints.White, 8, 0.55f));
            model.BevelledBox(new(0, hub, 0.4f), new(1.9f, 1.9f, 4.2f), 0.5f, Paints.White);
            Rotor(island, new(0, hub, -2), reach, 3, island.Between(3, 4), blade =>
            {
                blade.ExtrudeZ([new(-0.3f, 0), new(-0.35f, reach * 0.75f), new(0.5f, reach * 0.75f), new(1.1f, reach * 0.2f)],
                    -0.12f, 0.12f, Paints.White);
                // The red tip starts on the very edge where the white part ends, from x -0.35 to
                // 0.5 at three quarters of reach, so a change to one outline must be made in both.
                blade.ExtrudeZ([new(-0.35f, reach * 0.75f), new(-0.2f, reach), new(0.15f, reach), new(0.5f, reach * 0.75f)], -0.12f,
                    0.12f, Paints.Red);
            });
        });

    public static void Turret(this IslandBuilder island, float x, float z, float radius, float height) =>
        island.Stand(x, z, 0, radius * 1.1f, height, model =>
        {
            Theme theme = island.Theme;
            // The cone is twice the radius high and ends at height. The shaft's second ring is 2.6
            // below the eaves, so height must exceed radius * 2 + 2.6, or the profile would turn
            // back down below the foot.
            float eaves = height - radius * 2;
            island.Solid(() => model.Lathe(
                [new(radius * 1.08f, 0), new(radius, eaves - 2.6f), new(radius * 1.2f, eaves - 2), new(radius * 1.2f, eaves)],
                theme.Stone, 8));
            island.Solid(() => model.Cone(new(0, eaves, 0), radius * 1.4f, radius * 2, theme.Icy ? Paints.Blue : theme.Roofs[0]));
            for (int face = 0; face < 4; face++)
            {
                using (model.At(0, eaves - 4.2f, 0, face * 90))
                    model.Panel(new(0, 0, -radius - 0.02f), 0.9f, 1.7f, Paints.Glass);
            }

            model.Flag(new(0, height - 0.6f, 0), 2, Paints.Yellow);
        });

    /// <summary>A battlemented wall between two points.</summary>
    public static void Rampart(this IslandBuilder island, Vector2 from, Vector2 to, float height)
    {
        Vector2 middle = (from + to) / 2, along = to - from;
        ModelBuilder model = island.Model;
        // The wall is modelled along z, and this yaw turns +z towards the second point: along (10,
        // 0) gives 90 degrees. Y of these vectors holds the world's z.
        float length = along.Length(), yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Y));
        Colour stone = island.Theme.Stone.Shade(0.93f);
        // Ground is sampled at the middle only, so the whole wall stands level at that height.
        using var _ = model.At(middle.X, island.GroundAt(middle.X, middle.Y), middle.Y, yaw);
        island.Solid(() => model.Block(default, new(2, height, length), stone));
        // Battlements keep clear of both ends, where Castle puts its turrets. A wall of length 20
        // gets five, at -6, -3, 0, 3 and 6.
        for (float z = 4 - length / 2; z < length / 2 - 3; z += 3)
            model.Block(new(0, height, z), new(2, 0.9f, 1.5f), stone);
        // The reserved rectangle follows the world's axes, so a slanting wall takes up the whole
        // box round it, plus the wall's thickness of 2.
        island.Reserve(middle.X, middle.Y, MathF.Abs(along.X) + 2, MathF.Abs(along.Y) + 2);
    }

    /// <summary>A walled square with a turret at each corner and a keep in the middle.</summary>
    public static void Castle(this IslandBuilder island, float x, float z, float width, float length, float height)
    {
        Vector2[] corners = [.. Outline.Rectangle(width, length).Select(corner => corner + new Vector2(x, z))];
        // Each pass builds the wall leaving a corner and the turret on it; the modulo leads the
        // last wall back to the first corner. Turret's own minimum applies to 0.65 of height at
        // radius 2.5, so height has to be above about 11.7.
        for (int i = 0; i < corners.Length; i++)
        {
            island.Rampart(corners[i], corners[(i + 1) % corners.Length], height * 0.27f);
            island.Turret(corners[i].X, corners[i].Y, 2.5f, height * 0.65f);
        }

        island.Turret(x, z + 2, 3.8f, height);
        // The gate is centred 1.9 up because it is 3.8 high, and lies 0.06 in front of the wall's
        // outer face, which is 1 from the wall's centre line.
        island.Model.Panel(new(x, island.GroundAt(x, z) + 1.9f, z - length / 2 - 1.06f), 3.4f, 3.8f, Paints.DarkTimber);
    }

    /// <summary>
    /// Band 0 is the steel wall and the two bands above form the red dome. The last ring has radius
    /// 0, so its cap has no area and Polygon drops it.
    /// </summary>
    public static void Silo(this IslandBuilder island, float x, float z, float height) =>
        island.Stand(x, z, 0, 2.6f, height, model =>
            island.Solid(() => model.Lathe(
                [new(2.4f, 0), new(2.4f, height - 2.2f), new(1.7f, height - 0.7f), new(0, height)],
                (band, _) => band == 0 ? Paints.Steel.Shade(1.3f) : Paints.Red, 8)));

    /// <summary>A natural arch across the flight line, standing in the sea.</summary>
    public static void Arch(this IslandBuilder island, float z, float span, float opening, float top)
    {
        const int Steps = 14;
        var rings = new Vector3[Steps + 1][];
        for (int step = 0; step <= Steps; step++)
        {
            (float sin, float cos) = float.SinCosPi((float)step / Steps);
            // Abs keeps a rounding error below zero from turning Pow into NaN. Roughness is 0 at
            // the crown, step 7, and grows by 0.6 a step up to 1.6, so opening and top are met
            // exactly there while the feet, sunk below sea level, are ragged.
            float rise = MathF.Abs(sin), rough = MathF.Min(MathF.Abs(step - Steps / 2) * 0.6f, 1.6f);
            Vector3 inner = new(cos * span / 2, float.Lerp(Sea.Level - 1, opening, MathF.Pow(rise, 0.8f)), z);
            Vector3 outer = new(cos * (span / 2 + 20), float.Lerp(Sea.Level - 1, top, MathF.Pow(rise, 1.1f)), z);
            Vector3 depth = Vector3.UnitZ * float.Lerp(13, 6, rise), middle = (inner + outer) / 2;
            Vector3[] section =
                [outer + depth * 0.7f, middle + depth, inner + depth * 0.5f, inner - depth * 0.5f, middle - depth,
                    outer - depth * 0.7f];
            Vector3 Jolt() => rough * new Vector3(island.Between(-1, 1), island.Between(-0.7f, 0.7f), island.Between(-1, 1));
            // Jolted points are stored once and shared by the segments on both sides, so no cracks
            // open between them.
            rings[step] = Array.ConvertAll(section, point => point + Jolt());
        }

        Theme theme = island.Theme;
        // The lambda reads the loop variable itself, so it has to run before step moves on.
        for (int step = 0; step < Steps; step++)
            island.Solid(() => island.Facets([rings[step], rings[step + 1]], StrataOf(step)));

        // Turf is draped over the crown, a little way down both faces.
        Vector3[] Turf(Vector3[] ring) =>
        [
            ring[0] + new Vector3(0, 0.3f, 0.4f), Vector3.Lerp(ring[0], ring[1], 0.4f) + new Vector3(0, 0, 0.6f),
            Vector3.Lerp(ring[^1], ring[^2], 0.4f) + new Vector3(0, 0, -0.6f), ring[^1] + new Vector3(0, 0.3f, -0.4f),
        ];
        // Rings 3 to 11 carry turf. Side 3 closes the ring from its last point to its first, which
        // makes it the top; the other sides hang down the faces or lie underneath.
        island.Model.Loft(Array.ConvertAll(rings[3..^3], Turf), (_, side) => side == 3 ? theme.Ground : theme.Verge);

        Func<int, float, Colour> StrataOf(int step) => (_, chance) => Colour.Lerp(theme.Cliff.Cycle(step), theme.Cliff[0], chance);
    }

    public static void Balloon(this IslandBuilder island, float x, float y, float z, float radius)
    {
        int variant = island.Variant();
        // Every third variant pairs two neighbouring brights, and the others pair one with white:
        // 3 gives brights 3 and 4, 4 gives bright 4 and white.
        Colour first = Paints.Brights.Cycle(variant), second = variant % 3 == 0 ? Paints.Brights.Cycle(variant + 1) : Paints.White;
        // Points are (radius, y) in units of the balloon's radius, from the mouth up to the crown
        // at 1.
        Vector2[] envelope =
        [
            new(0.2f, -1.35f), new(0.62f, -0.85f), new(0.94f, -0.35f), new(1, 0.1f), new(0.85f, 0.55f), new(0.5f, 0.88f), new(0, 1),
        ];
        Vector3 centre = new(x, y, z);
        island.Moving(centre, Motion.Float, island.Between(5, 7), model =>
        {
            using var _ = model.At(0, 0, 0, scale: radius);
            model.Lathe(envelope, (_, side) => (side % 2 == 0 ? first : second).Floodlit(), 12);
            model.Block(new(0, -1.55f, 0), new(0.1f, 0.18f, 0.1f), Paints.Orange.AsLamp(), 0.2f);
            model.Box(new(0, -1.78f, 0), new(0.36f, 0.26f, 0.36f), Paints.Timber);
            foreach (Vector3 corner in Outline.Rectangle(0.3f, 0.3f).AtY(-1.66f))
                model.Beam(corner, corner with { Y = -1.33f }, 0.016f, Paints.DarkTimber, 3, caps: false);
        });
        // The obstacle repeats the envelope with 8 sides instead of 12 and adds the basket's
        // underside at -1.9. It needs its own frame, as the one in the callback has ended.
        using (island.Model.At(centre, default, radius))
            island.Obstacle([.. envelope.Select(point => Outline.Ellipse(point.X, point.X, 8).AtY(point.Y)),
                Outline.Rectangle(0.36f, 0.36f).AtY(-1.9f)]);
    }

    /// <summary>Turning blades; the whole disc that they sweep is solid, so that passing is never a matter of luck.</summary>
    private static void Rotor(IslandBuilder island, Vector3 hub, float reach, int blades, float period,
        Action<ModelBuilder> drawBlade)
    {
        island.Moving(hub, Motion.Spin, period, model =>
        {
            model.Sphere(default, new Vector3(0.8f, 0.8f, 1.1f), Paints.Red, 6, 3);
            for (int i = 0; i < blades; i++)
            {
                // Each blade is drawn upwards from the hub and turned about z: three blades stand
                // at 0, 120 and 240 degrees.
                using (model.At(default, new Vector3(0, 0, 360f * i / blades)))
                    drawBlade(model);
            }
        });
        // The disc is 0.8 thick and is placed by adding hub by hand, because it is made outside
        // the moving part's callback.
        Vector2[] disc = Outline.Ellipse(reach, reach, 12);
        island.Obstacle(disc.AtZ(-0.4f, hub), disc.AtZ(0.4f, hub));
    }
}
