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

    /// <summary>Where the log lies within the data folder.</summary>
    public string FileName => $"{Folder}/{name}.log";

    public string FilePath => data.PathOf(FileName);

    public void Append(FormattableString entry)
    {
        string text = FormattableString.Invariant(entry).ReplaceLineEndings(" ");
        string line = FormattableString.Invariant($"{Time.UtcNow:s}Z {text[..Math.Min(text.Length, MaxLineLength)]}\n");
        try
        {
            data.Append(FileName, Encoding.UTF8.GetBytes(line), rotateAt: MaxBytes);
        }
        catch (Exception error) when (error.IsFileError())
        {
            if (!warned)
                Log.Warning($"The {name} log cannot be written: {error.Message}");
            warned = true;
        }
    }
}
