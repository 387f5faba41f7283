// PENDING
public sealed class cShopScreen : Component
{
    public void UnlockRandomPressed() { }
    public void PremiumCurrencyRVPressed() { }
    public void Refresh() { }
}
