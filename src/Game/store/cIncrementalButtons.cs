// PENDING
public sealed class cIncrementalButtons : Component
{
    /// <summary>
    /// The body is empty, so a press has no effect here.
    /// </summary>
    public void FuelUpgradePressed() { }
    public void AgilityUpgradePressed() { }
    public void CurrencyUpgradePressed() { }
    public void PassengersUpgradePressed() { }
}
