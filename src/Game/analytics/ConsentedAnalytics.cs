/*
 * Gates calls to the analytics service behind the privacy answer. OnStart registers the component
 * with PrivacyHelper, and a consent, refusal or bypass then ends in SetConsented, which starts the
 * service on the first consent and keeps m_AnalyticsServiceEnabled in step. The New...Event
 * methods go through the Service property, which is null while that flag is false, so an event
 * raised before consent or after a refusal is dropped, not queued. Subclasses decide through
 * SendsFields whether extra fields go along, and can react in OnAnalyticsServiceEnabled.
 */
using System.Text.RegularExpressions;

using Fields = System.Collections.Generic.IDictionary<string, object>;

/// <summary>
/// What the game's and the framework's analytics managers share: events reach the analytics service only while the player
/// consents.
/// </summary>
public abstract partial class ConsentedAnalytics : Component, IPrivacyListener
{
    private bool m_AnalyticsServiceInitialised;

    protected bool m_AnalyticsServiceEnabled { get; private set; }

    /// <summary>Whether an event's extra fields go with it, or are accepted and dropped.</summary>
    protected virtual bool SendsFields => false;

    private AnalyticsService? Service => m_AnalyticsServiceEnabled ? Device.Current.Analytics : null;

    /// <summary>
    /// Replaces character by character, so "Main Menu!" becomes "main_menu_" and runs are not
    /// merged. The lambda keeps a "$" in the replacement literal, and the replacement is lowercased
    /// with the rest.
    /// </summary>
    public static string SanitiseName(string name, string replacement = "_") =>
        NotAlphanumeric().Replace(name, _ => replacement).ToLowerInvariant();

    public void OnConsentWaiting() { }

    public void OnConsentGiven(bool bConsented) => SetConsented(bConsented);

    public void OnConsentBypassed() => SetConsented(true);

    public void NewDesignEvent(string eventName, Fields? fields = null) => Service?.Design(eventName, null, Sent(fields));

    public void NewDesignEvent(string eventName, float eventValue, Fields? fields = null) =>
        Service?.Design(eventName, eventValue, Sent(fields));

    public void NewBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType, Fields? fields = null) =>
        Service?.Business(currency, amount, itemType, itemId, cartType, Sent(fields));

    /// <param name="progressions">One, two or three names, from the widest to the narrowest.</param>
    public void NewProgressionEvent(ProgressionStatus status, string[] progressions, int? score = null, Fields? fields = null) =>
        Service?.Progression(status, progressions, score, Sent(fields));

    public void NewResourceEvent(
        ResourceFlow flowType, string currency, float amount, string itemType, string itemId, Fields? fields = null) =>
        Service?.Resource(flowType, currency, amount, itemType, itemId, Sent(fields));

    public void LogSetLanguageChange() =>
        NewDesignEvent($"SelectLanguage:{Localisation.SystemLanguageName}:{Localisation.Current.Name}");

    protected virtual void OnAnalyticsServiceEnabled() { }

    protected override void OnStart() => PrivacyHelper.RegisterListener(this);

    /// <summary>
    /// An override must call this, or PrivacyHelper keeps a destroyed component as a listener.
    /// </summary>
    protected override void OnDestroy() => PrivacyHelper.UnregisterListener(this);

    [GeneratedRegex("[^a-zA-Z0-9]")]
    private static partial Regex NotAlphanumeric();

    private Fields? Sent(Fields? fields) => SendsFields ? fields : null;

    private void SetConsented(bool bConsented)
    {
        // Initialises once per component, however often consent is withdrawn and given again.
        if (bConsented && !m_AnalyticsServiceInitialised)
        {
            m_AnalyticsServiceInitialised = true;
            Device.Current.Analytics.Initialise();
        }
        bool wasEnabled = m_AnalyticsServiceEnabled;
        m_AnalyticsServiceEnabled = Device.Current.Analytics.AutomaticReports = bConsented;
        // The hook runs on each change from disabled to enabled, after the flag is set, so a
        // subclass can already send events from it.
        if (bConsented && !wasEnabled)
            OnAnalyticsServiceEnabled();
    }
}
