/*
 * Fixes where each pattern and swatch lies in the atlas. The areas are what the painting code
 * fills, and the mapping constants are what Mapping turns into coordinates, so moving a pattern
 * means moving both together. Areas may reach past the left or right edge, because Color32Buffer
 * clips them and the mirrored wrap supplies the missing half. Repeating patterns must fit a whole
 * number of times into the height of 128, or a seam would show where V wraps.
 */
using System.Drawing;

namespace MeshGeneration;

public static partial class IslandMotorwayTexture
{
    /// <summary>The atlas's layout, in texels from its bottom left.</summary>
    public static class Texels
    {
        /// <summary>
        /// SampleExtent is half a swatch's side, so swatches are 32 by 32 and are sampled at their
        /// centre, 16 texels from any neighbour's colour.
        /// </summary>
        public const int TexWidth = 2048, TexHeight = 128, SampleExtent = 16;

        // The centre lines of the patterns.
        public const int RailMainRoadU = 304, RailStraightU = 432, RailStraightSleepersU = 544;
        public const int SmallWindowsU = 1296, SkyscraperConnectorU = 1328;

        // The centres of the plain swatches.
        public const int SwatchV = 48, EarthU = 1856, RailSleeperU = 1824, RailU = 1792, KerbU = 1760;
        /// <summary>
        /// From TinyUpperWallU to EarthU the centres are 32 apart, so these swatches touch. They
        /// fill columns 1680 to 1871, right up to the pedestrian crossing at 1872.
        /// </summary>
        public const int TunnelWallU = 1728, TinyUpperWallU = 1696;
        /// <summary>
        /// GroundU is the column of variant 0, with the other variants to its right. The three rows
        /// of swatches stack without gaps: ground in rows 32 to 63, tunnel roof in 64 to 95, roof
        /// in 96 to 127.
        /// </summary>
        public const int GroundU = 1504, GroundV = 48, TunnelRoofV = 80, RoofV = 112;

        /// <summary>Points on plain stretches of the patterns, reached through the mirror.</summary>
        public const int TarmacU = -80, TarmacV = 64, HugeFrameU = 2168, HugeFrameV = 8;

        /// <summary>One step of a tower's colour code: eight whole repeats, so that the pattern stays put.</summary>
        public const int VariantDV = 1024;

        public static Rectangle EarthArea => GetSampleArea(EarthU, SwatchV);
        public static Rectangle RailSleeperArea => GetSampleArea(RailSleeperU, SwatchV);
        public static Rectangle RailArea => GetSampleArea(RailU, SwatchV);
        public static Rectangle KerbArea => GetSampleArea(KerbU, SwatchV);
        public static Rectangle TunnelWallArea => GetSampleArea(TunnelWallU, SwatchV);
        public static Rectangle TinyUpperWallArea => GetSampleArea(TinyUpperWallU, SwatchV);

        public static Rectangle GetSampleArea(int x, int y) =>
            new(x - SampleExtent, y - SampleExtent, 2 * SampleExtent, 2 * SampleExtent);

        /// <summary>
        /// Variant 3 is centred on 1504 + 96 = 1600 and takes up columns 1584 to 1615.
        /// </summary>
        public static Rectangle GetVariantArea(int variant, int y) => GetSampleArea(GroundU + 2 * SampleExtent * variant, y);

        private static Rectangle Column(int x, int width) => new(x, 0, width, TexHeight);

        public static class MainRoad
        {
            public const int DashMarkSemiWidth = 9, CentreLineSemiWidth = 12;

            public static class Straight
            {
                public const int MinMappingU = -240, MaxMappingU = 240, MinMappingV = 0, MaxMappingV = 384;

                /// <summary>A row between two dashes, which gives a curve its centre line alone.</summary>
                public const int CentreLineMappingV = 64;

                /// <summary>
                /// Centred on column 0. Only columns 0 to 255 are kept when it is filled.
                /// </summary>
                public static Rectangle BackingArea => Column(-256, 512);
                public static Rectangle CentreLineArea => Column(-CentreLineSemiWidth, 2 * CentreLineSemiWidth);

                /// <summary>
                /// Bit 0 of i picks the side and bit 1 the row: 3 gives columns 117 to 134, rows 80
                /// to 111. Even dashes lie wholly left of the atlas and are clipped away; the
                /// mirror shows the odd ones in their place.
                /// </summary>
                public static Rectangle GetDashArea(int i) =>
                    new(i % 2 == 1 ? 117 : -135, (i & 2) != 0 ? 80 : 16, 2 * DashMarkSemiWidth, 32);
            }

            public static class PedestrianCrossing
            {
                /// <summary>
                /// The V range leaves 8 rows of tarmac on either side of the stripes, which fill
                /// rows 72 to 96.
                /// </summary>
                public const int MinMappingU = 1888, MaxMappingU = 2208, MinMappingV = 64, MaxMappingV = 105;
                public const int StripeSemiWidth = 6, GapSemiWidth = 6, StripeCount = 13;

                public static Rectangle BackingArea => Column(1872, 352);

                /// <summary>
                /// Stripes come every 24 texels. Stripe 6 starts at 2042 and is centred on the
                /// atlas's edge at 2048, so its left half is kept and the mirror completes it.
                /// Changing the count or the widths needs a new start column to keep that symmetry.
                /// </summary>
                public static Rectangle GetStripeArea(int i) =>
                    new(1898 + 2 * (StripeSemiWidth + GapSemiWidth) * i, 72, 2 * StripeSemiWidth, 25);
            }
        }

        public static class Rail
        {
            public const int RailSemiWidth = 2, RailSemiSpacing = 20, SleeperSemiLength = 32, SleeperSemiWidth = 2;

            /// <summary>
            /// Sleepers are centred on rows 8, 24, and so on to 120. The 16-row step divides 128,
            /// so the spacing carries on unbroken across the repeat.
            /// </summary>
            private static Rectangle SleeperAbout(int u, int i) =>
                new(u - SleeperSemiLength, 8 + 16 * i - SleeperSemiWidth, 2 * SleeperSemiLength, 2 * SleeperSemiWidth);

            /// <summary>
            /// Odd i gives the rail on the high-U side, even i the other. About 432 they cover
            /// columns 450 to 453 and 410 to 413.
            /// </summary>
            private static Rectangle RailBeside(int u, int i) =>
                Column(u + (i % 2 == 1 ? RailSemiSpacing : -RailSemiSpacing) - RailSemiWidth, 2 * RailSemiWidth);

            public static class Straight
            {
                /// <summary>
                /// The mapped span stops 20 texels short of the backing on both sides, which keeps
                /// neighbouring patterns out of filtered samples near the edge.
                /// </summary>
                public const int MinMappingU = 388, MaxMappingU = 476, MinMappingV = 0, MaxMappingV = 384;

                public static Rectangle BackingArea => Column(368, 128);

                public static Rectangle GetSleeperArea(int i) => SleeperAbout(RailStraightU, i);

                public static Rectangle GetRailArea(int i) => RailBeside(RailStraightU, i);
            }

            public static class StraightSleepers
            {
                public const int MinMappingU = 500, MaxMappingU = 588, MinMappingV = 0, MaxMappingV = 384;

                public static Rectangle BackingArea => Column(480, 128);

                public static Rectangle GetSleeperArea(int i) => SleeperAbout(RailStraightSleepersU, i);
            }

            public static class MainRoadCrossing
            {
                public const int MinMappingU = 260, MaxMappingU = 348, MappingV = 64;

                /// <summary>
                /// The first 16 columns overlap the backing of the straight road. Both are tarmac,
                /// so the overlap does not show.
                /// </summary>
                public static Rectangle BackingArea => Column(240, 128);

                public static Rectangle GetRailArea(int i) => RailBeside(RailMainRoadU, i);
            }
        }

        public static class HugeWindows
        {
            /// <summary>The centres of the frames between which faces and chamfers are mapped.</summary>
            public const int U0 = 639, U1 = 665, U2 = 691, U5 = 769;

            public static Rectangle BackingArea => Column(608, 192);

            /// <summary>
            /// Four bands of 14 rows, 32 apart, fill one repeat: rows 9 to 22, 41 to 54, 73 to 86
            /// and 105 to 118.
            /// </summary>
            public static Rectangle GetWallArea(int i) => new(608, 9 + 32 * i, 192, 14);

            /// <summary>
            /// Frame i is centred on 639 + 26 * i, which gives U0, U1, U2 and U5 for i of 0, 1, 2
            /// and 5. Keep the two in step.
            /// </summary>
            public static Rectangle GetFrameArea(int i) => Column(637 + 26 * i, 4);
        }

        public static class Windows
        {
            // The pattern is painted twice: repeating, for a tower's main band, and with a wall at each end, for its caps.
            public const int ExpanseU = 920, CapU = 1160, U0 = 824, U3 = 896, U8 = 1016;
            public const int ExpanseV0 = 0, ExpanseV1 = 384, CapV0 = 36, CapV1 = 64, CapV2 = 64, CapV3 = 92;

            public static Rectangle BackingArea => Column(800, 480);

            /// <summary>
            /// Both copies leave glass in rows 42 to 85. The cap copy stretches its walls to rows 0
            /// and 127, while the repeating copy keeps 20-row bands with equal glass between them.
            /// </summary>
            public static Rectangle GetWallArea(int i, bool wallEnds) =>
                wallEnds ? new(1040, 86 * i, 240, 42) : new(800, 22 + 64 * i, 240, 20);

            /// <summary>
            /// Cap frames stop at row 85, just under the upper wall, which leaves that wall plain
            /// for MediumWall to sample. In the repeating copy they run unbroken through the wrap.
            /// </summary>
            public static Rectangle GetFrameArea(int i, bool fullHeight) =>
                fullHeight ? Column(821 + 24 * i, 6) : new(1061 + 24 * i, 8, 6, 78);
        }

        public static class SmallWindows
        {
            public const int TinyV = 0, SmallV0 = 32, SmallV1 = 480, MediumV0 = 32, MediumV1 = 800;

            public static Rectangle BackingArea => Column(1280, 32);

            /// <summary>
            /// The bands are centred on rows 32 and 96, where the small and medium windows begin
            /// and end.
            /// </summary>
            public static Rectangle GetWallArea(int i) => new(1280, 19 + 64 * i, 32, 26);
        }

        /// <summary>A point on the wall above the caps' windows.</summary>
        public static class MediumWall
        {
            public const int U = 1056, V = 112;
        }

        public static class SkyscraperConnector
        {
            /// <summary>
            /// The ends lie 10 rows outside the pane, so a strip of wall shows below and above the
            /// glass.
            /// </summary>
            public const int V0 = 9, V1 = 119;

            public static Rectangle BackingArea => Column(1312, 32);
            public static Rectangle PaneArea => new(1312, 19, 32, 90);

            /// <summary>
            /// Three bars cut the 90 rows of glass into four strips of 15 rows each.
            /// </summary>
            public static Rectangle GetFrameArea(int i) => new(1312, 34 + 25 * i, 32, 10);
        }
    }
}
