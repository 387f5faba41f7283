using AppState = cGameManager.eState;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

// The way back to the title, by nothing but what a player can see and press.
public sealed partial class Soak
{
    private const float SecondsToGetHome = 60f;

    private static readonly eButton[] WaysOut =
    [
        eButton.ACCEPT_PRIVACY, eButton.NO_ADS_OK, eButton.ADS_NO_THANKS, eButton.SHOP_UNLOCK_CLOSE, eButton.CLOSE_SHOP,
        eButton.STORE_LEAVE, eButton.CHARACTER_SELECT_LEAVE, eButton.PAUSE_QUIT, eButton.RESULTS_CONTINUE, eButton.GAMEPLAY_PAUSE,
    ];

    private static readonly ePage[] TitlePages =
        [ePage.TITLE_V2_SCREEN, ePage.LEVEL_BAR_SCREEN, ePage.BONUS_BAR_SCREEN, ePage.CURRENCY_BAR_V2_SCREEN, ePage.FLYUP_SCREEN];

    private static IEnumerable<ePage> ShownPages => Enum.GetValues<ePage>().Where(page => Main.UIManager.IsPageActive(page, true));

    /// <summary>The title and nothing else, at rest, with the game area free for the press that starts a flight.</summary>
    private static bool IsHome => App == AppState.TITLE_SCREEN && Flight == RunState.RESTART && HostDialogs.Current is null
        && !Main.UIManager.IsTransitioning() && !Main.AdFrameworkManager.IsActive(true)
        && WidgetEvents.Enabled && Time.Scale > 0f && ShownPages.ToHashSet().SetEquals(TitlePages);

    private void GoHome()
    {
        Journal.Note("go home");
        Game.Lift();

        // The game takes one press or lift a frame, so clicks made just before are still to land, and may open a page.
        Wait(0.2f);
        var limit = Journal.Elapsed + TimeSpan.FromSeconds(SecondsToGetHome);
        while (!IsHome)
        {
            if (Journal.Elapsed > limit)
            {
                throw new PlaytestException($"The title cannot be reached from {App} {Flight}. Pages: {string.Join(' ', ShownPages)}. "
                    + $"Buttons: {string.Join(' ', ReachableButtons().Select(NameOf))}.");
            }
            StepHome();
            Wait(0.3f);
        }

        // A title from which no flight can start is as good as none.
        if (!Chance(0.3))
            return;
        Game.Hold();
        Wait(0.2f);
        if (Flight != RunState.GAMEPLAY && HostDialogs.Current is null)
            throw new PlaytestException("The title cannot be left: a press starts no flight.");
        GoHome();
    }

    private void StepHome()
    {
        if (HostDialogs.Current is { } dialog)
            Game.AnswerDialog(dialog.CancelButton ?? 0);
        else if (WaysOut.Select(HeadlessGame.ReachablePoint).FirstOrDefault(point => point != null) is { } wayOut)
            Game.Click(wayOut);
        else if (Main.UIManager.IsPageActive(ePage.RESULTS_SCREEN) && Chance(0.5))
            Game.Click(Screen.Size * new Vector2(0.08f, 0.5f));
        else
            Game.PressBack();
    }
}
