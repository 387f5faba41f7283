/*
 * Builds an island's outline as evenly spaced points, each with an outward direction. Rounded
 * traces the shape through EvenlySpaced and may roughen it; Ring then offsets the points at a
 * given height. Rings of one coast have equal counts and matching indices, so they can be joined
 * point by point.
 */
namespace Puddlejumper.Assets;

/// <summary>An island's outline seen from above, clockwise, which can be grown outward into rings.</summary>
internal sealed class Coast
{
    private const int Samples = 96;
    private const float Stride = 9.5f;

    private readonly Vector2 centre;
    private readonly Vector2 halfSize;
    private readonly Vector2[] points;
    /// <summary>
    /// Worked out from the smooth outline and kept when Rounded makes the points ragged.
    /// </summary>
    private readonly Vector2[] outwards;

    private Coast(Vector2 centre, Vector2 halfSize, Vector2[] points)
    {
        this.centre = centre;
        this.halfSize = halfSize;
        this.points = points;
        outwards = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // The line between both neighbours, turned a quarter left, points outward only because
            // the points run clockwise: at the top, (1, 0) becomes (0, 1).
            Vector2 along = Vector2.Normalize(points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length]);
            outwards[i] = new(-along.Y, along.X);
        }
    }

    public int Count => points.Length;

    /// <summary>A shape between an ellipse and a rectangle, made ragged when given an island's random draws.</summary>
    public static Coast Rounded(Vector2 centre, float width, float length, float squareness, IslandBuilder? ragged)
    {
        var halfSize = new Vector2(width, length) / 2;
        var coast = new Coast(centre, halfSize, EvenlySpaced(halfSize, squareness));
        if (ragged is null)
            return coast;
        float depth = MathF.Min(MathF.Min(width, length) * 0.045f, 1.8f), phase = ragged.Between(0, MathF.Tau);
        // A whole number of bays lets the wave meet itself where the outline closes.
        int bays = Math.Max(2, coast.Count / 6);
        for (int i = 0; i < coast.Count; i++)
        {
            float swell = MathF.Sin(phase + i * MathF.Tau * bays / coast.Count) + ragged.Between(-0.6f, 0.6f);
            coast.points[i] += coast.outwards[i] * swell * depth;
        }

        return coast;
    }

    public Vector3[] Ring(float y, Func<int, float> offset)
    {
        var ring = new Vector3[Count];
        for (int i = 0; i < Count; i++)
        {
            Vector2 point = centre + points[i] + outwards[i] * offset(i);
            ring[i] = new(point.X, y, point.Y);
        }

        return ring;
    }

    /// <summary>Moves a point part of the way to the shape's long axis.</summary>
    public Vector3 TowardsSpine(Vector3 point, float share)
    {
        // The shorter half-size sets the pull on both axes. For 20 by 60 and a share of 0.5, x
        // keeps 0.5 of its distance from the centre and z 0.83.
        Vector2 keep = Vector2.One - share * new Vector2(MathF.Min(halfSize.X, halfSize.Y)) / halfSize;
        Vector2 moved = centre + (new Vector2(point.X, point.Z) - centre) * keep;
        return new(moved.X, point.Y, moved.Y);
    }

    private static Vector2[] EvenlySpaced(Vector2 halfSize, float squareness)
    {
        // A squareness of 2 leaves the values alone, for an ellipse; higher ones push them towards
        // 1, for squarer corners.
        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);
        var dense = new Vector2[Samples + 1];
        var distances = new float[Samples + 1];
        for (int i = 0; i <= Samples; i++)
        {
            (float sin, float cos) = float.SinCosPi(2f * i / Samples);
            dense[i] = new Vector2(Bulge(sin), Bulge(cos)) * halfSize;
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector2.Distance(dense[i - 1], dense[i]);
        }

        // A shore 300 long gets 31 points.
        var points = new Vector2[Math.Clamp((int)(distances[^1] / Stride), 8, 60)];
        for (int i = 0, at = 0; i < points.Length; i++)
        {
            float distance = distances[^1] * i / points.Length;
            // Distances only grow, so the search resumes where the last point left it.
            while (distances[at + 1] < distance)
                at++;
            points[i] = Vector2.Lerp(dense[at], dense[at + 1], (distance - distances[at]) / (distances[at + 1] - distances[at]));
        }

        return points;
    }
}
