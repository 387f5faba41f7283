/*
 * Holds a grid of pixels in memory, lets callers paint or scale rectangles of it, and copies the
 * result into a texture. Both painting methods clip their rectangle first, then walk it through
 * one helper that gives a span straight into the pixel array. Later fills overwrite earlier ones,
 * so the order of calls decides what is seen.
 */
using System.Drawing;

namespace MeshGeneration;

/// <summary>Pixels painted in rectangles, bottom row first. Whatever lies outside the buffer is clipped away.</summary>
public sealed class Color32Buffer(int width, int height)
{
    public readonly Rectangle Bounds = new(0, 0, width, height);
    public readonly PackedColour[] Pixels = new PackedColour[width * height];

    public void Fill(Rectangle rect, PackedColour colour)
    {
        // Row does no clipping, so this must come first. X -256 with width 512 becomes X 0 with
        // width 256, and a rectangle wholly outside becomes empty, so the loop does not run.
        rect.Intersect(Bounds);
        for (int y = rect.Y; y < rect.Y + rect.Height; y++)
            Row(rect, y).Fill(colour);
    }

    /// <summary>Scales red, green and blue, and leaves alpha alone.</summary>
    public void MultiplyColor(Rectangle rect, float factor)
    {
        // Works out the result for each byte value once, so a pixel costs three lookups. With
        // 0.75, 255 gives 191, and the tie at 6 (4.5) rounds to the even 4.
        Span<byte> scaled = stackalloc byte[256];
        for (int channel = 0; channel < scaled.Length; channel++)
            scaled[channel] = (byte)Math.Clamp(MathF.Round(channel * factor, MidpointRounding.ToEven), 0, 255);

        rect.Intersect(Bounds);
        for (int y = rect.Y; y < rect.Y + rect.Height; y++)
        {
            foreach (ref PackedColour pixel in Row(rect, y))
                pixel = new PackedColour(scaled[pixel.R], scaled[pixel.G], scaled[pixel.B], pixel.A);
        }
    }

    public Texture ToTexture()
    {
        var texture = new Texture("atlas", width, height) { Mipmaps = true };
        Pixels.CopyTo(texture.Pixels, 0);
        return texture;
    }

    private Span<PackedColour> Row(Rectangle rect, int y) => Pixels.AsSpan(y * width + rect.X, rect.Width);
}
