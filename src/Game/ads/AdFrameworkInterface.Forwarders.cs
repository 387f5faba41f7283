/*
 * Gives game code one place to call the advertising library without holding a reference to it.
 * Every member passes its arguments to Library unchanged and hands back what the library answers,
 * keeping no state and applying no rule of its own. Library is looked up through the current
 * device on each call, so nothing here caches an instance. The members are static, except for the
 * switch for ad info messages, and so need no component. None of them consults m_InitialiseCalled,
 * so what a call does before Initialise has run is up to the library.
 */
namespace Zabrin.AdFramework;

public sealed partial class AdFrameworkInterface
{
    /// <summary>
    /// Asks the library rather than m_InitialiseCalled, which belongs to a component instance and
    /// is out of a static member's reach.
    /// </summary>
    public static bool IsActive() => Library.IsActive;
    /// <summary>
    /// An instance method, unlike its neighbours, so a caller needs the attached component to reach
    /// it.
    /// </summary>
    public void EnableAdInfoLogMessages(bool bEnable) => Library.EnableAdInfoLogMessages(bEnable);

    // Configuration
    public static void SetListenToReachability(bool bListen) => Library.SetListenToReachability(bListen);
    /// <summary>
    /// Null is accepted and passed on as null; no default text takes its place, unlike the callback
    /// names in Attach.
    /// </summary>
    public static void SetNewData(string? strData) => Library.SetNewData(strData);
    public static void ShowNetworkStatus() => Library.ShowNetworkStatus();
    public static void SetDeviceOrientation(bool bPortrait) => Library.SetDeviceOrientation(bPortrait);
    public static int GetTimerEvent(string name) => Library.GetTimerEvent(name);
    public static void SetTimerEvent(string name) => Library.SetTimerEvent(name);

    // Interstitials
    public static bool ShowInterstitial(string location) => Library.ShowInterstitial(location);
    /// <summary>
    /// ShowInterstitial does not ask this first. A caller that must know beforehand asks here, and
    /// should still read the bool that showing returns.
    /// </summary>
    public static bool CanShowInterstitial(string location) => Library.CanShowInterstitial(location);
    public static bool HasInterstitialCache() => Library.HasInterstitialCache();
    public static int GetInterstitialAvailableTime(string location) => Library.GetInterstitialAvailableTime(location);
    public static int GetTimeSinceInterstitial() => Library.GetTimeSinceInterstitial();
    public static int GetInterstitialsRemaining(string location) => Library.GetInterstitialsRemaining(location);
    public static int GetInterstitialSkipCount(string location) => Library.GetInterstitialSkipCount(location);
    public static void ResetInterstitialShownCounter(string location, bool bUseRemoteOffset) =>
        Library.ResetInterstitialShownCounter(location, bUseRemoteOffset);
    /// <summary>
    /// Seconds, going by the parameter. The value is kept by the library, so
    /// GetInterstitialBlockTime reads it from there and not from a field here.
    /// </summary>
    public static void SetInterstitialBlockTime(int nSeconds) => Library.SetInterstitialBlockTime(nSeconds);
    public static int GetInterstitialBlockTime() => Library.GetInterstitialBlockTime();
    public static bool GetInterstitialPaymentBlock() => Library.GetInterstitialPaymentBlock();
    public static int GetInterstitialsWillBlockTime() => Library.GetInterstitialsWillBlockTime();
    /// <summary>
    /// The library's method has a different name here and in the next member. This one concerns
    /// interstitials held back by an earlier interstitial, the next one those held back by a video,
    /// so the two must not be swapped.
    /// </summary>
    public static int GetInterstitialBlockedByInterstitialTime() => Library.GetInterstitialBlockInterstitialsTime();
    public static int GetInterstitialBlockedByRewardedVideoTime() => Library.GetVideosBlockInterstitialsTime();

    // Rewarded videos
    public static bool ShowRewardedVideo(string location, string currency) => Library.ShowRewardedVideo(location, currency);
    /// <summary>
    /// As with interstitials, ShowRewardedVideo goes straight to the library without this check.
    /// </summary>
    public static bool CanShowRewardedVideo(string location) => Library.CanShowRewardedVideo(location);
    public static bool HasRewardedVideoCache() => Library.HasRewardedVideoCache();
    public static int GetRewardedVideoAvailableTime(string location) => Library.GetRewardedVideoAvailableTime(location);
    public static int GetTimeSinceRewardedVideo() => Library.GetTimeSinceRewardedVideo();
    public static int GetRewardedVideosRemaining(string location) => Library.GetRewardedVideosRemaining(location);
    public static int GetVideosWillBlockTime() => Library.GetVideosWillBlockTime();
    public static int GetRewardForNonPremiumCurrency(string currency) => Library.GetRewardForNonPremiumCurrency(currency);
    public static string GetRewardCurrencyForLocation(string location) => Library.GetRewardCurrencyForLocation(location);
    public static int GetRewardValueForLocation(string location) => Library.GetRewardValueForLocation(location);
    /// <summary>
    /// May be null, unlike the currency for a location, so callers have to allow for a location
    /// without a fallback.
    /// </summary>
    public static string? GetRewardFallbackForLocation(string location) => Library.GetRewardFallbackForLocation(location);
    public static void EnableVideoLogMessages(bool bEnable) => Library.EnableVideoLogMessages(bEnable);

    // The banner
    public static void CacheBanner() => Library.CacheAdBanner();
    /// <summary>
    /// The banner members drop the "Ad" that the library has in its names: CacheAdBanner,
    /// ShowAdBanner and HideAdBanner.
    /// </summary>
    public static bool ShowBanner(string location) => Library.ShowAdBanner(location);
    public static void HideBanner() => Library.HideAdBanner();
    public static void SetBannerBlockTime(int nSeconds) => Library.SetBannerBlockTime(nSeconds);
    public static int GetBannerBlockTime() => Library.GetBannerBlockTime();
    public static bool GetBannerPaymentBlock() => Library.GetBannerPaymentBlock();

    // The offer wall and payments
    public static bool ShowOfferWall(string location) => Library.ShowOfferWall(location);
    public static bool CanShowOfferWall(string location) => Library.CanShowOfferWall(location);
    public static void EnableOfferWallVCSCheck(bool bEnable, float fSetTickTimer) =>
        Library.EnableOfferWallVCSCheck(bEnable, fSetTickTimer);
    public static void SetPaymentMade(int nValue) => Library.PaymentMade(nValue);
    /// <summary>
    /// The response code goes through as a bare integer, neither checked nor translated, so the
    /// caller must supply it in the form the library expects.
    /// </summary>
    public static void SetPlayBillingResolution(int billingResponseCode) => Library.PlayBillingResolution(billingResponseCode);
    public static void SetOtherBillingResolution(int resolution) => Library.OtherResolution(resolution);

    // Placement lists and test queries, each answered in JSON
    public static string GetInterstitialLocations() => Library.GetInterstitialLocations();
    public static string GetRewardedVideoLocations() => Library.GetRewardedVideoLocations();
    public static string GetBannerLocations() => Library.GetBannerLocations();
    public static string GetOfferWallLocations() => Library.GetOfferWallLocations();
    /// <summary>
    /// The test queries return text where their CanShow counterparts return a bool, so an answer
    /// has to be parsed before it can steer a decision.
    /// </summary>
    public static string TestCanShowInterstitial(string location) => Library.TestCanShowInterstitial(location);
    public static string TestCanShowRewardedVideo(string location) => Library.TestCanShowRewardedVideo(location);
    public static string TestCanShowBanner(string location) => Library.TestCanShowBanner(location);
    public static string TestCanShowOfferWall(string location) => Library.TestCanShowOfferWall(location);
}
