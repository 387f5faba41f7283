namespace Puddlejumper.Engine;

/// <summary>A smooth shake of a virtual camera's aim.</summary>
public sealed class CameraNoise
{
    /// <summary>0 is still.</summary>
    public float Amplitude { get; set; }

    /// <summary>Roughly, swings per second.</summary>
    public float Frequency { get; set; } = 9f;

    /// <summary>The largest turn about each axis at amplitude 1.</summary>
    public Vector3 Degrees { get; set; } = new(0.35f, 0.25f, 0.3f);

    internal Quaternion At(float time)
    {
        float phase = time * Frequency * MathF.Tau;
        return Maths.Euler(Amplitude * Degrees * new Vector3(Wave(phase), Wave(phase * 0.83f + 2f), Wave(phase * 0.61f + 4f)));
    }

    // Two sines that never line up, so the shake does not visibly repeat.
    private static float Wave(float phase) => 0.65f * MathF.Sin(phase) + 0.35f * MathF.Sin(phase * 2.173f + 1f);
}
