namespace Puddlejumper.Platform;

/// <summary>The simulated social network, as far as it counts launches and hands over app links.</summary>
public sealed class SocialNetworkService(DataFolder data)
{
    public EventLog Events { get; } = new(data, "social-network");

    public bool IsInitialised { get; set; }

    /// <summary>The link that the game was opened with; there is none unless a test sets it.</summary>
    public string AppLink { get; set; } = "";

    /// <param name="hideGame">Never called: the simulation has no screen of its own to put over the game.</param>
    public void Initialise(Action completed, Action<bool> hideGame)
    {
        IsInitialised = true;
        completed();
    }

    public void ActivateApp() => Events.Append($"activate");

    public void SetAdvertiserTracking(bool enabled) => Events.Append($"advertiser tracking = {enabled}");

    public void SetAutoLogAppEvents(bool enabled) => Events.Append($"automatic events = {enabled}");
}
