/*
 * Checks that the atlas frees a page's pixels after upload only when the page can take no more
 * pictures.
 */
namespace Puddlejumper.Tests;

public sealed class PageAtlasTests
{
    [Fact]
    public void OnlyAFullPageLeavesMemoryOnceUploaded()
    {
        var atlas = new Atlas();
        // Two of these need 1200 in a row or column, more than the page's 1024, so the second
        // opens a new page.
        var picture = new PackedColour[600 * 600];
        Texture first = atlas.Add(picture, 600, 600).Texture;
        int filled = first.Version;
        Texture second = atlas.Add(picture, 600, 600).Texture;

        Assert.NotSame(first, second);
        Assert.True(first.Version > filled, "A host that already has the full page would never upload it again.");
        first.OnUploaded();
        second.OnUploaded();
        Assert.Empty(first.Pixels);
        Assert.Equal(1024 * 1024, second.Pixels.Length);
    }
}
