/// <summary>The application state: title, play, pause, store and the advert popup between them.</summary>
public partial class cGameManager : Component
{
    public enum eState
    {
        LOADING,
        SHOWING_POPUP,
        CHARACTER_SELECT_DISPLAY,
        SHOWING_ADS,
        ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON,
        ADS_FOLLOW_ON_STATE,
        TRANSITION,
        FREE_GIFT_ENTER,
        TITLE_SCREEN,
        LEVEL_STARTING,
        PLAYING,
        LEVEL_COMPLETE,
        STORE,
        PAUSED,
        NONE,
    }

    /// <summary>
    /// DONE lets a transition end. UNLOAD_RESOURCES makes the next transition frame collect
    /// garbage, and GC_CLEANUP holds the transition until the frame after that.
    /// </summary>
    public enum eCleanup { DONE, UNLOAD_RESOURCES, GC_CLEANUP }

    public eState m_State;
    public float m_TransitionTime = 1f;

    private bool m_bTitleScreenfirstTimeThisSession = true;
    private float m_TransitionTimer;
    private eState m_TransitionToState = eState.NONE;
    private eCleanup m_Cleanup;

    private static cUIManager UI => Main.UIManager;

    protected override void OnWake()
    {
        Device.Current.Preferences.SetInt("prefs_key_runs_per_session", 0);
        Main.GameManager = this;
    }

    protected override void OnStart()
    {
        Main.NoAds?.Subscribe(OnRemoveAdsStoreEvent);
        Main.NoAdsBackup?.Subscribe(OnRemoveAdsStoreEvent);
        UI.ShowPage(ePage.FLYUP_SCREEN);
        UI.ShowPage(ePage.CURRENCY_BAR_V2_SCREEN);
        UI.ShowPage(ePage.LEVEL_BAR_SCREEN);
        Main.AdFrameworkManager.ShowBanner("MainBanner");
        StartState(eState.TITLE_SCREEN);
    }

    protected override void OnDestroy()
    {
        Main.NoAds?.Unsubscribe(OnRemoveAdsStoreEvent);
        Main.NoAdsBackup?.Unsubscribe(OnRemoveAdsStoreEvent);
    }

    /// <summary>
    /// While the popup is closing no advert is on screen yet, since OnAdsPopupHidden asks for it
    /// only when the page has gone. The UI.IsTransitioning test keeps the follow-on state from
    /// starting in that gap.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_State == eState.TRANSITION)
            UpdateTransition();
        else if (m_State == eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON && !IsAdvertOnScreen() && !UI.IsTransitioning())
            StartState(m_AdsFollowOnState);
    }

    /// <summary>
    /// Stores the new state first, then hides the old state's page and opens the new one's. A state
    /// with no case below, such as TRANSITION, just changes m_State. Entering a state may start
    /// another, so m_State can differ from newState on return.
    /// </summary>
    public void StartState(eState newState, bool bAfterAds = false)
    {
        var oldState = m_State;
        m_State = newState;
        LeaveState(oldState, newState);

        switch (newState)
        {
            case eState.CHARACTER_SELECT_DISPLAY:
                UI.ShowPage(ePage.CHARACTER_SELECT_SCREEN);
                break;
            case eState.SHOWING_ADS:
                UI.ShowPage(ePage.DISABLE_ADS_SCREEN);
                break;
            case eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON:
                UI.HidePage(ePage.DISABLE_ADS_SCREEN);
                break;
            case eState.ADS_FOLLOW_ON_STATE:
                UI.HidePage(ePage.DISABLE_ADS_SCREEN);
                // The nested call leaves m_State at the follow-on state. StartStateAfterAds must
                // have set it; before that it is LOADING, the enum's first value.
                StartState(m_AdsFollowOnState);
                break;
            case eState.FREE_GIFT_ENTER:
                UI.ShowPage(ePage.FREE_GIFT_SCREEN);
                break;
            case eState.TITLE_SCREEN:
                EnterTitle();
                break;
            case eState.PLAYING:
                // Only a direct step from PAUSED resumes. Coming through TRANSITION, oldState is
                // TRANSITION and the run's statistics start afresh.
                EnterPlay(resuming: oldState == eState.PAUSED);
                break;
            case eState.STORE:
                UI.HidePage(ePage.TITLE_V2_SCREEN);
                UI.ShowPage(ePage.STORE_SCREEN);
                break;
            case eState.PAUSED:
                Main.PrototypeGameManager.SetState(cPrototypeGameManager.eState.PAUSED);
                UI.ShowPage(ePage.PAUSE_SCREEN);
                break;
        }
    }

    /// <summary>
    /// The old state is left here, at the start of the wait, and nextState is entered by
    /// UpdateTransition when the time is up and any cleanup is done.
    /// </summary>
    public void TransitionToState(eState nextState)
    {
        m_TransitionToState = nextState;
        StartState(eState.TRANSITION);
        m_TransitionTimer = m_TransitionTime;
        UI.ShowPage(ePage.TRANSITION_SCREEN);
    }

    /// <summary>
    /// Follows the timer alone: it is false once the time is up, even if UpdateTransition is still
    /// waiting for a cleanup.
    /// </summary>
    public bool IsTransitioning() => m_TransitionTimer > 0f;

    /// <summary>Makes the next transition wait for a garbage collection, which also frees unused meshes and textures.</summary>
    public void Cleanup() => m_Cleanup = eCleanup.UNLOAD_RESOURCES;

    public void PageTransitionInStarted(ePage page) { }

    public void PageTransitionInEnded(ePage page) { }

    public void PageTransitionOutStarted(ePage page) { }

    public void PageTransitionOutEnded(ePage page)
    {
        if (page == ePage.PURCHASE_IN_PROGRESS_SCREEN)
            Main.TitleScreen.Refresh();
        else if (page == ePage.DISABLE_ADS_SCREEN)
            OnAdsPopupHidden();
    }

    /// <summary>
    /// Judges by the state entered next: from the title straight to PLAYING gives NoReview, but to
    /// STORE, or to TRANSITION on the way to play, gives ReviewSoon.
    /// </summary>
    private static void LeaveState(eState oldState, eState newState)
    {
        if (oldState == eState.PAUSED)
            UI.HidePage(ePage.PAUSE_SCREEN);
        else if (oldState == eState.STORE)
            UI.HidePage(ePage.STORE_SCREEN);
        else if (oldState == eState.TITLE_SCREEN)
            ExpectReview(newState == eState.PLAYING ? RateMeExpectation.NoReview : RateMeExpectation.ReviewSoon);
    }

    private void EnterTitle()
    {
        // While consent is still required the privacy page takes the title page's place, and the
        // review expectation stays as it was.
        if (PrivacyHelper.ConsentRequired)
        {
            UI.ShowPage(ePage.PRIVACY_SCREEN);
            UI.HidePage(ePage.TITLE_V2_SCREEN);
        }
        else
        {
            ExpectReview(RateMeExpectation.ReviewNow);
            UI.ShowPage(ePage.TITLE_V2_SCREEN);
        }

        UI.HidePage(ePage.HUD_SCREEN);
        Main.LevelBar.TitleScreen();
        cPrototypeGameManager.RefreshLevelNodes(Main.SaveDataPlayer.GetChallenge());

        // The first title of a session asks for no interstitial; each later visit does.
        if (m_bTitleScreenfirstTimeThisSession)
            m_bTitleScreenfirstTimeThisSession = false;
        else
            Main.AdFrameworkManager.ShowInterstitial("Title_Idle_Int", null);

        // Clears the tallies and loads the level, so that behind the title GetTotalCurrency gives
        // the wallet alone.
        Main.PrototypeGameManager.Restart();
        Main.CurrencyBar.ShowSavedAmounts();

        // A completed level has already opened this bar, so here it may only need a refresh.
        if (UI.IsPageActive(ePage.BONUS_BAR_SCREEN, false))
            Main.BonusBar.Refresh(-1);
        else
            UI.ShowPage(ePage.BONUS_BAR_SCREEN);
    }

    private static void EnterPlay(bool resuming)
    {
        if (!resuming)
            Main.SaveDataStats.ResetThisRunStats();
        UI.HidePage(ePage.SETTINGS_SCREEN);
        UI.HidePage(ePage.C_M_SCREEN);
        UI.HidePage(ePage.TITLE_V2_SCREEN);
        UI.ShowPage(ePage.HUD_SCREEN);
        Main.PrototypeGameManager.SetState(cPrototypeGameManager.eState.GAMEPLAY);
    }

    private void UpdateTransition()
    {
        if (m_Cleanup == eCleanup.GC_CLEANUP)
        {
            m_Cleanup = eCleanup.DONE;
        }
        else if (m_Cleanup == eCleanup.UNLOAD_RESOURCES)
        {
            Memory.Collect();
            m_Cleanup = eCleanup.GC_CLEANUP;
        }

        // Unscaled time keeps the wait going when game time is slowed or stopped. From 1 second,
        // frames of 0.25 bring it to 0 on the fourth.
        m_TransitionTimer = MathF.Max(0f, m_TransitionTimer - Time.UnscaledDelta);
        if (m_TransitionTimer > 0f || m_Cleanup != eCleanup.DONE)
            return;
        UI.HidePage(ePage.TRANSITION_SCREEN);
        StartState(m_TransitionToState);
    }

    private static void ExpectReview(RateMeExpectation expectation) => Main.RateMeManager?.Expectation = expectation;
}
