namespace Puddlejumper.Assets;

/// <summary>
/// Collects vertex-coloured shapes into one mesh. Shapes are drawn in the current frame of reference, which
/// <see cref="At(Vector3, Vector3, float)"/> and its kin change for the length of a <c>using</c> block.
/// </summary>
public sealed partial class ModelBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<PackedColour> colours = [];
    private readonly List<int> indices = [];
    private readonly Stack<Matrix4x4> outerFrames = new();
    private bool mirrored;

    /// <summary>Whether lofts and round shapes share normals between their faces instead of showing facets.</summary>
    public bool Smooth { get; set; }

    /// <summary>From the current frame of reference to the model's own space.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves, turns (Euler angles in degrees) and scales what is drawn until the result is disposed.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(position, euler, new Vector3(scale));

    public Scope At(Vector3 position, Vector3 euler, Vector3 scale)
    {
        Vector3 radians = euler * (MathF.PI / 180);
        Matrix4x4 turn = Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
        return Push(Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position));
    }

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new(x, y, z), new(0, yaw, 0), scale);

    /// <summary>Lays the y axis along +z, so that lathes, cylinders, cones and tori point forward.</summary>
    public Scope AlongZ(Vector3 position = default) => At(position, new(90, 0, 0));

    /// <summary>Lays the y axis along +x, as for a wheel.</summary>
    public Scope AlongX(Vector3 position = default) => At(position, new(0, 0, -90));

    /// <summary>Draws once as given and once mirrored across x = 0.</summary>
    public void Mirror(Action draw)
    {
        draw();
        using (At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
            draw();
    }

    /// <summary>A flat triangle, visible from where its corners run clockwise.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour) => Triangle(a, b, c, colour, colour, colour);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colourA, Colour colourB, Colour colourC)
    {
        (a, b, c) = (ToModel(a), ToModel(b), ToModel(c));
        if (!TryNormal(Vector3.Cross(b - a, c - a), out Vector3 normal))
            return;
        AddFace(AddVertex(a, normal, colourA), AddVertex(b, normal, colourB), AddVertex(c, normal, colourC));
    }

    /// <summary>A flat four-sided face, visible from where its corners run clockwise.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour) => Quad(a, b, c, d, colour, colour);

    /// <summary>A face shaded from one colour along a-b to another along c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colourAB, Colour colourCD)
    {
        (a, b, c, d) = (ToModel(a), ToModel(b), ToModel(c), ToModel(d));
        if (!TryNormal(Vector3.Cross(c - a, d - b), out Vector3 normal))
            return;
        int first = AddVertex(a, normal, colourAB);
        AddVertex(b, normal, colourAB);
        AddVertex(c, normal, colourCD);
        AddVertex(d, normal, colourCD);
        if (b != a && b != c)
            AddFace(first, first + 1, first + 2);
        if (d != a && d != c)
            AddFace(first, first + 2, first + 3);
    }

    /// <summary>A flat outline, concave or not, visible from where its corners run clockwise.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        var placed = new Vector3[corners.Length];
        for (int i = 0; i < placed.Length; i++)
            placed[i] = ToModel(corners[i]);
        if (!TryNormal(Outline.AreaNormal(placed), out Vector3 normal))
            return;
        int first = VertexCount;
        foreach (Vector3 corner in placed)
            AddVertex(corner, normal, colour);
        foreach ((int a, int b, int c) in Outline.Triangulate(placed))
            AddFace(first + a, first + b, first + c);
    }

    /// <summary>An outline visible from both sides, for flags, sails and leaves.</summary>
    public void Sheet(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        Polygon(corners, colour);
        Polygon(Reversed(corners), colour);
    }

    /// <summary>
    /// Repaints the vertices from <paramref name="firstVertex"/> on, given each one's position, normal and colour.
    /// </summary>
    public void Recolour(Func<Vector3, Vector3, Colour, Colour> paint, int firstVertex = 0)
    {
        for (int i = firstVertex; i < colours.Count; i++)
            colours[i] = paint(positions[i], normals[i], colours[i]);
    }

    public Mesh ToMesh(string name = "Model") => new(name)
    {
        Positions = [.. positions],
        Normals = [.. normals],
        Colours = [.. colours],
        Indices = [.. indices],
    };

    /// <summary>Where the vertices from <paramref name="firstVertex"/> on lie in the model's own space.</summary>
    public IEnumerable<Vector3> PositionsFrom(int firstVertex) => positions.Skip(firstVertex);

    public Vector3 ToModel(Vector3 point) => Vector3.Transform(point, Frame);

    private static Vector3[] Reversed(ReadOnlySpan<Vector3> corners)
    {
        Vector3[] reversed = corners.ToArray();
        Array.Reverse(reversed);
        return reversed;
    }

    private bool TryNormal(Vector3 cross, out Vector3 normal)
    {
        float length = cross.Length();
        normal = length > 1e-9f ? cross / (mirrored ? -length : length) : Vector3.UnitY;
        return length > 1e-9f;
    }

    private int AddVertex(Vector3 position, Vector3 normal, Colour colour)
    {
        positions.Add(position);
        normals.Add(normal);
        colours.Add(colour);
        return positions.Count - 1;
    }

    private void AddFace(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(mirrored ? c : b);
        indices.Add(mirrored ? b : c);
    }

    private Scope Push(Matrix4x4 local)
    {
        outerFrames.Push(Frame);
        SetFrame(local * Frame);
        return new Scope(this);
    }

    private void SetFrame(Matrix4x4 frame)
    {
        Frame = frame;
        mirrored = frame.GetDeterminant() < 0;
    }

    /// <summary>Restores the outer frame of reference when disposed.</summary>
    public readonly struct Scope(ModelBuilder builder) : IDisposable
    {
        public void Dispose() => builder.SetFrame(builder.outerFrames.Pop());
    }
}
