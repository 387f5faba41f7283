namespace Puddlejumper.Engine;

public static partial class World
{
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneLoad> Loads = [];
    private static IReadOnlyList<SceneDefinition> definitions = [];

    /// <summary>Raised with the previous and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The scene that new root objects join.</summary>
    public static Scene ActiveScene { get; private set; } = null!;

    /// <summary>Holds the objects that outlast every other scene.</summary>
    internal static Scene Lasting { get; private set; } = null!;

    public static Scene? FindScene(string name) => LoadedScenes.Find(scene => scene.Name == name);

    public static void SetActiveScene(Scene scene)
    {
        var previous = ActiveScene;
        ActiveScene = scene;
        if (previous != scene)
            ActiveSceneChanged?.Invoke(previous, scene);
    }

    /// <summary>Starts loading a scene beside those already loaded. It is built in the next frame.</summary>
    public static SceneLoad LoadScene(string name)
    {
        var load = new SceneLoad(definitions.First(definition => definition.Name == name));
        Loads.Add(load);
        return load;
    }

    /// <summary>Destroys the scene's objects at the end of the frame.</summary>
    public static void UnloadScene(Scene scene)
    {
        LoadedScenes.Remove(scene);
        foreach (var root in scene.Roots)
            root.Destroy();
        if (ActiveScene == scene)
            SetActiveScene(LoadedScenes[^1]);
    }

    /// <summary>The first active object of that name, in any scene. It searches, so keep it out of per-frame code.</summary>
    public static SceneObject? Find(string name) =>
        Roots().SelectMany(root => root.SelfAndDescendants()).FirstOrDefault(o => o.ActiveInScene && o.Name == name);

    /// <summary>Every component of a type, in any scene. It searches, so keep it out of per-frame code.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Roots().Where(root => includeInactive || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    internal static void Open(Scene scene, SceneDefinition definition)
    {
        LoadedScenes.Add(scene);
        scene.Open(definition);
    }

    private static IEnumerable<SceneObject> Roots() => LoadedScenes.SelectMany(scene => scene.Roots);

    private static void ResetScenes(IReadOnlyList<SceneDefinition> scenes)
    {
        definitions = scenes;
        ActiveSceneChanged = null;
        Loads.Clear();
        LoadedScenes.Clear();
        ActiveScene = Lasting = new Scene("Lasting");
        Open(Lasting, new SceneDefinition(Lasting.Name, _ => { }));
    }

    private static void OpenFirstScene()
    {
        var first = definitions.Count > 0 ? definitions[0] : new SceneDefinition("Empty", _ => { });
        ActiveScene = new Scene(first.Name);
        first.Build(ActiveScene);
        Open(ActiveScene, first);
    }

    private static void AdvanceSceneLoads()
    {
        for (int i = 0, count = Loads.Count; i < count; i++)
            Loads[i].Advance();
        Loads.RemoveAll(static load => load.IsDone);
    }
}
