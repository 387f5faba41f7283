using System.Runtime.InteropServices;
using System.Text;

namespace Puddlejumper.Tests;

/// <summary>
/// The data folder's door, through both of its ways in: by the folder's handle and by path. Whatever stands where the game
/// writes is set aside whole by a rename, never walked and removed, and the write goes on.
/// </summary>
public sealed class DataFolderTests : EmptyWorld, IDisposable
{
    /// <summary>Deeper than any walk that removes a folder would go before giving up.</summary>
    private const int Depth = 40;

    private const string Record = "plsvg01_player.plg";

    private readonly string parent = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    void IDisposable.Dispose()
    {
        Dispose();
        new ChildProgram(null, "rm", "-rf", parent).Finish();
    }

    public static TheoryData<bool> WaysIn => [false, true];

    private string Data => Path.Join(parent, DataFolder.Leaf);

    private string Damaged => Path.Join(Data, DataFolder.DamagedFolder);

    private DataFolder Open(bool byPath, bool chose = false) => DataFolder.Open(parent, chose, byPath);

    /// <summary>What must go on where a deep folder stands at a name that the game writes, and the name it is set aside as.</summary>
    public static TheoryData<bool, string> Blocked
    {
        get
        {
            var rows = new TheoryData<bool, string>();
            foreach (bool byPath in (bool[])[false, true])
            {
                foreach (string name in (string[])["preferences.json.tmp", $"{Record}.tmp", "receipts/ledger.json.tmp", ".probe", "analytics/game-events.log.old"])
                    rows.Add(byPath, name);
            }
            return rows;
        }
    }

    [Theory]
    [MemberData(nameof(Blocked))]
    public void ADeepFolderWhereTheGameWritesIsSetAsideWholeAndTheWriteGoesOn(bool byPath, string name)
    {
        string planted = PlantDeepFolder(Path.Join(Data, name));
        File.WriteAllText(Path.Join(planted, "kept"), "theirs");

        DataFolder data = Open(byPath, chose: true);
        switch (name)
        {
            case "preferences.json.tmp":
                var preferences = new Preferences(data);
                preferences.SetInt("sessions", 2);
                preferences.Save();
                Assert.Equal(2, new Preferences(Open(byPath)).GetInt("sessions"));
                break;
            case "analytics/game-events.log.old":
                // Twice over the bound: the log is rotated over the planted folder's name, and then again over its own.
                for (int line = 0; line < 3; line++)
                    data.Append("analytics/game-events.log", Encoding.UTF8.GetBytes($"line {line}\n"), rotateAt: 1);
                Assert.Equal("line 2\n", File.ReadAllText(Path.Join(Data, "analytics/game-events.log")));
                Assert.Equal("line 1\n", File.ReadAllText(Path.Join(Data, name)));
                break;
            case ".probe":
                Assert.False(Path.Exists(Path.Join(Data, name)));
                break;
            default:
                string record = name[..^".tmp".Length];
                data.WriteAllText(record, "saved");
                Assert.Equal("saved", data.ReadAllText(record, FileKinds.SavedRecord));
                break;
        }

        string copy = Path.Join(Damaged, $"{name.Replace('/', '-')}.1");
        Assert.Equal("theirs", File.ReadAllText(Path.Join(copy, string.Concat(Enumerable.Repeat("d/", Depth)), "kept")));
        Assert.Empty(Errors);
    }

    // The rename into the damaged folder must succeed wherever it can: removing the damage instead would lose the only copy.
    [Theory]
    [MemberData(nameof(WaysIn))]
    public void DamageIsNumberedPastAPlantedLargestNumberAndOnlyTheNewestThreeAreKept(bool byPath)
    {
        DataFolder data = Open(byPath);
        Directory.CreateDirectory(Damaged);
        File.WriteAllText(Path.Join(Damaged, $"{Record}.{int.MaxValue}"), "planted");
        // An old copy deeper than a walk could once prune.
        PlantDeepFolder(Path.Join(Damaged, $"{Record}.7"));

        for (int copy = 1; copy <= 4; copy++)
        {
            File.WriteAllText(Path.Join(Data, Record), $"damage {copy}");
            Assert.True(data.TryKeepAside(Record, FileKinds.SavedRecord));
        }

        long first = (long)int.MaxValue + 2;
        Assert.Equal(
            [$"{Record}.{first}", $"{Record}.{first + 1}", $"{Record}.{first + 2}"],
            Directory.GetFileSystemEntries(Damaged).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal("damage 4", File.ReadAllText(Path.Join(Damaged, $"{Record}.{first + 2}")));
        Assert.Empty(Errors);
    }

    // A copy that cannot be pruned stays, and the next damage is still set aside; what is numbered past every long is not ours.
    [LinuxTheory]
    [MemberData(nameof(WaysIn))]
    public void ACopyThatCannotBePrunedBlocksNothing(bool byPath)
    {
        DataFolder data = Open(byPath);
        string stuck = Path.Join(Damaged, $"{Record}.1"), huge = Path.Join(Damaged, $"{Record}.{new string('9', 30)}");
        Directory.CreateDirectory(stuck);
        File.WriteAllText(Path.Join(stuck, "inside"), "x");
        File.WriteAllText(huge, "not ours");
        using (new ReadOnlyFolder(stuck))
        {
            for (int copy = 1; copy <= 4; copy++)
            {
                File.WriteAllText(Path.Join(Data, Record), $"damage {copy}");
                Assert.True(data.TryKeepAside(Record, FileKinds.SavedRecord));
            }
        }
        Assert.Equal("damage 4", File.ReadAllText(Path.Join(Damaged, $"{Record}.5")));
        Assert.True(Directory.Exists(stuck) && File.Exists(huge));
        Assert.Equal(5, Directory.GetFileSystemEntries(Damaged).Length);
    }

    // Something planted again at once, between setting aside and the exclusive create, is set aside again.
    [Theory]
    [MemberData(nameof(WaysIn))]
    public void ANamePlantedAgainInATightLoopNeverStopsASave(bool byPath)
    {
        DataFolder data = Open(byPath);
        var preferences = new Preferences(data);
        string temporary = Path.Join(Data, AtomicFile.TemporaryName(Preferences.FileName));
        using var stop = new CancellationTokenSource();
        var planting = new Thread(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                try
                {
                    Directory.CreateDirectory(Path.Join(temporary, "inside"));
                }
                catch (IOException)
                {
                }
            }
        });
        planting.Start();

        try
        {
            for (int save = 0; save < 200; save++)
            {
                preferences.SetInt("sessions", save);
                preferences.Save();
            }
        }
        finally
        {
            stop.Cancel();
            planting.Join();
        }
        Assert.True(199 == new Preferences(Open(byPath)).GetInt("sessions"), string.Join("\n", Errors));
        Assert.DoesNotContain(Errors, error => error.Contains("could not be saved"));
    }

    // A folder mounted at a name cannot be renamed at all, so the write goes to a spare name.
    [HostileFileTests.MountFact]
    public void AFolderMountedAtATemporaryNameIsWrittenPast()
    {
        // That it is left as it is gets one line.
        ErrorsExpected = true;
        foreach (bool byPath in (bool[])[false, true])
        {
            string temporary = Path.Join(Data, AtomicFile.TemporaryName(Preferences.FileName));
            Directory.CreateDirectory(temporary);
            Assert.Equal(0, new ChildProgram(null, "mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", temporary).Finish().ExitCode);
            try
            {
                var preferences = new Preferences(Open(byPath));
                preferences.SetInt("sessions", 3);
                preferences.Save();
                Assert.Equal(3, new Preferences(Open(byPath)).GetInt("sessions"));
                LeftoverFiles.Clear(Open(byPath));
            }
            finally
            {
                Assert.Equal(0, new ChildProgram(null, "umount", temporary).Finish().ExitCode);
            }
            Directory.Delete(temporary);
            Assert.DoesNotContain(Errors, error => error.Contains("could not be saved"));
            Errors.Clear();
        }
    }

    // A folder mounted where the game writes or prunes may hold anything at all, and is never entered. The path fallback
    // cannot tell a mount, so this is the handle's alone.
    [HostileFileTests.MountFact]
    public void AFolderMountedInTheDataFolderIsNeverWalked()
    {
        // That the mounts are left as they are gets a line each.
        ErrorsExpected = true;
        string outside = Path.Join(parent, "outside");
        Directory.CreateDirectory(outside);
        File.WriteAllText(Path.Join(outside, "theirs"), "theirs");
        string[] mounts = [Path.Join(Data, AtomicFile.TemporaryName(Preferences.FileName)), Path.Join(Damaged, $"{Record}.1")];
        foreach (string mount in mounts)
        {
            Directory.CreateDirectory(mount);
            Assert.Equal(0, new ChildProgram(null, "mount", "--bind", outside, mount).Finish().ExitCode);
        }
        try
        {
            DataFolder data = Open(byPath: false);
            LeftoverFiles.Clear(data);
            var preferences = new Preferences(data);
            preferences.SetInt("sessions", 4);
            preferences.Save();
            for (int copy = 1; copy <= 4; copy++)
            {
                File.WriteAllText(Path.Join(Data, Record), $"damage {copy}");
                Assert.True(data.TryKeepAside(Record, FileKinds.SavedRecord));
            }
            Assert.Equal(4, new Preferences(Open(byPath: false)).GetInt("sessions"));
        }
        finally
        {
            foreach (string mount in mounts)
                new ChildProgram(null, "umount", mount).Finish();
        }
        Assert.Equal("theirs", File.ReadAllText(Path.Join(outside, "theirs")));
    }

    // The path fallback reads the runtime's errors as the system's own numbers: a refusal stays a refusal.
    [LinuxTheory]
    [MemberData(nameof(WaysIn))]
    public void AFolderThatRefusesChangesSaysSoThroughEitherWayIn(bool byPath)
    {
        DataFolder data = Open(byPath);
        data.WriteAllText(Record, "saved");
        using (new ReadOnlyFolder(Data))
        {
            Assert.Throws<UnauthorizedAccessException>(() => data.Delete(Record));
            Assert.Throws<UnauthorizedAccessException>(() => data.WriteAllText(Record, "again"));
        }
        Assert.Equal("saved", data.ReadAllText(Record, FileKinds.SavedRecord));
    }

    /// <returns>The deepest folder.</returns>
    private static string PlantDeepFolder(string path)
    {
        string deepest = Path.Join(path, string.Concat(Enumerable.Repeat("d/", Depth)));
        Directory.CreateDirectory(deepest);
        return deepest;
    }
}
