using EffectLayer = (Puddlejumper.Engine.ParticleStyle Style, Puddlejumper.Engine.Material Material);

namespace Puddlejumper.Assets;

/// <summary>
/// The shapes and materials that effects are made of. Particles are small solids that shrink away instead of fading: they
/// match the faceted world, need no sorting and cost almost no overdraw. Only bands and streaks are blended.
/// </summary>
internal static class EffectKit
{
    public static readonly Material Solid = Glowing("Effect solid", 0x1A1C20);
    public static readonly Material Hot = Glowing("Effect hot", 0x802800);
    public static readonly Material Wet = Glowing("Effect wet", 0x1F4054);
    public static readonly Material Bright = new("Effect bright", Shader.Unlit) { DoubleSided = true };
    public static readonly Material Sheer = new("Effect sheer", Shader.Unlit) { Blend = Blend.Alpha, DoubleSided = true, Order = 10 };

    public static readonly Mesh Puff = Shape("Puff", model => Ball(model, sides: 8, bands: 5));
    public static readonly Mesh Drop = Shape("Drop", model => Ball(model, sides: 6, bands: 3));
    public static readonly Mesh Paper = Shape("Paper", model => model.Polygon(Outline.Rectangle(1, 0.6f).AtZ(0), Colour.White));
    public static readonly Mesh Twinkle = Shape("Twinkle", model => model.Polygon(Outline.Star(0.5f, 0.15f, 4).AtZ(0), Colour.White));
    public static readonly Mesh Star = Shape("Star", model => model.Polygon(Outline.Star(0.5f, 0.24f).AtZ(0), Colour.White));

    /// <summary>A needle along z.</summary>
    public static readonly Mesh Streak = Shape("Streak", model =>
    {
        model.Beam(Vector3.Zero, Vector3.UnitZ * 0.2f, 0.025f, Colour.White, sides: 3, taper: 0.01f, caps: false);
        model.Beam(Vector3.Zero, Vector3.UnitZ * -0.8f, 0.025f, Colour.White, sides: 3, taper: 0.01f, caps: false);
    });

    /// <summary>Swells quickly, then dwindles to nothing.</summary>
    public static readonly Curve Billow = Curve.Smooth((0, 0.35f), (0.25f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>Appears at once and keeps its size until near the end.</summary>
    public static readonly Curve Linger = Curve.Linear((0, 0.5f), (0.06f, 1), (0.7f, 1), (1, 0));

    public static readonly Colour[] Party = Colours(0xFF4D6D, 0xFFD23F, 0x3DDC84, 0x38B6FF, 0xB46CFF, 0xFF8C42, 0xFFFFFF);
    public static readonly Colour[] Gold = Colours(0xFFE14D, 0xFFFFFF, 0xFFC21F);
    public static readonly Colour[] Water = Colours(0xFFFFFF, 0x9FE8FF, 0x4FC3F7, 0xD6F6FF);
    public static readonly Gradient Flame = new(Colours(0xFFF590, 0xFFB42A, 0xFF701A, 0xE0301A, 0x8C1A14));

    public static Colour[] Colours(params uint[] hexes) => [.. hexes.Select(hex => Colour.Hex(hex))];

    /// <summary>Runs through the colours while it fades out.</summary>
    public static Gradient Fading(float alpha, params uint[] hexes) =>
        new([.. hexes.Select((hex, i) => Colour.Hex(hex, alpha * (1 - MathF.Pow(i / (hexes.Length - 1f), 3))))]);

    /// <summary>An effect that runs while it is told to. The first layer's switch works them all.</summary>
    public static ParticleSystem Stream(SceneObject parent, string name, Vector3 position, params EffectLayer[] layers)
    {
        SceneObject effect = parent.AddChild(name, position);
        var leader = effect.Add(new ParticleSystem(layers[0].Style, layers[0].Material) { Emitting = false });
        foreach ((ParticleStyle style, Material material) in layers.Skip(1))
            effect.Add(new ParticleSystem(style, material) { Leader = leader });
        return leader;
    }

    /// <summary>An inactive effect that plays once each time it is activated.</summary>
    public static SceneObject OneShot(SceneObject parent, string name, Vector3 position, params EffectLayer[] layers)
    {
        SceneObject effect = parent.AddChild(new SceneObject(name) { LocalPosition = position, Active = false });
        foreach ((ParticleStyle style, Material material) in layers)
            effect.Add(new ParticleSystem(style, material));
        return effect;
    }

    /// <summary>Lit, which gives a heap of particles its form, with a glow that keeps the shaded sides cheerful.</summary>
    private static Material Glowing(string name, uint glow)
    {
        var material = new Material(name, Shader.Lit);
        material.Values.Set("_EmissionColor", Colour.Hex(glow));
        return material;
    }

    private static void Ball(ModelBuilder model, int sides, int bands)
    {
        model.Smooth = true;
        model.Sphere(Vector3.Zero, 0.5f, Colour.White, sides, bands);
    }

    private static Mesh Shape(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder();
        draw(model);
        return model.ToMesh(name);
    }
}
