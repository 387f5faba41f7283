using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>
/// The calls into the C library that the file doors make on Linux: opens that do not wait for a pipe, and everything that the
/// data folder does relative to its own handle, one name at a time, without following a link.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0, WriteOnly = 1, Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, Truncate = 0x200,
        Append = 0x400, NonBlocking = 0x800, CloseOnExec = 0x80000, PathOnly = 0x200000;

    // Declared before the table that uses them: static fields are set in the order written.
    private static readonly (int, int) Generic = (0x10000, 0x20000), ArmAndPower = (0x4000, 0x8000);

    /// <summary>
    /// The two flags of an open whose bits differ between architectures: the kernel's generic values, and those of Arm and
    /// Power, where the generic bits mean a direct or a large-file open instead. One row for each architecture that the
    /// runtime runs Linux on; on any other the door takes the path fallback rather than guess.
    /// </summary>
    public static readonly IReadOnlyDictionary<Architecture, (int Directory, int NoFollow)> FlagsByArchitecture =
        new Dictionary<Architecture, (int, int)>
        {
            [Architecture.X64] = Generic,
            [Architecture.X86] = Generic,
            [Architecture.S390x] = Generic,
            [Architecture.LoongArch64] = Generic,
            [Architecture.RiscV64] = Generic,
            [Architecture.Arm64] = ArmAndPower,
            [Architecture.Arm] = ArmAndPower,
            [Architecture.Armv6] = ArmAndPower,
            [Architecture.Ppc64le] = ArmAndPower,
        };

    /// <summary>Whether this architecture's flags are known, so that a folder can be held open and reached by its handle.</summary>
    public static bool Known => FlagsByArchitecture.ContainsKey(RuntimeInformation.ProcessArchitecture);

    public static readonly int Directory = Flags.Directory, NoFollow = Flags.NoFollow;

    private static (int Directory, int NoFollow) Flags =>
        FlagsByArchitecture.TryGetValue(RuntimeInformation.ProcessArchitecture, out var flags) ? flags : (0, 0);

    // The other flags, and the error numbers below, are the kernel's generic ones on every architecture of the table.
    public const int NotPermitted = 1, NoEntry = 2, Interrupted = 4, NoDevice = 6, AccessDenied = 13, Exists = 17,
        CrossDevice = 18, NotFolder = 20, IsFolder = 21, Invalid = 22, NoSpace = 28, ReadOnlyFileSystem = 30, LinkLoop = 40,
        NotEmpty = 39, NoSystemCall = 38, TooBig = 7, Busy = 16;
    public const int CurrentFolder = -100, EmptyPath = 0x1000, NoFollowLink = 0x100, RemoveFolder = 0x200;
    public const uint TypeAndSize = 0x1 | 0x200, TypeLinksAndSize = 0x1 | 0x4 | 0x200;
    public const ushort TypeMask = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000,
        Regular = 0x8000, Link = 0xA000, Socket = 0xC000;
    public const uint NoReplace = 1;

    /// <summary>Read and write for everyone, less the process's mask, as the runtime creates files.</summary>
    public const int NewFileMode = 0x1B6;

    /// <summary>Read, write and enter for everyone, less the process's mask, as the runtime creates folders.</summary>
    public const int NewFolderMode = 0x1FF;

    // Where the kernel has it, one call refuses every link, magic or not, on the way and at the end.
    private const long OpenAt2Call = 437;
    private const ulong Beneath = 0x08, NoSymbolicLinks = 0x04, NoMagicLinks = 0x02;
    private static bool noOpenAt2;

    // By the name that the C library has on every system that it runs on, with or without its development files.
    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    public static extern int Open(string path, int flags);

    [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
    public static extern int Open(string path, int flags, int mode);

    [DllImport("libc.so.6", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt(int folder, string name, int flags, int mode);

    [DllImport("libc.so.6", EntryPoint = "syscall", SetLastError = true)]
    private static extern int OpenAt2(long call, long folder, string name, ref OpenHow how, nuint size);

    [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
    public static extern int Status(int directory, string path, int flags, uint mask, out FileStatus status);

    [DllImport("libc.so.6", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);

    [DllImport("libc.so.6", EntryPoint = "unlinkat", SetLastError = true)]
    private static extern int UnlinkAt(int folder, string name, int flags);

    [DllImport("libc.so.6", EntryPoint = "mkdirat", SetLastError = true)]
    private static extern int MakeFolderAt(int folder, string name, int mode);

    [DllImport("libc.so.6", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int descriptor);

    [StructLayout(LayoutKind.Sequential)]
    private struct OpenHow
    {
        public ulong Flags, Mode, Resolve;
    }

    /// <summary>The part of the kernel's statx record that is read; its layout is the same on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    public struct FileStatus
    {
        private const ulong MountRoot = 0x2000;

        [FieldOffset(0x08)] public ulong Attributes;
        [FieldOffset(0x10)] public uint Links;
        [FieldOffset(0x1C)] public ushort Mode;
        [FieldOffset(0x28)] public ulong Size;
        [FieldOffset(0x38)] public ulong AttributesKnown;
        [FieldOffset(0x88)] public uint DeviceMajor;
        [FieldOffset(0x8C)] public uint DeviceMinor;

        /// <summary>Whether the entry lies on the same file system as the folder, and is not a folder mounted on it.</summary>
        public readonly bool OnSameDisk(in FileStatus folder) =>
            (DeviceMajor, DeviceMinor) == (folder.DeviceMajor, folder.DeviceMinor) && (Attributes & AttributesKnown & MountRoot) == 0;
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

    /// <summary>
    /// Opens one name within a folder, refusing a link at it: the name never holds a slash, so nothing lies on the way.
    /// A negative descriptor and the error where it failed.
    /// </summary>
    public static int OpenBeneath(int folder, string name, int flags, out int error)
    {
        int descriptor = OpenRetrying(() =>
        {
            if (!noOpenAt2)
            {
                var how = new OpenHow
                {
                    Flags = (ulong)(flags | NoFollow | CloseOnExec),
                    Mode = (flags & Create) != 0 ? (ulong)NewFileMode : 0,
                    Resolve = Beneath | NoSymbolicLinks | NoMagicLinks,
                };
                int opened = OpenAt2(OpenAt2Call, folder, name, ref how, (nuint)Marshal.SizeOf<OpenHow>());
                // An older kernel, or a sandbox that hides the call, has only the open below.
                if (opened >= 0 || Marshal.GetLastPInvokeError() is not (NoSystemCall or TooBig or NotPermitted))
                    return opened;
                noOpenAt2 = true;
            }
            return OpenAt(folder, name, flags | NoFollow | CloseOnExec, NewFileMode);
        }, out error);
        return descriptor;
    }

    /// <summary>What stands at a name within a folder, the link itself where there is one; the error, or 0.</summary>
    public static int StatusOf(int folder, string name, out FileStatus status) =>
        Status(folder, name, NoFollowLink, TypeLinksAndSize, out status) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>What an open descriptor is; the error, or 0.</summary>
    public static int StatusOf(int descriptor, out FileStatus status) =>
        Status(descriptor, "", EmptyPath, TypeLinksAndSize, out status) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Moves an entry, never what a link points to; the error, or 0.</summary>
    public static int Rename(int fromFolder, string from, int toFolder, string to, bool replace) =>
        RenameAt2(fromFolder, from, toFolder, to, replace ? 0 : NoReplace) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>Removes an entry, a link as itself, or an empty folder; the error, or 0.</summary>
    public static int Remove(int folder, string name, bool isFolder) =>
        UnlinkAt(folder, name, isFolder ? RemoveFolder : 0) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>The error, or 0.</summary>
    public static int MakeFolder(int folder, string name) =>
        MakeFolderAt(folder, name, NewFolderMode) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>The error, or 0.</summary>
    public static int Sync(int descriptor) => FileSync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();

    /// <summary>What an entry of a given mode is, in words, or null for a regular file.</summary>
    public static string? KindOtherThanRegular(ushort mode) => (mode & TypeMask) switch
    {
        Regular => null,
        Folder => "a folder",
        Pipe => "a pipe",
        CharacterDevice => "a character device",
        BlockDevice => "a block device",
        Socket => "a socket",
        Link => "a link",
        _ => "of an unknown kind",
    };
}
