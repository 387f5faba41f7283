/*
 * Turns the index ranges of the three low towers into triangles. The ground methods fill the space
 * between the tile's corners and the tower's footprint, and the body methods join consecutive
 * rings from the bottom up, then close the roof with a trim band and a fan. Entry numbers here
 * mirror the order in which MeshBuilder adds vertices, so the two have to change together.
 */
namespace MeshGeneration;

// The triangles of the medium, small and tiny towers.
internal sealed partial class MeshTriangles
{
    public void SkyscraperMediumGround(in SkyscraperMediumIndices indices, CornerIndices corners)
    {
        // CornerIndices is indexed up to 4 here and must wrap round by itself, while the ground
        // range needs the explicit % 4.
        for (int k = 0; k < 4; k++)
            Quad(corners[k], corners[k + 1], indices.Ground[(k + 1) % 4], indices.Ground[k]);
    }

    public void SkyscraperMedium(in SkyscraperMediumIndices i)
    {
        Panels(i.WindowBase, i.WindowLowCap);
        Panels(i.WindowLowCap, i.WindowHighCap);
        Panels(i.WindowHighCap, i.WindowTop);
        for (int k = 0; k < 4; k++)
            WallAroundPanel(i, k);
        // The flat corner left outside the crown: the block's corner, the near end of face k's
        // panel and the far end of the previous face's. For k = 0 the last is entry 11.
        for (int k = 0; k < 4; k++)
            Triangle(i.RoofCorners[3 * k], i.RoofCorners[3 * k + 1], i.RoofCorners[(3 * k + 11) % 12]);
        // RoofEdge holds two vertices per end with the chamfer's first, so the even entries 4k + 2
        // and 4k + 4 carry the oblique direction.
        for (int k = 0; k < 4; k++)
            Quad(i.RoofBaseOblique[2 * k], i.RoofBaseOblique[2 * k + 1], i.RoofEdge[(4 * k + 4) % 16], i.RoofEdge[4 * k + 2]);
        RoofBand(i.TrimRoofEdge, i.TrimRoofInterior);
        Roof(i.RoofInterior);
    }

    public void SkyscraperSmallGround(in SkyscraperSmallIndices indices, CornerIndices corners) =>
        GroundAroundOctagon(indices.Ground, corners);

    public void SkyscraperSmall(in SkyscraperSmallIndices i)
    {
        Walls(i.WindowGround, i.WindowTop);
        Walls(i.WindowTop, i.WallRoof);
        RoofBand(i.TrimRoofEdge, i.TrimRoofInterior);
        Roof(i.RoofInterior);
    }

    public void SkyscraperTinyGround(in SkyscraperTinyIndices indices, CornerIndices c)
    {
        // The far half is the near half turned about the centre.
        for (int k = 0; k < 4; k += 2)
        {
            // For k = 0, g is point 0 and before is point 13; for k = 2 they are points 8 and 5.
            // The additions to them rely on the footprint's vertices having consecutive indices.
            int g = indices.Ground[4 * k], before = indices.Ground[(4 * k + 13) % 16];
            Quad(c[k], before + 1, before, c[k + 3]);
            Quad(c[k], g, before + 2, before + 1);
            Quad(c[k], c[k + 1], g + 1, g);
            for (int n = 1; n < 5; n++)
                Triangle(g + n, c[k + 1], g + n + 1);
        }
    }

    public void SkyscraperTiny(in SkyscraperTinyIndices i)
    {
        IndexRange g = i.LowerWallGround, t = i.LowerWallTop, v = i.LowerWallWindow, q = i.LowerWallRoof;
        Panels(i.WindowGround, i.WindowTop);

        // The lower walls, but for the two wing fronts.
        Strip(t[0], t[8], g[0], StripBunching.Discontinuous);
        // Each strip stops between the two entries of the wall it leaves out: the wing fronts are
        // entries 7 to 8 and 19 to 20.
        Strip(t[8], t[20], g[8], StripBunching.Discontinuous);
        Strip(t[20], t[24], g[20], StripBunching.Discontinuous);
        // The last wall joins entry 23 back to entry 0, which an open strip cannot do.
        Quad(g[0], t[0], t[23], g[23]);

        Quad(q[0], q[1], q[2], q[3]);
        Quad(q[4], q[5], q[6], q[7]);
        // Each front is filled on both sides of its window and above it; the window reaches the
        // ground, so nothing goes below. In v, the ground pair is at window and the top pair four
        // entries later.
        foreach (var (wall, window) in (ReadOnlySpan<(int, int)>)[(7, 0), (19, 2)])
        {
            Quad(g[wall + 1], t[wall + 1], v[window + 5], v[window + 1]);
            Quad(t[wall + 1], t[wall], v[window + 4], v[window + 5]);
            Quad(v[window + 4], t[wall], g[wall], v[window]);
        }

        Walls(i.UpperWallBottom, i.UpperWallTop);
        RoofBand(i.TrimRoofEdge, i.TrimRoofInterior);
        Roof(i.RoofInterior);
    }

    private void Panels(IndexRange bottom, IndexRange top)
    {
        for (int i = 0; i < bottom.Count; i += 2)
            Quad(bottom[i + 1], top[i + 1], top[i], bottom[i]);
    }

    /// <summary>
    /// Fills one face around its window, then the crown's part above it. The pieces meet the panel
    /// at its low and high rings too, not just at its corners, so that no vertex of the panel lies
    /// in the middle of a wall triangle's edge, where cracks could show.
    /// </summary>
    private void WallAroundPanel(in SkyscraperMediumIndices i, int face)
    {
        int ground = i.WallGround[2 * face], sill = i.WallWindowBase[2 * face], low = i.WallWindowLowCap[2 * face];
        int high = i.WallWindowHighCap[2 * face], lintel = i.WallWindowTop[2 * face];
        int top = i.MainWallTop[4 * face], crown = i.RoofEdge[4 * face];

        Quad(ground + 1, sill + 1, sill, ground);
        Quad(ground, sill, low, top);
        Quad(low, high, lintel, top);
        Triangle(lintel, top + 1, top);
        Quad(top + 1, lintel, lintel + 1, top + 2);
        // Odd entries of RoofEdge have the face's direction, so crown + 1 and crown + 3 continue
        // the wall smoothly.
        Quad(top + 2, crown + 3, crown + 1, top + 1);
        Triangle(top + 2, lintel + 1, top + 3);
        Quad(top + 3, lintel + 1, high + 1, ground + 1);
        Quad(high + 1, low + 1, sill + 1, ground + 1);
    }
}
