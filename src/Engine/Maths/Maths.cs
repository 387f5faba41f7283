namespace Puddlejumper.Engine;

/// <summary>Scalar and rotation helpers. Space is left-handed: x right, y up, z forward.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    public static float Clamp01(float value) => value < 0f ? 0f : value > 1f ? 1f : value;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, tolerates a reversed range.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <summary>Blends from a to b, with t clamped to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where value lies between a and b, clamped to 0..1; 0 for an empty range.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.CopySign(step, target - value);

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Wraps into 0..length, also for negative values.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>The share of a gap to close this frame so that 99% of it is gone after <paramref name="settleTime"/>.</summary>
    public static float Damp(float settleTime, float delta) => settleTime <= 0f ? 1f : 1f - MathF.Exp(-4.6f * delta / settleTime);

    /// <summary>Degrees, applied z, x, y. Positive x is nose down, positive y turns right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        bool vertical = level < 1e-4f;
        float pitch = MathF.Atan2(-m.M32, level);
        float yaw = vertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = vertical ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding noise just below zero must not read as a full turn.
        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Repeat(radians * RadiansToDegrees, 360f);
    }

    /// <summary>The rotation, without roll, that turns +z to the given direction.</summary>
    public static Quaternion LookRotation(Vector3 forward)
    {
        float level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, level), 0f);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }
}
