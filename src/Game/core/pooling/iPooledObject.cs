/// <summary>A level object that is borrowed from <see cref="cPooling"/> and given back, rather than made and destroyed.</summary>
public interface iPooledObject
{
    GameEnums.eObjectType GetObjectType();

    SceneObject GetOwnerObject();

    Body? GetRigidbody();
}
