namespace Puddlejumper.Desktop;

/// <summary>A texture's pixels, with its wrapping and filtering.</summary>
/// <param name="letPixelsGo">Whether a texture that is never changed again may drop its pixels once uploaded.</param>
internal sealed unsafe class GpuTexture(bool letPixelsGo) : GpuCopy<Texture>
{
    private readonly uint name = Gl.Create(Gl.GenTextures);

    protected override void Bind() => Gl.BindTexture(Gl.Texture2D, name);

    protected override void Upload(Texture texture, bool again)
    {
        // Uploaded without its pixels, it would draw as a blank page.
        if (texture.IsEmptied)
        {
            throw new InvalidOperationException(
                $"The texture \"{texture.Name}\" let its pixels go when a window that owned it uploaded it, and cannot be uploaded again.");
        }
        fixed (PackedColour* pixels = texture.Pixels)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        if (texture.Mipmaps)
            Gl.GenerateMipmap(Gl.Texture2D);

        int filter = texture.Smooth ? Gl.Linear : Gl.Nearest;
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, texture.Mipmaps ? Gl.LinearMipmapLinear : filter);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, WrapMode(texture.WrapU));
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, WrapMode(texture.WrapV));
        if (letPixelsGo)
            texture.OnUploaded();
    }

    protected override void Delete() => Gl.Free(Gl.DeleteTextures, name);

    private static int WrapMode(TextureWrap wrap) => wrap switch
    {
        TextureWrap.Repeat => Gl.Repeat,
        TextureWrap.Mirror => Gl.MirroredRepeat,
        _ => Gl.ClampToEdge,
    };
}
