namespace Puddlejumper.Assets;

/// <summary>Closed flat outlines, clockwise, and the ways to stand them in space as rings for a loft.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(-width / 2, height / 2), new(width / 2, height / 2), new(width / 2, -height / 2)];

    /// <summary>A rectangle with its corners cut off: eight points.</summary>
    public static Vector2[] Chamfered(float width, float height, float cut)
    {
        float x = width / 2, y = height / 2;
        return
        [
            new(-x, cut - y), new(-x, y - cut), new(cut - x, y), new(x - cut, y),
            new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y),
        ];
    }

    /// <summary>An ellipse with a flat side, not a corner, at the top.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides)
    {
        var points = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            (float sin, float cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = new(sin * radiusX, cos * radiusY);
        }

        return points;
    }

    /// <summary>A star with one point straight up.</summary>
    public static Vector2[] Star(float outerRadius, float innerRadius, int tips = 5)
    {
        var points = new Vector2[tips * 2];
        for (int i = 0; i < points.Length; i++)
        {
            (float sin, float cos) = float.SinCosPi((float)i / tips);
            points[i] = new Vector2(sin, cos) * (i % 2 == 0 ? outerRadius : innerRadius);
        }

        return points;
    }

    /// <summary>Reads the outline as (z, y) at the given x.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.X) + offset);

    /// <summary>Reads the outline as (x, z) at the given y.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, y, point.Y) + offset);

    /// <summary>Reads the outline as (x, y) at the given z.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z, Vector3 offset = default) =>
        Array.ConvertAll(outline, point => new Vector3(point.X, point.Y, z) + offset);

    /// <summary>Points to the side from which the corners run clockwise; its length is twice the area.</summary>
    internal static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        Vector3 sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts a flat outline into triangles by clipping ears, keeping its winding.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector3[] corners)
    {
        Vector3 normal = AreaNormal(corners);
        var left = Enumerable.Range(0, corners.Length).Where(i => corners[i] != corners[(i + 1) % corners.Length]).ToList();
        var triangles = new List<(int, int, int)>();

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal);

        bool IsEar(int a, int b, int c) => Turn(a, b, c) > 0
            && !left.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);

        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count;)
        {
            at %= left.Count;
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (IsEar(a, b, c))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(at);
                misses = 0;
            }
            else
            {
                at++;
                misses++;
            }
        }

        return triangles;
    }
}
