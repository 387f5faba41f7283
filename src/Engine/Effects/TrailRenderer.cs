namespace Puddlejumper.Engine;

/// <summary>A band along the path that its object has just taken. It keeps its points while it is switched off.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 48;
    private const float Spacing = 0.5f;

    /// <summary>A longer move in one frame is a jump, and breaks the band.</summary>
    private const float LongestMove = 25;

    private readonly Particle[] points = new Particle[Capacity];
    private ParticleMesh? mesh;
    private Bounds bounds;

    /// <summary>How long a point lasts. At 0 or less the trail is wiped and stays empty.</summary>
    public float Seconds
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Count = 0;
        }
    } = 0.5f;

    public float Width { get; init; } = 0.2f;
    public Curve WidthOverLife { get; init; } = Curve.Linear((0, 1), (1, 0));
    public Gradient TintOverLife { get; init; } = Gradient.White;
    public int Count { get; private set; }

    public override Matrix4x4 Matrix => Matrix4x4.Identity;
    public override Bounds WorldBounds => bounds;

    public override Mesh? MeshFor(Camera camera) =>
        Count == 0 ? null : mesh!.BuildRibbon(points.AsSpan(0, Count), Object.Position, camera);

    // Made with the level, rather than when first seen in the middle of a flight.
    protected override void OnWake() =>
        mesh = new ParticleMesh(Object.Name,
            new ParticleStyle { Capacity = Capacity, SizeOverLife = WidthOverLife, TintOverLife = TintOverLife });

    protected override void OnAfterUpdate()
    {
        if (Seconds <= 0)
            return;

        Vector3 head = Object.Position;
        var box = new Bounds(head, head);
        int survivors = 0;
        foreach (ref Particle point in points.AsSpan(Count == Capacity ? 1..Count : 0..Count))
        {
            point.Age += Time.Delta;
            if (point.Age >= point.Life)
                continue;
            box = box.Including(point.Position);
            points[survivors++] = point;
        }
        (Count, bounds) = (survivors, box.Grown(Width));

        float moved = Count == 0 ? float.PositiveInfinity : Vector3.Distance(points[Count - 1].Position, head);
        bool joined = moved < LongestMove;
        if (moved >= Spacing)
            points[Count++] = new Particle { Position = head, Life = Seconds, Size = Width, Colour = Colour.White, Joined = joined };
    }

    protected override void OnDestroy() => mesh?.Destroy();
}
