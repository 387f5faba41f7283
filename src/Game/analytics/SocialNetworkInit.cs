/// <summary>Starts the social network's service, before or after the privacy answer as the build's settings say.</summary>
public sealed class SocialNetworkInit : Component
{
    public const string CallSocialInitKey = "fbinit.call";
    public const string InitBeforePrivacyKey = "fbinit.beforePrivacy";
    public const string EnableAutoLogAppEventsKey = "fbinit.enablealae";

    private static bool _isInitialised;
    /// <summary>
    /// Stays false after a refusal, which keeps OnPause and OnInitComplete from acting as if
    /// consent had been given.
    /// </summary>
    private static bool _consentGivenOrBypassed;
    /// <summary>
    /// The listener still waiting for an answer; null before registration and once an answer has
    /// come.
    /// </summary>
    private static PrivacyListener? _privacyListener;

    private bool _started;

    public delegate void InitCompleteDelegate();

    public static event InitCompleteDelegate? InitComplete;

    public static bool ShouldCallSocialInit => ZabrinManager.IsFlagSet(CallSocialInitKey);
    public static bool CallSocialInitBeforePrivacyFlow => ZabrinManager.IsFlagSet(InitBeforePrivacyKey);
    public static bool CallSetAutoLogAppEventsEnabled => ZabrinManager.IsFlagSet(EnableAutoLogAppEventsKey);
    public static IAppLinkConsumer? AppLinkConsumer => ZabrinMain.AppLinkOutlet.Consumer;

    private static SocialNetworkService Service => Device.Current.SocialNetwork;

    [LoadHook(LoadStage.Register)]
    public static void AddToZabrinManager()
    {
        // Static state outlives the component, so it is cleared here before the component is
        // added; a leftover answer or handler would otherwise count for the new run.
        _isInitialised = _consentGivenOrBypassed = Service.IsInitialised = false;
        (_privacyListener, InitComplete) = (null, null);
        ZabrinManager.AddComponentOnStart<SocialNetworkInit>("SocialNetwork");
    }

    public static void WhenInitialised(InitCompleteDelegate handler)
    {
        // A handler runs once: at once if the service is ready, otherwise when OnInitComplete
        // raises the event and then empties it.
        if (_isInitialised)
            handler();
        else
            InitComplete += handler;
    }

    protected override void OnStart()
    {
        if (ShouldCallSocialInit && CallSocialInitBeforePrivacyFlow)
            CallSocialInit();
        // Set after the early initialisation, so that OnPause cannot start or activate the service
        // before this method has had its turn.
        _started = true;
        // The field is assigned before RegisterListener runs, so an answer delivered during
        // registration still passes the listener's identity check.
        PrivacyHelper.RegisterListener(_privacyListener = new PrivacyListener());
        if (!ShouldCallSocialInit)
            Object.Destroy();
    }

    protected override void OnPause(bool paused)
    {
        // The service cannot be shut down again, but it must not count the launches of a player who has since refused.
        if (paused || !_started || PrivacyHelper.ConsentRefused)
            return;
        // On resume a ready service counts a launch. One that is not ready is initialised again if
        // the settings or the consent allow it, which also retries an attempt that failed.
        if (Service.IsInitialised)
            Service.ActivateApp();
        else if (CallSocialInitBeforePrivacyFlow || _consentGivenOrBypassed)
            CallSocialInit();
    }

    private static void CallSocialInit()
    {
        if (Service.IsInitialised)
            OnInitComplete();
        else
            Service.Initialise(OnInitComplete, OnHideGame);
    }

    private static void OnHideGame(bool isGameShown) { }

    private static void OnInitComplete()
    {
        // After a failed attempt the handlers stay subscribed, and a later resume can try again.
        if (!Service.IsInitialised)
            return;
        if (ShouldCallSocialInit)
            Service.ActivateApp();
        if (_consentGivenOrBypassed)
            ApplyMobileSettings();
        // What follows happens once per run, while the activation and settings above are repeated
        // if initialisation completes again.
        if (_isInitialised)
            return;

        // Set before the handlers run, so that one which calls WhenInitialised is served at once
        // and not lost when the event is cleared.
        _isInitialised = true;
        if (ZabrinMain.AppLinkOutlet.Connect(OnConnectionToOutlet))
            OnConnectionToOutlet();
        InitComplete?.Invoke();
        InitComplete = null;
    }

    private static void ApplyMobileSettings()
    {
        // Null means there is no tracking answer to pass on, so the service's setting is left
        // alone.
        if (PrivacyHelper.ATTrackingAuthorized is { } authorized)
            Service.SetAdvertiserTracking(authorized);
        if (CallSetAutoLogAppEventsEnabled)
            Service.SetAutoLogAppEvents(true);
    }

    private static void OnConnectionToOutlet()
    {
        if (!string.IsNullOrWhiteSpace(Service.AppLink))
            AppLinkConsumer?.Refresh(Service.AppLink);
    }

    /// <summary>Outlives the component. Only the first answer of a run counts.</summary>
    private sealed class PrivacyListener : IPrivacyListener
    {
        public void OnConsentWaiting() { }

        public void OnConsentBypassed() => OnConsentGiven(true);

        public void OnConsentGiven(bool bConsented)
        {
            // Clearing the field below makes this test fail for later answers, and a listener from
            // before a reset fails it too.
            if (_privacyListener != this)
                return;
            _privacyListener = null;
            if (!bConsented)
                return;

            _consentGivenOrBypassed = true;
            // Read before CallSocialInit, which may complete at once and apply the settings
            // itself. If initialisation is still under way, OnInitComplete applies them later,
            // since the consent flag is already set.
            bool wasInitialised = _isInitialised;
            if (ShouldCallSocialInit && !CallSocialInitBeforePrivacyFlow)
                CallSocialInit();
            if (wasInitialised)
                ApplyMobileSettings();
        }
    }
}
