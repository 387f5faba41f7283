namespace Puddlejumper.Assets;

/// <summary>The scene that the game opens on: the objects that last for the whole run, and the loader.</summary>
internal static partial class LoadingScene
{
    public static SceneDefinition Definition => new("Loading", Build)
    {
        WakeFirst = [],
        StartFirst = [],
    };

    private static void Build(Scene scene)
    {
    }
}
