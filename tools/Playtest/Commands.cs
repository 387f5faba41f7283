/*
 * Looks up the first word in a table of commands and hands the words after it to that command as
 * Arguments, whose result is returned as the exit code. The same table supplies the help text and
 * tells the script whether a command needs a screen.
 */
namespace Puddlejumper.Playtest;

/// <summary>The commands of ./playtest.</summary>
internal static class Commands
{
    private static readonly Command[] All =
    [
        new("tour", "DIR [--language CODE] [--only NAME,...] [--window WxH]", "Saves a picture of every screen and kind of level in DIR.",
            TourCommand.Run, NeedsScreen: true),
        new("bench", "[--details]", "Measures frames, level builds, start-up and memory, each on its worst kind of level.",
            BenchCommand.Run, NeedsScreen: true),
        new("soak", "[--seed N] [--minutes M] [--verbose]", "Plays at random for M minutes of game time, and fails if anything goes wrong.",
            SoakCommand.Run),
        new("levels", "[--only NAME,...] [--campaign LEVELS] [--novice] [--seed N]",
            "Has the pilot earn three stars on every level, or play from a new save. A novice flies as a person might.", LevelsCommand.Run),
    ];

    /// <param name="Run">Returns the exit code.</param>
    private sealed record Command(string Name, string Usage, string Summary, Func<Arguments, int> Run, bool NeedsScreen = false);

    public static int Run(string[] words)
    {
        switch (words)
        {
            case [] or ["--help"]:
                Console.WriteLine("Usage: playtest COMMAND");
                foreach (var command in All)
                    Console.WriteLine($"\n  {command.Name} {command.Usage}\n      {command.Summary}");
                // Giving no words is a mistake and returns 1, while asking for help succeeds with
                // 0.
                return words.Length == 0 ? 1 : 0;

            // Asked by the script, which brings up a virtual screen for such a command.
            case ["--needs-screen", var name]:
                // The exit code is the whole answer: 0 for yes, 1 for no and also for an unknown
                // name.
                return Find(name) is { NeedsScreen: true } ? 0 : 1;

            default:
                // A --needs-screen without exactly one name after it also lands here, and is
                // refused as an unknown command.
                var chosen = Find(words[0]) ?? throw new StartupException($"Unknown command \"{words[0]}\". Try --help.");
                return chosen.Run(new Arguments(words[1..]));
        }
    }

    private static Command? Find(string name) => Array.Find(All, command => command.Name == name);
}
