/// <summary>Shows the last capture.</summary>
public sealed class cScreenshotScreen : Component, IAwake
{
    public required Picture m_SavedScreenshotImage;

    /// <summary>
    /// The screenshot manager takes its picture from here in OnStart, so this has to run before
    /// that.
    /// </summary>
    public void OnAwake() => Main.ScreenshotScreen = this;

    public void ShowScreenshot(Texture picture) => m_SavedScreenshotImage.Texture = picture;

    public void ClearScreenshot() => m_SavedScreenshotImage.Texture = null;
}
