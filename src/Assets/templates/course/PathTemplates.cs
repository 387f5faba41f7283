/*
 * Makes one template for each entry of Shapes, holding a spline and the cSpline that names its
 * kind. KindOf and LengthOf read the same table, so it must have an entry for every shape they are
 * asked about.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The pooled paths, one for each <see cref="PathShape"/>.</summary>
internal static class PathTemplates
{
    private const int Spans = 12;

    // A hair over a whole number of star spacings, so that there is a star at each end.
    private const float Slack = 0.05f;

    private static readonly Dictionary<PathShape, (eObjectType Kind, float Length, Func<float, float> Height)> Shapes = new()
    {
        [PathShape.Short] = (eObjectType.SPLINE_01, 40f, _ => 0f),
        [PathShape.Line] = (eObjectType.SPLINE_02, 80f, _ => 0f),
        [PathShape.Hill] = (eObjectType.SPLINE_03, 120f, t => 4.55f * (1f - MathF.Cos(t * MathF.Tau))),
        [PathShape.Step] = (eObjectType.SPLINE_04, 100f, t => 7.1f * (1f - MathF.Cos(t * MathF.PI))),
        [PathShape.Wave] = (eObjectType.SPLINE_05, 200f, t => 6f * MathF.Sin(t * MathF.Tau)),
    };

    public static IEnumerable<Template> All => Shapes.Select(shape => new Template($"{shape.Key} path", root =>
    {
        var (kind, length, height) = shape.Value;
        var points = Enumerable.Range(0, Spans + 1).Select(i => (float)i / Spans).Select(t => new Vector3(0f, height(t), t * length));
        // Measures a trial spline and scales its points evenly, so that the length along the
        // curve, not along the ground, comes to the listed one plus Slack. The straight 40 path
        // grows by 40.05 / 40; a hill shrinks, since its curve is longer than its 120 of ground.
        float fit = (length + Slack) / new Spline([.. points]).Length;
        root.Add(new Spline([.. points.Select(point => point * fit)]));
        root.Add(new cSpline { m_SplineType = kind });
    }));

    public static eObjectType KindOf(PathShape shape) => Shapes[shape].Kind;

    public static float LengthOf(PathShape shape) => Shapes[shape].Length;
}
