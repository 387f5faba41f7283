/*
 * Flies the challenge levels from take-off to their end and checks the outcome: the refuelling
 * stop, the fire drop, the moving deck, and bonus levels played while a challenge waits. Tests
 * load a level through its slot, take off, place the plane just before the spot of interest and
 * let the game run on from there. StopForFuel and TapPumpWhen carry the pump tests: the first
 * brings the plane to the pump, the second taps when the arrow reaches a wanted position.
 */
using static cPlayerController;
using static GameEnums;

namespace Puddlejumper.Tests;

public class ChallengeTests : FlightTest
{
    /// <summary>
    /// Takes the first collider on the layer within the current level, so the level must be loaded
    /// before the call.
    /// </summary>
    private static Collider ZoneOn(int layer) =>
        Level.Object.GetAllInChildren<Collider>().First(collider => collider.Object.Layer == layer);

    [Fact]
    public void ThePumpMustBeStoppedInsideItsZones()
    {
        foreach (bool over in new[] { false, true })
        {
            StopForFuel();
            var zones = Main.RefuelScreen.m_RefuelZones;
            // Zones run from the highest to the lowest, so above the first one's upper end is too
            // much and below the last one's lower end is too little.
            TapPumpWhen(arrow => over ? arrow > zones[0].Range.Y : arrow < zones[^1].Range.X);
            Assert.Equal(over ? eDeathMethods.OverFuel : eDeathMethods.UnderFuel, Plane.m_DeathMethod);
            AssertResultsSay(over ? "Too much fuel!" : "Not enough fuel!");
        }

        StopForFuel();
        // A known low level, so that the fuel checked below must come from the refill.
        Plane.m_fFuel = 20f;
        var zone = Main.RefuelScreen.m_RefuelZones[^1];
        TapPumpWhen(arrow => arrow > zone.Range.X && arrow < zone.Range.Y);
        Game.Hold();
        // Holding normally powers the plane, so this also shows that the pump keeps the touch
        // until refuelling is over.
        Assert.False(Plane.m_bPowerOn || Plane.IsDead(), "A second tap at the pump does nothing.");
        Game.Lift();
        Game.RunUntil(() => !Plane.m_bRefuelling);
        // The zone's percentage is taken between the fuel needed to reach the next runway and a
        // full tank: with 40 needed, 100 at most and a percentage of 0.5, the plane gets 70.
        Assert.Equal(float.Lerp(Level.GetFuelRequiredToNextRunway(0), Plane.m_fMaxFuel, zone.FuelPercentage), Plane.m_fFuel, 0.1f);
        TakeOff();
    }

    [Fact]
    public void QuittingAtThePumpTakesItsPageAndItsRefillAway()
    {
        StopForFuel();
        var zone = Main.RefuelScreen.m_RefuelZones[^1];
        TapPumpWhen(arrow => arrow > zone.Range.X && arrow < zone.Range.Y);
        Main.GameManager.StartState(cGameManager.eState.PAUSED);
        Main.GameManager.TransitionToState(cGameManager.eState.TITLE_SCREEN);
        Game.RunToTitle();
        // Leaves time for a refill still under way to show itself after the return to the title.
        Game.Run(2f);
        Assert.False(Main.UIManager.IsPageActive(ePage.REFUEL_SCREEN, false));
        Assert.Equal(0, Plane.m_nRunwayCount);
    }

    [Fact]
    public void AFireIsMissedByFlyingTooHighTooLowOrDry()
    {
        // The successful drop comes last, because the checks after the loop read the state it
        // leaves.
        foreach (var (height, full, result, message) in new[]
        {
            (90f, true, eDeathMethods.TooHigh, "Too high!"),
            (-1f, true, eDeathMethods.TooLow, "Too low!"),
            (23f, false, eDeathMethods.NoWater, "Not enough water!"),
            (23f, true, eDeathMethods.None, null),
        })
        {
            Game.GoToLevel(LevelSlot.First(eChallenges.FIRE));
            TakeOff();
            Plane.m_fCurrentWater = full ? Plane.m_fMaxWater : 0.1f;
            // Starts 2 units short of the zone, so that the plane enters it in flight at the
            // chosen height.
            MoveTo(ZoneOn(Layers.AutoPilotZone).Volume.Position.Z - 2f, height);
            AwaitEnd();
            Game.Run(1f);
            Assert.Equal(result, Plane.m_DeathMethod);
            // Flying too low wrecks the plane; after the other misses it is still whole.
            Assert.Equal(result != eDeathMethods.TooLow, Plane.m_ConstructedPlaneHolder.Active);
            if (message is not null)
                AssertResultsSay(message);
        }

        Game.Unload();
        Assert.Equal((10, false), (Plane.GetLandingMultiplier(), Record.GetChallenge()));
    }

    [Fact]
    public void TheAutopilotWaitsOutAPause()
    {
        Game.GoToLevel(LevelSlot.First(eChallenges.FIRE));
        TakeOff();
        Plane.m_fCurrentWater = Plane.m_fMaxWater;
        MoveTo(ZoneOn(Layers.AutoPilotZone).Volume.Position.Z - 2f, 23f);
        Game.RunUntil(() => Plane.m_bAutoPilot, 1f);
        Game.ClickButton(eButton.GAMEPLAY_PAUSE);
        // A long wait while paused: if the autopilot ran on, the drop would be over or spoilt
        // before the game continues.
        Game.Run(9f);
        Game.ClickButton(eButton.PAUSE_CONTINUE);
        AwaitEnd();
        Assert.Equal(cPrototypeGameManager.eState.FIRE_CHALLENGE_COMPLETE, Run.GetState());
    }

    [Theory]
    [InlineData(eChallenges.FIRE)]
    [InlineData(eChallenges.EMERGENCY_LANDING)]
    public void ABonusLevelTakesNothingFromTheChallengeWaitingBehindIt(eChallenges challenge)
    {
        Game.GoToLevel(LevelSlot.First(challenge));
        // Bonus mode is set on a level whose slot holds a challenge, so the challenge's fog and
        // missing water would show here if they leaked in.
        Run.BonusMode = true;
        Assert.Null(Lighting.Fog);
        Assert.True(Main.Water.m_Renderer.Enabled);
        TakeOff();
        Land();
        // The bonus landing pays 5, not the 10 read after the fire challenge.
        Assert.Equal(5, Plane.GetLandingMultiplier());

        Game.ContinueToTitle();
        Assert.True(Main.LevelManager.IsPlaying(challenge));
    }

    [Fact]
    public void AMovingDeckCarriesTheLandedPlane()
    {
        Game.GoToLevel(LevelSlot.First(eChallenges.AIRCRAFT_CARRIER));
        TakeOff();
        Land();
        var deck = Level.GetLandingRunwayIsland()!.Object;
        Game.Run(0.1f);
        // The position is taken both relative to the deck and in the world: two seconds later the
        // world z must have grown by more than 2 while the z on the deck stays within 0.1.
        var (onDeck, inWorld) = (deck.InverseTransformPoint(Plane.Object.Position), Plane.Object.Position);
        Game.Run(2f);
        Assert.True(Plane.Object.Position.Z > inWorld.Z + 2f);
        Assert.Equal(onDeck.Z, deck.InverseTransformPoint(Plane.Object.Position).Z, 0.1f);
    }

    private void StopForFuel()
    {
        Game.GoToLevel(LevelSlot.First(eChallenges.LONG_HAUL));
        TakeOff();
        // Islands with a spawn position are the ones to land on; sorted by distance, index 1 is
        // the next after the start.
        var stop = Level.m_Islands.Where(island => island.m_SpawnPosition is not null)
            .OrderBy(island => island.Object.Position.Z).ElementAt(1);
        DropAt(stop.GetSpawnPosition().Z + 20f);
        Game.RunUntil(() => Plane.m_bRefuelling);
        Game.SettlePages();
    }

    private void TapPumpWhen(Func<float, bool> arrowIs)
    {
        // Waits frame by frame for the arrow, then presses and releases at once, as a quick tap.
        Game.RunUntil(() => arrowIs(Main.RefuelScreen.ArrowFraction));
        Game.Hold();
        Game.Lift();
    }
}
