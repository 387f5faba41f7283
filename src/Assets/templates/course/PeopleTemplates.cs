/*
 * Builds the loose tourists and luggage as pooled templates, and fills a plane's wing with seated
 * riders. Tourists and riders share AddFigure, which picks clothes from four static material
 * arrays by outfit number. Wardrobe offers those same arrays as choices, so one change to a
 * palette reaches all three.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>Tourists, their luggage and wardrobe, and the passenger carrier's riders.</summary>
internal static class PeopleTemplates
{
    private const int Seats = 16;
    private const float WingTop = 0.85f;

    private static readonly Material[] Skins = Tints(0xFFD9B8, 0xF2B285, 0xC98652, 0x8A5635);
    private static readonly Material[] Shirts = Tints(0xFF5C5C, 0xFFC21F, 0x35D07F, 0x2F9BFF, 0xB06BFF, 0xFF8AD4);
    private static readonly Material[] Shorts = Tints(0x2F4B8F, 0xF2E3C2, 0x27A39B, 0xE8503A);
    private static readonly Material[] Hats = Tints(0xFFF1C9, 0xFFFFFF, 0xFF7A3D, 0x5CD6FF);

    public static IEnumerable<Template> Pooled =>
    [
        new("Tourist", root =>
        {
            // Lowered by half the box's height of 1.2, which puts the figure's origin at the
            // bottom of a box centred on the tourist.
            var figure = root.AddChild("Figure", new Vector3(0f, -0.6f, 0f));
            AddFigure(figure, outfit: 0);
            root.Add(
                new cTourist { m_Rigidbody = root.AddLooseBox(Layers.Debris, Bounds.Around(default, new(0.55f, 1.2f, 0.5f)), 1.7f) });
        }),
        Luggage(eObjectType.LUGGAGE_01),
        Luggage(eObjectType.LUGGAGE_02),
        Luggage(eObjectType.LUGGAGE_03),
    ];

    /// <summary>
    /// The first option of each array is also what outfit 0 wears, so it is the very material found
    /// on a pooled tourist.
    /// </summary>
    public static cTouristMaterials Wardrobe() =>
        new() { choices = [.. new[] { Skins, Shirts, Shorts, Hats }.Select(options => new cTouristMaterials.Choice(options[0], options))] };

    /// <summary>Two rows along the wing, which fill from the middle outwards.</summary>
    public static cPassengerAttach AddSeats(SceneObject plane)
    {
        var seats = plane.AddChild("Seats").Add<cPassengerAttach>();
        for (int i = 0; i < Seats; i++)
        {
            // Each four seats form a column pair: the remainder picks side and row, i / 4 the
            // distance out. Seat 6 is even, so x is 0.35 + 1 * 0.65 = 1.0, and 6 % 4 = 2 puts it
            // in the row at -0.3.
            float x = (i % 2 == 0 ? 1f : -1f) * (0.35f + i / 4 * 0.65f);
            var rider = seats.Object.AddChild("Rider", new Vector3(x, WingTop, i % 4 < 2 ? 0.4f : -0.3f));
            var figure = rider.AddChild("Figure");
            figure.LocalScale = new Vector3(0.75f);
            AddFigure(figure, i);
            // The box sits on the unscaled rider, so its height of 0.9 already allows for the
            // figure's 0.75 (1.2 * 0.75). Being kinematic, the body is not moved by physics while
            // seated.
            rider.AddLooseBox(Layers.Debris, new Bounds(new(-0.2f, 0f, -0.2f), new(0.2f, 0.9f, 0.2f)), 6f).IsKinematic = true;
            seats.m_Passengers.Add(rider.Add(new cPassenger { m_UnboardFX = Effects.Sparkle(rider, Vector3.Zero) }));
        }
        return seats;
    }

    private static Template Luggage(eObjectType kind) => new("Luggage", root =>
    {
        var mesh = TouristModels.Luggage(kind);
        root.AddMesh(mesh);
        root.Add(new cLuggage { m_ObjectType = kind, m_Rigidbody = root.AddLooseBox(Layers.Debris, mesh.Bounds, 1.9f) });
    });

    /// <summary>
    /// The indices run at different paces, so no two of the sixteen riders match. Outfit 5 takes
    /// skin 3 (15 % 4), shirt 5, shorts 1 and hat 2.
    /// </summary>
    private static void AddFigure(SceneObject figure, int outfit)
    {
        figure.AddMesh(TouristModels.Skin, Skins[outfit * 3 % Skins.Length]);
        figure.AddMesh(TouristModels.Shirt, Shirts[outfit % Shirts.Length]);
        figure.AddMesh(TouristModels.Shorts, Shorts[outfit % Shorts.Length]);
        figure.AddMesh(TouristModels.Hat, Hats[outfit / 2 % Hats.Length]);
        figure.AddMesh(TouristModels.Face);
    }

    private static Material[] Tints(params uint[] colours) =>
        Array.ConvertAll(colours, colour => new Material("Outfit", Shader.Lit) { Colour = Colour.Hex(colour) });
}
