using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Puddlejumper.Tests;

/// <summary>The limits that hold every number of the tuning, whether it ships with the game or comes from a root.</summary>
public sealed class TuningLimitsTests : IDisposable
{
    private readonly string shippedRoot = DataFiles.Root;
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("puddlejumper-");

    public void Dispose()
    {
        DataFiles.Root = shippedRoot;
        copy.Delete(recursive: true);
    }

    [Fact]
    public void EveryNumberThatRemoteDataCanReachHasLimits()
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        List<RemoteObject> reached = Main.RemoteDataObjectManager.m_RemoteAssets;

        Assert.Equal(["gameplay", "upgrades"], reached.Select(remote => remote.Name));
        Assert.All(reached, remote => Assert.Empty(TuningLimits.FieldsWithoutLimits(remote.Target.GetType())));
    }

    [Fact]
    public void ShippedTuningThatSaysNothingOfANumbersLimitsIsRefused()
    {
        var refusal = Assert.Throws<DataException>(() => TuningLimits.Checked(new Unlimited(), "tuning/unlimited.json"));
        Assert.Equal("data/tuning/unlimited.json: m_nCoins: holds a number but says nothing of its limits", refusal.Message);
    }

    // Each of these used to start the game. The first would have a crash pay billions or fill the bonus bar by dividing by
    // nothing; from the planes on, they crash it (a speed that overflows, a boost that the physics cannot take), hang it (a
    // plane that never leaves its runway, a ramp that runs backwards, a collider turned inside out or as wide as ten islands,
    // a climb that never ends), or hand a projection, a body or a sum infinity, one for every file of the data folder.
    [Theory]
    [InlineData("tuning/gameplay.json", "m_nAirgateCurrency", "-1000000")]
    [InlineData("tuning/upgrades.json", "m_nCoinsOnDeath", "2147483647")]
    [InlineData("tuning/upgrades.json", "m_nBaseCost", "-1")]
    [InlineData("tuning/upgrades.json", "m_CurrencyCurve", "[[1, 1], [20, -3]]")]
    [InlineData("tuning/gameplay.json", "m_StarsRequiredForBonus", "[[0, 0]]")]
    [InlineData("tuning/gameplay.json", "m_SaleItems", """[{ "m_ID": "qv_noads", "m_nPercentageOff": -5000000 }]""", "m_SaleItems[0].m_nPercentageOff")]
    [InlineData("tuning/gameplay.json", "m_HeavyTraffic", "[0.2, 0.75]")]
    [InlineData("tuning/planes/standard.json", "m_fForwardSpeed", "3.4e38")]
    [InlineData("tuning/planes/standard.json", "m_fForwardSpeed", "0")]
    [InlineData("tuning/planes/standard.json", "m_fAccelerateTime", "-1")]
    [InlineData("tuning/planes/fire.json", "m_fDecelerateTime", "-1")]
    [InlineData("tuning/planes/standard.json", "m_fTakeoffRadius", "-1")]
    [InlineData("tuning/planes/city.json", "m_fTakeoffRadius", "1000")]
    [InlineData("tuning/planes/standard.json", "m_AscendingCurve", "[[0, 1e30], [1, 1e30]]")]
    [InlineData("tuning/planes/standard.json", "m_fSpeedBoost", "1e30")]
    [InlineData("tuning/hoops.json", "m_fMagnetTimer", "1e30")]
    [InlineData("tuning/cameras.json", "flight.fieldOfView", "180", "Flight.FieldOfView")]
    [InlineData("tuning/landing-zone.json", "[0].size", "1e30", "[0].Size")]
    [InlineData("tuning/refuel.json", "period", "1e30", "Period")]
    [InlineData("tuning/postcards.json", "[1].m_iVideoWatchesRequired", "2000000", "[1].m_iVideoWatchesRequired")]
    [InlineData("tuning/island-shading.json", "motorwaySettings.fogEndDistance", "1e30", "MotorwaySettings.fogEndDistance")]
    [InlineData("levels/normal/air-race.json", "islands[1].z", "1e30", "Islands[1].Z")]
    [InlineData("levels/campaign.json", "curveAmplitude", "[[1, 0], [2, 1e30]]", "CurveAmplitude")]
    [InlineData("remote/manager.json", "m_MinTimeBetweenForceRequests", "1e30")]
    public void DataOutsideItsLimitsStopsTheStartAndIsNamed(string file, string field, string value, string? named = null)
    {
        Plant(file, field, value);

        var refusal = Assert.Throws<DataException>(() =>
        {
            using var game = new HeadlessGame();
            game.RunToTitle();
        });

        Assert.Equal($"data/{file}: {named ?? field}: is missing or out of range", refusal.Message);
    }

    // The islands are read once for every start that follows, so this one is read as a start would read it.
    [Fact]
    public void AnIslandOutsideItsLimitsIsRefusedAndNamed()
    {
        Plant("islands/city-avenue.json", "left", "1e30");
        var refusal = Assert.Throws<DataException>(() => IslandGrid.Load("islands/city-avenue.json"));
        Assert.Equal("data/islands/city-avenue.json: Left: is missing or out of range", refusal.Message);
    }

    // A number that says nothing of its limits is play's own, such as the plane's fuel or its clock, and no file may set it.
    [Fact]
    public void APlaneFileThatSetsANumberWithoutLimitsIsRefused()
    {
        Plant("tuning/planes/standard.json", "m_fTimer", "1");
        var refusal = Assert.Throws<DataException>(() =>
        {
            using var game = new HeadlessGame();
            game.RunToTitle();
        });
        Assert.Equal("data/tuning/planes/standard.json: m_fTimer: holds a number but says nothing of its limits", refusal.Message);
    }

    // Each of these has a meaning in play, which the game keeps to once it has started on it.
    [Theory]
    [MemberData(nameof(Meaningful))]
    public void ShippedTuningThatPlayGivesAMeaningToStartsTheGame(string meaning)
    {
        var (file, field, value, cohort, plays) = MeaningfulCases[meaning];
        Plant(file, field, value);
        using var game = new HeadlessGame(prepare: device => device.Build.Cohort = cohort);
        game.RunToTitle();
        plays(game);
    }

    public static TheoryData<string> Meaningful => [.. MeaningfulCases.Keys];

    private static readonly Dictionary<string, (string File, string Field, string? Value, string Cohort, Action<HeadlessGame> Plays)>
        MeaningfulCases = new()
        {
            ["a negative chance of a video-only offer is never"] =
                ("tuning/upgrades.json", "m_nLockedRVChance", "-1", "Control", NeverOffersAVideoOnly),
            ["a feedback curve past 1 is clamped when read"] =
                ("tuning/gameplay.json", "m_PassengerCarrierFeedbackCurve", "[[0, 3], [1, 3]]", "AUTO_PASSENGER_CARRIER", FlushesFullyRed),
            ["a price of nothing is a free unlock"] =
                ("tuning/gameplay.json", "m_ShopUnlockCost", "[[0, 0], [3, 30]]", "Control", UnlocksAPlaneForNothing),
            ["an agility tier left out is 0, so it shows from the start"] =
                ("tuning/upgrades.json", "m_AgilityLevel_ContrailV2", null, "Control", ShowsTheSecondContrails),
            ["a negative number of runs before interstitials is none"] =
                ("tuning/gameplay.json", "m_nNumberOfRunsBeforeFirstInterstitial", "-1", "Control", ShowsAdvertsFromTheFirstRun),
            ["cars half a unit apart fill the road and no more"] =
                ("tuning/gameplay.json", "m_LightTraffic", "[0.5, 0.5]", "Control", FillsTheRoadHalfAUnitApart),
            ["a take-off speed above full speed rolls the plane off its runway without climbing"] =
                ("tuning/planes/standard.json", "m_fTakeoffSpeed", "1000", "Control", NeverClimbs),
            ["no time to full speed is full speed at once"] =
                ("tuning/planes/standard.json", "m_fAccelerateTime", "0", "Control", IsAtFullSpeedAtOnce),
            ["a share of fuel past the tank is a star never earned, marked at the gauge's top"] =
                ("tuning/gameplay.json", "m_fEmergencyLandingFuelPercentage_3Stars", "2", "Control", MarksTheStarAtTheTop),
        };

    private static void NeverClimbs(HeadlessGame game)
    {
        game.GoToLevel(LevelSlot.Normal(2));
        Assert.False(game.Fly().Finished);
    }

    private static void IsAtFullSpeedAtOnce(HeadlessGame game)
    {
        game.GoToLevel(LevelSlot.Normal(2));
        game.FlyUntil(() => Main.Player.m_bPowerOn);
        game.Run(0.1f);
        Assert.Equal(Main.Player.m_fForwardSpeed, Main.Player.m_Velocity.Z);
        Assert.True(game.Fly().Finished);
    }

    private static void MarksTheStarAtTheTop(HeadlessGame game)
    {
        cHUDScreen hud = Main.HUD;
        float half = hud.m_Guage.Rect.Size.X / 2;
        Assert.Equal(half, hud.m_FuelStars_03[0].Rect.AnchoredPosition.Y, 3);
        Assert.InRange(hud.m_FuelStars_02[0].Rect.AnchoredPosition.Y, -half, half);
    }

    private static void NeverOffersAVideoOnly(HeadlessGame game)
    {
        game.GoToLevel(LevelSlot.Normal(2));
        (Main.SaveDataPlayer.m_UpgradeLevel_Fuel, Main.SaveDataPlayer.m_iCurrency) = (2, 9999);
        cIncrementalButtons buttons = Main.TitleScreen.m_IncrementalButtons;
        for (int i = 0; i < 200; i++)
        {
            buttons.Refresh();
            Assert.DoesNotContain(cIncrementalButtons.eIncrementalButtonState.RV_LOCKED,
                new[] { buttons.m_Fuel, buttons.m_Agility, buttons.m_Currency }.Select(button => button.m_ButtonState));
        }
    }

    private static void FlushesFullyRed(HeadlessGame game)
    {
        Main.Player.IncrementalRefresh();
        Assert.Equal(new Colour(1f, 0f, 0f), Main.Player.m_ConstructedPlaneHolder.Require<MeshRenderer>().OwnMaterial.Colour);
    }

    private static void UnlocksAPlaneForNothing(HeadlessGame game)
    {
        game.GoToLevel(LevelSlot.Normal(1));
        Main.SaveDataPlayer.m_PremiumCurrency = 0;
        game.ClickButton(eButton.OPEN_SHOP);
        game.ClickButton(eButton.SHOP_UNLOCK_RANDOM);
        Assert.Equal((2, 0), (Main.SaveDataPlayer.GetNumberOfStoreItemUnlocks("PLANE_"), Main.SaveDataPlayer.m_PremiumCurrency));
    }

    private static void ShowsTheSecondContrails(HeadlessGame game) =>
        Assert.Same(Main.Player.m_ContrailPFX_V2, Main.Player.m_ContrailPFX);

    private static void ShowsAdvertsFromTheFirstRun(HeadlessGame game)
    {
        var (runs, scope) = (cSaveDataComponent_Stats.eStats.COMPLETED_RUNS, cSaveDataComponent_Stats.eStatType.ALL_TIME);
        Assert.Equal(0, Main.SaveDataStats.GetStatAsInt(runs, scope));
        Assert.True(Main.GameManager.ShouldShowAdverts());
    }

    private static void FillsTheRoadHalfAUnitApart(HeadlessGame game)
    {
        var (light, heavy) = (cEmergencyLandingLevelData.eTrafficDifficulty.LIGHT, cEmergencyLandingLevelData.eTrafficDifficulty.HEAVY);
        Main.LevelManager.m_EmergencyLandingLevelData = [new() { m_TrafficDifficultyLevels = [new(light, 100_000), new(heavy, 300)] }];
        game.GoToLevel(LevelSlot.First(GameEnums.eChallenges.EMERGENCY_LANDING));
        game.Run(0.5f);

        float plane = Main.Player.Object.Position.Z;
        int ahead = Main.LevelManager.GetCurrentLevel().m_Cars.Count(car => car.Object.Position.X == -5f && car.Object.Position.Z > plane);
        Assert.InRange(ahead, 715, 725);
    }

    // The most that each limit lets through, planted through the real start. A hoop's boost flings the plane thousands of units
    // past the level and its sea, a plane at full speed crosses the motorway in a frame, and one that brakes over days rolls off
    // its runway: each flight must still end, in the sea if need be, within a bounded time of play, with a road that holds no
    // more cars than fit on it. A hang fails by the run's timeout.
    [Theory]
    [InlineData("tuning/planes/standard.json", "m_fSpeedBoost", eQuantity.Finite, "level 3")]
    [InlineData("tuning/planes/bonus.json", "m_fSpeedBoost", eQuantity.Finite, "bonus")]
    [InlineData("tuning/planes/bonus.json", "m_fForwardSpeed", eQuantity.AirSpeed, "bonus")]
    [InlineData("tuning/planes/emergency-landing.json", "m_fForwardSpeed", eQuantity.AirSpeed, nameof(GameEnums.eChallenges.EMERGENCY_LANDING))]
    [InlineData("tuning/planes/standard.json", "m_fDecelerateTime", eQuantity.Ramp, "level 3")]
    public void TuningAtTheTopOfItsLimitFliesARunThatEnds(string file, string field, eQuantity quantity, string level)
    {
        const float LongestRun = 60f;
        Plant(file, field, Limits.Of(quantity).Max.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var game = new HeadlessGame();
        game.RunToTitle();
        game.GoToLevel(level switch
        {
            "bonus" => LevelSlot.FirstBonus,
            ['l', 'e', 'v', 'e', 'l', ' ', .. string number] => LevelSlot.Normal(int.Parse(number) - 1),
            _ => LevelSlot.First(Enum.Parse<GameEnums.eChallenges>(level)),
        });

        cLevelInstance road = Main.LevelManager.GetCurrentLevel();
        float narrowest = new[] { Main.Config.m_StandstillTraffic, Main.Config.m_HeavyTraffic, Main.Config.m_IntermediateTraffic,
            Main.Config.m_LightTraffic }.Min(gap => MathF.Min(gap.X, gap.Y));
        int roomOnTheRoad = 5 * (int)((road.m_nEmergencyIslandTrafficSpawnDistance + road.m_nEmergencyIslandLength) / narrowest + 1);
        float played = 0f;
        game.FlyUntil(() =>
        {
            Assert.InRange(road.m_Cars.Count, 0, roomOnTheRoad);
            Assert.True((played += HeadlessGame.FrameSeconds) < LongestRun, $"The run has not ended after {LongestRun} s of play.");
            return false;
        });
        Assert.True(HeadlessGame.FlightIsOver);
    }

    private sealed class Unlimited
    {
        [Limit(eQuantity.Reward)] public int m_nLimited = 1;
        public int m_nCoins = 1;
    }

    /// <summary>
    /// Sets one value of a copy of a shipped data file, or leaves a member out, and has the game read the copy. The value is
    /// found by a path of member names and [indices], such as islands[1].z.
    /// </summary>
    private void Plant(string file, string field, string? value)
    {
        CopyShippedData();
        string path = Path.Join(DataFiles.Root, file);
        JsonNode root = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        string[] steps = [.. Regex.Matches(field, @"[^.\[\]]+").Select(step => step.Value)];
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
        if (value == null)
            parent.AsObject().Remove(steps[^1]);
        else if (int.TryParse(steps[^1], out int last))
            parent[last] = JsonNode.Parse(value);
        else
            parent[steps[^1]] = JsonNode.Parse(value);
        File.WriteAllText(path, root.ToJsonString());
    }

    private void CopyShippedData()
    {
        foreach (string file in Directory.GetFiles(shippedRoot, "*", SearchOption.AllDirectories))
        {
            string target = Path.Join(copy.FullName, Path.GetRelativePath(shippedRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        DataFiles.Root = copy.FullName;
    }
}
