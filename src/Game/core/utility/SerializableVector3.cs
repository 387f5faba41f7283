/// <summary>A vector that a save record can hold.</summary>
[Serializable]
public struct SerializableVector3(float x, float y, float z)
{
    public float x = x;
    public float y = y;
    public float z = z;

    public static implicit operator Vector3(SerializableVector3 v) => new(v.x, v.y, v.z);

    public static implicit operator SerializableVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 never turns into "1,5" and blurs the
    /// commas between the parts.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"[{x}, {y}, {z}]");
}
