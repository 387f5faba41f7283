// PENDING
public sealed class cStoreManager : Component
{
    public List<cStoreUnlock> m_StoreUnlocks = [];

    /// <summary>
    /// Main.StoreManager leads to this component only after this has run.
    /// </summary>
    protected override void OnWake() => Main.StoreManager = this;
}
