namespace Puddlejumper.Playtest;

/// <summary>Has the pilot fly each level once, with no upgrades, and prints how it went.</summary>
internal static class LevelsCommand
{
    public static int Run(Arguments arguments)
    {
        string[] only = arguments.Option("--only")?.Split(',') ?? [""];
        int seed = arguments.Number("--seed", 0);
        arguments.Finish();

        using var game = new HeadlessGame(new WorldOptions { Seed = seed });
        game.RunToTitle();
        var slots = LevelSlot.All.Where(slot => only.Any(name => slot.Name.Contains(name, StringComparison.Ordinal))).ToList();
        if (slots.Count == 0)
            throw new StartupException("No level has such a name.");

        int unfinished = 0;
        foreach (var slot in slots)
        {
            game.GoToLevel(slot);
            var report = game.Fly();
            Console.WriteLine($"{slot.Name,-34} {report}");
            unfinished += report.Finished ? 0 : 1;
        }

        Console.WriteLine($"{slots.Count - unfinished} of {slots.Count} finished.");
        return unfinished == 0 ? 0 : 1;
    }
}
