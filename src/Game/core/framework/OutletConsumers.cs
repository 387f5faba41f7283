/// <summary>Receives the identifier that the app-platform service gives this install.</summary>
public interface IAppInstanceIdConsumer
{
    void Refresh(string appInstanceId);

    void RefreshFailed();
}

/// <summary>Receives the app-platform service's remote configuration.</summary>
public interface IRemoteConfigConsumer
{
    IReadOnlyDictionary<string, string> Defaults { get; }

    void Refresh(IRemoteConfig config);
}

public interface IRemoteConfig
{
    bool TryGetValue(string key, out int value);

    bool TryGetValue(string key, out bool value);
}

/// <summary>Receives the link through which the app was opened.</summary>
public interface IAppLinkConsumer
{
    void Refresh(string link);
}
