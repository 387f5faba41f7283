// PENDING
public sealed class cLevelManager : Component
{
    public void NextEnvironmentMode() { }
    public void ToggleIslandOcclusion() { }
}
