/*
 * Runs particle systems and trails in an otherwise empty world and judges them by their particle
 * counts and by the mesh they build for a camera. The constructor provides one emitter and one
 * camera, which the tests move about. LongestEdge is the common measure: a streak, an uneven
 * stream or an oversized piece shows up as a triangle edge of the wrong length.
 */
namespace Puddlejumper.Tests;

public class ParticleTests : EmptyWorld
{
    /// <summary>
    /// At a rate of 50 and a life of 1 about 50 particles are alive at once, so a capacity of 64
    /// never cuts the stream short.
    /// </summary>
    private static readonly ParticleStyle Ribbon =
        new() { Facing = ParticleFacing.Ribbon, Capacity = 64, Rate = 50, Life = 1, Size = 0.1f };

    private readonly SceneObject emitter;
    private readonly Camera camera;

    public ParticleTests()
    {
        emitter = SceneObject.Create("emitter");
        camera = SceneObject.Create("camera").Add<Camera>();
        camera.Object.Position = new Vector3(20, 0, 0);
    }

    [Fact]
    public void ABurstPlaysOnceAndAgainWhenItsObjectIsReactivated()
    {
        // Fifty are asked for but 20 fit. The burst comes at 0.2 and is gone by 0.7, so the checks
        // at 0.1, 0.4 and 0.9 find it waiting, full and over. The second round shows that
        // reactivation brings back the delay too.
        var system = emitter.Add(new ParticleSystem(new ParticleStyle { Burst = 50, Capacity = 20, Delay = 0.2f, Life = 0.5f }));
        for (int round = 0; round < 2; round++)
        {
            Run(0.1f);
            Assert.Equal((0, true), (system.Count, system.IsAlive));
            Run(0.3f);
            Assert.Equal(20, system.Count);
            Run(0.5f);
            Assert.False(system.IsAlive);
            Assert.Null(system.MeshFor(camera));

            emitter.Active = false;
            emitter.Active = true;
        }
    }

    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void AStreamIsEvenAtAnyFrameRate(int framesPerSecond)
    {
        var system = emitter.Add(new ParticleSystem(Ribbon));
        for (int frame = 0; frame < framesPerSecond * 2; frame++)
        {
            // The emitter covers 40 units a second and drops 50 particles in that time, so they
            // lie 0.8 apart. At 10 frames a second five are born in one frame and must be spread
            // along its path, not heaped at its end.
            emitter.Position += Vector3.UnitZ * 40f / framesPerSecond;
            Frame(1f / framesPerSecond);
        }

        Assert.InRange(system.Count, 49, 51);
        Assert.Equal(0.8f, LongestEdge(system), 0.05f);
    }

    [Theory]
    [InlineData(0f, 16f, 1f)]
    [InlineData(8f, 16f, 1f)]
    [InlineData(8f, 2f, 0.25f)]
    public void APieceNearTheCameraLooksNoBiggerThanAtItsNearSize(float nearSize, float distance, float scale)
    {
        var square = new Mesh("square") { Positions = [new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)], Indices = [0, 1, 2, 0, 2, 3] };
        var paper = new ParticleStyle { Shape = square, Burst = 1, Capacity = 1, Life = 10, NearSize = nearSize };
        var system = emitter.Add(new ParticleSystem(paper));
        camera.Object.Position = new Vector3(distance, 0, 0);
        Frame();
        // The square's diagonal is 2√2. Closer than NearSize the piece shrinks by distance /
        // NearSize, here 2 / 8 = 0.25. Beyond it, or with a NearSize of 0, it keeps its full size.
        Assert.Equal(2f * MathF.Sqrt(2f) * scale, LongestEdge(system), 0.01f);
    }

    [Fact]
    public void ARibbonBreaksWhereItsLeaderWasOffAndWhereItJumped()
    {
        var leader = emitter.Add(new ParticleSystem(Ribbon));
        var follower = emitter.Add(new ParticleSystem(Ribbon) { Leader = leader });
        for (int frame = 0; frame < 50; frame++)
        {
            // Emission pauses for frames 10 to 20, and at frame 35 the emitter jumps 500 units.
            // Elsewhere it moves 1 unit a frame, which at 50 particles a second puts them 1.2
            // apart. An edge above 2 would mean that the ribbon bridged the pause or the jump.
            leader.Emitting = frame is < 10 or > 20;
            emitter.Position += Vector3.UnitZ * (frame == 35 ? 500 : 1);
            Frame();
        }

        Assert.Equal(leader.Count, follower.Count);
        Assert.InRange(LongestEdge(follower), 1, 2);
    }

    [Fact]
    public void ATrailThatReappearsElsewhereDrawsNoStreak()
    {
        var trail = emitter.Add(new TrailRenderer { Seconds = 5 });
        emitter.Add<cTrailObject>();
        Fly();
        emitter.Active = false;
        // The trail lasts 5 seconds, far longer than this test, so its old points cannot have
        // expired by age. A trail that kept them across the move would draw an edge of 10 units or
        // more.
        emitter.Position += Vector3.UnitZ * 10;
        emitter.Active = true;
        Fly();

        Assert.Equal(5, trail.Seconds);
        Assert.InRange(LongestEdge(trail), 1, 1.1f);

        void Fly()
        {
            for (int frame = 0; frame < 10; frame++)
            {
                emitter.Position += Vector3.UnitZ;
                Frame();
            }
        }
    }

    [Fact]
    public void RunningAndDrawingEffectsAllocatesNothing()
    {
        Effects.Fire(emitter, default);
        Effects.Contrail(emitter, 5, default).Emitting = true;
        Effects.WingTipTrail(emitter, default);
        // The first pass lets buffers grow and methods compile. Meshes are built as well as
        // simulated, so drawing counts towards the measurement.
        FlyAndDraw();

        long before = GC.GetAllocatedBytesForCurrentThread();
        FlyAndDraw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void FlyAndDraw()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                emitter.Position += Vector3.UnitZ;
                Frame();
                foreach (Renderer renderer in Renderer.All)
                    renderer.MeshFor(camera);
            }
        }
    }

    private float LongestEdge(Renderer renderer)
    {
        Mesh mesh = renderer.MeshFor(camera)!;
        // Indices can be longer than what is in use, hence IndexCount. One edge per triangle is
        // measured, from its first corner to its third: the diagonal in the square above. Max
        // throws on an empty mesh, so a triangle must be on show.
        return mesh.Indices.Take(mesh.IndexCount).Chunk(3)
            .Max(corners => Vector3.Distance(mesh.Positions[corners[0]], mesh.Positions[corners[2]]));
    }
}
