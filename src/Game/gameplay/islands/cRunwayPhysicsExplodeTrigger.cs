/// <summary>Loose props behind the landing zone, which a plane that overruns it sends flying.</summary>
public class cRunwayPhysicsExplodeTrigger : Component
{
    public List<Body> m_RunwayPhysicsObjects = [];
    public float m_fForceMultiplier = 5f;

    private RestPose[] m_RestPoses = [];

    protected override void OnWake() => m_RestPoses = [.. m_RunwayPhysicsObjects.Select(RestPose.Of)];

    public void Restart()
    {
        foreach (var pose in m_RestPoses)
            pose.Restore();
    }

    public void Explode()
    {
        float force = Main.Player.GetForwardVelocity() * m_fForceMultiplier;
        foreach (var body in m_RunwayPhysicsObjects)
            body.AddExplosionForce(force, Object.Position, radius: 10f, lift: 2f);
    }
}
