/*
 * Swaps the materials of an island's generated meshes and billboards as the camera moves nearer or
 * farther. After an update, the distance to the main camera is turned into a range, and materials
 * are assigned only if that range differs from the stored one. The stored range starts as Lit, so
 * the renderers must be handed over wearing their lit materials.
 */
namespace MeshGeneration.Behaviours;

/// <summary>Gives a generated island the cheapest material that its distance from the camera allows.</summary>
public sealed class IslandMotorwayShaderTransition : Component
{
    public enum Range { DistanceFade, Lit, Fog }

    public enum DistanceFadeLimit { IslandMotorway, IslandHazardCity, FogLine }

    public MeshRenderer? distanceFadeRenderer, litRenderer;
    public MeshRenderer[]? billboardRenderers;
    public Material? distanceFadeMaterial, litMaterial, fogMaterial;
    public DistanceFadeLimit distanceFadeLimit;
    public bool enableFog = true;

    private Range _range = Range.Lit;

    /// <summary>
    /// FogLine falls to the last arm, where float.MaxValue keeps the fade material in use until fog
    /// takes over.
    /// </summary>
    public float DistanceFadeEndDistance => distanceFadeLimit switch
    {
        DistanceFadeLimit.IslandMotorway => Settings.motorwaySettings.distanceFadeShaderDistance,
        DistanceFadeLimit.IslandHazardCity => Settings.hazardCitySettings.distanceFadeShaderDistance,
        _ => float.MaxValue,
    };

    private static ref IslandMotorwaySuperTile.Shaders Settings => ref Main.LevelManager.m_IslandMotorwayShaders;

    public static Material? PickBillboardMaterial(cLevelManager levelManager, Range range) => range switch
    {
        Range.DistanceFade => levelManager.m_IslandMotorwayShaders.billboardDistanceFadeMaterial,
        Range.Lit => levelManager.m_IslandMotorwayShaders.billboardLitMaterial,
        _ => levelManager.m_IslandMotorwayShaders.billboardFogMaterial,
    };

    public void ApplyBillboardMaterial(Material? material)
    {
        foreach (MeshRenderer renderer in billboardRenderers.AsSpan())
            renderer.Material = material;
    }

    public void RefreshBillboardRenderers() => ApplyBillboardMaterial(PickBillboardMaterial(Main.LevelManager, _range));

    /// <summary>
    /// Leaves the stored range alone, so a later refresh brings back the material of the current
    /// range.
    /// </summary>
    public void ResetBillboardRenderers() => ApplyBillboardMaterial(PickBillboardMaterial(Main.LevelManager, Range.DistanceFade));

    protected override void OnAfterUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        float distance = Vector3.Distance(Object.Position, camera.Object.Position);
        // Fog is tested first because a fogged distance can also pass the fade limit. With limits
        // of 100 and 480, a distance of 99 gives DistanceFade, 100 gives Lit and 480 gives Fog.
        Range range = enableFog && distance >= Settings.motorwaySettings.fogShaderDistance ? Range.Fog
            : distance >= DistanceFadeEndDistance ? Range.Lit
            : Range.DistanceFade;
        if (range == _range)
            return;

        distanceFadeRenderer?.Material =
            range switch { Range.DistanceFade => distanceFadeMaterial, Range.Lit => litMaterial, _ => fogMaterial };
        // This renderer wears the lit material in both nearer ranges, so it changes only on
        // entering or leaving fog.
        if (range == Range.Fog || _range == Range.Fog)
            litRenderer?.Material = range == Range.Fog ? fogMaterial : litMaterial;
        // Stored before the refresh, which picks the billboard material from this field.
        _range = range;
        RefreshBillboardRenderers();
    }
}
