namespace Puddlejumper.Engine;

public enum TextAlign { Left, Centre, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>How a text is set in its box. Lengths other than the size are in ems, so a style holds at any size.</summary>
public readonly record struct TextStyle()
{
    public float Size { get; init; } = 32;

    /// <summary>The fraction of the size to which a text may shrink to fit its box; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.35f;

    public bool Wrap { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The width of the outline, up to about 0.18.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far the outline is drawn out downwards, which makes the letters stand off the screen.</summary>
    public float Drop { get; init; }

    /// <summary>The language whose letter forms are used, when it is not that of the interface.</summary>
    public string? Language { get; init; }
}
