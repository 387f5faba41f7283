/*
 * Draws houses, hotels, paving, fences and beach or camp furniture, and holds helpers that other
 * models share, such as Panel, Windows and Flag. The IslandBuilder methods choose colours and a
 * place, then draw through Stand or, for level things like Paving and Fence, straight into
 * island.Model at island coordinates. The ModelBuilder helpers draw in whatever frame is open, so
 * the caller must set it first. Heights build on Storey, which ties walls, window rows and floor
 * slabs together.
 */
namespace Puddlejumper.Assets;

/// <summary>Houses and the small things that people put round them. A building's front faces -z before it is turned.</summary>
internal static class Buildings
{
    /// <summary>Yaws that turn a building's front to the right (+x) or the left.</summary>
    public const float FacingRight = -90, FacingLeft = 90;

    /// <summary>
    /// Windows spaces its rows by this as well, so walls and windows keep in step when it changes.
    /// </summary>
    private const float Storey = 3;

    public static void House(this IslandBuilder island, float x, float z, float yaw = 0, int storeys = 1,
        float width = 5, float depth = 6.5f)
    {
        Colour wall = island.Theme.Walls.Cycle(island.Variant()), roof = island.Theme.Roofs.Cycle(island.Variant());
        // One storey at the default width gives eaves at 3.4 and a ridge at 5.9; two storeys give
        // 6.4 and 8.9.
        float eaves = storeys * Storey + 0.4f, ridge = eaves + width * 0.5f;
        island.Stand(x, z, yaw, MathF.Max(width, depth) * 0.58f, ridge, model =>
        {
            model.Block(default, new(width, eaves, depth), wall);
            model.Windows(width, depth, 1.9f, storeys);
            // The door stands 0.1 off the wall and the windows 0.06, so the door covers the lower
            // part of a middle window, as on a house 8 wide with three columns.
            model.Panel(new(0, 1.05f, -depth / 2 - 0.1f), 1.3f, 2.1f, Paints.DarkTimber);
            // Both roofs are given the same eaves and ridge, so the one obstacle below serves
            // either.
            if (island.Theme.FlatRoofs)
                Dome(model, width, depth, eaves, ridge, wall, roof);
            else
                Gable(model, width, depth, eaves, ridge, wall, roof);
            Vector2[] plan = Outline.Rectangle(width, depth);
            // The obstacle is a simple shape of three outlines: the walls at foot and eaves, and a
            // strip 0.2 wide at the ridge. The chimney and the overhang of the roof are left out.
            island.Obstacle(plan.AtY(0), plan.AtY(eaves), Outline.Rectangle(0.2f, depth * 0.6f).AtY(ridge));
        });
    }

    /// <summary>Houses along a lane that runs in z, facing it from the given side (-1 or 1).</summary>
    public static void Terrace(this IslandBuilder island, int count, float x, float z, float spacing, int side, int tallest = 2)
    {
        for (int i = 0; i < count; i++)
        {
            // A side of -1 gives a yaw near -90, which faces +x; a side of 1 faces -x. The few
            // degrees either way keep the row from looking ruled.
            float yaw = side * FacingLeft + island.Between(-8, 8);
            // The row is centred on z: four houses 9 apart stand at -13.5, -4.5, 4.5 and 13.5 from
            // it. The tallest must be at least 1, since it is the divisor of the remainder.
            island.House(x + island.Between(-0.6f, 0.6f), z + (i - (count - 1) / 2f) * spacing, yaw, 1 + island.Variant() % tallest);
        }
    }

    /// <summary>A level rectangle of path, lane or apron.</summary>
    public static void Paving(this IslandBuilder island, float x, float z, float width, float length, Colour? colour = null)
    {
        Vector2[] outline = Outline.Chamfered(width, length, MathF.Min(width, length) * 0.2f);
        // The height is read once, at the centre, and raised by 0.07 to lie clear of the ground.
        // The whole rectangle is level, so it suits only flat land.
        island.Model.Polygon(outline.AtY(0.07f, new(x, island.GroundAt(x, z), z)), colour ?? island.Theme.Path);
        island.Reserve(x, z, width, length);
    }

    public static void Fence(this IslandBuilder island, float x, float fromZ, float toZ)
    {
        float ground = island.GroundAt(x, (fromZ + toZ) / 2);
        Colour colour = island.Theme.Icy ? Paints.DarkTimber : Paints.White;
        island.Model.Beam(new(x, ground + 0.9f, fromZ), new(x, ground + 0.9f, toZ), 0.17f, colour, caps: false);
        // A run from -96 to -56 gives 10 gaps and 11 posts. It must be at least 4 long and go from
        // the lower z to the higher, because the posts are placed by dividing by gaps.
        int gaps = (int)((toZ - fromZ) / 4);
        for (int i = 0; i <= gaps; i++)
            island.Model.Block(new(x, ground, float.Lerp(fromZ, toZ, (float)i / gaps)), new(0.35f, 1.3f, 0.35f), colour);
        island.Reserve(x, (fromZ + toZ) / 2, 0.5f, toZ - fromZ);
    }

    public static void Tent(this IslandBuilder island, float x, float z)
    {
        Colour canvas = Paints.Brights.Cycle(island.Variant());
        island.Stand(x, z, island.Between(-70, 20), 2.2f, 2.6f, model =>
        {
            island.Solid(() => model.ExtrudeZ([new(-2, 0), new(0, 2.6f), new(2, 0)], -2, 2, canvas));
            model.Triangle(new(-0.8f, 0, -2.06f), new(0, 1.9f, -2.06f), new(0.8f, 0, -2.06f), Paints.Navy.AsWindow());
        });
    }

    public static void Parasol(this IslandBuilder island, float x, float z)
    {
        Colour stripe = Paints.Brights.Cycle(island.Variant());
        island.Stand(x, z, island.Between(0, 60), 1.5f, 2.8f, model =>
        {
            model.Beam(default, new(0, 2.3f, 0), 0.12f, Paints.White, 3, caps: false);
            // An even number of sides lets the two colours alternate all the way round.
            model.Lathe([new(1.8f, 2.1f), new(0, 2.9f)], (_, side) => side % 2 == 0 ? stripe : Paints.White, 8, caps: false);
            model.Block(new(1.2f, 0, 0), new(0.9f, 0.3f, 2.1f), stripe);
        });
    }

    public static void Hotel(this IslandBuilder island, float x, float z, int storeys, float length)
    {
        const float Depth = 9;
        Colour wall = island.Theme.Walls.Cycle(island.Variant()), trim = island.Theme.Roofs.Cycle(island.Variant());
        float height = storeys * Storey + 0.6f;
        // Stand is given a size of 7.2 whatever the length, so the long plan is reserved
        // separately, with a margin of 1 on all sides.
        island.Reserve(x, z, Depth + 2, length + 2);
        island.Stand(x, z, 0, Depth * 0.8f, height, model =>
        {
            island.Solid(() => model.Block(default, new(Depth, height, length), wall));
            model.Windows(Depth, length, 1.9f, storeys);
            // The slabs fall between the window rows: the first spans 3.25 to 3.75, while the
            // windows end at 2.5 and start again at 4.3. The last slab covers the top edge of the
            // wall and takes the trim colour.
            for (int storey = 1; storey <= storeys; storey++)
                model.Box(new(0, storey * Storey + 0.5f, 0), new(Depth + 1.2f, 0.5f, length + 1.2f),
                    storey == storeys ? trim : Paints.White);
            model.Block(new(0, height, 0), new(Depth * 0.5f, 1.6f, length * 0.4f), wall);
        });
    }

    /// <summary>A pennant on a pole, in the current frame.</summary>
    public static void Flag(this ModelBuilder model, Vector3 foot, float height, Colour colour)
    {
        Vector3 top = foot + Vector3.UnitY * height;
        model.Beam(foot, top, 0.13f, Paints.White, 3, caps: false);
        model.Sheet([top, top + new Vector3(-2.2f, -0.6f, -0.9f), top - Vector3.UnitY * 1.3f], colour);
    }

    /// <summary>An upright rectangle facing -z.</summary>
    public static void Panel(this ModelBuilder model, Vector3 centre, float width, float height, Colour colour)
    {
        Vector3[] corners = Outline.Rectangle(width, height).AtZ(0, centre);
        model.Quad(corners[0], corners[1], corners[2], corners[3], colour);
    }

    /// <summary>Rows of windows round the four walls of a block centred on the frame's origin.</summary>
    public static void Windows(this ModelBuilder model, float width, float depth, float firstRow, int rows)
    {
        for (int wall = 0; wall < 4; wall++)
        {
            (float span, float offset) = wall % 2 == 0 ? (width, depth / 2) : (depth, width / 2);
            // A wall of 6.5 gets two columns and one of 32 gets twelve; a very narrow wall still
            // gets one.
            int columns = Math.Max(1, (int)(span / 2.5f));
            // Turning the frame lets all four walls be drawn as if they faced -z. The turn is
            // undone at the end of each pass, so the angles do not add up.
            using var _ = model.At(0, 0, 0, wall * 90);
            for (int i = 0; i < rows * columns; i++)
            {
                // One index serves for both directions: with three columns, i = 4 is column 1 of
                // row 1. The division i / columns must stay in whole numbers, or the rows would
                // climb as a slope.
                var centre =
                    new Vector3(((i % columns + 0.5f) / columns - 0.5f) * span, firstRow + i / columns * Storey, -offset - 0.06f);
                model.Panel(centre, 1, 1.2f, Paints.Glass);
            }
        }
    }

    /// <summary>A pitched roof with its ridge along z, and a chimney.</summary>
    public static void Gable(ModelBuilder model, float width, float depth, float eaves, float ridge, Colour wall, Colour roof)
    {
        // The roof reaches 0.6 beyond the wall, and drop carries its pitch on over that distance.
        // For a house 5 wide and a rise of 2.5, drop is 0.6.
        float half = width / 2, drop = 0.6f * (ridge - eaves) / half;
        model.ExtrudeZ([new(-half, eaves), new(0, ridge - 0.4f), new(half, eaves)], -depth / 2, depth / 2, wall);
        model.ExtrudeZ(
            [new(-half - 0.6f, eaves - drop + 0.25f), new(0, ridge + 0.1f), new(half + 0.6f, eaves - drop + 0.25f),
             new(half + 0.5f, eaves - drop - 0.2f), new(0, ridge - 0.45f), new(-half - 0.5f, eaves - drop - 0.2f)],
            -depth / 2 - 0.5f, depth / 2 + 0.5f, roof);
        model.Block(new(half * 0.5f, eaves, depth * 0.22f), new(0.9f, ridge - eaves, 0.9f), wall.Shade(0.9f));
    }

    private static void Dome(ModelBuilder model, float width, float depth, float eaves, float top, Colour wall, Colour roof)
    {
        // The foot of the dome is level with the top of the parapet box, which spans eaves - 0.1
        // to eaves + 0.4.
        float radius = width * 0.4f, foot = eaves + 0.4f;
        model.Box(new(0, eaves + 0.15f, 0), new(width + 0.5f, 0.5f, depth + 0.5f), wall.Shade(1.04f));
        model.Lathe([new(radius, foot), new(radius * 0.75f, float.Lerp(foot, top, 0.65f)), new(0, top)],
            (_, _) => roof, 8, caps: false);
        // A sloping canopy over the door, from 2.8 at the wall to 2.3 at its outer edge, which
        // clears the door's top at 2.1.
        model.Quad(new(-1.3f, 2.3f, -depth / 2 - 1.2f), new(-1.3f, 2.8f, -depth / 2), new(1.3f, 2.8f, -depth / 2),
            new(1.3f, 2.3f, -depth / 2 - 1.2f), roof);
    }
}
