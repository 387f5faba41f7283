/// <summary>The popup that explains why a rewarded video did not play.</summary>
public class cNoAdScreen : Component, IAwake
{
    public required Label m_AltDescriptionText;
    public SceneObject? m_TimerPanel;
    public required SceneObject m_NoTimerPanel;

    public void OnAwake()
    {
        Main.NoAdScreen = this;
        Enabled = false;
    }

    public void SetupPopup(cVideoAdsManager.eAdType adType, string description)
    {
        m_TimerPanel?.Active = false;
        m_NoTimerPanel.Active = true;
        m_AltDescriptionText.Text = description;
        Enabled = false;
    }

    /// <summary>The popup offers no way to skip a video, so there is never a reward to give.</summary>
    public void AttemptToGiveReward() { }

    /// <inheritdoc cref="AttemptToGiveReward"/>
    public void GiveReward() { }
}
