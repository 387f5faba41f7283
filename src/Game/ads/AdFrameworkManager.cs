/*
 * Starts adverts through AdFrameworkInterface and holds the caller's completion until the outcome
 * is known. An interstitial's end is found by polling in OnUpdate, while a rewarded video that the
 * library cannot show may be replaced by a fallback, which CompleteFallback must end. Rewards are
 * left in a ledger by currency, and GetLastReward takes them out. OnWake has to run first, because
 * it publishes the instance and gives the library its callbacks.
 */
using Zabrin.AdFramework;

/// <summary>The one door through which the game reaches adverts. It tells each caller how its advert ended.</summary>
public sealed partial class AdFrameworkManager : Component, IMessageReceiver
{
    private const int DefaultFallbackSeconds = 30;

    /// <summary>
    /// True from a successful AttemptFallback until CompleteFallback. Meanwhile IsActive, unless
    /// told to ignore the fallback, reports an advert in progress, and ShowRewardedVideo refuses
    /// another.
    /// </summary>
    public bool m_FallbackActive;
    public string m_FallbackCurrency = "";
    public int m_FallbackReward = 1;
    public int m_FallbackTime = DefaultFallbackSeconds;

    /// <summary>-1 when the fallback cannot be skipped.</summary>
    public int m_FallbackSkipCost;

    public string? m_FallbackSkipCurrency = "";

    /// <summary>
    /// Keyed by currency, so a later result for the same currency replaces one that was not
    /// collected.
    /// </summary>
    private readonly Dictionary<string, sRewardData> m_Rewards = [];
    private Action? m_OnInterstitialComplete;
    private Action<bool>? m_OnRewardedVideoComplete;

    public readonly record struct sRewardData(int m_Amount, int m_Error);

    public bool IsActive(bool bCheckFallback = true) => AdFrameworkInterface.IsActive() || (bCheckFallback && m_FallbackActive);

    public bool IsFallbackActive() => m_FallbackActive;

    public void SetPaymentMade() => AdFrameworkInterface.SetPaymentMade(1);

    /// <summary>The completion runs when the advert has closed, or at once when none is shown.</summary>
    public bool ShowInterstitial(string location, Action? onComplete = null)
    {
        if (!Main.GameManager.ShouldShowAdverts())
        {
            Log.Info("AdFramework - Show Interstitial failed - interstitials currently blocked");
            onComplete?.Invoke();
            return false;
        }

        // Stored before the library is asked. If the advert shows, the completion stays here for
        // OnUpdate; if not, it is taken and run below.
        m_OnInterstitialComplete = onComplete;
        if (BlockInputIf(AdFrameworkInterface.ShowInterstitial(location)))
            return true;
        Log.Info($"Skip location for {location} = {GetInterstitialSkipCount(location)}");
        Log.Info($"Interstitial block time = {GetInterstitialBlockTime()}");
        Take(ref m_OnInterstitialComplete)?.Invoke();
        return false;
    }

    /// <summary>The completion is told whether the reward was earned.</summary>
    public bool ShowRewardedVideo(string location, string strCurrency = "", Action<bool>? onComplete = null)
    {
        if (IsActive())
        {
            onComplete?.Invoke(false);
            return false;
        }

        GetTimeSinceRewardedVideo();
        m_OnRewardedVideoComplete = onComplete;
        m_RewardValue = 0;
        // The fallback is tried only when the library shows no video. It returns true without
        // blocking input, and the completion stays stored until CompleteFallback.
        if (BlockInputIf(AdFrameworkInterface.ShowRewardedVideo(location, strCurrency)) || AttemptFallback(location, strCurrency))
            return true;
        Take(ref m_OnRewardedVideoComplete)?.Invoke(false);
        return false;
    }

    public bool ShowOfferWall(string location) => BlockInputIf(AdFrameworkInterface.ShowOfferWall(location));

    public bool CanShowRewardedVideo(string location, bool bSilent = false)
    {
        // Silences the library's video messages for this one query and then turns them on again.
        if (bSilent)
            AdFrameworkInterface.EnableVideoLogMessages(false);
        bool canShow = AdFrameworkInterface.CanShowRewardedVideo(location);
        if (bSilent)
            AdFrameworkInterface.EnableVideoLogMessages(true);
        return canShow;
    }

    /// <summary>
    /// The second condition keeps the buttons enabled while a video that has a completion waiting
    /// is blocking input, even if the cache is empty by then.
    /// </summary>
    public bool ShouldEnableRewardedVideoButtons() => HasRewardedVideoCache()
        || (Main.InputManager.IsInputBlockerActive(cInputManager.InputBlocker.AdFramework) && m_OnRewardedVideoComplete != null);

    /// <summary>Takes the currency's entry out of the ledger; 0 and 0 when there is none.</summary>
    public void GetLastReward(string currency, out int amount, out int error)
    {
        // Reading removes the entry, so a second call for the same currency gives 0 and 0 until
        // another result is stored.
        m_Rewards.Remove(currency, out var reward);
        (amount, error) = reward;
    }

    /// <summary>Arms the fallback that the library describes for a placement without a video, if it describes one.</summary>
    public bool AttemptFallback(string location, string strCurrency)
    {
        if (ReadObject(AdFrameworkInterface.GetRewardFallbackForLocation(location)) is not { } description)
            return false;

        (m_FallbackTime, m_FallbackSkipCost, m_FallbackSkipCurrency) = (DefaultFallbackSeconds, -1, "");
        m_FallbackReward = AdFrameworkInterface.GetRewardValueForLocation(location);
        // If either number cannot be read the method stops before m_FallbackActive is set,
        // although the defaults and the reward value have already been written.
        if (!TryReadInteger(description, "time", ref m_FallbackTime) || !TryReadInteger(description, "cost", ref m_FallbackSkipCost))
            return false;
        if (Member(description, "currency") is { } currency)
            m_FallbackSkipCurrency = TextOf(currency);
        m_FallbackCurrency = strCurrency;
        return m_FallbackActive = true;
    }

    public void CompleteFallback(bool bGiveReward)
    {
        // A refused fallback is stored as amount 0 with error 0, which cVideoAdsManager reads as
        // not completed, not as a failure. With m_FallbackReward at 1, an accepted one is stored
        // as 1 and 0.
        m_Rewards[m_FallbackCurrency] = new sRewardData(bGiveReward ? m_FallbackReward : 0, 0);
        // Cleared before the completion runs, since a completion that asks for another video would
        // otherwise be refused by IsActive.
        m_FallbackActive = false;
        Take(ref m_OnRewardedVideoComplete)?.Invoke(bGiveReward);
    }

    protected override void OnWake()
    {
        Main.AdFrameworkManager = this;
        // The library is given the callbacks by name. Using nameof keeps those names in step when
        // a method is renamed.
        AdFrameworkInterface.Attach(this, new AdFrameworkInterface.CallbackMethodNames
        {
            RewardQueued = nameof(RewardQueuedCallback),
            RewardGiven = nameof(RewardGivenCallback),
            AdvertHasAudio = nameof(AdvertHasAudioCallback),
            BannerAdShowing = nameof(BannerAdvertOpenedCallback),
        });
    }

    protected override void OnUpdate()
    {
        // Looks on each update for the end of the interstitial. An armed fallback also counts as
        // active, so it holds the completion back too.
        if (m_OnInterstitialComplete != null && !IsActive())
            Take(ref m_OnInterstitialComplete)?.Invoke();
    }

    private static bool BlockInputIf(bool shown)
    {
        if (shown)
            Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.AdFramework, true);
        return shown;
    }

    // A completion is cleared before it runs, because it may ask for the next advert and leave a completion of its own.
    private static T? Take<T>(ref T? completion) where T : Delegate
    {
        var taken = completion;
        completion = null;
        return taken;
    }
}
