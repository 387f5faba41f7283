/// <summary>A slot that the plane rolls to fit through, for a few coins. Turned 90 degrees about z, it is level.</summary>
public class cAirgate : cFlyThrough
{
    public GameEnums.eObjectType m_AirgateType = GameEnums.eObjectType.AIRGATE_01;
    public required SceneObject m_Meshes;
    public required Curve m_ScaleCurve;

    protected override int BaseCurrency => Main.Config.m_nAirgateCurrency;

    public override GameEnums.eObjectType GetObjectType() => m_AirgateType;

    protected override void OnWake() => AddPart(m_Meshes, m_ScaleCurve);

    protected override void Reward() => StartCoins();
}
