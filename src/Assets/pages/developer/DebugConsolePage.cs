/*
 * Wires up the log console; cDebugConsoleScreen does the work behind it. Build takes the dialog
 * from LogFrame, puts a sideways pooler of category chips at its top and a vertical pooler of
 * message lines in its well, then gives both poolers and the notice to one screen object. The
 * buttons call that same object, so it is created before them, and it joins the panel last.
 */
namespace Puddlejumper.Assets;

/// <summary>The log console: the categories along the top, the shown messages below, newest last.</summary>
internal static class DebugConsolePage
{
    public static void Build(PageBuilder page)
    {
        (Node panel, Node chips, Node well) = DeveloperLists.LogFrame(page, "Log console", eButton.SHOW_DEBUG_CONSOLE);
        // The factory runs for each chip made from the template, so every chip has its own
        // cConsoleCategory tied to that chip's label, surface and colour disc.
        cScrollFixedNodePooler categories = DeveloperLists.Horizontal(chips, DeveloperLists.Chip("Console category",
            (text, state, colour) => new cConsoleCategory { m_Text = text, m_Image = state, m_ColorImage = colour }));

        Node notice = well.Text("The console is switched off", 48, 800).Plain(Palette.SoftInk).Wrapped(140);
        cScrollFixedNodePooler messages = DeveloperLists.Vertical(well.Group("Messages").Stretch(12),
            DeveloperLists.Line("Console line", (text, background, colour) =>
                new cConsoleLine { m_Text = text, m_Background = background, m_CategoryColor = colour }));

        var screen = new cDebugConsoleScreen { m_ConsolePooler = messages, m_CategoryPooler = categories, m_DisabledMessage = notice };
        Node buttons = panel.Row(940, 112, spacing: 12).At(Anchor.Bottom, 0, 110);
        DeveloperLists.Action(buttons, "Top", Tone.Blue, screen.SkipToTop, 150);
        DeveloperLists.Action(buttons, "Bottom", Tone.Blue, screen.SkipToBottom, 214);
        DeveloperLists.Action(buttons, "All on", Tone.Green, () => screen.ToggleAll(true), 190);
        DeveloperLists.Action(buttons, "All off", Tone.Orange, () => screen.ToggleAll(false), 190);
        DeveloperLists.Action(buttons, "Clear", Tone.Red, screen.ClearAll, 160);
        panel.Group("Screen").With(screen);
    }
}
