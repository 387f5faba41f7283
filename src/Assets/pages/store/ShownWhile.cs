namespace Puddlejumper.Assets;

/// <summary>Keeps another object active for as long as something is so.</summary>
internal sealed class ShownWhile(SceneObject target, Func<bool> condition) : Component
{
    protected override void OnUpdate() => target.Active = condition();
}
