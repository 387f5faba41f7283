/*
 * Tests the tool that takes screenshots of the running game in a list of resolutions, once per
 * language, and writes them as numbered PNG files. The Capture helper starts a run, lets one frame
 * pass, runs an optional check in the middle and waits until the tool is done; the tests then look
 * at the files, the log and the restored game state. Settings and log mode are set on the shared
 * tool before a capture. The remaining tests cover the naming of resolutions, the fitting of the
 * view and a button that starts a capture.
 */
using STool;

namespace Puddlejumper.Tests;

public sealed class ScreenshotsToolTests : AtTheTitle
{
    /// <summary>
    /// Read anew at each use, because one test destroys the tool and must then configure whichever
    /// instance takes its place.
    /// </summary>
    private static ScreenshotsTool Tool => ScreenshotsTool.Instance;

    private string Folder => Path.Join(Game.Device.Data.FullPath, "Screenshots");

    [Fact]
    public void AResolutionIsNamedBySizeAndEqualByNameAndSize()
    {
        var phone = new Resolution(1242, 2688);
        Assert.Equal(("1242x2688", "1242x2688", true), (phone.Name, phone.ToString(), phone.Use));
        Assert.Equal("1242x2688", new Resolution(1242, 2688, "Tall phone").ToString());
        // Use does not count towards equality, so switching a resolution off leaves it equal to
        // itself, while a different name makes another resolution.
        Assert.Equal(phone, phone with { Use = false });
        Assert.NotEqual(phone, new Resolution(1242, 2688, "Tall phone"));
    }

    [Theory]
    [InlineData(2048, 2732, 1920, 1080, 3, 682, 910)]
    [InlineData(1080, 1920, 4096, 4096, 1, 1080, 1920)]
    [InlineData(1080, 1920, 1080, 1919, 2, 540, 960)]
    public void TheViewIsTheResolutionDividedByTheLeastFactorThatFitsTheDisplay(
        int width, int height, int displayWidth, int displayHeight, int factor, int viewWidth, int viewHeight)
    {
        // The factor is the smallest whole number by which both sides fit. 2048x2732 on 1920x1080
        // is still 1366 high at 2, so it takes 3 and gives 682x910, rounded down. 1080x1920 on a
        // display of 1919 misses by one pixel and is halved.
        Assert.Equal(factor, GameViewAccess.SetSize(new Resolution(width, height), new DisplayMode(displayWidth, displayHeight, 60), false, 60));
        Resolution view = GameViewAccess.GetCurrentSize();
        Assert.Equal((viewWidth, viewHeight), (view.Width, view.Height));
    }

    [Fact]
    public void ACaptureWritesEachResolutionInEachLanguageWithTimeStoppedAndThenPutsEverythingBack()
    {
        Tool.logMode = ScreenshotsTool.LogMode.Warning;
        // Two of the four entries yield pictures: 5x900 is refused with a warning for a side under
        // 10, and 600x800 is switched off. The slash in "Phone/small" must become a dash to stay
        // one folder, and the empty name falls back to 700x900.
        Tool.settings = new ScreenshotsToolSettings
        {
            Resolutions =
            [
                new Resolution(300, 400, "Phone/small"),
                new Resolution(5, 900),
                new Resolution(600, 800) { Use = false },
                new Resolution(700, 900, ""),
            ],
        };
        GameViewAccess.Display = new DisplayMode(600, 1000, 60);
        // An animator on unscaled time would keep moving with the time scale at 0, so the capture
        // has to switch it to scaled time and back.
        Animator unscaled = World.FindAll<Animator>(includeInactive: true).First(animator => animator.UnscaledTime);
        string language = Localisation.LanguageCode;
        string[] languages = [.. Localisation.Languages.Select(known => known.Name)];

        // This check runs in the middle of the capture, while time is stopped.
        int called = Capture(() => Assert.Equal((0f, false), (Time.Scale, unscaled.UnscaledTime)));

        // The callback came once, and the time scale, the animator and the language are as they
        // were before.
        Assert.Equal((1, 1f, true, language), (called, Time.Scale, unscaled.UnscaledTime, Localisation.LanguageCode));
        Assert.Equal(languages.Length * 2, Directory.GetFiles(Folder, "*.png", SearchOption.AllDirectories).Length);
        foreach (string name in languages)
        {
            Texture small = Read(Path.Join(Folder, name, "Phone-small", "300x400_1.png"));
            Assert.Equal((300, 400), (small.Width, small.Height));
            // Too large for the display at once, so laid out at half the size and drawn twice as large.
            Texture large = Read(Path.Join(Folder, name, "700x900", "700x900_1.png"));
            Assert.Equal((700, 900), (large.Width, large.Height));
        }
        Assert.Single(Game.Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("less than 10"));
        Assert.Equal((Engine.Screen.Width, Engine.Screen.Height),
            (GameViewAccess.GetCurrentSize().Width, GameViewAccess.GetCurrentSize().Height));

        Capture();
        // A second capture into the same folder takes the next free number instead of overwriting
        // the first picture.
        Assert.True(File.Exists(Path.Join(Folder, languages[0], "Phone-small", "300x400_2.png")));
    }

    // The logged name is formed from the folder base/language/resolution, where the language is "." without an adapter; the
    // file itself is written without that step.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void EachPictureIsLoggedByTheNameThatTheFolderFormsForIt(bool adapter, bool namedFolder)
    {
        if (!adapter)
        {
            Tool.Object.Destroy();
            Game.Frame();
        }
        // The chosen folder lies beside the game's data folder, so the test has to delete it
        // itself. The Guid keeps parallel or repeated runs apart.
        string chosen = Path.Join(Game.Device.Data.FullPath, "..", $"chosen-{Guid.NewGuid():N}");
        Tool.logMode = ScreenshotsTool.LogMode.All;
        Tool.settings = new ScreenshotsToolSettings { Resolutions = [new Resolution(300, 400, "Phone")], Path = namedFolder ? chosen : "" };
        string[] languages = adapter ? [.. Localisation.Languages.Select(known => known.Name)] : ["."];
        try
        {
            Capture();

            // An empty Path means the Screenshots folder within the game's data.
            string folder = namedFolder ? chosen : Game.Device.Data.FullPath + "/Screenshots";
            // Without an adapter the logged name keeps the dot, as in
            // "/Screenshots/./Phone/300x400_1.png", so the text is compared as it stands and not
            // as a resolved path.
            Assert.Equal(languages.Select(language => $"Saved image as: {folder}/{language}/Phone/300x400_1.png"),
                Game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Saved image as: ", StringComparison.Ordinal)));
            Assert.All(languages, language => Assert.True(File.Exists(Path.Join(folder, language, "Phone", "300x400_1.png"))));
            Assert.Equal(languages.Length, Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories).Length);
        }
        finally
        {
            if (Directory.Exists(chosen))
                Directory.Delete(chosen, recursive: true);
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheCaptureStillEnds()
    {
        using var disk = new FailingDisk();
        Tool.logMode = ScreenshotsTool.LogMode.Error;
        Tool.settings = new ScreenshotsToolSettings { Resolutions = [new Resolution(300, 400)] };
        Game.ExpectErrors(FailingDisk.Reason);

        // The callback must come even though nothing could be written, or a caller would wait for
        // ever; the time scale must return to 1 as well.
        Assert.Equal(1, Capture());
        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains(FailingDisk.Reason));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void AFailedDrawingIsLoggedAndTheOtherResolutionsAreStillTaken()
    {
        Tool.logMode = ScreenshotsTool.LogMode.Error;
        Tool.settings = new ScreenshotsToolSettings { Resolutions = [new Resolution(300, 400), new Resolution(600, 800)] };
        Game.ExpectErrors("lost its context");
        // The host is static and outlives this test, so it is kept here and put back in the
        // finally block.
        Action<CaptureRequest, Texture>? host = Engine.Capture.Host;
        Engine.Capture.Host = (request, picture) =>
        {
            // Failing for one width lets the other resolution show that the run goes on after an
            // exception.
            if (request.Width == 300)
                throw new InvalidOperationException("The renderer lost its context");
            Array.Fill(picture.Pixels, new PackedColour(0, 0, 0));
        };
        try
        {
            Assert.Equal(1, Capture());
        }
        finally
        {
            Engine.Capture.Host = host;
        }

        // One failure, and one picture, in each language.
        int languages = Localisation.Languages.Count();
        // The line break in the search text requires further text after the exception's message in
        // the same entry.
        Assert.Equal(languages, Game.Logged.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains("lost its context\n")));
        // Numbers are counted per folder, so the picture is number 1 in each language.
        Assert.Equal(Enumerable.Repeat("600x800_1.png", languages),
            Directory.GetFiles(Folder, "*.png", SearchOption.AllDirectories).Select(Path.GetFileName));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheCaptureButtonStaysOutOfThePicturesUntilTheCaptureEnds()
    {
        // Fresh settings already hold 540x960, the size looked for below.
        Tool.settings = new ScreenshotsToolSettings();
        var button = SceneObject.Create("Capture").Add<CaptureButton>();
        button.StartCapture();
        Game.Frame();
        Assert.False(button.Object.Active);
        Game.RunUntil(() => !Tool.IsCapturing);
        Assert.True(button.Object.Active);
        Assert.True(File.Exists(Path.Join(Folder, "English", "540x960", "540x960_1.png")));
    }

    /// <summary>
    /// Returns how often the completion callback came, so that a test can tell a missing call from
    /// a repeated one. IsCapturing has to be true as soon as Capture returns, since the wait below
    /// ends when it turns false.
    /// </summary>
    private int Capture(Action? during = null)
    {
        int called = 0;
        Tool.Capture(() => called++);
        Assert.True(Tool.IsCapturing);
        Game.Frame();
        during?.Invoke();
        Game.RunUntil(() => !Tool.IsCapturing, 60);
        return called;
    }

    private static Texture Read(string path) => TextureEncoding.TryDecode(path, File.ReadAllBytes(path))!;
}
