/*
 * Appends positions and vertices for the inside of the current tile. Callers work in the tile's
 * unrotated frame; values are turned by TileOrientation when stored and turned back when read.
 * While counting, the insert methods only advance the counters and the getters return
 * placeholders, so what a caller inserts must not depend on values it reads back.
 */
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

// Positions and vertices inside the current tile. Where a normal or a mapping is left out, the source vertex's is copied.
internal sealed partial class VertexGatherer
{
    public int NextVertex => VertexTable.InteriorNext;

    /// <summary>
    /// Starts empty; EndIndexRange then moves Stop to the next free index, so the range covers the
    /// vertices inserted in between.
    /// </summary>
    public IndexRange BeginIndexRange() => new(NextVertex, NextVertex);

    public IndexRange EndIndexRange(IndexRange begun) => begun with { Stop = NextVertex };

    public int InsertPosition(Int3 graduations) => AddPosition(RotateGraduations(TileOrientation, graduations));

    /// <summary>
    /// Two turns follow each other: the given one within the tile, then the tile's own.
    /// </summary>
    public int InsertPosition(int orientation, Int3 graduations) => InsertPosition(RotateGraduations(orientation, graduations));

    /// <summary>
    /// The offset is in the tile's unrotated frame, so the position is brought back there before
    /// adding.
    /// </summary>
    public int OffsetPosition(int position, Int3 offset) => InsertPosition(GetLocalPositionGraduations(position) + offset);

    public int InsertVertex(int position, Vector3 normal, Vector2 mapping) =>
        InsertVertexWithResolvedNormal(position, RotateNormal(TileOrientation, normal), mapping);

    /// <summary>
    /// Interior vertices stay out of their position's chain: their slots are reused by the next tile, and a link left
    /// behind would lead a later search to a vertex somewhere else.
    /// </summary>
    public int InsertVertexWithResolvedNormal(int position, Vector3 normal, Vector2 mapping)
    {
        // The entry is skipped while counting but the index below still advances, which is how the
        // count is made. The -1 means no link to another vertex.
        if (!_counting)
            VertexTable.Entries[NextVertex] = new VertexEntry(position, normal, mapping, -1, Mapping.Default);
        return VertexTable.InteriorNext++;
    }

    public int Colocate(int vertex, Vector2 mapping) => Copy(vertex, GetVertexPositionIndex(vertex), null, mapping);

    public int Colocate(int vertex, Vector3? normal, Vector2? mapping = null) =>
        Copy(vertex, GetVertexPositionIndex(vertex), normal, mapping);

    public int Offset(int vertex, Int3 offset, Vector3? normal = null, Vector2? mapping = null) =>
        Copy(vertex, OffsetPosition(GetVertexPositionIndex(vertex), offset), normal, mapping);

    /// <summary>
    /// Replaces the height rather than adding to it; x and z stay.
    /// </summary>
    public int ProjectInY(int vertex, int y, Vector3? normal = null, Vector2? mapping = null) =>
        Copy(vertex, InsertPosition(GetLocalPositionGraduations(GetVertexPositionIndex(vertex)) with { Y = y }), normal, mapping);

    public int GetVertexPositionIndex(int vertex) => _counting ? 0 : VertexTable.Entries[vertex].PositionIndex;

    /// <summary>
    /// Stored normals are already turned, so this undoes the turn. Copy relies on it, because
    /// InsertVertex turns the normal again.
    /// </summary>
    public Vector3 GetVertexNormal(int vertex) =>
        _counting ? Up : RotateNormal(-TileOrientation, VertexTable.Entries[vertex].NormalValue);

    public Vector2 GetVertexMapping(int vertex) => _counting ? Vector2.Zero : VertexTable.Entries[vertex].MappingValue;

    public Int3 GetPositionGraduations(int position) => _counting ? default : PositionTable.Entries[position].Graduations;

    public Vector3 GetPositionValue(int position) => _counting ? default : PositionTable.Entries[position].Value;

    /// <summary>
    /// The tile's origin must come off first, since the turn is about the tile's own centre. With
    /// orientation 1, (0, 0, 2900) from the origin reads back as (100, 0, 0).
    /// </summary>
    public Int3 GetLocalPositionGraduations(int position) =>
        RotateGraduations(-TileOrientation, GetPositionGraduations(position) - TileOrigin);

    private int AddPosition(Int3 fromTileOrigin)
    {
        // Uses the same scheme as the vertices: the index advances in all passes, the entry is
        // written only after counting.
        if (!_counting)
            PositionTable.Entries[PositionTable.InteriorNext] = Place(fromTileOrigin);
        return PositionTable.InteriorNext++;
    }

    private int Copy(int vertex, int position, Vector3? normal, Vector2? mapping) =>
        InsertVertex(position, normal ?? GetVertexNormal(vertex), mapping ?? GetVertexMapping(vertex));
}
