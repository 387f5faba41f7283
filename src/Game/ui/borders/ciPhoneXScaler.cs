/// <summary>Scales its object down on a tall screen, or on one with a top border.</summary>
public class ciPhoneXScaler : Component
{
    private const float msc_fDefaultScale = 0.83f;

    /// <summary>Zero stands for the default scale.</summary>
    public Vector2 m_iPhoneScale;

    protected override void OnEnable()
    {
        if (cUIManager.IsScreenTallerThan16By9 || Main.UIManager.m_UIBorderTop != 0)
            Object.LocalScale = new Vector3(m_iPhoneScale.LengthSquared() < 1e-10f ? new Vector2(msc_fDefaultScale) : m_iPhoneScale, 1);
    }
}
