using System.Diagnostics;
using System.Globalization;

namespace Puddlejumper.Playtest;

/// <summary>Starts the game's own executable with an <see cref="ExecutableProbe"/> inside it, for what only a real process can show.</summary>
internal static class ExecutableBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <summary>Seconds from starting the process to a title that takes a press, with a saved game at each of these levels.</summary>
    public static double SlowestStart(IEnumerable<LevelSlot> levels, TextWriter details) =>
        // A saved game is never in a bonus level.
        levels.Where(level => level.Bonus is null).Max(level =>
        {
            double seconds = Run(level, ExecutableProbe.QuitAtTitle).Seconds;
            details.WriteLine($"{level.Name,-32} title after {seconds:0.00} s");
            return seconds;
        });

    /// <summary>The most that was resident in one run through every kind of level. It includes the pilot, and so errs upward.</summary>
    public static double PeakMegabytes() =>
        long.Parse(Run(LevelSlot.Normal(0), ExecutableProbe.FlyEachKind).Answer, CultureInfo.InvariantCulture) / 1e6;

    private static (string Answer, double Seconds) Run(LevelSlot level, string task)
    {
        var folder = Directory.CreateTempSubdirectory("puddlejumper-");
        try
        {
            SaveGameAt(level, DataFolder.Open(folder.FullName));
            string[] arguments = [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName, "--window", "540x960"];
            var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location;
            start.Environment[ExecutableProbe.TaskVariable] = task;

            // A zone that needs no consent, which would stand before the title.
            start.Environment["TZ"] = "Etc/UTC";

            var watch = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
            using var deadline = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
            string? answer = game.StandardOutput.ReadLine();
            double seconds = watch.Elapsed.TotalSeconds;
            game.WaitForExit();
            return answer is not null && game.ExitCode == 0
                ? (answer, seconds)
                : throw new PlaytestException($"The game's executable failed on {level.Name}, with exit code {game.ExitCode}.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void SaveGameAt(LevelSlot level, DataFolder folder)
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        level.MakeNext();
        game.Restart(whileStopped: () =>
        {
            foreach (string file in Directory.GetFiles(game.Device.Data.FullPath))
                File.Copy(file, folder.PathOf(Path.GetFileName(file)));
        });
    }
}
