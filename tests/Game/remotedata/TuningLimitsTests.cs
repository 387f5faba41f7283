using System.Reflection;
using System.Text.Json.Nodes;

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

    // The first is the one that used to start the game; the others would have a crash pay billions or fill the bonus bar by
    // dividing by nothing.
    [Theory]
    [InlineData("gameplay.json", "m_nAirgateCurrency", "-1000000")]
    [InlineData("upgrades.json", "m_nCoinsOnDeath", "2147483647")]
    [InlineData("upgrades.json", "m_nBaseCost", "-1")]
    [InlineData("upgrades.json", "m_CurrencyCurve", "[[1, 1], [20, -3]]")]
    [InlineData("gameplay.json", "m_StarsRequiredForBonus", "[[0, 0]]")]
    [InlineData("gameplay.json", "m_SaleItems", """[{ "m_ID": "qv_noads", "m_nPercentageOff": -5000000 }]""")]
    [InlineData("gameplay.json", "m_HeavyTraffic", "[0.2, 0.75]")]
    public void ShippedTuningOutsideItsLimitsStopsTheStartAndIsNamed(string file, string field, string value)
    {
        Plant(file, field, value);

        var refusal = Assert.Throws<DataException>(() =>
        {
            using var game = new HeadlessGame();
            game.RunToTitle();
        });

        Assert.Equal($"data/tuning/{file}: {field}: is missing or out of range", refusal.Message);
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
                ("upgrades.json", "m_nLockedRVChance", "-1", "Control", NeverOffersAVideoOnly),
            ["a feedback curve past 1 is clamped when read"] =
                ("gameplay.json", "m_PassengerCarrierFeedbackCurve", "[[0, 3], [1, 3]]", "AUTO_PASSENGER_CARRIER", FlushesFullyRed),
            ["a price of nothing is a free unlock"] =
                ("gameplay.json", "m_ShopUnlockCost", "[[0, 0], [3, 30]]", "Control", UnlocksAPlaneForNothing),
            ["an agility tier left out is 0, so it shows from the start"] =
                ("upgrades.json", "m_AgilityLevel_ContrailV2", null, "Control", ShowsTheSecondContrails),
            ["a negative number of runs before interstitials is none"] =
                ("gameplay.json", "m_nNumberOfRunsBeforeFirstInterstitial", "-1", "Control", ShowsAdvertsFromTheFirstRun),
            ["cars half a unit apart fill the road and no more"] =
                ("gameplay.json", "m_LightTraffic", "[0.5, 0.5]", "Control", FillsTheRoadHalfAUnitApart),
            ["a share of fuel past the tank is a star never earned, marked at the gauge's top"] =
                ("gameplay.json", "m_fEmergencyLandingFuelPercentage_3Stars", "2", "Control", MarksTheStarAtTheTop),
        };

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

    private sealed class Unlimited
    {
        [Limit(eQuantity.Reward)] public int m_nLimited = 1;
        public int m_nCoins = 1;
    }

    /// <summary>Sets one field of a copy of the shipped tuning, or leaves it out, and has the game read the copy.</summary>
    private void Plant(string file, string field, string? value)
    {
        CopyShippedData();
        string path = Path.Join(DataFiles.Root, "tuning", file);
        var tuning = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        if (value == null)
            tuning.Remove(field);
        else
            tuning[field] = JsonNode.Parse(value);
        File.WriteAllText(path, tuning.ToJsonString());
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
