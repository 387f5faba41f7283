using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Zabrin.Crypto;

namespace Zabrin.RemoteData;

/// <summary>Reads the texts that come from a root. Objects keep their members in the order of the document.</summary>
internal static class RemoteJson
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowDuplicateProperties = false,
        // As in the game's own data files, so that one of those can be served as it is.
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>Null for anything that is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : JsonNode.Parse(WithoutByteOrderMark(text), documentOptions: Options);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The elements of an array that holds nothing but texts; null for anything else.</summary>
    public static string[]? Texts(JsonNode? node) =>
        node is JsonArray array && array.All(item => item?.GetValueKind() == JsonValueKind.String)
            ? [.. array.Select(item => (string)item!)]
            : null;

    /// <summary>A text's checksum as the lists give it and the preferences keep it.</summary>
    public static string CrcOf(string text) => Crc32.OfText(text).ToString(CultureInfo.InvariantCulture);

    public static string WithoutByteOrderMark(string text) => text.TrimStart('\uFEFF');
}
