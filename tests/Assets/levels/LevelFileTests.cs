/*
 * Checks how a level file becomes level data, and that a faulty one is refused with a message that
 * names both file and field. Load takes the sound level below, swaps one field, writes the result
 * to a temporary data folder and reads it back through LevelFile. DataFiles.Root is shared static
 * state, so the constructor points it at that folder and Dispose puts it back.
 */
using System.Text.Json.Nodes;
using static GameEnums;

namespace Puddlejumper.Tests;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// This must load without complaint as it stands, or a refusal would not be due to the field
    /// that a test has changed.
    /// </summary>
    private const string Sound = """
        {
          "fuel": 100,
          "islands": [{ "type": "ISLAND_RUNWAY_01", "z": 0, "start": true }, { "type": "ISLAND_RUNWAY_02", "z": 500, "landing": true }],
          "paths": [{ "shape": "line", "z": 100, "y": 10, "rise": 20 }],
          "checkpoints": [{ "z": 100, "y": 20 }]
        }
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the old root before it
    /// is replaced.
    /// </summary>
    private readonly string shippedData = DataFiles.Root;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("puddlejumper-");

    /// <summary>
    /// The parent of the new "levels" folder is the temporary folder itself, which becomes the data
    /// root.
    /// </summary>
    public LevelFileTests() => DataFiles.Root = folder.CreateSubdirectory("levels").Parent!.FullName;

    public void Dispose()
    {
        DataFiles.Root = shippedData;
        folder.Delete(recursive: true);
    }

    [Fact]
    public void APathRisesByWhatItsEntrySays()
    {
        // A fuel of 100 is what the level already has, so it is loaded unchanged.
        var entry = Load("fuel", "100", eChallenges.NONE).m_LevelSplines.Single();
        var path = PathTemplates.All.Select(template => template.Build())
            .Single(root => root.Require<cSpline>().m_SplineType == entry.SplineType);
        (path.Position, path.Euler) = (entry.Position, entry.Euler);
        // A distance far past the end asks for the path's last point: it starts at y 10 and rises
        // 20, hence 30.
        Assert.Equal(30f, path.Require<Spline>().PointAt(float.MaxValue).Y, 0.1f);
    }

    [Theory]
    [InlineData("checkpoints", "[]", eChallenges.NONE)]
    [InlineData("fuel", "0", eChallenges.NONE)]
    [InlineData("islands", """[{ "type": "ISLAND_RUNWAY_01", "z": 0, "start": true }]""", eChallenges.NONE)]
    [InlineData("islands", """[{ "type": "ISLAND_VOLCANO", "z": 0 }]""", eChallenges.NONE)]
    [InlineData("scenery", """[{ "type": "ISLAND_DETAIL_01", "z": 200 }]""", eChallenges.NONE)]
    [InlineData("hoops", """[{ "z": 50, "type": "HOOP_FUEL" }]""", eChallenges.NONE)]
    [InlineData("airgates", """[{ "z": 50 }]""", eChallenges.NONE)]
    [InlineData("scoopSeconds", "0", eChallenges.FIRE)]
    [InlineData("fuelToNextRunway", "[50]", eChallenges.LONG_HAUL)]
    public void AFaultyLevelIsRefusedByFileAndField(string field, string value, eChallenges challenge)
    {
        string message = Assert.Throws<DataException>(() => Load(field, value, challenge)).Message;
        Assert.Contains("levels/sample.json", message);
        Assert.Contains(field, message);
    }

    private cLevelData Load(string field, string value, eChallenges challenge)
    {
        // Parsed afresh on each call, so a change does not carry over. Setting a field that the
        // level lacks, such as "hoops", adds it.
        var level = JsonNode.Parse(Sound)!;
        level[field] = JsonNode.Parse(value);
        File.WriteAllText(Path.Combine(folder.FullName, "levels", "sample.json"), level.ToJsonString());
        return LevelFile.Load("sample", challenge);
    }
}
