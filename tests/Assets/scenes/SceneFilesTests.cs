/*
 * Reads the same file once through the shared reader and once through the generated one, and
 * compares the values or the refusals. ReadBoth picks the type that belongs to a path and returns
 * two delegates, so nothing is read until a test calls them. That delay lets the refusal test
 * point DataFiles.Root at a temporary folder first; Dispose then removes that folder and restores
 * the root.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Puddlejumper.Tests;

/// <summary>The readers generated at build time read what the shared reader reads, and refuse what it refuses, in its words.</summary>
public sealed class SceneFilesTests : IDisposable
{
    private readonly string shippedRoot = DataFiles.Root;

    // Written out field by field, so that two readings compare whole.
    private static readonly JsonSerializerOptions Dump = new() { IncludeFields = true };

    /// <summary>
    /// A path added here needs its own arm in ReadBoth, whose last arm reads whatever it does not
    /// know as island shading.
    /// </summary>
    public static TheoryData<string> Shipped =>
        ["levels/campaign.json", "tuning/cameras.json", "tuning/postcards.json", "tuning/landing-zone.json", "tuning/island-shading.json"];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AShippedFileReadsAsTheSharedReaderReadsIt(string path)
    {
        var (shared, generated) = ReadBoth(path);
        // Comparing the text of both values avoids any need for the types to define equality.
        Assert.Equal(JsonSerializer.Serialize(shared(), Dump), JsonSerializer.Serialize(generated(), Dump));
    }

    /// <summary>
    /// The rows hold no expected messages: the shared reader supplies them, so rewording one there
    /// means no change here, provided the generated reader follows.
    /// </summary>
    [Theory]
    [InlineData("tuning/landing-zone.json", """[{ "size": 10, "multiplier": 2, "colour": "#FF76FD", "width": 3 }]""")]
    [InlineData("tuning/landing-zone.json", """[{ "size": 10, "multiplier": 2 }]""")]
    [InlineData("tuning/landing-zone.json", """[{ "size": "wide", "multiplier": 2, "colour": "#FF76FD" }]""")]
    [InlineData("tuning/landing-zone.json", """[{ "size": 10, "multiplier": 2, "colour": "pink" }]""")]
    [InlineData("tuning/landing-zone.json", """null""")]
    [InlineData("tuning/cameras.json", """{ "shakeDegrees": [1, 2] }""")]
    [InlineData("tuning/island-shading.json", """{ "motorwaySettings": { "fogColour": null }, "hazardCitySettings": {} }""")]
    [InlineData("levels/campaign.json", """{ "onboarding": [], "levels": ["a"], "challenges": [{ "type": 3, "level": "a" }] }""")]
    [InlineData("tuning/postcards.json", """[{ "m_eUnlockMethod": "Nowhere" }]""")]
    public void ABadFileIsRefusedInTheSharedReadersWords(string path, string json)
    {
        var (shared, generated) = ReadBoth(path);
        // Both delegates run against this one root, so a path in their messages cannot make them
        // differ.
        DataFiles.Root = Directory.CreateTempSubdirectory("puddlejumper-").FullName;
        Directory.CreateDirectory(Path.Combine(DataFiles.Root, Path.GetDirectoryName(path)!));
        File.WriteAllText(Path.Combine(DataFiles.Root, path), json);
        // Both readers must throw exactly a DataException; a subclass or another exception fails.
        Assert.Equal(Assert.Throws<DataException>(shared).Message, Assert.Throws<DataException>(generated).Message);
    }

    public void Dispose()
    {
        // The test that reads shipped files leaves the root alone, and without this check its
        // clean-up would delete the shipped data. The root is restored last because until then it
        // is what names the folder to delete.
        if (DataFiles.Root != shippedRoot)
            Directory.Delete(DataFiles.Root, recursive: true);
        DataFiles.Root = shippedRoot;
    }

    /// <summary>
    /// Despite its name, SceneFiles.Shared supplies the generated side here.
    /// </summary>
    private static (Func<object?> Shared, Func<object?> Generated) ReadBoth(string path) => path switch
    {
        "levels/campaign.json" => Both(path, SceneFiles.Shared.Campaign),
        "tuning/cameras.json" => Both(path, SceneFiles.Shared.CameraViews),
        "tuning/postcards.json" => Both(path, SceneFiles.Shared.Postcards),
        "tuning/landing-zone.json" => Both(path, SceneFiles.Shared.LandingZone),
        _ => Both(path, SceneFiles.Shared.IslandShading),
    };

    /// <summary>
    /// T follows from the generated type information, so both sides are bound to read the same
    /// type.
    /// </summary>
    private static (Func<object?>, Func<object?>) Both<T>(string path, JsonTypeInfo<T> generated) =>
        (() => DataFiles.Load<T>(path), () => DataFiles.Load(path, generated));
}
