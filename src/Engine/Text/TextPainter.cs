namespace Puddlejumper.Engine;

/// <summary>Paints text into a draw list, for labels and for whatever draws without widgets.</summary>
public static class TextPainter
{
    private static readonly TextLayout Scratch = new();

    /// <summary>Sets a text in a box of screen pixels and paints it.</summary>
    public static void Paint(DrawList list, ReadOnlySpan<char> text, Rect box, in TextStyle style, Colour colour)
    {
        Scratch.Set(text, style, box.Size);
        Paint(list, Scratch, style, Matrix3x2.CreateTranslation(box.Min), colour);
    }

    /// <summary>The room that a text takes at its full size; it wraps at the given width when its style wraps.</summary>
    public static Vector2 Measure(ReadOnlySpan<char> text, in TextStyle style, float width = 1e6f)
    {
        Scratch.Set(text, style with { MinScale = 1 }, new Vector2(width, 1e6f));
        return Scratch.Size;
    }

    public static void Paint(DrawList list, TextLayout layout, in TextStyle style, in Matrix3x2 toScreen, Colour colour)
    {
        // All outlines go under all letters, or a thick one would bite into its neighbour. Because the layers overlap,
        // the outline fades ahead of the letters, which keeps fading text from turning dark.
        Colour outline = style.OutlineColour.WithAlpha(style.OutlineColour.A * colour.A * colour.A);
        if (style.Drop > 0)
        {
            Matrix3x2 lowered = Matrix3x2.CreateTranslation(0, -style.Drop * layout.FontSize) * toScreen;
            PaintLayer(list, layout, lowered, style.Outline, outline, useTags: false);
        }
        if (style.Outline > 0)
            PaintLayer(list, layout, toScreen, style.Outline, outline, useTags: false);
        PaintLayer(list, layout, toScreen, 0, colour, useTags: true);
    }

    private static void PaintLayer(DrawList list, TextLayout layout, in Matrix3x2 toScreen, float growth, Colour colour, bool useTags)
    {
        float edge = Glyph.FieldValue(-growth);
        foreach (ref readonly TextLayout.Letter letter in layout.Letters)
        {
            if (letter.Glyph.Picture is not { } picture)
                continue;

            PackedColour ink = useTags && letter.Colour is { } tag ? tag.WithAlpha(tag.A * colour.A) : colour;
            Vector2 min = letter.Pen + picture.Min * layout.FontSize, max = letter.Pen + picture.Max * layout.FontSize;
            Rect uv = picture.Region.Uv;
            list.AddQuad(
                new DrawStyle(picture.Region.Texture, DistanceField: true, edge),
                new(Vector2.Transform(min, toScreen), uv.Min, ink),
                new(Vector2.Transform(new Vector2(min.X, max.Y), toScreen), new Vector2(uv.X, uv.Max.Y), ink),
                new(Vector2.Transform(max, toScreen), uv.Max, ink),
                new(Vector2.Transform(new Vector2(max.X, min.Y), toScreen), new Vector2(uv.Max.X, uv.Y), ink));
        }
    }
}
