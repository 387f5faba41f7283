namespace STool;

/// <summary>
/// Takes store pictures of the running game: with time stopped, at each listed resolution and in each language, one PNG file
/// each, drawn off screen whatever the window's size. Then it puts everything back and calls back.
/// </summary>
public sealed partial class ScreenshotsTool : Component
{
    public enum LogMode { None, Error, Warning, All }

    public static string className = nameof(ScreenshotsTool);
    public static string settingsClassName = nameof(ScreenshotsToolSettings);
    private static ScreenshotsTool? instance;

    public ScreenshotsToolSettings? settings;
    public LogMode logMode = LogMode.None;

    private Routine? captureRoutine;
    private ResolutionAdapter? resolutionAdapter;
    private LanguageAdapter? languageAdapter;
    private int captureCount;
    private float gameTimeScale;
    private Resolution windowResolution;
    private DisplayMode screenResolution;
    private bool userFullScreen;
    private readonly Dictionary<Animator, bool> animators = [];

    /// <summary>The tool, made on first use.</summary>
    public static ScreenshotsTool Instance
    {
        get
        {
            if (instance.Exists())
                return instance;
            SceneObject holder = SceneObject.Create(className);
            holder.Add<ScreenshotsTool>();
            Log.Info(className + " object created as " + holder.Name);
            return instance!;
        }
    }

    /// <summary>Whether a capture is under way.</summary>
    public bool IsCapturing => captureRoutine is { IsDone: false };

    /// <summary>How many captures this run has started; it numbers the files.</summary>
    public int CaptureCount => captureCount;

    /// <summary>Starts a capture, which calls <paramref name="callback"/> when it ends. One at a time: the caller sees to that.</summary>
    public void Capture(Action callback) => captureRoutine = StartRoutine(CaptureRoutine(callback));

    protected override void OnWake()
    {
        if (instance.Exists() && instance != this)
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.KeepAcrossScenes();
        (className, settingsClassName) = (nameof(ScreenshotsTool), nameof(ScreenshotsToolSettings));
        LoadSettings();
        WarnOfEmptySettings();
    }

    protected override void OnStart()
    {
        resolutionAdapter = Object.Get<ResolutionAdapter>();
        languageAdapter = Object.Get<LanguageAdapter>();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private void LoadSettings()
    {
        if (settings != null)
        {
            LogMessage("Using " + settings.Name + " settings asset", LogMode.All);
            return;
        }

        LogMessage("Settings not configured, trying to load from resources", LogMode.All);
        List<ScreenshotsToolSettings> found = ScreenshotsToolSettings.Resources;
        if (found.Count == 0)
        {
            settings = new ScreenshotsToolSettings();
            LogMessage("No " + settingsClassName + " asset was not found in Resources, using default configuration.", LogMode.Warning);
            return;
        }
        settings = found[0];
        if (found.Count > 1)
            LogMessage("Multiple " + settingsClassName + "assets found in Resources, using: " + settings.Name, LogMode.Warning);
    }

    private void WarnOfEmptySettings()
    {
        ScreenshotsToolSettings chosen = settings!;
        if (chosen.Resolutions.Length == 0)
            LogMessage("Resolutions for capture is empty. The current resolution will be used.", LogMode.Warning);
        if (chosen.KeysCombination.Length == 0)
            LogMessage("KeyCombination for capture is empty. The default keys combination will be used (Shift+Space).", LogMode.Warning);
        if (string.IsNullOrEmpty(chosen.Path))
            LogMessage("Path for capture is empty. The default path will be used (Screenshots subfolder at the root folder).",
                LogMode.Warning);
    }

    private void LogMessage(string message, LogMode mode)
    {
        if (logMode < mode)
            return;
        switch (mode)
        {
            case LogMode.Error:
                Log.Error(message);
                break;
            case LogMode.Warning:
                Log.Warning(message);
                break;
            default:
                Log.Info(message);
                break;
        }
    }

    // Animators that run on unscaled time would go on moving while time stands still, so they run on scaled time meanwhile.
    private void BackupState()
    {
        windowResolution = GameViewAccess.GetCurrentSize();
        screenResolution = GameViewAccess.Display;
        userFullScreen = GameViewAccess.FullScreen;
        gameTimeScale = Time.Scale;

        animators.Clear();
        foreach (Animator animator in World.FindAll<Animator>(includeInactive: true))
        {
            animators[animator] = animator.UnscaledTime;
            animator.UnscaledTime = false;
        }
    }

    private void RestoreState(Action callback)
    {
        Time.Scale = gameTimeScale;
        foreach ((Animator animator, bool unscaled) in animators)
        {
            if (animator.Exists())
                animator.UnscaledTime = unscaled;
        }
        animators.Clear();
        captureRoutine = null;
        callback();
    }

    [LoadHook]
    private static void Reset() => instance = null;
}
