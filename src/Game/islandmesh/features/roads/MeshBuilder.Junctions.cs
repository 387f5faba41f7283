/*
 * Builds the surface of crossroads and T junctions as pavement corners, pedestrian crossings and a
 * carriageway that meets in one central vertex. The Emit methods look up the edge vertices of each
 * arm, add the kerb curves, then the centre and the crossings, and hand the indices to Lit, which
 * makes the triangles. Each crossing is laid out with its arm along x = 0 and then turned by the
 * orientation. CrossingIndices is built from the first vertex alone, so the order in which
 * vertices are added here must match the offsets read in MeshTriangles.MainRoadCrossing.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Crossroads and T junctions, with a pedestrian crossing on every arm.
internal sealed partial class MeshBuilder
{
    private const int NearKerb = TileMidGraduations - Road.KerbGraduations, FarKerb = TileMidGraduations + Road.KerbGraduations;

    // Where the curves begin, as a share of the crossing's width.
    private const float CurveStart = 0.6666667f;

    private static readonly Vector2 JunctionMapping = GetMainRoadKerbMapping(Mapping.Alternate, 0);
    private static readonly Vector2 CrossingMapping0 = GetCrossingInteriorMapping(Mapping.MainRoadPedestrian2);
    private static readonly Vector2 CrossingMapping1 = GetCrossingInteriorMapping(Mapping.MainRoadPedestrian1);

    public int AddCentralPosition(int heightGraduations) =>
        _vg.InsertPosition(new Int3(TileMidGraduations, heightGraduations, TileMidGraduations));

    public int AddCentralVertex(Vector3 normal, Vector2 mapping, int heightGraduations) =>
        _vg.InsertVertex(AddCentralPosition(heightGraduations), normal, mapping);

    /// <summary>
    /// Makes the straight kerb on the side of a T junction that has no road. Its two points lie one
    /// crossing width in from either end, and each gets two vertices: the 0 one is mapped like the
    /// neighbouring edge's kerb, for the pavement, and the 1 one like the junction's interior.
    /// </summary>
    public MainRoadPedestrianIntervalIndices AddMainRoadCrossingInterval(
        int orientation, in MainRoadEdgeIndices edge0, in MainRoadEdgeIndices edge1, Vector2 interiorMapping)
    {
        int insideC0 = AddVertex(orientation, NearKerb, 0, CrossingWidthGraduations, Up, GetVertexMapping(edge0.Kerb0));
        int insideC1 = _vg.Colocate(insideC0, Up, interiorMapping);
        int inside0 =
            AddVertex(orientation, NearKerb, 0, TileGraduations - CrossingWidthGraduations, Up, GetVertexMapping(edge1.KerbC0));
        return new MainRoadPedestrianIntervalIndices(insideC0, insideC1, inside0, _vg.Colocate(inside0, Up, interiorMapping));
    }

    /// <summary>
    /// The edge's KerbC1 lies on the near side of the crossing and Kerb1 on the far side, hence
    /// mapping 0 and mapping 1.
    /// </summary>
    public MainRoadCrossingCommon GetMainRoadCrossingCommon(in MainRoadEdgeIndices edge) =>
        new(Up, GetVertexMapping(edge.KerbC1), GetVertexMapping(edge.Kerb1));

    /// <summary>
    /// A crossing between two curves takes six consecutive vertices: near and far inner corners
    /// mapped as carriageway, the two curve ends mapped as crossing, then both inner corners again
    /// mapped as crossing. Curve0 starts at this arm and curve1 ends at it, which is why one gives
    /// its first vertex and the other its last.
    /// </summary>
    public CrossingIndices AddMainRoadCrossing(
        int orientation, in MainRoadEdgeIndices edge, MainRoadCurveIndices curve0, MainRoadCurveIndices curve1,
        Vector2 innerMapping0, Vector2 innerMapping1)
    {
        var (normal, outerMapping0, outerMapping1) = GetMainRoadCrossingCommon(edge);
        int near = AddCrossingCorner(orientation, NearKerb, curve0.Kerb1);
        int far = AddCrossingCorner(orientation, FarKerb, curve1.Kerb1Stop - 1);
        // The curve's end lies part of the way across the crossing, so its mapping is two thirds
        // of the way from the edge's to the inner one.
        _vg.Colocate(curve0.Kerb1, normal, Mix(outerMapping0, innerMapping0, CurveStart));
        _vg.Colocate(curve1.Kerb1Stop - 1, normal, Mix(outerMapping1, innerMapping1, CurveStart));
        _vg.Colocate(near, normal, innerMapping0);
        _vg.Colocate(far, normal, innerMapping1);
        return new CrossingIndices(near);
    }

    /// <summary>
    /// The near side is the straight kerb, so there is no curve end to add there and four vertices
    /// do: near corner as crossing, far corner as carriageway, far curve end, far corner as
    /// crossing.
    /// </summary>
    public CrossingIndices AddMainRoadCrossing(
        int orientation, in MainRoadEdgeIndices edge, MainRoadPedestrianIntervalIndices interval, MainRoadCurveIndices curve,
        Vector2 innerMapping0, Vector2 innerMapping1)
    {
        var (normal, _, outerMapping1) = GetMainRoadCrossingCommon(edge);
        int near = _vg.Colocate(interval.Inside0, normal, innerMapping0);
        int far = AddCrossingCorner(orientation, FarKerb, curve.Kerb1Stop - 1);
        _vg.Colocate(curve.Kerb1Stop - 1, normal, Mix(outerMapping1, innerMapping1, CurveStart));
        _vg.Colocate(far, normal, innerMapping1);
        return new CrossingIndices(near);
    }

    /// <summary>
    /// The far side is the straight kerb here. The four vertices are the near corner as
    /// carriageway, the interval's point as crossing, the near curve end, and the near corner as
    /// crossing.
    /// </summary>
    public CrossingIndices AddMainRoadCrossing(
        int orientation, in MainRoadEdgeIndices edge, MainRoadCurveIndices curve, MainRoadPedestrianIntervalIndices interval,
        Vector2 innerMapping0, Vector2 innerMapping1)
    {
        var (normal, outerMapping0, _) = GetMainRoadCrossingCommon(edge);
        int near = AddCrossingCorner(orientation, NearKerb, curve.Kerb1);
        _vg.Colocate(interval.InsideC0, normal, innerMapping1);
        _vg.Colocate(curve.Kerb1, normal, Mix(outerMapping0, innerMapping0, CurveStart));
        _vg.Colocate(near, normal, innerMapping0);
        return new CrossingIndices(near);
    }

    /// <summary>
    /// The mapping is copied from the curve's end, so the carriageway runs on without a seam
    /// between the two.
    /// </summary>
    private int AddCrossingCorner(int orientation, int z, int mappedLike) =>
        AddVertex(orientation, CrossingWidthGraduations, 0, z, Up, GetVertexMapping(mappedLike));

    private MainRoadEdgeIndices GetJunctionArm(int side) =>
        GetMainRoadEdgeIndices(Edge(side), false, Mapping.MainRoadPedestrian3, Mapping.MainRoadPedestrian0);

    private void EmitIntersection()
    {
        CornerIndices c = GetGroundCorners();
        Span<MainRoadEdgeIndices> arms = [GetJunctionArm(0), GetJunctionArm(1), GetJunctionArm(2), GetJunctionArm(3)];
        Span<MainRoadCurveIndices> curves = stackalloc MainRoadCurveIndices[4];
        // Curve n runs from arm n back to arm n - 1. All four must exist before the next loop, as
        // each arm also needs the curve after its own: arm 3 uses curves 3 and 0.
        for (int n = 0; n < 4; n++)
            curves[n] = AddMainRoadCurve(n, arms[n], JunctionMapping, inner: true);
        int centre = AddCentralVertex(GetVertexNormal(c.Index0), JunctionMapping, 0);

        for (int n = 0; n < 4; n++)
        {
            MainRoadCurveIndices next = curves[(n + 1) % 4];
            CrossingIndices crossing = AddMainRoadCrossing(n, arms[n], curves[n], next, CrossingMapping0, CrossingMapping1);
            // The curve ends on the previous arm, written (n + 3) % 4 so that arm 0 gets arm 3 and
            // not -1.
            Lit.CurveBetweenCrossings(centre, c[n], curves[n], arms[(n + 3) % 4], arms[n]);
            Lit.MainRoadCrossing(centre, arms[n], curves[n], next, crossing);
        }
    }

    /// <summary>Roads on every side but the far one.</summary>
    private void EmitTJunction()
    {
        CornerIndices c = GetGroundCorners();
        MainRoadEdgeIndices m0 = GetJunctionArm(0), m2 = GetJunctionArm(2), m3 = GetJunctionArm(3);
        MainRoadCurveIndices curve3 = AddMainRoadCurve(3, m3, JunctionMapping, inner: true);
        MainRoadCurveIndices curve0 = AddMainRoadCurve(0, m0, JunctionMapping, inner: true);
        // Arm 1 is missing, so this straight kerb stands in for curves 1 and 2 and joins arm 0 to
        // arm 2.
        MainRoadPedestrianIntervalIndices interval = AddMainRoadCrossingInterval(1, m0, m2, JunctionMapping);
        int centre = AddCentralVertex(GetVertexNormal(c.Index0), JunctionMapping, 0);
        // The argument order picks the overload: the interval is on the near side of arm 2 and on
        // the far side of arm 0, while arm 3 has a curve on both sides.
        CrossingIndices x2 = AddMainRoadCrossing(2, m2, interval, curve3, CrossingMapping0, CrossingMapping1);
        CrossingIndices x3 = AddMainRoadCrossing(3, m3, curve3, curve0, CrossingMapping0, CrossingMapping1);
        CrossingIndices x0 = AddMainRoadCrossing(0, m0, curve0, interval, CrossingMapping0, CrossingMapping1);

        Lit.CurveBetweenCrossings(centre, c.Index0, curve0, m3, m0);
        Lit.MainRoadCrossing(centre, m0, curve0, interval, x0);
        Lit.MainRoadCrossingInterval(centre, c.Index1, c.Index2, m0, m2, interval);
        Lit.MainRoadCrossing(centre, m2, interval, curve3, x2);
        Lit.CurveBetweenCrossings(centre, c.Index3, curve3, m2, m3);
        Lit.MainRoadCrossing(centre, m3, curve3, curve0, x3);
    }
}
