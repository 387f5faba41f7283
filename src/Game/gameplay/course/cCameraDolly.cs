/// <summary>Keeps a camera's target abreast of the plane, between two ends of a track along its parent's z.</summary>
public class cCameraDolly : Component
{
    public float m_fFrom, m_fTo;

    protected override void OnAfterUpdate()
    {
        if (!Main.Player.Exists())
            return;
        float z = Object.Parent!.InverseTransformPoint(Main.Player.Object.Position).Z;
        Object.LocalPosition = Object.LocalPosition with { Z = Maths.Clamp(z, m_fFrom, m_fTo) };
    }
}
