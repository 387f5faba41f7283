/*
 * Puts the plane down, or fails to, at chosen places and sink rates, and checks the multiplier,
 * the cause of a crash, the runway props and the cameras. Land aims by where the plane will stop
 * and waits for the end of the flight, whereas DropAt returns at touchdown, which leaves the
 * roll-out open to tests that restart or watch the camera during it.
 */
using static cPlayerController;

namespace Puddlejumper.Tests;

public class LandingTests : FlightTest
{
    [Fact]
    public void TheBandUnderTheNoseGivesTheMultiplier()
    {
        // Distances are from the middle of the zone to the point that is judged, since Land allows
        // for both the roll-out and m_fLandingZoneOffset. The bands are the same on either side:
        // 7.5 short or past gives 3, 16 gives 2, and 30 only 1.
        foreach (var (pastMiddle, multiplier) in new[] { (-30f, 1), (-16f, 2), (-7.5f, 3), (0f, 5), (7.5f, 3), (16f, 2), (30f, 1) })
        {
            Game.GoToLevel(LevelSlot.Normal(0));
            TakeOff();
            Land(pastMiddle);
            // The distance is in both tuples so that a failure shows which case broke.
            Assert.Equal((pastMiddle, cPrototypeGameManager.eState.TOURISTS_EXITING, multiplier),
                (pastMiddle, Run.GetState(), Plane.GetLandingMultiplier()));
        }
    }

    /// <summary>
    /// The first two cases enclose the limit for a hard landing: a sink of 13 is survived and 17 is
    /// not. Touching down on the starting runway after a take-off counts as a failed landing, just
    /// like overrunning the far one.
    /// </summary>
    [Fact]
    public void EachCrashHasItsCause()
    {
        (eDeathMethods Cause, Action Fly)[] cases =
        [
            (eDeathMethods.None, () => Land(sink: 13f)),
            (eDeathMethods.Runway, () => Land(sink: 17f)),
            (eDeathMethods.FailedLanding, () => Land(pastMiddle: 125f)),
            (eDeathMethods.FailedLanding, () => DropAt(Level.m_StartingRunwayIsland!.Object.Position.Z)),
            (eDeathMethods.Hazard, () => MoveTo(Level.m_Islands[1].Object.Position.Z - 50f, 3f)),
            (eDeathMethods.Sea, Ditch),
        ];
        foreach (var (cause, fly) in cases)
        {
            Game.GoToLevel(LevelSlot.Normal(1));
            TakeOff();
            fly();
            // Land and Ditch have waited already, but DropAt stops at touchdown and MoveTo runs no
            // frames, so those cases still need this.
            AwaitEnd();
            Assert.Equal(cause, Plane.m_DeathMethod);
        }
    }

    [Fact]
    public void SinkingBackOntoTheFirstRunwayIsNoLandingAndRunningDryThereEndsTheRun()
    {
        Game.Hold();
        // Lets go at a height of 2, before m_bTakenOff is set, so the plane settles back and rolls
        // to a stop with the run still open.
        Game.RunUntil(() => Plane.Object.Position.Y > 2f);
        Game.Lift();
        Game.RunUntil(() => Plane.m_Velocity.Z == 0f);
        Assert.False(Plane.m_bTakenOff || Plane.m_bTouchdown || Plane.IsDead());

        Plane.m_fFuel = 1f;
        Game.Hold();
        AwaitEnd();
        Assert.Equal(eDeathMethods.FailedTakeoff, Plane.m_DeathMethod);
    }

    [Fact]
    public void OverrunningScattersThePropsAndARestartStandsThemUp()
    {
        // Single also checks that exactly one set of props is in use; the positions are copied
        // here as the reference for Furthest.
        var props = Zone.m_RunwayPhysicsExplodeTriggers.Single(set => set.Object.ActiveInScene).m_RunwayPhysicsObjects;
        var standing = props.ConvertAll(prop => prop.Object.Position);
        float Furthest() => props.Select((prop, i) => Vector3.Distance(prop.Object.Position, standing[i])).Max();

        TakeOff();
        Assert.True(Furthest() < 0.2f);
        Land(pastMiddle: 40f);
        Assert.True(Furthest() > 3f);
        Run.Restart();
        Game.Run(1f);
        Assert.True(Furthest() < 0.2f);
    }

    [Fact]
    public void ARestartCancelsTheCompletionView()
    {
        TakeOff();
        DropAt(Zone.m_ZoneEffect.Position.Z - RollOut);
        Assert.True(Main.CameraManager.m_VirtualCamera_Landing.IsActiveAndEnabled);
        // Restarts during the roll-out. The take-off camera must still be live 2.5 seconds later,
        // so nothing begun by the landing may change the view afterwards.
        Run.Restart();
        Game.Run(2.5f);
        Assert.Same(Main.CameraManager.m_VirtualCamera_Takeoff, Camera.Main!.Object.Require<CameraRig>().Live);
    }

    [Fact]
    public void TheLiveViewShakesOnTheRunwaysAndInACrash()
    {
        var cameras = Main.CameraManager;
        float Speed() => Plane.m_Velocity.Z / Plane.m_fForwardSpeed;
        Game.Hold();
        Game.RunUntil(() => Run.GetState() == cPrototypeGameManager.eState.GAMEPLAY && Speed() > 0.5f);
        Assert.Same(cameras.m_VirtualCamera_Game_CurvedWorldAB, LiveView);
        // The shake follows the speed: at half of full speed the amplitude is half of
        // m_fTakeoffShake.
        Assert.Equal(Plane.m_fTakeoffShake * Speed(), LiveView.Noise.Amplitude, 0.0001f);
        Game.RunUntil(() => Plane.m_bTakenOff);
        Game.Run(0.12f);
        Assert.Equal(0f, LiveView.Noise.Amplitude);

        Game.Lift();
        DropAt(Zone.m_ZoneEffect.Position.Z - RollOut);
        Game.Run(0.5f);
        Assert.Same(cameras.m_VirtualCamera_Landing, LiveView);
        Assert.Equal(Plane.m_fLandingShake * Speed(), LiveView.Noise.Amplitude, 0.0001f);

        Game.GoToLevel(LevelSlot.Normal(1));
        TakeOff();
        Game.Run(2f);
        Assert.True(ShakenBy() < 0.001f);
        Ditch();
        Assert.Same(cameras.m_VirtualCamera_Game_CurvedWorldAB, LiveView);
        float shaken = 0f;
        // The amplitude stays constant for 0.7 seconds, but the turn it causes varies from frame
        // to frame, so only the largest one is judged.
        for (float time = 0f; time < 0.7f; time += HeadlessGame.FrameSeconds)
        {
            Assert.Equal(Plane.m_fDeathShake, LiveView.Noise.Amplitude);
            shaken = MathF.Max(shaken, ShakenBy());
            Game.Frame();
        }
        Assert.True(shaken > 0.5f, $"The view turned by at most {shaken} degrees.");
        Game.Run(0.1f);
        Assert.Equal(0f, LiveView.Noise.Amplitude);
        Assert.True(ShakenBy() < 0.001f);
    }

    private static VirtualCamera LiveView => Camera.Main!.Object.Require<CameraRig>().Live!;

    /// <summary>Degrees between the drawn view and the live camera's own steady aim.</summary>
    private static float ShakenBy()
    {
        // The product is the turn from the live camera to the drawn view. Its angle is twice the
        // arctangent of vector length over W: 0.707 and 0.707 give 45, hence 90 degrees. A
        // quaternion and its negative are the same turn, so W's sign is dropped.
        var turn = Quaternion.Conjugate(LiveView.Object.Rotation) * Camera.Main!.Object.Rotation;
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * 180f / MathF.PI;
    }
}
