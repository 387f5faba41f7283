namespace Puddlejumper.Engine;

/// <summary>Where a widget is just now: its rectangle in its own space, and the way from that space to screen pixels.</summary>
public readonly record struct Placement(Rect Bounds, Matrix3x2 ToScreen)
{
    public static readonly Placement Root = new(default, Matrix3x2.Identity);

    public Rect ScreenBounds
    {
        get
        {
            Vector2 centre = Vector2.Transform(Bounds.Centre, ToScreen);
            Vector2 reach = (Vector2.Abs(ToScreen.X) * Bounds.Width + Vector2.Abs(ToScreen.Y) * Bounds.Height) / 2;
            return Rect.Between(centre - reach, centre + reach);
        }
    }

    /// <summary>The origin, when the widget has been scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out Matrix3x2 inverse) && Bounds.Contains(Vector2.Transform(screenPoint, inverse));
}
