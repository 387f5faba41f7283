namespace Puddlejumper.Desktop;

/// <summary>Where the game's screen lies in a window of another size: scaled to fit, centred, with bars around it.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, Vector2 ScreenSize, int WindowHeight)
{
    public static Letterbox Fit(int screenWidth, int screenHeight, int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)screenWidth, windowHeight / (float)screenHeight);
        int width = Math.Max(1, (int)MathF.Round(screenWidth * scale));
        int height = Math.Max(1, (int)MathF.Round(screenHeight * scale));
        return new Letterbox(
            (windowWidth - width) / 2, (windowHeight - height) / 2, width, height, new Vector2(screenWidth, screenHeight), windowHeight);
    }

    /// <summary>Turns a point of the window (origin top left) into one of the screen (origin bottom left).</summary>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2((windowPoint.X - X) / Width, (WindowHeight - windowPoint.Y - Y) / Height) * ScreenSize;
}
