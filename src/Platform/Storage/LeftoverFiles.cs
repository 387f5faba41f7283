namespace Puddlejumper.Platform;

/// <summary>
/// Clears what a run that was stopped in the middle of a write left behind: the temporary files beside the records, in the
/// data folder and its own subfolders. Every record is written to its temporary name and renamed over itself, so a leftover
/// never holds the only copy of anything.
/// </summary>
public static class LeftoverFiles
{
    public const string Suffix = ".tmp";

    public static void Clear(DataFolder data) => data.ClearLeftovers(Suffix);
}
