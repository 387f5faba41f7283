using SkiaSharp;

namespace Puddlejumper.Assets;

/// <summary>
/// Draws an icon in the house style on a 100 by 100 sheet, y downwards: softly graded shapes inside one ink outline.
/// Colours are 0xRRGGBB, given for the top and the bottom of a shape; outlines are SVG path data.
/// </summary>
public sealed class Sketch
{
    private const float OutlineWidth = 5.5f;
    private const float EdgeWidth = 3.5f;
    private const float Drop = 3;

    private readonly List<Layer> _layers = [];

    /// <summary>The sheet has a margin for the outline, so shapes may reach from 4 to 96.</summary>
    public static Sprite Icon(Action<Sketch> draw) => new(112, 112, canvas =>
    {
        var sketch = new Sketch();
        draw(sketch);
        canvas.Translate(6, 4.5f);
        sketch.Paint(canvas);
    });

    /// <summary>A filled outline, grown by <paramref name="round"/> so that its corners are soft.</summary>
    public Sketch Shape(string outline, uint top, uint? bottom = null, float round = 0) =>
        Add(Grow(SKPath.ParseSvgPathData(outline), round), top, bottom);

    public Sketch Line(string course, float width, uint top, uint? bottom = null)
    {
        using SKPaint pen = Pen(width);
        using SKPath path = SKPath.ParseSvgPathData(course);
        return Add(pen.GetFillPath(path, 8), top, bottom);
    }

    public Sketch Disc(float x, float y, float radius, uint top, uint? bottom = null) =>
        Box(x - radius, y - radius, 2 * radius, 2 * radius, radius, top, bottom);

    public Sketch Box(float x, float y, float width, float height, float radius, uint top, uint? bottom = null)
    {
        var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return Add(path, top, bottom);
    }

    public Sketch Star(float x, float y, float radius, uint top, uint? bottom = null, int points = 5, float waist = 0.52f)
    {
        var path = new SKPath();
        path.AddPoly([.. Enumerable.Range(0, 2 * points).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            float reach = 0.86f * radius * (i % 2 == 0 ? 1 : waist);
            return new SKPoint(x + sin * reach, y - cos * reach);
        })]);
        return Add(Grow(path, 0.14f * radius), top, bottom);
    }

    /// <summary>A white glint.</summary>
    public Sketch Shine(string course, float width = 5) => Line(course, width, 0xFFFFFF).Faint(0.75f);

    public Sketch Faint(float alpha) => Change(layer => layer with { Alpha = alpha });

    /// <summary>Gives the last shape an ink edge of its own, to part it from those beneath.</summary>
    public Sketch Edged() => Change(layer => layer with { Edged = true });

    /// <summary>Trims the last shape to the one drawn that many shapes before it.</summary>
    public Sketch Within(int shapesBack = 1) =>
        Change(layer => layer with { Path = layer.Path.Op(_layers[^(shapesBack + 1)].Path, SKPathOp.Intersect) });

    /// <summary>Turns everything drawn so far clockwise about the middle of the sheet.</summary>
    public Sketch Turn(float degrees) => Transform(SKMatrix.CreateRotationDegrees(degrees, 50, 50), 0);

    /// <summary>Draws another sketch, scaled and with its middle at the given point.</summary>
    public Sketch Insert(Action<Sketch> draw, float x, float y, float scale)
    {
        var other = new Sketch();
        draw(other);
        int first = _layers.Count;
        _layers.AddRange(other._layers);
        _layers[first] = _layers[first] with { Edged = true };
        return Transform(SKMatrix.CreateScaleTranslation(scale, scale, x - 50 * scale, y - 50 * scale), first);
    }

    internal static SKColor Rgb(uint rgb, float alpha = 1) => new SKColor(rgb).WithAlpha((byte)(alpha * 255));

    internal static SKPaint Graded(SKRect area, SKColor top, SKColor bottom) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), [top, bottom], SKShaderTileMode.Clamp),
    };

    private static SKPaint Pen(float width, SKPaintStyle style = SKPaintStyle.Stroke) => new()
    {
        IsAntialias = true,
        Style = style,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = Rgb(Palette.InkRgb),
    };

    private static SKPath Grow(SKPath path, float amount)
    {
        using SKPaint pen = Pen(2 * amount);
        return amount > 0 ? path.Op(pen.GetFillPath(path, 8), SKPathOp.Union) : path;
    }

    private Sketch Add(SKPath path, uint top, uint? bottom)
    {
        _layers.Add(new Layer(path, top, bottom ?? top));
        return this;
    }

    private Sketch Change(Func<Layer, Layer> change)
    {
        _layers[^1] = change(_layers[^1]);
        return this;
    }

    private Sketch Transform(SKMatrix matrix, int firstLayer)
    {
        foreach (Layer layer in _layers.Skip(firstLayer))
            layer.Path.Transform(matrix);
        return this;
    }

    private void Paint(SKCanvas canvas)
    {
        using SKPaint outline = Pen(2 * OutlineWidth);
        using SKPaint edge = Pen(2 * EdgeWidth);
        foreach (Layer layer in _layers)
        {
            canvas.DrawPath(layer.Path, outline);
            canvas.Translate(0, Drop);
            canvas.DrawPath(layer.Path, outline);
            canvas.Translate(0, -Drop);
        }

        foreach (Layer layer in _layers)
        {
            if (layer.Edged)
                canvas.DrawPath(layer.Path, edge);
            using SKPaint fill = Graded(layer.Path.TightBounds, Rgb(layer.Top, layer.Alpha), Rgb(layer.Bottom, layer.Alpha));
            canvas.DrawPath(layer.Path, fill);
            layer.Path.Dispose();
        }
    }

    private sealed record Layer(SKPath Path, uint Top, uint Bottom, float Alpha = 1, bool Edged = false);
}
