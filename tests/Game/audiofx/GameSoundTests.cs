/*
 * Plays the whole game without a screen and checks which clips sound at each point. The
 * constructor brings every test to the title, where the engine and the music play. Tests then
 * press buttons or fly, and compare the sources that are playing with the clips they expect. Where
 * a sound may be brief, a Draw callback watches while the game runs instead of looking once at the
 * end.
 */
namespace Puddlejumper.Tests;

/// <summary>What the real game plays, and when.</summary>
public sealed class GameSoundTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public GameSoundTests() => game.RunToTitle();

    /// <summary>
    /// Searched afresh at each use, so it shows the present moment; keep a source in a local to
    /// follow it over time.
    /// </summary>
    private static List<AudioSource> Playing => World.FindAll<AudioSource>().FindAll(source => source.IsPlaying);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesActAtOnceAndAreRemembered()
    {
        ExpectPlaying(Sounds.Engine, Sounds.Music);
        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        game.ClickButton(eButton.TOGGLE_MUSIC);
        ExpectPlaying(Sounds.Click, Sounds.Engine);
        // The click goes silent too, so the switch also cuts off sounds that have already started.
        game.ClickButton(eButton.TOGGLE_SFX);
        ExpectPlaying();

        game.Restart();
        // Checked at each draw on the way to the title, so even a short burst before the stored
        // switches are read would fail.
        game.Draw = () => Assert.Empty(Playing);
        game.RunToTitle();
        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        game.Draw = null;

        game.ClickButton(eButton.TOGGLE_MUSIC);
        game.Run(1);
        Assert.True(Assert.Single(Playing) is { Volume: > 0.3f } source && source.Clip == Sounds.Music);
        game.ClickButton(eButton.TOGGLE_SFX);
        // The second gives the button's own click time to end, since it is not in the expected
        // list.
        game.Run(1);
        ExpectPlaying(Sounds.Engine, Sounds.Music);
    }

    [Fact]
    public void AFlightIsHeardFromItsStarsToItsConfettiAndACrashStopsTheEngine()
    {
        HashSet<string> heard = [];
        game.Draw = () => heard.UnionWith(Playing.Select(source => source.Clip!.Name));

        game.Fly();
        game.ContinueToTitle();
        Assert.Superset(new HashSet<string> { Sounds.Star.Name, Sounds.Confetti.Name, Sounds.Coin.Name }, heard);
        Assert.DoesNotContain(Sounds.Crash.Name, heard);

        // The set is not emptied between flights; the crash was shown to be absent just above, so
        // finding it below proves that this flight added it.
        game.FlyUntil(() => Main.Player.Object.Position.Y > 5 && !Main.Player.InProximity());
        game.Lift();
        game.RunUntil(Main.Player.IsDead);
        Assert.Contains(Sounds.Crash.Name, heard);
        Assert.DoesNotContain(Playing, source => source.Clip == Sounds.Engine);
    }

    [Fact]
    public void TheEngineIsHushedInAPause()
    {
        // The source is held from before the flight, so the checks below follow its volume and not
        // whether it is still playing.
        var engine = Playing.Single(source => source.Clip == Sounds.Engine);
        game.FlyUntil(() => Main.Player.m_bTakenOff);
        game.Lift();
        game.ClickButton(eButton.GAMEPLAY_PAUSE);
        game.Run(0.1f);
        Assert.Equal(0f, engine.Volume);
        game.ClickButton(eButton.PAUSE_CONTINUE);
        game.Run(0.1f);
        Assert.True(engine.Volume > 0f);
    }

    [Fact]
    public void AnAdvertPausesTheListenerUntilItCloses()
    {
        game.Run(5);
        Assert.True(Main.AdFrameworkManager.ShowRewardedVideo("Continue", "Continue"));
        game.Run(0.5f);
        Assert.True(AudioListener.Paused);

        game.RunToTitle();
        game.Run(0.5f);
        Assert.False(AudioListener.Paused);
        ExpectPlaying(Sounds.Engine, Sounds.Music);
    }

    /// <summary>
    /// Repeated clips count once and order does not matter. With no arguments it demands complete
    /// silence.
    /// </summary>
    private static void ExpectPlaying(params AudioClip[] clips) =>
        Assert.Equal(clips.Select(clip => clip.Name).Order(), Playing.Select(source => source.Clip!.Name).Distinct().Order());
}
