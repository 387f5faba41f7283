/*
 * Puts single course objects in the plane's path and checks what touching them does: hoops, coins,
 * the magnet, airgates, near misses and balloons. Objects come from the pool through Borrow, which
 * sets them on the course at a fixed distance and arms them, and FlyThrough carries the plane
 * across that spot. Rewards are compared as differences in the run's tally, the fuel or the saved
 * wallet, so the starting amounts do not matter.
 */
using static GameEnums;

namespace Puddlejumper.Tests;

public class CourseObjectTests : FlightTest
{
    private const float Z = 200f, Y = 60f;

    [Fact]
    public void EachHoopPaysItsOwnPrizeOnce()
    {
        TakeOff();
        (eObjectType Kind, Func<float> Tally, float Gain)[] cases =
        [
            (eObjectType.HOOP_01, () => Run.GetLevelCurrency(),
                (int)(Main.Incremental.GetCurrencyMultiplier() * Main.Incremental.m_nCoinsOnHoop)),
            (eObjectType.HOOP_FUEL, () => Plane.m_fFuel, Borrow<cHoop>(eObjectType.HOOP_FUEL, -Z).m_nFuel),
            (eObjectType.HOOP_STAR, () => Run.GetStars(), 1),
            (eObjectType.HOOP_DIAMOND, () => Run.GetLevelPremiumCurrency(), 1),
        ];
        foreach (var (kind, tally, gain) in cases)
        {
            var hoop = Borrow<cHoop>(kind, Z);
            Plane.m_fFuel = 10f;
            float before = tally();
            FlyThrough();
            Assert.True(Plane.GetForwardVelocity() > Plane.m_fForwardSpeed, "A hoop gives a boost.");
            // The second flight through the same hoop must add nothing to the tally.
            FlyThrough();
            Assert.Equal((kind, before + gain), (kind, tally()));
            // Returned to the pool so that it does not stand at Z beside the next kind.
            Main.Pooling.Push(hoop);
        }
    }

    [Fact]
    public void TheMagnetReachesCoinsBesideTheLineUntilItRunsOut()
    {
        Game.GoToLevel(LevelSlot.FirstBonus);
        TakeOff();
        var coin = Level.m_CurrencyPickups.First(coin => coin.Object.Active).Object;
        // At 12 to the side the coin is out of the plane's own reach, as the first flight shows.
        coin.Position = new Vector3(12f, Y, Z);
        FlyThrough();
        Assert.True(coin.Active);

        Plane.AddMagnetTime(0.8f);
        FlyThrough();
        // Flight and wait add up to 1.0, more than the magnet's 0.8, so the colliders must be back
        // at their normal radius of 6.
        Game.Run(0.3f);
        Assert.False(coin.Active);
        Assert.All(Level.m_CurrencyPickups, each => Assert.Equal(6f, each.m_Collider.Radius));
    }

    [Fact]
    public void CoinsOnTheirWayWhenThePlaneCrashesReachTheWalletAndTheDisk()
    {
        Game.GoToLevel(LevelSlot.FirstBonus);
        TakeOff();
        int coins = Record.GetCurrency();
        var hoop = Borrow<cHoop>(eObjectType.HOOP_01, Z);
        var coin = Level.m_CurrencyPickups.First(coin => coin.Object.Active).Object;
        // Just behind the hoop, so that the coin is picked up about when the hoop triggers and is
        // still on its way at the crash.
        coin.Position = hoop.Object.Position + 2f * Vector3.UnitZ;
        MoveTo(Z - 10f, Y);
        Game.RunUntil(hoop.IsTriggered, 1f);

        Ditch();
        // Counted right after the crash; the later, higher count proves that coins were still
        // arriving.
        int counted = Run.GetLevelCurrency();
        Game.Run(1f);

        Assert.False(coin.Active);
        Assert.True(Run.GetLevelCurrency() > counted, "Nothing was on its way when the plane crashed.");
        int wallet = coins + Run.GetLevelCurrency();
        Assert.Equal((wallet, wallet), (Run.GetTotalCurrency(), Record.GetCurrency()));
        // A restart as after a kill leaves nothing in memory, so the wallet read next comes from
        // the disk.
        Game.Restart(killed: true);
        Game.RunToTitle();
        Assert.Equal(wallet, Record.GetCurrency());
    }

    [Fact]
    public void ThePlaneRollsToFitAnAirgateAndLevelsOutAfterIt()
    {
        Game.GoToLevel(LevelSlot.FirstBonus);
        TakeOff();
        var gate = Borrow<cAirgate>(eObjectType.AIRGATE_01, Z);
        // The gate stands at 50 degrees, and the plane's roll is that less 90: -40.
        gate.Object.Euler = new Vector3(0f, 0f, 90f - 40f);
        MoveTo(Z - 20f, Y, 3f);
        Game.RunUntil(gate.IsTriggered, 1f);
        Assert.Equal(-40f, Plane.m_Euler.Z, 1f);
        Game.Run(0.6f);
        Assert.Equal(0f, Plane.m_Euler.Z, 1f);
    }

    [Fact]
    public void ANearMissPaysStraightIntoTheWallet()
    {
        Game.GoToLevel(LevelSlot.Normal(1));
        TakeOff();
        var zone = Level.m_Islands[1].Object.GetInChildren<cNearMiss>()!.Object.Require<Collider>().Volume;
        int coins = Record.GetCurrency();
        // Passes 0.6 below the top of the near-miss zone, inside it.
        MoveTo(zone.Position.Z, zone.Position.Y + zone.HalfSize.Y - 0.6f, 8f);
        Game.Run(0.5f);
        // The prize goes to the saved wallet at once, and the level's own currency stays at 0.
        Assert.Equal((coins + Main.Config.m_nNearMissCurrency_Better, 0), (Record.GetCurrency(), Run.GetLevelCurrency()));
    }

    [Fact]
    public void ABalloonPopsWhenTouchedAndARestartArmsItAgain()
    {
        TakeOff();
        var balloon = (cDailyPlayBalloon)Main.Pooling.Pop(eObjectType.DAILY_PLAY_BALLOON);
        balloon.Object.Position = new Vector3(Main.LevelManager.GetWorldCurvePositionX(Z), Y, Z);
        for (int pass = 0; pass < 2; pass++)
        {
            balloon.Restart();
            Assert.False(balloon.m_FX.Active);
            FlyThrough();
            // A popped balloon shows its effect and switches its collider off; the second pass
            // proves that Restart undoes both.
            Assert.Equal((true, false), (balloon.m_FX.Active, balloon.m_Collider.Enabled));
        }
    }

    private static T Borrow<T>(eObjectType kind, float z) where T : cFlyThrough
    {
        var thing = (T)Main.Pooling.Pop(kind);
        // The course bends, so x is taken from the curve at this z to put the object on the
        // plane's path.
        thing.Object.Position = new Vector3(Main.LevelManager.GetWorldCurvePositionX(z), Y, z);
        // A pooled object may still count as triggered from earlier use, so it is armed again
        // here.
        thing.Restart();
        return thing;
    }

    private void FlyThrough()
    {
        MoveTo(Z - 10f, Y);
        Game.Run(0.7f);
    }
}
