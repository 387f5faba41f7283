/*
 * Adds the vertices where the sides of two rails cut a level surface, either round a sleeper or in
 * a road. The height given to the constructor sets a single inset, which both public methods use
 * to narrow each rail from its foot lines. Points and normals are given for an unturned tile, and
 * the shared Add helper turns them by the orientation.
 */
using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

/// <summary>Where the sides of the two rails pass through a level surface: a sleeper's top, or a road.</summary>
internal readonly struct RailDivision(int topGraduations)
{
    /// <summary>
    /// Each C line mirrors a plain one about x = 1500, as 1418 and 1582 do, so moving one means
    /// moving its twin.
    /// </summary>
    public const int OuterBottomCX = 1418, OuterTopCX = 1420, InnerTopCX = 1430, InnerBottomCX = 1432;
    public const int InnerBottomX = 1568, InnerTopX = 1570, OuterTopX = 1580, OuterBottomX = 1582;

    private static readonly Vector3 FacingLeft = Rail.InnerSide.GetNormal(Left, false),
        FacingRight = Rail.OuterSide.GetNormal(Right, false);

    // A rail narrows toward its head.
    private readonly int _inset = RoundToGraduations(
        (OuterTopCX - OuterBottomCX)
        * ((float)(topGraduations - Rail.BaseGraduations) / (Rail.TopGraduations - Rail.BaseGraduations)));

    /// <summary>Eight vertices across both rails, each rail as foot, top, top, foot.</summary>
    public void AddVerticesAroundSleepers(VertexGatherer gatherer, int orientation, int heightGraduations, int zGraduations)
    {
        int foot = heightGraduations + Rail.BaseGraduations, top = heightGraduations + topGraduations;
        // Each pair is the two feet of one rail, so vertices come out in rising x.
        // MeshTriangles.RailEdge relies on this order: side 0 starts at vertex 1 with its foot one
        // before, side 2 at vertex 2 with its foot one after.
        foreach (var (left, right) in (ReadOnlySpan<(int, int)>)[(OuterBottomCX, InnerBottomCX), (InnerBottomX, OuterBottomX)])
        {
            Add(gatherer, orientation, new Int3(left, foot, zGraduations), FacingLeft);
            Add(gatherer, orientation, new Int3(left + _inset, top, zGraduations), FacingLeft);
            Add(gatherer, orientation, new Int3(right - _inset, top, zGraduations), FacingRight);
            Add(gatherer, orientation, new Int3(right, foot, zGraduations), FacingRight);
        }
    }

    public void AddVerticesAroundCrossing(
        VertexGatherer gatherer, int orientation, int heightGraduations, int zGraduations,
        Vector2 crossingCMapping, Vector2 crossingMapping, ref RailMainRoadEdgeIndices crossing)
    {
        int top = heightGraduations + topGraduations;
        // At Rail.TopGraduations the inset is 2, giving x = 1420, 1430, 1570 and 1580; at
        // Rail.BaseGraduations it is 0 and the foot lines are used.
        int outerC = OuterBottomCX + _inset, innerC = InnerBottomCX - _inset, inner = InnerBottomX + _inset,
            outer = OuterBottomX - _inset;

        int Side(int x, Vector3 normal) => Add(gatherer, orientation, new Int3(x, top, zGraduations), normal);

        // The mapping is taken at the mirrored x, so it runs against x: vertices at low x come out
        // nearer to crossingMapping.
        int Surface(int vertex, int oppositeX)
        {
            const int semiWidth = Embankment.HighSideGraduations;
            float t = Math.Clamp((oppositeX - (TileMidGraduations - semiWidth)) / (2f * semiWidth), 0, 1);
            return gatherer.Colocate(vertex, Up, Mix(crossingCMapping, crossingMapping, t));
        }

        crossing.RailOuterC0 = Side(outer, FacingRight);
        crossing.RailInnerC0 = Side(inner, FacingLeft);
        crossing.RailInner0 = Side(innerC, FacingRight);
        crossing.RailOuter0 = Side(outerC, FacingLeft);
        // These reuse the side vertices' positions and so must follow them. The suffixes cross
        // over: RailOuterC1 lies on RailOuter0.
        crossing.RailOuterC1 = Surface(crossing.RailOuter0, outer);
        crossing.RailInnerC1 = Surface(crossing.RailInner0, inner);
        crossing.RailInner1 = Surface(crossing.RailInnerC0, innerC);
        crossing.RailOuter1 = Surface(crossing.RailOuterC0, outerC);
    }

    private static int Add(VertexGatherer gatherer, int orientation, Int3 point, Vector3 normal) =>
        gatherer.InsertVertex(gatherer.InsertPosition(orientation, point), RotateNormal(orientation, normal), GetRailMapping());
}
