namespace Puddlejumper.Assets;

/// <summary>The sea's surface, its materials and the texture of its waves.</summary>
internal static class Sea
{
    public const float Level = -4;

    private const int TextureSize = 256;

    /// <summary>Rings round the camera, close together near it, since the haze is worked out at the vertices.</summary>
    public static Mesh Surface => field ??= BuildSurface();

    private static readonly Lazy<Texture> Painted = new(PaintWaves);

    private static Texture Waves => Painted.Value;

    public static Material Day(bool detailed) => Water(detailed, deep: 0x11A9D6, bright: 0x27C9DC, crest: 0xD9FFFA);

    public static Material Night(bool detailed) => Water(detailed, deep: 0x0C2558, bright: 0x123A76, crest: 0x5C8CD0);

    /// <summary>Starts painting the waves on another thread, unless that has begun.</summary>
    public static Task Prepare() => Task.Run(() => Painted.Value);

    public static Material Plain() => new("Plain sea", Shader.Unlit) { Colour = Colour.Hex(0x1CB9D9) };

    private static Material Water(bool detailed, uint deep, uint bright, uint crest)
    {
        var material = new Material("Sea", new Shader(detailed ? "sea" : "calmsea"))
        {
            Texture = Waves,
            Colour = Colour.Hex(deep),
            Order = 1,
        };
        material.Values.Set("_BrightColor", Colour.Hex(bright));
        material.Values.Set("_CrestColor", Colour.Hex(crest));
        return material;
    }

    private static Mesh BuildSurface()
    {
        const int Sides = 16;
        float[] radii = [0, 60, 140, 240, 360, 500, 660, 850, 1100, 1400];
        var model = new ModelBuilder();
        for (int ring = 1; ring < radii.Length; ring++)
        {
            Vector3[] inner = Outline.Ellipse(radii[ring - 1], radii[ring - 1], Sides).AtY(0);
            Vector3[] outer = Outline.Ellipse(radii[ring], radii[ring], Sides).AtY(0);
            for (int i = 0; i < Sides; i++)
                model.Quad(inner[(i + 1) % Sides], inner[i], outer[i], outer[(i + 1) % Sides], Colour.White);
        }

        return model.ToMesh("Sea");
    }

    /// <summary>Red is a net of ripples, green and blue are broad swells, and alpha is small whitecaps. All of them tile.</summary>
    private static Texture PaintWaves()
    {
        var random = new Random(7);
        TilingNoise net = new(9, random), caps = new(7, random);
        TilingNoise swell = new(5, random), drift = new(7, random), fine = new(16, random);
        var texture = new Texture("Waves", TextureSize, TextureSize)
        {
            WrapU = TextureWrap.Repeat,
            WrapV = TextureWrap.Repeat,
            Mipmaps = true,
        };
        // Each texel depends on the noise alone, so rows are painted side by side.
        Parallel.For(0, TextureSize, y =>
        {
            for (int x = 0; x < TextureSize; x++)
            {
                Vector2 at = new Vector2(x, y) / TextureSize, wobble = fine.Smooth(at);
                Vector2 dash = caps.ToNearest(at);
                dash.Y += dash.X * dash.X * 1.6f;
                texture[x, y] = new Colour(
                    net.Borders(at + (wobble - new Vector2(0.5f)) * 0.035f),
                    swell.Smooth(at).X * 0.8f + wobble.X * 0.2f,
                    drift.Smooth(at).Y * 0.8f + wobble.Y * 0.2f,
                    1 - (dash / new Vector2(0.42f, 0.13f)).Length());
            }
        });

        return texture;
    }
}
