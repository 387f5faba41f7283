using Puddlejumper.Desktop;
using Raylib_cs;
using static cPlayerController;

namespace Puddlejumper.Tests;

public sealed class MouseFlightTests
{
    private const int Width = 270, Height = 480;
    private const int FramesBetweenPictures = 60;

    private static cPlayerController Plane => Main.Player;

    [LinuxFact]
    public void TheFirstLevelIsPlayedInTheWindowWithTheMouse() => InTheWindow((game, screen) =>
    {
        int coins = Main.SaveDataPlayer.GetCurrency();
        var report = game.Fly();
        Assert.True(report.Finished);
        Assert.NotEqual(0, Main.PrototypeGameManager.GetStars());
        Assert.NotEqual(0, Main.PrototypeGameManager.m_nLevelHoops);
        Assert.True(report.Multiplier > 1, "The landing is on a band.");
        game.ContinueToTitle();

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
        Assert.True(Main.SaveDataPlayer.GetCurrency() > coins);
        Assert.True(screen.ColoursIn(0, 0, Width, Height).Count > 1000);
    });

    [LinuxFact]
    public void EachCrashInTheWindowHasItsCause() => InTheWindow((game, _) =>
    {
        // Letting go for good after take-off.
        Assert.Equal(eDeathMethods.Sea, Crash(game, () =>
        {
            game.Hold();
            game.RunUntil(() => Plane.m_bTakenOff);
            game.Lift();
        }));

        // Climbing steeply over the last runway and letting go, so the nose meets it first.
        Assert.Equal(eDeathMethods.Runway, Crash(game, () =>
        {
            float runway = Main.LevelManager.GetCurrentLevel().GetLandingRunwayIsland()!.GeneralBounds.Min.Z;
            game.FlyUntil(() => Plane.Object.Position.Z > runway - 50f);
            game.Hold();
            game.RunUntil(() => Plane.Object.Position.Y > 22f);
            game.Lift();
        }));

        // Skimming the sea into the hill of the second level.
        game.GoToLevel(LevelSlot.Normal(1));
        Assert.Equal(eDeathMethods.Hazard, Crash(game, () => KeepHeight(game, 3f)));
    });

    /// <summary>Flies from the title as told, then waits for the crash and goes back to the title.</summary>
    private static eDeathMethods Crash(HeadlessGame game, Action flight)
    {
        flight();
        game.RunUntil(() => HeadlessGame.FlightIsOver);
        game.RunUntil(() => Main.ResultsScreen.m_DeathText.Object.ActiveInScene, 5f);
        var cause = Plane.m_DeathMethod;
        game.ContinueToTitle();
        return cause;
    }

    /// <summary>Presses below the height and lets go above it, no faster than a person would.</summary>
    private static void KeepHeight(HeadlessGame game, float height)
    {
        game.Hold();
        game.RunUntil(() => Plane.m_bTakenOff);
        while (!HeadlessGame.FlightIsOver)
        {
            bool climb = Plane.Object.Position.Y < height;
            if (climb == game.Pilot.IsFingerDown)
            {
                game.Frame();
                continue;
            }

            if (climb)
                game.Hold();
            else
                game.Lift();
            game.Run(Pilot.ShortestMove);
        }
    }

    // The game's clock waits for each event to come through the window, so a slow machine flies the same flight as a fast one.
    private static void InTheWindow(Action<HeadlessGame, VirtualScreen> play)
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
        play(game, screen);
        Assert.NotEqual(0, presses);
    }
}
