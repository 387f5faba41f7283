namespace Puddlejumper.Platform;

/// <summary>A display like a desktop's until a test gives it a cutout.</summary>
public sealed class ScriptedDisplay : IDisplay
{
    public event Action? Changed;

    public int Width => Screen.Width;

    public int Height => Screen.Height;

    public float Dpi { get; set; } = 96f;

    public int RefreshRate => 60;

    public bool HasCutout { get; set; }

    /// <summary>Setting them tells the game that the display changed.</summary>
    public DisplayInsets SafeInsets
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public bool MayTurnUpsideDown { get; set; } = true;
}
