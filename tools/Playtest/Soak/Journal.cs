using System.Globalization;

namespace Puddlejumper.Playtest;

/// <summary>What happened in a soak run, by its own clock.</summary>
public sealed class Journal(TimeProvider clock)
{
    private readonly DateTimeOffset start = clock.GetUtcNow();

    public event Action<string>? Written;

    public List<string> Lines { get; } = [];

    /// <summary>How often each kind of thing happened, which shows what a run has covered.</summary>
    public SortedDictionary<string, int> Counts { get; } = new(StringComparer.Ordinal);

    /// <summary>A digest of every frame so far. Two runs with the same one went the same way.</summary>
    public ulong Fingerprint { get; private set; }

    public TimeSpan Elapsed => clock.GetUtcNow() - start;

    /// <summary>The time so far in hours, however many, minutes and seconds: a run of days reads as its hours.</summary>
    public string Now => string.Create(CultureInfo.InvariantCulture, $@"{(long)Elapsed.TotalHours}:{Elapsed:mm\:ss\.ff}");

    public void Note(string what, object? detail = null)
    {
        Counts[what] = Counts.GetValueOrDefault(what) + 1;
        Lines.Add(FormattableString.Invariant($"{Now} {what} {detail}").TrimEnd());
        Written?.Invoke(Lines[^1]);
    }

    public void Digest(params ReadOnlySpan<float> values)
    {
        foreach (float value in values)
            Fingerprint = (Fingerprint ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211 + 1;
    }
}
