/*
 * Builds three stacks of light, loose props under a landing zone. AddAll makes each one through
 * AddSet, which parents the pieces to an inactive set and lists their bodies in that set's
 * trigger. The caller gets the triggers back, and a set's props stay out of play until its parent
 * object is activated.
 */
namespace Puddlejumper.Assets;

/// <summary>The sets of loose things that may stand just beyond the landing zone.</summary>
internal static class RunwayProps
{
    private const float Mass = 0.15f;

    private static Mesh Cone => field ??= Props.Draw("Cone", model =>
    {
        var orange = Colour.Hex(0xFF7A1F);
        model.Box(new(0f, -0.55f, 0f), new(0.9f, 0.1f, 0.9f), orange);
        model.Lathe([new(0.36f, -0.5f), new(0.26f, -0.1f), new(0.18f, 0.22f), new(0.07f, 0.6f)],
            (band, _) => band == 1 ? Colour.White : orange, 8);
    });

    private static Mesh Crate => field ??= Props.Draw("Crate", model =>
    {
        model.BevelledBox(Vector3.Zero, new(1.1f), 0.08f, Colour.Hex(0xE8A95C));
        // The pale band stands 0.01 proud of the crate on four sides, so that no faces coincide
        // and flicker.
        model.Box(Vector3.Zero, new(0.22f, 1.12f, 1.12f), Colour.Hex(0xFFF1C9));
    });

    private static Mesh Barrel => field ??= Props.Draw("Barrel", model => model.Lathe(
        [new(0.42f, -0.6f), new(0.5f, -0.2f), new(0.5f, 0.2f), new(0.42f, 0.6f)],
        (band, _) => Colour.Hex(band == 1 ? 0xFFFFFFu : 0x2F8FF0u), 10));

    public static IEnumerable<cRunwayPhysicsExplodeTrigger> AddAll(SceneObject zone) =>
    [
        AddSet(zone, Cone, spacing: 1.6f, rows: [7]),
        AddSet(zone, Crate, spacing: 1.25f, rows: [4, 3, 2]),
        AddSet(zone, Barrel, spacing: 1.15f, rows: [5, 4]),
    ];

    /// <summary>Rows across the runway, each standing on the one before.</summary>
    private static cRunwayPhysicsExplodeTrigger AddSet(SceneObject zone, Mesh mesh, float spacing, int[] rows)
    {
        var set = zone.AddChild($"{mesh.Name} set");
        set.Active = false;
        var trigger = set.AddChild("Trigger", new Vector3(0f, 0f, -0.6f)).Add<cRunwayPhysicsExplodeTrigger>();
        trigger.Object.AddTrigger(Layers.RunwayPropsTrigger, new BoxCollider { Size = new Vector3(12f, 5f, 0.5f) });

        for (int row = 0; row < rows.Length; row++)
        {
            for (int i = 0; i < rows[row]; i++)
            {
                // Centres each row on x = 0 and lifts it by whole mesh heights, which needs meshes
                // drawn around their middle. Four crates at 1.25 run from -1.875 to 1.875 and the
                // three above from -1.25 to 1.25, so each upper crate straddles a joint.
                var place = new Vector3((i - (rows[row] - 1) / 2f) * spacing, (row + 0.5f) * mesh.Bounds.Size.Y, 0f);
                trigger.m_RunwayPhysicsObjects.Add(
                    set.AddMesh(mesh, position: place).AddLooseBox(Layers.RunwayProps, mesh.Bounds, Mass));
            }
        }
        return trigger;
    }
}
