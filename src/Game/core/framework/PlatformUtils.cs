/// <summary>
/// The framework's gateway to the device: the safe area, screen density, store links, sharing and packaged files.
/// </summary>
public static class PlatformUtils
{
    /// <summary>A cutout at the top takes at least the window's height divided by this.</summary>
    private const int LeastTopInsetDivisor = 20;

    private static DisplayInsets _safeArea;
    private static DisplayInsets _softSafeArea;

    public static event Action<SafeAreaInsets>? SafeAreaChanged;

    public static IActivity PlayerActivity => Device.Current.Activity;

    /// <summary>On each side, the larger of what the display takes and what the game asked for.</summary>
    public static SafeAreaInsets SafeArea => new(
        Math.Max(_safeArea.Top, _softSafeArea.Top),
        Math.Max(_safeArea.Bottom, _softSafeArea.Bottom),
        Math.Max(_safeArea.Left, _softSafeArea.Left),
        Math.Max(_safeArea.Right, _softSafeArea.Right));

    public static bool DisplayHasCutout => Display.HasCutout;

    /// <summary>Dots per inch of the picture that the game draws, which may be coarser than the display.</summary>
    public static float EffectiveDPI => Display.Dpi * Screen.Width / Display.Width;

    public static bool TouchPressureSupported => false;

    public static string IndeterminateURL => Device.Current.Build.Links.Home;

    public static string AppStoreURLFormat => Device.Current.Build.Links.StoreFormat;

    public static string AppWebURLFormat => Device.Current.Build.Links.WebFormat;

    public static string AppInStoreURL => GetAppInStoreURL(ZabrinManager.AppIdentifier);

    public static string ShareAppURL => GetAppURL(AppWebURLFormat, ZabrinManager.AppIdentifier);

    private static IDisplay Display => Device.Current.Display;

    public static void RefreshSafeArea()
    {
        DisplayInsets insets = Display.SafeInsets;
        if (insets.Top > 0)
            insets = insets with { Top = Math.Max(insets.Top, Display.Height / LeastTopInsetDivisor) };

        bool changed = Exceeds(insets, _softSafeArea) || Exceeds(_safeArea, _softSafeArea);
        _safeArea = insets;
        if (changed)
            SafeAreaChanged?.Invoke(SafeArea);
    }

    /// <summary>Asks for extra room on the sides that are given.</summary>
    public static void UpdateSoftSafeArea(int? top = null, int? bottom = null, int? left = null, int? right = null)
    {
        bool changed = false;
        _softSafeArea = new DisplayInsets(
            Side(top, _softSafeArea.Top, _safeArea.Top),
            Side(bottom, _softSafeArea.Bottom, _safeArea.Bottom),
            Side(left, _softSafeArea.Left, _safeArea.Left),
            Side(right, _softSafeArea.Right, _safeArea.Right));
        if (changed)
            SafeAreaChanged?.Invoke(SafeArea);

        int Side(int? wanted, int soft, int hard)
        {
            changed |= wanted != null && (hard < wanted || hard < soft);
            return wanted ?? soft;
        }
    }

    public static bool IsAppInstalled(string identifier) => PlayerActivity.IsAppInstalled(identifier);

    public static string GetAppURL(string format, string? appIdentifier) =>
        string.IsNullOrWhiteSpace(appIdentifier) ? IndeterminateURL : format.Replace("{0}", appIdentifier);

    public static string GetAppInStoreURL(string? appIdentifier) => GetAppURL(AppStoreURLFormat, appIdentifier);

    public static void ShowShareSheet(string title, string subject, Texture? texture, string url) =>
        ShowShareSheet(title, subject, texture?.EncodePng(), url);

    public static void ShowShareSheet(string title, string subject, byte[]? image, string url) =>
        Device.Current.ShareSheet.Show(new Share(title, subject, image is { Length: > 0 } ? image : null, url));

    public static void TimestampLog(string text) => PlayerActivity.WriteSystemLog("Zabrin", text);

    /// <summary>The content of a file that ships with the game; null when there is none or it cannot be read.</summary>
    public static byte[]? ReadStreamingAssetBytes(string fileName)
    {
        try
        {
            return BoundedFile.ReadAllBytes(Path.Join(Device.Current.PackagedFolder, fileName), FileKind.Shipped);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The packaged {fileName} cannot be read: {error.Message}");
            return null;
        }
    }

    private static bool Exceeds(DisplayInsets a, DisplayInsets b) =>
        a.Top > b.Top || a.Bottom > b.Bottom || a.Left > b.Left || a.Right > b.Right;

    [LoadHook]
    private static void Reset()
    {
        SafeAreaDisplayListener.Unregister();
        _safeArea = _softSafeArea = default;
        SafeAreaChanged = null;
    }

    /// <summary>Pixels to keep clear at each edge.</summary>
    public readonly record struct SafeAreaInsets(float Top, float Bottom, float Left, float Right);

    /// <summary>Refreshes the safe area whenever the display changes.</summary>
    public static class SafeAreaDisplayListener
    {
        private static IDisplay? _watched;

        public static void Register()
        {
            if (_watched != null)
                return;
            _watched = Display;
            _watched.Changed += RefreshSafeArea;
        }

        public static void Unregister()
        {
            _watched?.Changed -= RefreshSafeArea;
            _watched = null;
        }
    }
}
