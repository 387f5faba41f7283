/*
 * Checks that the shapes a ModelBuilder draws are closed and face outward, by measuring the mesh
 * rather than inspecting its triangles one by one. Each shape is drawn turned, moved and mirrored,
 * flat and smooth, and the volume that its triangles enclose is compared with the one worked out
 * by hand in Shapes.
 */
using Puddlejumper.Assets;

namespace Puddlejumper.Tests;

public class ModelBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: its area is 3, so extruding it from 0 to 2 gives
    /// the volume of 6 below.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes are those of the ideal solids. The torus has 2π² · 3 · 1² = 6π². The beam is 5 long,
    /// from steps of 3 and 4, and its section has area 1, like a square whose corners lie √0.5 from
    /// its centre.
    /// </summary>
    private static readonly Dictionary<string, (Action<ModelBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (model => model.Box(new(5, 1, 2), new(1, 2, 3), Colour.White), 6),
        ["bevelled box"] = (model => model.BevelledBox(default, new(2, 2, 2), 0.05f, Colour.White), 8),
        ["cone"] = (model => model.Cone(default, 1, 3, Colour.White, 48), MathF.PI),
        ["lathe drawn downward"] = (model => model.Lathe([new(1, 1), new(1, 0)], Colour.White, 48), MathF.PI),
        ["sphere"] = (model => model.Sphere(default, 1, Colour.White, 48, 24), 4 * MathF.PI / 3),
        ["torus"] = (model => model.Torus(3, 1, Colour.White, 48, 48), 6 * MathF.PI * MathF.PI),
        ["beam"] = (model => model.Beam(new(1, 1, 1), new(1, 4, 5), MathF.Sqrt(0.5f), Colour.White), 5),
        ["concave along x"] = (model => model.ExtrudeX(Ell, 0, 2, Colour.White), 6),
        ["concave along y"] = (model => model.ExtrudeY(Ell, 0, 2, Colour.White), 6),
        ["concave along z"] = (model => model.ExtrudeZ(Ell, 0, 2, Colour.White), 6),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwardEvenWhenMirrored(string shape)
    {
        foreach (bool smooth in (bool[])[false, true])
        {
            var model = new ModelBuilder { Smooth = smooth };
            model.Mirror(() =>
            {
                using (model.At(new(3, 1, 2), new(20, 30, 40)))
                    Shapes[shape].Draw(model);
            });
            Mesh mesh = model.ToMesh();

            float volume = 0;
            foreach (int[] face in mesh.Indices.Chunk(3))
            {
                (Vector3 a, Vector3 b, Vector3 c) = (mesh.Positions[face[0]], mesh.Positions[face[1]], mesh.Positions[face[2]]);
                // This is the signed volume of the tetrahedron between the triangle and the
                // origin. Over a closed, outward-facing surface the parts outside cancel; a
                // triangle wound the wrong way subtracts instead of adding.
                volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
                // Each corner's normal must lean to the side that the winding faces. A triangle
                // without area gives 0 and fails.
                Assert.All(face, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Cross(b - a, c - a)) > 0));
            }

            // The factor of 2 counts the shape and its mirror image. Round shapes fall slightly
            // short, since a 48-sided polygon fills about 99.7% of its circle, and the bevel cuts
            // a little off its box.
            Assert.InRange(volume / (2 * Shapes[shape].Volume), 0.98f, 1.01f);
        }
    }
}
