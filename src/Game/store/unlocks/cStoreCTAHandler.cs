/// <summary>Marks the store's button from when a locked item becomes affordable until the player has had a look.</summary>
public sealed class cStoreCTAHandler : Component, IAwake
{
    public SceneObject? m_StoreCTAHolder;

    private bool m_bCouldAffordStoreItemLastTime;
    private bool m_bFirstDisplay = true;

    public void OnAwake() => Main.StoreCTAHandler = this;

    public void RefreshStoreCTAs()
    {
        if (m_StoreCTAHolder == null)
            return;

        bool canAfford = Main.StoreManager.GetCanAffordAnyLockedStoreItem();
        if (!canAfford || !(m_bFirstDisplay || m_bCouldAffordStoreItemLastTime))
            Main.SaveDataPlayer.m_bSeenStoreCTA = false;
        m_StoreCTAHolder.Active = canAfford && !Main.SaveDataPlayer.m_bSeenStoreCTA;
        (m_bFirstDisplay, m_bCouldAffordStoreItemLastTime) = (false, canAfford);
    }

    protected override void OnEnable() => RefreshStoreCTAs();
}
