/// <summary>A car on the motorway, which drives straight ahead until it is told to stop.</summary>
public class cCar : cPooledComponent
{
    public GameEnums.eObjectType m_ObjectType;
    public float m_fSpeed;

    public override GameEnums.eObjectType GetObjectType() => m_ObjectType;

    public void Skid() => m_fSpeed = 0f;

    protected override void OnEnable() => m_fSpeed = Main.Config.m_fEmergencyLandingCarSpeed;

    protected override void OnUpdate() => Object.Translate(Vector3.UnitZ * (m_fSpeed * Time.Delta));
}
