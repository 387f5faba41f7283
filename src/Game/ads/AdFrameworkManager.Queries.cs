/*
 * Passes the game's questions and settings about interstitials, rewarded videos, the offer wall
 * and the banner straight to AdFrameworkInterface, without keeping any state or checking the
 * location first. The location lists and the TestCanShow methods take one more step, because the
 * library answers them in JSON text. ReadLocations and ReadTestAnswer unpack that text, and both
 * turn missing members into a plain result, so a caller has no null list to handle.
 */
using System.Text.Json;
using Zabrin.AdFramework;

public sealed partial class AdFrameworkManager
{
    // Interstitials
    public bool CanShowInterstitial(string location) => AdFrameworkInterface.CanShowInterstitial(location);
    public bool HasInterstitialCache() => AdFrameworkInterface.HasInterstitialCache();
    public int GetTimeSinceInterstitial() => AdFrameworkInterface.GetTimeSinceInterstitial();
    public int GetInterstitialAvailableTime(string location) => AdFrameworkInterface.GetInterstitialAvailableTime(location);
    public int GetInterstitialBlockTime() => AdFrameworkInterface.GetInterstitialBlockTime();
    public void SetInterstitialBlockTime(int seconds) => AdFrameworkInterface.SetInterstitialBlockTime(seconds);
    public int GetInterstitialSkipCount(string location) => AdFrameworkInterface.GetInterstitialSkipCount(location);
    public int GetInterstitialsRemaining(string location) => AdFrameworkInterface.GetInterstitialsRemaining(location);
    public bool GetInterstitialPaymentBlock() => AdFrameworkInterface.GetInterstitialPaymentBlock();

    // Rewarded videos and the offer wall
    public bool HasRewardedVideoCache() => AdFrameworkInterface.HasRewardedVideoCache();
    public int GetTimeSinceRewardedVideo() => AdFrameworkInterface.GetTimeSinceRewardedVideo();
    public int GetRewardedVideoAvailableTime(string location) => AdFrameworkInterface.GetRewardedVideoAvailableTime(location);
    public int GetRewardedVideosRemaining(string location) => AdFrameworkInterface.GetRewardedVideosRemaining(location);
    public bool CanShowOfferWall(string location) => AdFrameworkInterface.CanShowOfferWall(location);

    // The banner
    public bool ShowBanner(string location) => AdFrameworkInterface.ShowBanner(location);
    public void HideBanner() => AdFrameworkInterface.HideBanner();
    public void SetBannerBlockTime(int seconds) => AdFrameworkInterface.SetBannerBlockTime(seconds);
    public int GetBannerBlockTime() => AdFrameworkInterface.GetBannerBlockTime();
    public bool GetBannerPaymentBlock() => AdFrameworkInterface.GetBannerPaymentBlock();

    // For the developer screens
    public List<string?> GetInterstitialLocations() => ReadLocations(AdFrameworkInterface.GetInterstitialLocations());
    public List<string?> GetRewardedVideoLocations() => ReadLocations(AdFrameworkInterface.GetRewardedVideoLocations());
    public List<string?> GetBannerLocations() => ReadLocations(AdFrameworkInterface.GetBannerLocations());
    public List<string?> GetOfferWallLocations() => ReadLocations(AdFrameworkInterface.GetOfferWallLocations());

    /// <summary>
    /// The caller's testMsg goes on as an out argument, here and in the tests below, so whatever it
    /// held before is overwritten, with null when the answer has no message.
    /// </summary>
    public bool TestCanShowInterstitial(string strLocation, ref string? testMsg) =>
        ReadTestAnswer(AdFrameworkInterface.TestCanShowInterstitial(strLocation), out testMsg);

    public bool TestCanShowRewardedVideo(string strLocation, ref string? testMsg) =>
        ReadTestAnswer(AdFrameworkInterface.TestCanShowRewardedVideo(strLocation), out testMsg);

    public bool TestCanShowBanner(string strLocation, ref string? testMsg) =>
        ReadTestAnswer(AdFrameworkInterface.TestCanShowBanner(strLocation), out testMsg);

    public bool TestCanShowOfferWall(string strLocation, ref string? testMsg) =>
        ReadTestAnswer(AdFrameworkInterface.TestCanShowOfferWall(strLocation), out testMsg);

    /// <summary>
    /// An answer without a "locations" array gives an empty list. The text {"locations":["a","b"]}
    /// gives two entries in the library's order, and the element type allows for an entry that
    /// TextOf reads as null.
    /// </summary>
    private static List<string?> ReadLocations(string json) =>
        Member(ReadObject(json), "locations") is { ValueKind: JsonValueKind.Array } list
            ? [.. list.EnumerateArray().Select(TextOf)]
            : [];

    /// <summary>
    /// Only a "canshow" whose text is 0 means no, whether it came as a number or as a string. So
    /// {"canshow":0,"msg":"capped"} returns false with the message "capped", while {"canshow":1}
    /// returns true with a null message. An answer with no "canshow" also returns true, since null
    /// differs from "0".
    /// </summary>
    private static bool ReadTestAnswer(string json, out string? message)
    {
        var answer = ReadObject(json);
        message = Member(answer, "msg")?.ToString();
        return Member(answer, "canshow")?.ToString() != "0";
    }
}
