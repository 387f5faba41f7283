/*
 * Holds the recipes for the kit's sprites: each pairs a size with a callback that paints shapes on
 * a canvas, and many add a Border that marks off the corners or ends from the middle. Fixed
 * surfaces are static fields; the methods ending in Of build the coloured ones, and Tone calls
 * them once for each of its colours. Nearly all fills go through Box, which Raised layers into a
 * face on a lip, while Glint adds a highlight last. Coordinates are canvas units, so a sprite's
 * size, radii and Border have to change together.
 */
using SkiaSharp;
using static Puddlejumper.Assets.Sketch;

namespace Puddlejumper.Assets;

/// <summary>The painted surfaces of the interface, measured in canvas units. The white ones are meant to be tinted.</summary>
public static class Sprites
{
    private const uint Ink = Palette.InkRgb, White = 0xFFFFFF;
    /// <summary>
    /// Width of the ink edge in Raised and RibbonOf. Panel and Track spell out their own margins as
    /// plain numbers, so changing this leaves them as they are.
    /// </summary>
    private const float Outline = 7;

    /// <summary>The cream card behind a dialog.</summary>
    public static readonly Sprite Panel = new(200, 220, canvas =>
    {
        // Painted back to front: a faint shadow 16 units lower, the ink edge, a darker lip, a
        // white highlight and the cream face. The face stops at 176 and the lip at 194, so 18
        // units of lip show below; the face starts 8 units under the highlight, which leaves a
        // bright rim on top.
        Box(canvas, new SKRect(0, 16, 200, 220), 72, Rgb(Ink, 0.3f));
        Box(canvas, new SKRect(0, 0, 200, 204), 72, Rgb(Ink));
        Box(canvas, new SKRect(8, 8, 192, 194), 64, Rgb(0xEBCF9F));
        Box(canvas, new SKRect(8, 8, 192, 176), 64, Rgb(White));
        Box(canvas, new SKRect(8, 16, 192, 176), 64, Rgb(Palette.CreamRgb));
    })
    { Border = new Insets(80, 116, 80, 88) };

    /// <summary>
    /// The border of 42 clears the corner radius of 40 and leaves a middle of 4 by 4 units (88 - 2
    /// * 42).
    /// </summary>
    public static readonly Sprite RoundedBox =
        new(88, 88, canvas => Box(canvas, new SKRect(0, 0, 88, 88), 40, Rgb(White))) { Border = new Insets(42) };

    /// <summary>A bar with round ends, at any height.</summary>
    public static readonly Sprite Capsule =
        new(72, 64, canvas => Box(canvas, new SKRect(0, 0, 72, 64), 32, Rgb(White))) { Border = Ends(32) };

    /// <summary>The dark groove of a gauge or a counter.</summary>
    public static readonly Sprite Track = new(72, 64, canvas =>
    {
        Box(canvas, new SKRect(0, 0, 72, 64), 32, Rgb(Ink));
        // Inset by 7 on all four sides, so the radius drops from 32 to 25 and the groove's curve
        // stays parallel to the ink edge.
        Box(canvas, new SKRect(7, 7, 65, 57), 25, Rgb(0x263F78), Rgb(0x3D5B9C));
    })
    { Border = Ends(32) };

    /// <summary>
    /// A box of 126 units with a radius of 63 is a circle; the spare unit around it keeps the
    /// smoothed edge inside the canvas.
    /// </summary>
    public static readonly Sprite Disc = new(128, 128, canvas => Box(canvas, new SKRect(1, 1, 127, 127), 63, Rgb(White)));

    public static readonly Sprite Ring = new(128, 128, canvas =>
    {
        // The stroke lies half on either side of its radius, so 14 units around 56 cover 49 to 63
        // and stay inside the 64 available.
        using var pen = new SKPaint { IsAntialias = true, Color = Rgb(White), IsStroke = true, StrokeWidth = 14 };
        canvas.DrawCircle(64, 64, 56, pen);
    });

    public static readonly Sprite Glow = new(128, 128, canvas =>
    {
        using SKPaint paint = FadingOutwards(64);
        canvas.DrawCircle(64, 64, 64, paint);
    })
    { MaxPixels = 128 };

    /// <summary>A sunburst to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = new(256, 256, canvas =>
    {
        using SKPaint paint = FadingOutwards(128);
        // Twelve wedges start 30 degrees apart and span 15, so light and gap are equally wide and
        // the twelfth ends 15 degrees short of the first.
        for (int ray = 0; ray < 12; ray++)
            canvas.DrawArc(new SKRect(0, 0, 256, 256), ray * 30, 15, true, paint);
    });

    /// <summary>Solid at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade =
        new(16, 128, canvas => Box(canvas, new SKRect(0, 0, 16, 128), 0, Rgb(White), Rgb(White, 0))) { MaxPixels = 128 };

    public static readonly Sprite Cloud = new(256, 128, canvas =>
    {
        using SKPaint paint = Graded(new SKRect(0, 50, 256, 128), Rgb(White), Rgb(0xD8F0FF));
        using SKPath outline = SKPath.ParseSvgPathData(
            "M38 126A35 35 0 0 1 44 56A30 30 0 0 1 80 42A52 52 0 0 1 180 46A32 32 0 0 1 222 68A29 29 0 0 1 222 126Z");
        canvas.DrawPath(outline, paint);
    });

    /// <summary>One wave, crest to crest, to repeat along the top of a block.</summary>
    public static readonly Sprite Wave = new(240, 64, canvas =>
    {
        // The outline starts and ends at height 4 with a level tangent, so copies set side by side
        // join without a step; the trough at x = 120 reaches 44.
        using var paint = new SKPaint { IsAntialias = true, Color = Rgb(White) };
        using SKPath outline = SKPath.ParseSvgPathData("M0 4C50 4 70 44 120 44S190 4 240 4V64H0Z");
        canvas.DrawPath(outline, paint);
    });

    /// <summary>
    /// The radius is half the height, which makes the ends half circles, and the two borders of 80
    /// leave a middle 8 units wide. The glint lies wholly within the left border.
    /// </summary>
    internal static Sprite PillOf(uint light, uint main, uint dark) => new(168, 160, canvas =>
    {
        Raised(canvas, new SKRect(0, 0, 168, 160), 80, light, main, dark);
        Glint(canvas, "M26 58Q32 36 52 26", 9);
    })
    { Border = Ends(80) };

    internal static Sprite TileOf(uint light, uint main, uint dark) => new(120, 200, canvas =>
    {
        Raised(canvas, new SKRect(0, 0, 120, 200), 46, light, main, dark);
        Glint(canvas, "M22 42Q24 26 40 23", 7);
    })
    { Border = new Insets(52, 68, 52, 52) };

    internal static Sprite RibbonOf(uint light, uint main, uint dark) => new(280, 170, canvas =>
    {
        using SKPath tails = SKPath.ParseSvgPathData("M100 50H11L38 105 11 160H100ZM180 50H269L242 105 269 160H180Z");
        // The pen straddles the edge of the tails, so it is twice the outline's width; the fill
        // painted next hides the inner half and leaves 7 units showing.
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = Rgb(Ink),
            IsStroke = true,
            StrokeWidth = 2 * Outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using SKPaint fill = Graded(tails.Bounds, Rgb(dark), Rgb(dark));
        canvas.DrawPath(tails, pen);
        canvas.DrawPath(tails, fill);
        // Painted last, from 62 to 218, so it covers the inner ends of the tails at 100 and 180.
        // The borders of 120 leave 120 to 160 as the middle, where there is only body and no tail.
        Raised(canvas, new SKRect(62, 0, 218, 148), 34, light, main, dark);
    })
    { Border = Ends(120) };

    internal static Sprite BarFillOf(uint light, uint main) => new(72, 64, canvas =>
    {
        Box(canvas, new SKRect(0, 0, 72, 64), 32, Rgb(light), Rgb(main));
        Box(canvas, new SKRect(18, 9, 54, 22), 7, Rgb(White, 0.45f));
    })
    { Border = Ends(32) };

    private static Insets Ends(float width) => new(width, 0, width, 0);

    /// <summary>A face on a darker lip, inside the ink outline.</summary>
    private static void Raised(SKCanvas canvas, SKRect area, float radius, uint light, uint main, uint dark)
    {
        // Height of the dark strip left showing under the face.
        const float Lip = 14;
        // The extra 3 units make the ink heavier at the bottom: 10 units there against 7 on the
        // other sides.
        var inside = new SKRect(area.Left + Outline, area.Top + Outline, area.Right - Outline, area.Bottom - Outline - 3);
        Box(canvas, area, radius, Rgb(Ink));
        Box(canvas, inside, radius - Outline, Rgb(dark));
        canvas.Save();
        // The clip has to be set before the rectangle is moved, as it keeps the lifted face from
        // painting over the ink at the top. On a pill 160 high the inside runs from 7 to 150 and
        // the face from -7 to 136, which leaves the lip from 136 to 150.
        canvas.ClipRoundRect(new SKRoundRect(inside, radius - Outline), antialias: true);
        inside.Offset(0, -Lip);
        Box(canvas, inside, radius - Outline, Rgb(light), Rgb(main));
        canvas.Restore();
    }

    private static void Glint(SKCanvas canvas, string course, float width)
    {
        using SKPath path = SKPath.ParseSvgPathData(course);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = Rgb(White, 0.7f),
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, pen);
    }

    /// <summary>
    /// Without a bottom colour both ends of the gradient are the same, which gives a flat fill; a
    /// radius of 0 gives square corners.
    /// </summary>
    private static void Box(SKCanvas canvas, SKRect area, float radius, SKColor top, SKColor? bottom = null)
    {
        using SKPaint paint = Graded(area, top, bottom ?? top);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>
    /// The gradient is centred on (radius, radius), so it fits a square canvas twice the radius
    /// wide. With no positions given the three colours are evenly spaced: 45% opaque halfway out
    /// and clear at the rim. The caller disposes of the paint.
    /// </summary>
    private static SKPaint FadingOutwards(float radius) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, [Rgb(White), Rgb(White, 0.45f), Rgb(White, 0)], SKShaderTileMode.Clamp),
    };
}
