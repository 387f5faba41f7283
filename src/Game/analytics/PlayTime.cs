using System.Globalization;

/// <summary>The player's total play time: what is banked in the preferences, plus the seconds since the last banking.</summary>
public sealed class PlayTime
{
    public const string Key = "PLAY_TIME";

    private const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    private static readonly (long Below, string Name)[] Ranges =
    [
        (15, "< 15 seconds"), (30, "15-30 seconds"), (Minute, "30-60 seconds"), (2 * Minute, "1-2 mins"), (3 * Minute, "2-3 mins"),
        (4 * Minute, "3-4 mins"), (5 * Minute, "4-5 mins"), (10 * Minute, "5-10 mins"), (15 * Minute, "10-15 mins"),
        (20 * Minute, "15-20 mins"), (30 * Minute, "20-30 mins"), (45 * Minute, "30-45 mins"), (Hour, "45-60 mins"),
        (2 * Hour, "1-2 hours"), (4 * Hour, "2-4 hours"), (6 * Hour, "4-6 hours"), (8 * Hour, "6-8 hours"), (10 * Hour, "8-10 hours"),
        (15 * Hour, "10-15 hours"), (20 * Hour, "15-20 hours"), (Day, "20-24 hours"), (2 * Day, "1-2 days"), (3 * Day, "2-3 days"),
    ];

    private DateTime sessionStart = Time.UtcNow;
    private long bankedOfSession;

    /// <summary>Whole seconds since the session began; never negative, though the clock may be set back.</summary>
    public long SessionSeconds => Math.Max(0, (long)(Time.UtcNow - sessionStart).TotalSeconds);

    public static long Banked => Restore(Key, 0);

    public long Total => Banked + Math.Max(0, SessionSeconds - bankedOfSession);

    public static string RangeOf(long seconds) => Array.Find(Ranges, range => seconds < range.Below).Name ?? "3+ days";

    public static long Restore(string key, long defaultValue) =>
        long.TryParse(Device.Current.Preferences.GetString(key), CultureInfo.InvariantCulture, out long value) ? value : defaultValue;

    public static void Backup(string key, long value) =>
        Device.Current.Preferences.SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void StartSession() => (sessionStart, bankedOfSession) = (Time.UtcNow, 0);

    /// <summary>Stores the seconds that have not been stored yet.</summary>
    public void Bank()
    {
        Backup(Key, Total);
        bankedOfSession = Math.Max(bankedOfSession, SessionSeconds);
    }
}
