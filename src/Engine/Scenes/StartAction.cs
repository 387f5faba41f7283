namespace Puddlejumper.Engine;

/// <summary>Lets a scene bind a call to its start.</summary>
public sealed class StartAction(Action action) : Component
{
    protected override void OnStart() => action();
}
