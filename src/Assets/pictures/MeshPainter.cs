using System.Runtime.InteropServices;
using SkiaSharp;

namespace Puddlejumper.Assets;

/// <summary>Paints the game's own meshes into a sprite, lit and shadowed. It needs no graphics device, and is meant to run once.</summary>
internal sealed class MeshPainter
{
    private const int Oversampling = 2;

    private readonly List<Vector3> positions = [], normals = [];
    private readonly List<Vector4> colours = [];

    /// <summary>Towards the sun.</summary>
    public required Vector3 Sun { get; init => field = Vector3.Normalize(value); }

    public Colour SunColour { get; init; } = Colour.Hex(0xFFFBF0);

    /// <summary>The light where the sun does not reach.</summary>
    public Colour ShadeColour { get; init; } = Colour.Hex(0x9CA6D2);

    public float Gloss { get; init; }

    /// <summary>Lights the windows and lamps that scenery marks in its vertices' alpha.</summary>
    public bool LampsLit { get; init; }

    /// <summary>What lies below this height is left out.</summary>
    public float Waterline { get; init; } = float.NegativeInfinity;

    public void Add(Mesh mesh, Matrix4x4 place)
    {
        foreach (int index in mesh.Indices.AsSpan(0, mesh.IndexCount))
        {
            positions.Add(Vector3.Transform(mesh.Positions[index], place));
            normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], place)));
            colours.Add(((Colour)mesh.Colours[index]).ToVector());
        }
    }

    /// <summary>A picture of this size on the canvas, with as many pixels as the canvas will show.</summary>
    public SKImage Paint(SKCanvas canvas, SKSize size, Viewpoint view)
    {
        int width = (int)(size.Width * canvas.TotalMatrix.ScaleX), height = (int)(size.Height * canvas.TotalMatrix.ScaleY);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var seen = new DepthMap(positions, view, Oversampling * width, Oversampling * height);
        int shadowSize = Oversampling * width;
        var sunlit = new DepthMap(positions, new(view.Target + Sun * 8 * view.Span, view.Target, 1.2f * view.Span), shadowSize, shadowSize);
        var lighting = new Pass(seen, sunlit, Vector3.Normalize(view.Eye - view.Target), 2.5f * view.Span / shadowSize);

        var pixels = new PackedColour[width * height];
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                Vector4 sum = default;
                for (int sample = 0; sample < Oversampling * Oversampling; sample++)
                    sum += Shade(lighting, Oversampling * x + sample % Oversampling, Oversampling * y + sample / Oversampling);
                pixels[y * width + x] = Colour.From(sum / (Oversampling * Oversampling));
            }
        });
        return SKImage.FromPixelCopy(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    private Vector4 Shade(Pass pass, int x, int y)
    {
        if (!pass.Seen.TryHit(x, y, out int first, out Vector3 weights))
            return default;
        Vector3 position = positions[first] * weights.X + positions[first + 1] * weights.Y + positions[first + 2] * weights.Z;
        if (position.Y < Waterline)
            return default;

        Vector4 paint = colours[first] * weights.X + colours[first + 1] * weights.Y + colours[first + 2] * weights.Z;
        if (LampsLit && paint.W < 0.55f)
            return paint.W < 0.2f ? paint with { W = 1 } : Palette.Gold.ToVector();

        Vector3 normal = Vector3.Normalize(normals[first] * weights.X + normals[first + 1] * weights.Y + normals[first + 2] * weights.Z);
        float sun = pass.Sunlit.Sees(position + (normal + Sun) * pass.ShadowBias) ? Maths.Clamp01(1.15f * Vector3.Dot(normal, Sun)) : 0;
        Vector4 light = Vector4.Lerp(ShadeColour.ToVector() * (1 + 0.16f * normal.Y), SunColour.ToVector() * 1.06f, sun);
        float glint = Gloss * sun * MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Vector3.Normalize(Sun + pass.ToEye))), 36);
        return Vector4.Min(paint * light + new Vector4(glint), Vector4.One) with { W = 1 };
    }

    /// <param name="ShadowBias">How far a surface is lifted so as not to shadow itself.</param>
    private sealed record Pass(DepthMap Seen, DepthMap Sunlit, Vector3 ToEye, float ShadowBias);
}
