/*
 * Runs the remote data manager of a headless game over real HTTPS against a LoopbackServer, and
 * checks what it keeps, skips or refuses when the answers are bad. A test fills the server's
 * files, calls Start, changes what is served, and then calls NextRun or restarts the game and
 * settles it. The results are read from the paths requested, the log, the preferences and the
 * Tuning object. Nothing that goes through the game can be used before Start, which creates it.
 */
using System.Net;
using System.Reflection;
using System.Text.Json;
using Xunit.Sdk;
using Tuning = Puddlejumper.Tests.RemoteProtocolTests.Tuning;

namespace Puddlejumper.Tests;

/// <summary>The manager and its sources alone, through the real downloader, against a real server on loopback.</summary>
public sealed class RemoteLoopbackTests : IDisposable
{
    // Runs come when asked for rather than by the clock, as requests take real time while the frames go by.
    private const int Period = 3600;
    private const string GoodNews = "<news><days>3</days></news>";
    /// <summary>
    /// Path prefix that tells a request to the mirror from one to the server's own root, even when
    /// both are the same server.
    /// </summary>
    private const string Mirror = "/mirror";

    private readonly LoopbackServer server = new();
    private HeadlessGame game = null!;
    /// <summary>
    /// Replaced by the factory in Start whenever the world is built, so after a restart a speed
    /// other than 1 must have been applied anew.
    /// </summary>
    private Tuning tuning = null!;

    private static cRemoteDataManager Manager => cRemoteDataManager.Instance!;

    private static cRemoteData News => Manager.GetRemoteDataSetWithName("news")!;

    private Preferences Preferences => game.Device.Preferences;

    public void Dispose()
    {
        // Null when a test fails before Start. The game ends before the server that it may still
        // be calling.
        game?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The first document lacks its closing tag. The second is complete, and is expected to be
    /// refused for its DOCTYPE rather than read as 4.
    /// </summary>
    [Theory]
    [InlineData("<news><days>4</days>")]
    [InlineData("""<!DOCTYPE news [<!ENTITY n "4">]><news><days>&n;</days></news>""")]
    public void MalformedXmlIsLoggedKeptNowhereToldToNoListenerAndAskedForAgain(string malformed)
    {
        server.Files = RemoteRoot.Files([], news: GoodNews);
        Start();
        int told = 0;
        cRemoteDataManager.RegisterComponent((_, name) => told += name == "news" ? 1 : 0, "news");
        // Registering may itself call the listener with the news already loaded, so the count
        // begins after it.
        told = 0;
        byte[] copy = File.ReadAllBytes(News.GetFileName());
        string crc = News.GetSavedCRCValue();

        server.Files = RemoteRoot.Files([], news: malformed);
        // The checksum of a refused document is not saved, so the second run finds the same
        // difference and asks again. The log is not cleared between runs, so the warnings add up
        // to 1 and then 2.
        for (int run = 1; run <= 2; run++)
        {
            server.Requested.Clear();
            NextRun();
            Assert.Contains(RemoteRoot.Folder + "news.xml", server.Requested);
            Assert.Equal(run, game.Logged.Count(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("news.xml")));
        }
        Assert.Equal(0, told);
        Assert.Equal(3, News.GetIntFromXml("news/days", null, 0));
        Assert.Equal(copy, File.ReadAllBytes(News.GetFileName()));
        Assert.Equal(crc, News.GetSavedCRCValue());

        // The malformed news is still being served, so the 3 read after this can only come from
        // the saved copy.
        game.Restart();
        game.SettleRemoteData();
        Assert.Equal(3, News.GetIntFromXml("news/days", null, 0));
    }

    [Fact]
    public void AdvertRulesReachTheLibraryUnreadWithinTheSizeBoundInBytes()
    {
        // This character takes two bytes in UTF-8, so half the bound in characters fills it
        // exactly in bytes. One "x" more is a byte too many, though a count of characters would
        // let it pass.
        string atBound = new('\u00E9', Downloader.MaxResponseBytes / 2);
        (string Rules, bool Taken)[] answers =
            [("rules that are no JSON object [", true), ("[1, 2]", true), (atBound + "x", false), (atBound, true)];
        server.Files = RemoteRoot.Files([]);
        Start();
        string? expected = game.Device.Adverts.Configuration;

        foreach (var (rules, taken) in answers)
        {
            server.Files = RemoteRoot.Files([], ads: rules);
            server.Requested.Clear();
            int before = game.Logged.Count;
            NextRun();
            Assert.Contains(RemoteRoot.Folder + "ads.json", server.Requested);
            // A refused answer must leave the last accepted one in place, so the expectation
            // carries over from one round to the next.
            expected = taken ? rules : expected;
            Assert.Equal(expected, game.Device.Adverts.Configuration);
            Assert.Equal(taken ? 0 : 1, game.Logged.Skip(before).Count(entry => entry.Message.Contains("ads.json")));
        }
    }

    /// <summary>
    /// Assets are stored as they arrive but applied only when the whole set is there. The stored
    /// checksum is therefore already set while the speed is still 1.
    /// </summary>
    [Fact]
    public void AGoodAssetBeforeAFailedOneWaitsForTheNextRefreshAndIsFetchedOnce()
    {
        server.Files = RemoteRoot.Files(new() { ["tuning.json"] = """{ "speed": 2 }""", ["later.json"] = "{}" });
        server.Fault = (ServerFault.ErrorStatus, "later.json");
        Start();
        Assert.Equal([RemoteRoot.AssetFolder + "tuning.json", RemoteRoot.AssetFolder + "later.json"], AssetsRequested());
        Assert.NotEqual("", cRemoteDataManager.AssetData!.GetAssetCRCValue("tuning.json"));
        Assert.Equal(1, tuning.speed);

        NextRun();
        Assert.Equal(1, tuning.speed);

        server.Fault = (ServerFault.None, "");
        NextRun();
        Assert.Equal(2, tuning.speed);
        // Requests add up over three runs: tuning.json is fetched in the first and kept, while
        // later.json fails twice and succeeds on the third try.
        Assert.Equal(1, AssetsRequested().Count(path => path.EndsWith("/tuning.json")));
        Assert.Equal(3, AssetsRequested().Count(path => path.EndsWith("/later.json")));

        IEnumerable<string> AssetsRequested() => server.Requested.Where(path => path.StartsWith(RemoteRoot.AssetFolder));
    }

    // The good root is the server itself, with a port and a path; the bad ones would each send the game elsewhere on it.
    [Theory]
    [InlineData(false, Mirror)]
    [InlineData(false, Mirror + "/")]
    [IPv6Loopback(true, Mirror + "/")]
    public void BadRootsAreSkippedOneByOneAndTheRestOfTheConfigurationApplies(bool onIPv6, string path)
    {
        using LoopbackServer? other = onIPv6 ? new LoopbackServer(IPAddress.IPv6Loopback) : null;
        // In the IPv6 row the mirror is a second server; in the others it is the main one under
        // another path.
        LoopbackServer mirror = other ?? server;
        string good = mirror.Root + path;
        string[] bad =
        [
            "", $"https://{good}", $"user@{good}", $"{good}?x=1", $"{good}#x", $"{mirror.Root} {path}",
            $"{mirror.Root}/.{path}", $"{good}/../elsewhere",
        ];
        // The two roots serve different speeds, so the 3 expected below shows that the run moved
        // to the mirror. This assignment must come before ServeMirror, which adds to the files
        // already there and would otherwise be overwritten when both are one server.
        server.Files = RemoteRoot.Files(Speed(2), Configuration(120, [.. bad, good]));
        ServeMirror(mirror, RemoteRoot.Files(Speed(3), Configuration(120, [.. bad, good])));
        Start();

        Assert.Equal(120, Preferences.GetInt("crc_config_v_key"));
        Assert.Equal(JsonSerializer.Serialize(new[] { good }), Preferences.GetString("main_cdns"));
        Assert.Equal(3, tuning.speed);
        Assert.All(bad, root => Assert.Single(
            game.Logged, entry => entry.Message.StartsWith($"Skipping the root \"{Uri.EscapeDataString(root)}\"")));
        Assert.All(Requested(), path => Assert.Matches($"^({Mirror})?{RemoteRoot.Folder}", path));

        // The version rises to 121 while no root in the list is usable. The version must apply and
        // the stored list must stay, since an empty list would leave the mirror forgotten.
        ServeMirror(mirror, RemoteRoot.Files(Speed(3), Configuration(121, bad)));
        NextRun();
        Assert.Equal(121, Preferences.GetInt("crc_config_v_key"));
        Assert.Equal(JsonSerializer.Serialize(new[] { good }), Preferences.GetString("main_cdns"));
        // Nothing has changed since the last run, so only the checksum list is asked for, and from
        // the mirror alone.
        ClearRequested();
        NextRun();
        Assert.Equal([Mirror + RemoteRoot.Folder + "crc.json"], Requested());

        // A damaged stored root is skipped too, and the good one after it still leads.
        ClearRequested();
        game.Restart(whileStopped: () => Preferences.SetString("main_cdns", JsonSerializer.Serialize(new[] { $"user@{good}", good })));
        game.SettleRemoteData();
        Assert.Equal([Mirror + RemoteRoot.Folder + "crc.json"], Requested());
        Assert.Single(game.Logged, entry => entry.Message.Contains("of the stored download roots"));

        IEnumerable<string> Requested() => server.Requested.Concat(other?.Requested ?? []);

        void ClearRequested()
        {
            server.Requested.Clear();
            other?.Requested.Clear();
        }

        static Dictionary<string, string> Speed(int speed) => new() { ["tuning.json"] = $$"""{ "speed": {{speed}} }""" };

        static string Configuration(int v, string[] roots) => JsonSerializer.Serialize(new { config = new { cdn = roots, misc = new { v } } });
    }

    // Another port is another server, as much as another host is; within the root's own, the answer is taken.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARedirectIsFollowedOnlyWithinTheRootsSchemeHostAndPort(bool withinTheRoot)
    {
        using var other = new LoopbackServer();
        const string List = RemoteRoot.Folder + "crc.json", Moved = "/moved" + List;
        server.Files = RemoteRoot.Files(new() { ["tuning.json"] = """{ "speed": 2 }""" });
        (withinTheRoot ? server : other).Files = new(server.Files) { [Moved] = server.Files[List] };
        // Both targets hold a full set of files, so a redirect wrongly followed to the other
        // server would succeed and show in its requests.
        server.Redirects = new() { [List] = $"https://{(withinTheRoot ? server : other).Root}{Moved}" };
        Start();

        Assert.Equal(withinTheRoot ? 2 : 1, tuning.speed);
        Assert.Empty(other.Requested);
        // A refused redirect fails the request, and the single root is tried twice in the first
        // run, hence two messages.
        Assert.Equal(withinTheRoot ? 0 : 2, game.Logged.Count(entry => entry.Message.Contains($"Redirected away from {server.Root}")));
    }

    [Fact]
    public void ARedirectThatLeadsBackToItselfEndsTheRequest()
    {
        const string List = RemoteRoot.Folder + "crc.json";
        // Redirects are looked up before Files, so this path leads to itself without a file being
        // served.
        server.Redirects = new() { [List] = $"https://{server.Root}{List}" };
        Start();

        // Two passes over the one root, each the request and its redirects.
        Assert.Equal(2 * (1 + HttpsDownloader.MaxRedirects), server.Requested.Count(path => path == List));
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.Contains($"Redirected more than {HttpsDownloader.MaxRedirects} times")));
    }

    // Stored, either would make a preferences file larger than its reader takes, and so lose every preference.
    [Theory]
    [InlineData(110_000, "127.1")]
    [InlineData(1, "<")]
    public void AListOfRootsTooLargeToStoreChangesNothing(int count, string root)
    {
        string good = JsonSerializer.Serialize(new[] { server.Root });
        server.Files = RemoteRoot.Files([], Configuration(120, good));
        Start();
        Assert.Equal(good, Preferences.GetString("main_cdns"));

        // The first row repeats a short root 110,000 times, at 8 characters each with quotes and
        // comma, or about 880,000. In the second, "<" is only a marker for one root with 160,000
        // such characters, each of which the serializer writes as six, making 960,000.
        string roots = string.Join(",", Enumerable.Repeat($"\"{(root == "<" ? server.Root + "/" + new string('<', 160_000) : root)}\"", count));
        server.Files = RemoteRoot.Files([], Configuration(121, $"[{roots}]"));
        NextRun();
        // The version comes from the same configuration and applies although its roots were
        // refused.
        Assert.Equal(121, Preferences.GetInt("crc_config_v_key"));

        game.Restart();
        game.SettleRemoteData();
        Assert.Equal((good, 121), (Preferences.GetString("main_cdns"), Preferences.GetInt("crc_config_v_key")));
        Assert.All(server.Requested, path => Assert.StartsWith(RemoteRoot.Folder, path));
        // Once for the download, and once at the next start, which reads the stored copy.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.StartsWith($"The {count} download roots were not taken")));

        // The list as served, so that a root such as "<" is not escaped on the way.
        static string Configuration(int v, string cdn) => $$"""{ "config": { "cdn": {{cdn}}, "misc": { "v": {{v}} } } }""";
    }

    /// <summary>Serves these files under the mirror's path too.</summary>
    private static void ServeMirror(LoopbackServer mirror, Dictionary<string, string> files)
    {
        // Works on a copy and swaps it in whole, so a request being answered never meets a
        // dictionary that is changing.
        var served = new Dictionary<string, string>(mirror.Files);
        foreach (var (path, text) in files)
            served[Mirror + path] = text;
        mirror.Files = served;
    }

    /// <summary>
    /// The server's files must be in place before this call, since it returns only after the first
    /// run has ended.
    /// </summary>
    private void Start()
    {
        game = RemoteProtocolTests.RemoteWorld(
            [server.Root], Period, new HttpsDownloader(LoopbackServer.TrustingHandler()), () => tuning = new Tuning());
        game.SettleRemoteData();
    }

    private void NextRun()
    {
        Manager.ForceDownload();
        // SettleRemoteData checks its condition before it runs a frame, so without this one it
        // could take the manager for finished before the forced run had begun.
        game.Frame();
        game.SettleRemoteData();
    }

    /// <summary>A row that needs a server on the IPv6 loopback address, skipped with the reason where there can be none.</summary>
    private sealed class IPv6LoopbackAttribute : DataAttribute
    {
        private readonly object[] row;

        public IPv6LoopbackAttribute(params object[] row)
        {
            this.row = row;
            // Null leaves the row to run; any text makes xUnit skip it and show that text as the
            // reason.
            Skip = LoopbackServer.NoIPv6Loopback;
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [row];
    }
}
