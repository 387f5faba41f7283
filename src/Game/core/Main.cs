/*
 * Gives the game's components one static place to reach each other without searching the scene.
 * Owners write themselves into their slots, as cAudioManager does in OnWake, and other code reads
 * the fields directly, so a slot is usable only after its owner has run. The save-data properties
 * go through the component slots on each access and depend on them in the same way.
 * ClassInitialised keeps a separate private record for developers. EmptySlots clears both the
 * slots and that record, using reflection for the slots.
 */
using System.Reflection;

/// <summary>
/// Where every manager and screen is found. A manager fills its slot when it wakes, a screen when its page wakes it, and the
/// slot then stays filled for the rest of the run.
/// </summary>
public static class Main
{
    // Framework
    public static PelApp PelApp = null!;
    /// <summary>
    /// The null! here only quiets the compiler's null checks. The slot really holds null until its
    /// owner fills it, so early readers have to allow for that.
    /// </summary>
    public static cGameplayConfiguration Config = null!;
    public static cABManager AB = null!;
    public static cQualityManager QualityManager = null!;
    public static cTimeManager TimeManager = null!;
    public static cPooling Pooling = null!;
    public static cRemoteDataObjectManager RemoteDataObjectManager = null!;

    // Save data
    public static cSaveDataManager SaveDataManager = null!;
    public static cSaveDataComponent_Player SaveDataComponentPlayer = null!;
    public static cSaveDataComponent_Stats SaveDataComponentStats = null!;
    public static cSaveDataComponent_PelStore SaveDataComponentPelStore = null!;
    public static cSaveDataComponent_Achievements SaveDataComponentAchievements = null!;

    // Gameplay. Player is whichever plane was enabled last.
    public static cGameManager GameManager = null!;
    /// <summary>
    /// cEngineHum reads this with a null check and runs its hum as usual while the slot is empty.
    /// </summary>
    public static cPrototypeGameManager PrototypeGameManager = null!;
    public static cLevelManager LevelManager = null!;
    public static cPlayerManager PlayerManager = null!;
    public static cPlayerController Player = null!;
    public static cInputManager InputManager = null!;
    public static cCameraManager CameraManager = null!;
    public static cWater Water = null!;
    /// <summary>
    /// Read by cIngameSound when it is enabled and when it starts; while this is empty the sound
    /// neither registers nor follows the switch.
    /// </summary>
    public static cAudioManager AudioManager = null!;

    // Interface
    public static cUIManager UIManager = null!;
    public static cPopupManager PopupManager = null!;
    public static cUIBackButtonManager BackButtonManager = null!;
    public static cGlobalParametersManager GlobalParameters = null!;
    public static cTitleScreen TitleScreen = null!;
    public static cHUDScreen HUD = null!;
    public static cFTUEScreen FTUEScreen = null!;
    public static cRefuelScreen RefuelScreen = null!;
    public static cResultsScreen ResultsScreen = null!;
    public static cFlyupScreen FlyupScreen = null!;
    public static cCurrencyBarScreen CurrencyBar = null!;
    public static cLevelBarScreen LevelBar = null!;
    public static cStarBar StarBar = null!;
    public static cBonusBarScreen BonusBar = null!;
    public static cSettingsScreen SettingsScreen = null!;
    public static cPrivacyScreen PrivacyScreen = null!;
    public static cNoAdScreen NoAdScreen = null!;

    // Store and progression
    public static cPelStore PelStore = null!;
    public static cPelStoreManager PelStoreManager = null!;
    public static cInAppPurchaseMonitor InAppPurchasing = null!;
    public static cSimpleStoreItem NoAds = null!;
    public static cSimpleStoreItem NoAdsBackup = null!;
    public static cStoreManager StoreManager = null!;
    public static cStoreScreen StoreScreen = null!;
    public static cStoreCTAHandler StoreCTAHandler = null!;
    public static cIncrementalManager Incremental = null!;
    public static cShopScreen Shop = null!;

    // Adverts, analytics and sharing
    public static AdFrameworkManager AdFrameworkManager = null!;
    public static cVideoAdsManager VideoAdsManager = null!;
    public static cFreeCoinsManager FreeCoinsManager = null!;
    public static cAnalyticsManager AnalyticsManager = null!;
    public static cRateMeManager RateMeManager = null!;
    public static cScreenshotManager ScreenshotManager = null!;
    public static cScreenshotScreen ScreenshotScreen = null!;

    // Developer tools
    public static cDebugConsoleManager DebugConsole = null!;
    public static cUserHistoryManager UserHistoryManager = null!;
    public static cDebugAdLocationScreen AdLocationsScreen = null!;
    public static cCMScreen CM = null!;
    public static cTrackerScreen Tracker = null!;
    /// <summary>
    /// Declared nullable, unlike the other slots, so the compiler makes readers deal with its
    /// absence.
    /// </summary>
    public static cHUDFPS? HUDFPS;

    /// <summary>
    /// Keyed by the exact runtime class, so a base class and a class derived from it count as two.
    /// </summary>
    private static readonly Dictionary<Type, Component> m_InitialisedClasses = [];
    private static string m_ScriptExecutionDebugMessage = "";

    /// <summary>
    /// Fetched anew through the component on each access, so SaveDataComponentPlayer must be filled
    /// first. cAudioManager reads its settings from here in OnStart, not in OnWake.
    /// </summary>
    public static cSaveDataComponent_Player.cSaveDataPlayer SaveDataPlayer => SaveDataComponentPlayer.GetSaveData();

    public static cSaveDataComponent_Stats.cSaveDataStats SaveDataStats => SaveDataComponentStats.GetSaveData();

    public static cSaveDataComponent_Achievements.cSaveDataAchievements SaveDataAchievements =>
        SaveDataComponentAchievements.GetSaveData();

    /// <summary>Developer aid: notes when a component was initialised, and reports a second one of the same class.</summary>
    public static void ClassInitialised(Component script)
    {
        // TryAdd keeps the first component, so the error names both the newcomer and the one
        // already recorded. A second call by the same component is reported too.
        if (!m_InitialisedClasses.TryAdd(script.GetType(), script))
            Log.Error($"Class {script} already initialised -> {m_InitialisedClasses[script.GetType()]}");
        // Added for duplicates as well, so the text shows every call in order with its frame
        // number. It grows until EmptySlots runs.
        m_ScriptExecutionDebugMessage += $"[{Time.Frame}] {script}\n";
    }

    public static void ShowScriptExecutionDebugMessage() => Log.Warning(m_ScriptExecutionDebugMessage);

    /// <summary>
    /// Registers the object under its runtime class, not the type the caller declared; a null
    /// object would throw at GetType.
    /// </summary>
    public static void Debug(object obj, bool all) => cDebugMenu.AddDebugClass(obj.GetType(), obj, all);

    [LoadHook]
    private static void EmptySlots()
    {
        // A new public static field is covered without further work, but it has to be writable:
        // SetValue throws on a const or an initialised readonly field. The first null stands for
        // the instance, which static fields do not have.
        foreach (FieldInfo slot in typeof(Main).GetFields(BindingFlags.Public | BindingFlags.Static))
            slot.SetValue(null, null);
        // The search above sees only public fields, so private state has to be cleared by hand.
        // Left in place, the old entries would make the next component of each class look like a
        // duplicate.
        m_InitialisedClasses.Clear();
        m_ScriptExecutionDebugMessage = "";
    }
}
