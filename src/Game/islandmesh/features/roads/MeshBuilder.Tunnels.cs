/*
 * Emits a road tunnel through a hill and the sloping cutting that leads to its mouth. Both look up
 * existing edge vertices by part, elevation and mapping, then join edge 3 to edge 1 with roof,
 * walls and road. The road surface goes to Lit, while the hill and walls go to meshes that fade. A
 * tunnel tile may also carry a high bridge above it, and then the roof has to be laid around the
 * bridge's supports.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Tunnels: a box section under a flat hilltop, and the cutting that leads into it.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// These two points are at road level, where the cutting's walls shrink to nothing; each wall
    /// is drawn as triangles from one of them.
    /// </summary>
    public (int EntranceWallC, int EntranceWall) GetMainRoadTunnelEntranceEdgeIndices(Location location) => (
        FindVertex(location, Part.MainRoadVergeC, Elevation.Default, Mapping.TunnelEntranceEdge3Wall),
        FindVertex(location, Part.MainRoadVerge, Elevation.Default, Mapping.TunnelEntranceEdge1Wall));

    /// <summary>
    /// Lists one cross-section from the C side to the plain side: roof, wall downward, floor
    /// across, wall upward, roof. The arguments are positional, so their order has to follow the
    /// fields.
    /// </summary>
    public MainRoadTunnelEdgeIndices GetMainRoadTunnelEdgeIndices(
        Location location, bool entrance, Mapping kerbC1Mapping, Mapping kerb1Mapping)
    {
        int Floor(Part part, Mapping mapping) => FindVertex(location, part, Elevation.Default, mapping);

        int Roof(Part part) => FindVertex(location, part, Elevation.Hill, entrance ? Mapping.HillEdge0Slope : Mapping.TunnelRoof);

        // In a tunnel the point at ceiling height is asked for twice with different mappings, as
        // the face over the mouth and the inner wall meet there. At an entrance both requests name
        // the same wall mapping, since the cutting's side is one flat surface.
        int WallC(Elevation elevation, Mapping inTunnel) =>
            FindVertex(location, Part.MainRoadVergeC, elevation, entrance ? Mapping.TunnelEntranceEdge3Wall : inTunnel);

        int Wall(Elevation elevation, Mapping inTunnel) =>
            FindVertex(location, Part.MainRoadVerge, elevation, entrance ? Mapping.TunnelEntranceEdge1Wall : inTunnel);

        return new MainRoadTunnelEdgeIndices(
            Roof(Part.MainRoadVergeC), WallC(Elevation.Hill, Mapping.TunnelEdge2Wall),
            WallC(Elevation.TunnelCeiling, Mapping.TunnelEdge2Wall), WallC(Elevation.TunnelCeiling, Mapping.TunnelEdge3Wall),
            WallC(Elevation.Default, Mapping.TunnelEdge3Wall), Floor(Part.MainRoadVergeC, Mapping.Alternate),
            Floor(Part.MainRoadKerbC, Mapping.Default), Floor(Part.MainRoadKerbC, kerbC1Mapping),
            Floor(Part.MainRoadKerb, kerb1Mapping), Floor(Part.MainRoadKerb, Mapping.Default),
            Floor(Part.MainRoadVerge, Mapping.Alternate), Wall(Elevation.Default, Mapping.TunnelEdge1Wall),
            Wall(Elevation.TunnelCeiling, Mapping.TunnelEdge1Wall), Wall(Elevation.TunnelCeiling, Mapping.TunnelEdge2Wall),
            Wall(Elevation.Hill, Mapping.TunnelEdge2Wall), Roof(Part.MainRoadVerge));
    }

    private void EmitTunnel(bool underBridge)
    {
        CornerIndices roof = GetCornerIndices(High(Mapping.TunnelRoof));
        var t1 = GetMainRoadTunnelEdgeIndices(Location.Edge1, false, Mapping.MainRoadStraight1, Mapping.MainRoadStraight2);
        var t3 = GetMainRoadTunnelEdgeIndices(Location.Edge3, false, Mapping.MainRoadStraight3, Mapping.MainRoadStraight0);

        // Stays at its default without a bridge, and is read further down only when underBridge is
        // set.
        BridgeSupportIndices supports = default;
        if (underBridge)
        {
            var (start, end) = GetRoadBridgeEnds(1, Elevation.HighBridge);
            // The supports stand on the flat hilltop, not on the road, so their ground is level at
            // the hill's height and mapped like the tunnel roof.
            supports = AddMainRoadBridgeSupports(
                1, CornerHeightGraduations.Level(HillSlope.GradientGraduations), HighBridge.UndersideGraduations,
                GetMainRoadTunnelRoofMapping(TileVariant));
            FadingBridgeSupports(supports);
            FadingRoadBridgeDeckAndSides(start, end);
        }

        // Beneath a bridge the walls go to a different fading mesh from the one used for an open
        // hilltop.
        MeshTriangles walls = underBridge ? DistanceFade : Fading;
        walls.Quad(t3.WallBottom0, t3.WallTop1, t1.WallTopC1, t1.WallBottomC0);
        Lit.RoadBridgeDeck(t3.Road, t1.Road);
        walls.Quad(t3.WallTopC1, t3.WallBottomC0, t1.WallBottom0, t1.WallTop1);

        FadingQuad(roof.Index0, roof.Index1, t1.RoofTopC0, t3.RoofTop0);
        // The face over the mouth at edge 1, from the ceiling up to the hilltop; the matching one
        // for edge 3 follows below.
        FadingQuad(t1.WallTop0, t1.RoofTop1, t1.RoofTopC1, t1.WallTopC0);
        // Only the roof strip above the road is affected by the supports, so the strips on either
        // side are plain quads in both cases.
        if (underBridge)
            FadingGroundAroundBridgeSupports(new CornerIndices(t1.RoofTopC0, t1.RoofTop0, t3.RoofTopC0, t3.RoofTop0), supports);
        else
            FadingQuad(t1.RoofTop0, t3.RoofTopC0, t3.RoofTop0, t1.RoofTopC0);
        FadingQuad(t3.WallTop0, t3.RoofTop1, t3.RoofTopC1, t3.WallTopC0);
        FadingQuad(t3.RoofTopC0, t1.RoofTop0, roof.Index2, roof.Index3);
    }

    /// <summary>Open road on the near side, the tunnel's mouth on the far side.</summary>
    private void EmitTunnelEntrance()
    {
        CornerIndices hill = GetHillCorners();
        var t1 = GetMainRoadTunnelEdgeIndices(Location.Edge1, true, Mapping.MainRoadStraight1, Mapping.MainRoadStraight2);
        MainRoadEdgeIndices m3 = GetRoadStart(Location.Edge3, entrance: true);
        var (entranceWallC, entranceWall) = GetMainRoadTunnelEntranceEdgeIndices(Location.Edge3);

        FadingQuad(hill.Index0, hill.Index1, t1.RoofTopC0, m3.Verge0);
        // Each side wall is two triangles from the same road-level point, one above ceiling height
        // and one below it, so that the wall has a vertex where the tunnel's ceiling begins.
        FadingTriangle(entranceWall, t1.RoofTopC1, t1.WallTopC0);
        FadingTriangle(entranceWall, t1.WallTopC1, t1.WallBottomC0);
        Lit.RoadBridgeDeck(m3, t1.Road);
        FadingTriangle(entranceWallC, t1.WallBottom0, t1.WallTop1);
        FadingTriangle(entranceWallC, t1.WallTop0, t1.RoofTop1);
        FadingQuad(m3.VergeC0, t1.RoofTop0, hill.Index2, hill.Index3);
    }
}
