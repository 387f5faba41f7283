namespace Puddlejumper.Assets;

/// <summary>One island type in one theme: its meshes and everything that a copy of it must carry. Shared by all copies.</summary>
internal sealed class IslandModel
{
    public Mesh Scenery { get; set; } = null!;

    /// <summary>Trees, bushes and stones: half of an island's triangles, which distant islands do without.</summary>
    public Mesh? Foliage { get; set; }

    /// <summary>Soft shadows on the ground.</summary>
    public Mesh? Shadows { get; set; }

    /// <summary>The pale water and surf round the coast.</summary>
    public Mesh? Shallows { get; set; }

    /// <summary>Pools of lamplight, seen at night.</summary>
    public Mesh? Glows { get; set; }

    public List<Solid> Solids { get; } = [];

    public List<Zone> NearMisses { get; } = [];

    public List<MovingPart> MovingParts { get; } = [];

    public List<Vector3> Flames { get; } = [];

    /// <summary>The runway is centred on the origin; 0 when there is none.</summary>
    public float RunwayLength { get; set; }

    public Vector3 Drift { get; set; }

    public enum Motion
    {
        /// <summary>About the part's own z axis, like a mill's sails.</summary>
        Spin,

        /// <summary>About the vertical, like a radar dish.</summary>
        Turn,

        /// <summary>Rocking on the water.</summary>
        Rock,

        /// <summary>Rising and sinking as a hot-air balloon.</summary>
        Float,
    }

    /// <summary>The convex hull of some points: open ground beside a runway, or a hazard.</summary>
    public sealed record Solid(Vector3[] Points, bool IsGround);

    public sealed record Zone(Vector3 Centre, Vector3 Size);

    public sealed record MovingPart(Mesh Mesh, Vector3 Position, float Yaw, Motion Motion, float Period);
}
