using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Puddlejumper.Engine;

/// <summary>
/// A convex volume placed in the world: a core (a box or a hull) grown by a radius. A sphere's core is a point and a
/// capsule's a line. Measuring between cores stays exact where measuring between curved surfaces only converges.
/// </summary>
public readonly record struct Volume(Vector3 Position, Quaternion Rotation, Vector3 HalfSize, float Radius) : ISupportMappable
{
    /// <summary>When set, the core is the hull of these points, each multiplied by <see cref="HalfSize"/>.</summary>
    internal Vector3[]? Points { get; init; }

    internal Volume Core => this with { Radius = 0 };

    public static Volume Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public static Volume Box(Vector3 centre, Quaternion rotation, Vector3 size) => new(centre, rotation, Vector3.Abs(size) / 2, 0);

    /// <summary>A capsule whose height includes both caps.</summary>
    public static Volume Capsule(Vector3 centre, Quaternion rotation, float radius, float height, Axis axis = Axis.Z)
    {
        Vector3 halfSize = Vector3.Zero;
        halfSize[(int)axis] = MathF.Max(height / 2 - radius, 0);
        return new Volume(centre, rotation, halfSize, radius);
    }

    public Volume Moved(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>The point of the volume that lies farthest in a direction.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 local = LocalFarthest(Vector3.Transform(direction, Quaternion.Conjugate(Rotation)));
        return Position + Vector3.Transform(local, Rotation);
    }

    public Bounds Measure() => new(
        new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
        new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z));

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = LocalFarthest(direction);

    void ISupportMappable.GetCenter(out JVector point)
    {
        Vector3 sum = Vector3.Zero;
        foreach (Vector3 corner in Points.AsSpan())
            sum += corner;
        point = Points is null ? sum : sum * HalfSize / Points.Length;
    }

    private Vector3 LocalFarthest(Vector3 direction)
    {
        Vector3 core = Points is null ? Vector3.CopySign(HalfSize, direction) : FarthestOf(Points, direction * HalfSize) * HalfSize;
        return Radius > 0 && direction != Vector3.Zero ? core + Vector3.Normalize(direction) * Radius : core;
    }

    private static Vector3 FarthestOf(Vector3[] points, Vector3 direction)
    {
        Vector3 farthest = Vector3.Zero;
        float greatest = float.NegativeInfinity;
        foreach (Vector3 point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > greatest)
                (farthest, greatest) = (point, reach);
        }
        return farthest;
    }
}
