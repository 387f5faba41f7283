/*
 * Collects the triangles of one target mesh during the builder's passes. Shapes break down into
 * triangles and quads, whose corners the gatherer resolves for this mesh before they enter the
 * buffer; plain fans are left to the gatherer, which gets the buffer by reference. The builder
 * rewinds the buffer after counting, allocates it after recording and sorts it after output, so a
 * shape must add the same triangles in each pass.
 */
using Pellora.Helpers.MeshGeneration;
using static MeshGeneration.SuperTileGenerator;

namespace MeshGeneration;

/// <summary>The triangle list of one generated mesh. It takes the gatherer's vertex indices, wound clockwise.</summary>
internal sealed partial class MeshTriangles(TargetMesh targetMesh, VertexGatherer vg)
{
    private TriangleBuffer _buffer;

    public TriangleBuffer Buffer => _buffer;

    public int[]? Indices => _buffer.Indices;

    public void Rewind() => _buffer.Rewind();

    public void AllocateAndRewind() => _buffer.AllocateAndRewind();

    public void Triangle(int a, int b, int c)
    {
        vg.ResolveTriangle(targetMesh, ref a, ref b, ref c);
        _buffer.Add(a, b, c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        vg.ResolveTrianglesForQuad(targetMesh, ref a, ref b, ref c, ref d);
        _buffer.AddJoinedPair(a, b, c, d);
    }

    public void Fan(int centre, int start, int stop) => vg.GetFan(targetMesh, ref _buffer, centre, start, stop);

    /// <summary>
    /// The run between must hold at least one vertex, as both end triangles use it. For a run from
    /// 10 to 13 they join first to 10 and 12 to last, and the inner fan covers 10 to 12.
    /// </summary>
    public void Fan(int centre, int first, int betweenStart, int betweenStop, int last)
    {
        Triangle(centre, first, betweenStart);
        Fan(centre, betweenStart, betweenStop);
        Triangle(centre, betweenStop - 1, last);
    }

    public void ReverseFan(int centre, int start, int stop) => vg.GetReverseFan(targetMesh, ref _buffer, centre, start, stop);

    public void ReverseFan(int centre, int first, int betweenStart, int betweenStop, int last)
    {
        // The first two corners are swapped compared with Fan, which turns the winding round.
        Triangle(first, centre, betweenStart);
        ReverseFan(centre, betweenStart, betweenStop);
        Triangle(betweenStop - 1, centre, last);
    }

    public void Strip(int startIndex0, int stopIndex0, int startIndex1, StripBunching bunching = default) =>
        StripUpTo(startIndex0, stopIndex0, startIndex1, bunching);

    public void Strip(
        int firstIndex0, int betweenStartIndex0, int betweenStopIndex0, int lastIndex0,
        int firstIndex1, int betweenStartIndex1, int lastIndex1)
    {
        Quad(firstIndex0, firstIndex1, betweenStartIndex1, betweenStartIndex0);
        Strip(betweenStartIndex0, betweenStopIndex0, betweenStartIndex1);
        // Row 1 has no stop of its own; its last vertex follows from row 0's length. With row 0
        // from 10 to 14 and row 1 from 30, that is 30 + 4 - 1 = 33.
        Quad(betweenStopIndex0 - 1, betweenStartIndex1 + (betweenStopIndex0 - betweenStartIndex0) - 1, lastIndex1, lastIndex0);
    }

    public void ClosedStrip(int startIndex0, int stopIndex0, int startIndex1, StripBunching bunching = default)
    {
        var (i0, i1) = StripUpTo(startIndex0, stopIndex0, startIndex1, bunching);
        // Only a row that ends exactly at its stop is joined back to its start. If the last step
        // jumped past the stop, no closing quad is added.
        if (i0 == stopIndex0)
            Quad(i1 - 1, startIndex1, startIndex0, stopIndex0 - 1);
    }

    /// <summary>A closed strip over a ring of places where either row may lack vertices; rows store only those present.</summary>
    public void MaskedClosedStrip(
        int startIndex0, int startIndex1, int count, int mask0, int mask1, StripBunching bunching = default)
    {
        // Repeating the mask above itself lets the last place find place 0 as its next bit.
        mask0 |= mask0 << count;
        mask1 |= mask1 << count;
        StripBunching state = default;
        for (int k = 0, i0 = startIndex0, i1 = startIndex1; k < count; k++, mask0 >>= 1, mask1 >>= 1)
        {
            state.GetNext(bunching, out int step0, out int step1);
            // An absent place does not move the index, as it has no stored vertex. After this, i0
            // - 1 is this place's vertex if present, and i0 the next one stored.
            i0 += step0 * (mask0 & 1);
            i1 += step1 * (mask1 & 1);
            int next0 = k == count - 1 ? startIndex0 : i0, next1 = k == count - 1 ? startIndex1 : i1;

            // In each pair of bits the low one is this place and the high one the next.
            switch (mask0 & 3, mask1 & 3)
            {
                // Three or four present corners make a shape; the remaining combinations have two
                // at most and leave a gap.
                case (3, 3): Quad(i1 - 1, next1, next0, i0 - 1); break;
                case (3, 1): Triangle(i1 - 1, next0, i0 - 1); break;
                case (3, 2): Triangle(next1, next0, i0 - 1); break;
                case (1, 3): Triangle(i1 - 1, next1, i0 - 1); break;
                case (2, 3): Triangle(i1 - 1, next1, next0); break;
            }
        }
    }

    /// <summary>A quad with a column of quad holes running from its first corner toward its second, four vertices each.</summary>
    public void QuadWithAlignedQuadCutoutColumn(
        CornerIndices corners, int columnStart, int columnStop, bool startClearance = true, bool endClearance = true)
    {
        var (c0, c1, c2, c3) = corners;
        // An incomplete group of four at the end is dropped: a column from 20 to 30 stops at 28,
        // giving holes at 20 and 24. At least one whole hole is needed, since stop - 3 must be a
        // vertex of the last.
        int stop = columnStart + ((columnStop - columnStart) & ~3);
        if (startClearance)
            Quad(c0, columnStart, columnStart + 3, c3);
        Triangle(c0, c1, stop - 3);
        for (int h = columnStart; h < stop; h += 4)
        {
            if (h > columnStart)
                Triangle(c0, h, h - 3);
            Triangle(c0, h + 1, h);
            // Fills the bridge between the previous hole's end side (h - 3, h - 2) and this hole's
            // start side (h, h + 3).
            if (h > columnStart)
                Quad(h - 3, h, h + 3, h - 2);
            Triangle(c2, h + 3, h + 2);
            if (h + 4 < stop)
                Triangle(c2, h + 2, h + 7);
        }
        Triangle(c2, c3, columnStart + 3);
        if (endClearance)
            Quad(c1, c2, stop - 2, stop - 3);
    }

    /// <summary>Orders the triangles along a direction; equal ones keep their order.</summary>
    public void Sort(Vector3 direction, Vector3[] positions)
    {
        if (Indices is not { Length: >= 3 } indices)
            return;

        int[] unsorted = [.. indices];
        var order = new (float Key, int First)[indices.Length / 3];
        // The sum of the corners is three times the centroid, which gives the same order without a
        // division.
        for (int t = 0, i = 0; t < order.Length; t++, i += 3)
            order[t] = (Vector3.Dot(direction, positions[indices[i]] + positions[indices[i + 1]] + positions[indices[i + 2]]), i);
        // Array.Sort is not stable, but the tuple compares First when keys are equal, which keeps
        // the emitted order.
        Array.Sort(order);
        for (int t = 0; t < order.Length; t++)
            unsorted.AsSpan(order[t].First, 3).CopyTo(indices.AsSpan(3 * t));
    }

    /// <summary>Emits quads while row 0 lasts, and returns where both rows would have stepped next.</summary>
    private (int, int) StripUpTo(int i0, int stopIndex0, int i1, StripBunching bunching)
    {
        StripBunching state = default;
        while (true)
        {
            // Each quad joins i - 1 to i in both rows, so with steps of one, a row from 10 to 14
            // gives three quads and returns 14.
            state.GetNext(bunching, out int step0, out int step1);
            i0 += step0;
            i1 += step1;
            if (i0 >= stopIndex0)
                return (i0, i1);
            Quad(i1 - 1, i1, i0, i0 - 1);
        }
    }
}
