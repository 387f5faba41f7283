/// <summary>The one way in which the game asks for haptic feedback, on any device.</summary>
public sealed class iOSHapticFeedback : Component
{
    /// <summary>Whether the device can give feedback.</summary>
    public bool m_bUseHapticFeedback;

    /// <summary>The player's switch.</summary>
    public bool m_bHapticSettingDisabled;

    /// <summary>
    /// Trigger refuses the kinds switched off here, and UsedGenerators leaves them out.
    /// </summary>
    public iOSFeedbackTypeSettings usedFeedbackTypes = new();
    public bool debug = true;

    private static iOSHapticFeedback? _instance;

    /// <summary>
    /// The order matters: UsedGenerators counts from SelectionChange up to, but not including,
    /// Success. A new kind with a generator of its own belongs before Success, and also needs a
    /// case in Uses and in the vibrator's switch.
    /// </summary>
    public enum iOSFeedbackType
    {
        SelectionChange,
        ImpactLight,
        ImpactMedium,
        ImpactHeavy,
        Success,
        Warning,
        Failure,
        None,
    }

    public static iOSHapticFeedback Instance
    {
        get
        {
            if (_instance == null)
            {
                Log.Warning("No iOS Haptic Feedback instance available. Creating one.");
                // Assigned here as well as in OnWake, so the getter's result does not depend on
                // when the new component is woken.
                _instance = SceneObject.Create("iOS Haptic Feedback").Add(new iOSHapticFeedback());
            }
            return _instance;
        }
    }

    public bool HapticSupported() => m_bUseHapticFeedback;

    /// <summary>
    /// Takes true to turn feedback off. It changes only this component's field and does not write
    /// the player's saved setting.
    /// </summary>
    public void ToggleHaptic(bool disabled) => m_bHapticSettingDisabled = disabled;

    public void Trigger(iOSFeedbackType feedbackType)
    {
        // These cases are ordinary and return silently, whereas a kind switched off in
        // usedFeedbackTypes is logged as an error below. With NotificationWarning false, Warning
        // reaches that error only if the device can vibrate and the player allows it.
        if (m_bHapticSettingDisabled || !m_bUseHapticFeedback || feedbackType == iOSFeedbackType.None)
            return;
        if (usedFeedbackTypes.Uses(feedbackType))
            TriggerFeedbackGenerator(feedbackType, advanced: false);
        else
            Log.Error("You cannot trigger a feedback generator without instantiating it first");
    }

    /// <summary>
    /// Makes none of Trigger's checks, so a direct call vibrates even when the player has turned
    /// haptics off.
    /// </summary>
    public void TriggerFeedbackGenerator(iOSFeedbackType id, bool advanced)
    {
        if (debug)
            Log.Info($"Trigger iOS feedback generator {id}, advanced mode: {advanced}");
        HapticFeedback_Android._triggerFeedbackGenerator(id, advanced);
    }

    // A vibrator needs no setting up, so these steps are only traced.
    public void InstantiateFeedbackGenerator(iOSFeedbackType id) => Trace("Instantiate", id);

    public void PrepareFeedbackGenerator(iOSFeedbackType id) => Trace("Trigger", id);

    public void ReleaseFeedbackGenerator(iOSFeedbackType id) => Trace("Release", id);

    protected override void OnWake()
    {
        // The last component to wake becomes the instance, replacing an earlier one.
        _instance = this;
        foreach (iOSFeedbackType id in UsedGenerators())
            InstantiateFeedbackGenerator(id);
        // Overwrites whatever the field held. Until this runs it is false unless set elsewhere,
        // and Trigger then does nothing.
        m_bUseHapticFeedback = HapticFeedback_Android.CanVibrate();
    }

    /// <summary>
    /// Loads the saved choice into the field that Trigger reads, replacing anything ToggleHaptic
    /// set before the start.
    /// </summary>
    protected override void OnStart() => m_bHapticSettingDisabled =
        Main.SaveDataPlayer.GetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED);

    protected override void OnDestroy()
    {
        foreach (iOSFeedbackType id in UsedGenerators())
            ReleaseFeedbackGenerator(id);
    }

    /// <summary>
    /// Reads the settings anew on each walk, so changing them between waking and destruction also
    /// changes which generators are traced as released.
    /// </summary>
    private IEnumerable<iOSFeedbackType> UsedGenerators()
    {
        // Visits SelectionChange and the three impacts. Success stands in for all notifications
        // below, so with only NotificationFailure on, Success is still returned.
        for (var id = iOSFeedbackType.SelectionChange; id < iOSFeedbackType.Success; id++)
        {
            if (usedFeedbackTypes.Uses(id))
                yield return id;
        }
        // The three notifications share one generator.
        if (usedFeedbackTypes.Notifications)
            yield return iOSFeedbackType.Success;
    }

    private void Trace(string step, iOSFeedbackType id)
    {
        if (debug)
            Log.Info($"{step} iOS feedback generator {id}");
    }

    /// <summary>
    /// A static outlives its scene object, so it is cleared on load; the next use of Instance then
    /// makes a new component unless one has woken first.
    /// </summary>
    [LoadHook]
    private static void Reset() => _instance = null;

    /// <summary>The kinds of feedback that the game means to use.</summary>
    public sealed class iOSFeedbackTypeSettings
    {
        public bool SelectionChange = true;
        public bool ImpactLight = true;
        public bool ImpactMedium = true;
        public bool ImpactHeavy = true;
        public bool NotificationSuccess = true;
        public bool NotificationWarning = true;
        public bool NotificationFailure = true;

        public bool Notifications => NotificationSuccess || NotificationWarning || NotificationFailure;

        /// <summary>
        /// None, or a number outside the enum, falls to the last arm and counts as not used.
        /// </summary>
        public bool Uses(iOSFeedbackType type) => type switch
        {
            iOSFeedbackType.SelectionChange => SelectionChange,
            iOSFeedbackType.ImpactLight => ImpactLight,
            iOSFeedbackType.ImpactMedium => ImpactMedium,
            iOSFeedbackType.ImpactHeavy => ImpactHeavy,
            iOSFeedbackType.Success => NotificationSuccess,
            iOSFeedbackType.Warning => NotificationWarning,
            iOSFeedbackType.Failure => NotificationFailure,
            _ => false,
        };
    }
}
