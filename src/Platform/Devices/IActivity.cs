namespace Puddlejumper.Platform;

/// <summary>The application as the operating system sees it.</summary>
public interface IActivity
{
    /// <summary>Tells the system that the game's framework is up.</summary>
    void Awake();

    /// <summary>Takes down whatever the system showed while the game was starting.</summary>
    void RemoveSplash();

    void OpenSystemSettings();

    bool IsAppInstalled(string identifier);

    void WriteSystemLog(string tag, string text);
}
