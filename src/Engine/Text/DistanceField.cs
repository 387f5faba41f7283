/*
 * Draws a glyph outline as an antialiased coverage bitmap and turns it into signed distances.
 * Measure seeds two grids of squared distances, one to the ink and one to the paper, and Transform
 * spreads each in place, columns first and then rows. TransformLine does one row or column at a
 * time. The roots are taken only at the end, since the two passes rely on squares adding up.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Puddlejumper.Engine;

/// <summary>Turns an outline into the distance from each pixel to its edge, by the exact parabola-envelope transform.</summary>
internal static class DistanceField
{
    /// <summary>
    /// Marks a squared distance as not yet known; TransformLine takes no parabola from such a
    /// pixel.
    /// </summary>
    private const float Far = 1e9f;

    /// <summary>Distances in pixels, top row first: positive outside the outline and negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Measure(SKPath outline, SKPoint topLeft, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true })
        {
            canvas.Clear();
            canvas.Translate(-topLeft.X, -topLeft.Y);
            canvas.DrawPath(outline, paint);
        }

        ReadOnlySpan<byte> coverage = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        var toInk = new float[width * height];
        var toPaper = new float[width * height];
        for (int i = 0; i < toInk.Length; i++)
        {
            // A partly covered pixel says how far the edge is from its centre.
            byte cover = coverage[i / width * stride + i % width];
            // Coverage 64 gives an edge of about 0.25, so toInk gets 0.062 and toPaper 0, which
            // ends as 0.25 outside.
            float edge = 0.5f - cover / 255f;
            toInk[i] = cover == 0 ? Far : edge > 0 ? edge * edge : 0;
            toPaper[i] = cover == 255 ? Far : edge < 0 ? edge * edge : 0;
        }

        Transform(toInk, width, height);
        Transform(toPaper, width, height);
        for (int i = 0; i < toInk.Length; i++)
            toInk[i] = MathF.Sqrt(toInk[i]) - MathF.Sqrt(toPaper[i]);
        return toInk;
    }

    private static void Transform(float[] squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
            TransformLine(squared, x, width, height);
        for (int y = 0; y < height; y++)
            TransformLine(squared, y * width, 1, width);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void TransformLine(float[] squared, int start, int step, int length)
    {
        Span<int> apex = stackalloc int[length];
        Span<float> height = stackalloc float[length];
        Span<float> from = stackalloc float[length];
        int count = 0;
        for (int i = 0; i < length; i++)
        {
            float value = squared[start + i * step];
            if (value >= Far)
                continue;

            float crossing = -Far;
            for (; count > 0; count--)
            {
                int last = apex[count - 1];
                // Where the new parabola drops below the last one: equal heights at 0 and 4 cross
                // at 2. If that is no later than where the last one took over, the last is lowest
                // nowhere and is dropped.
                crossing = (value - height[count - 1] + i * i - last * last) / (2 * (i - last));
                if (crossing > from[count - 1])
                    break;
            }
            (apex[count], height[count], from[count]) = (i, value, crossing);
            count++;
        }

        // A line without any parabola keeps its Far values, for the row pass to skip. Overwriting
        // in place is possible because the heights were copied.
        for (int i = 0, lowest = 0; i < length && count > 0; i++)
        {
            while (lowest + 1 < count && from[lowest + 1] < i)
                lowest++;
            int offset = i - apex[lowest];
            squared[start + i * step] = height[lowest] + offset * offset;
        }
    }
}
