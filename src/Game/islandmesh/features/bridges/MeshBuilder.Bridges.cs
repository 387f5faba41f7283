/*
 * Builds road bridges, rail bridges and the high ramp of one tile. The Get methods look up
 * vertices on a tile edge and bundle the deck with the foot of its side faces; the Emit methods
 * join two such ends, add piers and pass the indices on to be drawn. Edge 3 is the near side and
 * edge 1 the far one, and C and plain names swap sides between them. Piers are made before the
 * ground around them, because their footprints are its holes.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Road and rail bridges and the ramp that climbs to a high bridge.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// Looks up the eight deck vertices from the C side to the plain one. Positions repeat under
    /// different mappings because pavement, carriageway and side faces need vertices of their own;
    /// the outermost two, with the default mapping, belong to the side faces.
    /// </summary>
    public RoadBridgeEdge GetMainRoadBridgeEdgeIndices(Location location, Elevation elevation, BridgeDeckMapping mapping)
    {
        int At(Part part, Mapping m) => FindVertex(location, part, elevation, m);

        var deck = new MainRoadEdgeIndices(
            At(Part.MainRoadBridgeSideC, Mapping.Default), At(Part.MainRoadBridgeSideC, mapping.SideTopC1),
            At(Part.MainRoadKerbC, mapping.KerbC0), At(Part.MainRoadKerbC, mapping.KerbC1),
            At(Part.MainRoadKerb, mapping.Kerb1), At(Part.MainRoadKerb, mapping.Kerb0),
            At(Part.MainRoadBridgeSide, mapping.SideTop1), At(Part.MainRoadBridgeSide, Mapping.Default));
        // Here the underside indices stay 0, so a caller must draw the deck alone, as
        // EmitLowBridge does, or replace Underside, as EmitRamp does.
        if (elevation == Elevation.Default && ThinTile)
            return new RoadBridgeEdge(deck, default);

        // The last arm serves Elevation.Bridge. A new deck elevation needs an arm of its own, or
        // its sides would end at BridgeUnderside.
        Elevation underside = elevation switch
        {
            Elevation.Default => Elevation.SeaLevel,
            Elevation.LowBridge => Elevation.LowBridgeUnderside,
            Elevation.HighBridge => Elevation.HighBridgeUnderside,
            _ => Elevation.BridgeUnderside,
        };
        return new RoadBridgeEdge(deck, GetUnderside(location, Part.MainRoadBridgeSide, underside));
    }

    public RailBridgeEdge GetRailBridgeEdgeIndices(
        Location location, bool addRails, Mapping embankmentC1Mapping, Mapping embankment1Mapping)
    {
        RailEdgeIndices deck =
            GetEmbankment(location, Elevation.Bridge, Part.RailBridgeSide, embankmentC1Mapping, embankment1Mapping);
        BridgeUndersideEdgeIndices underside = GetUnderside(location, Part.RailBridgeSide, Elevation.BridgeUnderside);
        if (addRails)
            GetRails(location, Elevation.Bridge, Elevation.BridgeRail, ref deck);
        return new RailBridgeEdge(deck, underside);
    }

    /// <summary>The slope under a ramp, with the top of its pier as the outline of a hole.</summary>
    public (CornerIndices Corners, IndexRange SupportTop) AddRampUnderside(
        in BridgeSupportIndices supports, BridgeUndersideEdgeIndices underside3, BridgeUndersideEdgeIndices underside1,
        Vector3 normal, Vector2 mapping)
    {
        int Copy(int vertex) => _vg.Colocate(vertex, normal, mapping);

        // Entries 6, 4, 2 and 0 take one vertex per pier corner: near right, far right, far left,
        // near left. That is the reverse of the ground outline's turn, because this surface faces
        // down, and it matches the order of the corners returned below.
        IndexRange supportTop = _vg.BeginIndexRange();
        for (int entry = 6; entry >= 0; entry -= 2)
            Copy(supports.SupportTop[entry]);
        // The range is closed before the corners are copied, so it holds just the hole's four
        // vertices.
        supportTop = _vg.EndIndexRange(supportTop);
        return (new(Copy(underside3.SideBaseC), Copy(underside1.SideBase), Copy(underside1.SideBaseC), Copy(underside3.SideBase)),
            supportTop);
    }

    private BridgeUndersideEdgeIndices GetUnderside(Location location, Part side, Elevation elevation) =>
        new(FindVertex(location, Mirrored(side), elevation), FindVertex(location, side, elevation));

    /// <summary>Orientation 0 runs from the near side to the far one, 1 from left to right.</summary>
    private (RoadBridgeEdge Start, RoadBridgeEdge End) GetRoadBridgeEnds(int orientation, Elevation elevation)
    {
        // For orientation 1 the edges are 2 and 4, and 4 has to wrap round to edge 0 on the left.
        RoadBridgeEdge end =
            GetMainRoadBridgeEdgeIndices(Edge(orientation + 1), elevation, GetMainRoadBridgeMapping(opposite: false));
        return (GetMainRoadBridgeEdgeIndices(Edge(orientation + 3), elevation, GetMainRoadBridgeMapping(opposite: true)), end);
    }

    /// <summary>Without ground the bridge stands in the sea.</summary>
    private void EmitRoadBridge(Elevation elevation, CornerIndices? ground, CornerHeightGraduations groundHeight)
    {
        var (start, end) = GetRoadBridgeEnds(0, elevation);
        // This must agree with the underside level chosen in GetMainRoadBridgeEdgeIndices for the
        // same elevation, or the piers would not end at the deck's underside.
        int height = elevation == Elevation.HighBridge ? HighBridge.UndersideGraduations : Bridge.UndersideGraduations;
        BridgeSupportIndices supports = AddMainRoadBridgeSupports(0, groundHeight, height, GetGroundMapping(TileVariant));
        if (ground is { } corners)
            Lit.GroundAroundBridgeSupports(corners, supports);
        FadingBridgeSupports(supports);
        FadingRoadBridgeDeckAndSides(start, end);
    }

    private void EmitLowBridge()
    {
        var (start, end) = GetRoadBridgeEnds(0, Elevation.Default);
        if (ThinTile)
            Lit.RoadBridgeDeck(start.Deck, end.Deck);
        else
            Lit.RoadBridgeDeckAndSides(start, end);
    }

    private void EmitRailBridge(bool overGround)
    {
        // The corners are needed even without ground, since the pier footprints take their mapping
        // from the first one.
        CornerIndices c = GetGroundCorners();
        BridgeSupportIndices supports = AddRailBridgeSupports(0, Bridge.UndersideGraduations, GetVertexMapping(c.Index0));
        if (overGround)
            Lit.GroundAroundBridgeSupports(c, supports);
        FadingBridgeSupports(supports);
        EmitRailBridgeDeck(0);
    }

    private void EmitRailBridgeDeck(int orientation)
    {
        // There are three levels of detail: a track with built sleepers, a plain top with built
        // rails, or paint alone. Both edge lookups get the same RailsOmitted flag, since the rails
        // need vertices at either end.
        RailEmbankmentMapping detail = RailDetail;
        RailBridgeEdge end = GetRailBridgeEdgeIndices(Edge(orientation + 1), detail.RailsOmitted, detail.Edge1C, detail.Edge1);
        RailBridgeEdge start = GetRailBridgeEdgeIndices(Edge(orientation + 3), detail.RailsOmitted, detail.Edge3C, detail.Edge3);

        FadingRailBridgeSide(start, end, first: true);
        if (detail.SleepersOmitted)
        {
            Vector2 earth = GetVertexMapping(end.Deck.Embankment0);
            FadingRailTrack(
                start.Deck, end.Deck, AddRailTrack(orientation, Bridge.DeckGraduations, earth, GetRailSleeperMapping()));
        }
        else
        {
            Fading.EmbankmentTop(start.Deck, end.Deck);
            if (detail.RailsOmitted)
                FadingRails(start.Deck, end.Deck);
        }
        FadingRailBridgeSide(start, end, first: false);
    }

    private void EmitRoadUnderRoadBridge()
    {
        // The bridge crosses from left to right, so orientation 1 puts the first pier in the left
        // pavement and the second in the right one.
        BridgeSupportIndices supports = AddMainRoadBridgeSupports(1, default, Bridge.UndersideGraduations, PavementMapping);
        var underpass = BeginUnderpass(supports);
        var (start, end) = GetRoadBridgeEnds(1, Elevation.Bridge);
        FadingRoadBridgeDeckAndSides(start, end);
        EndUnderpass(underpass, supports);
    }

    private void EmitRoadUnderRailBridge()
    {
        BridgeSupportIndices supports = AddRailBridgeSupports(1, Bridge.UndersideGraduations, PavementMapping);
        var underpass = BeginUnderpass(supports);
        EmitRailBridgeDeck(1);
        EndUnderpass(underpass, supports);
    }

    private static Vector2 PavementMapping => GetMainRoadKerbMapping(Mapping.Default, 0);

    /// <summary>The left of a road with a pier in each pavement, and the piers.</summary>
    private (CornerIndices, MainRoadEdgeIndices, MainRoadEdgeIndices) BeginUnderpass(in BridgeSupportIndices supports)
    {
        CornerIndices c = GetGroundCorners();
        MainRoadEdgeIndices m1 = GetRoadEnd(Location.Edge1), m3 = GetRoadStart(Location.Edge3);
        Lit.Quad(m3.Verge0, c.Index0, c.Index1, m1.VergeC0);
        // Turning the piers by a quarter moves the start of their outlines from near left to far
        // left, so these corners start at the far left too and go clockwise round to the near
        // left.
        Lit.GroundAroundFirstBridgeSupport(new CornerIndices(m1.VergeC1, m1.KerbC0, m3.Kerb0, m3.Verge1), supports);
        FadingBridgeSupports(supports);
        return (c, m3, m1);
    }

    private void EndUnderpass((CornerIndices, MainRoadEdgeIndices, MainRoadEdgeIndices) underpass, in BridgeSupportIndices supports)
    {
        // The near edge comes before the far one in the tuple; both have the same type, so the
        // compiler would not notice a swap.
        var (c, m3, m1) = underpass;
        Lit.Quad(m3.KerbC1, m3.Kerb1, m1.KerbC1, m1.Kerb1);
        Lit.GroundAroundSecondBridgeSupport(new CornerIndices(m1.Kerb0, m1.Verge1, m3.VergeC1, m3.KerbC0), supports);
        Lit.Quad(c.Index3, m3.VergeC0, m1.Verge0, c.Index2);
    }

    /// <summary>From ground level on the near side up to the high bridge on the far side.</summary>
    private void EmitRamp(CornerIndices? ground, CornerHeightGraduations groundHeight)
    {
        RoadBridgeEdge high =
            GetMainRoadBridgeEdgeIndices(Location.Edge1, Elevation.HighBridge, GetMainRoadHighRampMapping(0, false));
        RoadBridgeEdge low = GetMainRoadBridgeEdgeIndices(Location.Edge3, Elevation.Default, GetMainRoadHighRampMapping(2, true));
        var (supports, foot) = AddMainRoadRampSupports(
            0, HighBridge.RampFootGraduations, groundHeight, HighBridge.UndersideGraduations, low.Deck,
            GetGroundMapping(TileVariant));
        var (underside, supportTop) =
            AddRampUnderside(supports, foot, high.Underside, -GetVertexNormal(high.Deck.KerbC0), GetBridgeUndersideMapping());

        if (ground is { } corners)
            Lit.GroundAroundRampFootAndSupports(corners, supports);
        FadingBridgeSupports(supports);
        FadingRampUnderside(underside, supportTop);
        // The foot line replaces the low end's own underside, so each side face tapers to a point
        // at the near edge, where the deck starts.
        FadingRoadBridgeDeckAndSides(low with { Underside = foot }, high);
    }
}
