// PENDING
public sealed class cAudioManager : Component
{
    public bool m_bMusicEnabled;
    public bool m_bSoundEnabled;
    public void ToggleMusicGlobal(bool on) { }
    public void ToggleSoundsGlobal(bool on) { }
}
