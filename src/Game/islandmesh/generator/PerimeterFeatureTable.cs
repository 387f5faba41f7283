using static MeshGeneration.Tiling.PerimeterFeature;

namespace MeshGeneration;

/// <summary>
/// The positions known on each grid point and grid edge. Every grid point owns three slots: the edge running along x from
/// it, the point itself, and the edge running along z. Neighbouring tiles meet in the same slots.
/// </summary>
internal sealed class PerimeterFeatureTable(int columns, int rows)
{
    public const int SlotsPerPoint = 3;

    private readonly record struct Record(Info Info, int Index);

    private readonly int[] _counts = new int[(columns + 1) * (rows + 1) * SlotsPerPoint];
    private readonly int[] _firsts = new int[(columns + 1) * (rows + 1) * SlotsPerPoint];
    private Record[] _records = [];

    public int RowInterval { get; } = (columns + 1) * SlotsPerPoint;

    /// <summary>From a tile's first slot to the slot of one of its grid locations.</summary>
    public int GetSlotOffset(Location location) => location switch
    {
        Location.Corner0 => 1,
        Location.Edge0 => 2,
        Location.Corner1 => RowInterval + 1,
        Location.Edge1 => RowInterval,
        Location.Corner2 => RowInterval + 4,
        Location.Edge2 => 5,
        Location.Corner3 => 4,
        _ => 0,
    };

    public void Count(int slot) => _counts[slot]++;

    public void Allocate()
    {
        int total = 0;
        for (int slot = 0; slot < _counts.Length; slot++)
        {
            _firsts[slot] = total;
            total += _counts[slot];
            _counts[slot] = 0;
        }
        _records = new Record[total];
    }

    /// <summary>The feature's position index, or -1 when it is new.</summary>
    public int Find(int slot, Info info)
    {
        foreach (ref readonly Record record in _records.AsSpan(_firsts[slot], _counts[slot]))
        {
            if (record.Info.PositionMatches(info))
                return record.Index;
        }
        return -1;
    }

    public void Add(int slot, Info info, int positionIndex) => _records[_firsts[slot] + _counts[slot]++] = new(info, positionIndex);
}
