/// <summary>States the limits and the step within which a ranged field is meant to be tuned.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float min, float max, float increment) : Attribute
{
    public float Min { get; } = Math.Min(min, max);

    public float Max { get; } = Math.Max(min, max);

    public float Increment { get; } = increment;
}
