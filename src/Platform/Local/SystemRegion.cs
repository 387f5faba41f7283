namespace Puddlejumper.Platform;

/// <summary>The time zone and language of the user's session.</summary>
public sealed class SystemRegion : IRegion
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    // Windows names its zones in its own way, and the runtime, built without culture data, cannot convert them. These are the
    // zones where players must be asked for their consent, each given as one of its places. A zone of places both in and
    // out of that area (Helsinki's also holds Kyiv) is taken to be in it. Overseas places share their zones with whole
    // continents, so those are left to the runtime.
    private static readonly Dictionary<string, string> WindowsZones = new(StringComparer.OrdinalIgnoreCase)
    {
        ["GMT Standard Time"] = "Europe/London",
        ["W. Europe Standard Time"] = "Europe/Berlin",
        ["Romance Standard Time"] = "Europe/Paris",
        ["Central Europe Standard Time"] = "Europe/Budapest",
        ["Central European Standard Time"] = "Europe/Warsaw",
        ["GTB Standard Time"] = "Europe/Bucharest",
        ["FLE Standard Time"] = "Europe/Helsinki",
        ["Azores Standard Time"] = "Atlantic/Azores",
    };

    public string TimeZoneId => TimeZoneIdOf(TimeZoneInfo.Local);

    // The runtime is built without culture data, so the language comes from the environment.
    public string LanguageCode =>
        LanguageOfLocale(LanguageVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v)));

    /// <summary>The zone's identifier in the IANA database, where it is known, and otherwise its own.</summary>
    internal static string TimeZoneIdOf(TimeZoneInfo zone)
    {
        if (zone.HasIanaId)
            return zone.Id;
        if (WindowsZones.TryGetValue(zone.Id, out string? place))
            return place;
        return TimeZoneInfo.TryConvertWindowsIdToIanaId(zone.Id, out string? id) ? id : zone.Id;
    }

    /// <summary>Turns a locale such as "pt_BR.UTF-8" into a language tag.</summary>
    internal static string LanguageOfLocale(string? locale)
    {
        string name = (locale ?? "").Split('.', '@')[0];
        return name is "" or "C" or "POSIX" ? "en" : name.Replace('_', '-');
    }
}
