using System.Globalization;

/// <summary>The kinds of number that come from outside the code: tuning, shipped or remote, cheats and save records.</summary>
public enum eQuantity
{
    /// <summary>Coins or diamonds held.</summary>
    Wallet,

    /// <summary>A store balance, which its callers may run below nothing.</summary>
    StoreBalance,

    /// <summary>Coins or diamonds that one pickup, crash, video, star or passenger gives, before any multiplier.</summary>
    Reward,

    /// <summary>What something costs in coins or diamonds; 0 is free.</summary>
    Price,

    /// <summary>The factor by which a price or an earning grows per level.</summary>
    Growth,

    CoinMultiplier,
    Agility,
    FuelMultiplier,
    FuelLossMultiplier,

    /// <summary>What one level or one upgrade adds to a multiplier.</summary>
    MultiplierStep,

    /// <summary>
    /// A number that play only compares with another, or clamps before it uses it, so that every value has a meaning: a chance
    /// (at or below the least draw, never; at or above the most, always), a level or a count of runs or upgrades from which
    /// something happens, the share of the tank that earns a star, a device score, a percentage off, a curve clamped when read.
    /// </summary>
    Threshold,

    /// <summary>A percentage that the game stores, such as an achievement's progress.</summary>
    Percent,

    /// <summary>A level index, or a number of levels.</summary>
    Level,

    UpgradeLevel,

    /// <summary>Upgrades, videos, stars, gifts, seats, copies or runs counted; and a number of games to wait for.</summary>
    Count,

    /// <summary>
    /// A count kept in the preferences that play only raises by one, and reads as it stands: saves, sessions, attempts.
    /// </summary>
    Tally,

    /// <summary>A position in a list, or -1 for none.</summary>
    Index,

    /// <summary>Seconds since 1970 in UTC, or -1 for never.</summary>
    Moment,

    Score,

    /// <summary>0 or 1.</summary>
    Flag,

    StarsForBonus,
    Seconds,

    /// <summary>The distance between the objects laid along a level's paths.</summary>
    Spacing,

    /// <summary>The gap between two cars of a lane.</summary>
    Gap,

    Speed,

    /// <summary>
    /// A place, offset, distance, angle, speed, strength, acceleration or factor that play only adds, multiplies, compares or
    /// draws with, so that every value has a meaning.
    /// </summary>
    Finite,

    /// <summary>A place [x, z], or a size, in units: its two numbers are no range, and may come in either order.</summary>
    Place,

    /// <summary>How fast the plane flies once it is up to speed.</summary>
    AirSpeed,

    /// <summary>Seconds over which a speed ramps up or down; 0 is at once.</summary>
    Ramp,

    /// <summary>A collider's radius or length.</summary>
    Size,

    /// <summary>Seconds that play divides by, to share out a gauge, a cycle or a blend.</summary>
    Duration,

    /// <summary>A camera's field of view, in degrees.</summary>
    FieldOfView,

    /// <summary>Seconds between runs or requests, compared with a clock; 0 or less for none.</summary>
    Interval,
}

/// <summary>The least and the most that a quantity may be.</summary>
public readonly record struct Extent(double Min, double Max)
{
    /// <summary>False for NaN.</summary>
    public bool Holds(double value) => value >= Min && value <= Max;

    /// <summary>In single precision, so that a bound written in a data file, such as 0.01, is taken as it is written.</summary>
    public bool Holds(float value) => value >= (float)Min && value <= (float)Max;

    public int Clamp(int value) => (int)Math.Clamp(value, Min, Max);

    public long Clamp(long value) => value <= Min ? (long)Min : value >= Max ? (long)Max : value;

    public float Clamp(float value) => (float)Math.Clamp(value, Min, Max);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Min} to {Max}");
}

/// <summary>Says which quantity a field holds, and so the range that every source of its value must keep to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LimitAttribute(eQuantity quantity) : Attribute
{
    public eQuantity Quantity => quantity;

    public Extent Extent => Limits.Of(quantity);

    /// <summary>For a save record: a value beyond the bounds is brought back within them rather than refused.</summary>
    public bool Clamped { get; set; }

    /// <summary>
    /// For a list or an array: how many of its first entries play reads, and so holds to the limit. The numbers past them are
    /// carried along as they were loaded; an object of the game's own past them still has its fields walked.
    /// </summary>
    public int FirstEntries { get; set; } = int.MaxValue;
}

/// <summary>
/// The one table of what play can cope with. Shipped and remote tuning outside it is refused, cheats and rewards stop at it,
/// and a loaded record is brought within it or refused. A bound stands only where play would otherwise crash, overflow,
/// divide by nothing, hang or run out of memory; beside each is what it protects. Play itself never crosses one: what it
/// moves either stops at the bound or is clamped when it is next loaded.
/// </summary>
public static class Limits
{
    /// <summary>More levels, upgrades or runs than anyone will reach.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>Nine figures, which the currency bar has room for.</summary>
    public const int MaxWallet = 999_999_999;

    /// <summary>
    /// A number that play moves, after it adds to it: it stops at its quantity's bounds, where the next load would bring it
    /// back, rather than pass them.
    /// </summary>
    public static int Add(eQuantity quantity, int value, long amount) =>
        (int)Math.Clamp(value + amount, (long)Of(quantity).Min, (long)Of(quantity).Max);

    public static float Add(eQuantity quantity, float value, float amount) => Of(quantity).Clamp(value + amount);

    /// <summary>The highest level that an upgrade can reach.</summary>
    public static int TopUpgradeLevel => (int)Of(eQuantity.UpgradeLevel).Max;

    public static Extent Of(eQuantity quantity) => quantity switch
    {
        // Two wallets, the saved coins and those of the run, add up within a whole number; nine figures fit the bar.
        eQuantity.Wallet => new(0, MaxWallet),
        // A balance and one payment add up within a whole number.
        eQuantity.StoreBalance => new(-MaxWallet, MaxWallet),
        // Three stars' coins, times the largest coin multiplier, add up within a whole number (an overflowing sum throws).
        // Never below nothing: awards are multiplied and summed as money, which never runs backwards.
        eQuantity.Reward => new(0, 100_000),
        // A price is taken from a wallet; below nothing it would read as an overflowed price, which is never sold.
        eQuantity.Price => new(0, MaxWallet),
        // Nineteen rises of a price stay finite in single precision; a negative factor would turn every other price negative.
        eQuantity.Growth => new(0, 10),
        // With the largest reward, three stars' coins add up within a whole number.
        eQuantity.CoinMultiplier => new(0, 100),
        // Above nothing: a plane at 0 can neither climb nor sink, and its level would never end. The tops of these three
        // only keep the flight's arithmetic finite.
        eQuantity.Agility => new(0.01, MaxCount),
        // Above nothing: the gauge shows the fuel as a share of the tank, which divides by it.
        eQuantity.FuelMultiplier => new(0.01, MaxCount),
        // Not below nothing: burning never fills the tank past its top.
        eQuantity.FuelLossMultiplier => new(0, MaxCount),
        // Whatever a step adds is clamped afterwards; the bound keeps the sums finite.
        eQuantity.MultiplierStep => new(-10, 10),
        // Only compared or clamped; the bound keeps it a plain number that a level or a count can be set against.
        eQuantity.Threshold => new(-MaxCount, MaxCount),
        // What only a record holds is bounded as the game writes it, so that a damaged file is brought back to a form that play
        // knows: progress in percent, a best score like a wallet, a switch of 0 or 1.
        eQuantity.Percent => new(0, 100),
        eQuantity.Score => new(0, MaxWallet),
        eQuantity.Flag => new(0, 1),
        // Not below nothing: an index picks a level or a traffic plan. Play stops at the top (the level shown is one more).
        eQuantity.Level => new(0, MaxCount),
        // The four levels add up, and seats are counted from them, within a whole number.
        eQuantity.UpgradeLevel => new(1, MaxCount),
        // Counted up a few at a time and added together within a whole number. Not below nothing, a number of games to
        // wait for included: the record that keeps one reads -1 as "not yet set".
        eQuantity.Count => new(0, MaxCount),
        // Each is the old value + 1, whatever that was, and nothing sizes or sums with it: only the top of a whole number,
        // where one more would wrap to the bottom, stops it.
        eQuantity.Tally => new(int.MinValue, int.MaxValue),
        // An index into a list, or -1 for none.
        eQuantity.Index => new(-1, MaxCount),
        // Now less a moment stays within a whole number.
        eQuantity.Moment => new(-1, int.MaxValue),
        // At least one, after truncation: the bonus bar's fill divides by it.
        eQuantity.StarsForBonus => new(1, MaxCount),
        // Taken from today's date, which must stay within the calendar; ten years.
        eQuantity.Seconds => new(0, 3650 * 24 * 3600),
        // At least 1: pickups are laid one spacing apart along a path, and a spacing of nothing would lay them without end.
        eQuantity.Spacing => new(1, MaxCount),
        // A lane is filled gap by gap out to the spawn distance ahead: no gap would never finish the fill, and less than a
        // quarter unit would put tens of thousands of cars on the road.
        eQuantity.Gap => new(0.25, MaxCount),
        // Not backwards: a lane is refilled as fast as the plane gains on its cars, which then fall behind it.
        eQuantity.Speed => new(0, MaxCount),
        // A few of these multiplied and summed stay finite in single precision, so no transform or body is handed infinity:
        // a speed boost of 1e30 crashes the physics.
        eQuantity.Finite or eQuantity.Place => new(-MaxCount, MaxCount),
        // Above nothing: at 0 the plane never leaves its runway. The top keeps a step's travel, and its square, finite.
        eQuantity.AirSpeed => new(0.01, MaxCount),
        // Not below nothing: a plane that brakes as it accelerates never leaves its runway, and one that speeds up as it brakes
        // never stops on one.
        eQuantity.Ramp => new(0, MaxCount),
        // Not below nothing: a shape turned inside out never meets a runway, and the plane rolls on for ever. Nor wider than a
        // hundred units, an island across: a take-off capsule a thousand units round rests on the ground for ever.
        eQuantity.Size => new(0, 100),
        // Above nothing: what is divided by it would be no number.
        eQuantity.Duration => new(0.001, MaxCount),
        // Above nothing and below a half turn: the projection divides by the tangent of half of it.
        eQuantity.FieldOfView => new(0.001, 179.999),
        // Only compared with a clock, so every whole number of seconds has a meaning; the bound keeps it one.
        eQuantity.Interval => new(int.MinValue, int.MaxValue),
        _ => throw new ArgumentOutOfRangeException(nameof(quantity), quantity, null),
    };
}

/// <summary>Sums and products of coins and diamonds, which stop at the wallet's bounds instead of wrapping.</summary>
public static class Money
{
    /// <summary>A wallet after a payment in or out: never below nothing, never above <see cref="Limits.MaxWallet"/>.</summary>
    public static int Add(int balance, long amount) => (int)Math.Clamp(balance + amount, 0, Limits.MaxWallet);

    /// <summary>A store balance after a payment, which may be negative.</summary>
    public static int AddToBalance(int balance, long amount) =>
        (int)Math.Clamp(balance + amount, -Limits.MaxWallet, Limits.MaxWallet);

    /// <summary>Coins times a multiplier, in single precision and truncated toward zero, as every award is.</summary>
    public static int Times(int coins, float factor)
    {
        float product = coins * factor;
        return product >= Limits.MaxWallet ? Limits.MaxWallet : product > 0 ? (int)product : 0;
    }

    public static int Times(int coins, int factor) => (int)Math.Clamp((long)coins * factor, 0, Limits.MaxWallet);
}

/// <summary>
/// For a save record: a number that no play moves past a limit, or that play reads only through a limited copy, and so is
/// carried along as it was loaded.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CarriedAttribute : Attribute;
