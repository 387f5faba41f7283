namespace Puddlejumper.Assets;

/// <summary>Every clip in the game. The pitched ones keep to the notes C, D, E, G and A, so that they sit well over the tune.</summary>
public static class Sounds
{
    private const float HumSeconds = 2;

    public static readonly AudioClip Music = Track.Clip("music/tune", Tune.Seconds, track => new Tune(track).Compose(), loops: true);
    public static readonly AudioClip Engine = Track.Clip("sounds/engine", HumSeconds, ComposeHum, loops: true);

    public static readonly AudioClip Click = Track.Clip("sounds/click", 0.12f, track =>
    {
        track.Play(Instrument.Bubble, "G5", 0, 0.08f, 1);
        track.Play(Instrument.Bubble, "G4", 0, 0.08f, 0.4f);
    });

    public static readonly AudioClip Star = Track.Clip("sounds/star", 0.8f, track =>
    {
        track.Run(Instrument.Bell, "G5 C6 E6", 0, 0.05f, 1);
        track.Reverberate(0.4f);
    });

    public static readonly AudioClip Coin = Track.Clip("sounds/coin", 0.3f, track =>
    {
        track.Play(Instrument.Bubble, "E6", 0, 0.05f, 0.7f);
        track.Play(Instrument.Marimba, "A5", 0.035f, 0.05f, 1);
    });

    public static readonly AudioClip Hoop = Track.Clip("sounds/hoop", 1.1f, track =>
    {
        track.Add(Noise.Band(0.6f, 0.1f, 500, 2400), 0, 0.7f);
        track.Run(Instrument.Marimba, "C5 E5 G5 A5 C6", 0, 0.055f, 1);
        track.Play(Instrument.Bell, "G6", 0.28f, 0.2f, 0.35f);
        track.Reverberate(0.5f);
    });

    public static readonly AudioClip Whoosh = Track.Clip("sounds/whoosh", 0.6f, track =>
    {
        track.Add(Noise.Band(0.5f, 0.12f, 1800, 350), 0, 1, pan: -0.4f);
        track.Add(Noise.Band(0.5f, 0.14f, 1300, 300, seed: 1), 0.06f, 0.8f, pan: 0.4f);
    });

    /// <summary>A thump and a scatter of wooden parts: a toy coming apart, and nothing worse.</summary>
    public static readonly AudioClip Crash = Track.Clip("sounds/crash", 1.4f, track =>
    {
        track.Play(Instrument.Drum with { Overtones = [(1, 1, 0.2f), (2.3f, 0.4f, 0.1f)] }, "C2", 0, 0.7f, 1);
        track.Add(Noise.Band(1.2f, 0.006f, 520, 60), 0, 1.3f, pan: -0.3f);
        track.Add(Noise.Band(0.4f, 0.004f, 1700, 300, seed: 1), 0, 0.6f, pan: 0.3f);
        track.Run(Instrument.Bubble with { Bend = 0.3f }, "A5 D5 G5 C5 E5 A4", 0.16f, 0.095f, 0.3f);
        track.Reverberate(0.4f);
    });

    public static readonly AudioClip Confetti = Track.Clip("sounds/confetti", 1.6f, track =>
    {
        foreach ((float at, float pan) in new[] { (0f, -0.5f), (0.09f, 0.5f) })
        {
            track.Play(Instrument.Drum, "G3", at, 0.1f, 0.9f, pan);
            track.Add(Noise.Band(0.12f, 0.002f, 2200, 900), at, 0.7f, pan);
        }
        track.Add(Noise.Band(1.2f, 0.15f, 4500, 3000, seed: 2), 0.05f, 0.08f);
        track.Run(Instrument.Bell, "C5 E5 G5 C6 D6 E6 G6", 0.12f, 0.065f, 0.4f);
        track.Reverberate(0.6f);
    });

    public static IReadOnlyList<AudioClip> All => [Music, Engine, Click, Star, Coin, Hoop, Whoosh, Crash, Confetti];

    /// <summary>Makes an object sound a clip each time it is switched on, if the player has sounds on.</summary>
    public static void AddSound(this SceneObject holder, AudioClip clip, float volume)
    {
        // Not auto-play, which would also replay it whenever the player turns sounds back on.
        var source = holder.Add(new AudioSource { Clip = clip, Volume = volume, PlayOnEnable = true, RingsOut = true });
        holder.Add(new cIngameSound { m_AudioSource = source, m_bAutoPlay = false });
    }

    /// <summary>Gives a plane its engine note. Put it on the part that is hidden when the plane crashes.</summary>
    public static void AddEngineHum(this SceneObject holder)
    {
        SceneObject engine = holder.AddChild("Engine sound");
        var source = engine.Add(new AudioSource { Clip = Engine, Loop = true, Volume = 0 });
        engine.Add(new cIngameSound { m_AudioSource = source });
        engine.Add(new cEngineHum { m_Source = source, m_PitchRange = new(0.7f, 1.25f), m_VolumeRange = new(0.02f, 0.1f) });
    }

    [LoadHook(LoadStage.Register)]
    private static void Register()
    {
        foreach (AudioClip clip in All)
            AudioLibrary.Register(clip);
    }

    /// <summary>A soft buzz that flutters with the propeller, over a breath of wind. Its waves fit the loop exactly.</summary>
    private static void ComposeHum(Track track)
    {
        const float Hertz = 98, FlutterHertz = 24.5f;
        var buzz = new float[Track.FramesIn(HumSeconds)];
        for (int i = 0; i < buzz.Length; i++)
        {
            float turn = MathF.Tau * i / AudioClip.SampleRate;
            for (int harmonic = 1; harmonic <= 8; harmonic++)
                buzz[i] += MathF.Sin(turn * Hertz * harmonic + harmonic * harmonic) / MathF.Pow(harmonic, 1.4f);
            buzz[i] *= 1 + 0.35f * MathF.Sin(turn * FlutterHertz);
        }
        track.Add(buzz, 0, 1);

        const int Gusts = 10;
        for (int gust = 0; gust < Gusts; gust++)
            track.Add(Noise.Band(1.2f, 0.3f, 450, 380, gust), gust * HumSeconds / Gusts, 0.22f, pan: gust % 2 - 0.5f);
    }
}
