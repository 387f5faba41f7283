/*
 * Checks the sound channels, music, ambience and global switches of the audio manager by running
 * the game for set times and reading how loud the result is. Heard gives one figure in which the
 * sources add up: a click or the surf at full volume counts 1, the wind 0.5 and music 0.8. Most
 * expectations are therefore sums that show which sources are playing. Each test calls Start
 * first, with options for looping, delay and interface sounds, and ExpectAfter moves time on from
 * wherever the previous step left it.
 */
using static cAudioManager;

namespace Puddlejumper.Tests;

public class AudioManagerTests : AudioWorld
{
    private const eSound Click = eSound.BUTTON_PRESS;
    private const eMusic Tune = eMusic.MAIN_MENU;

    [Fact]
    public void ChannelsRotateAndPassOverLoops()
    {
        Start();
        for (int i = 0; i < 4; i++)
        {
            Audio.TryPlaySound(Click);
            Game.Run(0.1f);
        }
        // The fourth click came round to Channel_0 and has run for 0.1 seconds, while the second
        // and third have run for 0.3 and 0.2.
        Assert.Equal([0.1f, 0.3f, 0.2f], Positions());

        Source("Channel_1").Loop = true;
        Source("Channel_0").Stop();
        Audio.TryPlaySound(Click);
        // The click takes the stopped Channel_0 and leaves the busy Channel_2 alone. With no
        // channel free, the group sound then passes over the looping Channel_1 and restarts
        // Channel_2.
        Assert.Equal([0f, 0.3f, 0.2f], Positions());
        Audio.TryPlayGroupSound(Clicks);
        Assert.Equal([0f, 0.3f, 0f], Positions());

        Game.Run(0.1f);
        Audio.TryPlaySound(Click, allowDuplicates: false);
        // The positions have only moved on by 0.1, so the refused duplicate started nothing.
        Assert.Equal([0.1f, 0.4f, 0.1f], Positions());
        Assert.Equal(3, Heard());

        Audio.StopAllSounds();
        Assert.Equal((false, 0f), (Audio.IsSoundPlaying(Click), Heard()));

        float[] Positions() => [.. Enumerable.Range(0, 3).Select(i => MathF.Round(Source($"Channel_{i}").Position, 1))];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReusedChannelForgetsItsFade(bool fadingOut)
    {
        Start();
        Audio.TryPlaySound(Click);
        if (fadingOut)
            Audio.StopSound(Click, bFadeOut: true);
        else
            Audio.ChangeSoundVolume(Click, 0.2f);
        Game.Run(0.1f);
        Assert.Equal(0.7f, Source("Channel_0").Volume, 0.06f);

        // Two of these fill the free channels and the third comes round to Channel_0, whose fade
        // is still under way. If that fade lived on, the sum after a second would be below 3.
        for (int i = 0; i < 3; i++)
            Audio.TryPlaySound(Click);
        Game.Run(1);

        Assert.Equal(3, Heard());
    }

    [Fact]
    public void ASoundIsDelayedFadedInAndFadedOut()
    {
        Start(loopedSound: true, delay: 0.2f);
        Audio.TryPlaySound(Click, volume: 0.6f, bFadeIn: true);
        Game.Run(0.1f);
        Assert.Equal(0, Heard());

        // The request ends at the first channel that is already fading.
        Audio.TryPlaySound(Click, delay: 0);
        Audio.ChangeSoundVolume(Click, 0.1f);
        Assert.Equal(1, Heard());
        Game.Run(3);
        // The first sound has faded in to its 0.6 and the second plays at 1, so the change to 0.1
        // reached neither.
        Assert.Equal(1.6f, Heard());

        Audio.StopSound(Click, bFadeOut: true);
        Game.Run(0.35f);
        Assert.Equal((false, 0f), (Source("Channel_1").IsPlaying, Heard()));
    }

    [Fact]
    public void UnknownSoundsAndGroupsAreReported()
    {
        Start();
        Game.ExpectErrors("sound");

        Audio.TryPlaySound(eSound.COUNT);
        Audio.TryPlayGroupSound(eGroup.NONE);

        Assert.Equal(
            [
                "Trying to play sound which was not loaded properly -> COUNT. Check sounds list.",
                "[cAudioManager] Play GroupSound: No group 'NONE' found, or does not contain any sounds.",
            ],
            Game.Logged.TakeLast(2).Select(entry => entry.Message));
    }

    [Fact]
    public void EveryMusicFadeTakesItsFullTime()
    {
        Start();
        // The second round shows that a fade begun after an earlier one has ended still takes its
        // whole time.
        for (int round = 0; round < 2; round++)
        {
            Audio.PlayMusic(Tune, 1);
            ExpectAfter(0.5f, 0.4f);
            ExpectAfter(0.6f, 0.8f);
            Audio.PlayMusic(Tune, 1);
            // Asking for the track that already plays at full volume changes nothing.
            ExpectAfter(0.5f, 0.8f);
            Audio.StopMusic(2, clearQueue: false);
            ExpectAfter(1, 0.4f);
            ExpectAfter(1.1f, 0);
        }

        Audio.PlayMusic(Tune, 1);
        ExpectAfter(0.5f, 0.4f);
        Audio.PlayMusic(Tune, 1);
        // A request during the fade in first takes the old source from 0.4 to 0 within a second,
        // hence 0.2 halfway. Music_1 then rises for a second and stands at 0.4 after half of it.
        ExpectAfter(0.5f, 0.2f);
        ExpectAfter(1, 0.4f);
        Assert.Equal((false, true), (Source("Music_0").IsPlaying, Source("Music_1").IsPlaying));
    }

    [Fact]
    public void QueuedMusicWaitsForTheEndOrForItsCue()
    {
        Start(loopedMusic: false);
        Audio.PlayMusic(Tune, 0);
        Audio.QueueMusic(Tune, 0);
        Game.Run(1.5f);
        Assert.Equal(1.5f, Source("Music_0").Position, 0.06f);
        Game.Run(1);
        // After 2.5 seconds in all, a position of 0.5 means that the two-second track ended and
        // the queued entry began at 2.
        Assert.Equal(0.5f, Source("Music_0").Position, 0.06f);

        // The same track is already playing, so the entry is used up at its cue without effect.
        Audio.QueueMusic(Tune, true, 0, fFadeAfter: 1);
        Game.Run(2);
        Assert.False(Source("Music_0").IsPlaying);

        Audio.QueueMusic(Tune, 0);
        Audio.StopMusic(0, clearQueue: true);
        Game.Run(0.1f);
        Assert.False(Source("Music_0").IsPlaying);
    }

    [Fact]
    public void AmbienceFadesInCrossFadesAndFadesOut()
    {
        Start();
        // Nothing is playing yet, so there is no fade out to wait for, and the surf is at full
        // volume after half a second.
        Audio.ChangeAmbient(Surf, 9, eAmbientTransitionType.FADE_IN_OUT);
        ExpectAfter(0.25f, 0.5f);
        ExpectAfter(0.5f, 1);

        Audio.ChangeAmbient(Wind, 9, eAmbientTransitionType.CROSS_FADE);
        // Three quarters through its two-second fade the surf still gives 0.25, and the wind is
        // already at its full 0.5.
        ExpectAfter(1.5f, 0.25f + 0.5f);
        ExpectAfter(0.6f, 0.5f);
        Assert.Equal((null, "wind"), (Source("Ambient_01").Clip, Source("Ambient_02").Clip?.Name));

        _ = AudioLibrary.Load("surf")!.Frames;
        Audio.ChangeAmbient(Surf, 1, eAmbientTransitionType.FADE_IN_OUT);
        // Here the fades follow one another: the wind takes a second to go, and only then does the
        // surf rise for half a second.
        ExpectAfter(0.5f, 0.25f);
        ExpectAfter(1.2f, 1);

        Audio.StopAmbient(1);
        ExpectAfter(0.5f, 0.5f);
        ExpectAfter(0.6f, 0);
        Assert.Null(Source("Ambient_02").Clip);
    }

    [Fact]
    public void TheSwitchesSilenceAtOnceAndRestartOnlyWhatRunsOn()
    {
        Start();
        Audio.ToggleMusicGlobal(false);
        // Nothing was playing when the music was switched off, so switching it on again must not
        // start any.
        Audio.ToggleMusicGlobal(true);
        ExpectAfter(1, 0);

        Audio.ChangeAmbient(Surf, 0, eAmbientTransitionType.FADE_IN_OUT);
        Audio.PlayMusic(Tune, 0);
        Audio.TryPlaySound(Click);
        SceneObject hum = SceneObject.Create("hum"), effect = SceneObject.Create("effect");
        hum.Add(new AudioSource { Clip = AudioLibrary.Load("sound"), Loop = true });
        hum.Add<cIngameSound>();
        effect.AddSound(AudioLibrary.Load("sound")!, 1);
        // Music gives 0.8; surf, click, hum and effect give 1 each.
        ExpectAfter(1, 4.8f);

        Audio.ToggleSoundsGlobal(false);
        // The sound switch silences the ambience too and leaves only the music.
        Assert.Equal(0.8f, Heard());
        Audio.ToggleMusicGlobal(false);
        Audio.TryPlaySound(Click);
        SceneObject.Create("late effect").AddSound(AudioLibrary.Load("sound")!, 1);
        Assert.Equal(0, Heard());

        Audio.ToggleSoundsGlobal(true);
        Audio.ToggleMusicGlobal(true);
        // Music, surf and the looping hum come back, 0.8 + 1 + 1. Sounds that play once stay
        // silent, including the two requested while the switch was off.
        ExpectAfter(1, 2.8f);
    }

    /// <summary>
    /// The surf falls silent in both cases. The click is heard on top of the music's 0.8 only when
    /// it counts as an interface sound.
    /// </summary>
    [Theory]
    [InlineData(false, 0.8f)]
    [InlineData(true, 1.8f)]
    public void TheInGamePauseSparesMusicAndInterfaceSounds(bool uiSound, float heardInPause)
    {
        Start(loopedSound: true, uiSound: uiSound);
        Audio.PlayMusic(Tune, 0);
        Audio.TryPlaySound(Click);
        Audio.ChangeAmbient(Surf, 0, eAmbientTransitionType.FADE_IN_OUT);
        Game.Run(1);

        Audio.PauseIngameSounds(true);
        ExpectAfter(1, heardInPause);
        Audio.PauseIngameSounds(false);
        Assert.Equal(2.8f, Heard());
    }

    [Fact]
    public void AnAdvertWithSoundHoldsEverythingWhereItIs()
    {
        Start();
        Audio.PlayMusic(Tune, 0);
        Audio.TryPlaySound(Click);
        Game.Run(0.5f);

        Audio.AdvertsHaveAudio(true);
        ExpectAfter(5, 0);
        Audio.AdvertsHaveAudio(false);

        Assert.Equal(1.8f, Heard());
        // Five seconds passed under the advert, yet the click stands where it was, so it was held
        // and not merely muted.
        Assert.Equal(0.5f, Source("Channel_0").Position, 0.05f);
    }

    private void ExpectAfter(float seconds, float heard)
    {
        Game.Run(seconds);
        // The tolerance allows for fades that move in steps of a frame; at 0.8 a second, 0.07 is
        // less than a tenth of a second.
        Assert.Equal(heard, Heard(), 0.07f);
    }
}
