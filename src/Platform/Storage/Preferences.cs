using System.Text.Json;
using System.Text.Json.Serialization;

namespace Puddlejumper.Platform;

/// <summary>
/// Small values by key. A key holds one integer, float or text, and reads as the fallback when asked for another kind.
/// Changes reach the disk with <see cref="Save"/>, which the host also calls on quit.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions FileFormat = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>
    /// The most that one text from outside the game may take in the file, escaped as it is written. The few such texts, with
    /// the game's own small values, then stay well within what the file's reader takes.
    /// </summary>
    public static readonly int MaxOutsideTextBytes = FileKinds.Preferences.MaxBytes / 8;

    private readonly DataFolder folder;
    private Dictionary<string, Entry>? loaded;
    private bool changed;
    private bool mayOverwrite = true;

    public Preferences(DataFolder folder) => this.folder = folder;

    private Dictionary<string, Entry> Entries => loaded ??= Load();

    /// <summary>Whether a change has yet to reach the disk, as after a <see cref="Save"/> that failed.</summary>
    public bool HasUnsavedChanges => changed;

    public bool HasKey(string key) => Entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Entries.GetValueOrDefault(key).Int ?? fallback;

    public float GetFloat(string key, float fallback = 0f) => Entries.GetValueOrDefault(key).Float ?? fallback;

    public string GetString(string key, string fallback = "") => Entries.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new Entry { Int = value });

    public void SetFloat(string key, float value) => Set(key, new Entry { Float = value });

    public void SetString(string key, string value) => Set(key, new Entry { Text = value });

    /// <summary>The bytes that a text takes in the file, escaped as the file writes it.</summary>
    public static int WrittenBytes(string text) => JsonSerializer.SerializeToUtf8Bytes(text, FileFormat).Length;

    public void DeleteKey(string key) => changed |= Entries.Remove(key);

    public void DeleteAll()
    {
        Entries.Clear();
        changed = true;
    }

    /// <summary>Writes the values if any changed. A failure is logged, and the next call tries again.</summary>
    public void Save()
    {
        if (!changed || !mayOverwrite)
            return;
        try
        {
            folder.WriteAllBytes(FileName, JsonSerializer.SerializeToUtf8Bytes(Entries, FileFormat));
            changed = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
        }
    }

    /// <summary>Keeps every later change in memory for the rest of the run, so that the file stays as it is now.</summary>
    public void StopSaving() => mayOverwrite = false;

    /// <summary>Forgets what has not been saved, as a new process would have.</summary>
    public void Reload() => (loaded, changed, mayOverwrite) = (null, false, true);

    private void Set(string key, Entry entry)
    {
        if (Entries.TryGetValue(key, out Entry old) && old == entry)
            return;
        Entries[key] = entry;
        changed = true;
    }

    private Dictionary<string, Entry> Load()
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Entry>>(
                folder.ReadJson(FileName, FileKinds.Preferences), FileFormat)
                ?? throw new JsonException("It holds null, not an object.");
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            Log.Error($"The preferences in {FileName} could not be read: {error.Message}");
            mayOverwrite = folder.TryKeepAside(FileName, FileKinds.Preferences);
            return [];
        }
    }

    private readonly record struct Entry(int? Int, float? Float, string? Text);
}
