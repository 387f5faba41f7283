/*
 * Collects a mesh's vertices and triangles for generators that run the same code twice. The first
 * run only advances the counters, AllocateAndRewind sizes the arrays from them, and the second run
 * fills them. Both runs must make the same calls, or the second overruns the arrays or leaves
 * zeroed entries. The counters live in the struct, so it must be passed by reference for them to
 * survive.
 */
namespace Pellora.Helpers.MeshGeneration.NormalUV;

/// <summary>Vertices and triangles built in two runs: one to count, then, once allocated, one to write.</summary>
public struct MeshBuffer
{
    private const float MarkerRadius = 0.5f;

    private static readonly Vector3 L = -Vector3.UnitX, R = Vector3.UnitX, D = -Vector3.UnitY, U = Vector3.UnitY;
    private static readonly Vector3 B = -Vector3.UnitZ, F = Vector3.UnitZ;
    /// <summary>
    /// Has to stay below the direction fields, because static initializers run in textual order.
    /// The corners are ordered so that the cross product of a triangle's edges points outward.
    /// </summary>
    private static readonly (Vector3, Vector3, Vector3)[] Octants =
        [(L, B, D), (B, R, D), (L, U, B), (B, U, R), (L, D, F), (F, D, R), (L, F, U), (F, R, U)];

    public VertexBuffer Vertices;
    public TriangleBuffer Triangles;

    public void AddTriangle(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 normal, Vector2 m0, Vector2 m1, Vector2 m2) =>
        Triangles.Add(Vertices.Add(p0, normal, m0), Vertices.Add(p1, normal, m1), Vertices.Add(p2, normal, m2));

    /// <summary>
    /// The corners must follow the outline, since the triangles are p0, p1, p2 and p0, p2, p3. They
    /// share four vertices and take six indices.
    /// </summary>
    public void AddTrianglesForQuad(
        Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Vector3 normal, Vector2 m0, Vector2 m1, Vector2 m2, Vector2 m3) =>
        Triangles.AddJoinedPair(
            Vertices.Add(p0, normal, m0), Vertices.Add(p1, normal, m1), Vertices.Add(p2, normal, m2), Vertices.Add(p3, normal, m3));

    public void AllocateAndRewind()
    {
        Vertices.AllocateAndRewind();
        Triangles.AllocateAndRewind();
    }

    public readonly Mesh ToMesh() => new("generated")
    {
        Positions = Vertices.Positions ?? [],
        Normals = Vertices.Normals ?? [],
        Uvs = Vertices.Mappings ?? [],
        Indices = Triangles.Indices ?? [],
        ReleaseOnUpload = true,
    };

    /// <summary>A small octahedron on every vertex, to see where a generator puts them.</summary>
    internal static MeshBuffer OfVertexMarkers(in VertexBuffer vertices)
    {
        var markers = new MeshBuffer();
        markers.AddMarkers(vertices);
        markers.AllocateAndRewind();
        markers.AddMarkers(vertices);
        return markers;
    }

    private void AddMarkers(in VertexBuffer vertices)
    {
        // Unallocated vertices give no markers. Otherwise a vertex costs eight triangles with 24
        // vertices of their own, so that the faces can have flat normals.
        for (int i = 0; i < (vertices.Positions?.Length ?? 0); i++)
        {
            Vector3 p = vertices.Positions![i];
            Vector2 m = vertices.Mappings![i];
            foreach (var (a, b, c) in Octants)
                AddTriangle(
                    p + a * MarkerRadius, p + b * MarkerRadius, p + c * MarkerRadius, Vector3.Normalize(a + b + c), m, m, m);
        }
    }
}
