/*
 * Supplies the box volume that Collider caches and rebuilds on the next refresh after Size or the
 * pose changes.
 */
namespace Puddlejumper.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Place(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Box(centre, rotation, Size * scale);
}
