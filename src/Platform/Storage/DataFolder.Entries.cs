using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Platform;

// A folder of the data folder and the entries in it, reached one name at a time, by either of the two ways in.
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
    /// One folder of the data folder. Every call names one entry in it, and none follows a link. Errors come back as the
    /// system's error numbers, whichever way in made them.
    /// </summary>
    internal abstract class Entries(string path, bool isRoot) : IDisposable
    {
        // Pruning the damaged folder walks what was set aside there, and stops here: what is left is left, and blocks nothing.
        private const int MaxPruneDepth = 256, MaxPruneEntries = 10_000;

        /// <summary>The folder's path, for messages and for the path fallback.</summary>
        public string Path { get; } = path;

        public bool IsRoot { get; } = isRoot;

        public abstract Entries OpenFolder(string name);

        public abstract SafeFileHandle OpenToRead(string name);

        /// <summary>A file made new at a name where nothing stands.</summary>
        public abstract FileStream OpenToCreate(string name);

        /// <summary>A file added to at its end, made where there is none; only a regular file with one link.</summary>
        public abstract FileStream OpenToAppend(string name);

        /// <summary>0 where something stands at the name, the link itself where it is one; otherwise the error.</summary>
        public abstract int Status(string name, out Posix.FileStatus status);

        /// <summary>What the folder itself is; the error, or 0.</summary>
        public abstract int OwnStatus(out Posix.FileStatus status);

        public abstract IReadOnlyList<string> Names();

        /// <summary>Moves an entry whole, never what a link points to; the error, or 0.</summary>
        public abstract int Rename(string from, Entries to, string name, bool replace);

        /// <summary>Removes one entry, a link as itself, or an empty folder; the error, or 0.</summary>
        public abstract int Remove(string name, bool isFolder);

        public abstract int MakeFolder(string name);

        /// <summary>Puts the folder's own entries on the disk, so that a rename in it outlasts a power cut.</summary>
        public abstract void Sync();

        public abstract void Dispose();

        /// <summary>
        /// Removes an entry, and where it is a folder everything in it first, following no link and entering no other file
        /// system, as a folder mounted there would be. Only the damaged folder is pruned so; the walk keeps no more folders
        /// open than the depth it has reached, and gives up past its bounds, leaving the rest.
        /// </summary>
        public int RemoveWhole(string name)
        {
            if (Status(name, out Posix.FileStatus status) != 0)
                return 0;
            if ((status.Mode & Posix.TypeMask) != Posix.Folder)
                return Remove(name, isFolder: false);
            if (OwnStatus(out Posix.FileStatus own) is not 0 and int failure)
                return failure;
            if (!status.OnSameDisk(own))
                return Posix.Busy;
            int budget = MaxPruneEntries;
            var stack = new Stack<(Entries Parent, string Name, Entries Folder)>();
            try
            {
                stack.Push((this, name, OpenFolder(name)));
                while (stack.Count > 0)
                {
                    var (parent, leaf, folder) = stack.Peek();
                    string? deeper = null;
                    foreach (string entry in folder.Names())
                    {
                        if (--budget < 0 || folder.Status(entry, out Posix.FileStatus inner) != 0)
                            continue;
                        if ((inner.Mode & Posix.TypeMask) != Posix.Folder)
                            folder.Remove(entry, isFolder: false);
                        else if (inner.OnSameDisk(own) && folder.Remove(entry, isFolder: true) != 0 && deeper == null)
                            deeper = entry;
                    }
                    if (deeper != null && budget >= 0 && stack.Count < MaxPruneDepth)
                    {
                        stack.Push((folder, deeper, folder.OpenFolder(deeper)));
                        continue;
                    }
                    stack.Pop();
                    folder.Dispose();
                    if (parent.Remove(leaf, isFolder: true) is not 0 and int error)
                        return error;
                }
                return 0;
            }
            catch (Exception error) when (error.IsFileError())
            {
                return Posix.NotEmpty;
            }
            finally
            {
                foreach (var (_, _, folder) in stack)
                    folder.Dispose();
            }
        }

        public void ThrowIfFailed(int error, string name)
        {
            if (error != 0)
                throw error == Posix.AccessDenied || error == Posix.NotPermitted
                    ? new UnauthorizedAccessException($"Access to '{name}' is denied.")
                    : new IOException($"{name}: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }
}
