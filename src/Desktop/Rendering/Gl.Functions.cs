/*
 * Holds the driver's functions as typed function pointers, called elsewhere as if they were
 * methods. Find looks up their addresses when the class is initialised, so a context has to be
 * current by then; the constants of the class need none. The fields are read-only, so an address
 * that comes back as zero stays zero, and the failure shows at the call and not at the look-up.
 * The compiler makes sure that a field and its cast agree, but not that they match the function
 * named in the string.
 */
namespace Puddlejumper.Desktop;

// The entry points, under their OpenGL names and with their OpenGL parameters.
internal static unsafe partial class Gl
{
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// An ArrayBuffer binding belongs to the context, but an ElementBuffer binding is stored in the
    /// bound vertex array, so the right vertex array has to be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    /// <summary>
    /// Binding to Framebuffer sets both the reading and the drawing side, which Framebuffer.Copy
    /// sets apart. Name 0 is the window.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes two corners of the source, two of the target, a buffer mask and a filter. The second
    /// corners are positions, not sizes, hence x + Width in Framebuffer.Copy.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// The size is as wide as a pointer, hence nint. Null data reserves the store without filling
    /// it, for BufferSubData to write later.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus =
        (delegate* unmanaged<int, int>)Find("glCheckFramebufferStatus");
    /// <summary>
    /// Obeys the scissor rectangle and the depth mask: with depth writes off, DepthBit clears
    /// nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find("glCreateShader");
    /// <summary>
    /// The Delete functions that take a count and a pointer skip the name 0. That lets
    /// Framebuffer.Dispose free both its colour buffer and its texture, although its constructor
    /// makes just one of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("glDepthFunc");
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("glDepthMask");
    /// <summary>
    /// Must keep the same type as Enable, because Switch picks one of the two in a single
    /// expression.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, void> DisableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glDisableVertexAttribArray");
    /// <summary>
    /// The last argument is declared as a pointer in OpenGL, but with an element buffer bound it is
    /// a byte offset into that buffer, so nint lets callers pass 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("glDrawElements");
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<void> Finish =
        (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void> GetActiveUniform =
        (delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void>)Find("glGetActiveUniform");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetShaderiv");
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    /// <summary>
    /// The text ends in a zero byte and belongs to the driver, so FrameRenderer copies it into a
    /// string and frees nothing.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString =
        (delegate* unmanaged<int, byte*>)Find("glGetString");
    /// <summary>
    /// Gives -1 for a name that the linked program does not use; the Uniform functions ignore that
    /// location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Reads from the buffer bound for reading, bottom row first. Rgba with UnsignedByte writes
    /// four bytes a pixel, so a picture of 540 by 960 needs 2,073,600 bytes behind the pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    /// <summary>
    /// A count of 0 gives storage without multisampling, which Framebuffer.Attach asks for when it
    /// wants one sample a pixel. The driver may give more samples than asked.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    /// <summary>
    /// Counts from the bottom left corner, and has no effect until ScissorTest is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("glScissor");
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// The Uniform functions write to the program in use, so UseProgram has to come first.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, void> Uniform1f =
        (delegate* unmanaged<int, float, void>)Find("glUniform1f");
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)Find("glUniform2f");
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find("glUniform3f");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f");
    /// <summary>
    /// Matrix4x4 lies in memory row after row and is meant for row vectors. With 0 for the
    /// transpose byte, its rows become the shader's columns, which suits a matrix multiplied by a
    /// column vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Sets what a shader reads while the attribute's array is disabled. The value belongs to the
    /// context, not to a vertex array, so GpuMesh.SetDefaults serves every mesh.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, float, float, float, void> VertexAttrib4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glVertexAttrib4f");
    /// <summary>
    /// Also records which buffer is bound to ArrayBuffer at the time of the call, so that buffer
    /// has to be bound first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    /// <summary>
    /// Binding a framebuffer leaves this as it was, so Framebuffer.Bind sets it each time.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");
}
