namespace Puddlejumper.Assets;

/// <summary>Small steps that the templates of planes and course objects share.</summary>
internal static class Props
{
    /// <summary>Shows a mesh's own colours under the sun.</summary>
    public static Material Painted { get; } = new("Painted", Shader.Lit);

    /// <summary>Shows them at full strength, by night too, for things that the player aims at.</summary>
    public static Material Bright { get; } = new("Bright", Shader.Unlit);

    public static SceneObject AddMesh(this SceneObject parent, Mesh mesh, Material? material = null, Vector3 position = default)
    {
        var child = parent.AddChild(mesh.Name, position);
        child.Add(new MeshRenderer(mesh, material ?? Painted));
        return child;
    }

    /// <summary>For the many small things along a course, which are not worth drawing from afar.</summary>
    public static SceneObject AddMeshWithin(this SceneObject parent, float range, Mesh mesh, Material? material = null)
    {
        var child = parent.AddChild(mesh.Name);
        child.Add(new SceneryRenderer(mesh, range) { Material = material ?? Painted });
        return child;
    }

    public static T AddTrigger<T>(this SceneObject holder, int layer, T collider) where T : Collider
    {
        holder.Layer = layer;
        collider.IsTrigger = true;
        return holder.Add(collider);
    }

    /// <summary>Makes an object tumble as a box of the given bounds.</summary>
    public static Body AddLooseBox(this SceneObject holder, int layer, Bounds bounds, float mass)
    {
        holder.Layer = layer;
        holder.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        return holder.Add(new Body { Mass = mass });
    }

    /// <summary>Turns an object from side to side for ever, never so far that a flat one is seen edge on.</summary>
    public static void Wag(this SceneObject target)
    {
        var turn = new Clip().Key(yaw => target.LocalEuler = new Vector3(0f, yaw, 0f), (0f, -45f), (0.7f, 25f), (1.4f, -45f));
        target.Add(new Animator { Controller = AnimatorController.Playing(turn.Looping()) });
    }

    public static Mesh Draw(string name, Action<ModelBuilder> draw)
    {
        var model = new ModelBuilder();
        draw(model);
        return model.ToMesh(name);
    }
}
