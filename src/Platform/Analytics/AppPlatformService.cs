namespace Puddlejumper.Platform;

public enum DependencyStatus { Available = 0, UnavailableOther = 7 }

/// <summary>The simulated service for crash reports, user properties and remote configuration. It records only while collecting.</summary>
public sealed class AppPlatformService(DataFolder data)
{
    private readonly Dictionary<string, string> defaults = [];

    public EventLog Events { get; } = new(data, "app-platform");
    public bool CollectionEnabled { get; set; }

    /// <summary>What the dependency check will find.</summary>
    public DependencyStatus Dependencies { get; set; }

    /// <summary>What a fetch will bring. Nothing is downloaded, so it stays empty unless a test fills it.</summary>
    public Dictionary<string, string> Published { get; } = [];

    /// <summary>The fetched values in force.</summary>
    public IReadOnlyDictionary<string, string> Activated { get; private set; } = new Dictionary<string, string>();

    public Task<DependencyStatus> CheckDependencies()
    {
        CollectionEnabled = false;
        return Task.FromResult(Dependencies);
    }

    public Task SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            defaults[key] = value;
        return Task.CompletedTask;
    }

    /// <summary>Completes with whether the fetch succeeded.</summary>
    public Task<bool> Fetch() => Task.FromResult(true);

    /// <summary>Completes with whether there were fetched values to put in force.</summary>
    public Task<bool> Activate()
    {
        Activated = new Dictionary<string, string>(Published);
        return Task.FromResult(Activated.Count > 0);
    }

    public string? GetConfigValue(string key) => Activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    public Task<string> GetAppInstanceId() => Task.FromResult("simulated");

    public void SetUserProperty(string name, string value) => Record($"property {name} = {value}");

    public void LogEvent(string name, string parameter, string value) => Record($"event {name} {parameter} = {value}");

    public void LogException(Exception exception) => Record($"crash {exception.Message} {exception.StackTrace}");

    private void Record(FormattableString entry)
    {
        if (CollectionEnabled)
            Events.Append(entry);
    }
}
