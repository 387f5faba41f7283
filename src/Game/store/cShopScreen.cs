// PENDING
public sealed class cShopScreen : Component
{
    public void UnlockRandomPressed() { }
    public void PremiumCurrencyRVPressed() { }
    public void Refresh() { }
    /// <summary>
    /// Always 0, whatever the state of the screen.
    /// </summary>
    public int GetPriceOfNextUnlock() => 0;
    public int GetUnlocksRemaining() => 0;
}
