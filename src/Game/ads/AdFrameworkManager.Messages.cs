/*
 * Turns text messages into rewards, events and flags that the game can query. Receive picks the
 * callback by method name, and the callback reads its text, stores the result and then raises its
 * event. A reward takes the longest path: it is parsed, recorded by SetupReward, which also
 * credits and saves offer wall gems, then announced, and last reported to the waiting video
 * handler. The JSON helpers answer null for malformed text or a missing member, so the callbacks
 * choose the fallback.
 */
using System.Globalization;
using System.Text.Json;

public sealed partial class AdFrameworkManager
{
    public const string OfferWallCurrency = "offerwall_gems";

    /// <summary>
    /// Holds the last queued message until a reward message has been handled in full, which sets it
    /// back to null.
    /// </summary>
    private string? m_QueuedString;
    private bool m_AdHasAudio;
    private bool m_BannerAdShowing;
    private int m_RewardValue;

    public static event Action<bool>? AdvertsHaveAudio;

    /// <summary>Whether a banner shows, whether at the top, and its height in pixels.</summary>
    public static event Action<bool, bool, int>? BannerAdvertOpened;

    public static event Action<string, int>? RewardReceived;

    public bool DoesAdvertHaveAudio() => m_AdHasAudio;

    public bool IsBannerAdvertShowing() => m_BannerAdShowing;

    public string? GetQueuedString() => m_QueuedString;

    /// <summary>
    /// True means that the name was known, not that the text was usable: a malformed reward still
    /// returns true.
    /// </summary>
    public bool Receive(string method, string text)
    {
        Action<string>? receiver = method switch
        {
            nameof(RewardQueuedCallback) => RewardQueuedCallback,
            nameof(RewardGivenCallback) => RewardGivenCallback,
            nameof(AdvertHasAudioCallback) => AdvertHasAudioCallback,
            nameof(BannerAdvertOpenedCallback) => BannerAdvertOpenedCallback,
            _ => null,
        };
        receiver?.Invoke(text);
        return receiver != null;
    }

    public void RewardQueuedCallback(string message) => m_QueuedString = message;

    public void RewardGivenCallback(string message)
    {
        Log.Info($"AdFramework - reward given callback - message: {message}");
        if (ReadObject(message) is not { } reward)
        {
            Log.Warning("AdFramework - failed to parse reward message.");
            return;
        }

        (string currency, double amount, int error) = ("", 0, 0);
        // Any member not called "extra" or "error" is taken as the currency, and the last one
        // wins. So {"gems": 5, "error": 0, "extra": "x"} gives gems, 5 and 0. "extra" is filtered
        // out first because a value that is no number ends the method.
        foreach (var member in reward.EnumerateObject().Where(member => member.Name != "extra"))
        {
            if (NumberOf(member.Value) is not { } number)
            {
                Log.Error($"AdFramework - reward message has no number for {member.Name}.");
                return;
            }
            if (member.Name == "error")
                error = (int)number;
            else
                (currency, amount) = (member.Name, number);
        }

        // The cast drops the fraction: 2.9 becomes 2, while 0.5 becomes 0 and so reports false to
        // the video handler.
        m_RewardValue = (int)amount;
        Log.Info(FormattableString.Invariant($"AdFramework - reward - currency = {currency} amount = {amount} - error = {error}"));
        // Runs before the event, so listeners find the reward already recorded.
        SetupReward(currency, m_RewardValue, error);
        RewardReceived?.Invoke(currency, m_RewardValue);
        Take(ref m_OnRewardedVideoComplete)?.Invoke(m_RewardValue != 0);
        (m_QueuedString, m_AdHasAudio) = (null, false);
    }

    public void AdvertHasAudioCallback(string message)
    {
        // Only the exact text "1" counts as audio.
        m_AdHasAudio = message == "1";
        AdvertsHaveAudio?.Invoke(m_AdHasAudio);
    }

    public void BannerAdvertOpenedCallback(string message)
    {
        // Expects a shape such as {"banners": {"showing": 1, "top": 0, "height": 50}}, which
        // raises the event with true, false, 50. Unreadable text or missing parts count as 0, and
        // so as a hidden banner.
        var banner = Member(ReadObject(message), "banners");
        int Part(string name) => Member(banner, name) is { } value ? (int)(NumberOf(value) ?? 0) : 0;
        m_BannerAdShowing = Part("showing") != 0;
        BannerAdvertOpened?.Invoke(m_BannerAdShowing, Part("top") != 0, Part("height"));
    }

    private void SetupReward(string currency, int amount, int error)
    {
        // Stored ahead of the save check below, so an offer wall reward that comes too early is
        // still on record here.
        m_Rewards[currency] = new sRewardData(amount, error);
        if (currency != OfferWallCurrency)
            return;

        // Until the load the record is a default one, and saving it would write over the player's file.
        if (Main.SaveDataManager is not { HasLoaded: true })
        {
            Log.Info("Offer wall gem reward received before save data is ready.  Will be collected later.");
            return;
        }
        Main.SaveDataPlayer.AddOfferWallGems(amount);
        Main.SaveDataManager.TrySaveGame(Main.SaveDataComponentPlayer);
    }

    private static JsonElement? ReadObject(string? json)
    {
        try
        {
            // Arrays, bare numbers and empty text give null just as broken JSON does, so callers
            // need only one test.
            return !string.IsNullOrEmpty(json) && JsonElement.Parse(json) is { ValueKind: JsonValueKind.Object } root ? root : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object.
    /// </summary>
    private static JsonElement? Member(JsonElement? json, string name) =>
        json is { ValueKind: JsonValueKind.Object } holder && holder.TryGetProperty(name, out var member) ? member : null;

    private static string? TextOf(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// Going through text accepts both 5 and "5". The invariant culture reads "1.5" alike on every
    /// device, and "1,000" is refused because the style allows no thousands separators.
    /// </summary>
    private static double? NumberOf(JsonElement json) =>
        double.TryParse(json.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : null;

    /// <summary>False for a member that is there but is no number; a missing one leaves the value as it is.</summary>
    private static bool TryReadInteger(JsonElement json, string name, ref int value)
    {
        if (Member(json, name) is not { } member)
            return true;
        double? number = NumberOf(member);
        // With value at 3, a member of 7.9 gives 7 and true, while "abc" leaves 3 and gives false.
        value = (int?)number ?? value;
        return number != null;
    }

    /// <summary>
    /// Static events would otherwise keep their subscribers from before the load.
    /// </summary>
    [LoadHook]
    private static void ResetEvents() => (AdvertsHaveAudio, BannerAdvertOpened, RewardReceived) = (null, null, null);
}
