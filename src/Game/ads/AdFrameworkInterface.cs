/*
 * Connects a manager component to the advertising library. Attach records the manager's object
 * name and callback names, then adds this component to the same object. On waking it calls PreInit
 * and registers for the privacy answer; a given or bypassed consent then leads to Initialise,
 * once. After that, a DrainMessageQueue message only raises a flag, and the next update does the
 * draining.
 */
namespace Zabrin.AdFramework;

/// <summary>The bridge to the advertising library: it starts it once the privacy answer is known, and pumps its messages.</summary>
public sealed partial class AdFrameworkInterface : Component, IPrivacyListener, IMessageReceiver
{
    public const string InitialiserKey = "adframework.init";

    /// <summary>
    /// Doubles as the mark of being attached: Attach throws while it is set, and Detach clears it
    /// on load so that a new manager can attach.
    /// </summary>
    private static string? _callbackObjectName;
    private static CallbackMethodNames _callbackMethodNames;

    private bool m_InitialiseCalled;
    private bool m_MessageQueueNeedsDraining;

    public record struct CallbackMethodNames(
        string? RewardQueued, string? RewardGiven, string? RewardOfferWallGiven, string? AdvertPurchase,
        string? AdvertHasAudio, string? BannerAdShowing, string? BannerClickedFunction, string? HaveAdInfoFunction)
    {
        /// <summary>
        /// Changes the struct in place, so it must be called on the stored field; on a copy, the
        /// field would keep its nulls.
        /// </summary>
        public void ReplaceNull(string nullReplacement)
        {
            RewardQueued ??= nullReplacement;
            RewardGiven ??= nullReplacement;
            RewardOfferWallGiven ??= nullReplacement;
            AdvertPurchase ??= nullReplacement;
            AdvertHasAudio ??= nullReplacement;
            BannerAdShowing ??= nullReplacement;
            BannerClickedFunction ??= nullReplacement;
            HaveAdInfoFunction ??= nullReplacement;
        }
    }

    private static AdvertLibrary Library => Device.Current.Adverts;

    public static void Attach(Component manager, CallbackMethodNames names)
    {
        if (_callbackObjectName != null)
            throw new InvalidOperationException("Already attached to a manager");
        // Set before the component is added, because OnWake passes this name to PreInit.
        _callbackObjectName = manager.Object.Name;
        _callbackMethodNames = names;
        _callbackMethodNames.ReplaceNull("");
        manager.Object.Add<AdFrameworkInterface>();
    }

    /// <summary>
    /// Has no guard against a second call; the consent paths come through InitialiseOnce for that.
    /// The null-forgiving marks rely on Attach having run.
    /// </summary>
    public void Initialise()
    {
        string identifier = ZabrinMain.GetUniqueIdentifier();
        var names = _callbackMethodNames;
        // Without a setting under InitialiserKey the library receives an empty JSON object.
        Library.Init(_callbackObjectName!, ZabrinManager.Settings.GetValueOrDefault(InitialiserKey, "{}"), identifier);
        Library.SetRewardCallbacks(_callbackObjectName!, new AdvertCallbacks(
            names.RewardQueued!, names.RewardGiven!, names.RewardOfferWallGiven!, names.AdvertPurchase!,
            names.AdvertHasAudio!, names.BannerAdShowing!, names.BannerClickedFunction!, names.HaveAdInfoFunction!));
        SetListenToReachability(true);
        m_InitialiseCalled = m_MessageQueueNeedsDraining = true;
    }

    public void DrainMessageQueue(string param) => m_MessageQueueNeedsDraining = true;

    /// <summary>
    /// Only the method name decides; the text is ignored. False tells the caller that the message
    /// was not for this receiver.
    /// </summary>
    public bool Receive(string method, string text)
    {
        if (method != nameof(DrainMessageQueue))
            return false;
        DrainMessageQueue(text);
        return true;
    }

    public void OnConsentWaiting() { }

    /// <summary>A refusal starts the library too, which then knows of it.</summary>
    public void OnConsentGiven(bool bConsented)
    {
        // Consent goes in before Init, so the library starts with the answer. A later answer is
        // still passed on, though Initialise does not run again.
        Library.SetGDPRConsent(bConsented);
        InitialiseOnce();
    }

    public void OnConsentBypassed() => InitialiseOnce();

    // An editor would simulate the library through these. A build has the library itself.
    public void EditorAwake() { }
    public static void EditorAttach(AdFrameworkInterface instance) { }
    public void EditorUpdate() { }
    public void EditorQuit() { }

    protected override void OnWake()
    {
        Library.PreInit(_callbackObjectName!);
        PrivacyHelper.RegisterListener(this);
    }

    protected override void OnUpdate()
    {
        if (!m_MessageQueueNeedsDraining)
            return;
        // Lowered before the drain, so that a request arriving during it raises the flag again and
        // is served next update instead of being lost.
        m_MessageQueueNeedsDraining = false;
        Library.DrainMessageQueue();
    }

    protected override void OnQuit() => Library.Kill();

    private void InitialiseOnce()
    {
        if (!m_InitialiseCalled)
            Initialise();
    }

    [LoadHook]
    private static void Detach() => _callbackObjectName = null;
}
