// Short sounds, on a fixed ring of channels.
public partial class cAudioManager
{
    /// <summary>
    /// Volume change per second: from 1 to 0 takes a third of a second.
    /// </summary>
    private const float FadePerSecond = 3;

    private readonly Dictionary<eSound, cSoundClipInfo> m_SoundClipInfo = [];
    private readonly Dictionary<eGroup, cShuffleBag<cSoundClipInfo>> m_GroupDictionary = [];
    /// <summary>
    /// The sounds that can be played; one that is only in m_SoundClipInfo is refused with an error.
    /// </summary>
    private readonly Dictionary<eSound, cSoundData> m_SoundsLoaded = [];
    /// <summary>
    /// Channels on their way to silence, which are freed on arrival. Those in m_SoundsToFade keep
    /// playing at their target volume.
    /// </summary>
    private readonly List<int> m_SoundsToFadeOut = [];
    private readonly List<sSoundFade> m_SoundsToFade = [];
    private AudioSource[] m_Channels = [];
    /// <summary>
    /// The sound that last claimed each channel, with eSound.COUNT for none. An entry stays after
    /// its sound has run out, so IsPlaying must be asked as well.
    /// </summary>
    private eSound[] m_SoundsPlayedOnChannel = [];
    private bool[] m_ChannelAudioPaused = [];
    private int m_NextFreeChannel;

    /// <param name="delay">Replaces the sound's own delay.</param>
    /// <param name="bypassReverb">Makes no difference while the mixer has no reverb.</param>
    /// <param name="volume">A factor on the sound's own volume.</param>
    public void TryPlaySound(eSound sound, float? delay = null, bool allowDuplicates = true, bool bypassReverb = true,
        float fPitch = 1, float? volume = null, bool bFadeIn = false)
    {
        if (!allowDuplicates && IsPlayingOnAnyChannel(sound))
            return;
        if (m_SoundsLoaded.GetValueOrDefault(sound) is not { m_AudioClip: not null } data)
        {
            Log.Error($"Trying to play sound which was not loaded properly -> {sound}. Check sounds list.");
            return;
        }
        // The volumes multiply: a sound at 0.8 played with volume 0.5 starts at 0.4.
        PlaySound(data, delay ?? m_SoundClipInfo[sound].delay, data.volume * (volume ?? 1), fPitch, bFadeIn);
    }

    public void TryPlayGroupSound(eGroup group, float? delay = null, bool allowDuplicates = true, bool bypassReverb = true,
        float fPitch = 1, float? volume = null, bool bFadeIn = false)
    {
        // The bag picks the sound, and allowDuplicates then applies to that pick, not to the whole
        // group.
        if (m_GroupDictionary.GetValueOrDefault(group)?.GetNext() is { } entry)
            TryPlaySound(entry.sound, delay, allowDuplicates, bypassReverb, fPitch, volume, bFadeIn);
        else
            Log.Error($"[cAudioManager] Play GroupSound: No group '{group}' found, or does not contain any sounds.");
    }

    public void StopSound(eSound sound, bool bFadeOut)
    {
        // ChannelsHolding tests each channel as the loop reaches it, so marking channels inside
        // the loop is harmless.
        foreach (int channel in ChannelsHolding(sound))
        {
            if (bFadeOut)
            {
                // Without this a running volume fade would pull against the fade-out.
                DropFades(channel);
                m_SoundsToFadeOut.Add(channel);
                // The channel gives up its sound at once, so the fading remainder no longer counts
                // as playing and a second StopSound does not find it.
                m_SoundsPlayedOnChannel[channel] = eSound.COUNT;
            }
            else
            {
                FreeChannel(channel);
            }
        }
    }

    public void StopAllSounds()
    {
        // Forgets the pauses, so that ending a pause does not resume channels stopped here.
        Array.Clear(m_ChannelAudioPaused);
        // Entries turn to COUNT as the loop goes on, and StopSound does nothing for those.
        // Channels already fading out are marked so too and finish their fade.
        foreach (eSound sound in m_SoundsPlayedOnChannel)
            StopSound(sound, false);
    }

    public bool IsSoundPlaying(eSound sound) => m_SoundsLoaded.ContainsKey(sound) &&
        Array.IndexOf(m_SoundsPlayedOnChannel, sound) is >= 0 and var first && m_Channels[first].IsPlaying;

    /// <summary>Fades the sound's channels to a share of its volume, up to the first of them that is already fading.</summary>
    public void ChangeSoundVolume(eSound sound, float volume)
    {
        foreach (int channel in ChannelsHolding(sound))
        {
            if (IndexOfFade(channel) >= 0)
                return;
            // The target is a share of the sound's own volume: 0.8 with volume 0.25 gives 0.2. The
            // lookup cannot fail, because ChannelsHolding yields nothing for a sound that is not
            // loaded.
            m_SoundsToFade.Add(new sSoundFade(m_SoundsLoaded[sound].volume * volume, channel));
        }
    }

    private void SetUpSounds()
    {
        foreach (cSoundClipInfo entry in m_SoundsList.Where(entry => entry.sound != eSound.NOT_SET))
        {
            // Add throws if a sound is listed twice.
            m_SoundClipInfo.Add(entry.sound, entry);
            if (entry.group == eGroup.NONE)
                continue;
            if (!m_GroupDictionary.TryGetValue(entry.group, out var bag))
                m_GroupDictionary[entry.group] = bag = new cShuffleBag<cSoundClipInfo>();
            bag.Add(entry);
        }

        m_Channels = [.. Enumerable.Range(0, m_AudioChannels).Select(channel => AddSource($"Channel_{channel}", new AudioSource()))];
        // Filled explicitly, since a new array would hold the enum's zero value and not the mark
        // for a free channel.
        m_SoundsPlayedOnChannel = [.. Enumerable.Repeat(eSound.COUNT, m_AudioChannels)];
        m_ChannelAudioPaused = new bool[m_AudioChannels];

        // The button sound is loaded during setup if it has a file path.
        if (m_SoundClipInfo.GetValueOrDefault(eSound.BUTTON_PRESS) is { filePath.Length: > 0 } common)
            m_SoundsLoaded[common.sound] = new cSoundData(common.sound, common.looped, AudioLibrary.Load(common.filePath), common.volume);
    }

    private void PlaySound(cSoundData data, float fDelay, float fVolume, float fPitch, bool bFadeIn)
    {
        int channel = ChooseChannel();
        AudioSource source = m_Channels[channel];

        // A fade that is still running belongs to the sound that had the channel before.
        DropFades(channel);
        // The channel is claimed and the ring moves on even with sound off; only the playback is
        // left out.
        m_SoundsPlayedOnChannel[channel] = data.m_Type;
        (source.Clip, source.Loop) = (data.m_AudioClip, data.m_bLoop);
        if (m_bSoundEnabled)
        {
            // The sound starts at 0 and UpdateVolumeFades raises it to fVolume.
            if (bFadeIn)
                m_SoundsToFade.Add(new sSoundFade(fVolume, channel));
            (source.Volume, source.Pitch) = (bFadeIn ? 0 : fVolume, fPitch);
            source.Play(fDelay);
        }
        // Wraps round: with 8 channels, 7 is followed by 0.
        m_NextFreeChannel = (channel + 1) % m_AudioChannels;
    }

    /// <summary>The next channel of the ring, unless that would cut off a loop.</summary>
    private int ChooseChannel() => m_Channels[m_NextFreeChannel] is { Loop: true, IsPlaying: true }
        ? FindChannel(static source => !source.IsPlaying) ?? FindChannel(static source => !source.Loop) ?? m_NextFreeChannel
        : m_NextFreeChannel;

    /// <summary>
    /// Starts after the next free channel and ends with that channel itself: with 4 channels and 2
    /// next, it tries 3, 0, 1, 2. ChooseChannel looks first for an idle channel, then for one
    /// without a loop, and cuts off a loop only if both searches give null.
    /// </summary>
    private int? FindChannel(Predicate<AudioSource> suits)
    {
        for (int step = 1; step <= m_AudioChannels; step++)
        {
            int channel = (m_NextFreeChannel + step) % m_AudioChannels;
            if (suits(m_Channels[channel]))
                return channel;
        }
        return null;
    }

    /// <summary>
    /// Evaluated lazily, and empty for a sound that is not loaded. It includes channels whose sound
    /// has already run out.
    /// </summary>
    private IEnumerable<int> ChannelsHolding(eSound sound) => m_SoundsLoaded.ContainsKey(sound)
        ? Enumerable.Range(0, m_AudioChannels).Where(channel => m_SoundsPlayedOnChannel[channel] == sound)
        : [];

    private bool IsPlayingOnAnyChannel(eSound sound) => ChannelsHolding(sound).Any(channel => m_Channels[channel].IsPlaying);

    /// <summary>
    /// The sound field of a fade holds a channel number, not an eSound.
    /// </summary>
    private int IndexOfFade(int channel) => m_SoundsToFade.FindIndex(fade => fade.sound == channel);

    private void DropFades(int channel)
    {
        // Remove takes the value, here the channel number, not a position in the list.
        m_SoundsToFadeOut.Remove(channel);
        if (IndexOfFade(channel) is >= 0 and var index)
            m_SoundsToFade.RemoveAt(index);
    }

    private void FreeChannel(int channel)
    {
        m_Channels[channel].Stop();
        m_Channels[channel].Loop = false;
        m_SoundsPlayedOnChannel[channel] = eSound.COUNT;
    }

    private void SilenceChannels()
    {
        foreach (AudioSource source in m_Channels)
            source.Stop();
        Array.Fill(m_SoundsPlayedOnChannel, eSound.COUNT);
    }

    private void PauseChannels(bool bPaused)
    {
        for (int channel = 0; channel < m_AudioChannels; channel++)
        {
            // UI sounds play on through a pause. A channel marked COUNT has no entry, so a fading
            // remainder is paused like other sounds.
            bool bUISound = m_SoundClipInfo.GetValueOrDefault(m_SoundsPlayedOnChannel[channel]) is { UISound: true };
            if (bPaused && m_Channels[channel].IsPlaying && !bUISound)
            {
                m_Channels[channel].Pause();
                m_ChannelAudioPaused[channel] = true;
            }
            else if (!bPaused && m_ChannelAudioPaused[channel])
            {
                m_Channels[channel].Resume();
                m_ChannelAudioPaused[channel] = false;
            }
        }
    }

    private void UpdateFadeOuts()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = m_SoundsToFadeOut.Count - 1; i >= 0; i--)
        {
            if (!FadeChannel(m_SoundsToFadeOut[i], 0))
                continue;
            // Must come before RemoveAt, because the channel number is read from the entry.
            FreeChannel(m_SoundsToFadeOut[i]);
            m_SoundsToFadeOut.RemoveAt(i);
        }
    }

    private void UpdateVolumeFades()
    {
        for (int i = m_SoundsToFade.Count - 1; i >= 0; i--)
        {
            // The clamp limits the target to what a channel should reach: 0.8 times a share of 2
            // ends at 1, not 1.6. The channel is not freed on arrival.
            if (FadeChannel(m_SoundsToFade[i].sound, Maths.Clamp01(m_SoundsToFade[i].volume)))
                m_SoundsToFade.RemoveAt(i);
        }
    }

    /// <summary>Tells whether the channel has arrived.</summary>
    private bool FadeChannel(int channel, float fTarget)
    {
        AudioSource source = m_Channels[channel];
        // The equality test below needs MoveTowards to land exactly on the target, or the fade
        // would not end.
        source.Volume = Maths.MoveTowards(source.Volume, fTarget, FadePerSecond * Time.Delta);
        return source.Volume == fTarget;
    }
}
