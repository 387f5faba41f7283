namespace Puddlejumper.Engine;

/// <summary>
/// Gives an object a shape, on the object's layer. It belongs to the nearest <see cref="Engine.Body"/> on or above its
/// object; without one it is scenery, which may still be moved by moving its object.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Scenery that moves farther than this in one step has been put somewhere else, and takes nothing along.</summary>
    private const float LongestShift = 5;

    private Volume volume;
    private int poseVersion;
    private bool reshaped = true;
    private Vector3 lastStepPosition;
    private Body? body;
    private SceneObject? parentAtLookUp;
    private int bodyRevision = -1;

    /// <summary>A trigger reports what overlaps it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Body? Body
    {
        get
        {
            if (bodyRevision != Physics.Space.BodyRevision || !ReferenceEquals(parentAtLookUp, Object.Parent))
                (body, parentAtLookUp, bodyRevision) = (Body.OnOrAbove(Object), Object.Parent, Physics.Space.BodyRevision);
            return body;
        }
    }

    /// <summary>The space that the collider takes up in the world now.</summary>
    public Volume Volume
    {
        get
        {
            Refresh();
            return volume;
        }
    }

    /// <summary>The volume and its box as of the last <see cref="Refresh"/>.</summary>
    internal ref readonly Volume Placed => ref volume;
    internal Bounds Bounds;

    /// <summary>How far the collider has moved since the previous step.</summary>
    internal Vector3 Shift { get; private set; }

    /// <summary>New each time the collider enters the space, and 0 outside it.</summary>
    internal int Id { get; set; }

    protected override void OnEnable() => Physics.Space.Add(this);

    protected override void OnDisable() => Physics.Space.Remove(this);

    internal void BeginStep()
    {
        Refresh();
        Vector3 shift = volume.Position - lastStepPosition;
        Shift = shift.LengthSquared() < LongestShift * LongestShift ? shift : Vector3.Zero;
        lastStepPosition = volume.Position;
    }

    internal void Refresh()
    {
        if (!reshaped && poseVersion == Object.PoseVersion)
            return;

        (poseVersion, reshaped) = (Object.PoseVersion, false);
        volume = Place(Object.TransformPoint(Centre), Object.Rotation, Object.Scale);
        Bounds = volume.Measure();
    }

    private protected abstract Volume Place(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value) => (setting, reshaped) = (value, true);

    private protected static float Largest(Vector3 scale) =>
        MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
}
