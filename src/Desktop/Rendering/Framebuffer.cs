namespace Puddlejumper.Desktop;

/// <summary>An off-screen picture that can be drawn into, copied and read back.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    private readonly uint name, colour, depth, texture;

    /// <param name="samples">Samples per pixel; 1 is no anti-aliasing.</param>
    /// <param name="readable">Whether its colours are to be read by a shader, from <see cref="BindColours"/>; then it has
    /// one sample.</param>
    public Framebuffer(int width, int height, int samples, bool readable = false)
    {
        (Width, Height, Samples, Readable) = (width, height, readable ? 1 : samples, readable);
        name = Gl.Create(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, name);
        if (readable)
            texture = AttachTexture();
        else
            colour = Attach(Gl.Rgba8, Gl.ColourAttachment);
        depth = Attach(Gl.Depth24, Gl.DepthAttachment);
        if (Gl.CheckFramebufferStatus(Gl.Framebuffer) != Gl.FramebufferComplete)
        {
            Dispose();
            throw new InvalidOperationException($"The graphics driver cannot draw a picture of {width}x{height}.");
        }
    }

    // The window's own picture, which the driver made with the window and owns.
    private Framebuffer(int width, int height) => (Width, Height, Samples) = (width, height, 1);

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public bool Readable { get; }

    /// <summary>Returns the buffer in <paramref name="slot"/>, replacing it first if it is not of the kind asked for.</summary>
    public static Framebuffer Reuse(ref Framebuffer? slot, int width, int height, int samples, bool readable = false)
    {
        if (slot is not null && (slot.Width, slot.Height, slot.Samples, slot.Readable) == (width, height, readable ? 1 : samples, readable))
            return slot;
        slot?.Dispose();
        slot = null;
        return slot = new Framebuffer(width, height, samples, readable);
    }

    /// <summary>The window's picture, of the given size; it is not to be disposed.</summary>
    public static Framebuffer Window(ref Framebuffer? slot, int width, int height) =>
        slot is not null && (slot.Width, slot.Height) == (width, height) ? slot : slot = new Framebuffer(width, height);

    public bool IsWindow => name == 0;

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, name);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Binds the colours of a readable picture as the texture that shaders read.</summary>
    public void BindColours() => Gl.BindTexture(Gl.Texture2D, texture);

    /// <summary>Copies the picture to a buffer of the same size, averaging its samples.</summary>
    public void CopyTo(Framebuffer other) => Copy(other.name, 0, 0);

    public void CopyToWindow(int x, int y) => Copy(0, x, y);

    /// <summary>Reads the picture, without its alpha, into a texture of the same size.</summary>
    public void ReadInto(Texture picture)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, name);
        fixed (PackedColour* start = picture.Pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
        foreach (ref var pixel in picture.Pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
    }

    public void Dispose()
    {
        if (IsWindow)
            return;
        Gl.Free(Gl.DeleteFramebuffers, name);
        Gl.Free(Gl.DeleteRenderbuffers, colour);
        Gl.Free(Gl.DeleteRenderbuffers, depth);
        Gl.Free(Gl.DeleteTextures, texture);
    }

    private void Copy(uint target, int x, int y)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, name);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, target);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColourBit, Gl.Nearest);
    }

    // Read pixel by pixel.
    private uint AttachTexture()
    {
        uint made = Gl.Create(Gl.GenTextures);
        Gl.BindTexture(Gl.Texture2D, made);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, Width, Height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Nearest);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, made, 0);
        return made;
    }

    private uint Attach(int format, int attachment)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples > 1 ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
