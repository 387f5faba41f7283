namespace Puddlejumper.Engine;

/// <summary>Names a program that the host supplies.</summary>
public sealed record Shader(string Name)
{
    /// <summary>Vertex colour times the material's colour and texture, under the sun, the ambient light and the fog.</summary>
    public static readonly Shader Lit = new("lit");

    /// <summary>The same without the lights.</summary>
    public static readonly Shader Unlit = new("unlit");

    /// <summary>Values that reach every shader.</summary>
    public static ShaderValues Globals { get; private set; } = new();

    /// <summary>Set by the game when a pause would go unnoticed; the host then readies every material of the next scene it draws.</summary>
    public static bool WarmUpRequested { get; set; }

    [LoadHook]
    private static void Reset() => (Globals, WarmUpRequested) = (new ShaderValues(), false);
}
