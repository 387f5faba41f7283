/// <summary>The points of a line that joins two places of a map with a gentle curve.</summary>
public class cScrollLinePath : Component
{
    public int m_nLineSteps = 10;
    public WidgetRect? a, b;

    /// <summary>The line's points, from the object's place; whatever draws the line reads them.</summary>
    public Vector3[] m_LinePoints = [];

    public void Setup(Vector2 from, Vector2 to)
    {
        Object.LocalPosition = new Vector3(from.X, from.Y, -5);
        Vector2 span = to - from;
        for (int i = 0; i < m_LinePoints.Length; i++)
        {
            float t = m_LinePoints.Length > 1 ? (float)i / (m_LinePoints.Length - 1) : 0;
            Vector2 point = span * (3 * t * t - t * t * t - t);
            m_LinePoints[i] = new Vector3(point, 0);
        }
    }

    public static float CubicInterpolate(float y0, float y1, float y2, float y3, float mu)
    {
        float a0 = y3 - y2 - y0 + y1;
        float a1 = y0 - y1 - a0;
        float a2 = y2 - y0;
        return a0 * mu * mu * mu + a1 * mu * mu + a2 * mu + y1;
    }

    public static float CosineInterpolate(float y1, float y2, float mu)
    {
        float m = (1 - MathF.Cos(mu * MathF.PI)) / 2;
        return y1 * (1 - m) + y2 * m;
    }

    protected override void OnWake()
    {
        m_LinePoints = new Vector3[Math.Max(m_nLineSteps, 0)];
        if (a != null && b != null)
            Setup(a.LocalPosition, b.LocalPosition);
    }
}
