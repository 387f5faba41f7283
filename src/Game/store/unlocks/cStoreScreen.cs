/// <summary>The store page, with a card for each unlock.</summary>
public sealed class cStoreScreen : Component, IAwake
{
    private const float RewardEffectSeconds = 2.5f;

    /// <summary>A reward effect, which is hidden again a moment after it has been shown.</summary>
    public SceneObject? m_GemsAwardedGameobject;

    public required Template m_StoreItemCardTemplate;
    public required SceneObject m_CardHolder;
    public List<cStoreItemCard> m_StoreItemCards = [];

    private float m_fParticleTimer;

    /// <summary>The unlock whose video button was pressed last.</summary>
    public string? m_sVideoAdID { get; set; }

    public List<cStoreUnlock> StoreUnlockList => Main.StoreManager.m_StoreUnlocks;

    public int m_iStoreUnlockCount => StoreUnlockList.Count;

    public void OnAwake() => Main.StoreScreen = this;

    public void SetButtonsInteractable(bool interactable)
    {
        Main.UIManager.TryGetPage(ePage.STORE_SCREEN)?.SetButtonsInteractable(interactable);
        foreach (cStoreItemCard card in m_StoreItemCards)
            card.SetButtonsInteractable(interactable);
    }

    public void OnRewardVideoWatched(int adType, int reward) => Main.SaveDataManager.TrySaveGame();

    public bool CanAffordAnyItemWithCurrency() => StoreUnlockList.Exists(Main.StoreManager.IsLockedAndAffordable);

    protected override void OnWake()
    {
        InstantiateStoreCards();
        Setup();
    }

    // On every visit, or the title's marker would stay lit after any visit but the first.
    protected override void OnEnable() => Main.SaveDataPlayer.m_bSeenStoreCTA = true;

    protected override void OnUpdate()
    {
        if (m_GemsAwardedGameobject is not { ActiveInScene: true } effect)
            return;
        m_fParticleTimer += Time.Delta;
        if (m_fParticleTimer >= RewardEffectSeconds)
            (effect.Active, m_fParticleTimer) = (false, 0);
    }

    private void InstantiateStoreCards()
    {
        for (int i = 0; i < m_iStoreUnlockCount; i++)
        {
            SceneObject card = m_StoreItemCardTemplate.Instantiate(m_CardHolder);
            card.Layer = m_CardHolder.Layer;
            m_StoreItemCards.Add(card.Require<cStoreItemCard>());
        }
    }

    private void Setup()
    {
        foreach ((int index, cStoreItemCard card) in m_StoreItemCards.Index())
        {
            if (index < m_iStoreUnlockCount)
                card.Setup(StoreUnlockList[index]);
            card.Object.Active = index < m_iStoreUnlockCount;
        }
        SetButtonsInteractable(true);
    }
}
