namespace Puddlejumper.Platform;

/// <summary>Where the device is set to be, and the language that it is set to.</summary>
public interface IRegion
{
    /// <summary>An identifier of the IANA database, such as "Europe/Lisbon".</summary>
    string TimeZoneId { get; }

    /// <summary>A language tag, such as "en" or "pt-BR".</summary>
    string LanguageCode { get; }
}
