/*
 * Draws the two tall towers and the connectors from ranges prepared by MeshBuilder. The tower
 * methods go from the ground up, using masked strips where terrain may cover some ends, plain
 * closed strips above, and flat bands and a fan for roofs. Wall rings hold two entries per octagon
 * end and roof rings one, so the two kinds cannot be joined to each other directly.
 */
namespace MeshGeneration;

// The triangles of the huge and standard towers and of connectors.
internal sealed partial class MeshTriangles
{
    public void SkyscraperHugeGround(in SkyscraperHugeIndices indices, CornerIndices corners) =>
        GroundAroundOctagon(indices.Ground, corners);

    public void SkyscraperGround(in SkyscraperIndices indices, CornerIndices corners) =>
        GroundAroundOctagon(indices.Ground, corners);

    public void SkyscraperHuge(in SkyscraperHugeIndices i)
    {
        MaskedWalls(i.WindowGround, i.WindowGroundMask, i.Window0LowCap, MeshBuilder.AllEnds);
        Walls(i.Window0LowCap, i.Window0HighCap);
        Walls(i.Window0HighCap, i.Window0Top0);
        Rim(i.Window0Top1, i.Roof0Trim0);
        Terrace(i.Roof0Trim1, i.LowerRoof);
        Walls(i.WindowLowerRoof, i.Window1HighCap);
        Walls(i.Window1HighCap, i.Window1Top0);
        Rim(i.Window1Top1, i.Roof1Trim0);
        Roof(i.Roof1Trim1);
    }

    public void Skyscraper(in SkyscraperIndices i)
    {
        MaskedWalls(i.WindowGround, i.WindowGroundMask, i.WindowLow0Cap, i.WindowLow0CapMask);
        // The low band ends on Cap0 and the main band starts from Cap1, which share positions but
        // not mappings; swapping them would stretch the wrong part of the texture over both bands.
        MaskedWalls(i.WindowLow0Cap, i.WindowLow0CapMask, i.WindowLow1Cap0, MeshBuilder.AllEnds);
        Walls(i.WindowLow1Cap1, i.WindowHigh0Cap0);
        Walls(i.WindowHigh0Cap1, i.WindowHigh1Cap);
        Walls(i.WindowHigh1Cap, i.WindowTop0);
        Rim(i.WindowTop1, i.OuterRoofTrim0);
        RoofBand(i.OuterRoofTrim1, i.InnerRoof0);
        RoofBand(i.InnerRoof1, i.InnerRoofTrim0);
        Roof(i.InnerRoofTrim1);
    }

    /// <summary>Two walls and a roof; a connector has no underside and no ends.</summary>
    public void SkyscraperConnector(in SkyscraperConnectionIndices indices)
    {
        var (outer, inner) = indices;
        // A default set has zero for both indices, which is how empty slots and the cleared half
        // of a joined span are recognised.
        if (outer.Top0 == outer.Base)
            return;

        // The inner end's names are swapped, so C on the outer end meets plain on the inner one.
        Quad(outer.BaseC, outer.TopC1, inner.Top1, inner.Base);
        Quad(outer.TopC0, outer.Top0, inner.TopC0, inner.Top0);
        Quad(outer.Top1, outer.Base, inner.BaseC, inner.TopC1);
    }

    /// <summary>
    /// Both rings must be complete. The two vertices at a corner share a position, so the strip
    /// draws from entry 1 to 2, 3 to 4 and so on, and closes from 15 to 0.
    /// </summary>
    private void Walls(IndexRange bottom, IndexRange top) =>
        ClosedStrip(top.Start, top.Stop, bottom.Start, StripBunching.Discontinuous);

    /// <summary>
    /// The count is in octagon ends and not in entries, because packed rings can differ in length.
    /// </summary>
    private void MaskedWalls(IndexRange bottom, int bottomMask, IndexRange top, int topMask) =>
        MaskedClosedStrip(top.Start, bottom.Start, MeshBuilder.FaceEnds, topMask, bottomMask, StripBunching.Discontinuous);

    private void RoofBand(IndexRange outer, IndexRange inner) => ClosedStrip(inner.Start, inner.Stop, outer.Start);

    /// <summary>
    /// A fan from the first entry covers the ring because an octagon is convex; eight vertices give
    /// six triangles.
    /// </summary>
    private void Roof(IndexRange ring) => Fan(ring.Start, ring.Start + 1, ring.Stop);

    private void Rim(IndexRange outer, IndexRange inner)
    {
        for (int i = 0; i < 8; i += 2)
        {
            Triangle(inner[i], outer[i], outer[i + 1]);
            Triangle(inner[i], outer[i + 1], inner[i + 1]);
        }
        // The chamfers lie between an odd end and the next even one, so the last joins end 7 to
        // end 0.
        for (int i = 0; i < 8; i += 2)
            Quad(outer[(i + 2) % 8], inner[(i + 2) % 8], inner[i + 1], outer[i + 1]);
    }

    private void Terrace(IndexRange outer, IndexRange inner)
    {
        // The faces are split along the other diagonal than in Rim, from the outer ring's first
        // end to the inner ring's second.
        for (int i = 0; i < 8; i += 2)
        {
            Triangle(inner[i], outer[i], inner[i + 1]);
            Triangle(inner[i + 1], outer[i], outer[i + 1]);
        }
        for (int i = 0; i < 8; i += 2)
            Quad(inner[(i + 2) % 8], inner[i + 1], outer[i + 1], outer[(i + 2) % 8]);
    }

    private void GroundAroundOctagon(IndexRange ground, CornerIndices corners)
    {
        for (int k = 0; k < 4; k++)
        {
            // These are the two ends of the side that arrives at corner k, and ground[2 * k]
            // begins the side that leaves it. For k = 0 they are ends 6, 7 and 0, and corners[-1]
            // must wrap round to the last corner.
            int first = ground[(2 * k + 6) % 8], second = ground[(2 * k + 7) % 8];
            Triangle(corners[k - 1], corners[k], first);
            Triangle(first, corners[k], second);
            Triangle(second, corners[k], ground[2 * k]);
        }
    }
}
