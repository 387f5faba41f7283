/*
 * Builds the text that the driver compiles out of embedded resources. Read writes the version
 * line, which GLSL wants first, and the TEXTURED switch, then Append copies the file in and calls
 * itself for each include. One list of included files passes through the whole recursion, and a
 * file's place in it is its number in #line.
 */
using System.Text;

namespace Puddlejumper.Desktop;

/// <summary>Reads the GLSL that is built into the program from Shaders/, and expands its <c>#include "file"</c> lines.</summary>
internal static class ShaderSource
{
    private const string Folder = "Shaders/", Include = "#include ";

    /// <summary>The name of every shader: one for each .frag file.</summary>
    public static IEnumerable<string> Names =>
        typeof(ShaderSource).Assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(Folder, StringComparison.Ordinal) && Path.GetExtension(name) == ".frag")
            .Select(name => Path.GetFileNameWithoutExtension(name));

    public static string Read(string file, bool textured)
    {
        var text = new StringBuilder("#version 330 core\n").Append(textured ? "#define TEXTURED\n" : "");
        Append(file, text, []);
        return text.ToString();
    }

    private static void Append(string file, StringBuilder text, List<string> included)
    {
        // A file is listed before it is read, so files that include each other do not recurse for
        // ever.
        if (included.Contains(file))
            return;
        int fileNumber = included.Count;
        included.Add(file);

        using var reader = new StreamReader(
            typeof(ShaderSource).Assembly.GetManifestResourceStream(Folder + file)
            ?? throw new InvalidOperationException($"There is no shader file {file}."));
        text.Append($"#line 1 {fileNumber}\n");
        for (int number = 1; reader.ReadLine() is { } line; number++)
        {
            if (line.StartsWith(Include, StringComparison.Ordinal))
            {
                Append(line[Include.Length..].Trim(' ', '"'), text, included);
                text.Append($"#line {number + 1} {fileNumber}\n");
            }
            else
            {
                text.Append(line).Append('\n');
            }
        }
    }
}
