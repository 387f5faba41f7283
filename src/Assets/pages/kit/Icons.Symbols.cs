/*
 * Draws the symbols for buttons and settings, mostly in white shading to frost, each once into a
 * static sprite. Coordinates are path data on a square of about 100 units with its centre at 50,
 * 50 and y growing downwards. Steps in a chain are painted in order, so a later shape covers an
 * earlier one and reordering them can hide details. Symbols made of plain strokes go through
 * Stroke, which gives them their shared colours.
 */
namespace Puddlejumper.Assets;

public static partial class Icons
{
    public static readonly Sprite Play = Sketch.Icon(s => s.Shape("M30 20 80 50 30 80Z", White, Frost, round: 8));

    public static readonly Sprite Pause = Stroke("M32 23V77M68 23V77", 21);
    public static readonly Sprite Tick = Stroke("M18 53 40 75 82 27", 19);
    public static readonly Sprite Close = Stroke("M24 24 76 76M76 24 24 76", 20);
    /// <summary>
    /// Plus contains the very bar that Minus consists of, from 19 to 81 at the same width, so the
    /// two match side by side.
    /// </summary>
    public static readonly Sprite Plus = Stroke("M50 19V81M19 50H81", 20);
    public static readonly Sprite Minus = Stroke("M19 50H81", 20);
    /// <summary>
    /// Back and Next mirror each other about x = 50: 63 becomes 37 and 31 becomes 69. Change them
    /// together.
    /// </summary>
    public static readonly Sprite Back = Stroke("M63 18 31 50 63 82", 20);
    public static readonly Sprite Next = Stroke("M37 18 69 50 37 82", 20);

    /// <summary>Points up; turn it for the other directions.</summary>
    public static readonly Sprite Arrow = Sketch.Icon(s => s.Shape("M50 13 84 51H62V86H38V51H16Z", White, Frost, round: 5));

    /// <summary>The red stroke that crosses out a switch that is off.</summary>
    public static readonly Sprite Slash = Sketch.Icon(s => s.Line("M14 86 86 14", 10, Coral, Red));

    /// <summary>
    /// The second triangle is the first moved 40 to the right.
    /// </summary>
    public static readonly Sprite Skip = Sketch.Icon(s => s
        .Shape("M14 26 46 50 14 74Z", White, Frost, round: 6).Shape("M54 26 86 50 54 74Z", White, Frost, round: 6).Edged());

    /// <summary>
    /// The arc runs clockwise the long way round, from the lower right to the upper right, where
    /// the triangle forms its head.
    /// </summary>
    public static readonly Sprite Retry = Sketch.Icon(s => s
        .Line("M79 66A32 32 0 1 1 70 28", 16, White, Frost).Shape("M86 13V43H56Z", White, round: 4));

    /// <summary>
    /// The discs sit on the three corners of the line, so moving a corner means changing both.
    /// </summary>
    public static readonly Sprite Share = Sketch.Icon(s => s
        .Line("M73 22 25 50 73 78", 9, White, Frost).Disc(73, 22, 15, White).Disc(25, 50, 15, White, Frost).Disc(73, 78, 15, Frost));

    /// <summary>
    /// Three bars crossing at 60 degrees make six teeth, each ending about 34 from the centre. The
    /// disc then covers their middle, and the dark hub must come last.
    /// </summary>
    public static readonly Sprite Settings = Sketch.Icon(s => s
        .Line("M50 16V84M20.5 33 79.5 67M20.5 67 79.5 33", 22, White, Frost).Disc(50, 50, 33, White, Frost).Disc(50, 50, 14, Ink));

    public static readonly Sprite Home = Sketch.Icon(s => s
        .Shape("M50 13 89 48H77V85H23V48H11Z", White, Frost, round: 5).Box(40, 59, 20, 33, 6, Ink));

    public static readonly Sprite Music = Sketch.Icon(s => s
        .Shape("M35 22 83 12V68H77V31L41 39V77H35Z", White, Frost, round: 3)
        .Disc(28, 77, 16, White, Frost).Disc(70, 68, 16, White, Frost));

    public static readonly Sprite Sound = Sketch.Icon(s => s
        .Shape("M11 38H26L46 19V81L26 62H11Z", White, Frost, round: 5)
        .Line("M65 38Q73 50 65 62M79 24Q99 50 79 76", 8, White, Frost));

    public static readonly Sprite Vibration = Sketch.Icon(s => s
        .Box(29, 10, 42, 80, 10, White, Frost).Box(36, 20, 28, 52, 3, Aqua, Blue)
        .Line("M14 30 7 40 14 50 7 60 14 70M86 30 93 40 86 50 93 60 86 70", 5, White, Frost));

    /// <summary>
    /// The terminal comes first, so the body hides its left edge, from 82 to 85. The charge keeps a
    /// margin of 8 on all sides.
    /// </summary>
    public static readonly Sprite Battery = Sketch.Icon(s => s
        .Box(82, 39, 13, 22, 4, White, Frost).Box(5, 24, 80, 52, 11, White, Frost).Box(13, 32, 64, 36, 5, Lime, Green)
        .Shape("M51 35 34 53H44L40 65 57 47H47Z", White, round: 1));

    /// <summary>
    /// The two level lines lie 14 above and below the centre and stop just inside the rim.
    /// </summary>
    public static readonly Sprite Globe = Sketch.Icon(s => s
        .Disc(50, 50, 43, White, Frost).Line("M50 7Q14 50 50 93Q86 50 50 7M11 36H89M11 64H89", 5, Ink));

    public static readonly Sprite Heart = Sketch.Icon(s => s
        .Shape("M50 87Q8 60 8 35A21 21 0 0 1 50 29A21 21 0 0 1 92 35Q92 60 50 87Z", Coral, Red, round: 2).Shine("M18 36Q18 25 28 23"));

    public static readonly Sprite Controller = Sketch.Icon(s => s
        .Shape("M28 24H72Q88 24 94 62Q96 80 84 80Q76 80 67 66H33Q24 80 16 80Q4 80 6 62Q12 24 28 24Z", White, Frost)
        .Line("M30 37V55M21 46H39", 6, Ink).Disc(65, 51, 5, Red).Disc(75, 41, 5, Blue));

    /// <summary>
    /// The body overlaps the foot of the viewfinder hump, from 26 to 35, so the two read as one
    /// piece.
    /// </summary>
    public static readonly Sprite Camera = Sketch.Icon(s => s
        .Box(33, 15, 34, 20, 7, White).Box(7, 26, 86, 58, 13, White, Frost).Disc(50, 55, 19, Ink).Disc(50, 55, 12, Aqua, Blue));

    /// <summary>
    /// An M within the course lifts the pen, so one call can draw separate strokes, such as the two
    /// bars of Pause.
    /// </summary>
    private static Sprite Stroke(string course, float width) => Sketch.Icon(s => s.Line(course, width, White, Frost));
}
