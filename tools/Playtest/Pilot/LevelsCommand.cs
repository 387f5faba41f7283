/*
 * Flies the chosen levels one after another in a single headless game and turns the results into
 * an exit code, 0 only if every chosen level passed. Run picks the slots and hands each to
 * FlyForStars or FlyAsNovice, which fly it through Fly, print a line and judge it. With
 * --campaign, the work goes to CampaignRun instead.
 */
namespace Puddlejumper.Playtest;

/// <summary>Has each level flown with no upgrades and an unscaled tank, and prints how it went.</summary>
internal static class LevelsCommand
{
    private const int NoviceTries = 20;

    public static int Run(Arguments arguments)
    {
        string[] only = arguments.Option("--only")?.Split(',') ?? [""];
        int campaign = arguments.Number("--campaign", 0);
        int seed = arguments.Number("--seed", 0);
        bool novice = arguments.Flag("--novice");
        arguments.Finish();
        // A campaign returns before --only is used.
        if (campaign > 0)
            return CampaignRun.Check(campaign, seed, novice) ? 0 : 1;

        using var game = new HeadlessGame(new WorldOptions { Seed = seed });
        game.RunToTitle();
        game.Pilot.Novice = novice ? new Novice(seed) : null;
        Main.Incremental.m_bDebugOverride = true;
        var slots = LevelSlot.All.Where(slot => only.Any(name => slot.Name.Contains(name, StringComparison.Ordinal))).ToList();
        // Otherwise an empty choice would count as 0 of 0 passed and exit with 0.
        if (slots.Count == 0)
            throw new StartupException("No level has such a name.");

        int passed = slots.Count(slot => novice ? FlyAsNovice(game, slot) : FlyForStars(game, slot));
        Console.WriteLine($"{passed} of {slots.Count} finished{(novice ? "" : " with three stars")}.");
        return passed == slots.Count ? 0 : 1;
    }

    private static bool FlyForStars(HeadlessGame game, LevelSlot slot)
    {
        var report = Fly(game, slot);
        Console.WriteLine($"{slot.Name,-34} {report}");
        return report.Finished && report.Rating == 3;
    }

    private static bool FlyAsNovice(HeadlessGame game, LevelSlot slot)
    {
        // ToLookup flies all the tries here and stores their reports, so reading the two groups
        // below flies nothing again.
        var reports = Enumerable.Range(0, NoviceTries).Select(_ => Fly(game, slot)).ToLookup(report => report.Finished);
        var finished = reports[true].ToList();
        // Average throws on an empty list of numbers, so a level without a finish gets no
        // averages.
        string averages = finished.Count == 0 ? "" : $"{finished.Average(report => report.Rating):0.0} stars  "
            + $"x{finished.Average(report => report.Multiplier):0.0}  fuel {finished.Average(report => report.Fuel) * 100f,4:0.0}%";
        string crashes = string.Join(", ", reports[false].Take(4).Select(report => $"{report.Death} at z {report.End.Z:0}"));
        Console.WriteLine($"{slot.Name,-34} {finished.Count,2} of {NoviceTries}  {averages}  {crashes}");
        // One finish in the 20 tries is enough to pass.
        return finished.Count > 0;
    }

    private static FlightReport Fly(HeadlessGame game, LevelSlot slot)
    {
        game.GoToLevel(slot);
        return game.Fly();
    }
}
