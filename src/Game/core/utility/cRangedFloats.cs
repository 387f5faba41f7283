/// <summary>Carries one range of each kind on a scene object.</summary>
public sealed class cRangedFloats : Component
{
    public RangedFloat m_RangedFloat;
    public RangedInt m_RangedInt;
}
