using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Engine;

/// <summary>
/// Opens a file of the data folder to write without waiting: a pipe planted at its name, which nothing reads, would otherwise
/// hold the game up for good in the open. A device in its place is written as the system's own open would.
/// </summary>
public static class WritableFile
{
    /// <summary>A new or emptied file.</summary>
    /// <exception cref="RefusedFileException">A pipe or a socket stands at the path.</exception>
    public static FileStream Create(string path) =>
        Open(path, FileMode.Create, Posix.WriteOnly | Posix.Create | Posix.Truncate);

    /// <summary>A file added to at its end, created where there is none.</summary>
    /// <exception cref="RefusedFileException">A pipe or a socket stands at the path.</exception>
    public static FileStream Append(string path) =>
        Open(path, FileMode.Append, Posix.WriteOnly | Posix.Create | Posix.Append);

    private static FileStream Open(string path, FileMode mode, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, mode, FileAccess.Write, FileShare.None, bufferSize: 0);

        int descriptor = Posix.OpenRetrying(
            () => Posix.Open(path, flags | Posix.NonBlocking | Posix.NoTerminal | Posix.CloseOnExec, Posix.NewFileMode),
            out int error);
        if (descriptor < 0)
        {
            throw error == Posix.NoDevice
                ? new RefusedFileException("It is a pipe that nothing reads, or a device, not a regular file.")
                : BoundedFile.OpenError(path, error);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            if (Posix.Status(descriptor, "", Posix.EmptyPath, Posix.TypeAndSize, out Posix.FileStatus status) != 0)
                throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
            if ((status.Mode & Posix.TypeMask) is Posix.Pipe or Posix.Socket)
                throw new RefusedFileException($"It is {Posix.KindOtherThanRegular(status.Mode)}, not a regular file.");
            return new FileStream(handle, FileAccess.Write, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
