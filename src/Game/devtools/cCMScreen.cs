// PENDING
public sealed class cCMScreen : Component
{
    /// <summary>
    /// Has an empty body, as do the other methods here, so a call changes nothing.
    /// </summary>
    public void ToggleUI() { }
    public void ToggleWater() { }
    public void ToggleSky() { }
    public void TogglePlaneMesh() { }
    public void TogglePlaneFX() { }
    public void ToggleEnvironmentModeDisplay() { }
    public void AddCurrency() { }
    public void AddPremiumCurrency() { }
    public void AddLevel() { }
    public void MinusLevel() { }
    /// <summary>
    /// Clears nothing; stored progress stays as it is.
    /// </summary>
    public void ResetData() { }
}
