using static cPlayerController;

namespace Puddlejumper.Tests;

public class LandingTests : FlightTest
{
    [Fact]
    public void TheBandUnderTheNoseGivesTheMultiplier()
    {
        foreach (var (pastMiddle, multiplier) in new[] { (-30f, 1), (-16f, 2), (-7.5f, 3), (0f, 5), (7.5f, 3), (16f, 2), (30f, 1) })
        {
            Game.GoToLevel(LevelSlot.Normal(0));
            TakeOff();
            Land(pastMiddle);
            Assert.Equal((pastMiddle, cPrototypeGameManager.eState.TOURISTS_EXITING, multiplier),
                (pastMiddle, Run.GetState(), Plane.GetLandingMultiplier()));
        }
    }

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
            AwaitEnd();
            Assert.Equal(cause, Plane.m_DeathMethod);
        }
    }

    [Fact]
    public void SinkingBackOntoTheFirstRunwayIsNoLandingAndRunningDryThereEndsTheRun()
    {
        Game.Hold();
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
        Run.Restart();
        Game.Run(2.5f);
        Assert.Same(Main.CameraManager.m_VirtualCamera_Takeoff, Camera.Main!.Object.Require<CameraRig>().Live);
    }
}
