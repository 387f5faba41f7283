/*
 * Scrolls by changing the content's AnchoredPosition, which follows the finger while there is a
 * grip and its own momentum otherwise. Drag places the content directly, while OnUpdate measures
 * how fast it went, so that Coast can carry on at that speed after Release. Coast also springs the
 * content back from beyond Range, which is worked out afresh at each use and so follows changes of
 * size. Every movement goes through Move, which ignores an axis that is switched off.
 */
namespace Puddlejumper.Engine;

/// <summary>Lets a finger drag and fling content behind a viewport, which is the content's parent.</summary>
public sealed class ScrollView : Control
{
    private const float CoastSeconds = 2f;
    private const float SpringSeconds = 0.35f;
    private const float OverstretchGive = 0.35f;

    private Vector2? grip;
    private Vector2 lastPosition;
    /// <summary>
    /// NaN equals nothing, so the first update raises Scrolled wherever the content stands.
    /// </summary>
    private Vector2 reported = new(float.NaN);

    /// <summary>Raised with the normalised position in each frame in which that has changed.</summary>
    public event Action<Vector2>? Scrolled;

    public required WidgetRect Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public Vector2 Velocity { get; set; }

    public WidgetRect Viewport => Content.Parent!;

    /// <summary>(0, 0) shows the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalisedPosition
    {
        get
        {
            Rect range = Range;
            return (range.Max - Content.AnchoredPosition) / Vector2.Max(range.Size, new Vector2(1e-3f));
        }
        set
        {
            Rect range = Range;
            Move(range.Max - value * range.Size - Content.AnchoredPosition);
            Velocity = default;
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The anchored positions at which the content leaves no gap. Small content rests on the side of its pivot.</summary>
    private Rect Range
    {
        get
        {
            Rect view = Viewport.Bounds, content = Content.Bounds;
            Vector2 spare = Vector2.Max(view.Size - content.Size, default);
            Vector2 origin = Content.LocalPosition - Content.AnchoredPosition;
            Vector2 highest = view.Min + spare * Content.Pivot - content.Min - origin;
            // Content 1000 high in a view of 400 may move 600 below the highest position; content
            // that fits has a single position.
            return Engine.Rect.Between(highest - Vector2.Max(content.Size - view.Size, default), highest);
        }
    }

    internal override void Press(Vector2 point) =>
        (grip, Velocity) = (Viewport.ScreenToLocal(point) - Content.AnchoredPosition, default);

    internal override void Drag(Vector2 point)
    {
        Vector2 wanted = Viewport.ScreenToLocal(point) - grip.GetValueOrDefault();
        // Keeps 0.35 of the overshoot: a finger 100 units too far shows the content 35 past the
        // edge. Working from the wanted position keeps the reduction from compounding with each
        // drag.
        Move(wanted + Overshoot(wanted) * (OverstretchGive - 1) - Content.AnchoredPosition);
    }

    internal override void Release(bool clicked) => grip = null;

    protected override void OnUpdate()
    {
        float delta = Time.UnscaledDelta;
        if (grip == null)
            Coast(delta);
        else if (delta > 0)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / delta, Maths.Damp(0.2f, delta));
        // Must follow the speed measurement above, which needs the position of the frame before.
        lastPosition = Content.AnchoredPosition;

        Vector2 position = NormalisedPosition;
        if (position == reported)
            return;
        reported = position;
        Scrolled?.Invoke(position);
    }

    private void Coast(float delta)
    {
        Move(Velocity * delta);
        Vector2 overshoot = Overshoot(Content.AnchoredPosition) * Axes;
        Velocity *= 1 - Maths.Damp(overshoot == default ? CoastSeconds : SpringSeconds / 2, delta);
        if (Velocity.LengthSquared() < 1)
            Velocity = default;
        // The spring alone would only creep towards the edge, so the last third of a unit or so is
        // closed in one step.
        Move(-overshoot * (overshoot.LengthSquared() < 0.1f ? 1 : Maths.Damp(SpringSeconds, delta)));
    }

    private Vector2 Overshoot(Vector2 position)
    {
        Rect range = Range;
        return position - Vector2.Clamp(position, range.Min, range.Max);
    }

    private void Move(Vector2 offset) => Content.AnchoredPosition += offset * Axes;
}
