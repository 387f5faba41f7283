/// <summary>A rider who stands on the passenger carrier until shaken off or let down.</summary>
public class cPassenger : Component
{
    public required SceneObject m_UnboardFX;

    private Body m_MainRB = null!;
    private RestPose[] m_RestPoses = [];
    private bool m_bCollasped;

    public bool Collasped => m_bCollasped;

    protected override void OnWake() => RecordPose();

    /// <summary>The effect may have been left behind in the scene.</summary>
    protected override void OnDestroy() => m_UnboardFX.Destroy();

    public void Restart()
    {
        RecordPose();
        Object.Active = false;
        foreach (var pose in m_RestPoses)
            pose.Restore();
        m_MainRB.IsKinematic = true;
        m_MainRB.UseGravity = false;

        m_UnboardFX.Active = false;
        Object.AddChild(m_UnboardFX).LocalPosition = Vector3.Zero;
        m_UnboardFX.LocalEuler = new Vector3(-90f, 0f, 0f);
        m_bCollasped = false;
    }

    /// <summary>Throws the rider up and away from the plane's centre line.</summary>
    public void Collapse()
    {
        RecordPose();
        m_MainRB.IsKinematic = false;
        m_MainRB.UseGravity = true;
        m_MainRB.AddForce(new Vector3((Object.Position.X - Main.Player.Object.Position.X) * 250f, 2500f, 0f));
        m_bCollasped = true;
    }

    public void Unboard(bool playEffect)
    {
        if (playEffect)
        {
            m_UnboardFX.SetParent(null);
            m_UnboardFX.Active = true;
        }

        Object.Active = false;
    }

    /// <summary>Once only. A rider in an unused seat can be called before it has ever woken.</summary>
    private void RecordPose()
    {
        if (m_RestPoses.Length > 0)
            return;
        m_MainRB = Object.Require<Body>();
        m_RestPoses = [.. Object.GetAllInChildren<Body>(includeInactive: true).Select(RestPose.Of)];
    }
}
