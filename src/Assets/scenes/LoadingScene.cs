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

    private static void Build(Scene scene)
    {
        // The main scene's slowest parts that need no scene, made on other threads while this one shows.
        GridIslandCatalogue.Prepare();
        Sea.Prepare();
        AddLastingObjects(scene);
        LoaderPage.Build(scene.Create("Loader"));
    }
}
