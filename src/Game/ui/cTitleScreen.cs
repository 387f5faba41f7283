// PENDING
public sealed class cTitleScreen : Component
{
    public void SkipLevelRVButtonPressed() { }
    /// <summary>
    /// Starts as null despite its type, so assign it before use.
    /// </summary>
    public cIncrementalButtons m_IncrementalButtons = null!;
}
