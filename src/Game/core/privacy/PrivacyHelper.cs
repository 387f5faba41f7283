/*
 * Settles the consent state and passes it to the registered listeners. On waking, a stored answer
 * or else the time zone gives the state; SetConsentGiven saves a later answer and takes the same
 * route through UpdateConsent. When the request flag is set, a decision is held back until a
 * tracking request has ended, and only then published. The state is static, so listeners may
 * register before the component wakes.
 */
using static AbstractAnalyticsManager;

namespace Zabrin.Privacy;

/// <summary>
/// Holds the player's answer to the consent question and tells the services that depend on it. Without a stored answer, the
/// time zone decides whether the question has to be asked.
/// </summary>
public sealed partial class PrivacyHelper : Component, IMessageReceiver
{
    public const string PrefsConsentKey = "PREFS_PRIVACY_CONSENT_GIVEN";
    public const string RequestAuthorizationKey = "privacyhelper.att.requestauthorization";

    private static readonly List<IPrivacyListener> Listeners = [];
    private static readonly List<Action> TrackingAuthorizationRequestCompletionHandlers = [];

    private static ConsentState _consentState;
    /// <summary>
    /// The latest decision made while a tracking request is due or running; it reaches the
    /// listeners when that request ends.
    /// </summary>
    private static ConsentState _deferredConsentState;
    private static TrackingRequestState _trackingRequestState;
    /// <summary>
    /// Until this is set, a new listener is only listed, and hears the state when UpdateConsent
    /// next publishes one.
    /// </summary>
    private static bool _awake;

    public enum ConsentState
    {
        Waiting,
        Given,
        Denied,
        Bypassed,
    }

    public enum TrackingRequestState
    {
        Idle,
        Requesting,
        RequestAtEndOfConsent,
    }

    /// <summary>
    /// Stays true while an answer is held back for the tracking request, since the published state
    /// is then still Waiting.
    /// </summary>
    public static bool ConsentRequired => _consentState == ConsentState.Waiting;

    public static bool ConsentRefused => _consentState == ConsentState.Denied;

    /// <summary>The system's own answer on tracking, once it has given one.</summary>
    public static bool? ATTrackingAuthorized { get; private set; }

    public static void SetConsentGiven(bool bConsented)
    {
        Preferences preferences = Device.Current.Preferences;
        preferences.SetInt(PrefsConsentKey, bConsented ? 1 : 0);
        preferences.Save();
        UpdateConsent(bConsented ? ConsentState.Given : ConsentState.Denied);
    }

    /// <summary>A listener that comes after the decision is told the current state at once.</summary>
    public static void RegisterListener(IPrivacyListener listener)
    {
        if (Listeners.Contains(listener))
            return;
        Listeners.Add(listener);
        if (_awake)
            Tell(listener);
    }

    public static void UnregisterListener(IPrivacyListener listener) => Listeners.Remove(listener);

    /// <summary>This platform has no tracking prompt, so the request simply ends on the next frame.</summary>
    public static void RequestTrackingAuthorizationIfNotDetermined(Action completionHandler)
    {
        TrackingAuthorizationRequestCompletionHandlers.Add(completionHandler);
        // Only the first handler schedules a run; later ones share it. One added during a run
        // finds the list not yet cleared, so it schedules nothing and the running loop reaches it.
        if (TrackingAuthorizationRequestCompletionHandlers.Count == 1)
            ZabrinManager.DoLater(RunCompletionHandlers);
    }

    /// <summary>The system's answer on tracking as one letter: authorised, denied or restricted.</summary>
    public void OnTrackingAuthorizationPollEnded(string answer)
    {
        // One letter other than A gives false; an answer of any other length gives null, for not
        // known.
        ATTrackingAuthorized = answer.Length == 1 ? answer is "A" or "a" : null;

        // Letter case counts here: "a" sets the flag above to true but yields no resolution, so
        // nothing is logged for it.
        ATTrackingResolution? resolution = answer switch
        {
            "A" => ATTrackingResolution.Authorized,
            "D" => ATTrackingResolution.Denied,
            "R" or "r" => ATTrackingResolution.Restricted,
            _ => null,
        };
        if (resolution != null)
            AbstractAnalyticsManager.Instance?.LogATTrackingResolutionOnce(resolution.Value);

        RunCompletionHandlers();
    }

    bool IMessageReceiver.Receive(string method, string text)
    {
        if (method != nameof(OnTrackingAuthorizationPollEnded))
            return false;
        OnTrackingAuthorizationPollEnded(text);
        return true;
    }

    protected override void OnWake()
    {
        // Must come before UpdateConsent, which publishes at once when the request state is Idle.
        if (ZabrinManager.IsFlagSet(RequestAuthorizationKey))
            _trackingRequestState = TrackingRequestState.RequestAtEndOfConsent;
        // A decision already published before waking is kept.
        if (ConsentRequired)
            UpdateConsent(ExistingConsent());
        _awake = true;
    }

    private static ConsentState ExistingConsent()
    {
        Preferences preferences = Device.Current.Preferences;
        // A stored answer outranks the time zone: 0 is a refusal, any other number consent.
        if (preferences.HasKey(PrefsConsentKey))
            return preferences.GetInt(PrefsConsentKey) == 0 ? ConsentState.Denied : ConsentState.Given;
        return ZoneRequiresConsent(Device.Current.Region.TimeZoneId) ? ConsentState.Waiting : ConsentState.Bypassed;
    }

    /// <summary>
    /// With the request flag set and a stored 1, Given is deferred and the request starts; when it
    /// ends, the state turns Idle and a second call publishes Given.
    /// </summary>
    private static void UpdateConsent(ConsentState state)
    {
        if (_trackingRequestState == TrackingRequestState.Idle)
        {
            _consentState = state;
            // A listener may register or unregister others while it is being told.
            foreach (IPrivacyListener listener in Listeners.ToArray())
                Tell(listener);
            return;
        }

        if (state != ConsentState.Waiting && _trackingRequestState == TrackingRequestState.RequestAtEndOfConsent)
        {
            // Set before the request is made, so that a further decision replaces the deferred one
            // without starting a second request.
            _trackingRequestState = TrackingRequestState.Requesting;
            RequestTrackingAuthorizationIfNotDetermined(OnTrackingAuthorizationRequestEnded);
        }
        _deferredConsentState = state;
    }

    private static void OnTrackingAuthorizationRequestEnded()
    {
        // Idle has to come first, or UpdateConsent would defer the decision again instead of
        // publishing it.
        _trackingRequestState = TrackingRequestState.Idle;
        UpdateConsent(_deferredConsentState);
        _deferredConsentState = ConsentState.Waiting;
    }

    private static void RunCompletionHandlers()
    {
        // By index, so that a handler queued by another one runs too.
        for (int i = 0; i < TrackingAuthorizationRequestCompletionHandlers.Count; i++)
            TrackingAuthorizationRequestCompletionHandlers[i]();
        TrackingAuthorizationRequestCompletionHandlers.Clear();
    }

    private static void Tell(IPrivacyListener listener)
    {
        if (_consentState == ConsentState.Waiting)
            listener.OnConsentWaiting();
        else if (_consentState == ConsentState.Bypassed)
            listener.OnConsentBypassed();
        else
            listener.OnConsentGiven(_consentState == ConsentState.Given);
    }

    /// <summary>
    /// Clearing _awake with the rest makes listeners that register afterwards wait for a published
    /// state again.
    /// </summary>
    [LoadHook]
    private static void Reset()
    {
        Listeners.Clear();
        TrackingAuthorizationRequestCompletionHandlers.Clear();
        _consentState = _deferredConsentState = ConsentState.Waiting;
        _trackingRequestState = TrackingRequestState.Idle;
        _awake = false;
        ATTrackingAuthorized = null;
    }

    [LoadHook(LoadStage.Register)]
    private static void Register() => ZabrinManager.AddComponentOnStart<PrivacyHelper>("PrivacyHelper");
}
