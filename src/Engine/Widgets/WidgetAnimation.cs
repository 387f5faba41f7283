namespace Puddlejumper.Engine;

public enum AnimationCulling { AlwaysAnimate, WhenUnseen }

/// <summary>Loops one clip on unscaled time, for a decoration that needs no states.</summary>
public sealed class WidgetAnimation(Clip clip) : Component
{
    private float time;

    public AnimationCulling Culling { get; set; }

    protected override void OnEnable() => clip.Sample(time = 0);

    protected override void OnAnimate()
    {
        if (Culling == AnimationCulling.WhenUnseen && Object.GetInChildren<Widget>() is not { Enabled: true })
            return;
        time = Maths.Repeat(time + Time.UnscaledDelta, clip.Length);
        clip.Sample(time);
    }
}
