namespace Puddlejumper.Desktop;

/// <summary>What a camera sees in a picture of a given shape. Here the game's left-handed space meets OpenGL's.</summary>
internal readonly struct View
{
    private readonly Matrix4x4 columns;

    public View(Camera camera, float aspect)
    {
        float halfHeight = MathF.Tan(camera.FieldOfView * 0.5f * Maths.DegreesToRadians), halfWidth = halfHeight * aspect;
        float near = camera.Near, far = camera.Far;
        var projection = new Matrix4x4(
            1f / halfWidth, 0f, 0f, 0f,
            0f, 1f / halfHeight, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
        ViewProjection = camera.View * projection;
        columns = Matrix4x4.Transpose(ViewProjection);
        (Position, Forward) = (camera.Object.Position, camera.Object.Forward);
        (Right, Up) = (camera.Object.Right * halfWidth, camera.Object.Up * halfHeight);
    }

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Position { get; }
    public Vector3 Forward { get; }

    /// <summary>From the middle of the picture to its right edge, one unit ahead.</summary>
    public Vector3 Right { get; }

    public Vector3 Up { get; }

    /// <summary>False when the box lies wholly outside one of the six sides of the view.</summary>
    public bool MaySee(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1f), extents = new(box.Extents, 0f), w = columns.W;
        return Reaches(w + columns.X) && Reaches(w - columns.X) && Reaches(w + columns.Z) && Reaches(w - columns.Z)
            && Reaches(w + columns.Y) && Reaches(w - columns.Y);

        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), extents) >= 0f;
    }
}
