namespace Puddlejumper.Assets;

/// <summary>Where a painted picture is seen from.</summary>
/// <param name="Span">The width that the picture takes in at the target.</param>
internal readonly record struct Viewpoint(Vector3 Eye, Vector3 Target, float Span)
{
    /// <param name="yaw">Degrees round the target: 0 is from +z and 90 from +x.</param>
    /// <param name="pitch">Degrees above it.</param>
    public static Viewpoint Around(Vector3 target, float yaw, float pitch, float distance, float span) =>
        new(target + Maths.Euler(new Vector3(-pitch, yaw, 0)).Rotate(Vector3.UnitZ) * distance, target, span);

    /// <summary>Maps the world to pixels, y downwards, once x and y are divided by the depth that it leaves in z.</summary>
    public Matrix4x4 Projection(float width, float height)
    {
        float focal = width * Vector3.Distance(Eye, Target) / Span;
        return Matrix4x4.CreateLookAtLeftHanded(Eye, Target, Vector3.UnitY)
            * new Matrix4x4(focal, 0, 0, 0, 0, -focal, 0, 0, width / 2, height / 2, 1, 0, 0, 0, 0, 1);
    }

    /// <summary>How far down a picture of this size the horizon lies.</summary>
    public float Horizon(float width, float height)
    {
        Vector3 far = Vector3.Transform(Eye + (Target - Eye) with { Y = 0 }, Projection(width, height));
        return far.Y / far.Z;
    }
}
