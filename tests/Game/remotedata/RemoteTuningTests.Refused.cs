namespace Puddlejumper.Tests;

// Files that have the listed checksums, but content that the game cannot use.
public sealed partial class RemoteTuningTests
{
    private const string GoodAsset = """{ "m_nStar01Currency": 77 }""";
    private const string GoodConfig = """{ "config": { "misc": { "kmin": 0 } } }""";
    private const string AssetFiles = "remote_data/files/";

    private static readonly string[] RemotePreferences =
        ["main_cdns", "m_Prefs_config", "m_Prefs_remote_data", "m_Prefs_ads", "crc_config_v_key", "crc_config_kmin_key"];

    [Theory]
    [InlineData("remote_data/files/gameplay.json", """{ "m_nStar01Currency": 99""")]
    [InlineData("remote_data/files/gameplay.json", """{ "m_nStar01Currency": "99" }""")]
    [InlineData("remote_data/files/gameplay.json", """{ "m_nStar01Currency": 99, "m_fEmergencyLandingCarSpeed": "NaN" }""")]
    [InlineData("remote_data/files/gameplay.json", """{ "m_nStar01Currency": 99, "m_fEmergencyLandingCarSpeed": -1e9 }""")]
    [InlineData("remote_data/files/gameplay.json", "[99]")]
    [InlineData("remote_data/remote_data.crc", """{ "crcs": [] }""")]
    [InlineData("remote_data/remote_data.crc", """{ "crcs": { "gameplay.json": "a lot" } }""")]
    [InlineData("remote_data/remote_data.crc", """{ "crcs": { "gameplay.json": 1.5 } }""")]
    [InlineData("crc.json", """{ "crcs": 5 }""")]
    [InlineData("crc.json", """{ "crcs": { "remote_data": "1" } }""")]
    [InlineData("crc.json", """{ "crcs": { "remote_data": null } }""")]
    [InlineData("config.json", """{ "config": { "cdn": 5 } }""")]
    [InlineData("config.json", """{ "config": { "misc": { "kmin": "soon" } } }""")]
    public void AFileThatTheGameRefusesLeavesTheStoredCopyAndTheLiveValues(string file, string hostile)
    {
        server.Files = RemoteRoot.Files(new() { ["gameplay.json"] = GoodAsset }, GoodConfig);
        Start(server.Root);
        Assert.Equal(77, StarCoins);
        // A new asset comes with a new list, which is good, so then the manifest is what must stay.
        string[] changing = file.StartsWith(AssetFiles) ? ["pldl001.dat", "m_Prefs_remote_data"] : [];
        Dictionary<string, string> stored = StoredRemoteData(changing);
        game.ExpectErrors("was not applied");

        server.Files = Served(file, hostile);
        int before = game.Logged.Count;
        RunAgain();

        Assert.EndsWith(file, server.Requested.Last());
        LogEntry line = Assert.Single(game.Logged.Skip(before), entry => entry.Level >= LogLevel.Warning);
        Assert.Contains(Path.GetFileName(file), line.Message);
        Assert.Equal("", line.StackTrace);
        Assert.Equal(77, StarCoins);
        Assert.Equal(stored, StoredRemoteData(changing));

        game.Restart();
        Settle();
        Assert.Equal(77, StarCoins);
        Assert.Equal(stored, StoredRemoteData(changing));
    }

    [Fact]
    public void AGoodAssetBeforeARefusedOneWaitsForTheNextStartAndIsNotFetchedAgain()
    {
        server.Files = RemoteRoot.Files(new() { ["gameplay.json"] = GoodAsset, ["upgrades.json"] = """{ "m_nBaseCost": 12, "m_fCostMultiplier": "cheap" }""" });
        game = new HeadlessGame(prepare: device =>
        {
            device.Build.RemoteRoots = [server.Root];
            device.Downloader = new HttpsDownloader(LoopbackServer.TrustingHandler());
        });
        game.ExpectErrors("upgrades.json was not applied");
        int shipped = StarCoins;
        Settle();
        Assert.NotEqual(77, shipped);
        Assert.Equal(shipped, StarCoins);

        server.Requested.Clear();
        game.Restart();
        Settle();
        Assert.Equal(77, StarCoins);
        Assert.NotEqual(12, Main.Incremental.m_nBaseCost);
        Assert.DoesNotContain(RemoteRoot.AssetFolder + "gameplay.json", server.Requested);
    }

    /// <summary>A root serving the good configuration and this asset, with one file in place of what it would be.</summary>
    private static Dictionary<string, string> Served(string file, string text)
    {
        string asset = file.StartsWith(AssetFiles) ? text : GoodAsset;
        string config = file == "config.json" ? text : GoodConfig;
        Dictionary<string, string> files = RemoteRoot.Files(new() { ["gameplay.json"] = asset }, config);
        if (file.EndsWith(".crc"))
            files[RemoteRoot.Folder + "crc.json"] = RemoteRoot.ListOf(new() { ["remote_data"] = text, ["config"] = config });
        files[RemoteRoot.Folder + file] = text;
        return files;
    }

    /// <summary>The local copies, the manifest, and the preferences that the remote data keeps.</summary>
    private Dictionary<string, string> StoredRemoteData(string[] except)
    {
        Preferences preferences = game.Device.Preferences;
        Dictionary<string, string> stored = Directory.GetFiles(game.Device.Data.FullPath, "*.dat")
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToBase64String(File.ReadAllBytes(file)));
        foreach (string key in RemotePreferences)
            stored[key] = $"{preferences.HasKey(key)} {preferences.GetString(key)} {preferences.GetInt(key)}";
        foreach (string name in except)
            Assert.True(stored.Remove(name));
        return stored;
    }
}
