namespace Puddlejumper.Tests;

public sealed class SharingTests : AtTheTitle
{
    private FolderShareSheet Sheet => (FolderShareSheet)Game.Device.ShareSheet;

    [Fact]
    public void TheResultsPageSharesAPictureFromTheGamesViewpoint()
    {
        Game.Fly();
        Game.Unload();
        Action<CaptureRequest, Texture>? host = Capture.Host;
        var offsets = new List<float>();
        Capture.Host = (request, picture) =>
        {
            offsets.Add(Vector3.Distance(request.Camera!.Object.Position, Camera.Main!.Object.Position));
            picture[0, 0] = Colour.White;
        };
        try
        {
            Game.ClickButton(eButton.GAME_RESULT_SHARE);
            Game.Run(0.2f);
        }
        finally
        {
            Capture.Host = host;
        }

        Assert.InRange(Assert.Single(offsets), 0, 1e-3f);
        Assert.Equal(("Look at my landing in Puddlejumper! ", PlatformUtils.ShareAppURL), (Sheet.Last!.Title, Sheet.Last.Link));
        string file = Assert.Single(Directory.GetFiles(Game.Device.Data.PathOf(FolderShareSheet.Folder)));
        Texture saved = TextureEncoding.TryDecode("Shared", File.ReadAllBytes(file))!;
        Assert.Equal((768, 1024, (PackedColour)Colour.White), (saved.Width, saved.Height, saved[0, 0]));

        Game.AnswerDialog(0);
        Assert.Null(HostDialogs.Current);
        Game.ContinueToTitle();
    }

    [Fact]
    public void TheLastPressOfAFrameDecidesWhatIsShared()
    {
        var helper = Main.UIManager.m_UICamera!.Object.Require<cScreenShotHelper>();
        helper.TakeScreenshot(eButton.GAME_RESULT_SHARE);
        helper.TakeScreenshot(eButton.SHARE_CHARACTER_SHARE);
        Game.Run(0.1f);
        Assert.Null(Sheet.Last);

        helper.TakeScreenshot(eButton.SAVE_SCREENSHOT);
        Game.Frame();
        Assert.Equal("", Sheet.Last!.Title);
    }
}
