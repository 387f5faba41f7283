/*
 * Flies real levels with the automatic pilot and stops at chosen moments for a picture. FlyUntil
 * keeps flying until a condition on the player's plane holds, Run only lets time pass, and Fly
 * without a condition carries the flight on to its end. Each stop begins at the title, and most
 * then go to the level they need. Within one flight the conditions have to come in the order in
 * which the plane meets them.
 */
using static GameEnums.eChallenges;

namespace Puddlejumper.Playtest;

/// <summary>The first level from the runway to the results, and the ways it can go wrong.</summary>
internal static class FlightStops
{
    /// <summary>
    /// Looked up at each use, so the conditions below read whichever player is current when they
    /// are tested.
    /// </summary>
    private static cPlayerController Plane => Main.Player;

    [TourStop("flight")]
    private static void Flight(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        tour.Shoot("parked");
        game.FlyUntil(() => Plane.Object.Position.Y > 2f);
        tour.Shoot("take-off");
        // The distances must rise: a condition already met when FlyUntil begins would give a
        // picture from the wrong place.
        foreach (var (name, z) in
            new[] { ("stars", 70f), ("hoop", 175f), ("through-hoop", 208f), ("low", 330f), ("approach", 530f), ("final", 610f) })
        {
            game.FlyUntil(() => Plane.Object.Position.Z > z);
            tour.Shoot(name);
        }

        // Touchdown alone would come too early; the speed limit waits until the plane has lost
        // most of its pace on the runway.
        game.FlyUntil(() => Plane.m_bTouchdown && Plane.m_Velocity.Z < 20f);
        tour.Shoot("rolling");
        game.Fly();
        game.Run(0.5f);
        tour.Shoot("stopped");
        // The results need time to appear, and then two separate clicks with a pause between them,
        // before the tourists can be pictured.
        game.Run(2.2f);
        game.Click(Pilot.TouchPoint);
        game.Run(0.3f);
        game.Click(Pilot.TouchPoint);
        game.Run(0.6f);
        tour.Shoot("tourists");
    }

    [TourStop("flight-crash")]
    private static void Crash(Tour tour)
    {
        tour.Game.RunToTitle();
        tour.Game.FlyUntil(() => Plane.Object.Position.Z > 150f);
        // After Lift only RunUntil is used, which doesn't steer, so the plane is left to itself
        // until it is dead.
        tour.Game.Lift();
        tour.Game.RunUntil(Plane.IsDead);
        tour.Game.Run(0.4f);
        tour.Shoot("sea");
    }

    /// <summary>Runs of frames on the take-off roll and just after a crash, in which the view shakes.</summary>
    [TourStop("flight-shake", OnRequest = true)]
    private static void Shake(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        // Waits for nine tenths of the forward speed, late in the take-off roll.
        game.FlyUntil(() => Plane.m_Velocity.Z > 0.9f * Plane.m_fForwardSpeed);
        ShootFrames("take-off");
        game.FlyUntil(() => Plane.Object.Position.Z > 150f);
        game.Lift();
        game.RunUntil(Plane.IsDead);
        ShootFrames("crash");

        void ShootFrames(string name)
        {
            // The picture comes before the frame, so number 0 shows the very moment the condition
            // was met and the other five follow frame by frame.
            for (int frame = 0; frame < 6; frame++)
            {
                tour.Shoot($"{name}-{frame}");
                game.Frame();
            }
        }
    }

    [TourStop("flight-curve")]
    private static void Curve(Tour tour)
    {
        tour.Game.RunToTitle();
        tour.Game.GoToLevel(LevelSlot.Normal(2));
        foreach (int z in new[] { 170, 400, 560, 850 })
        {
            tour.Game.FlyUntil(() => Plane.Object.Position.Z > z);
            tour.Shoot($"z{z}");
        }
    }

    [TourStop("flight-fire")]
    private static void Fire(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        game.GoToLevel(LevelSlot.First(FIRE));
        // The three waits follow the course of the mission: the tank more than half full, then the
        // autopilot in control, then a fire trigger set.
        game.FlyUntil(() => Plane.m_fCurrentWater > Plane.m_fMaxWater / 2f);
        tour.Shoot("scooping");
        game.FlyUntil(() => Plane.m_bAutoPilot);
        tour.Shoot("run-in");
        game.FlyUntil(() => Plane.m_FireTrigger is not null);
        game.Run(0.5f);
        tour.Shoot("drop");
        game.Run(1.2f);
        tour.Shoot("dousing");
        game.Fly();
        game.Run(0.7f);
        tour.Shoot("out");
    }

    [TourStop("flight-challenges")]
    private static void Challenges(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        // Going to a level starts a new flight, so the distances begin again for each challenge.
        foreach (var challenge in new[] { AIRCRAFT_CARRIER, LONG_HAUL, CITY, EMERGENCY_LANDING })
        {
            string name = challenge.ToString().ToLowerInvariant().Replace('_', '-');
            game.GoToLevel(LevelSlot.First(challenge));
            game.FlyUntil(() => Plane.Object.Position.Z > 135f);
            tour.Shoot($"{name}-early");
            game.FlyUntil(() => Plane.Object.Position.Z > 400f);
            tour.Shoot($"{name}-later");
            game.FlyUntil(() => Plane.m_bTouchdown);
            game.Run(0.7f);
            tour.Shoot($"{name}-down");
        }

        game.GoToLevel(LevelSlot.FirstBonus);
        game.FlyUntil(() => Plane.Object.Position.Z > 350f);
        tour.Shoot("bonus");
    }

    [TourStop("flight-riders")]
    private static void Riders(Tour tour)
    {
        var game = tour.Game;
        // The cohort belongs to the device's build, so it's changed while the game is stopped and
        // is in place when the game starts again.
        game.Restart(whileStopped: () => game.Device.Build.Cohort = "AUTO_PASSENGER_CARRIER");
        game.RunToTitle();
        // The level is written first, as the refresh is what brings the plane into line with it;
        // one more frame then runs before the picture.
        Main.SaveDataPlayer.PassengersUpgradeLevel = 7;
        Plane.IncrementalRefresh();
        game.Frame();
        tour.Shoot("parked");
        game.FlyUntil(() => Plane.Object.Position.Z > 100f);
        tour.Shoot("flying");
    }
}
