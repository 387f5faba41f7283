/*
 * Builds tile grids from short descriptions and reads the resulting meshes back as triangles with
 * whole-number corners. Tile and Link make the serialized input, Generate turns it into meshes,
 * and Faces, through Both, yields a Face for each three indices.
 */
using MeshGeneration;
using MeshGeneration.Tiling;

namespace Puddlejumper.Tests;

/// <summary>Small grids and their meshes, at one unit to the graduation.</summary>
internal static class Grids
{
    /// <summary>
    /// The type travels as its name, because the grid reads types back by exact name.
    /// </summary>
    public static SerializableTileAttributes Tile(TileType type, int orientation = 0, int variant = 0) =>
        new() { type = type.ToString(), orientation = orientation, variant = variant };

    public static SerializableConnectionAttributes Link(ConnectionType type, int variant = 0) =>
        new() { type = type.ToString(), variant = variant };

    public static SuperTileGenerator.Meshes Generate(int columns, float depth, params SerializableTileAttributes[] tiles) =>
        SuperTileGenerator.Generate(
            SuperTileGenerator.Placement.Default with { TileWidth = 3000, PerimeterDepth = depth },
            new SerializableSuperTileContent { columns = columns, tileAttributes = tiles }, SuperTileGenerator.Mode.Triangles);

    /// <summary>
    /// Leaves out a mesh that is null and keeps the lit one first.
    /// </summary>
    public static Mesh[] Both(this SuperTileGenerator.Meshes meshes) =>
        [.. new[] { meshes.Lit, meshes.DistanceFade }.OfType<Mesh>()];

    public static IEnumerable<Face> Faces(this Mesh mesh) => mesh.Indices.Chunk(3).Select(corners => new Face(mesh, corners));

    public static IEnumerable<Face> Faces(this SuperTileGenerator.Meshes meshes) => meshes.Both().SelectMany(Faces);

    /// <summary>
    /// Adding zero turns -0 into +0, which turning a point can produce.
    /// </summary>
    public static Vector3 Rounded(Vector3 point) => Vector3.Round(point) + Vector3.Zero;

    /// <summary>
    /// Corners are indices into the mesh, and reading a corner rounds it. The order (0,0,0),
    /// (0,0,3000), (3000,0,0) gives an area of +4,500,000 in Y, facing up.
    /// </summary>
    public readonly record struct Face(Mesh Mesh, int[] Corners)
    {
        public Vector3 this[int corner] => Rounded(Mesh.Positions[Corners[corner]]);

        /// <summary>As long as the face's area, pointing out of its front.</summary>
        public Vector3 Area => Vector3.Cross(this[1] - this[0], this[2] - this[0]) / 2;

        public Vector3 Centre => (this[0] + this[1] + this[2]) / 3;
    }
}
