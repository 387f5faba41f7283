namespace Puddlejumper.Platform;

/// <summary>
/// The kinds of the game's own files, with the bound that each is read within: the one table of them, used by every source
/// that reads one, beside the engine's own <see cref="FileKind.Shipped"/>.
/// </summary>
public static class FileKinds
{
    private const int KiB = 1 << 10, MiB = 1 << 20;

    /// <summary>A file named by --settings, of the form of build.json.</summary>
    public static readonly FileKind Settings = new("settings file", MiB);

    /// <summary>One saved record. With every plane, item and purchase it is a few KiB.</summary>
    public static readonly FileKind SavedRecord = new("saved record", MiB);

    public static readonly FileKind Preferences = new("preferences file", MiB);

    /// <summary>The install's identifier: one line.</summary>
    public static readonly FileKind Identifier = new("identifier file", 4 * KiB);

    /// <summary>The simulated store's receipts: far more than a lifetime of purchases.</summary>
    public static readonly FileKind Receipts = new("receipt ledger", MiB);

    /// <summary>The offline game-services profile: a best score or a percentage for each board and achievement.</summary>
    public static readonly FileKind Profile = new("game-services profile", 64 * KiB);

    /// <summary>
    /// The local copy of one remote source. A download holds at most a MiB, which can grow to six once an XML document writes
    /// itself again: a quote in an attribute becomes "&amp;quot;".
    /// </summary>
    public static readonly FileKind DownloadCopy = new("copy of remote data", 8 * MiB);

    /// <summary>
    /// The remote assets that are kept: at most two mebi characters of assets,
    /// each up to six bytes once escaped, encrypted.
    /// </summary>
    public static readonly FileKind AssetManifest = new("asset manifest", 16 * MiB);
}
