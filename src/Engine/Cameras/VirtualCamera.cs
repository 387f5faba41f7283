namespace Puddlejumper.Engine;

/// <summary>A way of framing a target. The rig shows the enabled one of highest priority, the latest among equals.</summary>
public sealed class VirtualCamera : Component
{
    private Vector3 anchor, aim;
    private float heading;
    private bool settled;

    public int Priority { get; set; }

    /// <summary>Seconds that the rig takes to blend to this camera; 0 cuts.</summary>
    public float BlendTime { get; set; } = 1f;

    public float FieldOfView { get; set; } = 60f;

    /// <summary>Without one, the camera stays at its object's position.</summary>
    public SceneObject? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>Seconds to catch up along each world axis; 0 is rigid.</summary>
    public Vector3 FollowDamping { get; set; }

    /// <summary>Without one, the camera keeps its object's rotation.</summary>
    public SceneObject? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }
    public Vector3 LookDamping { get; set; }

    /// <summary>Whether both offsets turn with the followed object's heading, rather than staying in the world's axes.</summary>
    public bool TurnsWithTarget { get; set; }

    public float HeadingDamping { get; set; }
    public CameraNoise Noise { get; } = new();

    internal Shot Shot { get; private set; }

    /// <summary>Moves with a target that jumped, instead of sweeping after it.</summary>
    public void Warp(SceneObject target, Vector3 displacement)
    {
        if (target == Follow)
            anchor += displacement;
        if (target == LookAt)
            aim += displacement;
    }

    internal void Advance(float delta)
    {
        if (Follow.Exists())
        {
            anchor = Approach(anchor, Follow.Position, FollowDamping, delta);
            float wanted = TurnsWithTarget ? Follow.Euler.Y : 0f;
            heading += Maths.DeltaAngle(heading, wanted) * (settled ? Maths.Damp(HeadingDamping, delta) : 1f);
            Object.Position = anchor + Maths.Euler(0f, heading, 0f).Rotate(FollowOffset);
        }
        if (LookAt.Exists())
        {
            aim = Approach(aim, LookAt.Position, LookDamping, delta);
            Object.LookAt(aim + Maths.Euler(0f, heading, 0f).Rotate(LookOffset));
        }
        settled = true;
        Shot = new Shot(Object.Position, Object.Rotation * Noise.At(Time.Now), FieldOfView);
    }

    protected override void OnEnable()
    {
        settled = false;
        CameraRig.Candidates.Add(this);
    }

    protected override void OnDisable() => CameraRig.Candidates.Remove(this);

    private Vector3 Approach(Vector3 from, Vector3 to, Vector3 damping, float delta) => !settled
        ? to
        : from + (to - from) * new Vector3(Maths.Damp(damping.X, delta), Maths.Damp(damping.Y, delta), Maths.Damp(damping.Z, delta));
}

internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    // Blending the angles, not the quaternions, keeps the horizon level on the way.
    public static Shot Blend(Shot a, Shot b, float t)
    {
        Vector3 from = a.Rotation.ToEuler(), to = b.Rotation.ToEuler();
        var turn = new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
        return new Shot(Vector3.Lerp(a.Position, b.Position, t), Maths.Euler(from + turn * t), Maths.Lerp(a.FieldOfView, b.FieldOfView, t));
    }
}
