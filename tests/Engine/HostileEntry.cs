using System.Runtime.InteropServices;

namespace Puddlejumper.Tests;

/// <summary>What someone may put in the place of a file that the game reads.</summary>
public enum HostileEntry
{
    Pipe,
    LinkToPipe,
    LinkToZeroes,
    Folder,
    SparseGiant,
}

public static class HostileEntries
{
    public static readonly HostileEntry[] All = Enum.GetValues<HostileEntry>();

    /// <summary>A sparse file of this size takes almost no room, unless something copies it.</summary>
    public const long GiantBytes = 3L << 30;

    /// <summary>Puts the entry at <paramref name="path"/>, with whatever a link points to in <paramref name="scratch"/>.</summary>
    public static void Plant(this HostileEntry entry, string path, string scratch)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (entry)
        {
            case HostileEntry.Pipe:
                MakePipe(path);
                break;
            case HostileEntry.LinkToPipe:
                string pipe = Path.Join(scratch, $"pipe-{Guid.NewGuid():N}");
                MakePipe(pipe);
                File.CreateSymbolicLink(path, pipe);
                break;
            case HostileEntry.LinkToZeroes:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case HostileEntry.Folder:
                Directory.CreateDirectory(Path.Join(path, "inside"));
                break;
            case HostileEntry.SparseGiant:
                using (var giant = new FileStream(path, FileMode.CreateNew))
                    giant.SetLength(GiantBytes);
                break;
        }
    }

    /// <summary>What the problem is called in the one line that refuses it.</summary>
    public static string Complaint(this HostileEntry entry) => entry switch
    {
        HostileEntry.Pipe or HostileEntry.LinkToPipe => "It is a pipe, not a regular file.",
        HostileEntry.LinkToZeroes => "It is a character device, not a regular file.",
        HostileEntry.Folder => "It is a folder, not a regular file.",
        _ => "It is larger than the",
    };

    private static void MakePipe(string path) =>
        Assert.True(mkfifo(path, Convert.ToUInt32("600", 8)) == 0, $"No pipe could be made at {path}.");

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo(string path, uint mode);
}
