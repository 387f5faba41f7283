namespace MeshGeneration;

// The triangles of a railway, from its start (edge3) to its end (edge1).
internal sealed partial class MeshTriangles
{
    /// <summary>Ground, pavement and embankment slope: the left of the track first, the right second.</summary>
    public void RailSide(CornerIndices corners, in RailEdgeIndices edge3, in RailEdgeIndices edge1, bool first)
    {
        if (first)
        {
            Quad(edge3.Verge0, corners.Index0, corners.Index1, edge1.VergeC0);
            Quad(edge3.Kerb0, edge3.Verge1, edge1.VergeC1, edge1.KerbC0);
            Quad(edge3.Embankment0, edge3.Kerb1, edge1.KerbC1, edge1.EmbankmentC0);
        }
        else
        {
            Quad(edge3.KerbC1, edge3.EmbankmentC0, edge1.Embankment0, edge1.Kerb1);
            Quad(edge3.VergeC1, edge3.KerbC0, edge1.Kerb0, edge1.Verge1);
            Quad(corners.Index3, edge3.VergeC0, edge1.Verge0, corners.Index2);
        }
    }

    /// <summary>On a bridge the side faces take the place of the ground.</summary>
    public void RailBridgeSide(in RailBridgeEdge edge3, in RailBridgeEdge edge1, bool first) => RailSide(
        new CornerIndices(edge3.Underside.SideBase, edge1.Underside.SideBaseC, edge1.Underside.SideBase, edge3.Underside.SideBaseC),
        edge3.Deck, edge1.Deck, first);

    public void EmbankmentTop(in RailEdgeIndices edge3, in RailEdgeIndices edge1) =>
        Quad(edge3.EmbankmentC1, edge3.Embankment1, edge1.EmbankmentC1, edge1.Embankment1);

    public void Rails(in RailEdgeIndices edge3, in RailEdgeIndices edge1)
    {
        Quad(edge3.RailOuterTop0, edge3.RailOuterBottom, edge1.RailOuterBottomC, edge1.RailOuterTopC0);
        Quad(edge3.RailInnerTop0, edge3.RailOuterTop1, edge1.RailOuterTopC1, edge1.RailInnerTopC0);
        Quad(edge3.RailInnerBottom, edge3.RailInnerTop1, edge1.RailInnerTopC1, edge1.RailInnerBottomC);
        Quad(edge3.RailInnerTopC1, edge3.RailInnerBottomC, edge1.RailInnerBottom, edge1.RailInnerTop1);
        Quad(edge3.RailOuterTopC1, edge3.RailInnerTopC0, edge1.RailInnerTop0, edge1.RailOuterTop1);
        Quad(edge3.RailOuterBottomC, edge3.RailOuterTopC0, edge1.RailOuterTop0, edge1.RailOuterBottom);
    }

    public void RailTrack(in RailEdgeIndices edge3, in RailEdgeIndices edge1, in RailTrackIndices track)
    {
        QuadWithAlignedQuadCutoutColumn(
            new CornerIndices(edge3.Embankment1, edge1.EmbankmentC1, edge1.Embankment1, edge3.EmbankmentC1), track.Base.Start,
            track.Base.Stop);
        for (int k = 0; k < track.Base.Count / 4; k++)
            Sleeper(track, k);

        RailEdge(edge3.RailOuterBottom, edge1.RailOuterBottomC, edge3.RailOuterTop0, edge1.RailOuterTopC0, track, 0);
        Quad(edge3.RailOuterTop1, edge1.RailOuterTopC1, edge1.RailInnerTopC0, edge3.RailInnerTop0);
        RailEdge(edge3.RailInnerBottom, edge1.RailInnerBottomC, edge3.RailInnerTop1, edge1.RailInnerTopC1, track, 2);
        RailEdge(edge3.RailInnerBottomC, edge1.RailInnerBottom, edge3.RailInnerTopC1, edge1.RailInnerTop1, track, 4);
        Quad(edge3.RailInnerTopC0, edge1.RailInnerTop0, edge1.RailOuterTop1, edge3.RailOuterTopC1);
        RailEdge(edge3.RailOuterBottomC, edge1.RailOuterBottom, edge3.RailOuterTopC0, edge1.RailOuterTop0, track, 6);
    }

    /// <summary>
    /// One side of a rail, notched by the sleepers: each half is fanned from its end of the rail's head, and the gaps between
    /// sleepers are closed below. Sides 0 and 4 face left; 2 and 6 face right and are wound the other way.
    /// </summary>
    public void RailEdge(int bottom3, int bottom1, int top3, int top1, in RailTrackIndices track, int o)
    {
        const int far = 8, next = 16;
        bool left = o % 4 == 0;
        int sleepers = track.RailDivision.Count / next, low = left ? -1 : 1;

        // These are points at sleeper-top height on a sleeper's near face; adding low gives the rail's foot below.
        int first = track.RailDivision[left ? o + 1 : o], middle = first + next * (sleepers / 2),
            last = first + next * (sleepers - 1);

        void Face(int a, int b, int c) => Triangle(left ? a : c, b, left ? c : a);

        void Span(int near, int top)
        {
            Face(near + far, top, near);
            Face(near + next, top, near + far);
            if (left)
                Quad(near + next, near + far, near + far + low, near + next + low);
            else
                Quad(near + far, near + next, near + next + low, near + far + low);
        }

        Quad(left ? first + low : top3, first, left ? top3 : first + low, bottom3);
        for (int near = first; near < middle; near += next)
            Span(near, top3);
        if (left)
            Quad(top1, top3, middle - far, middle);
        else
            Quad(top3, top1, middle, middle - far);
        for (int near = middle; near < last; near += next)
            Span(near, top1);
        if (left)
        {
            Triangle(top1, last, last + far);
            Quad(top1, last + far, last + far + low, bottom1);
        }
        else
        {
            Triangle(top1, last + far, last);
            Quad(last + far, top1, bottom1, last + far + low);
        }
    }

    /// <summary>The road over a level crossing, with the two rail heads standing out of it.</summary>
    public void RailMainRoadCrossing(
        in RailEdgeIndices r3, in RailEdgeIndices r1, in RailMainRoadEdgeIndices c3, in RailMainRoadEdgeIndices c1)
    {
        Quad(c3.Ramp2, c3.RailOuterC1, c1.RailOuter1, c1.RampC2);
        Quad(c3.RailOuter0, r3.RailOuterTop0, r1.RailOuterTopC0, c1.RailOuterC0);
        Quad(r3.RailInnerTop0, r1.RailInnerTopC0, r1.RailOuterTopC1, r3.RailOuterTop1);
        Quad(c3.RailInner0, c1.RailInnerC0, r1.RailInnerTopC1, r3.RailInnerTop1);
        Quad(c3.RailInnerC1, c3.RailInner1, c1.RailInnerC1, c1.RailInner1);
        Quad(r3.RailInnerTopC1, r1.RailInnerTop1, c1.RailInner0, c3.RailInnerC0);
        Quad(r3.RailOuterTopC1, r1.RailOuterTop1, r1.RailInnerTop0, r3.RailInnerTopC0);
        Quad(c3.RailOuterC0, c1.RailOuter0, r1.RailOuterTop0, r3.RailOuterTopC0);
        Quad(c3.RailOuter1, c3.RampC2, c1.Ramp2, c1.RailOuterC1);
    }

    /// <summary>The near and far faces go round the two rail feet, and the top is three strips beside and between them.</summary>
    private void Sleeper(in RailTrackIndices track, int k)
    {
        int b = track.SleepersBottom[8 * k], t = track.SleepersTop0[8 * k], u = track.SleepersTop1[4 * k];
        int r = track.SleepersRailBottom[8 * k], d0 = track.SleepersRailDiv0[8 * k], d1 = track.SleepersRailDiv1[8 * k];

        Quad(b + 7, t + 7, d0 + 7, r + 7);
        Triangle(b + 7, r + 7, r + 6);
        Quad(b + 7, r + 6, r + 5, b + 6);
        Quad(r + 6, d0 + 6, d0 + 5, r + 5);
        Triangle(r + 5, r + 4, b + 6);
        Quad(r + 4, d0 + 4, t + 6, b + 6);

        Quad(b, b + 1, t + 1, t);
        Quad(u, u + 1, d1, d1 + 7);
        Quad(d1 + 6, d1 + 1, d1 + 2, d1 + 5);
        Quad(d1 + 4, d1 + 3, u + 2, u + 3);
        Quad(t + 5, t + 4, b + 4, b + 5);

        Quad(b + 2, r, d0, t + 2);
        Triangle(b + 2, r + 1, r);
        Quad(b + 2, b + 3, r + 2, r + 1);
        Quad(r + 1, r + 2, d0 + 2, d0 + 1);
        Triangle(r + 2, b + 3, r + 3);
        Quad(r + 3, b + 3, t + 3, d0 + 3);
    }
}
