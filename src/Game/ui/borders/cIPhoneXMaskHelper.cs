/// <summary>
/// The mesh of a display's notch, home indicator or rounded corner. A corner piece's uv runs from the centre of its arc, and
/// the alpha tells whether the inside or the outside of that arc is masked.
/// </summary>
public class cIPhoneXMaskHelper : MeshWidget
{
    public enum eMaskType { NOTCH, HOME, CORNER }

    /// <summary>
    /// The notch's depth as a share of the height of the bounds.
    /// </summary>
    private const float m_NotchYPC = 0.9255319f;
    /// <summary>
    /// The radius of the notch's upper arcs as a share of that depth, not of the height.
    /// </summary>
    private const float m_NotchRadiusRatio = 0.16091955f;

    public eMaskType maskType { get; set; }

    /// <summary>None, which paints as plain white.</summary>
    public Texture? mainTexture => null;

    // The pieces' alpha says inside or outside, whatever the colour's alpha is.
    protected override bool IsClear => false;

    /// <summary>
    /// The corner piece has uv zero at its lower right and one at its upper left. Its arc is
    /// therefore centred at the lower right, and the masked part is what lies beyond the arc
    /// towards the upper left.
    /// </summary>
    public override void Build(WidgetMesh mesh, Rect bounds, float pixelsPerUnit)
    {
        mesh.Texture = mainTexture;
        if (maskType == eMaskType.NOTCH)
            AddNotch(mesh, bounds);
        else if (maskType == eMaskType.HOME)
            AddHomeIndicator(mesh, bounds);
        else if (maskType == eMaskType.CORNER)
            AddQuad(mesh, new(bounds.Max.X, bounds.Y), new(bounds.X, bounds.Max.Y), Vector2.Zero, Vector2.One,
                bInner: false, bCorner: true);
    }

    /// <summary>
    /// The points are opposite corners, given in whichever order puts uv1 on c1 and uv2 on c2;
    /// swapping one axis mirrors the quad and its winding. Without bCorner, u stays at uv1.X over
    /// the whole quad, so only v varies and the masked edge is straight instead of an arc.
    /// </summary>
    public void AddQuad(WidgetMesh mesh, Vector2 c1, Vector2 c2, Vector2 uv1, Vector2 uv2, bool bInner, bool bCorner)
    {
        // Alpha is a flag here, 255 for masking inside the arc and 0 for outside, which is why the
        // widget's own alpha is dropped.
        var colour = new PackedColour(ToByte(Colour.R), ToByte(Colour.G), ToByte(Colour.B), ToByte(bInner ? 1 : 0));
        float u = bCorner ? uv2.X : uv1.X;
        // Several quads share one mesh, so the indices count from the vertices already there.
        int first = mesh.Vertices.Count;
        mesh.Vertices.Add(new(c1, uv1, colour));
        mesh.Vertices.Add(new(new(c2.X, c1.Y), new(u, uv1.Y), colour));
        mesh.Vertices.Add(new(c2, new(u, uv2.Y), colour));
        mesh.Vertices.Add(new(new(c1.X, c2.Y), new(uv1.X, uv2.Y), colour));
        mesh.AddTriangle(first, first + 2, first + 1);
        mesh.AddTriangle(first + 3, first + 2, first);
    }

    /// <summary>
    /// Clamping first keeps the cast within a byte: 1.2 becomes 255 and does not wrap.
    /// </summary>
    private static byte ToByte(float fChannel) => (byte)MathF.Round(Maths.Clamp01(fChannel) * 255);

    private void AddNotch(WidgetMesh mesh, Rect bounds)
    {
        (float left, float right, float top) = (bounds.X, bounds.Max.X, bounds.Max.Y);
        // For a height of 100 the depth is about 92.6 and r about 14.9, which leaves about 77.7 as
        // the radius of the lower corners.
        float depth = bounds.Height * m_NotchYPC, r = depth * m_NotchRadiusRatio;
        Vector2 zero = Vector2.Zero, one = Vector2.One;
        // The two shoulders are centred on the notch's outer sides and masked outside their arcs,
        // so they flare out into the top edge.
        AddQuad(mesh, new(left, top - r), new(left + r, top), zero, one, bInner: false, bCorner: true);
        AddQuad(mesh, new(right, top - r), new(right - r, top), zero, one, bInner: false, bCorner: true);
        // With uv zero at all four corners, this strip between the shoulders lies wholly inside
        // and is masked completely.
        AddQuad(mesh, new(left + r, top), new(right - r, top - r), zero, zero, bInner: true, bCorner: true);
        AddQuad(mesh, new(left + depth, top - r), new(left + r, top - depth), zero, one, bInner: true, bCorner: true);
        AddQuad(mesh, new(right - depth, top - r), new(right - r, top - depth), zero, one, bInner: true, bCorner: true);
        // Fills the gap between the lower corners; v reaches 1 at the bottom, which continues
        // their arcs as a straight edge.
        AddQuad(mesh, new(left + depth, top - r), new(right - depth, top - depth), zero, one, bInner: true, bCorner: false);
    }

    private void AddHomeIndicator(WidgetMesh mesh, Rect bounds)
    {
        (float left, float bottom, float right, float top) = (bounds.X, bounds.Y, bounds.Max.X, bounds.Max.Y);
        // Half the height makes each end a half disc of two quarter pieces, and puts both centres
        // at the same level. The bounds must be at least as wide as they are high, or the centres
        // cross over.
        float r = bounds.Height / 2;
        Vector2 zero = Vector2.Zero, one = Vector2.One, leftCentre = new(left + r, bottom + r), rightCentre = new(right - r, top - r);
        // The outer corner comes first here, so the uvs are passed as one, then zero, to keep zero
        // on the centre.
        AddQuad(mesh, new(left, bottom), leftCentre, one, zero, bInner: true, bCorner: true);
        AddQuad(mesh, new(left, top), leftCentre, one, zero, bInner: true, bCorner: true);
        AddQuad(mesh, leftCentre, new(right - r, bottom), zero, one, bInner: true, bCorner: false);
        AddQuad(mesh, leftCentre, new(right - r, top), zero, one, bInner: true, bCorner: false);
        AddQuad(mesh, new(right, top), rightCentre, one, zero, bInner: true, bCorner: true);
        AddQuad(mesh, new(right, bottom), rightCentre, one, zero, bInner: true, bCorner: true);
    }
}
