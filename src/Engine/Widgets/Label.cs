using System.Globalization;

namespace Puddlejumper.Engine;

/// <summary>A text in its rectangle. It is laid out only when it is painted or measured, and again only after a change.</summary>
public sealed class Label : Widget
{
    private readonly TextLayout layout = new();
    private char[] buffer = [];
    private int length;
    private string? text = "";
    private (Vector2 Box, string Language)? laidOutFor;
    private (float Width, string Language)? preferred;

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public TextStyle Style
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>The width of the text at its full size on one line, outline included.</summary>
    public float PreferredWidth
    {
        get
        {
            if (preferred?.Language != Fonts.Language)
                preferred = (TextPainter.Measure(Characters, Style).X + 2 * Padding, Fonts.Language);
            return preferred.Value.Width;
        }
    }

    /// <summary>The text as it is set in the label's present rectangle.</summary>
    public TextLayout Layout => LayOut(Rect.Size);

    private ReadOnlySpan<char> Characters => buffer.AsSpan(0, length);

    private float Padding => Style.Outline * Style.Size;

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        if (characters.SequenceEqual(Characters))
            return;
        if (buffer.Length < characters.Length)
            buffer = new char[Math.Max(16, 2 * characters.Length)];
        characters.CopyTo(buffer);
        (length, text) = (characters.Length, null);
        Invalidate();
    }

    /// <summary>Shows a number without allocating, if asked in groups of three digits with commas between.</summary>
    public void SetNumber(long number, bool grouped = false, ReadOnlySpan<char> prefix = default)
    {
        Span<char> characters = stackalloc char[prefix.Length + 32];
        prefix.CopyTo(characters);
        number.TryFormat(characters[prefix.Length..], out int digits, grouped ? "N0" : "D", CultureInfo.InvariantCulture);
        SetText(characters[..(prefix.Length + digits)]);
    }

    protected internal override void Paint(in Placement place, in PaintContext context)
    {
        if (length == 0 || Alpha <= 0)
            return;
        Matrix3x2 toScreen = Matrix3x2.CreateTranslation(place.Bounds.X + Padding, place.Bounds.Y) * place.ToScreen;
        TextPainter.Paint(context.List, LayOut(place.Bounds.Size), Style, toScreen, Colour.WithAlpha(Alpha * context.Alpha));
    }

    private TextLayout LayOut(Vector2 box)
    {
        if (laidOutFor != (box, Fonts.Language))
            layout.Set(Characters, Style, box - new Vector2(2 * Padding, 0));
        laidOutFor = (box, Fonts.Language);
        return layout;
    }

    private void Invalidate() => (laidOutFor, preferred) = (null, null);
}
