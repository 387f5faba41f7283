/*
 * Holds the words of a command line in one list that shrinks as each call takes what it
 * recognises, so that whatever remains at the end is an error. Options must go first: given
 * "--seed 5 DIR", Word would return "5" if --seed had not been taken yet.
 */
using System.Globalization;

namespace Puddlejumper.Playtest;

/// <summary>The words after a command's name. Take the options, then the plain words, then call <see cref="Finish"/>.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    private readonly List<string> words = [.. given];

    /// <summary>
    /// Takes only the first occurrence, so a flag given twice leaves one behind for Finish to
    /// refuse.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        int index = words.IndexOf(name);
        if (index < 0)
            return null;
        string value = Options.TakeValue(name, new Queue<string>(words[(index + 1)..]));
        words.RemoveRange(index, 2);
        return value;
    }

    public T Number<T>(string name, T otherwise) where T : INumber<T> =>
        Option(name) is not { } text ? otherwise
        : T.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number
        : throw new StartupException($"The option {name} needs a number, not \"{text}\".");

    public string Word(string what)
    {
        string word = words.Find(word => !word.StartsWith("--", StringComparison.Ordinal))
            ?? throw new StartupException($"Give {what}. Try --help.");
        words.Remove(word);
        return word;
    }

    /// <summary>Refuses whatever has not been taken.</summary>
    public void Finish()
    {
        if (words.Count > 0)
            throw new StartupException($"Unknown option \"{words[0]}\". Try --help.");
    }
}
