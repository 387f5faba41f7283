/*
 * Sets which layers collide, then adds the cameras, input, pools, levels, planes and game
 * managers. The level manager is what the middle steps share: it is made with its islands, filled
 * from the campaign, and then given its light, sky and water by AddEnvironment. The six camera
 * views are read together and handed to one camera manager.
 */
namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private static void AddGameplay(Scene scene)
    {
        SetCollisionMatrix();
        AddCameras(scene);
        scene.Create("Input").Add<cInputManager>();

        var pools = scene.Create("Pools");
        pools.Add(new cPooling { m_PooledObjects = PooledTemplates.All() });
        pools.Add(PeopleTemplates.Wardrobe());

        var levels = scene.Create("Levels");
        var manager = levels.Add(
            new cLevelManager { m_IslandPrefabs = IslandCatalogue.Prefabs(), m_LandingZone_01 = LandingZoneTemplate.Load() });
        var footprints = levels.Add(new cIslandBoundsCalculator { m_IslandBoundsList = IslandCatalogue.Footprints() });
        Campaign.Take().Fill(manager);
        AddEnvironment(scene, manager);
        // Needs both the filled manager and the footprints, so it comes after them.
        Campaign.CheckIslands(manager, footprints);

        scene.Create("Planes").Add(PlaneTemplates.Manager());
        var game = scene.Create("Game");
        game.Add<cPrototypeGameManager>();
        game.Add<cGameManager>();
    }

    private static void AddCameras(Scene scene)
    {
        var main = scene.Create("Main camera");
        var camera = main.Add<Camera>();
        main.Add<CameraRig>();

        var views = CameraViews.Load();
        var cameras = scene.Create("Cameras");
        VirtualCamera Add(CameraViews.View view, string name) => view.AddTo(cameras, name, views.ShakeDegrees);
        cameras.Add(new cCameraManager
        {
            m_MainCamera = camera,
            m_VirtualCamera_Game = Add(views.Flight, "Flight"),
            m_VirtualCamera_Game_CurvedWorldAB = Add(views.CurvedFlight, "Curved flight"),
            m_VirtualCamera_Takeoff = Add(views.Takeoff, "Take-off"),
            m_VirtualCamera_Landing = Add(views.Landing, "Landing"),
            m_VirtualCamera_Complete = Add(views.Complete, "Complete"),
            m_VirtualCamera_Fire = Add(views.Fire, "Fire"),
        });
    }

    /// <summary>The plane meets everything but debris. Debris and props meet the land and each other, and sink in the sea.</summary>
    private static void SetCollisionMatrix()
    {
        // Starting b at a takes each pair of the 32 layers once, 528 in all. The rule is asked
        // both ways because it is written from the mover's side: Meets(Ground, Plane) is false but
        // Meets(Plane, Ground) is true, and one yes is enough.
        for (int a = 0; a < 32; a++)
        {
            for (int b = a; b < 32; b++)
                Physics.SetLayersCollide(a, b, Meets(a, b) || Meets(b, a));
        }

        // The plane's case names what it passes through, so a new layer would collide with it at
        // once; the case for debris and props names what they meet, so a new layer would not.
        static bool Meets(int mover, int other) => mover switch
        {
            Layers.Plane => other is not (Layers.Default or Layers.Plane or Layers.Debris),
            Layers.Debris or Layers.RunwayProps =>
                other is Layers.Default or Layers.Runway or Layers.Ground or Layers.Hazard or Layers.Debris or Layers.RunwayProps,
            _ => false,
        };
    }
}
