namespace Puddlejumper.Assets;

/// <summary>The scene that the game opens on: the objects that last for the whole run, and the loader.</summary>
internal static partial class LoadingScene
{
    public static SceneDefinition Definition => new("Loading", Build)
    {
        WakeFirst =
        [
            typeof(ZabrinManager), typeof(cRegisterConfigurations), typeof(cQualityManager), typeof(cRateMeManager),
            typeof(cStoreManager), typeof(cSaveDataManager), typeof(cSaveDataComponent),
        ],
        StartFirst = [typeof(ZabrinManager), typeof(cSaveDataManager), typeof(cRateMeManager), typeof(cStoreManager)],
    };

    /// <summary>
    /// Starts, on other threads, the slowest parts of the main scene that need no scene. The tuning is set field by field,
    /// which only the shared reader does, so it is read once here and thrown away: that readies the shared reader for its
    /// types before this scene reads it for real, and a fault in it is reported then.
    /// </summary>
    public static void Prepare()
    {
        Task.Run(() => DataFiles.Populate(new cGameplayConfiguration(), "tuning/gameplay.json"));
        PrepareMain();
    }

    private static void PrepareMain()
    {
        GridIslandCatalogue.Prepare();
        Sea.Prepare();
    }

    private static void Build(Scene scene)
    {
        PrepareMain();
        Campaign.ReadAhead();
        AddLastingObjects(scene);
        LoaderPage.Build(scene.Create("Loader"));
    }
}
