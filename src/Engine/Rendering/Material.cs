namespace Puddlejumper.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>A shader with its values and its drawing state.</summary>
public sealed class Material
{
    public const string ColourName = "_BaseColor";
    public const string TextureName = "_MainTex";

    public Material(string name, Shader shader)
    {
        (Name, Shader) = (name, shader);
        Colour = Colour.White;
    }

    public string Name { get; }
    public Shader Shader { get; set; }
    public ShaderValues Values { get; private set; } = new();
    public Texture? Texture { get; set; }

    /// <summary>Anything but opaque is drawn after the opaque objects, far to near, and writes no depth.</summary>
    public Blend Blend { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Lower is drawn first, among the opaque and among the blended materials.</summary>
    public int Order { get; set; }

    public Colour Colour
    {
        get => Values.GetColour(ColourName);
        set => Values.Set(ColourName, value);
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Values = Values.Copy();
        return copy;
    }
}
