namespace Puddlejumper.Platform;

/// <summary>A desktop has no splash screen, no settings page for the game and no registry of installed apps.</summary>
public sealed class DesktopActivity : IActivity
{
    public void Awake() { }

    public void RemoveSplash() { }

    public void OpenSystemSettings() => Log.Info("This system has no settings page for the game");

    public bool IsAppInstalled(string identifier) => false;

    public void WriteSystemLog(string tag, string text) => Log.Info($"{tag}: {text}");
}
