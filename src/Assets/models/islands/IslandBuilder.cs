namespace Puddlejumper.Assets;

/// <summary>
/// The drawing board for one island. Every random draw must be made whatever the theme, since a type has the same
/// colliders in all of them.
/// </summary>
internal sealed partial class IslandBuilder(Theme theme, int seed)
{
    /// <summary>
    /// The plane never strays further than this from an island's centre line, so small things beyond need no collider.
    /// </summary>
    private const float Reach = 16;

    private static readonly Colour ShadowColour = new(0.10f, 0.13f, 0.32f, 0.36f);

    private readonly Random random = new(seed);
    private readonly IslandModel result = new();
    private readonly ModelBuilder foliage = new();
    private readonly ModelBuilder shadows = new();
    private readonly ModelBuilder shallows = new();
    private readonly ModelBuilder glows = new();
    private readonly List<(Vector2 Centre, Vector2 HalfSize)> taken = [];

    public ModelBuilder Model { get; private set; } = new();

    public Theme Theme => theme;

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A number for <see cref="Paints.Cycle"/>.</summary>
    public int Variant() => random.Next(10_000);

    /// <summary>Keeps scattered trees and rocks off a rectangle.</summary>
    public void Reserve(float x, float z, float width, float length) => taken.Add((new(x, z), new(width / 2, length / 2)));

    /// <summary>Draws something standing on the ground at (x, z), with its shadow and a darkened foot.</summary>
    public void Stand(float x, float z, float yaw, float radius, float height, Action<ModelBuilder> draw)
    {
        float ground = GroundAt(x, z);
        int first = Model.VertexCount;
        using (Model.At(x, ground, z, yaw))
            draw(Model);
        float fade = MathF.Min(height, 7);
        Model.Recolour((at, _, colour) => colour.Shade(0.8f + 0.2f * Math.Clamp((at.Y - ground) / fade * 1.3f, 0, 1)), first);
        Reserve(x, z, radius * 2, radius * 2);
        CastShadow(new(x, ground, z), radius, height);
    }

    /// <summary>Makes what is drawn a hazard, as one convex lump. Only for shapes that every theme shares.</summary>
    public void Solid(Action draw)
    {
        int first = Model.VertexCount;
        draw();
        AddSolid([.. Model.PositionsFrom(first).Distinct()]);
    }

    /// <summary>An undrawn hazard in the current frame, for small things whose shape varies with the theme.</summary>
    public void Obstacle(params Vector3[][] rings)
    {
        Vector3[] points = [.. rings.SelectMany(ring => ring).Select(Model.ToModel)];
        if (points.Min(point => point.X) < Reach && points.Max(point => point.X) > -Reach)
            AddSolid(points);
    }

    /// <summary>Rewards a pass through the given heights on the flight line.</summary>
    public void NearMiss(float z, float length, float bottom, float top) =>
        result.NearMisses.Add(new(new(0, (bottom + top) / 2, z), new(2 * Reach, top - bottom, length)));

    /// <summary>Rewards skimming something of the given height.</summary>
    public void NearMissOver(float z, float length, float height) => NearMiss(z, length, height - 2, height + 4);

    /// <summary>Adds a piece that moves, pivoted at a point of the current frame.</summary>
    public void Moving(Vector3 pivot, IslandModel.Motion motion, float period, Action<ModelBuilder> draw)
    {
        var part = new ModelBuilder();
        draw(part);
        Vector3 forward = Vector3.TransformNormal(Vector3.UnitZ, Model.Frame);
        float yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        result.MovingParts.Add(new(part.ToMesh(motion.ToString()), Model.ToModel(pivot), yaw, motion, period));
    }

    public void Flame(float x, float z) => result.Flames.Add(new(x, GroundAt(x, z) + 1, z));

    public void Drift(Vector3 velocity) => result.Drift = velocity;

    /// <summary>Places up to <paramref name="count"/> things on free, level ground inside a rectangle, as foliage.</summary>
    public void Scatter(int count, float x, float z, float width, float length, float clearance, Action<float, float> place)
    {
        ModelBuilder scenery = Model;
        Model = foliage;
        for (int attempt = count * 12; attempt > 0 && count > 0; attempt--)
        {
            var spot = new Vector2(x + Between(-0.5f, 0.5f) * width, z + Between(-0.5f, 0.5f) * length);
            if (!IsFree(spot, clearance))
                continue;
            place(spot.X, spot.Y);
            count--;
        }
        Model = scenery;
    }

    /// <summary>A pool of light on the ground, seen at night.</summary>
    public void Glow(Vector3 centre, float radius, Colour colour)
    {
        Vector3[] rim = Outline.Ellipse(radius, radius, 6).AtY(0, centre);
        Colour edge = colour.WithAlpha(0);
        for (int i = 0; i < rim.Length; i++)
            glows.Triangle(centre, rim[i], rim[(i + 1) % rim.Length], colour.WithAlpha(0.75f), edge, edge);
    }

    public IslandModel Finish(string name)
    {
        Mesh? MeshOf(ModelBuilder builder, string kind) => builder.TriangleCount > 0 ? builder.ToMesh($"{name} {kind}") : null;
        result.Scenery = Model.ToMesh(name);
        result.Foliage = MeshOf(foliage, "foliage");
        result.Shadows = MeshOf(shadows, "shadows");
        result.Shallows = MeshOf(shallows, "shallows");
        result.Glows = MeshOf(glows, "glows");
        return result;
    }

    private void AddSolid(Vector3[] points, bool isGround = false) => result.Solids.Add(new(points, isGround));

    private bool IsFree(Vector2 spot, float clearance)
    {
        foreach ((Vector2 centre, Vector2 halfSize) in taken)
        {
            Vector2 gap = Vector2.Abs(spot - centre) - halfSize;
            if (MathF.Max(gap.X, gap.Y) < clearance * 0.6f)
                return false;
        }

        float ground = GroundAt(spot.X, spot.Y);
        return ground > Sea.Level
            && GroundAt(spot.X - clearance, spot.Y) == ground && GroundAt(spot.X + clearance, spot.Y) == ground
            && GroundAt(spot.X, spot.Y - clearance) == ground && GroundAt(spot.X, spot.Y + clearance) == ground;
    }

    private void CastShadow(Vector3 foot, float radius, float height)
    {
        if (foot.Y <= Sea.Level || radius < 1)
            return;
        Vector3 away = Vector3.Normalize(new(Sky.Sunlight.X, 0, Sky.Sunlight.Z));
        Vector3 across = Vector3.Cross(Vector3.UnitY, away);
        float stretch = MathF.Min(height, 16) * 0.3f;
        Vector3 hub = foot + Vector3.UnitY * 0.12f;
        Vector2[] outline = Outline.Ellipse(radius * 1.15f, radius * 1.1f + stretch, 8);
        Vector3[] rim = Array.ConvertAll(outline, point => KeepOnLevel(hub, across * point.X + away * (point.Y + stretch), foot.Y));
        Colour edge = ShadowColour.WithAlpha(ShadowColour.A * 0.4f);
        for (int i = 0; i < rim.Length; i++)
            shadows.Triangle(hub, rim[i], rim[(i + 1) % rim.Length], ShadowColour, edge, edge);
    }

    /// <summary>Shortens a shadow that would hang over a cliff's edge.</summary>
    private Vector3 KeepOnLevel(Vector3 from, Vector3 offset, float level)
    {
        for (int i = 0; i < 6 && GroundAt(from.X + offset.X, from.Z + offset.Z) < level; i++)
            offset *= 0.7f;
        return from + offset;
    }
}
