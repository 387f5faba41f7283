namespace Puddlejumper.Assets;

/// <summary>Shows an object only while none of the others that share its place is showing.</summary>
internal sealed class StandIn(SceneObject standIn, SceneObject[] others) : Component
{
    protected override void OnAfterUpdate() => standIn.Active = !Array.Exists(others, other => other.Active);
}
