/// <summary>Wipes the trails under an object whenever it reappears, so that they do not streak from where it last was.</summary>
public class cTrailObject : Component
{
    private List<TrailRenderer> m_Trails = [];
    private List<float> m_fTrailTimes = [];
    private bool m_bJustActivated;

    /// <param name="bInitialFire">True wipes the trails until the next frame; false gives them back their lengths.</param>
    public void ResetTrail(bool bInitialFire)
    {
        m_bJustActivated = bInitialFire;
        for (int i = 0; i < m_Trails.Count; i++)
            m_Trails[i].Seconds = bInitialFire ? -1 : m_fTrailTimes[i];
    }

    public void SetActive(bool bActive)
    {
        foreach (TrailRenderer trail in m_Trails)
            trail.Enabled = bActive;
    }

    protected override void OnWake()
    {
        m_Trails = Object.GetAllInChildren<TrailRenderer>();
        m_fTrailTimes = m_Trails.ConvertAll(trail => trail.Seconds);
    }

    protected override void OnEnable() => ResetTrail(true);

    protected override void OnUpdate()
    {
        if (m_bJustActivated)
            ResetTrail(false);
    }
}
