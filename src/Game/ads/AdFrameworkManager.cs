// PENDING
public sealed class AdFrameworkManager : Component
{
    public static event Action<bool> AdvertsHaveAudio = _ => { };

    public void AdvertHasAudioCallback(string message) => AdvertsHaveAudio(message == "1");

    public static Action<bool, bool, int>? BannerAdvertOpened;
    public void GetLastReward(string currency, out int amount, out int error) => (amount, error) = (0, 0);
}
