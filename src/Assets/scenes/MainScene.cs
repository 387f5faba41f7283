/*
 * Defines the scene "Main": the objects that Build adds, area by area, and the types whose start
 * comes before or after the others. cGameManager is put last, behind the managers listed first.
 */
using Zabrin.AdFramework;
using Zabrin.SocialPlay;

namespace Puddlejumper.Assets;

/// <summary>The game itself. Each area adds its objects in a file of its own.</summary>
internal static partial class MainScene
{
    public static SceneDefinition Definition => new("Main", Build)
    {
        StartFirst =
        [
            typeof(cABManager),
            typeof(cRemoteDataManager),
            typeof(cRemoteDataObjectManager),
            typeof(cAnalyticsVariantHelper),
            typeof(cRemoteAdFrameworkData),
            typeof(DefaultSocialPlayManager),
            typeof(cAudioManager),
            typeof(cPrototypeGameManager),
            typeof(cUIManager),
        ],
        StartLast = [typeof(cGameManager)],
    };

    private static void Build(Scene scene)
    {
        AddCoreServices(scene);
        AddStorePictures(scene);
        AddAdvertsAndAnalytics(scene);
        AddAudio(scene);
        AddStore(scene);
        // AddUpgrades runs first, being an argument, since the remote objects refer to the manager
        // that it returns.
        AddRemoteData(scene, AddUpgrades(scene));
        AddInterface(scene);
        AddGameplay(scene);
        AddSocial(scene);
        AddLogsAndOverlay(scene);
    }
}
