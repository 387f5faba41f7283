using System.Text;
using System.Text.RegularExpressions;

namespace Puddlejumper.Platform;

public enum DialogKind { Alert, Advert, Purchase, Share, Review }

/// <summary>A modal dialog that the host draws above the game.</summary>
public sealed class HostDialog
{
    /// <summary>The answer of a dialog whose <see cref="Duration"/> ran out.</summary>
    public const int TimedOut = -1;

    public DialogKind Kind { get; init; }
    public required string Title { get; init; }
    public string Message { get; init; } = "";
    public required IReadOnlyList<string> Buttons { get; init; }

    /// <summary>The button that Escape stands for; without one, Escape does nothing.</summary>
    public int? CancelButton { get; init; }

    /// <summary>Seconds after which it closes by itself; 0 to wait for an answer.</summary>
    public float Duration { get; init; }

    /// <summary>Called once, after it has closed, with the index of the button or <see cref="TimedOut"/>.</summary>
    public Action<int>? Closed { get; init; }

    public float Elapsed { get; internal set; }

    /// <summary>The message as it is set, where a line may also break inside an address or a path.</summary>
    public string Words => field ??= Regex.Replace(Message, @"\S+", word => Breakable(word.Value));

    /// <summary>The message's height at a size of 1, set at the width of <see cref="DialogLayout.WordsWidth"/> ems.</summary>
    internal float? WordsHeight { get; set; }

    // An address or a path has no spaces, so without these it could only shrink to fit the card. A break may follow a
    // separator, but none falls inside the scheme ("https://").
    private static string Breakable(string word)
    {
        if (word.Length < 12 || !word.Contains('/'))
            return word;
        int scheme = word.IndexOf("://", StringComparison.Ordinal), start = scheme < 0 ? 0 : scheme + 4;
        var set = new StringBuilder(word.Length + 16);
        for (int i = 0; i < word.Length; i++)
        {
            set.Append(word[i]);
            if (i >= start && i < word.Length - 1 && "/?&=".Contains(word[i]) && word[i + 1] != '/')
                set.Append('\u200B');
        }
        return set.ToString();
    }
}
