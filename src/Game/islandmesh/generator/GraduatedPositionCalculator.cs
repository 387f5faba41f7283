using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

/// <summary>The ground's height at the tile's four corners.</summary>
internal readonly record struct CornerHeightGraduations(int Height0, int Height1, int Height2, int Height3)
{
    public static CornerHeightGraduations Hill => new(0, HillSlope.GradientGraduations, HillSlope.GradientGraduations, 0);

    public int this[int corner] => (corner & 3) switch { 0 => Height0, 1 => Height1, 2 => Height2, _ => Height3 };

    public static CornerHeightGraduations Level(int height) => new(height, height, height, height);
}

/// <summary>The tilted plane through one corner of a tile and its two neighbours, for standing piers and towers on hills.</summary>
internal readonly record struct GraduatedPositionCalculator(
    CornerHeightGraduations Heights, int PlaneCorner = 0, int Orientation = 0)
{
    public Int3 GetBasePosition(int xGraduations, int zGraduations) =>
        RotateGraduations(Orientation, new(xGraduations, 0, zGraduations));

    /// <summary>The plane's height times 3000, which keeps it a whole number.</summary>
    public int GetHeightProduct(int xGraduations, int zGraduations)
    {
        Int3 p = GetBasePosition(xGraduations, zGraduations);
        int height = Heights[PlaneCorner];
        return height * TileGraduations + (Heights[PlaneCorner - 1] - height) * p.X + (Heights[PlaneCorner + 1] - height) * p.Z;
    }

    public Vector3 GetUnitDirectionVector(Location location) =>
        RotateNormal((int)location / 2 + PlaneCorner + Orientation, ((int)location & 1) == 0 ? UnitDiagonal.BackLeft : Left);
}
