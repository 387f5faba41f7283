namespace MeshGeneration.Behaviours;

public sealed partial class IslandMotorwaySuperTile
{
    /// <summary>How generated islands and their billboards are drawn at each range. The level manager holds one.</summary>
    public struct Shaders
    {
        public Shader? distanceFadeShader, litShader, fogShader;
        public Material? billboardDistanceFadeMaterial, billboardLitMaterial, billboardFogMaterial;
        public MotorwayShaderSettings motorwaySettings;
        public HazardCityShaderSettings hazardCitySettings;

        public static Shaders Default => new()
        {
            motorwaySettings = MotorwayShaderSettings.Default,
            hazardCitySettings = HazardCityShaderSettings.Default,
        };
    }

    /// <summary>Distances from the camera, for the emergency landing.</summary>
    public struct MotorwayShaderSettings
    {
        [Limit(eQuantity.Finite)] public float distanceFadeShaderDistance, fogShaderDistance;
        public Colour fogColour;
        [Limit(eQuantity.Finite)] public float fogStartDistance, fogEndDistance;

        public static MotorwayShaderSettings Default => new()
        {
            distanceFadeShaderDistance = 100,
            fogShaderDistance = 480,
            fogColour = new PackedColour(101, 196, 252),
            fogStartDistance = 540,
            fogEndDistance = 660,
        };
    }

    /// <summary>The same for every other level, where there is no fog.</summary>
    public struct HazardCityShaderSettings
    {
        [Limit(eQuantity.Finite)] public float distanceFadeShaderDistance;

        public static HazardCityShaderSettings Default => new() { distanceFadeShaderDistance = 140 };
    }
}
