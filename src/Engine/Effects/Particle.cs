namespace Puddlejumper.Engine;

/// <summary>One living particle, or one point of a trail, in world space.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public float Angle;
    public float Spin;
    public float Age;
    public float Life;
    public float Size;
    public Colour Colour;

    /// <summary>Whether a ribbon runs here from the particle before.</summary>
    public bool Joined;

    public readonly float Progress => Age / Life;
}
