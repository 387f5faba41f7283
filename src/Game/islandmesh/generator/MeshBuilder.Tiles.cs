/*
 * Turns one tile of the grid into calls on the emitters. One method describes the tile's
 * surroundings as the tile itself sees them, by undoing its rotation, and the other picks the
 * emitter from the tile's type. Both work on the current tile held by the builder, so its
 * orientation, variant and place in the grid must be set first.
 */
using MeshGeneration.Tiling;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Which emitter builds which type of tile.
internal sealed partial class MeshBuilder
{
    public void CollectEdgeAttributes(
        in TileAttributes attributes, in TileAttributes left, in TileAttributes forward, in TileAttributes right,
        in TileAttributes back, out EdgeTiles et, out EdgeConnections ec)
    {
        // Only quarter turns count, so orientation 5 acts as 1.
        int o = TileOrientation & 3;
        // Two corrections are made: each neighbour's orientation becomes relative to this tile,
        // then the sides are turned. With o = 1, a neighbour of orientation 0 reads as (0 - 1) & 3
        // = 3, and the forward neighbour lands in Left.
        et = new EdgeTiles(new(left, o), new(forward, o), new(right, o), new(back, o)).SeenFrom(o);
        // A tile stores connectors only for its forward (Z) and right (X) sides. Those on the left
        // and back are therefore read from the neighbours there, which hold the shared side as
        // their own X or Z.
        ec = new EdgeConnections(new(left, z: false), new(attributes, z: true), new(attributes, z: false), new(back, z: true))
            .SeenFrom(o);
    }

    public void EmitBody(TileType type)
    {
        // A type without a case emits nothing.
        switch (type)
        {
            case TileType.plain: EmitPlain(); break;
            case TileType.hill: EmitHill(); break;
            case TileType.hill_corner: EmitHillCorner(); break;

            case TileType.mainroad_straight: EmitStraightRoad(); break;
            case TileType.mainroad_curve: EmitRoadCurve(); break;
            case TileType.mainroad_intersection: EmitIntersection(); break;
            case TileType.mainroad_intersection_t: EmitTJunction(); break;
            case TileType.mainroad_tunnel: EmitTunnel(underBridge: false); break;
            case TileType.mainroad_tunnel_bridge_mainroad_high: EmitTunnel(underBridge: true); break;
            case TileType.mainroad_tunnel_entrance: EmitTunnelEntrance(); break;

            case TileType.rail_straight: EmitStraightRail(); break;
            case TileType.rail_mainroad_crossing: EmitLevelCrossing(); break;

            // Over the sea there are no ground corners to join, so null is passed and the heights
            // lie at minus the tile's altitude. The plain versions pass real corners with default
            // heights, which are zero at all four corners.
            case TileType.bridge_mainroad: EmitRoadBridge(Elevation.Bridge, null, GetSeaLevelHeightGraduations()); break;
            case TileType.bridge_mainroad_high: EmitRoadBridge(Elevation.HighBridge, null, GetSeaLevelHeightGraduations()); break;
            case TileType.plain_bridge_mainroad: EmitRoadBridge(Elevation.Bridge, GetGroundCorners(), default); break;
            case TileType.plain_bridge_mainroad_high: EmitRoadBridge(Elevation.HighBridge, GetGroundCorners(), default); break;
            case TileType.hill_bridge_mainroad_high:
                EmitRoadBridge(Elevation.HighBridge, GetHillCorners(), CornerHeightGraduations.Hill);
                break;
            case TileType.bridge_mainroad_low: EmitLowBridge(); break;
            case TileType.bridge_rail: EmitRailBridge(overGround: false); break;
            case TileType.plain_bridge_rail: EmitRailBridge(overGround: true); break;
            case TileType.mainroad_straight_bridge_mainroad: EmitRoadUnderRoadBridge(); break;
            case TileType.mainroad_straight_bridge_rail: EmitRoadUnderRailBridge(); break;
            case TileType.ramp_mainroad_high: EmitRamp(null, GetSeaLevelHeightGraduations()); break;
            case TileType.plain_ramp_mainroad_high: EmitRamp(GetGroundCorners(), default); break;

            case TileType.skyscraper: EmitSkyscraper(); break;
            case TileType.skyscraper_huge: EmitHugeSkyscraper(onHill: false); break;
            case TileType.hill_skyscraper_huge: EmitHugeSkyscraper(onHill: true); break;
            case TileType.skyscraper_medium: EmitMediumSkyscraper(); break;
            case TileType.skyscraper_small: EmitSmallSkyscraper(); break;
            case TileType.skyscraper_tiny: EmitTinySkyscraper(); break;
        }
    }
}
