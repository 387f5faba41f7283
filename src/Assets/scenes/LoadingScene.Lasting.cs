/*
 * Builds the objects of the loading scene that outlive it, each made by Lasting, which marks it
 * with cDontDestroyOnLoad. The gameplay tuning is read and checked on the way. The store manager
 * has to be made before the save records, because the player's record is handed a reference to it.
 */
namespace Puddlejumper.Assets;

internal static partial class LoadingScene
{
    /// <summary>
    /// The objects that stay when this scene goes: the framework, and what the saved records need before "Main" wakes.
    /// </summary>
    private static void AddLastingObjects(Scene scene)
    {
        BuildSettings build = Device.Current.Build;
        // The settings go in as one flat list in which each key is followed by its value, so two
        // settings give four entries.
        Lasting(scene, "Framework").Add(new ZabrinManager
        {
            serializedAppIdentifier = build.AppIdentifier,
            serializedP4Version = build.ChangeNumber,
            serializedBuildVersion = build.Version,
            serializedSettings = [.. build.Settings.SelectMany(setting => new[] { setting.Key, setting.Value })],
        });
        Lasting(scene, "Configurations").Add(new cRegisterConfigurations { m_GameplayerConfiguration = LoadGameplayConfiguration() });
        Lasting(scene, "Quality").Add<cQualityManager>();
        Lasting(scene, "Rate Me").Add<cRateMeManager>();
        var storeUnlocks = Lasting(scene, "Store Unlocks").Add(Postcards.CreateManager());

        SceneObject saves = Lasting(scene, "Save Data");
        saves.Add<cSaveDataManager>();
        saves.Add(new cSaveDataComponent_Player { m_SaveKey = "player", m_UseEncryption = true, storeManager = storeUnlocks });
        saves.Add(new cSaveDataComponent_Stats { m_SaveKey = "stats", m_UseEncryption = true });
        saves.Add(new cSaveDataComponent_PelStore { m_SaveKey = "store", m_UseEncryption = true });
        saves.Add(new cSaveDataComponent_Achievements { m_SaveKey = "achievements", m_UseEncryption = true });
    }

    /// <summary>
    /// Object leads back from the marker to the object that holds it, so that a caller can go on
    /// adding parts.
    /// </summary>
    private static SceneObject Lasting(Scene scene, string name) => scene.Create(name).Add<cDontDestroyOnLoad>().Object;

    private static cGameplayConfiguration LoadGameplayConfiguration()
    {
        const string File = "tuning/gameplay.json";
        return TuningLimits.Checked(DataFiles.Populate(new cGameplayConfiguration(), File), File);
    }
}
