/*
 * Closes the sides of a tile with walls down to sea level. EmitPerimeterWalls looks up a wall kind
 * for each side from the tile type, and the matching Lit method decides from the neighbour whether
 * to build it and whether to leave an opening. Those methods gather strips of four vertices, which
 * LitNestedWall joins into one wall with a separate mapping for each strip. Sides count 0 to 3 as
 * left, forward, right and back.
 */
using MeshGeneration.Tiling;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// The walls from an island's surface down to the sea, built wherever the neighbour leaves the side bare.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// None must stay first, because the default result of GetWalls relies on its value of zero to
    /// mean no wall.
    /// </summary>
    private enum Wall { None, Plain, Road, LowBridge, Rail }

    /// <summary>
    /// Sets only the sequence in which walls are emitted; a side's wall is chosen without regard to
    /// the other sides.
    /// </summary>
    private static readonly int[] BackFirst = [3, 0, 1, 2];

    public void EmitPerimeterWalls(TileType type, in EdgeTiles neighbours)
    {
        Sides<Wall> walls = GetWalls(type);
        foreach (int side in BackFirst)
        {
            switch (walls[side])
            {
                case Wall.Plain: LitPlainPerimeterWall(side, neighbours[side]); break;
                case Wall.Road: LitMainRoadPerimeterWall(side, neighbours[side]); break;
                case Wall.LowBridge: LitMainRoadLowBridgePerimeterWall(side, neighbours[side]); break;
                case Wall.Rail: LitRailPerimeterWall(side, neighbours[side]); break;
            }
        }
    }

    public void LitPlainPerimeterWall(int orientation, EdgeTile neighbour)
    {
        // The neighbour's quarter turns relative to this side. The mask wraps negative
        // differences: orientation 0 seen from side 3 gives -3 & 3, which is 1.
        int turn = (neighbour.Orientation - orientation) & 3;
        bool covered = neighbour.Type switch
        {
            TileType.bridge_mainroad_low => turn % 2 == 0,
            TileType.ramp_mainroad_high => turn == 0,
            _ => false,
        };
        // A low bridge at turn 0 or 2, or a high ramp at turn 0, covers the side itself, so no
        // wall is built there.
        if (FacesWater(neighbour) && !covered)
            LitQuad(GetPlainPerimeterWall(orientation));
    }

    public void LitMainRoadPerimeterWall(int orientation, EdgeTile neighbour)
    {
        if (!FacesWater(neighbour))
            return;

        CornerIndices outer = GetPlainPerimeterWall(orientation), verge = GetEdgePerimeterWall(orientation, Part.MainRoadVerge);
        // Where the low bridge carries the road on, the middle is left open between the verges and
        // the kerb strip is dropped. A ramp gets the full wall here, even where its road meets the
        // edge.
        if (neighbour.Type == TileType.bridge_mainroad_low && RoadMeetsEdge(orientation, neighbour))
            LitNestedWall([outer, verge], fillMiddle: false);
        else
            LitNestedWall([outer, verge, GetEdgePerimeterWall(orientation, Part.MainRoadKerb)]);
    }

    public void LitMainRoadLowBridgePerimeterWall(int orientation, EdgeTile neighbour)
    {
        // This wall starts at the verge, with no strip out to the tile corners. It is left out
        // altogether where a bridge or ramp continues the road.
        if (FacesWater(neighbour) && !RoadMeetsEdge(orientation, neighbour))
            LitNestedWall(
                [GetEdgePerimeterWall(orientation, Part.MainRoadVerge), GetEdgePerimeterWall(orientation, Part.MainRoadKerb)]);
    }

    public void LitRailPerimeterWall(int orientation, EdgeTile neighbour)
    {
        if (FacesWater(neighbour))
        {
            // Three strips give five quads: two outer pieces, two verge pieces and the middle.
            LitNestedWall([
                GetPlainPerimeterWall(orientation),
                GetEdgePerimeterWall(orientation, Part.RailVerge),
                GetEdgePerimeterWall(orientation, Part.RailKerb)]);
        }
    }

    /// <summary>
    /// Indices 0 and 1 lie at sea level and 2 and 3 at the surface, with 0 and 3 at the side's
    /// first corner. GetEdgePerimeterWall keeps this order, and LitNestedWall depends on it.
    /// </summary>
    public CornerIndices GetPlainPerimeterWall(int orientation) => new(
        FindVertex(Corner(orientation), Part.None, Elevation.SeaLevel, Mapping.Perimeter2Wall),
        FindVertex(Corner(orientation + 1), Part.None, Elevation.SeaLevel, Mapping.Perimeter1Wall),
        FindVertex(Corner(orientation + 1), Part.None, Elevation.Default, Mapping.Perimeter1Wall),
        FindVertex(Corner(orientation), Part.None, Elevation.Default, Mapping.Perimeter2Wall));

    /// <summary>The strip of wall between the two mirrored positions of a part.</summary>
    public CornerIndices GetEdgePerimeterWall(int orientation, Part part) => new(
        FindVertex(Edge(orientation), Mirrored(part), Elevation.SeaLevel, Mapping.Perimeter2Wall),
        FindVertex(Edge(orientation), part, Elevation.SeaLevel, Mapping.Perimeter2Wall),
        FindVertex(Edge(orientation), part, Elevation.Default, Mapping.Perimeter2Wall),
        FindVertex(Edge(orientation), Mirrored(part), Elevation.Default, Mapping.Perimeter2Wall));

    /// <summary>The inner strip's corners in the outer wall's colour, ends swapped, to close the pieces beside it.</summary>
    public CornerIndices GetNestedPerimeterWallRemappedVertices(CornerIndices outerWall, CornerIndices innerWall)
    {
        // Takes the position from the inner strip and the mapping from the outer one. Sharing the
        // inner vertices instead would let the colour of one strip run into the next.
        int Remap(int corner) => _vg.Colocate(innerWall[corner], GetVertexMapping(outerWall[corner]));

        // With the ends swapped, Index1 and Index2 of the result lie at the inner strip's first
        // end, where the first outer piece stops. Index0 and Index3 lie at its second end, where
        // the other piece begins.
        return new CornerIndices(Remap(1), Remap(0), Remap(3), Remap(2));
    }

    /// <summary>
    /// The ranges in the last arms depend on the declaration order of TileType, so a member
    /// inserted between their bounds gets four plain walls. Types that match no arm get none.
    /// </summary>
    private static Sides<Wall> GetWalls(TileType type) => type switch
    {
        // Left, forward, right, back.
        TileType.bridge_mainroad_low or TileType.mainroad_tunnel or TileType.mainroad_tunnel_bridge_mainroad_high =>
            new(Wall.None, Wall.LowBridge, Wall.None, Wall.LowBridge),
        TileType.hill or TileType.hill_bridge_mainroad_high or TileType.hill_skyscraper_huge =>
            new(Wall.None, Wall.None, Wall.None, Wall.Plain),
        TileType.hill_corner => new(Wall.Plain, Wall.None, Wall.None, Wall.Plain),
        TileType.mainroad_curve => new(Wall.Road, Wall.Plain, Wall.Plain, Wall.Road),
        TileType.mainroad_straight or TileType.mainroad_straight_bridge_mainroad or TileType.mainroad_straight_bridge_rail =>
            new(Wall.Plain, Wall.Road, Wall.Plain, Wall.Road),
        TileType.mainroad_intersection => new(Wall.Road, Wall.Road, Wall.Road, Wall.Road),
        TileType.mainroad_intersection_t => new(Wall.Road, Wall.Plain, Wall.Road, Wall.Road),
        TileType.mainroad_tunnel_entrance => new(Wall.None, Wall.LowBridge, Wall.None, Wall.Road),
        TileType.plain_ramp_mainroad_high => new(Wall.Plain, Wall.Plain, Wall.Plain, Wall.Road),
        TileType.rail_straight => new(Wall.Plain, Wall.Rail, Wall.Plain, Wall.Rail),
        TileType.rail_mainroad_crossing => new(Wall.Road, Wall.Rail, Wall.Road, Wall.Rail),
        TileType.ramp_mainroad_high => new(Wall.None, Wall.None, Wall.None, Wall.LowBridge),
        >= TileType.plain and <= TileType.plain_bridge_rail or >= TileType.skyscraper and <= TileType.skyscraper_tiny =>
            new(Wall.Plain, Wall.Plain, Wall.Plain, Wall.Plain),
        _ => default,
    };

    /// <summary>
    /// A low bridge opens at two opposite turns, a ramp at one. A low bridge of orientation 1 seen
    /// from side 0 gives turn 1, so its road meets the edge.
    /// </summary>
    private static bool RoadMeetsEdge(int side, EdgeTile neighbour) => (neighbour.Type, (neighbour.Orientation - side) & 3) is
        (TileType.bridge_mainroad_low, 1 or 3) or (TileType.ramp_mainroad_high, 3);

    /// <summary>
    /// In the pattern, and binds tighter than or, so the ramp is an extra case beside the range. A
    /// thin tile fails for any neighbour and so gets no perimeter walls.
    /// </summary>
    private bool FacesWater(EdgeTile neighbour) =>
        !ThinTile && neighbour.Type is >= TileType.Empty and <= TileType.bridge_rail or TileType.ramp_mainroad_high;

    /// <summary>Strips nested outermost first, each in its own colour, emitted in order along the side.</summary>
    private void LitNestedWall(ReadOnlySpan<CornerIndices> strips, bool fillMiddle = true)
    {
        // The innermost strip ends the recursion, and skipping it leaves the opening. The span
        // must hold at least one strip, since strips[0] is read without a check.
        if (strips.Length == 1)
        {
            if (fillMiddle)
                LitQuad(strips[0]);
            return;
        }

        CornerIndices outer = strips[0], inner = GetNestedPerimeterWallRemappedVertices(outer, strips[1]);
        // The piece before the inner strip, then everything nested inside, then the piece after
        // it. Two strips thus give three quads, or two when the middle stays open.
        Lit.Quad(outer.Index0, inner.Index1, inner.Index2, outer.Index3);
        LitNestedWall(strips[1..], fillMiddle);
        Lit.Quad(inner.Index0, outer.Index1, outer.Index2, inner.Index3);
    }
}
