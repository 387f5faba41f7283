/// <summary>Runs one rewarded video at a time by advert type: covers the wait, settles the outcome and reports it.</summary>
public sealed class cVideoAdsManager : Component
{
    /// <summary>
    /// GetLocation and GetCurrency index this table directly and throw for a missing key, so a new
    /// eAdType needs an entry here. CONTINUE_GAME and TEST_VIDEO share a location but not a
    /// currency, which keeps their rewards apart in the ledger.
    /// </summary>
    private static readonly Dictionary<eAdType, sAdsData> m_AdsData = new()
    {
        [eAdType.NONE] = new("", ""),
        [eAdType.DISABLE_ADS] = new("AdsPopup", "DisableAds"),
        [eAdType.FREE_GEMS] = new("FreeGems", "FreeGems"),
        [eAdType.CONTINUE_GAME] = new("Continue", "Continue"),
        [eAdType.LOCKERS] = new("Lockers", "Lockers"),
        [eAdType.DOUBLE_REWARD] = new("FreeGift", "FreeGift"),
        [eAdType.INVALID_LOCATION] = new("InvalidLoc", "InvalidLoc"),
        [eAdType.FALLBACK_VIDEO] = new("FallbackTest", "FallbackTest"),
        [eAdType.TEST_VIDEO] = new("Continue", "Test"),
    };

    /// <summary>
    /// Stays true after the advert closes until OnUpdate has settled it, so IsBusy refuses a new
    /// attempt while a reward is still uncollected.
    /// </summary>
    private bool m_ViewAttempted;
    private cGameManager.eState m_OnSuccessState;
    private eAdType m_CurrentAdType;
    private ePage m_ControllingPage;
    private bool m_WasFallback;

    public enum eAdType
    {
        NONE, DISABLE_ADS, FREE_GEMS, CONTINUE_GAME, LOCKERS, DOUBLE_REWARD, INVALID_LOCATION, FALLBACK_VIDEO, TEST_VIDEO,
    }

    public readonly record struct sAdsData(string m_Location, string m_Currency);

    private static AdFrameworkManager Ads => Main.AdFrameworkManager;

    public static string GetLocation(eAdType type) => m_AdsData[type].m_Location;

    public static string GetCurrency(eAdType type) => m_AdsData[type].m_Currency;

    public string GetCurrentLocation() => GetLocation(m_CurrentAdType);

    public string GetCurrentCurrency() => GetCurrency(m_CurrentAdType);

    public bool IsBusy() => Ads.IsActive() || m_ViewAttempted;

    public bool ViewAttempted(eAdType adType) => m_ViewAttempted && m_CurrentAdType == adType;

    /// <param name="controllingPage">Hidden during the attempt, and shown again unless the reward is earned.</param>
    public void AttemptToWatchVideo(eAdType type, cGameManager.eState onSuccessState, ePage controllingPage)
    {
        if (IsBusy())
            return;
        Main.AnalyticsManager.NewDesignEvent($"Video:Requested:{GetLocation(type)}");
        (m_OnSuccessState, m_CurrentAdType, m_ControllingPage) = (onSuccessState, type, controllingPage);
        // No completion is passed, because OnUpdate collects the outcome from the ledger. On false
        // the controlling page has not been hidden yet, so it needs no restoring.
        m_ViewAttempted = Ads.ShowRewardedVideo(GetCurrentLocation(), GetCurrentCurrency());
        if (!m_ViewAttempted)
        {
            ShowNoAdAvailable();
            return;
        }

        // ShowRewardedVideo returns true for a real video and for a fallback alike, and this flag
        // tells them apart. It cannot be left from an earlier attempt, since IsBusy would have
        // refused this one.
        m_WasFallback = Ads.m_FallbackActive;
        if (m_WasFallback)
            ShowFallback();
        else
            Main.UIManager.ShowPage(ePage.VIDEO_LOADING_SCREEN);
        if (controllingPage != ePage.NOT_SET)
            Main.UIManager.HidePage(controllingPage);
        // Updates run only while an attempt is open; OnWake turns them off, and so does each final
        // outcome.
        Enabled = true;
    }

    protected override void OnWake()
    {
        Main.VideoAdsManager = this;
        Enabled = false;
        AdFrameworkManager.AdvertsHaveAudio += HideLoadingPageOnSound;
    }

    protected override void OnUpdate()
    {
        // Waits until neither the library nor a fallback is active, so the ledger is read after
        // the advert has ended.
        if (Ads.IsActive() || !m_ViewAttempted)
            return;
        Main.UIManager.HidePage(ePage.VIDEO_LOADING_SCREEN);
        Ads.GetLastReward(GetCurrentCurrency(), out int amount, out int error);
        // Amount 0 with an error is a failure, 1 or more is a watched video, and 0 with error 0 is
        // one that was not completed. A failure returns early because SettleFailure may keep the
        // attempt open with a fallback.
        if (amount == 0 && error != 0)
        {
            SettleFailure();
            return;
        }

        if (amount >= 1)
            SettleWatched();
        else
            SettleNotCompleted();
        // Cleared after settling, so an attempt made by the state or page started there is refused
        // by IsBusy.
        m_ViewAttempted = Enabled = false;
        Memory.Collect(0);
    }

    /// <summary>
    /// The event is static and outlives this component, so the handler has to be removed here.
    /// </summary>
    protected override void OnDestroy() => AdFrameworkManager.AdvertsHaveAudio -= HideLoadingPageOnSound;

    /// <summary>
    /// An advert that reports sound is already playing, so the loading page can go before the
    /// advert closes.
    /// </summary>
    private static void HideLoadingPageOnSound(bool hasAudio)
    {
        if (hasAudio)
            Main.UIManager.HidePage(ePage.VIDEO_LOADING_SCREEN);
    }

    private static void ShowNoAdPopup(eAdType type, string term)
    {
        Main.PopupManager.TryShowPopup(cPopupManager.ePopup.NO_AD_POPUP, true, true);
        Main.NoAdScreen.SetupPopup(type, Localisation.Translate(term));
    }

    private void SettleFailure()
    {
        Ads.AttemptFallback(GetCurrentLocation(), GetCurrentCurrency());
        m_WasFallback = Ads.m_FallbackActive;
        if (m_WasFallback)
        {
            // m_ViewAttempted and Enabled stay set, so a later OnUpdate settles the fallback.
            // CompleteFallback stores error 0, so that result cannot lead back to this method.
            ShowFallback();
            return;
        }
        ShowNoAdAvailable();
        ShowControllingPage();
        // ShowNoAdAvailable has already stopped the updates, so only the flag is left to clear.
        m_ViewAttempted = false;
    }

    private void SettleWatched()
    {
        GiveVideoReward();
        // A fallback is not a real video, so it is left out of the watched count, and out of the
        // not-completed count below.
        if (!m_WasFallback)
            Main.AnalyticsManager.LogVideoWatched(GetCurrentLocation());
        if (m_OnSuccessState != cGameManager.eState.NONE)
            Main.GameManager.StartState(m_OnSuccessState, false);
    }

    private void SettleNotCompleted()
    {
        if (!m_WasFallback)
            Main.AnalyticsManager.LogVideoNotComplete(GetCurrentLocation());
        ShowControllingPage();
    }

    /// <summary>
    /// Types other than these two get nothing here; for them only the caller's success state
    /// follows.
    /// </summary>
    private void GiveVideoReward()
    {
        if (m_CurrentAdType == eAdType.DISABLE_ADS)
        {
            Main.AnalyticsManager.LogAdvertRemovalScreen(cAnalyticsManager.eAdvertRemoval.Video);
        }
        else if (m_CurrentAdType == eAdType.FREE_GEMS)
        {
            var record = Main.SaveDataPlayer;
            record.SetPremiumCurrency(Money.Add(record.GetPremiumCurrency(), Main.Config.m_nShopPremiumCurrencyRV));
            // Saved after the new balance is in the record and before the currency bar shows the
            // saved amounts.
            Main.SaveDataManager.TrySaveGame();
            Main.CurrencyBar.ShowSavedAmounts();
        }
    }

    private void ShowControllingPage()
    {
        if (m_ControllingPage != ePage.NOT_SET)
            Main.UIManager.ShowPage(m_ControllingPage);
    }

    private void ShowFallback() => ShowNoAdPopup(m_CurrentAdType, "UI/Video/Fallback/Default");

    /// <summary>
    /// Also stops updates, so it suits only an attempt that has ended. Buttons on an active free
    /// gift screen are enabled again, so that the player is not stuck there.
    /// </summary>
    private void ShowNoAdAvailable()
    {
        ShowNoAdPopup(eAdType.NONE, "UI/Video/UnavailableDescription");
        Main.AnalyticsManager.LogVideoUnavailable(GetCurrentLocation(), "", 0);
        if (Main.UIManager.IsPageActive(ePage.FREE_GIFT_SCREEN, bSilentError: true))
            Main.UIManager.TryGetPage(ePage.FREE_GIFT_SCREEN)?.SetButtonsInteractable(true);
        Enabled = false;
    }
}
