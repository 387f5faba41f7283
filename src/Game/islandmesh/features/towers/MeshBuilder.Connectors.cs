/*
 * Adds the vertices of tower connectors and hands them on to be drawn. EmitConnectors pairs an
 * edge with the opposite one and walks four height slots; AddConnector turns the two connections
 * of a slot into up to two index sets, each with an outer end on the tile's edge and an inner end.
 * Outer ends are looked up among the perimeter's vertices, and an inner end is derived from its
 * outer one, so Edge0 has to be filled before Edge1. A set that is not needed stays default, which
 * MeshTriangles.SkyscraperConnector skips.
 */
using MeshGeneration.Tiling;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// The glazed bridges between towers. Each runs from a tile's edge to its tower's face, or on toward the tile's centre.
internal sealed partial class MeshBuilder
{
    private const int ConnectorSlots = 4, StepsPerSlot = 16, ConnectorSemiHeightSteps = 11;

    // By distance from the middle of the edge.
    private static readonly Part[] ConnectorSides =
    [
        Part.SkyscraperConnectorSideTwiceNearer, Part.SkyscraperConnectorSideNearer, Part.SkyscraperConnectorSide,
        Part.SkyscraperConnectorSideFarther, Part.SkyscraperConnectorSideTwiceFarther,
    ];

    public void EmitConnectors(TileType type, in EdgeConnections connections)
    {
        // Zero stands for a tile without a tower, and lets AddConnector join two equal connections
        // into one span.
        int contentSemiWidth = type switch
        {
            TileType.hill_skyscraper_huge or TileType.skyscraper_huge => SkyscraperHugeSemiWidthGraduations,
            TileType.skyscraper => SkyscraperSemiWidthGraduations,
            TileType.skyscraper_medium => SkyscraperMediumSemiWidthGraduations,
            TileType.skyscraper_small => SkyscraperSmallSemiWidthGraduations,
            _ => 0,
        };
        for (int orientation = 0; orientation < 2; orientation++)
        {
            EdgeConnection side1 = connections[orientation], side2 = connections[orientation + 2];
            for (int slot = 0; slot < ConnectorSlots; slot++)
            {
                AddConnector(
                    orientation, slot * StepsPerSlot, contentSemiWidth, side1[slot], side2[slot], out var part1, out var part2);
                FadingSkyscraperConnector(side1[slot], part1);
                FadingSkyscraperConnector(side2[slot], part2);
            }
        }
    }

    /// <summary>The connectors of one slot on two opposite edges.</summary>
    public void AddConnector(
        int orientation, int yOffset, int contentSemiWidth, ConnectionAttributes connection1, ConnectionAttributes connection2,
        out SkyscraperConnectionIndices part1, out SkyscraperConnectionIndices part2)
    {
        part1 = part2 = default;
        bool has1 = connection1.Type != ConnectionType.Empty, has2 = connection2.Type != ConnectionType.Empty;
        if (has1)
            part1.Edge0 = GetConnectorEnd(Edge(orientation), yOffset, connection1);
        if (has2)
            part2.Edge0 = GetConnectorEnd(Edge(orientation + 2), yOffset, connection2);

        // Equal connections become one span in part1 that ends on the opposite edge's own
        // vertices; part2 is cleared so that the span is not drawn twice. Two empty connections
        // also end here, with both parts still default.
        if (contentSemiWidth == 0 && connection1 == connection2)
        {
            part1.Edge1 = part2.Edge0;
            part2 = default;
            return;
        }

        // With no tower between them, both halves reach the centre line and meet there.
        int reach = Math.Max(((orientation & 1) == 0 ? MidXGraduations : MidZGraduations) - contentSemiWidth, 0);
        if (has1)
            part1.Edge1 = AddConnectorInnerEnd(part1.Edge0, RotateGraduationsOffset(orientation, new Int3(reach, 0, 0)));
        // Both offsets are rotated by the same orientation, so the opposite edge needs a negative
        // reach to move inward.
        if (has2)
            part2.Edge1 = AddConnectorInnerEnd(part2.Edge0, RotateGraduationsOffset(orientation, new Int3(-reach, 0, 0)));
    }

    public SkyscraperConnectionEdgeIndices GetSkyscraperConnectionEdgeIndices(
        Location location, int yOffset, int horizontalDisplacement, int variant)
    {
        // Opposite edges run opposite ways, and a displacement must move both ends the same way in the grid.
        int shift = Math.Clamp(horizontalDisplacement, -2, 2) * (((TileOrientation + (int)location / 2) & 2) == 0 ? 1 : -1);
        // The halves step in opposite senses from the middle entry: a shift of 1 takes entry 1 on
        // the C half and entry 3 on the other, which moves the connector sideways as a whole.
        Part sideC = Mirrored(ConnectorSides[2 - shift]), side = ConnectorSides[2 + shift];
        Elevation top = Elevation.SkyscraperConnectorBase + yOffset + ConnectorSemiHeightSteps;
        Elevation bottom = Elevation.SkyscraperConnectorBase + yOffset - ConnectorSemiHeightSteps;

        // The roof goes by the variant's low four bits and the walls by its whole value, so
        // variant 16 pairs roof 0 with the walls of 1.
        Mapping roof = (variant & 15) != 0 ? Mapping.SkyscraperConnector1Roof : Mapping.SkyscraperConnector0Roof;
        Mapping wallTop = variant != 0 ? Mapping.SkyscraperConnector1Wall0Top : Mapping.SkyscraperConnector0Wall0Top;
        Mapping wallBottom = variant != 0 ? Mapping.SkyscraperConnector1Wall0Bottom : Mapping.SkyscraperConnector0Wall0Bottom;
        return new SkyscraperConnectionEdgeIndices(
            FindVertex(location, sideC, top, roof), FindVertex(location, sideC, top, wallTop + 1),
            FindVertex(location, sideC, bottom, wallBottom + 1), FindVertex(location, side, bottom, wallBottom + 3),
            FindVertex(location, side, top, wallTop + 3), FindVertex(location, side, top, roof));
    }

    private SkyscraperConnectionEdgeIndices GetConnectorEnd(Location location, int yOffset, ConnectionAttributes connection)
    {
        // The type packs a displacement family above a level of 0 to 15. Type 35 gives family 2
        // and level 3, hence displacement 1; in slot 2 the offset of 32 raises the level to 35,
        // and the walls run from 24 to 46 steps above the base.
        var (family, level) = Math.DivRem((int)connection.Type, StepsPerSlot);
        int displacement = family switch { 2 => 1, 3 => 2, 4 => -1, 5 => -2, _ => 0 };
        return GetSkyscraperConnectionEdgeIndices(location, level + yOffset, displacement, connection.Variant);
    }

    /// <summary>The inner end faces the other way, so its C and plain sides swap names.</summary>
    private SkyscraperConnectionEdgeIndices AddConnectorInnerEnd(SkyscraperConnectionEdgeIndices outer, Int3 offset) => new(
        _vg.Offset(outer.Top0, offset), _vg.Offset(outer.Top1, offset), _vg.Offset(outer.Base, offset),
        _vg.Offset(outer.BaseC, offset), _vg.Offset(outer.TopC1, offset), _vg.Offset(outer.TopC0, offset));
}
