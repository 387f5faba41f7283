/*
 * Builds a tourist as separate meshes that share one set of coordinates, so they fit when placed
 * at the same origin, and luggage as a mesh per kind. Meshes are made on first use and then kept.
 * Make starts with smooth shading, which Luggage turns off for its flat-sided cases.
 */
namespace Puddlejumper.Assets;

/// <summary>
/// A tourist, cheering with both arms up: feet on y = 0, facing +z. The parts are white, for an outfit's materials to tint;
/// only <see cref="Face"/> has its own colours.
/// </summary>
internal static class TouristModels
{
    private static readonly Colour Dark = Colour.Hex(0x2F3550);
    private static readonly Vector3 Head = new(0f, 0.92f, 0f);
    private static readonly Dictionary<GameEnums.eObjectType, Mesh> Bags = [];

    public static Mesh Skin => field ??= Make("Tourist skin", model =>
    {
        model.Sphere(Head, 0.24f, Colour.White, 8, 5);
        model.Mirror(() =>
        {
            // The arms start inside the shirt and the legs inside the shorts, which hides their
            // open joins; moving either garment means checking these ends.
            model.Beam(new(0.2f, 0.62f, 0f), new(0.43f, 0.88f, 0.03f), 0.07f, Colour.White);
            model.Beam(new(0.11f, 0.25f, 0f), new(0.13f, 0f, 0f), 0.075f, Colour.White);
        });
    });

    public static Mesh Shirt =>
        field ??= Make("Tourist shirt", model => model.Lathe([new(0.25f, 0.34f), new(0.26f, 0.58f), new(0.12f, 0.74f)], Colour.White, 8));

    public static Mesh Shorts =>
        field ??= Make("Tourist shorts", model => model.Lathe([new(0.24f, 0.17f), new(0.23f, 0.36f)], Colour.White, 8));

    public static Mesh Hat => field ??= Make("Tourist hat", model =>
        model.Lathe([new(0.38f, 1.03f), new(0.21f, 1.08f), new(0.18f, 1.22f)], Colour.White, 8));

    /// <summary>Sunglasses and a camera.</summary>
    public static Mesh Face => field ??= Make("Tourist face", model =>
    {
        model.Box(Head + new Vector3(0f, 0.02f, 0.2f), new(0.34f, 0.1f, 0.08f), Dark);
        // The camera's back, at z 0.23, is sunk into a chest about 0.257 deep at this height, so
        // it doesn't float.
        model.Box(new(0f, 0.5f, 0.27f), new(0.18f, 0.12f, 0.08f), Dark);
    });

    /// <summary>Centred on its origin.</summary>
    public static Mesh Luggage(GameEnums.eObjectType kind) => Bags.TryGetValue(kind, out var mesh) ? mesh : Bags[kind] = Make("Luggage", model =>
    {
        var (size, colour) = kind switch
        {
            GameEnums.eObjectType.LUGGAGE_01 => (new Vector3(0.7f, 0.5f, 0.24f), Colour.Hex(0xC97B3A)),
            GameEnums.eObjectType.LUGGAGE_02 => (new Vector3(0.46f, 0.66f, 0.28f), Colour.Hex(0xFF5C9E)),
            _ => (new Vector3(0.72f, 0.36f, 0.38f), Colour.Hex(0x2F8FF0)),
        };
        model.Smooth = false;
        model.BevelledBox(Vector3.Zero, size, 0.06f, colour);
        // Straps are 0.02 larger than the case in height and depth, so they stand 0.01 proud
        // instead of sharing its surface.
        model.Mirror(() => model.Box(new(size.X * 0.26f, 0f, 0f), new(0.07f, size.Y + 0.02f, size.Z + 0.02f), Colour.Hex(0xFFF1C9)));
        model.Box(new(0f, size.Y * 0.5f + 0.05f, 0f), new(0.22f, 0.07f, 0.07f), Dark);
    });

    private static Mesh Make(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder { Smooth = true };
        draw(model);
        return model.ToMesh(name);
    }
}
