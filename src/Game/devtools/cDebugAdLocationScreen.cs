// PENDING
public sealed class cDebugAdLocationScreen : Component
{
    /// <summary>
    /// The body is empty, so a call switches nothing.
    /// </summary>
    public void Toggle() { }
}
