/// <summary>Spins a propeller, faster under power.</summary>
public class cPropeller : Component
{
    public required cPlayerController m_Plane;

    /// <summary>Degrees a second.</summary>
    public float m_fIdleSpeed, m_fFullSpeed;

    private float m_fSpeed;

    protected override void OnUpdate()
    {
        // Power or autopilot gives full speed whatever the fuel; idling needs some left in the
        // tank. Otherwise the target is 0, and the Lerp below slows the blades gradually.
        float wanted = m_Plane.m_bPowerOn || m_Plane.m_bAutoPilot ? m_fFullSpeed : m_Plane.m_fFuel > 0f ? m_fIdleSpeed : 0f;
        m_fSpeed = Maths.Lerp(m_fSpeed, wanted, Maths.Damp(0.5f, Time.Delta));
        Object.Rotate(Vector3.UnitZ * (m_fSpeed * Time.Delta));
    }
}
