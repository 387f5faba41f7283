namespace MeshGeneration;

/// <summary>A run of consecutive interior vertices; <c>Stop</c> is one past the last.</summary>
internal readonly record struct IndexRange(int Start, int Stop)
{
    public int Count => Stop - Start;

    public int this[int offset] => Start + offset;
}
