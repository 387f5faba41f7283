/// <summary>The preference keys that several parts of the game share, and number and time formatting.</summary>
public static class cGlobalData
{
    public const string PREF_KEY_QUALITY_LEVEL = "prefs_key_quality_level";
    public const string PREFS_KEY_RUNS_PER_SESSION = "prefs_key_runs_per_session";
    public const string PREFS_BOARD_STORE_SCROLL = "prefs_board_store_scroll";
    public const string PREF_KEY_BATTERY_SAVER = "prefs_key_battery_saver";
    public const string PREF_STAT_LEVEL_ATTEMPTS = "prefs_stat_level_attempts";
    public const string PREF_STAT_SUCCESSFUL_LEVEL_ATTEMPTS = "prefs_stat_successful_level_attempts";
    public const string PREF_STAT_PREVIOUS_SUCCESSFUL_ATTEMPT_STARS = "prefs_stat_previous_successful_attempt_stars";
    public const string PREF_STAT_PREVIOUS_SUCCESSFUL_ATTEMPT_LANDING = "prefs_stat_previous_successful_attempt_landing";

    /// <summary>Shared by the formatting routines: its content lasts until the next of them is called.</summary>
    private static readonly cSpeedString m_SpeedString = new(64);

    public static void SetLayerRecursively(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (SceneObject child in root.Children)
            SetLayerRecursively(child, layer);
    }

    public static cSpeedString FormatNumber(int number, cSpeedString builder) => builder.Clear().Append(number, ',');

    public static void SetFormattedNumber(Label label, int number) => label.Text = FormatNumber(number, m_SpeedString).ToString();

    public static void SetFormattedNumber(cSpeedString builder, int number) => FormatNumber(number, builder);

    /// <summary>Clock text for a duration, rounded up. From an hour on, the hours are always shown.</summary>
    public static cSpeedString FormatTime(float seconds, bool includeHours)
    {
        int whole = (int)MathF.Ceiling(seconds);
        m_SpeedString.Clear();
        if (includeHours || whole >= 3600)
            AppendTwoDigits(whole / 3600).Append(":");
        AppendTwoDigits(whole / 60 % 60).Append(":");
        return AppendTwoDigits(whole % 60);
    }

    public static void SetFormattedTime(Label label, float seconds, bool includeHours) =>
        label.Text = GetFormattedTime(seconds, includeHours);

    public static string GetFormattedTime(float seconds, bool includeHours) => FormatTime(seconds, includeHours).ToString();

    private static cSpeedString AppendTwoDigits(int value) => m_SpeedString.Append(value is >= 0 and < 10 ? "0" : "").Append(value);
}
