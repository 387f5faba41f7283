/*
 * Hands out vertex indices, and stores the attributes once its arrays exist. Add returns the same
 * index in the counting run as in the writing run, so triangles built from it agree in both. The
 * offset methods copy an earlier vertex, which must already have been written in the current run.
 */
namespace Pellora.Helpers.MeshGeneration.NormalUV;

/// <summary>Counts vertices until it is allocated; from then on the same calls write them.</summary>
public struct VertexBuffer
{
    public int Next;
    public Vector3[]? Positions;
    public Vector3[]? Normals;
    public Vector2[]? Mappings;

    public int Add(Vector3 position, Vector3 normal, Vector2 mapping)
    {
        if (Positions != null)
            Positions[Next] = position;
        if (Normals != null)
            Normals[Next] = normal;
        if (Mappings != null)
            Mappings[Next] = mapping;
        return Next++;
    }

    public int AddCoinciding(int index, Vector3 normal, Vector2 mapping) => AddOffset(index, Vector3.Zero, normal, mapping);

    /// <summary>
    /// While counting there is nothing to read, so zero stands in for the copied attributes; only
    /// the count matters then.
    /// </summary>
    public int AddOffset(int index, Vector3 offset) =>
        AddOffset(index, offset, Normals?[index] ?? default, Mappings?[index] ?? default);

    public int AddOffset(int index, Vector3 offset, Vector3 normal, Vector2 mapping) =>
        Add((Positions?[index] ?? default) + offset, normal, mapping);

    public void AllocateAndRewind()
    {
        Positions = new Vector3[Next];
        Normals = new Vector3[Next];
        Mappings = new Vector2[Next];
        Next = 0;
    }

    public readonly void LogVertexAttributesForTriangle(int rangeStart, int i0, int i1, int i2) =>
        LogVertices("=== TRIANGLE VERTICES ===", 25, rangeStart, [i0, i1, i2]);

    public readonly void LogVertexAttributesForJoinedTrianglePair(int rangeStart, int i0, int i1, int i2, int i3) =>
        LogVertices("== JOINED PAIR VERTICES ==", 26, rangeStart, [i0, i1, i2, i3]);

    /// <summary>
    /// Indices are printed as given but read relative to rangeStart: with a start of 100, index 105
    /// reads slot 5. Before allocation nothing is logged.
    /// </summary>
    private readonly void LogVertices(string header, int ruleLength, int rangeStart, ReadOnlySpan<int> indices)
    {
        if (Positions == null)
            return;

        Log.Info(header);
        foreach (int i in indices)
            Log.Info($"{i:000} P {Positions[i - rangeStart]} N {Normals?[i - rangeStart]} M {Mappings?[i - rangeStart]}");
        Log.Info(new string('=', ruleLength));
    }
}
