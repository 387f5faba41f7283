/*
 * Registers itself at load, checks the service's dependencies, and only then listens for the
 * player's consent. Consent turns on crash reports and collection and connects the outlets for the
 * install's id and the remote configuration; waiting or refusal turns reports and collection off.
 * PollRequests makes the id and configuration requests one at a time, and each continuation frees
 * the slot before the next poll. ContinueWith carries every asynchronous step, so the state is
 * changed in scene routines.
 */
using System.Globalization;

/// <summary>
/// Starts the app-platform service under the player's consent: crash reports, remote configuration and the install's id.
/// </summary>
public sealed class AppPlatformInit : Component, IPrivacyListener, IRemoteConfig
{
    private Request _currentRequest;
    private bool _remoteConfigRequestWaiting, _appInstanceIdRequestWaiting;
    /// <summary>
    /// Begun stops the defaults from being set twice; Completed holds back the first fetch until
    /// they are in place.
    /// </summary>
    private bool _remoteConfigSetDefaultsBegun, _remoteConfigSetDefaultsCompleted;

    private enum Request { None, AppInstanceId, RemoteConfig }

    public static IAppInstanceIdConsumer? AppInstanceIdConsumer => ZabrinMain.AppInstanceIdOutlet.Consumer;
    public static IRemoteConfigConsumer? RemoteConfigConsumer => ZabrinMain.RemoteConfigOutlet.Consumer;

    public DependencyStatus DependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    private static AppPlatformService Service => Device.Current.AppPlatform;

    [LoadHook(LoadStage.Register)]
    public static void AddToZabrinManager()
    {
        StopCrashReports();
        ZabrinManager.AddComponentOnStart<AppPlatformInit>("AppPlatform");
    }

    public static void LogRemoteConfig(string message) => Log.Info($"[RemoteConfig] {message}");

    public void OnConsentWaiting() => StopCollecting();

    public void OnConsentGiven(bool bConsented)
    {
        if (bConsented)
            InitAppPlatform();
        else
            StopCollecting();
    }

    public void OnConsentBypassed() => InitAppPlatform();

    public bool TryGetValue(string key, out int value)
    {
        string? text = ConfigValue(key);
        // The number is read as a long and cut to 32 bits, so "4294967301" gives 5. Text that is
        // not a number gives 0 but still returns true, because the result only says whether the
        // key has a value.
        value = long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? unchecked((int)number) : 0;
        return text != null;
    }

    public bool TryGetValue(string key, out bool value)
    {
        string? text = ConfigValue(key);
        // Accepts "1" or "true" in any letter case. Other text, such as "yes", gives false while
        // the method still returns true.
        value = text == "1" || (bool.TryParse(text, out bool flag) && flag);
        return text != null;
    }

    protected override void OnStart()
    {
        _remoteConfigRequestWaiting = _appInstanceIdRequestWaiting = true;
        ContinueWith(Service.CheckDependencies(), check =>
        {
            DependencyStatus = check.Result;
            // Without the dependencies no listener is registered, so consent does not start the
            // service, and ConfigValue keeps returning null.
            if (DependencyStatus == DependencyStatus.Available)
                PrivacyHelper.RegisterListener(this);
            else
                Log.Error($"The app platform's dependencies are not resolved: {DependencyStatus}");
        });
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        PrivacyHelper.UnregisterListener(this);
        StopCrashReports();
    }

    private static void HandleException(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is Exception exception)
            Service.LogException(exception);
    }

    /// <summary>
    /// Only asserts and logged exceptions are reported; entries of other levels are passed over.
    /// </summary>
    private static void HandleLog(LogEntry entry)
    {
        if (entry.Level == LogLevel.Assert)
            Service.LogException(new LoggedAssert(entry.Message, entry.StackTrace));
        else if (entry.Level == LogLevel.Exception)
            Service.LogException(new LoggedException(entry.Message, entry.StackTrace));
    }

    private static void StopCrashReports()
    {
        // Both handlers are static, so they can be removed without an instance. Removing one that
        // is not attached does nothing.
        AppDomain.CurrentDomain.UnhandledException -= HandleException;
        Log.Written -= HandleLog;
    }

    private static void StopCollecting()
    {
        StopCrashReports();
        Service.CollectionEnabled = false;
    }

    private string? ConfigValue(string key) => DependencyStatus == DependencyStatus.Available ? Service.GetConfigValue(key) : null;

    private void InitAppPlatform()
    {
        // Consent can be given more than once, and must not double the reports.
        StopCrashReports();
        AppDomain.CurrentDomain.UnhandledException += HandleException;
        Log.Written += HandleLog;
        Service.CollectionEnabled = true;
        AbstractAnalyticsManager.Instance?.EnableAppPlatform();
        // The single | connects both outlets even when the first returns true; with || the
        // configuration outlet would then be left unconnected.
        if (ZabrinMain.AppInstanceIdOutlet.Connect(OnConnectionToOutlet) | ZabrinMain.RemoteConfigOutlet.Connect(OnConnectionToOutlet))
            OnConnectionToOutlet();
    }

    private void OnConnectionToOutlet()
    {
        if (RemoteConfigConsumer is { } consumer && !_remoteConfigSetDefaultsBegun)
        {
            _remoteConfigSetDefaultsBegun = true;
            ContinueWith(Service.SetDefaults(consumer.Defaults), _ =>
            {
                _remoteConfigSetDefaultsCompleted = true;
                PollRequests(Request.None);
            });
        }
        // Polled without waiting for the defaults, because the id request does not depend on them.
        PollRequests(Request.None);
    }

    /// <summary>Starts one waiting request, preferring the kind that has not just been made.</summary>
    private void PollRequests(Request justCompleted)
    {
        if (_currentRequest != Request.None)
            return;

        bool canFetch = RemoteConfigConsumer != null && _remoteConfigSetDefaultsCompleted;
        if (justCompleted != Request.RemoteConfig && _remoteConfigRequestWaiting && canFetch)
        {
            (_remoteConfigRequestWaiting, _currentRequest) = (false, Request.RemoteConfig);
            ContinueWith(Service.Fetch(), RemoteConfigFetchContinuation, then: () => PollRequests(Request.RemoteConfig));
        }
        else if (justCompleted != Request.AppInstanceId && _appInstanceIdRequestWaiting && AppInstanceIdConsumer != null)
        {
            (_appInstanceIdRequestWaiting, _currentRequest) = (false, Request.AppInstanceId);
            ContinueWith(Service.GetAppInstanceId(), AppInstanceIdContinuation, then: () => PollRequests(Request.AppInstanceId));
        }
        else if (justCompleted != Request.None)
        {
            // Tries again with no preference, so the kind just made can run if it alone is
            // waiting. The repeat cannot recurse further, since None skips this branch.
            PollRequests(Request.None);
        }
    }

    /// <summary>
    /// The slot is freed before fetch.Result is read, because a failed task throws there and a slot
    /// still taken would block later polls. Each finished fetch, successful or not, also asks for
    /// the id again.
    /// </summary>
    private void RemoteConfigFetchContinuation(Task<bool> fetch)
    {
        (_currentRequest, _appInstanceIdRequestWaiting) = (Request.None, true);
        if (!fetch.Result)
            return;
        // Activation does not hold the request slot, so the id request can start before it
        // finishes.
        ContinueWith(Service.Activate(), activation =>
        {
            if (activation.Result)
                foreach (var (key, value) in Service.Activated)
                    Service.SetUserProperty(key, value);
            // Runs even if activation returned false. The consumer is handed this component, whose
            // TryGetValue methods read the service's values.
            RemoteConfigConsumer!.Refresh(this);
        });
    }

    private void AppInstanceIdContinuation(Task<string> request)
    {
        _currentRequest = Request.None;
        // Result is read only after success, so a failed request reaches the consumer as
        // RefreshFailed and not as an exception.
        if (request.IsCompletedSuccessfully)
            AppInstanceIdConsumer!.Refresh(request.Result);
        else
            AppInstanceIdConsumer!.RefreshFailed();
    }

    /// <summary>Continues on the main thread in a later frame. A failure is logged; <paramref name="then"/> always runs.</summary>
    private void ContinueWith<T>(T task, Action<T> continuation, Action? then = null) where T : Task
    {
        IEnumerable<Wait> Steps()
        {
            // Waits for completion without blocking, so reading Result in a continuation does not
            // stall the main thread.
            yield return Wait.Until(() => task.IsCompleted);
            try
            {
                continuation(task);
            }
            finally
            {
                // In a finally block so that PollRequests still runs after a continuation throws;
                // otherwise one failed fetch would end the chain of requests.
                then?.Invoke();
            }
        }

        StartRoutine(Steps());
    }
}
