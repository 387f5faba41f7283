// PENDING
public sealed class cInputManager : Component
{
    public enum InputBlocker { GameEventSystem }
    public void SetInputBlockerActive(InputBlocker blocker, bool active) { }
    public void ResetInput() { }
}
