// PENDING
public sealed class cUIManager : Component
{
    /// <summary>
    /// The body is empty, so a call changes no borders.
    /// </summary>
    public void RecalculateUIBorders() { }
}
