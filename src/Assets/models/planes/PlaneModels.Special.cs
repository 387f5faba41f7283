/*
 * Describes the planes for the challenges, the bonus plane and the passenger carrier as unbuilt
 * PlaneBuilder chains. Challenge, Bonus and PassengerCarrier pass these methods to Get, which
 * builds a model on first use and then reuses it. As in the shop designs, Hull comes first because
 * details are added to its piece.
 */
namespace Puddlejumper.Assets;

internal static partial class PlaneModels
{
    /// <summary>
    /// The outer jets sit higher and further back than the inner ones to follow the wing's rise and
    /// sweep. At x = 1 the wing is at y = 0.22 and the pod's top at 0.19; at x = 1.75 they are at
    /// 0.31 and 0.28.
    /// </summary>
    private static PlaneBuilder Airliner() => new PlaneBuilder("Airliner", Livery.Of(0xFFFFFF, 0xC9D6EA, 0xF2F6FF, 0xFF6A3D))
        .Hull(1f, CabinHull(0.52f, 0.3f))
        .Canopy(new(0f, 0.53f, 1.32f), new(0.36f, 0.23f, 0.36f))
        .Portholes(new(0.46f, 0.5f, 0.85f), 7, 0.26f)
        .Wings(new(0f, 0.1f, 0.85f), 2.7f, 1.35f, 0.55f, 1.15f, 0.32f)
        .Jets(new(1f, -0.05f, -0.1f), 0.24f, 0.85f)
        .Jets(new(1.75f, 0.08f, -0.4f), 0.2f, 0.7f)
        .Tailplane(new(0f, 0.52f, -1.3f), 1.05f, 0.6f, 0.45f, 0.1f)
        .Fin(new(0f, 0.6f, -1f), 1.1f, 0.9f, 0.65f)
        .Wheels(0.5f, new(0.5f, 0.05f, -0.1f), 1.2f);

    /// <summary>
    /// The floats hang under the wings with their bottoms at y = 0.1, clear of the ground, so the
    /// wheels carry the plane. Beyond x = 1 their struts go straight up.
    /// </summary>
    private static PlaneBuilder WaterBomber() => new PlaneBuilder("Water bomber", Livery.Of(0xFFCE1F, 0xE8392F, 0xFFCE1F, 0xE8392F))
        .Hull(0.95f, CabinHull(0.6f, 0.14f))
        .Canopy(new(0f, 0.48f, 1.2f), new(0.4f, 0.26f, 0.42f))
        .Portholes(new(0.5f, 0.36f, 0.3f), 3)
        .Wings(new(0f, 0.78f, 0.75f), 2.65f, 1f, 0.9f, 0f, 0.05f)
        .Engines(new(1f, 0.88f, 1.2f), 0.27f, 0.52f)
        .Floats(2.05f, 0.85f, 1.1f, 0.8f, 0.15f, 0.1f)
        .Tailplane(new(0f, 1f, -1.35f), 1.05f, 0.55f, 0.05f)
        .Fin(new(0f, 0.4f, -1.05f), 1.25f, 0.9f, 0.4f)
        .Wheels(0.68f, new(0.5f, 0.1f, 0.1f), 1.3f);

    /// <summary>
    /// The negative third z gives a tail wheel centred at y = 0, which hangs clear of the ground.
    /// </summary>
    private static PlaneBuilder StuntPlane() => new PlaneBuilder("Stunt plane", Livery.Of(0xFF3D8B, 0x3A2A6B, 0xFFE23C, 0x3A2A6B))
        .Hull(0.95f, CowledHull(0.42f))
        .Canopy(new(0f, 0.6f, -0.05f), new(0.28f, 0.32f, 0.75f))
        .Wings(new(0f, 0.2f, 1.05f), 2.1f, 1.3f, 0.7f, 0.1f, 0f)
        .Tailplane(new(0f, 0.46f, -1.15f), 0.9f, 0.62f)
        .Fin(new(0f, 0.4f, -1.1f), 0.9f, 0.72f, 0.3f)
        .Wheels(0.6f, new(0.2f, 0f, 0.95f), -1.35f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.7f, 3);

    /// <summary>
    /// Width 1.25 stretches the hull sideways only, to 0.5 by 0.4 at its widest, to suit two
    /// nozzles side by side. Their x of 0.24 is just under the radius of 0.25, so they meet in the
    /// middle.
    /// </summary>
    private static PlaneBuilder NavyJet() => new PlaneBuilder("Navy jet", Livery.Of(0xE9EEF7, 0xB4C0D6, 0xE9EEF7, 0xFF7A1F))
        .Hull(1.25f, DartHull(0.4f))
        .Canopy(new(0f, 0.5f, 0.85f), new(0.27f, 0.28f, 0.65f))
        .Wings(new(0f, 0.25f, 0.7f), 2.15f, 1.6f, 0.55f, 1.1f, 0f)
        .Tailplane(new(0f, 0.2f, -0.95f), 1.25f, 0.75f, 0.55f)
        .Fin(new(0.35f, 0.4f, -0.6f), 0.95f, 0.85f, 0.55f, 16f)
        .Jets(new(0.24f, 0.18f, -1.7f), 0.25f, 0.8f)
        .Wheels(0.65f, new(0.45f, 0.1f, -0.3f), 1.15f);

    /// <summary>
    /// The tailplane sits on top of the fin, whose tip is at 0.45 + 0.95 = 1.4; change the fin's
    /// height or sweep and the tailplane must follow.
    /// </summary>
    private static PlaneBuilder BusinessJet() => new PlaneBuilder("Business jet", Livery.Of(0xFF6A1F, 0xFFFFFF, 0xFF8A2B, 0xFFF1C9))
        .Hull(1f, CabinHull(0.42f, 0.2f))
        .Canopy(new(0f, 0.37f, 1.3f), new(0.3f, 0.21f, 0.4f))
        .Portholes(new(0.37f, 0.36f, 0.75f), 4, 0.28f)
        .Wings(new(0f, 0f, 0.6f), 2.2f, 1.15f, 0.5f, 0.75f, 0.2f)
        .Jets(new(0.58f, 0.48f, -1.3f), 0.22f, 0.8f)
        .Fin(new(0f, 0.45f, -1.05f), 0.95f, 0.85f, 0.55f)
        .Tailplane(new(0f, 1.36f, -1.55f), 0.85f, 0.52f, 0.3f)
        .Wheels(0.55f, new(0.55f, 0f, -0.1f), 1.2f);

    /// <summary>
    /// Two fins leaning 48 degrees replace the tailplane; a nonzero lean makes a pair even from a
    /// root on the centre line.
    /// </summary>
    private static PlaneBuilder GoldenRacer() => new PlaneBuilder("Golden racer", Livery.Of(0xFFB91F, 0xFFF0B8, 0xFFD34D, 0x8E44E8))
        .Hull(1f, CowledHull(0.48f))
        .Pilot(new(0f, 0.9f, -0.05f))
        .Wings(new(0f, 0.05f, 1.05f), 2.35f, 1.4f, 0.7f, 0.45f, 0.35f)
        .Fin(new(0f, 0.42f, -1f), 1.15f, 0.8f, 0.4f, 48f)
        .Wheels(0.62f, new(0.45f, 0f, 0.7f), -1.3f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.7f, 4);

    /// <summary>
    /// Equal chords with no sweep or rise keep the wing level for riders. Its thickness is capped
    /// at 0.2, so the upper side peaks at 0.74 + 0.6 * 0.2 = 0.86; moving the root's y moves the
    /// surface they stand on.
    /// </summary>
    private static PlaneBuilder FlyingBench() => new PlaneBuilder("Flying bench", Livery.Of(0xFFFFFF, 0xDDE4F0, 0xFFFFFF, 0x2F8FF0))
        .Hull(1.2f, CowledHull(0.5f))
        .Canopy(new(0f, 0.56f, 0.85f), new(0.42f, 0.28f, 0.45f))
        .Wings(new(0f, 0.74f, 0.75f), 2.7f, 1.4f, 1.4f, 0f, 0f)
        .Struts((new(0.45f, 0.05f, 0.2f), new(1.6f, 0.72f, 0.2f)))
        .Tailplane(new(0f, 0.48f, -1.15f), 1f, 0.62f)
        .Fin(new(0f, 0.45f, -1f), 0.85f, 0.8f)
        .Wheels(0.7f, new(0.35f, 0f, 0.7f), -1.3f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.7f);
}
