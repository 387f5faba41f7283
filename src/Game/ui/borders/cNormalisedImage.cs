using System.Runtime.InteropServices;

/// <summary>A picture whose second texture coordinate runs from 0 to 1 across its whole mesh, however that is sliced.</summary>
public class cNormalisedImage : Picture
{
    public override void Build(WidgetMesh mesh, Rect bounds, float pixelsPerUnit)
    {
        base.Build(mesh, bounds, pixelsPerUnit);

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (WidgetVertex vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        foreach (ref WidgetVertex vertex in CollectionsMarshal.AsSpan(mesh.Vertices))
        {
            Vector2 at = vertex.Position;
            vertex.SecondUv = new(Maths.InverseLerp(min.X, max.X, at.X), Maths.InverseLerp(min.Y, max.Y, at.Y));
        }
    }
}
