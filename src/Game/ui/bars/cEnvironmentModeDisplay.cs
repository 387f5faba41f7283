/// <summary>The developer's read-out of the environment mode and of island occlusion.</summary>
public class cEnvironmentModeDisplay : Component
{
    public Label m_ModeText = null!;
    public Picture m_ModeArrow = null!;
    public Label m_OcclusionText = null!;

    public void UpdateModeSelector(int mode, bool moreAvailable)
    {
        m_ModeText.SetNumber(mode + 1);
        m_ModeArrow.Enabled = moreAvailable;
    }

    public void UpdateOcclusionSelector(bool islandOcclusion) => m_OcclusionText.Text = islandOcclusion ? "on" : "off";
}
