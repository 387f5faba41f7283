/// <summary>
/// Keeps a camera's target level with the plane and abreast of it, between two ends of a track along its parent's z.
/// </summary>
public class cCameraDolly : Component
{
    public float m_fFrom, m_fTo;

    protected override void OnAfterUpdate()
    {
        if (!Main.Player.Exists())
            return;
        var plane = Object.Parent!.InverseTransformPoint(Main.Player.Object.Position);
        Object.LocalPosition = new Vector3(0f, plane.Y, Maths.Clamp(plane.Z, m_fFrom, m_fTo));
    }
}
