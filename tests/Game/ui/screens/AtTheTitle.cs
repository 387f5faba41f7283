/*
 * Base for tests that start at the title: it builds and disposes of the game, gives short names to
 * state read from Main, and plays out whole actions by running the game until a condition holds.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>The real game on a new save, waiting on its title.</summary>
public abstract class AtTheTitle : IDisposable
{
    protected AtTheTitle(Action<ScriptedDevice>? prepare = null)
    {
        Game = new HeadlessGame(prepare: prepare);
        Game.RunToTitle();
    }

    protected HeadlessGame Game { get; }

    protected static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;
    protected static cPrototypeGameManager Run => Main.PrototypeGameManager;
    protected static string CoinsShown => Main.CurrencyBar.m_CurrencyText.Text;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes off, then lets go for good.</summary>
    protected void Crash()
    {
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Game.Lift();
        Game.RunUntil(() => Run.m_CurrentState == RunState.DEAD);
        Game.SettlePages();
    }

    protected void WatchVideo(eButton button)
    {
        Game.ClickButton(button);
        // The dialog has to be seen first. Before it appears the advert framework may not be
        // active yet, and the next wait would then end at once. The last short run leaves time for
        // what follows the advert.
        Game.RunUntil(() => HostDialogs.Current != null);
        Game.RunUntil(() => !Main.AdFrameworkManager.IsActive());
        Game.Run(0.1f);
    }

    protected static bool CanClick(eButton button) => HeadlessGame.ReachablePoint(button) != null;
}
