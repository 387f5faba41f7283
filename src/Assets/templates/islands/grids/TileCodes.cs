using System.Text.RegularExpressions;
using MeshGeneration.Tiling;
using static MeshGeneration.Tiling.TileType;

namespace Puddlejumper.Assets;

/// <summary>What is set out on a plain tile.</summary>
internal enum Lot { None, Park, Houses, Field, Pond, CarPark }

/// <summary>A tile of a map: what the generator builds there, and what is set out on it.</summary>
internal readonly record struct MapTile(TileType Type, int Orientation = 0, int Variant = 0, Lot Lot = Lot.None)
{
    public bool IsLand => Type is > bridge_rail and not ramp_mainroad_high;

    public float TowerHeight => Type switch
    {
        skyscraper_tiny => 10,
        skyscraper_small => 19.5f,
        skyscraper => 29.5f,
        skyscraper_medium => 40,
        skyscraper_huge or hill_skyscraper_huge => 60.5f,
        _ => 0,
    };

    /// <summary>The level deck that crosses the tile, if any.</summary>
    public BridgeDeck? Deck => Type switch
    {
        bridge_mainroad or plain_bridge_mainroad => new(Orientation, 7, IsRail: false),
        bridge_mainroad_high or plain_bridge_mainroad_high or hill_bridge_mainroad_high => new(Orientation, 14, IsRail: false),
        bridge_rail or plain_bridge_rail => new(Orientation, 7, IsRail: true),
        mainroad_straight_bridge_mainroad => new(Orientation + 1, 7, IsRail: false),
        mainroad_straight_bridge_rail => new(Orientation + 1, 7, IsRail: true),
        mainroad_tunnel_bridge_mainroad_high => new(Orientation + 1, 14, IsRail: false),
        _ => null,
    };

    /// <summary>Whether a straight road runs along the tile's own z at ground level, under the open sky or a bridge.</summary>
    public bool IsStraightRoad => Type is mainroad_straight or mainroad_straight_bridge_mainroad or mainroad_straight_bridge_rail;
}

/// <summary>A deck runs along z after its quarter turns.</summary>
internal readonly record struct BridgeDeck(int Turns, float Top, bool IsRail)
{
    public float Underside => Top - 2;
    public float Width => IsRail ? 10 : 16.5f;
}

/// <summary>
/// The notation of a map's tiles: a two-letter code, then optionally an arrow (^ > v &lt;) for the way the tile's far side
/// points, a digit for a tower's colour or a railway's detail, a letter for the ground, and * for a tile that fades.
/// </summary>
internal static partial class TileCodes
{
    private const string Arrows = "^>v<", Grounds = "gsaw";

    private static readonly Dictionary<string, MapTile> Legend = new()
    {
        ["~~"] = new(Empty),
        [".."] = new(plain),
        ["pk"] = new(plain, Lot: Lot.Park),
        ["hs"] = new(plain, Lot: Lot.Houses),
        ["fd"] = new(plain, Lot: Lot.Field),
        ["pd"] = new(plain, Lot: Lot.Pond),
        ["cp"] = new(plain, Lot: Lot.CarPark),
        ["hi"] = new(hill),
        ["hc"] = new(hill_corner),
        ["rd"] = new(mainroad_straight),
        ["rc"] = new(mainroad_curve),
        ["rx"] = new(mainroad_intersection),
        ["rt"] = new(mainroad_intersection_t),
        ["rb"] = new(mainroad_straight_bridge_mainroad),
        ["rr"] = new(mainroad_straight_bridge_rail),
        ["te"] = new(mainroad_tunnel_entrance),
        ["tu"] = new(mainroad_tunnel),
        ["tb"] = new(mainroad_tunnel_bridge_mainroad_high),
        ["ra"] = new(rail_straight),
        ["lc"] = new(rail_mainroad_crossing),
        ["sl"] = new(bridge_mainroad_low),
        ["sb"] = new(bridge_mainroad),
        ["sh"] = new(bridge_mainroad_high),
        ["sr"] = new(bridge_rail),
        ["su"] = new(ramp_mainroad_high),
        ["lb"] = new(plain_bridge_mainroad),
        ["lh"] = new(plain_bridge_mainroad_high),
        ["lr"] = new(plain_bridge_rail),
        ["lu"] = new(plain_ramp_mainroad_high),
        ["hb"] = new(hill_bridge_mainroad_high),
        ["TT"] = new(skyscraper_tiny),
        ["TS"] = new(skyscraper_small),
        ["TN"] = new(skyscraper),
        ["TM"] = new(skyscraper_medium),
        ["TH"] = new(skyscraper_huge),
        ["hH"] = new(hill_skyscraper_huge),
    };

    public static MapTile? Parse(string token)
    {
        GroupCollection parts = Token().Match(token).Groups;
        if (!Legend.TryGetValue(parts[1].Value, out MapTile tile))
            return null;

        // An absent part is the empty text, which is found at index 0.
        int Index(string choices, int part) => choices.IndexOf(parts[part].Value, StringComparison.Ordinal);
        int variant = Index("01234567", 3) | Index(Grounds, 4) << TileVariants.ColourShift | parts[5].Length * TileVariants.Fading;
        return tile with { Orientation = Index(Arrows, 2), Variant = variant };
    }

    [GeneratedRegex(@"^(..)([\^>v<]?)([0-7]?)([gsaw]?)(\*?)$")]
    private static partial Regex Token();
}
