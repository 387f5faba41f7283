namespace Puddlejumper.Platform;

/// <summary>A window: the host scales the game's screen into it, so it never changes shape and has no cutout.</summary>
public sealed class DesktopDisplay : IDisplay
{
    public event Action? Changed
    {
        add { }
        remove { }
    }

    public int Width => Screen.Width;

    public int Height => Screen.Height;

    public float Dpi => 96f;

    public int RefreshRate => 60;

    public bool HasCutout => false;

    public DisplayInsets SafeInsets => default;

    public bool MayTurnUpsideDown { get; set; }
}
