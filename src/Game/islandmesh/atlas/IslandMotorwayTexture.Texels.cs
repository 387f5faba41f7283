using System.Drawing;

namespace MeshGeneration;

public static partial class IslandMotorwayTexture
{
    /// <summary>The atlas's layout, in texels from its bottom left.</summary>
    public static class Texels
    {
        public const int TexWidth = 2048, TexHeight = 128, SampleExtent = 16;

        // The centres of the plain swatches.
        public const int SwatchV = 48, EarthU = 1856, RailSleeperU = 1824, RailU = 1792, KerbU = 1760;
        public const int TunnelWallU = 1728, TinyUpperWallU = 1696;
        public const int GroundU = 1504, GroundV = 48, TunnelRoofV = 80, RoofV = 112;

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

        public static Rectangle GetVariantArea(int variant, int y) => GetSampleArea(GroundU + 2 * SampleExtent * variant, y);

        private static Rectangle Column(int x, int width) => new(x, 0, width, TexHeight);

        public static class MainRoad
        {
            public static class Straight
            {
                public static Rectangle BackingArea => Column(-256, 512);
                public static Rectangle CentreLineArea => Column(-12, 24);

                public static Rectangle GetDashArea(int i) => new(i % 2 == 1 ? 117 : -135, (i & 2) != 0 ? 80 : 16, 18, 32);
            }

            public static class PedestrianCrossing
            {
                public const int StripeCount = 13;

                public static Rectangle BackingArea => Column(1872, 352);

                public static Rectangle GetStripeArea(int i) => new(1898 + 24 * i, 72, 12, 25);
            }
        }

        public static class Rail
        {
            public static class Straight
            {
                public static Rectangle BackingArea => Column(368, 128);

                public static Rectangle GetSleeperArea(int i) => new(400, 6 + 16 * i, 64, 4);

                public static Rectangle GetRailArea(int i) => Column(i % 2 == 1 ? 450 : 410, 4);
            }

            public static class StraightSleepers
            {
                public static Rectangle BackingArea => Column(480, 128);

                public static Rectangle GetSleeperArea(int i) => new(512, 6 + 16 * i, 64, 4);
            }

            public static class MainRoadCrossing
            {
                public static Rectangle BackingArea => Column(240, 128);

                public static Rectangle GetRailArea(int i) => Column(i % 2 == 1 ? 322 : 282, 4);
            }
        }

        public static class HugeWindows
        {
            public static Rectangle BackingArea => Column(608, 192);

            public static Rectangle GetWallArea(int i) => new(608, 9 + 32 * i, 192, 14);

            public static Rectangle GetFrameArea(int i) => Column(637 + 26 * i, 4);
        }

        public static class Windows
        {
            public static Rectangle BackingArea => Column(800, 480);

            public static Rectangle GetWallArea(int i, bool wallEnds) =>
                wallEnds ? new(1040, 86 * i, 240, 42) : new(800, 22 + 64 * i, 240, 20);

            public static Rectangle GetFrameArea(int i, bool fullHeight) =>
                fullHeight ? Column(821 + 24 * i, 6) : new(1061 + 24 * i, 8, 6, 78);
        }

        public static class SmallWindows
        {
            public static Rectangle BackingArea => Column(1280, 32);

            public static Rectangle GetWallArea(int i) => new(1280, 19 + 64 * i, 32, 26);
        }

        public static class SkyscraperConnector
        {
            public static Rectangle BackingArea => Column(1312, 32);
            public static Rectangle PaneArea => new(1312, 19, 32, 90);

            public static Rectangle GetFrameArea(int i) => new(1312, 34 + 25 * i, 32, 10);
        }
    }
}
