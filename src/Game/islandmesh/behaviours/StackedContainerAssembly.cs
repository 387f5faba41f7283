using MeshGeneration.Stacking;
using Generator = MeshGeneration.StackedContainerAssemblyGenerator;

namespace MeshGeneration.Behaviours;

/// <summary>A stack of shipping containers, shown either as its authored containers or as one generated mesh.</summary>
public sealed class StackedContainerAssembly : TileReplacement
{
    public const string LitTransformName = "lit_containerassembly";

    /// <summary>The centre of the stack's floor under the island.</summary>
    public Vector3 position;
    public SerializableStackedContainerContent content = new() { columns = 4, containerVariants = new int[4] };

    public void CreateTileReplacementMesh()
    {
        Mesh mesh = Generator.Generate(Generator.Placement.AtPosition(position), content, Generator.Mode.Triangles);
        AddGenerated(LitTransformName, ShippingContainerTexture.SharedLitMaterial, mesh);
    }

    public void UseTileReplacementMesh(int generator)
    {
        foreach (MeshRenderer renderer in Object.GetAllInChildren<MeshRenderer>())
        {
            if (HasMeshNamed(renderer, "cargo-shipping-"))
                renderer.Enabled = generator != GeneratedMode;
        }
        EnableMeshRenderer(LitTransformName, generator == GeneratedMode);
    }
}
