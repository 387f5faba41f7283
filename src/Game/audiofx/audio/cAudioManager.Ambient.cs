// Ambience, on two looping sources. Its clips are loaded on demand and unloaded once they have faded out.
public partial class cAudioManager
{
    /// <summary>
    /// Volume change per second in a cross fade, whatever fade time the caller gave: a source at
    /// 0.8 needs 1.6 seconds to fall silent.
    /// </summary>
    private const float CrossFadePerSecond = 0.5f;

    private readonly Dictionary<eAmbient, cAmbientClipInfo> m_AmbientClipInfo = [];
    private AudioSource[] m_Ambient = [];
    /// <summary>
    /// 0 or 1, so that 1 - m_nActiveAmbient is the other source.
    /// </summary>
    private int m_nActiveAmbient;
    /// <summary>
    /// The ambience that is wanted, set as soon as it is asked for and so possibly before its clip
    /// has loaded; null when there should be silence.
    /// </summary>
    private cAmbientClipInfo? m_CurrentAmbient;
    private ClipRequest? m_AmbientRequest;
    private eAmbientSwitchState m_AmbientSwitchState = eAmbientSwitchState.DONE;
    private float m_fCurrentAmbientFadeTime;
    /// <summary>
    /// Progress of the fade from 0 to 1, not seconds.
    /// </summary>
    private float m_fAmbientFadeTimer;
    private float m_fAmbientStartVolume;

    private AudioSource ActiveAmbient => m_Ambient[m_nActiveAmbient];
    private AudioSource OtherAmbient => m_Ambient[1 - m_nActiveAmbient];
    /// <summary>
    /// Falls back to the other source when the active one is empty, so that a fade-out begun in the
    /// middle of a cross fade empties both sources before it ends.
    /// </summary>
    private AudioSource AmbientToFadeOut => ActiveAmbient.Clip is not null ? ActiveAmbient : OtherAmbient;

    public void ChangeAmbient(eAmbient newAmbient, float fFadeTime, eAmbientTransitionType transition)
    {
        if (newAmbient == eAmbient.NOT_SET)
        {
            (m_CurrentAmbient, m_nActiveAmbient) = (null, 0);
            BeginAmbientFade(eAmbientSwitchState.FADE_OUT, fFadeTime, 0);
            return;
        }

        // Throws for an ambience that is missing from m_AmbientList.
        cAmbientClipInfo next = m_AmbientClipInfo[newAmbient];
        if (m_CurrentAmbient == next)
            return;

        // With nothing current there is nothing to fade, so the new clip is simply awaited.
        // Otherwise the old one either overlaps with the new or fades out first, and the FADE_OUT
        // state then moves on to RELOAD.
        if (m_CurrentAmbient is null)
            m_AmbientSwitchState = eAmbientSwitchState.RELOAD;
        else if (transition == eAmbientTransitionType.CROSS_FADE)
            m_AmbientSwitchState = eAmbientSwitchState.CROSS_FADE;
        else
            BeginAmbientFade(eAmbientSwitchState.FADE_OUT, fFadeTime, m_CurrentAmbient.volume);

        // Loading starts now, so it overlaps with the fade-out. A request still pending is
        // replaced and its clip is not taken.
        m_AmbientRequest = AudioLibrary.LoadAsync(next.filePath);
        // Must come after the branches above, which still read the previous ambience.
        m_CurrentAmbient = next;
    }

    public void StopAmbient(float fFadeOutTime)
    {
        // Null makes the finished fade-out end in DONE and not in RELOAD.
        m_CurrentAmbient = null;
        // Starts from the actual volume, so stopping during another fade causes no jump.
        BeginAmbientFade(eAmbientSwitchState.FADE_OUT, fFadeOutTime, AmbientToFadeOut.Volume);
    }

    private static void UnloadAmbient(AudioSource source)
    {
        source.Clip?.Unload();
        // An empty Clip is the sign by which UpdateAmbient knows that a source has finished fading
        // out.
        source.Clip = null;
    }

    private void SetUpAmbient()
    {
        // Add throws if two entries share the same ambience.
        foreach (cAmbientClipInfo entry in m_AmbientList)
            m_AmbientClipInfo.Add(entry.ambient, entry);
        m_Ambient = [Source("Ambient_01"), Source("Ambient_02")];

        AudioSource Source(string name) => AddSource(name, new AudioSource { Loop = true, IgnoreListenerVolume = true, Volume = 0 });
    }

    private void BeginAmbientFade(eAmbientSwitchState state, float fFadeTime, float fStartVolume)
    {
        m_AmbientSwitchState = state;
        m_fCurrentAmbientFadeTime = fFadeTime;
        m_fAmbientFadeTimer = 0;
        m_fAmbientStartVolume = fStartVolume;
    }

    private void PauseAmbient(bool bPaused)
    {
        if (m_CurrentAmbient is null)
            return;
        if (bPaused)
            ActiveAmbient.Pause();
        else
            ActiveAmbient.Resume();
    }

    private void UpdateAmbient()
    {
        // A pause freezes the state and the fade timer, and the fade goes on from there
        // afterwards.
        if (m_bSoundsPaused)
            return;

        switch (m_AmbientSwitchState)
        {
            // Must stand before the plain FADE_OUT case. It is reached on the update after the
            // last clip was unloaded.
            case eAmbientSwitchState.FADE_OUT when AmbientToFadeOut.Clip is null:
                m_AmbientSwitchState = m_CurrentAmbient is null ? eAmbientSwitchState.DONE : eAmbientSwitchState.RELOAD;
                break;
            case eAmbientSwitchState.FADE_OUT:
                if (FadeAmbient(AmbientToFadeOut, 0))
                    UnloadAmbient(AmbientToFadeOut);
                break;
            case eAmbientSwitchState.RELOAD:
                // Stays in this state until the request is done, then fades in from 0.
                if (TakeLoadedAmbient(ActiveAmbient))
                    BeginAmbientFade(eAmbientSwitchState.FADE_IN, m_MusicFadeTime, 0);
                break;
            case eAmbientSwitchState.FADE_IN:
                // m_CurrentAmbient cannot be null here, because the code that clears it also
                // switches to FADE_OUT.
                if (FadeAmbient(ActiveAmbient, m_CurrentAmbient!.volume))
                    m_AmbientSwitchState = eAmbientSwitchState.DONE;
                break;
            case eAmbientSwitchState.CROSS_FADE:
                // TakeLoadedAmbient is true just on the update that hands over the clip; on the
                // others the volumes move.
                if (!TakeLoadedAmbient(OtherAmbient))
                    CrossFadeAmbient(Maths.Clamp01(m_CurrentAmbient!.volume));
                break;
        }
    }

    /// <summary>Tells whether the fade is over.</summary>
    private bool FadeAmbient(AudioSource source, float fEndVolume)
    {
        m_fAmbientFadeTimer = StepFade(m_fAmbientFadeTimer, m_fCurrentAmbientFadeTime);
        source.Volume = Maths.Lerp(m_fAmbientStartVolume, fEndVolume, m_fAmbientFadeTimer);
        return m_fAmbientFadeTimer >= 1;
    }

    private bool TakeLoadedAmbient(AudioSource source)
    {
        // Also covers a request that is null because its clip was already taken.
        if (m_AmbientRequest is not { IsDone: true })
            return false;

        source.Clip = m_AmbientRequest.Clip;
        m_AmbientRequest = null;
        // With sound off the clip is still assigned and true returned, so the states move on
        // without playback.
        if (m_bSoundEnabled)
            source.Play();
        return true;
    }

    private void CrossFadeAmbient(float fEndVolume)
    {
        float fStep = CrossFadePerSecond * Time.Delta;
        ActiveAmbient.Volume -= fStep;
        // Relies on the source holding its volume at 0 when the last step overshoots.
        if (ActiveAmbient.Volume == 0)
            UnloadAmbient(ActiveAmbient);

        OtherAmbient.Volume = MathF.Min(OtherAmbient.Volume + fStep, fEndVolume);
        // Ends when the new source is at full volume and the old one is unloaded; the swap then
        // makes the new source the active one.
        if (OtherAmbient.Volume == fEndVolume && ActiveAmbient.Clip is null)
            (m_AmbientSwitchState, m_nActiveAmbient) = (eAmbientSwitchState.DONE, 1 - m_nActiveAmbient);
    }
}
