using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>One template for every kind of pooled object.</summary>
internal static class PooledTemplates
{
    /// <summary>Twice the star's own size, so that a brush with a wing tip counts.</summary>
    private const float StarReach = 2.8f;

    /// <summary>How far off pickups come into view: several seconds' flying, and a few pixels in size.</summary>
    private const float StarRange = 420f, CoinRange = 280f;

    public static List<Template> All() =>
    [
        Star, Coin, Balloon, Flame,
        .. HoopTemplates.All,
        .. PathTemplates.All,
        .. PeopleTemplates.Pooled,
        .. Enum.GetValues<eObjectType>().Where(kind => kind is >= eObjectType.CAR_01 and <= eObjectType.CAR_07).Select(Car),
    ];

    private static Template Star => new("Star", root =>
    {
        root.AddTrigger(Layers.Star, new SphereCollider { Radius = StarReach });
        root.Add(new cStarPickup { m_Mesh = AddWagging(root, PickupModels.Star, StarRange) });
    });

    private static Template Coin => new("Coin", root => root.Add(new cCurrencyPickup
    {
        m_Collider = root.AddTrigger(Layers.Coin, new SphereCollider()),
        m_Mesh = AddWagging(root, PickupModels.Coin, CoinRange),
    }));

    private static Template Balloon => new("Balloon", root =>
    {
        var pop = new Clip().Scale(root.AddMesh(PickupModels.Balloon), (0f, 1f), (0.06f, 1.4f), (0.1f, 0f));
        var controller = new AnimatorController();
        controller.State("Whole", new Clip().Scale(root.Children[0], (0f, 1f))).To(controller.State("Popped", pop)).OnTrigger("Pop");
        root.Add(new cDailyPlayBalloon
        {
            m_Animator = root.Add(new Animator { Controller = controller }),
            m_Collider = root.AddTrigger(Layers.Balloon, new SphereCollider { Radius = 2f }),
            m_FX = Effects.HoopConfetti(root, Vector3.Zero),
        });
    });

    private static Template Flame => new("Flame", root => root.Add(new cFire { m_ParticleSystem = Effects.Fire(root, Vector3.Zero) }));

    private static Template Car(eObjectType kind) => new("Car", root =>
    {
        var mesh = CarModels.For(kind);
        root.Add(new MeshRenderer(mesh, Props.Painted));

        // The plane's collider has no wings and would slip between two lanes, so the cars reach out for them.
        root.AddTrigger(Layers.Hazard,
            new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size + new Vector3(1.6f, 0f, 1f) });
        root.Add(new cCar { m_ObjectType = kind });
    });

    private static SceneObject AddWagging(SceneObject root, Mesh mesh, float range)
    {
        var holder = root.AddChild("Mesh");
        holder.AddMeshWithin(range, mesh, Props.Bright).Wag();
        return holder;
    }
}
