/*
 * Paints the atlas from the layout in Texels and hands it out with three materials that use it.
 * The first read of a shared property builds its object, and later reads return the same one while
 * it is still alive. Reading a material also reads the texture, which runs Generate if none is
 * alive. In Generate the order counts: each pattern goes from background to detail, then
 * everything is darkened, and the coded wall colours come last. Materials take their shaders from
 * the level manager, which must therefore be there when one is built.
 */
using System.Drawing;

namespace MeshGeneration;

/// <summary>The atlas of every generated island, painted at run time, and the three materials that use it.</summary>
public static partial class IslandMotorwayTexture
{
    /// <summary>Everything but the coded wall colours is painted this much darker than its nominal colour.</summary>
    internal const float Darkening = 0.75f;

    private static readonly SharedWhileUsed<Texture> _texture = new(Generate);
    /// <summary>
    /// The lambda runs at the first read of the material, not when this class is set up, so the
    /// level manager is not needed before then.
    /// </summary>
    private static readonly SharedWhileUsed<Material> _distanceFadeMaterial =
        new(() => MakeMaterial(Shaders.distanceFadeShader, SharedTexture));
    private static readonly SharedWhileUsed<Material> _litMaterial = new(() => MakeMaterial(Shaders.litShader, SharedTexture));
    private static readonly SharedWhileUsed<Material> _fogMaterial = new(() => MakeMaterial(Shaders.fogShader, SharedTexture));

    /// <summary>
    /// Callers must keep their own reference. Once nobody holds the texture it may be collected,
    /// and the next read paints the atlas again.
    /// </summary>
    public static Texture SharedTexture => _texture.Value;
    public static Material SharedDistanceFadeMaterial => _distanceFadeMaterial.Value;
    public static Material SharedLitMaterial => _litMaterial.Value;
    public static Material SharedFogMaterial => _fogMaterial.Value;

    /// <summary>
    /// Looked up at each use and not stored, so a new material gets the shaders of the current
    /// level manager.
    /// </summary>
    private static IslandMotorwaySuperTile.Shaders Shaders => Main.LevelManager.m_IslandMotorwayShaders;

    public static class Colours
    {
        /// <summary>
        /// These are nominal values. After the darkening, white lane markings end up as 191 and a
        /// tarmac red of 63 as 47.
        /// </summary>
        public static readonly PackedColour Earth = new(77, 59, 43), Tarmac = new(63, 60, 60), LaneMarking = new(255, 255, 255);
        public static readonly PackedColour Kerb = new(167, 161, 158), TunnelWall = new(152, 152, 152);
        /// <summary>
        /// Static fields are set in the order they are written, so Kerb must stay above Rail, or
        /// Rail would copy a colour not yet set.
        /// </summary>
        public static readonly PackedColour RailSleeper = new(136, 91, 57), Rail = Kerb, TinyUpperWall = new(135, 130, 130);

        // By colour variant: grass, sand, autumn, snow.
        public static readonly ColourVariants Ground =
            new(new(73, 255, 49), new(220, 191, 154), new(253, 215, 36), new(228, 254, 255));
        /// <summary>
        /// Differs from the ground only for sand. It reads Ground, which must be declared first.
        /// </summary>
        public static readonly ColourVariants TunnelRoof = Ground with { Variant1 = new(209, 193, 173) };
        /// <summary>
        /// Only the snow variant has a coloured roof; the other three are bare tarmac.
        /// </summary>
        public static readonly ColourVariants Roof = new(Tarmac, Tarmac, Tarmac, Ground.Variant3);

        /// <summary>The walls of colour codes 1 to 8.</summary>
        public static readonly PackedColour[] CodedWall =
        [
            new(94, 90, 90), new(228, 73, 53), new(252, 125, 32), new(80, 142, 52),
            new(61, 121, 167), new(141, 73, 140), new(152, 152, 152), new(183, 211, 73),
        ];
    }

    /// <summary>Window patterns hold codes that the shader decodes: green for wall, red for frame, blue for glass.</summary>
    public static class WindowCodes
    {
        /// <summary>
        /// The codes are darkened with the rest of the atlas: 255 is stored as 191, 152 as 114 and
        /// 92 as 69. A change to Darkening therefore changes the numbers that the shader reads.
        /// </summary>
        public static readonly PackedColour Wall = new(0, 255, 0), Pane = new(0, 0, 255);
        public static readonly PackedColour LightFrame = new(152, 0, 0), DarkFrame = new(92, 0, 0);
    }

    /// <summary>
    /// Paints a new texture at each call. Use SharedTexture to get the common one.
    /// </summary>
    public static Texture Generate()
    {
        var buffer = new Color32Buffer(Texels.TexWidth, Texels.TexHeight);
        FillRoads(buffer);
        FillRails(buffer);
        FillWindows(buffer);
        FillSwatches(buffer);
        buffer.MultiplyColor(buffer.Bounds, Darkening);
        // Must follow both the darkening, which would alter these colours, and FillRoads, whose
        // crossing backing covers the same corner. Codes count from 1, hence i + 1.
        for (int i = 0; i < Colours.CodedWall.Length; i++)
            FillCodedWallColour(buffer, i + 1, Colours.CodedWall[i]);

        // The layout relies on both modes: a U of -240 has to show the mirrored half of the road,
        // and a V of 384 has to repeat the pattern three times.
        Texture texture = buffer.ToTexture();
        (texture.WrapU, texture.WrapV) = (TextureWrap.Mirror, TextureWrap.Repeat);
        return texture;
    }

    internal static Material MakeMaterial(Shader? shader, Texture atlas)
    {
        // A missing shader falls back to the built-in lit one, so a material is made even if the
        // level manager has none to give.
        shader ??= Shader.Lit;
        var material = new Material(shader.Name, shader) { Texture = atlas };
        material.Values.Set("_Smoothness", 0f);
        return material;
    }

    // Both roads are painted as one half, against an edge of the atlas; the mirror shows the other.
    private static void FillRoads(Color32Buffer buffer)
    {
        buffer.Fill(Texels.MainRoad.Straight.BackingArea, Colours.Tarmac);
        buffer.Fill(Texels.MainRoad.Straight.CentreLineArea, Colours.LaneMarking);
        FillEach(buffer, 4, Texels.MainRoad.Straight.GetDashArea, Colours.LaneMarking);
        buffer.Fill(Texels.MainRoad.PedestrianCrossing.BackingArea, Colours.Tarmac);
        // Of the 13 stripes, only 0 to 6 touch the buffer, and the last of those by half. The rest
        // are clipped.
        FillEach(buffer, Texels.MainRoad.PedestrianCrossing.StripeCount, Texels.MainRoad.PedestrianCrossing.GetStripeArea,
            Colours.LaneMarking);
    }

    private static void FillRails(Color32Buffer buffer)
    {
        buffer.Fill(Texels.Rail.Straight.BackingArea, Colours.Earth);
        buffer.Fill(Texels.Rail.StraightSleepers.BackingArea, Colours.Earth);
        // Sleepers go down before the rails, so that the rails run across them. Eight of them fill
        // the height of the atlas.
        for (int i = 0; i < 8; i++)
        {
            FillSoftEdged(buffer, Texels.Rail.Straight.GetSleeperArea(i), Colours.RailSleeper, Colours.Earth);
            FillSoftEdged(buffer, Texels.Rail.StraightSleepers.GetSleeperArea(i), Colours.RailSleeper, Colours.Earth);
        }
        buffer.Fill(Texels.Rail.MainRoadCrossing.BackingArea, Colours.Tarmac);
        for (int i = 0; i < 2; i++)
        {
            FillSoftEdged(buffer, Texels.Rail.Straight.GetRailArea(i), Colours.Rail, Colours.Earth);
            // The border colour must be blended towards tarmac here, not earth, because this
            // pattern has a different backing.
            FillSoftEdged(buffer, Texels.Rail.MainRoadCrossing.GetRailArea(i), Colours.Rail, Colours.Tarmac);
        }
    }

    private static void FillWindows(Color32Buffer buffer)
    {
        // Each window pattern starts as solid glass, then gets its walls, then its frames. Frames
        // come last because they cross the wall bands and would otherwise be cut by them.
        buffer.Fill(Texels.HugeWindows.BackingArea, WindowCodes.Pane);
        FillHugeWindowWalls(buffer);
        FillHugeWindowFrames(buffer);
        buffer.Fill(Texels.Windows.BackingArea, WindowCodes.Pane);
        FillWindowWalls(buffer);
        FillWindowFrames(buffer);
        buffer.Fill(Texels.SmallWindows.BackingArea, WindowCodes.Pane);
        FillSmallWindowWalls(buffer);
        // Here the order is reversed: wall first, with the glass set into it and the bars laid
        // over the glass.
        buffer.Fill(Texels.SkyscraperConnector.BackingArea, WindowCodes.Wall);
        buffer.Fill(Texels.SkyscraperConnector.PaneArea, WindowCodes.Pane);
        FillSkyscraperConnectorFrame(buffer);
    }

    private static void FillSwatches(Color32Buffer buffer)
    {
        buffer.Fill(Texels.EarthArea, Colours.Earth);
        buffer.Fill(Texels.RailSleeperArea, Colours.RailSleeper);
        buffer.Fill(Texels.RailArea, Colours.Rail);
        buffer.Fill(Texels.KerbArea, Colours.Kerb);
        buffer.Fill(Texels.TunnelWallArea, Colours.TunnelWall);
        buffer.Fill(Texels.TinyUpperWallArea, Colours.TinyUpperWall);
        // Each variant fills three swatches in one column, so a single U offset picks the variant
        // for ground, tunnel roof and roof alike.
        for (int variant = 0; variant < ColourVariants.Count; variant++)
        {
            FillGround(buffer, variant, Colours.Ground[variant]);
            FillTunnelRoof(buffer, variant, Colours.TunnelRoof[variant]);
            FillRoof(buffer, variant, Colours.Roof[variant]);
        }
    }

    private static void FillHugeWindowWalls(Color32Buffer buffer) =>
        FillEach(buffer, 4, Texels.HugeWindows.GetWallArea, WindowCodes.Wall);

    private static void FillHugeWindowFrames(Color32Buffer buffer) =>
        FillEach(buffer, 6, Texels.HugeWindows.GetFrameArea, WindowCodes.LightFrame);

    /// <summary>
    /// Two bands in each of two copies: i / 2 is the band and an odd i means the cap copy, so 3 is
    /// the upper band with wall ends.
    /// </summary>
    private static void FillWindowWalls(Color32Buffer buffer) =>
        FillEach(buffer, 4, i => Texels.Windows.GetWallArea(i / 2, wallEnds: i % 2 == 1), WindowCodes.Wall);

    /// <summary>
    /// Nine frames in each of two copies. Even i paints the repeating copy and odd i the caps, so
    /// 17 is frame 8 of the caps.
    /// </summary>
    private static void FillWindowFrames(Color32Buffer buffer) =>
        FillEach(buffer, 18, i => Texels.Windows.GetFrameArea(i / 2, fullHeight: i % 2 == 0), WindowCodes.DarkFrame);

    private static void FillSmallWindowWalls(Color32Buffer buffer) =>
        FillEach(buffer, 2, Texels.SmallWindows.GetWallArea, WindowCodes.Wall);

    private static void FillSkyscraperConnectorFrame(Color32Buffer buffer) =>
        FillEach(buffer, 3, Texels.SkyscraperConnector.GetFrameArea, WindowCodes.LightFrame);

    private static void FillGround(Color32Buffer buffer, int variant, PackedColour colour) =>
        buffer.Fill(Texels.GetVariantArea(variant, Texels.GroundV), colour);

    private static void FillTunnelRoof(Color32Buffer buffer, int variant, PackedColour colour) =>
        buffer.Fill(Texels.GetVariantArea(variant, Texels.TunnelRoofV), colour);

    private static void FillRoof(Color32Buffer buffer, int variant, PackedColour colour) =>
        buffer.Fill(Texels.GetVariantArea(variant, Texels.RoofV), colour);

    /// <summary>
    /// Swatches of 16 by 16 run leftwards along the bottom from the right edge: code 1 starts at
    /// column 2016 and code 8 at 1904. They cover some of the crossing's tarmac, but only in rows 0
    /// to 15, below the rows it maps.
    /// </summary>
    private static void FillCodedWallColour(Color32Buffer buffer, int variant, PackedColour colour) =>
        buffer.Fill(new Rectangle(Texels.TexWidth - 16 * (variant + 1), 0, 16, 16), colour);

    private static void FillEach(Color32Buffer buffer, int count, Func<int, Rectangle> area, PackedColour colour)
    {
        for (int i = 0; i < count; i++)
            buffer.Fill(area(i), colour);
    }

    /// <summary>A feature inside a one-texel border that is three quarters of the way to its background.</summary>
    private static void FillSoftEdged(Color32Buffer buffer, Rectangle area, PackedColour colour, PackedColour background)
    {
        // A sleeper's red of 136 on earth of 77 gives 136 - 44.25 = 91.75, cut to 91. The result
        // lies between the two inputs, so it always fits in a byte.
        static byte Edge(byte feature, byte back) => (byte)(feature + (back - feature) * 0.75f);

        var edge = new PackedColour(
            Edge(colour.R, background.R), Edge(colour.G, background.G), Edge(colour.B, background.B), Edge(colour.A, background.A));
        // The larger rectangle goes first and the feature covers its middle, leaving the one-texel
        // rim. The other way round, the rim colour would hide the feature.
        buffer.Fill(Rectangle.Inflate(area, 1, 1), edge);
        buffer.Fill(area, colour);
    }

    // The materials hold the shaders of one run's level manager.
    [LoadHook]
    private static void Reset()
    {
        // Forgetting does not destroy a material that is still in use; it only makes the next read
        // build a new one. The texture is kept, since painting it needs no shader.
        _distanceFadeMaterial.Forget();
        _litMaterial.Forget();
        _fogMaterial.Forget();
    }
}
