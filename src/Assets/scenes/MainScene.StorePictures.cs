/*
 * Adds the screenshot tool, set to three upright picture sizes and a two-key shortcut, with
 * cScreenshotLanguages beside it on the same object.
 */
using STool;

namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    /// <summary>The store pictures: the shapes of the stores' listings, in every language, into the data folder.</summary>
    private static readonly ScreenshotsToolSettings StorePictures = new()
    {
        Name = "StorePictures",
        Resolutions =
        [
            new Resolution(1080, 1920, "Phone 16x9"),
            new Resolution(1242, 2688, "Phone tall"),
            new Resolution(2048, 2732, "Tablet"),
        ],
        KeysCombination = ["LeftShift", "Space"],
    };

    private static void AddStorePictures(Scene scene)
    {
        // The name is taken from the tool's own className, so the two cannot drift apart.
        SceneObject screenshots = scene.Create(ScreenshotsTool.className);
        screenshots.Add(new ScreenshotsTool { settings = StorePictures, logMode = ScreenshotsTool.LogMode.Error });
        screenshots.Add<cScreenshotLanguages>();
    }
}
