namespace Puddlejumper.Engine;

/// <summary>The game's screen: a size fixed at start, origin bottom left, which the host fits into its window.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(0f, 0f, Width, Height);

    /// <summary>The frame cap that the game asks of its host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The anti-aliasing that the game asks of its host: 0 for none, higher for smoother.</summary>
    public static int AntiAliasing { get; set; } = 1;

    /// <summary>Where the screen lies in a window of that size: as large as fits, centred between bars.</summary>
    public static Rect FitInto(Vector2 window)
    {
        var size = Size * MathF.Min(window.X / Width, window.Y / Height);
        var corner = (window - size) * 0.5f;
        return new Rect(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>The screen position of a window position, whose origin is top left.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var fit = FitInto(window);
        return (new Vector2(point.X, window.Y - point.Y) - fit.Min) / fit.Size * Size;
    }

    internal static void Reset(int width, int height) => (Width, Height, TargetFrameRate, AntiAliasing) = (width, height, 60, 1);
}
