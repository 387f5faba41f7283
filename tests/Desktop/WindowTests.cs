/*
 * Drives the game's window through the X server with real clicks, keys and close requests. The
 * resizing test runs the game in this process, where its Frame polls input, steps the game and
 * draws; the quitting test starts the desktop program as a child and judges it by its pixels, exit
 * code and saved files. Both wait on conditions, since input and pictures arrive in their own
 * time.
 */
using Puddlejumper.Desktop;
using static Puddlejumper.Tests.VirtualScreen;

namespace Puddlejumper.Tests;

public sealed class WindowTests
{
    private static readonly PackedColour Black = new(0, 0, 0);

    [LinuxFact]
    public void AResizedWindowHasBarsAndTakesEvenTheQuickestClick()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(180, 320);
        using var game = new HeadlessGame(window.WorldOptions with { Scenes = [Studio.Definition] });
        var input = new WindowInput(game.Session);
        var heard = new List<string>();
        Input.FingerDown += (_, at) => heard.Add($"down {at.X:0},{at.Y:0}");
        Input.FingerUp += (_, at) => heard.Add($"up {at.X:0},{at.Y:0}");

        // Twice the size, with bars of 120 pixels on either side.
        screen.PlaceWindow(600, 640);
        // Black inside the picture's area means that the new size is not drawn yet, so the bars
        // are checked only once it is gone.
        WaitFor(() => Frame() && !screen.ColoursIn(120, 0, 360, 640).Contains(Black));
        Assert.Equal([Black], screen.ColoursIn(0, 0, 120, 640));
        Assert.Equal([Black], screen.ColoursIn(480, 0, 120, 640));

        // No frame runs while a chain does, so its press and lift arrive in one poll.
        Expect("mousemove 160 600 click 1", "down 20,20", "up 20,20");
        Expect("mousedown 1", "down 20,20");
        // The picture is doubled and its y runs upwards: x is (300 - 120) / 2 = 90 and y is (640 -
        // 40) / 2 = 300.
        Expect("mousemove 300 40 mouseup 1", "up 90,300");
        Expect("key Escape", "back");
        // Raylib's default exit key is Escape, which here must reach the game as back and not
        // close the window.
        Assert.False(input.CloseRequested);

        // Waits for enough events, then runs one more frame so that a surplus one is caught too.
        // Order counts.
        void Expect(string commands, params string[] events)
        {
            heard.Clear();
            screen.Do(commands);
            WaitFor(() => Frame() && heard.Count >= events.Length);
            Frame();
            Assert.Equal(events, heard);
        }

        bool Frame()
        {
            input.Poll();
            game.Frame();
            if (Input.BackPressed)
                heard.Add("back");
            window.Draw();
            return true;
        }
    }

    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameShowsAPictureAndQuitsInGoodOrderOnSigtermOrClose(bool close)
    {
        using var screen = new VirtualScreen();
        using var game = ChildProgram.Ours(screen.Display, "Desktop", ["--data-dir", screen.Folder, "--window", "360x640"]);
        screen.PlaceWindow(360, 640);

        // The loader has no green in it; the first island has its grass.
        WaitFor(() => screen.ColoursIn(0, 0, 360, 640) is var colours && colours.Count > 2000 && colours.Count(IsGrass) > 50);

        // Once the files are gone, only the quit sequence can bring them back.
        var data = DataFolder.Open(screen.Folder);
        data.DeleteTopLevelFiles();
        if (close)
            screen.CloseWindow();
        else
            game.Signal("TERM");

        var (exitCode, _, errors) = game.Finish();
        Assert.True(exitCode == 0, errors);
        Assert.DoesNotMatch("(?m)^(Error|Exception):", errors);
        Assert.NotEmpty(Directory.GetFiles(data.FullPath, "*player*"));

        // Green must lead clearly: (60, 140, 50) passes, while any grey fails.
        static bool IsGrass(PackedColour colour) => colour.G > colour.R + 30 && colour.G > colour.B + 60;
    }
}
