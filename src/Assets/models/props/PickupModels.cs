/*
 * Builds the collectable and fly-through meshes on first use and keeps them, so later callers
 * share the same instance. Single shapes are cached in their property's backing field, and hoops
 * in a dictionary by kind. Both go through Make, which gives the drawing code a fresh ModelBuilder
 * and turns the result into a mesh. Shading stays faceted unless the drawing code sets Smooth.
 */
namespace Puddlejumper.Assets;

/// <summary>What the plane collects and flies through. Everything faces along z and is centred on its origin.</summary>
internal static class PickupModels
{
    public const float HoopRadius = 4.4f;

    private static readonly Colour Gold = Colour.Hex(0xFFC21F);
    private static readonly Colour Red = Colour.Hex(0xF5413D);
    private static readonly Dictionary<GameEnums.eObjectType, Mesh> Hoops = [];

    public static Mesh Star => field ??= Make("Star", model => PuffedStar(model, 1.35f, 0.5f, Colour.Hex(0xFFE12E)));

    public static Mesh Coin => field ??= Make("Coin", model =>
    {
        Vector2[] profile = [new(0f, -0.1f), new(0.75f, -0.1f), new(0.85f, -0.18f), new(1.05f, -0.13f), new(1.05f, 0.13f),
            new(0.85f, 0.18f), new(0.75f, 0.1f), new(0f, 0.1f)];
        // The profile is turned about the model's own axis, which lies along z only inside this
        // scope. Its eight points give bands 0 to 6; the first and last are the two flat faces,
        // and get the darker gold.
        using (model.AlongZ())
            model.Lathe(profile, (band, _) => band is 0 or 6 ? Colour.Hex(0xFFA514) : Colour.Hex(0xFFD63A), 12);
        // At 0.26 deep the star's middle rises through the coin's face at 0.1, while its rim at z
        // = 0 stays buried inside.
        PuffedStar(model, 0.62f, 0.26f, Colour.Hex(0xFFF08A));
    });

    public static Mesh Diamond => field ??= Make("Diamond", model =>
    {
        Colour[] facets = [Colour.Hex(0x3FC4FF), Colour.Hex(0x8CE6FF), Colour.Hex(0xD9F8FF)];
        // Three profile points make two bands, so band + side % 2 runs from 0 to 2 and just fits
        // the three facet colours. An even number of sides keeps neighbours different where the
        // ring closes.
        model.Lathe([new(0f, -1.3f), new(1.35f, 0.35f), new(0.8f, 1.05f)], (band, side) => facets[band + side % 2], 8);
    });

    public static Mesh FuelCan => field ??= Make("Fuel can", model =>
    {
        model.BevelledBox(new(0f, -0.15f, 0f), new(1.6f, 1.9f, 0.8f), 0.2f, Red);
        model.Beam(new(0.4f, 0.7f, 0f), new(0.85f, 1.25f, 0f), 0.2f, Gold, 6);
        // The can's top is at -0.15 + 0.95 = 0.8, the height of the ring's centre, so half the
        // ring is sunk and the rest forms the handle.
        using (model.AlongZ(new(-0.25f, 0.8f, 0f)))
            model.Torus(0.36f, 0.1f, Red, 8, 4);
        // The drop runs right through the can, whose faces are at 0.4 and -0.4, and so shows 0.03
        // proud on both sides.
        model.ExtrudeZ([new(0f, 0.45f), new(0.36f, -0.25f), new(0.22f, -0.6f), new(-0.22f, -0.6f), new(-0.36f, -0.25f)], -0.43f,
            0.43f, Colour.White);
    });

    public static Mesh Magnet => field ??= Make("Magnet", model => model.Mirror(() =>
    {
        Vector2[] arm = [new(0f, -1.2f), new(0f, -0.55f), new(0.32f, -0.42f), new(0.45f, -0.1f), new(0.45f, 0.6f), new(1.1f, 0.6f),
            new(1.1f, -0.15f), new(0.78f, -0.9f)];
        model.ExtrudeZ(arm, -0.3f, 0.3f, Red);
        // The white tip starts where the arm ends: it covers x 0.45 to 1.1 and y 0.6 to 1.14. The
        // arm itself begins at x = 0, where it meets its mirror image.
        model.Box(new(0.775f, 0.87f, 0f), new(0.65f, 0.54f, 0.6f), Colour.White);
    }));

    /// <summary>Two striped pylons either side of the flight line, with room for a plane between them.</summary>
    public static Mesh Airgate => field ??= Make("Airgate", model =>
    {
        model.Smooth = true;
        // The middle points share a radius of 0.85 and are there to divide the pylon into bands
        // that can be coloured as stripes.
        Vector2[] profile = [new(0f, -4.6f), new(0.75f, -4.2f), new(0.85f, -2.4f), new(0.85f, -0.8f), new(0.85f, 0.8f),
            new(0.85f, 2.4f), new(0.75f, 4.2f), new(0f, 4.6f)];
        model.Mirror(() =>
        {
            using (model.At(4.4f, 0f, 0f))
                model.Lathe(profile, (band, _) => band is 2 or 4 ? Colour.White : Red, 8);
        });
    });

    public static Mesh Balloon => field ??= Make("Balloon", model =>
    {
        model.Smooth = true;
        model.Lathe([new(0.25f, -1.9f), new(0.12f, -1.65f), new(1f, -0.8f), new(1.35f, 0.2f), new(1f, 1.15f), new(0f, 1.55f)],
            Colour.Hex(0xFF5C9E), 10);
        model.Beam(new(0f, -1.9f, 0f), new(0.2f, -4f, 0f), 0.04f, Colour.White);
    });

    /// <summary>A striped ring in the colour of its kind.</summary>
    public static Mesh Hoop(GameEnums.eObjectType kind) => Hoops.TryGetValue(kind, out var mesh) ? mesh : Hoops[kind] = Make("Hoop", model =>
    {
        var colour = kind switch
        {
            GameEnums.eObjectType.HOOP_02 => Colour.Hex(0xFF8A1F),
            GameEnums.eObjectType.HOOP_03 => Colour.Hex(0x9B5CF6),
            GameEnums.eObjectType.HOOP_FUEL => Colour.Hex(0x3FD15A),
            GameEnums.eObjectType.HOOP_STAR => Colour.Hex(0xFFE12E),
            GameEnums.eObjectType.HOOP_MAGNET => Red,
            GameEnums.eObjectType.HOOP_DIAMOND => Colour.Hex(0xFF4FA8),
            _ => Gold,
        };
        model.Smooth = true;
        // Segments 0 and 1 of each six are white, so 24 segments give four even stripes; a count
        // that isn't a multiple of six would spoil the pattern at the join.
        using (model.AlongZ())
            model.Torus(HoopRadius, 0.45f, segment => segment % 6 < 2 ? Colour.White : colour, 24, 6);
    });

    private static Mesh Make(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder();
        draw(model);
        return model.ToMesh(name);
    }

    // Alternate facets are warmer, so that the shape reads even in flat light.
    private static void PuffedStar(ModelBuilder model, float radius, float depth, Colour colour)
    {
        var warm = colour * new Colour(1f, 0.86f, 0.6f);
        // A star of radius zero has the same number of points as the rim, all at the centre, so
        // the loft can join them one to one and close to a tip. The tips are at -depth and depth,
        // making the star twice depth thick.
        Vector2[] rim = Outline.Star(radius, radius * 0.54f), centre = Outline.Star(0f, 0f);
        model.Loft([centre.AtZ(-depth), rim.AtZ(0f), centre.AtZ(depth)], (_, side) => side % 2 == 0 ? colour : warm, false, false);
    }
}
