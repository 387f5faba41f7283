// PENDING
public sealed class cResultsScreen : Component
{
    /// <summary>
    /// This and the handlers below have empty bodies, so calling them has no effect.
    /// </summary>
    public void FullScreenButtonPressed() { }
    public void RetryPressed() { }
    public void RetryRVPressed() { }
    public void ContinuePressed() { }
    public void ContinueRVPressed() { }
    public void CurrencyMultiplierRVButtonPressed() { }
    public void GameOverCurrencyMultiplierRVButtonPressed() { }
}
