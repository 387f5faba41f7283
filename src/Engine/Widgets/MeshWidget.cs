using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>A widget that builds its own triangles, afresh for every frame that shows it.</summary>
public abstract class MeshWidget : Widget
{
    private static readonly WidgetMesh Scratch = new();
    private static readonly List<DrawList.Vertex> OnScreen = [];

    /// <summary>Fills an empty mesh for a rectangle, on a screen with that many pixels to a unit.</summary>
    public abstract void Build(WidgetMesh mesh, Rect bounds, float pixelsPerUnit);

    /// <summary>Whether nothing of it would show. A mesh whose vertices carry alphas of their own says so whatever its colour.</summary>
    protected virtual bool IsClear => Alpha <= 0;

    protected internal sealed override void Paint(in Placement place, in PaintContext context)
    {
        if (IsClear)
            return;
        Scratch.Clear();
        Build(Scratch, place.Bounds, context.CanvasScale);
        if (Scratch.Indices.Count == 0)
            return;

        OnScreen.Clear();
        foreach (WidgetVertex vertex in Scratch.Vertices)
        {
            PackedColour faded = vertex.Colour with { A = (byte)(vertex.Colour.A * context.Alpha) };
            OnScreen.Add(new(Vector2.Transform(vertex.Position, place.ToScreen), vertex.Uv, faded));
        }
        context.List.Add(
            new DrawStyle(Scratch.Texture), CollectionsMarshal.AsSpan(OnScreen), CollectionsMarshal.AsSpan(Scratch.Indices));
    }
}
