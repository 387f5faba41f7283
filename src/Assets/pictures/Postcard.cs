/*
 * Describes one card and paints it in layers from back to front: sky, sea, the island's
 * reflection, the island, then the plane. ToSprite wraps the painting in a callback that works out
 * the horizon once, so that sky and sea meet where the island's view puts it. Sky and sea draw
 * from one random sequence, so a change in how many numbers the sky takes also moves the ripples.
 * The island and the plane are meshes, painted to images by MeshPainter and laid on the canvas.
 */
using SkiaSharp;
using static GameEnums;
using static Puddlejumper.Assets.Sketch;

namespace Puddlejumper.Assets;

/// <summary>A view of one of the game's islands under a painted sky, with a plane passing. Colours are 0xRRGGBB.</summary>
internal sealed record Postcard
{
    public const float Width = 440, Height = 290;

    private static readonly SKRect Sheet = SKRect.Create(Width, Height);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public required cLevelManager.eIslandType Island { get; init; }
    public required eThemes Theme { get; init; }
    public required Viewpoint View { get; init; }

    /// <summary>From overhead down to the horizon.</summary>
    public required uint[] SkyColours { get; init; }

    /// <summary>From the horizon to the near edge.</summary>
    public required uint[] SeaColours { get; init; }

    /// <summary>The sun's or the moon's place on the card.</summary>
    public required (float X, float Y, float Radius, uint Colour) Orb { get; init; }

    public required eShopItems Plane { get; init; }
    /// <summary>
    /// The middle of the plane, in card units from the top left.
    /// </summary>
    public SKPoint PlaneAt { get; init; } = new(92, 62);
    public uint Sunlight { get; init; } = 0xFFFBF0;
    public uint Shade { get; init; } = 0x9CA6D2;
    public uint CloudColour { get; init; } = 0xFFFFFF;

    /// <summary>Stars instead of clouds, and lit windows.</summary>
    public bool Night { get; init; }

    public bool Aurora { get; init; }

    public Sprite ToSprite() => new(Width, Height, canvas =>
    {
        // Seeded by the island and made inside the callback, so every painting of a card gets the
        // same stars, clouds and ripples.
        var random = new Random((int)Island);
        float horizon = View.Horizon(Width, Height);
        // Holds for all the layers below: a border of 3 stays empty, and whatever runs over the
        // edge is cut off.
        canvas.ClipRoundRect(new SKRoundRect(SKRect.Inflate(Sheet, -3, -3), 14), antialias: true);
        PaintSky(canvas, horizon, random);
        PaintSea(canvas, horizon, random);
        PaintIsland(canvas);
        PaintPlane(canvas);
    });

    private static SKPaint Flat(uint rgb, float alpha = 1) => new() { IsAntialias = true, Color = Rgb(rgb, alpha) };

    private static SKPaint Pen(uint rgb, float alpha, float width) =>
        new() { IsAntialias = true, Color = Rgb(rgb, alpha), IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };

    /// <summary>
    /// The colours are spread evenly from top to bottom, so three of them fall at the start, the
    /// middle and the end. The fill goes on to the foot of the card in the last colour, which
    /// leaves no gap under the sky at the horizon.
    /// </summary>
    private static void Grade(SKCanvas canvas, float top, float bottom, uint[] colours)
    {
        using var paint = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new(0, top), new(0, bottom), [.. colours.Select(rgb => Rgb(rgb))], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(new SKRect(0, top, Width, Height), paint);
    }

    private static void PaintAurora(SKCanvas canvas)
    {
        for (float x = 0; x < Width; x += 2)
        {
            // The hem waves between 47 and 101. At x = 0 it is 74, so the ray starts clear at -6,
            // is brightest near 71 and is clear again at 84, where its rectangle ends.
            float hem = 74 + 20 * MathF.Sin(x / 58) + 7 * MathF.Sin(x / 21), glow = 0.55f + 0.15f * MathF.Sin(x / 9) * MathF.Sin(x / 31);
            using var ray = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new(0, hem - 80), new(0, hem + 10), [Rgb(0xB45CFF, 0), Rgb(0x4FD8E0, glow / 2), Rgb(0x7CFFB0, glow), Rgb(0x7CFFB0, 0)],
                    [0, 0.5f, 0.86f, 1], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(x, 0, 2, hem + 10, ray);
        }
    }

    private void PaintSky(SKCanvas canvas, float horizon, Random random)
    {
        Grade(canvas, 0, horizon, SkyColours);
        if (Aurora)
            PaintAurora(canvas);

        using SKPaint halo = Flat(Orb.Colour, 0.14f), disc = Flat(Orb.Colour);
        // The rings overlap, so the glow deepens inwards: 0.14 at the rim, about 0.26 inside the
        // second and 0.36 inside the third.
        foreach (float ring in (float[])[2.5f, 1.9f, 1.4f])
            canvas.DrawCircle(Orb.X, Orb.Y, ring * Orb.Radius, halo);
        canvas.DrawCircle(Orb.X, Orb.Y, Orb.Radius, disc);

        using SKPaint cloud = Flat(CloudColour, 0.9f);
        // Stars use the cloud paint, and so CloudColour. They keep to the upper 85% of the sky.
        for (int star = 0; Night && star < 60; star++)
            canvas.DrawCircle(Width * random.NextSingle(), 0.85f * horizon * random.NextSingle(), 0.5f + random.NextSingle(), cloud);

        using SKPath puff = SKPath.ParseSvgPathData("M-36 0A11 11 0 0 1-30-21A18 18 0 0 1 3-29A14 14 0 0 1 26-18A9 9 0 0 1 32 0Z");
        for (int i = 0; !Night && i < 4; i++)
        {
            // Odd clouds are near (0.5 to 0.9) and even ones far (0 to 0.4). Nearer means larger
            // and higher, and each cloud keeps to its own quarter of the width: the first lies
            // between 33 and 88.
            float nearness = i % 2 * 0.5f + 0.4f * random.NextSingle();
            canvas.Save();
            canvas.Translate(Width * (i + 0.3f + 0.5f * random.NextSingle()) / 4, horizon * (0.92f - 0.6f * nearness));
            canvas.Scale(0.55f + 0.6f * nearness);
            canvas.DrawPath(puff, cloud);
            canvas.Restore();
        }
    }

    private void PaintSea(SKCanvas canvas, float horizon, Random random)
    {
        Grade(canvas, horizon, Height, SeaColours);
        using SKPaint ripple = Pen(0xFFFFFF, 0.22f, 2), glitter = Pen(Orb.Colour, 0.6f, 2.2f);
        for (int i = 0; i < 70; i++)
        {
            bool underOrb = i % 3 == 0;
            // The power crowds ripples towards the horizon: a draw of 0.5 becomes 0.35. Every
            // third ripple lies under the orb, in a band that widens from 1.4 to 3.4 radii as it
            // comes nearer.
            float nearness = MathF.Pow(random.NextSingle(), 1.5f), y = horizon + 3 + nearness * (Height - horizon);
            float x = underOrb ? Orb.X + (random.NextSingle() - 0.5f) * Orb.Radius * (1.4f + 2 * nearness) : Width * random.NextSingle();
            float reach = 4 + 13 * nearness * (0.5f + random.NextSingle());
            canvas.DrawLine(x - reach, y, x + reach, y, underOrb ? glitter : ripple);
        }
    }

    private void PaintIsland(SKCanvas canvas)
    {
        // Island must be the type of one of the catalogue's designs, as the search result is used
        // without a check.
        IslandModel model = IslandCatalogue.Build(Array.Find(IslandCatalogue.Designs, design => design.Type == Island)!, Theme);
        var painter = new MeshPainter
        {
            Sun = Maths.LookRotation(View.Target - View.Eye).Rotate(new Vector3(Orb.X < Width / 2 ? -0.75f : 0.75f, 0.7f, -0.55f)),
            SunColour = Colour.Hex(Sunlight),
            ShadeColour = Colour.Hex(Shade),
            LampsLit = Night,
            Waterline = Sea.Level,
        };
        painter.Add(model.Scenery, Matrix4x4.Identity);
        foreach (IslandModel.MovingPart part in model.MovingParts)
        {
            // Turned first and moved second, so a part turns about its own origin.
            Matrix4x4 turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(part.Yaw));
            painter.Add(part.Mesh, turn * Matrix4x4.CreateTranslation(part.Position));
        }

        // Seen from as far below the sea as the eye is above it, and turned over, the island is its own reflection.
        Vector3 Mirrored(Vector3 point) => point with { Y = 2 * Sea.Level - point.Y };
        // The painter's waterline matters here, since anything under water could block the view
        // from this low eye.
        Viewpoint below = View with { Eye = Mirrored(View.Eye), Target = Mirrored(View.Target) };
        using SKImage reflection = painter.Paint(canvas, new SKSize(Width / 2, Height / 2), below);
        using SKPaint faint = Flat(0xFFFFFF, 0.3f);
        // Flip only after painting the reflection, and restore before painting the island:
        // MeshPainter multiplies its size by the canvas's scale, and a negative height would end
        // up as one pixel.
        canvas.Save();
        canvas.Scale(1, -1, 0, Height / 2);
        canvas.DrawImage(reflection, Sheet, Smooth, faint);
        canvas.Restore();

        using SKImage island = painter.Paint(canvas, Sheet.Size, View);
        canvas.DrawImage(island, Sheet, Smooth);
    }

    /// <summary>
    /// Leaves the canvas moved to PlaneAt, so it has to stay the last layer.
    /// </summary>
    private void PaintPlane(SKCanvas canvas)
    {
        const float Size = 92;
        using SKPath trail = SKPath.ParseSvgPathData("M-34-2C-52-8-62-30-48-32S-40-2-130-12");
        using SKPaint dashes = Pen(0xFFFFFF, 0.85f, 2.4f);
        dashes.PathEffect = SKPathEffect.CreateDash([4, 6], 0);
        using SKImage plane = PlanePortraits.Paint(canvas, Plane, Size);
        // The trail is drawn about the plane's middle and reaches 130 to the left: from the
        // default 92 it ends at -38, beyond the card's edge. The plane then covers its near end.
        canvas.Translate(PlaneAt);
        canvas.DrawPath(trail, dashes);
        float height = Size * PlanePortraits.Height / PlanePortraits.Width;
        canvas.DrawImage(plane, SKRect.Create(-Size / 2, -height / 2, Size, height), Smooth);
    }
}
