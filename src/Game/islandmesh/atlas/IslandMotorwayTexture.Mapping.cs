/*
 * Turns the positions in Texels into texture coordinates, dividing U by the atlas width of 2048
 * and V by its height of 128. Numbered points are the corners or ends of a pattern, and plain
 * surfaces get a single point inside a swatch. Variant offsets come in two kinds: ground and roofs
 * step sideways in U to the next swatch, while coded walls and windows step in V by whole repeats,
 * which leaves the sampled texel the same. Coordinates outside 0 to 1 depend on the wrap modes
 * that Generate sets.
 */
using static MeshGeneration.IslandMotorwayTexture.Texels;
using LevelCrossing = MeshGeneration.IslandMotorwayTexture.Texels.Rail.MainRoadCrossing;
using Road = MeshGeneration.IslandMotorwayTexture.Texels.MainRoad.Straight;
using Sleepers = MeshGeneration.IslandMotorwayTexture.Texels.Rail.StraightSleepers;
using Track = MeshGeneration.IslandMotorwayTexture.Texels.Rail.Straight;
using Zebra = MeshGeneration.IslandMotorwayTexture.Texels.MainRoad.PedestrianCrossing;

namespace MeshGeneration;

public static partial class IslandMotorwayTexture
{
    /// <summary>Texture coordinates. They may lie outside the atlas, which mirrors in U and repeats in V.</summary>
    public static class Mapping
    {
        public const float TexelUMin = 1f / TexWidth, TexelVMin = 1f / TexHeight;

        /// <summary>
        /// TarmacU is -80, which the mirror turns into a column near 80, on bare tarmac between the
        /// centre line (up to 11) and the dashes (from 117).
        /// </summary>
        public static readonly Vector2 Tarmac = At(TarmacU, TarmacV), Earth = At(EarthU, SwatchV), Kerb = At(KerbU, SwatchV);
        public static readonly Vector2 Ground = At(GroundU, GroundV), GroundVariantDelta = NextSwatch;

        /// <summary>
        /// Computed from constants at each read, so the static fields that call At do not depend on
        /// the order in which they are set.
        /// </summary>
        public static Vector2 TexelMin => new(TexelUMin, TexelVMin);

        /// <summary>
        /// One swatch is 32 texels wide, so this is 32 / 2048 = 1/64 in U. It must match the step
        /// in Texels.GetVariantArea.
        /// </summary>
        private static Vector2 NextSwatch => At(2 * SampleExtent, 0);

        /// <summary>
        /// 1024 / 128 = 8 in V, so code n adds 8n. The step must stay a whole number, or the
        /// pattern would shift from one colour to the next.
        /// </summary>
        private static Vector2 NextCode => At(0, VariantDV);

        private static Vector2 At(int u, int v) => new Vector2(u, v) * TexelMin;

        public static class MainRoad
        {
            public static readonly Vector2 TunnelWall = At(TunnelWallU, SwatchV);
            public static readonly Vector2 TunnelRoof = At(GroundU, TunnelRoofV), TunnelRoofVariantDelta = NextSwatch;

            /// <summary>
            /// The corners run up the low-U side and back down the high-U side. V goes from 0 to
            /// 384 / 128 = 3, so the quad shows three repeats of the dash pattern.
            /// </summary>
            public static readonly Vector2 Straight0 = At(Road.MinMappingU, Road.MinMappingV);
            public static readonly Vector2 Straight1 = At(Road.MinMappingU, Road.MaxMappingV);
            public static readonly Vector2 Straight2 = At(Road.MaxMappingU, Road.MaxMappingV);
            public static readonly Vector2 Straight3 = At(Road.MaxMappingU, Road.MinMappingV);

            /// <summary>
            /// Both ends share one V, so the whole curve samples a single row and its dashes
            /// vanish.
            /// </summary>
            public static readonly Vector2 Curve0 = At(Road.MinMappingU, Road.CentreLineMappingV);
            public static readonly Vector2 Curve1 = At(Road.MaxMappingU, Road.CentreLineMappingV);

            /// <summary>
            /// U runs from 1888 to 2208, across the atlas's right edge at 2048. The mirror folds
            /// 2208 back to 4096 - 2208 = 1888, so both ends show the same column.
            /// </summary>
            public static readonly Vector2 PedestrianCrossing0 = At(Zebra.MinMappingU, Zebra.MinMappingV);
            public static readonly Vector2 PedestrianCrossing1 = At(Zebra.MinMappingU, Zebra.MaxMappingV);
            public static readonly Vector2 PedestrianCrossing2 = At(Zebra.MaxMappingU, Zebra.MaxMappingV);
            public static readonly Vector2 PedestrianCrossing3 = At(Zebra.MaxMappingU, Zebra.MinMappingV);
        }

        public static class Rail
        {
            public static readonly Vector2 Line = At(RailU, SwatchV), Sleeper = At(RailSleeperU, SwatchV);

            /// <summary>
            /// Three repeats in V, at eight sleepers each, put 24 sleepers along the quad.
            /// </summary>
            public static readonly Vector2 Straight0 = At(Track.MinMappingU, Track.MinMappingV);
            public static readonly Vector2 Straight1 = At(Track.MinMappingU, Track.MaxMappingV);
            public static readonly Vector2 Straight2 = At(Track.MaxMappingU, Track.MaxMappingV);
            public static readonly Vector2 Straight3 = At(Track.MaxMappingU, Track.MinMappingV);

            /// <summary>
            /// Has the same 88 by 384 texel span as the straight track, so the sleepers keep the
            /// same size and spacing without the rails.
            /// </summary>
            public static readonly Vector2 StraightSleepers0 = At(Sleepers.MinMappingU, Sleepers.MinMappingV);
            public static readonly Vector2 StraightSleepers1 = At(Sleepers.MinMappingU, Sleepers.MaxMappingV);
            public static readonly Vector2 StraightSleepers2 = At(Sleepers.MaxMappingU, Sleepers.MaxMappingV);
            public static readonly Vector2 StraightSleepers3 = At(Sleepers.MaxMappingU, Sleepers.MinMappingV);

            /// <summary>
            /// One V is enough here because the rails are full-height columns: each row of this
            /// pattern is alike.
            /// </summary>
            public static readonly Vector2 MainRoadCrossing0 = At(LevelCrossing.MinMappingU, LevelCrossing.MappingV);
            public static readonly Vector2 MainRoadCrossing1 = At(LevelCrossing.MaxMappingU, LevelCrossing.MappingV);
        }

        public static class Skyscraper
        {
            public static readonly Vector2 Roof = At(GroundU, RoofV), RoofVariantDelta = NextSwatch;
            /// <summary>
            /// 2168 mirrors to column 1928, the middle of the seventh coded wall swatch (columns
            /// 1920 to 1935, rows 0 to 15). The colour is therefore that plain grey, painted after
            /// the darkening, and it changes if CodedWall is reordered.
            /// </summary>
            public static readonly Vector2 HugeFrame = At(HugeFrameU, HugeFrameV);
            /// <summary>
            /// Row 0 is glass: the wall bands in this column start only at row 19.
            /// </summary>
            public static readonly Vector2 TinyWindow = At(SmallWindowsU, Texels.SmallWindows.TinyV);

            public static class Medium
            {
                public static readonly Vector2 Wall = At(MediumWall.U, MediumWall.V), WallVariantDelta = NextCode;
            }

            public static class Tiny
            {
                public static readonly Vector2 UpperWall = At(TinyUpperWallU, SwatchV);
            }

            public static class Connector
            {
                public static readonly Vector2 Bottom = At(SkyscraperConnectorU, SkyscraperConnector.V0);
                public static readonly Vector2 Top = At(SkyscraperConnectorU, SkyscraperConnector.V1);
                /// <summary>
                /// Packs two colours into one V offset: steps of 2 and 3 give 8 * (2 + 7 * 3) =
                /// 184. The sum can be told apart only while the first number stays from 0 to 6.
                /// </summary>
                public static readonly Vector2 Variant0Delta = NextCode, Variant1Delta = NextCode * 7;
            }

            public static class HugeWindows
            {
                public const float U0 = Texels.HugeWindows.U0 * TexelUMin, U1 = Texels.HugeWindows.U1 * TexelUMin;
                public const float U2 = Texels.HugeWindows.U2 * TexelUMin, U5 = Texels.HugeWindows.U5 * TexelUMin;
                /// <summary>
                /// Rows 16 and 144 are the middle of the first wall band, one repeat apart, and 23
                /// is that band's upper edge. 592 is four repeats plus row 80, the middle of the
                /// third band. These are bare numbers, so they must be changed by hand if
                /// GetWallArea changes.
                /// </summary>
                public const float CapV0 = 16 * TexelVMin, CapV1 = 592 * TexelVMin, CapV2 = 23 * TexelVMin, CapV3 = 144 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }

            public static class Windows
            {
                public const float U0 = Texels.Windows.U0 * TexelUMin, U3 = Texels.Windows.U3 * TexelUMin;
                public const float U8 = Texels.Windows.U8 * TexelUMin;
                /// <summary>
                /// Added to a U of the repeating copy, this gives the same frame in the cap copy:
                /// 824 + 240 = 1064, the centre of the first cap frame.
                /// </summary>
                public const float CapDelta = (Texels.Windows.CapU - Texels.Windows.ExpanseU) * TexelUMin;
                public const float ExpanseV0 = Texels.Windows.ExpanseV0 * TexelVMin;
                public const float ExpanseV1 = Texels.Windows.ExpanseV1 * TexelVMin;
                /// <summary>
                /// The lower cap runs from wall at row 36 up to mid-glass at 64, and the upper one
                /// from there to wall at 92.
                /// </summary>
                public const float CapV0 = Texels.Windows.CapV0 * TexelVMin, CapV1 = Texels.Windows.CapV1 * TexelVMin;
                public const float CapV2 = Texels.Windows.CapV2 * TexelVMin, CapV3 = Texels.Windows.CapV3 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }

            public static class MediumWindows
            {
                public const float U = SmallWindows.U;
                /// <summary>
                /// Spans 768 texels, six repeats, and so starts and ends in the middle of the same
                /// wall band.
                /// </summary>
                public const float V0 = Texels.SmallWindows.MediumV0 * TexelVMin, V1 = Texels.SmallWindows.MediumV1 * TexelVMin;
            }

            public static class SmallWindows
            {
                public const float U = SmallWindowsU * TexelUMin;
                /// <summary>
                /// Spans 448 texels, three and a half repeats. It starts mid-wall at row 32 and
                /// ends mid-wall at row 96 of the fourth repeat, in the other band.
                /// </summary>
                public const float V0 = Texels.SmallWindows.SmallV0 * TexelVMin, V1 = Texels.SmallWindows.SmallV1 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }
        }
    }
}
