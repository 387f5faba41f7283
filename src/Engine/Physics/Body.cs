namespace Puddlejumper.Engine;

/// <summary>
/// Makes an object move under forces and meet colliders. Setting the object's position puts the body there without
/// touching anything on the way. A body under a moving parent is carried along, unless that parent is itself a body.
/// </summary>
public sealed partial class Body : Component
{
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private Vector3 force;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.5f;
    public float Friction { get; set; } = 0.6f;

    /// <summary>From 0 (lands dead) to 1 (bounces back as fast as it came).</summary>
    public float Bounce { get; set; } = 0.25f;

    public bool FreezeRotation { get; set; }

    /// <summary>
    /// For a body whose owner sets its velocity and rotation every step. It is swept along its path, so that no speed takes
    /// it through anything, and slides without friction or bounce. It shoves other bodies and is not shoved by them.
    /// </summary>
    public bool Steered { get; set; }

    public bool UseGravity
    {
        get;
        set
        {
            field = value;
            Rouse();
        }
    } = true;

    /// <summary>A kinematic body moves only with its object. It keeps its velocity for when it is let go.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Rouse();
        }
    }

    /// <summary>In world axes, and relative to a parent that carries the body.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            velocity = value;
            Rouse();
        }
    }

    /// <summary>In radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = value;
            Rouse();
        }
    }

    /// <summary>A body that has come to rest costs nothing until something disturbs it.</summary>
    public bool IsAsleep => stillFor >= TimeToSleep;

    /// <summary>Pushes the body for the length of the next step.</summary>
    public void AddForce(Vector3 push)
    {
        if (IsKinematic)
            return;
        force += push;
        Rouse();
    }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>Spins the body up as though its mass lay one unit from its centre, so small things do not become a blur.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            AngularVelocity += impulse / Mass;
    }

    /// <summary>
    /// Pushes the body away from a centre with a force that fades to nothing at the radius. Lift makes the push come from
    /// that far below the centre, which throws things up.
    /// </summary>
    public void AddExplosionForce(float strength, Vector3 centre, float radius, float lift = 0)
    {
        Vector3 offset = Object.Position - centre;
        float falloff = 1 - offset.Length() / radius;
        if (falloff <= 0)
            return;

        offset.Y += lift;
        Vector3 push = (offset == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(offset)) * strength * falloff;
        AddForce(push);

        // A blast catches the near side first.
        AddAngularImpulse(Vector3.Cross(Vector3.UnitY, push) * Time.FixedStep);
    }

    protected override void OnEnable()
    {
        Object.Interpolate = true;
        Physics.Space.Add(this);
        (hasPose, Support) = (false, null);
        Rouse();
    }

    /// <summary>A pooled body comes back at rest.</summary>
    protected override void OnDisable()
    {
        Physics.Space.Remove(this);
        velocity = angularVelocity = force = Vector3.Zero;
    }

    internal static Body? OnOrAbove(SceneObject? start)
    {
        for (SceneObject? holder = start; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Body>() is { Enabled: true } body)
                return body;
        }
        return null;
    }
}
