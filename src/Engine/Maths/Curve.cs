namespace Puddlejumper.Engine;

/// <summary>A value over time through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve
{
    private readonly Key[] keys;

    public Curve(params Key[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.");
        for (int i = 1; i < keys.Length; i++)
            if (keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("A curve's keys must be in rising order of time.");
        this.keys = keys;
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

    public float EndTime => keys[^1].Time;

    /// <summary>The values at the keys, between which the curve stays when no slope overshoots.</summary>
    public IEnumerable<float> Values => keys.Select(key => key.Value);

    public static Curve Constant(float value) => new(new Key(0f, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) => new([.. points.Select(p => new Key(p.Time, p.Value))]);

    /// <summary>Runs smoothly through the points without overshooting them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new([.. points.Select((p, i) =>
    {
        float before = Slope(points, Math.Max(i - 1, 0)), after = Slope(points, Math.Min(i, points.Length - 2));
        float slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
        return new Key(p.Time, p.Value, slope, slope);
    })]);

    public float Evaluate(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (!(time > keys[0].Time))
            return keys[0].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        Key a = keys[next - 1], b = keys[next];
        float span = b.Time - a.Time, t = (time - a.Time) / span, u = 1f - t;
        return a.Value + (b.Value - a.Value) * t * t * (3f - 2f * t) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
