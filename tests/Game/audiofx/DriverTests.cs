/*
 * Checks what changes with time: material and shader properties, particles, smoothed values and
 * pooled effects. Each test sets up its subject, then steps the game with Run or with Sample,
 * which runs frames of one Tick and reads a value after each. The expected lists therefore hold
 * one entry a frame.
 */
using static cSharedMaterialTimeProperty;

namespace Puddlejumper.Tests;

public class DriverTests : EmptyWorld
{
    /// <summary>
    /// A sixteenth is exact in binary, so sums of frames can be compared without a tolerance.
    /// </summary>
    private const float Tick = 1f / 16;

    private readonly SceneObject holder;
    private readonly Material material = new("shared", Shader.Unlit);

    public DriverTests() => holder = SceneObject.Create("holder");

    [Fact]
    public void AHoldThatEndsExactlyRestartsTheMaterialsTime()
    {
        // Each frame adds 8/16 = 0.5, so the second reaches 1. The hold of two ticks covers the
        // third frame and runs out exactly on the fourth, which must show 0 and not another 1.
        holder.Add(new cSharedMaterialTimeProperty
        {
            m_SharedMaterials = [new() { m_SharedMaterial = material, m_TimeMultiplier = 8, m_TimeInterval = 2 * Tick }],
        });

        Assert.Equal([0.5f, 1, 1, 0, 0.5f], Sample(5, () => material.Values.GetFloat("_MaterialTime")));

        holder.Destroy();
        Frame(0);
        Assert.Equal(0, material.Values.GetFloat("_MaterialTime"));
    }

    [Fact]
    public void GlobalsRiseHoldAndRestart()
    {
        holder.Add(new cSharedMaterialTimeProperty
        {
            m_GlobalFloats = [new() { m_PropertyName = "time", m_Timemultiplier = 4, m_TimeInterval = 0.5f }],
            m_GlobalSinCos = [new cGlobalCosSinSetup { m_PropertyName = "circle", m_Timemultiplier = 4, m_Amplitude = 2, m_Offset = 1 }],
            m_GlobalFrames = [new cGlobalFrameSetup { m_PropertyName = "frame", m_Timemultiplier = 4 }],
        });

        var seen = Sample(7, () => (Shader.Globals.GetFloat("time"), Shader.Globals.GetVector("circle"), Shader.Globals.GetVector("frame")));

        // Each frame adds 4/16 = 0.25. After reaching 1 the value holds for two frames, because
        // the interval of 0.5 is used up at that multiplied rate and not in seconds.
        Assert.Equal([0.25f, 0.5f, 0.75f, 1, 1, 1, 0.25f], seen.Select(each => each.Item1));
        // A quarter turn has cosine 0 and sine 1, so amplitude 2 and offset 1 give 1 and 3.
        Assert.True(Vector4.Distance(new Vector4(1, 3, 0.25f, 0.25f), seen[0].Item2) < 1e-5f);
        // Each entry is the offset into a sheet of two by two, the frame's index and the time. At
        // time 1 the index stays at 3 instead of running off the sheet.
        Assert.Equal([new(0.5f, 0, 1, 0.25f), new(0, 0.5f, 2, 0.5f), new(0.5f, 0.5f, 3, 0.75f), new Vector4(0.5f, 0.5f, 3, 1)],
            seen.Take(4).Select(each => each.Item3));
    }

    [Fact]
    public void PerRendererDriversLeaveTheSharedMaterialAlone()
    {
        material.Values.Set("_MainTex_ST", new Vector4(3, 4, 0, 0));
        var renderer = holder.Add(new MeshRenderer(null, material));
        holder.Add(new cMaterialTimeProperty { m_Renderer = renderer, m_TimeMultiplier = 6 });
        holder.Add(new AnimateMaterialUVs { uvAnimationRate = new Vector2(0, -4) });

        // Each frame adds 6/16 = 0.375, and the third sum, 1.125, wraps to 0.125.
        Assert.Equal([0.375f, 0.75f, 0.125f], Sample(3, () => renderer.Overrides!.GetFloat("_MaterialTime")));
        Assert.Equal(new Vector4(3, 4, 0, -0.75f), renderer.Material!.Values.GetVector("_MainTex_ST"));
        Assert.Equal((0f, new Vector4(3, 4, 0, 0)), (material.Values.GetFloat("_MaterialTime"), material.Values.GetVector("_MainTex_ST")));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    public void UnscaledParticlesRunInSlowMotionButNotInAPause(float scale, bool alive)
    {
        var system = holder.Add(new ParticleSystem(new ParticleStyle { Burst = 1, Life = 0.5f }));
        holder.Add<cUnscaledTimeParticleSystem>();
        Time.Scale = scale;

        // At scale 0.01 this second is only 0.01 seconds of scaled time, far short of the
        // particle's life of 0.5, so it can only die on unscaled time.
        Run(1);

        Assert.Equal(alive, system.IsAlive);
    }

    [Fact]
    public void ASmoothValueWaitsThenEasesAndCarriesOverTheRestOfTheFrame()
    {
        // The delay ends halfway through the second frame, and the half tick left over already
        // counts: 0.5/3 of the way from 10 to 16 is 11. Each full tick then adds 2, up to the
        // target.
        var value = new cSmoothValue(10, 3 * Tick) { m_fSetDelay = 1.5f * Tick, m_SmoothingCurve = Curve.Linear((0, 0), (1, 1)) };
        value.SetValue(16);

        Assert.Equal([10f, 11, 13, 15, 16], Sample(5, () =>
        {
            value.Tick();
            return MathF.Round(value.GetValue(), 3);
        }));
        Assert.True(value.IsDone());
    }

    [Fact]
    public void AnEffectReturnsToItsPoolAndPlaysAgainAfterBeingStopped()
    {
        const eEffectTypes Smoke = (eEffectTypes)7;
        var template = new Template("smoke", root =>
        {
            root.LocalPosition = new Vector3(0, 2, 0);
            root.Add(new cEffectType { m_Type = Smoke });
            root.Add(new ParticleSystem(new ParticleStyle { Rate = 20, Life = 0.3f }));
        });
        var manager = holder.Add(new cEffectManager { m_Effects = [new() { m_Effect = template, m_Copies = 1, m_RetainHeight = true }] });
        cEffectType? Spawn(eEffectTypes type) => manager.SpawnEffect(type, new Vector3(5, 50, 5), Vector3.Zero, null);

        cEffectType first = Spawn(Smoke)!;
        Assert.Equal(new Vector3(5, 2, 5), first.Object.Position);
        Assert.NotSame(first, Spawn(Smoke));
        Assert.Null(Spawn(eEffectTypes.NONE));
        // Seven is the value of Smoke, yet its digits are not accepted as an effect's name.
        Assert.Null(manager.SpawnEffect("7", default, default, null));

        Run(1);
        first.StopEffect();
        // Particles live for 0.3 seconds, so a stopped effect is still active after 0.1 and is put
        // away by 0.4.
        Run(0.1f);
        Assert.True(first.Object.Active);
        Run(0.3f);
        Assert.False(first.Object.Active);

        Assert.Same(first, Spawn(Smoke));
        // The earlier stop must not carry over, or the reused effect would end again within this
        // second.
        Run(1);
        Assert.True(first.Object.Active);
    }

    private List<T> Sample<T>(int frames, Func<T> read) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        Frame(Tick);
        return read();
    })];
}
