namespace Puddlejumper.Engine;

public enum TextureWrap { Clamp, Repeat, Mirror }

/// <summary>An image, stored row by row from the bottom; texture coordinate (0, 0) is its bottom left.</summary>
public sealed class Texture(string name, int width, int height) : GraphicsResource(name)
{
    public int Width => width;
    public int Height => height;
    public PackedColour[] Pixels { get; private set; } = new PackedColour[width * height];
    public TextureWrap WrapU { get; set; }
    public TextureWrap WrapV { get; set; }
    public bool Mipmaps { get; set; }

    /// <summary>Whether texels are blended, rather than drawn as squares.</summary>
    public bool Smooth { get; set; } = true;

    /// <summary>For a texture that is never changed again: its pixels go once a host that allows it has its own copy.</summary>
    public bool ReleaseOnUpload { get; set; }

    /// <summary>Its pixels have gone, and no host can upload it again.</summary>
    public bool IsEmptied { get; private set; }

    public ref PackedColour this[int x, int y] => ref Pixels[y * width + x];

    /// <summary>Called by a host that will never have to upload the texture again.</summary>
    public void OnUploaded()
    {
        if (ReleaseOnUpload)
            (Pixels, IsEmptied) = ([], true);
    }
}
