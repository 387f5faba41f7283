/*
 * Gives island components a shared way to attach, toggle and free generated meshes. AddGenerated
 * records the mesh as owned and hangs a renderer for it on a new named child; EnableMeshRenderer
 * later finds that child by the same name. The recorded meshes are destroyed together with the
 * component.
 */
namespace MeshGeneration.Behaviours;

/// <summary>A component that hangs generated meshes under its island, in place of authored ones, and frees them with it.</summary>
public abstract class TileReplacement : Component
{
    /// <summary>The environment mode that shows the generated meshes.</summary>
    public const int GeneratedMode = 1;

    private readonly List<Mesh> _generated = [];

    public static SceneObject InsertChildTransform(SceneObject parent, string transformName) => parent.AddChild(transformName);

    public static MeshRenderer AddMeshRenderer(SceneObject transform, Material sharedMaterial, Mesh sharedMesh) =>
        transform.Add(new MeshRenderer(sharedMesh, sharedMaterial));

    public static MeshRenderer AddMeshRendererChild(
        SceneObject parent, string transformName, Material sharedMaterial, Mesh sharedMesh) =>
        AddMeshRenderer(InsertChildTransform(parent, transformName), sharedMaterial, sharedMesh);

    /// <summary>
    /// Does nothing if the child or its renderer is missing, as when a generator returned no mesh
    /// for that name.
    /// </summary>
    public void EnableMeshRenderer(string transformName, bool enable) =>
        Object.FindChild(transformName)?.Get<MeshRenderer>()?.Enabled = enable;

    protected static bool HasMeshNamed(MeshRenderer renderer, string prefix) =>
        renderer.Mesh?.Name.StartsWith(prefix, StringComparison.Ordinal) == true;

    /// <summary>
    /// A mesh attached through AddMeshRendererChild directly isn't recorded, so OnDestroy won't
    /// free it.
    /// </summary>
    protected MeshRenderer AddGenerated(string transformName, Material material, Mesh mesh)
    {
        _generated.Add(mesh);
        return AddMeshRendererChild(Object, transformName, material, mesh);
    }

    protected override void OnDestroy() => _generated.ForEach(mesh => mesh.Destroy());
}
