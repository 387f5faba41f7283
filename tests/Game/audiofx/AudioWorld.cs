/*
 * Gives audio tests a small game with a listener, save data and four constant tones, so that
 * loudness can be read as a plain number. The constructor starts the game and registers the tones;
 * a test then calls Start, which adds the manager and runs one frame. Audio is null until then, so
 * Source must come after it.
 */
using static cAudioManager;

namespace Puddlejumper.Tests;

/// <summary>A three-channel audio manager with steady test tones, and a mixer to listen through.</summary>
public abstract class AudioWorld : IDisposable
{
    protected const eAmbient Surf = (eAmbient)1, Wind = (eAmbient)2;
    protected const eGroup Clicks = (eGroup)1;

    private readonly AudioMixer mixer = new();

    protected AudioWorld()
    {
        Game = new HeadlessGame(new WorldOptions { Scenes = [new SceneDefinition("Quiet room", BuildRoom)] });
        foreach (string name in new[] { "sound", "music", "surf", "wind" })
        {
            var tone = new AudioClip(name, 2, frames => Array.Fill(frames, new Vector2(0.1f)));
            // The result is thrown away: the read is here for what it triggers before the clip is
            // registered.
            _ = tone.Frames;
            AudioLibrary.Register(tone);
        }
    }

    protected HeadlessGame Game { get; }
    protected cAudioManager Audio { get; private set; } = null!;

    public void Dispose()
    {
        Game.Dispose();
        mixer.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(bool loopedSound = false, bool loopedMusic = true, float delay = 0, bool uiSound = false)
    {
        Audio = SceneObject.Create("Test audio").Add(new cAudioManager
        {
            m_AudioChannels = 3,
            m_SoundsList = [new() { filePath = "sound", looped = loopedSound, delay = delay, group = Clicks, UISound = uiSound }],
            m_MusicList = [new() { filePath = "music", looped = loopedMusic, volume = 0.8f }],
            m_AmbientList = [new() { ambient = Surf, filePath = "surf" }, new() { ambient = Wind, filePath = "wind", volume = 0.5f }],
        });
        Game.Frame();
    }

    protected AudioSource Source(string name) => Audio.Object.FindChild(name)!.Require<AudioSource>();

    /// <summary>How many test tones' worth is coming out of the mixer now.</summary>
    protected float Heard()
    {
        var samples = new float[1000];
        mixer.Mix(samples);
        // A tone is a steady 0.1, so at full volume it counts as 1 after the scaling by ten, and
        // at volume 0.5 as 0.5.
        return MathF.Round(samples[^1] * 10, 2);
    }

    private static void BuildRoom(Scene scene)
    {
        SceneObject room = scene.Create("Room");
        room.Add<AudioListener>();
        room.Add<cSaveDataManager>();
        // The store manager is an argument, so it joins the room before the save data that refers
        // to it.
        room.Add(new cSaveDataComponent_Player { m_SaveKey = "player", storeManager = room.Add<cStoreManager>() });
    }
}
