namespace Puddlejumper.Tests;

public sealed class DataFilesTests : IDisposable
{
    private readonly string shippedRoot = DataFiles.Root;

    public DataFilesTests() => DataFiles.Root = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    [Fact]
    public void PopulateSetsOnlyTheNamedFields()
    {
        var tuning = DataFiles.Populate(new Tuning(), Write("""{ "offset": [1, 2, 3], "lift": { "linear": [[0, 0], [2, 8]] } }"""));
        Assert.Equal((5f, new Vector3(1, 2, 3)), (tuning.Speed, tuning.Offset));
        Assert.Equal(2f, tuning.Lift!.Evaluate(0.5f), 0.001f);
    }

    [Theory]
    [InlineData("""{ "speed": "fast" }""", "speed")]
    [InlineData("""{ "sped": 3 }""", "sped")]
    [InlineData("""{ "offset": [1, 2] }""", "offset")]
    [InlineData("""{ "lift": [[2, 0], [1, 1]] }""", "lift")]
    [InlineData("""{ "speed": """, "speed")]
    public void ABadValueNamesItsFileAndFieldOnOneLine(string json, string field)
    {
        string path = Write(json);
        foreach (var read in new Action[] { () => DataFiles.Load<Tuning>(path), () => DataFiles.Populate(new Tuning(), path) })
            Assert.Matches($"^data/tuning.json: {field}: [^\n]+$", Assert.Throws<DataException>(read).Message);
    }

    public void Dispose()
    {
        Directory.Delete(DataFiles.Root, recursive: true);
        DataFiles.Root = shippedRoot;
    }

    private static string Write(string json)
    {
        File.WriteAllText(Path.Combine(DataFiles.Root, "tuning.json"), json);
        return "tuning.json";
    }

    public sealed class Tuning
    {
        public float Speed = 5f;
        public Vector3 Offset;
        public Curve? Lift;
    }
}
