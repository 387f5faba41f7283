/// <summary>The request for consent, laid out for a small screen and scaled up to the canvas.</summary>
public class cPrivacyScreen : Component, IAwake
{
    public Vector3 m_InitialResScale = new(640, 1136, 1);

    public void OnAwake() => Main.PrivacyScreen = this;

    protected override void OnStart()
    {
        Vector2 canvasScale = cGetUIReferenceRes.GetReferenceResolution();
        float fScale = MathF.Min(canvasScale.X / m_InitialResScale.X, canvasScale.Y / m_InitialResScale.Y);
        Object.LocalScale = new Vector3(fScale, fScale, 1);
    }
}
