/// <summary>Lets a clip fade a text through <see cref="m_fAlpha"/>, in the colour that the text had when this was enabled.</summary>
public class cTextAnimation : Component
{
    public required Label m_Text;
    public float m_fAlpha;

    private Colour m_TextColor;

    protected override void OnEnable() => m_TextColor = m_Text.Colour;

    protected override void OnUpdate() => m_Text.Colour = m_TextColor.WithAlpha(m_fAlpha);
}
