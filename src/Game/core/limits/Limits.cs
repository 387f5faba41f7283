using System.Globalization;

/// <summary>The kinds of number that come from outside the code: tuning, shipped or remote, cheats and save records.</summary>
public enum eQuantity
{
    /// <summary>Coins or diamonds held.</summary>
    Wallet,

    /// <summary>A store balance, which its callers may run below nothing.</summary>
    StoreBalance,

    /// <summary>Coins or diamonds that one pickup, crash, video or passenger gives, before any multiplier.</summary>
    Reward,

    Price,

    /// <summary>The factor by which a price or an earning grows per level.</summary>
    Growth,

    CoinMultiplier,
    Agility,
    FuelMultiplier,
    FuelLossMultiplier,

    /// <summary>What one level or one upgrade adds to a multiplier.</summary>
    MultiplierStep,

    /// <summary>A chance, or a share of the fuel or of the seats.</summary>
    Fraction,

    Percent,

    /// <summary>A level index, or a number of levels.</summary>
    Level,

    UpgradeLevel,

    /// <summary>Upgrades, videos, stars, gifts or runs counted.</summary>
    Count,

    /// <summary>A position in a list, or -1 for none.</summary>
    Index,

    /// <summary>Seconds since 1970 in UTC, or -1 for never.</summary>
    Moment,

    Score,

    /// <summary>0 or 1.</summary>
    Flag,

    Seats,
    StarsForBonus,
    Seconds,
    DeviceScore,

    /// <summary>Distance along a level's paths, and gaps between cars.</summary>
    Distance,

    Speed,
}

/// <summary>The least and the most that a quantity may be.</summary>
public readonly record struct Extent(double Min, double Max)
{
    /// <summary>False for NaN.</summary>
    public bool Holds(double value) => value >= Min && value <= Max;

    public int Clamp(int value) => (int)Math.Clamp(value, Min, Max);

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
}

/// <summary>
/// The one table of what play can cope with. Shipped and remote tuning outside it is refused, cheats and rewards stop at it,
/// and a loaded record is brought within it or refused.
/// </summary>
public static class Limits
{
    /// <summary>More levels, upgrades or runs than anyone will reach.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>Nine figures, which the currency bar has room for.</summary>
    public const int MaxWallet = 999_999_999;

    public static Extent Of(eQuantity quantity) => quantity switch
    {
        eQuantity.Wallet => new(0, MaxWallet),
        eQuantity.StoreBalance => new(-MaxWallet, MaxWallet),
        eQuantity.Reward => new(0, 100_000),
        eQuantity.Price => new(1, MaxCount),
        eQuantity.Growth => new(1, 10),
        eQuantity.CoinMultiplier => new(0, 100),
        eQuantity.Agility => new(0.25, 4),
        eQuantity.FuelMultiplier => new(0.1, 10),
        eQuantity.FuelLossMultiplier => new(0, 10),
        eQuantity.MultiplierStep => new(-1, 1),
        eQuantity.Fraction => new(0, 1),
        eQuantity.Percent => new(0, 100),
        eQuantity.Level => new(0, MaxCount),
        eQuantity.UpgradeLevel => new(1, MaxCount),
        eQuantity.Count => new(0, MaxCount),
        eQuantity.Index => new(-1, MaxCount),
        eQuantity.Moment => new(-1, int.MaxValue),
        eQuantity.Score => new(0, MaxWallet),
        eQuantity.Flag => new(0, 1),
        eQuantity.Seats => new(0, 100),
        eQuantity.StarsForBonus => new(1, 1000),
        eQuantity.Seconds => new(0, 30 * 24 * 3600),
        eQuantity.DeviceScore => new(0, 100),
        eQuantity.Distance => new(1, 10_000),
        eQuantity.Speed => new(0, 1000),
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
