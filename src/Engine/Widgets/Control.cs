namespace Puddlejumper.Engine;

/// <summary>Handles the touches that land on a widget on or below its object. Points are in screen pixels.</summary>
public abstract class Control : Component
{
    /// <summary>A control that is not interactable still stops a touch, but does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public WidgetRect Rect => field ??= Object.Require<WidgetRect>();

    internal bool Responds => Interactable && IsActiveAndEnabled;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Drag(Vector2 point) { }

    /// <summary>The touch is over. It is a click when the finger was lifted on this control.</summary>
    internal virtual void Release(bool clicked) { }
}
