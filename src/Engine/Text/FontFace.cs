using SkiaSharp;

namespace Puddlejumper.Engine;

/// <summary>One installed typeface and the glyphs taken from it so far.</summary>
internal sealed class FontFace(SKTypeface typeface, float thickening)
{
    private readonly Dictionary<ushort, Glyph> glyphs = [];

    public SKFont Font { get; } = new(typeface, Glyph.OutlinePixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The weight, in ems, added on each side of every stroke.</summary>
    public float Thickening => thickening;

    public Glyph MissingGlyph => Get(0);

    public Glyph? Find(int codePoint) => Font.GetGlyph(codePoint) is > 0 and var id ? Get(id) : null;

    private Glyph Get(ushort id)
    {
        if (!glyphs.TryGetValue(id, out Glyph? glyph))
            glyphs[id] = glyph = new Glyph(this, id);
        return glyph;
    }
}
