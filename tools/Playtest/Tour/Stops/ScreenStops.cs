/*
 * Plays real flights up to chosen moments and pictures the title, heads-up display, refuelling,
 * crash and results pages there. A stop usually runs to the title, picks a level, then flies or
 * lets go until a condition holds. ShootTitle and ShootAfter add a fixed wait before the picture,
 * so that an animation is caught at the same point in each run. Taking a picture advances no game
 * time, so the waits of successive pictures add up.
 */
using static GameEnums;

namespace Puddlejumper.Playtest;

/// <summary>The pages around a flight, each in the states that a player meets.</summary>
internal static class ScreenStops
{
    [TourStop("page-title")]
    private static void Title(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        game.Run(1);
        tour.Shoot("first");

        // The amounts go straight into the save record, before the move to the level whose title
        // page is to show them.
        var record = Main.SaveDataPlayer;
        (record.m_iCurrency, record.m_PremiumCurrency, record.m_BonusProgress) = (260, 4, 4);
        (record.m_UpgradeLevel_Fuel, record.m_UpgradeLevel_Agility, record.m_UpgradeLevel_Currency) = (4, 2, 5);
        ShootTitle(tour, LevelSlot.Normal(1), "upgrades");

        (record.m_iCurrency, record.m_PremiumCurrency, record.m_BonusProgress) = (128450, 999, 99);
        // Taken from the game's own limit, so the picture still shows a finished upgrade if that
        // limit changes.
        record.m_UpgradeLevel_Currency = Main.Incremental.m_nCurrencyMaxLevel;
        ShootTitle(tour, LevelSlot.Normal(2), "rich");

        // The cohort changes while the game is stopped, so the next start already has it. Using
        // nameof ties the text to the enum member.
        game.Restart(whileStopped: () => game.Device.Build.Cohort = nameof(cABManager.eAB.AUTO_PASSENGER_CARRIER));
        game.RunToTitle();
        game.ClickButton(eButton.INCREMENTAL_PASSENGERS_UPGRADE);
        ShootAfter(tour, 0.25f, "seats");
    }

    [TourStop("page-challenge")]
    private static void Challenges(Tour tour)
    {
        tour.Game.RunToTitle();
        // Several slots may share a challenge; DistinctBy keeps the first of each, so no two
        // pictures get the same name. LONG_HAUL gives "long-haul" and "long-haul-hud".
        foreach (LevelSlot slot in LevelSlot.All.Where(slot => slot.Challenge != eChallenges.NONE).DistinctBy(slot => slot.Challenge))
        {
            string name = slot.Challenge.ToString().ToLowerInvariant().Replace('_', '-');
            ShootTitle(tour, slot, name);
            tour.Game.FlyUntil(After(7));
            tour.Shoot($"{name}-hud");
        }
    }

    [TourStop("page-results")]
    private static void Results(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        game.GoToLevel(LevelSlot.Normal(1));
        // Waits for stars rather than for a time, so the counter has something to show; the
        // quarter second after it is flown too.
        game.FlyUntil(() => Main.PrototypeGameManager.m_nLevelStars >= 6);
        game.FlyUntil(After(0.25f));
        tour.Shoot("hud");
        game.Fly();
        ShootAfter(tour, 0.6f, "landed");
        game.ClickButton(eButton.RESULTS_FULLSCREEN);
        ShootAfter(tour, 0.4f, "unloading");
        game.Unload();
        ShootAfter(tour, 0.85f, "rating");
        // Comes 0.85 + 2.5 = 3.35 seconds after unloading, since the wait for the rating counts
        // too.
        ShootAfter(tour, 2.5f, "reward");
    }

    [TourStop("page-crash")]
    private static void Crash(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        // The press is kept up until the flight is over, so that the tank runs dry on the way.
        game.Hold();
        game.RunUntil(() => Main.HUD.m_OutOfFuel.Active, 90);
        ShootAfter(tour, 0.6f, "out-of-fuel");
        game.RunUntil(() => HeadlessGame.FlightIsOver, 90);
        game.Lift();
        ShootAfter(tour, 1.5f, "revive");
        game.Click(Pilot.TouchPoint);
        ShootAfter(tour, 1, "consolation");
    }

    [TourStop("page-refuel")]
    private static void Refuel(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        game.GoToLevel(LevelSlot.First(eChallenges.LONG_HAUL));
        game.FlyUntil(() => Main.UIManager.IsPageActive(ePage.REFUEL_SCREEN, false));
        // Lets go first, so that the pump is pictured before any filling by touch.
        game.Lift();
        ShootAfter(tour, 0.6f, "pump");
        game.FlyUntil(() => !Main.RefuelScreen.m_TapText.Active);
        ShootAfter(tour, 0.5f, "filled");
    }

    [TourStop("page-bonus")]
    private static void Bonus(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        ShootTitle(tour, LevelSlot.FirstBonus, "title");
        game.FlyUntil(After(8));
        tour.Shoot("hud");
        game.Fly();
        game.Unload();
        ShootAfter(tour, 3, "results");
    }

    [TourStop("page-skip")]
    private static void SkipOffer(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        game.GoToLevel(LevelSlot.First(eChallenges.AIRCRAFT_CARRIER));
        // Letting go straight after take-off cuts the flight short, and the offer is pictured on
        // the way back to the title.
        game.FlyUntil(() => Main.Player.m_bTakenOff);
        game.Lift();
        game.RunUntil(() => HeadlessGame.FlightIsOver);
        game.ContinueToTitle();
        ShootAfter(tour, 1);
    }

    // A player who missed the diamond doubles the coins: only coins fly to the counter.
    [TourStop("page-results-doubled")]
    private static void Doubled(Tour tour)
    {
        HeadlessGame game = tour.Game;
        game.RunToTitle();
        // Must come before the flight, while the diamonds can still be missed.
        HeadlessGame.TakeAwayDiamonds();
        game.Fly();
        game.Unload();
        game.RunUntil(() => HeadlessGame.ReachablePoint(eButton.RESULTS_CURRENCYMULTIPLIER_RV) != null, 6);
        game.ClickButton(eButton.RESULTS_CURRENCYMULTIPLIER_RV);
        // The dialog is awaited first: just after the click no advert may be active yet, and the
        // second wait would then end at once.
        game.RunUntil(() => HostDialogs.Current != null);
        game.RunUntil(() => !Main.AdFrameworkManager.IsActive());
        ShootAfter(tour, 0.5f, "offer-taken");
        game.ClickButton(eButton.RESULTS_CONTINUE);
        ShootAfter(tour, 0.3f, "leaving");
    }

    /// <summary>
    /// The end is fixed when this is called, not when the condition is first tested: After(7)
    /// called at time 12 holds from 19 on. Each wait therefore needs a new one.
    /// </summary>
    private static Func<bool> After(float seconds)
    {
        float end = Time.Now + seconds;
        return () => Time.Now >= end;
    }

    private static void ShootTitle(Tour tour, LevelSlot slot, string name)
    {
        tour.Game.GoToLevel(slot);
        ShootAfter(tour, 1.3f, name);
    }

    private static void ShootAfter(Tour tour, float seconds, string name = "")
    {
        tour.Game.Run(seconds);
        tour.Shoot(name);
    }
}
