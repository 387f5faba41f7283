/*
 * Builds the capture panel, with its switches, cheats and two colour inputs, and separately the
 * tracker's markers. In Build the cCMScreen is created early, because its fields are filled as the
 * controls are made and the colour inputs call its methods; it is registered at the end, when
 * complete. Switches and cheats act through their button ids, but the keypad keys have none and
 * are wired directly to their input.
 */
namespace Puddlejumper.Assets;

/// <summary>The capture screen along the bottom, over the game it films, and the plane tracker's marker.</summary>
internal static class CapturePage
{
    private const float SwitchSize = 124;

    public static void Build(PageBuilder page)
    {
        Node panel = page.Slide(page.Panel(1040, 1010).At(Anchor.Bottom, 0, 520), 0, -900);
        // Catches taps between the controls, which would otherwise go through to the game being
        // filmed. It comes before the controls so that it lies under them.
        panel.Child("Shield", new Button()).Stretch().With(new cNonDrawingGraphic());
        panel.Text("Capture", 64, 600).At(Anchor.Top, 0, -62);
        panel.RoundButton(eButton.TOGGLE_CM, Tone.Red, Icons.Close, 110).At(Anchor.TopRight, -24, -24).AnswersBackKey();

        var screen = new cCMScreen();
        // Six switches of 156 and five gaps of 10 take 986 of the 1000, so a seventh needs smaller
        // ones.
        Node switches = panel.Row(1000, 200, spacing: 10).At(Anchor.Top, 0, -220);
        screen.m_ToggleUI_Disabled = Switch(switches, eButton.CM_TOGGLE_UI, Icons.Home, "Bars");
        screen.m_ToggleWater_Disabled = Switch(switches, eButton.CM_TOGGLE_WATER, Icons.Water, "Sea");
        screen.m_ToggleSky_Disabled = Switch(switches, eButton.CM_TOGGLE_SKY, Sprites.Cloud, "Sky");
        screen.m_TogglePlaneMesh_Disabled = Switch(switches, eButton.CM_TOGGLE_PLANE_MESH, Icons.Plane, "Plane");
        screen.m_TogglePlaneFX_Disabled = Switch(switches, eButton.CM_TOGGLE_PLANE_FX, Icons.Flame, "Effects");
        // The one switch that starts off, so its cover is left showing.
        screen.m_ToggleEnvironmentModeDisplay_Disabled =
            Switch(switches, eButton.CM_TOGGLE_ENVIRONMENT_MODES, Icons.Globe, "Modes", on: false);

        // Columns are 320 apart for pills 300 wide, and rows 120 apart for pills 104 high.
        Node cheats = panel.Group("Cheats", 1000, 250).At(Anchor.Top, 0, -445);
        Cheat(cheats, eButton.CM_ADD_CURRENCY, Tone.Yellow, Icons.Coin, "Coins", -320, 60);
        Cheat(cheats, eButton.CM_ADD_PREMIUM_CURRENCY, Tone.Purple, Icons.Diamond, "Diamonds", 0, 60);
        Cheat(cheats, eButton.CM_ADD_BONUS_STAR, Tone.Yellow, Icons.Star, "Bonus", 320, 60);
        Cheat(cheats, eButton.CM_MINUS_LEVEL, Tone.Blue, Icons.Minus, "Level", -320, -60);
        Cheat(cheats, eButton.CM_ADD_LEVEL, Tone.Blue, Icons.Plus, "Level", 0, -60);
        Cheat(cheats, eButton.CM_RESET_DATA, Tone.Red, Icons.Warning, "Reset", 320, -60);

        (screen.m_WaterColorPanel, screen.m_WaterColorLocked, screen.m_WaterColorInput) =
            ColourInput(panel, "Sea colour", -250, screen.WaterColorChanged);
        (screen.m_SkyColorPanel, screen.m_SkyColorLocked, screen.m_SkyColorInput) =
            ColourInput(panel, "Sky colour", 250, screen.SkyColorChanged);
        page.Screen(screen);
    }

    public static void BuildTracker(PageBuilder page)
    {
        var markers = new List<WidgetRect>();
        for (int i = 0; i < 3; i++)
        {
            // Markers start hidden in the bottom left corner, so an offset given to one later
            // counts from there.
            Node marker = page.Behind.Group("Marker", 150, 150).At(Anchor.BottomLeft, 0, 0).Hidden();
            marker.Icon(Sprites.Ring, 150).Tint(Palette.Gold);
            marker.Icon(Sprites.Disc, 26).Tint(Palette.Gold);
            markers.Add(marker);
        }
        page.Screen(new cTrackerScreen { m_Trackers = markers });
    }

    /// <summary>A round switch with its name under it; the mark that it returns covers it while it is off.</summary>
    private static SceneObject Switch(Node row, eButton id, Sprite icon, string name, bool on = true)
    {
        Node holder = row.Group(name, 156, 200);
        // The grey cover is a child of the button and the same size, so it hides the green face
        // completely while it is active. Because it stands for the off state, the screen's fields
        // for it end in Disabled.
        Node off = holder.RoundButton(id, Tone.Green, icon, SwitchSize).At(0, 30).Image(Tone.Slate.Pill, SwitchSize, SwitchSize);
        off.Icon(icon, 0.58f * SwitchSize).At(0, 5);
        off.Icon(Icons.Slash, 0.7f * SwitchSize).At(0, 5);
        holder.Text(name, 36, 156).Plain().At(0, -66);
        if (on)
            off.Object.Active = false;
        return off;
    }

    private static void Cheat(Node cheats, eButton id, Tone tone, Sprite icon, string name, float x, float y)
    {
        ButtonNode pill = cheats.Pill(id, tone, 300, 104).At(x, y);
        pill.Icon(icon, 56);
        pill.Text(name, 42);
    }

    /// <summary>A swatch with a padlock while the sea or sky is on, and a hex keypad while it is off.</summary>
    private static (Picture Swatch, SceneObject Locked, SceneObject Input) ColourInput(
        Node panel, string name, float x, Action<string> changed)
    {
        Node column = panel.Group(name, 460, 330).At(Anchor.Bottom, x, 195);
        column.Text(name, 40, 300).Plain().At(Anchor.Top, -60, -22);
        Node rim = column.Box(Palette.Ink, 92, 68, radius: 24).At(Anchor.Top, 160, -18);
        Picture swatch = rim.Box(Colour.White, 80, 56, radius: 20);

        // Locked and Input fill the same column and both are left active here; the screen is
        // handed the two objects so that it can show one at a time.
        Node locked = column.Group("Locked");
        locked.Icon(Icons.Lock, 120).At(0, -30);
        locked.Text("Switch it off to colour it", 32, 420).Plain(Palette.SoftInk).At(0, -130);

        Node input = column.Group("Input");
        var field = input.Object.Add(new cHexColourInput { m_Text = input.Text("#", 44, 300).At(Anchor.Top, -60, -82) });
        // Ties the keypad to the screen's own handler, which is how one method can serve both the
        // sea and the sky.
        field.Changed += changed;
        const string Digits = "0123456789ABCDEF";
        for (int i = 0; i < Digits.Length; i++)
        {
            // The click handler keeps this variable, and a new one is made on each pass. If it
            // read Digits[i] instead, every key would see the loop's final i, 16, which is past
            // the end of the string.
            char digit = Digits[i];
            // Two rows of eight keys, centred from x -189 to 189. For A, i is 10, so it goes in
            // column 2 of the second row: x = -189 + 108 = -81 and y = -20 - 70 = -90.
            ButtonNode key = input.Tile(eButton.NO_ID, Tone.White, 50, 62).At(-189 + 54 * (i % 8), -20 - 70 * (i / 8));
            key.Text(digit.ToString(), 34).Plain();
            key.Part.Clicked += () => field.Type(digit);
        }
        ButtonNode erase = input.Tile(eButton.NO_ID, Tone.Red, 110, 62).At(160, 83);
        erase.Icon(Icons.Back, 40);
        erase.Part.Clicked += field.Erase;
        return (swatch, locked, input);
    }
}
