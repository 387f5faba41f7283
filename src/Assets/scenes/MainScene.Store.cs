/*
 * Puts the store and its manager together on one scene object.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static void AddStore(Scene scene)
    {
        SceneObject store = scene.Create("Store");
        store.Add<cPelStore>();
        store.Add<cPelStoreManager>();
    }
}
