/*
 * Runs a damped spring whose depth heads for 1 while the button is pressed and for 0 otherwise,
 * and turns that depth into a scale.
 */
namespace Puddlejumper.Assets;

/// <summary>Flattens its object while a button is held, and lets it spring back.</summary>
public sealed class Squash(Button button) : Component
{
    private const float Stiffness = 900;
    /// <summary>
    /// Far below the critical value of 60 (twice the root of 900), so the spring overshoots before
    /// it settles.
    /// </summary>
    private const float Damping = 22;
    private const float LongestStep = 1 / 120f;

    private float depth, speed;

    protected override void OnEnable() => Show(depth = speed = 0);

    protected override void OnUpdate()
    {
        float target = button.IsPressed ? 1 : 0;
        if (MathF.Abs(target - depth) + MathF.Abs(speed) < 0.002f)
            return;

        // Long frames are cut into short steps to keep the stiff spring stable: 0.02 s becomes two
        // of 1/120 s and a remainder.
        for (float left = Time.UnscaledDelta; left > 0; left -= LongestStep)
        {
            float step = MathF.Min(left, LongestStep);
            speed += ((target - depth) * Stiffness - speed * Damping) * step;
            depth += speed * step;
        }
        Show(depth);
    }

    private void Show(float amount) => Object.LocalScale = new Vector3(1 - 0.03f * amount, 1 - 0.13f * amount, 1);
}
