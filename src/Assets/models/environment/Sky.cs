namespace Puddlejumper.Assets;

/// <summary>The light by day and night, and what hangs in the sky.</summary>
internal static class Sky
{
    /// <summary>The way that sunlight travels: from over the camera's right shoulder.</summary>
    public static readonly Vector3 Sunlight = Vector3.Normalize(new(-0.60f, -0.68f, 0.42f));

    public static readonly Hour Day = new(
        Sun: new(0.52f, 0.47f, 0.37f), Zenith: Colour.Hex(0x2E9BF5), FromAbove: new(0.64f, 0.68f, 0.75f),
        FromBelow: new(0.66f, 0.69f, 0.77f));

    /// <summary>
    /// Its ambient light stays bright so that the plane and the hoops are easy to see; the scenery darkens itself.
    /// </summary>
    public static readonly Hour Night = new(
        Sun: new(0.22f, 0.28f, 0.38f), Zenith: Colour.Hex(0x0B1140), FromAbove: new(0.74f, 0.70f, 0.74f),
        FromBelow: new(0.62f, 0.60f, 0.70f));

    public static readonly Colour NightHaze = Colour.Hex(0x3A4690);

    private const float StarDistance = 1300;

    /// <summary>Heaps of puffs with flat bottoms, about two units wide.</summary>
    public static Mesh[] Clouds => field ??= [.. Enumerable.Range(1, 4).Select(BuildCloud)];

    /// <summary>The stars and the moon, round the origin.</summary>
    public static Mesh Stars => field ??= BuildStars();

    public static Material Graded()
    {
        var material = new Material("Sky", new Shader("sky"));
        material.Values.Set("_TintColor", Day.Zenith);
        return material;
    }

    public static Material Plain()
    {
        var material = Graded();
        material.Values.Set("_Plain", 1);
        material.Colour = Day.Zenith;
        return material;
    }

    private static Mesh BuildCloud(int seed)
    {
        var random = new Random(seed);
        var model = new ModelBuilder { Smooth = true };
        int puffs = 4 + seed % 2;
        for (int i = 0; i < puffs; i++)
        {
            float along = 2f * i / (puffs - 1) - 1;
            float radius = (0.44f - 0.24f * MathF.Abs(along)) * (0.85f + 0.35f * random.NextSingle());
            using (model.At(along * 0.72f, 0, (random.NextSingle() - 0.5f) * 0.3f, i * 13, radius))
                model.Lathe([new(0, 0), new(0.85f, 0.04f), new(1.08f, 0.36f), new(0.98f, 0.78f), new(0.72f, 1.12f),
                    new(0.38f, 1.31f), new(0, 1.37f)], Colour.White, 10);
        }

        return model.ToMesh("Cloud");
    }

    private static Mesh BuildStars()
    {
        var random = new Random(3);
        var model = new ModelBuilder();
        void Hang(float bearing, float elevation, Vector2[] outline, Colour colour, float distance = StarDistance)
        {
            using (model.At(default, new Vector3(-elevation, bearing, 0)))
                model.Polygon(outline.AtZ(distance), colour);
        }

        for (int i = 0; i < 700; i++)
        {
            float height = random.NextSingle(), size = 1.8f + 3.4f * MathF.Pow(random.NextSingle(), 4);
            Colour colour = Colour.Lerp(NightHaze, Colour.Hex(0xFFF6D8), 0.5f + height + size * 0.04f);
            Hang(random.NextSingle() * 360, 2.5f + 45 * height * height, Outline.Ellipse(size, size, 4), colour);
        }

        Hang(-17, 8.5f, Outline.Ellipse(42, 42, 24), Colour.Hex(0xFFF4CE), StarDistance - 20);
        foreach ((float bearing, float elevation, float size) in (ReadOnlySpan<(float, float, float)>)[(-17.6f, 9, 9),
            (-16.3f, 7.9f, 7), (-17.4f, 7.5f, 4)])
            Hang(bearing, elevation, Outline.Ellipse(size, size, 10), Colour.Hex(0xEADCB4), StarDistance - 40);
        return model.ToMesh("Stars");
    }

    /// <summary>The colours of a time of day: the sun's, the sky's overhead, and the ambient light's.</summary>
    public sealed record Hour(Colour Sun, Colour Zenith, Colour FromAbove, Colour FromBelow);
}
