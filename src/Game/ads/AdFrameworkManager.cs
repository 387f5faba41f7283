// PENDING
public sealed class AdFrameworkManager : Component
{
    public static Action<bool, bool, int>? BannerAdvertOpened;
    public void GetLastReward(string currency, out int amount, out int error) => (amount, error) = (0, 0);
}
