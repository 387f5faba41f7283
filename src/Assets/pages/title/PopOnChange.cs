namespace Puddlejumper.Assets;

/// <summary>Fires an animator's "Play" when a text has changed, also if that happened while it was hidden.</summary>
internal sealed class PopOnChange(Label text, Animator animator) : Component
{
    private string? seen;

    protected override void OnUpdate()
    {
        if (seen != null && seen != text.Text)
            animator.SetTrigger("Play");
        seen = text.Text;
    }
}
