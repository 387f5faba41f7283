/*
 * Gives tiles a common vocabulary for shared perimeter points, so that VertexGatherer can reuse
 * one position where tiles meet. FindVertex turns a Location by adding two per quarter turn modulo
 * eight, flips the Part on Edge2 and Edge3, looks up the position, then turns the Mapping to
 * choose a vertex there. All of this is arithmetic on the enumerators' numbers, so their order and
 * values are as binding as their names.
 */
namespace MeshGeneration.Tiling;

/// <summary>Names the points on a tile's corners and edges where the geometry of neighbouring tiles must meet.</summary>
public static class PerimeterFeature
{
    /// <summary>Clockwise from above, starting at the tile's origin; edge n runs from corner n to corner n + 1.</summary>
    public enum Location { Corner0, Edge0, Corner1, Edge1, Corner2, Edge2, Corner3, Edge3 }

    /// <summary>A plain part lies beyond the edge's midpoint; its C twin is its mirror image before the midpoint.</summary>
    public enum Part
    {
        /// <summary>
        /// Zero is its own negative, so FlipPart leaves it alone.
        /// </summary>
        None = 0,
        /// <summary>
        /// Each pair must stay exact negatives, because FlipPart finds the twin by changing the
        /// sign.
        /// </summary>
        MainRoadVerge = 1, MainRoadVergeC = -1,
        MainRoadKerb = 2, MainRoadKerbC = -2,
        MainRoadBridgeSide = 3, MainRoadBridgeSideC = -3,
        RailVerge = 4, RailVergeC = -4,
        RailKerb = 5, RailKerbC = -5,
        RailEmbankment = 6, RailEmbankmentC = -6,
        RailOuterSide = 7, RailOuterSideC = -7,
        RailInnerSide = 8, RailInnerSideC = -8,
        RailBridgeSide = 9, RailBridgeSideC = -9,
        SkyscraperConnectorSide = 10, SkyscraperConnectorSideC = -10,
        SkyscraperConnectorSideFarther = 11, SkyscraperConnectorSideFartherC = -11,
        SkyscraperConnectorSideTwiceFarther = 12, SkyscraperConnectorSideTwiceFartherC = -12,
        SkyscraperConnectorSideNearer = 13, SkyscraperConnectorSideNearerC = -13,
        SkyscraperConnectorSideTwiceNearer = 14, SkyscraperConnectorSideTwiceNearerC = -14,
    }

    /// <summary>
    /// The named levels run from 0 to 11, well below the connector base, so a height step added to
    /// that base cannot collide with them: step 3 is 259.
    /// </summary>
    public enum Elevation
    {
        /// <summary>
        /// SeaLevel has no position of its own in VertexGatherer: it is placed as Default and then
        /// lowered by the tile's altitude.
        /// </summary>
        Default, SeaLevel, Rail, TunnelCeiling, Hill,
        LowBridgeUnderside, LowBridge, BridgeUnderside, Bridge, BridgeRail, HighBridgeUnderside, HighBridge,

        /// <summary>Values from here upwards count connector height steps.</summary>
        SkyscraperConnectorBase = 256,
    }

    /// <summary>Selects a vertex's normal and texture coordinate.</summary>
    public enum Mapping
    {
        Default = 0, Alternate = 1,
        /// <summary>
        /// Mappings below SlopedMappingBase carry no side, so RotateMapping returns them unchanged
        /// and their numbering need not follow groups of four.
        /// </summary>
        MainRoadStraight0 = 4, MainRoadStraight1, MainRoadStraight2, MainRoadStraight3,
        MainRoadCurve0 = 8, MainRoadCurve1,
        MainRoadPedestrian0 = 16, MainRoadPedestrian1, MainRoadPedestrian2, MainRoadPedestrian3,
        TunnelRoof = 20,
        RailStraight0 = 32, RailStraight1, RailStraight2, RailStraight3,
        RailStraightSleepers0, RailStraightSleepers1, RailStraightSleepers2, RailStraightSleepers3,
        RailMainRoad0, RailMainRoad1,
        SkyscraperConnector0Roof, SkyscraperConnector1Roof,

        /// <summary>From here on mappings come in fours, and the two low bits are a side that turns with the tile.</summary>
        SlopedMappingBase = 1024,
        /// <summary>
        /// The base is a multiple of four, so each group must have exactly four members in side
        /// order; one extra member would shift the low bits of all that follow.
        /// </summary>
        HillCorner0Slope = SlopedMappingBase, HillCorner1Slope, HillCorner2Slope, HillCorner3Slope,
        HillEdge0Slope, HillEdge1Slope, HillEdge2Slope, HillEdge3Slope,
        Perimeter0Wall, Perimeter1Wall, Perimeter2Wall, Perimeter3Wall,
        /// <summary>
        /// VertexGatherer.MaskVariant tests these four as a range, so they must stay adjacent and
        /// in order.
        /// </summary>
        TunnelEdge0Wall, TunnelEdge1Wall, TunnelEdge2Wall, TunnelEdge3Wall,
        TunnelEntranceEdge0Wall, TunnelEntranceEdge1Wall, TunnelEntranceEdge2Wall, TunnelEntranceEdge3Wall,
        EmbankmentEdge0Slope, EmbankmentEdge1Slope, EmbankmentEdge2Slope, EmbankmentEdge3Slope,
        BridgeSide0Wall, BridgeSide1Wall, BridgeSide2Wall, BridgeSide3Wall,
        HighRamp0Slope, HighRamp1Slope, HighRamp2Slope, HighRamp3Slope,
        /// <summary>
        /// The low bits hold the ramp's side, so a turn changes the ramp number and keeps the road
        /// number.
        /// </summary>
        MainRoadStraight0HighRamp0Slope, MainRoadStraight0HighRamp1Slope,
        MainRoadStraight0HighRamp2Slope, MainRoadStraight0HighRamp3Slope,
        MainRoadStraight1HighRamp0Slope, MainRoadStraight1HighRamp1Slope,
        MainRoadStraight1HighRamp2Slope, MainRoadStraight1HighRamp3Slope,
        MainRoadStraight2HighRamp0Slope, MainRoadStraight2HighRamp1Slope,
        MainRoadStraight2HighRamp2Slope, MainRoadStraight2HighRamp3Slope,
        MainRoadStraight3HighRamp0Slope, MainRoadStraight3HighRamp1Slope,
        MainRoadStraight3HighRamp2Slope, MainRoadStraight3HighRamp3Slope,
        /// <summary>
        /// Bottom and Top are separate groups of four; interleaving them would make a turn swap one
        /// end of the wall for the other.
        /// </summary>
        SkyscraperConnector0Wall0Bottom, SkyscraperConnector0Wall1Bottom,
        SkyscraperConnector0Wall2Bottom, SkyscraperConnector0Wall3Bottom,
        SkyscraperConnector0Wall0Top, SkyscraperConnector0Wall1Top,
        SkyscraperConnector0Wall2Top, SkyscraperConnector0Wall3Top,
        SkyscraperConnector1Wall0Bottom, SkyscraperConnector1Wall1Bottom,
        SkyscraperConnector1Wall2Bottom, SkyscraperConnector1Wall3Bottom,
        SkyscraperConnector1Wall0Top, SkyscraperConnector1Wall1Top,
        SkyscraperConnector1Wall2Top, SkyscraperConnector1Wall3Top,
    }

    /// <summary>
    /// A mutable value type: FindVertex flips and rotates its own copy, and the caller's stays as
    /// it was.
    /// </summary>
    public record struct Info(Part Part, Elevation Elevation = Elevation.Default, Mapping Mapping = Mapping.Default)
    {
        /// <summary>
        /// RailKerb, 5, becomes RailKerbC, -5, and a second flip restores it.
        /// </summary>
        public void FlipPart() => Part = (Part)(-(int)Part);

        /// <summary>
        /// Keeps the group and wraps the side: TunnelEdge3Wall is 1039, and one turn gives 1036 +
        /// (1040 &amp; 3) = 1036, TunnelEdge0Wall.
        /// </summary>
        public void RotateMapping(int turns)
        {
            if (Mapping >= Mapping.SlopedMappingBase)
                Mapping = (Mapping)(((int)Mapping & ~3) + (((int)Mapping + turns) & 3));
        }

        public readonly bool Matches(Info other) => PositionMatches(other) && Mapping == other.Mapping;

        /// <summary>
        /// Leaves Mapping out, so features that differ only in normal and texture coordinate count
        /// as the same place.
        /// </summary>
        public readonly bool PositionMatches(Info other) => Part == other.Part && Elevation == other.Elevation;
    }
}
