/// <summary>Holds the graphics quality level and the frame-rate target, and remembers both between runs.</summary>
public sealed class cQualityManager : Component
{
    private const int FullFrameRate = 60;
    private const int BatterySaverFrameRate = 30;

    public float m_fPerformanceScore;
    public eQuality m_CurrentQuality = eQuality.HIGH;
    public sResolution m_NativeResolution;

    // Seconds that the loader's progress bar allows for, by quality level.
    public float m_DefaultLowTimer = 30f;
    public float m_DefaultMediumTimer = 18f;
    public float m_DefaultHighTimer = 14f;
    public float m_CurrentDefaultTimer = 14f;

    public enum eQuality
    {
        LOW,
        MEDIUM,
        HIGH,
    }

    public enum eQualitySettings
    {
        IOS_LOW,
        IOS_MEDIUM,
        IOS_HIGH,
        ANDROID_LOW,
        ANDROID_MEDIUM,
        ANDROID_HIGH,
    }

    /// <summary>
    /// Adds the level's number to ANDROID_LOW, so both enumerations must keep the order low,
    /// medium, high. MEDIUM is 1 and ANDROID_LOW is 3, which gives 4, ANDROID_MEDIUM.
    /// </summary>
    public eQualitySettings QualitySlot => eQualitySettings.ANDROID_LOW + (int)m_CurrentQuality;

    private static Preferences Preferences => Device.Current.Preferences;

    private static IDisplay Display => Device.Current.Display;

    public void SetQualityLevel(eQuality newQuality)
    {
        // Must come first, because QualitySlot on the next line works from this field.
        m_CurrentQuality = newQuality;
        Screen.AntiAliasing = AntiAliasingOf(QualitySlot);
        UpdateTargetFrameRate();
        // The stored number is the position in eQuality, so reordering that enumeration would
        // change what existing preferences mean.
        Preferences.SetInt(cGlobalData.PREF_KEY_QUALITY_LEVEL, (int)newQuality);
        Preferences.Save();
        // The UI manager can be null, and the borders are then left alone.
        Main.UIManager?.RecalculateUIBorders();
    }

    public eQuality GetQualityLevel() => m_CurrentQuality;

    /// <summary>
    /// A value outside the enumeration gets the low level's time.
    /// </summary>
    public float GetQualityDefaultTimer(eQuality quality) => quality switch
    {
        eQuality.HIGH => m_DefaultHighTimer,
        eQuality.MEDIUM => m_DefaultMediumTimer,
        _ => m_DefaultLowTimer,
    };

    public float GetDefaultLoadingTimer() => m_CurrentDefaultTimer;

    public void UpdateTargetFrameRate()
    {
        DebugExtensions.LogQuality($"Start framerate: {Screen.TargetFrameRate}");
        // Writes the default without saving it; SetQualityLevel calls Save once this method has
        // returned.
        if (!Preferences.HasKey(cGlobalData.PREF_KEY_BATTERY_SAVER))
            Preferences.SetInt(cGlobalData.PREF_KEY_BATTERY_SAVER, 0);
        Screen.TargetFrameRate = Preferences.GetInt(cGlobalData.PREF_KEY_BATTERY_SAVER) != 0 ? BatterySaverFrameRate : FullFrameRate;
        DebugExtensions.LogQuality($"Target framerate: {Screen.TargetFrameRate}");
    }

    public void SetupDefaultQuality() => SetQualityLevel(eQuality.MEDIUM);

    /// <summary>
    /// Both limits are exclusive: with limits of 10 and 20, scores of 10 and 20 both give MEDIUM.
    /// The result goes through SetQualityLevel, so it replaces the stored level.
    /// </summary>
    public void AdjustQualityBasedOnDeviceScore(float score)
    {
        m_fPerformanceScore = score;
        SetQualityLevel(
            score < Main.Config.m_fAndroidLowDeviceScore ? eQuality.LOW :
            score > Main.Config.m_fAndroidHighDeviceScore ? eQuality.HIGH : eQuality.MEDIUM);
        Log.Info($"AdjustedQuality based on score: {score} Quality {m_CurrentQuality}");
        Log.Info($"Device rating score {score}");
    }

    /// <summary>Has nothing to report on this platform.</summary>
    public void LogIPhoneResolution() { }

    protected override void OnWake()
    {
        // cDisableBasedOnQuality and cDisableOnQuality read the level through this reference in
        // their own OnWake, so this component has to wake before them.
        Main.QualityManager = this;
        Rng.Seed(Time.UtcNow.Millisecond);
        m_NativeResolution = new sResolution(Display.Width, Display.Height, Display.RefreshRate);

        int stored = Preferences.GetInt(cGlobalData.PREF_KEY_QUALITY_LEVEL, (int)eQuality.MEDIUM);
        // The clamp keeps a stray stored number inside the enumeration: 7 becomes 2, HIGH.
        // SetQualityLevel then writes the corrected number back.
        SetQualityLevel((eQuality)Math.Clamp(stored, (int)eQuality.LOW, (int)eQuality.HIGH));
    }

    private static int AntiAliasingOf(eQualitySettings slot) => slot switch
    {
        eQualitySettings.IOS_LOW or eQualitySettings.ANDROID_LOW => 0,
        eQualitySettings.IOS_MEDIUM or eQualitySettings.ANDROID_MEDIUM => 1,
        _ => 2,
    };

    public readonly record struct sResolution(int Width, int Height, int RefreshRate);
}
