// PENDING
public sealed class cScreenshotManager : Component
{
    /// <summary>
    /// Created once with the component; each read returns the same texture.
    /// </summary>
    public Texture RenderTarget { get; } = new("Screenshot target", 1, 1);
}
