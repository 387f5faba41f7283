using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Engine;

/// <summary>
/// The one way in for a file that the game reads. It opens the path once, without waiting for a pipe's writer or a device,
/// looks at what it opened, after any links, and reads it only when it is a regular file within the bound of its kind. So a
/// pipe, a device, a folder or a huge file in its place can neither hold up the game nor use up its memory.
/// </summary>
public static class BoundedFile
{
    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="RefusedFileException">It is no regular file, is larger than its kind allows, or changed as it was read.</exception>
    /// <exception cref="IOException">It could not be opened or read; <see cref="UnauthorizedAccessException"/> when that was not allowed.</exception>
    public static byte[] ReadAllBytes(string path, FileKind kind)
    {
        using SafeFileHandle file = Open(path);
        long length = RegularLength(file);
        if (length > kind.MaxBytes)
        {
            throw new RefusedFileException(
                string.Create(CultureInfo.InvariantCulture, $"It is larger than the {kind.MaxBytes:N0} bytes that a {kind.Name} may hold."));
        }

        var bytes = new byte[length];
        int read = 0;
        while (read < bytes.Length && RandomAccess.Read(file, bytes.AsSpan(read), read) is > 0 and int count)
            read += count;
        if (read < bytes.Length)
            throw new RefusedFileException("It shrank while it was read.");
        Span<byte> beyond = stackalloc byte[1];
        if (RandomAccess.Read(file, beyond, read) > 0)
            throw new RefusedFileException("It grew while it was read.");
        return bytes;
    }

    /// <summary>As <see cref="ReadAllBytes"/>, without the byte order mark that some editors put before JSON.</summary>
    public static ReadOnlySpan<byte> ReadJson(string path, FileKind kind) => WithoutByteOrderMark(ReadAllBytes(path, kind));

    /// <summary>The file as UTF-8 text, without a byte order mark.</summary>
    public static string ReadAllText(string path, FileKind kind) => Encoding.UTF8.GetString(ReadJson(path, kind));

    public static ReadOnlySpan<byte> WithoutByteOrderMark(ReadOnlySpan<byte> bytes) =>
        bytes.StartsWith(ByteOrderMark) ? bytes[ByteOrderMark.Length..] : bytes;

    private static SafeFileHandle Open(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // The runtime's own open waits for a writer when the path is a pipe, and cannot be told not to.
        int descriptor;
        do
            descriptor = Native.Open(path, Native.ReadOnly | Native.NonBlocking | Native.NoTerminal | Native.CloseOnExec);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Native.Interrupted);
        if (descriptor < 0)
            throw OpenError(path, Marshal.GetLastPInvokeError());
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static long RegularLength(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return RandomAccess.GetLength(file);

        if (Native.Status((int)file.DangerousGetHandle(), "", Native.EmptyPath, Native.TypeAndSize, out Native.FileStatus status) != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        string? kind = (status.Mode & Native.TypeMask) switch
        {
            Native.Regular => null,
            Native.Folder => "a folder",
            Native.Pipe => "a pipe",
            Native.CharacterDevice => "a character device",
            Native.BlockDevice => "a block device",
            Native.Socket => "a socket",
            _ => "of an unknown kind",
        };
        return kind == null ? (long)status.Size : throw new RefusedFileException($"It is {kind}, not a regular file.");
    }

    private static Exception OpenError(string path, int error) => error switch
    {
        Native.NoEntry or Native.NotFolder => new FileNotFoundException($"Could not find file '{path}'.", path),
        Native.AccessDenied or Native.NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        Native.NoDevice => new RefusedFileException("It is a socket or a device, not a regular file."),
        Native.LinkLoop => new RefusedFileException("It is a loop of links, not a regular file."),
        _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
    };

    private static class Native
    {
        public const int ReadOnly = 0, NoTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
        public const int NotPermitted = 1, NoEntry = 2, Interrupted = 4, NoDevice = 6, AccessDenied = 13, NotFolder = 20, LinkLoop = 40;
        public const int EmptyPath = 0x1000;
        public const uint TypeAndSize = 0x1 | 0x200;
        public const ushort TypeMask = 0xF000, Pipe = 0x1000, CharacterDevice = 0x2000, Folder = 0x4000, BlockDevice = 0x6000,
            Regular = 0x8000, Socket = 0xC000;

        // By the name that the C library has on every system that it runs on, with or without its development files.
        [DllImport("libc.so.6", EntryPoint = "open", SetLastError = true)]
        public static extern int Open(string path, int flags);

        [DllImport("libc.so.6", EntryPoint = "statx", SetLastError = true)]
        public static extern int Status(int directory, string path, int flags, uint mask, out FileStatus status);

        /// <summary>The part of the kernel's statx record that is read; its layout is the same on every architecture.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        public struct FileStatus
        {
            [FieldOffset(0x1C)] public ushort Mode;
            [FieldOffset(0x28)] public ulong Size;
        }
    }
}

/// <summary>A file that is not read, because of what it is rather than because the system failed to read it.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
