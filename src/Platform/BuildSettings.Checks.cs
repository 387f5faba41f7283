using System.Text.Json;

namespace Puddlejumper.Platform;

// The settings are checked as the game's data files are: each value that the game could not run with is refused, naming the
// file and the field.
public sealed partial class BuildSettings
{
    /// <summary>Returns the settings, or throws naming the field that the game could not run with.</summary>
    private BuildSettings Checked(string file)
    {
        OneLine(file, "appIdentifier", AppIdentifier);
        OneLine(file, "version", Version);
        OneLine(file, "cohort", Cohort);
        foreach (var (key, value) in Settings)
            Present(file, $"settings.{key}", value);
        OneLine(file, "links.home", Links.Home);
        OneLine(file, "links.storeFormat", Links.StoreFormat);
        OneLine(file, "links.webFormat", Links.WebFormat);
        OneLine(file, "links.privacyPolicy", Links.PrivacyPolicy);
        foreach (var (key, value) in Links.SocialPages)
            OneLine(file, $"links.socialPages.{key}", value);
        for (int i = 0; i < RemoteRoots.Count; i++)
        {
            // The same rule as for the roots that a configuration lists; there a bad one is skipped, here it is refused.
            string field = $"remoteRoots[{i}]";
            if (DownloadRoot.Refusal(Present(file, field, RemoteRoots[i])) is { } refusal)
                throw new DataException(file, field, refusal);
        }
        return this;
    }

    private static string Present(string file, string field, string? text) =>
        text ?? throw new DataException(file, field, "is null, not a text");

    private static void OneLine(string file, string field, string? text)
    {
        if (Present(file, field, text).Any(char.IsControl))
            throw new DataException(file, field, "holds a control character");
    }

    /// <summary>
    /// Refuses, naming the field, what the reader would let through or report in the runtime's own words: a member given twice
    /// (in any case, as members match in any case) and a text that is not valid Unicode.
    /// </summary>
    private static void CheckText(string file, ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var scopes = new Stack<Scope>();
        string name = "";
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName:
                        Scope members = scopes.Peek();
                        name = TextAt(ref reader, file, members.Path);
                        if (!members.Names!.Add(name))
                            throw new DataException(file, Member(members.Path, name), "is given twice");
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        scopes.Push(new Scope(ValuePath(scopes, name), reader.TokenType == JsonTokenType.StartObject));
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        scopes.Pop();
                        break;
                    case JsonTokenType.String:
                        TextAt(ref reader, file, ValuePath(scopes, name));
                        break;
                    default:
                        ValuePath(scopes, name);
                        break;
                }
            }
        }
        catch (JsonException error)
        {
            throw new DataException(file, "", error.Message);
        }
    }

    private static string TextAt(ref Utf8JsonReader reader, string file, string path)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new DataException(file, path, "is not valid UTF-8 text");
        }
    }

    /// <summary>The path of the value that comes next in the innermost object or array.</summary>
    private static string ValuePath(Stack<Scope> scopes, string name) => scopes.TryPeek(out Scope? scope)
        ? scope.Names != null ? Member(scope.Path, name) : $"{scope.Path}[{scope.Next++}]"
        : "";

    private static string Member(string path, string name) => path.Length == 0 ? name : $"{path}.{name}";

    private sealed class Scope(string path, bool isObject)
    {
        public string Path { get; } = path;

        /// <summary>The members so far of an object; null for an array.</summary>
        public HashSet<string>? Names { get; } = isObject ? new(StringComparer.OrdinalIgnoreCase) : null;

        public int Next { get; set; }
    }
}
