/*
 * Runs the islands inside a headless game: hiding behind sound walls, material changes with
 * distance, and the release of meshes and textures. Each test gets its own game, brought to the
 * title screen by the constructor and disposed afterwards. A test loads a level, places the camera
 * with LookFrom, which also runs a frame, and then reads the renderers. Reading them without a
 * frame in between checks that a switch acts at once.
 */
using MeshGeneration;
using static cLevelManager.eIslandType;

namespace Puddlejumper.Tests;

public sealed class IslandsInPlayTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public IslandsInPlayTests() => game.RunToTitle();

    /// <summary>
    /// Read afresh on each use, because loading a level replaces the current one.
    /// </summary>
    private static cLevelInstance Level => Main.LevelManager.m_CurrentLevel!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnIslandBehindTheWallIsHiddenUntilTheCameraCanSeeIt()
    {
        game.GoToCity((ISLAND_HAZARD_22, 400), (ISLAND_HAZARD_26, 900));
        SceneObject harbour = Level.m_Islands[2].Object;
        // Looks the renderers up anew at each call and keeps their order, so two results can be
        // compared as whole lists.
        string[] Drawn() =>
            [.. harbour.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Enabled).Select(r => r.Object.Name)];

        LookFrom(0, 120, 350);
        string[] whole = Drawn();
        Assert.Contains(IslandMotorwaySuperTile.LitTransformName, whole);
        // At height 16 the wall covers the island, which was in full view from 120.
        LookFrom(0, 16, 350);
        Assert.Empty(Drawn());

        // Switching the mode or the occlusion acts at once, and loses no renderer.
        Main.LevelManager.NextEnvironmentMode();
        // No frame runs between these switches and their checks. With occlusion off, the other
        // mode draws the authored containers in place of the generated lit mesh, and a second call
        // of NextEnvironmentMode returns to the first mode.
        Assert.Empty(Drawn());
        Main.LevelManager.ToggleIslandOcclusion();
        Assert.Contains("Container", Drawn());
        Assert.DoesNotContain(IslandMotorwaySuperTile.LitTransformName, Drawn());
        Main.LevelManager.NextEnvironmentMode();
        Main.LevelManager.ToggleIslandOcclusion();
        LookFrom(0, 16, 350);
        Assert.Empty(Drawn());

        // Over the wall, beside it, and two places further along. Hiding the island again before
        // each view proves that this view alone brings back the full list.
        foreach (var (x, y, z) in new[] { (0, 45, 350), (70, 16, 350), (0, 16, 460), (0, 16, 1000) })
        {
            LookFrom(0, 16, 350);
            LookFrom(x, y, z);
            Assert.Equal(whole, Drawn());
        }
    }

    [Fact]
    public void ProfilesOffThePathAreRemovedAndThoseOnItFaceAlongIt()
    {
        SceneObject island = SceneObject.Create("Island");
        SceneObject Profile(float x, float z)
        {
            // Turned by 90 degrees, the profile's 30 units of depth lie across the path, 15 to
            // each side. At x = 10 it spans -5 to 25 and crosses the path at x = 0. At x = 20 it
            // spans 5 to 35 and misses it.
            SceneObject profile = island.AddChild(Occluder.ProfileName, new(x, 10, z));
            (profile.LocalScale, profile.LocalEuler) = (new(8, 20, 30), new(0, 90, 0));
            return profile;
        }

        SceneObject crossed = Profile(10, 100), beside = Profile(20, 100), behind = Profile(0, -50), atStart = Profile(0, 2);
        Assert.Equal(crossed, Assert.Single(Occluder.CollapseProfiles(island, new(0, 0.5f, 0), new(0, 0, 500))).Profile);
        // The kept profile is rewritten as a flat card facing along the path: 30 wide, 20 high and
        // without depth.
        Assert.True(Vector3.Distance(crossed.LocalScale, new(30, 20, 0)) < 1e-3f && crossed.Forward.Z > 0.999f);
        // Destruction is checked only after a frame has run.
        game.Frame();
        Assert.All([beside, behind, atStart], profile => Assert.True(profile.IsDestroyed));
    }

    [Fact]
    public void MaterialsFollowTheCamerasDistance()
    {
        var shaders = Main.LevelManager.m_IslandMotorwayShaders;
        var (lit, fading, fog) = (
            IslandMotorwayTexture.SharedLitMaterial, IslandMotorwayTexture.SharedDistanceFadeMaterial,
            IslandMotorwayTexture.SharedFogMaterial);
        void Check(int index, float distance, Material fadingMesh, Material litMesh, Material? billboard)
        {
            // The camera goes to the island's own z, so its height serves as the distance.
            var transition = Level.m_Islands[index].Object.Require<IslandMotorwayShaderTransition>();
            LookFrom(0, distance, transition.Object.Position.Z);
            Assert.Equal(
                (fadingMesh, litMesh, billboard),
                (transition.distanceFadeRenderer!.Material, transition.litRenderer!.Material,
                    transition.billboardRenderers![0].Material));
        }

        game.GoToMotorway();
        // The limits are tried on both sides: at fogShaderDistance itself the fog applies, and 0.1
        // nearer it does not. In the hazard city below, even 10,000 away brings no fog.
        Check(2, shaders.motorwaySettings.distanceFadeShaderDistance - 0.1f, fading, lit, shaders.billboardDistanceFadeMaterial);
        Check(2, shaders.motorwaySettings.fogShaderDistance, fog, fog, shaders.billboardFogMaterial);
        Check(2, shaders.motorwaySettings.fogShaderDistance - 0.1f, lit, lit, shaders.billboardLitMaterial);

        game.GoToCity((ISLAND_HAZARD_17, 400));
        Check(1, shaders.hazardCitySettings.distanceFadeShaderDistance - 0.1f, fading, lit, shaders.billboardDistanceFadeMaterial);
        Check(1, 10_000, lit, lit, shaders.billboardLitMaterial);

        // A renderer without a mesh is passed over, and the authored mode leaves the billboards fading.
        Level.m_Islands[1].Object.AddChild("Empty").Add(new MeshRenderer());
        Main.LevelManager.NextEnvironmentMode();
        Check(1, 10_000, lit, lit, shaders.billboardDistanceFadeMaterial);
    }

    [Fact]
    public void TwoHundredLevelsLeaveNoMeshOrTextureBehind()
    {
        game.GoToCity((ISLAND_HAZARD_21, 400), (ISLAND_HAZARD_26, 700));
        // Collects each mesh and texture seen in any build and forgets those since destroyed. The
        // first build sets the level, so a single mesh leaked per build would leave the count 199
        // too high at the end.
        var used = new HashSet<GraphicsResource>();
        int alive = 0;
        for (int build = 0; build < 200; build++)
        {
            // Resetting the index before each load makes every build start from the same level.
            Main.LevelManager.m_nCurrentLevel = -1;
            Main.LevelManager.LoadLevel();
            game.Frame();
            var renderers = Level.Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
            used.UnionWith(
                renderers.SelectMany(r => new GraphicsResource?[] { r.Mesh, r.Material?.Texture }).OfType<GraphicsResource>());
            used.RemoveWhere(resource => resource.IsDestroyed);
            alive = build == 0 ? used.Count : alive;
        }
        Assert.Equal(alive, used.Count);
    }

    private void LookFrom(float x, float y, float z)
    {
        SceneObject camera = Camera.Main!.Object;
        // With the rig disabled, the frame below does not move the camera away from where the test
        // puts it.
        camera.Require<CameraRig>().Enabled = false;
        (camera.Position, camera.Rotation) = (new(x, y, z), Quaternion.Identity);
        game.Frame();
    }
}
