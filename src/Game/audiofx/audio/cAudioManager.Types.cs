public partial class cAudioManager
{
    /// <summary><see cref="COUNT"/> also marks a channel that holds no sound.</summary>
    public enum eSound { NOT_SET = -1, BUTTON_PRESS, COUNT }

    public enum eMusic { NOT_SET = -1, MAIN_MENU, COUNT }

    public enum eAmbient { NOT_SET = -1, COUNT }

    public enum eGroup { NONE }

    public enum eAmbientTransitionType { FADE_IN_OUT, CROSS_FADE }

    public enum eAmbientSwitchState { FADE_OUT, RELOAD, FADE_IN, CROSS_FADE, DONE }

    public enum eMusicSwitchState { FADE_OUT_THEN_IN, FADE_IN, FADE_OUT, DONE }

    public class cSoundClipInfo
    {
        public string name = "";
        public eSound sound;
        public eGroup group;
        public string filePath = "";
        public bool looped;
        public float delay;

        /// <summary>Keeps playing while in-game sounds are paused.</summary>
        public bool UISound;

        public float volume = 1;
    }

    public class cMusicClipInfo
    {
        public string name = "";
        public eMusic music;
        public string filePath = "";
        public bool looped;
        public float volume = 1;
    }

    public class cAmbientClipInfo
    {
        public string name = "";
        public eAmbient ambient;
        public string filePath = "";
        public float volume = 1;
    }

    private sealed record cSoundData(eSound m_Type, bool m_bLoop, AudioClip? m_AudioClip, float volume);

    /// <summary>A channel on its way to a volume.</summary>
    private readonly record struct sSoundFade(float volume, int sound);

    /// <param name="m_fFadeAfter">How far into the playing track the queued one may start; without it, it waits for the end.</param>
    private readonly record struct sQueue(eMusic m_Music, bool m_bOverrideFade, float m_fFadeTime, float? m_fFadeAfter);
}
