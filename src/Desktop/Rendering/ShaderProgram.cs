/*
 * Compiles and links a vertex and fragment pair, then asks the driver for its active uniforms and
 * gives each float or vector one a slot, an index that uniforms, shared, staged and sent have in
 * common. Use makes the program current and fills shared; each Send lays a draw's values over
 * those and uploads the slots that changed. The matrices bypass the slots and are uploaded at each
 * call. Use must come before Send and the matrix setters, since OpenGL writes uniforms to the
 * current program.
 */
using System.Text;

namespace Puddlejumper.Desktop;

/// <summary>
/// A compiled pair of shader files. Values are staged by name, and only those that differ from the last draw's are sent.
/// </summary>
internal sealed unsafe class ShaderProgram
{
    private readonly uint name = Gl.CreateProgram();
    private readonly Dictionary<string, int> slots = [];
    private readonly List<(int Location, int Type)> uniforms = [];
    /// <summary>
    /// OpenGL keeps uniforms per program, so sent stays true while other programs are in use. It
    /// starts at zero, as uniforms without an initialiser do after linking.
    /// </summary>
    private readonly Vector4[] shared, staged, sent;
    /// <summary>
    /// OpenGL ignores writes to location -1, so a shader may do without either matrix.
    /// </summary>
    private readonly int model = -1, viewProjection = -1;

    public ShaderProgram(string shader, bool textured)
    {
        Attach(Gl.VertexShader, shader + ".vert", textured);
        Attach(Gl.FragmentShader, shader + ".frag", textured);
        Gl.LinkProgram(name);
        Check(name, Gl.GetProgramiv, Gl.LinkStatus, Gl.GetProgramInfoLog, shader);

        const int LongestName = 256;
        byte* text = stackalloc byte[LongestName];
        int count, length, size, type;
        Gl.GetProgramiv(name, Gl.ActiveUniforms, &count);
        for (int i = 0; i < count; i++)
        {
            Gl.GetActiveUniform(name, i, LongestName, &length, &size, &type, text);
            string uniform = Encoding.ASCII.GetString(text, length);
            int location = Gl.GetUniformLocation(name, text);
            if (uniform == "uModel")
                model = location;
            else if (uniform == "uViewProjection")
                viewProjection = location;
            else if (type is Gl.Float or Gl.FloatVec2 or Gl.FloatVec3 or Gl.FloatVec4 && slots.TryAdd(uniform, uniforms.Count))
                uniforms.Add((location, type));
        }
        (shared, staged, sent) = (new Vector4[uniforms.Count], new Vector4[uniforms.Count], new Vector4[uniforms.Count]);
    }

    /// <summary>Small, and different for each program.</summary>
    public uint Id => name;

    /// <summary>Makes it the current program, with the values that the draws to come have in common.</summary>
    public void Use(ShaderValues common, ShaderValues? more = null)
    {
        Gl.UseProgram(name);
        // Without this, a value that neither set names would linger from the last Use; now it
        // falls back to zero. Common is staged last, so it wins where both sets have a name.
        Array.Clear(shared);
        Stage(more, shared);
        Stage(common, shared);
    }

    /// <summary>
    /// Sent untransposed: OpenGL reads each row as a column, which turns .NET's row-vector matrix
    /// into one that GLSL multiplies by a column vector.
    /// </summary>
    public void SetViewProjection(Matrix4x4 matrix) => Gl.UniformMatrix4fv(viewProjection, 1, 0, &matrix);

    public void SetModel(Matrix4x4 matrix) => Gl.UniformMatrix4fv(model, 1, 0, &matrix);

    /// <summary>Sends the values of one draw, each set winning over those before it.</summary>
    public void Send(ShaderValues? values, ShaderValues? overrides = null)
    {
        // Starting from shared undoes the last draw's values: if shared holds 0, values 1 and
        // overrides 2, this draw gets 2, and a next one with neither gets 0.
        shared.CopyTo(staged, 0);
        Stage(values, staged);
        Stage(overrides, staged);
        for (int i = 0; i < staged.Length; i++)
        {
            if (staged[i] != sent[i])
                Send(uniforms[i].Location, uniforms[i].Type, sent[i] = staged[i]);
        }
    }

    private static void Send(int location, int type, Vector4 value)
    {
        switch (type)
        {
            case Gl.Float: Gl.Uniform1f(location, value.X); break;
            case Gl.FloatVec2: Gl.Uniform2f(location, value.X, value.Y); break;
            case Gl.FloatVec3: Gl.Uniform3f(location, value.X, value.Y, value.Z); break;
            default: Gl.Uniform4f(location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    /// <summary>
    /// A name without a slot is skipped, so one set can serve shaders that use only part of it.
    /// </summary>
    private void Stage(ShaderValues? values, Vector4[] into)
    {
        if (values is null)
            return;
        foreach (var entry in values.Entries)
        {
            if (slots.TryGetValue(entry.Name, out int slot))
                into[slot] = entry.Value;
        }
    }

    private void Attach(int stage, string file, bool textured)
    {
        uint shader = Gl.CreateShader(stage);
        byte[] source = Encoding.UTF8.GetBytes(ShaderSource.Read(file, textured));
        int length = source.Length;
        fixed (byte* start = source)
            Gl.ShaderSource(shader, 1, &start, &length);
        Gl.CompileShader(shader);
        Check(shader, Gl.GetShaderiv, Gl.CompileStatus, Gl.GetShaderInfoLog, file);
        Gl.AttachShader(name, shader);
        // This only marks the shader: while attached, it lives on until its program lets go of it.
        Gl.DeleteShader(shader);
    }

    private static void Check(
        uint item, delegate* unmanaged<uint, int, int*, void> query, int status,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog, string what)
    {
        const int LongestLog = 4096;
        int succeeded, length;
        query(item, status, &succeeded);
        if (succeeded != 0)
            return;
        byte* log = stackalloc byte[LongestLog];
        readLog(item, LongestLog, &length, log);
        throw new StartupException(
            $"The graphics driver rejects the shader {what}: {Encoding.UTF8.GetString(log, length).ReplaceLineEndings(" ")}");
    }
}
