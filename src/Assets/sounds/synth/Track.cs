namespace Puddlejumper.Assets;

/// <summary>A clip being put together. In a loop, whatever rings past the end comes round to the start, so there is no join.</summary>
internal sealed class Track(Vector2[] frames, bool loops)
{
    private const float Peak = 0.85f;

    /// <summary>Echo lengths in frames, with no common factor, so that the echoes blur instead of ringing.</summary>
    private static readonly int[] EchoLengths = [1511, 1789, 2053, 2381, 2707, 3011];

    private readonly Dictionary<(Instrument, string, float), float[]> notes = [];

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * AudioClip.SampleRate);

    /// <summary>A clip that is composed when it is first needed, and brought to a standard peak level.</summary>
    public static AudioClip Clip(string path, float seconds, Action<Track> compose, bool loops = false) => new(path, seconds, frames =>
    {
        var track = new Track(frames, loops);
        compose(track);
        track.Finish();
    });

    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public void Add(float[] sound, float at, float level, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gain = new Vector2(left, right) * level;
        int frame = FramesIn(at) % frames.Length;
        foreach (float sample in sound)
        {
            frames[frame] += gain * sample;
            if (++frame < frames.Length)
                continue;
            if (!loops)
                return;
            frame = 0;
        }
    }

    public void Play(Instrument instrument, string note, float at, float seconds, float level, float pan = 0)
    {
        if (!notes.TryGetValue((instrument, note, seconds), out float[]? sound))
            notes[(instrument, note, seconds)] = sound = instrument.Play(note, seconds);
        Add(sound, at, level, pan);
    }

    /// <summary>Plays notes one after another, moving from left to right.</summary>
    public void Run(Instrument instrument, string noteNames, float at, float step, float level)
    {
        string[] run = noteNames.Split(' ');
        for (int i = 0; i < run.Length; i++)
            Play(instrument, run[i], at + i * step, step, level, pan: 0.6f * (i + 0.5f) / run.Length - 0.3f);
    }

    /// <summary>Puts everything so far in a small, soft room.</summary>
    public void Reverberate(float amount)
    {
        const float Feedback = 0.74f, Brightness = 0.45f;
        Vector2[][] echoes = [.. EchoLengths.Select(length => new Vector2[length])];
        var dulled = new Vector2[echoes.Length];
        var cursors = new int[echoes.Length];

        // A loop's last seconds go in first, unheard, so that the room is already ringing with them at the start.
        for (int i = loops ? -Math.Min(FramesIn(3), frames.Length) : 0; i < frames.Length; i++)
        {
            Vector2 dry = frames[i < 0 ? i + frames.Length : i], wet = Vector2.Zero;
            for (int line = 0; line < echoes.Length; line++)
            {
                ref Vector2 echo = ref echoes[line][cursors[line]];
                cursors[line] = cursors[line] + 1 == echoes[line].Length ? 0 : cursors[line] + 1;
                dulled[line] += (echo - dulled[line]) * Brightness;
                echo = dry + dulled[line] * Feedback;
                wet += dulled[line] * (line % 2 == 0 ? new Vector2(1, 0.3f) : new Vector2(0.3f, 1));
            }
            if (i >= 0)
                frames[i] += wet * (amount / echoes.Length);
        }
    }

    private void Finish()
    {
        Vector2 loudest = Vector2.Zero;
        foreach (Vector2 frame in frames)
            loudest = Vector2.Max(loudest, Vector2.Abs(frame));

        float gain = Peak / MathF.Max(loudest.X, loudest.Y);
        float fadeFrames = frames.Length / 5f;
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= loops ? gain : gain * Maths.SmoothStep((frames.Length - 1 - i) / fadeFrames);
    }
}
