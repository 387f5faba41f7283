using System.Globalization;

/// <summary>The two forms in which the game stores a moment.</summary>
public static class TimeStamps
{
    /// <summary>The local time as "MM/dd/yyyy HH:mm:ss".</summary>
    public static string LocalText => Time.LocalNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole seconds since the start of 1970 in UTC, cut to 32 bits.</summary>
    public static int EpochSeconds => (int)(long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    public static bool TryParse(string? text, out DateTime local) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out local);
}
