namespace Puddlejumper.Assets;

/// <summary>A voice made of sine waves that each die away at their own rate.</summary>
/// <param name="Attack">Seconds to reach full loudness.</param>
/// <param name="Release">Seconds to fall silent once the note has ended.</param>
/// <param name="Overtones">Each wave's multiple of the pitch, its level, and the seconds in which it falls to a third.</param>
internal sealed record Instrument(float Attack, float Release, params (float Ratio, float Level, float Decay)[] Overtones)
{
    public static readonly Instrument Marimba =
        new(0.003f, 0.5f, (1, 1, 0.42f), (2, 0.06f, 0.2f), (4, 0.2f, 0.07f), (9.2f, 0.03f, 0.02f));

    public static readonly Instrument Ukulele =
        new(0.004f, 0.14f, (1, 1, 0.5f), (2, 0.5f, 0.3f), (3, 0.26f, 0.18f), (4, 0.1f, 0.11f), (6, 0.05f, 0.06f), (7, 0.03f, 0.04f));

    public static readonly Instrument Bass = new(0.008f, 0.09f, (1, 1, 0.8f), (2, 0.5f, 0.45f), (3, 0.2f, 0.25f), (4, 0.07f, 0.12f));
    public static readonly Instrument Bell = new(0.002f, 0.6f, (1, 1, 0.5f), (2, 0.22f, 0.25f), (3, 0.07f, 0.12f), (5.04f, 0.03f, 0.05f));
    public static readonly Instrument Flute = new(0.06f, 0.16f, (1, 1, 4), (2, 0.18f, 2), (3, 0.07f, 1)) { Vibrato = 0.005f };
    public static readonly Instrument Pad = new(0.7f, 0.9f, (1, 1, 9), (1.003f, 0.4f, 9), (1.998f, 0.2f, 6));
    public static readonly Instrument Drum = new(0.002f, 0.05f, (1, 1, 0.07f)) { Bend = 1.2f };

    /// <summary>Starts flat and slides up, like a drop of water.</summary>
    public static readonly Instrument Bubble = new(0.002f, 0.04f, (1, 1, 0.03f), (2, 0.12f, 0.015f)) { Bend = -0.45f };

    private const float VibratoRate = 5;
    private const float BendSeconds = 0.02f;

    /// <summary>How far the pitch wavers once the note has settled, as a share of it.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far off pitch the note starts, as a share of it.</summary>
    public float Bend { get; init; }

    /// <summary>The pitch of a name such as "C4" or "F#5", in hertz.</summary>
    public static float PitchOf(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    public float[] Play(string note, float seconds)
    {
        var samples = new float[Track.FramesIn(seconds + Release)];
        float cyclesPerSample = PitchOf(note) / AudioClip.SampleRate;
        double cycles = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = (float)i / AudioClip.SampleRate;
            foreach ((float ratio, float level, float decay) in Overtones)
                samples[i] += level * MathF.Exp(-time / decay) * MathF.Sin((float)(cycles * ratio % 1) * MathF.Tau);
            samples[i] *= Maths.SmoothStep(time / Attack) * Maths.SmoothStep((seconds + Release - time) / Release);

            float waver = Vibrato * Maths.SmoothStep(time * 2) * MathF.Sin(time * VibratoRate * MathF.Tau);
            cycles += cyclesPerSample * (1 + waver + Bend * MathF.Exp(-time / BendSeconds));
        }
        return samples;
    }
}
