namespace Puddlejumper.Assets;

/// <summary>A square grid of random points that repeats every unit, and patterns made from it.</summary>
internal sealed class TilingNoise(int cells, Random random)
{
    private readonly Vector2[] points =
        [.. Enumerable.Range(0, cells * cells).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()))];

    /// <summary>Two independent values from 0 to 1 that vary smoothly.</summary>
    public Vector2 Smooth(Vector2 at)
    {
        (int x, int y, Vector2 within) = Locate(at);
        Vector2 blend = within * within * (new Vector2(3) - 2 * within);
        return Vector2.Lerp(Vector2.Lerp(Point(x, y), Point(x + 1, y), blend.X),
            Vector2.Lerp(Point(x, y + 1), Point(x + 1, y + 1), blend.X), blend.Y);
    }

    /// <summary>The way to the nearest point, in cells.</summary>
    public Vector2 ToNearest(Vector2 at)
    {
        Span<Vector2> ways = stackalloc Vector2[9];
        return ways[FindNeighbours(at, ways)];
    }

    /// <summary>One on the borders between the points' territories, falling to zero in rounded hollows between them.</summary>
    public float Borders(Vector2 at)
    {
        Span<Vector2> ways = stackalloc Vector2[9];
        float nearest = ways[FindNeighbours(at, ways)].Length(), rivals = -1;
        foreach (Vector2 way in ways)
        {
            float closeness = MathF.Max(1 - (way.Length() - nearest) * 1.6f, 0);
            rivals += closeness * closeness;
        }

        return rivals * 0.85f;
    }

    /// <summary>Fills in the ways to the points of the nine cells around, and returns the index of the shortest.</summary>
    private int FindNeighbours(Vector2 at, Span<Vector2> ways)
    {
        (int x, int y, Vector2 within) = Locate(at);
        int nearest = 0;
        for (int i = 0; i < ways.Length; i++)
        {
            int across = i % 3 - 1, up = i / 3 - 1;
            ways[i] = new Vector2(across + 0.1f, up + 0.1f) + Point(x + across, y + up) * 0.8f - within;
            if (ways[i].LengthSquared() < ways[nearest].LengthSquared())
                nearest = i;
        }

        return nearest;
    }

    private (int X, int Y, Vector2 Within) Locate(Vector2 at)
    {
        at = (at + Vector2.One) * cells;
        return ((int)at.X, (int)at.Y, at - new Vector2((int)at.X, (int)at.Y));
    }

    private Vector2 Point(int x, int y) => points[y % cells * cells + x % cells];
}
