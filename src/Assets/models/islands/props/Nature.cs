/*
 * Dresses an island with plants, stones, fields, ponds and animals through extension methods on
 * IslandBuilder. Wood, Undergrowth and Flock let Scatter choose the spots and build one item at
 * each, and Wood does so by calling Tree. Tree picks a kind and a leaf colour from the theme, then
 * DrawTree passes the kind on to the shape that suits it. The private helpers draw round the
 * origin of the current frame, so their callers must set position and scale first.
 */
namespace Puddlejumper.Assets;

/// <summary>Trees, bushes, rocks and fields.</summary>
internal static class Nature
{
    /// <summary>
    /// Height of a tree at scale 1. The tree shapes are measured to fit under it and the tip of the
    /// obstacle in Tree uses it, so changing it alone would leave the fixed numbers in Pine, Palm
    /// and the round crown behind.
    /// </summary>
    public const float TreeHeight = 7;

    public static void Tree(this IslandBuilder island, float x, float z, float scale = 1)
    {
        // Kind and leaf colour come from separate Variant calls, so one does not settle the other.
        TreeKind kind = island.Theme.Trees.Cycle(island.Variant());
        Colour leaves = island.Theme.Leaves.Cycle(island.Variant()).Shade(island.Between(0.96f, 1.08f));
        // Radius and height are multiplied by scale here because the scaled frame is pushed only
        // inside the callback.
        island.Stand(x, z, island.Between(0, 360), 1.9f * scale, TreeHeight * scale, model =>
        {
            using var _ = model.At(0, 0, 0, scale: scale);
            DrawTree(model, kind, leaves);
            if (island.Theme.FallenLeaves)
                model.Lathe([new(2.1f, 0), new(0, 0.45f)], (_, _) => leaves.Shade(1.15f), 6, caps: false);
            // One simple shape serves for every kind: a four-sided column up to 4.5, then a point
            // at the top. It is given inside the scaled frame, so it grows with the tree.
            island.Obstacle(Outline.Ellipse(1.8f, 1.8f, 4).AtY(0), Outline.Ellipse(1.8f, 1.8f, 4).AtY(4.5f),
                [new(0, TreeHeight, 0)]);
        });
    }

    /// <summary>Trees over a rectangle, none taller than <paramref name="tallest"/> times a standard one.</summary>
    public static void Wood(this IslandBuilder island, int count, float x, float z, float width, float length,
        float tallest = 1.1f) =>
        island.Scatter(count, x, z, width, length, 2.2f, (atX, atZ) => island.Tree(atX, atZ, tallest * island.Between(0.65f, 1)));

    /// <summary>Bushes, stones and flowers, all too low to matter to the plane.</summary>
    public static void Undergrowth(this IslandBuilder island, int count, float x, float z, float width, float length) =>
        island.Scatter(count, x, z, width, length, 1.2f, (atX, atZ) =>
        {
            // The remainder by 4 chooses the plant or stone and the quotient its colour, so that
            // the colours are not tied to the kind: 0, 4 and 8 are stones in rock colours 0, 1 and
            // 2. In an icy theme remainder 1 falls through to a bush. Flowers are white when the
            // variant also divides by 3, as 9 does.
            int variant = island.Variant();
            float size = island.Between(0.7f, 1.2f);
            Theme theme = island.Theme;
            island.Stand(atX, atZ, variant, 0.9f, 1, model =>
            {
                if (variant % 4 == 0)
                    Lump(model, new(size, size * 0.8f, size * 0.8f), theme.Rock.Cycle(variant / 4).Shade(1.2f));
                else if (variant % 4 == 1 && !theme.Icy)
                    Flowers(model, variant % 3 == 0 ? Paints.White : Paints.Brights.Cycle(variant / 4));
                else
                    Lump(model, new(size * 1.2f, size * 1.2f, size * 1.2f), theme.Leaves.Cycle(variant / 4).Shade(1.15f));
            });
        });

    /// <summary>A boulder standing in the sea; an ice floe in a cold theme.</summary>
    public static void Skerry(this IslandBuilder island, float x, float z, float size)
    {
        Colour colour = island.Theme.Icy ? island.Theme.Ground : island.Theme.Rock[0];
        // The foot lies 0.2 under water because Lump has no underside. Its size is a radius, which
        // is why the surf gets twice that.
        using (island.Model.At(x, Sea.Level - 0.2f, z, island.Between(0, 360)))
            island.Solid(() => Lump(island.Model, new(size, size * 0.9f, size * 0.85f), colour));
        island.Surf(x, z, size * 2, size * 2, 3 + size);
    }

    /// <summary>A field of raised rows.</summary>
    public static void Field(this IslandBuilder island, float x, float z, float width, float length)
    {
        Colour crop = island.Theme.Crops.Cycle(island.Variant());
        float ground = island.GroundAt(x, z);
        // Rows are at least 2 apart, wider than their 1.6 foot. Width 9 gives 4 rows 2.25 apart,
        // at -3.375, -1.125, 1.125 and 3.375; a width below 2 gives none, and the loop with its
        // division is skipped.
        int rows = (int)(width / 2);
        // Raised by 0.07 so that the soil does not flicker against level ground. Height is sampled
        // at the centre only, so the field stays flat.
        island.Model.Patch(new(x, ground + 0.07f, z), width + 1, length + 1, crop.Shade(0.74f));
        for (int row = 0; row < rows; row++)
        {
            using (island.Model.At(x + ((row + 0.5f) / rows - 0.5f) * width, ground, z))
                island.Model.ExtrudeZ([new(-0.8f, 0), new(-0.35f, 0.6f), new(0.35f, 0.6f), new(0.8f, 0)], -length / 2, length / 2,
                    crop);
        }

        island.Reserve(x, z, width + 1, length + 1);
    }

    public static void Pond(this IslandBuilder island, float x, float z, float width, float length)
    {
        Vector3 centre = new(x, island.GroundAt(x, z), z);
        // The sand reaches 1 beyond the water on all sides and lies 0.06 lower, so the water
        // covers its middle and leaves a rim.
        island.Model.Polygon(Outline.Ellipse(width / 2 + 1, length / 2 + 1, 10).AtY(0.06f, centre), island.Theme.Sand);
        island.Model.Polygon(Outline.Ellipse(width / 2, length / 2, 10).AtY(0.12f, centre), Paints.Pool);
        island.Reserve(x, z, width, length);
    }

    public static void Flock(this IslandBuilder island, int count, float x, float z, float width, float length) =>
        island.Scatter(count, x, z, width, length, 1.5f, (atX, atZ) =>
        island.Stand(atX, atZ, island.Between(0, 360), 1, 1.2f, model =>
            {
                // A single block stands in for the legs; its top at 0.5 is hidden in the body,
                // which begins at 0.25.
                model.Block(default, new(0.7f, 0.5f, 1), Paints.Navy);
                model.Sphere(new(0, 0.9f, 0), new Vector3(0.8f, 0.65f, 1.1f), island.Theme.Icy ? Paints.Timber : Paints.White, 5, 3);
                model.Block(new(0, 0.8f, 1.05f), new(0.5f, 0.55f, 0.6f), Paints.Navy);
            }));

    /// <summary>
    /// The profile has radius 1 and height 1.1, so size gives the radii along x and z, and the top
    /// is at 1.1 times size.Y.
    /// </summary>
    private static void Lump(ModelBuilder model, Vector3 size, Colour colour)
    {
        using (model.At(default, default, size))
            model.Lathe([new(1, 0), new(0.85f, 0.65f), new(0, 1.1f)], (_, _) => colour, 5, caps: false);
    }

    private static void Flowers(ModelBuilder model, Colour colour)
    {
        foreach (Vector3 spot in Outline.Ellipse(0.9f, 0.7f, 3).AtY(0.1f))
        {
            using (model.At(spot))
                model.Lathe([new(0.45f, 0), new(0, 0.4f)], (_, _) => colour.Shade(1.2f), 4, caps: false);
        }
    }

    private static void DrawTree(ModelBuilder model, TreeKind kind, Colour leaves)
    {
        // The trunk's open top at 2.8 is hidden inside the crown, which starts at 2 or lower. Palm
        // and Cactus draw their own stems.
        if (kind is not (TreeKind.Palm or TreeKind.Cactus))
            model.Beam(default, new(0, 2.8f, 0), 0.45f, Paints.DarkTimber, caps: false);
        switch (kind)
        {
            case TreeKind.Round:
                model.Sphere(new(0, 4.5f, 0), new Vector3(2.5f, 2.5f, 2.4f), leaves, 6, 4);
                break;
            case TreeKind.Poplar:
                model.Lathe([new(0, 1.3f), new(1.9f, 2.7f), new(1.6f, 5), new(0, TreeHeight)], leaves, 6);
                break;
            case TreeKind.Palm:
                Palm(model, leaves);
                break;
            case TreeKind.Cactus:
                Cactus(model, leaves);
                break;
            // Takes both pines, and would also take a kind newly added to TreeKind without a case
            // here.
            default:
                Pine(model, leaves, kind == TreeKind.SnowyPine);
                break;
        }
    }

    private static void Pine(ModelBuilder model, Colour leaves, bool snowy)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers start at 1.2, 2.85 and 4.5 and are 2.5 high, so each overlaps the one below by
            // 0.85 and the last ends at 7.
            float radius = 2.5f - tier * 0.6f, foot = 1.2f + tier * 1.65f;
            if (snowy && tier > 0)
                model.Lathe([new(radius, foot), new(radius * 0.7f, foot + 0.75f), new(0, foot + 2.5f)],
                    (band, _) => band == 0 ? leaves : Paints.White, 6, caps: false);
            else
                model.Lathe([new(radius, foot), new(0, foot + 2.5f)], (_, _) => leaves, 6, caps: tier == 0);
        }
    }

    private static void Palm(ModelBuilder model, Colour leaves)
    {
        Vector3 bend = new(0.55f, 3, 0), crown = new(0.3f, 6.1f, 0);
        // The lower half tapers from 0.5 to 0.4, the radius at which the upper half begins.
        model.Beam(default, bend, 0.5f, Paints.Timber, taper: 0.8f, caps: false);
        model.Beam(bend, crown, 0.4f, Paints.Timber, taper: 0.8f, caps: false);
        for (int frond = 0; frond < 6; frond++)
        {
            using var _ = model.At(crown, new(0, frond * 60, 0));
            Vector3 left = new(-0.85f, 0.7f, 1.6f), right = new(0.85f, 0.7f, 1.6f);
            // A frond is two triangles folded along left-right, rising 0.7 and then drooping to
            // its tip. Sheet shows both faces, as fronds are seen from above and below.
            model.Sheet([default, left, right], leaves);
            model.Sheet([left, new(0, -0.7f, 3.3f), right], leaves);
        }
    }

    private static void Cactus(ModelBuilder model, Colour leaves)
    {
        model.Lathe([new(0.8f, 0), new(0.85f, 6.2f), new(0, TreeHeight)], (_, _) => leaves, 5, caps: false);
        // The arms end at 4.8 and 5.8, below the stem's top. Each upright is thick enough to
        // swallow the outer end of its beam.
        foreach ((float side, float height) in (ReadOnlySpan<(float, float)>)[(-1, 2.2f), (1, 3.2f)])
        {
            model.Beam(new(0, height, 0), new(side * 1.9f, height + 0.4f, 0), 0.55f, leaves, caps: false);
            using (model.At(side * 1.75f, height, 0))
                model.Lathe([new(0.55f, 0), new(0.6f, 2.1f), new(0, 2.6f)], (_, _) => leaves, 4, caps: false);
        }
    }
}
