using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Puddlejumper.Tests;

/// <summary>
/// The game's own executable killed just before each write, flush, rename and removal in turn, during a start that takes a
/// new configuration, advert rules and asset list from a root and then a purchase; and the start after it, offline.
/// </summary>
public sealed class InterruptedWriteTests : IDisposable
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
    private readonly LoopbackServer server = new() { Files = RemoteRoot.Files(Assets, Configuration, AdvertRules) };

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

        // The folder as a player has it before the new documents are published: the packaged copies and their checksums.
        Assert.EndsWith($"{ExecutableProbe.Owned} 0", Run(screen, before, offline, ExecutableProbe.CountOwned));
        var old = Pairs.ToDictionary(pair => pair.Key, pair => (Crc: StoredCrc(before, pair.Key), Held: Held(before, pair.Copy)));
        Assert.All(old.Values, pair => Assert.NotEqual("", pair.Crc));

        string listed = Path.Join(folder, "listed");
        CopyFolder(before, listed);
        string[] steps = Run(screen, listed, online, ExecutableProbe.BuyAtTitle, ExecutableProbe.ListSteps)
            .Split('\n').Where(line => line.StartsWith(ExecutableProbe.Step + " ", StringComparison.Ordinal)).ToArray();
        Assert.All(
            (string[])["plconf01.dat", "ads001.dat", "pldl001.dat", "remote_data_manifest .dat", "ledger.json", "plsvg01_store.plg"],
            renamed => Assert.Contains(steps, step => step.EndsWith($" rename {renamed}", StringComparison.Ordinal)));

        var failures = new ConcurrentBag<string>();
        Parallel.For(1, steps.Length + 1, new ParallelOptions { MaxDegreeOfParallelism = 4 }, step =>
        {
            string data = Path.Join(folder, $"{step}");
            try
            {
                CopyFolder(before, data);
                string killed = Run(screen, data, online, ExecutableProbe.BuyAtTitle, $"{step}", expectKill: true);
                string owned = Run(screen, data, offline, ExecutableProbe.CountOwned);
                AssertConsistent(data, old, owned);
                Directory.Delete(data, recursive: true);
            }
            catch (Exception error)
            {
                failures.Add($"Killed before step {step} ({steps[step - 1]}): {error.Message}");
            }
        });
        Assert.Empty(failures);
    }

    private static void AssertConsistent(string parent, Dictionary<string, (string Crc, string? Held)> old, string owned)
    {
        string data = Path.Join(parent, DataFolder.Leaf), ledger = Path.Join(data, "receipts", "ledger.json");
        Assert.Empty(Directory.GetFiles(data, "*" + LeftoverFiles.Suffix, SearchOption.AllDirectories));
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
        VirtualScreen screen, string parent, string settings, string task, string? steps = null, bool expectKill = false)
    {
        var probe = new Dictionary<string, string>
        {
            ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location,
            [ExecutableProbe.TaskVariable] = task,
            ["SSL_CERT_FILE"] = Path.Join(Path.GetDirectoryName(settings), "loopback.pem"),
        };
        if (steps != null)
            probe[ExecutableProbe.StepsVariable] = steps;
        string[] arguments = ["--data-dir", parent, "--window", "360x640", "--settings", settings];
        using var game = new ChildProgram(
            screen.Display, "dotnet", [Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), .. arguments], probe);
        var (exitCode, output, errors) = game.Finish();
        string[] lines = errors.TrimEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.DoesNotContain(lines, line => line.StartsWith(' ') || line.StartsWith('\t'));
        // A start that wrote fewer times than asked ends as any other.
        if (expectKill && output.Contains(ExecutableProbe.Killed + " "))
            Assert.Equal(137, exitCode);
        else
            Assert.True(exitCode == 0 && output.Contains(ExecutableProbe.Owned + " "), $"exit code {exitCode}: {errors}");
        return output.TrimEnd();
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
