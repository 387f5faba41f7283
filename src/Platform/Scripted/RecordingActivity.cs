/*
 * Keeps each request in memory as a flag, a count or a line of text to be read back later, and
 * touches nothing on the system.
 */
namespace Puddlejumper.Platform;

/// <summary>Notes what the game asks of the operating system.</summary>
public sealed class RecordingActivity : IActivity
{
    public bool IsAwake { get; private set; }

    public bool SplashRemoved { get; private set; }

    public int TimesSettingsOpened { get; private set; }

    public HashSet<string> InstalledApps { get; } = [];

    public List<string> SystemLog { get; } = [];

    public void Awake() => IsAwake = true;

    public void RemoveSplash() => SplashRemoved = true;

    public void OpenSystemSettings() => TimesSettingsOpened++;

    /// <summary>
    /// Exact, case-sensitive match; false until the identifier has been put into the set from
    /// outside.
    /// </summary>
    public bool IsAppInstalled(string identifier) => InstalledApps.Contains(identifier);

    public void WriteSystemLog(string tag, string text) => SystemLog.Add($"{tag}: {text}");
}
