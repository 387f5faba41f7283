/*
 * Resamples one source's clip into the mix at its pitch, with its gain ramped. AudioMixer makes
 * every call under its lock: Start claims a free voice, Release only asks for a fade, and AddTo
 * frees the voice once the clip ends, fails to render or has faded out.
 */
namespace Puddlejumper.Engine;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice
{
    /// <summary>Changes of loudness take up to 5 ms, which is instant to the ear but does not click.</summary>
    private const float GainStep = 1f / (0.005f * AudioClip.SampleRate);

    private Task<Vector2[]>? pending;
    private double cursor;
    private float gain;
    private bool released;

    /// <summary>None while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public void Start(AudioSource source) => (Source, pending, cursor, gain, released) = (source, source.Clip!.Prepare(), 0, 0, false);

    public void Release() => released = true;

    public void AddTo(Span<Vector2> output)
    {
        if (Source is not { } source)
            return;

        bool held = released || source.IsPaused || AudioListener.Paused;
        bool ended = pending!.IsFaulted;
        // Until the frames are ready nothing is added and the cursor stays at 0, so a late clip
        // loses none of its beginning.
        if (pending.IsCompletedSuccessfully)
            ended = !Play(pending.Result, output, held ? 0 : source.Gain, source.Pitch, source.Loop, held);
        if (ended || released && gain == 0)
            (Source, pending) = (null, null);
    }

    private bool Play(Vector2[] frames, Span<Vector2> output, float targetGain, float pitch, bool loop, bool held)
    {
        // Starts at full gain, since a ramp would soften the attack.
        if (cursor == 0)
            gain = targetGain;

        // A held voice plays on until its fade reaches 0, then keeps its cursor for resuming.
        for (int i = 0; i < output.Length && !(held && gain == 0); i++)
        {
            if (cursor >= frames.Length)
            {
                if (!loop)
                    return false;
                // Keeps the overshoot: with 100 frames, 101.5 becomes 1.5.
                cursor %= frames.Length;
            }

            int index = (int)cursor;
            Vector2 next = index + 1 < frames.Length ? frames[index + 1] : loop ? frames[0] : Vector2.Zero;
            gain = Maths.MoveTowards(gain, targetGain, GainStep);
            output[i] += Vector2.Lerp(frames[index], next, (float)(cursor - index)) * gain;
            cursor += pitch;
        }
        return true;
    }
}
