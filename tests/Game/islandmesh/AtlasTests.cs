/*
 * Pins single texels of the two generated atlases and the face count, height and winding of
 * generated container stacks. The texel tests only index the finished textures. The stack test
 * builds a mesh per case and reads its triangles through the Faces extension, which rounds corners
 * to whole units, so there only the sign of an area is relied on.
 */
using MeshGeneration;

namespace Puddlejumper.Tests;

public class AtlasTests
{
    /// <summary>
    /// Static, so the textures are generated once and shared, although the runner makes a new
    /// instance of the class for each case.
    /// </summary>
    private static readonly Texture Islands = IslandMotorwayTexture.Generate(), Containers = ShippingContainerTexture.Generate();

    [Theory]
    [InlineData(1856, 48, 58, 44, 32, 255)]
    [InlineData(0, 0, 191, 191, 191, 255)]
    [InlineData(2047, 80, 191, 191, 191, 255)]
    [InlineData(2000, 15, 228, 73, 53, 255)]
    [InlineData(399, 5, 68, 50, 34, 255)]
    [InlineData(400, 6, 102, 68, 43, 255)]
    [InlineData(409, 7, 74, 63, 53, 255)]
    [InlineData(1760, 48, 125, 121, 118, 255)]
    [InlineData(1536, 80, 157, 145, 130, 255)]
    [InlineData(1056, 112, 0, 191, 0, 255)]
    [InlineData(1061, 8, 69, 0, 0, 255)]
    [InlineData(1296, 0, 0, 0, 191, 255)]
    [InlineData(1400, 64, 0, 0, 0, 0)]
    public void IslandTexels(int x, int y, byte r, byte g, byte b, byte a) =>
        Assert.Equal(new PackedColour(r, g, b, a), Islands[x, y]);

    [Theory]
    [InlineData(128, 16, 0, 191, 0)]
    [InlineData(0, 100, 0, 128, 0)]
    [InlineData(27, 10, 98, 0, 0)]
    [InlineData(248 - 16 * 3, 8, 253, 215, 36)]
    public void ContainerTexels(int x, int y, byte r, byte g, byte b) => Assert.Equal(new PackedColour(r, g, b), Containers[x, y]);

    /// <summary>
    /// Slots fill row by row from the bottom, and zero or a negative number is a gap. With 4
    /// columns, { 1, 1, -3, 1, 4 } is four boxes, the last on top of the first: 4 * 5 faces without
    /// undersides, less one covered top, is 19.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 1, 0, 2, 0 }, 9, 5.2f)]
    [InlineData(4, new[] { 1, 1, -3, 1, 4 }, 19, 5.2f)]
    [InlineData(4, new[] { 0, 0, 0, 0 }, 0, 0f)]
    public void StacksLeaveOutCoveredTops(int columns, int[] slots, int faces, float height)
    {
        var mesh = StackedContainerAssemblyGenerator.Generate(
            StackedContainerAssemblyGenerator.Placement.Default, new() { columns = columns, containerVariants = slots },
            StackedContainerAssemblyGenerator.Mode.Triangles);
        Assert.Equal((4 * faces, 6 * faces, height), (mesh.Positions.Length, mesh.Indices.Length, mesh.Bounds.Max.Y));
        Assert.All(mesh.Faces(), face => Assert.True(Vector3.Dot(face.Area, mesh.Normals[face.Corners[0]]) > 0));
    }
}
