/// <summary>The advert statistics page. Nothing feeds it, so its texts keep what the page gave them.</summary>
public sealed class cAdsTestScreen : Component
{
    public Label? m_StatInfo_Interstitial, m_StatInfo_Videos, m_StatInfo_Banners, m_StatInfo_Misc;

    private float m_UpdateTimer;

    protected override void OnUpdate()
    {
        m_UpdateTimer += Time.UnscaledDelta;
        if (m_UpdateTimer >= 1f)
            m_UpdateTimer = 0f;
    }
}
