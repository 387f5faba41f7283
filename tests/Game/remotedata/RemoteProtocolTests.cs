/*
 * Checks the order of requests, the choice of roots, the stored copies and the tuning of fields
 * against a downloader that answers from a dictionary of full addresses. Serve and ServeXml fill
 * that dictionary, Start builds the world and lets the first run finish, NextRun passes one more
 * period of game time, and Restart begins again on what the device has stored. NextRun and Restart
 * first clear the recorded requests, so Requested shows the latest step only. RemoteWorld also
 * builds the game for RemoteLoopbackTests.
 */
using System.Globalization;
using System.Text.Json;
using Zabrin.AdFramework;
using Zabrin.Crypto;

namespace Puddlejumper.Tests;

/// <summary>The manager and its sources alone, against scripted roots named "a" and "b".</summary>
public sealed class RemoteProtocolTests : IDisposable
{
    /// <summary>
    /// Game seconds between runs. The half seconds that Start and Restart let pass are far below
    /// it, so they cover a single run.
    /// </summary>
    private const int Period = 10;

    private readonly ScriptedDownloader web = new();
    private HeadlessGame game = null!;
    private Tuning tuning = null!;

    private static cRemoteDataManager Manager => cRemoteDataManager.Instance!;

    private static cRemoteData Xml => Manager.GetRemoteDataSetWithName("news")!;

    private IEnumerable<string> Requested => web.Requested.Select(url => url["https://".Length..].Replace(RemoteRoot.Folder, ":"));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// No file is served, so every request fails. The first run goes through both roots and returns
    /// to the first, which makes three requests; the next run tries a single root, and takes up the
    /// turn at "b".
    /// </summary>
    [Fact]
    public void DeadRootsAreTriedInTurnAndThenOneEachRun()
    {
        Start(["a", "b"]);
        Assert.Equal(["a:crc.json", "b:crc.json", "a:crc.json"], Requested);
        Assert.Equal(cRemoteDataManager.eState.STATE_NONE, Manager.m_State);

        NextRun();
        Assert.Equal(["b:crc.json"], Requested);
    }

    /// <summary>
    /// Each bad entry costs one warning and leaves its neighbours usable, while text that is no
    /// JSON costs one for the whole list. With no usable root left, the manager sends nothing and
    /// goes idle.
    /// </summary>
    [Theory]
    [InlineData("""["b"]""", true, 0)]
    [InlineData("""["b", 3]""", true, 1)]
    [InlineData("""["b/../c", "b"]""", true, 1)]
    [InlineData("""["b/../c", 3, "user@b"]""", false, 3)]
    [InlineData("[not json", false, 1)]
    public void DamagedStoredRootsAreSkippedAndTheOthersKept(string stored, bool reached, int warnings)
    {
        Serve("b", """{ "speed": 2 }""");
        // The stored list is written before the world starts, because the manager reads it at the
        // start.
        Start(["", "not a host", "/"], device => device.Preferences.SetString("main_cdns", stored));

        Assert.Equal(reached ? 2 : 1, tuning.speed);
        // The build's roots are no addresses at all, so every request that is made goes to a stored root.
        Assert.Equal(reached ? ["b:crc.json", "b:remote_data/remote_data.crc", "b:remote_data/files/tuning.json"] : [], Requested);
        Assert.Equal(warnings, game.Logged.Count(entry => entry.Message.Contains("stored download roots")));
        Assert.False(Manager.IsBusy);
    }

    /// <summary>
    /// An address marks a root that is taken, with a slash added where it lacks one; null marks one
    /// that is skipped. Dot segments are refused in their encoded forms too, and so are encoded
    /// slashes and backslashes, but a name such as "..x" is an ordinary segment.
    /// </summary>
    [Theory]
    [InlineData("cdn.example.com", "https://cdn.example.com/")]
    [InlineData("cdn.example.com/", "https://cdn.example.com/")]
    [InlineData("cdn.example.com/games", "https://cdn.example.com/games/")]
    [InlineData("cdn.example.com/games/", "https://cdn.example.com/games/")]
    [InlineData("my_cdn.example.com", "https://my_cdn.example.com/")]
    [InlineData("b\u00FCcher.example", "https://b\u00FCcher.example/")]
    [InlineData("cdn.example.com:8443/a/b", "https://cdn.example.com:8443/a/b/")]
    [InlineData("[2001:db8::1]", "https://[2001:db8::1]/")]
    [InlineData("[2001:db8::1]:8443/games/", "https://[2001:db8::1]:8443/games/")]
    [InlineData("cdn.example.com/v1.2/..x", "https://cdn.example.com/v1.2/..x/")]
    [InlineData("", null)]
    [InlineData("https://cdn.example.com", null)]
    [InlineData("mailto:cdn.example.com", null)]
    [InlineData("user@cdn.example.com", null)]
    [InlineData("user:secret@cdn.example.com/games", null)]
    [InlineData("cdn.example.com/games?x=1", null)]
    [InlineData("cdn.example.com/games#x", null)]
    [InlineData("cdn.example .com", null)]
    [InlineData("cdn.example.com/games\n", null)]
    [InlineData("cdn.example.com/./games", null)]
    [InlineData("cdn.example.com/games/..", null)]
    [InlineData("cdn.example.com/%2E%2E/games", null)]
    [InlineData("cdn.example.com/games\\..\\x", null)]
    [InlineData("2001:db8::1", null)]
    [InlineData("[2001:db8::1", null)]
    [InlineData("cdn.example.com/root%2f..%2fevil", null)]
    [InlineData("cdn.example.com/root%5C..%5Cevil", null)]
    [InlineData("root%2f..%2fevil", null)]
    [InlineData("cdn.example.com/games%00", null)]
    [InlineData("cdn.example.com/games\u0000", null)]
    public void ARootIsTakenOrSkippedAndTheRestOfTheConfigurationApplies(string root, string? address)
    {
        // The root goes through the serializer so that a line break, a backslash or a null
        // character still gives valid JSON, and the root itself is what gets judged.
        string config = $$"""{ "config": { "cdn": [{{JsonSerializer.Serialize(root)}}], "misc": { "v": 120 } } }""";
        Serve("a", """{ "speed": 2 }""", config);
        Start(["a"]);

        Assert.Equal(120, game.Device.Preferences.GetInt("crc_config_v_key"));
        if (address != null)
        {
            // Nothing is served at the new root, so only the attempt to reach it is checked. The
            // address already ends in a slash, so the folder gives up its leading one.
            Assert.Contains(address + RemoteRoot.Folder[1..] + "crc.json", web.Requested);
            // The root is stored as it was written, without the added slash or any other change.
            Assert.Equal(JsonSerializer.Serialize(new[] { root }), game.Device.Preferences.GetString("main_cdns"));
        }
        else
        {
            // The run goes on where it was.
            Assert.Equal(2, tuning.speed);
            Assert.All(web.Requested, url => Assert.StartsWith("https://a/", url));
            Assert.False(game.Device.Preferences.HasKey("main_cdns"));
            // The warning shows the root percent-encoded, so a line break in it cannot split the
            // log entry.
            Assert.Single(game.Logged, entry => entry.Message.StartsWith($"Skipping the root \"{Uri.EscapeDataString(root)}\""));
        }
    }

    [Fact]
    public void ABadRootAmongGoodOnesIsSkippedWithOneWarning()
    {
        const string Config = """{ "config": { "cdn": ["b/../a", "b/"] } }""";
        Serve("a", """{ "speed": 2 }""", Config);
        Serve("b", """{ "speed": 3 }""", Config);
        Start(["a"]);
        // The configuration is unchanged in this run, so it is not read again and adds no warning.
        NextRun();
        Restart();

        Assert.Equal("""["b/"]""", game.Device.Preferences.GetString("main_cdns"));
        // The stored root leads after the restart and everything kept still fits the list, so the
        // list is the only request.
        Assert.Equal(["b:crc.json"], Requested);
        Assert.Equal(3, tuning.speed);
        // Once for the download, and once at the next start, which reads the stored copy.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message.StartsWith("Skipping the root \"b%2F..%2Fa\"")));
    }

    [Fact]
    public void TheConfigurationGoesFirstAndMovesTheRunToItsRoots()
    {
        const string Config = """{ "config": { "cdn": ["b"] } }""";
        Serve("a", """{ "speed": 2 }""", Config);
        Serve("b", """{ "speed": 3 }""", Config);
        Start(["a"]);

        // The list from "a" is dropped once its configuration names "b": the run starts over with
        // the list from there, and the assets of "a" are never asked for.
        Assert.Equal(
            ["a:crc.json", "a:config.json", "b:crc.json", "b:remote_data/remote_data.crc", "b:remote_data/files/tuning.json"],
            Requested);
        Assert.Equal("""["b"]""", game.Device.Preferences.GetString("main_cdns"));

        // The configuration has kept its checksum, so after the restart only the asset list and
        // the asset are fetched, with no request to "a".
        Serve("b", """{ "speed": 4 }""", Config);
        Restart();
        Assert.Equal(["b:crc.json", "b:remote_data/remote_data.crc", "b:remote_data/files/tuning.json"], Requested);
        Assert.Equal(4, tuning.speed);
    }

    [Fact]
    public void ConfigurationsThatPointAtEachOtherDoNotLoopForEver()
    {
        Serve("a", "{}", """{ "config": { "urls": { "root": "b" } } }""");
        Serve("b", "{}", """{ "config": { "urls": { "root": "a" } } }""");
        Start(["a"]);
        // With the half second in Start this makes 2.5 seconds, well short of the period, so the
        // count below belongs to one run.
        game.Run(2f);

        // Each configuration sends the run to the other root, and the list is asked for 11 times
        // before the manager gives up and goes idle.
        Assert.Equal(11, Requested.Count(request => request.EndsWith(":crc.json")));
        Assert.Equal(cRemoteDataManager.eState.STATE_NONE, Manager.m_State);
    }

    /// <summary>
    /// A configuration with a bad "cdn" must not hold up the assets of its run, and must not block
    /// the good text when that is served again.
    /// </summary>
    [Fact]
    public void TakingBackAMalformedConfigurationRestoresTheGoodOne()
    {
        const string Good = """{ "config": {} }""";
        Serve("a", """{ "speed": 2 }""", Good);
        Start(["a"]);
        game.ExpectErrors("\"cdn\" is malformed");
        Serve("a", """{ "speed": 3 }""", """{ "config": { "cdn": 5 } }""");
        NextRun();
        Assert.Equal(3, tuning.speed);

        Serve("a", """{ "speed": 4 }""", Good);
        NextRun();
        Assert.Equal((Good, 4), (Manager.GetRemoteDataSetWithName("config")!.GetJsonString(), tuning.speed));
    }

    // What a list or a configuration that is no JSON object means: no assets, and nothing to change.
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("no JSON at all")]
    public void AVerifiedDocumentThatIsNoJsonObjectIsKeptWithItsChecksum(string document)
    {
        Serve("a", """{ "speed": 2 }""", """{ "config": { "misc": { "v": 120 } } }""");
        Start(["a"]);
        Assert.Equal(2, tuning.speed);
        var steps = new List<(string, bool)>();
        cRemoteDataManager.RegisterComponent((source, name) => steps.Add((name, source.m_bDataChanged)), "config");
        // Drops what registering itself may have reported, so the steps of the next run stand
        // alone.
        steps.Clear();
        cRemoteData assets = Manager.GetRemoteDataSetWithName("remote_data")!, config = Manager.GetRemoteDataSetWithName("config")!;

        // The lists are built from the very documents served, so each passes its checksum and only
        // its form is in question. The old tuning.json stays in the dictionary but is no longer
        // listed.
        Serve("a", new Dictionary<string, string>
        {
            [RemoteRoot.Folder + "crc.json"] = RemoteRoot.ListOf(new() { ["config"] = document, ["remote_data"] = document }),
            [RemoteRoot.Folder + "config.json"] = document,
            [RemoteRoot.Folder + "remote_data/remote_data.crc"] = document,
        });
        NextRun();
        // Fixes the order as well: the configuration is reported before the asset list, each as
        // changed.
        Assert.Equal([("config", true), ("remote_data", true)], steps);
        Assert.All(new[] { assets, config }, source => Assert.Equal(
            (document, Crc32.OfText(document).ToString(CultureInfo.InvariantCulture)), (source.GetJsonString(), source.GetSavedCRCValue())));
        Assert.Equal("", cRemoteDataManager.AssetData!.GetAssetCRCValue("tuning.json"));
        // A document without usable settings leaves the stored roots and the version as they were.
        Assert.Equal("""["a"]""", game.Device.Preferences.GetString("main_cdns"));
        Assert.Equal(120, game.Device.Preferences.GetInt("crc_config_v_key"));

        // Kept, neither is asked for again; and the emptied manifest is what the next start reads.
        NextRun();
        Assert.Equal(["a:crc.json"], Requested);
        Restart();
        Assert.Equal(1, tuning.speed);
        Assert.Equal(["a:crc.json"], Requested);
    }

    /// <summary>
    /// One name over the bound refuses the list as a whole rather than cutting it short. No asset
    /// is fetched, the old checksum stays, and the assets of the earlier list still apply after a
    /// restart.
    /// </summary>
    [Fact]
    public void AListOfMoreAssetsThanTheBoundIsRefusedWhole()
    {
        Serve("a", """{ "speed": 2 }""");
        Start(["a"]);
        cRemoteData assets = Manager.GetRemoteDataSetWithName("remote_data")!;
        string crc = assets.GetSavedCRCValue();

        var listed = Enumerable.Range(0, cRemoteAssetData.MaxListedAssets + 1).ToDictionary(i => $"asset{i}.json", _ => "{}");
        Serve("a", RemoteRoot.Files(listed));
        NextRun();
        Assert.DoesNotContain(Requested, request => request.Contains("/files/"));
        Assert.Equal(crc, assets.GetSavedCRCValue());
        Assert.Single(game.Logged, entry => entry.Message.Contains($"more than the {cRemoteAssetData.MaxListedAssets}"));
        Restart();
        Assert.Equal(2, tuning.speed);
    }

    /// <summary>
    /// RemoteWorld sets the build's version to 118. A "v" of 120 is newer and gives one notice with
    /// false; a "kmin" of 119 is above the build and gives true each time; 118 for both gives no
    /// notice.
    /// </summary>
    [Theory]
    [InlineData(120, 0, new[] { false })]
    [InlineData(120, 119, new[] { true, true })]
    [InlineData(118, 118, new bool[0])]
    public void AnOldBuildIsToldOnceToUpdateOrAlwaysWhenItMust(int v, int kmin, bool[] expected)
    {
        Serve("a", "{}", $$"""{ "misc": { "v": {{v}}, "kmin": {{kmin}} } }""");
        // The first run is put off so that the handler is in place before a notice can be raised.
        Start(["a"], run: false);
        var notices = new List<bool>();
        cRemoteDataManager.VersionUpdateIndicated += notices.Add;

        game.Run(0.5f);
        // Leaving the pause is the second occasion for a notice, which is why the row with a
        // required update expects two and the optional one still expects one.
        World.SetPaused(false);

        Assert.Equal(expected, notices);
    }

    /// <summary>
    /// Every row pairs a good speed with one defect, so a speed of 5 would show an asset applied in
    /// part. The defects are a wrong type, a percentage of 101, a null or empty curve, a number too
    /// large for a float, and a text that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{ "speed": 5, "range": "far" }""")]
    [InlineData("""{ "speed": 5, "range": 101 }""")]
    [InlineData("""{ "speed": 5, "lift": null }""")]
    [InlineData("""{ "speed": 5, "lift": [] }""")]
    [InlineData("""{ "speed": 5, "lift": [[0, 1e99]] }""")]
    [InlineData("""{ "speed": 5""")]
    public void AMalformedAssetChangesNothingAndIsReportedOnceAStart(string asset)
    {
        Serve("a", asset);
        Start(["a"], run: false);
        game.ExpectErrors("tuning.json was not applied");
        game.Run(0.5f);
        Assert.Equal(1, tuning.speed);

        Restart();
        Assert.Equal(1, tuning.speed);
        // One error for the first start and one for the second, which meets the stored asset
        // again.
        Assert.Equal(2, game.Logged.Count(entry => entry.Level >= LogLevel.Error));
    }

    [Fact]
    public void OnlyTunableFieldsAreReachedAndADroppedAssetLapsesAtTheNextStart()
    {
        // The leading byte order mark must not spoil the parse. "cheat" has no Tunable attribute
        // and "unknown" matches no field, and neither keeps the rest from applying.
        Serve("a", "\uFEFF" + """{ "speed": 2, "lift": [[0, 3]], "cheat": true, "unknown": 1 }""");
        Start(["a"]);
        Assert.Equal((2, 3f, false), (tuning.speed, tuning.lift.Evaluate(0f), tuning.cheat));

        // Dropping the asset from the list does not undo what it set; the value 2 lasts until a
        // restart builds a new Tuning.
        Serve("a", RemoteRoot.Files([]));
        NextRun();
        Assert.Equal(2, tuning.speed);
        Restart();
        Assert.Equal(1, tuning.speed);
    }

    [Fact]
    public void ARootCannotMakeTheGameKeepAssetsWithoutLimit()
    {
        // Each large asset takes two fifths of the limit. Two fill four fifths and a third would
        // bring it to six fifths, so "z" is refused, yet the small tuning.json after it still
        // fits.
        string large = "{" + new string(' ', cRemoteAssetData.MaxStoredLength * 2 / 5) + "}";
        Serve("a", RemoteRoot.Files(new() { ["x"] = large, ["y"] = large, ["z"] = large, ["tuning.json"] = """{ "speed": 2 }""" }));
        Start(["a"]);

        string[] names = ["x", "y", "z"];
        Assert.Equal(["x", "y"], names.Where(name => cRemoteDataManager.AssetData!.GetAssetCRCValue(name) != ""));
        Assert.Equal(2, tuning.speed);
    }

    // Each "<" of a name or a text takes six bytes in the manifest, which would then grow past what its reader takes.
    [Fact]
    public void AnAssetThatWouldMakeTheManifestTooLargeToReadIsNotKept()
    {
        var assets = new Dictionary<string, string> { ["tuning.json"] = """{ "speed": 2 }""" };
        // Forty names of 21,000 such characters come to 840,000, or about 5 million bytes once
        // escaped.
        for (int i = 0; i < 40; i++)
            assets[$"{i}{new string('<', 21_000)}"] = "{}";
        // Escaped, this text takes over 6.2 million bytes, so the manifest has room for the first
        // copy beside the names but not for the second.
        string large = $$"""{ "a": "{{new string('<', 1_040_000)}}" }""";
        assets["large1"] = large;
        assets["large2"] = large;
        // Written as served, since escaped the names would make a list too large to download.
        string list = $$"""{ "crcs": { {{string.Join(", ", assets.Select(asset => $"\"{asset.Key}\": {Crc32.OfText(asset.Value)}"))}} } }""";
        Dictionary<string, string> files = RemoteRoot.Files(assets);
        // Replaces the generated list with the one written by hand. The checksum in crc.json has
        // to be made again from the same text, or the list would be refused.
        files[RemoteRoot.Folder + "remote_data/remote_data.crc"] = list;
        files[RemoteRoot.Folder + "crc.json"] = RemoteRoot.ListOf(new() { ["remote_data"] = list });
        Serve("a", files);
        Start(["a"]);
        // More than forty assets need more time than the half second in Start.
        game.Run(2f);

        // The restart reads the manifest back, so the speed of 2 shows that it stayed small
        // enough.
        Restart();
        Assert.Equal(2, tuning.speed);
        Assert.NotEqual("", cRemoteDataManager.AssetData!.GetAssetCRCValue("large1"));
        Assert.Equal("", cRemoteDataManager.AssetData!.GetAssetCRCValue("large2"));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("cRemoteAssetData: No room for the asset"));
    }

    // Stored, the suffix would make a preferences file larger than its reader takes, and so lose every preference.
    [Fact]
    public void AVariantSuffixTooLongToStoreIsNotTaken()
    {
        Serve("a", """{ "speed": 2 }""");
        Start(["a"]);
        cRemoteDataManager.AssetData!.SetVariantSuffix("fast");
        // Escaped at six bytes a character this would take 1.2 million bytes, so the suffix set
        // before must stay.
        cRemoteDataManager.AssetData!.SetVariantSuffix(new string('<', 200_000));

        Restart();
        Assert.Equal("_fast", game.Device.Preferences.GetString(cRemoteAssetData.ASSET_VARIANT_SUFFIX_KEY));
        Assert.NotEqual("", game.Device.Preferences.GetString("m_Prefs_remote_data"));
        Assert.Single(game.Logged, entry => entry.Message.Contains("variant suffix was not taken"));
    }

    /// <summary>
    /// A variant is an asset whose name ends in the suffix with an underscore before it, so "fast"
    /// selects "tuning.json_fast". It applies at once, without another run, and the suffix is
    /// stored for the next start.
    /// </summary>
    [Fact]
    public void AVariantWinsOnceItsSuffixIsSetAndIsRemembered()
    {
        Serve("a", RemoteRoot.Files(new() { ["tuning.json"] = """{ "speed": 2 }""", ["tuning.json_fast"] = """{ "speed": 9 }""" }));
        Start(["a"]);
        Assert.Equal(2, tuning.speed);

        cRemoteDataManager.AssetData!.SetVariantSuffix("fast");
        Assert.Equal(9, tuning.speed);
        Restart();
        Assert.Equal(9, tuning.speed);
    }

    [Theory]
    [InlineData("<news><days>4</days>")]
    [InlineData("""<!DOCTYPE news [<!ENTITY n "4">]><news><days>&n;</days></news>""")]
    public void BadXmlLeavesTheLastGoodDocumentAndIsToldToNoListener(string bad)
    {
        ServeXml("""<news rate="1.5"><days>3</days></news>""");
        Start(["a"]);
        game.ExpectErrors("XmlException");
        var told = new List<string>();
        cRemoteDataManager.RegisterComponent((_, name) => told.Add(name), "news");
        told.Clear();
        ServeXml(bad);
        NextRun();
        Assert.Equal(3, Xml.GetIntFromXml("news/days", null, 0));
        Assert.Empty(told);
        Assert.Contains("a:news.xml", Requested);
        // The same bad document is asked for again, because its checksum was not saved.
        NextRun();
        Assert.Contains("a:news.xml", Requested);

        // With nothing left to download, the restart can only read the saved copy.
        web.Files.Clear();
        Restart();
        Assert.Equal(3, Xml.GetIntFromXml("news/days", null, 0));
        Assert.Equal(1.5f, Xml.GetFloatFromXmlAttribute("rate", Xml.GetNodeFromXML("news"), 0f));
    }

    [Fact]
    public void AGoodAssetBeforeAFailedOneWaitsForTheNextRefreshAndIsNotFetchedAgain()
    {
        Dictionary<string, string> files =
            RemoteRoot.Files(new() { ["tuning.json"] = """{ "speed": 2 }""", ["later.json"] = "{}" });
        // The list still names later.json while the file itself is missing, so its download fails
        // after that of tuning.json has succeeded.
        Serve("a", files.Where(file => !file.Key.EndsWith("later.json")).ToDictionary());
        Start(["a"]);
        Assert.Equal(1, tuning.speed);
        Assert.Equal(["a:remote_data/files/tuning.json", "a:remote_data/files/later.json"], Requested.Where(IsAsset));

        NextRun();
        Assert.Equal(1, tuning.speed);
        Assert.Equal(["a:remote_data/files/later.json"], Requested.Where(IsAsset));

        Serve("a", files);
        // With later.json in place the set is complete, and the tuning.json kept since the first
        // run is applied without being fetched again.
        NextRun();
        Assert.Equal(2, tuning.speed);
        Assert.Equal(["a:remote_data/files/later.json"], Requested.Where(IsAsset));

        static bool IsAsset(string request) => request.Contains("/files/");
    }

    [Fact]
    public void AdvertRulesPassUnreadWithinTheSizeBound()
    {
        const string Rules = "rules that are no JSON object [";
        Serve("a", RemoteRoot.Files([], ads: Rules));
        Start(["a"]);
        Assert.Equal(Rules, game.Device.Adverts.Configuration);

        // One byte over the bound, as each "x" is a single byte.
        Serve("a", RemoteRoot.Files([], ads: new string('x', Downloader.MaxResponseBytes + 1)));
        NextRun();
        Assert.Contains("a:ads.json", Requested);
        Assert.Equal(Rules, game.Device.Adverts.Configuration);
        Assert.Contains(game.Logged, entry => entry.Message.Contains($"larger than {Downloader.MaxResponseBytes} bytes"));

        // The oversized rules are still being served, so the good ones must come from what was
        // kept.
        Restart();
        Assert.Equal(Rules, game.Device.Adverts.Configuration);
    }

    // Written again, each quote of the attribute takes six bytes.
    [Fact]
    public void TheCopyOfTheLargestDocumentIsReadBack()
    {
        // The attribute stands in single quotes so that it can hold double ones as they are. The
        // markup around them takes 32 bytes, so the 40 held back keep the document within the
        // bound, while its copy grows to nearly six times that size.
        string xml = $"<news a='{new string('"', Downloader.MaxResponseBytes - 40)}'><days>3</days></news>";
        ServeXml(xml);
        Start(["a"]);
        Assert.True(new FileInfo(Xml.GetFileName()).Length > 5 * Downloader.MaxResponseBytes);

        web.Files.Clear();
        Restart();
        Assert.Equal(3, Xml.GetIntFromXml("news/days", null, 0));
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);
    }

    [Fact]
    public void ACopyThatCouldNotBeWrittenIsFetchedAgain()
    {
        ServeXml("<days>3</days>");
        Start(["a"]);
        byte[] good = File.ReadAllBytes(Xml.GetFileName());
        // The copy is one leading byte, 0x0E, followed by the document as served.
        Assert.Equal("\u000e<days>3</days>"u8, good);
        game.ExpectErrors("");
        ServeXml("<days>4</days>");
        // The copy is written under a temporary name first, so a failure there leaves the earlier
        // file whole.
        using (new FailingDisk($"{Path.GetFileName(Xml.GetFileName())}.tmp"))
            NextRun();
        Assert.Equal(good, File.ReadAllBytes(Xml.GetFileName()));

        // The checksum of the copy that failed was not kept, so this start fetches the document
        // again and reads 4.
        Restart();
        Assert.Equal(4, Xml.GetIntFromXml("days", null, 0));
    }

    [Fact]
    public void DamagedCopiesAreLoggedAndStopNothing()
    {
        Serve("a", """{ "speed": 2 }""");
        Start(["a"], device =>
        {
            // This copy decrypts correctly but holds broken XML, so it fails in the parser; the
            // two after it hold 48 zero bytes instead of encrypted data.
            File.WriteAllBytes(Path.Join(device.PackagedFolder, "EmbeddedRemoteData_news.dat"),
                StreamEncryption.Encrypt(DataKey.For(device.Build.AppIdentifier), "<unclosed>"u8));
            foreach (string name in new[] { "EmbeddedRemoteData_plconf01.dat", "RemoteAssetManifest.dat" })
                File.WriteAllBytes(Path.Join(device.PackagedFolder, name), new byte[48]);
            foreach (string name in new[] { "pldl001.dat", "remote_data_manifest .dat" })
                File.WriteAllText(device.Data.PathOf(name), "damaged");
        }, run: false);
        game.ExpectErrors("");
        game.Run(0.5f);

        Assert.Equal(2, tuning.speed);
        Assert.Equal(3, game.Logged.Count(entry => entry.Message.StartsWith("Error trying to load")));
    }

    /// <summary>
    /// The manager is given no m_RemoteGameName, so it must remove itself and the sources with it.
    /// Inactive objects are searched too, since merely switching a source off would not be enough.
    /// </summary>
    [Fact]
    public void WithoutAGameNameRemoteDataIsOff()
    {
        game = CoreWorld.With(() => [new cRemoteDataManager(), new cRemoteData()]);
        game.Frame();
        Assert.Null(cRemoteDataManager.Instance);
        Assert.Empty(World.FindAll<cRemoteData>(includeInactive: true));
    }

    /// <summary>
    /// With run set to false no frame has passed yet, so a test can attach handlers or announce
    /// errors before the first download.
    /// </summary>
    private void Start(string[] roots, Action<ScriptedDevice>? prepare = null, bool run = true)
    {
        game = RemoteWorld(roots, Period, web, () => tuning = new Tuning(), prepare);
        if (run)
            game.Run(0.5f);
    }

    /// <summary>
    /// The manager with an asset source for one tuning object, an XML source "news", the advert rules and the configuration,
    /// on a folder of packaged copies of its own.
    /// </summary>
    internal static HeadlessGame RemoteWorld(
        string[] roots, int period, Downloader downloader, Func<Tuning> tuning, Action<ScriptedDevice>? prepare = null) =>
        CoreWorld.With(() =>
        [
            new ZabrinManager { serializedP4Version = 118 },
            new cRemoteDataManager
            {
                m_RemoteGameName = "puddlejumper",
                m_RemotePlatformName = "desktop",
                m_CrcFileName = "crc.json",
                m_InitialDownloadRoots = roots,
                m_NextRunTimeInSeconds = period,
                m_AutomaticallyAddConfigAtRunTime = true,
            },
            new cRemoteAssetData { m_CRCName = "remote_data", m_FileType = cRemoteData.eFileType.CRC },
            new cRemoteData { m_CRCName = "news", m_SaveAsFileName = "news.dat" },
            new cRemoteAdFrameworkData(),
            new cRemoteDataObjectManager { m_RemoteDataName = "remote_data", m_RemoteAssets = [new("tuning", tuning())] },
        ], device =>
        {
            device.Downloader = downloader;
            // A folder for each game, so a test can put damaged copies there without touching
            // those of others.
            device.PackagedFolder = device.Data.Subfolder("packaged");
            // Comes last, so it finds the downloader and the folder set and may change them.
            prepare?.Invoke(device);
        });

    private void NextRun()
    {
        // Cleared before the game runs, so the requests recorded are those of the new run alone.
        web.Requested.Clear();
        game.Run(Period + 0.5f);
    }

    private void Restart()
    {
        web.Requested.Clear();
        game.Restart();
        game.Run(0.5f);
    }

    private void Serve(string root, string asset, string? config = null) =>
        Serve(root, RemoteRoot.Files(new() { ["tuning.json"] = asset }, config));

    /// <summary>
    /// Replaces the list of "a" with one that names only the news, with a checksum that fits the
    /// text, so even broken XML gets as far as the parser.
    /// </summary>
    private void ServeXml(string xml) => Serve("a", new Dictionary<string, string>
    {
        [RemoteRoot.Folder + "crc.json"] = RemoteRoot.ListOf(new() { ["news"] = xml }),
        [RemoteRoot.Folder + "news.xml"] = xml,
    });

    /// <summary>
    /// Adds or overwrites but removes nothing: a file served earlier stays until web.Files is
    /// cleared, even when a newer list no longer names it.
    /// </summary>
    private void Serve(string root, Dictionary<string, string> files)
    {
        foreach (var (path, text) in files)
            web.Files[$"https://{root}{path}"] = text;
    }

    /// <summary>
    /// Target of the "tuning" asset. The starting values matter to the tests, as a speed of 1 means
    /// that no asset was applied.
    /// </summary>
    public sealed class Tuning
    {
        [Tunable]
        public int speed = 1;

        /// <summary>
        /// The limit is what makes a range of 101 invalid, and with it the whole asset.
        /// </summary>
        [Tunable]
        [Limit(eQuantity.Percent)]
        public float range;

        [Tunable]
        public Curve lift = Curve.Constant(0f);

        /// <summary>
        /// Left without the attribute on purpose of the tests: an asset that names it must leave it
        /// false.
        /// </summary>
        public bool cheat;
    }
}
