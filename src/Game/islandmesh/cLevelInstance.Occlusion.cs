// PENDING
public partial class cLevelInstance
{
    /// <summary>
    /// The bodies are empty, so calling these in any order has no effect.
    /// </summary>
    public void BuildIslandOcclusion() { }
    public void UpdateIslandOcclusion() { }
    public void RemoveIslandOcclusion() { }
    public void RefreshIslandOcclusion() { }
    public void EnableIslandOcclusion(bool on) { }
}
