using System.Text;

namespace Puddlejumper.Platform;

/// <summary>All that a simulated analytics service does with an event: one line in a file of limited size.</summary>
public sealed class EventLog(DataFolder data, string name)
{
    /// <summary>A full file replaces the one before it, so a service never holds much more than twice this.</summary>
    public const int MaxBytes = 128 * 1024;

    private const string Folder = "analytics";
    private const int MaxLineLength = 2000;

    private bool warned;

    public string FilePath => Path.Join(data.PathOf(Folder), $"{name}.log");

    public void Append(FormattableString entry)
    {
        string text = FormattableString.Invariant(entry).ReplaceLineEndings(" ");
        string line = FormattableString.Invariant($"{Time.UtcNow:s}Z {text[..Math.Min(text.Length, MaxLineLength)]}\n");
        try
        {
            data.Subfolder(Folder);
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes })
                File.Move(FilePath, $"{FilePath}.old", overwrite: true);
            using FileStream file = WritableFile.Append(FilePath);
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!warned)
                Log.Warning($"The {name} log cannot be written: {error.Message}");
            warned = true;
        }
    }
}
