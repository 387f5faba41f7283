/*
 * Simulates interstitials, rewarded videos and the offer wall with one kind of host dialog. Each
 * request first passes an obstacle check, where null means clear and text gives the reason, and
 * the Can and Test methods give the same check's answer. ShowCard then marks the library active
 * and opens the dialog, and the closing work waits in the message queue until the game drains it.
 * Only there does the library become idle, restart the interstitial gap and send a reward.
 */
using System.Text.Json;

namespace Puddlejumper.Platform;

public sealed partial class AdvertLibrary
{
    /// <summary>The least time between any full-screen advert and the next interstitial.</summary>
    public const int InterstitialGapSeconds = 180;

    public const float VideoSeconds = 3f;

    private const float InterstitialSeconds = 5f;
    /// <summary>
    /// Given as the number remaining, since no placement here runs out.
    /// </summary>
    private const int Plenty = 999;
    private const string InterstitialTimer = "interstitial", VideoTimer = "video";
    private const string OfferWallCurrency = "offerwall_gems";

    private static readonly string[] InterstitialLocations =
        ["Title_Idle_Int", "ResultsContinue", "RetryLevel", "CharacterSelectLeave"];
    private static readonly string[] OfferWallLocations = ["OfferWall"];

    private static readonly string[] VideoLocations =
    [
        "Fuel", "Agility", "Currency", "Passengers", "Continue", "Retry", "MultiplyCurrency", "MultiplyGameOver",
        "PremiumCurrency", "SkipLevel", "AdsPopup", "FreeGems",
    ];

    /// <summary>
    /// The real time before which interstitials are refused. Videos and the offer wall don't
    /// consult it, though closing either moves it on.
    /// </summary>
    private float blockedUntil;

    public bool ShowInterstitial(string location)
    {
        if (!CanShowInterstitial(location))
            return false;
        ShowCard("This is where an advert would play.", "Close", InterstitialSeconds, InterstitialTimer, _ => { });
        return true;
    }

    public bool CanShowInterstitial(string location) => InterstitialObstacle(location) is null;
    /// <summary>
    /// Speaks only of loading: payment, the gap and an advert on screen don't count, so
    /// CanShowInterstitial may still be false.
    /// </summary>
    public bool HasInterstitialCache() => IsInitialised && !Script.RefuseInterstitials;
    public int GetInterstitialAvailableTime(string location) => GetInterstitialBlockTime();
    /// <summary>
    /// Counts from the drain after the card closed, not from when it opened, and is -1 if there has
    /// been none.
    /// </summary>
    public int GetTimeSinceInterstitial() => GetTimerEvent(InterstitialTimer);
    public int GetInterstitialsRemaining(string location) => Plenty;
    public int GetInterstitialSkipCount(string location) => 0;
    public int GetInterstitialBlockTime() => SecondsUntil(blockedUntil);
    public bool GetInterstitialPaymentBlock() => paid;
    public int GetInterstitialsWillBlockTime() => InterstitialGapSeconds;
    public int GetInterstitialBlockInterstitialsTime() => GapLeftAfter(InterstitialTimer);
    public int GetVideosBlockInterstitialsTime() => GapLeftAfter(VideoTimer);
    public string GetInterstitialLocations() => LocationList(InterstitialLocations);
    public string TestCanShowInterstitial(string location) => TestAnswer(InterstitialObstacle(location));

    /// <summary>Does nothing: no placement has a limit to count towards.</summary>
    public void ResetInterstitialShownCounter(string location, bool useRemoteOffset) { }

    /// <summary>Never shortens a block that is already running.</summary>
    public void SetInterstitialBlockTime(int seconds) => blockedUntil = MathF.Max(blockedUntil, Time.RealNow + seconds);

    public bool ShowRewardedVideo(string location, string currency)
    {
        // The activity test stands here because VideoObstacle has none: CanShowRewardedVideo may
        // be true while another advert is showing.
        if (IsActive || !CanShowRewardedVideo(location))
            return false;
        // The failure arrives as it would from a real video, accepted now and answered in a later
        // drain. No card opens, so neither the timer nor the interstitial gap is touched.
        if (Script.FailVideos)
        {
            IsActive = true;
            Enqueue(() =>
            {
                IsActive = false;
                SendReward(currency, 0, error: 1);
            });
            return true;
        }
        // Only a card that runs its full time pays 1. Closing it early still sends a message, with
        // 0, so the game always hears the outcome of a card that closes.
        ShowCard("Watch to the end to earn your reward.", "Close without the reward", VideoSeconds, VideoTimer,
            answer => SendReward(currency, answer == HostDialog.TimedOut ? 1 : 0));
        return true;
    }

    public bool CanShowRewardedVideo(string location) => VideoObstacle(location) is null;
    public bool HasRewardedVideoCache() => IsInitialised && !Script.RefuseVideos;
    public int GetRewardedVideoAvailableTime(string location) => 0;
    public int GetTimeSinceRewardedVideo() => GetTimerEvent(VideoTimer);
    public int GetRewardedVideosRemaining(string location) => VideoLocations.Contains(location) ? Plenty : 0;
    public int GetVideosWillBlockTime() => InterstitialGapSeconds;
    public int GetRewardForNonPremiumCurrency(string currency) => 1;
    /// <summary>
    /// A placement's name doubles as its currency, except for AdsPopup.
    /// </summary>
    public string GetRewardCurrencyForLocation(string location) => location == "AdsPopup" ? "DisableAds" : location;
    public int GetRewardValueForLocation(string location) => 1;
    public string GetRewardFallbackForLocation(string location) => Script.Fallback;
    public string GetRewardedVideoLocations() => LocationList(VideoLocations);
    public string TestCanShowRewardedVideo(string location) => TestAnswer(VideoObstacle(location));

    public bool ShowOfferWall(string location)
    {
        if (!CanShowOfferWall(location))
            return false;
        // It earns nothing by itself; rewards come through CompleteOffer. Closing it starts the
        // interstitial gap like any other card.
        ShowCard("This is where an offer wall would be. It has no offers.", "Close", 0f, "offer wall", _ => { });
        return true;
    }

    public bool CanShowOfferWall(string location) => FullScreenObstacle(OfferWallLocations, location) is null;
    public string GetOfferWallLocations() => LocationList(OfferWallLocations);
    public string TestCanShowOfferWall(string location) => TestAnswer(FullScreenObstacle(OfferWallLocations, location));

    /// <summary>Reports a finished offer, as a network would at some later time.</summary>
    public void CompleteOffer(int gems) => Enqueue(() => SendReward(OfferWallCurrency, gems));

    /// <summary>
    /// Initialisation is tested first, so before Init even an unknown placement gives "Not
    /// initialised".
    /// </summary>
    private string? Obstacle(string[] locations, string location) =>
        !IsInitialised ? "Not initialised" : !locations.Contains(location) ? "Unknown placement" : null;

    private string? FullScreenObstacle(string[] locations, string location) =>
        Obstacle(locations, location) ?? (IsActive ? "An advert is showing" : null);

    /// <summary>
    /// Payment is no obstacle here, so a player who has paid can still earn rewards.
    /// </summary>
    private string? VideoObstacle(string location) =>
        Obstacle(VideoLocations, location) ?? (Script.RefuseVideos ? "No video is loaded" : null);

    /// <summary>
    /// The order decides which reason is reported when several apply: a paying player is told of
    /// the payment, not of the gap.
    /// </summary>
    private string? InterstitialObstacle(string location) => FullScreenObstacle(InterstitialLocations, location)
        ?? (paid ? "The player has paid"
            : Script.RefuseInterstitials ? "No interstitial is loaded"
            : GetInterstitialBlockTime() > 0 ? "Too soon after the last advert"
            : null);

    /// <summary>
    /// A video that closed 50 seconds ago leaves 130 of the 180. A timer that was never set leaves
    /// 0.
    /// </summary>
    private int GapLeftAfter(string timer) =>
        timers.TryGetValue(timer, out float set) ? SecondsUntil(set + InterstitialGapSeconds) : 0;

    /// <summary>
    /// Callers must have checked that no advert is active. The settle action receives the dialog's
    /// answer inside the drain, after the library's own state is up to date.
    /// </summary>
    private void ShowCard(string message, string button, float seconds, string timer, Action<int> settle)
    {
        IsActive = true;
        Enqueue(() => Send(callbacks?.AdvertHasAudio, "1"));
        HostDialogs.Show(new HostDialog
        {
            Kind = DialogKind.Advert,
            Title = "Simulated advert",
            Message = message,
            Buttons = [button],
            CancelButton = 0,
            Duration = seconds,
            // Idle and settled in one drain: the game looks for its reward in the first frame in which the library is idle.
            Closed = answer => Enqueue(() =>
            {
                // Cleared before settle runs, because a receiver may open the next advert from its
                // reward message, and clearing it afterwards would mark that advert as idle.
                IsActive = false;
                SetTimerEvent(timer);
                // This applies to each kind of card, so a video or the offer wall holds back the
                // next interstitial too.
                SetInterstitialBlockTime(InterstitialGapSeconds);
                Send(callbacks?.AdvertHasAudio, "0");
                settle(answer);
            }),
        });
    }

    /// <summary>
    /// Call this from a queued action, so that the game hears of rewards only while draining. A
    /// reward of 1 Fuel reads {"Fuel":1,"error":0}; encoding the name keeps a quote in it from
    /// breaking the JSON.
    /// </summary>
    private void SendReward(string currency, int amount, int error = 0) =>
        Send(callbacks?.RewardGiven, $"{{\"{JsonEncodedText.Encode(currency)}\":{amount},\"error\":{error}}}");
}
