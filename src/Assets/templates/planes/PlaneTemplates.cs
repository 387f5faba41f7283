/*
 * Makes the templates for the planes the player flies. Manager first reads the tuning files that
 * belong to single planes, then Planes fills a manager with one template for each shop item, each
 * challenge and the bonus plane. The work sits in callbacks that receive an empty root: Shop and
 * Challenge both call Build, which tunes a controller and hangs the airframe, effects and shadow
 * on it, then add what only their kind needs. Build must add the controller to the root before its
 * helpers run, because they reach the root through the controller.
 */
using static GameEnums;

namespace Puddlejumper.Assets;

/// <summary>
/// The planes that can be flown. All start from data/tuning/planes/standard.json, and some change it in a file of their own.
/// </summary>
internal static class PlaneTemplates
{
    /// <summary>
    /// File names without folder or extension. Each also appears as a tuning argument in Planes,
    /// and a name added there but not here would go unchecked until its plane is built.
    /// </summary>
    private static readonly string[] OwnTuning = ["long-haul", "fire", "city", "aircraft-carrier", "emergency-landing", "bonus"];

    /// <summary>
    /// The planes, with every plane's tuning checked now: a plane is only built when its level first needs it, and a fault in
    /// its file must stop the start, not that level.
    /// </summary>
    public static cPlayerManager Manager()
    {
        // The controllers filled here are thrown away, since only the reading matters. The files
        // are applied in the same order as in Build, standard first, so each one is checked on top
        // of the values it will really change.
        foreach (string tuning in OwnTuning)
            TuningLimits.Populate(TuningLimits.Populate(new cPlayerController(), "tuning/planes/standard.json"), $"tuning/planes/{tuning}.json");
        return Planes();
    }

    /// <summary>
    /// The bounds NONE and COUNT are markers and not planes, so both are left out by the strict
    /// comparisons. A new item gets a plane as soon as its value lies between them.
    /// </summary>
    private static cPlayerManager Planes() => new()
    {
        m_PlayerPlanes_Default =
            [.. Enum.GetValues<eShopItems>().Where(plane => plane is > eShopItems.NONE and < eShopItems.COUNT).Select(Shop)],
        m_PlayerPlane_LongHaul = Challenge(eChallenges.LONG_HAUL, "long-haul"),
        m_PlayerPlane_Fire = Challenge(eChallenges.FIRE, "fire"),
        m_PlayerPlane_City = Challenge(eChallenges.CITY, "city"),
        m_PlayerPlane_AircraftCarrier = Challenge(eChallenges.AIRCRAFT_CARRIER, "aircraft-carrier"),
        m_PlayerPlane_EmergencyLanding = Challenge(eChallenges.EMERGENCY_LANDING, "emergency-landing"),
        m_PlayerPlane_Bonus = new Template("Bonus plane", root => Build(root, PlaneModels.Bonus, "bonus")),
    };

    /// <summary>
    /// The cohort is looked up inside the callback, so it counts as it stands when the plane is
    /// built, not when the manager is made.
    /// </summary>
    private static cPlayerManager.sPlayerPlanes_Default Shop(eShopItems type) => new(type, new Template(type.ToString(), root =>
    {
        var plane = Build(root, PlaneModels.Shop(type));
        if (!cPassengerAttach.IsInCohort)
            return;
        // The second airframe hangs on the same root as the one from Build, so it is switched off
        // at once, or both would show together.
        plane.m_ConstructedPlaneHolderAB = AddAirframe(plane, PlaneModels.PassengerCarrier);
        plane.m_ConstructedPlaneHolderAB.Active = false;
        plane.m_DeconstructedPlanePrefabAB = Wreck(PlaneModels.PassengerCarrier);
        plane.m_PassengerAttach = PeopleTemplates.AddSeats(root);
    }));

    /// <summary>
    /// The challenge picks the model and the tuning picks the file laid over the standard one. Only
    /// the fire plane goes on to get its two water effects, placed just below the root's origin.
    /// </summary>
    private static Template Challenge(eChallenges challenge, string tuning) => new($"{challenge} plane", root =>
    {
        var plane = Build(root, PlaneModels.Challenge(challenge), tuning);
        if (challenge != eChallenges.FIRE)
            return;
        plane.m_CollectWaterPFX = Effects.WaterScoop(root, new Vector3(0f, -0.5f, 0f));
        plane.m_ReleaseWaterPFX = Effects.WaterRelease(root, new Vector3(0f, -0.4f, 0f));
    });

    private static cPlayerController Build(SceneObject root, PlaneModel model, string? tuning = null)
    {
        root.Layer = Layers.Plane;
        root.Add(new Body { Steered = true, UseGravity = false });
        // Populate hands back the object it was given. The plane's own file comes second so that
        // its values win over the standard ones; with no tuning named, as for shop planes, the
        // standard stays as it is.
        var plane = TuningLimits.Populate(
            new cPlayerController { m_Collider = root.Add<CapsuleCollider>() }, "tuning/planes/standard.json");
        if (tuning is not null)
            TuningLimits.Populate(plane, $"tuning/planes/{tuning}.json");

        // Added once it is tuned, and before the helpers below, which find the root through
        // plane.Object.
        root.Add(plane);
        plane.m_ConstructedPlaneHolder = AddAirframe(plane, model);
        plane.m_DeconstructedPlanePrefab = Wreck(model);
        AddEffects(plane, model.WingTip);
        AddShadow(plane, model);
        return plane;
    }

    /// <summary>
    /// Propellers, hum and wing tip trails hang from the airframe and not from the root, so each of
    /// a shop plane's two airframes has its own set.
    /// </summary>
    private static SceneObject AddAirframe(cPlayerController plane, PlaneModel model)
    {
        var airframe = plane.Object.AddMesh(model.Body);
        foreach (var hub in model.Hubs)
            airframe.AddMesh(model.Propeller, position: hub)
                .Add(new cPropeller { m_Plane = plane, m_fIdleSpeed = 620f, m_fFullSpeed = 1900f });
        airframe.AddEngineHum();
        Effects.WingTipTrail(airframe, model.WingTip);
        // A model states one wing tip only; the other is its mirror image in X, so (3, 0, 1) gives
        // (-3, 0, 1).
        Effects.WingTipTrail(airframe, model.WingTip with { X = -model.WingTip.X });
        return airframe;
    }

    /// <summary>
    /// These effects hang from the root, so a plane with two airframes has one set, placed by the
    /// wing tip of the model given to Build.
    /// </summary>
    private static void AddEffects(cPlayerController plane, Vector3 wingTip)
    {
        var root = plane.Object;
        Vector3[] tips = [wingTip, wingTip with { X = -wingTip.X }];
        // Each call makes a new pair, one for each tip, so the five tiers below come to ten
        // separate systems.
        List<ParticleSystem> Contrails(int tier) => [.. tips.Select(tip => Effects.Contrail(root, tier, tip))];

        plane.m_ContrailPFX_V1 = Contrails(1);
        plane.m_ContrailPFX_V2 = Contrails(2);
        plane.m_ContrailPFX_V3 = Contrails(3);
        plane.m_ContrailPFX_V4 = Contrails(4);
        plane.m_ContrailPFX_V5 = Contrails(5);
        plane.m_GlidePFX = [.. tips.Select(tip => Effects.GlideTrail(root, tip))];
        plane.m_SpeedContrailPFX = [Effects.SpeedTrail(root, Vector3.Zero)];
        plane.m_BrakingPFX = Effects.BrakingSmoke(root, new Vector3(0f, PlaneModel.Ground + 0.1f, 0f));
        plane.m_Explosion = Effects.Explosion(root, Vector3.Zero);
        plane.m_NearMissFX = Effects.NearMiss(root, Vector3.Zero);
    }

    private static void AddShadow(cPlayerController plane, PlaneModel model)
    {
        var material = new Material("Plane shadow", Shader.Unlit) { Blend = Blend.Alpha, DoubleSided = true, Order = 5 };
        var shadow = plane.Object.AddMesh(Silhouette(model.WingTip), material);
        // Over an input from 0 to 50 the shadow widens from 1 to 1.5 and fades from 1 to 0.7; at
        // 25 that is 1.25 and 0.85.
        shadow.Add(new cPlaneShadow
        {
            m_Plane = plane,
            m_Renderer = shadow.Require<MeshRenderer>(),
            m_Scale = Curve.Linear((0f, 1f), (50f, 1.5f)),
            m_Opacity = Curve.Linear((0f, 1f), (50f, 0.7f)),
            m_DayColour = Colour.Hex(0x0A1E46, 0.5f),
            m_NightColour = Colour.Hex(0x000208, 0.75f),
            m_fLead = 0.85f,
            m_fGroundLift = 0.14f,
            m_fSeaLift = 0.3f,
        });
    }

    // One outline, because the flattened body would darken wherever its parts overlap.
    private static Mesh Silhouette(Vector3 tip) => Props.Draw("Plane shadow", model =>
    {
        // One half of the outline, from z 1.75 down to z -1.75. Only the three wing points follow
        // the model: a tip at X 3, Z 0.2 gives (2.85, 0.7), (3.1, 0.2) and (2.85, -0.3).
        Vector2[] right =
        [
            new(0.25f, 1.75f), new(0.5f, 1.35f), new(0.52f, 1f), new(tip.X - 0.15f, tip.Z + 0.5f), new(tip.X + 0.1f, tip.Z),
            new(tip.X - 0.15f, tip.Z - 0.5f), new(0.5f, -0.3f), new(0.3f, -1.1f), new(1f, -1.3f), new(1f, -1.75f),
        ];
        // The mirrored half runs backwards so that the outline goes on from (1, -1.75) to (-1,
        // -1.75) and up again to (-0.25, 1.75). In the same order as the first half it would cross
        // itself.
        Vector2[] outline = [.. right, .. right.Reverse().Select(point => point with { X = -point.X })];
        model.Polygon(outline.AtY(0f), Colour.White);
    });

    private static Template Wreck(PlaneModel model) => new("Wreck", root =>
    {
        foreach (var piece in model.Wreck)
        {
            // The mesh is already placed at the piece's centre, so its box lies around the piece's
            // own origin.
            var body = root.AddMesh(piece.Mesh, position: piece.Centre)
                .AddLooseBox(Layers.Debris, Bounds.Around(default, piece.Size), 1.2f);
            // The axis is random for each piece, but the speed is 7 for all.
            body.AngularVelocity = Rng.UnitVector * 7f;
        }
    });
}
