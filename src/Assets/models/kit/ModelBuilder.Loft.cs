namespace Puddlejumper.Assets;

public sealed partial class ModelBuilder
{
    /// <summary>Skins a run of closed rings of equal length. The skin faces outward whichever way the rings wind.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Colour colour, bool capStart = true, bool capEnd = true) =>
        Loft(rings, (_, _) => colour, capStart, capEnd);

    /// <summary>
    /// A loft painted face by face: <paramref name="paint"/> gets the band (0 follows the first ring) and the side.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Colour> paint, bool capStart = true, bool capEnd = true)
    {
        bool outward = SignedVolume(rings) >= 0;
        if (Smooth)
            SmoothSkin(rings, paint, outward);
        else
            FlatSkin(rings, paint, outward);

        if (capStart)
            Polygon(outward ? Reversed(rings[0]) : rings[0], paint(0, 0));
        if (capEnd)
            Polygon(outward ? rings[^1] : Reversed(rings[^1]), paint(rings.Count - 2, 0));
    }

    private void FlatSkin(IReadOnlyList<Vector3[]> rings, Func<int, int, Colour> paint, bool outward)
    {
        int sides = rings[0].Length;
        for (int band = 0; band < rings.Count - 1; band++)
        {
            for (int side = 0; side < sides; side++)
            {
                (int from, int to) = Edge(side, sides, outward);
                Quad(rings[band][from], rings[band][to], rings[band + 1][to], rings[band + 1][from], paint(band, side));
            }
        }
    }

    private void SmoothSkin(IReadOnlyList<Vector3[]> rings, Func<int, int, Colour> paint, bool outward)
    {
        // Normals are gathered by position, so that poles and the seam of a closed loft are smooth too.
        var sums = new Dictionary<Vector3, Vector3>();
        int first = VertexCount;
        FlatSkin(rings, paint, outward);
        for (int i = first; i < VertexCount; i++)
            sums[positions[i]] = sums.GetValueOrDefault(positions[i]) + normals[i];
        for (int i = first; i < VertexCount; i++)
        {
            if (sums[positions[i]].LengthSquared() > 1e-6f)
                normals[i] = Vector3.Normalize(sums[positions[i]]);
        }
    }

    private static (int From, int To) Edge(int side, int sides, bool outward) =>
        outward ? (side, (side + 1) % sides) : ((side + 1) % sides, side);

    /// <summary>Six times the volume of the capped loft; negative when the rings' own order would face inward.</summary>
    private static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        Vector3 origin = rings[0][0];
        float volume = Vector3.Dot(rings[^1][0] - origin, Outline.AreaNormal(rings[^1]));
        for (int band = 0; band < rings.Count - 1; band++)
        {
            Vector3[] near = rings[band], far = rings[band + 1];
            for (int side = 0; side < near.Length; side++)
            {
                int next = (side + 1) % near.Length;
                Vector3 a = near[side] - origin, b = near[next] - origin, c = far[next] - origin, d = far[side] - origin;
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) + Vector3.Dot(a, Vector3.Cross(c, d));
            }
        }

        return volume;
    }
}
