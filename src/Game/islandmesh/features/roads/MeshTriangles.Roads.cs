/*
 * Turns the vertex indices of curves and junctions into triangles. A junction is covered by one
 * CurveBetweenCrossings for each curved corner, one MainRoadCrossing for each arm and, where an
 * arm is missing, one MainRoadCrossingInterval. All of them meet at the centre vertex without
 * overlapping: the crossings take the first and last segment of each curve, and the corner takes
 * those between.
 */
namespace MeshGeneration;

// The triangles of curves and junctions.
internal sealed partial class MeshTriangles
{
    /// <summary>The ground and the pavement between a tile's corner and the road that turns about it.</summary>
    public void InsideOfCurve(int corner, MainRoadCurveIndices curve, in MainRoadEdgeIndices edge0, in MainRoadEdgeIndices edge1)
    {
        // The curve starts at edge1 and ends at edge0, so edge1 comes first here and in the strip
        // below.
        Fan(corner, edge1.VergeC0, curve.Verge0, curve.Verge0Stop, edge0.Verge0);
        Strip(edge1.VergeC1, curve.Verge1, curve.Verge1Stop, edge0.Verge1, edge1.KerbC0, curve.Kerb0, edge0.Kerb0);
    }

    public void CurveBetweenCrossings(
        int centre, int corner, MainRoadCurveIndices curve, in MainRoadEdgeIndices edge0, in MainRoadEdgeIndices edge1)
    {
        InsideOfCurve(corner, curve, edge0, edge1);
        // For a curve of seven vertices this fans over vertices 1 to 5, which is four of its six
        // segments.
        ReverseFan(centre, curve.Kerb1 + 1, curve.Kerb1Stop - 1); // The crossings cover the two ends.
    }

    public void MainRoadCrossing(
        int centre, in MainRoadEdgeIndices edge, MainRoadCurveIndices curve0, MainRoadCurveIndices curve1, CrossingIndices crossing)
    {
        // From i on: near and far corners as carriageway, near and far curve ends, near and far
        // corners as crossing. The crossing uses i + 2 to i + 5, the carriageway i and i + 1.
        int i = crossing.Interior;
        CurveEnd(centre, curve1, i + 1);
        Triangle(edge.Kerb1, i + 3, i + 2);
        Triangle(edge.Kerb1, i + 2, edge.KerbC1);
        Triangle(i + 3, i + 5, i + 4);
        Triangle(i + 3, i + 4, i + 2);
        Triangle(i + 1, centre, i);
        CurveStart(centre, curve0, i);
    }

    public void MainRoadCrossing(
        int centre, in MainRoadEdgeIndices edge, MainRoadPedestrianIntervalIndices interval, MainRoadCurveIndices curve,
        CrossingIndices crossing)
    {
        // Here i is the near corner as crossing, so the carriageway triangle takes
        // interval.Inside1, which shares its position.
        int i = crossing.Interior;
        CurveEnd(centre, curve, i + 1);
        Triangle(edge.Kerb1, i + 2, edge.KerbC1);
        Triangle(edge.KerbC1, i + 2, i);
        Triangle(i + 2, i + 3, i);
        Triangle(i + 1, centre, interval.Inside1);
    }

    public void MainRoadCrossing(
        int centre, in MainRoadEdgeIndices edge, MainRoadCurveIndices curve, MainRoadPedestrianIntervalIndices interval,
        CrossingIndices crossing)
    {
        // Here i + 1 is the far corner as crossing, and interval.InsideC1 serves the carriageway
        // at that point.
        int i = crossing.Interior;
        Triangle(edge.KerbC1, edge.Kerb1, i + 2);
        Triangle(edge.Kerb1, i + 1, i + 2);
        Triangle(i + 2, i + 1, i + 3);
        Triangle(interval.InsideC1, centre, i);
        CurveStart(centre, curve, i);
    }

    public void MainRoadCrossingInterval(
        int centre, int corner0, int corner1, in MainRoadEdgeIndices edge0, in MainRoadEdgeIndices edge1,
        MainRoadPedestrianIntervalIndices interval)
    {
        Quad(edge0.Verge0, corner0, corner1, edge1.VergeC0);
        // Four triangles fill the six-cornered pavement between the two verge points and the four
        // kerb points.
        Triangle(edge0.Kerb0, edge0.Verge1, interval.InsideC0);
        Triangle(edge0.Verge1, edge1.VergeC1, interval.InsideC0);
        Triangle(interval.InsideC0, edge1.VergeC1, interval.Inside0);
        Triangle(interval.Inside0, edge1.VergeC1, edge1.KerbC0);
        Triangle(interval.InsideC1, interval.Inside1, centre);
    }

    /// <summary>
    /// Covers the curve's first segment, split at the crossing's inner corner, before the corner's
    /// fan takes over.
    /// </summary>
    private void CurveStart(int centre, MainRoadCurveIndices curve, int crossingCorner)
    {
        Triangle(curve.Kerb1, crossingCorner, curve.Kerb1 + 1);
        Triangle(crossingCorner, centre, curve.Kerb1 + 1);
    }

    /// <summary>
    /// Mirrors CurveStart for the last segment; Kerb1Stop is one past the final vertex.
    /// </summary>
    private void CurveEnd(int centre, MainRoadCurveIndices curve, int crossingCorner)
    {
        int last = curve.Kerb1Stop - 1;
        Triangle(last, last - 1, crossingCorner);
        Triangle(last - 1, centre, crossingCorner);
    }
}
