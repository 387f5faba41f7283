/*
 * Creates the vertices of rectangular piers in three sets: the outline of a hole in the ground,
 * the feet of the four faces, and their tops. Each set is derived from the one before, so that
 * entries stay in matching order for the triangle code. A ramp adds a second outline where its
 * underside meets the ground, and its pier top slants. AddRectangle also lays out the sleepers of
 * rail tracks.
 */
using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

// The piers under bridges and ramps.
internal sealed partial class MeshBuilder
{
    private const int RoadPierSemiWidth = 725, RailPierSemiWidth = 400, PierDepth = 100;

    // The far faces of a tile's two piers.
    private const int NearPier = 825, FarPier = 2275;

    public BridgeSupportIndices AddMainRoadBridgeSupports(
        int orientation, CornerHeightGraduations groundHeight, int heightGraduations, Vector2 groundMapping)
    {
        IndexRange ground = AddPierFootprints(new(groundHeight, Orientation: orientation), RoadPierSemiWidth, groundMapping);
        IndexRange feet = AddBoxSideVertices(ground, orientation, GetBridgeSupportMapping());
        return new BridgeSupportIndices(ground, feet, AddPierTops(feet, heightGraduations, heightGraduations));
    }

    /// <summary>
    /// The ground counts as level at zero, so raising the feet by an offset reaches the deck's
    /// underside. Over a slope the tops would slant, which the road version avoids by projecting
    /// them to a height.
    /// </summary>
    public BridgeSupportIndices AddRailBridgeSupports(int orientation, int heightGraduations, Vector2 groundMapping)
    {
        IndexRange ground = AddPierFootprints(new(default, Orientation: orientation), RailPierSemiWidth, groundMapping);
        IndexRange feet = AddBoxSideVertices(ground, orientation, GetBridgeSupportMapping());
        return new BridgeSupportIndices(ground, feet, AddOffsetVertices(feet, Int3.Up(heightGraduations)));
    }

    /// <summary>A ramp's one pier, and the line where its underside leaves the ground.</summary>
    public (BridgeSupportIndices Supports, BridgeUndersideEdgeIndices Foot) AddMainRoadRampSupports(
        int orientation, int footGraduations, CornerHeightGraduations groundHeight, int heightGraduations,
        in MainRoadEdgeIndices edge, Vector2 groundMapping)
    {
        // The underside rises in a straight line from 0 at footGraduations to heightGraduations at
        // the far edge, so midway between them it has half the height. The cast precedes the
        // division, which keeps the fraction for rounding.
        int UndersideAt(int z) =>
            RoundToGraduations((float)((z - footGraduations) * heightGraduations) / (TileGraduations - footGraduations));

        Int3 toFoot = RotateGraduationsOffset(orientation, new Int3(0, 0, footGraduations));
        var foot = new BridgeUndersideEdgeIndices(_vg.Offset(edge.VergeC0, toFoot), _vg.Offset(edge.Verge0, toFoot));

        // The foot's outline comes first and runs near left, far left, far right, near right, like
        // those of AddRectangle.
        IndexRange ground = _vg.BeginIndexRange();
        foreach (int vertex in (ReadOnlySpan<int>)[edge.Verge0, foot.SideBase, foot.SideBaseC, edge.VergeC0])
            _vg.Colocate(vertex, Up, groundMapping);
        AddRectangle(new(groundHeight, Orientation: orientation), RoadPierSemiWidth, FarPier - PierDepth, FarPier, groundMapping);
        ground = _vg.EndIndexRange(ground);

        // Starting at entry 4 skips the foot's outline, which has no pier faces.
        IndexRange feet = AddBoxSideVertices(ground with { Start = ground[4] }, orientation, GetBridgeSupportMapping());
        return (new(ground, feet, AddPierTops(feet, UndersideAt(FarPier - PierDepth), UndersideAt(FarPier))), foot);
    }

    /// <summary>
    /// The piers fill 725 to 825 and 2175 to 2275 along the bridge. Each adds four vertices, so the
    /// range splits in half by pier.
    /// </summary>
    private IndexRange AddPierFootprints(GraduatedPositionCalculator plane, int semiWidth, Vector2 mapping)
    {
        IndexRange range = _vg.BeginIndexRange();
        AddRectangle(plane, semiWidth, NearPier - PierDepth, NearPier, mapping);
        AddRectangle(plane, semiWidth, FarPier - PierDepth, FarPier, mapping);
        return _vg.EndIndexRange(range);
    }

    /// <summary>Four ground vertices on the plane, clockwise from the near left, across the tile's centre line.</summary>
    private void AddRectangle(GraduatedPositionCalculator plane, int semiWidth, int near, int far, Vector2 mapping)
    {
        int left = TileMidGraduations - semiWidth, right = TileMidGraduations + semiWidth;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(left, near), (left, far), (right, far), (right, near)])
            AddVertex(plane.Orientation, x, RoundToGraduations(plane.GetHeightProduct(x, z) * PerGraduation), z, Up, mapping);
    }

    private IndexRange AddPierTops(IndexRange feet, int nearHeight, int farHeight)
    {
        // Of a pier's eight vertices, entries 1 to 4 stand on the far corners and 0, 5, 6 and 7 on
        // the near ones. The remainder repeats this for a second pier, where entry 9 is far again.
        IndexRange range = _vg.BeginIndexRange();
        for (int i = 0; i < feet.Count; i++)
            _vg.ProjectInY(feet[i], i % 8 is >= 1 and <= 4 ? farHeight : nearHeight);
        return _vg.EndIndexRange(range);
    }
}
