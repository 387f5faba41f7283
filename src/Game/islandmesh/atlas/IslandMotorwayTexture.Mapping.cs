using static MeshGeneration.IslandMotorwayTexture.Texels;

namespace MeshGeneration;

public static partial class IslandMotorwayTexture
{
    /// <summary>Texture coordinates. They may lie outside the atlas, which mirrors in U and repeats in V.</summary>
    public static class Mapping
    {
        public const float TexelUMin = 1f / TexWidth, TexelVMin = 1f / TexHeight;

        public static readonly Vector2 Tarmac = At(-80, 64), Earth = At(EarthU, SwatchV), Kerb = At(KerbU, SwatchV);
        public static readonly Vector2 Ground = At(GroundU, GroundV), GroundVariantDelta = NextSwatch;

        public static Vector2 TexelMin => new(TexelUMin, TexelVMin);

        private static Vector2 NextSwatch => At(2 * SampleExtent, 0);

        private static Vector2 NextCode => At(0, VariantDV);

        private static Vector2 At(int u, int v) => new Vector2(u, v) * TexelMin;

        public static class MainRoad
        {
            public static readonly Vector2 TunnelWall = At(TunnelWallU, SwatchV);
            public static readonly Vector2 TunnelRoof = At(GroundU, TunnelRoofV), TunnelRoofVariantDelta = NextSwatch;
            public static readonly Vector2 Straight0 = At(-240, 0), Straight1 = At(-240, 384), Straight2 = At(240, 384),
                Straight3 = At(240, 0);
            public static readonly Vector2 Curve0 = At(-240, 64), Curve1 = At(240, 64);
            public static readonly Vector2 PedestrianCrossing0 = At(1888, 64), PedestrianCrossing1 = At(1888, 105);
            public static readonly Vector2 PedestrianCrossing2 = At(2208, 105), PedestrianCrossing3 = At(2208, 64);
        }

        public static class Rail
        {
            public static readonly Vector2 Line = At(RailU, SwatchV), Sleeper = At(RailSleeperU, SwatchV);
            public static readonly Vector2 Straight0 = At(388, 0), Straight1 = At(388, 384), Straight2 = At(476, 384),
                Straight3 = At(476, 0);
            public static readonly Vector2 StraightSleepers0 = At(500, 0), StraightSleepers1 = At(500, 384);
            public static readonly Vector2 StraightSleepers2 = At(588, 384), StraightSleepers3 = At(588, 0);
            public static readonly Vector2 MainRoadCrossing0 = At(260, 64), MainRoadCrossing1 = At(348, 64);
        }

        public static class Skyscraper
        {
            public static readonly Vector2 Roof = At(GroundU, RoofV), RoofVariantDelta = NextSwatch;
            public static readonly Vector2 HugeFrame = At(2168, 8), TinyWindow = At(1296, 0);

            public static class Medium
            {
                public static readonly Vector2 Wall = At(1056, 112), WallVariantDelta = NextCode;
            }

            public static class Tiny
            {
                public static readonly Vector2 UpperWall = At(TinyUpperWallU, SwatchV);
            }

            public static class Connector
            {
                public static readonly Vector2 Bottom = At(1328, 9), Top = At(1328, 119);
                public static readonly Vector2 Variant0Delta = NextCode, Variant1Delta = NextCode * 7;
            }

            public static class HugeWindows
            {
                public const float U0 = 639 * TexelUMin, U1 = 665 * TexelUMin, U2 = 691 * TexelUMin, U5 = 769 * TexelUMin;
                public const float CapV0 = 16 * TexelVMin, CapV1 = 592 * TexelVMin, CapV2 = 23 * TexelVMin, CapV3 = 144 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }

            public static class Windows
            {
                public const float U0 = 824 * TexelUMin, U3 = 896 * TexelUMin, U8 = 1016 * TexelUMin, CapDelta = 240 * TexelUMin;
                public const float ExpanseV0 = 0, ExpanseV1 = 384 * TexelVMin;
                public const float CapV0 = 36 * TexelVMin, CapV1 = 64 * TexelVMin, CapV2 = 64 * TexelVMin, CapV3 = 92 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }

            public static class MediumWindows
            {
                public const float U = SmallWindows.U, V0 = 32 * TexelVMin, V1 = 800 * TexelVMin;
            }

            public static class SmallWindows
            {
                public const float U = 1296 * TexelUMin, V0 = 32 * TexelVMin, V1 = 480 * TexelVMin;
                public static readonly Vector2 VariantDelta = NextCode;
            }
        }
    }
}
