namespace Puddlejumper.Assets;

/// <summary>A square grid of random points that repeats every unit, and patterns made from it.</summary>
internal sealed class TilingNoise(int cells, Random random)
{
    private readonly Vector2[] points = [.. Enumerable.Range(0, cells * cells).Select(_ => new Vector2(random.NextSingle(), random.NextSingle()))];

    /// <summary>Two independent values from 0 to 1 that vary smoothly.</summary>
    public Vector2 Smooth(Vector2 at)
    {
        (int x, int y, Vector2 within) = Locate(at);
        Vector2 blend = within * within * (new Vector2(3) - 2 * within);
        return Vector2.Lerp(Vector2.Lerp(Point(x, y), Point(x + 1, y), blend.X), Vector2.Lerp(Point(x, y + 1), Point(x + 1, y + 1), blend.X), blend.Y);
    }

    /// <summary>The way to the nearest point, in cells.</summary>
    public Vector2 ToNearest(Vector2 at) => NearestTwo(at).First;

    /// <summary>Zero on the borders between the points' territories, rising towards each point.</summary>
    public float ToBorder(Vector2 at)
    {
        (Vector2 first, Vector2 second) = NearestTwo(at);
        return second.Length() - first.Length();
    }

    private (Vector2 First, Vector2 Second) NearestTwo(Vector2 at)
    {
        (int x, int y, Vector2 within) = Locate(at);
        Vector2 first = new(9), second = new(9);
        for (int i = 0; i < 9; i++)
        {
            int across = i % 3 - 1, up = i / 3 - 1;
            Vector2 way = new Vector2(across + 0.1f, up + 0.1f) + Point(x + across, y + up) * 0.8f - within;
            if (way.LengthSquared() < first.LengthSquared())
                (first, second) = (way, first);
            else if (way.LengthSquared() < second.LengthSquared())
                second = way;
        }

        return (first, second);
    }

    private (int X, int Y, Vector2 Within) Locate(Vector2 at)
    {
        at = (at + Vector2.One) * cells;
        return ((int)at.X, (int)at.Y, at - new Vector2((int)at.X, (int)at.Y));
    }

    private Vector2 Point(int x, int y) => points[y % cells * cells + x % cells];
}
