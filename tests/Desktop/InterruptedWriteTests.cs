using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Puddlejumper.Tests;

/// <summary>
/// The data folder as a kill just before each write, flush, rename and removal in turn leaves it, during a start that takes a
/// new configuration, advert rules and asset list from a root and then a purchase; and the start after it, offline. One start
/// copies the folder before each step, and a few more are killed there for real.
/// </summary>
public sealed class InterruptedWriteTests(ITestOutputHelper output) : IDisposable
{
    private const string NoAds = cPelStoreCatalog.REMOVE_ADVERTS_01_ID;

    private static readonly string Configuration = """{ "config": { "misc": { "v": 120 } } }""";
    private static readonly string AdvertRules = """{ "rules": "taken unread" }""";
    private static readonly Dictionary<string, string> Assets = new() { ["gameplay.json"] = """{ "m_nStar01Currency": 11 }""" };

    /// <summary>Each downloaded copy, the key of the checksum that vouches for it, and the text that the root now serves.</summary>
    private static readonly (string Copy, string Key, string Text)[] Pairs =
    [
        ("plconf01.dat", "m_Prefs_config", Configuration),
        ("ads001.dat", "m_Prefs_ads", AdvertRules),
        ("pldl001.dat", "m_Prefs_remote_data", RemoteRoot.ListOf(Assets)),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;
    /// <summary>What the root served before, of which the folder keeps copies.</summary>
    private readonly LoopbackServer server = new()
    {
        Files = RemoteRoot.Files(
            new() { ["gameplay.json"] = """{ "m_nStar01Currency": 10 }""" }, """{ "config": { "misc": { "v": 110 } } }""",
            """{ "rules": "taken before" }"""),
    };

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void AKillAtAnyStepLeavesEachCopyWithItsOwnChecksumAndEachPurchaseWithItsReceipt()
    {
        using var screen = new VirtualScreen();
        string trust = Path.Join(folder, "loopback.pem"), online = Path.Join(folder, "online.json"),
            offline = Path.Join(folder, "offline.json"), before = Path.Join(folder, "before");
        File.WriteAllText(trust, LoopbackServer.CertificatePem);
        File.WriteAllText(online, JsonSerializer.Serialize(new { remoteRoots = new[] { server.Root } }));
        File.WriteAllText(offline, JsonSerializer.Serialize(new { remoteRoots = Array.Empty<string>() }));

        // The folder as a player has it before the new documents are published: the copies of the earlier ones and their
        // checksums. Packaged copies alone would hide a new checksum stored before its copy, since the game falls back on them.
        Assert.EndsWith($"{ExecutableProbe.Owned} 0", Run(screen, before, online, ExecutableProbe.CountOwned));
        var old = Pairs.ToDictionary(pair => pair.Key, pair => (Crc: StoredCrc(before, pair.Key), Held: Held(before, pair.Copy)));
        Assert.All(Pairs, pair => Assert.True(
            old[pair.Key] is { Crc.Length: > 0, Held: { } held } && held != pair.Text, $"{pair.Copy} holds no earlier copy."));
        server.Files = RemoteRoot.Files(Assets, Configuration, AdvertRules);

        // One start copies the folder just before each step of the disk, as a kill there would leave it.
        string copied = Path.Join(folder, "copied"), copies = Path.Join(folder, "copies");
        CopyFolder(before, copied);
        string[] steps = Run(screen, copied, online, ExecutableProbe.BuyAtTitle, ExecutableProbe.CopySteps,
                copies: $"{Path.Join(copied, DataFolder.Leaf)}\n{copies}")
            .Split('\n').Where(line => line.StartsWith(ExecutableProbe.Step + " ", StringComparison.Ordinal)).ToArray();
        Assert.All(
            (string[])["plconf01.dat", "ads001.dat", "pldl001.dat", "remote_data_manifest .dat", "ledger.json", "plsvg01_store.plg"],
            renamed => Assert.Contains(steps, step => step.EndsWith($" rename {renamed}", StringComparison.Ordinal)));
        // Each step in turn has its copy, and nothing else was copied.
        Assert.Equal(
            Enumerable.Range(1, steps.Length).Select(number => $"{ExecutableProbe.Step} {number}"),
            steps.Select(step => string.Join(' ', step.Split(' ')[..2])));
        Assert.Equal(steps.Length, Directory.GetDirectories(copies).Length);

        // Steps that find the folder alike, such as a flush after its write, leave one state to start on.
        Job[] jobs =
        [
            .. Enumerable.Range(1, steps.Length).GroupBy(step => Fingerprint(Path.Join(copies, $"{step}")))
                .Select(state => new Job($"state {state.First()}", [.. state])),
            .. RealKills.Select(kill => new Job(kill, [])),
        ];
        var failures = new ConcurrentQueue<string>();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            string data = Path.Join(folder, job.Name);
            try
            {
                if (job.Steps.Length > 0)
                {
                    CopyFolder(Path.Join(copies, $"{job.Steps[0]}"), Path.Join(data, DataFolder.Leaf));
                }
                else
                {
                    CopyFolder(before, data);
                    Run(screen, data, online, ExecutableProbe.BuyAtTitle, ExecutableProbe.KillAt + job.Name, expectKill: true);
                }
                AssertConsistent(data, old, Run(screen, data, offline, ExecutableProbe.CountOwned));
                Directory.Delete(data, recursive: true);
            }
            catch (Exception error)
            {
                string where = job.Steps.Length == 0
                    ? $"Killed before the first {job.Name}"
                    : $"Copied before step {string.Join(", ", job.Steps)} ({steps[job.Steps[0] - 1]})";
                failures.Enqueue($"{where}: {error.Message}");
            }
        });
        output.WriteLine($"{steps.Length} steps, {jobs.Length - RealKills.Length} states, {RealKills.Length} kills.");
        Assert.True(failures.IsEmpty, $"{failures.Count} of {jobs.Length} starts failed:\n{string.Join("\n", failures)}");
    }

    /// <summary>A start on the state that a kill before these steps leaves, or, with no steps, one killed for real.</summary>
    private sealed record Job(string Name, int[] Steps);

    /// <summary>
    /// The steps before which a start is also killed for real, at the renames on which each copy and each purchase turn, so that
    /// a copy is seen to stand for a kill.
    /// </summary>
    private static readonly string[] RealKills = ["rename plconf01.dat", "rename ledger.json", "rename plsvg01_store.plg"];

    /// <summary>The names and contents of everything in a folder.</summary>
    private static string Fingerprint(string data) => string.Join('\n',
        from entry in Directory.GetFileSystemEntries(data, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        let content = File.Exists(entry) ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry))) : "folder"
        select $"{Path.GetRelativePath(data, entry)} {content}");

    private static void AssertConsistent(string parent, Dictionary<string, (string Crc, string? Held)> old, string owned)
    {
        string data = Path.Join(parent, DataFolder.Leaf), ledger = Path.Join(data, "receipts", "ledger.json");
        string[] leftovers = Directory.GetFiles(data, "*" + LeftoverFiles.Suffix, SearchOption.AllDirectories);
        Assert.True(leftovers.Length == 0, $"Left over: {string.Join(", ", leftovers.Select(path => Path.GetRelativePath(data, path)))}");
        foreach (var (copy, key, text) in Pairs)
        {
            string crc = StoredCrc(parent, key);
            string? held = Held(parent, copy);
            bool oldPair = (crc, held) == old[key], newPair = (crc, held) == (RemoteJson.CrcOf(text), text);
            // With no checksum, a copy is vouched for by nothing, and the next start online asks for it again.
            Assert.True(crc == "" || oldPair || newPair, $"{copy} holds {held ?? "nothing"} under the checksum {crc}.");
        }

        JsonArray receipts = File.Exists(ledger) ? JsonNode.Parse(File.ReadAllText(ledger))!.AsArray() : [];
        Assert.All(receipts, receipt => Assert.True(receipt!["Confirmed"]!.GetValue<bool>()));
        int bought = receipts.Count(receipt => receipt!["ProductId"]!.GetValue<string>() == NoAds);
        Assert.EndsWith($"{ExecutableProbe.Owned} {bought}", owned);
    }

    /// <summary>The text of a downloaded copy, or null where there is none.</summary>
    private static string? Held(string parent, string copy)
    {
        string path = Path.Join(parent, DataFolder.Leaf, copy);
        if (!File.Exists(path))
            return null;
        using var reader = new BinaryReader(File.OpenRead(path));
        return reader.ReadString();
    }

    private static string StoredCrc(string parent, string key) =>
        JsonNode.Parse(File.ReadAllText(Path.Join(parent, DataFolder.Leaf, Preferences.FileName)))![key]?["text"]?.GetValue<string>()
        ?? "";

    /// <summary>Starts the game on the data folder under <paramref name="parent"/> with a task for the probe; returns its output.</summary>
    private static string Run(
        VirtualScreen screen, string parent, string settings, string task, string? steps = null, bool expectKill = false,
        string? copies = null)
    {
        var probe = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location,
            [ExecutableProbe.TaskVariable] = task,
            ["SSL_CERT_FILE"] = Path.Join(Path.GetDirectoryName(settings), "loopback.pem"),
        };
        if (steps != null)
            probe[ExecutableProbe.StepsVariable] = steps;
        if (copies != null)
            probe[ExecutableProbe.CopiesVariable] = copies;
        string[] arguments = ["--data-dir", parent, "--window", "360x640", "--settings", settings];
        using var game = new ChildProgram(
            screen.Display, "dotnet", [Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), .. arguments], probe);
        var (exitCode, output, errors) = game.Finish();
        string[] lines = errors.TrimEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, line => line.StartsWith(' ') || line.StartsWith('\t'));
        if (expectKill)
            Assert.True(exitCode == 137 && output.Contains(ExecutableProbe.Killed + " "), $"Not killed: exit code {exitCode}: {errors}");
        else
            Assert.True(exitCode == 0 && output.Contains(ExecutableProbe.Owned + " "), $"exit code {exitCode}: {errors}");
        return output.TrimEnd();
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string inner in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Join(to, Path.GetRelativePath(from, inner)));
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Join(to, Path.GetRelativePath(from, file)));
    }
}
