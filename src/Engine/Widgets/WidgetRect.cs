namespace Puddlejumper.Engine;

/// <summary>
/// An object's rectangle in the interface, hung between two anchors given as fractions of its parent's rectangle. The
/// object's local scale and its turn about z apply around the pivot; its local position is not used.
/// </summary>
public sealed class WidgetRect : Component
{
    public Vector2 AnchorMin = new(0.5f);
    public Vector2 AnchorMax = new(0.5f);
    public Vector2 Pivot = new(0.5f);

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition;

    /// <summary>The size beyond the span of the anchors, so the size itself when they coincide.</summary>
    public Vector2 SizeDelta;

    public WidgetRect? Parent => Object.Parent?.GetInParents<WidgetRect>();

    public Vector2 Size => (Parent?.Size ?? default) * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds => BoundsOf(Size);

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(Parent?.Bounds ?? default) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(Parent?.Bounds ?? default);
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set => LocalPosition = Parent?.ScreenToLocal(value) ?? value;
    }

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenBounds => Placement.ScreenBounds;

    public Placement Placement => PlaceIn(Parent?.Placement ?? Placement.Root);

    /// <summary>A rectangle that covers its parent's.</summary>
    public static WidgetRect Stretched() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    public Vector2 ScreenToLocal(Vector2 point) => Placement.ToLocal(point);

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, Placement.ToScreen);

    public bool ContainsScreenPoint(Vector2 point) => Placement.Contains(point);

    internal Placement PlaceIn(in Placement parent)
    {
        Matrix3x2 toParent = Matrix3x2.CreateScale(Object.LocalScale.X, Object.LocalScale.Y);
        Quaternion turn = Object.LocalRotation;
        if (turn.Z != 0)
            toParent *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W));
        toParent.Translation = AnchorPoint(parent.Bounds) + AnchoredPosition;
        return new Placement(BoundsOf(parent.Bounds.Size * (AnchorMax - AnchorMin) + SizeDelta), toParent * parent.ToScreen);
    }

    private Rect BoundsOf(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
