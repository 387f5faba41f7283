/// <summary>Owns the two cameras that compose a picture to share: the game's view, and the screenshot canvas over it.</summary>
public sealed class cScreenshotManager : Component
{
    public required Camera m_Screenshot_Game_Camera;
    public required Camera m_Screen_UI_Camera;
    public required cScreenshotCanvasScaler m_Canvas;
    /// <summary>
    /// Null until OnStart, so SaveScreenshot and ClearSavedScreenshot must not be called before
    /// then.
    /// </summary>
    public Picture m_SavedScreenshotImage = null!;

    /// <summary>
    /// ActiveInScene is read here, while the two methods below set each object's own Active flag.
    /// </summary>
    public bool GetAreCamerasEnabled() => m_Screenshot_Game_Camera.Object.ActiveInScene && m_Screen_UI_Camera.Object.ActiveInScene;

    public void EnableScreenShotCameras() => m_Screenshot_Game_Camera.Object.Active = m_Screen_UI_Camera.Object.Active = true;

    public void DisableScreenShotCameras() => m_Screenshot_Game_Camera.Object.Active = m_Screen_UI_Camera.Object.Active = false;

    public void SaveScreenshot(Texture? newTex) => m_SavedScreenshotImage.Texture = newTex;

    public void ClearSavedScreenshot()
    {
        Main.ScreenshotScreen.ClearScreenshot();
        SaveScreenshot(null);
    }

    /// <summary>Draws what the two cameras see now. They draw at no other time.</summary>
    public Texture Render()
    {
        // The game camera takes over the main camera's place, angle, lens and background on each
        // call, so the picture matches what the player sees at that moment.
        Camera view = m_Screenshot_Game_Camera, main = Main.CameraManager.m_MainCamera;
        (view.Object.Position, view.Object.Rotation) = (main.Object.Position, main.Object.Rotation);
        (view.FieldOfView, view.Near, view.Far, view.Background) = (main.FieldOfView, main.Near, main.Far, main.Background);

        var overlay = new DrawList();
        // The canvas object is active only while it is painted into the overlay, and is switched
        // off again before the capture.
        m_Canvas.Object.Active = true;
        m_Canvas.Paint(overlay);
        m_Canvas.Object.Active = false;

        Vector2 size = m_Canvas.m_OverrideScreenSize;
        // If either camera is off, the request carries no view and only the overlay. The default
        // canvas size asks for a picture of 768 by 1024.
        return Capture.Take(new CaptureRequest(GetAreCamerasEnabled() ? view : null, (int)size.X, (int)size.Y, overlay, size));
    }

    protected override void OnWake()
    {
        Main.ScreenshotManager = this;
        EnableScreenShotCameras();
    }

    /// <summary>
    /// Reads Main.ScreenshotScreen, so the screen must have registered itself by now.
    /// </summary>
    protected override void OnStart() => m_SavedScreenshotImage = Main.ScreenshotScreen.m_SavedScreenshotImage;
}
