namespace STool;

/// <summary>A display's size and rate.</summary>
public readonly record struct DisplayMode(int Width, int Height, int RefreshRate);

/// <summary>
/// The size of the view that pictures are taken of. The host draws them off screen, so the view can be of any size up to
/// the largest picture that it draws, which stands for the display; the window keeps its own size throughout.
/// </summary>
public static class GameViewAccess
{
    /// <summary>The largest picture drawn at once; a larger resolution is drawn smaller and scaled up.</summary>
    public static DisplayMode Display { get; set; } = new(4096, 4096, 60);

    /// <summary>The size of the view in pixels, and how many times over it is drawn; the screen's until set.</summary>
    public static Resolution? View { get; private set; }

    public static bool FullScreen { get; private set; }

    public static int RefreshRate { get; private set; }

    /// <summary>Sets the view to the resolution divided by the least whole factor that fits the display, and returns it.</summary>
    public static int SetSize(Resolution resolution, DisplayMode screenResolution, bool fullScreen, int refreshRate)
    {
        int factor = 1;
        while (resolution.Width / factor > screenResolution.Width || resolution.Height / factor > screenResolution.Height)
            factor++;
        var view = new Resolution(resolution.Width / factor, resolution.Height / factor);
        View = view == GetScreenSize() ? null : view;
        (FullScreen, RefreshRate) = (fullScreen, refreshRate);
        return factor;
    }

    public static Resolution GetCurrentSize() => View ?? GetScreenSize();

    private static Resolution GetScreenSize() => new(Screen.Width, Screen.Height);

    [LoadHook]
    private static void Reset() => (View, FullScreen, RefreshRate, Display) = (null, false, 0, new(4096, 4096, 60));
}
