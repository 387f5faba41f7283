// PENDING
public sealed class cScreenShotHelper : Component
{
    /// <summary>
    /// Does nothing, whichever button is passed.
    /// </summary>
    public void TakeScreenshot(eButton button) { }
}
