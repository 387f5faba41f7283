/*
 * Turns the identity of a perimeter feature into geometry. GetPerimeterPositionGraduations places
 * it on Edge0 from its part and elevation, and GetPerimeterNormalAndMapping derives the normal and
 * atlas coordinate from its part and mapping. The sign of a Part tells which side of the edge's
 * midpoint it lies on, so both methods switch on the unsigned part and apply the sign separately.
 * Sloped mappings carry a quarter turn in their low two bits, which is split off before the family
 * is matched.
 */
using MeshGeneration.Tiling;
using static MeshGeneration.Tiling.PerimeterFeature;
using Atlas = MeshGeneration.IslandMotorwayTexture.Mapping;

namespace MeshGeneration;

// From the identity of a perimeter feature to its position, normal and texture coordinate.
public static partial class SuperTileGenerator
{
    /// <summary>
    /// Height gained per elevation value above SkyscraperConnectorBase; three values above it is
    /// 150 graduations.
    /// </summary>
    public const int ConnectorStepGraduations = 50;

    /// <summary>The feature as it lies on the grid's Edge0: y is its height and z its distance along the edge.</summary>
    public static Int3 GetPerimeterPositionGraduations(Info info)
    {
        Elevation e = info.Elevation;
        // The same rail part serves for the foot and the head of the rail; the elevation tells
        // them apart, and with it both the height and the distance from the midpoint.
        bool head = e is Elevation.Rail or Elevation.BridgeRail;
        // BridgeRail is left out on purpose of this sum: the rail's own height adds the deck
        // below.
        int deck = e is Elevation.Bridge or Elevation.HighBridge ? BridgeHeight(e) : 0;
        // On the ground a rail runs from 56 to 75 graduations. On a bridge the deck's 700 is
        // added, giving 756 for the foot and 775 for the head.
        int rail = (head ? Rail.TopGraduations : Rail.BaseGraduations)
            + (e is Elevation.Bridge or Elevation.BridgeRail ? Bridge.DeckGraduations : 0);
        // Elevations below the connector base would give a negative height, so they are clamped to
        // zero; only the connector parts use the result.
        int connector = ConnectorStepGraduations * Math.Max(e - Elevation.SkyscraperConnectorBase, 0);
        int hill = e == Elevation.Hill ? HillSlope.GradientGraduations : 0;

        (int offset, int y) = Unsigned(info.Part) switch
        {
            Part.MainRoadVerge => (Road.VergeGraduations, e == Elevation.TunnelCeiling ? TunnelCeilingHeightGraduations : hill),
            Part.MainRoadKerb => (Road.KerbGraduations, deck),
            Part.MainRoadBridgeSide => (Road.VergeGraduations, BridgeHeight(e)),
            Part.RailVerge => (Rail.KerbGraduations, deck),
            Part.RailKerb => (Embankment.LowSideGraduations, deck),
            Part.RailEmbankment => (Embankment.HighSideGraduations, deck + Embankment.HeightGraduations),
            Part.RailOuterSide => (head ? Rail.OuterSide.HighSideGraduations : Rail.OuterSide.LowSideGraduations, rail),
            Part.RailInnerSide => (head ? Rail.InnerSide.HighSideGraduations : Rail.InnerSide.LowSideGraduations, rail),
            Part.RailBridgeSide => (Rail.KerbGraduations, BridgeHeight(e)),
            Part.SkyscraperConnectorSide => (500, connector),
            Part.SkyscraperConnectorSideFarther => (600, connector),
            Part.SkyscraperConnectorSideTwiceFarther => (700, connector),
            Part.SkyscraperConnectorSideNearer => (400, connector),
            Part.SkyscraperConnectorSideTwiceNearer => (300, connector),
            _ => (0, hill + BridgeHeight(e)),
        };
        // Offset 0 marks the edge's starting corner rather than its midpoint. Other parts lie on
        // either side of 1500: a verge at 825 gives z = 2325 for a positive part and 675 for its
        // mirror.
        return new Int3(0, y, offset == 0 ? 0 : TileMidGraduations + Math.Sign((int)info.Part) * offset);
    }

    /// <summary>The info's mapping must already be turned into the grid's frame; so is the normal returned.</summary>
    public static void GetPerimeterNormalAndMapping(Info info, int variant, out Vector3 normal, out Vector2 mapping)
    {
        Mapping m = info.Mapping;
        // Clearing the low two bits leaves the first member of the family, so one arm covers four
        // directions. This needs each family above SlopedMappingBase to start at a multiple of
        // four.
        Mapping group = m >= Mapping.SlopedMappingBase ? (Mapping)((int)m & ~3) : m;
        // RotateNormal looks at the low two bits only, so direction 0 faces Right and direction 1
        // faces Back. For mappings without a direction the value means nothing, and their arms
        // return Up or a rail normal instead.
        Vector3 facing = RotateNormal((int)m, Right);
        Vector2 ground = GetGroundMapping(variant);
        // Only the rail sides need this. Their lean depends on which side of the midpoint they are
        // on: the outer side leans away from it and the inner side towards it, so the mirrored
        // part flips the sign.
        bool mirror = info.Part < 0;

        (normal, mapping) = Unsigned(info.Part) switch
        {
            Part.MainRoadVerge => group switch
            {
                Mapping.Alternate => (Up, Atlas.Kerb),
                Mapping.TunnelRoof => (Up, GetMainRoadTunnelRoofMapping(variant)),
                Mapping.HillEdge0Slope => (HillSlope.Edge.GetNormal(facing), ground),
                Mapping.Perimeter0Wall => (facing, Atlas.Kerb),
                Mapping.TunnelEdge0Wall => (facing, Atlas.MainRoad.TunnelWall),
                Mapping.TunnelEntranceEdge0Wall => (facing, ground),
                _ => (Up, ground),
            },
            Part.MainRoadKerb => GetKerbNormalAndMapping(group, facing, TileVariants.DepthCode(variant)),
            Part.MainRoadBridgeSide => group switch
            {
                Mapping.BridgeSide0Wall => (facing, Atlas.Kerb),
                Mapping.HighRamp0Slope => (HighBridge.RampSlope.Edge.GetNormal(facing), Atlas.Kerb),
                _ => (Up, Atlas.Kerb),
            },
            Part.RailVerge => group switch
            {
                Mapping.Perimeter0Wall => (facing, Atlas.Kerb),
                Mapping.Alternate => (Up, Atlas.Kerb),
                _ => (Up, ground),
            },
            Part.RailKerb => group switch
            {
                Mapping.Perimeter0Wall => (facing, Atlas.Kerb),
                Mapping.EmbankmentEdge0Slope => (Embankment.GetNormal(facing), Atlas.Earth),
                _ => (Up, Atlas.Kerb),
            },
            Part.RailEmbankment =>
                (group == Mapping.EmbankmentEdge0Slope ? Embankment.GetNormal(facing) : Up, GetEmbankmentTopMapping(m)),
            Part.RailOuterSide => (m == Mapping.Alternate ? Up : Rail.OuterSide.GetNormal(Forward, mirror), Atlas.Rail.Line),
            Part.RailInnerSide => (m == Mapping.Alternate ? Up : Rail.InnerSide.GetNormal(Back, mirror), Atlas.Rail.Line),
            Part.RailBridgeSide => (group == Mapping.BridgeSide0Wall ? facing : Up, Atlas.Kerb),
            >= Part.SkyscraperConnectorSide and <= Part.SkyscraperConnectorSideTwiceNearer =>
                GetConnectorNormalAndMapping(group, facing),
            _ => group switch
            {
                Mapping.HillCorner0Slope => (HillSlope.Corner.GetNormal(RotateNormal((int)m, UnitDiagonal.ForwardRight)), ground),
                Mapping.HillEdge0Slope => (HillSlope.Edge.GetNormal(facing), ground),
                Mapping.Perimeter0Wall => (facing, ground),
                Mapping.TunnelRoof => (Up, GetMainRoadTunnelRoofMapping(variant)),
                _ => (Up, ground),
            },
        };
    }

    /// <summary>
    /// Removes the side of the midpoint, so that a part and its mirror match the same switch arm.
    /// </summary>
    internal static Part Unsigned(Part part) => (Part)Math.Abs((int)part);

    /// <summary>
    /// Gives the same part on the other side of the midpoint; a part of value zero is its own
    /// mirror.
    /// </summary>
    internal static Part Mirrored(Part part) => (Part)(-(int)part);

    /// <summary>
    /// Corners have even Location values and edges odd ones, in order around the tile. Sides wrap
    /// modulo 4, so side -1 is side 3 and gives corner value 6.
    /// </summary>
    internal static Location Corner(int side) => (Location)(2 * (side & 3));

    internal static Location Edge(int side) => (Location)(2 * (side & 3) + 1);

    /// <summary>
    /// Elevations that are not a deck or an underside give 0, BridgeRail included, so the result
    /// can be added to another height without a test.
    /// </summary>
    private static int BridgeHeight(Elevation elevation) => elevation switch
    {
        Elevation.BridgeUnderside => Bridge.UndersideGraduations,
        Elevation.Bridge => Bridge.DeckGraduations,
        Elevation.HighBridgeUnderside => HighBridge.UndersideGraduations,
        Elevation.HighBridge => HighBridge.DeckGraduations,
        _ => 0,
    };

    /// <summary>
    /// Finds the normal and the road surface separately, because a kerb on a ramp keeps its stripes
    /// while its normal tilts. The depth code then shortens the stripes of a thin row.
    /// </summary>
    private static (Vector3, Vector2) GetKerbNormalAndMapping(Mapping group, Vector3 facing, int depthCode)
    {
        // Computed for all groups, but only meaningful, and only used, where the group is one of
        // the ramp families.
        Vector3 ramp = HighBridge.RampSlope.Edge.GetNormal(facing);
        (Vector3 normal, Mapping surface) = group switch
        {
            Mapping.Perimeter0Wall => (facing, Mapping.Alternate),
            Mapping.BridgeSide0Wall => (facing, Mapping.Default),
            Mapping.HighRamp0Slope => (ramp, Mapping.Default),
            >= Mapping.MainRoadStraight0HighRamp0Slope and <= Mapping.MainRoadStraight3HighRamp0Slope =>
                (ramp, Mapping.MainRoadStraight0 + (group - Mapping.MainRoadStraight0HighRamp0Slope) / 4),
            _ => (Up, group),
        };
        return (normal, GetMainRoadKerbMapping(surface, depthCode));
    }

    /// <summary>
    /// Takes the mapping with its direction bits still in place. A sloped embankment mapping has no
    /// arm of its own and so falls through to earth.
    /// </summary>
    private static Vector2 GetEmbankmentTopMapping(Mapping mapping) => mapping switch
    {
        Mapping.Alternate => Atlas.Tarmac,
        Mapping.RailStraight0 => Atlas.Rail.Straight0,
        Mapping.RailStraight1 => Atlas.Rail.Straight1,
        Mapping.RailStraight2 => Atlas.Rail.Straight2,
        Mapping.RailStraight3 => Atlas.Rail.Straight3,
        Mapping.RailStraightSleepers0 => Atlas.Rail.StraightSleepers0,
        Mapping.RailStraightSleepers1 => Atlas.Rail.StraightSleepers1,
        Mapping.RailStraightSleepers2 => Atlas.Rail.StraightSleepers2,
        Mapping.RailStraightSleepers3 => Atlas.Rail.StraightSleepers3,
        Mapping.RailMainRoad0 => Atlas.Rail.MainRoadCrossing0,
        Mapping.RailMainRoad1 => Atlas.Rail.MainRoadCrossing1,
        _ => Atlas.Earth,
    };

    /// <summary>
    /// Walls face sideways and take the bottom or top coordinate in one of two colours. Roofs face
    /// up and reuse the top coordinate; a group without an arm counts as a roof in the first
    /// colour.
    /// </summary>
    private static (Vector3, Vector2) GetConnectorNormalAndMapping(Mapping group, Vector3 facing)
    {
        Vector2 bottom = Atlas.Skyscraper.Connector.Bottom, top = Atlas.Skyscraper.Connector.Top;
        Vector2 colour0 = Atlas.Skyscraper.Connector.Variant0Delta, colour1 = Atlas.Skyscraper.Connector.Variant1Delta;
        return group switch
        {
            Mapping.SkyscraperConnector0Wall0Bottom => (facing, bottom + colour0),
            Mapping.SkyscraperConnector0Wall0Top => (facing, top + colour0),
            Mapping.SkyscraperConnector1Wall0Bottom => (facing, bottom + colour1),
            Mapping.SkyscraperConnector1Wall0Top => (facing, top + colour1),
            Mapping.SkyscraperConnector1Roof => (Up, top + colour1),
            _ => (Up, top + colour0),
        };
    }
}
