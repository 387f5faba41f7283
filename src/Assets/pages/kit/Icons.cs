/*
 * Draws the game's icons from vector paths and serves them as shared sprites. Each field hands
 * Sketch.Icon a chain of calls on a 100 by 100 sheet, where every shape becomes a layer and later
 * layers cover earlier ones. The ink outlines of all layers are painted before any fill, so
 * whatever sticks out widens the silhouette. Edged, Faint and Within change just the newest layer,
 * so their place in a chain matters. Drawings that take colours or are inserted into other icons
 * are methods at the end, and Challenge maps a kind of challenge to one of the finished sprites.
 */
namespace Puddlejumper.Assets;

/// <summary>The drawn icons. This file has the things of the game; the white symbols on buttons are beside it.</summary>
public static partial class Icons
{
    /// <summary>
    /// Ink is the colour that Sketch uses for its outlines, so details drawn with it match them.
    /// </summary>
    private const uint Ink = Palette.InkRgb, White = 0xFFFFFF, Frost = 0xD9E8FA, Steel = 0x9FB4D0;
    private const uint Lemon = 0xFFEE6B, Gold = 0xFFB81F, Amber = 0xF08A12;
    /// <summary>
    /// Mostly used as a lighter top and a darker bottom: Coral over Red, Aqua over Blue, Lime over
    /// Green.
    /// </summary>
    private const uint Coral = 0xFF7A6B, Red = 0xE8353F, Aqua = 0x7FE6FF, Blue = 0x2496F2, Lime = 0x9BEF55, Green = 0x35B844;

    public static readonly Sprite Coin = Sketch.Icon(DrawCoin);

    /// <summary>
    /// The second coin lies in front. Insert gives the first layer of what it adds an ink edge,
    /// which parts this coin from the one behind.
    /// </summary>
    public static readonly Sprite Coins = Sketch.Icon(s => s
        .Insert(DrawCoin, 66, 34, 0.62f).Insert(DrawCoin, 38, 60, 0.76f));

    /// <summary>
    /// The facets overshoot the gem and are cut back to it. Within counts layers backwards: the
    /// last facet is the fifth layer, so Within(4) reaches the gem's outline. A facet added in
    /// between needs a higher count.
    /// </summary>
    public static readonly Sprite Diamond = Sketch.Icon(s => s
        .Shape("M27 17H73L93 41 50 90 7 41Z", 0x5FD9FF, 0x1F8DF0, round: 3)
        .Shape("M25 14H50L31 41H3Z", 0xA9F0FF).Within()
        .Shape("M50 14 69 41H31Z", 0xE2FBFF)
        .Shape("M31 41H69L50 92Z", 0x8CE9FF, 0x45B8FA)
        .Shape("M69 41H98L50 95Z", 0x1E86E8).Within(4)
        .Star(27, 27, 10, White, points: 4, waist: 0.25f));

    public static readonly Sprite Star = Sketch.Icon(s => s
        .Star(50, 54, 50, Lemon, Amber)
        .Star(50, 52, 37, 0xFFF6A0, 0xFFC62B)
        .Shine("M44 35 49 25"));

    /// <summary>
    /// Has the centre and radius of the outer star in Star, so the two silhouettes match and can be
    /// swapped without a jump.
    /// </summary>
    public static readonly Sprite EmptyStar = Sketch.Icon(s => s.Star(50, 54, 50, 0x3B568F, 0x5673AD));

    /// <summary>
    /// The spout and the hose come first so that the can hides their inner ends.
    /// </summary>
    public static readonly Sprite Fuel = Sketch.Icon(s => s
        .Line("M29 26 18 13", 13, Lemon, Gold)
        .Line("M50 24V11H72Q79 11 79 18V30", 8, Coral, Red)
        .Shape("M23 36 38 27H77V88H23Z", Coral, Red, round: 6).Edged()
        .Shape("M51 37Q66 56 66 66A15 15 0 0 1 36 66Q36 56 51 37Z", White, 0xFFE3C4)
        .Shine("M25 42V56", 4));

    public static readonly Sprite Agility = Sketch.Icon(s => s
        .Shape("M60 7 20 56H46L38 93 80 41H54Z", Lemon, Gold, round: 4)
        .Shine("M49 25 33 45", 4));

    public static readonly Sprite Passengers = Sketch.Icon(s => s
        .Insert(p => DrawPerson(p, Lime, Green, 0x6B4226), 70, 42, 0.74f)
        .Insert(p => DrawPerson(p, Coral, Red, 0xFFC93C), 37, 54, 0.88f));

    public static readonly Sprite Video = Sketch.Icon(s => s
        .Box(6, 18, 88, 66, 16, White, Frost)
        .Shape("M41 37 64 51 41 65Z", Coral, Red, round: 4));

    /// <summary>
    /// The awning has four scallops, each 22.5 wide, from x = 5 to 95. The white stripes take the
    /// second and fourth, run on below the hem, and are cut to its curves by Within, which must
    /// directly follow the awning's layer.
    /// </summary>
    public static readonly Sprite Shop = Sketch.Icon(s => s
        .Box(15, 40, 70, 52, 6, White, Frost)
        .Box(24, 59, 20, 33, 4, Aqua, Blue).Box(52, 59, 25, 19, 4, Lemon, Gold)
        .Shape("M18 10H82L95 38A11.25 12 0 0 1 72.5 38A11.25 12 0 0 1 50 38A11.25 12 0 0 1 27.5 38A11.25 12 0 0 1 5 38Z", Coral, Red)
        .Edged()
        .Shape("M34 8H50V55H27.5V38ZM66 8H99V55H72.5V38Z", White, Frost).Within());

    /// <summary>
    /// Turn moves only what is already drawn, so it comes last; a negative angle leans the card
    /// anticlockwise.
    /// </summary>
    public static readonly Sprite Postcard = Sketch.Icon(s => s
        .Box(7, 19, 86, 62, 7, 0xFFFFFF, 0xFFF0D0)
        .Box(14, 26, 72, 48, 3, 0x4FB8FF, 0xC8F2FF)
        .Disc(72, 39, 7, 0xFFE85C)
        .Shape("M20 64 38 36 50 53 56 47 68 64Z", 0x7FDB45, 0x2FA83C)
        .Box(14, 62, 72, 12, 3, 0x22C7D6, 0x169FCF)
        .Turn(-8));

    public static readonly Sprite Lock = Sketch.Icon(s => s
        .Line("M31 46V32A19 19 0 0 1 69 32V46", 11, White, Steel)
        .Box(15, 42, 70, 51, 13, Lemon, Gold).Edged()
        .Disc(50, 62, 8, Ink).Line("M50 64V77", 7, Ink));

    public static readonly Sprite Water = Sketch.Icon(s => s
        .Shape("M50 7Q81 43 81 62A31 31 0 0 1 19 62Q19 43 50 7Z", Aqua, Blue, round: 2)
        .Shine("M30 62Q30 75 41 80", 6));

    /// <summary>
    /// The white box spans the sheet down to y = 34; trimming it to the horseshoe leaves just the
    /// two tips white. Untrimmed, its outline would also spoil the silhouette.
    /// </summary>
    public static readonly Sprite Magnet = Sketch.Icon(s => s
        .Shape("M16 14H37V54A13 13 0 0 0 63 54V14H84V54A34 34 0 0 1 16 54Z", Coral, Red, round: 2)
        .Box(0, 0, 100, 34, 0, White, Frost).Within()
        .Shine("M24 50Q23 66 33 74", 4).Turn(30));

    public static readonly Sprite Flame = Sketch.Icon(DrawFlame);

    /// <summary>
    /// After its own tilt the plane's propeller reaches about x = 102. Shrinking it to 0.96 and
    /// moving its middle to 47 brings that back to about 97.
    /// </summary>
    public static readonly Sprite Plane = Sketch.Icon(s => s.Insert(DrawPlane, 47, 50, 0.96f));

    /// <summary>
    /// Rounding by 2 grows the cloth to x 22 to 90 and y 10 to 62. The outer checks stop at those
    /// edges, so they need no trimming; change both together.
    /// </summary>
    public static readonly Sprite Flag = Sketch.Icon(s => s
        .Shape("M24 12H88V60H24Z", White, Frost, round: 2)
        .Shape("M24 10H40V28H24ZM56 10H72V28H56ZM40 28H56V44H40ZM72 28H90V44H72ZM24 44H40V62H24ZM56 44H72V62H56Z", 0x2C4478)
        .Line("M19 10V91", 9, Lemon, Amber).Edged());

    public static readonly Sprite Trophy = Sketch.Icon(s => s
        .Line("M28 20H10Q9 46 33 48M72 20H90Q91 46 67 48", 7, Gold, Amber)
        .Box(43, 56, 14, 24, 0, Amber).Box(27, 77, 46, 15, 6, Lemon, Gold)
        .Shape("M27 10H73V36A23 25 0 0 1 27 36Z", Lemon, Gold, round: 2).Edged()
        .Star(50, 34, 15, White));

    /// <summary>
    /// The bow comes first so that the lid covers its knot, and the upright band last, from the
    /// lid's top at y = 30 to the box's foot at 92.
    /// </summary>
    public static readonly Sprite Gift = Sketch.Icon(s => s
        .Line("M50 30Q36 4 26 14T50 30Q64 4 74 14T50 30", 7, Lemon, Gold)
        .Box(16, 46, 68, 46, 8, 0xC98BFF, 0x8E4BE8).Box(9, 30, 82, 21, 7, 0xDCA9FF, 0xB070F8).Edged()
        .Box(42, 30, 16, 62, 0, Lemon, Gold));

    public static readonly Sprite Clock = Sketch.Icon(s => s
        .Disc(50, 50, 44, Aqua, Blue).Disc(50, 50, 34, White, Frost).Line("M50 28V51L65 60", 7, Ink));

    public static readonly Sprite Warning = Sketch.Icon(s => s
        .Shape("M50 16 88 82H12Z", Lemon, Gold, round: 8).Line("M50 35V58", 10, Ink).Disc(50, 75, 6, Ink));

    /// <summary>
    /// The ink box covers the right half of the sheet. Trimmed to the shield and made faint, it
    /// shades that side.
    /// </summary>
    public static readonly Sprite Shield = Sketch.Icon(s => s
        .Shape("M50 8Q66 19 85 19V48Q85 77 50 92Q15 77 15 48V19Q34 19 50 8Z", Aqua, Blue, round: 3)
        .Box(50, 0, 50, 100, 0, Ink).Within().Faint(0.12f)
        .Line("M33 50 46 63 68 37", 10, White));

    /// <summary>
    /// The ring's stroke spans radius 35 to 45 and so covers the disc's rim at 44. The slash ends
    /// about 38 from the middle, inside the ring's band.
    /// </summary>
    public static readonly Sprite NoAdverts = Sketch.Icon(s => s
        .Disc(50, 50, 44, White, Frost)
        .Line("M25 62 34 38 43 62M28 56H40M54 38V62H60Q73 62 73 50T60 38Z", 6.5f, Ink)
        .Line("M50 10A40 40 0 1 0 50 90A40 40 0 1 0 50 10", 10, Coral, Red).Line("M23 23 77 77", 7, Coral, Red));

    public static readonly Sprite Finger = Sketch.Icon(s => s
        .Shape("M36 14A7.5 7.5 0 0 1 51 14V40A7 7 0 0 1 63 43A7 7 0 0 1 74 47A6.5 6.5 0 0 1 85 52V68Q85 80 77 90H44"
            + "Q32 78 18 61A7 7 0 0 1 28 52L36 60Z", White, Frost, round: 1.5f)
        .Line("M52 43V54M63 46V56M74 49V58", 2.6f, Steel)
        .Box(40, 85, 42, 11, 4, Aqua, Blue).Edged());

    /// <summary>
    /// Faint reaches one layer only, so each spot needs its own call.
    /// </summary>
    public static readonly Sprite LongHaul = Sketch.Icon(s => s
        .Shape("M46 9A43 43 0 1 0 89 64A34 34 0 0 1 46 9Z", 0xFFF7C2, 0xFFD04A, round: 2)
        .Disc(24, 58, 6, Amber).Faint(0.35f).Disc(45, 78, 4.5f, Amber).Faint(0.35f)
        .Star(73, 28, 17, White, Frost, points: 4, waist: 0.35f));

    /// <summary>
    /// The windows are short strokes in a single layer; round caps make a stroke 5 long and 7 wide
    /// come out 12 tall.
    /// </summary>
    public static readonly Sprite City = Sketch.Icon(s => s
        .Box(6, 42, 30, 50, 4, Coral, Red).Box(64, 30, 30, 62, 4, 0xC98BFF, 0x8E4BE8)
        .Box(31, 8, 38, 84, 5, Aqua, Blue).Edged()
        .Line("M42 21V26M58 21V26M42 39V44M58 39V44M42 57V62M58 57V62M17 54V58M17 71V75M83 43V47M83 60V64", 7, 0xFFF7C2)
        .Box(43, 76, 14, 16, 2, Ink));

    public static readonly Sprite Carrier = Sketch.Icon(s => s
        .Line("M67 28V12M59 18H75", 4, White).Box(55, 26, 25, 24, 4, White, Frost).Line("M62 35H73", 5, Blue)
        .Shape("M9 52H91L80 78H24Z", Steel, 0x62789E, round: 2).Box(4, 45, 92, 9, 4, Lemon, Gold).Edged()
        .Shape("M7 76Q18 66 29 76Q40 66 50 76Q61 66 72 76Q83 66 93 76V88H7Z", Aqua, Blue, round: 2).Edged());

    public static readonly Sprite Emergency = Sketch.Icon(s => s
        .Line("M50 7V12M17 18 21 23M83 18 79 23", 7, Lemon)
        .Shape("M24 76V54A26 26 0 0 1 76 54V76Z", Coral, Red).Disc(50, 58, 11, 0xFFF7C2, Lemon)
        .Shine("M33 52Q34 42 42 38", 4).Box(13, 74, 74, 18, 7, White, Steel).Edged());

    /// <summary>The badge of a kind of challenge; an ordinary level has the plane.</summary>
    public static Sprite Challenge(GameEnums.eChallenges challenge) => challenge switch
    {
        GameEnums.eChallenges.LONG_HAUL => LongHaul,
        GameEnums.eChallenges.FIRE => Flame,
        GameEnums.eChallenges.CITY => City,
        GameEnums.eChallenges.AIRCRAFT_CARRIER => Carrier,
        GameEnums.eChallenges.EMERGENCY_LANDING => Emergency,
        _ => Plane,
    };

    /// <summary>
    /// The face is graded dark to light, against the rim's light to dark, which makes it look
    /// sunken. The large disc must stay first, because Insert edges the first layer.
    /// </summary>
    private static void DrawCoin(Sketch s) => s
        .Disc(50, 50, 45, Lemon, 0xFFA514).Disc(50, 50, 33, Amber, Gold).Star(50, 52, 25, 0xFFFAC8, Lemon)
        .Shine("M13 42Q17 23 34 15", 4.5f);

    private static void DrawFlame(Sketch s) => s
        .Shape("M48 6Q72 20 70 44Q77 41 79 33Q88 48 85 63Q80 93 50 93T15 63Q14 47 26 33Q28 42 33 45Q48 30 48 6Z", 0xFF9A2E, Red, 2)
        .Shape("M52 47Q69 62 67 74Q65 88 50 88T33 74Q33 67 39 61Q41 66 44 67Q52 59 52 47Z", 0xFFF7C2, Gold);

    /// <summary>
    /// The hair is drawn larger than the head and cut to it, so it must come right after the head's
    /// disc. The eyes and mouth follow so that the hair can't cover them.
    /// </summary>
    private static void DrawPerson(Sketch s, uint shirtTop, uint shirtBottom, uint hair) => s
        .Shape("M18 90Q18 56 50 56T82 90Z", shirtTop, shirtBottom, round: 3)
        .Disc(50, 32, 25, 0xFFE0BD, 0xFFC08A).Edged()
        .Shape("M20 0H80V30Q58 29 44 18Q36 28 20 31Z", hair).Within()
        .Disc(41, 37, 3.2f, Ink).Disc(59, 37, 3.2f, Ink).Line("M44 46Q50 51 56 46", 2.8f, Ink);

    /// <summary>
    /// Runs from back to front: the far wing, tail and canopy come before the body, which hides
    /// their lower ends. The belly is cut to the body one layer back, and the band two back, so a
    /// shape put between them changes the count. The near wing and propeller lie on top, and the
    /// closing turn lifts the nose by 14 degrees.
    /// </summary>
    private static void DrawPlane(Sketch s) => s
        .Shape("M40 40 34 22Q40 17 49 21L60 40Z", Gold, Amber, round: 2)
        .Shape("M6 28Q12 23 18 28L30 48H11Z", Lemon, Gold, round: 2)
        .Shape("M47 42Q51 25 63 25Q73 26 77 42Z", 0xE2FBFF, Aqua).Edged().Shine("M55 35Q57 30 62 29", 2.5f)
        .Shape("M10 46Q34 44 48 38H72Q89 38 89 54T72 71H56Q30 68 10 51Z", Coral, Red, round: 1).Edged()
        .Shape("M0 52Q50 60 100 57V80H0Z", White, Frost).Within()
        .Box(79, 30, 12, 50, 0, Lemon, Gold).Within(2)
        .Shine("M60 44H72", 3)
        .Shape("M45 57Q56 53 65 57L52 80Q43 84 34 79Z", Lemon, Gold, round: 1.5f).Edged()
        .Shape("M95 54Q89 31 95 29Q101 31 95 54Q101 77 95 79Q89 77 95 54Z", White, Frost).Edged()
        .Disc(94, 54, 4.5f, Coral, Red).Turn(-14);
}
