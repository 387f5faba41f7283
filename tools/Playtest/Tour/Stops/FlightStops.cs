namespace Puddlejumper.Playtest;

/// <summary>The first level from the runway to the results, and the ways it can go wrong.</summary>
internal static class FlightStops
{
    private static cPlayerController Plane => Main.Player;

    [TourStop("flight")]
    private static void Flight(Tour tour)
    {
        var game = tour.Game;
        game.RunToTitle();
        tour.Shoot("parked");
        game.FlyUntil(() => Plane.Object.Position.Y > 2f);
        tour.Shoot("take-off");
        foreach (var (name, z) in new[] { ("stars", 70f), ("hoop", 175f), ("through-hoop", 208f), ("low", 330f), ("approach", 530f), ("final", 610f) })
        {
            game.FlyUntil(() => Plane.Object.Position.Z > z);
            tour.Shoot(name);
        }

        game.FlyUntil(() => Plane.m_bTouchdown && Plane.m_Velocity.Z < 20f);
        tour.Shoot("rolling");
        game.Fly();
        game.Run(0.5f);
        tour.Shoot("stopped");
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
        tour.Game.Lift();
        tour.Game.RunUntil(Plane.IsDead);
        tour.Game.Run(0.4f);
        tour.Shoot("sea");
    }
}
