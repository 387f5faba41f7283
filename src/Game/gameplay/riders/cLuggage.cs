/// <summary>A case thrown out with a tourist.</summary>
public class cLuggage : cPooledComponent
{
    public GameEnums.eObjectType m_ObjectType;
    public required Body m_Rigidbody;

    public override GameEnums.eObjectType GetObjectType() => m_ObjectType;

    public override Body GetRigidbody() => m_Rigidbody;

    public void Despawn() => Main.Pooling.Push(this);
}
