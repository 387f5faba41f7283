namespace Puddlejumper.Engine;

/// <summary>A value picked by dragging a handle from left to right.</summary>
public sealed class Slider : Control
{
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    /// <summary>Travels across its parent's rectangle, which is also the range of the finger.</summary>
    public WidgetRect? Handle { get; init; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (field == value)
                return;
            field = value;
            ShowValue();
            Changed?.Invoke(value);
        }
    }

    internal override void Press(Vector2 point) => Drag(point);

    internal override void Drag(Vector2 point)
    {
        Placement track = (Handle?.Parent ?? Rect).Placement;
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Bounds.X, track.Bounds.Max.X, track.ToLocal(point).X));
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        float fraction = Maths.InverseLerp(Min, Max, Value);
        if (Handle != null)
            Handle.AnchorMin.X = Handle.AnchorMax.X = fraction;
        Bar?.Fill = fraction;
    }
}
