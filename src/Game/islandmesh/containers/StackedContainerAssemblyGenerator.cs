/*
 * Turns a grid of container slots into a single mesh. Generate runs AddStack twice over one
 * buffer, first to count and then to write, so the placement and content must be the same in both
 * runs. AddStack climbs from the bottom layer, passing each filled slot's floor and ceiling
 * corners to AddContainer, which adds the faces. In Vertices mode the finished vertices are
 * replaced by markers.
 */
using MeshGeneration.Stacking;
using Pellora.Helpers.MeshGeneration.NormalUV;
using static MeshGeneration.ShippingContainerTexture.Mapping;

namespace MeshGeneration;

/// <summary>Builds one mesh for a whole stack of shipping containers.</summary>
public static class StackedContainerAssemblyGenerator
{
    /// <summary>
    /// A container is 2.5 wide and columns stand 3 apart, which leaves a gap of 0.5 through which
    /// the sides can be seen.
    /// </summary>
    public const float SemiWidth = 1.25f, SemiLength = 3f, LayerHeight = 2.6f, ColumnSpacing = 3f;

    public enum Mode { Triangles, Vertices }

    public record struct Placement(Vector3 LocalPosition, Quaternion LocalOrientation)
    {
        public static Placement Default => new(Vector3.Zero, Quaternion.Identity);

        public static Placement AtPosition(Vector3 position) => Default with { LocalPosition = position };

        public readonly Vector3 TransformPoint(Vector3 point) => LocalPosition + TransformVector(point);

        public readonly Vector3 TransformVector(Vector3 vector) => Vector3.Transform(vector, LocalOrientation);

        /// <summary>
        /// Normals are only rotated, not moved, so they keep their length under a unit quaternion.
        /// </summary>
        public readonly Vector3 TransformNormal(Vector3 normal) => TransformVector(normal);
    }

    private readonly struct FaceNormals(Placement placement)
    {
        public readonly Vector3 Left = placement.TransformNormal(-Vector3.UnitX), Right = placement.TransformNormal(Vector3.UnitX);
        public readonly Vector3 Back = placement.TransformNormal(-Vector3.UnitZ),
            Forward = placement.TransformNormal(Vector3.UnitZ);
        public readonly Vector3 Up = placement.TransformNormal(Vector3.UnitY);
    }

    /// <summary>
    /// The corners go round the footprint: left back, left forward, right forward, right back.
    /// AddContainer relies on this order for the outward facing of its quads.
    /// </summary>
    private readonly record struct CornerPositions(Vector3 C0, Vector3 C1, Vector3 C2, Vector3 C3)
    {
        public CornerPositions(Placement placement, float width, float depth) : this(
            placement.TransformPoint(new(-width, 0, -depth)), placement.TransformPoint(new(-width, 0, depth)),
            placement.TransformPoint(new(width, 0, depth)), placement.TransformPoint(new(width, 0, -depth)))
        {
        }

        public CornerPositions Offset(Vector3 offset) => new(C0 + offset, C1 + offset, C2 + offset, C3 + offset);
    }

    /// <summary>An empty stack still gives a mesh, with no triangles.</summary>
    public static Mesh Generate(Placement placement, SerializableStackedContainerContent content, Mode mode)
    {
        var buffer = new MeshBuffer();
        AddStack(ref buffer, placement, content);
        buffer.AllocateAndRewind();
        AddStack(ref buffer, placement, content);
        return (mode == Mode.Vertices ? BufferVertexMarkers(buffer.Vertices) : buffer).ToMesh();
    }

    public static MeshBuffer BufferVertexMarkers(in VertexBuffer vertices) => MeshBuffer.OfVertexMarkers(vertices);

    /// <summary>How far a column stands to the right of the stack's centre.</summary>
    public static float GetColumnOffset(int column, int columns) => (1 - columns + 2 * column) * (ColumnSpacing / 2);

    private static void AddStack(ref MeshBuffer buffer, Placement placement, SerializableStackedContainerContent content)
    {
        var floor = new CornerPositions(placement, SemiWidth, SemiLength);
        var normals = new FaceNormals(placement);
        for (int layer = 0; layer < content.Rows; layer++)
        {
            // The rise is added without the placement's rotation, so it fits placements that turn
            // only about the vertical axis.
            CornerPositions ceiling = floor.Offset(new Vector3(0, LayerHeight, 0));
            for (int column = 0; column < content.columns; column++)
            {
                // An empty slot adds nothing but keeps its place, so containers above it stay at
                // the height of their own layer.
                if (content.VariantAt(layer, column) is not (> 0 and var variant))
                    continue;

                // The offsets are centred on the stack: four columns give -4.5, -1.5, 1.5 and 4.5.
                // They are rotated as a direction, since the floor corners already include the
                // position.
                Vector3 across = placement.TransformVector(new Vector3(GetColumnOffset(column, content.columns), 0, 0));
                // Above the top layer the slot lies beyond the array and reads as 0, so the
                // highest container keeps its top.
                bool covered = content.VariantAt(layer + 1, column) > 0;
                AddContainer(ref buffer, floor.Offset(across), ceiling.Offset(across), normals, VariantDelta * variant, covered);
            }
            floor = ceiling;
        }
    }

    private static void AddContainer(
        ref MeshBuffer buffer, CornerPositions b, CornerPositions t, FaceNormals normals, Vector2 d, bool covered)
    {
        // There is no quad for the underside. An uncovered container takes 20 vertices and 30
        // indices, a covered one 16 and 24. Corners are listed so that the cross product of a
        // quad's edges agrees with its normal.
        buffer.AddTrianglesForQuad(b.C0, t.C0, t.C3, b.C3, normals.Back, Front0 + d, Front1 + d, Front2 + d, Front3 + d);
        buffer.AddTrianglesForQuad(b.C0, b.C1, t.C1, t.C0, normals.Left, Side3 + d, Side0 + d, Side1 + d, Side2 + d);
        if (!covered)
            buffer.AddTrianglesForQuad(t.C0, t.C1, t.C2, t.C3, normals.Up, Top + d, Top + d, Top + d, Top + d);
        buffer.AddTrianglesForQuad(t.C3, t.C2, b.C2, b.C3, normals.Right, Side1 + d, Side2 + d, Side3 + d, Side0 + d);
        buffer.AddTrianglesForQuad(t.C2, t.C1, b.C1, b.C2, normals.Forward, Back1 + d, Back2 + d, Back3 + d, Back0 + d);
    }
}
