/*
 * Pins down when and in what order the engine calls a component's methods, from waking to
 * quitting, along with routines, delayed calls, step interpolation and idle allocation. Most tests
 * attach a Probe, which writes its object's name and the callback's into the shared calls list,
 * and then compare that list exactly. A probe given an empty list of its own stays out of the
 * comparison. Probe's Woke, Updated and Stepped actions let a test act from inside a callback.
 */
namespace Puddlejumper.Tests;

public sealed class LifeCycleTests : EmptyWorld
{
    private readonly List<string> calls = [];

    [Fact]
    public void AHeldSceneRestsThenWakesAndStartsInItsStatedOrder()
    {
        var second = new SceneDefinition("Second", scene =>
        {
            scene.Create("a").Add(new Late(calls));
            scene.Create("b").Add(new Probe(calls));
            scene.Create("c").Add(new Early(calls));
        })
        { WakeFirst = [typeof(Early)], StartLast = [typeof(Late)] };
        // The base class has already started a world without these scenes, so it is stopped and
        // started anew with them.
        World.Stop();
        World.Start(new WorldOptions { Scenes = [new SceneDefinition("First", _ => { }), second] });

        var load = World.LoadScene("Second");
        // Holding must be set before the first frame. The load then rests at 0.9 and wakes nothing
        // until it is released.
        load.AllowActivation = false;
        Run(0.1f);
        Assert.Equal(0.9f, load.Progress);
        Assert.Empty(calls);

        load.AllowActivation = true;
        Frame();
        Assert.True(load.IsDone);
        // Creation order is a, b, c. WakeFirst moves c to the front for waking, and StartLast
        // moves a to the end for starting; the rest keep their order. Other callbacks are filtered
        // out, since the probes record those too.
        Assert.Equal(["c wake", "a wake", "b wake", "b start", "c start", "a start"],
            calls.Where(c => c.EndsWith("wake") || c.EndsWith("start")));
    }

    [Fact]
    public void AnInstanceWakesAtItsPoseBeforeTheCallReturnsButItsInactivePartsWait()
    {
        var wokeAt = Vector3.Zero;
        var template = new Template("root", root =>
        {
            root.Add(new Probe(calls) { Woke = () => wokeAt = root.Position });
            var hidden = root.AddChild("hidden");
            hidden.Active = false;
            hidden.Add(new Probe(calls));
        });
        Assert.False(template.Prototype.ActiveInScene);

        var instance = template.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);
        // The exact list shows that building the template ran no callbacks, and that the instance
        // woke inside Instantiate, with no frame in between.
        Assert.Equal(["root wake", "root enable"], calls);
        Assert.Equal(new Vector3(1, 2, 3), wokeAt);

        // The hidden child's first wake comes from this assignment itself, again without a frame.
        instance.FindChild("hidden")!.Active = true;
        Assert.Equal(["hidden wake", "hidden enable"], calls[2..]);
    }

    [Fact]
    public void AnObjectThatHidesItselfOnWakingIsNeitherEnabledNorStarted()
    {
        var shy = SceneObject.Create("shy");
        shy.Add(new Probe(calls) { Woke = () => shy.Active = false });
        Frame();
        Assert.Equal(["shy wake"], calls);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = SceneObject.Create("parent");
        var probe = parent.AddChild("child").Add(new Probe(calls));
        Frame();
        // Drops the wake, enable and start of the first frame, so that what follows belongs to the
        // destruction.
        calls.Clear();

        parent.Destroy();
        Assert.True(probe.Exists());
        Frame();
        Frame();
        Assert.False(probe.Exists());
        Assert.Null(World.Find("parent"));
        // The child still gets its update in the frame that destroys it, then is disabled and
        // destroyed. The second frame adds nothing.
        Assert.Equal(["child update", "child disable", "child destroy"], calls);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        var probe = SceneObject.Create("probe").Add(new Probe([]));
        IEnumerable<Wait> Steps()
        {
            calls.Add("first step");
            yield return Wait.Seconds(0.1f);
            calls.Add("second step");
        }

        probe.StartRoutine(Steps());
        // A routine runs up to its first yield inside StartRoutine, so this step is there before
        // any frame.
        Assert.Equal(["first step"], calls);
        probe.CallAfter(0.1f, () => calls.Add("delayed"));
        probe.CallAfter(0.1f, calls.Clear);
        // Each mention of calls.Clear makes a new delegate, so the call has to be matched by
        // target and method, not by reference. If it were not cancelled, it would empty the list
        // after "delayed" was added.
        probe.CancelCalls(calls.Clear);
        probe.Object.Active = false;
        Run(0.5f);
        Assert.Equal(["first step", "delayed"], calls);
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        // Without this the base class would fail the frame at the first logged error.
        ErrorsExpected = true;
        SceneObject.Create("bad").Add(new Probe([]) { Updated = () => throw new InvalidOperationException("boom") });
        SceneObject.Create("good").Add(new Probe(calls));
        Frame();
        Assert.Contains("boom", Assert.Single(Errors));
        Assert.Contains("good update", calls);
    }

    [Fact]
    public void QuitReachesDisabledComponentsBeforeAnythingIsDestroyed()
    {
        SceneObject.Create("a").Add(new Probe(calls) { Enabled = false });
        SceneObject.Create("b").Add(new Probe(calls) { Enabled = false });
        calls.Clear();
        World.Stop();
        // Both quits come before the first destroy, so a component can still reach the others
        // while quitting. No disable is recorded, since both were already disabled.
        Assert.Equal(["a quit", "b quit", "a destroy", "b destroy"], calls);
    }

    [Fact]
    public void StepMotionIsDrawnEvenlyAndAJumpIsNotBlended()
    {
        var mover = SceneObject.Create("mover");
        mover.Interpolate = true;
        // At 60 units a second and 60 frames a second, even motion is 1 unit a frame, whatever the
        // length of a physics step.
        mover.Add(new Probe([]) { Stepped = () => mover.Position += Vector3.UnitZ * 60f * Time.Delta });
        Run(0.2f);
        for (int i = 0; i < 12; i++)
        {
            float before = mover.Position.Z;
            Frame();
            Assert.Equal(1f, mover.Position.Z - before, 0.001f);
        }

        mover.Position = new Vector3(0f, 0f, -500f);
        Frame();
        // The mover comes from a small positive z. Blending towards -500 would show a point far
        // above -498, so the jump must be taken at once.
        Assert.InRange(mover.Position.Z, -500f, -498f);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        var blinker = SceneObject.Create("blinker");
        blinker.Add(new Camera());
        blinker.Add(new CameraRig());
        // The timer sits on the view, which stays active, so it can switch the blinker back on.
        // Activation and deactivation are thus part of the frames measured after the first second
        // of warming up.
        SceneObject.Create("view").Add(new VirtualCamera { Follow = blinker, LookAt = blinker }).CallRepeating(0f, 0.1f, () =>
            blinker.Active ^= true);
        Run(1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private class Probe(List<string> calls) : Component
    {
        public Action? Woke, Updated, Stepped;

        protected override void OnWake() => Note("wake", Woke);
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnPhysicsStep() => Stepped?.Invoke();
        protected override void OnUpdate() => Note("update", Updated);
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");
        protected override void OnQuit() => Note("quit");

        private void Note(string call, Action? then = null)
        {
            // The note is written before the action runs, so a callback that throws or hides its
            // object is still on record.
            calls.Add($"{Object.Name} {call}");
            then?.Invoke();
        }
    }

    /// <summary>
    /// Early and Late add no behaviour; they exist as types that a scene's WakeFirst and StartLast
    /// can name.
    /// </summary>
    private sealed class Early(List<string> calls) : Probe(calls);

    private sealed class Late(List<string> calls) : Probe(calls);
}
