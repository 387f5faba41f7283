namespace Puddlejumper.Assets;

/// <summary>Every plane in the game, each made on first use.</summary>
internal static partial class PlaneModels
{
    private static readonly Dictionary<Func<PlaneBuilder>, PlaneModel> Made = [];

    public static PlaneModel Bonus => Get(GoldenRacer);

    /// <summary>Has a broad, flat wing on top, at y = 0.85, for its riders.</summary>
    public static PlaneModel PassengerCarrier => Get(FlyingBench);

    public static PlaneModel Shop(GameEnums.eShopItems plane) => Get(plane switch
    {
        GameEnums.eShopItems.PLANE_02 => Biplane,
        GameEnums.eShopItems.PLANE_03 => Floatplane,
        GameEnums.eShopItems.PLANE_04 => Commuter,
        GameEnums.eShopItems.PLANE_05 => Bumblebee,
        GameEnums.eShopItems.PLANE_06 => TwinBoom,
        GameEnums.eShopItems.PLANE_07 => Triplane,
        GameEnums.eShopItems.PLANE_08 => Canard,
        GameEnums.eShopItems.PLANE_09 => Rocket,
        _ => Hopper,
    });

    public static PlaneModel Challenge(GameEnums.eChallenges challenge) => Get(challenge switch
    {
        GameEnums.eChallenges.LONG_HAUL => Airliner,
        GameEnums.eChallenges.FIRE => WaterBomber,
        GameEnums.eChallenges.CITY => StuntPlane,
        GameEnums.eChallenges.AIRCRAFT_CARRIER => NavyJet,
        GameEnums.eChallenges.EMERGENCY_LANDING => BusinessJet,
        _ => Hopper,
    });

    private static PlaneModel Get(Func<PlaneBuilder> design) =>
        Made.TryGetValue(design, out var model) ? model : Made[design] = design().Build();

    /// <summary>A blunt engine cowling, a round cabin and a tail that sweeps up.</summary>
    private static Vector3[] CowledHull(float radius, float y = 0.25f) =>
    [
        new(1.6f, y, radius * 0.5f), new(1.45f, y, radius * 0.82f), new(1f, y, radius * 0.97f), new(0.3f, y + 0.02f, radius),
        new(-0.4f, y + 0.06f, radius * 0.85f), new(-1.2f, y + 0.16f, radius * 0.45f), new(-1.75f, y + 0.22f, radius * 0.18f),
    ];

    /// <summary>A round nose and a long cabin.</summary>
    private static Vector3[] CabinHull(float radius, float y = 0.25f) =>
    [
        new(1.95f, y - 0.1f, 0f), new(1.85f, y - 0.09f, radius * 0.4f), new(1.5f, y - 0.03f, radius * 0.82f), new(1f, y, radius),
        new(-0.7f, y, radius), new(-1.4f, y + 0.12f, radius * 0.62f), new(-1.95f, y + 0.24f, radius * 0.16f),
    ];

    /// <summary>A pointed nose and a cut-off tail for a nozzle.</summary>
    private static Vector3[] DartHull(float radius, float y = 0.2f) =>
    [
        new(2.1f, y - 0.05f, 0f), new(1.65f, y - 0.03f, radius * 0.5f), new(1f, y, radius * 0.88f), new(0.2f, y, radius),
        new(-0.9f, y, radius * 0.95f), new(-1.5f, y, radius * 0.7f),
    ];
}
