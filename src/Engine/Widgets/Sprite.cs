using System.Runtime.InteropServices;
using SkiaSharp;

namespace Puddlejumper.Engine;

/// <summary>
/// A drawing for a <see cref="Picture"/>. It is rasterised when it is first shown, at about the size that it has on
/// screen. The painter works on a sheet of the sprite's size, with y downwards.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    private readonly Dictionary<int, AtlasRegion> regions = [];

    public Vector2 Size => new(width, height);

    /// <summary>The rim that keeps its shape when the sprite is stretched. With ends only, it scales to the other side.</summary>
    public Insets Border { get; init; }

    /// <summary>The longest side that is worth rasterising; soft shapes need little.</summary>
    public int MaxPixels { get; init; } = 512;

    /// <summary>
    /// Starts the painting library and the system's font list on another thread. Both take a while the first time, and
    /// the loader's first frame would otherwise wait for them.
    /// </summary>
    public static void Prepare() => Task.Run(() =>
    {
        using (var bitmap = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul)))
        using (var canvas = new SKCanvas(bitmap))
            canvas.Clear();
        SKFontManager.Default.MatchFamily(null, SKFontStyle.Bold)?.Dispose();
    });

    /// <summary>The sprite with at least that many texels to a unit, in steps of half an octave.</summary>
    internal AtlasRegion RegionFor(float density)
    {
        float longest = MathF.Max(width, height);
        int step = (int)MathF.Ceiling(2 * MathF.Log2(Maths.Clamp(density * longest, 8, MaxPixels)) - 0.01f);
        if (!regions.TryGetValue(step, out AtlasRegion region))
            regions[step] = region = Rasterise(MathF.Min(MathF.Pow(2, step / 2f), Atlas.LargestSide) / longest);
        return region;
    }

    private AtlasRegion Rasterise(float density)
    {
        int columns = Math.Max(1, (int)(width * density + 0.5f)), rows = Math.Max(1, (int)(height * density + 0.5f));
        using var bitmap = new SKBitmap(new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(columns / width, rows / height);
            paint(canvas);
        }

        Span<PackedColour> pixels = MemoryMarshal.Cast<byte, PackedColour>(bitmap.GetPixelSpan());
        BleedColour(pixels, columns, rows);
        return Atlas.Shared.Add(pixels, columns, rows);
    }

    /// <summary>Gives clear texels the colour of a painted neighbour, or filtering would draw a dark fringe.</summary>
    private static void BleedColour(Span<PackedColour> pixels, int columns, int rows)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -columns, columns, -columns - 1, -columns + 1, columns - 1, columns + 1];
        for (int i = 0; i < pixels.Length; i++)
        {
            if (pixels[i].A != 0)
                continue;
            foreach (int offset in neighbours)
            {
                if ((uint)(i + offset) < columns * rows && pixels[i + offset].A != 0)
                {
                    pixels[i] = pixels[i + offset] with { A = 0 };
                    break;
                }
            }
        }
    }
}
