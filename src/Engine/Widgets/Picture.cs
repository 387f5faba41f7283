/*
 * Builds the triangles of a sprite, a texture or a block of colour anew each time MeshWidget
 * paints it, so a changed property needs no invalidation. Build settles the scale of the sprite's
 * units first, because both the choice of atlas region and the width of the borders depend on it.
 * A radial fill short of full then becomes a fan in AddSector; all else becomes a grid of three by
 * three slices in AddSlices, cut off where the fill ends.
 */
namespace Puddlejumper.Engine;

/// <summary>Where a partly filled picture starts. A radial fill goes clockwise from the top.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Radial }

/// <summary>Shows a sprite, a texture or a plain block of colour, in full or filled part of the way.</summary>
public class Picture : MeshWidget
{
    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;
    public FillMode FillMode { get; set; }

    /// <summary>Scales the border of a sprite that has one on all sides, for tighter or rounder corners.</summary>
    public float BorderScale { get; set; } = 1;

    public override void Build(WidgetMesh mesh, Rect bounds, float pixelsPerUnit)
    {
        if (Fill == 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;

        float scale = Sprite == null ? 1 : ScaleOf(Sprite, bounds.Size);
        AtlasRegion? region = Sprite?.RegionFor(scale * pixelsPerUnit);
        mesh.Texture = region?.Texture ?? Texture;
        Rect uv = region?.Uv ?? WholeTexture;
        if (FillMode == FillMode.Radial && Fill < 1)
            AddSector(mesh, bounds, uv);
        else
            AddSlices(mesh, bounds, uv, scale);
    }

    private float ScaleOf(Sprite sprite, Vector2 size)
    {
        Vector2 stretch = size / sprite.Size, border = sprite.Border.Size;
        // With borders on two opposite sides only, the other axis sets the scale, so the ends keep
        // their proportions: a 100 by 50 sprite with side borders of 20, shown at 300 by 100, gets
        // ends 40 wide.
        return border switch
        {
            { X: 0, Y: 0 } => MathF.Max(stretch.X, stretch.Y),
            { Y: 0 } => stretch.Y,
            { X: 0 } => stretch.X,
            _ => MathF.Min(BorderScale, MathF.Min(size.X / border.X, size.Y / border.Y)),
        };
    }

    private void AddSlices(WidgetMesh mesh, Rect bounds, Rect uv, float scale)
    {
        Insets border = Sprite?.Border ?? default;
        Vector2 low = new(border.Left, border.Bottom), high = new(border.Right, border.Top);
        // Each axis shrinks its borders until both fit. Borders of 20 and 20 at scale 1 in a width
        // of 30 get 0.75, so they meet at 15 and the middle column vanishes.
        Vector2 unit = Vector2.Min(new Vector2(scale), bounds.Size / Vector2.Max(border.Size, new Vector2(1e-3f)));
        Vector2 uvUnit = uv.Size / (Sprite?.Size ?? Vector2.One);
        ReadOnlySpan<Vector2> cuts = [bounds.Min, bounds.Min + low * unit, bounds.Max - high * unit, bounds.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + low * uvUnit, uv.Max - high * uvUnit, uv.Max];

        Rect filled = FilledPart(bounds);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Rect slice = Cell(cuts, column, row), shown = slice.Intersection(filled);
                // This also drops slices of no size, such as the outer ones of a borderless
                // sprite, by whose size Remap would otherwise divide.
                if (shown.Width <= 0 || shown.Height <= 0)
                    continue;
                Rect sliceUv = Cell(uvCuts, column, row);
                mesh.AddRect(shown, Rect(Remap(shown.Min, slice, sliceUv), Remap(shown.Max, slice, sliceUv)), Colour);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

        static Rect Rect(Vector2 min, Vector2 max) => Engine.Rect.Between(min, max);
    }

    /// <summary>
    /// A radial fill comes here only when it is full, so the last case then gives the whole
    /// rectangle.
    /// </summary>
    private Rect FilledPart(Rect bounds) => FillMode switch
    {
        FillMode.FromRight => bounds with { X = bounds.X + bounds.Width * (1 - Fill) },
        FillMode.FromBottom => bounds with { Height = bounds.Height * Fill },
        FillMode.FromTop => bounds with { Y = bounds.Y + bounds.Height * (1 - Fill) },
        _ => bounds with { Width = bounds.Width * Fill },
    };

    /// <summary>A fan from the middle to the rectangle's edge, with a point at every corner that it passes.</summary>
    private void AddSector(WidgetMesh mesh, Rect bounds, Rect uv)
    {
        int centre = mesh.Vertices.Count;
        mesh.Vertices.Add(new(bounds.Centre, uv.Centre, Colour));
        // Steps by eighths of a turn, the last cut short at the fill: 0.3 gives points at 0,
        // 0.125, 0.25 and 0.3, hence three triangles.
        for (int eighth = 0; eighth < Fill * 8 + 1; eighth++)
        {
            (float x, float y) = MathF.SinCos(MathF.Min(eighth / 8f, Fill) * MathF.Tau);
            // Dividing by the larger part pushes the point out to the edge of a square of side 1,
            // so an eighth of a turn lands on the corner (0.5, 0.5).
            Vector2 reach = new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            mesh.Vertices.Add(new(bounds.Centre + reach * bounds.Size, uv.Centre + reach * uv.Size, Colour));
            if (eighth > 0)
                mesh.AddTriangle(centre, centre + eighth, centre + eighth + 1);
        }
    }

    private static Vector2 Remap(Vector2 point, Rect from, Rect to) => to.Min + (point - from.Min) / from.Size * to.Size;
}
