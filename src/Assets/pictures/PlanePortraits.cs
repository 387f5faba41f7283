using SkiaSharp;
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The shop's planes as pictures, banking towards the viewer inside the interface's ink outline.</summary>
internal static class PlanePortraits
{
    public const float Width = 400, Height = 280;

    private const float OutlineBlur = 2.9f;

    private static readonly Dictionary<eShopItems, Sprite> Made = [];
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static Sprite Of(eShopItems plane) => Made.TryGetValue(plane, out Sprite? sprite)
        ? sprite
        : Made[plane] = new Sprite(Width, Height, canvas => PaintOutlined(canvas, plane)) { MaxPixels = 720 };

    /// <summary>The plane alone, filling a picture that is this wide on the canvas.</summary>
    public static SKImage Paint(SKCanvas canvas, eShopItems plane, float width)
    {
        PlaneModel model = PlaneModels.Shop(plane);
        Matrix4x4 pose = Matrix4x4.CreateFromQuaternion(Maths.Euler(new Vector3(-9, 0, 9)));
        var painter = new MeshPainter { Sun = new Vector3(0.15f, 0.8f, 0.6f), Gloss = 0.4f, ShadeColour = Colour.Hex(0xAAB2DA) };
        painter.Add(model.Body, pose);
        foreach (Vector3 hub in model.Hubs)
            painter.Add(model.Propeller, Matrix4x4.CreateRotationZ(0.7f) * Matrix4x4.CreateTranslation(hub) * pose);
        return painter.Paint(canvas, new SKSize(width, width * Height / Width), Frame(model.Body, pose));
    }

    /// <summary>Centres the plane and lets it fill the picture, with room for a propeller and the outline.</summary>
    private static Viewpoint Frame(Mesh body, Matrix4x4 pose)
    {
        Viewpoint view = Viewpoint.Around(Vector3.Zero, yaw: 48, pitch: 24, distance: 12, span: 1);
        Matrix4x4 projection = pose * view.Projection(1, 0);
        Vector3[] seen = [.. body.Positions.Select(point => Vector3.Transform(point, projection)).Select(point => point / point.Z)];
        Vector3 min = seen.Aggregate(Vector3.Min), max = seen.Aggregate(Vector3.Max), middle = (min + max) / 2;

        Vector3 shift = Maths.LookRotation(view.Target - view.Eye).Rotate(new Vector3(middle.X - 0.5f, -middle.Y, 0));
        return view with { Target = shift, Span = 1.14f * MathF.Max(max.X - min.X, (max.Y - min.Y) * Width / Height) };
    }

    private static void PaintOutlined(SKCanvas canvas, eShopItems plane)
    {
        using SKImage image = Paint(canvas, plane, Width);

        // Wherever a blur of the plane reaches at all becomes solid ink, which grows it evenly on every side.
        (float red, float green, float blue, _) = Palette.Ink;
        using var harden = SKColorFilter.CreateColorMatrix([0, 0, 0, 0, red, 0, 0, 0, 0, green, 0, 0, 0, 0, blue, 0, 0, 0, 20, -0.5f]);
        using var ink = new SKPaint
        {
            ImageFilter = SKImageFilter.CreateColorFilter(harden, SKImageFilter.CreateBlur(OutlineBlur, OutlineBlur)),
        };
        canvas.DrawImage(image, SKRect.Create(0, 1, Width, Height), Smooth, ink);
        canvas.DrawImage(image, SKRect.Create(Width, Height), Smooth);
    }
}
