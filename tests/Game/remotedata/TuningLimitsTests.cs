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
    [InlineData("upgrades.json", "m_nBaseCost", "0")]
    [InlineData("upgrades.json", "m_CurrencyCurve", "[[1, 1], [20, -3]]")]
    [InlineData("gameplay.json", "m_StarsRequiredForBonus", "[[0, 0]]")]
    [InlineData("gameplay.json", "m_SaleItems", """[{ "m_ID": "qv_noads", "m_nPercentageOff": -5 }]""")]
    public void ShippedTuningOutsideItsLimitsStopsTheStartAndIsNamed(string file, string field, string value)
    {
        CopyShippedData();
        string path = Path.Join(DataFiles.Root, "tuning", file);
        var tuning = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        tuning[field] = JsonNode.Parse(value);
        File.WriteAllText(path, tuning.ToJsonString());

        var refusal = Assert.Throws<DataException>(() =>
        {
            using var game = new HeadlessGame();
            game.RunToTitle();
        });

        Assert.Equal($"data/tuning/{file}: {field}: is missing or out of range", refusal.Message);
    }

    private sealed class Unlimited
    {
        [Limit(eQuantity.Reward)] public int m_nLimited = 1;
        public int m_nCoins = 1;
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
