/*
 * Starts the real programs as child processes with bad arguments, settings, displays or data
 * files, and checks that each is refused with exit code 1 and a single line of complaint. A test
 * prepares its files in a temporary folder, starts the program through ChildProgram.Ours and hands
 * it to AssertRefused, which waits for its end and disposes of it. Tests whose refusal must not be
 * due to a missing display start a virtual screen first.
 */
using System.Text;

namespace Puddlejumper.Tests;

public sealed class BadInputTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("puddlejumper-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// {file} stands for a settings file that exists and {folder} for the test's own folder. Given
    /// as a data folder, {file} fails for being a file, and {file}/below for lying beneath one.
    /// </summary>
    [Theory]
    [InlineData("Desktop", "--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("Desktop", "--data-dir", "--data-dir needs a value")]
    [InlineData("Desktop", "--window 0x960", "\"0x960\" is no window size")]
    [InlineData("Desktop", "--data-dir {file}", "Cannot use the data folder")]
    [InlineData("Desktop", "--data-dir {file}/below", "Cannot use the data folder")]
    [InlineData("Desktop", "--settings {file}", "settings.json: Colour")]
    [InlineData("Desktop", "--settings {folder}/absent.json", "absent.json")]
    [InlineData("Playtest", "fly", "Unknown command \"fly\"")]
    [InlineData("Playtest", "tour {folder} --only nowhere", "No stop \"nowhere\"")]
    public void ABadCommandLineIsRefusedInOneLine(string program, string arguments, string complaint)
    {
        string file = Path.Join(folder, "settings.json");
        File.WriteAllText(file, """{ "Colour": 1 }""");
        // Arguments are split before the paths go in, so a temporary path that contains a space
        // still arrives as one argument.
        string[] words = [.. arguments.Split(' ').Select(word => word.Replace("{file}", file).Replace("{folder}", folder))];
        // No display is passed, yet the complaint must be about the arguments, so they have to be
        // checked before a display is looked for.
        AssertRefused(ChildProgram.Ours(null, program, words), complaint);
    }

    // Refused before the window opens, so that an existing data folder and its saves are left exactly as they were.
    [LinuxTheory]
    [InlineData("""{ "appIdentifier": "com.example.other" }""", "settings.json: appIdentifier: cannot be changed")]
    [InlineData(null, "/dev/zero: It is a character device, not a regular file.")]
    [InlineData("""{ "remoteRoots": ["ftp://x/"] }""", "settings.json: remoteRoots[0]: it names a scheme")]
    [InlineData("""{ "remoteRoots": ["cdn.example.com", "file:///etc/passwd"] }""", "settings.json: remoteRoots[1]: it names a scheme")]
    [InlineData("""{ "remoteRoots": ["cdn.example .com"] }""", "settings.json: remoteRoots[0]: it has white space")]
    [InlineData("""{ "remoteRoots": [""] }""", "settings.json: remoteRoots[0]: it is empty")]
    [InlineData("""{ "remoteRoots": [null] }""", "settings.json: remoteRoots[0]: is null")]
    [InlineData("""{ "remoteRoots": ["cdn.example.com/root%2f..%2fevil"] }""", "settings.json: remoteRoots[0]: it has an escaped slash")]
    [InlineData("""{ "remoteRoots": ["cdn.example.com/games%00"] }""", "settings.json: remoteRoots[0]: it has an escaped NUL")]
    [InlineData("""{ "settings": { "a": null } }""", "settings.json: settings.a: is null, not a text")]
    [InlineData("""{ "links": { "socialPages": { "x": null } } }""", "settings.json: links.socialPages.x: is null")]
    [InlineData("""{ "cohort": "A<FF>B" }""", "settings.json: cohort: is not valid UTF-8 text")]
    [InlineData("""{ "cohort": "\ud800" }""", "settings.json: cohort: is not valid UTF-8 text")]
    [InlineData("""{ "version": "1.0\u0000\u001b" }""", "settings.json: version: holds a control character")]
    [InlineData("""{ "remoteRoots": [], "remoteRoots": ["a"] }""", "settings.json: remoteRoots: is given twice")]
    [InlineData("""{ "links": { "home": "a", "Home": "b" } }""", "settings.json: links.Home: is given twice")]
    public void ASettingsFileThatCannotBeUsedTouchesNothing(string? content, string complaint)
    {
        // A row without content uses the device itself, which never ends: reading it to the end
        // would hang the program rather than refuse it.
        string file = content == null ? "/dev/zero" : Path.Join(folder, "settings.json");
        // "<FF>" stands for a byte that is no UTF-8.
        if (content != null)
            File.WriteAllBytes(file, [.. content.Split("<FF>").Select(Encoding.UTF8.GetBytes).Aggregate((a, b) => [.. a, 0xFF, .. b])]);
        string saves = Directory.CreateDirectory(Path.Join(folder, "PuddlejumperData")).FullName;
        // Gives the snapshot something to lose: a start that went on to its saves could rewrite or
        // move this file.
        File.WriteAllBytes(Path.Join(saves, "plsvg01_player.plg"), [1, 2, 3]);
        var before = Snapshot(saves);

        // With a working display at hand, the settings are what is left to complain of.
        using var screen = new VirtualScreen();
        AssertRefused(ChildProgram.Ours(screen.Display, "Desktop", ["--data-dir", folder, "--settings", file]), complaint);
        // By now AssertRefused has seen the program end, so no later write can slip past the
        // comparison.
        Assert.Equal(before, Snapshot(saves));
    }

    [LinuxFact]
    public void NoDisplayIsReportedInOneLine()
    {
        // Without a value the DISPLAY variable is absent from the child; the second call names a
        // display at which no server is expected to answer.
        AssertRefused(ChildProgram.Ours(null, "Desktop", ["--data-dir", folder]), "no display");
        AssertRefused(ChildProgram.Ours(":4071", "Desktop", ["--data-dir", folder]), "no display");
    }

    // A language's texts are checked at the start too, not only when the player first picks that language.
    [LinuxTheory]
    [InlineData("tuning/gameplay.json", """{ "m_SplineSpacing": "wide" }""", "data/tuning/gameplay.json: m_SplineSpacing")]
    [InlineData("text/de.json", """{ "UI/Title/Play": """, "data/text/de.json")]
    [InlineData("text/ko.json", "{}", "data/text/ko.json: has no texts")]
    public void AMalformedDataFileIsNamed(string file, string content, string complaint)
    {
        // The malformed file goes into a copy of the whole program folder, since the other tests
        // read the data beside the tests themselves.
        string copy = Path.Join(folder, "game");
        // The target must not exist yet: cp then makes it the copy itself, whereas it would put
        // the copy inside an existing folder. Finish waits until the files are there, before one
        // of them is overwritten.
        using (var copying = new ChildProgram(null, "cp", "-r", AppContext.BaseDirectory, copy))
            copying.Finish();
        File.WriteAllText(Path.Join(copy, "data", file), content);

        using var screen = new VirtualScreen();
        // The last argument of Ours makes it start the program from the copy, next to the altered
        // data.
        AssertRefused(ChildProgram.Ours(screen.Display, "Desktop", ["--data-dir", folder], copy), complaint);
    }

    /// <summary>
    /// Files are listed with their contents and folders by path alone, so a file added, removed,
    /// renamed or rewritten shows up, but a mere change of date does not. Sorting is needed because
    /// the file system promises no order.
    /// </summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(entry => File.Exists(entry) ? $"{entry} {Convert.ToHexString(File.ReadAllBytes(entry))}" : entry)];

    /// <summary>
    /// Takes over the program that it is given and disposes of it, so a caller can pass a new one
    /// straight in.
    /// </summary>
    private static void AssertRefused(ChildProgram program, string complaint)
    {
        using (program)
        {
            var (exitCode, output, errors) = program.Finish();
            // Both streams are joined, so the complaint may come on either, but a stack trace or a
            // second message anywhere makes more than one line and fails. Silence counts as one
            // empty line, which then lacks the complaint.
            Assert.Contains(complaint, Assert.Single((output + errors).TrimEnd().Split('\n')));
            Assert.Equal(1, exitCode);
        }
    }
}
