/// <summary>
/// The framework's base for an analytics manager with play sessions. This game uses <see cref="cAnalyticsManager"/> instead.
/// </summary>
public abstract class AbstractAnalyticsManager : ConsentedAnalytics
{
    /// <summary>
    /// These preference keys record that an answer was sent. Renaming one would make existing
    /// installs send theirs again.
    /// </summary>
    private const string ServiceOnceKey = "ATTRACKING_EVENT_ONCE";
    private const string AppPlatformOnceKey = "ATTRACKING_APP_PLATFORM_EVENT_ONCE";

    private static readonly TimeSpan MinimumStopInterval = TimeSpan.FromMinutes(1);

    private readonly PlayTime _playTime = new();
    private bool _appPlatformEnabled;
    /// <summary>
    /// One answer is held twice because the two services are switched on separately, and each sends
    /// its own copy.
    /// </summary>
    private ATTrackingResolution? _waitingForService, _waitingForAppPlatform;
    private bool _playSessionInProgress = true;
    private DateTime _playSessionStop;

    public enum ATTrackingResolution { Restricted, Authorized, Denied }

    public static AbstractAnalyticsManager? Instance { get; private set; }

    protected override bool SendsFields => true;

    public long GetTotalPlayTime() => _playSessionInProgress ? _playTime.Total : PlayTime.Banked;

    public string GetTimePlayedCategory() => PlayTime.RangeOf(GetTotalPlayTime());

    /// <summary>
    /// The second flag counts only when the first is true: false gives "Ignored" whatever
    /// followedThrough says, true and true give "Enabled", true and false give "Disabled".
    /// </summary>
    public void LogNotificationChoice(bool enabled, bool followedThrough) =>
        NewDesignEvent($"Notification:Choice:{(!enabled ? "Ignored" : followedThrough ? "Enabled" : "Disabled")}");

    /// <summary>Once per install for each service; an answer waits until its service is switched on.</summary>
    public void LogATTrackingResolutionOnce(ATTrackingResolution resolution)
    {
        _waitingForService = _waitingForAppPlatform = resolution;
        SendWaitingResolutions();
    }

    public void EnableAppPlatform()
    {
        _appPlatformEnabled = true;
        SendWaitingResolutions();
    }

    protected override void OnWake()
    {
        if (Instance != null)
            Log.Error("AnalyticsManager already initialised");
        // A second manager is logged as an error but still takes over as Instance.
        Instance = this;
        _playTime.StartSession();
        _playSessionStop = Time.UtcNow;
    }

    protected override void OnPause(bool paused)
    {
        // Ignores repeated notices: a pause counts only during a session, and a resume only after
        // a stop. A resume that arrives right after waking is dropped, since the session is
        // already in progress.
        if (_playSessionInProgress != paused)
            return;
        _playSessionInProgress = !paused;
        if (paused)
        {
            _playTime.Bank();
            _playSessionStop = Time.UtcNow;
        }
        else if (Time.UtcNow - _playSessionStop >= MinimumStopInterval)
        {
            // A stop of one minute or more starts a new session. After 40 seconds away this call
            // is skipped, and only the in-progress flag is set again.
            _playTime.StartSession();
        }
    }

    protected override void OnAnalyticsServiceEnabled() => SendWaitingResolutions();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Another manager may have replaced this one, and its reference must survive.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The name of the waiting choice, if it is to be sent now; it is then marked as sent.</summary>
    private static string? TakeOnce(ATTrackingResolution? waiting, bool enabled, string onceKey)
    {
        if (waiting == null || !enabled || Device.Current.Preferences.HasKey(onceKey))
            return null;
        // Marked here, before the caller sends the event. The waiting answer is not cleared, so
        // this key is what stops later calls from sending it again.
        Device.Current.Preferences.SetInt(onceKey, 1);
        return waiting switch
        {
            ATTrackingResolution.Authorized => "Enabled",
            ATTrackingResolution.Denied => "Disabled",
            _ => "Restricted",
        };
    }

    /// <summary>
    /// Runs whenever an answer arrives or a service is switched on, so the order of those events
    /// does not matter.
    /// </summary>
    private void SendWaitingResolutions()
    {
        if (TakeOnce(_waitingForService, m_AnalyticsServiceEnabled, ServiceOnceKey) is { } choice)
            NewDesignEvent($"ATTracking:Choice:{choice}");
        if (TakeOnce(_waitingForAppPlatform, _appPlatformEnabled, AppPlatformOnceKey) is { } platformChoice)
            Device.Current.AppPlatform.LogEvent("att_tracking", "s_choice", platformChoice.ToLowerInvariant());
    }

    [LoadHook]
    private static void Reset() => Instance = null;
}
