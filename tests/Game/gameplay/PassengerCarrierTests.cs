/*
 * Flies the plane variant that carries visible riders and checks who stays on, what they pay and
 * how they sit. The cohort is set on the device before the game starts, and IncrementalRefresh
 * applies a changed upgrade level to the plane.
 */
namespace Puddlejumper.Tests;

public class PassengerCarrierTests() : FlightTest(device => device.Build.Cohort = "AUTO_PASSENGER_CARRIER")
{
    private static int Standing => Plane.m_PassengerAttach!.m_Passengers.Count(rider => rider.Object.Active && !rider.Collasped);

    [Theory]
    [InlineData(3f, 4)]
    [InlineData(8f, 3)]
    [InlineData(13f, 2)]
    public void AHardLandingShakesRidersOffAndTheRestPay(float sink, int left)
    {
        Record.PassengersUpgradeLevel = 3;
        Plane.IncrementalRefresh();
        Assert.Equal(4, Standing);
        Assert.Same(Plane.m_ConstructedPlaneHolderAB, Plane.m_ConstructedPlaneHolder);

        TakeOff();
        Land(sink: sink);
        Assert.Equal(left, Standing);
        Game.RunUntil(() => Run.GetState() == cPrototypeGameManager.eState.LEVEL_COMPLETE);
        // Only riders still standing pay: a sink of 8 shakes off one of four, leaving three fares.
        Assert.Equal(left * Main.Config.m_nBaseCurrencyPerPassenger, Run.GetLevelCurrency());
    }

    [Fact]
    public void ARevivalPutsTheRidersBackInTheirSeats()
    {
        var rider = Plane.m_PassengerAttach!.m_Passengers[0].Object;
        var seat = rider.LocalPosition;
        TakeOff();
        // The seat must be unchanged by the take-off, so that the difference found later comes
        // from the crash.
        Assert.Equal(seat, rider.LocalPosition);
        Ditch();
        Game.Run(0.5f);
        Assert.Equal(0, Standing);
        Assert.NotEqual(seat, rider.LocalPosition);

        WatchVideo(eButton.RESULTS_CONTINUE_RV);
        Game.Run(0.3f);
        Assert.Equal((2, seat), (Standing, rider.LocalPosition));
    }

    [Fact]
    public void TheRidersRiseWithThePlaneAsItsSagEasesOnTheTakeOffRun()
    {
        Record.PassengersUpgradeLevel = 3;
        Plane.IncrementalRefresh();
        var plane = Plane.m_ConstructedPlaneHolder;
        var seat = Plane.m_PassengerAttach!.Object;
        float loadedDrop = seat.LocalPosition.Y;
        // Undoes the sag: a drop of -0.1 goes with a scale of 0.9, which gives an unloaded height
        // of 1.
        float unloadedHeight = plane.LocalScale.Y / (1f + loadedDrop);
        Assert.True(loadedDrop < -0.05f);

        Game.Hold();
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Frame();
            Assert.Equal(plane.LocalScale.Y / unloadedHeight - 1f, seat.LocalPosition.Y, 0.0001f);
        }
        Assert.False(Plane.m_bTakenOff);
        // Both bounds are negative: from -0.1, the seat must now lie between -0.09 and -0.02, so
        // the sag has eased but not gone.
        Assert.InRange(seat.LocalPosition.Y, 0.9f * loadedDrop, 0.2f * loadedDrop);
    }
}
