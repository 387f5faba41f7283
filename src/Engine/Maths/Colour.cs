/*
 * Parses, blends and tints colours, going through Vector4 so that blending and tinting treat all
 * four channels alike. No channel is clamped here, so Shade can pass 1, and conversion to
 * PackedColour then cuts it back.
 */
using System.Globalization;

namespace Puddlejumper.Engine;

/// <summary>A colour as it appears on screen: channels in 0..1, alpha not premultiplied.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static readonly Colour White = new(1f, 1f, 1f);
    public static readonly Colour Black = new(0f, 0f, 0f);
    public static readonly Colour Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        // The length check leaves six or eight digits, which fit a uint, and the style admits no
        // sign or blanks.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
            return false;
        // With alpha last, #11223380 shifts down to 0x112233 and its low byte 0x80 gives an alpha
        // of 128/255.
        colour = text.Length == 7 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Colour Lerp(Colour a, Colour b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), Maths.Clamp01(t)));

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Alpha multiplies too, so a half-transparent tint halves the alpha.
    /// </summary>
    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above, with the same alpha.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);
}
