using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>Paints the interface's sprites straight into a draw list, for what is shown outside the game's own canvases.</summary>
public sealed class SpriteBrush
{
    private readonly Picture picture = new();
    private readonly WidgetMesh mesh = new();
    private readonly List<DrawList.Vertex> corners = [];

    /// <param name="borderScale">Pixels for each unit of a sliced sprite's border.</param>
    /// <param name="sweep">How much of it shows, clockwise from the top.</param>
    public void Paint(DrawList list, Sprite sprite, Rect area, Colour colour, float borderScale = 1f, float sweep = 1f)
    {
        (picture.Sprite, picture.Colour, picture.BorderScale) = (sprite, colour, borderScale);
        (picture.FillMode, picture.Fill) = (FillMode.Radial, sweep);
        mesh.Clear();
        picture.Build(mesh, area, 1f);

        corners.Clear();
        foreach (var vertex in mesh.Vertices)
            corners.Add(new DrawList.Vertex(vertex.Position, vertex.Uv, vertex.Colour));
        list.Add(new DrawStyle(mesh.Texture), CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(mesh.Indices));
    }
}
