/*
 * Converts between textures and picture files by way of a SkiaSharp bitmap. Both directions copy
 * whole rows in reverse order, because a texture begins with its bottom row and a bitmap with its
 * top one.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Puddlejumper.Engine;

public static class TextureEncoding
{
    /// <summary>The texture as a PNG file.</summary>
    public static byte[] EncodePng(this Texture texture)
    {
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var topDown = MemoryMarshal.Cast<byte, PackedColour>(bitmap.GetPixelSpan());
        // In a texture 4 high, row 0 lands in bitmap row 3. The pixels must still be present:
        // slicing the emptied array would throw.
        for (int y = 0; y < texture.Height; y++)
            texture.Pixels.AsSpan(y * texture.Width, texture.Width).CopyTo(topDown[((texture.Height - 1 - y) * texture.Width)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The texture in a PNG or JPEG file; none when the bytes are not such a picture, or an absurdly large one.</summary>
    public static Texture? TryDecode(string name, ReadOnlySpan<byte> file)
    {
        const int LongestSide = 8192;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        // The codec knows the size before any pixels are decoded, so an oversized picture is
        // turned away before its bitmap is allocated. A null codec fails the same pattern.
        if (codec?.Info is not { Width: <= LongestSide and int width, Height: <= LongestSide and int height })
            return null;
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (bitmap is null)
            return null;

        var texture = new Texture(name, width, height);
        var topDown = MemoryMarshal.Cast<byte, PackedColour>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
            topDown.Slice((height - 1 - y) * width, width).CopyTo(texture.Pixels.AsSpan(y * width));
        return texture;
    }
}
