using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Puddlejumper.Platform;

/// <summary>
/// The folder that holds everything the game keeps between runs. The developer reset deletes its top-level files, so it is
/// always a folder of our own, and whatever must outlive a reset goes in a subfolder.
/// <para>
/// It is found once, by its path, and then held open: every entry in it is reached from that handle, one name at a time, and
/// never through a link, so that nothing planted in it can lead a read, a write, a rename or a removal outside it. What stands
/// at a name and is not what the game put there (a link, a pipe, a device, a folder in a file's place) is damage, and is set
/// aside whole by one rename, never followed and never walked.
/// </para>
/// <para>
/// There are two ways in, with the same calls: by the folder's handle (<see cref="ByHandle"/>), and by path where no folder
/// can be held open (<see cref="ByPath"/>).
/// </para>
/// </summary>
public sealed partial class DataFolder
{
    public const string Leaf = "PuddlejumperData";
    public const string DamagedFolder = "damaged";

    /// <summary>The copies that <see cref="DamagedFolder"/> keeps of each file, the newest.</summary>
    public const int CopiesKept = 3;

    private const string Probe = ".probe";

    // How often a write sets aside what stands in its way and tries again, should the name be taken again at once.
    private const int Attempts = 16;

    /// <summary>The folder itself; null where it could not be made.</summary>
    private readonly Entries? root;

    private DataFolder(string path, Entries? root) => (FullPath, this.root) = (path, root);

    public string FullPath { get; }

    /// <summary>
    /// Opens, and if need be creates, our folder under <paramref name="parent"/> or the user's data directory. A folder that
    /// the player <paramref name="chose"/> must be usable, and a file error says why it is not; elsewhere the game plays on
    /// without saving.
    /// </summary>
    public static DataFolder Open(string? parent = null, bool chose = false) => Open(parent, chose, byPath: false);

    /// <param name="byPath">Takes the path fallback even where the folder could be held open, as tests of that way in do.</param>
    internal static DataFolder Open(string? parent, bool chose, bool byPath)
    {
        string path = Path.GetFullPath(Path.Combine(string.IsNullOrWhiteSpace(parent) ? UserDataDirectory() : parent, Leaf));
        if (path == Environment.CurrentDirectory || path == Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            throw new IOException($"The data folder cannot be the working directory or the home folder: {path}");
        try
        {
            var folder = At(path, byPath);
            if (chose)
                folder.TryWriting();
            return folder;
        }
        catch (Exception error) when (error.IsFileError() && !chose && !IsFile(parent))
        {
            // A full or read-only disk costs the saves, not the game. A file in place of a folder is the caller's mistake.
            Log.Error($"The data folder could not be created, so nothing will be saved: {error.Message}");
            return new DataFolder(path, null);
        }
    }

    /// <summary>Any other folder, made if need be, for a file that is reached as those of the data folder are.</summary>
    internal static DataFolder At(string path, bool byPath = false)
    {
#pragma warning disable RS0030 // The folder itself may be a link, as a synced folder or the player's own choice gives it.
        Directory.CreateDirectory(path);
#pragma warning restore RS0030
        bool byHandle = !byPath && OperatingSystem.IsLinux() && Posix.Known;
        return new DataFolder(path, byHandle ? ByHandle.Open(path) : new ByPath(path, isRoot: true));
    }

    internal void Close() => root?.Dispose();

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

    /// <summary>
    /// Replaces a file in one step, so that a crash or a full disk leaves the old content or the new, never a mixture: the new
    /// content is written to a temporary file made new beside it, flushed, and renamed over it, and the folder is synced.
    /// </summary>
    public void WriteAllBytes(string name, ReadOnlySpan<byte> bytes)
    {
        using Place place = Reach(name, create: true);
        Entries folder = place.Folder;
        var (stream, temporary) = CreateNew(place, AtomicFile.TemporaryName);
        try
        {
            using (stream)
            {
                DiskSteps.Reached("write", temporary);
                stream.Write(bytes);
                DiskSteps.Reached("flush", temporary);
                stream.Flush(flushToDisk: true);
            }
            MoveOver(folder, temporary, place);
            folder.Sync();
        }
        catch
        {
            DiskSteps.Reached("remove", temporary);
            folder.Remove(temporary, isFolder: false);
            throw;
        }
    }

    public void WriteAllText(string name, string text) => WriteAllBytes(name, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Adds to the end of a log, which is first renamed to its name with ".old" once it holds <paramref name="rotateAt"/> bytes.
    /// Only a regular file with one link is added to; anything else at its name is set aside and the log begun afresh.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes, long rotateAt)
    {
        using Place place = Reach(name, create: true);
        Entries folder = place.Folder;
        if (place.Status(out Posix.FileStatus status) == 0 && Posix.KindOtherThanRegular(status.Mode) == null
            && status.Links == 1 && (long)status.Size >= rotateAt)
        {
            // Whatever stands at the older log's name is set aside, or the log could never be renamed and would grow without
            // end; where even that fails, the full log itself goes aside.
            string old = place.Leaf + ".old";
            try
            {
                MoveOver(folder, place.Leaf, new Place(folder, old, Beside(place, old), owns: false));
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Warning($"{name} is set aside, since it could not be renamed to {old}: {error.Message}");
                if (!SetAside(place))
                    throw;
            }
        }

        using FileStream log = MakingWay(place, () => folder.OpenToAppend(place.Leaf), error => error is RefusedFileException);
        DiskSteps.Reached("write", place.Leaf);
        log.Write(bytes);
    }

    /// <summary>Takes away whatever stands at a name: a file is removed, a folder set aside whole; nothing at all is no failure.</summary>
    public void Delete(string name)
    {
        try
        {
            using Place place = Reach(name, create: false, stopAtDamage: true);
            if (place.Status(out Posix.FileStatus status) != 0)
                return;
            if ((status.Mode & Posix.TypeMask) != Posix.Folder)
            {
                DiskSteps.Reached("remove", place.Leaf);
                place.Folder.ThrowIfFailed(place.Folder.Remove(place.Leaf, isFolder: false), name);
            }
            else if (!SetAside(place))
            {
                throw new IOException($"{name} could not be set aside.");
            }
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
        if (root == null)
            return;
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
            Entries folder = Root();
            var (probe, leaf) = CreateNew(
                new Place(folder, Probe, Probe, owns: false), (leaf, spare) => spare == 0 ? leaf : $"{leaf}.{spare}");
            probe.Dispose();
            DiskSteps.Reached("remove", leaf);
            folder.ThrowIfFailed(folder.Remove(leaf, isFolder: false), leaf);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new IOException($"The data folder {FullPath} cannot be written: {error.Message}", error);
        }
    }

    /// <summary>
    /// A file made new at a place, where whatever stands there is first set aside whole. Where that cannot be moved, as a
    /// folder mounted there cannot, the file is made at a spare name instead.
    /// </summary>
    /// <returns>The file, and the name that it was made at.</returns>
    private (FileStream File, string Leaf) CreateNew(Place place, Func<string, int, string> spareName)
    {
        Entries folder = place.Folder;
        string leaf = spareName(place.Leaf, 0);
        for (int attempt = 1, spare = 0; ; attempt++)
        {
            try
            {
                return (folder.OpenToCreate(leaf), leaf);
            }
            catch (Exception error) when (error.IsFileError() && attempt < Attempts && folder.Status(leaf, out _) == 0)
            {
                Log.Warning($"{Beside(place, leaf)} is set aside, since it stands where a file is written: {error.Message}");
                if (!SetAside(new Place(folder, leaf, Beside(place, leaf), owns: false)))
                    leaf = spareName(place.Leaf, ++spare);
            }
        }
    }

    /// <summary>Renames an entry over a place, where a folder that stands there is first set aside whole.</summary>
    private void MoveOver(Entries folder, string from, Place to)
    {
        MakingWay(to, () =>
        {
            DiskSteps.Reached("rename", to.Leaf);
            folder.ThrowIfFailed(folder.Rename(from, folder, to.Leaf, replace: true), to.Name);
            return 0;
        }, _ => to.Status(out Posix.FileStatus status) == 0 && (status.Mode & Posix.TypeMask) == Posix.Folder);
    }

    /// <summary>
    /// Runs a write at a place, and where what stands there is <paramref name="inTheWay"/>, sets that aside whole and tries
    /// again, a bounded number of times, since the name may be taken again at once.
    /// </summary>
    private T MakingWay<T>(Place place, Func<T> write, Func<Exception, bool> inTheWay)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return write();
            }
            catch (Exception error) when (error.IsFileError() && attempt < Attempts && inTheWay(error))
            {
                Log.Warning($"{place.Name} is set aside, since it stands in the way of a write: {error.Message}");
                if (!SetAside(place))
                    throw;
            }
        }
    }

    /// <summary>The name within the data folder of another entry in the same folder as a place.</summary>
    private static string Beside(Place place, string leaf) => place.Name[..^place.Leaf.Length] + leaf;

    private static string Checked(string name) =>
        name.Split('/').All(IsPlainName) ? name : throw new ArgumentException($"Not a plain file name: '{name}'", nameof(name));

    private Entries Root() => root ?? throw new IOException($"The data folder {FullPath} could not be opened.");

    /// <summary>
    /// Walks to the folder that holds the last name, one name at a time. A folder on the way that is missing is made when
    /// <paramref name="create"/>, and is otherwise a missing file; one that is no folder is set aside and made afresh, or is
    /// damage. With <paramref name="stopAtDamage"/>, the place is that damage itself, so that it can be set aside.
    /// </summary>
    private Place Reach(string name, bool create, bool stopAtDamage = false)
    {
        string[] names = Checked(name).Split('/');
        // A folder that could not be made holds nothing.
        if (root == null && !create && !Path.Exists(FullPath))
            throw new FileNotFoundException($"Could not find file '{PathOf(name)}'.", PathOf(name));
        Entries folder = Root();
        bool owned = false;
        for (int depth = 0; depth < names.Length - 1; depth++)
        {
            string step = string.Join('/', names[..(depth + 1)]);
            try
            {
                Entries inner = create ? Subfolder(folder, names[depth], step) : folder.OpenFolder(names[depth]);
                if (owned)
                    folder.Dispose();
                (folder, owned) = (inner, true);
            }
            catch (RefusedFileException) when (stopAtDamage)
            {
                return new Place(folder, names[depth], step, owned);
            }
            catch
            {
                if (owned)
                    folder.Dispose();
                throw;
            }
        }
        return new Place(folder, names[^1], name, owned);
    }

    // A subfolder of our own, made where it is missing, and set aside and made afresh where something else stands in its place.
    private Entries Subfolder(Entries parent, string leaf, string name)
    {
        try
        {
            return parent.OpenFolder(leaf);
        }
        catch (FileNotFoundException)
        {
        }
        catch (RefusedFileException error)
        {
            Log.Warning($"{name} is set aside, since it is no folder: {error.Message}");
            if (!SetAside(new Place(parent, leaf, name, owns: false)))
                throw;
        }
        if (parent.MakeFolder(leaf) is not (0 or Posix.Exists) and int failure)
            parent.ThrowIfFailed(failure, name);
        return parent.OpenFolder(leaf);
    }

    private static bool IsFile(string? path)
    {
#pragma warning disable RS0030 // Only to tell the caller's mistake from a disk's refusal, in the message.
        return File.Exists(path);
#pragma warning restore RS0030
    }

    private static string UserDataDirectory()
    {
        string directory = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // A user without a home folder has no data directory either.
        return Path.IsPathRooted(directory) ? directory : Path.GetTempPath();
    }
}
