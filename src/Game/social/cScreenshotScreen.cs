// PENDING
public sealed class cScreenshotScreen : Component
{
    /// <summary>
    /// Ignores the picture, so nothing is shown.
    /// </summary>
    public void ShowScreenshot(Texture picture) { }
}
