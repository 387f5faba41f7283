/// <summary>Turns an action's reports, which come at any moment, into flags that hold for one frame.</summary>
public struct InputActionLatch
{
    private bool _started;
    private bool _performed;

    /// <summary>
    /// The latch is a value and gets copied, so its owner's callback must pass each report on to <see cref="OnAction"/>.
    /// </summary>
    public InputActionLatch(InputAction action, Action<InputAction.Phase> callback)
    {
        action.Reported += callback;
        action.Enabled = true;
    }

    public bool WasStartedThisFrame { get; set; }

    public bool WasPerformedThisFrame { get; set; }

    public void OnAction(InputAction.Phase phase)
    {
        _started |= phase == InputAction.Phase.Started;
        _performed |= phase == InputAction.Phase.Performed;
    }

    /// <summary>Call once per frame.</summary>
    public void Next()
    {
        (WasStartedThisFrame, WasPerformedThisFrame) = (_started, _performed);
        _started = _performed = false;
    }
}
