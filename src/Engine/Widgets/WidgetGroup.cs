namespace Puddlejumper.Engine;

/// <summary>Fades the widgets on and below its object together.</summary>
public sealed class WidgetGroup : Component
{
    public float Alpha { get; set; } = 1;
}
