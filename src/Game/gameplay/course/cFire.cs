/// <summary>One flame of a fire line, which eases towards the size it is given.</summary>
public class cFire : cPooledComponent
{
    public float m_fTargetScale;
    public required ParticleSystem m_ParticleSystem;

    private float m_fScale = 1f;

    public override GameEnums.eObjectType GetObjectType() => GameEnums.eObjectType.FIRE_FX;

    public void Restart()
    {
        // Setting both values alike keeps OnUpdate idle until ReleaseWater in cFireTrigger lowers
        // the target.
        m_fTargetScale = m_fScale = 1f;
        Object.LocalScale = Vector3.One;
        m_ParticleSystem.Emitting = true;
    }

    protected override void OnUpdate()
    {
        if (m_fScale == m_fTargetScale)
            return;
        // Each frame closes a share of the remaining gap equal to the frame time: at 0.02 seconds,
        // a flame going from 1 to 0 shrinks to 0.98, then 0.9604.
        m_fScale = Maths.Lerp(m_fScale, m_fTargetScale, Time.Delta);
        Object.LocalScale = new Vector3(m_fScale);
    }

    protected override void OnDisable() => m_ParticleSystem.Emitting = false;
}
