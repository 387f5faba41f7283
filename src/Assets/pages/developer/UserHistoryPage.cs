/*
 * Wires up the user history from the shared log frame. Build makes one pooler for category chips
 * and one for lines, each with a factory that ties a new element to the label and pictures of its
 * own row, and hands both to cUserHistoryScreen. The buttons are bound to methods of that
 * instance, so it has to exist before them.
 */
namespace Puddlejumper.Assets;

/// <summary>The user history: its categories along the top, its lines below.</summary>
internal static class UserHistoryPage
{
    public static void Build(PageBuilder page)
    {
        (Node panel, Node chips, Node well) = DeveloperLists.LogFrame(page, "User history", eButton.SHOW_DEBUG_HISTORY);
        cScrollFixedNodePooler categories = DeveloperLists.Horizontal(chips, DeveloperLists.Chip("History category",
            (text, state, colour) => new cUserHistoryCategory { m_Text = text, m_Image = state, m_ColorImage = colour }));

        // Lines cover the words as they come; with none, the well says so.
        well.Text("Nothing recorded", 48, 800).Plain(Palette.SoftInk).At(Anchor.Top, 0, -70);
        cScrollFixedNodePooler lines = DeveloperLists.Vertical(well.Group("Lines").Stretch(12),
            DeveloperLists.Line("History line", (text, background, colour) =>
                new cUserHistoryLine { m_Text = text, m_Background = background, m_CategoryColor = colour }));

        var screen = new cUserHistoryScreen { m_HistoryPooler = lines, m_CategoryPooler = categories };
        // The pills take 250 + 250 + 330 and two gaps of 16, which makes 862 of the row's 940.
        Node buttons = panel.Row(940, 112, spacing: 16).At(Anchor.Bottom, 0, 110);
        DeveloperLists.Action(buttons, "All on", Tone.Green, screen.ToggleAllOn, 250);
        DeveloperLists.Action(buttons, "All off", Tone.Orange, screen.ToggleAllOff, 250);
        DeveloperLists.Action(buttons, "Time stamps", Tone.Blue, screen.ToggleTimeStamps, 330);
        panel.Group("Screen").With(screen);
    }
}
