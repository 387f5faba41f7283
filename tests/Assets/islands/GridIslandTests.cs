/*
 * These tests hold the island grids to their plans: a faulty plan is refused with a message that
 * names its file and its fault, and the islands of the catalogue agree in their two mesh modes,
 * their colliders and their openings. The geometry tests start from Place, which instantiates a
 * design and builds its meshes, and then measure triangles or query the physics world. A test that
 * walks the whole catalogue deactivates each island before it places the next, since they share
 * one world.
 */
using System.Text.Json;
using static cLevelManager.eIslandType;

namespace Puddlejumper.Tests;

public class GridIslandTests : EmptyWorld
{
    /// <summary>
    /// The fields stand without their outer braces so that a case can append connectors or
    /// containers. The towers' centres lie at x -30 and 30 and z 15 and -15, which the connector
    /// cases rely on.
    /// </summary>
    private const string Towers = """ "left": -30, "map": ["TM .. TH", "TS rd TT"] """;

    public GridIslandTests() => Main.LevelManager = new SceneObject("Levels").Add<cLevelManager>();

    [Theory]
    [InlineData(""" "left": 0, "map": [".. ..", ".. xx"] """, "map[1]")]
    [InlineData(""" "left": 0, "map": ["TM*3"] """, "'TM*3'")]
    [InlineData(""" "left": 0, "map": [".. ..", ".."] """, "one length")]
    [InlineData(Towers + """, "connectors": [{ "from": [-30, 15], "to": [30, -15], "bottom": 0 }] """, "a row or a column")]
    [InlineData(Towers + """, "connectors": [{ "from": [-30, 15], "to": [31, 15], "bottom": 0 }] """, "centres")]
    [InlineData(Towers + """, "connectors": [{ "from": [-30, 15], "to": [-30, -15], "bottom": 9 }] """, "tall enough")]
    [InlineData(Towers + """, "connectors": [{ "from": [-30, 15], "to": [30, 15], "bottom": 27 }] """, "0 to 26")]
    [InlineData(Towers + """, "connectors": [{ "from": [-30, 15], "to": [30, 15], "bottom": 0 }, """
        + """{ "from": [30, 15], "to": [-30, 15], "bottom": 1 }] """, "same slot")]
    [InlineData(Towers + """, "containers": [{ "at": [0, 0], "layers": ["15"] }] """, "colour")]
    [InlineData(""" "left": -30, "map": ["rd rd", "rd rd", "rd ..", "rd rd"] """, "traffic", "ISLAND_RUNWAY_15")]
    public void AFaultyPlanIsRefusedByName(string fields, string complaint, string type = "ISLAND_HAZARD_17")
    {
        // With two dollar signs only doubled braces interpolate, so the single ones stay as JSON.
        // The plan is parsed outside Assert.Throws, so a case passes only when the grid's
        // constructor refuses it.
        var plan = JsonSerializer.Deserialize<IslandPlan>($$"""{ "type": "{{type}}", {{fields}} }""", DataFiles.Options)!;
        string message = Assert.Throws<DataException>(() => new IslandGrid(plan, "islands/faulty.json")).Message;
        Assert.Contains("faulty.json", message);
        Assert.Contains(complaint, message);
    }

    [Fact]
    public void BothModesShowTheSameSurfacesInsideTheFootprint() => Assert.All(GridIslandCatalogue.Islands, design =>
    {
        SceneObject island = Place(design);
        List<Vector3> generated = FaceCentres(island, mode: 1), authored = FaceCentres(island, mode: 0);

        // Single tiles also have walls below ground, and connectors run on inside their towers.
        var missing = generated.Where(face => !authored.Exists(centre => Vector3.DistanceSquared(centre, face) < 1e-3f));
        // Only faces at or above ground level must be accounted for, each by a link whose offset
        // position lies within 25 of it.
        Assert.All(missing.Where(face => face.Y >= 0), face => Assert.Contains(design.Grid.Links, link =>
            Vector3.Distance(design.Grid[link.Column, link.Row].Centre + link.Offset, face) < 25));

        var footprint = design.Footprint;
        // Points 0 and 2 serve as the lowest and highest corners, and the Y of these flat points
        // is the world's Z.
        var (near, far) = (footprint.m_ConvexBoundingPoints[0], footprint.m_ConvexBoundingPoints[2]);
        var box = new Bounds(new(near.X, Sea.Level - 3, near.Y), new(far.X, footprint.m_MaximumY, far.Y));
        Assert.All(generated, face => Assert.True(box.Contains(face), $"{design.Type} reaches {face}"));
        island.Active = false;
    });

    [Fact]
    public void CollidersLieWhereTheGeneratedSurfacesAre() => Assert.All(GridIslandCatalogue.Islands, design =>
    {
        SceneObject island = Place(design);
        // The area's Y keeps upward faces and drops walls and undersides. HeightAt reads mesh
        // positions untransformed, so comparing them with world hits needs these children to stand
        // unmoved at the origin.
        var surfaces = island.Children.Where(child => child.Name.EndsWith("supertile") || child.Name.EndsWith("assembly"))
            .SelectMany(child => child.Require<MeshRenderer>().Mesh!.Faces()).Where(face => face.Area.Y > 1).ToList();

        // From above, a ray down the flight line meets a collider at the height of the highest surface there.
        for (float z = 0.7f - design.Grid.Length / 2; z < design.Grid.Length / 2; z += 3)
        {
            float[] drawn = [.. surfaces.Select(face => HeightAt(face, 1.1f, z)).OfType<float>()];
            if (drawn.Length > 0)
            {
                Assert.True(Physics.Raycast(new(1.1f, drawn.Max() + 2, z), -Vector3.UnitY, out Hit hit, 10, Layers.SceneryMask));
                Assert.True(
                    MathF.Abs(hit.Point.Y - drawn.Max()) < 0.8f, $"{design.Type} at z {z}: {hit.Point.Y} against {drawn.Max()}");
            }
        }
        island.Active = false;
    });

    [Theory]
    [InlineData(ISLAND_HAZARD_17, 0.1f, 4.9f)]
    [InlineData(ISLAND_HAZARD_20, 0.1f, 23.9f)]
    [InlineData(ISLAND_HAZARD_21, 13.1f, 25.9f)]
    [InlineData(ISLAND_HAZARD_23, 0.1f, 3.9f)]
    [InlineData(ISLAND_HAZARD_23, 6.1f, 11.9f)]
    [InlineData(ISLAND_HAZARD_24, 8, 11.9f)]
    [InlineData(ISLAND_HAZARD_25, 11.1f, 25.9f)]
    [InlineData(ISLAND_HAZARD_26, 10.5f, 21.9f)]
    [InlineData(ISLAND_RUNWAY_17, 0.1f, 4.9f)]
    [InlineData(ISLAND_RUNWAY_18, 0.1f, 4.9f)]
    public void WaysThroughAreOpenAndHaveACeiling(cLevelManager.eIslandType type, float bottom, float top)
    {
        Place(GridIslandCatalogue.Islands.Single(island => island.Type == type));
        // The box spans the given heights in full: 0.1 to 4.9 gives a centre of 2.5 and a height
        // of 4.8.
        bool Meets(float from, float to) => Physics.Overlap(
            Volume.Box(new(0, (from + to) / 2, 0), Quaternion.Identity, new(4, to - from, 200)), null, Layers.SceneryMask);
        Assert.False(Meets(bottom, top));
        // The half unit above the opening must be blocked, which pins the ceiling: a case that
        // states its top too low fails here.
        Assert.True(Meets(top, top + 0.5f));
    }

    private SceneObject Place(GridIsland design)
    {
        SceneObject island = design.Template.Instantiate();
        island.Require<IslandMotorwaySuperTile>().CreateTileReplacementMesh(emergencyLanding: false);
        island.Get<StackedContainerAssembly>()?.CreateTileReplacementMesh();
        Frame();
        return island;
    }

    private static List<Vector3> FaceCentres(SceneObject island, int mode)
    {
        // The island is left in this mode, and only enabled renderers count below.
        island.Require<IslandMotorwaySuperTile>().UseTileReplacementMesh(mode);
        island.Get<StackedContainerAssembly>()?.UseTileReplacementMesh(mode);
        return
        [
            .. from renderer in island.GetAllInChildren<MeshRenderer>()
               where renderer.Enabled
               from corners in renderer.Mesh!.Indices.Chunk(3)
               let points = Array.ConvertAll(corners, corner => renderer.Object.TransformPoint(renderer.Mesh!.Positions[corner]))
               select (points[0] + points[1] + points[2]) / 3,
        ];
    }

    private static float? HeightAt(Grids.Face face, float x, float z)
    {
        Vector3[] p = Array.ConvertAll(face.Corners, corner => face.Mesh.Positions[corner]);
        // Each weight is twice the signed area, seen from above, of the triangle that the point
        // forms with the side opposite corner i. Heights do not affect it, so the point's Y can be
        // 0.
        float Weight(int i) => Vector3.Cross(p[(i + 2) % 3] - p[(i + 1) % 3], new Vector3(x, 0, z) - p[(i + 1) % 3]).Y;
        var weights = new Vector3(Weight(0), Weight(1), Weight(2));
        // A negative weight puts the point outside an upward face; zero, on an edge, still counts
        // as inside. Weights 2, 1, 1 over heights 0, 0, 4 give 4 / 4 = 1.
        return Vector3.LessThanAny(weights, Vector3.Zero)
            ? null : Vector3.Dot(weights, new(p[0].Y, p[1].Y, p[2].Y)) / Vector3.Sum(weights);
    }
}
