/// <summary>A path along which a level lays its stars or coins.</summary>
public class cSpline : cPooledComponent
{
    public GameEnums.eObjectType m_SplineType;

    public Spline Path => Object.Require<Spline>();

    public override GameEnums.eObjectType GetObjectType() => m_SplineType;
}
