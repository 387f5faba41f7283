/// <summary>A closed range of floats.</summary>
[Serializable]
public struct RangedFloat(float a, float b)
{
    public float minValue = Math.Min(a, b);
    public float maxValue = Math.Max(a, b);

    public readonly float Random() => Rng.Range(minValue, maxValue);

    public readonly float Lerp(float t) => LerpUnclamped(Math.Clamp(t, 0f, 1f));

    /// <summary>
    /// Outside 0 to 1 the result leaves the range: from 2 to 4, 1.5 gives 5.
    /// </summary>
    public readonly float LerpUnclamped(float t) => minValue + (maxValue - minValue) * t;

    public readonly float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Flat at both ends: 0.25 becomes 0.0625 * 2.5, about 0.156.
        return LerpUnclamped(t * t * (3f - 2f * t));
    }
}
