using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Platform;

public sealed partial class DataFolder
{
    /// <summary>
    /// The way in where no folder can be held open: elsewhere than Linux, or on an architecture whose flags are not known.
    /// It calls the runtime by path, refusing what it shows to be a link, which is the nearest there is; it can neither count
    /// a file's links nor open a pipe without waiting, nor sync a folder.
    /// </summary>
#pragma warning disable RS0030 // The door itself: this way in is the runtime's calls by path.
    internal sealed class ByPath(string path, bool isRoot) : Entries(path, isRoot)
    {
        private const int InputOutput = 5;

        public override void Dispose()
        {
        }

        public override Entries OpenFolder(string name)
        {
            string inner = Join(name);
            var info = new DirectoryInfo(inner);
            if (info.LinkTarget != null || File.Exists(inner))
                throw new RefusedFileException($"{name} is not a folder.");
            return info.Exists ? new ByPath(inner, isRoot: false) : throw new FileNotFoundException($"Could not find '{inner}'.", inner);
        }

        public override SafeFileHandle OpenToRead(string name)
        {
            string inner = FileAt(name);
            return File.OpenHandle(inner, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        public override FileStream OpenToCreate(string name) =>
            new(Join(name), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);

        public override FileStream OpenToAppend(string name)
        {
            string inner = FileAt(name);
            return new FileStream(inner, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }

        // The path way can tell a link or a folder before it opens, though not after.
        private string FileAt(string name)
        {
            string inner = Join(name);
            if (new FileInfo(inner).LinkTarget != null)
                throw new RefusedFileException("It is a link, not a regular file.");
            if (Directory.Exists(inner))
                throw new RefusedFileException("It is a folder, not a regular file.");
            return inner;
        }

        public override int Status(string name, out Posix.FileStatus status)
        {
            status = default;
            var info = new FileInfo(Join(name));
            bool isFolder = Directory.Exists(info.FullName);
            if (!info.Exists && !isFolder && info.LinkTarget == null)
                return Posix.NoEntry;
            status.Mode = info.LinkTarget != null ? Posix.Link : isFolder ? Posix.Folder : Posix.Regular;
            status.Links = 1;
            status.Size = status.Mode == Posix.Regular ? (ulong)info.Length : 0;
            return 0;
        }

        public override int OwnStatus(out Posix.FileStatus status)
        {
            status = new Posix.FileStatus { Mode = Posix.Folder, Links = 1 };
            return Directory.Exists(Path) ? 0 : Posix.NoEntry;
        }

        public override IReadOnlyList<string> Names()
        {
            try
            {
                return [.. Directory.EnumerateFileSystemEntries(Path).Select(entry => System.IO.Path.GetFileName(entry))];
            }
            catch (Exception error) when (error.IsFileError())
            {
                return [];
            }
        }

        public override int Rename(string from, Entries to, string name, bool replace)
        {
            string source = Join(from), target = System.IO.Path.Join(to.Path, name);
            if (!replace && to.Status(name, out _) == 0)
                return Posix.Exists;
            return Fallible(() =>
            {
                if (Directory.Exists(source) && new DirectoryInfo(source).LinkTarget == null)
                    Directory.Move(source, target);
                else
                    File.Move(source, target, replace);
            });
        }

        public override int Remove(string name, bool isFolder) => Fallible(() =>
        {
            if (isFolder)
                Directory.Delete(Join(name));
            else
                File.Delete(Join(name));
        });

        public override int MakeFolder(string name) => Fallible(() => Directory.CreateDirectory(Join(name)));

        // The runtime opens no folder to sync it; the rename outlasts a power cut as the file system keeps it.
        public override void Sync()
        {
        }

        private string Join(string name) => System.IO.Path.Join(Path, name);

        private static int Fallible(Action change)
        {
            try
            {
                change();
                return 0;
            }
            catch (Exception error) when (error.IsFileError())
            {
                return ErrorOf(error);
            }
        }

        /// <summary>
        /// The system's error number for what the runtime threw. Its typed exceptions carry a code of their own, and on
        /// Windows every code is that system's, not an error number.
        /// </summary>
        internal static int ErrorOf(Exception error) => error switch
        {
            UnauthorizedAccessException => Posix.AccessDenied,
            FileNotFoundException or DirectoryNotFoundException => Posix.NoEntry,
            _ when OperatingSystem.IsWindows() => (error.HResult & 0xFFFF) switch
            {
                2 or 3 => Posix.NoEntry,
                5 => Posix.AccessDenied,
                17 => Posix.CrossDevice,
                19 => Posix.ReadOnlyFileSystem,
                32 or 33 => Posix.Busy,
                80 or 183 => Posix.Exists,
                112 => Posix.NoSpace,
                145 => Posix.NotEmpty,
                267 => Posix.NotFolder,
                _ => InputOutput,
            },
            // Elsewhere an untyped one carries the error number itself.
            { HResult: > 0 and < 4096 } => error.HResult,
            _ => InputOutput,
        };
    }
#pragma warning restore RS0030
}
