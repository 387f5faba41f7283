using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

// The door itself: the one place that reaches the files of the data folder, and so the one place that may call the system's
// own file calls.
#pragma warning disable RS0030

namespace Puddlejumper.Platform;

// A folder held open, and the entries reached from it one name at a time.
public sealed partial class DataFolder
{
    /// <summary>A name within a folder that is open.</summary>
    internal readonly struct Place(Entries folder, string leaf, string name, bool owns = true) : IDisposable
    {
        public Entries Folder => folder;
        public string Leaf => leaf;

        /// <summary>Where it lies within the data folder.</summary>
        public string Name => name;

        public int Status(out Posix.FileStatus status) => folder.Status(leaf, out status);

        public SafeFileHandle OpenToRead() => folder.OpenToRead(leaf);

        public void Dispose()
        {
            if (owns)
                folder.Dispose();
        }
    }

    /// <summary>
    /// A folder of the data folder, held open on Linux, where every call names one entry relative to its handle. Elsewhere the
    /// runtime's calls by path, refusing what it shows to be a link, are the nearest there is.
    /// </summary>
    internal sealed class Entries(SafeFileHandle? folderHandle, string folderPath, bool owns) : IDisposable
    {
        private readonly SafeFileHandle? handle = folderHandle;
        private readonly string path = folderPath;

        public bool IsRoot => !owns;

        private int Descriptor => (int)handle!.DangerousGetHandle();

        public void Dispose()
        {
            if (owns)
                handle?.Dispose();
        }

        public Entries OpenFolder(string name)
        {
            string inner = Path.Join(path, name);
            if (handle == null)
            {
                var info = new DirectoryInfo(inner);
                if (info.LinkTarget != null || File.Exists(inner))
                    throw new RefusedFileException($"{name} is not a folder.");
                return info.Exists ? new Entries(null, inner, owns: true) : throw new FileNotFoundException($"Could not find '{inner}'.", inner);
            }
            int descriptor = Posix.OpenBeneath(Descriptor, name, Posix.ReadOnly | Posix.Directory | Posix.NonBlocking, out int error);
            if (descriptor >= 0)
                return new Entries(new SafeFileHandle(descriptor, ownsHandle: true), inner, owns: true);
            if (error is Posix.LinkLoop or Posix.NotFolder or Posix.NoDevice)
            {
                string what = Status(name, out Posix.FileStatus status) == 0 ? Posix.KindOtherThanRegular(status.Mode) ?? "a file" : "no folder";
                throw new RefusedFileException($"{name} is {what}, not a folder.");
            }
            throw BoundedFile.OpenError(inner, error);
        }

        public SafeFileHandle OpenToRead(string name)
        {
            string inner = Path.Join(path, name);
            if (handle == null)
            {
                if (new FileInfo(inner).LinkTarget != null)
                    throw new RefusedFileException("It is a link, not a regular file.");
                return File.OpenHandle(inner, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            int descriptor = Posix.OpenBeneath(Descriptor, name, Posix.ReadOnly | Posix.NonBlocking | Posix.NoTerminal, out int error);
            if (descriptor >= 0)
                return new SafeFileHandle(descriptor, ownsHandle: true);
            throw error switch
            {
                Posix.LinkLoop => new RefusedFileException("It is a link, not a regular file."),
                Posix.NotFolder => new RefusedFileException("It lies in what is not a folder."),
                _ => BoundedFile.OpenError(inner, error),
            };
        }

        public FileStream OpenToCreate(string name) => handle == null
            ? new FileStream(Path.Join(path, name), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0)
            : WritableFile.CreateNew(handle, name);

        public FileStream OpenToAppend(string name)
        {
            if (handle != null)
                return WritableFile.Append(handle, name);
            string inner = Path.Join(path, name);
            if (new FileInfo(inner).LinkTarget != null)
                throw new RefusedFileException("It is a link, not a regular file.");
            return new FileStream(inner, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }

        /// <summary>0 where something stands at the name, the link itself where it is one; otherwise the error.</summary>
        public int Status(string name, out Posix.FileStatus status)
        {
            if (handle != null)
                return Posix.StatusOf(Descriptor, name, out status);
            status = default;
            var info = new FileInfo(Path.Join(path, name));
            if (!info.Exists && !Directory.Exists(info.FullName) && info.LinkTarget == null)
                return Posix.NoEntry;
            status.Mode = info.LinkTarget != null ? Posix.Link : Directory.Exists(info.FullName) ? Posix.Folder : Posix.Regular;
            status.Links = 1;
            status.Size = status.Mode == Posix.Regular ? (ulong)info.Length : 0;
            return 0;
        }

        public IEnumerable<string> Names()
        {
            // The kernel lists a folder that is open by its descriptor's own entry, which leads to the folder held, whatever
            // has been renamed or linked since.
            string listed = handle == null ? path : $"/proc/self/fd/{Descriptor}";
            try
            {
                return [.. Directory.EnumerateFileSystemEntries(listed).Select(entry => Path.GetFileName(entry))];
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return [];
            }
        }

        public int Rename(string from, Entries to, string name, bool replace)
        {
            if (handle != null && to.handle != null)
            {
                int error = Posix.Rename(Descriptor, from, to.Descriptor, name, replace);
                // A file system that cannot refuse to replace: the name was free a moment ago, which is as near as it gets.
                if (error == Posix.Invalid && !replace && to.Status(name, out _) == Posix.NoEntry)
                    error = Posix.Rename(Descriptor, from, to.Descriptor, name, replace: true);
                return error;
            }
            return Fallible(() =>
            {
                string source = Path.Join(path, from), target = Path.Join(to.path, name);
                if (Directory.Exists(source) && new DirectoryInfo(source).LinkTarget == null)
                    Directory.Move(source, target);
                else
                    File.Move(source, target, replace);
            });
        }

        public int Remove(string name, bool isFolder)
        {
            if (handle != null)
                return Posix.Remove(Descriptor, name, isFolder);
            return Fallible(() =>
            {
                if (isFolder)
                    Directory.Delete(Path.Join(path, name));
                else
                    File.Delete(Path.Join(path, name));
            });
        }

        /// <summary>Removes an entry, and where it is a folder everything in it first, following no link.</summary>
        public int RemoveWhole(string name, int depth)
        {
            if (Status(name, out Posix.FileStatus status) != 0)
                return 0;
            if ((status.Mode & Posix.TypeMask) != Posix.Folder)
                return Remove(name, isFolder: false);
            if (depth == 0)
                return Posix.NotEmpty;
            try
            {
                using Entries inner = OpenFolder(name);
                foreach (string entry in inner.Names())
                    inner.RemoveWhole(entry, depth - 1);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // The removal below says what is left.
            }
            return Remove(name, isFolder: true);
        }

        public int MakeFolder(string name) => handle != null
            ? Posix.MakeFolder(Descriptor, name)
            : Fallible(() => Directory.CreateDirectory(Path.Join(path, name)));

        public void ThrowIfFailed(int error, string name)
        {
            if (error != 0)
                throw error == Posix.AccessDenied || error == Posix.NotPermitted
                    ? new UnauthorizedAccessException($"Access to '{name}' is denied.")
                    : new IOException($"{name}: {Marshal.GetPInvokeErrorMessage(error)}");
        }

        private static int Fallible(Action change)
        {
            try
            {
                change();
                return 0;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return error.HResult != 0 ? error.HResult & 0xFFFF : Posix.Invalid;
            }
        }
    }
}
