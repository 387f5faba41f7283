namespace Puddlejumper.Platform;

/// <summary>The time zone and language of the user's session.</summary>
public sealed class SystemRegion : IRegion
{
    private static readonly string[] LanguageVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public string TimeZoneId =>
        !TimeZoneInfo.Local.HasIanaId && TimeZoneInfo.TryConvertWindowsIdToIanaId(TimeZoneInfo.Local.Id, out string? id)
            ? id
            : TimeZoneInfo.Local.Id;

    // The runtime is built without culture data, so the language comes from the environment.
    public string LanguageCode =>
        LanguageOfLocale(LanguageVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(v => !string.IsNullOrEmpty(v)));

    /// <summary>Turns a locale such as "pt_BR.UTF-8" into a language tag.</summary>
    internal static string LanguageOfLocale(string? locale)
    {
        string name = (locale ?? "").Split('.', '@')[0];
        return name is "" or "C" or "POSIX" ? "en" : name.Replace('_', '-');
    }
}
