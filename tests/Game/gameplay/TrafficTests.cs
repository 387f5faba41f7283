/*
 * Checks the emergency landing level: the road that moves on with the plane, the traffic plan,
 * crashes into cars and the rating by fuel. StepsWhileCruising carries the plane along by hand and
 * lists the traffic changes, while the other tests land or crash for real.
 */
using static cEmergencyLandingLevelData.eTrafficDifficulty;

namespace Puddlejumper.Tests;

public class TrafficTests : FlightTest
{
    private void GoToMotorway() => Game.GoToLevel(LevelSlot.First(GameEnums.eChallenges.EMERGENCY_LANDING));

    [Fact]
    public void TheRoadRollsOnUnderThePlaneAndThePlanWaitsForPlay()
    {
        Main.LevelManager.m_EmergencyLandingLevelData =
            [new() { m_TrafficDifficultyLevels = [new(LIGHT, 600), new(HEAVY, 300), new(STANDSTILL, 300)] }];
        GoToMotorway();
        // Until the first press the plan swings between its first two steps; after it, the last
        // two repeat in the same way.
        Assert.Equal([LIGHT, HEAVY, LIGHT, HEAVY], StepsWhileCruising(4));

        var road = Level.m_Islands.Select(island => island.Object.Position.Z).Order().ToList();
        Assert.All(road.Zip(road.Skip(1)), pair => Assert.Equal(120f, pair.Second - pair.First, 0.1f));
        // At least 600 units of road must lie ahead of the plane, however far it has cruised.
        Assert.InRange(Plane.Object.Position.Z, road[0], road[^1] - 600f);
        Assert.InRange(Level.m_Cars.Count, 10, 200);

        Game.Hold();
        Game.Lift();
        Assert.Equal([HEAVY, STANDSTILL, HEAVY, STANDSTILL], StepsWhileCruising(4));
    }

    [Fact]
    public void ComingDownOnACarIsACrashAndARevivalLiftsThePlaneClear()
    {
        GoToMotorway();
        TakeOff();
        var car = Level.m_Cars.Last(car => car.Object.Position.X == 1.5f).Object.Position;
        // One unit behind the car and just above the road, so the hit comes within the 0.2 seconds
        // allowed.
        MoveTo(car.Z - 1f, 1f);
        AwaitEnd(0.2f);
        Assert.Equal(cPlayerController.eDeathMethods.Hazard, Plane.m_DeathMethod);
        AssertResultsSay("Crashed!");
        WatchVideo(eButton.RESULTS_CONTINUE_RV);
        Assert.Equal(41f, Plane.Object.Position.Y, 1f);
    }

    [Fact]
    public void ALandingStopsTheCarsBehindAndIsRatedAndSavedByFuel()
    {
        GoToMotorway();
        Game.FlyUntil(() => Plane.m_bTouchdown);
        float z = Plane.Object.Position.Z;
        // Cars behind the plane must stand still and those ahead must keep moving; any within 2
        // units are too close to tell.
        Assert.All(Level.m_Cars.Where(car => MathF.Abs(car.Object.Position.Z - z) > 2f),
            car => Assert.Equal(car.Object.Position.Z < z, car.m_fSpeed == 0f));

        // Just above the two-star fuel limit, so the rating rests on this value and not on how the
        // flight went.
        Plane.m_fFuel = Plane.m_fMaxFuel * (Main.Config.m_fEmergencyLandingFuelPercentage_2Stars + 0.01f);
        Assert.Equal(10, Game.Fly().Multiplier);
        Game.Unload();
        Assert.Equal((2, 1), (Record.BonusProgress, Record.EmergencyLandingDataIndex));
    }

    private List<cEmergencyLandingLevelData.eTrafficDifficulty> StepsWhileCruising(int count)
    {
        List<cEmergencyLandingLevelData.eTrafficDifficulty> steps = [];
        Game.RunUntil(() =>
        {
            // Runs at every check: it moves the plane 2 units on at a height of 30 with no climb,
            // so it never comes down, and a step is listed only when it differs from the last.
            MoveTo(Plane.Object.Position.Z + 2f, 30f);
            if (steps.Count == 0 || steps[^1] != Level.m_EmergencyLandingCurrentTrafficDifficulty)
                steps.Add(Level.m_EmergencyLandingCurrentTrafficDifficulty);
            return steps.Count == count;
        });
        return steps;
    }
}
