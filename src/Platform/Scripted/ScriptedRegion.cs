namespace Puddlejumper.Platform;

/// <summary>By default an English-speaking place where no consent has to be asked for.</summary>
public sealed class ScriptedRegion : IRegion
{
    public string TimeZoneId { get; set; } = "Etc/UTC";

    public string LanguageCode { get; set; } = "en";
}
