namespace Puddlejumper.Engine;

/// <summary>Plays one clip at a time. Its state follows unscaled game time, whether or not anything is heard.</summary>
public sealed class AudioSource : Component
{
    private bool started;
    private float delay;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IgnoreListenerVolume { get; set; }

    /// <summary>A clip that does not loop rings out even if the object is switched off, as a collected pickup is.</summary>
    public bool RingsOut { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Also true while a delayed start is pending, and while the listener is paused.</summary>
    public bool IsPlaying => started && !IsPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    internal float Gain => IgnoreListenerVolume ? Volume : Volume * AudioListener.Volume;

    /// <summary>Starts the clip from its beginning. A source that is switched off stays silent.</summary>
    public void Play(float afterSeconds = 0)
    {
        if (started || !RingsOut)
            Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        (started, delay) = (true, afterSeconds);
        if (delay <= 0)
            AudioMixer.Current?.Start(this);
    }

    public void Stop()
    {
        Finish();
        AudioMixer.Current?.Release(this);
    }

    public void Pause() => IsPaused = started;

    public void Resume() => IsPaused = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        if (RingsOut && !Loop)
            Finish();
        else
            Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || AudioListener.Paused)
            return;

        if (delay > 0)
        {
            delay -= Time.UnscaledDelta;
            if (delay <= 0)
                AudioMixer.Current?.Start(this);
            return;
        }

        Position += Time.UnscaledDelta * Pitch;
        if (Loop)
            Position %= Clip!.Seconds;
        else if (Position >= Clip!.Seconds)
            Finish();
    }

    /// <summary>Leaves the mixer, which runs a little behind, to reach the end of the clip by itself.</summary>
    private void Finish() => (started, IsPaused, Position) = (false, false, 0);
}
