namespace Puddlejumper.Engine;

/// <summary>A smooth path through points in its object's space, walked by distance.</summary>
public sealed class Spline : Component
{
    private const int SamplesPerSpan = 16;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public Spline(params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        samples = new Vector3[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (int i = 1; i < samples.Length; i++)
        {
            int span = (i - 1) / SamplesPerSpan;
            samples[i] = Between(points, span, (float)i / SamplesPerSpan - span);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The world position at a distance from the start, clamped to the ends.</summary>
    public Vector3 PointAt(float distance) => Object.TransformPoint(LocalPointAt(distance));

    public Vector3 LocalPointAt(float distance)
    {
        int found = Array.BinarySearch(distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, samples.Length - 1);
        return Vector3.Lerp(samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    // Catmull-Rom, with the end points mirrored so that the path leaves them straight.
    private static Vector3 Between(Vector3[] points, int span, float t)
    {
        Vector3 b = points[span], c = points[span + 1];
        var a = span > 0 ? points[span - 1] : 2f * b - c;
        var d = span + 2 < points.Length ? points[span + 2] : 2f * c - b;
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }
}
