using System.Collections.Concurrent;

namespace Puddlejumper.Tests;

/// <summary>Starts of the game's own executable with something other than a file in the place of each file that it reads.</summary>
public sealed class HostileFileTests : IDisposable
{
    private const string SettingsOption = "--settings";

    /// <summary>Where each file lies in the data folder, and what kind it is.</summary>
    private static readonly (string Name, FileKind Kind)[] Files =
    [
        ("plsvg01_player.plg", FileKind.SavedRecord),
        ("plsvg01_stats.plg", FileKind.SavedRecord),
        ("plsvg01_store.plg", FileKind.SavedRecord),
        ("plsvg01_achievements.plg", FileKind.SavedRecord),
        (Preferences.FileName, FileKind.Preferences),
        ("pauid.txt", FileKind.Identifier),
        ("receipts/ledger.json", FileKind.Receipts),
        ("gameservices/profile.json", FileKind.Profile),
        ("pldl001.dat", FileKind.DownloadCopy),
        ("plconf01.dat", FileKind.DownloadCopy),
        ("ads001.dat", FileKind.DownloadCopy),
        ("remote_data_manifest .dat", FileKind.AssetManifest),
        (SettingsOption, FileKind.Settings),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void EachStartReachesTheTitleOrEndsInOneLineAndSetsAsideNoMoreThanTheBound()
    {
        using var screen = new VirtualScreen();
        var cases = Files.SelectMany(file => HostileEntries.All, (file, entry) => (file.Name, file.Kind, entry)).ToArray();
        var failures = new ConcurrentBag<string>();
        Parallel.For(0, cases.Length, new ParallelOptions { MaxDegreeOfParallelism = 6 }, index =>
        {
            var (name, kind, entry) = cases[index];
            try
            {
                Start(screen, Path.Join(folder, $"{index}"), name, kind, entry);
            }
            catch (Exception error)
            {
                failures.Add($"{entry} as {name}: {error.Message}");
            }
        });
        Assert.Empty(failures);
    }

    private static void Start(VirtualScreen screen, string parent, string name, FileKind kind, HostileEntry entry)
    {
        string data = Path.Join(parent, DataFolder.Leaf), settings = Path.Join(parent, "settings.json");
        entry.Plant(name == SettingsOption ? settings : Path.Join(data, name), parent);
        string[] arguments = ["--data-dir", parent, "--window", "360x640", .. name == SettingsOption ? (string[])[SettingsOption, settings] : []];
        var probe = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location,
            [ExecutableProbe.TaskVariable] = ExecutableProbe.QuitAtTitle,
        };

        using var game = new ChildProgram(
            screen.Display, "dotnet", [Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), .. arguments], probe);
        var (exitCode, output, errors) = game.Finish();
        string[] lines = errors.TrimEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (name == SettingsOption)
        {
            Assert.Equal(1, exitCode);
            Assert.StartsWith($"{settings}: {entry.Complaint()}", Assert.Single(lines));
            return;
        }

        Assert.True(exitCode == 0 && output.StartsWith(ExecutableProbe.QuitAtTitle, StringComparison.Ordinal), errors);
        Assert.DoesNotContain(lines, line => line.StartsWith(' ') || line.StartsWith('\t'));
        string damaged = Path.Join(data, DataFolder.DamagedFolder);
        if (Directory.Exists(damaged))
            Assert.InRange(StorageTests.DiskUsage(damaged), 0, kind.MaxBytes + (64 << 10));
    }
}
