/*
 * Defines the units, directions and dimensions that the generator builds with. Positions are
 * integers, so quarter turns are exact and four of them lead back to the same point. Points,
 * offsets and normals turn the same way, but only points are moved back into the tile afterwards.
 * Slope turns a gradient into unit normals, and the nested classes hold each structure's sizes,
 * with gradients that must agree with those sizes.
 */
namespace MeshGeneration;

// Lengths are whole graduations, 3000 to a tile's side. Orientations are quarter turns clockwise, modulo 4.
public static partial class SuperTileGenerator
{
    public const int TileGraduations = 3000;
    public const int TileMidGraduations = 1500;
    public const int TunnelCeilingHeightGraduations = 400;
    public const int CrossingWidthGraduations = 300;
    public const int StraightIntoCurveGraduations = 200;
    public const int SkyscraperHugeSemiWidthGraduations = 1018;
    public const int SkyscraperSemiWidthGraduations = 1018;
    public const int SkyscraperMediumSemiWidthGraduations = 1000;
    public const int SkyscraperSmallSemiWidthGraduations = 1000;

    /// <summary>
    /// One tile side divided by 3000, for turning graduations into fractions of a tile.
    /// </summary>
    internal const float PerGraduation = 0.00033333333f;

    internal static readonly Vector3 Up = Vector3.UnitY;
    internal static readonly Vector3 Left = new(-1, 0, 0), Forward = new(0, 0, 1), Right = new(1, 0, 0), Back = new(0, 0, -1);

    /// <summary>Turns a point about the tile's centre.</summary>
    public static Int3 RotateGraduations(int orientation, Int3 p) => (orientation & 3) switch
    {
        0 => p,
        1 => new(p.Z, p.Y, TileGraduations - p.X),
        2 => new(TileGraduations - p.X, p.Y, TileGraduations - p.Z),
        _ => new(TileGraduations - p.Z, p.Y, p.X),
    };

    /// <summary>
    /// Turns a difference between two points, so the tile's side is not added back. One turn takes
    /// the offset (100, 0, 0) to (0, 0, -100), whereas the point (100, 0, 0) goes to (0, 0, 2900).
    /// </summary>
    public static Int3 RotateGraduationsOffset(int orientation, Int3 d) => (orientation & 3) switch
    {
        0 => d,
        1 => new(d.Z, d.Y, -d.X),
        2 => new(-d.X, d.Y, -d.Z),
        _ => new(-d.Z, d.Y, d.X),
    };

    /// <summary>
    /// A negated orientation undoes a turn, because the mask makes -1 the same as 3.
    /// </summary>
    public static Vector3 RotateNormal(int orientation, Vector3 n) => (orientation & 3) switch
    {
        0 => n,
        1 => new(n.Z, n.Y, -n.X),
        2 => new(-n.X, n.Y, -n.Z),
        _ => new(-n.Z, n.Y, n.X),
    };

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    internal static int RoundToGraduations(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// The factor is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    internal static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>The normals of a surface that rises at a fixed gradient.</summary>
    public sealed class Slope
    {
        public readonly float Angle, Cosine, Sine;

        /// <summary>
        /// The gradient is rise over run. A gradient of 0.2 gives an angle of about 0.197 radians.
        /// </summary>
        internal Slope(double gradient)
        {
            Angle = (float)Math.Atan(gradient);
            Cosine = MathF.Cos(Angle);
            Sine = MathF.Sin(Angle);
        }

        /// <summary>The normal that leans toward <paramref name="unitHorizontal"/>, or away from it when mirrored.</summary>
        public Vector3 GetNormal(Vector3 unitHorizontal, bool mirror = false)
        {
            // Only the horizontal part changes sign, so a mirrored normal still points upwards.
            // The result has unit length only if the horizontal vector has.
            float lean = mirror ? -Sine : Sine;
            return new Vector3(unitHorizontal.X * lean, Cosine, unitHorizontal.Z * lean);
        }
    }

    public static class UnitDiagonal
    {
        /// <summary>
        /// One over the square root of two, which gives the diagonals unit length.
        /// </summary>
        public const float Component = 0.70710677f;

        public static Vector3 BackLeft => new(-Component, 0, -Component);
        public static Vector3 ForwardLeft => new(-Component, 0, Component);
        public static Vector3 ForwardRight => new(Component, 0, Component);
        public static Vector3 BackRight => new(Component, 0, -Component);
    }

    /// <summary>
    /// Distances from the tile's midline, applied to both sides of it.
    /// </summary>
    public static class Road
    {
        public const int VergeGraduations = 825, KerbGraduations = 625;
    }

    public static class Bridge
    {
        public const int UndersideGraduations = 500, DeckGraduations = 700;
    }

    public static class HighBridge
    {
        /// <summary>
        /// At the ramp's gradient, 429 graduations of run climb about 200, which is the deck's
        /// thickness.
        /// </summary>
        public const int UndersideGraduations = 1200, DeckGraduations = 1400, RampFootGraduations = 429;

        public static class RampSlope
        {
            /// <summary>
            /// The deck height over one tile, 1400 / 3000. Change both together or the normals no
            /// longer fit the ramp.
            /// </summary>
            public const float Gradient = 0.46666667f;
            public static readonly Slope Edge = new(Gradient);
        }
    }

    public static class HillSlope
    {
        public const int GradientGraduations = 600;
        public const float Gradient = 0.2f;
        /// <summary>
        /// A corner climbs the same height over the tile's diagonal, which is longer by the square
        /// root of two, so its gradient is about 0.141.
        /// </summary>
        public static readonly Slope Edge = new(Gradient), Corner = new(Gradient / Math.Sqrt(2));
    }

    public static class Embankment
    {
        public const int HighSideGraduations = 171, LowSideGraduations = 300, HeightGraduations = 50;
        /// <summary>
        /// The height over the width of the side: 50 / (300 - 171).
        /// </summary>
        public const float Gradient = 0.3875969f;
        private static readonly Slope Side = new(Gradient);

        public static Vector3 GetNormal(Vector3 unitHorizontal) => Side.GetNormal(unitHorizontal);
    }

    public static class Rail
    {
        /// <summary>
        /// A road climbing to 68 over the embankment side's run of 129 has the gradient 0.527 used
        /// by MainRoadRamp.
        /// </summary>
        public const int BaseGraduations = 56, SleeperTopGraduations = 60, MainRoadGraduations = 68, TopGraduations = 75;
        public const int KerbGraduations = 500, Sleepers = 24;

        /// <summary>The short climb of a road onto a level crossing.</summary>
        public static readonly Slope MainRoadRamp = new(0.5271318f);

        private static readonly Slope Side = new(InnerSide.Gradient);

        public static class InnerSide
        {
            public const int LowSideGraduations = 68, HighSideGraduations = 70;
            /// <summary>
            /// The rail rises from 56 to 75 while its side moves in by 2, hence 19 / 2. The outer
            /// side also moves by 2 and shares this slope.
            /// </summary>
            public const float Gradient = 9.5f;

            public static Vector3 GetNormal(Vector3 unitHorizontal, bool mirror) => Side.GetNormal(unitHorizontal, mirror);
        }

        public static class OuterSide
        {
            public const int HighSideGraduations = 80, LowSideGraduations = 82;

            public static Vector3 GetNormal(Vector3 unitHorizontal, bool mirror) => Side.GetNormal(unitHorizontal, mirror);
        }
    }
}
