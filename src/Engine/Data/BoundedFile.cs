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
        return ReadAllBytes(file, kind);
    }

    /// <summary>Reads a file that is open already, once it has been seen to be a regular file within its bound.</summary>
    /// <exception cref="RefusedFileException">It is no regular file, is larger than its kind allows, or changed as it was read.</exception>
    public static byte[] ReadAllBytes(SafeFileHandle file, FileKind kind)
    {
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
        {
#pragma warning disable RS0030 // The door itself: elsewhere than Linux the runtime's open is the nearest there is.
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
#pragma warning restore RS0030
        }

        // The runtime's own open waits for a writer when the path is a pipe, and cannot be told not to.
        int descriptor = Posix.OpenRetrying(
            () => Posix.Open(path, Posix.ReadOnly | Posix.NonBlocking | Posix.NoTerminal | Posix.CloseOnExec), out int error);
        if (descriptor < 0)
            throw OpenError(path, error);
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static long RegularLength(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return RandomAccess.GetLength(file);

        if (Posix.Status((int)file.DangerousGetHandle(), "", Posix.EmptyPath, Posix.TypeAndSize, out Posix.FileStatus status) != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
        string? kind = Posix.KindOtherThanRegular(status.Mode);
        return kind == null ? (long)status.Size : throw new RefusedFileException($"It is {kind}, not a regular file.");
    }

    internal static Exception OpenError(string path, int error) => error switch
    {
        Posix.NoEntry or Posix.NotFolder => new FileNotFoundException($"Could not find file '{path}'.", path),
        Posix.AccessDenied or Posix.NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
        Posix.NoDevice => new RefusedFileException("It is a socket or a device, not a regular file."),
        Posix.LinkLoop => new RefusedFileException("It is a loop of links, not a regular file."),
        _ => new IOException(Marshal.GetPInvokeErrorMessage(error)),
    };
}

/// <summary>A file that is not read, because of what it is rather than because the system failed to read it.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
