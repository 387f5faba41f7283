using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Platform;

public sealed partial class DataFolder
{
    /// <summary>
    /// The way in on Linux: the folder is held open, and every call names one entry relative to its handle, refusing a link
    /// at the name, so nothing renamed or linked on the way can lead outside.
    /// </summary>
    internal sealed class ByHandle(SafeFileHandle handle, string path, bool isRoot) : Entries(path, isRoot)
    {
        private int Descriptor => (int)handle.DangerousGetHandle();

        /// <summary>Opens a folder by its path, which may itself be a link, as a synced folder or the player's choice gives it.</summary>
        public static ByHandle Open(string path)
        {
            int descriptor = Posix.OpenRetrying(
                () => Posix.Open(path, Posix.ReadOnly | Posix.Directory | Posix.CloseOnExec), out int error);
            return descriptor >= 0
                ? new ByHandle(new SafeFileHandle(descriptor, ownsHandle: true), path, isRoot: true)
                : throw BoundedFile.OpenError(path, error);
        }

        public override void Dispose() => handle.Dispose();

        public override Entries OpenFolder(string name)
        {
            string inner = System.IO.Path.Join(Path, name);
            int descriptor = Posix.OpenBeneath(Descriptor, name, Posix.ReadOnly | Posix.Directory | Posix.NonBlocking, out int error);
            if (descriptor >= 0)
                return new ByHandle(new SafeFileHandle(descriptor, ownsHandle: true), inner, isRoot: false);
            if (error is Posix.LinkLoop or Posix.NotFolder or Posix.NoDevice)
            {
                string what = Status(name, out Posix.FileStatus status) == 0 ? Posix.KindOtherThanRegular(status.Mode) ?? "a file" : "no folder";
                throw new RefusedFileException($"{name} is {what}, not a folder.");
            }
            throw BoundedFile.OpenError(inner, error);
        }

        public override SafeFileHandle OpenToRead(string name)
        {
            int descriptor = Posix.OpenBeneath(Descriptor, name, Posix.ReadOnly | Posix.NonBlocking | Posix.NoTerminal, out int error);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            throw error switch
            {
                Posix.LinkLoop => new RefusedFileException("It is a link, not a regular file."),
                Posix.NotFolder => new RefusedFileException("It lies in what is not a folder."),
                _ => BoundedFile.OpenError(System.IO.Path.Join(Path, name), error),
            };
        }

        public override FileStream OpenToCreate(string name) => WritableFile.CreateNew(handle, name);

        public override FileStream OpenToAppend(string name) => WritableFile.Append(handle, name);

        public override int Status(string name, out Posix.FileStatus status) => Posix.StatusOf(Descriptor, name, out status);

        public override int OwnStatus(out Posix.FileStatus status) => Posix.StatusOf(Descriptor, out status);

        public override IReadOnlyList<string> Names()
        {
            // The kernel lists a folder that is open by its descriptor's own entry, which leads to the folder held, whatever
            // has been renamed or linked since.
            try
            {
#pragma warning disable RS0030 // Listing is the one call that the kernel offers only by path.
                return [.. Directory.EnumerateFileSystemEntries($"/proc/self/fd/{Descriptor}").Select(entry => System.IO.Path.GetFileName(entry))];
#pragma warning restore RS0030
            }
            catch (Exception error) when (error.IsFileError())
            {
                return [];
            }
        }

        public override int Rename(string from, Entries to, string name, bool replace)
        {
            int target = ((ByHandle)to).Descriptor;
            int error = Posix.Rename(Descriptor, from, target, name, replace);
            // A file system that cannot refuse to replace: the name was free a moment ago, which is as near as it gets.
            if (error == Posix.Invalid && !replace && to.Status(name, out _) == Posix.NoEntry)
                error = Posix.Rename(Descriptor, from, target, name, replace: true);
            return error;
        }

        public override int Remove(string name, bool isFolder) => Posix.Remove(Descriptor, name, isFolder);

        public override int MakeFolder(string name) => Posix.MakeFolder(Descriptor, name);

        public override void Sync()
        {
            // A file system that cannot sync a folder keeps its renames by its own means.
            if (Posix.Sync(Descriptor) is not (0 or Posix.Invalid) and int error)
                throw new IOException($"{Path}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }
}
