namespace Puddlejumper.Engine;

/// <summary>A sphere. It stays round under an uneven scale, and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Volume Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Sphere(centre, Radius * Largest(scale));
}
