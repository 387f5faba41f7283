namespace Puddlejumper.Engine;

/// <summary>How a particle's shape is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Keeps its xy plane towards the camera and spins in it.</summary>
    Camera,

    /// <summary>Points its z axis the way that it flies.</summary>
    Heading,

    /// <summary>Has no shape: the particles are joined into a band, which breaks wherever emission stopped.</summary>
    Ribbon,
}

/// <summary>Everything about a kind of particle. Lengths and directions are in the emitting object's space.</summary>
public sealed record ParticleStyle
{
    /// <summary>The most that can be alive at once; no more are born until some die.</summary>
    public int Capacity { get; init; } = 32;

    /// <summary>Born at once when the system starts.</summary>
    public int Burst { get; init; }

    /// <summary>Born each second after that, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Between Life { get; init; } = 1;

    /// <summary>The half-axes of the ellipsoid in which particles are born.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>When above 0, particles are born on a ring of this radius in the xy plane, and fly outwards from it.</summary>
    public float Ring { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most by which a particle strays from its direction, in degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Added to every particle's velocity at birth.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration; smoke has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How much of the emitting object's movement the living particles share, from 0 to 1.</summary>
    public float Follow { get; init; }

    public Mesh? Shape { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>The scale of the shape, or the width of a ribbon.</summary>
    public Between Size { get; init; } = 1;

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>
    /// Nearer the camera than this, a shape shrinks with its distance, so that it never looks bigger than it does from here
    /// and a piece flying past the eye cannot fill the view. 0 leaves shapes whole.
    /// </summary>
    public float NearSize { get; init; }

    /// <summary>Particles take these colours in turn.</summary>
    public Colour[] Palette { get; init; } = [Colour.White];

    public Gradient TintOverLife { get; init; } = Gradient.White;
}
