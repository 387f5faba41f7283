/*
 * Finds the marked stops by reflection, visits the chosen ones in turn and reports how they went
 * through the exit code. The arguments are checked and the folder is made before the window opens,
 * so a mistyped option costs no waiting. All stops share that window, but each gets its own Tour,
 * disposed before the next begins. A stop counts as failed if it throws or if its pictures show
 * faulty labels, and the rest are still visited.
 */
using System.Reflection;

namespace Puddlejumper.Playtest;

/// <summary>Visits the stops of the tour: the real game on the simulated clock, drawn only where it is photographed.</summary>
internal static class TourCommand
{
    private sealed record Stop(TourStopAttribute Details, Action<Tour> Visit);

    public static int Run(Arguments arguments)
    {
        string language = arguments.Option("--language") ?? "en";
        var stops = Select(arguments.Option("--only"));
        var size = Options.ParseSize(arguments.Option("--window") ?? "540x960");
        string folder = arguments.Word("a folder for the pictures");
        arguments.Finish();
        var codes = Localisation.AllLanguages.Select(known => known.Code).ToList();
        if (!codes.Contains(language))
            throw new StartupException($"No language \"{language}\". There are: {string.Join(", ", codes)}.");
        CreateFolder(folder);

        using var window = new GameWindow(size, ownsTextures: true);
        int failures = 0;
        foreach (var (details, visit) in stops)
        {
            try
            {
                using var tour = new Tour(window, Path.Combine(folder, details.Name), details, language);
                visit(tour);
                if (tour.Faults.Count > 0)
                {
                    Console.Error.WriteLine($"The stop \"{details.Name}\" showed:\n  {string.Join("\n  ", tour.Faults)}");
                    failures++;
                }
            }
            catch (Exception e) when (e is not (StartupException or DataException))
            {
                Console.Error.WriteLine($"The stop \"{details.Name}\" failed: {(e is PlaytestException ? e.Message : e)}");
                // The using has disposed a finished Tour by now, but not one whose constructor
                // threw, so the world is abandoned here before the next stop.
                World.Abandon();
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static List<Stop> Select(string? only)
    {
        // Built in full even with --only, so a marked method that does not fit Action<Tour> makes
        // every run fail.
        List<Stop> all =
        [
            .. from type in typeof(Tour).Assembly.GetTypes()
               from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
               let details = method.GetCustomAttribute<TourStopAttribute>()
               where details is not null
               orderby details.Name
               select new Stop(details, method.CreateDelegate<Action<Tour>>()),
        ];
        // Names are prefixes: "page-results" also takes "page-results-doubled", and Distinct keeps
        // a stop matched twice from being visited twice.
        return only is null ? all.FindAll(stop => !stop.Details.OnRequest) : [.. only.Split(',').SelectMany(StartingWith).Distinct()];

        List<Stop> StartingWith(string name) =>
            all.FindAll(stop => stop.Details.Name.StartsWith(name, StringComparison.Ordinal)) is { Count: > 0 } found
                ? found
                : throw new StartupException($"No stop \"{name}\". There are: {string.Join(", ", all.Select(stop => stop.Details.Name))}.");
    }

    private static void CreateFolder(string folder)
    {
        try
        {
            // Does nothing if the folder exists, so a repeated tour writes over pictures of the
            // same name.
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the folder {folder}: {e.Message}");
        }
    }
}
