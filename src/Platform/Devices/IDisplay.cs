namespace Puddlejumper.Platform;

/// <summary>Distances from the four edges of the display, in pixels.</summary>
public readonly record struct DisplayInsets(int Top, int Bottom, int Left, int Right);

/// <summary>The display that the game is shown on.</summary>
public interface IDisplay
{
    /// <summary>Raised on the game's thread when the display's shape or insets may have changed.</summary>
    event Action? Changed;

    /// <summary>The size of the game's surface in the device's own pixels.</summary>
    int Width { get; }

    int Height { get; }

    float Dpi { get; }

    int RefreshRate { get; }

    bool HasCutout { get; }

    /// <summary>What a cutout takes from each edge.</summary>
    DisplayInsets SafeInsets { get; }

    bool MayTurnUpsideDown { get; set; }
}
