namespace STool;

/// <summary>What the screenshots tool takes, and where it puts the pictures.</summary>
public sealed class ScreenshotsToolSettings
{
    public string Name = "ScreenshotsToolSettings";
    public Resolution[] Resolutions = [];

    /// <summary>Named keys. Only checked for being empty: no key starts a capture.</summary>
    public string[] KeysCombination = [];

    /// <summary>The folder that the language folders go in; empty for "Screenshots" in the data folder.</summary>
    public string Path = "";

    /// <summary>The settings that a tool without its own finds, as a game's resources would hold them.</summary>
    public static List<ScreenshotsToolSettings> Resources { get; } = [];

    [LoadHook]
    private static void Reset() => Resources.Clear();
}
