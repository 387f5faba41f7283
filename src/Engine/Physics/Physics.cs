namespace Puddlejumper.Engine;

/// <summary>The door to the simulation: stepping it, its layer matrix, and questions about what is where.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal static PhysicsSpace Space { get; private set; } = new();

    /// <summary>The mask that selects the given layers in a query.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Sets whether two layers meet at all, as solids or as triggers. At first every pair does.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => Space.SetLayersCollide(first, second, collide);

    /// <summary>Moves the bodies, then reports what has begun and ceased to touch.</summary>
    internal static void Step(float seconds) => Space.Step(seconds);

    /// <summary>Finds the first collider along a ray, triggers included. Those that the ray starts in are passed over.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out Hit hit, float maxDistance, int layers = AllLayers) =>
        Cast(Volume.Sphere(origin, 0), Vector3.Normalize(direction) * maxDistance, out hit, layers);

    /// <summary>Finds the first collider that a moving volume meets. Those that it overlaps at the start are passed over.</summary>
    public static bool Cast(in Volume volume, Vector3 travel, out Hit hit, int layers = AllLayers)
    {
        hit = default;
        float earliest = float.PositiveInfinity;
        foreach (Collider collider in Space.Query(volume.Measure().Swept(travel), layers))
        {
            if (Separation.Sweep(volume, travel, collider.Placed, 0, out float fraction, out Separation at) &&
                fraction > 0 && fraction < earliest)
            {
                (earliest, hit) = (fraction, new Hit(collider, at.Point, at.Normal, fraction * travel.Length()));
            }
        }
        return earliest <= 1;
    }

    /// <summary>Tells whether a volume overlaps any collider, triggers included, and fills the list with all of them.</summary>
    public static bool Overlap(in Volume volume, List<Collider>? found = null, int layers = AllLayers)
    {
        found?.Clear();
        bool any = false;
        foreach (Collider collider in Space.Query(volume.Measure(), layers))
        {
            if (Separation.Between(volume, collider.Placed).Gap > 0)
                continue;
            found?.Add(collider);
            any = true;
        }
        return any;
    }

    [LoadHook]
    private static void Reset()
    {
        Space.Dispose();
        Space = new PhysicsSpace();
    }
}
