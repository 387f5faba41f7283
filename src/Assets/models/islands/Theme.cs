/*
 * Holds four fixed palettes, one of which Of picks for a game theme and IslandBuilder then reads
 * while drawing. Single colours are used directly, while arrays offer variants chosen by index,
 * usually through Paints.Cycle, which wraps any non-negative index round the array's length.
 * Themes may differ in colours and array lengths but must not change how many random numbers an
 * island draws, because its colliders are the same in all of them.
 */
namespace Puddlejumper.Assets;

/// <summary>The colours and kinds of tree that make one theme's islands.</summary>
internal sealed record Theme
{
    /// <summary>
    /// One shared instance serves all islands of the theme, and its arrays can be written to, so
    /// treat them as read-only. Repeated entries in Trees weight an even pick: Round fills three
    /// places of four.
    /// </summary>
    private static readonly Theme Grass = new()
    {
        Haze = Colour.Hex(0xCDF3FB),
        SeaTint = Colour.White,
        Ground = Colour.Hex(0x86D548),
        Verge = Colour.Hex(0x5DB83C),
        Cliff = Colours(0xD2A56E, 0xBC8C5C),
        Rock = Colours(0xA9A6B0, 0x9593A3),
        Sand = Colour.Hex(0xFFEBB0),
        Summit = Colour.Hex(0xFFFFFF),
        Path = Colour.Hex(0xF2DDA4),
        Tarmac = Colour.Hex(0x616B84),
        Stone = Colour.Hex(0xE6DFD2),
        Leaves = Colours(0x35AE4C, 0x5CC43C, 0x1F9A58),
        Walls = Colours(0xFFF8E8, 0xFFE9B0, 0xD8F0FF),
        Roofs = Colours(0xF0543F, 0xFF8040, 0x3D8FE0),
        Crops = Colours(0xF7D84A, 0x4FB840, 0xF27FAE),
        Trees = [TreeKind.Round, TreeKind.Round, TreeKind.Pine, TreeKind.Round],
    };

    /// <summary>
    /// A tint above 1 strengthens a channel: here the sea's red rises by half while its green falls
    /// by a fifth. With a single tree kind, Cycle gives SnowyPine for any valid index.
    /// </summary>
    private static readonly Theme Snow = new()
    {
        Haze = Colour.Hex(0xE6EEFF),
        SeaTint = new(1.5f, 0.8f, 0.98f),
        Ground = Colour.Hex(0xF6FBFF),
        Verge = Colour.Hex(0xD3E6FA),
        Cliff = Colours(0x8CA5CC, 0x748DBA),
        Rock = Colours(0x8DA2C8, 0x778CB8),
        Sand = Colour.Hex(0xCDEFFC),
        Summit = Colour.Hex(0xFFFFFF),
        Path = Colour.Hex(0xBDD3EE),
        Tarmac = Colour.Hex(0x566790),
        Stone = Colour.Hex(0xB9C6E0),
        Leaves = Colours(0x1F8A70, 0x2A9D86, 0x1B7570),
        Walls = Colours(0xD8483E, 0xB87848, 0xF2B840),
        Roofs = Colours(0xFFFFFF, 0xEAF4FF, 0xFFFFFF),
        Crops = Colours(0xB5E3F8, 0xD5E6FA, 0xA5D2F2),
        Trees = [TreeKind.SnowyPine],
        Icy = true,
    };

    private static readonly Theme Desert = new()
    {
        Haze = Colour.Hex(0xFFF6DA),
        SeaTint = new(0.9f, 1.06f, 0.93f),
        Ground = Colour.Hex(0xF9D384),
        Verge = Colour.Hex(0xEFB465),
        Cliff = Colours(0xE27D48, 0xC65A3A),
        Rock = Colours(0xE8905A, 0xCC6240),
        Sand = Colour.Hex(0xFFF0C8),
        Summit = Colour.Hex(0xFAD9A0),
        Path = Colour.Hex(0xE5A868),
        Tarmac = Colour.Hex(0x7A6875),
        Stone = Colour.Hex(0xFBE3BC),
        Leaves = Colours(0x3FAE58, 0x69BE48, 0x2F9E6C),
        Walls = Colours(0xFFF6E6, 0xF7BE94, 0xFFE2B8),
        Roofs = Colours(0x22B2C0, 0x2F7FD8, 0xE8683F),
        Crops = Colours(0x7FBE4C, 0xE09850, 0xB5C850),
        Trees = [TreeKind.Palm, TreeKind.Cactus, TreeKind.Palm],
        FlatRoofs = true,
    };

    /// <summary>
    /// Four leaf colours where the other themes have three: index 7 picks entry 3 here and entry 1
    /// there, for the same random draw.
    /// </summary>
    private static readonly Theme Fall = new()
    {
        Haze = Colour.Hex(0xFFE0CC),
        SeaTint = new(1.2f, 0.86f, 0.84f),
        Ground = Colour.Hex(0xE3B03C),
        Verge = Colour.Hex(0xD2762A),
        Cliff = Colours(0xA67866, 0x8A6058),
        Rock = Colours(0x9A8590, 0x836E7E),
        Sand = Colour.Hex(0xF2DAB0),
        Summit = Colour.Hex(0xFFF4EA),
        Path = Colour.Hex(0xF5D9A0),
        Tarmac = Colour.Hex(0x5F5870),
        Stone = Colour.Hex(0xD9C8BC),
        Leaves = Colours(0xE8432C, 0xFF8420, 0xB92F45, 0xFFC62E),
        Walls = Colours(0xFFF1DC, 0xF4DDC0, 0xC8503C),
        Roofs = Colours(0x54608F, 0x7A4668, 0x3F7580),
        Crops = Colours(0xF5D060, 0x9C5A34, 0xEE7A28),
        Trees = [TreeKind.Round, TreeKind.Poplar, TreeKind.Round],
        FallenLeaves = true,
    };

    public required Colour Haze { get; init; }

    /// <summary>Multiplies the colour of the open sea.</summary>
    public required Colour SeaTint { get; init; }

    /// <summary>
    /// Covers the tops of plateaus, mixed with a little Sand or Verge, and the foot of mountains.
    /// </summary>
    public required Colour Ground { get; init; }
    /// <summary>
    /// Colours the lip where a plateau's top turns into cliff, and the band above a mountain's
    /// foot.
    /// </summary>
    public required Colour Verge { get; init; }
    /// <summary>
    /// Taken in turn by stratum from the top down. It must not be empty, since Cycle would divide
    /// by zero.
    /// </summary>
    public required Colour[] Cliff { get; init; }
    public required Colour[] Rock { get; init; }
    public required Colour Sand { get; init; }
    /// <summary>
    /// Seen only on peaks that end in a point and reach a height of 24 or more.
    /// </summary>
    public required Colour Summit { get; init; }
    public required Colour Path { get; init; }
    public required Colour Tarmac { get; init; }
    public required Colour Stone { get; init; }
    public required Colour[] Leaves { get; init; }
    public required Colour[] Walls { get; init; }
    public required Colour[] Roofs { get; init; }
    public required Colour[] Crops { get; init; }
    public required TreeKind[] Trees { get; init; }
    /// <summary>
    /// These switches are not required, so a theme that leaves one out gets false.
    /// </summary>
    public bool FlatRoofs { get; init; }
    public bool FallenLeaves { get; init; }
    public bool Icy { get; init; }

    /// <summary>
    /// Any value without an arm of its own, even an undefined one, gets Grass rather than an
    /// exception.
    /// </summary>
    public static Theme Of(GameEnums.eThemes theme) => theme switch
    {
        GameEnums.eThemes.SNOW => Snow,
        GameEnums.eThemes.DESERT => Desert,
        GameEnums.eThemes.FALL => Fall,
        _ => Grass,
    };

    private static Colour[] Colours(params uint[] values) => Array.ConvertAll(values, value => Colour.Hex(value));
}
