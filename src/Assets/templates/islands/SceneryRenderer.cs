namespace Puddlejumper.Assets;

/// <summary>Draws a mesh within a range: by default, until the scenery shader has sunk it below the horizon.</summary>
internal sealed class SceneryRenderer(Mesh mesh, float range = SceneryRenderer.Horizon) : MeshRenderer(mesh)
{
    public const float Horizon = 900;

    public override Mesh? MeshFor(Camera camera)
    {
        Bounds bounds = WorldBounds;
        Vector3 eye = camera.Object.Position;
        return Vector3.DistanceSquared(eye, Vector3.Clamp(eye, bounds.Min, bounds.Max)) < range * range ? Mesh : null;
    }
}
