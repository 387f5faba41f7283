// Levels are authored straight along +z and bent sideways by a cosine, with a straight run at either end.
public partial class cLevelManager
{
    /// <summary>By level number.</summary>
    public Curve m_CurvedWorld_FrequencyCurve = Curve.Constant(0f), m_CurvedWorld_AmplitudeCurve = Curve.Constant(0f);

    /// <summary>Degrees of the cosine per unit of z.</summary>
    public float m_fCurveFrequency;
    public float m_fCurveAmplitude;
    public float m_fCurvedWorld_Min = 150f;
    public float m_fCurvedWorld_Max;

    public void SetMaxCurvedWorld(int z) => m_fCurvedWorld_Max = z;

    public float GetWorldCurvePositionX(float z, bool debug = false)
    {
        if (z <= m_fCurvedWorld_Min)
            return Traced(debug, "A. ", m_fCurveAmplitude);
        if (z < m_fCurvedWorld_Max)
            return Traced(debug, "E. ", m_fCurveAmplitude * Wave(z - m_fCurvedWorld_Min));

        float length = m_fCurvedWorld_Max - m_fCurvedWorld_Min;
        float remainder = Traced(debug, "B. Remainder: ", z - m_fCurvedWorld_Max);
        float slope = Traced(debug, "C. xDifAtMax: ", Wave(length) - Wave(length - 1f));
        return m_fCurveAmplitude * Wave(length) + m_fCurveAmplitude * (slope * remainder);
    }

    /// <summary>The centre line's heading in degrees, positive towards +x.</summary>
    public float GetWorldCurveRotationY(float z, bool debug = false)
    {
        float z1 = z - 0.1f, z2 = z + 0.1f;
        float x1 = GetWorldCurvePositionX(z1, debug), x2 = GetWorldCurvePositionX(z2, debug);
        float angle = MathF.Atan2(x2 - x1, z2 - z1) * Maths.RadiansToDegrees;
        if (debug)
            Log.Error($"z1: {z1} z2: {z2} x1: {x1} x2: {x2}  Angle: {angle}");
        return angle;
    }

    private float Wave(float distance) => MathF.Cos(m_fCurveFrequency * (distance * Maths.DegreesToRadians));

    private static float Traced(bool debug, string label, float value)
    {
        if (debug)
            Log.Error($"{label}{value}");
        return value;
    }
}
