namespace Puddlejumper.Assets;

/// <summary>One file of data/islands, as it is written. Places are (x, z) from the island's origin.</summary>
internal sealed record IslandPlan
{
    public required cLevelManager.eIslandType Type { get; init; }

    /// <summary>The x of the first column's centre.</summary>
    [field: Limit(eQuantity.Finite)] public required float Left { get; init; }

    /// <summary>The tiles as seen from above, farthest row first; see <see cref="TileCodes"/>.</summary>
    public required string[] Map { get; init; }

    public Connector[] Connectors { get; init; } = [];
    public Stack[] Containers { get; init; } = [];
    public Billboard[] Billboards { get; init; } = [];
    public Prop[] Props { get; init; } = [];
    public NearMiss[] NearMisses { get; init; } = [];
    public Profile[] OcclusionProfiles { get; init; } = [];

    /// <summary>A runway type is a stretch of motorway: it lies in farmland, and its road can be landed on.</summary>
    public bool IsMotorway => Type <= cLevelManager.eIslandType.ISLAND_RUNWAY_20;

    /// <summary>A glazed bridge, 11 high, along a row or a column from one tile's centre to another's.</summary>
    public sealed record Connector([field: Limit(eQuantity.Place)] Vector2 From, [field: Limit(eQuantity.Place)] Vector2 To, [field: Limit(eQuantity.Finite)] float Bottom, bool Fading = false);

    /// <summary>Layers from the top down, one digit (a colour, 1 to 4) or a dot for each slot.</summary>
    public sealed record Stack([field: Limit(eQuantity.Place)] Vector2 At, string[] Layers);

    public sealed record Billboard([field: Limit(eQuantity.Place)] Vector2 At, Billboards.Poster Poster, [field: Limit(eQuantity.Finite)] float Foot = 0);

    public sealed record Prop(PropKind Kind, [field: Limit(eQuantity.Place)] Vector2 At, [field: Limit(eQuantity.Finite)] float Height = 0);

    /// <summary>A zone on the flight line, between two heights.</summary>
    public sealed record NearMiss([field: Limit(eQuantity.Finite)] float Z, [field: Limit(eQuantity.Finite)] float Bottom, [field: Limit(eQuantity.Finite)] float Top);

    /// <summary>A box that nothing can be seen through, standing on the ground.</summary>
    public sealed record Profile([field: Limit(eQuantity.Place)] Vector2 At, [field: Limit(eQuantity.Finite)] Vector3 Size);

    public enum PropKind { Train, Gantry, Freighter, Sailboat, Turbine, Windmill, Church, Hangar, FuelTank, Silo }
}
