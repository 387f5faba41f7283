/*
 * Assembles a playable island from its model. Build adds the cIsland component first, since the
 * later steps fill in its fields, then the visible layers, the solid colliders, the near miss
 * zones and the moving parts. A runway is added only if the model has a length for one, and a fire
 * only if it has flames. Child and Trigger make the layered objects that the rest hangs on, while
 * the meshes and materials are shared by all copies.
 */
using static Puddlejumper.Assets.IslandModel;

namespace Puddlejumper.Assets;

/// <summary>Turns an island's model into the objects, colliders and zones that the game plays with.</summary>
internal static class IslandTemplate
{
    /// <summary>
    /// Too tall to leave by climbing, so that a plane which sinks back onto its first runway has not yet taken off.
    /// </summary>
    private const float ProximityHeight = 600;

    /// <summary>
    /// Added at both ends of the runway, so the zone is 40 longer than the runway itself.
    /// </summary>
    private const float ProximityMargin = 20;
    /// <summary>
    /// AutopilotLead is the distance from the autopilot gate to the near edge of the fire zone.
    /// </summary>
    private const float FireZoneHeight = 36, AutopilotLead = 60, FlameScale = 1.05f;

    /// <summary>Foliage, shadows and lamplight are left out beyond this; the foliage shader has the same number.</summary>
    private const float DetailRange = 450;

    /// <summary>
    /// One set of materials serves all islands. The rising Order values of the three blended ones
    /// lay shadows over shallows and lamplight over both.
    /// </summary>
    private static readonly Material Scenery = new("Scenery", new Shader("scenery"));
    private static readonly Material Foliage = new("Foliage", new Shader("foliage"));
    private static readonly Material Shallows = new("Shallows", new Shader("shallows")) { Blend = Blend.Alpha, Order = -3 };
    private static readonly Material Shadows = new("Shadows", Shader.Unlit) { Blend = Blend.Alpha, Order = -2 };
    private static readonly Material Glows = new("Lamplight", new Shader("lamplight")) { Blend = Blend.Additive, Order = -1 };

    public static void Build(SceneObject root, cLevelManager.eIslandType type, IslandModel model)
    {
        // A model without drift has the default zero vector and counts as a fixed island.
        var island =
            root.Add(new cIsland { m_IslandType = type, m_bMovingIsland = model.Drift != default, m_Velocity = model.Drift });

        // Occlusion only looks below an island's root.
        SceneObject scenery = root.AddChild("Scenery");
        Draw(scenery, model.Scenery, Scenery);
        Draw(scenery, model.Foliage, Foliage, DetailRange);
        Draw(scenery, model.Shallows, Shallows);
        Draw(scenery, model.Shadows, Shadows, DetailRange);
        Draw(scenery, model.Glows, Glows, DetailRange);

        // A layer belongs to a whole object, so solids that may be touched and solids that wreck a
        // plane need separate parents.
        SceneObject ground = Child(root, "Ground", Layers.Ground), hazards = Child(root, "Hazards", Layers.Hazard);
        foreach (Solid solid in model.Solids)
            (solid.IsGround ? ground : hazards).Add(new ConvexCollider { Points = solid.Points });
        foreach (Zone zone in model.NearMisses)
            Trigger(root, "Near miss", Layers.NearMiss, zone.Centre, zone.Size).Add<cNearMiss>();
        foreach (MovingPart part in model.MovingParts)
            AddMovingPart(root, part);
        if (model.RunwayLength > 0)
            AddRunway(island, ground, model.RunwayLength);
        if (model.Flames.Count > 0)
            AddFire(island, model.Flames);
    }

    private static void AddRunway(cIsland island, SceneObject ground, float length)
    {
        SceneObject root = island.Object;
        // Runways are centred on the origin and flown towards +z, so they run from -end to end.
        float end = length / 2;

        // Ground lies flush with the runway, or a plane that sank back before taking off would never count as down.
        foreach (SceneObject surface in (SceneObject[])[Child(root, "Runway", Layers.Runway), ground])
            surface.Add(new BoxCollider { Centre = new(0, -1, 0), Size = new(IslandBuilder.RunwayWidth, 2, length) });
        // The box is centred at y = 0, so it needs twice the height to reach 600 above the runway.
        Trigger(root, "Proximity", Layers.RunwayProximity, default, new(60, 2 * ProximityHeight, length + 2 * ProximityMargin));
        island.m_SpawnPosition = root.AddChild("Spawn", new(0, 0.5f, IslandBuilder.StandInset - end));

        // The landing zone must leave room before it to touch down and brake.
        island.m_LandingZoneBoundry01 = root.AddChild("Landing zone from", new(0, 0, 75 - end));
        // With a length of 200, end is 100 and the landing zone runs from z = -25 to 86.
        island.m_LandingZoneBoundry02 = root.AddChild("Landing zone to", new(0, 0, end - 14));

        // Starts 60 in and stops short of the last 20, one gate each 45. A runway of 200 gets
        // gates at -40, 5 and 50; the next, at 95, would be too near the end.
        for (float z = 60 - end; z < end - 20; z += 45)
        {
            SceneObject trigger = Trigger(root, "Welcome", Layers.EffectTrigger, new(0, 2, z), new(IslandBuilder.RunwayWidth, 4, 2));
            // Positions are relative to the trigger, whose middle is 2 above the runway: -2 puts
            // the cannon on the surface, 24 beyond the gate that fires it. The sign of x makes
            // each one lean inwards.
            SceneObject Cannon(float x) => Effects.Welcome(trigger, new(x, -2, 24));
            trigger.Add(new cEffectTrigger { m_Effects = [Cannon(-7), Cannon(7)] });
        }
    }

    private static void AddFire(cIsland island, List<Vector3> flames)
    {
        const float Width = 60, Ceiling = 2000;
        SceneObject root = island.Object;
        // Takes the first and last flame as the near and far ends, so the list must be sorted by z
        // and not empty; Build checks the latter. Flames from -30 to 40 give a zone from -40 to
        // 60, and an autopilot gate at -100.
        float from = flames[0].Z - 10, to = flames[^1].Z + 20, middle = (from + to) / 2;
        SceneObject fire =
            Trigger(root, "Fire", Layers.FireZone, new(0, FireZoneHeight / 2, middle), new(Width, FireZoneHeight, to - from));
        // Flames are given in the island's space but hang under the zone, so the zone's own
        // position is taken off.
        foreach (Vector3 flame in flames)
            fire.AddChild("Flame", flame - fire.LocalPosition).LocalScale = new(FlameScale);
        island.m_FireTrigger = fire.Add<cFireTrigger>();
        island.m_ChallengeLevelConfetti = Effects.Celebration(root, new(0, 12, to));

        SceneObject target = root.AddChild("Fire camera target");
        target.Add(new cCameraDolly { m_fFrom = from - AutopilotLead, m_fTo = to - 10 });

        // No plane can climb over it, so that flying too high fails the challenge instead of skipping it.
        Trigger(root, "Autopilot", Layers.AutoPilotZone, new(0, 0, from - AutopilotLead), new(Width, Ceiling, 4))
            .Add(new cAutoPilotTrigger { m_CameraTarget = target });
    }

    private static void AddMovingPart(SceneObject root, MovingPart part)
    {
        // The pivot holds the place and yaw, and only the piece is animated. With a single object,
        // the clips would overwrite its placement.
        SceneObject pivot = root.AddChild(part.Motion.ToString(), part.Position), piece = pivot.AddChild("Piece");
        pivot.LocalEuler = new(0, part.Yaw, 0);
        Draw(piece, part.Mesh, Scenery);

        // Linear easing keeps the speed constant, and 360 meets 0 without a jump when the clip
        // loops.
        Clip Round(Action<float> set) => new Clip().Key(set, (0, 0), (part.Period, 360, Ease.Linear)).Looping();
        // Starts and ends at -reach, so the loop closes after one full swing there and back. A
        // negative reach begins at the other extreme.
        Clip Sway(Action<float> set, float reach) =>
            new Clip().Key(set, (0, -reach), (part.Period / 2, reach), (part.Period, -reach)).Looping();
        Clip Bob(float reach) => Sway(y => piece.LocalPosition = new(0, y, 0), reach);
        // Rock tilts by 6 degrees about z and a third of that, 2 degrees, about x. The last case
        // bobs by 0.5 and also takes in Float.
        var controller = AnimatorController.Playing(part.Motion switch
        {
            Motion.Spin => Round(angle => piece.LocalEuler = new(0, 0, angle)),
            Motion.Turn => Round(angle => piece.LocalEuler = new(0, angle, 0)),
            Motion.Rock => Sway(angle => piece.LocalEuler = new(angle / 3, 0, angle), 6),
            _ => Bob(0.5f),
        });
        var animator = pivot.Add(new Animator { Controller = controller });
        if (part.Motion != Motion.Float)
            return;

        // Balloons on the flight line keep close to their colliders; the others roam.
        controller.Any.To(controller.State("Roaming", Bob(-1.5f))).When("State", 1);
        // The test is for exactly 0: a balloon even slightly off the centre line gets state 1, the
        // value that leads to the roaming clip with its wider bob of 1.5.
        pivot.Add(new HotAirBalloon { anim = animator, animState = part.Position.X == 0 ? 0 : 1 });
    }

    /// <summary>
    /// A null mesh adds nothing, so Build can pass on the layers that a model lacks. Without a
    /// range, the mesh is drawn out to the horizon.
    /// </summary>
    private static void Draw(SceneObject holder, Mesh? mesh, Material material, float range = SceneryRenderer.Horizon)
    {
        if (mesh is not null)
            holder.Add(new SceneryRenderer(mesh, range) { Material = material });
    }

    private static SceneObject Child(SceneObject root, string name, int layer) =>
        root.AddChild(new SceneObject(name) { Layer = layer });

    /// <summary>
    /// The centre goes into the object's position and not into the collider, so children of a zone
    /// are placed from its middle.
    /// </summary>
    private static SceneObject Trigger(SceneObject root, string name, int layer, Vector3 centre, Vector3 size)
    {
        SceneObject zone = Child(root, name, layer);
        zone.LocalPosition = centre;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        return zone;
    }
}
