/*
 * Adds the app, AB, time and haptics objects, which take nothing from the scene's other areas.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static void AddCoreServices(Scene scene)
    {
        scene.Create("PelApp").Add<PelApp>();
        scene.Create("AB").Add<cABManager>();
        scene.Create("Time").Add<cTimeManager>();
        scene.Create("Haptics").Add(new iOSHapticFeedback { debug = false });
    }
}
