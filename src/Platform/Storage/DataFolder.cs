namespace Puddlejumper.Platform;

/// <summary>
/// The folder that holds everything the game keeps between runs. The developer reset deletes its top-level files, so it is
/// always a folder of our own, and whatever must outlive a reset goes in a subfolder.
/// </summary>
public sealed class DataFolder
{
    public const string Leaf = "PuddlejumperData";
    public const string DamagedFolder = "damaged";

    private DataFolder(string path) => FullPath = path;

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
            Directory.CreateDirectory(path);
            if (chose)
                File.Create(Path.Join(path, ".probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileError() && !chose && !File.Exists(parent))
        {
            // A full or read-only disk costs the saves, not the game. A file in place of a folder is the caller's mistake.
            Log.Error($"The data folder could not be created, so nothing will be saved: {error.Message}");
        }
        return new DataFolder(path);
    }

    /// <summary>Whether a name stays inside the folder that it is joined to.</summary>
    public static bool IsPlainName(string? name) =>
        name is not (null or "" or "." or "..") && !name.Any(c => c is '/' or '\\' || char.IsControl(c));

    /// <summary>The path of a top-level entry.</summary>
    public string PathOf(string name) =>
        IsPlainName(name) ? Path.Join(FullPath, name) : throw new ArgumentException($"Not a plain file name: '{name}'", nameof(name));

    /// <summary>The path of a subfolder, which exists once this returns.</summary>
    public string Subfolder(string name) => Directory.CreateDirectory(PathOf(name)).FullName;

    /// <summary>
    /// Copies a file that could not be read out of the way of the next write, reading no more than its kind may hold. What is
    /// not a regular file within that bound is moved aside instead, since copying a pipe, a device or a huge sparse file could
    /// wait for ever or fill the disk. When that fails as well, the file is the only copy and the caller must leave it alone.
    /// </summary>
    public bool TryKeepAside(string name, FileKind kind)
    {
        string path = PathOf(name);
        try
        {
            string stem = Path.Join(Subfolder(DamagedFolder), name);
            int number = 1;
            while (Path.Exists($"{stem}.{number}"))
                number++;
            string aside = $"{stem}.{number}";

            byte[] bytes;
            try
            {
                bytes = BoundedFile.ReadAllBytes(path, kind);
            }
            catch (RefusedFileException)
            {
                // Both move the entry itself, never what a link in its place points to.
                if (Directory.Exists(path))
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                return true;
            }
            using (var copy = new FileStream(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0))
                copy.Write(bytes);
            return true;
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
        if (!Directory.Exists(FullPath))
            return;
        foreach (FileInfo file in new DirectoryInfo(FullPath).EnumerateFiles())
        {
            try
            {
                file.Delete();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Log.Error($"{file.Name} could not be deleted: {error.Message}");
            }
        }
    }

    private static string UserDataDirectory()
    {
        string directory = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        // A user without a home folder has no data directory either.
        return Path.IsPathRooted(directory) ? directory : Path.GetTempPath();
    }
}
