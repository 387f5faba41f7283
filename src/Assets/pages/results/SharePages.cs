namespace Puddlejumper.Assets;

/// <summary>What is laid over a shared picture, and the page that holds the last one.</summary>
internal static class SharePages
{
    public static void BuildPictureFrame(Node canvas)
    {
        canvas.Image(Sprites.Fade, 2000, 620).At(Anchor.Top, 0, -310).Tint(Palette.Sky.WithAlpha(0.7f));
        Logo.Add(canvas).At(Anchor.Top, 0, -250);
    }

    public static void BuildScreenshot(PageBuilder page)
    {
        page.Backdrop();
        Picture picture = page.Pop(page.Panel(848, 1124)).Block(Colour.White).Size(768, 1024).At(0, 10);
        page.Screen(new cScreenshotScreen { m_SavedScreenshotImage = picture });
    }
}
