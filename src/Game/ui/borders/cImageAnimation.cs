/// <summary>Lets a clip fade a picture through <see cref="m_fAlpha"/>.</summary>
public class cImageAnimation : Component
{
    public required Picture m_Image;
    public float m_fAlpha;

    private Colour m_Color;

    protected override void OnWake() => m_Color = m_Image.Colour;

    protected override void OnUpdate() => m_Image.Colour = m_Color.WithAlpha(m_fAlpha);
}
