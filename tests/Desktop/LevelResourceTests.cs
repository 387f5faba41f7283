using System.Runtime.InteropServices;
using Puddlejumper.Desktop;
using static cLevelManager.eIslandType;
using static GameEnums;

namespace Puddlejumper.Tests;

/// <summary>What levels put on the graphics card, as the driver itself counts it.</summary>
public sealed class LevelResourceTests
{
    [LinuxFact]
    public void TwoHundredLevelsLeaveNothingOnTheGraphicsCard()
    {
        using var screen = new VirtualScreen();
        using var window = screen.OpenWindow(108, 192);
        using var game = new HeadlessGame(window.WorldOptions);
        game.RunToTitle();
        game.GoToCity((ISLAND_HAZARD_21, 300), (ISLAND_HAZARD_26, 500));
        LevelSlot[] round = [LevelSlot.Normal(0), LevelSlot.First(eChallenges.CITY)];

        // Holding on to every mesh keeps the garbage collector from covering for a level that does not free its own.
        var seen = new HashSet<Mesh>();
        void BuildAndDraw(int levels)
        {
            for (int i = 0; i < levels; i++)
            {
                round[i % round.Length].MakeNext();
                Main.LevelManager.LoadLevel();
                DrawFromAbove(game, window);
                seen.UnionWith(Main.LevelManager.m_CurrentLevel!.Object.GetAllInChildren<MeshRenderer>()
                    .Select(renderer => renderer.Mesh).OfType<Mesh>());
            }
        }

        BuildAndDraw(4);
        var before = CountDriverObjects();
        BuildAndDraw(200);
        var after = CountDriverObjects();

        // A few shared models may come into view for the first time; a leak would add a hundred or more.
        Assert.True(
            after.Buffers - before.Buffers < 20 && after.Layouts - before.Layouts < 10 && after.Textures == before.Textures,
            $"Buffers, layouts and textures went from {before} to {after}.");

        // Each city put both islands and the containers on the card: uploading is what empties a generated mesh.
        Assert.InRange(seen.Count(mesh => mesh is { IsDestroyed: true, Positions: [] }), 3 * 100, int.MaxValue);
    }

    [LinuxFact]
    public void MeshesSharedBetweenLevelsCanBeDrawnInASecondWindow()
    {
        using var screen = new VirtualScreen();
        int AuthoredMeshesDrawn()
        {
            using var window = screen.OpenWindow(108, 192);
            using var game = new HeadlessGame(window.WorldOptions);
            game.RunToTitle();
            game.GoToCity((ISLAND_HAZARD_26, 300));
            Main.LevelManager.NextEnvironmentMode();
            DrawFromAbove(game, window);
            return Main.LevelManager.m_CurrentLevel!.m_Islands[1].Object.GetAllInChildren<MeshRenderer>()
                .Where(renderer => renderer.Enabled).Count(renderer => renderer.Mesh!.HostData is not null);
        }

        int first = AuthoredMeshesDrawn();
        Assert.InRange(first, 20, int.MaxValue);
        Assert.Equal(first, AuthoredMeshesDrawn());
    }

    /// <summary>Only what is in view gets uploaded.</summary>
    private static void DrawFromAbove(HeadlessGame game, GameWindow window)
    {
        SceneObject camera = Camera.Main!.Object;
        camera.Require<CameraRig>().Enabled = false;
        (camera.Position, camera.LocalEuler) = (new(0, 400, 0), new(45, 0, 0));
        game.Frame();
        window.Draw();
    }

    private static (int Buffers, int Layouts, int Textures) CountDriverObjects()
    {
        // Far more names than the test makes, even with a driver that never reuses one.
        static int Count(Func<int, byte> exists) => Enumerable.Range(1, 20_000).Count(name => exists(name) != 0);
        var counts = (Buffers: Count(IsBuffer), Layouts: Count(IsVertexArray), Textures: Count(IsTexture));
        Assert.True(counts is { Buffers: > 0, Layouts: > 0, Textures: > 0 }, "The driver does not answer.");
        return counts;
    }

    [DllImport("libGL.so.1", EntryPoint = "glIsBuffer")]
    private static extern byte IsBuffer(int name);

    [DllImport("libGL.so.1", EntryPoint = "glIsVertexArray")]
    private static extern byte IsVertexArray(int name);

    [DllImport("libGL.so.1", EntryPoint = "glIsTexture")]
    private static extern byte IsTexture(int name);
}
