/*
 * Stacks rings into the huge tower and the standard one, then emits their ground and body
 * triangles. Both begin with a ground ring and a mask of the ends whose ground lies below the
 * plinth, which decide where the lowest wall rings start; from there upward the rings are
 * complete. Two rings at one height differ in mapping or direction, giving a hard change of
 * texture or of surface there. The fields filled here are read by entry number in MeshTriangles,
 * which must pair them with the same masks.
 */
using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

// The huge tower, in two blocks, and the standard one. Floors and windows are texture only.
internal sealed partial class MeshBuilder
{
    private static readonly SkyscraperFaceGraduations TowerWall = new(SkyscraperSemiWidthGraduations, 650), TowerRim = new(982, 630);

    public SkyscraperHugeIndices AddSkyscraperHuge(in SkyscraperSite site)
    {
        const int plinth = 200, lowerWindows = 4700, terrace = 4900, upperWindows = 5850, roof = 6050;
        SkyscraperFaceGraduations upperWall = new(834, 650), upperRim = new(798, 630);
        Vector2 roofMapping = GetSkyscraperRoofMapping(TileVariant), frame = GetSkyscraperTrimMapping();

        SkyscraperFaceMapping Windows(int level) => GetSkyscraperHugeWindowMapping(level, TileVariant);

        SkyscraperHugeIndices i;
        i.Ground = AddSkyscraperGroundVertices(site, TowerWall);
        i.WindowGroundMask = GetSkyscraperAboveGroundMask(site, plinth, TowerWall);
        i.WindowGround = AddSkyscraperFaceBottomVertices(i.Ground, Windows(0), i.WindowGroundMask);
        // Up to the plinth the mapping stays at Windows(0), so the texture does not advance there.
        // Ends whose ground is above the plinth have no pair in WindowGround and start here on the
        // terrain, with a mapping part way to Windows(1).
        i.Window0LowCap = AddInterpolatedSkyscraperFaceVertices(
            site, TowerWall, i.Ground, plinth, lowerWindows, Windows(0), Windows(1), i.WindowGroundMask);
        i.Window0HighCap = AddSkyscraperFaceVertices(TowerWall, lowerWindows, Windows(1));
        i.Window0Top0 = AddOffsetVertices(i.Window0HighCap, Int3.Up(terrace - lowerWindows));
        i.Window0Top1 = AddRemappedSkyscraperRoofVertices(i.Window0Top0, frame);
        i.Roof0Trim0 = AddSkyscraperRoofTrim(TowerRim, terrace, frame);
        // The same ring again with the roof's mapping: the frame ends here and the terrace begins.
        i.Roof0Trim1 = AddRemappedVertices(i.Roof0Trim0, mapping: roofMapping);

        i.LowerRoof = AddSkyscraperRoofAsBaseVertices(upperWall, terrace, roofMapping);
        // No mask is needed, because the upper block stands on the level terrace and not on the
        // terrain.
        i.WindowLowerRoof = AddSkyscraperFaceBottomVertices(i.LowerRoof, Windows(2));
        i.Window1HighCap = AddSkyscraperFaceVertices(upperWall, upperWindows, Windows(3));
        i.Window1Top0 = AddOffsetVertices(i.Window1HighCap, Int3.Up(roof - upperWindows));
        i.Window1Top1 = AddRemappedSkyscraperRoofVertices(i.Window1Top0, frame);
        i.Roof1Trim0 = AddSkyscraperRoofTrim(upperRim, roof, frame);
        i.Roof1Trim1 = AddRemappedVertices(i.Roof1Trim0, mapping: roofMapping);
        return i;
    }

    public SkyscraperIndices AddSkyscraper(in SkyscraperSite site)
    {
        const int plinth = 270, lowBand = 425, mainBand = 2525, topBand = 2680, roof = 2950;
        Vector2 roofMapping = GetSkyscraperRoofMapping(TileVariant), frame = GetSkyscraperTrimMapping();

        SkyscraperFaceMapping Windows(int level) => GetSkyscraperWindowMapping(level, TileVariant);

        SkyscraperIndices i;
        i.Ground = AddSkyscraperGroundVertices(site, TowerWall);
        i.WindowGroundMask = GetSkyscraperAboveGroundMask(site, plinth, TowerWall);
        i.WindowGround = AddSkyscraperFaceBottomVertices(i.Ground, Windows(0), i.WindowGroundMask);
        // Any end below the plinth is also below this higher limit, so this mask contains the one
        // before it.
        i.WindowLow0CapMask = GetSkyscraperAboveGroundMask(site, lowBand, TowerWall);
        // Three cases arise: ground below 270 puts the pair at 270, ground from 270 up to 425 puts
        // it on the terrain, and ground at 425 or higher adds none. Ground at 301 gives t = 31 /
        // 155 = 0.2.
        i.WindowLow0Cap = AddInterpolatedSkyscraperFaceVertices(
            site, TowerWall, i.Ground, plinth, lowBand, Windows(0), Windows(1), i.WindowGroundMask, i.WindowLow0CapMask);
        i.WindowLow1Cap1 = AddInterpolatedSkyscraperFaceVertices(
            site, TowerWall, i.Ground, lowBand, mainBand, Windows(2), Windows(3), i.WindowLow0CapMask);
        // Cap0 closes the low band with Windows(1) and Cap1 opens the main band with Windows(2).
        // Copying the positions from Cap1 keeps the bands joined even at ends where Cap1 sits on
        // the terrain.
        i.WindowLow1Cap0 = AddRemappedSkyscraperFaceVertices(i.WindowLow1Cap1, Windows(1));
        i.WindowHigh0Cap0 = AddSkyscraperFaceVertices(TowerWall, mainBand, Windows(3));
        i.WindowHigh0Cap1 = AddRemappedSkyscraperFaceVertices(i.WindowHigh0Cap0, Windows(4));
        i.WindowHigh1Cap = AddSkyscraperFaceVertices(TowerWall, topBand, Windows(5));
        i.WindowTop0 = AddOffsetVertices(i.WindowHigh1Cap, Int3.Up(roof - topBand));

        i.WindowTop1 = AddRemappedSkyscraperRoofVertices(i.WindowTop0, frame);
        i.OuterRoofTrim0 = AddSkyscraperRoofTrim(TowerRim, roof, frame);
        i.OuterRoofTrim1 = AddRemappedVertices(i.OuterRoofTrim0, mapping: roofMapping);
        // The roof is flat, with all its rings at one height. From the wall inward it alternates
        // frame, roof, frame and roof, so each ring between two of these is added once per
        // mapping.
        i.InnerRoof0 = AddSkyscraperRoofTrim(new SkyscraperFaceGraduations(810, 575), roof, roofMapping);
        i.InnerRoof1 = AddRemappedVertices(i.InnerRoof0, mapping: frame);
        i.InnerRoofTrim0 = AddSkyscraperRoofTrim(new SkyscraperFaceGraduations(774, 555), roof, frame);
        i.InnerRoofTrim1 = AddRemappedVertices(i.InnerRoofTrim0, mapping: roofMapping);
        return i;
    }

    private void EmitHugeSkyscraper(bool onHill)
    {
        CornerIndices c = GetGroundCorners();
        // The heights shape the tower's foot, while the corners given to the ground triangles must
        // be the raised ones on a hill, or the ground would not reach the tile's real corners.
        SkyscraperHugeIndices indices = AddSkyscraperHuge(new SkyscraperSite(c, onHill ? CornerHeightGraduations.Hill : default));
        Lit.SkyscraperHugeGround(indices, onHill ? GetHillCorners() : c);
        FadingSkyscraperHuge(indices);
    }

    private void EmitSkyscraper()
    {
        var site = new SkyscraperSite(GetGroundCorners());
        SkyscraperIndices indices = AddSkyscraper(site);
        Lit.SkyscraperGround(indices, site.Corners);
        FadingSkyscraper(indices);
    }
}
