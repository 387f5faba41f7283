/*
 * Presses the share buttons and checks what reaches the share sheet, how the share dialog's words
 * fit, and which of several presses in one frame counts. The results page is reached by flying and
 * unloading, and a short run after the click lets the picture be taken and the dialog open.
 * Cramped measures a dialog's words with a TextLayout of its own and yields a line of text for
 * each fault.
 */
namespace Puddlejumper.Tests;

public sealed class SharingTests : AtTheTitle
{
    private FolderShareSheet Sheet => (FolderShareSheet)Game.Device.ShareSheet;

    [Fact]
    public void TheResultsPageSharesAPictureFromTheGamesViewpoint()
    {
        Game.Fly();
        Game.Unload();
        // The host is static, so the earlier one is kept and put back in the finally block.
        // Otherwise this one would go on taking pictures for later tests.
        Action<CaptureRequest, Texture>? host = Capture.Host;
        var offsets = new List<float>();
        Capture.Host = (request, picture) =>
        {
            offsets.Add(Vector3.Distance(request.Camera!.Object.Position, Camera.Main!.Object.Position));
            // A white corner marks the picture, so the saved file can be traced back to this
            // capture.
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
    public void InEveryLanguageTheShareDialogSetsItsWordsAtFullSizeWithinItsCard()
    {
        Game.Fly();
        Game.Unload();
        // Faults are gathered over the whole loop, so one failing run names each language that has
        // a problem.
        var cramped = new List<string>();
        foreach (Language language in Localisation.AllLanguages)
        {
            Localisation.LanguageCode = language.Code;
            Game.ClickButton(eButton.GAME_RESULT_SHARE);
            Game.Run(0.2f);
            HostDialog dialog = HostDialogs.Current!;
            Assert.Contains(PlatformUtils.ShareAppURL, dialog.Message);
            cramped.AddRange(Cramped(dialog).Select(fault => $"{language.Code}: {fault}"));
            // The dialog is closed before the next round, so that Current is then the one in the
            // new language.
            Game.AnswerDialog(0);
        }
        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    }

    /// <summary>How the dialog's title or message would shrink, or come near the edge of its card or its buttons.</summary>
    internal static IEnumerable<string> Cramped(HostDialog dialog)
    {
        const float Margin = 30f;
        var layout = new DialogLayout(dialog);
        // The margin narrows the card at the left and right only. Height is judged against the
        // buttons and the card's top edge.
        Rect card = layout.Card, inside = Rect.Between(card.Min + new Vector2(Margin, 0) * DialogLayout.Unit,
            card.Max - new Vector2(Margin, 0) * DialogLayout.Unit);
        var set = new TextLayout();
        foreach (var (words, box, style) in new[]
        {
            (dialog.Title, layout.Title, DialogLayout.TitleStyle),
            (dialog.Words, layout.Message, DialogLayout.MessageStyle),
        })
        {
            set.Set(words, style, box.Size);
            // Takes the words to be centred in their box: a text 200 wide in a box centred at 400
            // spans 300 to 500.
            Rect inked = Rect.Between(box.Centre - set.Size / 2, box.Centre + set.Size / 2);
            // Shrinking is looked at first and ends the check for that text, so each text yields
            // one fault at most. A size of 45 for a style of 50 is told as 90 percent.
            if (!set.Fits || set.FontSize < style.Size)
                yield return $"\"{words}\" shrinks to {set.FontSize / style.Size:P0}";
            else if (inked.X < inside.X || inked.Max.X > inside.Max.X || inked.Y < layout.Button(0).Max.Y || inked.Max.Y > card.Max.Y)
                yield return $"\"{words}\" spans {inked}, in a card at {card}";
        }
    }

    [Fact]
    public void TheLastPressOfAFrameDecidesWhatIsShared()
    {
        var helper = Main.UIManager.m_UICamera!.Object.Require<cScreenShotHelper>();
        helper.TakeScreenshot(eButton.GAME_RESULT_SHARE);
        // Had the first press counted, the results page's share would have reached the sheet, so
        // the null below shows that this one took its place.
        helper.TakeScreenshot(eButton.SHARE_CHARACTER_SHARE);
        Game.Run(0.1f);
        Assert.Null(Sheet.Last);

        helper.TakeScreenshot(eButton.SAVE_SCREENSHOT);
        Game.Frame();
        Assert.Equal("", Sheet.Last!.Title);
    }
}
