// PENDING
public sealed class cBonusBarScreen : Component
{
    /// <summary>
    /// The body is empty, so progress is ignored and nothing changes.
    /// </summary>
    public void Refresh(int progress) { }
}
