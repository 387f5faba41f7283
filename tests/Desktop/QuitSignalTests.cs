using System.Diagnostics;

namespace Puddlejumper.Tests;

/// <summary>The game's own executable asked to terminate at several moments of its start, and at its title.</summary>
public sealed class QuitSignalTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, string> Moments => new()
    {
        // The moment: as soon as the process is started; held at the first write, before the first frame; held at the
        // purchase's receipt, well into the frames; at the title, idle.
        { "TERM", "started" }, { "INT", "started" },
        { "TERM", "first write" }, { "INT", "first write" },
        { "TERM", "receipt" }, { "INT", "receipt" },
        { "TERM", "title" }, { "INT", "title" },
    };

    [LinuxTheory]
    [MemberData(nameof(Moments))]
    public void TheGameEndsWithinASecondOfTheSignal(string signal, string moment)
    {
        using var screen = new VirtualScreen();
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
        using var game = new ChildProgram(
            screen.Display, "env",
            ["--default-signal=INT", "dotnet", Path.Join(AppContext.BaseDirectory, "Puddlejumper.Desktop.dll"), "--data-dir", folder,
                "--window", "360x640"],
            probe);

        string reached = moment == "started" ? "" : ReadUntil(game, hold != null ? ExecutableProbe.Held : ExecutableProbe.QuitAtTitle);
        if (moment == "first write")
            Assert.EndsWith(" 0", reached);
        var stopwatch = Stopwatch.StartNew();
        game.Signal(signal);
        var (exitCode, _, errors) = game.Finish();

        Assert.InRange(stopwatch.Elapsed.TotalSeconds, 0, 1);
        Assert.DoesNotContain(errors.Split('\n'), line => line.StartsWith(' ') || line.StartsWith('\t'));
        // At the title, the game quits in good order and keeps what it knows, unless a busy machine makes that outlast its grace.
        int signalled = 128 + (signal == "TERM" ? 15 : 2);
        if (moment == "title")
            Assert.True(exitCode == 0 || (exitCode == signalled && stopwatch.Elapsed.TotalSeconds >= HostileFileTests.QuitGrace), $"Exit code {exitCode}");
        else
            Assert.Equal(signalled, exitCode);
    }

    private static string ReadUntil(ChildProgram game, string start)
    {
        while (game.Output.ReadLine() is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }
        throw new InvalidOperationException($"The game ended before a line starting \"{start}\".");
    }
}
