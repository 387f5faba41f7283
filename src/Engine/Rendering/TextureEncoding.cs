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
        for (int y = 0; y < texture.Height; y++)
            texture.Pixels.AsSpan(y * texture.Width, texture.Width).CopyTo(topDown[((texture.Height - 1 - y) * texture.Width)..]);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
