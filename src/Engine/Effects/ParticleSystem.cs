namespace Puddlejumper.Engine;

/// <summary>Emits and moves particles. It starts afresh whenever it is enabled, and fills its mesh only when it is drawn.</summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>An emitter that moves farther than this in a frame has been put somewhere else, and leaves no streak.</summary>
    private const float LongestMove = 25;

    // Effects draw from their own generator, so that adding one cannot change how a seeded run plays.
    private static Random random = new(0);

    private readonly Particle[] particles;
    private readonly ParticleMesh mesh;
    private Bounds bounds;
    private Vector3 lastPosition;
    private float clock;
    private float owed;
    private int born;
    private bool burstDue;
    private bool unbroken;

    // The buffers are made with the object, as a level is built, rather than when it first plays or is first seen, which
    // would be in the middle of a flight.
    public ParticleSystem(ParticleStyle style, Material? material = null)
    {
        (Style, Material) = (style, material);
        particles = new Particle[style.Capacity];
        mesh = new ParticleMesh("Particles", style);
    }

    public ParticleStyle Style { get; }

    /// <summary>Switching this off lets the living particles run their course.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>A system whose switch this one obeys too, so that an effect of several layers has a single switch.</summary>
    public ParticleSystem? Leader { get; init; }

    public int Count { get; private set; }

    /// <summary>Whether it has particles or will emit more.</summary>
    public bool IsAlive => IsActiveAndEnabled && (Count > 0 || MayEmit && (burstDue || Style.Rate > 0 && clock < Style.Duration));

    public override Matrix4x4 Matrix => Matrix4x4.Identity;
    public override Bounds WorldBounds => bounds;

    private bool MayEmit => Emitting && (Leader?.Emitting ?? true);

    /// <summary>Starts again from nothing.</summary>
    public void Play()
    {
        Clear();
        (clock, owed, burstDue, lastPosition) = (-Style.Delay, 0, Style.Burst > 0, Object.Position);
    }

    public void Clear() => (Count, unbroken) = (0, false);

    /// <summary>Advances the system, on top of what each frame does.</summary>
    public void Simulate(float seconds)
    {
        if (seconds <= 0 || !IsActiveAndEnabled)
            return;

        Vector3 moved = Object.Position - lastPosition;
        lastPosition = Object.Position;
        if (moved.LengthSquared() > LongestMove * LongestMove)
            (moved, unbroken) = (Vector3.Zero, false);

        clock += seconds;
        Age(seconds, moved * Style.Follow);
        if (MayEmit && clock >= 0)
            Emit(seconds, moved);
        else
            unbroken = false;
        burstDue &= clock < 0;
        Measure();
    }

    public override Mesh? MeshFor(Camera camera)
    {
        if (Count == 0)
            return null;

        Span<Particle> living = particles.AsSpan(0, Count);
        return Style.Facing == ParticleFacing.Ribbon
            ? mesh.BuildRibbon(living, unbroken ? lastPosition : null, camera)
            : mesh.BuildShapes(living, camera);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void OnAfterUpdate() => Simulate(Time.Delta);

    protected override void OnDestroy() => mesh.Destroy();

    [LoadHook]
    private static void Reset() => random = new Random(0);

    private static Vector3 RandomDirection(float spreadDegrees = 180)
    {
        float z = float.Lerp(1, MathF.Cos(spreadDegrees * Maths.DegreesToRadians), random.NextSingle());
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        float radius = MathF.Sqrt(MathF.Max(1 - z * z, 0));
        return new Vector3(radius * cos, radius * sin, z);
    }

    /// <summary>Keeps the survivors in order of birth, which a ribbon relies on.</summary>
    private void Age(float seconds, Vector3 carried)
    {
        float kept = MathF.Exp(-Style.Drag * seconds);
        int survivors = 0;
        foreach (ref Particle particle in particles.AsSpan(0, Count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Life)
                continue;

            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Velocity *= kept;
            particle.Position += particle.Velocity * seconds + carried;
            particles[survivors++] = particle;
        }
        Count = survivors;
    }

    private void Emit(float seconds, Vector3 moved)
    {
        for (int i = 0; burstDue && i < Style.Burst; i++)
            Spawn(lastPosition, 0);
        if (Style.Rate <= 0 || clock - seconds >= Style.Duration)
        {
            unbroken = false;
            return;
        }

        // Each is born where the emitter was at its moment within the frame, so a trail is even at any frame rate.
        for (owed += Style.Rate * seconds; owed >= 1; owed--)
        {
            float age = (owed - 1) / Style.Rate;
            Spawn(lastPosition - moved * (1 - Style.Follow) * (age / seconds), age);
            unbroken = true;
        }
    }

    private void Spawn(Vector3 origin, float age)
    {
        if (Count == particles.Length)
            return;

        Vector3 offset = RandomDirection() * Style.Scatter * MathF.Cbrt(random.NextSingle());
        Vector3 direction = Style.Direction;
        if (Style.Ring > 0)
        {
            // Steps of the golden angle cover the ring evenly, however many there are.
            (float sin, float cos) = MathF.SinCos(born % 1000 * 2.39996f);
            direction = new Vector3(cos, sin, 0);
            offset += direction * Style.Ring;
        }

        float scale = Object.Scale.X;
        direction = Maths.LookRotation(direction).Rotate(RandomDirection(Style.Spread));
        Vector3 velocity = Object.Rotation.Rotate(direction * Style.Speed.Draw(random) + Style.Drift) * scale;
        particles[Count++] = new Particle
        {
            Position = origin + Object.Rotation.Rotate(offset) * scale + velocity * age,
            Velocity = velocity,
            SpinAxis = RandomDirection(),
            Angle = random.NextSingle() * MathF.Tau,
            Spin = Style.Spin.Draw(random) * Maths.DegreesToRadians,
            Age = age,
            Life = Style.Life.Draw(random),
            Size = Style.Size.Draw(random) * scale,
            Colour = Style.Palette[born++ % Style.Palette.Length],
            Joined = unbroken,
        };
    }

    private void Measure()
    {
        var box = new Bounds(lastPosition, lastPosition);
        foreach (ref readonly Particle particle in particles.AsSpan(0, Count))
            box = box.Including(particle.Position);
        bounds = box.Grown(2 * Style.Size.Max * MathF.Abs(Object.Scale.X));
    }
}
