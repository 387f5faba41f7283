/*
 * Drives an Animator through small state machines and checks which events fire, which state it
 * ends in and what value its clip last wrote. A test builds a controller, hands it to Play, which
 * puts an animator on a fresh object, and then advances time with Frame or Run from the base
 * class. Clips leave their traces in two fields: Say appends words to heard, and Ramp writes its
 * current height to value. Both start afresh, since xUnit makes a new instance for each test case.
 */
namespace Puddlejumper.Tests;

public class AnimatorTests : EmptyWorld
{
    private readonly List<string> heard = [];
    private float value;

    private static Animator Play(AnimatorController controller) =>
        SceneObject.Create("Animated").Add(new Animator { Controller = controller });

    /// <summary>
    /// The ramp is linear from 0 to 1, so value doubles as a clock: halfway through the clip it
    /// reads 0.5.
    /// </summary>
    private Clip Ramp(float seconds) => new Clip().Key(v => value = v, (0, 0), (seconds, 1, Ease.Linear));

    private Action Say(string word) => () => heard.Add(word);

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void EachEventFiresOnceAndInOrderWhateverTheFrameLength(float frame)
    {
        // Intro has its events added out of order and ends at its last one, 0.02. Loop then starts
        // there and laps every 0.04, with its event 0.01 in: 0.03, 0.07, 0.11, 0.15 and 0.19. That
        // makes five laps within 0.2 seconds, whether these pass in fifty frames or in two.
        var controller = new AnimatorController();
        AnimatorState intro = controller.State("Intro", new Clip().Event(0.02f, Say("end")).Event(0, Say("start")));
        intro.To(controller.State("Loop", new Clip(0.04f).Event(0.01f, Say("lap")).Looping())).AtEnd();
        Play(controller);

        // Rounding keeps a quotient such as 49.99 from losing a frame.
        for (int i = 0; i < MathF.Round(0.2f / frame); i++)
            Frame(frame);

        Assert.Equal(["start", "end", "lap", "lap", "lap", "lap", "lap"], heard);
    }

    [Fact]
    public void AnEventSeesThePoseOfItsOwnMomentAndAClipEndsOnItsExactLastKey()
    {
        float seen = -1;
        // One frame of 0.1 passes both the event and the end at 0.08. The event must still see the
        // ramp at its own time, 0.02 / 0.08 = 0.25, and value must stop at exactly 1 rather than
        // run past it.
        Play(AnimatorController.Playing(Ramp(0.08f).Event(0.02f, () => seen = value)));
        Frame(0.1f);

        Assert.Equal(0.25f, seen, 4);
        Assert.Equal(1, value);
    }

    [Theory]
    [InlineData("In Out", "Off")]
    [InlineData("Out In", "On")]
    [InlineData("In Out In", "On")]
    public void TriggersOfOneFrameEndInTheStateOfTheLast(string fired, string expected)
    {
        var controller = new AnimatorController();
        AnimatorState off = controller.State("Off"), on = controller.State("On");
        AnimatorState coming = controller.State("Coming", Ramp(0.1f)), going = controller.State("Going", Ramp(0.1f));
        // Transitions from Any can interrupt a clip that has not ended. "In Out In" therefore goes
        // to Coming, Going and Coming again, whose end leads to On. Run(0.2f) outlasts the 0.1
        // second ramp, so the machine has settled when its state is read.
        controller.Any.To(coming).OnTrigger("In");
        controller.Any.To(going).OnTrigger("Out");
        coming.To(on).AtEnd();
        going.To(off).AtEnd();
        Animator animator = Play(controller);

        Array.ForEach(fired.Split(' '), animator.SetTrigger);
        Run(0.2f);

        Assert.Equal(expected, animator.State!.Name);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsThenConsumed()
    {
        var controller = new AnimatorController();
        AnimatorState idle = controller.State("Idle"), play = controller.State("Play", new Clip(0.05f).Event(0, Say("played")));
        // Both conditions must hold. The trigger is set while State is not yet 2, so it has to
        // stay pending through the first run and fire once the integer arrives.
        idle.To(play).OnTrigger("Play").When("State", 2);
        play.To(idle).AtEnd();
        Animator animator = Play(controller);

        animator.SetTrigger("Play");
        Run(0.1f);
        Assert.Empty(heard);
        animator.SetInt("State", 2);
        // Play lasts 0.05 seconds, so the machine is back in Idle long before this run ends, with
        // State still 2. A trigger that was not used up would play the clip again and add a second
        // word.
        Run(0.5f);
        Assert.Equal(["played"], heard);
    }

    [Fact]
    public void DisablingKeepsThePlaceAndReactivatingStartsAfresh()
    {
        Animator animator = Play(AnimatorController.Switch("On", new Clip().Key(v => value = v, (0, -1)), Ramp(1)));
        animator.SetBool("On", true);
        Frame(0.1f);
        animator.Enabled = false;
        Run(0.5f);
        animator.Enabled = true;
        Frame(0.1f);
        // The ramp ran 0.1 seconds before the pause and 0.1 after it. The half second spent
        // disabled must not count, or value would be 0.7.
        Assert.Equal(0.2f, value, 4);

        animator.Enabled = false;
        // Unlike disabling, switching the object off and on resets the animator. The pose of the
        // Off clip, -1, is back before any frame has run, and the state is still Off after one, so
        // the On parameter set earlier no longer holds either.
        animator.Object.Active = false;
        animator.Object.Active = true;
        animator.Enabled = true;
        Assert.Equal(-1, value);
        Frame();
        Assert.Equal("Off", animator.State!.Name);
    }

    [Fact]
    public void AnEventThatDeactivatesTheObjectEndsTheClipThere()
    {
        // The clip is handed over empty and gets its events afterwards, because the first callback
        // needs the animator that Play returns. Both events fall within the one frame of 0.1, so
        // the second must be dropped in the middle of that frame.
        var clip = new Clip();
        Animator animator = Play(AnimatorController.Playing(clip));
        clip.Event(0.01f, () => animator.Object.Active = false).Event(0.02f, Say("too late"));
        Frame(0.1f);
        Assert.Empty(heard);
    }

    [Fact]
    public void OnlyAnUnscaledAnimatorPlaysWhileTimeIsStopped()
    {
        Play(AnimatorController.Playing(new Clip().Event(0.1f, Say("scaled"))));
        Play(AnimatorController.Playing(new Clip().Event(0.1f, Say("unscaled")))).UnscaledTime = true;
        Time.Scale = 0;
        Run(0.2f);
        Assert.Equal(["unscaled"], heard);
    }

    [Fact]
    public void BehavioursHearOfEntriesUpdatesAndExits()
    {
        var controller = new AnimatorController().Default("Stay", true);
        AnimatorState first = controller.State("First").With(new Reporter(heard));
        // Stay starts out true, which holds the machine in First until the test clears it.
        controller.Any.To(controller.State("Second").With(new Reporter(heard))).Unless("Stay");
        Animator animator = Play(controller);

        Frame();
        animator.SetBool("Stay", false);
        Frame();
        Frame();

        // The change takes place within one frame: First exits, Second enters and Second gets its
        // update, with no further "in First". During OnExit the animator's State still names the
        // state being left, which is what Reporter writes down.
        Assert.Equal(["enter First", "in First", $"exit {first.Name}", "enter Second", "in Second", "in Second"], heard);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Animator animator = Play(AnimatorController.OneShot("Play", Ramp(0.1f), Ramp(0.05f).Event(0, () => { }).Looping()));
        void Cycle()
        {
            animator.SetTrigger("Play");
            Run(0.5f);
        }

        // The first cycle takes the one-time costs, such as compiling methods and growing buffers,
        // so that the second measures playing alone.
        Cycle();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private sealed class Reporter(List<string> heard) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => heard.Add($"enter {animator.State!.Name}");

        public override void OnUpdate(Animator animator) => heard.Add($"in {animator.State!.Name}");

        public override void OnExit(Animator animator) => heard.Add($"exit {animator.State!.Name}");
    }
}
