namespace Puddlejumper.Engine;

public readonly record struct AtlasRegion(Texture Texture, Rect Uv);

/// <summary>Packs small pictures into shared textures, shelf by shelf, so that they paint in few batches.</summary>
internal sealed class Atlas
{
    private const int PageSize = 1024;

    // The edge texels are repeated around each picture, so that filtering never reaches a neighbour.
    private const int Margin = 1;

    private Texture? page;
    private int shelfX, shelfY, shelfHeight;

    /// <summary>For sprites and glyphs alike: pages are large, and two half-empty ones would each take a whole one.</summary>
    public static Atlas Shared { get; } = new();

    public static int LargestSide => PageSize - 2 * Margin;

    /// <summary>Adds a picture given top row first.</summary>
    public AtlasRegion Add(ReadOnlySpan<PackedColour> pixels, int width, int height)
    {
        (Texture texture, int left, int bottom) = Reserve(width + 2 * Margin, height + 2 * Margin);
        for (int y = -Margin; y < height + Margin; y++)
        {
            int row = (height - 1 - Math.Clamp(y, 0, height - 1)) * width;
            for (int x = -Margin; x < width + Margin; x++)
                texture[left + Margin + x, bottom + Margin + y] = pixels[row + Math.Clamp(x, 0, width - 1)];
        }

        texture.MarkChanged();
        const float Texel = 1f / PageSize;
        return new AtlasRegion(texture, new Rect((left + Margin) * Texel, (bottom + Margin) * Texel, width * Texel, height * Texel));
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > PageSize)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        if (page == null || shelfY + height > PageSize)
        {
            // Nothing is added to a full page again, so it need not stay in memory once the graphics card has it all.
            if (page != null)
            {
                page.ReleaseOnUpload = true;
                page.MarkChanged();
            }
            (page, shelfX, shelfY, shelfHeight) = (new Texture("Atlas", PageSize, PageSize), 0, 0, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (page, shelfX - width, shelfY);
    }
}
