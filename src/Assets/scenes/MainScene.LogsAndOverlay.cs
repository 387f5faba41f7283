/*
 * Adds the debug console, the user history and the developer bar with its frame-rate window. The
 * first two managers are each given a table that pairs names with colours. The bar is given
 * DeveloperSkin, and the window sits on a child of the bar's object.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    /// <summary>The log console, the user history and the developer bar. Their pages open from the settings in developer mode.</summary>
    private static void AddLogsAndOverlay(Scene scene)
    {
        // Error, Exception and Assert take three shades of one red, so that they stand together
        // and can still be told apart.
        scene.Create("Debug Console").Add(new cDebugConsoleManager
        {
            m_ColourLookups =
            [
                new("Error", Tone.Red.Main),
                new("Exception", Tone.Red.Dark),
                new("Assert", Tone.Red.Light),
                new("Warning", Tone.Yellow.Main),
                new("Info", Tone.White.Main),
                new("Quality", Tone.Green.Main),
                new("Themes", Tone.Purple.Main),
                new("Spam", Tone.Slate.Main),
                new("Physics", Tone.Blue.Main),
                new("AI", Tone.Orange.Main),
                new("CrossPromo", Tone.Purple.Light),
                new("Notification", Tone.Blue.Light),
            ],
        });
        scene.Create("User History").Add(new cUserHistoryManager
        {
            m_ColourLookups = [new("Menu", Tone.Blue.Main), new("Purchase", Tone.Green.Main), new("Currency", Tone.Yellow.Main)],
        });

        SceneObject bar = scene.Create("Developer Bar");
        // DeveloperSkin makes a new skin each time it is read, so a change made to this one at run
        // time would not show in another reading of it.
        bar.Add(new cIMGUIBar { m_Skin = DeveloperSkin });
        bar.AddChild("Frame rate").Add(new cFPS_Window { m_eWindowType = cIMGUIBar.eModes.FPS_Graph });
    }

    // Sized so that the frame-rate window's graph, read-outs and buttons fit it on a phone-shaped screen.
    private static GuiSkin DeveloperSkin => new()
    {
        TextSize = 0.016f,
        LineHeight = 0.022f,
        Spacing = 0.003f,
        Box = Sprites.RoundedBox,
        BoxColour = Palette.Glass,
        Window = Sprites.RoundedBox,
        WindowColour = Palette.Ink.WithAlpha(0.82f),
        Button = Tone.Blue.Pill,
        Selected = Tone.Green.Pill,
        ButtonColour = Colour.White,
        SelectedColour = Colour.White,
        Text = new TextStyle { Outline = 0.095f, Drop = 0.06f, OutlineColour = Palette.Ink, MinScale = 0.5f, Wrap = true, LineHeight = 1f },
    };
}
