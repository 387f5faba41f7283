/// <summary>The one owner of sound: pooled channels, music and ambience, and the player's two switches.</summary>
public partial class cAudioManager : Component
{
    public bool m_AutoAttachToAudioListener = true;
    public int m_AudioChannels = 32;
    public bool m_MusicShouldFadeInOut = true;
    public float m_MusicFadeTime = 0.5f;
    public List<cSoundClipInfo> m_SoundsList = [];
    public List<cMusicClipInfo> m_MusicList = [];
    public List<cAmbientClipInfo> m_AmbientList = [];
    public bool m_bMusicEnabled = true;
    public bool m_bSoundEnabled = true;

    /// <summary>
    /// Scene sounds join in cIngameSound.OnStart and leave in its OnDestroy, so the switches below
    /// reach a sound only between those two calls.
    /// </summary>
    private readonly List<cIngameSound> m_IngameSounds = [];
    /// <summary>
    /// The last pause asked for, recorded even while sound is switched off.
    /// </summary>
    private bool m_bSoundsPaused;

    public bool IsMusicEnabled() => m_bMusicEnabled;

    public bool IsAudioEnabled() => m_bSoundEnabled;

    /// <summary>
    /// The pause is set on the listener, not on single sources, so it spans the length of an advert
    /// that has sound; false lifts it.
    /// </summary>
    public void AdvertsHaveAudio(bool bHaveAudio) => AudioListener.Paused = bHaveAudio;

    public void RegisterInGameSound(cIngameSound sound) => m_IngameSounds.Add(sound);

    public void UnregisterInGameSound(cIngameSound sound) => m_IngameSounds.Remove(sound);

    public void ToggleMusicGlobal(bool bEnabled)
    {
        // Without this check a repeated true would ask for the current track again.
        if (bEnabled == m_bMusicEnabled)
            return;

        m_bMusicEnabled = bEnabled;
        if (bEnabled)
        {
            // Switching off stops the sources but leaves m_CurrentMusic alone, so the same track
            // can be asked for here.
            PlayMusic(m_CurrentMusic);
            return;
        }
        foreach (AudioSource source in m_MusicSource)
            source.Stop();
    }

    public void ToggleSoundsGlobal(bool bEnabled)
    {
        // Channels are silenced only on the change from on to off. The steps after this run even
        // when the value is unchanged, so a repeated true calls Play again on auto-play sounds and
        // on the ambience.
        if (m_bSoundEnabled && !bEnabled)
            SilenceChannels();

        m_bSoundEnabled = bEnabled;
        foreach (cIngameSound sound in m_IngameSounds)
            sound.SetSoundEnabled(bEnabled);
        if (bEnabled)
            ActiveAmbient.Play();
        else
            ActiveAmbient.Stop();
    }

    public void PauseIngameSounds(bool bPaused)
    {
        // With sound switched off nothing is forwarded to the sources; the request is only
        // remembered.
        if (m_bSoundEnabled)
        {
            foreach (cIngameSound sound in m_IngameSounds)
                sound.SetSoundPaused(bPaused);
            PauseAmbient(bPaused);
            PauseChannels(bPaused);
        }
        m_bSoundsPaused = bPaused;
    }

    protected override void OnWake()
    {
        // The event is static and would keep a destroyed manager referenced and called, so
        // OnDestroy has to remove this same handler.
        AdFrameworkManager.AdvertsHaveAudio += AdvertsHaveAudio;
        Main.AudioManager = this;
        Object.KeepAcrossScenes();

        SetUpSounds();
        SetUpAmbient();
        SetUpMusic();
    }

    protected override void OnStart()
    {
        // The save holds "disabled" flags, hence the negations. The fields are written directly
        // instead of through the toggles, so nothing is stopped or replayed here.
        m_bMusicEnabled = !Main.SaveDataPlayer.GetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO);
        m_bSoundEnabled = !Main.SaveDataPlayer.GetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_DISBLED_SFX);
        if (m_AutoAttachToAudioListener)
            AttachToListener();
    }

    protected override void OnUpdate()
    {
        UpdateAmbient();
        UpdateMusic();
        UpdateFadeOuts();
        UpdateVolumeFades();
        UpdateMusicQueue();
    }

    protected override void OnDestroy() => AdFrameworkManager.AdvertsHaveAudio -= AdvertsHaveAudio;

    /// <summary>Advances a fade's timer, which runs from 0 to 1.</summary>
    private static float StepFade(float fTimer, float fFadeTime) => fFadeTime > 0 ? MathF.Min(fTimer + Time.Delta / fFadeTime, 1) : 1;

    private void AttachToListener()
    {
        // The first listener found wins and any others are ignored. With none, the error is logged
        // and the manager stays where it is.
        if (World.FindAll<AudioListener>() is not [var listener, ..])
        {
            Log.Error("There is no Audio Listener in the scene!");
            return;
        }
        Object.SetParent(listener.Object);
        Object.LocalPosition = Vector3.Zero;
    }

    private AudioSource AddSource(string name, AudioSource source) => Object.AddChild(name).Add(source);
}
