// PENDING
public sealed class cPlayerManager : Component
{
    public void ActivatePlane() { }
}
