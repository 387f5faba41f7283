/*
 * Tests the in-game log console at two levels. Some tests feed messages straight to a manager with
 * a small buffer, to pin down how categories are parsed, how old messages are dropped and how
 * hiding works. The others run a headless game, log through the normal log calls and read the rows
 * of the console page, where a few pooled row nodes stand in for hundreds of lines. The helpers at
 * the end build a manager, open the page and read the lines shown.
 */
namespace Puddlejumper.Tests;

public sealed class LogConsoleTests
{
    [Theory]
    [InlineData("$!$Quality$!$Target framerate: 60", "Quality", "Target framerate: 60")]
    [InlineData("A lone $!$ marker", "Info", "A lone $!$ marker")]
    [InlineData("$!$A$!$B$!$text", "A$!$B", "text")]
    [InlineData("$!$!$ overlapping", "Info", "$!$!$ overlapping")]
    [InlineData("$!$$!$", "", "")]
    public void AMessageIsFiledUnderTheTextBetweenItsFirstAndLastMarker(string message, string category, string text)
    {
        cDebugConsoleManager console = Console(3);
        console.HandleLog(message, "", LogLevel.Info);
        Assert.Equal((category, text), (console.GetCategoryNameFromDisplayIndex(0), console.GetLog(0)));
    }

    [Fact]
    public void TheRingKeepsTheNewestMessagesOldestFirstAndHidesAndClearsByCategory()
    {
        cDebugConsoleManager console = Console(3);
        console.m_ColourLookups = [new("Physics", Colour.Black), new("Physics", Colour.White)];
        foreach (string message in (string[])["$!$Physics$!$1", "$!$AI$!$2", "$!$Physics$!$3", "4", "$!$Physics$!$5"])
            console.HandleLog(message, "", LogLevel.Warning);

        // Five messages went into three slots, so 1 and 2 were overwritten.
        Assert.Equal(["3", "4", "5"], Shown(console));
        // Physics is listed twice in the lookups, and the later entry, White, wins.
        Assert.Equal(Colour.White, console.GetColor(0));
        Assert.Equal(new Colour(0.5f, 0.5f, 0.5f), console.GetCategoryColor(99));
        // Category 0 is Physics, the first one met. The toggle returns the new state, false for
        // hidden, and of 3, 4 and 5 just the Info message 4 is left.
        Assert.False(console.ToggleCategory(0));
        Assert.Equal(["4"], Shown(console));
        // One line is left on display, so index 1 is past its end and gives "Error"; a negative
        // index gives category 0.
        Assert.Equal(("Error", 0), (console.GetLog(1), console.GetMessageCategory(-1)));

        console.ClearAll();
        console.HandleLog("$!$Quality$!$6", "", LogLevel.Info);
        // Physics, AI and Info took ids 0 to 2, and Quality still gets 3 after the clear: ids live
        // on while the category count starts again.
        Assert.Equal((3, 1, 1), (console.GetMessageCategory(0), console.GetCategoryCount(), console.GetMessageCount()));
    }

    [Fact]
    public void AConsoleWithoutRoomIgnoresEveryMessage()
    {
        cDebugConsoleManager console = Console(0);
        console.HandleLog("$!$Quality$!$Target framerate: 60", "", LogLevel.Info);
        // A buffer of size zero switches the manager off, so the message does not even register
        // its category.
        Assert.Equal((0, 0, true), (console.GetMessageCount(), console.GetCategoryCount(), console.m_bDisabled));
    }

    [Fact]
    public void InDeveloperModeTheConsoleScrollsItsNewestThreeHundredLinesOverAFewRows()
    {
        using var game = new HeadlessGame(prepare: device => device.DeveloperMode = true);
        game.RunToTitle();
        // 400 contacts and one more line overfill the 300 slots, so the newest lines kept are
        // contacts 101 to 399 and "Landed", in rows 0 to 299.
        for (int i = 0; i < 400; i++)
            DebugExtensions.LogPhysics($"Contact {i}");
        Log.Info("Landed");
        Open(game);

        cDebugConsoleScreen screen = World.FindAll<cDebugConsoleScreen>().Single();
        Assert.False(screen.m_DisabledMessage.Active);
        Assert.Equal(300, Main.DebugConsole.GetMessageCount());
        Assert.Equal(300, screen.m_ConsolePooler.m_iNodeMaxTotal);
        // The page opens scrolled to its end, so the last rows have nodes to read.
        Assert.Equal(("Contact 399", "Landed"), (LineAt(screen, 298), LineAt(screen, 299)));
        Assert.InRange(screen.m_ConsolePooler.PlacedNodes.Count, 5, 20);

        game.Click(ButtonWithText("Top"));
        game.Run(0.2f);
        Assert.Equal(Main.DebugConsole.GetLog(0), LineAt(screen, 0));
        Assert.InRange(screen.m_ConsolePooler.PlacedNodes.Count, 5, 20);
        // Free and placed nodes together stay near the number of visible rows, which shows that
        // scrolling from end to top reused nodes instead of making one per line.
        Assert.InRange(screen.m_ConsolePooler.PooledNodeCount + screen.m_ConsolePooler.PlacedNodes.Count, 5, 24);

        // The physics chip hides its lines; the log's own messages stay.
        cConsoleCategory physics = World.FindAll<cConsoleCategory>().Single(chip => chip.m_Text.Text == "Physics");
        game.Click(physics.m_Button.Rect.ScreenBounds.Centre);
        game.Run(0.2f);
        Assert.Equal(cConsoleCategory.msc_Hidden, physics.m_Image.Colour);
        Assert.Contains("Landed", Shown(Main.DebugConsole));
        Assert.DoesNotContain(Shown(Main.DebugConsole), line => line.StartsWith("Contact", StringComparison.Ordinal));

        game.ClickButton(eButton.SHOW_DEBUG_CONSOLE);
        game.SettlePages();
        Assert.False(Main.UIManager.IsPageActive(ePage.DEBUG_CONSOLE_SCREEN));
    }

    [Fact]
    public void OutsideDeveloperModeTheConsoleIsOffAndSaysSo()
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        DebugExtensions.LogQuality("Target framerate: 60");
        Open(game);

        cDebugConsoleScreen screen = World.FindAll<cDebugConsoleScreen>().Single();
        // Clearing and toggling must also cope with a console that holds nothing.
        game.Click(ButtonWithText("Clear"));
        screen.ToggleAll(false);
        Assert.True(screen.m_DisabledMessage.Active);
        Assert.Equal((0, 0, 0), (Main.DebugConsole.GetMessageCount(), screen.m_ConsolePooler.m_iNodeMaxTotal,
            screen.m_CategoryPooler.m_iNodeMaxTotal));
        // The message still reaches the game's own log, with its markers in place.
        Assert.Contains(game.Logged, entry => entry.Message == "$!$Quality$!$Target framerate: 60");
    }

    private static cDebugConsoleManager Console(int entries)
    {
        var console = new cDebugConsoleManager();
        console.SetBufferSize(entries);
        return console;
    }

    /// <summary>
    /// Counts displayed lines, so messages of a hidden category are left out.
    /// </summary>
    private static List<string> Shown(cDebugConsoleManager console) =>
        [.. Enumerable.Range(0, console.GetDisplayCount()).Select(console.GetLog)];

    private static void Open(HeadlessGame game)
    {
        Main.UIManager.ShowPage(ePage.DEBUG_CONSOLE_SCREEN);
        game.SettlePages();
        game.Run(0.2f);
    }

    /// <summary>
    /// Placed nodes are looked up by row, so the row must be scrolled into view first.
    /// </summary>
    private static string LineAt(cDebugConsoleScreen screen, int row) =>
        ((cConsoleLine)screen.m_ConsolePooler.PlacedNodes[row]).m_Text.Text;

    /// <summary>
    /// The same words may also stand on a plain label, so the label must have a button above it,
    /// and exactly one may match.
    /// </summary>
    private static Vector2 ButtonWithText(string text) => World.FindAll<Label>()
        .Single(label => label.Text == text && label.Object.GetInParents<Button>() != null).Rect.ScreenBounds.Centre;
}
