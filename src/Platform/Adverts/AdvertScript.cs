namespace Puddlejumper.Platform;

/// <summary>Ways to make the simulated adverts misbehave.</summary>
public sealed class AdvertScript
{
    public bool RefuseInterstitials { get; set; }

    /// <summary>No video is loaded.</summary>
    public bool RefuseVideos { get; set; }

    /// <summary>A video is accepted, and then reports an error instead of playing.</summary>
    public bool FailVideos { get; set; }

    /// <summary>The fallback description of every placement; empty for none.</summary>
    public string Fallback { get; set; } = "";
}
