/*
 * Gathers one widget's triangles and texture for a painter: SpriteBrush clears the mesh, lets a
 * Picture build into it, then copies the lists out. Indices are positions in Vertices, so both
 * lists must be emptied together.
 */
namespace Puddlejumper.Engine;

public record struct WidgetVertex(Vector2 Position, Vector2 Uv, PackedColour Colour, Vector2 SecondUv = default);

/// <summary>The triangles of one widget, in its own space.</summary>
public sealed class WidgetMesh
{
    public List<WidgetVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>None is plain white.</summary>
    public Texture? Texture { get; set; }

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Texture = null;
    }

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>
    /// Indices start from the current vertex count: with 4 vertices already present it adds 4, 5, 6
    /// and 4, 6, 7, two triangles sharing the diagonal from Min to Max.
    /// </summary>
    public void AddRect(Rect area, Rect uv, PackedColour colour)
    {
        int first = Vertices.Count;
        Vertices.Add(new(area.Min, uv.Min, colour));
        Vertices.Add(new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), colour));
        Vertices.Add(new(area.Max, uv.Max, colour));
        Vertices.Add(new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), colour));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }
}
