using System.Collections.Concurrent;
using System.Diagnostics;
using Puddlejumper.Desktop;

namespace Puddlejumper.Tests;

/// <summary>The game's own executable asked to terminate at several moments of its start, and at its title.</summary>
public sealed class QuitSignalTests : IDisposable
{
    /// <summary>
    /// What the game promises: the end within a second of the signal, whatever it is doing, besides what the system takes, on
    /// a machine as busy as it is then, to end a process of its size, which no program can hurry. That is measured at the same
    /// moment by a kill of a twin that has reached the same point. The game's own deadline ends it
    /// <see cref="QuitSignals.Grace"/> after it hears, by the system's exit.
    /// </summary>
    private static readonly TimeSpan Promise = TimeSpan.FromSeconds(1);

    // The moment: as soon as the process is started; held at the first write, before the first frame; held at the
    // purchase's receipt, well into the frames; at the title, idle.
    private static readonly (string Signal, string Moment)[] Moments =
    [
        ("TERM", "started"), ("INT", "started"),
        ("TERM", "first write"), ("INT", "first write"),
        ("TERM", "receipt"), ("INT", "receipt"),
        ("TERM", "title"), ("INT", "title"),
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Every moment at once, as games that start together on a busy machine: each must end within the second all the same.
    /// </summary>
    [LinuxFact]
    public void TheGameEndsWithinASecondOfTheSignalAtEveryMoment()
    {
        using var screen = new VirtualScreen();
        var failures = new ConcurrentQueue<string>();
        Task.WaitAll(Moments.Index().Select(entry => Task.Factory.StartNew(() =>
        {
            var (signal, moment) = entry.Item;
            try
            {
                Check(screen, Path.Join(folder, $"{entry.Index}"), signal, moment);
            }
            catch (Exception error)
            {
                failures.Enqueue($"SIG{signal} at \"{moment}\": {error.Message}");
            }
        }, TaskCreationOptions.LongRunning)));
        Assert.True(failures.IsEmpty, $"{failures.Count} of {Moments.Length} failed:\n{string.Join("\n", failures)}");
    }

    private static void Check(VirtualScreen screen, string data, string signal, string moment)
    {
        var probe = new Dictionary<string, string> { ["DOTNET_STARTUP_HOOKS"] = typeof(ExecutableProbe).Assembly.Location };
        (probe[ExecutableProbe.TaskVariable], string? hold) = moment switch
        {
            "first write" => (ExecutableProbe.QuitAtTitle, Preferences.FileName + ".tmp"),
            "receipt" => (ExecutableProbe.BuyAtTitle, "ledger.json.tmp"),
            "title" => (ExecutableProbe.StayAtTitle, null),
            _ => (ExecutableProbe.QuitAtTitle, (string?)null),
        };
        if (hold != null)
            probe[ExecutableProbe.StepsVariable] = ExecutableProbe.HoldAt + hold;
        // A shell starts a program in the background with interrupts ignored, and the game keeps them so; a player's terminal
        // does not.
        string[] arguments =
            ["--default-signal=INT", "dotnet", Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), "--window", "360x640"];
        using var twin = new ChildProgram(screen.Display, "env", [.. arguments, "--data-dir", data + "-twin"], probe);
        using var game = new ChildProgram(screen.Display, "env", [.. arguments, "--data-dir", data], probe);

        string awaited = hold != null ? ExecutableProbe.Held : ExecutableProbe.QuitAtTitle;
        // Until env has become the game, an interrupt that the test run ignores is still ignored, and reaches no game.
        if (moment == "started")
            AwaitExec(game.Id);
        string reached = moment == "started" ? "" : ReadUntil(game, awaited);
        if (moment == "first write")
            Assert.EndsWith(" 0", reached);
        if (moment != "started")
            ReadUntil(twin, awaited);
        TimeSpan killed = default;
        long signalled = 0;
        var reaper = new Thread(() =>
        {
            twin.Finish();
            killed = Stopwatch.GetElapsedTime(signalled);
        });
        signalled = Stopwatch.GetTimestamp();
        twin.Signal("KILL");
        game.Signal(signal);
        reaper.Start();
        var (exitCode, _, errors) = game.Finish();
        TimeSpan took = Stopwatch.GetElapsedTime(signalled);
        reaper.Join();
        TimeSpan limit = Promise + killed;
        double seconds = took.TotalSeconds;

        Assert.True(
            took <= limit,
            $"It ended {seconds:0.00} s after the signal, with exit code {exitCode}; its twin, killed at the same moment, ended "
            + $"{killed.TotalSeconds:0.00} s after, which allows {limit.TotalSeconds:0.00} s.");
        Assert.DoesNotContain(errors.Split('\n'), line => line.StartsWith(' ') || line.StartsWith('\t'));
        int signalledCode = 128 + (signal == "TERM" ? 15 : 2);
        // At the title, the game quits in good order and keeps what it knows, unless a busy machine makes that outlast its
        // grace; and a game held in its frames waits out the grace before its deadline ends it.
        if (moment == "title")
        {
            Assert.True(
                exitCode == 0 || (exitCode == signalledCode && seconds >= QuitSignals.Grace.TotalSeconds),
                $"Exit code {exitCode} after {seconds:0.00} s");
        }
        else
        {
            Assert.Equal(signalledCode, exitCode);
        }
        if (moment == "receipt")
            Assert.True(seconds >= QuitSignals.Grace.TotalSeconds, $"It ended {seconds:0.00} s after the signal, within its grace.");
    }

    private static void AwaitExec(int id)
    {
        for (var waited = Stopwatch.StartNew(); File.ReadAllText($"/proc/{id}/comm").Trim() == "env"; Thread.Sleep(1))
        {
            if (waited.Elapsed > TimeSpan.FromMinutes(1))
                throw new TimeoutException("Waited a minute in vain for env to start the game.");
        }
    }

    private static string ReadUntil(ChildProgram game, string start)
    {
        while (game.Output.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }
        throw new InvalidOperationException($"The game ended before a line starting \"{start}\": {game.Finish().Errors}");
    }
}
