/*
 * Builds the vertex rings of three low towers and emits their ground and body triangles. Each
 * tower's Add method starts from a ground ring, derives further rings by offsetting, projecting or
 * copying earlier ones, and records them as index ranges in a struct. The matching MeshTriangles
 * methods read those ranges by entry number, so the order in which vertices are added is a
 * contract between the two classes. AddLowRoof finishes all three towers, and the Emit methods
 * give them a site without corner heights.
 */
using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

// The medium, small and tiny towers, which only ever stand on level ground.
internal sealed partial class MeshBuilder
{
    private static readonly SkyscraperFaceGraduations LowWall = new(SkyscraperSmallSemiWidthGraduations, 650), LowRim = new(964, 630);

    /// <summary>
    /// Listed in the order of the tile's corners, since SkyscraperMediumGround joins corner k to
    /// point k.
    /// </summary>
    private static readonly (int X, int Z)[] MediumFootprint = [(500, 500), (500, 2500), (2500, 2500), (2500, 500)];

    // An octagon with a wing on its far and near faces; points 4, 5, 12 and 13 are the sides of the wings' windows.
    private static readonly (int X, int Z)[] TinyFootprint =
    [
        (500, 850), (500, 2150), (850, 2500), (850, 2700), (1050, 2700), (1950, 2700), (2150, 2700), (2150, 2500),
        (2500, 2150), (2500, 850), (2150, 500), (2150, 300), (1950, 300), (1050, 300), (850, 300), (850, 500),
    ];

    // The corners of that footprint, and the way (as a perimeter location) in which the wall after each one faces.
    private static readonly (int Point, int Facing)[] TinyWalls =
        [(0, 1), (1, 2), (2, 1), (3, 3), (6, 5), (7, 4), (8, 5), (9, 6), (10, 5), (11, 7), (14, 1), (15, 0)];

    /// <summary>A square block with a window panel in each face, under an octagonal crown.</summary>
    public SkyscraperMediumIndices AddSkyscraperMedium(in SkyscraperSite site)
    {
        // The panel's four rings come out at heights 300, 325, 3375 and 3400; the wall around it
        // goes on to 3650 and the crown to 4000.
        const int panelBottom = 300, panelCap = 25, panelTop = 3400, blockTop = 3650, roof = 4000;
        SkyscraperFaceMapping windows = GetSkyscraperMediumWindowMapping();
        Vector2 wall = GetSkyscraperMediumWallMapping(TileVariant), frame = GetSkyscraperTrimMapping();

        SkyscraperMediumIndices i;
        i.Ground = AddFootprint(site, MediumFootprint);
        i.WindowBase = _vg.BeginIndexRange();
        // Both ends of a face take the face's own direction: end | 1 turns ends 0 and 1 into
        // location 1, and ends 2 and 3 into location 3.
        for (int end = 0; end < FaceEnds; end++)
            _vg.InsertVertex(AddFaceEndPosition(LowWall, end, panelBottom), Outward(end | 1),
                end % 2 == 0 ? windows.Mapping3 : windows.Mapping0);
        i.WindowBase = _vg.EndIndexRange(i.WindowBase);
        i.WindowLowCap = AddOffsetVertices(i.WindowBase, Int3.Up(panelCap));
        i.WindowHighCap = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
            _vg.ProjectInY(i.WindowLowCap[end], panelTop - panelCap, mapping: end % 2 == 0 ? windows.Mapping2 : windows.Mapping1);
        i.WindowHighCap = _vg.EndIndexRange(i.WindowHighCap);
        i.WindowTop = AddOffsetVertices(i.WindowHighCap, Int3.Up(panelCap));

        i.WallGround = AddBoxSideVertices(i.Ground, 0, wall);
        // The panel's positions are added again with the wall's mapping, because a vertex carries
        // a single mapping and the wall meets the window along these rings.
        i.WallWindowBase = AddRemappedVertices(i.WindowBase, mapping: wall);
        i.WallWindowLowCap = AddRemappedVertices(i.WindowLowCap, mapping: wall);
        i.WallWindowHighCap = AddRemappedVertices(i.WindowHighCap, mapping: wall);
        i.WallWindowTop = AddRemappedVertices(i.WindowTop, mapping: wall);
        i.MainWallTop = _vg.BeginIndexRange();
        // Four vertices per face, in order along it: corner, above the panel's first side, above
        // its second side, corner. Face 1 owns entries 4 to 7, and its entry 4 stands at the same
        // place as entry 3 of face 0.
        for (int end = 0; end < FaceEnds; end += 2)
        {
            foreach (int below in (ReadOnlySpan<int>)[i.WallGround[end], i.WallWindowTop[end], i.WallWindowTop[end + 1],
                i.WallGround[end + 1]])
                _vg.ProjectInY(below, blockTop);
        }
        i.MainWallTop = _vg.EndIndexRange(i.MainWallTop);

        // Entries 3, 7, 11 and 15 are left out because the next face's first entry already marks
        // that corner.
        i.RoofCorners = AddCopies(i.MainWallTop, [0, 1, 2, 4, 5, 6, 8, 9, 10, 12, 13, 14], Up, frame);
        i.RoofBaseOblique = _vg.BeginIndexRange();
        // The chamfer after a face runs from that face's third entry to the next face's second;
        // for side 3 these are entries 14 and 17 % 16 = 1. The ranges returned here are dropped,
        // as the surrounding one spans them all.
        for (int side = 0; side < 4; side++)
            AddCopies(i.MainWallTop, [4 * side + 2, (4 * side + 5) % 16], Outward(2 * side + 2), wall);
        i.RoofBaseOblique = _vg.EndIndexRange(i.RoofBaseOblique);
        i.RoofEdge = _vg.BeginIndexRange();
        // The oblique ring begins at the second end of face 0, so end 0 reads entry 7 to put that
        // face's first end in front. Each end gives a chamfer vertex and then a face vertex,
        // whereas in the wall rings odd ends have the face first.
        for (int end = 0; end < FaceEnds; end++)
            _vg.Colocate(_vg.ProjectInY(i.RoofBaseOblique[(end + 7) % FaceEnds], roof), Outward(end | 1), wall);
        i.RoofEdge = _vg.EndIndexRange(i.RoofEdge);

        (i.RoofInterior, i.TrimRoofEdge, i.TrimRoofInterior) = AddLowRoof(i.RoofEdge, roof, frame);
        return i;
    }

    /// <summary>A low octagon with one band of windows.</summary>
    public SkyscraperSmallIndices AddSkyscraperSmall(in SkyscraperSite site)
    {
        const int windowsTop = 1750, roof = 1950;
        var (bottom, top, _, _) = GetSkyscraperSmallWindowMapping(TileVariant);

        SkyscraperSmallIndices i;
        i.Ground = AddSkyscraperRoofAsBaseVertices(LowWall, 0, GetVertexMapping(site.Corners.Index0));
        // The wall ring reuses the ground ring's positions, so wall and ground meet exactly while
        // keeping their own directions and mappings.
        i.WindowGround = AddSkyscraperFaceBottomVertices(i.Ground, new SkyscraperFaceMapping(bottom, bottom, bottom, bottom));
        i.WindowTop = AddOffsetVertices(i.WindowGround, Int3.Up(windowsTop), top);
        i.WallRoof = AddOffsetVertices(i.WindowTop, Int3.Up(roof - windowsTop));
        (i.RoofInterior, i.TrimRoofEdge, i.TrimRoofInterior) = AddLowRoof(i.WallRoof, roof, top);
        return i;
    }

    /// <summary>A two-storey octagon with a low glazed wing on two opposite sides.</summary>
    public SkyscraperTinyIndices AddSkyscraperTiny(in SkyscraperSite site)
    {
        const int windowHeight = 300, storey = 500;
        Vector2 glass = GetSkyscraperTinyWindowMapping();
        Vector2 lower = GetSkyscraperTinyLowerWallMapping(TileVariant), upper = GetSkyscraperTinyUpperWallMapping(TileVariant);

        SkyscraperTinyIndices i;
        i.Ground = AddFootprint(site, TinyFootprint);
        // The left side of "with" is evaluated first, so points 4 and 5 become entries 0 and 1,
        // and points 12 and 13 entries 2 and 3, of one unbroken range.
        i.WindowGround =
            AddCopies(i.Ground, [4, 5], Forward, glass) with { Stop = AddCopies(i.Ground, [12, 13], Back, glass).Stop };
        i.WindowTop = AddOffsetVertices(i.WindowGround, Int3.Up(windowHeight));

        i.LowerWallGround = _vg.BeginIndexRange();
        int before = TinyWalls[^1].Facing;
        // Each corner gives two vertices, facing the wall before it and the wall after it, so the
        // wall after corner n uses entries 2n + 1 and 2n + 2. Starting from the last wall's facing
        // closes the loop at corner 0.
        foreach (var (point, facing) in TinyWalls)
        {
            _vg.Colocate(i.Ground[point], Outward(before), lower);
            _vg.Colocate(i.Ground[point], Outward(facing), lower);
            before = facing;
        }
        i.LowerWallGround = _vg.EndIndexRange(i.LowerWallGround);
        // One range over both window rings works only while they are added back to back. It gives
        // entries 0 to 3 at the ground and 4 to 7 at the window's top.
        i.LowerWallWindow = AddRemappedVertices(new IndexRange(i.WindowGround.Start, i.WindowTop.Stop), mapping: lower);
        i.LowerWallTop = AddOffsetVertices(i.LowerWallGround, Int3.Up(storey));
        // Half of an entry is its corner in TinyWalls, so these are corners 2 to 5 and 8 to 11,
        // which bound the roofs of the two wings.
        i.LowerWallRoof = AddCopies(i.LowerWallTop, [5, 6, 9, 10, 17, 18, 21, 22], Up, lower);

        i.UpperWallBottom = AddSkyscraperFaceVertices(LowWall, storey, new SkyscraperFaceMapping(upper, upper, upper, upper));
        i.UpperWallTop = AddOffsetVertices(i.UpperWallBottom, Int3.Up(storey));
        (i.RoofInterior, i.TrimRoofEdge, i.TrimRoofInterior) = AddLowRoof(i.UpperWallTop, 2 * storey, GetSkyscraperTrimMapping());
        return i;
    }

    private IndexRange AddFootprint(in SkyscraperSite site, (int X, int Z)[] points)
    {
        IndexRange range = _vg.BeginIndexRange();
        foreach (var (x, z) in points)
            AddVertex(0, x, 0, z, Up, GetVertexMapping(site.Corners.Index0));
        return _vg.EndIndexRange(range);
    }

    /// <summary>
    /// Entries count from the start of the source range and are not vertex indices; the copies keep
    /// the order given.
    /// </summary>
    private IndexRange AddCopies(IndexRange source, ReadOnlySpan<int> entries, Vector3 normal, Vector2 mapping)
    {
        IndexRange range = _vg.BeginIndexRange();
        foreach (int entry in entries)
            _vg.Colocate(source[entry], normal, mapping);
        return _vg.EndIndexRange(range);
    }

    /// <summary>
    /// The wall top must hold two vertices per octagon end, since the trim edge takes every second
    /// one. The inner ring exists twice, mapped as roof for the fan and as trim for the band around
    /// it.
    /// </summary>
    private (IndexRange Interior, IndexRange TrimEdge, IndexRange TrimInterior) AddLowRoof(
        IndexRange wallTop, int height, Vector2 trim)
    {
        IndexRange interior = AddSkyscraperRoofTrim(LowRim, height, GetSkyscraperRoofMapping(TileVariant));
        return (interior, AddRemappedSkyscraperRoofVertices(wallTop, trim), AddRemappedVertices(interior, mapping: trim));
    }

    private void EmitMediumSkyscraper()
    {
        var site = new SkyscraperSite(GetGroundCorners());
        SkyscraperMediumIndices indices = AddSkyscraperMedium(site);
        Lit.SkyscraperMediumGround(indices, site.Corners);
        FadingSkyscraperMedium(indices);
    }

    private void EmitSmallSkyscraper()
    {
        var site = new SkyscraperSite(GetGroundCorners());
        SkyscraperSmallIndices indices = AddSkyscraperSmall(site);
        Lit.SkyscraperSmallGround(indices, site.Corners);
        FadingSkyscraperSmall(indices);
    }

    /// <summary>Too low to hide the plane, so it never fades.</summary>
    private void EmitTinySkyscraper()
    {
        var site = new SkyscraperSite(GetGroundCorners());
        SkyscraperTinyIndices indices = AddSkyscraperTiny(site);
        Lit.SkyscraperTinyGround(indices, site.Corners);
        Lit.SkyscraperTiny(indices);
    }
}
