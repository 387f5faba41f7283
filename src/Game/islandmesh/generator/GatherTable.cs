using static MeshGeneration.SuperTileGenerator;
using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

/// <summary>
/// A flat table in two slices: perimeter entries from index 0, which last for the whole generation, and after them a
/// scratch area for interior entries that every tile reuses. Until it is allocated it only counts.
/// </summary>
internal sealed class GatherTable<T> where T : struct
{
    // While counting, interior indices start far above any perimeter index.
    private const int CountingInteriorFirst = 0x40000000;

    private int _interiorFirst = CountingInteriorFirst, _interiorMax = CountingInteriorFirst;

    public T[] Entries = [];
    public int PerimeterNext;
    public int InteriorNext = CountingInteriorFirst;

    public void CloseTile()
    {
        _interiorMax = Math.Max(_interiorMax, InteriorNext);
        InteriorNext = _interiorFirst;
    }

    public void Allocate()
    {
        Entries = new T[PerimeterNext + (_interiorMax - _interiorFirst)];
        InteriorNext = _interiorFirst = PerimeterNext;
        PerimeterNext = 0;
    }
}

/// <summary>A point in the island's frame, with the first of the perimeter vertices that stand on it (-1 for none).</summary>
internal record struct PositionEntry(Int3 Graduations, Vector3 Value)
{
    public int HeadVertexIndex = -1;
}

internal record struct VertexEntry(int PositionIndex, Vector3 NormalValue, Vector2 MappingValue, int Variant, Mapping Mapping)
{
    public int NextCoincident = -1;
    public TargetMesh Mesh = TargetMesh.Unspecified;
    public int OutputIndex = -1;
}
