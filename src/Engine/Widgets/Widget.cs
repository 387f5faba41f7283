namespace Puddlejumper.Engine;

/// <summary>What a widget is painted into, the alpha of the groups above it, and the canvas's pixels to a unit.</summary>
public readonly record struct PaintContext(DrawList List, float Alpha, float CanvasScale);

/// <summary>Something that shows in, and may take touches over, its object's <see cref="WidgetRect"/>.</summary>
public abstract class Widget : Component
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether a touch stops here and goes to the nearest control at or above this object.</summary>
    public bool TakesTouches { get; set; }

    public WidgetRect Rect => field ??= Object.Require<WidgetRect>();

    protected internal abstract void Paint(in Placement place, in PaintContext context);
}
