/*
 * Adds the listener, the audio manager with one button sound and one looped tune, and the effect
 * manager.
 */
using static cAudioManager;

namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    private const float MusicFadeIn = 1.5f;

    private static void AddAudio(Scene scene)
    {
        scene.Create("Audio listener").Add<AudioListener>();
        var audio = scene.Create("Audio").Add(new cAudioManager
        {
            m_SoundsList =
            [
                new() { name = "Button", sound = eSound.BUTTON_PRESS, filePath = Sounds.Click.Name, UISound = true, volume = 0.4f },
            ],
            m_MusicList =
            [
                new() { name = "Tune", music = eMusic.MAIN_MENU, filePath = Sounds.Music.Name, looped = true, volume = 0.5f },
            ],
        });
        // Playing waits for the start of the scene's objects, by which time cAudioManager, in the
        // scene's StartFirst list, has had its turn.
        scene.Create("Music").Add(new StartAction(() => audio.PlayMusic(eMusic.MAIN_MENU, MusicFadeIn)));
        scene.Create("Effects").Add<cEffectManager>();
    }
}
