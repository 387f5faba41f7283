using static cQualityManager;

/// <summary>On the lower quality levels, hides its object or gives it a cheaper shader.</summary>
public sealed class cDisableOnQuality : Component
{
    public bool m_bDisableOnLow;
    public bool m_bDisableOnMedium;
    public Shader? m_ShaderToSwap;

    protected override void OnWake()
    {
        eQuality quality = Main.QualityManager.m_CurrentQuality;
        if ((quality == eQuality.LOW && m_bDisableOnLow) || (quality != eQuality.HIGH && m_bDisableOnMedium))
            Object.Active = false;

        if (quality == eQuality.LOW && m_ShaderToSwap != null && Object.Get<Renderer>() is { } renderer)
        {
            // The material is shared, so everything that uses it changes.
            renderer.Material?.Shader = m_ShaderToSwap;
            Object.Get<cMaterialTimeProperty>()?.Enabled = false;
        }
        Enabled = false;
    }
}
