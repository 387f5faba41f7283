/*
 * Builds the sea, the sun, the sky and the clouds, and hands the level manager the day, night and
 * plain versions of their materials and colours. AddEnvironment fills the manager first, since the
 * skybox and the sea's surface are then taken from its fields. AddSea, AddHorizon and
 * AddNearClouds each return the object that the Atmosphere is given. The clouds are placed by
 * random numbers from fixed seeds, so the sky does not differ from run to run.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    /// <summary>The sea, the sky and the light, with the materials and colours that the level manager switches between.</summary>
    internal static void AddEnvironment(Scene scene, cLevelManager levels)
    {
        SceneObject environment = scene.Create("Environment");
        Light sun = environment.AddChild("Sun").Add(new Light { Colour = Sky.Day.Sun });
        sun.Object.LocalRotation = Maths.LookRotation(Sky.Sunlight);

        levels.m_Light = sun;
        (levels.m_Lighting_Day, levels.m_Lighting_Night) = (Sky.Day.Sun, Sky.Night.Sun);
        (levels.m_SkyboxTint_Day, levels.m_SkyboxTint_Night) = (Sky.Day.Zenith, Sky.Night.Zenith);
        (levels.m_SkyboxMaterial, levels.m_SkyboxMaterial_Off) = (Sky.Graded(), Sky.Plain());
        (levels.m_WaterMaterial_Day, levels.m_WaterMaterial_LowQuality_Day) = (Sea.Day(detailed: true), Sea.Day(detailed: false));
        (levels.m_WaterMaterial_Night, levels.m_WaterMaterial_LowQuality_Night) =
            (Sea.Night(detailed: true), Sea.Night(detailed: false));
        levels.m_WaterMaterial_Off = Sea.Plain();
        Lighting.Sky = levels.m_SkyboxMaterial;
        GridIslandCatalogue.SetShading(levels);

        var cloud = new Material("Cloud", new Shader("cloud"));
        // The stars hang under the horizon, so they move and turn with it.
        SceneObject horizon = AddHorizon(environment, cloud), stars = horizon.AddChild("Stars");
        stars.Add(new MeshRenderer(Sky.Stars, new Material("Stars", Shader.Unlit)));
        environment.Add(new Atmosphere
        {
            Levels = levels,
            SeaSurface = AddSea(environment, levels.m_WaterMaterial_Day),
            Horizon = horizon,
            Stars = stars,
            NearClouds = AddNearClouds(environment, cloud),
        });
    }

    private static SceneObject AddSea(SceneObject environment, Material material)
    {
        const float Depth = 20;
        SceneObject sea = environment.AddChild("Sea", new(0, Sea.Level, 0)), surface = sea.AddChild("Surface");
        sea.Layer = Layers.Sea;
        // The box is centred half its depth down, at -10, so it reaches from -20 up to 0 and its
        // top lies level with the sea's own origin, at Sea.Level.
        sea.Add(new BoxCollider { Centre = new(0, -Depth / 2, 0), Size = new(4000, Depth, 40_000) });
        sea.Add(new cWater { m_Renderer = surface.Add(new MeshRenderer(Sea.Surface, material)) });

        // Each drift of the sea's and the surf's shaders comes full circle in this time, so starting again does not show.
        sea.Add(new cSharedMaterialTimeProperty
        {
            m_GlobalFloats =
            [new() { m_Name = "Sea", m_PropertyName = "_SeaTime", m_TimeMax = 500 }]
        });
        return surface;
    }

    private static SceneObject AddHorizon(SceneObject environment, Material material)
    {
        const int Count = 44;
        SceneObject horizon = environment.AddChild("Horizon");
        var random = new Random(11);
        for (int i = 0; i < Count; i++)
        {
            bool banked = i % 2 == 0;
            // Each cloud has a slot of 360 / 44, about 8.2 degrees, and strays over at most 0.7 of
            // it, so the clouds keep their order, with about 2.5 degrees or more between bearings.
            float bearing = (i + random.NextSingle() * 0.7f) * 360 / Count;
            float size = banked ? 110 + 70 * random.NextSingle() : 55 + 40 * random.NextSingle();
            Vector3 place = new(0, banked ? -14 : 90 + 240 * random.NextSingle(), banked ? 1200 : 1100);
            // Halving i gives a low cloud and the high one after it the same shape number, so both
            // rows go through the shapes in turn.
            AddCloud(horizon, material, i / 2, Maths.Euler(new(0, bearing, 0)).Rotate(place), bearing, size);
        }

        return horizon;
    }

    /// <summary>
    /// Clouds that pass by on the far side of the flight line, which show speed and height without hiding anything.
    /// </summary>
    private static SceneObject AddNearClouds(SceneObject environment, Material material)
    {
        const int Count = 8;
        SceneObject clouds = environment.AddChild("Clouds");
        Material near = material.Copy();
        // Set on a copy, as the horizon's clouds are drawn with the material passed in.
        near.Values.Set("_FadeAt", Atmosphere.CloudPeriod * 0.8f);
        var random = new Random(5);
        for (int i = 0; i < Count; i++)
        {
            // The clouds lie an eighth of CloudPeriod apart, from 0 to seven eighths, so the row
            // could repeat after one period with no change of spacing.
            Vector3 place = new(-110 - 130 * random.NextSingle(), 48 + 36 * random.NextSingle(), Atmosphere.CloudPeriod * i / Count);
            AddCloud(clouds, near, i, place, -20, 16 + 10 * random.NextSingle());
        }

        return clouds;
    }

    private static void AddCloud(SceneObject parent, Material material, int shape, Vector3 position, float yaw, float size)
    {
        SceneObject cloud = parent.AddChild("Cloud", position);
        (cloud.LocalEuler, cloud.LocalScale) = (new(0, yaw, 0), new(size));
        cloud.Add(new MeshRenderer(Sky.Clouds.Cycle(shape), material));
    }
}
