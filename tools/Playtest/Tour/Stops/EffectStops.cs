/*
 * Films particle effects one at a time on a simple box model of a plane. Show lists the effects,
 * each with a flight speed, a running time and an action that attaches and starts it. Film builds
 * a fresh plane for each, runs the game for that time, takes one picture and destroys the plane,
 * so no effect shares its plane with another.
 */
namespace Puddlejumper.Playtest;

/// <summary>Each particle effect over a plain sea, from where the player would see it.</summary>
internal static class EffectStops
{
    private const float FlightSpeed = 40;
    /// <summary>
    /// Half the width of the wing box that Film builds, which is 2 * 2 = 4 wide, so the trails
    /// start at its very ends.
    /// </summary>
    private static readonly Vector3 WingTip = new(2, 0, 0);
    /// <summary>
    /// The plane flies towards +Z, so this is 7 to the side, 7 above and 19 behind it.
    /// </summary>
    private static readonly Vector3 CameraOffset = new(7, 7, -19);

    [TourStop("effects", Studio = true)]
    private static void Show(Tour tour)
    {
        Camera.Main!.Background = Colour.Hex(0x2FB7D4);
        foreach (int tier in Enumerable.Range(1, 5))
            Film(tour, $"contrail-{tier}", FlightSpeed, 1, plane => OnBothWings(tip => Effects.Contrail(plane, tier, tip)));
        Film(tour, "glide", FlightSpeed, 1, plane => OnBothWings(tip => Effects.GlideTrail(plane, tip)));
        Film(tour, "speed", FlightSpeed, 1, plane => Effects.SpeedTrail(plane, default).Emitting = true);
        Film(tour, "braking", FlightSpeed * 0.6f, 1, plane => Effects.BrakingSmoke(plane, -Vector3.UnitY / 2).Emitting = true);
        Film(tour, "scoop", FlightSpeed, 1, plane => Effects.WaterScoop(plane, -Vector3.UnitY).Emitting = true);
        Film(tour, "release", FlightSpeed, 1, plane => Effects.WaterRelease(plane, default).Emitting = true);
        Film(tour, "hoop", FlightSpeed, 0.4f, plane => Effects.HoopConfetti(plane, default).Active = true);
        Film(tour, "near-miss", FlightSpeed, 0.2f, plane => Effects.NearMiss(plane, default).Active = true);
        Film(tour, "sparkle", 0, 0.2f, plane => Effects.Sparkle(plane, default).Active = true);
        // The same explosion is filmed twice from its start, at a quarter of a second and at a
        // full second, to show two stages of it.
        Film(tour, "explosion-early", 0, 0.25f, plane => Effects.Explosion(plane, default).Active = true);
        Film(tour, "explosion-late", 0, 1, plane => Effects.Explosion(plane, default).Active = true);
        Film(tour, "celebration", 0, 1, plane => Effects.Celebration(plane, new Vector3(-15, -20, 60)).Active = true);
        Film(tour, "welcome", 0, 0.6f, plane => Effects.Welcome(plane, new Vector3(-3, 0, 0)).Active = true);
        Film(tour, "fire", 0, 3, plane => Effects.Fire(plane, new Vector3(-8, -12, 30)));
    }

    /// <summary>
    /// Both systems are created before either is switched on: add runs for one tip, then the other,
    /// and only then is true assigned to each.
    /// </summary>
    private static void OnBothWings(Func<Vector3, ParticleSystem> add) => add(WingTip).Emitting = add(-WingTip).Emitting = true;

    private static void Film(Tour tour, string name, float speed, float seconds, Action<SceneObject> start)
    {
        var plane = SceneObject.Create("Stand-in");
        var model = new ModelBuilder();
        model.Box(Vector3.Zero, new Vector3(0.8f, 0.8f, 3.4f), Colour.Hex(0xF2453D));
        model.Box(Vector3.Zero, new Vector3(2 * WingTip.X, 0.15f, 1), Colour.White);
        plane.Add(new MeshRenderer(model.ToMesh(), new Material("Stand-in", Shader.Lit)));
        plane.Add(new Body { Steered = true, UseGravity = false, Velocity = Vector3.UnitZ * speed });

        // Started before the game runs, so the effect is exactly that many seconds old in the
        // picture.
        start(plane);
        tour.Game.Run(seconds);
        // The position is read after the run, so the camera keeps the same view of the plane
        // however far it has flown.
        tour.ShootFrom(name, plane.Position + CameraOffset, plane.Position + Vector3.UnitZ * 4, fieldOfView: 60);
        plane.Destroy();
    }
}
