/*
 * Runs one seeded Soak from the command line and turns its outcome into an exit code: 0 with the
 * journal's counts and fingerprint, or 1 with the last journal lines, the failure and a replay
 * command on standard error.
 */
namespace Puddlejumper.Playtest;

/// <summary>Plays one soak run, and prints what it did or how to see its failure again.</summary>
internal static class SoakCommand
{
    private const int LinesBeforeFailure = 25;

    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 0);
        float minutes = arguments.Number("--minutes", 5f);
        bool verbose = arguments.Flag("--verbose");
        arguments.Finish();

        using var soak = new Soak(seed);
        // Subscribed before Run, so that lines written while the game loads are printed too.
        if (verbose)
            soak.Journal.Written += Console.WriteLine;
        try
        {
            soak.Run(minutes);
        }
        catch (Exception failure)
        {
            // A verbose run has already printed its lines, so TakeLast(0) repeats none.
            foreach (string line in soak.Journal.Lines.TakeLast(verbose ? 0 : LinesBeforeFailure))
                Console.Error.WriteLine(line);
            Console.Error.WriteLine($"\nFAILED at {soak.Journal.Now}: {(failure is PlaytestException ? failure.Message : failure)}");
            // Invariant formatting prints 2.5 minutes with a point, whatever the machine's
            // culture.
            Console.Error.WriteLine(FormattableString.Invariant($"To replay: ./playtest soak --seed {seed} --minutes {minutes} --verbose"));
            return 1;
        }

        foreach (var (what, count) in soak.Journal.Counts)
            Console.WriteLine($"{count,6}  {what}");
        Console.WriteLine($"Seed {seed} is clean after {soak.Journal.Now}; fingerprint {soak.Journal.Fingerprint:x16}.");
        return 0;
    }
}
