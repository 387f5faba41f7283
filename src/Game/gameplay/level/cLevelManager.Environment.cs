/*
 * Dresses the world for the level being loaded: sea material, sky tint, light colour and fog.
 * LoadLevel calls ApplyEnvironment after the challenge flags are set, because both night and fog
 * hang on IsPlaying, and before the level itself is built. Fog alone may have to wait until this
 * scene is the active one.
 */
using static GameEnums;

public partial class cLevelManager
{
    public Material m_WaterMaterial_Day = null!, m_WaterMaterial_Night = null!;
    public Material m_WaterMaterial_LowQuality_Day = null!, m_WaterMaterial_LowQuality_Night = null!;
    public Material m_SkyboxMaterial = null!;

    /// <summary>Plain stand-ins for the capture screen.</summary>
    public Material m_WaterMaterial_Off = null!, m_SkyboxMaterial_Off = null!;
    public Colour m_SkyboxTint_Day, m_SkyboxTint_Night;
    public Light m_Light = null!;
    public Colour m_Lighting_Day, m_Lighting_Night;

    public IslandMotorwaySuperTile.Shaders m_IslandMotorwayShaders = IslandMotorwaySuperTile.Shaders.Default;
    public Shader m_ShippingContainerLit = Shader.Lit;
    public Material? m_OccludableExtentRenderMaterial, m_OccludableExtentNoRenderMaterial;

    /// <summary>
    /// False while a bonus level is flown in front of a pending long haul, so that level is lit as
    /// day.
    /// </summary>
    public bool IsNight => IsPlaying(eChallenges.LONG_HAUL);

    /// <summary>The sea's material for the time of day and the quality level.</summary>
    public Material WaterMaterial => Main.QualityManager.GetQualityLevel() == cQualityManager.eQuality.HIGH
        ? IsNight ? m_WaterMaterial_Night : m_WaterMaterial_Day
        : IsNight ? m_WaterMaterial_LowQuality_Night : m_WaterMaterial_LowQuality_Day;

    public void ApplyFogSettings()
    {
        var motorway = m_IslandMotorwayShaders.motorwaySettings;
        // Null on the other levels, so that fog from an earlier emergency landing does not linger.
        Lighting.Fog = IsPlaying(eChallenges.EMERGENCY_LANDING)
            ? new Fog(motorway.fogColour, motorway.fogStartDistance, motorway.fogEndDistance)
            : null;
    }

    public void ApplyFogSettingsOnSceneActivation(Scene previous, Scene next)
    {
        // The handler stays subscribed after it has run, so it must sift out activations of other
        // scenes and calls that come after this component is destroyed.
        if (!IsDestroyed && next == Object.Scene)
            ApplyFogSettings();
    }

    private void ApplyEnvironment()
    {
        Main.Water.SetMaterial(WaterMaterial);
        Main.Water.m_Renderer.Enabled = !IsPlaying(eChallenges.EMERGENCY_LANDING);
        m_SkyboxMaterial.Values.Set("_TintColor", IsNight ? m_SkyboxTint_Night : m_SkyboxTint_Day);
        m_Light.Colour = IsNight ? m_Lighting_Night : m_Lighting_Day;

        // The first level is built while the loading scene is still the active one.
        World.ActiveSceneChanged -= ApplyFogSettingsOnSceneActivation;
        if (World.ActiveScene == Object.Scene)
            ApplyFogSettings();
        else
            World.ActiveSceneChanged += ApplyFogSettingsOnSceneActivation;
    }
}
