namespace Puddlejumper.Engine;

/// <summary>The shared random generator. One seed gives one run.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => source.NextSingle();

    public static Vector3 UnitVector
    {
        get
        {
            float y = Range(-1f, 1f), angle = Range(0f, MathF.Tau), radius = MathF.Sqrt(1f - y * y);
            return new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle));
        }
    }

    public static Vector3 InsideUnitSphere => UnitVector * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but not including, max; min when the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : source.Next(min, max);
}
