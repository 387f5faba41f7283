/*
 * Puts adverts between one state and the next. StartStateAfterAds keeps the target in
 * m_AdsFollowOnState and either enters it at once, asks for an interstitial, or opens the
 * remove-adverts popup. Hiding that popup leads to OnAdsPopupHidden, which asks for the
 * interstitial if the state calls for one, and OnUpdate enters the kept state when the advert has
 * gone.
 */
using System.Globalization;

using static cSaveDataComponent_Stats;

public partial class cGameManager
{
    private DateTime m_BlockAdsPopupShownTime = new(1970, 1, 1);
    private string? m_AdsLocation;
    private eState m_AdsFollowOnState;
    private bool m_bShowedAds;

    public bool HasShownAds() => m_bShowedAds;

    /// <summary>
    /// A null store item counts as not owned, so it does not hold adverts back.
    /// </summary>
    public bool ShouldShowAdverts() =>
        Main.SaveDataStats.GetStatAsInt(eStats.COMPLETED_RUNS, eStatType.ALL_TIME)
            >= Main.Config.m_nNumberOfRunsBeforeFirstInterstitial
        && Main.NoAds is not { Owned: true }
        && Main.NoAdsBackup is not { Owned: true }
        && Main.AdFrameworkManager.GetInterstitialBlockTime() <= 0;

    /// <summary>Enters a state, after the remove-adverts popup or an interstitial when one is due.</summary>
    public void StartStateAfterAds(string adsLocation, eState followOnState)
    {
        m_AdsLocation = adsLocation;
        m_AdsFollowOnState = followOnState;
        if (!ShouldShowAdverts())
        {
            StartState(followOnState);
            return;
        }

        m_bShowedAds = true;
        var ads = Main.AdFrameworkManager;
        // With m_DisableAdsPopupTime at 60, a popup closed 40 seconds ago is recent and one closed
        // 90 seconds ago is not.
        bool askedRecently = UI.GetPageShownCount(ePage.DISABLE_ADS_SCREEN) > 0
            && m_BlockAdsPopupShownTime >= Time.LocalNow.AddSeconds(-Main.Config.m_DisableAdsPopupTime);
        if (askedRecently || ads.GetInterstitialSkipCount(adsLocation) != 0 || ads.GetInterstitialsRemaining(adsLocation) == 0)
        {
            // Asked for before the state changes, because OnUpdate leaves that state as soon as no
            // advert is on screen.
            ads.ShowInterstitial(adsLocation, null);
            StartState(eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON);
        }
        else
        {
            StartState(eState.SHOWING_ADS);
        }
    }

    public void SetAdsPageClosedTime()
    {
        m_BlockAdsPopupShownTime = Time.LocalNow;
        Device.Current.Preferences.SetString(
            "LastBlockAdsTime", m_BlockAdsPopupShownTime.ToBinary().ToString(CultureInfo.InvariantCulture));
    }

    public void OnRemoveAdsStoreEvent(cSimpleStoreItem.EventType eventType)
    {
        if (eventType == cSimpleStoreItem.EventType.NEWLY_LOST)
            return;

        if (UI.IsPageActive(ePage.DISABLE_ADS_SCREEN, true))
        {
            if (eventType == cSimpleStoreItem.EventType.NEWLY_GAINED)
                Main.AnalyticsManager.LogAdvertRemovalScreen(cAnalyticsManager.eAdvertRemoval.IAP);
            UI.HidePage(ePage.DISABLE_ADS_SCREEN);
            // This moves the state to the title, so OnAdsPopupHidden asks for no interstitial when
            // the page has gone.
            StartState(eState.TITLE_SCREEN);
        }

        Main.AdFrameworkManager?.SetPaymentMade();
    }

    private void OnAdsPopupHidden()
    {
        if (IsAdvertOnScreen())
            return;
        if (m_State == eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON && !string.IsNullOrEmpty(m_AdsLocation))
            Main.AdFrameworkManager.ShowInterstitial(m_AdsLocation, null);
        SetAdsPageClosedTime();
    }

    private static bool IsAdvertOnScreen() => Main.AdFrameworkManager.IsActive(true);
}
