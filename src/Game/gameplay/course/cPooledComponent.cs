/// <summary>A component whose object is borrowed from a pool.</summary>
public abstract class cPooledComponent : Component, iPooledObject
{
    public abstract GameEnums.eObjectType GetObjectType();

    public SceneObject GetOwnerObject() => Object;

    public virtual Body? GetRigidbody() => null;
}
