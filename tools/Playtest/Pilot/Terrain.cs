namespace Puddlejumper.Playtest;

/// <summary>
/// A side view of the solids along the flight line, probed a column at a time as the pilot looks ahead. One terrain covers
/// everything that moves together: the still islands, or one drifting island.
/// </summary>
internal sealed class Terrain(float startZ, float drift, Func<Collider, bool> covers)
{
    /// <summary>The heights that a column describes run from here up, a unit to each bit.</summary>
    public const float Floor = -8f;
    public const float Ceiling = Floor + 127f;

    private const float ColumnLength = 2f;

    /// <summary>The plane's body and a margin for error, which every probe is grown by.</summary>
    private static readonly Vector3 Clearance = new(2.4f, 2.2f, 4.4f);

    private readonly List<Column?> columns = [];
    private readonly List<Collider> found = [];

    /// <param name="Blocked">The heights at which the plane would hit something other than the runway below it.</param>
    /// <param name="Runway">The island whose runway is underneath, if any.</param>
    /// <param name="Land">Whether anything at all stands between the sky and the sea.</param>
    public sealed record Column(UInt128 Blocked, cIsland? Runway, float RunwayHeight, bool Land)
    {
        public bool Blocks(float y) => Land && ((Blocked >> (int)(y - Floor)) & UInt128.One) != UInt128.Zero;
    }

    /// <summary>Units a second along z.</summary>
    public float Drift => drift;

    /// <summary>Where the plane is sideways at a given z: on the curve, less the little that it lags behind it.</summary>
    public static float FlightLineX(float z) =>
        Main.LevelManager.IsNormalLevel ? Main.LevelManager.GetWorldCurvePositionX(z - 2f) : Main.Player.Object.Position.X;

    /// <summary>What will be at this z in so many seconds.</summary>
    public Column At(float z, float seconds)
    {
        int index = Math.Max(0, (int)((z - drift * seconds - startZ) / ColumnLength));
        while (columns.Count <= index)
            columns.Add(null);
        return columns[index] ??= Probe(startZ + (index + 0.5f) * ColumnLength);
    }

    private Column Probe(float z)
    {
        float x = FlightLineX(z);
        int solids = Physics.Mask(Layers.Hazard, Layers.Ground, Layers.Runway);
        if (!Touches(x, z, Floor, Ceiling, solids))
            return new Column(UInt128.Zero, null, 0f, Land: false);

        cIsland? runway = null;
        if (Physics.Raycast(new Vector3(x, Ceiling, z), -Vector3.UnitY, out var hit, Ceiling - Floor, Physics.Mask(Layers.Runway))
            && covers(hit.Collider))
        {
            runway = hit.Collider.Object.GetInParents<cIsland>();
            solids = Physics.Mask(Layers.Hazard);
        }

        // What a runway rests on is no obstacle to a plane that lands on it.
        float lowest = runway is null ? Floor : MathF.Round(hit.Point.Y) + 2f;
        var blocked = BlockedBetween(x, z, (int)(lowest - Floor), (int)(Ceiling - Floor), solids);
        return new Column(blocked, runway, runway is null ? 0f : hit.Point.Y, Land: true);
    }

    private UInt128 BlockedBetween(float x, float z, int fromBit, int toBit, int layers)
    {
        if (!Touches(x, z, Floor + fromBit, Floor + toBit, layers))
            return UInt128.Zero;
        if (toBit - fromBit == 1)
            return UInt128.One << fromBit;
        int middle = (fromBit + toBit) / 2;
        return BlockedBetween(x, z, fromBit, middle, layers) | BlockedBetween(x, z, middle, toBit, layers);
    }

    private bool Touches(float x, float z, float bottom, float top, int layers)
    {
        var size = new Vector3(0f, top - bottom, ColumnLength) + Clearance;
        Physics.Overlap(Volume.Box(new Vector3(x, (bottom + top) / 2f, z), Quaternion.Identity, size), found, layers);
        return found.Exists(covers.Invoke);
    }
}
