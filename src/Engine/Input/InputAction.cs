namespace Puddlejumper.Engine;

/// <summary>A player's intention, apart from the control that expresses it. Whoever watches the control reports its phases here.</summary>
public sealed class InputAction
{
    public enum Phase { Started, Performed }

    public event Action<Phase>? Reported;

    public bool Enabled { get; set; }

    public void Report(Phase phase)
    {
        if (Enabled)
            Reported?.Invoke(phase);
    }
}
