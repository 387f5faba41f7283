namespace Pellora.Helpers.MeshGeneration;

/// <summary>Counts indices until it is allocated; from then on the same calls write them.</summary>
public struct TriangleBuffer
{
    public int Next;
    public int[]? Indices;

    public void Add(int index)
    {
        if (Indices != null)
            Indices[Next] = index;
        Next++;
    }

    public void Add(int a, int b, int c)
    {
        Add(a);
        Add(b);
        Add(c);
    }

    public void AddJoinedPair(int a, int b, int c, int d)
    {
        Add(a, b, c);
        Add(a, c, d);
    }

    public void Rewind() => Next = 0;

    public void AllocateAndRewind()
    {
        Indices = new int[Next];
        Next = 0;
    }
}
