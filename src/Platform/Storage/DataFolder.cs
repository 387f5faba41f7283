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
public sealed partial class DataFolder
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
}
