using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Puddlejumper.Tests;

/// <summary>
/// Starts of the game's own executable with something other than its own file in the place of each entry of the data folder
/// that it reads or writes. Each start writes every file that the game keeps, at its title, and is then stopped by SIGTERM.
/// One start plants one thing at every name at once, since what becomes of each name is its own.
/// </summary>
public sealed class HostileFileTests : IDisposable
{
    private const string SettingsOption = "--settings";
    private const string OutsideFolder = "outside", OutsideFile = "outside/file", OutsideInner = "outside/folder/inner";

    /// <summary>Deeper than any walk that once removed a folder whole went.</summary>
    private const int Depth = 20;

    /// <summary>What may be planted, besides the entries that a read must refuse.</summary>
    public enum Planting
    {
        LinkToOutsideFile,
        LinkToOutsideFolder,
        HardLinkToOutsideFile,
        Pipe,
        Folder,
        DeepFolder,
        LinkToProcessMemory,
        DanglingLink,
    }

    /// <summary>Every file that the game reads and writes in the data folder, and what kind it is.</summary>
    private static readonly (string Name, FileKind Kind)[] Files =
    [
        ("plsvg01_player.plg", FileKinds.SavedRecord),
        ("plsvg01_stats.plg", FileKinds.SavedRecord),
        ("plsvg01_store.plg", FileKinds.SavedRecord),
        ("plsvg01_achievements.plg", FileKinds.SavedRecord),
        (Preferences.FileName, FileKinds.Preferences),
        ("pauid.txt", FileKinds.Identifier),
        ("receipts/ledger.json", FileKinds.Receipts),
        (LocalGameServices.FileName, FileKinds.Profile),
        ("pldl001.dat", FileKinds.DownloadCopy),
        ("plconf01.dat", FileKinds.DownloadCopy),
        ("ads001.dat", FileKinds.DownloadCopy),
        ("remote_data_manifest .dat", FileKinds.AssetManifest),
    ];

    /// <summary>What the game only writes: its logs and the name that it tries a chosen folder with.</summary>
    private static readonly string[] WrittenOnly =
        ["analytics/game-events.log", "analytics/app-platform.log", "analytics/social-network.log", ".probe"];

    /// <summary>The subfolders that the game makes.</summary>
    private static readonly string[] Folders = [DataFolder.DamagedFolder, "analytics", "receipts", "gameservices", FolderShareSheet.Folder];

    /// <summary>The subfolders that a start at the title reaches, and so must set aside.</summary>
    private static readonly string[] FoldersReached = [DataFolder.DamagedFolder, "analytics"];

    private static readonly FileKind Unread = new("file that is never read", 0);

    /// <summary>A planting at a name, and the bound of what it may leave in the damaged folder.</summary>
    private sealed record Row(string Name, FileKind Kind, Action<string, string> Plant);

    /// <summary>
    /// One start for each thing planted: whatever a read must refuse at every file that is read; each planting at every
    /// temporary name, log and file at once; and each at every folder at once. A planted folder is no damage where a folder
    /// belongs. The settings file is named on the command line, so it has a start of its own.
    /// </summary>
    private static readonly (string What, Row[] Rows)[] Starts =
    [
        .. HostileEntries.All.Select(entry => ($"{entry}",
            Files.Select(file => new Row(file.Name, file.Kind, (path, parent) => entry.Plant(path, parent))).ToArray())),
        .. Enum.GetValues<Planting>().Select(planting => ($"{planting}",
            Files.Select(file => (Name: AtomicFile.TemporaryName(file.Name), Kind: Unread))
                .Concat(WrittenOnly.Select(name => (Name: name, Kind: Unread)))
                .Concat(planting is Planting.Pipe or Planting.Folder ? [] : Files)
                .Select(file => new Row(file.Name, file.Kind, Action(planting))).ToArray())),
        .. Enum.GetValues<Planting>().Where(planting => planting is not (Planting.Folder or Planting.DeepFolder)).Select(planting =>
            ($"{planting} as a folder", Folders.Select(folder => new Row(folder, Unread, Action(planting))).ToArray())),
        .. HostileEntries.All.Select(entry => ($"{entry} as the settings",
            (Row[])[new Row(SettingsOption, FileKinds.Settings, (path, parent) => entry.Plant(path, parent))])),
    ];

    /// <summary>
    /// Well within the game's grace for a quit in good order, less the while that the program that signals may take to start:
    /// a game that ends as the signal would end it sooner than this did not wait for its frames to finish.
    /// </summary>
    internal const double QuitGrace = 0.4;

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void EachStartReachesTheTitleTouchesNothingOutsideAndSetsAsideWhatStandsInItsWay()
    {
        using var screen = new VirtualScreen();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, Starts.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, index =>
        {
            var (what, rows) = Starts[index];
            try
            {
                Start(screen, Path.Join(folder, $"{index}"), rows, what);
            }
            catch (Exception error)
            {
                failures.Add($"{what}: {error.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order(StringComparer.Ordinal)));
    }

    // A rename cannot leave its file system, so what cannot be set aside there is renamed beside itself, and the record
    // saved afresh.
    [MountFact]
    public void DamageThatCannotBeRenamedIntoTheDamagedFolderIsRenamedBesideItAndTheRecordSavedAfresh()
    {
        using var screen = new VirtualScreen();
        string data = Path.Join(folder, DataFolder.Leaf), damaged = Path.Join(data, DataFolder.DamagedFolder);
        Directory.CreateDirectory(damaged);
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", damaged));
        try
        {
            // Copied rather than renamed, the pipe would hold the game up and the device fill the disk.
            Row[] rows =
            [
                new(Files[0].Name, Files[0].Kind, (path, _) => File.WriteAllText(path, "not a save")),
                new(Files[1].Name, Files[1].Kind, (path, parent) => HostileEntry.Pipe.Plant(path, parent)),
                new(Files[2].Name, Files[2].Kind, (path, parent) => HostileEntry.LinkToZeroes.Plant(path, parent)),
            ];
            Start(screen, folder, rows, "damage", besideItself: true);
            Assert.Empty(Directory.GetFileSystemEntries(damaged));
        }
        finally
        {
            Run("umount", damaged);
        }
    }

    /// <returns>What the game wrote to its error output.</returns>
    /// <param name="besideItself">Whether the damaged folder lies on another file system, so that damage goes beside itself.</param>
    private static string Start(VirtualScreen screen, string parent, Row[] rows, string what, bool besideItself = false)
    {
        string data = Path.Join(parent, DataFolder.Leaf), settings = Path.Join(parent, "settings.json");
        File.WriteAllText(MakeParents(parent, OutsideFile), "theirs");
        File.WriteAllText(MakeParents(parent, OutsideInner), "theirs inside");
        bool namesSettings = rows.Any(row => row.Name == SettingsOption);
        string PathOf(Row row) => row.Name == SettingsOption ? settings : MakeParents(data, row.Name);
        foreach (Row row in rows)
            row.Plant(PathOf(row), parent);
        // Once all are planted, since each hard link counts the others.
        var planted = rows.ToDictionary(row => row.Name, row => Describe(PathOf(row)));
        // Where the damaged folder itself is planted, something must be set aside in it.
        if (rows.Any(row => row.Name == DataFolder.DamagedFolder))
            File.WriteAllText(Path.Join(data, Files[0].Name), "not a save");
        string before = Checksum(Path.Join(parent, OutsideFolder));

        string[] arguments = ["--data-dir", parent, "--window", "360x640", .. namesSettings ? (string[])[SettingsOption, settings] : []];
        var probe = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location,
            [ExecutableProbe.TaskVariable] = ExecutableProbe.WriteAtTitle,
        };
        using var game = new ChildProgram(
            screen.Display, "dotnet", [Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), .. arguments], probe);
        if (namesSettings)
        {
            var (exitCode, _, refused) = game.Finish();
            Assert.Equal(1, exitCode);
            string entry = what.Split(' ')[0];
            Assert.StartsWith($"{settings}: {Enum.Parse<HostileEntry>(entry).Complaint()}", Assert.Single(refused.TrimEnd().Split('\n')));
            return refused;
        }

        var answer = game.Output.ReadLineAsync();
        if (!answer.Wait(TimeSpan.FromSeconds(60)))
            Assert.Fail($"It did not reach its title within a minute: {game.Kill()}");
        if (answer.Result != ExecutableProbe.QuitAtTitle)
            Assert.Fail($"It did not reach its title: {game.Finish().Errors}");
        // Timed from the signal's arrival: starting the program that sends it takes a while of its own on a busy machine.
        game.Signal("TERM");
        var watch = Stopwatch.StartNew();
        var (code, _, errors) = game.Finish();
        // On a busy machine the quit in good order can outlast its grace, and the game then ends as the signal would end it.
        Assert.True(code == 0 || (code == 128 + 15 && watch.Elapsed.TotalSeconds >= QuitGrace), $"Exit code {code}: {errors}");
        Assert.True(watch.Elapsed.TotalSeconds < 1, $"SIGTERM took {watch.Elapsed.TotalSeconds:0.0} s.");

        string[] lines = errors.TrimEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, line => line.StartsWith(' ') || line.StartsWith('\t'));
        Assert.Equal(before, Checksum(Path.Join(parent, OutsideFolder)));

        string damaged = Path.Join(data, DataFolder.DamagedFolder);
        if (Directory.Exists(damaged) && new DirectoryInfo(damaged).LinkTarget == null)
            Assert.InRange(StorageTests.DiskUsage(damaged), 0, rows.Sum(row => row.Kind.MaxBytes + (128L << 10)));

        // What the game wrote is its own file, whatever stood at its name or at its temporary name before. An unreadable
        // ledger is never written over, since the store stays closed.
        bool ledgerUnreadable = rows.Any(row => row.Name is "receipts" or "receipts/ledger.json");
        foreach (string written in Files.Select(file => file.Name).Concat(WrittenOnly.SkipLast(1)))
        {
            if (ledgerUnreadable && written.StartsWith("receipts/", StringComparison.Ordinal))
                continue;
            var entry = new FileInfo(Path.Join(data, written));
            Assert.True(entry.Exists || entry.LinkTarget != null, $"{written} was not saved afresh.");
            Assert.True(entry.LinkTarget == null && Links(entry.FullName) == 1, $"{written} is not a file of its own.");
        }

        // An unreadable ledger closes the store, and is never taken for an empty one.
        if (ledgerUnreadable)
            Assert.Contains("cannot be read, so nothing can be bought", errors);

        // Anything else that stood in the way was moved whole into the damaged folder, or beside itself where that lies on
        // another file system: never removed, nor copied.
        foreach (Row row in rows.Where(row => !row.Name.StartsWith("receipts", StringComparison.Ordinal)
            && (!Folders.Contains(row.Name) || FoldersReached.Contains(row.Name))))
        {
            string stem = row.Name.Replace('/', '-'), aside = row.Name == DataFolder.DamagedFolder || besideItself
                ? Path.Join(data, $"{row.Name}.{DataFolder.DamagedFolder}.1")
                : Path.Join(damaged, $"{stem}.1");
            Assert.True(planted[row.Name] == Describe(aside), $"{row.Name} was not set aside whole: {Describe(aside)}.");
        }
        if (rows.Any(row => row.Name == DataFolder.DamagedFolder))
            Assert.Equal("not a save", File.ReadAllText(Path.Join(damaged, $"{Files[0].Name}.1")));
        return errors;
    }

    /// <summary>What stands at a path, without following a link: its kind, its size and links, where a link leads, or the names in a folder.</summary>
    private static string Describe(string path)
    {
        if (Posix.Status(Posix.CurrentFolder, path, Posix.NoFollowLink, Posix.TypeLinksAndSize, out Posix.FileStatus status) != 0)
            return "nothing";
        string kind = Posix.KindOtherThanRegular(status.Mode) ?? "a file";
        return kind switch
        {
            "a link" => $"a link to {new FileInfo(path).LinkTarget}",
            "a folder" => $"a folder of {string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order(StringComparer.Ordinal))}",
            _ => $"{kind} of {status.Size} bytes with {status.Links} links",
        };
    }

    private static ulong Links(string path)
    {
        using var stat = new ChildProgram(null, "stat", "-c", "%h", path);
        return ulong.Parse(stat.Finish().Output.Trim(), System.Globalization.CultureInfo.InvariantCulture);
    }

    private static Action<string, string> Action(Planting planting) => (path, parent) =>
    {
        string file = Path.Join(parent, OutsideFile), inner = Path.Join(parent, OutsideFolder, "folder");
        switch (planting)
        {
            case Planting.LinkToOutsideFile:
                File.CreateSymbolicLink(path, file);
                break;
            case Planting.LinkToOutsideFolder:
                File.CreateSymbolicLink(path, inner);
                break;
            case Planting.HardLinkToOutsideFile:
                Assert.True(link(file, path) == 0, $"No hard link could be made at {path}.");
                break;
            case Planting.Pipe:
                HostileEntry.Pipe.Plant(path, parent);
                break;
            case Planting.Folder:
                HostileEntry.Folder.Plant(path, parent);
                break;
            case Planting.DeepFolder:
                Directory.CreateDirectory(Path.Join(path, string.Concat(Enumerable.Repeat("d/", Depth))));
                break;
            case Planting.LinkToProcessMemory:
                File.CreateSymbolicLink(path, "/proc/self/mem");
                break;
            case Planting.DanglingLink:
                File.CreateSymbolicLink(path, Path.Join(parent, OutsideFolder, "nothing"));
                break;
        }
    };

    private static string MakeParents(string root, string name)
    {
        string path = Path.Join(root, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>Every entry below a folder, links as links, and what each file holds.</summary>
    private static string Checksum(string root) => string.Join('\n', new DirectoryInfo(root)
        .EnumerateFileSystemInfos("*", new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = 0 })
        .OrderBy(entry => entry.FullName, StringComparer.Ordinal)
        .Select(entry => $"{entry.FullName} {entry.LinkTarget} " + (entry is FileInfo { LinkTarget: null } file
            ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))
            : "")));

    private static int Run(string program, params string[] arguments)
    {
        using var child = new ChildProgram(null, program, arguments);
        return child.Finish().ExitCode;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link(string existing, string created);

    /// <summary>A test that mounts a small file system, which only root can, and not in every container.</summary>
    public sealed class MountFactAttribute : FactAttribute
    {
        public MountFactAttribute()
        {
            if (!OperatingSystem.IsLinux())
                Skip = "Runs on Linux only.";
            else if (Environment.UserName != "root" && geteuid() != 0)
                Skip = "Only root can mount a small file system for the damaged folder.";
            else if (!CanMount())
                Skip = "This machine lets no small file system be mounted, as a container without the right may not.";
        }

        private static bool CanMount()
        {
            string trial = Directory.CreateTempSubdirectory("puddlejumper-mount-").FullName;
            try
            {
                bool mounted = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", trial) == 0;
                if (mounted)
                    Run("umount", trial);
                return mounted;
            }
            finally
            {
                Directory.Delete(trial);
            }
        }

        [DllImport("libc")]
        private static extern uint geteuid();
    }
}
