namespace Puddlejumper.Platform;

/// <summary>
/// Clears what a run that was stopped in the middle of a write left behind: the temporary files beside the records, in the
/// data folder and its own subfolders. Every record is written to its temporary name and renamed over itself, so a leftover
/// never holds the only copy of anything.
/// </summary>
public static class LeftoverFiles
{
    public const string Suffix = ".tmp";

    public static void Clear(DataFolder data)
    {
        var folder = new DirectoryInfo(data.FullPath);
        foreach (FileSystemInfo entry in EntriesOf(folder))
        {
            if (entry is DirectoryInfo { LinkTarget: null } subfolder)
                Array.ForEach(EntriesOf(subfolder), inner => ClearIfLeftover(inner, $"{subfolder.Name}/{inner.Name}"));
            else
                ClearIfLeftover(entry, entry.Name);
        }
    }

    private static FileSystemInfo[] EntriesOf(DirectoryInfo folder)
    {
        try
        {
            return folder.Exists ? folder.GetFileSystemInfos() : [];
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"Temporary files left in {folder.Name} could not be looked for: {error.Message}");
            return [];
        }
    }

    // A link is removed itself, never what it points at; a real folder is left for the write that needs its name.
    private static void ClearIfLeftover(FileSystemInfo entry, string name)
    {
        if (!entry.Name.EndsWith(Suffix, StringComparison.Ordinal) || entry is DirectoryInfo { LinkTarget: null })
            return;
        try
        {
            DiskSteps.Reached("remove", name);
            File.Delete(entry.FullName);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning($"The temporary file {name} could not be removed: {error.Message}");
        }
    }
}
