using Puddlejumper.Desktop;
using Raylib_cs;

namespace Puddlejumper.Tests;

public sealed class MouseFlightTests
{
    private const int Width = 270, Height = 480;
    private const int FramesBetweenPictures = 60;

    // The game's clock waits for each event to come through the window, so a slow machine flies the same flight as a fast one.
    [LinuxFact]
    public void TheFirstLevelIsPlayedInTheWindowWithTheMouse()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(Width, Height);
        using var game = new HeadlessGame(window.WorldOptions);
        var input = new WindowInput(game.Session);
        int frames = 0, presses = 0;
        game.Draw = () =>
        {
            if (++frames % FramesBetweenPictures == 0)
                window.Draw();
        };
        game.Finger = (down, position) =>
        {
            screen.Do($"mousemove {(int)position.X} {Height - (int)position.Y} {(down ? "mousedown" : "mouseup")} 1");
            VirtualScreen.WaitFor(() =>
            {
                input.Poll();
                return Raylib.IsMouseButtonDown(MouseButton.Left) == down;
            });
            presses += down ? 1 : 0;
        };

        game.RunToTitle();
        int coins = Main.SaveDataPlayer.GetCurrency();
        Assert.True(game.Fly().Finished);
        Assert.NotEqual(0, presses);
        Assert.NotEqual(0, Main.PrototypeGameManager.GetStars());
        game.ContinueToTitle();

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
        Assert.True(Main.SaveDataPlayer.GetCurrency() > coins);
        Assert.True(screen.ColoursIn(0, 0, Width, Height).Count > 1000);
    }
}
