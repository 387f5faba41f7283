namespace Puddlejumper.Engine;

/// <summary>A value at a time in a clip, with the easing that leads up to it. Written as a tuple.</summary>
public readonly record struct ClipKey(float Time, float Value, Ease Ease = Ease.Smooth)
{
    private const float Overshoot = 1.70158f;

    public static implicit operator ClipKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value of a track at a time; before the first key and after the last it holds exactly.</summary>
    internal static float Evaluate(ClipKey[] keys, float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            ClipKey from = keys[i - 1], to = keys[i];
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * Shape(to.Ease, (time - from.Time) / (to.Time - from.Time));
        }

        return keys[^1].Value;
    }

    private static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Shape(Ease.InBack, 1 - t),
        _ => t * t * (3 - 2 * t),
    };
}
