/// <summary>Takes touches over its rectangle and draws nothing.</summary>
public class cNonDrawingGraphic : MeshWidget
{
    public cNonDrawingGraphic() => TakesTouches = true;

    public override void Build(WidgetMesh mesh, Rect bounds, float pixelsPerUnit) { }
}
