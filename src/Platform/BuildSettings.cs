using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Puddlejumper.Platform;

/// <summary>What distinguishes one build of the game from another, from data/build.json.</summary>
public sealed partial class BuildSettings
{
    private const string ShippedFile = "build.json";

    /// <summary>The save files' key follows from this: under another identifier they cannot be read.</summary>
    public required string AppIdentifier { get; set; }

    public required string Version { get; set; }

    /// <summary>The source change number, which update notices compare; 0 for none.</summary>
    public required int ChangeNumber { get; set; }

    /// <summary>"Control", or the name of the A/B test that this build takes part in.</summary>
    public required string Cohort { get; set; }

    /// <summary>Switches and configuration of the services, by key.</summary>
    public required Dictionary<string, string> Settings { get; set; }

    public required LinkSettings Links { get; set; }

    /// <summary>Hosts, each perhaps with a path, that serve remote data. Without one, the game makes no request.</summary>
    public required List<string> RemoteRoots { get; set; }

    /// <summary>
    /// The shipped settings, with whatever a file of the same form names put in their place, except the identifier.
    /// </summary>
    public static BuildSettings Load(string? overrideFile = null)
    {
        BuildSettings shipped = DataFiles.Load(ShippedFile, Reader.Shared.BuildSettings).Checked($"data/{ShippedFile}");
        if (overrideFile == null)
            return shipped;

        string shippedIdentifier = shipped.AppIdentifier;
        var settings = DataFiles.Load<JsonObject>(ShippedFile);
        BuildSettings changed;
        try
        {
            ReadOnlySpan<byte> json = BoundedFile.ReadJson(overrideFile, FileKinds.Settings);
            CheckText(overrideFile, json);
            var overrides = JsonSerializer.Deserialize<JsonObject>(json, DataFiles.Options);
            Merge(settings, overrides ?? throw new JsonException("must not be null"));
            changed = settings.Deserialize(Reader.Shared.BuildSettings)!;
        }
        catch (Exception error) when (error is JsonException or ArgumentException || error.IsFileError())
        {
            string field = (error as JsonException)?.Path?.TrimStart('$', '.') ?? "";
            throw new DataException(overrideFile, field, error.Message.Split(" Path: ")[0]);
        }

        // Under another identifier the saves and the packaged remote data could no longer be read.
        if (changed.AppIdentifier != shippedIdentifier)
        {
            throw new DataException(overrideFile, "appIdentifier",
                $"cannot be changed from \"{shippedIdentifier}\", since the key of the saved games follows from it");
        }
        return changed.Checked(overrideFile);
    }

    private static void Merge(JsonObject target, JsonObject overrides)
    {
        foreach (var (name, value) in overrides)
        {
            if (value is JsonObject members && target[name] is JsonObject existing)
                Merge(existing, members);
            else
                target[name] = value?.DeepClone();
        }
    }

    /// <summary>
    /// Reads the settings with <see cref="DataFiles.Options"/>, but without working out their types first. The settings come
    /// before the window opens, and the shared reader is then busy readying the scenes' far larger types on other threads.
    /// </summary>
    [JsonSerializable(typeof(BuildSettings))]
    private sealed partial class Reader : JsonSerializerContext
    {
        public static readonly Reader Shared = new(new JsonSerializerOptions(DataFiles.Options) { TypeInfoResolver = null });
    }

    /// <summary>Web links. In the two formats, {0} stands for an application identifier.</summary>
    public sealed class LinkSettings
    {
        public required string Home { get; set; }

        public required string StoreFormat { get; set; }

        public required string WebFormat { get; set; }

        public required string PrivacyPolicy { get; set; }

        /// <summary>The maker's pages on social networks, by the name of the store unlock's method.</summary>
        public required Dictionary<string, string> SocialPages { get; set; }
    }
}
