/*
 * Turns each entry of Kinds into a hoop template and appends one for the airgate. When a template
 * is built, its lambda gives the root a trigger box, then hangs the meshes, the confetti and the
 * behaviour component on it. Hoops share one layout and vary by kind in their meshes and the
 * prize's material, so a new kind must be listed in Kinds and gets a coin unless Prize names
 * another mesh.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>The hoops and the airgate.</summary>
internal static class HoopTemplates
{
    public static readonly eObjectType[] Kinds =
    [
        eObjectType.HOOP_01, eObjectType.HOOP_02, eObjectType.HOOP_03,
        eObjectType.HOOP_FUEL, eObjectType.HOOP_STAR, eObjectType.HOOP_MAGNET, eObjectType.HOOP_DIAMOND,
    ];

    private const float Range = 600f;

    // Gone before it can come between the camera and the plane.
    private static readonly Curve PopAndVanish = Curve.Smooth((0f, 1f), (0.05f, 1.15f), (0.18f, 0f));
    /// <summary>
    /// Reaches zero at 0.1, where PopAndVanish takes until 0.18.
    /// </summary>
    private static readonly Curve Vanish = Curve.Linear((0f, 1f), (0.1f, 0f));

    public static IEnumerable<Template> All => Kinds.Select(Hoop).Append(Airgate);

    private static Template Airgate => new("Airgate", root =>
    {
        root.AddTrigger(Layers.Airgate, new BoxCollider { Size = new Vector3(8f, 8f, 1f) });
        var approach = new BoxCollider { Centre = new Vector3(0f, 0f, -14f), Size = new Vector3(14f, 14f, 28f) };
        // The approach needs a child of its own because AddTrigger sets the layer of the whole
        // object. Its box runs from z -28 to 0 (-14 ± 14), ending in the middle of the gate.
        root.AddChild("Approach").AddTrigger(Layers.AirgateApproach, approach);
        root.Add(new cAirgate
        {
            m_Meshes = root.AddMeshWithin(Range, PickupModels.Airgate),
            m_ScaleCurve = PopAndVanish,
            m_Confetti = Effects.HoopConfetti(root, Vector3.Zero),
        });
    });

    private static Template Hoop(eObjectType kind) => new("Hoop", root =>
    {
        root.AddTrigger(Layers.Hoop, new BoxCollider { Size = new Vector3(2f, 2f, 0.2f) * PickupModels.HoopRadius });
        var prize = root.AddChild("Prize");
        var paint = kind is eObjectType.HOOP_FUEL or eObjectType.HOOP_MAGNET ? Props.Painted : Props.Bright;
        // Wag turns the mesh inside the holder, while cHoop is handed the holder itself, so the
        // two do not write to the same transform.
        prize.AddMeshWithin(Range, Prize(kind), paint).Wag();
        root.Add(TuningLimits.Populate(new cHoop
        {
            m_HoopType = kind,
            m_HoopMesh = root.AddMeshWithin(Range, PickupModels.Hoop(kind)),
            m_HoopScaleCurve = PopAndVanish,
            m_PrizeMesh = prize,
            m_StarScaleCurve = Vanish,
            m_Confetti = Effects.HoopConfetti(root, Vector3.Zero),
        }, "tuning/hoops.json"));
    });

    /// <summary>
    /// HOOP_01 to HOOP_03 have no case of their own and get the coin.
    /// </summary>
    private static Mesh Prize(eObjectType kind) => kind switch
    {
        eObjectType.HOOP_FUEL => PickupModels.FuelCan,
        eObjectType.HOOP_STAR => PickupModels.Star,
        eObjectType.HOOP_MAGNET => PickupModels.Magnet,
        eObjectType.HOOP_DIAMOND => PickupModels.Diamond,
        _ => PickupModels.Coin,
    };
}
