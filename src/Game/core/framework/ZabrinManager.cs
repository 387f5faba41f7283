/// <summary>
/// The framework's one scene component. It publishes the build's identity and settings, creates the services that registered
/// at load time, runs deferred actions and watches the connection.
/// </summary>
public sealed class ZabrinManager : Component
{
    private const float ReachabilityPollSeconds = 3f;

    public string serializedAppIdentifier = "";
    public int serializedP4Version;
    public string serializedBuildVersion = "";

    /// <summary>Keys and values in turn.</summary>
    public string[] serializedSettings = [];

    /// <summary>
    /// Paired by position with serializedAssetReferences: the key at index 2 names the reference at
    /// index 2, so both arrays must be kept in the same order.
    /// </summary>
    public string[] serializedAssetKeys = [];
    public object[] serializedAssetReferences = [];

    /// <summary>
    /// Null means that OnStart has already taken the list, which closes registration until
    /// OpenRegistry makes a new one.
    /// </summary>
    private static List<AdditionalComponent>? _componentsToAddOnStart = [];
    /// <summary>
    /// DoLater adds here. PerformActionsLater swaps this list with the second one, so an action
    /// that is running can queue more without changing the list being walked.
    /// </summary>
    private static List<Action> _actionsToPerformLater = [];
    private static List<Action> _actionsToPerformLaterSwap = [];
    /// <summary>
    /// The awake manager that runs the routine for DoLater. While it is null, before OnWake or
    /// after OnDisable, actions are only queued.
    /// </summary>
    private static ZabrinManager? _behaviourToPerformWaitingActions;

    /// <summary>Carries the new reachability, and whether there was none before.</summary>
    public static event Action<Reachability, bool>? PolledReachabilityChanged;

    public static Reachability PolledReachability { get; private set; }

    public static string AppIdentifier { get; private set; } = "";

    /// <summary>The build's source change number; 0 for none.</summary>
    public static int P4Version { get; private set; }

    public static string BuildVersion { get; private set; } = "";

    public static IReadOnlyDictionary<string, string> Settings { get; private set; } = new Dictionary<string, string>();

    public static IReadOnlyDictionary<string, object> Assets { get; private set; } = new Dictionary<string, object>();

    /// <summary>A flag is on only when its setting is exactly "True".</summary>
    public static bool IsFlagSet(string key) => Settings.GetValueOrDefault(key) == "True";

    /// <summary>For load hooks: asks for a component on a child object of that name, or on the manager's own object.</summary>
    public static void AddComponentOnStart<T>(string? childObjectName) where T : Component, new()
    {
        // Once OnStart has created the registered components nothing would read a later request,
        // so it throws instead of being lost.
        if (_componentsToAddOnStart == null)
            throw new InvalidOperationException("ZabrinManager has already started");
        _componentsToAddOnStart.Add(new AdditionalComponent(() => new T(), childObjectName));
    }

    /// <summary>Runs an action on the next frame, or on the frame after the manager wakes.</summary>
    public static void DoLater(Action action)
    {
        _actionsToPerformLater.Add(action);
        // Only the first action of a batch starts a routine, which then runs the whole batch:
        // three calls in one frame bring the count to 1, 2 and 3 but start one routine.
        if (_actionsToPerformLater.Count == 1)
            _behaviourToPerformWaitingActions?.StartRoutine(PerformActionsLater());
    }

    protected override void OnWake()
    {
        // The serialized values go into statics before the activity is woken and before OnStart
        // creates components, so that code can read them without a reference to the manager.
        AppIdentifier = serializedAppIdentifier;
        P4Version = serializedP4Version;
        BuildVersion = serializedBuildVersion;
        Settings = ManagedSettings.Inflate(serializedSettings);
        Assets = ManagedAssets.Inflate(serializedAssetKeys, serializedAssetReferences);

        if (PlatformUtils.DisplayHasCutout)
        {
            Device.Current.Display.MayTurnUpsideDown = false;
            // Registered before the first refresh, so a display change that follows is heard too.
            // Without a cutout neither call is made, and the safe area keeps only what the game
            // asks for.
            PlatformUtils.SafeAreaDisplayListener.Register();
            PlatformUtils.RefreshSafeArea();
        }
        PlatformUtils.PlayerActivity.Awake();

        _behaviourToPerformWaitingActions = this;
        // Actions queued before waking found no manager to start their routine. It must start
        // here, because with two already waiting the next DoLater makes the count 3, not 1, and
        // would start nothing.
        if (_actionsToPerformLater.Count > 0)
            StartRoutine(PerformActionsLater());
    }

    protected override void OnStart()
    {
        List<AdditionalComponent> registrations = _componentsToAddOnStart ?? [];
        // Cleared before any component is created, so one that tries to register another while
        // being created or added gets the exception instead of changing the list under the loop.
        _componentsToAddOnStart = null;
        foreach (var (create, childObjectName) in registrations)
            (childObjectName == null ? Object : Object.AddChild(childObjectName)).Add(create());

        // Polling starts from no connection, so the first poll, three seconds on, raises the event
        // with true if the device is online and raises nothing if it is not.
        PolledReachability = Reachability.NotReachable;
        CallRepeating(ReachabilityPollSeconds, ReachabilityPollSeconds, PollReachability);
    }

    protected override void OnQuit() => PlatformUtils.SafeAreaDisplayListener.Unregister();

    protected override void OnDisable() => _behaviourToPerformWaitingActions = null;

    private static IEnumerable<Wait> PerformActionsLater()
    {
        yield return Wait.NextFrame;

        (_actionsToPerformLater, _actionsToPerformLaterSwap) = (_actionsToPerformLaterSwap, _actionsToPerformLater);
        // The swap has left the other list empty. An action that calls DoLater here brings that
        // list's count to 1 and starts a new routine, so it runs on a later frame and not in this
        // loop.
        foreach (Action action in _actionsToPerformLaterSwap)
        {
            // Caught for each action, so that one failing survivably does not keep the rest of the
            // batch from running.
            try
            {
                action();
            }
            catch (Exception error) when (Log.IsSurvivable(error))
            {
                Log.Exception(error);
            }
        }
        // The next swap makes this the list that DoLater fills, so it must be empty by then or old
        // actions would run again.
        _actionsToPerformLaterSwap.Clear();
    }

    private static void PollReachability()
    {
        Reachability previous = PolledReachability;
        PolledReachability = Device.Current.Network.Reachability;
        if (PolledReachability != previous)
            PolledReachabilityChanged?.Invoke(PolledReachability, previous == Reachability.NotReachable);
    }

    [LoadHook]
    private static void OpenRegistry()
    {
        // A new list and not Clear, since OnStart leaves the field null.
        _componentsToAddOnStart = [];
        _actionsToPerformLater.Clear();
        _actionsToPerformLaterSwap.Clear();
        _behaviourToPerformWaitingActions = null;
        PolledReachability = Reachability.NotReachable;
        PolledReachabilityChanged = null;
        (AppIdentifier, P4Version, BuildVersion) = ("", 0, "");
        Settings = new Dictionary<string, string>();
        Assets = new Dictionary<string, object>();
    }

    /// <summary>
    /// Holds a factory and not a component, so nothing is constructed until OnStart calls it.
    /// </summary>
    private readonly record struct AdditionalComponent(Func<Component> Create, string? ChildObjectName);

    private static class ManagedSettings
    {
        /// <summary>A later pair wins over an earlier one, and a last key without a value is dropped.</summary>
        public static Dictionary<string, string> Inflate(string[] keysAndValues)
        {
            var settings = new Dictionary<string, string>();
            // The index stands on the value and looks back for its key. Five strings give i = 1
            // and i = 3, so two pairs; an empty array or a single string never enters the loop.
            for (int i = 1; i < keysAndValues.Length; i += 2)
                settings[keysAndValues[i - 1]] = keysAndValues[i];
            return settings;
        }
    }

    private static class ManagedAssets
    {
        public static Dictionary<string, object> Inflate(string[] keys, object[] references)
        {
            var assets = new Dictionary<string, object>();
            // Zip stops at the shorter array, so keys or references without a partner are ignored.
            // For a repeated key the last reference stays.
            foreach (var (key, reference) in keys.Zip(references))
                assets[key] = reference;
            return assets;
        }
    }
}
