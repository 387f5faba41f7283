namespace Puddlejumper.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 matrix;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool poseStale = true;
    private int poseVersion;
    private Interpolation? interpolation;

    public Vector3 LocalPosition { get; set => SetPosePart(ref field, value); }
    public Quaternion LocalRotation { get; set => SetPosePart(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => SetPosePart(ref field, value); } = Vector3.One;

    /// <summary>Degrees; read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The product of the scales up to the root; approximate below a parent that is both turned and stretched.</summary>
    public Vector3 Scale => Fresh().worldScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix => ref Fresh().matrix;

    /// <summary>Changes whenever the world pose may have.</summary>
    public int PoseVersion => Fresh().poseVersion;

    /// <summary>
    /// For an object that moves in physics steps: between them it stands at a blend of its last two poses, and is put back
    /// before the next. Moving it outside a step is a jump, which is not blended.
    /// </summary>
    public bool Interpolate
    {
        get => interpolation is not null;
        set
        {
            if (value == Interpolate)
                return;
            interpolation?.End();
            interpolation = value ? new Interpolation(this) : null;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        SafeDivide(Quaternion.Conjugate(LocalRotation).Rotate((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Euler(degrees));

    public void LookAt(Vector3 point) => Rotation = Maths.LookRotation(point - Position);

    private static Vector3 SafeDivide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private void SetPosePart<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        InvalidatePose();
    }

    // A stale object's descendants are all stale already.
    private void InvalidatePose()
    {
        if (poseStale)
            return;
        poseStale = true;
        foreach (var child in children)
            child.InvalidatePose();
    }

    private SceneObject Fresh()
    {
        if (!poseStale)
            return this;
        poseStale = false;
        poseVersion++;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
        {
            matrix *= parent.matrix;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }
        return this;
    }
}
