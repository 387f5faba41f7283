namespace Puddlejumper.Engine;

/// <summary>The widgets below its object show, and take touches, only inside the object's rectangle.</summary>
public sealed class WidgetClip : Component;
