/*
 * Draws a cross and then a digit, each as strokes made of points. Digit supplies the points, using
 * Arc for the curves, and Stroke turns them into discs joined by quads.
 */
namespace Puddlejumper.Assets;

/// <summary>The landing multipliers as round-ended brush strokes, lying flat and reading towards +z, about 2 tall.</summary>
internal static class Lettering
{
    private const float Brush = 0.21f;

    public static void Multiplier(ModelBuilder model, int multiplier, Colour colour)
    {
        Stroke(model, [new(-1.45f, 0.3f), new(-0.5f, -0.9f)], colour);
        Stroke(model, [new(-1.45f, -0.9f), new(-0.5f, 0.3f)], colour);
        using (model.At(0.85f, 0f, 0f))
            Stroke(model, Digit(multiplier), colour);
    }

    /// <summary>
    /// Anything but 2 or 3 comes out as a 5, so callers must check the number first.
    /// </summary>
    private static Vector2[] Digit(int digit) => digit switch
    {
        2 => [.. Arc(new(0f, 0.42f), 0.55f, 160f, -40f), new(-0.55f, -0.95f), new(0.6f, -0.95f)],
        3 => [new(-0.5f, 0.95f), new(0.5f, 0.95f), .. Arc(new(0f, -0.38f), 0.6f, 100f, -150f)],
        _ => [new(0.5f, 0.95f), new(-0.38f, 0.95f), .. Arc(new(0f, -0.36f), 0.62f, 135f, -150f)],
    };

    /// <summary>
    /// Gives eight points with both ends included, hence i / 7. From 160 to -40 degrees they lie
    /// about 28.6 apart, running clockwise.
    /// </summary>
    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees) =>
        Enumerable.Range(0, 8)
            .Select(i => float.Lerp(fromDegrees, toDegrees, i / 7f) * Maths.DegreesToRadians)
            .Select(angle => centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

    private static void Stroke(ModelBuilder model, Vector2[] line, Colour colour)
    {
        var points = line.AtY(0f);
        for (int i = 0; i < points.Length; i++)
        {
            model.Disc(points[i], Brush, colour, 14);
            if (i == 0)
                continue;
            // Crossing up with the direction gives the sideways offset, so a stroke is two Brush
            // wide, like its discs. Neighbouring points must differ, or there is no direction to
            // take.
            Vector3 from = points[i - 1], to = points[i], right = Vector3.Cross(Vector3.UnitY, (to - from).Normalised()) * Brush;
            model.Quad(from - right, to - right, to + right, from + right, colour);
        }
    }
}
