/*
 * Keeps the title page in step with the game by polling: Refresh runs on enabling, on each update
 * and when a no-ads item reports a change, and sets what is visible from the current state.
 * Nothing is remembered between refreshes, so a new element needs only a rule in one of the
 * Refresh methods. Bonus mode takes precedence over a challenge throughout, and the upgrades and
 * the bonus button belong to normal levels alone. The skip button takes a separate path, through a
 * rewarded video and back to SkipLevelCallback.
 */
using static GameEnums;

/// <summary>The page over the parked plane: the prompt, the upgrades, the banners and the offers.</summary>
public class cTitleScreen : Component, IAwake
{
    private const string msc_SkipLevelPlacement = "SkipLevel";

    public SceneObject m_NoAdsHolder = null!;
    public Label m_TapToStartText = null!;
    public SceneObject m_ChallengeHolder_LongHaul = null!;
    public SceneObject m_ChallengeHolder_Fire = null!;
    public SceneObject m_ChallengeHolder_City = null!;
    public SceneObject m_ChallengeHolder_AircraftCarrier = null!;
    public SceneObject m_ChallengeHolder_EmergencyLanding = null!;
    public SceneObject m_BonusLevelHolder = null!;
    public SceneObject m_SkipLevelRVButtonHolder = null!;
    public SceneObject m_SkipLevelRVButton_DisabledHolder = null!;
    public cIncrementalButtons m_IncrementalButtons = null!;
    public SceneObject? m_IncrementalPanel;
    /// <summary>
    /// The optional objects may be left unset; their refresh steps then pass over them.
    /// </summary>
    public SceneObject? m_ShopButton;
    public SceneObject m_ShopCTA = null!;
    public SceneObject? m_BonusButtonHolder;
    public Label m_BonusText = null!;
    public Picture m_BonusFill = null!;
    public Animator m_BonusAnimator = null!;
    public Button m_BonusButton = null!;

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;
    /// <summary>
    /// Neither a bonus level nor a challenge. Reading it needs Main.LevelManager to exist unless
    /// bonus mode is active.
    /// </summary>
    private static bool IsNormalLevel => !Run.m_bBonusModeActive && !Main.LevelManager.IsChallenge();

    public void OnAwake() => Main.TitleScreen = this;

    protected override void OnStart() => cCurrencyDisplay.RefreshAll();

    protected override void OnEnable()
    {
        Refresh();
        Main.NoAds?.Subscribe(OnNoAdsStateChanged);
        Main.NoAdsBackup?.Subscribe(OnNoAdsStateChanged);
    }

    /// <summary>
    /// Mirrors OnEnable, so that a hidden page gets no store events and enabling it again doesn't
    /// subscribe twice.
    /// </summary>
    protected override void OnDisable()
    {
        Main.NoAds?.Unsubscribe(OnNoAdsStateChanged);
        Main.NoAdsBackup?.Unsubscribe(OnNoAdsStateChanged);
    }

    protected override void OnUpdate() => Refresh();

    public void Refresh()
    {
        // Either item, once owned, hides the holder. A missing item compares as null and so counts
        // as not owned.
        m_NoAdsHolder.Active = Main.NoAds?.Owned != true && Main.NoAdsBackup?.Owned != true;
        RefreshRVButtons();
        m_TapToStartText.Text = ScriptLocalization.QV_Title.HoldToFly;
        RefreshUpgrades();
        RefreshBanners();
        RefreshBonusButton();
    }

    /// <summary>A challenge can be skipped for a video once the player has crashed in it.</summary>
    public void RefreshRVButtons()
    {
        // Without a level there is nothing to decide on, so both holders stay as they were.
        if (Main.AB == null || Main.LevelManager?.m_CurrentLevel == null)
            return;

        bool available = Main.AdFrameworkManager.CanShowRewardedVideo(msc_SkipLevelPlacement, true);
        bool offered = !Run.m_bBonusModeActive && Main.LevelManager.IsChallenge() && Run.HasSessionLevelDeath();
        // While the skip is offered exactly one of the two holders shows, the working button or
        // its disabled twin; otherwise both are hidden.
        m_SkipLevelRVButtonHolder.Active = offered && available;
        m_SkipLevelRVButton_DisabledHolder.Active = offered && !available;
    }

    public void SkipLevelRVButtonPressed() =>
        Main.AdFrameworkManager.ShowRewardedVideo(msc_SkipLevelPlacement, msc_SkipLevelPlacement, SkipLevelCallback);

    /// <summary>
    /// The level is skipped only on success; a failed or abandoned video leaves the page as it is.
    /// </summary>
    public void SkipLevelCallback(bool success)
    {
        if (success)
            Run.SkipLevel();
    }

    private void OnNoAdsStateChanged(cSimpleStoreItem.EventType eventType) => Refresh();

    private void RefreshUpgrades()
    {
        // A new player on level 0 with no recorded attempt sees no upgrades and no shop. One
        // attempt is enough to bring them in, even if the level was not passed.
        bool hasFlown = Run.m_nCurrentLevel > 0 || Device.Current.Preferences.GetInt("prefs_stat_level_attempts", 0) > 0;
        bool shown = hasFlown && IsNormalLevel;
        m_IncrementalButtons.Object.Active = shown;
        m_IncrementalPanel?.Active = shown;
        m_ShopButton?.Active = shown;
        // The call to action needs both an unlock left to buy and the money for it, and is off
        // while there is no shop.
        if (shown && m_ShopButton != null)
            m_ShopCTA.Active = Main.Shop is { } shop && shop.CanAffordNextUnlock() && shop.GetUnlocksRemaining() > 0;
    }

    private void RefreshBanners()
    {
        // Treating bonus mode as no challenge keeps the bonus banner and a challenge banner from
        // showing together.
        eChallenges challenge = Run.m_bBonusModeActive ? eChallenges.NONE : Main.LevelManager.m_CurrentChallenge;
        m_BonusLevelHolder.Active = Run.m_bBonusModeActive;
        m_ChallengeHolder_LongHaul.Active = challenge == eChallenges.LONG_HAUL;
        m_ChallengeHolder_Fire.Active = challenge == eChallenges.FIRE;
        m_ChallengeHolder_City.Active = challenge == eChallenges.CITY;
        m_ChallengeHolder_AircraftCarrier.Active = challenge == eChallenges.AIRCRAFT_CARRIER;
        m_ChallengeHolder_EmergencyLanding.Active = challenge == eChallenges.EMERGENCY_LANDING;
    }

    private void RefreshBonusButton()
    {
        if (m_BonusButtonHolder == null)
            return;

        // Level 0 has no bonus button. The fill and text below are updated even while the holder
        // is hidden, so they are current when it appears.
        m_BonusButtonHolder.Active = Run.m_nCurrentLevel > 0 && IsNormalLevel;
        var progress = new sBonusProgress(Main.SaveDataPlayer.m_BonusProgress);
        m_BonusFill.Fill = progress.Fill;
        progress.ShowOnButton(m_BonusText, m_BonusAnimator, m_BonusButton);
    }
}
