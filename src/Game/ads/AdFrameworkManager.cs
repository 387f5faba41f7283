// PENDING
public sealed class AdFrameworkManager : Component
{
    public static event Action<bool> AdvertsHaveAudio = _ => { };

    public void AdvertHasAudioCallback(string message) => AdvertsHaveAudio(message == "1");

    public static Action<bool, bool, int>? BannerAdvertOpened;
    public void GetLastReward(string currency, out int amount, out int error) => (amount, error) = (0, 0);
    protected override void OnWake() => Main.AdFrameworkManager = this;
    public bool IsActive(bool bCheckFallback) => false;
    public bool ShowBanner(string location) => false;
    public bool ShowInterstitial(string location, Action? onComplete) { onComplete?.Invoke(); return false; }
    public int GetInterstitialBlockTime() => 0;
    public int GetInterstitialSkipCount(string location) => 0;
    public int GetInterstitialsRemaining(string location) => 0;
    public void SetPaymentMade() { }
    public bool CanShowRewardedVideo(string location, bool silent = false) => false;
    public bool HasRewardedVideoCache(string location = "") => false;
    public bool ShowRewardedVideo(string location, string currency, Action<bool>? onComplete) => false;
}
