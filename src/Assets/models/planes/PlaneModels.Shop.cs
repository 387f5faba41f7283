/*
 * Describes the planes sold in the shop as chains of PlaneBuilder calls, which draw nothing until
 * Get calls Build and caches the model under the design method. Hull has to come first, because
 * canopies, struts, jets and other details join the first piece and stay with it in a crash.
 * Positions are (x, y, z) with the nose towards +z and the ground at y = -0.5, but hull and boom
 * stations are (z, y, radius). The numbers are matched by hand, so moving a hull means moving what
 * is attached to it.
 */
namespace Puddlejumper.Assets;

internal static partial class PlaneModels
{
    /// <summary>
    /// Also the fallback in both Shop and Challenge, for values without a case of their own. The
    /// hub shares the cowling's default y of 0.25 and sits at z = 1.64, just ahead of its front at
    /// 1.6.
    /// </summary>
    private static PlaneBuilder Hopper() => new PlaneBuilder("Hopper", Livery.Of(0xF5413D, 0xFFF6E5, 0xFFF6E5, 0xFFB52E))
        .Hull(1f, CowledHull(0.52f))
        .Canopy(new(0f, 0.66f, 0.35f), new(0.36f, 0.36f, 0.62f))
        .Wings(new(0f, 0.05f, 0.95f), 2.3f, 1.15f, 0.9f, rise: 0.26f)
        .Tailplane(new(0f, 0.48f, -1.15f), 0.95f, 0.62f)
        .Fin(new(0f, 0.45f, -1f), 0.9f, 0.8f)
        .Wheels(0.62f, new(0.45f, 0f, 0.7f), -1.3f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.7f);

    /// <summary>
    /// The wider upper wing sets WingTip, since a later wing replaces it only with a larger span:
    /// 1.95 does not beat 2.2.
    /// </summary>
    private static PlaneBuilder Biplane() => new PlaneBuilder("Biplane", Livery.Of(0x2F6FE4, 0x2458B8, 0xFFD23C, 0xFFFFFF))
        .Hull(1f, CowledHull(0.46f))
        .Pilot(new(0f, 0.88f, -0.3f))
        .Wings(new(0f, 1.15f, 1.15f), 2.2f, 0.9f, 0.9f, 0f, 0.06f)
        .Wings(new(0f, -0.05f, 0.9f), 1.95f, 0.85f, 0.85f, 0f, 0.1f)
        .Struts((new(1.4f, 0f, 0.7f), new(1.45f, 1.18f, 0.95f)), (new(1.4f, 0f, 0.25f), new(1.45f, 1.18f, 0.5f)),
            (new(0.2f, 0.6f, 0.75f), new(0.35f, 1.15f, 0.75f)))
        .Tailplane(new(0f, 0.46f, -1.15f), 0.9f, 0.6f, 0.05f)
        .Fin(new(0f, 0.45f, -1.1f), 0.75f, 0.72f, 0.2f)
        .Wheels(0.55f, new(0.25f, 0f, 0.85f), -1.3f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.7f);

    /// <summary>
    /// The hull is raised to y = 0.55, and the hub with it, to leave room for floats that stand on
    /// the ground in place of wheels. At x = 0.7 the float struts lean inward, to 0.7 * 0.4 = 0.28
    /// at the top.
    /// </summary>
    private static PlaneBuilder Floatplane() => new PlaneBuilder("Floatplane", Livery.Of(0xFF8A1F, 0xFFFFFF, 0xFF8A1F, 0x25407A))
        .Hull(0.95f, CowledHull(0.46f, 0.55f))
        .Canopy(new(0f, 0.86f, 0.55f), new(0.4f, 0.32f, 0.62f))
        .Wings(new(0f, 1.15f, 0.8f), 2.45f, 0.95f, 0.85f, 0f, 0.08f)
        .Struts((new(0.35f, 0.35f, 0.4f), new(1.3f, 1.15f, 0.4f)))
        .Tailplane(new(0f, 0.78f, -1.2f), 0.9f, 0.55f)
        .Fin(new(0f, 0.75f, -1f), 0.85f, 0.8f)
        .Floats(0.7f, 1.6f, 2.7f, 0.3f, 0.24f)
        .Propeller(new(0f, 0.55f, 1.64f), 0.65f, 3);

    /// <summary>
    /// Engines also registers the propellers, at x = 1.1 and -1.1, so there is no Propeller call.
    /// The fin root is off the centre line, which makes it a pair near the tailplane's tips.
    /// </summary>
    private static PlaneBuilder Commuter() => new PlaneBuilder("Commuter", Livery.Of(0xFFFFFF, 0xD5DCE8, 0xFFFFFF, 0xE8368F))
        .Hull(1f, CabinHull(0.5f))
        .Canopy(new(0f, 0.47f, 1.3f), new(0.35f, 0.24f, 0.38f))
        .Portholes(new(0.44f, 0.44f, 0.7f), 5)
        .Wings(new(0f, 0.05f, 0.75f), 2.5f, 1.15f, 0.7f, 0.3f, 0.25f)
        .Engines(new(1.1f, 0.18f, 1.2f), 0.27f, 0.52f)
        .Tailplane(new(0f, 0.55f, -1.3f), 1f, 0.6f, 0.05f)
        .Fin(new(0.9f, 0.4f, -1.3f), 0.8f, 0.62f, 0.12f)
        .Wheels(1.1f, new(1.1f, 0.1f, 0.55f), -1.3f);

    /// <summary>
    /// The hull is listed by hand for its fat shape; the last radius of 0 closes the tail to a
    /// point.
    /// </summary>
    private static PlaneBuilder Bumblebee() => new PlaneBuilder("Bumblebee", Livery.Of(0xFFD21F, 0xFFD21F, 0xFFD21F, 0x2F3550))
        .Hull(1f, new(1.35f, 0.35f, 0.45f), new(1.15f, 0.35f, 0.68f), new(0.5f, 0.35f, 0.75f), new(-0.3f, 0.37f, 0.66f),
            new(-1f, 0.4f, 0.4f), new(-1.55f, 0.42f, 0f))
        .Detail(model =>
        {
            // Stripes have to be slightly larger than the hull to show: at z = 0.5 the ring
            // reaches 0.72 + 0.06 = 0.78 around a hull radius of 0.75.
            foreach (var (z, radius) in new[] { (0.5f, 0.72f), (-0.3f, 0.63f), (-0.85f, 0.43f) })
                using (model.At(new Vector3(0f, 0.37f, z), new Vector3(90f, 0f, 0f), new Vector3(1f, 2.4f, 1f)))
                    model.Torus(radius, 0.06f, Colour.Hex(0x2F3550), 12, 4);
        })
        .Canopy(new(0f, 1.02f, 0.1f), new(0.3f, 0.3f, 0.42f))
        .Wings(new(0f, 0.1f, 0.85f), 2f, 1.05f, 1f, 0f, 0.14f)
        .Tailplane(new(0f, 0.45f, -0.95f), 0.9f, 0.55f)
        .Fin(new(0f, 0.55f, -0.8f), 0.65f, 0.7f)
        .Wheels(0.8f, new(0.8f, 0.1f, 0.6f), -1.1f)
        .Propeller(new(0f, 0.35f, 1.4f), 0.82f, 4);

    /// <summary>
    /// The hull ends at z = -0.6, so the booms carry the tail. Fins, wheels and propellers share
    /// the booms' x of 0.95 and must move with them. The third wheel has a positive z, so it is a
    /// nose wheel that reaches the ground.
    /// </summary>
    private static PlaneBuilder TwinBoom() => new PlaneBuilder("Twin boom", Livery.Of(0x7B4DE0, 0xEDE6FF, 0x9B74F2, 0xFFD23C))
        .Hull(1f, new(1.75f, 0.25f, 0f), new(1.45f, 0.25f, 0.27f), new(0.8f, 0.27f, 0.42f), new(0f, 0.3f, 0.38f), new(-0.6f, 0.32f, 0f))
        .Canopy(new(0f, 0.62f, 0.6f), new(0.28f, 0.28f, 0.55f))
        .Booms(0.95f, new(1.35f, 0.25f, 0.15f), new(1.15f, 0.25f, 0.29f), new(0.2f, 0.25f, 0.27f), new(-1.8f, 0.35f, 0.1f))
        .Wings(new(0f, 0.25f, 0.8f), 2.55f, 1.15f, 0.65f, 0.2f, 0.16f)
        .Tailplane(new(0f, 0.38f, -1.3f), 1.3f, 0.55f, 0f)
        .Fin(new(0.95f, 0.25f, -1.2f), 0.85f, 0.7f, 0.15f)
        .Wheels(0.95f, new(0.95f, 0.1f, 0.1f), 1.1f)
        .Propeller(new(0.95f, 0.25f, 1.4f), 0.55f, 3);

    /// <summary>
    /// Going down, the wings step back by 0.15 and lose 0.2 of span, so the top one sets WingTip.
    /// The outer strut keeps 0.35 behind the leading edge at both ends and so follows that stagger.
    /// </summary>
    private static PlaneBuilder Triplane() => new PlaneBuilder("Triplane", Livery.Of(0x2DA84F, 0xFFF1C9, 0x45C464, 0xFFF1C9))
        .Hull(1f, CowledHull(0.44f))
        .Pilot(new(0f, 0.85f, -0.4f))
        .Wings(new(0f, 1.45f, 1.2f), 2.05f, 0.72f, 0.72f, 0f, 0f)
        .Wings(new(0f, 0.7f, 1.05f), 1.85f, 0.72f, 0.72f, 0f, 0f)
        .Wings(new(0f, -0.05f, 0.9f), 1.65f, 0.72f, 0.72f, 0f, 0f)
        .Struts((new(1.2f, -0.05f, 0.55f), new(1.3f, 1.45f, 0.85f)), (new(0.15f, 0.6f, 0.75f), new(0.35f, 1.45f, 0.85f)))
        .Tailplane(new(0f, 0.46f, -1f), 0.85f, 0.8f, 0.3f)
        .Fin(new(0f, 0.45f, -1.25f), 0.65f, 0.62f, 0.05f)
        .Wheels(0.55f, new(0.25f, 0f, 0.9f), -1.3f)
        .Propeller(new(0f, 0.25f, 1.64f), 0.68f);

    /// <summary>
    /// The Tailplane call makes the foreplane, at z = 1.6 ahead of the main wing, and the propeller
    /// pushes from behind the hull's end at -1.5. The fins stand near the wing tips: at x = 2.15
    /// the swept leading edge is at about z = -0.89, just ahead of their root.
    /// </summary>
    private static PlaneBuilder Canard() => new PlaneBuilder("Canard", Livery.Of(0xFF6FB1, 0xFFFFFF, 0xFFFFFF, 0xFF3D8B))
        .Hull(1.05f, DartHull(0.42f, 0.25f))
        .Canopy(new(0f, 0.56f, 0.5f), new(0.3f, 0.3f, 0.8f))
        .Wings(new(0f, 0.2f, 0.3f), 2.25f, 1.5f, 0.6f, 1.25f, 0.05f)
        .Tailplane(new(0f, 0.3f, 1.6f), 1f, 0.42f, 0.1f)
        .Fin(new(2.15f, 0.2f, -0.95f), 0.75f, 0.6f, 0.3f, 12f)
        .Wheels(0.7f, new(0.4f, 0.15f, -0.5f), 1.2f)
        .Propeller(new(0f, 0.25f, -1.7f), 0.68f, 3);

    /// <summary>
    /// Without a propeller Hubs stays empty. The lean turns the centre fin into a V-shaped pair,
    /// which serves as the whole tail. The middle jet's front rim, radius 0.41 at z = -1.3, is
    /// hidden inside a hull of about 0.43 there.
    /// </summary>
    private static PlaneBuilder Rocket() => new PlaneBuilder("Rocket", Livery.Of(0x2B3157, 0xE6EBF5, 0x39427A, 0xFF5A36))
        .Hull(1f, DartHull(0.5f, 0.28f))
        .Canopy(new(0f, 0.64f, 0.7f), new(0.3f, 0.3f, 0.6f))
        .Wings(new(0f, 0.15f, 1f), 1.95f, 2.4f, 0.55f, 2f, 0f)
        .Fin(new(0f, 0.55f, -0.5f), 1.1f, 1f, 0.7f, 32f)
        .Jets(new(0f, 0.28f, -1.8f), 0.46f, 0.5f)
        .Jets(new(0.9f, 0.3f, -1.55f), 0.23f, 1.3f)
        .Wheels(0.7f, new(0.7f, 0.1f, -0.6f), 1.1f);
}
