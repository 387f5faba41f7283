/// <summary>Puts the audio source of a scene object under the player's sound switch.</summary>
public class cIngameSound : Component
{
    public AudioSource? m_AudioSource;
    public bool m_bAutoPlay = true;

    private cAudioManager? m_AudioManager;

    public void ToggleSound()
    {
        // Before its start the object may already be sounding, so the manager is asked even though it has not been joined yet.
        if (m_AudioSource is not { IsActiveAndEnabled: true } || (m_AudioManager ?? Main.AudioManager) is not { } manager)
            return;
        if (!manager.m_bSoundEnabled || !m_AudioSource.IsPlaying)
            SetSoundEnabled(manager.m_bSoundEnabled);
    }

    public void SetSoundEnabled(bool bEnabled)
    {
        if (!bEnabled)
            m_AudioSource?.Stop();
        else if (m_bAutoPlay)
            m_AudioSource?.Play();
    }

    public void SetSoundPaused(bool bPaused)
    {
        if (bPaused)
            m_AudioSource?.Pause();
        else
            m_AudioSource?.Resume();
    }

    public void UpdateAudioClip(AudioClip clip) => m_AudioSource?.Clip = clip;

    protected override void OnEnable() => ToggleSound();

    protected override void OnStart()
    {
        m_AudioManager = Main.AudioManager;
        m_AudioManager?.RegisterInGameSound(this);
        m_AudioSource = Object.Get<AudioSource>();
        ToggleSound();
    }

    protected override void OnDestroy() => m_AudioManager?.UnregisterInGameSound(this);
}
