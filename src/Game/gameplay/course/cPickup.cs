/// <summary>Something that, once touched, flies into the plane and pays out.</summary>
public abstract class cPickup : cPooledComponent
{
    public required SceneObject m_Mesh;

    protected bool m_bCollecting;

    private Vector3? m_MeshScale;
    private float m_fCollectingTimer;

    public virtual void Collect()
    {
        m_bCollecting = true;
        m_fCollectingTimer = 0f;
    }

    protected override void OnEnable()
    {
        m_bCollecting = false;
        m_Mesh.LocalPosition = Vector3.Zero;
        // The first enabling records the mesh's scale; later ones put it back, because the flight
        // shrinks the mesh.
        m_Mesh.LocalScale = m_MeshScale ??= m_Mesh.LocalScale;
    }

    protected override void OnUpdate()
    {
        if (!m_bCollecting)
            return;

        // The timer gains 2 a second, so t reaches 1 after half a second. The mesh is then exactly
        // at the plane, which guarantees the award by that time however fast the plane flies.
        m_fCollectingTimer += 2f * Time.Delta;
        float t = Maths.Clamp01(m_fCollectingTimer);
        var plane = Main.Player.Object.Position;
        m_Mesh.Position = Vector3.Lerp(m_Mesh.Position, plane, t);
        m_Mesh.LocalScale = m_MeshScale!.Value * (1f - t);
        if (Vector3.Distance(m_Mesh.Position, plane) > 1f)
            return;

        Award(m_Mesh.Position);
        iOSHapticFeedback.Instance.Trigger(iOSHapticFeedback.iOSFeedbackType.ImpactHeavy);
        // Deactivating the object ends its updates, so the award is given once per collection.
        Object.Active = false;
    }

    protected abstract void Award(Vector3 position);
}
