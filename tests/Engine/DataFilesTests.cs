/*
 * Checks how JSON data files are read into objects: which fields change, how a bad value is
 * reported and in what order many files come back. DataFiles.Root is static, so the constructor
 * points it at a temporary folder and Dispose puts the former one back. Write places a file under
 * that root and returns its relative name, the form in which the loaders take it.
 */
namespace Puddlejumper.Tests;

public sealed class DataFilesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so this holds the root from before it
    /// is replaced.
    /// </summary>
    private readonly string shippedRoot = DataFiles.Root;

    public DataFilesTests() => DataFiles.Root = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    [Fact]
    public void PopulateSetsOnlyTheNamedFields()
    {
        var tuning = DataFiles.Populate(new Tuning(), Write("""{ "offset": [1, 2, 3], "lift": { "linear": [[0, 0], [2, 8]] } }"""));
        // Speed is not in the file and keeps its initial 5. The curve is linear from 0 at time 0
        // to 8 at time 2, so at 0.5 it gives 2.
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
        // Both ways of reading must give the same single line, with the file named below data/
        // rather than by its temporary folder.
        foreach (var read in new Action[] { () => DataFiles.Load<Tuning>(path), () => DataFiles.Populate(new Tuning(), path) })
            Assert.Matches($"^data/tuning.json: {field}: [^\n]+$", Assert.Throws<DataException>(read).Message);
    }

    [Fact]
    public void FilesReadSideBySideComeInOrderAndTheFirstBadOneIsReported()
    {
        string[] paths = [.. Enumerable.Range(0, 12).Select(i => Write($"{i:00}.json", $$"""{ "speed": {{i}} }"""))];
        Assert.Equal(Enumerable.Range(0, 12).Select(i => (float)i), DataFiles.LoadAll<Tuning>(paths).Select(tuning => tuning.Speed));

        Write("05.json", """{ "speed": "fast" }""");
        Write("09.json", """{ "sped": 3 }""");
        // Three paths are now bad: 05, 09 and the missing one at the end. The error must be for
        // the first in the list, whichever read fails first in time.
        string[] withMissing = [.. paths, "missing.json"];
        Assert.StartsWith("data/05.json: speed:", Assert.Throws<DataException>(() => DataFiles.LoadAll<Tuning>(withMissing)).Message);
    }

    public void Dispose()
    {
        // Deletion must come before the root is restored, or it would remove the shipped data.
        Directory.Delete(DataFiles.Root, recursive: true);
        DataFiles.Root = shippedRoot;
    }

    private static string Write(string json) => Write("tuning.json", json);

    private static string Write(string file, string json)
    {
        File.WriteAllText(Path.Combine(DataFiles.Root, file), json);
        return file;
    }

    public sealed class Tuning
    {
        public float Speed = 5f;
        public Vector3 Offset;
        public Curve? Lift;
    }
}
