using System.Runtime.ExceptionServices;

/// <summary>
/// Loads the records of the save components on its object once, at start, and writes them whenever the game asks.
/// </summary>
public sealed class cSaveDataManager : Component
{
    public const string m_SaveDataVersionKey = "savedata_ver";

    public string m_SaveFilePrefix = "plsvg01";
    public string m_FileExtension = "plg";

    /// <summary>Two full saves closer together than this log a warning.</summary>
    public long m_iSecondsBeforeWarning = 2;

    public bool m_SavePlayerPrefsToo = true;

    private cSaveDataComponent[] m_SaveDataComponents = [];
    private bool m_RegistrationComplete;
    [Limit(eQuantity.Tally)] private int m_SaveDataVersion;
    private long m_LastSaveTimeStamp;
    private bool m_bSuppressSaving;

    /// <summary>Raised once at start-up, right after <see cref="OnGameDataLoaded"/>.</summary>
    public static event Action? OnGameDataStart;

    public static event Action? OnGameDataSaved;

    public static event Action? OnGameDataLoaded;

    /// <summary>Until then every record is a default one.</summary>
    public bool HasLoaded { get; private set; }

    private static Preferences Preferences => Device.Current.Preferences;

    private IEnumerable<cSaveDataComponent> LiveComponents => m_SaveDataComponents.Where(component => !component.IsDestroyed);

    /// <summary>
    /// Writes every record. If one fails, the others and the preferences are still written before the failure is thrown.
    /// </summary>
    public void SaveGame()
    {
        if (m_bSuppressSaving || !m_RegistrationComplete)
            return;

        long now = Time.UtcNow.Ticks;
        if (now - m_LastSaveTimeStamp < m_iSecondsBeforeWarning * TimeSpan.TicksPerSecond)
            Log.Warning("Saving quite often consider adjusting save locations to prevent excessive saves");
        m_LastSaveTimeStamp = now;

        ExceptionDispatchInfo? failure = SaveEveryRecord();
        if (failure == null)
            SetSaveDataVersion(Limits.Add(eQuantity.Tally, m_SaveDataVersion, 1), commit: false);
        if (m_SavePlayerPrefsToo)
            Preferences.Save();
        failure?.Throw();
        OnGameDataSaved?.Invoke();
    }

    public void SaveGame(cSaveDataComponent component)
    {
        if (!m_bSuppressSaving)
            component.SaveFile(GetFileName(component));
    }

    public void SaveGame(string key)
    {
        if (GetSaveDataComponent(key) is { } component)
            SaveGame(component);
    }

    /// <summary>
    /// For the game's flow, which must go on with a full disk: saves every record, or the one given, and logs a failure.
    /// </summary>
    public bool TrySaveGame(cSaveDataComponent? component = null)
    {
        try
        {
            if (component == null)
                SaveGame();
            else
                SaveGame(component);
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The game could not be saved: {error.Message}");
            return false;
        }
    }

    public void LoadSaveGame()
    {
        foreach (cSaveDataComponent component in LiveComponents)
            LoadSaveGame(component);
        HasLoaded = true;
        OnGameDataLoaded?.Invoke();
    }

    public void LoadSaveGame(cSaveDataComponent component)
    {
        string fileName = GetFileName(component);
        // Whatever stands in the file's place is loaded, and set aside when it is no record, so that it cannot block the saves.
        if (Device.Current.Data.Exists(fileName))
            component.LoadFile(fileName);
        else
            component.FileNotFound();
    }

    public void LoadSaveGame(string key)
    {
        if (GetSaveDataComponent(key) is { } component)
            LoadSaveGame(component);
    }

    public void DeleteSave()
    {
        foreach (cSaveDataComponent component in LiveComponents)
            component.DeleteFile(GetFileName(component));
    }

    public cSaveDataComponent? GetSaveDataComponent(string key) =>
        LiveComponents.FirstOrDefault(component => component.SaveKey == key);

    public string GetFileName(cSaveDataComponent component) => $"{m_SaveFilePrefix}_{component.SaveKey}.{m_FileExtension}";

    /// <summary>The number of full saves that this install has made.</summary>
    public int GetSaveDataVersion() => m_SaveDataVersion;

    public void SetSaveDataVersion(int version, bool commit)
    {
        m_SaveDataVersion = version;
        Preferences.SetInt(m_SaveDataVersionKey, version);
        if (commit)
            Preferences.Save();
    }

    /// <summary>Turns every later save of this run into nothing.</summary>
    public void SuppressSaving() => m_bSuppressSaving = true;

    protected override void OnWake()
    {
        Main.SaveDataManager = this;
        SetSaveDataVersion(Preferences.GetInt(m_SaveDataVersionKey), commit: false);
    }

    protected override void OnStart()
    {
        m_SaveDataComponents = [.. Object.Components.OfType<cSaveDataComponent>()];
        // Before registration completes, so that a record the walk cannot hold is never written over the player's file.
        foreach (cSaveDataComponent component in m_SaveDataComponents)
            RecordLimits.Require(component.RecordType);
        m_RegistrationComplete = true;

        if (!KeysAreValid())
        {
            // Nothing gets loaded, so a save would put default records over the player's files.
            SuppressSaving();
            return;
        }
        LoadSaveGame();
        OnGameDataStart?.Invoke();
    }

    private ExceptionDispatchInfo? SaveEveryRecord()
    {
        ExceptionDispatchInfo? firstFailure = null;
        foreach (cSaveDataComponent component in LiveComponents)
        {
            try
            {
                SaveGame(component);
            }
            catch (Exception error)
            {
                firstFailure ??= ExceptionDispatchInfo.Capture(error);
            }
        }
        return firstFailure;
    }

    private bool KeysAreValid()
    {
        var seen = new HashSet<string>();
        foreach (cSaveDataComponent component in LiveComponents)
        {
            if (!seen.Add(component.SaveKey))
            {
                Log.Error($"A duplicate save game component with game key {component.SaveKey} has been found");
                return false;
            }
            if (component.SaveKey.Length == 0)
            {
                Log.Error("Save Data must have a key set");
                return false;
            }
        }
        return true;
    }

    [LoadHook]
    private static void Reset() => OnGameDataStart = OnGameDataSaved = OnGameDataLoaded = null;
}
