/*
 * Hands the same mesh to any camera and recomputes its world bounds from the object's matrix on
 * each read, giving default bounds without a mesh.
 */
namespace Puddlejumper.Engine;

/// <summary>Draws one mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh? mesh = null, Material? material = null) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }

    public override Bounds WorldBounds => Mesh?.Bounds.Transformed(Object.Matrix) ?? default;

    public override Mesh? MeshFor(Camera camera) => Mesh;
}
