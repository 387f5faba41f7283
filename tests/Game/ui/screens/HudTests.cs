/*
 * Plays the heads-up display and the refuelling pump in the real game from its title. Each test
 * sets the fuel, level or arrow directly, lets time pass, and checks what the player would see.
 */
using static GameEnums;

namespace Puddlejumper.Tests;

public class HudTests : AtTheTitle
{
    private static cHUDScreen Hud => Main.HUD;

    [Fact]
    public void TheWarningIsImmediateWhileTheGaugeDrainsAndEmergencyStarsGreyAsItPassesThem()
    {
        Main.LevelManager.m_CurrentChallenge = eChallenges.EMERGENCY_LANDING;
        Main.Config.m_fEmergencyLandingFuelPercentage_3Stars = 0.75f;
        Main.Config.m_fEmergencyLandingFuelPercentage_2Stars = 0.5f;
        Main.Config.m_fEmergencyLandingFuelPercentage_1Star = 0.25f;
        Main.UIManager.ShowPage(ePage.HUD_SCREEN);
        Hud.SetFuel(1, true);
        // The target drops to 0 at once but the gauge drains towards it. The warning goes by the
        // target, so it shows while the gauge is still full.
        Hud.SetFuel(0, false);
        Assert.True(Hud.m_OutOfFuel.ActiveInScene);

        Game.Run(0.39f);
        Assert.Equal(0.6f, Hud.m_Guage.Fill, 2);
        // At 0.6 the gauge has passed only the three-star mark at 0.75, so that star alone is
        // grey.
        Assert.Equal([0.5f, 1, 1], new[] { Hud.m_FuelStars_03, Hud.m_FuelStars_02, Hud.m_FuelStars_01 }
            .Select(mark => mark[1].Colour.R));
        Hud.SetFuel(0.1f, false);
        Assert.False(Hud.m_OutOfFuel.Active);
    }

    [Fact]
    public void TheFireTipDoesNotFollowThePlayerIntoTheNextLevel()
    {
        Game.GoToLevel(LevelSlot.First(eChallenges.FIRE));
        Game.FlyUntil(() => Hud.m_WaterIcon.ActiveInScene);
        Assert.Equal(ScriptLocalization.QV_HUD.FireTip02, Hud.m_MessageText.Text);
        Assert.True(Hud.m_MessageText.IsActiveAndEnabled && !Hud.m_FuelHolder.Active);

        // The fire level hid the fuel gauge and left a tip on screen, and the next level must undo
        // both.
        Game.GoToLevel(LevelSlot.Normal(0));
        Game.Hold();
        Game.SettlePages();
        Assert.True(!Hud.m_MessageText.IsActiveAndEnabled && Hud.m_FuelHolder.ActiveInScene);
    }

    [Fact]
    public void ThePumpPaysByZoneAndKillsOutsideThem()
    {
        cRefuelScreen pump = Main.RefuelScreen;
        // The second and third zones are given nearly equal fuel, so the result has to come from
        // the zone the arrow is in. Arrows at 0 and 1 lie outside the zones and must give -1 and
        // 2, with no word and no resume pending.
        List<cRefuelScreen.cRefuelZone> zones = pump.m_RefuelZones;
        (zones[1].FuelPercentage, zones[2].FuelPercentage) = (0.3f, 0.29f);
        (float Arrow, float Fuel, string? Word)[] cases =
        [
            (1, 2, null),
            (0, -1, null),
            (Middle(zones[0]), 1, "<color=#97FF60>Perfect!"),
            (Middle(zones[1]), 0.3f, "<color=#F5FF60>Great!"),
            (Middle(zones[2]), 0.29f, "<color=#FF76FD>Good!"),
            (Middle(zones[3]), 0, "<color=white>OK"),
        ];

        foreach ((float arrow, float fuel, string? word) in cases)
        {
            // A constant curve holds the arrow still at the position under test.
            pump.m_ArrowMovementCurve = Curve.Constant(arrow);
            Main.UIManager.ShowPage(ePage.REFUEL_SCREEN);
            Game.SettlePages();

            Assert.Equal(fuel, pump.GetRefuelPercentage());
            Assert.Equal((word ?? "", word != null), (pump.m_RefuelingFeedbackText.Text, pump.IsCallPending(pump.Resume)));
            // Otherwise the pending Resume could fire while a later case is running.
            pump.CancelResume();
            Main.UIManager.HidePage(ePage.REFUEL_SCREEN);
            Game.SettlePages();
        }

        static float Middle(cRefuelScreen.cRefuelZone zone) => (zone.Range.X + zone.Range.Y) / 2;
    }
}
