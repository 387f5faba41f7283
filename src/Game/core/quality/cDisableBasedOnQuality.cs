/// <summary>Below a quality level, switches off one component, or else its whole object.</summary>
public sealed class cDisableBasedOnQuality : Component
{
    public Component? m_ScriptToDisable;
    public cQualityManager.eQuality m_DisableBelow;

    protected override void OnWake()
    {
        if (Main.QualityManager.m_CurrentQuality >= m_DisableBelow)
            return;
        if (m_ScriptToDisable != null)
            m_ScriptToDisable.Enabled = false;
        else
            Object.Active = false;
    }
}
