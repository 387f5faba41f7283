using SkiaSharp;

namespace Puddlejumper.Engine;

/// <summary>A character's shape. Measuring it is cheap; its distance field is made when it is first painted.</summary>
internal sealed class Glyph
{
    /// <summary>How far the field reaches on each side of the edge, in ems. This bounds the width of an outline.</summary>
    public const float Spread = 0.22f;
    public const int OutlinePixelsPerEm = TexelsPerEm * Supersampling;

    private const int TexelsPerEm = 48;
    private const int Supersampling = 3;

    private readonly FontFace face;
    private readonly ushort id;
    private GlyphPicture? picture;
    private bool rasterised;

    public Glyph(FontFace face, ushort id)
    {
        this.face = face;
        this.id = id;
        Advance = face.Font.GetGlyphWidths([id])[0] / OutlinePixelsPerEm + face.Thickening;
    }

    /// <summary>The distance to the next character, in ems.</summary>
    public float Advance { get; }

    /// <summary>None for a glyph without ink, such as the space.</summary>
    public GlyphPicture? Picture
    {
        get
        {
            if (!rasterised)
                (picture, rasterised) = (Place(Measure(Outline())), true);
            return picture;
        }
    }

    /// <summary>The field's value that far inside the edge, in ems.</summary>
    public static float FieldValue(float inside) => 0.5f + inside / (2 * Spread);

    /// <summary>
    /// Makes the pictures of glyphs that have none yet. Their fields are measured side by side, and go into the atlas in
    /// the order given, as they would one by one.
    /// </summary>
    public static void RasteriseAll(IEnumerable<Glyph> glyphs)
    {
        Glyph[] waiting = [.. glyphs.Where(glyph => !glyph.rasterised).Distinct()];
        var outlines = Array.ConvertAll(waiting, glyph => glyph.Outline());
        var fields = new Field?[waiting.Length];
        Parallel.For(0, waiting.Length, i => fields[i] = waiting[i].Measure(outlines[i]));
        for (int i = 0; i < waiting.Length; i++)
            (waiting[i].picture, waiting[i].rasterised) = (Place(fields[i]), true);
    }

    private SKPath? Outline() => face.Font.GetGlyphPath(id);

    /// <summary>Takes the outline, and disposes of it.</summary>
    private Field? Measure(SKPath? outline)
    {
        using SKPath? path = outline;
        if (path == null || path.IsEmpty)
            return null;

        SKRect ink = path.TightBounds;
        float margin = (Spread + face.Thickening) * OutlinePixelsPerEm;
        int width = (int)MathF.Ceiling((ink.Width + 2 * margin) / Supersampling);
        int height = (int)MathF.Ceiling((ink.Height + 2 * margin) / Supersampling);
        var corner = new SKPoint(ink.Left - margin, ink.Top - margin);
        float[] distances = DistanceField.Measure(path, corner, width * Supersampling, height * Supersampling);

        var pixels = new PackedColour[width * height];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                int centre = (y * Supersampling + Supersampling / 2) * width * Supersampling + x * Supersampling + Supersampling / 2;
                float inside = face.Thickening - distances[centre] / OutlinePixelsPerEm;
                pixels[y * width + x] = Colour.White.WithAlpha(FieldValue(inside));
            }
        }

        Vector2 size = new Vector2(width, height) / TexelsPerEm;
        var min = new Vector2(corner.X / OutlinePixelsPerEm + face.Thickening / 2, -corner.Y / OutlinePixelsPerEm - size.Y);
        return new Field(pixels, width, height, min, min + size);
    }

    private static GlyphPicture? Place(Field? field) =>
        field is { } f ? new GlyphPicture(Atlas.Shared.Add(f.Pixels, f.Width, f.Height), f.Min, f.Max) : null;

    private sealed record Field(PackedColour[] Pixels, int Width, int Height, Vector2 Min, Vector2 Max);
}

/// <summary>Where a glyph's field lies in the atlas, and the box it covers in ems from the pen's place on the baseline.</summary>
internal sealed record GlyphPicture(AtlasRegion Region, Vector2 Min, Vector2 Max);
