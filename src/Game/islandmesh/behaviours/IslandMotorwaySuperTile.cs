/*
 * Builds an island's two generated meshes from its tile grid and switches between them and the
 * authored tiles. CreateTileReplacementMesh has to run first: it hangs the meshes under fixed
 * child names and adds the component that swaps their materials by distance.
 * UseTileReplacementMesh then finds the meshes by those names and turns them on or off to suit the
 * environment mode.
 */
using MeshGeneration.Tiling;

namespace MeshGeneration.Behaviours;

/// <summary>An island's tile grid. The island shows either its authored tile meshes or the two generated from the grid.</summary>
public sealed partial class IslandMotorwaySuperTile : TileReplacement
{
    public const string LitTransformName = "lit_supertile", DistanceFadeTransformName = "distancefade_supertile";

    /// <summary>The grid's centre under the island.</summary>
    public Vector3 position;

    /// <summary>How far the walls and piers reach below the surface.</summary>
    public float perimeterDepth;

    /// <summary>
    /// Sixteen plain tiles in four columns make a grid of 4 by 4.
    /// </summary>
    public SerializableSuperTileContent content = new()
    {
        columns = 4,
        tileAttributes = [.. Enumerable.Repeat(new SerializableTileAttributes { type = nameof(TileType.plain) }, 16)],
    };

    public void CreateTileReplacementMesh(bool emergencyLanding)
    {
        var placement = SuperTileGenerator.Placement.AtPosition(position, Object, perimeterDepth);
        var (lit, fading) = SuperTileGenerator.Generate(placement, content, SuperTileGenerator.Mode.Triangles);
        // Both meshes start on the lit material to match the Lit range in which the transition
        // starts. It assigns materials only on a change of range, so a different start would
        // persist at a lit distance.
        Material material = IslandMotorwayTexture.SharedLitMaterial;
        Object.Add(new IslandMotorwayShaderTransition
        {
            distanceFadeRenderer = fading is null ? null : AddGenerated(DistanceFadeTransformName, material, fading),
            litRenderer = lit is null ? null : AddGenerated(LitTransformName, material, lit),
            billboardRenderers = FindBillboardMeshes(),
            distanceFadeMaterial = fading is null ? null : IslandMotorwayTexture.SharedDistanceFadeMaterial,
            litMaterial = material,
            fogMaterial = IslandMotorwayTexture.SharedFogMaterial,
            distanceFadeLimit = emergencyLanding
                ? IslandMotorwayShaderTransition.DistanceFadeLimit.IslandMotorway
                : IslandMotorwayShaderTransition.DistanceFadeLimit.IslandHazardCity,
            enableFog = emergencyLanding,
        });
    }

    public void UseTileReplacementMesh(int generator)
    {
        // Zero or less shows the authored tiles and 1 the generated meshes, while 2 would show
        // neither.
        foreach (MeshRenderer renderer in Object.GetAllInChildren<MeshRenderer>().Where(IsAuthoredTile))
            renderer.Enabled = generator <= 0;
        EnableMeshRenderer(LitTransformName, generator == GeneratedMode);
        EnableMeshRenderer(DistanceFadeTransformName, generator == GeneratedMode);

        if (Object.Get<IslandMotorwayShaderTransition>() is not { } transition)
            return;
        transition.Enabled = generator == GeneratedMode;
        // Billboard meshes don't match the authored tile names, so they stay enabled in both modes
        // and change only their material.
        if (generator <= 0)
            transition.ResetBillboardRenderers();
        else
            transition.RefreshBillboardRenderers();
    }

    public MeshRenderer[]? FindBillboardMeshes() =>
        Object.GetAllInChildren<MeshRenderer>().FindAll(renderer => HasMeshNamed(renderer, "billboard_")) is [_, ..] found
            ? [.. found] : null;

    /// <summary>
    /// A mesh named Cube could be anything, so it counts only under a parent whose name starts with
    /// BuildingConnector.
    /// </summary>
    private static bool IsAuthoredTile(MeshRenderer renderer) =>
        HasMeshNamed(renderer, "bridge-") || HasMeshNamed(renderer, "skyscraper") || HasMeshNamed(renderer, "tile-")
        || (HasMeshNamed(renderer, "Cube")
            && renderer.Object.Parent?.Name.StartsWith("BuildingConnector", StringComparison.Ordinal) == true);
}
