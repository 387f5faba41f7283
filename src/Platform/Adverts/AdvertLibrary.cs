using System.Text.Json;

namespace Puddlejumper.Platform;

/// <summary>The names of the methods that receive the library's messages. An empty one has no receiver.</summary>
public sealed record AdvertCallbacks(
    string RewardQueued, string RewardGiven, string RewardOfferWallGiven, string AdvertPurchase,
    string AdvertHasAudio, string BannerAdShowing, string BannerClicked, string HaveAdInfo);

/// <summary>
/// A simulated advertising library: it shows a plain card and never uses the network. Any entry point may be called at any
/// time. It answers through a queue of messages, which it asks the game to drain.
/// </summary>
public sealed partial class AdvertLibrary
{
    private const string DrainRequest = "DrainMessageQueue";

    private readonly Queue<Action> queue = [];
    private readonly Dictionary<string, float> timers = [];
    private string receiver = "";
    private AdvertCallbacks? callbacks;
    private bool paid;

    /// <summary>What tests may change; it outlasts a restart of the game.</summary>
    public AdvertScript Script { get; } = new();

    public bool IsInitialised { get; private set; }

    /// <summary>The player's answer, if the game has passed one on.</summary>
    public bool? Consent { get; private set; }

    /// <summary>The latest remote configuration. The simulation has no rules to take from it.</summary>
    public string? Configuration { get; private set; }

    /// <summary>From a successful show until the drain after that advert has closed.</summary>
    public bool IsActive { get; private set; }

    public void PreInit(string gameObjectName)
    {
        Kill();
        (receiver, callbacks, paid, Consent, Configuration) = (gameObjectName, null, false, null, null);
        (bannerWanted, bannerBlockedUntil, blockedUntil) = (false, 0f, 0f);
        timers.Clear();
    }

    public void Init(string gameObjectName, string? json, string uuid)
    {
        receiver = gameObjectName;
        IsInitialised = true;
        RefreshBanner();
    }

    public void SetRewardCallbacks(string callbackClass, AdvertCallbacks names) => (receiver, callbacks) = (callbackClass, names);

    public void DrainMessageQueue()
    {
        // A receiver may show the next advert; what that queues waits for the next drain.
        for (int left = queue.Count; left > 0 && queue.TryDequeue(out var deliver); left--)
            deliver();
    }

    public void Kill()
    {
        IsInitialised = IsActive = bannerShowing = false;
        queue.Clear();
        DrawList.RemovePainter(banner);
    }

    public void SetNewData(string? data) => Configuration = data;

    public void SetGDPRConsent(bool consented) => Consent = consented;

    /// <summary>Ends the banner and the interstitials; rewarded videos stay.</summary>
    public void PaymentMade(int value)
    {
        paid = value != 0;
        RefreshBanner();
    }

    public void SetTimerEvent(string name) => timers[name] = Time.RealNow;

    /// <summary>Seconds since the timer was set, or -1 if it never was.</summary>
    public int GetTimerEvent(string name) => timers.TryGetValue(name, out float set) ? (int)(Time.RealNow - set) : -1;

    public void ShowNetworkStatus() => Log.Info("Adverts are simulated: no advertising network is in use.");

    // These concern advertising networks, their logs and their billing, of which the simulation has none.
    public void SetListenToReachability(bool listen) { }
    public void SetCCPAConsent(bool sellData) { }
    public void EnableVideoLogMessages(bool enable) { }
    public void EnableAdInfoLogMessages(bool enable) { }
    public void EnableOfferWallVCSCheck(bool enable, float tickTimer) { }
    public void SetDeviceOrientation(bool portrait) { }
    public void PlayBillingResolution(int billingResponseCode) { }
    public void OtherResolution(int resolution) { }

    private static int SecondsUntil(float time) => (int)MathF.Ceiling(MathF.Max(0f, time - Time.RealNow));

    private static string LocationList(string[] locations) => JsonSerializer.Serialize(new { locations });

    private static string TestAnswer(string? obstacle) =>
        JsonSerializer.Serialize(new { canshow = obstacle is null ? 1 : 0, msg = obstacle ?? "Ready" });

    private void Enqueue(Action deliver)
    {
        queue.Enqueue(deliver);
        Messages.Post(receiver, DrainRequest, "");
    }

    private void Send(string? method, string text)
    {
        if (!string.IsNullOrEmpty(method))
            Messages.Send(receiver, method, text);
    }
}
