/// <summary>Makes an engine's note follow how hard its plane is working, and hushes it while the game stands still.</summary>
public class cEngineHum : Component
{
    public required AudioSource m_Source;

    /// <summary>At rest, and in a full climb.</summary>
    public Vector2 m_PitchRange = Vector2.One;
    public Vector2 m_VolumeRange = Vector2.One;

    public float m_fCruiseSpeed = 40;
    public float m_fClimbSpeed = 15;
    public float m_fSettleTime = 0.8f;

    private Body? m_Body;
    private float m_fEffort;

    // A pause stops the plane but not the clock.
    private static bool IsGameStill => Time.Delta == 0 || Main.PrototypeGameManager?.GetState() == cPrototypeGameManager.eState.PAUSED;

    protected override void OnStart() => m_Body = Object.GetInParents<Body>();

    protected override void OnUpdate()
    {
        Vector3 velocity = m_Body is { IsKinematic: false } ? m_Body.Velocity : Vector3.Zero;
        float fClimb = Maths.InverseLerp(-m_fClimbSpeed, m_fClimbSpeed, velocity.Y);
        float fEffort = Maths.Clamp01(velocity.Z / m_fCruiseSpeed) * Maths.Lerp(0.4f, 1, fClimb);
        m_fEffort = Maths.Lerp(m_fEffort, fEffort, Maths.Damp(m_fSettleTime, Time.Delta));

        m_Source.Pitch = Maths.Lerp(m_PitchRange.X, m_PitchRange.Y, m_fEffort);
        m_Source.Volume = IsGameStill ? 0 : Maths.Lerp(m_VolumeRange.X, m_VolumeRange.Y, m_fEffort);
    }
}
