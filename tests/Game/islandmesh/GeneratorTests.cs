/*
 * Checks the meshes built from whole tile grids: their soundness, turning, vertex sharing, walls,
 * connectors, fixed heights and triangle order. Tests describe a grid with Tile and Link, build it
 * with Generate from Grids, and compare the result in graduations, 3000 to a tile's side.
 * AssertSound holds the rules for a usable mesh and is run over each tile type and over thousands
 * of random grids. A grid is centred on the origin, so a single tile spans -1500 to 1500 and the
 * seam of a two-column grid lies at x = 0.
 */
using MeshGeneration;
using MeshGeneration.Tiling;
using static MeshGeneration.Tiling.TileType;
using static Puddlejumper.Tests.Grids;

namespace Puddlejumper.Tests;

public class GeneratorTests
{
    private const int Fading = TileVariants.Fading;

    /// <summary>
    /// Types whose faces, seen from above, add up to the tile's square once and no more. A type
    /// with a deck over open ground would count twice and does not belong here.
    /// </summary>
    private static readonly TileType[] WholeTiles =
    [
        plain, hill, hill_corner, hill_skyscraper_huge, mainroad_curve, mainroad_straight, mainroad_intersection,
        mainroad_intersection_t, mainroad_tunnel_entrance, rail_straight, rail_mainroad_crossing,
        skyscraper, skyscraper_medium, skyscraper_huge, skyscraper_small, skyscraper_tiny,
    ];

    /// <summary>
    /// GetValues orders by value, so Skip(1) drops the lowest type. A type added to the enum is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<TileType> Types => [.. Enum.GetValues<TileType>().Skip(1)];

    [Theory, MemberData(nameof(Types))]
    public void EveryTileIsSoundAndTurnsAsAWhole(TileType type)
    {
        // The last variant sets the fading flag together with colour 3 (0x30) and low bits, so
        // geometry moved into the fading mesh is tested too.
        foreach (int variant in (int[])[0, 1, 2, Fading | 0x35])
        {
            var upright = Generate(1, 400, Tile(type, 0, variant));
            // -1 and 4 lie outside the four quarter turns and must wrap round to 3 and 0.
            for (int orientation = -1; orientation <= 4; orientation++)
            {
                var turned = Generate(1, 400, Tile(type, orientation, variant));
                AssertSound(turned, $"{type} {orientation} {variant}");
                foreach (var (before, after) in upright.Both().Zip(turned.Both()))
                {
                    // Positions are compared in sequence, so a turn may not change the order in
                    // which vertices are emitted. RotateNormal serves for positions as well,
                    // because a single tile is centred on the origin.
                    Assert.Equal(before.Positions.Select(p => Rounded(SuperTileGenerator.RotateNormal(orientation, p))),
                        after.Positions.Select(Rounded));
                    // Turned normals may differ by float rounding, hence a distance here where the
                    // rounded positions are compared exactly.
                    Assert.All(before.Normals.Zip(after.Normals), pair =>
                        Assert.True(
                            Vector3.Distance(SuperTileGenerator.RotateNormal(orientation, pair.First), pair.Second) < 1e-5f));
                }
            }
        }
    }

    [Fact]
    public void GroundRoadAndTowerTilesCoverExactlyOneTileInPlan()
    {
        // An area's Y part is the face's size in plan, so slopes count by their projection and
        // upright walls count nothing. Corners are whole units, which makes the sum of exactly
        // 9,000,000 a fair demand.
        foreach (var type in WholeTiles)
            Assert.True(Generate(1, 400, Tile(type)).Faces().Sum(face => (double)face.Area.Y) == 3000 * 3000, type.ToString());
    }

    [Fact]
    public void RandomGridsAreSoundAndEqualTheirTilesBuiltApart()
    {
        // A fixed seed gives the same grids on each run. All of them draw from this one stream, so
        // adding or reordering a draw changes the grids that follow, and grid N can only be
        // reached by drawing those before it.
        var random = new Random(5);
        var links = Enum.GetValues<ConnectionType>();
        for (int seed = 0; seed < 3000; seed++)
        {
            // One to four columns with one to twelve tiles often leaves the last row short, for
            // example 7 tiles in 4 columns.
            int columns = random.Next(1, 5);
            bool linked = seed % 2 == 0;
            var tiles = new SerializableTileAttributes[random.Next(1, 13)];
            foreach (ref var tile in tiles.AsSpan())
            {
                // One tile in forty gets variant 2 alone. The others mix the fading flag, the low
                // six bits and bit 0, and leave the row depth bits clear, so tiles keep their full
                // depth and can be compared with tiles built alone.
                int variant = random.Next(40) == 0
                    ? 2 : random.Next(2) * Fading | random.Next(2) * random.Next(64) | random.Next(2);
                // One tile in five is made a high ramp, so that ramps meet each other and their
                // neighbours far more often than an even draw would allow.
                tile = Tile(random.Next(5) == 0 ? ramp_mainroad_high : (TileType)random.Next(31), random.Next(4), variant);
                if (linked)
                {
                    // Either end may name a link its neighbour does not answer, so unmatched
                    // connectors are tried as well. The z links use only the two lowest connection
                    // types.
                    tile.xConnection1 = Link(links[random.Next(links.Length)], random.Next(2) * Fading | random.Next(2));
                    tile.zConnection3 = Link(links[random.Next(2)], random.Next(2) * Fading);
                }
            }
            var meshes = Generate(columns, linked ? 0 : 400, tiles);
            AssertSound(meshes, $"grid {seed}");
            // Linked grids are checked for soundness only, since a connector depends on its
            // neighbours and has no equal in a tile built alone.
            if (linked)
                continue;

            // Walls come and go with the neighbours, but sharing vertices must never stretch a surface to another place.
            double Plan(SuperTileGenerator.Meshes of) => of.Faces().Sum(face => Math.Abs((double)face.Area.Y));
            Assert.Equal(tiles.Sum(tile => Plan(Generate(1, 400, tile))), Plan(meshes), 0.5);
        }
    }

    /// <summary>
    /// Two plain tiles have 4 vertices each and share the 2 on their seam, leaving 6. 0x10 gives
    /// the second another colour, so the seam vertices cannot be shared and all 8 remain. The road
    /// pair saves 2 in the same way.
    /// </summary>
    [Theory]
    [InlineData(plain, 0x00, 6)]
    [InlineData(plain, 0x10, 8)]
    [InlineData(mainroad_straight, 0x00, 40 - 2)]
    public void NeighboursShareVerticesOfTheSameColour(TileType type, int secondVariant, int vertices) =>
        Assert.Equal(vertices, Generate(2, 0, Tile(type), Tile(type, 0, secondVariant)).Lit!.Positions.Length);

    [Fact]
    public void GridIsCentredAndThinRowsAreCompressed()
    {
        // 2 << 26 in a row's variant shrinks it to a third, 1000 deep. With the full row of 3000
        // the grid is 4000 deep and runs from -2000 to 2000, so the thin row starts at 1000. The
        // road's edge, 675 into a full tile, is squeezed to 225 and lands at 1225.
        var mesh = Generate(2, 0, Tile(plain), Tile(plain), Tile(mainroad_straight, 1, 2 << 26)).Lit!;
        Assert.Equal(
            (new Vector3(-3000, 0, -2000), new Vector3(3000, 0, 2000)), (Rounded(mesh.Bounds.Min), Rounded(mesh.Bounds.Max)));
        Assert.Contains(new Vector3(-3000, 0, 1000 + 675 / 3), mesh.Positions.Select(Rounded));
    }

    /// <summary>
    /// Both drops missing meshes, so an empty result means that neither a lit nor a fading mesh was
    /// made. Wrong case, a number in place of a name and an absent name all count as no tile.
    /// </summary>
    [Fact]
    public void EmptyAndMisspeltGridsGiveNoMeshes()
    {
        Assert.Empty(Generate(0, 0, Tile(plain)).Both());
        Assert.Empty(Generate(3, 0).Both());
        Assert.Empty(Generate(3, 400, new() { type = "Plain" }, new() { type = "18" }, default).Both());
    }

    /// <summary>
    /// 0x90000000 has the fading bit 0x10000000 and the top bit, and the top bit cancels the
    /// fading. A tiny tower ignores the flag, while the tunnel under the high bridge has fading
    /// geometry without it.
    /// </summary>
    [Theory]
    [InlineData(skyscraper, Fading, true)]
    [InlineData(skyscraper, unchecked((int)0x90000000), false)]
    [InlineData(skyscraper_tiny, Fading, false)]
    [InlineData(mainroad_tunnel, 0, false)]
    [InlineData(mainroad_tunnel_bridge_mainroad_high, 0, true)]
    public void OnlyFadingGeometryMakesAFadingMesh(TileType type, int variant, bool fades) =>
        Assert.Equal(fades, Generate(1, 0, Tile(type, 0, variant)).DistanceFade is not null);

    // The wall on the first tile's right side, by its length.
    [Theory]
    [InlineData(plain, 0, Empty, 0, 3000)]
    [InlineData(plain, 0, hill, 0, 0)]
    [InlineData(plain, 0, bridge_mainroad_low, 1, 3000)]
    [InlineData(plain, 0, bridge_mainroad_low, 0, 0)]
    [InlineData(plain, 0, ramp_mainroad_high, 2, 0)]
    [InlineData(mainroad_straight, 1, bridge_mainroad_low, 1, 3000 - 1650)]
    [InlineData(mainroad_straight, 1, bridge_mainroad_low, 0, 3000)]
    [InlineData(mainroad_straight, 1, ramp_mainroad_high, 1, 3000)]
    [InlineData(bridge_mainroad_low, 1, ramp_mainroad_high, 1, 0)]
    [InlineData(bridge_mainroad_low, 1, ramp_mainroad_high, 3, 1650)]
    [InlineData(rail_straight, 1, bridge_mainroad_low, 1, 3000)]
    public void WallsStandWhereTheNeighbourLeavesTheSideBare(
        TileType type, int turn, TileType neighbour, int neighbourTurn, int length)
    {
        // The seam is at x = 0, and a positive X area picks the first tile's wall, as the
        // neighbour's own wall faces the other way. The wall is 400 deep, so a full side gives
        // 3000 * 400. A road that runs on into a bridge leaves out its width of 1650.
        var faces = Generate(2, 400, Tile(type, turn), Tile(neighbour, neighbourTurn)).Faces();
        Assert.Equal(length * 400, faces.Where(face => face.Centre.X == 0 && face.Area.X > 0).Sum(face => face.Area.X));
    }

    [Theory]
    [InlineData(Empty, 0, 0, 18, 482)]
    [InlineData(plain, 1, 1, 24, 482)]
    [InlineData(skyscraper_small, 2, 0, 24, 482)]
    public void ConnectorsRunFromFaceToFace(TileType between, int turn, int secondVariant, int triangles, int intoTower)
    {
        // The towers do not ask to fade, so the fading mesh holds the connector alone. The tiles
        // are turned differently from case to case, yet the connector has to land in the same
        // place.
        var (left, middle) = (Tile(skyscraper_huge, turn), Tile(between, turn + 1));
        left.xConnection3 = Link(ConnectionType.skyscraper_R2_Y75, Fading);
        middle.xConnection3 = Link(ConnectionType.skyscraper_R2_Y75, Fading | secondVariant);
        var mesh = Generate(3, 0, left, middle, Tile(skyscraper)).DistanceFade!;
        Assert.Equal(triangles, mesh.Faces().Count());
        // The middle tile spans -1500 to 1500, and the connector goes 482 further into each
        // tower's tile to meet its face, so it runs from -1982 to 1982.
        Assert.Equal(new Vector3(-1500 - intoTower, 2600, -300), Rounded(mesh.Bounds.Min));
        Assert.Equal(new Vector3(1500 + intoTower, 3700, 700), Rounded(mesh.Bounds.Max));
    }

    [Fact]
    public void HugeTowerFollowsItsHill()
    {
        var mesh = Generate(1, 0, Tile(hill_skyscraper_huge, 0, Fading)).DistanceFade!;
        // Groups the texture's V by rounded height, below 1000 only, to leave out the tower's
        // upper bands. First takes the earliest vertex emitted at a height, so the check on 430
        // depends on vertex order.
        var feet = mesh.Positions.Zip(mesh.Uvs)
            .Where(vertex => vertex.First.Y < 1000).ToLookup(v => (int)MathF.Round(v.First.Y), v => v.Second.Y);
        Assert.Equal([96, 170, 200, 430, 504], feet.Select(level => level.Key).Order());
        Assert.Equal(8.125f + 4.5f * 0.0511f, feet[430].First(), 0.001f);
    }

    [Fact]
    public void CurvesAndRampsRoundToTheirFixedPoints()
    {
        // Adding 1500 moves the origin from the tile's centre to its corner, so the points read as
        // 0 to 3000.
        var curve =
            Generate(1, 0, Tile(mainroad_curve)).Lit!.Positions.Select(p => Rounded(p + new Vector3(1500, 0, 1500))).ToList();
        // The points mirror each other across the diagonal, but rounding leaves some pairs one
        // unit apart, such as (438, 611) and (611, 437). Evening them out would break the test.
        foreach (var (x, z) in new[] { (438, 611), (611, 437), (538, 785), (785, 537), (1162, 1867), (1867, 1162), (1262, 2040),
            (2040, 1262) })
            Assert.Contains(new Vector3(x, 0, z), curve);
        Assert.Equal([0, 815, 862, 1200, 1400],
            Generate(1, 0, Tile(plain_ramp_mainroad_high)).Lit!.Positions.Select(p => Rounded(p).Y).Distinct().Order());
    }

    // Every band of a tower, deck and rail starts at a fixed height, whatever the tile's colours; piers stand on the hill.
    [Theory]
    [InlineData(hill, new[] { 0, 600 })]
    [InlineData(mainroad_tunnel, new[] { 0, 400, 600 })]
    [InlineData(bridge_mainroad, new[] { 0, 500, 700 })]
    [InlineData(hill_bridge_mainroad_high, new[] { 0, 145, 165, 435, 455, 600, 1200, 1400 })]
    [InlineData(rail_straight, new[] { 0, 50 })]
    [InlineData(bridge_rail, new[] { 0, 500, 700, 750 })]
    [InlineData(skyscraper_huge, new[] { 0, 200, 4700, 4900, 5850, 6050 })]
    [InlineData(skyscraper, new[] { 0, 270, 425, 2525, 2680, 2950 })]
    [InlineData(skyscraper_medium, new[] { 0, 300, 325, 3375, 3400, 3650, 4000 })]
    [InlineData(skyscraper_small, new[] { 0, 1750, 1950 })]
    [InlineData(skyscraper_tiny, new[] { 0, 300, 500, 1000 })]
    public void RaisedPartsStandAtTheirHeights(TileType type, int[] heights)
    {
        foreach (int variant in (int[])[0, 0x35, Fading | 0x13])
        {
            // Both meshes are pooled, so the heights must stay the same when a variant moves parts
            // from the lit mesh to the fading one. Depth 0 keeps walls below the ground out of the
            // list.
            var levels = Generate(1, 0, Tile(type, 0, variant)).Both().SelectMany(mesh => mesh.Positions)
                .Select(p => (int)Rounded(p).Y).Distinct().Order();
            Assert.Equal(heights, levels);
        }
    }

    // Sleeper tops stand 60 above the ground, 40 long, with 125 between their centres; none lies on the road.
    [Theory]
    [InlineData(rail_straight, 24, 24)]
    [InlineData(rail_mainroad_crossing, 7, 17)]
    public void BuiltSleepersLieWhereTheTrackSpacesThem(TileType type, int gapStart, int gapStop)
    {
        // Keeps only upward faces with all corners at 60, the sleeper tops. Adding 1500 to Z below
        // measures along the track from the tile's edge.
        var faces = Generate(1, 0, Tile(type, 0, 2)).Lit!.Faces()
            .Where(face => face.Corners.All(corner => Rounded(face.Mesh.Positions[corner]).Y == 60) && face.Area.Y > 0);
        var ends = faces.SelectMany(face => face.Corners.Select(corner => (int)Rounded(face.Mesh.Positions[corner]).Z + 1500))
            .ToHashSet();
        foreach (int sleeper in Enumerable.Range(0, 24))
        {
            // Integer division drops the half: sleeper 0 is centred on 62 and reaches from 42 to
            // 82, and sleeper 23 is centred on 2937 and ends at 2957. Those two outermost ends are
            // asserted again after the loop.
            int centre = (3000 * sleeper + 1500) / 24;
            bool built = sleeper < gapStart || sleeper >= gapStop;
            Assert.True(built == (ends.Contains(centre - 20) && ends.Contains(centre + 20)), $"sleeper {sleeper}");
        }
        Assert.Contains(42, ends);
        Assert.Contains(2957, ends);
    }

    [Fact]
    public void TrianglesAreSortedFarthestFirstAndMarkersCoverEveryVertex()
    {
        var mesh = Generate(2, 400, Tile(skyscraper), Tile(hill), Tile(bridge_rail), Tile(mainroad_curve)).Lit!;
        var depths =
            mesh.Faces().Select(face => Vector3.Dot(face.Centre, SuperTileGenerator.Placement.DefaultViewDirection)).ToList();
        // Depth is measured along the view direction at the face centres. These come from rounded
        // corners, hence the small allowance.
        Assert.All(depths.Zip(depths.Skip(1)), pair => Assert.True(pair.First >= pair.Second - 0.01f));

        // Calls the generator directly because the helper in Grids is fixed to triangles. Each of
        // the plain tile's 4 vertices gets a marker of 24 indices.
        var one = new SerializableSuperTileContent { columns = 1, tileAttributes = [Tile(plain)] };
        var markers = SuperTileGenerator.Generate(
            SuperTileGenerator.Placement.Default with { TileWidth = 3000 }, one, SuperTileGenerator.Mode.Vertices);
        Assert.Equal(4 * 24, markers.Lit!.Indices.Length);
    }

    /// <summary>
    /// Passes when there is no mesh at all, so a test that needs geometry must ask for it
    /// separately. A mesh that exists but has no indices fails, because Min throws on an empty
    /// sequence.
    /// </summary>
    private static void AssertSound(SuperTileGenerator.Meshes meshes, string what)
    {
        foreach (var mesh in meshes.Both())
        {
            // A buffer sized by one pass and filled short by the next would leave a vertex unused or without a normal.
            Assert.True(mesh.Indices.Min() == 0 && mesh.Indices.Max() == mesh.Positions.Length - 1, what);
            Assert.True(mesh.Indices.Distinct().Count() == mesh.Positions.Length, what);
            foreach (var face in mesh.Faces())
            {
                foreach (int corner in face.Corners)
                {
                    var normal = mesh.Normals[corner];
                    // The area is scaled to unit length so that the tolerance limits the angle,
                    // whatever the triangle's size. A normal may lean up to a right angle from its
                    // face but not behind it. The message is formatted only on failure, not for
                    // each corner of each grid.
                    if (MathF.Abs(normal.Length() - 1) > 1e-4f || Vector3.Dot(face.Area.Normalised(), normal) < -1e-4f)
                        Assert.Fail($"{what}: the face {face[0]} {face[1]} {face[2]} has the normal {normal}");
                }
            }
        }
    }
}
