using System.Runtime.InteropServices;

namespace Puddlejumper.Desktop;

/// <summary>
/// The part of OpenGL 3.3 that the renderer uses. The window library's own wrapper has neither 32-bit indices nor
/// multisampled targets, so the calls go straight to the driver. First use must come after the window has opened.
/// </summary>
internal static unsafe partial class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    public const int FloatVec2 = 0x8B50, FloatVec3 = 0x8B51, FloatVec4 = 0x8B52;
    public const int ColourBit = 0x4000, DepthBit = 0x0100;
    public const int Culling = 0x0B44, DepthTest = 0x0B71, Blending = 0x0BE2, ScissorTest = 0x0C11;
    public const int Clockwise = 0x0900, Anticlockwise = 0x0901;
    public const int LessOrEqual = 0x0203;
    public const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Texture2D = 0x0DE1;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901, MirroredRepeat = 0x8370, ClampToEdge = 0x812F;
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Depth24 = 0x81A6;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, FramebufferComplete = 0x8CD5;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81, LinkStatus = 0x8B82, ActiveUniforms = 0x8B86;
    public const int MaxSamples = 0x8D57, RendererName = 0x1F01;

    /// <summary>Makes one object with a <c>Gen…</c> function.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>Frees one object with a <c>Delete…</c> function.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>Replaces the contents of the buffer that is bound to <paramref name="target"/>.</summary>
    public static void Fill<T>(int target, ReadOnlySpan<T> values, int usage) where T : unmanaged
    {
        fixed (T* start = values)
            BufferData(target, values.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds an attribute from the bound vertex buffer. Bytes are read as 0 to 1.</summary>
    public static void Attribute(int location, int components, int type, int stride, nint offset)
    {
        VertexAttribPointer(location, components, type, type == UnsignedByte ? (byte)1 : (byte)0, stride, offset);
        EnableVertexAttribArray(location);
    }

    private static nint Find(string name)
    {
        var (library, lookUp) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint handle = NativeLibrary.Load(library);
        if (NativeLibrary.TryGetExport(handle, name, out nint address) || lookUp is null)
            return address;

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(handle, lookUp))(text);
    }
}
