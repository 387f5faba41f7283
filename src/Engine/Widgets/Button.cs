namespace Puddlejumper.Engine;

/// <summary>Clicked by a touch that begins and ends on it.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>A finger went down on it and is still over it.</summary>
    public bool IsPressed { get; private set; }

    /// <summary>Acts as though it had been clicked.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void Press(Vector2 point) => IsPressed = true;

    internal override void Drag(Vector2 point) => IsPressed = WidgetEvents.ControlAt(point) == this;

    internal override void Release(bool clicked)
    {
        IsPressed = false;
        if (clicked)
            Click();
    }
}
