using Raylib_cs;

namespace Puddlejumper.Desktop;

/// <summary>Hands the window's events to the game: the left button is the finger, and Escape is the back key.</summary>
internal sealed class WindowInput(GameSession session)
{
    private bool down, focused = true;

    public bool CloseRequested { get; private set; }
    public bool Minimised { get; private set; }

    public void Poll()
    {
        bool anyButton = QuickClicks.Poll();
        CloseRequested |= Raylib.WindowShouldClose();
        PollPointer(anyButton);
        for (int key; (key = Raylib.GetKeyPressed()) != 0;)
        {
            if (key == (int)KeyboardKey.Escape)
                session.PressBack();
        }

        if (focused != Raylib.IsWindowFocused())
            World.SetFocused(focused = !focused);
        if (Minimised != Raylib.IsWindowMinimized())
            World.SetPaused(Minimised = !Minimised);
    }

    private static bool OtherButtonChanged()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        }
        return false;
    }

    private void PollPointer(bool anyButton)
    {
        var position = Screen.FromWindow(Raylib.GetMousePosition(), new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        bool wasDown = down;
        down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool changed = anyButton && !OtherButtonChanged();
        // Pressed and lifted between two polls, or lifted and pressed again: a quick tap, or the next tap of a quick rhythm on a
        // slow frame, which the button's state alone would lose.
        bool quickClick = changed && !wasDown && !down, quickRetap = changed && wasDown && down;

        session.Move(position);
        if (quickRetap)
            session.Release(position);
        if (quickClick || quickRetap || (down && !wasDown))
            session.Press(position);
        if (quickClick || (wasDown && !down))
            session.Release(position);
    }
}
