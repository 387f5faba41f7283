using System.Text;

namespace Puddlejumper.Platform;

/// <summary>
/// Replaces a file in one step, so that a crash or a full disk leaves the old content or the new, never a mixture. The new
/// content goes to a temporary file beside it, made new once whatever stood at that name has been set aside, so that nothing
/// planted there is written through; it is written, flushed and renamed over the file, all relative to the folder held open.
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// The name beside a file that its next content is written to; a spare one, should something that cannot be moved stand
    /// there.
    /// </summary>
    public static string TemporaryName(string name, int spare = 0) =>
        spare == 0 ? name + LeftoverFiles.Suffix : $"{name}.{spare}{LeftoverFiles.Suffix}";

    /// <summary>A file outside the data folder, in a folder that the player or the developer named, which is made if need be.</summary>
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="WriteAllText(string, string)"/>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string full = Path.GetFullPath(path);
        DataFolder folder = DataFolder.At(Path.GetDirectoryName(full)!);
        try
        {
            folder.WriteAllBytes(Path.GetFileName(full), bytes);
        }
        finally
        {
            folder.Close();
        }
    }
}
