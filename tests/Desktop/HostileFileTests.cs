using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Puddlejumper.Tests;

/// <summary>
/// Starts of the game's own executable with something other than its own file in the place of each entry of the data folder
/// that it reads or writes. Each start writes every file that the game keeps, at its title, and is then stopped by SIGTERM.
/// </summary>
public sealed class HostileFileTests : IDisposable
{
    private const string SettingsOption = "--settings";
    private const string OutsideFolder = "outside", OutsideFile = "outside/file", OutsideInner = "outside/folder/inner";

    /// <summary>What may be planted, besides the entries that a read must refuse.</summary>
    public enum Planting
    {
        LinkToOutsideFile,
        LinkToOutsideFolder,
        HardLinkToOutsideFile,
        Pipe,
        Folder,
        LinkToProcessMemory,
        DanglingLink,
    }

    /// <summary>Every file that the game reads and writes in the data folder, and what kind it is.</summary>
    private static readonly (string Name, FileKind Kind)[] Files =
    [
        ("plsvg01_player.plg", FileKind.SavedRecord),
        ("plsvg01_stats.plg", FileKind.SavedRecord),
        ("plsvg01_store.plg", FileKind.SavedRecord),
        ("plsvg01_achievements.plg", FileKind.SavedRecord),
        (Preferences.FileName, FileKind.Preferences),
        ("pauid.txt", FileKind.Identifier),
        ("receipts/ledger.json", FileKind.Receipts),
        (LocalGameServices.FileName, FileKind.Profile),
        ("pldl001.dat", FileKind.DownloadCopy),
        ("plconf01.dat", FileKind.DownloadCopy),
        ("ads001.dat", FileKind.DownloadCopy),
        ("remote_data_manifest .dat", FileKind.AssetManifest),
    ];

    /// <summary>What the game only writes: its logs and the name that it tries a chosen folder with.</summary>
    private static readonly string[] WrittenOnly =
        ["analytics/game-events.log", "analytics/app-platform.log", "analytics/social-network.log", ".probe"];

    /// <summary>The subfolders that the game makes.</summary>
    private static readonly string[] Folders = [DataFolder.DamagedFolder, "analytics", "receipts", "gameservices", FolderShareSheet.Folder];

    private static readonly FileKind Unread = new("file that is never read", 0);

    /// <summary>
    /// One row for each entry and what is planted there: whatever a read must refuse at each file that is read, and each
    /// planting at each file, temporary name, log and folder. A planted folder is no damage where a folder belongs.
    /// </summary>
    private static readonly (string Name, FileKind Kind, string What, Action<string, string> Plant)[] Rows =
    [
        .. Files.Append((SettingsOption, FileKind.Settings)).SelectMany(_ => HostileEntries.All,
            (file, entry) => (file.Item1, file.Item2, $"{entry}", (Action<string, string>)((path, parent) => entry.Plant(path, parent)))),
        .. Files.Select(file => (AtomicFile.TemporaryName(file.Name), file.Kind)).Concat(Files)
            .Concat(WrittenOnly.Select(name => (name, Unread)))
            .SelectMany(_ => Enum.GetValues<Planting>(), (file, planting) => (file.Item1, file.Item2, planting))
            .Where(row => !(Files.Any(file => file.Name == row.Item1) && row.planting is Planting.Pipe or Planting.Folder))
            .Select(row => (row.Item1, row.Item2, $"{row.planting}", Action(row.planting))),
        .. Folders.SelectMany(_ => Enum.GetValues<Planting>().Where(planting => planting != Planting.Folder),
            (folder, planting) => (folder, Unread, $"{planting}", Action(planting))),
    ];

    /// <summary>
    /// Well within the game's grace for a quit in good order, less the while that the program that signals may take to start:
    /// a game that ends as the signal would end it sooner than this did not wait for its frames to finish.
    /// </summary>
    internal const double QuitGrace = 0.4;

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void EachStartReachesTheTitleTouchesNothingOutsideAndSetsAsideNoMoreThanTheBound()
    {
        using var screen = new VirtualScreen();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, Rows.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, index =>
        {
            var (name, kind, what, plant) = Rows[index];
            try
            {
                Start(screen, Path.Join(folder, $"{index}"), name, kind, plant, what);
            }
            catch (Exception error)
            {
                failures.Add($"{what} as {name}: {error.Message}");
            }
        });
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order(StringComparer.Ordinal)));
    }

    // A rename cannot leave its file system, so what cannot be set aside there is removed, and the record saved afresh.
    [MountFact]
    public void DamageThatCannotBeRenamedIntoTheDamagedFolderIsRemovedAndTheRecordSavedAfresh()
    {
        using var screen = new VirtualScreen();
        string data = Path.Join(folder, DataFolder.Leaf), damaged = Path.Join(data, DataFolder.DamagedFolder);
        Directory.CreateDirectory(damaged);
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", damaged));
        try
        {
            // Copied rather than renamed, the pipe would hold the game up and the device fill the disk.
            File.WriteAllText(Path.Join(data, Files[0].Name), "not a save");
            HostileEntry.Pipe.Plant(Path.Join(data, Files[1].Name), folder);
            HostileEntry.LinkToZeroes.Plant(Path.Join(data, Files[2].Name), folder);
            string errors = Start(screen, folder, Files[0].Name, FileKind.SavedRecord, (_, _) => { }, "a damaged save");

            Assert.All(Files[..3], file => Assert.Contains($"{file.Name} could not be set aside, so it is removed", errors));
            Assert.Empty(Directory.GetFileSystemEntries(damaged));
            Assert.NotEqual("not a save", File.ReadAllText(Path.Join(data, Files[0].Name)));
        }
        finally
        {
            Run("umount", damaged);
        }
    }

    /// <returns>What the game wrote to its error output.</returns>
    private static string Start(
        VirtualScreen screen, string parent, string name, FileKind kind, Action<string, string> plant, string what)
    {
        string data = Path.Join(parent, DataFolder.Leaf), settings = Path.Join(parent, "settings.json");
        File.WriteAllText(MakeParents(parent, OutsideFile), "theirs");
        File.WriteAllText(MakeParents(parent, OutsideInner), "theirs inside");
        plant(name == SettingsOption ? settings : MakeParents(data, name), parent);
        // Where the damaged folder itself is planted, something must be set aside in it.
        if (name == DataFolder.DamagedFolder)
            File.WriteAllText(Path.Join(data, Files[0].Name), "not a save");
        string before = Checksum(Path.Join(parent, OutsideFolder));

        string[] arguments = ["--data-dir", parent, "--window", "360x640", .. name == SettingsOption ? (string[])[SettingsOption, settings] : []];
        var probe = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location,
            [ExecutableProbe.TaskVariable] = ExecutableProbe.WriteAtTitle,
        };
        using var game = new ChildProgram(
            screen.Display, "dotnet", [Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), .. arguments], probe);
        if (name == SettingsOption)
        {
            var (exitCode, _, refused) = game.Finish();
            Assert.Equal(1, exitCode);
            Assert.StartsWith($"{settings}: {Enum.Parse<HostileEntry>(what).Complaint()}", Assert.Single(refused.TrimEnd().Split('\n')));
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
            Assert.InRange(StorageTests.DiskUsage(damaged), 0, kind.MaxBytes + (64 << 10));

        // What the game wrote is its own file, whatever stood at its name or at its temporary name before. An unreadable
        // ledger is never written over, since the store stays closed.
        bool ledgerUnreadable = name is "receipts" or "receipts/ledger.json";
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
        // Anything else that cannot be read is set aside before it is written over.
        else if (Files.Any(file => file.Name == name) || name == DataFolder.DamagedFolder)
        {
            string stem = (name == DataFolder.DamagedFolder ? Files[0].Name : name).Replace('/', '-');
            Assert.True(File.Exists(Path.Join(damaged, $"{stem}.1")) || Path.Exists(Path.Join(damaged, $"{stem}.1"))
                || new FileInfo(Path.Join(damaged, $"{stem}.1")).LinkTarget != null
                || errors.Contains($"could not be set aside, so it is removed"), $"{name} was not set aside.");
        }
        return errors;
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
