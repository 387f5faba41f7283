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

    /// <summary>
    /// The checksums of a list's "crcs" in the list's order, as the preferences keep them; or null, with the reason, when "crcs"
    /// is not an object or one of its values is not an integer. In a list of assets a text may hold the integer, and names that
    /// begin with "." are notes.
    /// </summary>
    public static List<(string Name, string Crc)>? Checksums(JsonNode? crcs, bool ofAssets, out string refusal)
    {
        refusal = "\"crcs\" is not a JSON object";
        if (crcs is not JsonObject members)
            return null;

        var checksums = new List<(string, string)>(members.Count);
        foreach (var (name, value) in members)
        {
            if (ofAssets && name.StartsWith('.'))
                continue;
            if (!IsInteger(value, textsAllowed: ofAssets, out long crc))
            {
                refusal = $"the CRC of {Uri.EscapeDataString(name)} is not an integer";
                return null;
            }
            checksums.Add((name, crc.ToString(CultureInfo.InvariantCulture)));
        }
        refusal = "";
        return checksums;
    }

    private static bool IsInteger(JsonNode? node, bool textsAllowed, out long number)
    {
        number = 0;
        if (node is not JsonValue value)
            return false;
        if (value.TryGetValue(out number))
            return true;
        return textsAllowed && value.TryGetValue(out string? text)
            && long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>A text's checksum as the lists give it and the preferences keep it.</summary>
    public static string CrcOf(string text) => Crc32.OfText(text).ToString(CultureInfo.InvariantCulture);

    public static string WithoutByteOrderMark(string text) => text.TrimStart('\uFEFF');
}
