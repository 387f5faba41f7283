using System.Text.RegularExpressions;

namespace Puddlejumper.Platform;

/// <summary>
/// The one rule for a root of remote data, wherever it is named: in the build's settings, in a remote configuration or among
/// the stored roots. A root is a host name or a bracketed IPv6 address, perhaps with a port and a path.
/// </summary>
public static partial class DownloadRoot
{
    /// <summary>
    /// Why a text is not a root, or null when it is one. What is refused is what would send a request elsewhere than the root
    /// says, or make no address at all.
    /// </summary>
    public static string? Refusal(string root)
    {
        if (root.Length == 0)
            return "it is empty";
        if (root.Any(char.IsWhiteSpace))
            return "it has white space";
        // The address would carry the character escaped, as a NUL.
        if (root.Any(char.IsControl))
            return "it has a control character";

        // The address treats a backslash as a slash, and a step written with escaped dots as the step itself.
        int pathStart = root.IndexOfAny(['/', '\\']);
        if ((pathStart < 0 ? root : root[..pathStart]).Contains('@'))
            return "it has user information";
        if (SchemePattern().IsMatch(root))
            return "it names a scheme";
        if (root.Contains('?'))
            return "it has a query";
        if (root.Contains('#'))
            return "it has a fragment";
        string[] steps = root.Split('/', '\\');
        // A server that unescapes the path would find the steps that an escaped slash hides.
        if (steps.Select(Unescaped).Any(step => step.IndexOfAny(['/', '\\']) >= 0))
            return "it has an escaped slash";
        if (steps.Select(Unescaped).Any(step => step.Contains('\0')))
            return "it has an escaped NUL";
        if (steps.Skip(1).Any(step => Unescaped(step) is "." or ".."))
            return "it has a '.' or '..' step";
        return Uri.TryCreate($"https://{root}/", UriKind.Absolute, out _) ? null : "it makes no address";
    }

    private static string Unescaped(string step) => Uri.UnescapeDataString(step);

    // A name and a colon, unless what follows the colon is a port, which has at least one digit.
    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9+.-]*:(?![0-9]+([/\\]|$))")]
    private static partial Regex SchemePattern();
}
