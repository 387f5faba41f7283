using MeshGeneration.Tiling;
using Pellora.Helpers.MeshGeneration.NormalUV;
using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

/// <summary>
/// One generation: its three passes and the walk over the grid. The feature emitters are its other partial files, and
/// must make the same calls in every pass.
/// </summary>
internal sealed partial class MeshBuilder
{
    public enum Pass { None = -1, CountVertices, RecordVertices, Output }

    public const int AttributeOffsetLeft = -1, AttributeOffsetRight = 1;

    public readonly MeshTriangles Lit, DistanceFade;

    private readonly VertexGatherer _vg;
    private readonly int _columns, _rows, _startIndex, _rowGap;
    private readonly Vector3 _viewDirection;
    private int _tileX0Graduations, _tileZ0Graduations, _attributesIndex = -1;
    private Pass _pass = Pass.None;

    public MeshBuilder(SuperTileGenerator.Placement placement, int columns, int rows, int startIndex, int rowInterval)
    {
        (_columns, _rows, _startIndex, _rowGap) = (columns, rows, startIndex, rowInterval - columns);
        _viewDirection = placement.ViewDirection;
        _vg = new VertexGatherer(placement, columns, rows);
        Lit = new MeshTriangles(TargetMesh.Lit, _vg);
        DistanceFade = new MeshTriangles(TargetMesh.DistanceFade, _vg);
    }

    public int AttributeOffsetForward => _columns + _rowGap;

    public int AttributeOffsetBack => -AttributeOffsetForward;

    public bool OpaqueVariant { get; set; }

    public int TileOrientation
    {
        get => _vg.TileOrientation;
        set => _vg.TileOrientation = value;
    }

    /// <summary>The first tile of a row also fixes the row's depth.</summary>
    public int TileVariant
    {
        get => _vg.TileVariant;
        set
        {
            _vg.TileVariant = value;
            OpaqueVariant = !TileVariants.IsFading(value);
            if (_vg.TileX == 0)
                _vg.TileZSizeGraduations = TileVariants.RowDepthGraduations(value);
        }
    }

    public int MidXGraduations => (TileOrientation & 1) == 1 ? _vg.TileZSizeGraduations / 2 : TileMidGraduations;

    public int MidZGraduations => (TileOrientation & 1) == 1 ? TileMidGraduations : _vg.TileZSizeGraduations / 2;

    /// <summary>True on an island that lies flat on the sea, with no walls below its surface.</summary>
    public bool ThinTile => _vg.TileAltitudeGraduations <= 0;

    public MeshBuffer LitBuffer => new() { Vertices = _vg.LitVertices, Triangles = Lit.Buffer };

    public MeshBuffer DistanceFadeBuffer => new() { Vertices = _vg.DistanceFadeVertices, Triangles = DistanceFade.Buffer };

    /// <summary>False once the output pass is done.</summary>
    public bool NextPass()
    {
        switch (_pass)
        {
            case Pass.CountVertices:
                // The walk has just measured the grid, so from here on it can be centred.
                (_tileX0Graduations, _tileZ0Graduations) = (-_vg.TileXGraduations / 2, -_vg.TileZGraduations / 2);
                _vg.AllocateTables();
                Lit.Rewind();
                DistanceFade.Rewind();
                break;
            case Pass.RecordVertices:
                _vg.AllocateOutput();
                Lit.AllocateAndRewind();
                DistanceFade.AllocateAndRewind();
                break;
            case Pass.Output:
                Lit.Sort(-_viewDirection, _vg.LitVertices.Positions!);
                DistanceFade.Sort(-_viewDirection, _vg.DistanceFadeVertices.Positions!);
                return false;
        }

        _pass++;
        _vg.PerimeterElementIndex = -PerimeterFeatureTable.SlotsPerPoint;
        (_vg.TileX, _vg.TileZ) = (-1, 0);
        (_vg.TileXGraduations, _vg.TileZGraduations) = (_tileX0Graduations - TileGraduations, _tileZ0Graduations);
        _attributesIndex = _startIndex - 1;
        return true;
    }

    /// <summary>The next tile's index in the grid's array, or -1 after the last.</summary>
    public int NextTile()
    {
        _vg.PositionTable.CloseTile();
        _vg.VertexTable.CloseTile();
        _vg.PerimeterElementIndex += PerimeterFeatureTable.SlotsPerPoint;
        _vg.TileXGraduations += TileGraduations;
        if (++_vg.TileX == _columns)
        {
            _vg.TileZGraduations += _vg.TileZSizeGraduations;
            if (++_vg.TileZ == _rows)
                return -1;

            _vg.TileX = 0;
            _vg.PerimeterElementIndex += PerimeterFeatureTable.SlotsPerPoint;
            _vg.TileXGraduations = _tileX0Graduations;
            _attributesIndex += _rowGap;
        }
        return ++_attributesIndex;
    }

    public Meshes ToMeshes() => MakeMeshes(buffer => buffer.ToMesh());

    public Meshes BuildVertexMarkerMeshes() => MakeMeshes(buffer => BufferVertexMarkers(buffer.Vertices).ToMesh());

    public int FindVertex(Location location, Info info) => _vg.FindVertex(location, info);

    public int GetVertexPositionIndex(int vertex) => _vg.GetVertexPositionIndex(vertex);

    public Vector3 GetVertexNormal(int vertex) => _vg.GetVertexNormal(vertex);

    public Vector2 GetVertexMapping(int vertex) => _vg.GetVertexMapping(vertex);

    public CornerHeightGraduations GetSeaLevelHeightGraduations() => CornerHeightGraduations.Level(-_vg.TileAltitudeGraduations);

    /// <summary>
    /// A hook for debugging emitters. The gatherer's operation of this name is the one that writes the vertex out.
    /// </summary>
    public static void DebugFlushVertex(TargetMesh mesh, int vertex)
    {
    }

    private Meshes MakeMeshes(Func<MeshBuffer, Mesh> make) =>
        new(Lit.Indices is [_, ..] ? make(LitBuffer) : null, DistanceFade.Indices is [_, ..] ? make(DistanceFadeBuffer) : null);

    private int FindVertex(Location location, Part part, Elevation elevation, Mapping mapping = Mapping.Default) =>
        FindVertex(location, new Info(part, elevation, mapping));

    private int AddVertex(int orientation, int x, int y, int z, Vector3 normal, Vector2 mapping) =>
        _vg.InsertVertex(_vg.InsertPosition(orientation, new Int3(x, y, z)), normal, mapping);

    /// <summary>A moved copy of every vertex in the range.</summary>
    private IndexRange AddOffsetVertices(IndexRange source, Int3 offset, Vector2? mapping = null)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int i = source.Start; i < source.Stop; i++)
            _vg.Offset(i, offset, mapping: mapping);
        return _vg.EndIndexRange(range);
    }

    /// <summary>A copy in place of every <paramref name="step"/>-th vertex, with a new normal, a new mapping or both.</summary>
    private IndexRange AddRemappedVertices(IndexRange source, Vector3? normal = null, Vector2? mapping = null, int step = 1)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int i = source.Start; i < source.Stop; i += step)
            _vg.Colocate(i, normal, mapping);
        return _vg.EndIndexRange(range);
    }

    /// <summary>For each rectangle of four ground vertices, the eight at the foot of its left, far, right and near faces.</summary>
    private IndexRange AddBoxSideVertices(IndexRange rectangles, int orientation, Vector2 mapping)
    {
        IndexRange range = _vg.BeginIndexRange();
        for (int first = rectangles.Start; first < rectangles.Stop; first += 4)
        {
            for (int side = 0; side < 4; side++)
            {
                Vector3 normal = RotateNormal(orientation + side, Left);
                _vg.Colocate(first + side, normal, mapping);
                _vg.Colocate(first + (side + 1) % 4, normal, mapping);
            }
        }
        return _vg.EndIndexRange(range);
    }
}
