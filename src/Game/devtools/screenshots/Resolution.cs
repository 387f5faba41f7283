namespace STool;

/// <summary>A size to take store pictures at. Only those with <see cref="Use"/> set are taken.</summary>
public struct Resolution : IEquatable<Resolution>
{
    public string Name;
    public int Width, Height;
    public bool Use;

    public Resolution(int width, int height)
        : this(width, height, width + "x" + height)
    {
    }

    public Resolution(int width, int height, string name) => (Name, Width, Height, Use) = (name, width, height, true);

    public static bool operator ==(Resolution a, Resolution b) => a.Equals(b);

    public static bool operator !=(Resolution a, Resolution b) => !a.Equals(b);

    /// <summary>The size alone, whatever the name.</summary>
    public override readonly string ToString() => Width + "x" + Height;

    public readonly bool Equals(Resolution other) => Width == other.Width && Height == other.Height && Name == other.Name;

    public override readonly bool Equals(object? obj) => obj is Resolution other && Equals(other);

    public override readonly int GetHashCode() => Width.GetHashCode() ^ Height.GetHashCode() ^ (Name?.GetHashCode() ?? 0);
}
