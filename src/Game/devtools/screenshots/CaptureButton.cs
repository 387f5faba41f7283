namespace STool;

/// <summary>Starts a capture from a button, which stays out of the pictures and of the way until the capture ends.</summary>
public sealed class CaptureButton : Component
{
    public void StartCapture()
    {
        Hide();
        ScreenshotsTool.Instance.Capture(Show);
    }

    public void Hide() => Object.Active = false;

    public void Show() => Object.Active = true;
}
