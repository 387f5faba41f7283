/*
 * Gathers the result of a run from the live game globals and formats it as one aligned line.
 * OfThisRun describes whatever level is current, so call it before another is built.
 */
namespace Puddlejumper.Playtest;

/// <summary>How a run ended.</summary>
/// <param name="Pickups">Stars collected, or in a bonus level coins.</param>
/// <param name="Fuel">The share of the tank left.</param>
public sealed record FlightReport(
    cPlayerController.eDeathMethods Death, int Rating, int Pickups, int TotalPickups, int Multiplier,
    float Fuel, float Seconds, Vector3 End)
{
    public bool Finished => Death == cPlayerController.eDeathMethods.None;

    public static FlightReport OfThisRun(float seconds)
    {
        var (run, plane, level) = (Main.PrototypeGameManager, Main.Player, Main.LevelManager.GetCurrentLevel());
        // A level with coins is counted by them, and an inactive coin counts as collected: 30
        // coins with 12 still active give 18/30. Without coins, stars are counted.
        int coins = level.m_CurrencyPickups.Count;
        return new FlightReport(
            plane.m_DeathMethod,
            run.GetStarRating(),
            coins > 0 ? level.m_CurrencyPickups.Count(coin => !coin.Object.Active) : run.GetStars(),
            coins > 0 ? coins : level.m_nTotalLevelStars,
            plane.GetLandingMultiplier(),
            plane.GetFuelPercentageRemaining(),
            seconds,
            plane.Object.Position);
    }

    /// <summary>
    /// The place where the run ended is added only for a crash.
    /// </summary>
    public override string ToString() =>
        $"{(Finished ? "finished" : Death),-13} {Rating} stars {$"({Pickups}/{TotalPickups})",-9} {(Finished ? $"x{Multiplier}" : "-"),-3} "
        + $"fuel {Fuel * 100f,3:0}%  {Seconds,5:0.0} s{(Finished ? "" : $"  at z {End.Z:0}, y {End.Y:0.0}")}";
}
