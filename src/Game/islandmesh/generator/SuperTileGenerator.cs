/*
 * Drives the generation of an island's meshes. Generate prepares the content, then has MeshBuilder
 * visit the tiles once per pass and runs the same TriangulateTile on each. What is emitted must
 * therefore match from pass to pass, since the earlier passes settle the sizes that the last one
 * fills. The builder carries the current tile's orientation and variant between calls.
 */
using MeshGeneration.Tiling;
using Pellora.Helpers.MeshGeneration.NormalUV;

namespace MeshGeneration;

/// <summary>
/// Turns an island's tile grid into a lit mesh and a distance-fade mesh. No container grows: the grid is walked three
/// times, to count, to record the shared vertices, and to write the buffers at their final size.
/// </summary>
public static partial class SuperTileGenerator
{
    public enum Mode { Triangles, Vertices }

    public enum TargetMesh { Unspecified, Lit, DistanceFade }

    /// <summary>Where the generated geometry goes; the grid is centred on <see cref="LocalPosition"/>.</summary>
    public record struct Placement(
        Vector3 LocalPosition, Quaternion LocalOrientation, Vector3 ViewDirection, float TileWidth, float PerimeterDepth)
    {
        /// <summary>
        /// A nearly unit vector pointing about 15 degrees away from straight down, towards positive
        /// z.
        /// </summary>
        public static Vector3 DefaultViewDirection => new(0, -0.966f, 0.259f);

        public static Placement Default => new(Vector3.Zero, Quaternion.Identity, DefaultViewDirection, 30, 0);

        /// <summary>
        /// The view direction is turned by the inverse of the parent's rotation to bring it into
        /// the parent's space. The position is taken as it is and must already be local.
        /// </summary>
        public static Placement AtPosition(Vector3 position, SceneObject parentTransform, float perimeterDepth) => Default with
        {
            LocalPosition = position,
            PerimeterDepth = perimeterDepth,
            ViewDirection = Vector3.Transform(DefaultViewDirection, Quaternion.Inverse(parentTransform.Rotation)),
        };
    }

    /// <summary>A mesh that would hold no triangles is absent.</summary>
    public sealed record Meshes(Mesh? Lit, Mesh? DistanceFade);

    public static Meshes Generate(Placement placement, SerializableSuperTileContent content, Mode mode) =>
        Generate(placement, new SuperTileContent(content), mode);

    public static Meshes Generate(Placement placement, SuperTileContent content, Mode mode)
    {
        int columns = content.Columns, rows = content.Rows;
        // An empty grid gives no meshes at all and does not reach the builder.
        if (columns <= 0 || rows <= 0)
            return new Meshes(null, null);

        content.Guard();
        TileAttributes[] tiles = content.Attributes;
        var builder = new MeshBuilder(placement, columns, rows, content.StartIndex, content.RowInterval);
        while (builder.NextPass())
        {
            // A negative index ends the pass.
            for (int i; (i = builder.NextTile()) >= 0;)
            {
                // The neighbours are read without a test for the grid's border, so the array must
                // hold all four of them for each tile visited. Left and right are constant
                // offsets; forward and back depend on the row interval.
                TriangulateTile(
                    builder, tiles[i], tiles[i + MeshBuilder.AttributeOffsetLeft], tiles[i + builder.AttributeOffsetForward],
                    tiles[i + MeshBuilder.AttributeOffsetRight], tiles[i + builder.AttributeOffsetBack]);
            }
        }
        // The mode matters only here; the passes themselves are the same for both.
        return mode == Mode.Vertices ? builder.BuildVertexMarkerMeshes() : builder.ToMeshes();
    }

    public static MeshBuffer BufferVertexMarkers(in VertexBuffer vertices) => MeshBuffer.OfVertexMarkers(vertices);

    private static void TriangulateTile(
        MeshBuilder builder, in TileAttributes attributes, in TileAttributes attributesLeft, in TileAttributes attributesForward,
        in TileAttributes attributesRight, in TileAttributes attributesBack)
    {
        // Orientation and variant still belong to the previous tile until they are set, so this
        // comes before anything is emitted.
        builder.TileOrientation = attributes.Orientation;
        builder.TileVariant = attributes.Variant;
        // Supplies the neighbour information in two forms: the connections for the connectors and
        // the tiles for the perimeter walls.
        builder.CollectEdgeAttributes(
            attributes, attributesLeft, attributesForward, attributesRight, attributesBack, out var tiles, out var connections);
        builder.EmitConnectors(attributes.Type, connections);
        builder.EmitBody(attributes.Type);
        builder.EmitPerimeterWalls(attributes.Type, tiles);
    }
}
