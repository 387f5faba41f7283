namespace Puddlejumper.Engine;

/// <summary>A capsule along one of its object's axes.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The length from tip to tip. At twice the radius or less the capsule is a sphere.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Z;

    private protected override Volume Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        float along = MathF.Abs(scale[(int)Axis]);
        scale[(int)Axis] = 0;
        return Volume.Capsule(centre, rotation, Radius * Largest(scale), Height * along, Axis);
    }
}
