/*
 * Tests the record of user actions and its viewer page. One test runs a headless game, where log
 * calls and the page's buttons must leave the history empty. The other builds a manager by hand,
 * gives it a data object and two entries, and follows them through the display list, which is
 * rebuilt when a category is switched and which the line getters read.
 */
using static cUserHistoryManager;

namespace Puddlejumper.Tests;

public sealed class UserHistoryTests
{
    [Fact]
    public void TheViewerShowsAnEmptyHistoryThatNeitherLoggingNorItsButtonsFill()
    {
        using var game = new HeadlessGame(prepare: device => device.DeveloperMode = true);
        game.RunToTitle();
        cUserHistoryManager history = Main.UserHistoryManager;
        history.LogMenu("Settings");
        history.LogPurchase("qv_noads");
        history.LogCurrency("+100");
        history.LogCustom("Levels", "Skipped");
        Main.UIManager.ShowPage(ePage.DEBUG_USER_HISTORY_SCREEN);
        game.SettlePages();

        cUserHistoryScreen screen = World.FindAll<cUserHistoryScreen>().Single();
        foreach (string button in (string[])["All on", "All off", "Time stamps"])
            game.Click(World.FindAll<Label>().Single(label => label.Text == button).Rect.ScreenBounds.Centre);
        // Gives the page time to act on the clicks before its rows are counted.
        game.Run(0.2f);

        // The "Time stamps" button did work, so the zeros below do not come from clicks that
        // missed.
        Assert.False(history.m_bShowTimeStamps);
        Assert.Equal((0, 0, 0, 0), (history.GetHistoryCount(), history.GetCategoryCount(),
            screen.m_HistoryPooler.PlacedNodes.Count, screen.m_CategoryPooler.PlacedNodes.Count));
        game.ClickButton(eButton.SHOW_DEBUG_HISTORY);
        game.SettlePages();
        Assert.False(Main.UIManager.IsPageActive(ePage.DEBUG_USER_HISTORY_SCREEN));
    }

    [Fact]
    public void LinesReadByTimeOrCategoryAndHiddenCategoriesDropOut()
    {
        var history = new cUserHistoryManager
        {
            m_ColourLookups = [new("Menu", Colour.White), new("Menu", Colour.Black)],
            m_Data = new cDebugActionSaveData(),
        };
        int rebuilt = 0;
        history.m_Event_OnDisplayListRebuilt += () => rebuilt++;
        // Names are registered first, because an entry carries the id of its category beside the
        // name.
        int menu = history.GetCategory("Menu"), store = history.GetCategory("Store");
        history.m_Data.list.Add(new() { m_sTimeStamp = "12:00:05", m_sCategory = "Menu", m_sContents = "Settings", m_iCategoryID = menu });
        history.m_Data.list.Add(new() { m_sTimeStamp = "12:00:09", m_sCategory = "Store", m_sContents = "Shop", m_iCategoryID = store });
        // Entries added straight to the list show up after a rebuild.
        history.RebuildDisplayList();

        // With time stamps on, the line leads with the time; with them off, it leads with the
        // category. Menu has two colours in the lookups and the first, White, wins.
        Assert.Equal(("12:00:05:  > Settings", Colour.White), (history.GetHistoryLine(0), history.GetHistoryLineColor(0)));
        history.m_bShowTimeStamps = false;
        Assert.Equal("Store: Shop", history.GetHistoryLine(1));

        history.SetCategoryEnabled(menu, false);
        history.SetCategoryEnabled(7, false);
        Assert.Equal((1, "Store: Shop", 3), (history.GetHistoryCount(), history.GetHistoryLine(0), rebuilt));
        // Ids and rows out of range give defaults instead of throwing: a placeholder name,
        // enabled, an empty line and mid grey.
        Assert.Equal(("UNKNOWN", true, "", new Colour(0.5f, 0.5f, 0.5f)),
            (history.GetCategoryName(7), history.GetIsCategoryEnabled(-1), history.GetHistoryLine(5), history.GetCategoryColor(2)));
    }
}
