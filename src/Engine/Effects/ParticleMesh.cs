/*
 * Turns particles into triangles in one mesh whose arrays are allocated once, from the style's
 * capacity, and written over by each build. BuildShapes stamps a turned and scaled copy of the
 * style's shape at each particle; BuildRibbon lays two vertices at each point and joins neighbours
 * with quads. Both start with Begin and use the mesh's vertex and index counts as write cursors,
 * so the mesh that they return holds only the latest build.
 */
namespace Puddlejumper.Engine;

/// <summary>Refills one world-space mesh from particles, for the camera that is about to draw them.</summary>
internal sealed class ParticleMesh
{
    private readonly ParticleStyle style;
    private readonly Mesh mesh;

    public ParticleMesh(string name, ParticleStyle style)
    {
        this.style = style;

        // A ribbon has one point more than it has particles: its head.
        int vertices = (style.Capacity + 1) * (style.Shape?.VertexCount ?? 2);
        // No array grows later, so a build given more particles than the capacity can run past the
        // end.
        mesh = new Mesh(name)
        {
            Positions = new Vector3[vertices],
            Normals = new Vector3[style.Shape is { Normals.Length: > 0 } ? vertices : 0],
            Colours = new PackedColour[vertices],
            Indices = new int[(style.Capacity + 1) * (style.Shape?.IndexCount ?? 6)],
        };
    }

    /// <summary>
    /// Needs a style with a shape.
    /// </summary>
    public Mesh BuildShapes(ReadOnlySpan<Particle> particles, Camera camera)
    {
        Begin();
        Mesh shape = style.Shape!;
        Vector3 eye = camera.Object.Position;
        foreach (ref readonly Particle particle in particles)
        {
            var turn = Matrix4x4.CreateFromQuaternion(RotationOf(particle, camera));
            float size = SizeOf(particle);
            // Shrinks particles near the eye: with NearSize 4, one at distance 1 is drawn at a
            // quarter of its size.
            if (style.NearSize > 0)
                size *= Maths.Clamp01(Vector3.Distance(particle.Position, eye) / style.NearSize);
            PackedColour colour = ColourOf(particle);

            // Indices go first, while VertexCount is still the number of this copy's first vertex.
            for (int i = 0; i < shape.IndexCount; i++)
                mesh.Indices[mesh.IndexCount++] = mesh.VertexCount + shape.Indices[i];
            for (int i = 0; i < shape.VertexCount; i++)
            {
                if (mesh.Normals.Length > 0)
                    mesh.Normals[mesh.VertexCount] = Vector3.TransformNormal(shape.Normals[i], turn);
                AddVertex(particle.Position + Vector3.TransformNormal(shape.Positions[i], turn) * size, colour);
            }
        }
        return mesh;
    }

    /// <summary>A band that faces the camera, through the particles and on to the head if there is one.</summary>
    public Mesh BuildRibbon(ReadOnlySpan<Particle> particles, Vector3? head, Camera camera)
    {
        Begin();
        Vector3 eye = camera.Object.Position;
        Vector3 side = Vector3.Zero;
        for (int i = 0; i < particles.Length + (head is null ? 0 : 1); i++)
        {
            // The head copies the last particle, so it needs at least one; Age 0 gives it the size
            // and tint of a new particle.
            Particle point = i < particles.Length ? particles[i] : particles[^1] with { Position = head!.Value, Age = 0, Joined = true };
            bool joined = i > 0 && point.Joined;
            Vector3 from = joined ? particles[i - 1].Position : point.Position;
            Vector3 to = i + 1 >= particles.Length ? head ?? point.Position
                : particles[i + 1].Joined ? particles[i + 1].Position : point.Position;

            // Square to both the path and the line of sight, which turns the band's flat side to
            // the eye.
            Vector3 across = Vector3.Cross(to - from, point.Position - eye).Normalised();
            // Where the path has no length or runs along the line of sight, the cross product
            // vanishes and the previous side carries on.
            side = across == Vector3.Zero && joined ? side : across;
            if (joined)
            {
                // Offsets from the vertex about to be added: at VertexCount 4 the triangles are 2,
                // 3, 5 and 2, 5, 4.
                foreach (int corner in (ReadOnlySpan<int>)[-2, -1, 1, -2, 1, 0])
                    mesh.Indices[mesh.IndexCount++] = mesh.VertexCount + corner;
            }

            // Both ends of a stretch come to a point.
            float halfWidth = joined && to != point.Position ? SizeOf(point) / 2 : 0;
            AddVertex(point.Position - side * halfWidth, ColourOf(point));
            AddVertex(point.Position + side * halfWidth, ColourOf(point));
        }
        return mesh;
    }

    public void Destroy() => mesh.Destroy();

    private void Begin()
    {
        // Old entries stay in the arrays beyond the counts.
        mesh.VertexCount = mesh.IndexCount = 0;
        mesh.MarkChanged();
    }

    private void AddVertex(Vector3 position, PackedColour colour)
    {
        mesh.Positions[mesh.VertexCount] = position;
        mesh.Colours[mesh.VertexCount++] = colour;
    }

    private float SizeOf(in Particle particle) => particle.Size * style.SizeOverLife.Evaluate(particle.Progress);

    private Colour ColourOf(in Particle particle) => particle.Colour * style.TintOverLife.Evaluate(particle.Progress);

    private Quaternion RotationOf(in Particle particle, Camera camera)
    {
        float angle = particle.Angle + particle.Spin * particle.Age;
        return style.Facing switch
        {
            ParticleFacing.Camera => camera.Object.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
            ParticleFacing.Heading => Maths.LookRotation(particle.Velocity),
            _ => Quaternion.CreateFromAxisAngle(particle.SpinAxis, angle),
        };
    }
}
