namespace Puddlejumper.Engine;

/// <summary>
/// A stereo sound of known length. Its frames are made in the background when a mixer first wants them, so a run without a
/// sound device never pays for them.
/// </summary>
/// <param name="render">Fills a silent buffer; x is the left channel and y the right. It may run on any thread.</param>
public sealed class AudioClip(string name, float seconds, Action<Vector2[]> render)
{
    public const int SampleRate = 44100;

    private volatile Task<Vector2[]>? frames;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Waits for the frames if need be.</summary>
    public Vector2[] Frames => Prepare().GetAwaiter().GetResult();

    /// <summary>Frees the frames. They are made again if the clip is played again.</summary>
    public void Unload() => frames = null;

    internal Task<Vector2[]> Prepare() => frames ??= Task.Run(() =>
    {
        var buffer = new Vector2[(int)Math.Round((double)seconds * SampleRate)];
        render(buffer);
        return buffer;
    });
}
