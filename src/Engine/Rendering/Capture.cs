namespace Puddlejumper.Engine;

/// <summary>What to draw in an off-screen picture.</summary>
/// <param name="Camera">None leaves the picture black behind the overlay.</param>
/// <param name="Overlay">Flat triangles to draw on top.</param>
/// <param name="OverlaySize">The extent of the overlay's coordinates, stretched over the picture; the screen's if not given.</param>
public readonly record struct CaptureRequest(
    Camera? Camera, int Width, int Height, DrawList? Overlay = null, Vector2? OverlaySize = null);

/// <summary>Draws pictures off screen, at any size, and reads them back.</summary>
public static class Capture
{
    /// <summary>Set by a host that can draw.</summary>
    public static Action<CaptureRequest, Texture>? Host { get; set; }

    /// <summary>The picture as things stand now. Without a host that draws, it shows only the camera's background.</summary>
    public static Texture Take(CaptureRequest request)
    {
        var picture = new Texture("Capture", request.Width, request.Height);
        if (Host is null)
            Array.Fill<PackedColour>(picture.Pixels, (request.Camera?.Background ?? Colour.Black).WithAlpha(1f));
        else
            Host(request, picture);
        return picture;
    }

    /// <summary>What the screen shows: the main camera's view under the interface.</summary>
    public static Texture TakeScreen(int width, int height)
    {
        var overlay = new DrawList();
        overlay.Repaint();
        return Take(new CaptureRequest(Camera.Main, width, height, overlay));
    }

    /// <summary>
    /// What a screen of <paramref name="layout"/> pixels would show, with the interface laid out for it, drawn at
    /// <paramref name="factor"/> times that size. The real screen is untouched.
    /// </summary>
    public static Texture TakeScreenAs(Vector2 layout, int factor)
    {
        Canvas.LaidOutFor = layout;
        try
        {
            var overlay = new DrawList();
            overlay.Repaint();
            return Take(new CaptureRequest(Camera.Main, (int)layout.X * factor, (int)layout.Y * factor, overlay, layout));
        }
        finally
        {
            Canvas.LaidOutFor = null;
        }
    }
}
