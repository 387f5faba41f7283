namespace Puddlejumper.Assets;

/// <summary>The colours that all themes share. The scenery shader reads a vertex's alpha as how it behaves at night.</summary>
internal static class Paints
{
    public static readonly Colour White = Colour.Hex(0xFFFBF2);
    public static readonly Colour Red = Colour.Hex(0xF0473E);
    public static readonly Colour Yellow = Colour.Hex(0xFFCB30);
    public static readonly Colour Orange = Colour.Hex(0xFF8A2B);
    public static readonly Colour Blue = Colour.Hex(0x2F8FE8);
    public static readonly Colour Navy = Colour.Hex(0x2D4270);
    public static readonly Colour Timber = Colour.Hex(0xC48E58);
    public static readonly Colour DarkTimber = Colour.Hex(0x7C5238);
    public static readonly Colour Steel = Colour.Hex(0x93A6BE);
    public static readonly Colour Pool = Colour.Hex(0x55DDF0);
    public static readonly Colour Glass = Colour.Hex(0x3F72A8).AsWindow();
    public static readonly Colour[] Brights = [Red, Yellow, Blue, Colour.Hex(0x35C48A), Orange, Colour.Hex(0xF06FB0)];

    /// <summary>Stays well lit at night.</summary>
    public static Colour Floodlit(this Colour colour) => colour.WithAlpha(0.7f);

    /// <summary>Turns to warm lamplight at night.</summary>
    public static Colour AsWindow(this Colour colour) => colour.WithAlpha(0.4f);

    /// <summary>Shines in its own colour by day and night.</summary>
    public static Colour AsLamp(this Colour colour) => colour.WithAlpha(0);

    /// <summary>Picks by any whole number, so that the choice costs the same random draw in every theme.</summary>
    public static T Cycle<T>(this T[] choices, int index) => choices[index % choices.Length];
}
