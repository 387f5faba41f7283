/*
 * Drives the whole game without a screen and checks how fuel, thrust, speed and height answer to
 * the finger, and which touches reach the plane at all. Most tests call TakeOff, which leaves the
 * plane airborne with no finger down, and then write to the plane's fields or call MoveTo to reach
 * the situation they need. Game.Hold and Game.Lift fly the plane, while Game.Session presses and
 * releases at a chosen point for the tests about pages, buttons and screen edges.
 */
using static cPlayerController;

namespace Puddlejumper.Tests;

public class FlightModelTests : FlightTest
{
    [Fact]
    public void ThePilotFinishesOnboardingFromANewSaveWithUnhurriedMoves()
    {
        var moves = new List<float>();
        Input.FingerDown += (_, _) => NoteMove();
        Input.FingerUp += (_, _) => NoteMove();
        // Presses and releases go into one list, so the gaps measured below are both how long a
        // finger stays down and how long it stays up. Touches outside GAMEPLAY are left out.
        void NoteMove()
        {
            if (Run.GetState() == cPrototypeGameManager.eState.GAMEPLAY)
                moves.Add(Time.Now);
        }

        var reports = new List<FlightReport>();
        while (Run.GetLevel() < Main.LevelManager.m_OnboardingLevelDataList.Count)
        {
            reports.Add(Game.Fly());
            Assert.True(reports[^1].Finished, reports[^1].ToString());
            Game.ContinueToTitle();
        }

        // Three onboarding levels take four flights, because the challenge before the third is
        // flown without raising the level index.
        Assert.Equal(4, reports.Count);
        Assert.Contains(reports, report => report is { Rating: 3, Multiplier: 5 });
        Assert.Equal(4, Main.SaveDataStats.GetStatAsInt(
            cSaveDataComponent_Stats.eStats.COMPLETED_RUNS, cSaveDataComponent_Stats.eStatType.ALL_TIME));
        Assert.True(Record.GetPremiumCurrency() > 0);
        // Pairs each time with the next to get the gaps; the shortest may undercut
        // Pilot.ShortestMove only by a millisecond of rounding.
        Assert.InRange(moves.Zip(moves.Skip(1), (a, b) => b - a).Min(), Pilot.ShortestMove - 0.001f, 1f);
    }

    [Fact]
    public void NeverLettingGoEmptiesTheTankThenGlidesThenDives()
    {
        Game.Hold();
        Game.RunUntil(() => Plane.m_fFuel == 0f, 60f);
        Assert.False(Plane.m_bPowerOn);

        // A fresh press on an empty tank must not bring the power back, and 4.8 seconds after
        // running dry the plane still glides at full forward speed.
        Game.Run(2f);
        Game.Lift();
        Game.Hold();
        Game.Run(2.8f);
        Assert.False(Plane.m_bPowerOn);
        Assert.Equal(Plane.m_fForwardSpeed, Plane.m_Velocity.Z);
        // Both bounds are velocities, so the glide velocity is negative and is the fastest sink
        // allowed here.
        Assert.InRange(Plane.m_Velocity.Y, Plane.m_fOutOfFuelGlideVelocity, 0f);

        Game.Run(2f);
        Assert.True(Plane.m_Velocity.Z < Plane.m_fForwardSpeed / 2f);
        Assert.True(Plane.m_Euler.X > 30f);
        AwaitEnd();
        Assert.Equal(eDeathMethods.Sea, Plane.m_DeathMethod);
    }

    [Fact]
    public void LettingGoForGoodEndsInTheSea()
    {
        TakeOff();
        AwaitEnd();
        Assert.Equal(eDeathMethods.Sea, Plane.m_DeathMethod);
        Assert.False(Plane.m_ConstructedPlaneHolder.Active);
        Assert.NotNull(Plane.m_DeconstructedPlaneHolder);
    }

    [Fact]
    public void TapsAndClimbingCostFuelButRollingAndGlidingDoNot()
    {
        Game.Hold();
        Game.Run(0.5f);
        // The press itself costs 10, and half a second of rolling with the finger down adds
        // nothing, hence the exact comparison.
        Assert.Equal(Plane.m_fStartingFuel - 10f, Plane.m_fFuel);

        // Where the runway meets the island's ground, as at the end of a landing roll, a tap is free.
        Game.Lift();
        Plane.m_bOnGround = true;
        Game.Hold();
        Assert.Equal((Plane.m_fStartingFuel - 10f, true), (Plane.m_fFuel, Plane.m_bPowerOn));
        Game.Lift();
        // The flag was set by hand, so it has to be cleared before TakeOff presses again.
        Plane.m_bOnGround = false;

        TakeOff();
        float before = Plane.m_fFuel;
        Game.Run(1f);
        Assert.Equal(before, Plane.m_fFuel);
        Game.Hold();
        Game.Run(1f);
        // The second press costs 10 and a second of climbing about 20, so 80 units would become
        // about 50; the tolerance covers the burn being counted in frames.
        Assert.Equal(before - 10f - 20f, Plane.m_fFuel, 1f);
    }

    [Fact]
    public void FuelUnderAHeldFingerRestartsTheEngine()
    {
        TakeOff();
        // Less than the 10 that a press costs, so the tank stops at zero instead of going negative
        // and the power goes off.
        Plane.m_fFuel = 4f;
        Game.Hold();
        Game.Run(0.1f);
        Assert.Equal((0f, false), (Plane.m_fFuel, Plane.m_bPowerOn));
        // The finger is still down from Hold, so fuel alone restarts the engine, and the huge
        // amount shows that the tank is capped at m_fMaxFuel.
        Plane.AddFuel(1e6f);
        Assert.Equal((Plane.m_fMaxFuel, true), (Plane.m_fFuel, Plane.m_bPowerOn));
    }

    [Fact]
    public void APressShowsAtOnceAndASteadyRhythmHoldsAHeight()
    {
        TakeOff();
        MoveTo(150f, 40f);
        Game.Hold();
        Game.Run(0.1f);
        Assert.True(Plane.m_Velocity.Y > 2f);

        MoveTo(150f, 40f, -2f);
        // One beat is 0.165 seconds down and 0.365 up, so ten beats cover 5.3 seconds, in which
        // the height may stray 6 from the starting 40.
        for (int tap = 0; tap < 10; tap++)
        {
            Game.Hold();
            Game.Run(0.165f);
            Game.Lift();
            Game.Run(0.365f);
            Assert.InRange(Plane.Object.Position.Y, 34f, 46f);
        }
    }

    [Fact]
    public void PausingReleasesTheThrustAndHoldsThePlaneStill()
    {
        TakeOff();
        Game.Hold();
        // Input is reset before the pause starts, so the later Lift finds the press already
        // dropped.
        Main.InputManager.ResetInput();
        Main.GameManager.StartState(cGameManager.eState.PAUSED);
        Game.Lift();
        Game.Run(0.1f);
        var paused = Plane.Object.Position;
        Game.Run(1f);
        Assert.Equal(paused, Plane.Object.Position);

        Game.ClickButton(eButton.PAUSE_CONTINUE);
        Game.Run(0.5f);
        Assert.False(Plane.m_bPowerOn);
        Assert.True(Plane.Object.Position.Z > paused.Z);
        // A press is held back while a page is still closing, so the page has to be gone before
        // Hold can start the engine.
        Game.SettlePages();
        Game.Hold();
        Assert.True(Plane.m_bPowerOn);
    }

    [Fact]
    public void APressMadeAsTheResumePageClosesFliesOnceThePageHasGoneButASlideOffAButtonDoesNot()
    {
        TakeOff();
        MoveTo(150f, 40f);
        Game.SettlePages();
        Game.ClickButton(eButton.GAMEPLAY_PAUSE);
        Game.SettlePages();
        Game.ClickButton(eButton.PAUSE_CONTINUE);
        Game.Frame();
        // Makes sure of the case under test: the page is still moving and one of its buttons lies
        // under the touch point.
        Assert.True(Main.UIManager.IsTransitioning() && WidgetEvents.IsOverAnyButton(Pilot.TouchPoint));

        Game.Session.Press(Pilot.TouchPoint);
        Game.Frame();
        Assert.False(Plane.m_bInputDown);
        // The finger stays down throughout, and the waiting press is taken up once the page has
        // gone.
        Game.SettlePages();
        Game.Frame();
        Assert.True(Plane.m_bInputDown && Plane.m_bPowerOn);
        Game.Run(0.5f);
        Assert.True(Plane.m_Velocity.Y > 0f);
        Game.Session.Release(Pilot.TouchPoint);
        Game.Frame();
        Assert.False(Plane.m_bInputDown || Plane.m_bPowerOn);

        // A press that begins on a button belongs to it: sliding off neither flies the plane nor,
        // when released elsewhere, pauses the game.
        Vector2 pause = HeadlessGame.ReachablePoint(eButton.GAMEPLAY_PAUSE)!.Value;
        Game.Session.Press(pause);
        Game.Frame();
        Game.Session.Move(Pilot.TouchPoint);
        Game.Run(0.2f);
        Assert.False(Plane.m_bInputDown);
        Game.Session.Release(Pilot.TouchPoint);
        Game.Frame();
        Assert.Equal(cGameManager.eState.PLAYING, Main.GameManager.m_State);
    }

    [Fact]
    public void TouchesAtTheEdgesOnButtonsOrWhileBlockedDoNotReachThePlane()
    {
        Vector2 middle = Pilot.TouchPoint;
        // Each point leaves the middle along one axis only, so that coordinate alone can be why
        // the touch is refused.
        foreach (var edge in new[] { middle with { Y = 59 }, middle with { Y = 900 }, middle with { X = 7 }, middle with { X = 532 } })
            Assert.False(Reaches(edge), edge.ToString());
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.InAppReview, true);
        Assert.False(Reaches(middle) || WidgetEvents.Enabled);
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.InAppReview, false);

        // Unlike InAppReview, this blocker leaves both the plane and the widgets working.
        Main.InputManager.SetInputBlockerActive(cInputManager.InputBlocker.AdFramework, true);
        Game.Frame();
        Assert.True(Reaches(middle) && WidgetEvents.Enabled);
        Game.SettlePages();
        Assert.False(Reaches(HeadlessGame.ReachablePoint(eButton.GAMEPLAY_PAUSE)!.Value));

        bool Reaches(Vector2 point)
        {
            Game.Session.Press(point);
            Game.Frame();
            // Read before the release, which clears the flag; the frame after the release lets the
            // next call start with no finger down.
            bool reached = Plane.m_bInputDown;
            Game.Session.Release(point);
            Game.Frame();
            return reached;
        }
    }
}
