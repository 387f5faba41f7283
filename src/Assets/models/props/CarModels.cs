/*
 * Builds the vehicle meshes and shares one per object kind. For answers from a cache; on a miss
 * Draw picks the measurements, Car lays down the parts common to the seven vehicles, and Draw adds
 * extras such as a taxi sign or a load. The extras repeat the waist or roof height given to Car,
 * so those numbers must change together.
 */
namespace Puddlejumper.Assets;

/// <summary>The motorway's traffic: nose to +z, wheels on y = 0. There are a great many in view, so each has few triangles.</summary>
internal static class CarModels
{
    private static readonly Colour Glass = Colour.Hex(0x35507A);
    private static readonly Colour Tyre = Colour.Hex(0x262A3A);
    private static readonly Dictionary<GameEnums.eObjectType, Mesh> Made = [];

    public static Mesh For(GameEnums.eObjectType kind)
    {
        if (Made.TryGetValue(kind, out var mesh))
            return mesh;
        var model = new ModelBuilder();
        Draw(model, kind);
        return Made[kind] = model.ToMesh(kind.ToString());
    }

    private static void Draw(ModelBuilder model, GameEnums.eObjectType kind)
    {
        switch (kind)
        {
            case GameEnums.eObjectType.CAR_01: // saloon
                Car(model, 0x2F7FF0, length: 3.8f, waist: 0.85f, cabinZ: -0.15f, cabinLength: 2.2f, roof: 1.45f);
                break;
            case GameEnums.eObjectType.CAR_02: // hatchback
                Car(model, 0x3FCB6B, length: 3f, waist: 0.85f, cabinZ: -0.35f, cabinLength: 2.1f, roof: 1.55f);
                break;
            case GameEnums.eObjectType.CAR_03: // taxi
                Car(model, 0xFFCE1F, length: 3.8f, waist: 0.85f, cabinZ: -0.1f, cabinLength: 2.2f, roof: 1.45f);
                model.Block(new(0f, 1.45f, -0.1f), new(0.8f, 0.25f, 0.35f), Colour.White);
                break;
            case GameEnums.eObjectType.CAR_04: // sports car
                Car(model, 0xF5413D, length: 3.7f, waist: 0.65f, cabinZ: -0.2f, cabinLength: 1.8f, roof: 1.1f);
                model.Block(new(0f, 0.65f, -1.65f), new(1.7f, 0.25f, 0.3f), Tyre);
                break;
            case GameEnums.eObjectType.CAR_05: // pick-up
                Car(model, 0xFF8A1F, length: 4.2f, waist: 1f, cabinZ: 0.5f, cabinLength: 1.6f, roof: 1.7f);
                model.Block(new(0.1f, 1f, -1.2f), new(1.1f, 0.5f, 1.1f), Colour.Hex(0xC99455));
                break;
            case GameEnums.eObjectType.CAR_06: // camper
                Car(model, 0x35C9C4, length: 4.2f, waist: 1.15f, cabinZ: 0f, cabinLength: 4.1f, roof: 1.85f, roofColour: Colour.White);
                break;
            // Kinds without a case above end up here too. The cab spans z 1.3 to 2.7 and the load
            // -2.75 to 1.25, which leaves a gap of 0.05 between them.
            default: // lorry
                Car(model, 0x9B5CF6, length: 5.6f, waist: 1.05f, cabinZ: 2f, cabinLength: 1.4f, roof: 1.85f);
                model.Block(new(0f, 1.05f, -0.75f), new(2.1f, 1.4f, 4f), Colour.Hex(0xF4F1EA));
                break;
        }
    }

    private static void Car(ModelBuilder model, uint rgb, float length, float waist, float cabinZ, float cabinLength, float roof,
        Colour? roofColour = null)
    {
        const float Width = 1.9f, Sill = 0.28f, Taper = 0.8f;
        var paint = Colour.Hex(rgb);
        model.Block(new(0f, Sill, 0f), new(Width, waist - Sill, length), paint, 0.97f);
        model.Block(new(0f, waist, cabinZ), new(Width * 0.92f, roof - waist, cabinLength), Glass, Taper);
        // The painted roof lies 0.02 above the glass so that the two surfaces don't flicker
        // through each other. It is scaled by Taper because the cabin narrows towards the top: the
        // saloon's is 1.9 * 0.92 * 0.8 = 1.4 wide and 2.2 * 0.8 = 1.76 long.
        model.Patch(new(0f, roof + 0.02f, cabinZ), Width * 0.92f * Taper, cabinLength * Taper, roofColour ?? paint);
        model.Patch(new(0f, 0.06f, 0f), Width * 1.1f, length * 1.04f, Colour.Hex(0x3D4252));
        model.Mirror(() =>
        {
            foreach (float end in new[] { -1f, 1f })
            {
                // Wheels are flat hexagons just clear of the body, at x 0.969 against its half
                // width of 0.95. The saloon's sit at z = 1.9 - 0.75 = 1.15 and -1.15.
                model.Polygon(Outline.Ellipse(0.36f, 0.36f, 6).AtX(Width * 0.51f,
                    new Vector3(0f, 0.32f, end * (length * 0.5f - 0.75f))), Tyre);
                // The width changes sign with the end, which reverses the order of the corners, so
                // the headlamp and the tail lamp face opposite ways.
                var lamp = Outline.Rectangle(0.42f * -end, 0.2f).AtZ(end * (length * 0.5f + 0.02f), new Vector3(0.6f, waist - 0.2f, 0f));
                model.Polygon(lamp, end < 0f ? Colour.Hex(0xFF2E3A) : Colour.Hex(0xFFF6C4));
            }
        });
    }
}
