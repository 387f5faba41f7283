using System.Text.Json;
using System.Text.Json.Serialization;

namespace Puddlejumper.Assets;

/// <summary>
/// Reads the files that the first scenes read whole, with <see cref="DataFiles.Options"/>, from readers generated at build
/// time. The shared reader works out a type's reader on its first file, which on the main thread would hold up the start,
/// and would have to be readied by reading the file once more, ahead, and throwing it away.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Campaign))]
[JsonSerializable(typeof(CameraViews))]
[JsonSerializable(typeof(List<cStoreUnlock>), TypeInfoPropertyName = "Postcards")]
[JsonSerializable(typeof(LandingZoneTemplate.Band[]), TypeInfoPropertyName = "LandingZone")]
[JsonSerializable(typeof(GridIslandCatalogue.Distances), TypeInfoPropertyName = "IslandShading")]
internal sealed partial class SceneFiles : JsonSerializerContext
{
    public static readonly SceneFiles Shared = new(new JsonSerializerOptions(DataFiles.Options) { TypeInfoResolver = null });
}
