/*
 * Checks the parts the mesh generator is built on, without building a mesh. The first tests cover
 * the grid model: its row count, its empty border and the reading of type names. The rest cover
 * quarter turns, the bits of a variant, the position and texture mapping of perimeter features,
 * and the plane that gives a sloped tile its heights. Positions are whole graduations, 3000 to a
 * tile's side, with a tile's corner as origin.
 */
using MeshGeneration;
using MeshGeneration.Tiling;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;
using static Puddlejumper.Tests.Grids;
using Atlas = MeshGeneration.IslandMotorwayTexture.Mapping;

namespace Puddlejumper.Tests;

/// <summary>The grid's model, its turns, and where a perimeter feature lies.</summary>
public class TilingTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 7, 3)]
    [InlineData(4, 16, 4)]
    [InlineData(2, 1, 1)]
    public void AShortLastRowCountsAndTheGuardLeavesItsGapsEmpty(int columns, int tiles, int rows)
    {
        // Rows round up, so 7 tiles in 3 columns make 3 rows, and no columns make no rows.
        var content = new SuperTileContent(new SerializableSuperTileContent
        {
            columns = columns,
            tileAttributes = [.. Enumerable.Repeat(Tile(TileType.plain), tiles)],
        });
        Assert.Equal(rows, content.Rows);

        content.Guard();
        TileAttributes[] once = content.Attributes;
        // A second Guard must keep the same array, or each call would add another border. Rows
        // still counts the authored rows, while RowInterval has grown by the two border columns.
        content.Guard();
        Assert.Same(once, content.Attributes);
        Assert.Equal((rows, columns + 2, (columns + 2) * (rows + 2)), (content.Rows, content.RowInterval, once.Length));

        // Every authored tile sits one place in from the border, and nothing else is land.
        int plains = 0;
        for (int i = 0; i < once.Length; i++)
        {
            (int r, int c) = Math.DivRem(i, columns + 2);
            // For 7 tiles in 3 columns the last tile is at r = 3, c = 1, index 16 of 25, since 2 *
            // 3 + 0 = 6 is below 7. Its right neighbour works out at 7 and must be Empty.
            bool authored = r >= 1 && c >= 1 && c <= columns && (r - 1) * columns + c - 1 < tiles;
            Assert.Equal(authored ? TileType.plain : TileType.Empty, once[i].Type);
            plains += authored ? 1 : 0;
        }
        Assert.Equal(columns == 0 ? 0 : tiles, plains);
    }

    /// <summary>
    /// A plain enum parse would accept "18" as a value, so the number is tested along with the
    /// wrong case.
    /// </summary>
    [Theory]
    [InlineData("plain", TileType.plain)]
    [InlineData("Plain", TileType.Empty)]
    [InlineData("18", TileType.Empty)]
    [InlineData("", TileType.Empty)]
    [InlineData(null, TileType.Empty)]
    public void TypesAreReadByTheirExactNames(string? name, TileType type) =>
        Assert.Equal(type, new TileAttributes(new SerializableTileAttributes { type = name }).Type);

    [Fact]
    public void TurnsMoveCornersAndNormalsClockwise()
    {
        // Seen from above with z forward, the corner at the origin moves forward to z = 3000 and a
        // normal pointing left comes to point forward. Height is untouched.
        Assert.Equal(new Int3(0, 5, 3000), RotateGraduations(1, new Int3(0, 5, 0)));
        Assert.Equal(new Vector3(0, 0, 1), RotateNormal(1, new Vector3(-1, 0, 0)));
        foreach (int o in (int[])[-1, 5])
        {
            // o & 3 maps -1 to 3 and 5 to 1, so any whole number is a valid turn.
            Assert.Equal(RotateGraduations(o & 3, new Int3(100, 7, 200)), RotateGraduations(o, new Int3(100, 7, 200)));
            Assert.Equal(RotateGraduationsOffset(o & 3, new Int3(100, 7, 200)), RotateGraduationsOffset(o, new Int3(100, 7, 200)));
        }
        for (int o = 0; o < 4; o++)
            Assert.Equal(new Vector3(0.6f, 0.8f, 0), RotateNormal(-o, RotateNormal(o, new Vector3(0.6f, 0.8f, 0))));

        // A turn advances a hill edge and wraps from 3 to 0, while a rail mapping stays as it is.
        // RotateMapping changes the variable in place.
        var info = new Info(Part.None, Mapping: Mapping.HillEdge3Slope);
        info.RotateMapping(1);
        Assert.Equal(Mapping.HillEdge0Slope, info.Mapping);
        info = info with { Mapping = Mapping.RailStraight2 };
        info.RotateMapping(1);
        Assert.Equal(Mapping.RailStraight2, info.Mapping);
    }

    /// <summary>
    /// 0x30 gives colour 3. 0x0C000000 sets both row depth bits and makes the row 0 deep, while
    /// leaving them clear gives the full 3000. The top bit in 0x90000000 cancels the fading bit
    /// beside it.
    /// </summary>
    [Theory]
    [InlineData(0x10000030, true, 3, 3000)]
    [InlineData(0x0C000000, false, 0, 0)]
    [InlineData(unchecked((int)0x90000000), false, 0, 3000)]
    public void VariantBitsSayFadingColourAndDepth(int variant, bool fading, int colour, int depth) =>
        Assert.Equal(
            (fading, colour, depth),
            (TileVariants.IsFading(variant), TileVariants.Colour(variant), TileVariants.RowDepthGraduations(variant)));

    /// <summary>
    /// Features lie on the edge x = 0. A name ending in C is the mirror image along the edge: 3000
    /// - 1580 = 1420. The height depends on part and elevation together: Bridge puts the rail
    /// embankment at 750 but the road verge at 0. A part without an offset, even an undefined one,
    /// stays at z = 0.
    /// </summary>
    [Theory]
    [InlineData(Part.MainRoadVerge, Elevation.Hill, 0, 600, 2325)]
    [InlineData(Part.MainRoadVerge, Elevation.TunnelCeiling, 0, 400, 2325)]
    [InlineData(Part.MainRoadVerge, Elevation.Bridge, 0, 0, 2325)]
    [InlineData(Part.MainRoadKerbC, Elevation.HighBridge, 0, 1400, 875)]
    [InlineData(Part.RailEmbankment, Elevation.Default, 0, 50, 1671)]
    [InlineData(Part.RailEmbankment, Elevation.Bridge, 0, 750, 1671)]
    [InlineData(Part.RailOuterSide, Elevation.BridgeRail, 0, 775, 1580)]
    [InlineData(Part.RailOuterSideC, Elevation.BridgeRail, 0, 775, 1420)]
    [InlineData(Part.RailInnerSide, Elevation.Default, 0, 56, 1568)]
    [InlineData(Part.SkyscraperConnectorSide, Elevation.SkyscraperConnectorBase, 0, 0, 2000)]
    [InlineData(Part.SkyscraperConnectorSideTwiceNearerC, Elevation.SkyscraperConnectorBase + 1, 0, 50, 1200)]
    [InlineData(Part.SkyscraperConnectorSideFarther, Elevation.HighBridge, 0, 0, 2100)]
    [InlineData(Part.None, Elevation.HighBridgeUnderside, 0, 1200, 0)]
    [InlineData((Part)15, Elevation.Hill, 0, 600, 0)]
    public void PerimeterFeaturesLieAtTheirOffsetsAndHeights(Part part, Elevation elevation, int x, int y, int z) =>
        Assert.Equal(new Int3(x, y, z), GetPerimeterPositionGraduations(new Info(part, elevation)));

    [Fact]
    public void KerbsAndWallsTakeTheMappingOfTheirPart()
    {
        Vector2 Of(Part part, int variant = 0x20)
        {
            GetPerimeterNormalAndMapping(new Info(part, Mapping: Mapping.Perimeter2Wall), variant, out _, out Vector2 mapping);
            return mapping;
        }

        // The mapping is that of the surface beside the part: a kerb takes tarmac and a verge
        // takes the kerb. With no part, the ground colour of the variant is used.
        Assert.Equal(Atlas.Tarmac, Of(Part.MainRoadKerb));
        Assert.Equal(Atlas.Kerb, Of(Part.MainRoadVerge));
        Assert.Equal(GetGroundMapping(0x20), Of(Part.None));

        var (s0, s1) = (Atlas.MainRoad.Straight0, Atlas.MainRoad.Straight1);
        // The second argument steps in thirds from Straight1 at 0 to Straight0 at 3. Step 0 may
        // carry rounding error, hence the tolerance. Step 1 is compared exactly, so the expected
        // value must keep the same order of operations.
        Assert.True(Vector2.Distance(s1, GetMainRoadKerbMapping(Mapping.MainRoadStraight1, 0)) < 1e-6f);
        Assert.Equal(s0 + (s1 - s0) / 3 * 2, GetMainRoadKerbMapping(Mapping.MainRoadStraight1, 1));
        Assert.Equal(s0, GetMainRoadKerbMapping(Mapping.MainRoadStraight1, 3));
    }

    /// <summary>
    /// The factor counts steps of WallVariantDelta from the base wall, and it does not rise evenly
    /// with the window's number.
    /// </summary>
    [Theory]
    [InlineData(4, 6)]
    [InlineData(5, 2)]
    [InlineData(6, 8)]
    public void TinyTowersSkipAColourForTheirUpperWall(int window, int factor) =>
        Assert.Equal(
            Atlas.Skyscraper.Medium.Wall + Atlas.Skyscraper.Medium.WallVariantDelta * factor,
            GetSkyscraperTinyUpperWallMapping(window));

    [Fact]
    public void APlaneThroughThreeCornersGivesTheirHeights()
    {
        var plane = new GraduatedPositionCalculator(new CornerHeightGraduations(10, 40, 70, 20));
        // Heights come multiplied by 3000, which keeps them whole. The plane through corner 0 and
        // its two neighbours reaches 20 + 40 - 10 = 50 at the far corner, not the 70 given for
        // that corner.
        Assert.Equal((10 * 3000, (20 + 40 - 10) * 3000), (plane.GetHeightProduct(0, 0), plane.GetHeightProduct(3000, 3000)));
        // With PlaneCorner 1 the plane rests on corners 0, 1 and 2, and (3000, 3000) stands for
        // the corner opposite, at 10 + 70 - 40 = 40.
        Assert.Equal((10 + 70 - 40) * 3000, (plane with { PlaneCorner = 1 }).GetHeightProduct(3000, 3000));
        // One turn carries corner 0 to the forward left, in agreement with RotateGraduations
        // above.
        Assert.Equal(UnitDiagonal.ForwardLeft, (plane with { Orientation = 1 }).GetUnitDirectionVector(Location.Corner0));
        Assert.Equal(new Vector3(0, 0, 1), plane.GetUnitDirectionVector(Location.Edge1));
    }
}
