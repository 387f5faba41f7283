using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>Something that paints over the 3D view.</summary>
public interface IPainter
{
    /// <summary>Lower paints first.</summary>
    int PaintOrder { get; }

    void Paint(DrawList list);
}

/// <summary>What the triangles of one batch share.</summary>
/// <param name="Texture">None is plain white.</param>
/// <param name="DistanceField">The texture's alpha is a distance field with the shape's edge at <paramref name="Edge"/>.</param>
public readonly record struct DrawStyle(Texture? Texture = null, bool DistanceField = false, float Edge = 0.5f);

/// <summary>A frame's flat triangles in screen pixels, in painting order and merged into as few batches as that allows.</summary>
public sealed class DrawList
{
    private static readonly List<IPainter> Painters = [];

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];

    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, PackedColour Colour);

    public record struct Batch(DrawStyle Style, Rect? Clip, int FirstIndex, int IndexCount);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What is added from now on shows only inside this rectangle.</summary>
    public Rect? Clip { get; set; }

    public static void AddPainter(IPainter painter) =>
        Painters.Insert(Painters.FindLastIndex(other => other.PaintOrder <= painter.PaintOrder) + 1, painter);

    public static void RemovePainter(IPainter painter) => Painters.Remove(painter);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Clip = null;
    }

    /// <summary>Refills the list from every painter. Hosts call it only for frames that they draw.</summary>
    public void Repaint()
    {
        Clear();
        for (int i = 0; i < Painters.Count; i++)
            Painters[i].Paint(this);
    }

    /// <summary>Adds triangles whose indices count from the first of these vertices.</summary>
    public void Add(in DrawStyle style, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (batches.Count == 0 || batches[^1].Style != style || batches[^1].Clip != Clip)
            batches.Add(new Batch(style, Clip, indices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += triangles.Length;
        foreach (int index in triangles)
            indices.Add(vertices.Count + index);
        vertices.AddRange(corners);
    }

    /// <summary>Adds four corners, given in order around the quad.</summary>
    public void AddQuad(in DrawStyle style, Vertex a, Vertex b, Vertex c, Vertex d) => Add(style, [a, b, c, d], [0, 1, 2, 0, 2, 3]);

    public void AddRect(Rect rect, PackedColour colour, Texture? texture = null) => AddQuad(
        new DrawStyle(texture),
        new Vertex(rect.Min, Vector2.Zero, colour),
        new Vertex(new Vector2(rect.X, rect.Max.Y), Vector2.UnitY, colour),
        new Vertex(rect.Max, Vector2.One, colour),
        new Vertex(new Vector2(rect.Max.X, rect.Y), Vector2.UnitX, colour));

    [LoadHook]
    private static void Reset() => Painters.Clear();
}
