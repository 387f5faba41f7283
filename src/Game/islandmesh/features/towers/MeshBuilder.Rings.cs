/*
 * Makes the octagonal rings that the tower builders stack, and tests where sloping ground rises
 * above a given height. Ends are numbered 0 to 7, two per side, and a mask has one bit for each. A
 * ring with a mask is packed, so whoever draws or copies it needs the mask it was built with. The
 * ground ring comes first on sloping sites, because wall rings borrow its positions wherever the
 * terrain covers their own height. Positions go through AddFaceEndPosition, and the vertex pairs
 * of wall rings through AddEndPair.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// The horizontal rings that towers are stacked from. A roof ring has one vertex at each of an octagon's eight face ends; a
// wall ring has two, one for the face and one for the chamfer, and leaves out the ends that its mask puts underground.
internal sealed partial class MeshBuilder
{
    /// <summary>
    /// AllEnds is -1 because all its bits are set, so Has accepts any end.
    /// </summary>
    public const int FaceEnds = 8, AllEnds = -1;

    public IndexRange AddSkyscraperGroundVertices(in SkyscraperSite site, SkyscraperFaceGraduations face)
    {
        Vector3 normal = GetVertexNormal(site.Corners.Index0);
        Vector2 mapping = GetVertexMapping(site.Corners.Index0);
        IndexRange range = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
        {
            // The product is the ground's height times TileGraduations, so dividing by that gives
            // the height itself. Rounding is confined to this position; the masks compare
            // unrounded products.
            int height = RoundToGraduations(GetGroundProduct(site, face, end) / (float)TileGraduations);
            _vg.InsertVertex(AddFaceEndPosition(face, end, height), normal, mapping);
        }
        return _vg.EndIndexRange(range);
    }

    /// <summary>
    /// Bit n is set where the ground at end n is strictly below the height; ground exactly level
    /// with it leaves the bit clear. Scaling the height up instead of dividing the product keeps
    /// the test in integers.
    /// </summary>
    public static int GetSkyscraperAboveGroundMask(in SkyscraperSite site, int heightGraduations, SkyscraperFaceGraduations face)
    {
        int mask = 0;
        for (int end = 0; end < FaceEnds; end++)
        {
            if (GetGroundProduct(site, face, end) < heightGraduations * TileGraduations)
                mask |= 1 << end;
        }
        return mask;
    }

    /// <summary>A wall ring standing on a roof or ground ring.</summary>
    public IndexRange AddSkyscraperFaceBottomVertices(IndexRange ground, in SkyscraperFaceMapping mapping, int mask = AllEnds)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
        {
            // A masked-out end leaves no gap: with mask 0b1100, end 2 owns entries 0 and 1, and
            // end 3 entries 2 and 3.
            if (Has(mask, end))
                AddEndPair(GetVertexPositionIndex(ground[end]), end, mapping);
        }
        return _vg.EndIndexRange(range);
    }

    /// <summary>
    /// The bottom of a window band. Where the ground rises into the band, it starts there, part way up its texture.
    /// </summary>
    public IndexRange AddInterpolatedSkyscraperFaceVertices(
        in SkyscraperSite site, SkyscraperFaceGraduations face, IndexRange ground, int heightGraduations, int topGraduations,
        in SkyscraperFaceMapping mapping, in SkyscraperFaceMapping nextMapping, int previousMask, int mask = AllEnds)
    {
        IndexRange range = _vg.BeginIndexRange();
        int bottom = heightGraduations * TileGraduations, top = topGraduations * TileGraduations;
        for (int end = 0; end < FaceEnds; end++)
        {
            if (!Has(mask, end))
                continue;
            // This end has a vertex pair in the ring below, so the ground lies under the band and
            // the band starts at its regular height.
            if (Has(previousMask, end))
            {
                AddEndPair(AddFaceEndPosition(face, end, heightGraduations), end, mapping);
                continue;
            }

            // Here the wall starts on the terrain, and t is how far up the band that point lies.
            // For a band from 200 to 4700 and ground at 1100, t is 900 / 4500 = 0.2. The clamp
            // holds the texture at the band's limits if the ground lies outside it.
            float t = Math.Clamp((float)(GetGroundProduct(site, face, end) - bottom) / (top - bottom), 0, 1);
            AddEndPair(GetVertexPositionIndex(ground[end]), end, new SkyscraperFaceMapping(
                Mix(mapping.Mapping0, nextMapping.Mapping0, t), Mix(mapping.Mapping1, nextMapping.Mapping1, t),
                Mix(mapping.Mapping2, nextMapping.Mapping2, t), default));
        }
        return _vg.EndIndexRange(range);
    }

    public IndexRange AddSkyscraperFaceVertices(
        SkyscraperFaceGraduations face, int heightGraduations, in SkyscraperFaceMapping mapping, int mask = AllEnds)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
        {
            if (Has(mask, end))
                AddEndPair(AddFaceEndPosition(face, end, heightGraduations), end, mapping);
        }
        return _vg.EndIndexRange(range);
    }

    public IndexRange AddRemappedSkyscraperFaceVertices(IndexRange source, in SkyscraperFaceMapping mapping, int mask = AllEnds)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
        {
            // The difference counts the entries written so far, so the source is read at the entry
            // about to be written. That holds only if the source was packed with the same mask.
            if (Has(mask, end))
                AddEndPair(GetVertexPositionIndex(source[_vg.NextVertex - range.Start]), end, mapping);
        }
        return _vg.EndIndexRange(range);
    }

    /// <summary>A roof ring on top of a full wall ring.</summary>
    public IndexRange AddRemappedSkyscraperRoofVertices(IndexRange source, Vector2 mapping) =>
        AddRemappedVertices(source, Up, mapping, step: 2);

    public IndexRange AddSkyscraperRoofTrim(SkyscraperFaceGraduations face, int heightGraduations, Vector2 mapping)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int end = 0; end < FaceEnds; end++)
            _vg.InsertVertex(AddFaceEndPosition(face, end, heightGraduations), Up, mapping);
        return _vg.EndIndexRange(range);
    }

    public IndexRange AddSkyscraperRoofAsBaseVertices(SkyscraperFaceGraduations face, int heightGraduations, Vector2 mapping) =>
        AddSkyscraperRoofTrim(face, heightGraduations, mapping);

    private static bool Has(int mask, int end) => (mask >> end & 1) != 0;

    /// <summary>The outward direction at a perimeter location: even ones are chamfers, odd ones faces.</summary>
    private static Vector3 Outward(int location) =>
        default(GraduatedPositionCalculator).GetUnitDirectionVector((Location)(location & 7));

    /// <summary>
    /// The result is scaled by TileGraduations, and callers must scale what they compare with it.
    /// PlaneSelection holds one value per side, four bits apart, naming the corner from which that
    /// side's ground plane is measured; the side is then passed relative to that corner.
    /// </summary>
    private static int GetGroundProduct(in SkyscraperSite site, SkyscraperFaceGraduations face, int end)
    {
        int side = end / 2, planeCorner = site.PlaneSelection >> 4 * side;
        return new GraduatedPositionCalculator(site.Heights, planeCorner, side - planeCorner)
            .GetHeightProduct(face.Perpendicular, end % 2 == 0 ? face.Parallel0 : face.Parallel2);
    }

    private int AddFaceEndPosition(SkyscraperFaceGraduations face, int end, int height) =>
        _vg.InsertPosition(end / 2, new Int3(face.Perpendicular, height, end % 2 == 0 ? face.Parallel0 : face.Parallel2));

    /// <summary>
    /// An even end yields chamfer then face, an odd end face then chamfer, so in a full ring
    /// entries 1 and 2 bound face 0, and entries 3 and 4 the chamfer after it. A face runs from
    /// Mapping0 to Mapping1 and a chamfer from Mapping2 to Mapping0; Mapping3 is not read.
    /// </summary>
    private void AddEndPair(int position, int end, in SkyscraperFaceMapping mapping)
    {
        bool first = end % 2 == 0;
        _vg.InsertVertex(position, Outward(end), first ? mapping.Mapping0 : mapping.Mapping1);
        _vg.InsertVertex(position, Outward(end + 1), first ? mapping.Mapping0 : mapping.Mapping2);
    }
}
