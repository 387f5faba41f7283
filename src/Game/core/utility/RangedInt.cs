/// <summary>A range of integers.</summary>
[Serializable]
public struct RangedInt(int a, int b)
{
    public int minValue = Math.Min(a, b);
    public int maxValue = Math.Max(a, b);

    /// <summary>
    /// Adding 1 makes maxValue itself reachable, as the upper limit is exclusive.
    /// </summary>
    public readonly int Random(bool includeMax) => Rng.Range(minValue, includeMax ? maxValue + 1 : maxValue);
}
