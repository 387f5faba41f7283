using System.Text;

namespace Puddlejumper.Platform;

/// <summary>
/// Replaces a file in one step, so that a crash or a full disk leaves the old content or the new, never a mixture.
/// </summary>
public static class AtomicFile
{
    public static void WriteAllText(string path, string text) => WriteAllBytes(path, Encoding.UTF8.GetBytes(text));

    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".tmp";
        FileStream stream = WritableFile.Create(temporary);
        try
        {
            using (stream)
            {
                DiskSteps.Reached("write", Path.GetFileName(temporary));
                stream.Write(bytes);
                DiskSteps.Reached("flush", Path.GetFileName(temporary));
                stream.Flush(flushToDisk: true);
            }
            DiskSteps.Reached("rename", Path.GetFileName(path));
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            DiskSteps.Reached("remove", Path.GetFileName(temporary));
            File.Delete(temporary);
            throw;
        }
    }
}
