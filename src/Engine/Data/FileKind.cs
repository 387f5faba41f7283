namespace Puddlejumper.Engine;

/// <summary>
/// What a file that the game reads is, and so the most that it may hold. Each bound lies far above what the game writes or a
/// designer needs, and far below what would use up the memory or, set aside, the disk. The engine knows only the kind of the
/// data that it loads itself; the game's own files are named in the one table of them, beside the data folder.
/// </summary>
public sealed record FileKind(string Name, int MaxBytes)
{
    private const int MiB = 1 << 20;

    /// <summary>
    /// A file that ships with the game: a level, text table or tuning file of the designer's data, where the largest is tens of
    /// KiB, or the packaged copy of remote data.
    /// </summary>
    public static readonly FileKind Shipped = new("file of the game's own", 4 * MiB);
}
