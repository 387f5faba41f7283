namespace Puddlejumper.Engine;

/// <summary>A colour in four bytes, as vertices and texels store it.</summary>
public readonly record struct PackedColour(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator PackedColour(Colour c) => new(Pack(c.R), Pack(c.G), Pack(c.B), Pack(c.A));

    public static implicit operator Colour(PackedColour c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
