global using EdgeConnections = MeshGeneration.Sides<MeshGeneration.EdgeConnection>;
global using EdgeTiles = MeshGeneration.Sides<MeshGeneration.EdgeTile>;
using MeshGeneration.Tiling;

namespace MeshGeneration;

/// <summary>The neighbour across one side, with its orientation relative to the current tile.</summary>
internal readonly record struct EdgeTile(TileType Type, int Orientation, int Variant)
{
    public EdgeTile(in TileAttributes a, int orientation) : this(a.Type, (a.Orientation - orientation) & 3, a.Variant)
    {
    }
}

/// <summary>The four connector slots on one side, lowest first.</summary>
internal readonly record struct EdgeConnection(
    ConnectionAttributes C0, ConnectionAttributes C1, ConnectionAttributes C2, ConnectionAttributes C3)
{
    public EdgeConnection(in TileAttributes a, bool z) : this(
        z ? a.ZConnection0 : a.XConnection0, z ? a.ZConnection1 : a.XConnection1,
        z ? a.ZConnection2 : a.XConnection2, z ? a.ZConnection3 : a.XConnection3)
    {
    }

    public ConnectionAttributes this[int slot] => slot switch { 0 => C0, 1 => C1, 2 => C2, _ => C3 };
}

/// <summary>One value for each side of a tile.</summary>
internal readonly record struct Sides<T>(T Left, T Forward, T Right, T Back)
{
    public T this[int side] => (side & 3) switch { 0 => Left, 1 => Forward, 2 => Right, _ => Back };

    /// <summary>The grid's sides as a tile with this orientation sees them.</summary>
    public Sides<T> SeenFrom(int orientation) =>
        new(this[orientation], this[orientation + 1], this[orientation + 2], this[orientation + 3]);
}

/// <summary>Four vertices round a quad, clockwise.</summary>
internal readonly record struct CornerIndices(int Index0, int Index1, int Index2, int Index3)
{
    public int this[int corner] => (corner & 3) switch { 0 => Index0, 1 => Index1, 2 => Index2, _ => Index3 };
}
