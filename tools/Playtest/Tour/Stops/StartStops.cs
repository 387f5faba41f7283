namespace Puddlejumper.Playtest;

/// <summary>What a player sees on starting the game and touching nothing.</summary>
internal static class StartStops
{
    [TourStop("start")]
    private static void Start(Tour tour)
    {
        tour.Shoot("first-frame");
        tour.Game.Run(5f);
        tour.Shoot("settled");
    }
}
