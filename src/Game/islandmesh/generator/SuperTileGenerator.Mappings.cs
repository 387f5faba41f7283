/*
 * Chooses atlas coordinates for a tile's surfaces from its variant, a window level or a symbolic
 * Mapping. Most methods return finished Vector2 coordinates, made by adding a whole number of
 * variant deltas to a base coordinate. The bridge, ramp and embankment methods return Mapping
 * names instead, which GetPerimeterNormalAndMapping can turn into a coordinate together with a
 * normal. Nothing here keeps state, so a result depends on the arguments alone.
 */
using MeshGeneration.Tiling;
using static MeshGeneration.Tiling.PerimeterFeature;
using Atlas = MeshGeneration.IslandMotorwayTexture.Mapping;
using HugeWindows = MeshGeneration.IslandMotorwayTexture.Mapping.Skyscraper.HugeWindows;
using MediumWindows = MeshGeneration.IslandMotorwayTexture.Mapping.Skyscraper.MediumWindows;
using SmallWindows = MeshGeneration.IslandMotorwayTexture.Mapping.Skyscraper.SmallWindows;
using Windows = MeshGeneration.IslandMotorwayTexture.Mapping.Skyscraper.Windows;

namespace MeshGeneration;

// Atlas coordinates by tile variant. A tower's wall colour travels as whole repeats of V, which the shader decodes.
public static partial class SuperTileGenerator
{
    /// <summary>
    /// Multipliers for a variant delta, not coordinates. They stand in where the usual colour, the
    /// window variant plus one, is not wanted.
    /// </summary>
    private const int GreyWall = 7, LimeWall = 8;

    /// <summary>The mappings of the deck vertices along one edge of a road bridge or ramp.</summary>
    public readonly record struct BridgeDeckMapping(
        Mapping SideTopC1, Mapping KerbC0, Mapping KerbC1, Mapping Kerb1, Mapping Kerb0, Mapping SideTop1);

    /// <summary>One window face: its first end, its second end, and the chamfer's side of the second end.</summary>
    public readonly record struct SkyscraperFaceMapping(Vector2 Mapping0, Vector2 Mapping1, Vector2 Mapping2, Vector2 Mapping3);

    /// <summary>What the painted embankment leaves out has to be built as geometry.</summary>
    public readonly record struct RailEmbankmentMapping(
        Mapping Edge1C, Mapping Edge1, Mapping Edge3C, Mapping Edge3, bool RailsOmitted, bool SleepersOmitted);

    /// <summary>
    /// Edge1C and Edge3 receive one coordinate and Edge1 and Edge3C the other, so the picture runs
    /// the opposite way along the two edges.
    /// </summary>
    public readonly record struct RailMainRoadMapping(Vector2 Ramp, Vector2 Edge1C, Vector2 Edge1, Vector2 Edge3C, Vector2 Edge3);

    public static Vector2 GetGroundMapping(int variant) => Atlas.Ground + Atlas.GroundVariantDelta * TileVariants.Colour(variant);

    public static Vector2 GetMainRoadTunnelRoofMapping(int variant) =>
        Atlas.MainRoad.TunnelRoof + Atlas.MainRoad.TunnelRoofVariantDelta * TileVariants.Colour(variant);

    public static Vector2 GetSkyscraperRoofMapping(int variant) =>
        Atlas.Skyscraper.Roof + Atlas.Skyscraper.RoofVariantDelta * TileVariants.Colour(variant);

    /// <summary>A thin row shows only its share of the road's length, so that the dashes keep their size.</summary>
    public static Vector2 GetMainRoadKerbMapping(Mapping mapping, int zSizeVariant)
    {
        // Measures from the opposite end of the stripe: variant 0 reaches the full coordinate, 1
        // stops two thirds of the way there and 2 one third. At 3 the result would collapse onto
        // the starting end.
        Vector2 Along(Vector2 from, Vector2 to) => from + (to - from) / 3 * (3 - zSizeVariant);

        // Only the straight pieces are shortened; curves and crossings ignore the size variant.
        // Names without an arm, Default among them, become plain kerb, so a new road mapping needs
        // its own arm here.
        return mapping switch
        {
            Mapping.Alternate => Atlas.Tarmac,
            Mapping.MainRoadStraight0 => Along(Atlas.MainRoad.Straight1, Atlas.MainRoad.Straight0),
            Mapping.MainRoadStraight1 => Along(Atlas.MainRoad.Straight0, Atlas.MainRoad.Straight1),
            Mapping.MainRoadStraight2 => Along(Atlas.MainRoad.Straight3, Atlas.MainRoad.Straight2),
            Mapping.MainRoadStraight3 => Along(Atlas.MainRoad.Straight2, Atlas.MainRoad.Straight3),
            Mapping.MainRoadCurve0 => Atlas.MainRoad.Curve0,
            Mapping.MainRoadCurve1 => Atlas.MainRoad.Curve1,
            Mapping.MainRoadPedestrian0 => Atlas.MainRoad.PedestrianCrossing0,
            Mapping.MainRoadPedestrian3 => Atlas.MainRoad.PedestrianCrossing3,
            _ => Atlas.Kerb,
        };
    }

    /// <summary>
    /// Supplies the two inner crossing coordinates, 1 and 2; the outer two, 0 and 3, come from
    /// GetMainRoadKerbMapping. Other mappings give plain tarmac.
    /// </summary>
    public static Vector2 GetCrossingInteriorMapping(Mapping mapping) => mapping switch
    {
        Mapping.MainRoadPedestrian2 => Atlas.MainRoad.PedestrianCrossing2,
        Mapping.MainRoadPedestrian1 => Atlas.MainRoad.PedestrianCrossing1,
        _ => Atlas.Tarmac,
    };

    public static Vector2 GetBridgeSupportMapping() => Atlas.Kerb;

    public static Vector2 GetBridgeUndersideMapping() => Atlas.Kerb;

    public static Vector2 GetRailSleeperMapping() => Atlas.Rail.Sleeper;

    public static Vector2 GetRailMapping() => Atlas.Rail.Line;

    public static Vector2 GetSkyscraperTrimMapping() => Atlas.Skyscraper.HugeFrame;

    /// <summary>
    /// The wall takes the window variant plus one as its colour, so window 0 is one delta away from
    /// the base wall.
    /// </summary>
    public static Vector2 GetSkyscraperMediumWallMapping(int variant) => Wall(TileVariants.Window(variant) + 1);

    public static Vector2 GetSkyscraperTinyLowerWallMapping(int variant) => GetSkyscraperMediumWallMapping(variant);

    /// <summary>
    /// The upper wall is one colour step beyond the lower one: window 1 has lower colour 2 and
    /// upper colour 3. Window 0 uses a coordinate of its own, and window 5 goes back to colour 2,
    /// because the plain rule would give 7, the value of GreyWall.
    /// </summary>
    public static Vector2 GetSkyscraperTinyUpperWallMapping(int variant) => TileVariants.Window(variant) switch
    {
        0 => Atlas.Skyscraper.Tiny.UpperWall,
        5 => Wall(2),
        int w => Wall(w + 2),
    };

    /// <summary>
    /// The single delta is fixed, so tiny windows look the same for all tile variants.
    /// </summary>
    public static Vector2 GetSkyscraperTinyWindowMapping() => Atlas.Skyscraper.TinyWindow + SmallWindows.VariantDelta;

    /// <summary>
    /// Levels 0 to 3 select the four cap rows. The colour is the window variant plus one, as on the
    /// medium walls.
    /// </summary>
    public static SkyscraperFaceMapping GetSkyscraperHugeWindowMapping(int level, int variant)
    {
        float v = level switch { 1 => HugeWindows.CapV1, 2 => HugeWindows.CapV2, 3 => HugeWindows.CapV3, _ => HugeWindows.CapV0 };
        // Bit 1 of the level picks the chamfer's column: U2 for levels 0 and 1, U1 for levels 2
        // and 3.
        return Band(
            HugeWindows.VariantDelta * (TileVariants.Window(variant) + 1), v,
            HugeWindows.U0, HugeWindows.U5, (level & 2) != 0 ? HugeWindows.U1 : HugeWindows.U2);
    }

    /// <summary>
    /// Levels 0, 1, 4 and 5 are caps and 2 and 3 are the expanse between them, which is why the cap
    /// rows are not numbered in step with the level.
    /// </summary>
    public static SkyscraperFaceMapping GetSkyscraperWindowMapping(int level, int variant)
    {
        int w = TileVariants.Window(variant);
        // The expanse is grey whatever the variant. Caps are shifted sideways by CapDelta and take
        // the variant's colour: window 2 gives 3 deltas, while window 3 gives LimeWall, 8, rather
        // than 4.
        Vector2 origin = level is 2 or 3
            ? Windows.VariantDelta * GreyWall
            : new Vector2(Windows.CapDelta, 0) + Windows.VariantDelta * (w == 3 ? LimeWall : w + 1);
        float v = level switch
        {
            1 => Windows.CapV1,
            2 => Windows.ExpanseV0,
            3 => Windows.ExpanseV1,
            4 => Windows.CapV2,
            5 => Windows.CapV3,
            _ => Windows.CapV0,
        };
        return Band(origin, v, Windows.U0, Windows.U8, Windows.U3);
    }

    public static SkyscraperFaceMapping GetSkyscraperMediumWindowMapping() =>
        Column(GreyWall, MediumWindows.U, MediumWindows.V0, MediumWindows.V1);

    /// <summary>
    /// Window 0 is drawn grey instead of taking colour 1; the others follow the plus-one rule, so
    /// window 4 takes colour 5.
    /// </summary>
    public static SkyscraperFaceMapping GetSkyscraperSmallWindowMapping(int variant)
    {
        int w = TileVariants.Window(variant);
        return Column(w == 0 ? GreyWall : w + 1, SmallWindows.U, SmallWindows.V0, SmallWindows.V1);
    }

    /// <summary>
    /// Only the two road-edge corners are named; the other four members keep the enum's zero value.
    /// The opposite edge takes the other pair of stripe ends.
    /// </summary>
    public static BridgeDeckMapping GetMainRoadBridgeMapping(bool opposite) => default(BridgeDeckMapping) with
    {
        KerbC1 = opposite ? Mapping.MainRoadStraight1 : Mapping.MainRoadStraight3,
        Kerb1 = opposite ? Mapping.MainRoadStraight2 : Mapping.MainRoadStraight0,
    };

    /// <summary>
    /// Each sloped mapping is a family of four consecutive values, one per quarter turn, so adding
    /// the orientation to the family's first value selects the direction.
    /// </summary>
    public static BridgeDeckMapping GetMainRoadHighRampMapping(int slopeOrientation, bool opposite)
    {
        // Masking keeps the sum inside its family: orientation 5 becomes 1 and -1 becomes 3. An
        // unmasked value would run into the next family and change the surface.
        int s = slopeOrientation & 3;
        Mapping side = Mapping.HighRamp0Slope + s;
        Mapping kerbC1 = opposite ? Mapping.MainRoadStraight1HighRamp0Slope : Mapping.MainRoadStraight3HighRamp0Slope;
        Mapping kerb1 = opposite ? Mapping.MainRoadStraight2HighRamp0Slope : Mapping.MainRoadStraight0HighRamp0Slope;
        return new BridgeDeckMapping(side, side, kerbC1 + s, kerb1 + s, side, side);
    }

    /// <summary>The whole variant picks the detail: 1 builds the rails, 2 the sleepers too, anything else paints both.</summary>
    public static RailEmbankmentMapping GetRailEmbankmentMapping(int variant) => variant switch
    {
        2 => new(Mapping.Default, Mapping.Default, Mapping.Default, Mapping.Default, true, true),
        1 => new(
            Mapping.RailStraightSleepers1, Mapping.RailStraightSleepers2, Mapping.RailStraightSleepers3,
            Mapping.RailStraightSleepers0,
            true, false),
        _ => new(Mapping.RailStraight1, Mapping.RailStraight2, Mapping.RailStraight3, Mapping.RailStraight0, false, false),
    };

    /// <summary>
    /// Variants 1 and 2 are the ones whose rails GetRailEmbankmentMapping leaves to geometry, so
    /// the crossing is bare tarmac there; otherwise the rails are painted.
    /// </summary>
    public static RailMainRoadMapping GetRailMainRoadMapping(int variant)
    {
        Vector2 first = variant is 1 or 2 ? Atlas.Tarmac : Atlas.Rail.MainRoadCrossing0;
        Vector2 second = variant is 1 or 2 ? Atlas.Tarmac : Atlas.Rail.MainRoadCrossing1;
        return new RailMainRoadMapping(Atlas.Tarmac, first, second, second, first);
    }

    private static Vector2 Wall(int colour) => Atlas.Skyscraper.Medium.Wall + Atlas.Skyscraper.Medium.WallVariantDelta * colour;

    /// <summary>
    /// A horizontal strip of the atlas: the three coordinates share V and differ in U. The fourth
    /// member is not used by a band and is left at zero.
    /// </summary>
    private static SkyscraperFaceMapping Band(Vector2 origin, float v, float first, float second, float chamfer) =>
        new(origin + new Vector2(first, v), origin + new Vector2(second, v), origin + new Vector2(chamfer, v), Vector2.Zero);

    /// <summary>
    /// A vertical strip: U is shared, and the ends run bottom, top, top, bottom. Medium and small
    /// windows both step their colour by SmallWindows.VariantDelta.
    /// </summary>
    private static SkyscraperFaceMapping Column(int colour, float u, float v0, float v1)
    {
        Vector2 origin = SmallWindows.VariantDelta * colour;
        Vector2 bottom = origin + new Vector2(u, v0), top = origin + new Vector2(u, v1);
        return new SkyscraperFaceMapping(bottom, top, top, bottom);
    }
}
