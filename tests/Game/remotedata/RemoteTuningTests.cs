using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Puddlejumper.Tests;

/// <summary>The whole game against a real server.</summary>
public sealed partial class RemoteTuningTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private HeadlessGame game = null!;

    private static int StarCoins => Main.Config.m_nStar01Currency;

    public void Dispose()
    {
        game?.Dispose();
        server.Dispose();
    }

    [Fact]
    public void AsShippedTheGameAsksForNothingAndStartsFromItsPackagedCopies()
    {
        game = new HeadlessGame(prepare: device => device.Preferences.SetString("main_cdns", """["remembered.example.com"]"""));
        Settle();

        Assert.Empty(((ScriptedDownloader)game.Device.Downloader).Requested);
        Assert.Equal(
            ShippedText("remote/config.json"), cRemoteDataManager.Instance!.GetRemoteDataSetWithName("config")!.GetJsonString());
        Assert.Equal(ShippedText("remote/ads.json"), game.Device.Adverts.Configuration);
    }

    [Fact]
    public void AChangedValueArrivesIsNotFetchedTwiceAndOutlivesTheServer()
    {
        ServeStarCoins(77);
        Start(server.Root);
        Assert.Equal(77, StarCoins);

        server.Requested.Clear();
        game.Restart();
        Settle();
        Assert.Equal([RemoteRoot.Folder + "crc.json"], server.Requested);

        ServeStarCoins(78);
        RunAgain();
        Assert.Equal(78, StarCoins);

        server.Dispose();
        game.Restart(killed: true);
        Settle();
        Assert.Equal(78, StarCoins);
    }

    [Fact]
    public void UpgradesTheirVariantAndTheAdvertRulesArriveButCheatsDoNot()
    {
        const string Rules = """{ "note": "from the server" }""";
        server.Files = RemoteRoot.Files(ads: Rules, assets: new()
        {
            ["upgrades.json"] = """{ "m_nBaseCost": 12, "m_bDebugOverride": true }""",
            ["upgrades.json_dear"] = """{ "m_nBaseCost": 900 }""",
        });
        Start(server.Root);
        Assert.Equal((12, false), (Main.Incremental.m_nBaseCost, Main.Incremental.m_bDebugOverride));
        Assert.Equal(Rules, game.Device.Adverts.Configuration);

        Assert.False(cAnalyticsVariantHelper.Instance!.RefreshABStatus());
        game.Device.Analytics.RemoteConfig["ab_remote_data"] = "dear";
        Assert.True(cAnalyticsVariantHelper.Instance.RefreshABStatus());
        Assert.Equal(900, Main.Incremental.m_nBaseCost);
    }

    // Refused, the first two would have the motorway spawn cars until memory ran out; the third would throw at the end of
    // every level; the rest would put billions of coins, or a debt, in the player's wallet, or fill the bonus bar by dividing
    // by nothing. Taken, each has a meaning in play: never, a tier from the start, a free plane, a curve clamped when read,
    // no wait, nose-to-tail traffic, no sale.
    [Theory]
    [InlineData(false, "gameplay.json", """{ "m_LightTraffic": [0, 0] }""")]
    [InlineData(false, "gameplay.json", """{ "m_fEmergencyLandingCarSpeed": -1e9 }""")]
    [InlineData(false, "upgrades.json", """{ "m_DynamicFuelMultiplierRange": [1.3, 0.7] }""")]
    [InlineData(false, "upgrades.json", """{ "m_nCoinsOnDeath": 2147483647 }""")]
    [InlineData(false, "upgrades.json", """{ "m_nBaseCost": -150 }""")]
    [InlineData(false, "upgrades.json", """{ "m_nStartingCurrency": 2000000000 }""")]
    [InlineData(false, "upgrades.json", """{ "m_CurrencyCurve": [[1, 1], [20, 1e9]] }""")]
    [InlineData(false, "gameplay.json", """{ "m_nAirgateCurrency": -1000000 }""")]
    [InlineData(false, "gameplay.json", """{ "m_StarsRequiredForBonus": [[0, 0]] }""")]
    [InlineData(false, "gameplay.json", """{ "m_SaleItems": [{ "m_ID": "qv_noads", "m_nPercentageOff": 4000000 }] }""")]
    [InlineData(true, "upgrades.json", """{ "m_nLockedRVChance": -1 }""")]
    [InlineData(true, "upgrades.json", """{ "m_AgilityLevel_HoopSpinV2": 0 }""")]
    [InlineData(true, "gameplay.json", """{ "m_ShopUnlockCost": [[0, 0]] }""")]
    [InlineData(true, "gameplay.json", """{ "m_PassengerCarrierFeedbackCurve": [[0, 0], [1, 2.5]] }""")]
    [InlineData(true, "gameplay.json", """{ "m_nNumberOfRunsBeforeFirstInterstitial": -1 }""")]
    [InlineData(true, "gameplay.json", """{ "m_HeavyTraffic": [0.5, 0.75] }""")]
    [InlineData(true, "gameplay.json", """{ "m_SaleItems": [{ "m_ID": "qv_noads", "m_nPercentageOff": -5 }] }""")]
    public void RemoteTuningIsTakenOrRefusedByTheLimitsOfItsField(bool taken, string name, string asset)
    {
        server.Files = RemoteRoot.Files([]);
        Start(server.Root);
        if (!taken)
            game.ExpectErrors("is out of range");
        object target = name == "gameplay.json" ? Main.Config : Main.Incremental;
        var (fieldName, value) = JsonNode.Parse(asset)!.AsObject().Single();
        FieldInfo field = target.GetType().GetField(fieldName)!;
        string before = Text(field.GetValue(target));

        server.Files = RemoteRoot.Files(new() { [name] = asset });
        RunAgain();

        Assert.Equal(taken ? 0 : 1, game.Logged.Count(entry => entry.Message.Contains($"{name} was not applied")));
        Assert.Equal(taken ? Text(value.Deserialize(field.FieldType, DataFiles.Options)) : before, Text(field.GetValue(target)));

        static string Text(object? value) => value is Curve curve
            ? string.Join(", ", curve.Values)
            : JsonSerializer.Serialize(value, new JsonSerializerOptions { IncludeFields = true });
    }

    [Fact]
    public void TuningThatTheBuildAlreadyHoldsIsNotFetched()
    {
        server.Files = RemoteRoot.Files(new() { ["gameplay.json"] = ShippedText("tuning/gameplay.json"), ["other.json"] = "{}" });
        Start(server.Root);
        Assert.Equal(
            [RemoteRoot.AssetFolder + "other.json"], server.Requested.Where(path => path.StartsWith(RemoteRoot.AssetFolder)));
    }

    [Fact]
    public void AFaultyAnswerLeavesTheLastGoodValueInForce()
    {
        ServeStarCoins(77);
        Start(server.Root);
        ServeStarCoins(99);

        (ServerFault, string)[] faults =
        [
            (ServerFault.TooLarge, "crc.json"), (ServerFault.CutOff, "crc.json"), (ServerFault.ErrorStatus, "crc.json"),
            (ServerFault.WrongContent, ".crc"), (ServerFault.CutOff, ".crc"), (ServerFault.ErrorStatus, ".crc"),
            (ServerFault.WrongContent, "gameplay.json"), (ServerFault.CutOff, "gameplay.json"), (ServerFault.ErrorStatus, "gameplay.json"),
        ];
        foreach (var (kind, ending) in faults)
        {
            server.Fault = (kind, ending);
            server.Requested.Clear();
            RunAgain();
            Assert.EndsWith(ending, server.Requested.Last());
            Assert.Equal(77, StarCoins);
        }

        AssertNothingWrittenOutsideTheDataFolder();

        server.Fault = (ServerFault.None, "");
        RunAgain();
        Assert.Equal(99, StarCoins);
    }

    [Fact]
    public void FramesGoOnWhileAServerHangsUntilTheRequestTimesOut()
    {
        ServeStarCoins(77);
        Start(server.Root);
        ServeStarCoins(99);
        server.Fault = (ServerFault.Hang, "gameplay.json");
        game.Device.Downloader = new HttpsDownloader(LoopbackServer.TrustingHandler()) { Timeout = TimeSpan.FromSeconds(1.5) };
        server.Requested.Clear();

        AskForRun();
        RunUntil(() => server.Requested.Any(path => path.EndsWith("gameplay.json")));
        game.Frame();
        Assert.True(cRemoteDataManager.AssetData!.HasQueuedAssets);
        Settle();

        Assert.Equal(77, StarCoins);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("No answer in time"));
        AssertNothingWrittenOutsideTheDataFolder();
    }

    [Fact]
    public void AssetsComeFromTheRootThatListedThemWhenTheFirstIsDead()
    {
        var dead = new LoopbackServer();
        dead.Dispose();
        ServeStarCoins(77);
        Start(dead.Root, server.Root);
        Assert.Equal(77, StarCoins);
        AssertNothingWrittenOutsideTheDataFolder();
    }

    [Fact]
    public void HostileAssetNamesStayInsideTheAssetFolder()
    {
        string[] names = ["../../../escape.json", "x/../../crc.json", "a\\b", "line\nbreak", "", "..", "%2e%2e", "what?#.json"];
        var assets = names.ToDictionary(name => name, _ => "{}");
        assets["gameplay.json"] = """{ "m_nStar01Currency": 77 }""";
        server.Files = RemoteRoot.Files(assets);

        Start(server.Root);

        Assert.Equal(
            ["%252e%252e", "what%3F%23.json", "gameplay.json"],
            server.Requested.Skip(2).Select(path => path.Replace(RemoteRoot.AssetFolder, "")));
        Assert.Equal(77, StarCoins);
        AssertNothingWrittenOutsideTheDataFolder();
    }

    [Fact]
    public void AServerThatTheSystemDoesNotTrustIsRefused()
    {
        ServeStarCoins(77);
        using Download download = new HttpsDownloader().Get($"https://{server.Root}{RemoteRoot.Folder}crc.json");
        Assert.True(SpinWait.SpinUntil(() => download.IsDone, TimeSpan.FromSeconds(20)));
        Assert.Null(download.Text);
        Assert.Empty(server.Requested);
    }

    /// <summary>The data folder is the only thing in the folder that the test gave the game.</summary>
    private void AssertNothingWrittenOutsideTheDataFolder()
    {
        string folder = game.Device.Data.FullPath;
        Assert.Equal([folder], Directory.GetFileSystemEntries(Path.GetDirectoryName(folder)!));
    }

    private static string ShippedText(string file) => File.ReadAllText(Path.Join(DataFiles.Root, file));

    private void ServeStarCoins(int coins) =>
        server.Files = RemoteRoot.Files(new() { ["gameplay.json"] = $$"""{ "m_nStar01Currency": {{coins}} }""" });

    private void Start(params string[] roots)
    {
        game = new HeadlessGame(prepare: device =>
        {
            device.Build.RemoteRoots = [.. roots];
            device.Downloader = new HttpsDownloader(LoopbackServer.TrustingHandler());
        });
        Settle();
    }

    /// <summary>Comes back from some minutes in the background.</summary>
    private void AskForRun()
    {
        game.Clock.Advance(300);
        World.SetPaused(false);
        game.Frame();
    }

    private void RunAgain()
    {
        AskForRun();
        Settle();
    }

    private void Settle() => game.SettleRemoteData();

    private void RunUntil(Func<bool> condition) => game.RunUntilByRealClock(condition);
}
