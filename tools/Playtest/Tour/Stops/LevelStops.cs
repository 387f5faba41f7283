/*
 * Flies through chosen levels and pictures each at fixed shares of its length. Every stop goes to
 * a level first and then calls ShootAlong, which reads the current level and the plane's starting
 * place, so that order matters. Survey does the same for all the slots, and only on request.
 */
using static GameEnums;

namespace Puddlejumper.Playtest;

/// <summary>Each theme, each challenge and a bonus level in flight, and a survey of every level.</summary>
internal static class LevelStops
{
    private static cPlayerController Plane => Main.Player;

    [TourStop("theme")]
    private static void Themes(Tour tour)
    {
        tour.Game.RunToTitle();
        foreach (string name in new[] { "three-bridges", "air-race", "sea-arches", "castle-country" })
        {
            // The names are only the endings of the slots' names, so the first slot that ends with
            // one is taken.
            tour.Game.GoToLevel(LevelSlot.All.First(slot => slot.Name.EndsWith(name, StringComparison.Ordinal)));
            ShootAlong(tour, $"{Main.LevelManager.m_CurrentTheme}", 0.25f, 0.55f);
        }
    }

    [TourStop("challenge")]
    private static void Challenges(Tour tour)
    {
        tour.Game.RunToTitle();
        foreach (var challenge in Enum.GetValues<eChallenges>().Skip(1))
        {
            tour.Game.GoToLevel(LevelSlot.First(challenge));
            ShootAlong(tour, $"{challenge}", 0.2f, 0.5f, 0.85f);
        }
    }

    [TourStop("bonus")]
    private static void Bonus(Tour tour)
    {
        tour.Game.RunToTitle();
        tour.Game.GoToLevel(LevelSlot.FirstBonus);
        ShootAlong(tour, "level", 0.2f, 0.55f);
    }

    [TourStop("survey", OnRequest = true)]
    private static void Survey(Tour tour)
    {
        tour.Game.RunToTitle();
        foreach (var slot in LevelSlot.All)
        {
            tour.Game.GoToLevel(slot);
            // Slot names contain slashes, which would read as folders in a picture's name.
            ShootAlong(tour, slot.Name.Replace('/', '-'), 0.12f, 0.26f, 0.4f, 0.54f, 0.68f, 0.84f);
        }
    }

    /// <param name="shares">How far along the level each picture is taken, from its start to its last island.</param>
    private static void ShootAlong(Tour tour, string name, params float[] shares)
    {
        var level = Main.LevelManager.GetCurrentLevel();
        float start = Plane.Object.Position.Z;
        // An emergency landing has a fixed length of 120. Otherwise only islands at exactly X = 0
        // count, and there must be one, since Max throws on an empty sequence.
        float length = level.m_bEmergencyLanding ? 120f
            : level.m_LevelData.m_LevelIslands.Where(island => island.Position.X == 0f).Max(island => island.Position.Z) - start;
        foreach (float share in shares)
        {
            // From a start of 10 with the last island at 610, the share 0.25 is reached at 160 and
            // its picture's name ends in "-25". The shares must rise, as the plane doesn't turn
            // back.
            tour.Game.FlyUntil(() => Plane.Object.Position.Z > start + length * share);
            tour.Shoot($"{name.ToLowerInvariant().Replace('_', '-')}-{share * 100f:00}");
        }
        tour.Game.Fly();
    }
}
