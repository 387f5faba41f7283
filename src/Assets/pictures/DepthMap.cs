namespace Puddlejumper.Assets;

/// <summary>The nearest triangle at each pixel, as seen from one viewpoint. Everything must lie in front of the eye.</summary>
internal sealed class DepthMap
{
    private readonly int width, height;
    private readonly Matrix4x4 projection;

    /// <summary>Each corner in pixels, with its nearness (one over its depth) in z, which is linear across the picture.</summary>
    private readonly Vector3[] corners;

    private readonly float[] nearness;
    private readonly int[] firstCorners;

    /// <param name="positions">Three to a triangle.</param>
    public DepthMap(List<Vector3> positions, Viewpoint view, int width, int height)
    {
        (this.width, this.height, projection) = (width, height, view.Projection(width, height));
        corners = [.. positions.Select(Project)];
        nearness = new float[width * height];
        firstCorners = new int[width * height];
        for (int first = 0; first < corners.Length; first += 3)
            Fill(first);
    }

    /// <summary>Finds the triangle at a pixel, and how much each of its corners counts there.</summary>
    public bool TryHit(int x, int y, out int firstCorner, out Vector3 weights)
    {
        (firstCorner, weights) = (firstCorners[y * width + x], default);
        if (nearness[y * width + x] == 0)
            return false;
        (Vector3 a, Vector3 b, Vector3 c) = (corners[firstCorner], corners[firstCorner + 1], corners[firstCorner + 2]);
        weights = Areas(a, b, c, x + 0.5f, y + 0.5f) * new Vector3(a.Z, b.Z, c.Z);
        weights /= Vector3.Sum(weights);
        return true;
    }

    public bool Sees(Vector3 point)
    {
        Vector3 pixel = Project(point);
        int x = (int)pixel.X, y = (int)pixel.Y;
        return (uint)x >= width || (uint)y >= height || nearness[y * width + x] <= pixel.Z;
    }

    /// <summary>Twice the signed area that a point makes with the side opposite each corner.</summary>
    private static Vector3 Areas(Vector3 a, Vector3 b, Vector3 c, float x, float y) => new(
        (b.X - x) * (c.Y - y) - (b.Y - y) * (c.X - x),
        (c.X - x) * (a.Y - y) - (c.Y - y) * (a.X - x),
        (a.X - x) * (b.Y - y) - (a.Y - y) * (b.X - x));

    private Vector3 Project(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, projection);
        return seen with { Z = 1 } / seen.Z;
    }

    private void Fill(int first)
    {
        (Vector3 a, Vector3 b, Vector3 c) = (corners[first], corners[first + 1], corners[first + 2]);
        float area = Areas(a, b, c, a.X, a.Y).X;
        if (MathF.Abs(area) < 1e-3f)
            return;

        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        Vector3 step = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area, cornerNearness = new(a.Z, b.Z, c.Z);
        int left = Math.Max(0, (int)min.X), right = Math.Min(width - 1, (int)max.X), bottom = Math.Min(height - 1, (int)max.Y);
        for (int y = Math.Max(0, (int)min.Y); y <= bottom; y++)
        {
            Vector3 weights = Areas(a, b, c, left + 0.5f, y + 0.5f) / area;
            for (int pixel = y * width + left; pixel <= y * width + right; pixel++, weights += step)
            {
                if (weights.X < -1e-4f || weights.Y < -1e-4f || weights.Z < -1e-4f)
                    continue;
                float near = Vector3.Dot(weights, cornerNearness);
                if (near > nearness[pixel])
                    (nearness[pixel], firstCorners[pixel]) = (near, first);
            }
        }
    }
}
