namespace Puddlejumper.Engine;

/// <summary>The convex hull of some points in its object's space. Every test walks them all, so keep to a few dozen.</summary>
public sealed class ConvexCollider : Collider
{
    public required Vector3[] Points { get; set => Reshape(ref field!, value); }

    private protected override Volume Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        new(centre, rotation, scale, 0) { Points = Points };
}
