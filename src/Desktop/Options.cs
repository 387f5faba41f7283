/*
 * Turns the command line's arguments into an immutable record. Parse takes names from a queue, and
 * TakeValue takes an option's value from the same queue, so the loop always meets a name next. Bad
 * input ends in a StartupException whose message is meant for the player.
 */
using System.Globalization;

namespace Puddlejumper.Desktop;

/// <summary>The game's command line.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: play [OPTION]...

        Hold the left mouse button to climb and let go to sink. Escape goes back.

          --data-dir DIR    keep saved games and preferences under DIR
          --window WxH      the size of the window, such as 540x960
          --developer       show the developer tools
          --settings FILE   override build settings, but not the identifier, with those
                            in a JSON file
          --help            print this and stop
        """;

    public const int SmallestSide = 100, LargestSide = 4096;

    /// <summary>
    /// Null here, as in the other nullable options, means that the option was not given.
    /// </summary>
    public string? DataDirectory { get; init; }
    public (int Width, int Height)? WindowSize { get; init; }
    public bool Developer { get; init; }
    public string? SettingsFile { get; init; }
    public bool Help { get; init; }

    /// <summary>
    /// Each option yields a changed copy, so the last one wins when an option is repeated. Help
    /// does not end the parsing: an unknown option after it still throws.
    /// </summary>
    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? name))
        {
            options = name switch
            {
                "--data-dir" => options with { DataDirectory = TakeValue(name, rest) },
                "--window" => options with { WindowSize = ParseSize(TakeValue(name, rest)) },
                "--developer" => options with { Developer = true },
                "--settings" => options with { SettingsFile = TakeValue(name, rest) },
                "--help" => options with { Help = true },
                _ => throw new StartupException($"Unknown option \"{name}\". Try --help."),
            };
        }
        return options;
    }

    /// <summary>Takes the value that follows an option.</summary>
    public static string TakeValue(string option, Queue<string> rest) =>
        rest.TryDequeue(out string? value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {option} needs a value. Try --help.");

    /// <summary>
    /// The text must split into exactly two sides at a lower-case x: "540x960" gives (540, 960),
    /// while "540X960" and "540x960x2" are refused.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text)
    {
        if (text.Split('x') is [var across, var up] && IsSide(across, out int width) && IsSide(up, out int height))
            return (width, height);
        throw new StartupException(
            $"\"{text}\" is no window size: give WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, such as 540x960.");
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so a sign or a space fails, as does a number too large
    /// for an int. Both limits are allowed values.
    /// </summary>
    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out pixels)
        && pixels is >= SmallestSide and <= LargestSide;
}
