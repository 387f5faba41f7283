// PENDING
public class StackedContainerAssembly : Component
{
    public void CreateTileReplacementMesh() { }
    public void UseTileReplacementMesh(int mode) { }
}
