namespace Puddlejumper.Assets;

/// <summary>The interface's plain colours. The bright ones are <see cref="Tone"/>s.</summary>
public static class Palette
{
    internal const uint InkRgb = 0x1A2B57;
    internal const uint CreamRgb = 0xFFF6E0;

    /// <summary>Every outline, and text on a panel.</summary>
    public static readonly Colour Ink = Colour.Hex(InkRgb);

    public static readonly Colour SoftInk = Colour.Hex(0x5B6C96);
    public static readonly Colour Cream = Colour.Hex(CreamRgb);

    /// <summary>A well sunk into a panel.</summary>
    public static readonly Colour Sand = Colour.Hex(0xF4E2BC);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Colour Dim = Colour.Hex(0x0F2150, 0.62f);

    /// <summary>Smoked glass under a read-out that floats over the game.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.5f);

    public static readonly Colour Gold = Colour.Hex(0xFFE04D);
    public static readonly Colour Sky = Colour.Hex(0x2F9FF2);
    public static readonly Colour Haze = Colour.Hex(0xB8ECFF);
    public static readonly Colour Sea = Colour.Hex(0x22C7D6);
}
