/*
 * Unpacks packed variants by shift and mask, so neighbouring bits never leak into a result.
 */
namespace MeshGeneration.Tiling;

/// <summary>The bit fields of a tile's or a connector's variant.</summary>
public static class TileVariants
{
    public const int ColourShift = 4, ColourMask = 0x30, DepthShift = 26, Fading = 0x10000000;

    public static int Window(int variant) => variant & 7;

    public static int Colour(int variant) => (variant >> ColourShift) & 3;

    public static int DepthCode(int variant) => (variant >> DepthShift) & 3;

    /// <summary>
    /// Code 0 gives 3000, code 3 gives 0.
    /// </summary>
    public static int RowDepthGraduations(int variant) => (3 - DepthCode(variant)) * 1000;

    /// <summary>
    /// The whole top nibble must equal 1: 0x3 there is not fading.
    /// </summary>
    public static bool IsFading(int variant) => (uint)variant / Fading == 1;
}
