/*
 * Paints the container atlas as codes and colours, and shares the texture and its lit material
 * through weak holders, as IslandMotorwayTexture does. The upper half of the atlas holds the
 * corrugated sides and back, the lower half the doors of the front, and one trim band between them
 * serves both. Mapping spans each face across a mirrored edge, so a painted quarter unfolds into
 * the whole. Generate must darken before it writes the coded wall colours, which are stored at
 * full strength.
 */
using System.Drawing;

namespace MeshGeneration;

/// <summary>The atlas of the container stacks, and its material. It holds a quarter of each face and mirrors both ways.</summary>
public static class ShippingContainerTexture
{
    private static readonly SharedWhileUsed<Texture> _texture = new(Generate);
    /// <summary>
    /// If the level manager has no container shader, MakeMaterial falls back to the built-in lit
    /// one.
    /// </summary>
    private static readonly SharedWhileUsed<Material> _litMaterial =
        new(() => IslandMotorwayTexture.MakeMaterial(Main.LevelManager.m_ShippingContainerLit, SharedTexture));

    public static Texture SharedTexture => _texture.Value;
    public static Material SharedLitMaterial => _litMaterial.Value;

    /// <summary>Codes that the shader decodes: green for the wall's colour, red for bare metal.</summary>
    public static class ContainerCodes
    {
        /// <summary>
        /// Stored after darkening: 255 becomes 191, 170 becomes 128 and 130 becomes 98.
        /// </summary>
        public static readonly PackedColour Handle = new(130, 0, 0), LightWall = new(0, 255, 0), DarkWall = new(0, 170, 0),
            Gap = new(0, 0, 0);
    }

    public static class Colours
    {
        /// <summary>The walls of variants 1 to 4.</summary>
        public static readonly ColourVariants Wall = new(new(202, 48, 56), new(80, 142, 52), new(253, 215, 36), new(56, 72, 120));
    }

    public static class Texels
    {
        /// <summary>
        /// A variant step is 512 / 128 = 4 in V. It has to be an even number of tiles, because
        /// after an odd number the mirrored pattern would come out upside down.
        /// </summary>
        public const int TexWidth = 256, TexHeight = 128, VariantDV = 512;
        /// <summary>
        /// The V range is centred on the top edge at 128, and 193 folds back to 256 - 193 = 63. U
        /// is centred on 0 in the same way.
        /// </summary>
        public const int SideU0 = -159, SideU1 = 159, SideV0 = 63, SideV1 = 193;
        /// <summary>
        /// The front is centred on V 0 instead, so it uses rows 0 to 64. The top samples a single
        /// point of plain light wall.
        /// </summary>
        public const int FrontU0 = -66, FrontU1 = 66, FrontV0 = -65, FrontV1 = 65, TopU = 128, TopV = 16;

        /// <summary>
        /// Rows 60 to 67 lie across the outer edge of both halves: the front ends at 65 and the
        /// sides begin at 63.
        /// </summary>
        public static Rectangle TrimArea => new(0, 60, 256, 8);
        public static Rectangle MiddleCorrugationArea => new(-4, 81, 8, 47);
        /// <summary>
        /// Only column 0 survives the clipping, and the mirror doubles it to the full width of two.
        /// </summary>
        public static Rectangle CentralDoorGapArea => new(-1, 0, 2, 55);
        public static Rectangle OuterDoorGapArea => new(57, 0, 1, 55);
        public static Rectangle LowerHorizontalArea => new(8, 9, 42, 6);
        public static Rectangle UpperHorizontalArea => new(8, 33, 42, 6);
        public static Rectangle HandleArea => new(26, 0, 4, 55);
    }

    public static class Mapping
    {
        public static readonly Vector2 Top = At(Texels.TopU, Texels.TopV), VariantDelta = At(0, Texels.VariantDV);
        public static readonly Vector2 Side0 = At(Texels.SideU0, Texels.SideV0), Side1 = At(Texels.SideU0, Texels.SideV1);
        public static readonly Vector2 Side2 = At(Texels.SideU1, Texels.SideV1), Side3 = At(Texels.SideU1, Texels.SideV0);
        public static readonly Vector2 Front0 = At(Texels.FrontU0, Texels.FrontV0), Front1 = At(Texels.FrontU0, Texels.FrontV1);
        public static readonly Vector2 Front2 = At(Texels.FrontU1, Texels.FrontV1), Front3 = At(Texels.FrontU1, Texels.FrontV0);
        /// <summary>
        /// The back takes its width from the front but its rows from the sides, so it shows
        /// corrugations and no doors.
        /// </summary>
        public static readonly Vector2 Back0 = At(Texels.FrontU0, Texels.SideV0), Back1 = At(Texels.FrontU0, Texels.SideV1);
        public static readonly Vector2 Back2 = At(Texels.FrontU1, Texels.SideV1), Back3 = At(Texels.FrontU1, Texels.SideV0);

        public static Vector2 TexelMin => new(1f / Texels.TexWidth, 1f / Texels.TexHeight);

        private static Vector2 At(int u, int v) => new Vector2(u, v) * TexelMin;
    }

    public static Texture Generate()
    {
        var buffer = new Color32Buffer(Texels.TexWidth, Texels.TexHeight);
        buffer.Fill(buffer.Bounds, ContainerCodes.LightWall);
        buffer.Fill(Texels.TrimArea, ContainerCodes.DarkWall);
        // Grooves repeat every 18 texels, from one centred on column 0 to one at 140 to 147.
        // Mirrored, the nine make 17 across a side.
        for (int k = 0; k < 9; k++)
            buffer.Fill(Texels.MiddleCorrugationArea with { X = Texels.MiddleCorrugationArea.X + 18 * k }, ContainerCodes.DarkWall);
        buffer.Fill(Texels.CentralDoorGapArea, ContainerCodes.Gap);
        buffer.Fill(Texels.OuterDoorGapArea, ContainerCodes.Gap);
        buffer.Fill(Texels.LowerHorizontalArea, ContainerCodes.DarkWall);
        buffer.Fill(Texels.UpperHorizontalArea, ContainerCodes.DarkWall);
        // Painted after the horizontal bars, so that the handle runs unbroken across them.
        buffer.Fill(Texels.HandleArea, ContainerCodes.Handle);
        buffer.MultiplyColor(buffer.Bounds, IslandMotorwayTexture.Darkening);
        for (int i = 0; i < ColourVariants.Count; i++)
            FillCodedWallColour(buffer, i + 1, Colours.Wall[i]);

        Texture texture = buffer.ToTexture();
        texture.WrapU = texture.WrapV = TextureWrap.Mirror;
        return texture;
    }

    /// <summary>
    /// Code 1 starts at column 224 and code 4 at 176, in rows 0 to 15. The front reaches only
    /// column 66 and the sides stay above row 62, so neither face shows these swatches.
    /// </summary>
    private static void FillCodedWallColour(Color32Buffer buffer, int variant, PackedColour colour) =>
        buffer.Fill(new Rectangle(Texels.TexWidth - 16 * (variant + 1), 0, 16, 16), colour);

    [LoadHook]
    private static void Reset() => _litMaterial.Forget();
}
