using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

/// <summary>Where a tower stands. Each face's four bits of the selection name the corner whose plane lies under it.</summary>
internal readonly record struct SkyscraperSite(
    CornerIndices Corners, CornerHeightGraduations Heights = default, int PlaneSelection = 0);

/// <summary>An octagonal outline, given by its left face: the other three are that face turned about the tile's centre.</summary>
internal readonly struct SkyscraperFaceGraduations(int perpendicular, int parallel)
{
    public readonly int Perpendicular = TileMidGraduations - perpendicular;
    public readonly int Parallel0 = TileMidGraduations - parallel, Parallel2 = TileMidGraduations + parallel;
}

// The records below list a tower's rings in the order they are built. A mask has a bit for each of the eight face ends, set
// where the ring has vertices because the ground lies below it.

internal struct SkyscraperHugeIndices
{
    public IndexRange Ground, WindowGround, Window0LowCap, Window0HighCap, Window0Top0, Window0Top1, Roof0Trim0, Roof0Trim1;
    public IndexRange LowerRoof, WindowLowerRoof, Window1HighCap, Window1Top0, Window1Top1, Roof1Trim0, Roof1Trim1;
    public int WindowGroundMask;
}

internal struct SkyscraperIndices
{
    public IndexRange Ground, WindowGround, WindowLow0Cap, WindowLow1Cap1, WindowLow1Cap0;
    public IndexRange WindowHigh0Cap0, WindowHigh0Cap1, WindowHigh1Cap, WindowTop0, WindowTop1;
    public IndexRange OuterRoofTrim0, OuterRoofTrim1, InnerRoof0, InnerRoof1, InnerRoofTrim0, InnerRoofTrim1;
    public int WindowGroundMask, WindowLow0CapMask;
}

internal struct SkyscraperMediumIndices
{
    public IndexRange Ground, WindowBase, WindowLowCap, WindowHighCap, WindowTop;
    public IndexRange WallGround, WallWindowBase, WallWindowLowCap, WallWindowHighCap, WallWindowTop, MainWallTop;
    public IndexRange RoofCorners, RoofBaseOblique, RoofEdge, RoofInterior, TrimRoofEdge, TrimRoofInterior;
}

internal struct SkyscraperSmallIndices
{
    public IndexRange Ground, WindowGround, WindowTop, WallRoof, RoofInterior, TrimRoofEdge, TrimRoofInterior;
}

internal struct SkyscraperTinyIndices
{
    public IndexRange Ground, WindowGround, WindowTop, LowerWallGround, LowerWallWindow, LowerWallTop, LowerWallRoof;
    public IndexRange UpperWallBottom, UpperWallTop, RoofInterior, TrimRoofEdge, TrimRoofInterior;
}

/// <summary>A connector's cross-section: its roof's and its walls' vertices on the C side and on the plain side.</summary>
internal readonly record struct SkyscraperConnectionEdgeIndices(int TopC0, int TopC1, int BaseC, int Base, int Top1, int Top0);

/// <summary>From the tile's edge (Edge0) inwards (Edge1). All zeros mean no connector.</summary>
internal record struct SkyscraperConnectionIndices(SkyscraperConnectionEdgeIndices Edge0, SkyscraperConnectionEdgeIndices Edge1);
