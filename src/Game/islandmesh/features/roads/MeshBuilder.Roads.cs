/*
 * Looks up road vertices on a tile's edges, adds the curved lines between them and emits straight
 * roads and quarter turns. Most points carry two vertices, suffixed 0 and 1, so that the surfaces
 * on either side of a line can have their own mapping. AddMainRoadCurve makes the verge and kerb
 * lines for one side of the road, drawing each line once and then repeating its positions with the
 * second mapping. The junction code uses the same curves, and both count on vertices being
 * numbered in the order they are added.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Straight roads and curves.
internal sealed partial class MeshBuilder
{
    private const int CurveSegments = 6;

    public MainRoadEdgeIndices GetMainRoadEdgeIndices(Location location, bool entrance, Mapping kerbC1Mapping, Mapping kerb1Mapping)
    {
        int At(Part part, Mapping mapping) => FindVertex(location, part, Elevation.Default, mapping);

        // At a tunnel entrance the ground is a hill slope, and the variant follows from the edge:
        // a location numbered 6 gives 6 / 2 + 2 = 5, and 5 % 4 = 1 step past HillEdge0Slope.
        Mapping ground = entrance ? Mapping.HillEdge0Slope + ((int)location / 2 + 2) % 4 : Mapping.Default;
        return new MainRoadEdgeIndices(
            At(Part.MainRoadVergeC, ground), At(Part.MainRoadVergeC, Mapping.Alternate),
            At(Part.MainRoadKerbC, Mapping.Default), At(Part.MainRoadKerbC, kerbC1Mapping),
            At(Part.MainRoadKerb, kerb1Mapping), At(Part.MainRoadKerb, Mapping.Default),
            At(Part.MainRoadVerge, Mapping.Alternate), At(Part.MainRoadVerge, ground));
    }

    public MainRoadCurveIndices AddMainRoadCurve(int orientation, in MainRoadEdgeIndices edge0, bool inner) =>
        AddMainRoadCurve(orientation, edge0, GetVertexMapping(inner ? edge0.KerbC1 : edge0.Kerb1), inner);

    /// <summary>One side of a road as it turns about the corner of the given orientation.</summary>
    public MainRoadCurveIndices AddMainRoadCurve(int orientation, in MainRoadEdgeIndices edge0, Vector2 kerbMapping1, bool inner)
    {
        (int, int) AddLines(int fromCentre, Vector2 mapping0, Vector2 mapping1)
        {
            // The inner side lies nearer the corner that the road turns about, so the offset is
            // subtracted there and added on the outer side.
            int distance = TileMidGraduations + (inner ? -fromCentre : fromCentre);
            int first = AddMainRoadCurvingLine(orientation, distance, Up, mapping0, mapping0, mapping0);
            // NextVertex is read before the call adds anything, so the range is exactly the line
            // just made.
            return (first, AddCoincidingMainRoadCurvingLine(first, _vg.NextVertex, Up, mapping1, mapping1, mapping1));
        }

        // At edge0 the C side of the road is the inside of the turn and the plain side the
        // outside.
        var (ground, pavement, kerb) = inner
            ? (edge0.VergeC0, edge0.VergeC1, edge0.KerbC0) : (edge0.Verge0, edge0.Verge1, edge0.Kerb0);
        var (verge0, verge1) = AddLines(Road.VergeGraduations, GetVertexMapping(ground), GetVertexMapping(pavement));
        var (kerb0, kerb1) = AddLines(Road.KerbGraduations, GetVertexMapping(kerb), kerbMapping1);
        return new MainRoadCurveIndices(verge0, verge1, kerb0, kerb1);
    }

    /// <summary>A quarter circle that starts and ends a short straight lead-in from the tile's edges.</summary>
    public int AddMainRoadCurvingLine(
        int orientation, int distanceGraduations, Vector3 normal, Vector2 mappingFirst, Vector2 mappingBetween, Vector2 mappingLast)
    {
        const int lead = StraightIntoCurveGraduations;
        // The arc is centred on (lead, lead), so its ends fall exactly on (lead, distance) and
        // (distance, lead).
        int radius = distanceGraduations - lead;
        int first = AddVertex(orientation, lead, 0, distanceGraduations, normal, mappingFirst);
        // Six segments of 15 degrees need seven vertices; the two ends are added outside the loop.
        // At i = 2 the angle is 30 degrees and x is half the radius.
        for (int i = 1; i < CurveSegments; i++)
        {
            float angle = i * 1.5707964f / CurveSegments;
            int x = RoundToGraduations(MathF.Sin(angle) * radius), z = RoundToGraduations(MathF.Cos(angle) * radius);
            AddVertex(orientation, lead + x, 0, lead + z, normal, mappingBetween);
        }
        AddVertex(orientation, distanceGraduations, 0, lead, normal, mappingLast);
        return first;
    }

    /// <summary>
    /// Adds one vertex for each index from startIndex up to but not including stopIndex, in the
    /// same order, so the nth vertex of both lines shares a position. An empty range adds nothing,
    /// and a single vertex gets mappingFirst.
    /// </summary>
    public int AddCoincidingMainRoadCurvingLine(
        int startIndex, int stopIndex, Vector3 normal, Vector2 mappingFirst, Vector2 mappingBetween, Vector2 mappingLast)
    {
        int first = _vg.NextVertex;
        for (int i = startIndex; i < stopIndex; i++)
            _vg.Colocate(i, normal, i == startIndex ? mappingFirst : i == stopIndex - 1 ? mappingLast : mappingBetween);
        return first;
    }

    private MainRoadEdgeIndices GetRoadEnd(Location location) =>
        GetMainRoadEdgeIndices(location, false, Mapping.MainRoadStraight1, Mapping.MainRoadStraight2);

    private MainRoadEdgeIndices GetRoadStart(Location location, bool entrance = false) =>
        GetMainRoadEdgeIndices(location, entrance, Mapping.MainRoadStraight3, Mapping.MainRoadStraight0);

    private void EmitStraightRoad()
    {
        CornerIndices c = GetGroundCorners();
        MainRoadEdgeIndices m1 = GetRoadEnd(Location.Edge1), m3 = GetRoadStart(Location.Edge3);
        // Edges are named going round the tile, so the plain side of edge 3 faces the C side of
        // edge 1.
        Lit.Quad(m3.Verge0, c.Index0, c.Index1, m1.VergeC0);
        Lit.RoadBridgeDeck(m3, m1);
        Lit.Quad(c.Index3, m3.VergeC0, m1.Verge0, c.Index2);
    }

    /// <summary>A quarter turn from the left side to the near side.</summary>
    private void EmitRoadCurve()
    {
        CornerIndices c = GetGroundCorners();
        // The mappings are swapped between the two edges because the inside of the turn is Kerb1
        // here but KerbC1 on edge 0; both then get MainRoadCurve1, and the outside gets
        // MainRoadCurve0.
        MainRoadEdgeIndices m3 = GetMainRoadEdgeIndices(Location.Edge3, false, Mapping.MainRoadCurve0, Mapping.MainRoadCurve1);
        MainRoadEdgeIndices m0 = GetMainRoadEdgeIndices(Location.Edge0, false, Mapping.MainRoadCurve1, Mapping.MainRoadCurve0);
        MainRoadCurveIndices inner = AddMainRoadCurve(0, m0, inner: true), outer = AddMainRoadCurve(0, m0, inner: false);

        Lit.InsideOfCurve(c.Index0, inner, m3, m0);
        Lit.Strip(m0.KerbC1, inner.Kerb1, inner.Kerb1Stop, m3.Kerb1, m0.Kerb1, outer.Kerb1, m3.KerbC1);
        Lit.Strip(m0.Kerb0, outer.Kerb0, outer.Kerb0Stop, m3.KerbC0, m0.Verge1, outer.Verge1, m3.VergeC1);
        Lit.Triangle(c.Index1, c.Index2, m0.Verge0);
        // The ground outside the turn is fanned from the corner opposite the one turned about,
        // with a triangle on either side to reach the other two corners.
        Lit.ReverseFan(c.Index2, m0.Verge0, outer.Verge0, outer.Verge0Stop, m3.VergeC0);
        Lit.Triangle(m3.VergeC0, c.Index2, c.Index3);
    }
}
