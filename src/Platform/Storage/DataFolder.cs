using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

// The door itself: the one place that reaches the files of the data folder, and so the one place that may call the system's
// own file calls.
#pragma warning disable RS0030

namespace Puddlejumper.Platform;

/// <summary>
/// The folder that holds everything the game keeps between runs. The developer reset deletes its top-level files, so it is
/// always a folder of our own, and whatever must outlive a reset goes in a subfolder.
/// <para>
/// It is found once, by its path, and then held open: every entry in it is reached from that handle, one name at a time, and
/// never through a link, so that nothing planted in it can lead a read, a write, a rename or a removal outside it. What stands
/// at a name and is not what the game put there (a link, a pipe, a device, a folder in a file's place) is damage, and is set
/// aside or removed whole, never followed.
/// </para>
/// </summary>
public sealed class DataFolder
{
    public const string Leaf = "PuddlejumperData";
    public const string DamagedFolder = "damaged";

    /// <summary>The copies that <see cref="DamagedFolder"/> keeps of each file, the newest.</summary>
    public const int CopiesKept = 3;

    private const string Probe = ".probe";

    // A folder planted at a temporary name is removed whole, and no deeper than this.
    private const int MaxDepth = 16;

    /// <summary>The folder held open, on Linux; null where it could not be made.</summary>
    private readonly SafeFileHandle? handle;

    private DataFolder(string path, SafeFileHandle? handle) => (FullPath, this.handle) = (path, handle);

    public string FullPath { get; }

    /// <summary>
    /// Opens, and if need be creates, our folder under <paramref name="parent"/> or the user's data directory. A folder that
    /// the player <paramref name="chose"/> must be usable, and a file error says why it is not; elsewhere the game plays on
    /// without saving.
    /// </summary>
    public static DataFolder Open(string? parent = null, bool chose = false)
    {
        string path = Path.GetFullPath(Path.Combine(string.IsNullOrWhiteSpace(parent) ? UserDataDirectory() : parent, Leaf));
        if (path == Environment.CurrentDirectory || path == Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            throw new IOException($"The data folder cannot be the working directory or the home folder: {path}");
        try
        {
            // The folder itself may be a link, as a synced folder or the player's own choice gives it.
            Directory.CreateDirectory(path);
            var folder = new DataFolder(path, OperatingSystem.IsLinux() ? OpenFolder(path) : null);
            if (chose)
                folder.TryWriting();
            return folder;
        }
        catch (Exception error) when (error.IsFileError() && !chose && !File.Exists(parent))
        {
            // A full or read-only disk costs the saves, not the game. A file in place of a folder is the caller's mistake.
            Log.Error($"The data folder could not be created, so nothing will be saved: {error.Message}");
            return new DataFolder(path, null);
        }
    }

    /// <summary>Any other folder, made if need be, for a file that is reached as those of the data folder are.</summary>
    internal static DataFolder At(string path)
    {
        Directory.CreateDirectory(path);
        return new DataFolder(path, OperatingSystem.IsLinux() ? OpenFolder(path) : null);
    }

    internal void Close() => handle?.Dispose();

    /// <summary>Whether a name stays inside the folder that it is joined to.</summary>
    public static bool IsPlainName(string? name) =>
        name is not (null or "" or "." or "..") && !name.Any(c => c is '/' or '\\' || char.IsControl(c));

    /// <summary>The path of an entry, for messages and for tests; the game reaches it by its name alone.</summary>
    public string PathOf(string name) => Path.Join(FullPath, Checked(name));

    /// <summary>The path of a subfolder, which exists once this returns; for tests.</summary>
    public string Subfolder(string name)
    {
        using Place place = Reach($"{Checked(name)}/{Probe}", create: true);
        return Path.Join(FullPath, name);
    }

    /// <summary>Whether anything at all stands at a name: a file, a link, a folder or anything else.</summary>
    public bool Exists(string name)
    {
        try
        {
            using Place place = Reach(name, create: false);
            return place.Status(out _) == 0;
        }
        catch (FileNotFoundException)
        {
            return false;
        }
        catch (RefusedFileException)
        {
            return true;
        }
    }

    /// <summary>Reads a file of the folder, which must be a regular file within the bound of its kind.</summary>
    /// <exception cref="FileNotFoundException">Nothing at all stands at the name. Only this means that there is no file.</exception>
    /// <exception cref="RefusedFileException">Something other than a regular file within its bound stands there.</exception>
    /// <exception cref="IOException">It could not be read; <see cref="UnauthorizedAccessException"/> when that was not allowed.</exception>
    public byte[] ReadAllBytes(string name, FileKind kind)
    {
        using Place place = Reach(name, create: false);
        using SafeFileHandle file = place.OpenToRead();
        return BoundedFile.ReadAllBytes(file, kind);
    }

    /// <summary>As <see cref="ReadAllBytes"/>, without the byte order mark that some editors put before JSON.</summary>
    public ReadOnlySpan<byte> ReadJson(string name, FileKind kind) => BoundedFile.WithoutByteOrderMark(ReadAllBytes(name, kind));

    public string ReadAllText(string name, FileKind kind) => Encoding.UTF8.GetString(ReadJson(name, kind));

    /// <summary>Replaces a file in one step; see <see cref="AtomicFile"/>.</summary>
    public void WriteAllBytes(string name, ReadOnlySpan<byte> bytes)
    {
        using Place place = Reach(name, create: true);
        AtomicFile.Replace(place, bytes);
    }

    public void WriteAllText(string name, string text) => WriteAllBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds to the end of a log, which is first renamed to its name with ".old" once it holds <paramref name="rotateAt"/> bytes.
    /// Only a regular file with one link is added to; anything else at its name is set aside and the log begun afresh.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes, long rotateAt)
    {
        using Place place = Reach(name, create: true);
        if (place.Status(out Posix.FileStatus status) == 0 && Posix.KindOtherThanRegular(status.Mode) == null
            && status.Links == 1 && (long)status.Size >= rotateAt)
        {
            // Whatever stands at the older log's name goes, or the log could never be renamed and would grow without end.
            ClearTemporary(place.Folder, place.Leaf + ".old");
            DiskSteps.Reached("rename", place.Leaf);
            place.Folder.ThrowIfFailed(place.Folder.Rename(place.Leaf, place.Folder, place.Leaf + ".old", replace: true), name);
        }

        FileStream log;
        try
        {
            log = place.Folder.OpenToAppend(place.Leaf);
        }
        catch (RefusedFileException error)
        {
            Log.Warning($"{name} is set aside, since it is no log of ours: {error.Message}");
            if (!SetAside(place))
                throw;
            log = place.Folder.OpenToAppend(place.Leaf);
        }
        using (log)
        {
            DiskSteps.Reached("write", place.Leaf);
            log.Write(bytes);
        }
    }

    /// <summary>Removes whatever stands at a name, a folder whole; nothing at all is no failure.</summary>
    public void Delete(string name)
    {
        try
        {
            using Place place = Reach(name, create: false, stopAtDamage: true);
            place.Folder.ThrowIfFailed(place.Folder.RemoveWhole(place.Leaf, MaxDepth), name);
        }
        catch (FileNotFoundException)
        {
        }
    }

    /// <summary>
    /// Moves what could not be read out of the way of the next write, by a rename into <see cref="DamagedFolder"/>, which keeps
    /// only the newest few of each file. Where it cannot be renamed, it is removed, with one line, so that the record can still
    /// be saved afresh. Only when that fails as well is it the only copy, and false says that the caller must leave it alone.
    /// </summary>
    public bool TryKeepAside(string name, FileKind kind)
    {
        try
        {
            using Place place = Reach(name, create: false, stopAtDamage: true);
            return SetAside(place);
        }
        catch (FileNotFoundException)
        {
            // Gone already, so the next write puts nothing at risk.
            return true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{name} could not be set aside and will not be saved in this run: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deletes every file directly in the folder, and goes on past one that will not go. A link is removed, never followed:
    /// what it points at stays, and so do subfolders.
    /// </summary>
    public void DeleteTopLevelFiles()
    {
        if (handle == null && !OperatingSystem.IsLinux() && !Directory.Exists(FullPath))
            return;
        Entries root = Root();
        foreach (string name in root.Names())
        {
            if (root.Status(name, out Posix.FileStatus status) != 0 || (status.Mode & Posix.TypeMask) == Posix.Folder)
                continue;
            DiskSteps.Reached("remove", name);
            if (root.Remove(name, isFolder: false) is not 0 and int error)
                Log.Error($"{name} could not be deleted: {Marshal.GetPInvokeErrorMessage(error)}");
        }
    }

    // Makes and removes a file where the player asked the game to keep its data, so that a folder that cannot be written says
    // so at once, in its own words, rather than costing every save of the run.
    private void TryWriting()
    {
        try
        {
            Entries root = Root();
            ClearTemporary(root, Probe);
            root.OpenToCreate(Probe).Dispose();
            DiskSteps.Reached("remove", Probe);
            root.ThrowIfFailed(root.Remove(Probe, isFolder: false), Probe);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new IOException($"The data folder {FullPath} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>
    /// Removes whatever stands at a name that ends in <paramref name="suffix"/>, in the folder and in its own subfolders, reached
    /// as every other entry is: a link is removed itself, and no linked folder is entered.
    /// </summary>
    internal void ClearLeftovers(string suffix)
    {
        try
        {
            Entries root = Root();
            foreach (string name in root.Names())
            {
                if (name.EndsWith(suffix, StringComparison.Ordinal))
                    ClearLeftover(root, name, name);
                else if (root.Status(name, out Posix.FileStatus status) == 0 && (status.Mode & Posix.TypeMask) == Posix.Folder)
                    ClearLeftoversIn(root, name, suffix);
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in the data folder could not be looked for: {error.Message}");
        }
    }

    private static void ClearLeftoversIn(Entries root, string subfolder, string suffix)
    {
        try
        {
            using Entries inner = root.OpenFolder(subfolder);
            foreach (string name in inner.Names().Where(name => name.EndsWith(suffix, StringComparison.Ordinal)))
                ClearLeftover(inner, name, $"{subfolder}/{name}");
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in {subfolder} could not be looked for: {error.Message}");
        }
    }

    private static void ClearLeftover(Entries folder, string leaf, string name)
    {
        try
        {
            ClearTemporary(folder, leaf);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The temporary file {name} could not be removed: {error.Message}");
        }
    }

    /// <summary>Takes away whatever a temporary file's name holds, a folder whole, so that the file can be made new.</summary>
    internal static void ClearTemporary(Entries folder, string name)
    {
        if (folder.Status(name, out _) != 0)
            return;
        DiskSteps.Reached("remove", name);
        folder.ThrowIfFailed(folder.RemoveWhole(name, MaxDepth), name);
    }

    private bool SetAside(Place place)
    {
        string name = place.Name;
        if (place.Status(out _) != 0)
            return true;
        string? failure = null;
        if (place.Folder.IsRoot && place.Leaf == DamagedFolder)
        {
            failure = "it is where damage is set aside";
        }
        else
        {
            try
            {
                using Entries damaged = Subfolder(Root(), DamagedFolder);
                string stem = name.Replace('/', '-');
                int[] kept = damaged.Names().Select(entry => Number(entry, stem)).Where(number => number > 0).Order().ToArray();
                int next = kept.Length == 0 ? 1 : kept[^1] + 1;
                DiskSteps.Reached("rename", place.Leaf);
                int error = place.Folder.Rename(place.Leaf, damaged, $"{stem}.{next}", replace: false);
                if (error == 0)
                {
                    foreach (int old in kept.SkipLast(CopiesKept - 1))
                    {
                        DiskSteps.Reached("remove", $"{stem}.{old}");
                        damaged.RemoveWhole($"{stem}.{old}", MaxDepth);
                    }
                    return true;
                }
                failure = Marshal.GetPInvokeErrorMessage(error);
            }
            catch (Exception error) when (error.IsFileError())
            {
                failure = error.Message;
            }
        }

        // Left in place, it would stop every save of the record for good.
        Log.Error($"{name} could not be set aside, so it is removed: {failure}");
        DiskSteps.Reached("remove", place.Leaf);
        int removal = place.Folder.RemoveWhole(place.Leaf, MaxDepth);
        if (removal == 0)
            return true;
        Log.Error($"{name} could not be set aside and will not be saved in this run: {Marshal.GetPInvokeErrorMessage(removal)}");
        return false;
    }

    private static int Number(string entry, string stem) =>
        entry.Length > stem.Length + 1 && entry.StartsWith(stem, StringComparison.Ordinal) && entry[stem.Length] == '.'
        && int.TryParse(entry.AsSpan(stem.Length + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int number)
            ? number
            : 0;

    private static string Checked(string name) =>
        name.Split('/').All(IsPlainName) ? name : throw new ArgumentException($"Not a plain file name: '{name}'", nameof(name));

    private Entries Root()
    {
        if (OperatingSystem.IsLinux())
            return new Entries(handle ?? throw new IOException($"The data folder {FullPath} could not be opened."), FullPath, owns: false);
        return new Entries(null, FullPath, owns: false);
    }

    /// <summary>
    /// Walks to the folder that holds the last name, one name at a time. A folder on the way that is missing is made when
    /// <paramref name="create"/>, and is otherwise a missing file; one that is no folder is set aside and made afresh, or is
    /// damage. With <paramref name="stopAtDamage"/>, the place is that damage itself, so that it can be set aside.
    /// </summary>
    private Place Reach(string name, bool create, bool stopAtDamage = false)
    {
        string[] names = Checked(name).Split('/');
        if (handle == null && OperatingSystem.IsLinux() && !create)
        {
            // A folder that could not be made holds nothing.
            if (!Directory.Exists(FullPath))
                throw new FileNotFoundException($"Could not find file '{PathOf(name)}'.", PathOf(name));
        }
        Entries folder = Root();
        for (int depth = 0; depth < names.Length - 1; depth++)
        {
            string step = names[depth];
            try
            {
                Entries inner = create ? Subfolder(folder, step) : folder.OpenFolder(step);
                folder.Dispose();
                folder = inner;
            }
            catch (RefusedFileException) when (stopAtDamage)
            {
                return new Place(folder, step, string.Join('/', names[..(depth + 1)]));
            }
            catch
            {
                folder.Dispose();
                throw;
            }
        }
        return new Place(folder, names[^1], name);
    }

    // A subfolder of our own, made where it is missing, and set aside and made afresh where something else stands in its place.
    private Entries Subfolder(Entries parent, string name)
    {
        try
        {
            return parent.OpenFolder(name);
        }
        catch (FileNotFoundException)
        {
        }
        catch (RefusedFileException error)
        {
            Log.Warning($"{name} is set aside, since it is no folder: {error.Message}");
            if (!SetAside(new Place(parent, name, name, owns: false)))
                throw;
        }
        if (parent.MakeFolder(name) is not (0 or Posix.Exists) and int failure)
            parent.ThrowIfFailed(failure, name);
        return parent.OpenFolder(name);
    }

    private static SafeFileHandle OpenFolder(string path)
    {
        int descriptor = Posix.OpenRetrying(
            () => Posix.Open(path, Posix.ReadOnly | Posix.Directory | Posix.CloseOnExec), out int error);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw BoundedFile.OpenError(path, error);
    }

    private static string UserDataDirectory()
    {
        string directory = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // A user without a home folder has no data directory either.
        return Path.IsPathRooted(directory) ? directory : Path.GetTempPath();
    }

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
