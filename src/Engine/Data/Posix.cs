using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>The few calls into the C library that the file doors make on Linux, where the runtime's own open would wait.</summary>
internal static class Posix
{
    public const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, NoTerminal = 0x100, Truncate = 0x200, Append = 0x400,
        NonBlocking = 0x800, CloseOnExec = 0x80000;
    public const int NotPermitted = 1, NoEntry = 2, Interrupted = 4, NoDevice = 6, AccessDenied = 13, NotFolder = 20, NoSpace = 28,
        ReadOnlyFileSystem = 30, LinkLoop = 40;
    public const int EmptyPath = 0x1000;
    public const uint TypeAndSize = 0x1 | 0x200;
    public const ushort TypeMask = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000,
        Regular = 0x8000, Socket = 0xC000;

    /// <summary>Read and write for everyone, less the process's mask, as the runtime creates files.</summary>
    public const int NewFileMode = 0x1B6;

    // By the name that the C library has on every system that it runs on, with or without its development files.
    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    public static extern int Open(string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    public static extern int Open(string path, int flags, int mode);

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    public static extern int Status(int directory, string path, int flags, uint mask, out FileStatus status);

    /// <summary>The part of the kernel's statx record that is read; its layout is the same on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct FileStatus
    {
        [FieldOffset(0x1C)] public ushort Mode;
        [FieldOffset(0x28)] public ulong Size;
    }

    /// <summary>Opens a path, again where a signal cut the call short; a negative descriptor and the error where it failed.</summary>
    public static int OpenRetrying(Func<int> open, out int error)
    {
        int descriptor;
        do
            descriptor = open();
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor;
    }

    /// <summary>What an entry of a given mode is, in words, or null for a regular file.</summary>
    public static string? KindOtherThanRegular(ushort mode) => (mode & TypeMask) switch
    {
        Regular => null,
        Folder => "a folder",
        Pipe => "a pipe",
        CharacterDevice => "a character device",
        BlockDevice => "a block device",
        Socket => "a socket",
        _ => "of an unknown kind",
    };
}
