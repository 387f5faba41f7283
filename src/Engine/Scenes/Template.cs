namespace Puddlejumper.Engine;

/// <summary>A recipe for an object graph. Each instance is built in full outside the scene and wakes as it joins.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>
    /// Work that building will need, which touches no scene and may run on any thread, such as drawing a shared model.
    /// </summary>
    public Action? Prepare { get; init; }

    /// <summary>Frees what <see cref="Prepare"/> made, once no instance is left that uses it; building makes it again.</summary>
    public Action? Release { get; init; }

    /// <summary>An instance that never joins a scene, for reading the template's values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>An instance outside every scene, to adjust before it is added to one.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(name);
        build(root);
        return root;
    }

    /// <summary>An instance with the template's local pose, under a parent or as a root of the active scene.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Join(Build(), parent);

    /// <summary>An instance that is already at this world pose when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var root = Build();
        root.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        root.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Join(root, parent);
    }

    /// <summary>Does the preparations of these templates side by side, each once, before they are built one by one.</summary>
    public static void PrepareAll(IEnumerable<Template> templates) =>
        Parallel.ForEach(templates.Select(template => template.Prepare).OfType<Action>().Distinct(), prepare =>
        {
            try
            {
                prepare();
            }
            catch (Exception)
            {
                // Building meets the same fault again, on its own thread, where it is reported as usual.
            }
        });

    private static SceneObject Join(SceneObject root, SceneObject? parent) => parent?.AddChild(root) ?? World.ActiveScene.Add(root);
}
