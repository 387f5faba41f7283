using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Engine;

/// <summary>
/// Opens a file to write by its one name within a folder that is open already, never through a link and without waiting: a
/// pipe planted at the name, which nothing reads, would otherwise hold the game up for good in the open.
/// </summary>
public static class WritableFile
{
    /// <summary>A file made new at a name where nothing stands, so that nothing planted there is written through.</summary>
    /// <exception cref="IOException">Something stands at the name already, or it could not be made.</exception>
    public static FileStream CreateNew(SafeFileHandle folder, string name) =>
        Open(folder, name, Posix.WriteOnly | Posix.Create | Posix.Exclusive, appending: false);

    /// <summary>
    /// A file added to at its end, made where there is none. Only a regular file with one link is added to, since the lines of
    /// a hard link would land in a file that is not ours as well.
    /// </summary>
    /// <exception cref="RefusedFileException">A link, a pipe, a device, a folder or a file with other links stands at the name.</exception>
    public static FileStream Append(SafeFileHandle folder, string name) =>
        Open(folder, name, Posix.WriteOnly | Posix.Create | Posix.Append, appending: true);

    private static FileStream Open(SafeFileHandle folder, string name, int flags, bool appending)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("A folder is held open only on Linux.");

        int descriptor = Posix.OpenBeneath(
            (int)folder.DangerousGetHandle(), name, flags | Posix.NonBlocking | Posix.NoTerminal, out int error);
        if (descriptor < 0)
        {
            throw error switch
            {
                Posix.NoDevice => new RefusedFileException("It is a pipe that nothing reads, or a device, not a regular file."),
                Posix.LinkLoop => new RefusedFileException("It is a link, not a regular file."),
                Posix.IsFolder => new RefusedFileException("It is a folder, not a regular file."),
                _ => BoundedFile.OpenError(name, error),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Posix.StatusOf(descriptor, out Posix.FileStatus status) is not 0 and int failure)
                throw new IOException(Marshal.GetPInvokeErrorMessage(failure));
            if (Posix.KindOtherThanRegular(status.Mode) is { } kind)
                throw new RefusedFileException($"It is {kind}, not a regular file.");
            if (status.Links != 1)
                throw new RefusedFileException($"It has {status.Links} links, not one.");
            var stream = new FileStream(handle, FileAccess.Write, bufferSize: 0);
            // The system adds at the end whatever the stream's position, but the stream starts at nought and would say so.
            if (appending)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
