// Music, on two sources: one fades out while the next track waits on the other.
public partial class cAudioManager
{
    private readonly Dictionary<eMusic, cMusicClipInfo> m_MusicClipInfo = [];
    /// <summary>
    /// Indexed by the eMusic value. An entry is null until its clip is loaded, and SetUpMusic loads
    /// the main menu's alone.
    /// </summary>
    private readonly AudioClip?[] m_Musiclips = new AudioClip?[(int)eMusic.COUNT];
    private readonly List<sQueue> m_MusicQueue = [];
    private AudioSource[] m_MusicSource = [];
    private int m_CurrentMusicSource;
    /// <summary>
    /// The track last asked for; during a change it is already the new one, though the old is still
    /// heard.
    /// </summary>
    private eMusic m_CurrentMusic = eMusic.NOT_SET;
    private eMusicSwitchState m_MusicSwitchState = eMusicSwitchState.DONE;
    private float m_fCurrentMusicFadeTime;
    private float m_fMusicFadeTimer;
    private float m_fMusicFadeStartVolume;
    private float m_fMusicFadeEndVolume;

    private AudioSource CurrentMusicSource => m_MusicSource[m_CurrentMusicSource];
    private float DefaultMusicFade => m_MusicShouldFadeInOut ? m_MusicFadeTime : 0;

    public void PlayMusic(eMusic music) => PlayMusic(music, DefaultMusicFade);

    public void PlayMusic(eMusic music, float fFadeTime)
    {
        // The same track counts as playing only if it is audible and no fade is under way, so
        // asking for a track that is fading out starts it again.
        bool bAlreadyPlaying = music == m_CurrentMusic && CurrentMusicSource is { IsPlaying: true, Volume: > 0 } &&
            m_MusicSwitchState == eMusicSwitchState.DONE;
        // A track without an entry in m_MusicList is ignored, and the present music plays on.
        if (bAlreadyPlaying || !m_MusicClipInfo.TryGetValue(music, out cMusicClipInfo? info))
            return;

        m_CurrentMusic = music;
        m_fMusicFadeEndVolume = info.volume;
        // Without a fade the current source is reused at once; setting DONE drops a fade that was
        // running.
        if (fFadeTime <= 0)
        {
            m_MusicSwitchState = eMusicSwitchState.DONE;
            Cue(CurrentMusicSource, info, info.volume);
            StartCurrentMusicSource();
        }
        else if (CurrentMusicSource.IsPlaying)
        {
            // The next track waits silently on the other source; UpdateMusic starts it once the
            // current one has faded out.
            Cue(m_MusicSource[1 - m_CurrentMusicSource], info, 0);
            BeginMusicFade(eMusicSwitchState.FADE_OUT_THEN_IN, fFadeTime);
        }
        else
        {
            // Cue must come before BeginMusicFade, which takes the source's volume as its start;
            // in the other order the fade would begin at the previous track's volume.
            Cue(CurrentMusicSource, info, 0);
            BeginMusicFade(eMusicSwitchState.FADE_IN, fFadeTime);
            StartCurrentMusicSource();
        }
    }

    /// <summary>
    /// Without fFadeAfter the entry waits until the current music stops; with it, the change comes
    /// once the playing position has passed that value.
    /// </summary>
    public void QueueMusic(eMusic music, float fFadeTime, float? fFadeAfter = null) =>
        m_MusicQueue.Add(new sQueue(music, m_bOverrideFade: true, fFadeTime, fFadeAfter));

    /// <summary>The fade time alone decides whether the music fades, whatever <paramref name="bFade"/> says.</summary>
    public void QueueMusic(eMusic music, bool bFade, float fFadeTime, float? fFadeAfter = null) =>
        QueueMusic(music, fFadeTime, fFadeAfter);

    public void ClearQueue() => m_MusicQueue.Clear();

    public void StopMusic() => StopMusic(DefaultMusicFade, clearQueue: false);

    public void StopMusic(float fFadeOutTime, bool clearQueue)
    {
        m_fCurrentMusicFadeTime = fFadeOutTime;
        if (fFadeOutTime > 0)
        {
            BeginMusicFade(eMusicSwitchState.FADE_OUT, fFadeOutTime);
        }
        else
        {
            // A change of track that was under way must not go on to start the other source.
            m_MusicSwitchState = eMusicSwitchState.DONE;
            CurrentMusicSource.Stop();
        }
        // If the queue is kept, its next entry starts as soon as the music has stopped.
        if (clearQueue)
            ClearQueue();
    }

    private void SetUpMusic()
    {
        // Add throws if a track is listed twice.
        foreach (cMusicClipInfo entry in m_MusicList.Where(entry => entry.music != eMusic.NOT_SET))
            m_MusicClipInfo.Add(entry.music, entry);
        m_MusicSource = [.. Enumerable.Range(0, 2).Select(i => AddSource($"Music_{i}", new AudioSource { IgnoreListenerVolume = true }))];
        if (m_MusicClipInfo.TryGetValue(eMusic.MAIN_MENU, out cMusicClipInfo? menu))
            m_Musiclips[(int)eMusic.MAIN_MENU] = AudioLibrary.Load(menu.filePath);
    }

    /// <summary>
    /// Prepares the source without starting it. The clip comes from m_Musiclips and is null if it
    /// has not been loaded.
    /// </summary>
    private void Cue(AudioSource source, cMusicClipInfo info, float fVolume) =>
        (source.Clip, source.Loop, source.Volume) = (m_Musiclips[(int)info.music], info.looped, fVolume);

    private void StartCurrentMusicSource()
    {
        // With music off the track stays cued on the source but is not played.
        if (m_bMusicEnabled)
            CurrentMusicSource.Play();
    }

    private void BeginMusicFade(eMusicSwitchState state, float fFadeTime)
    {
        m_MusicSwitchState = state;
        m_fCurrentMusicFadeTime = fFadeTime;
        m_fMusicFadeTimer = 0;
        // Taking the present volume lets a fade that interrupts another continue without a jump.
        m_fMusicFadeStartVolume = CurrentMusicSource.Volume;
    }

    private void UpdateMusic()
    {
        // While music is off a fade stands still, and it resumes where it was.
        if (!m_bMusicEnabled || m_MusicSwitchState == eMusicSwitchState.DONE)
            return;

        bool bFadingIn = m_MusicSwitchState == eMusicSwitchState.FADE_IN;
        m_fMusicFadeTimer = StepFade(m_fMusicFadeTimer, m_fCurrentMusicFadeTime);
        // Both fade-out states head for 0; only FADE_IN heads for the track's own volume.
        CurrentMusicSource.Volume = Maths.Lerp(m_fMusicFadeStartVolume, bFadingIn ? m_fMusicFadeEndVolume : 0, m_fMusicFadeTimer);
        if (m_fMusicFadeTimer < 1)
            return;

        if (!bFadingIn)
            CurrentMusicSource.Stop();
        if (m_MusicSwitchState != eMusicSwitchState.FADE_OUT_THEN_IN)
        {
            m_MusicSwitchState = eMusicSwitchState.DONE;
            return;
        }
        // Swap first: BeginMusicFade reads the volume of the current source, which must now be the
        // waiting one, cued at 0. Each half uses the full fade time, so a fade time of 2 makes a
        // change of 4.
        m_CurrentMusicSource = 1 - m_CurrentMusicSource;
        BeginMusicFade(eMusicSwitchState.FADE_IN, m_fCurrentMusicFadeTime);
        StartCurrentMusicSource();
    }

    private void UpdateMusicQueue()
    {
        // An empty queue does not match the pattern. Waiting for DONE keeps a queued track from
        // cutting into a fade.
        if (m_MusicQueue is not [var next, ..] || m_MusicSwitchState != eMusicSwitchState.DONE)
            return;
        // A comparison with null is false, so an entry without m_fFadeAfter waits for the source
        // to stop, which a looping track does not do by itself. With 30, position 29.5 waits and
        // 30.1 goes on.
        if (CurrentMusicSource.IsPlaying && !(next.m_fFadeAfter < CurrentMusicSource.Position))
            return;

        PlayMusic(next.m_Music, next.m_bOverrideFade ? next.m_fFadeTime : DefaultMusicFade);
        // The entry goes even if PlayMusic ignored its track, so an unknown track cannot block the
        // queue.
        m_MusicQueue.RemoveAt(0);
    }
}
