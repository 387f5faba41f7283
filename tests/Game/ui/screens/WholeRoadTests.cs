/*
 * Plays one new player's game from first title screen to restart and checks that the saved
 * progress survives. The steps run in a fixed order on the same game, each starting from the title
 * that the one before returned to. They share the wallet field, which every step that earns or
 * spends moves by the expected amount, so a wrong sum in one step fails there or in the next
 * check.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public class WholeRoadTests : AtTheTitle
{
    /// <summary>
    /// Expected balance, worked out apart from the game's own record; it must start at what a new
    /// player holds.
    /// </summary>
    private int wallet = 100;

    [Fact]
    public void ANewPlayerWalksTheWholeRoadAndFindsEverythingKept()
    {
        AssertWallet();
        Assert.False(CanClick(eButton.INCREMENTAL_FUEL_UPGRADE) || CanClick(eButton.OPEN_SHOP));

        FinishALevel();
        BuyAnUpgrade();
        CrashAndTakeTheConsolation();
        PauseAndQuit();
        ChangeSettings();

        // Taken from the record just before the restart, so this checks only that diamonds are
        // kept, not how many were earned.
        int diamonds = Record.m_PremiumCurrency;
        Game.Restart();
        Game.RunToTitle();
        AssertWallet();
        Assert.Equal((1, 2, diamonds), (Record.m_Level, Record.m_UpgradeLevel_Fuel, Record.m_PremiumCurrency));
        Assert.False(Main.AudioManager.m_bMusicEnabled);
        Assert.Equal("Halten zum Fliegen", Main.TitleScreen.m_TapToStartText.Text);
    }

    private void FinishALevel()
    {
        Assert.True(Game.Fly().Finished);
        int collected = Run.m_nLevelCurrency;
        for (int tap = 0; tap < 3; tap++)
            Game.ClickButton(eButton.RESULTS_FULLSCREEN);
        // The three taps alone must not pay anything; the record may change only once the run
        // reaches LEVEL_COMPLETE.
        Assert.Equal(wallet, Record.m_iCurrency);
        Game.RunUntil(() => Run.m_CurrentState == RunState.LEVEL_COMPLETE, 2.5f);

        int[] starCoins = [Main.Config.m_nStar01Currency, Main.Config.m_nStar02Currency, Main.Config.m_nStar03Currency];
        // Stars add up before the landing multiplies them: two stars at a multiplier of 3 give
        // (star 1 + star 2) * 3. Collected coins and the 12 are not multiplied.
        int reward = starCoins.Take(Run.GetStarRating()).Sum() * Main.Player.m_nLandingMultiplier;
        wallet += collected + 12 + reward;
        Assert.Equal(wallet, Record.m_iCurrency);

        Game.ClickButton(eButton.RESULTS_CONTINUE);
        Assert.Equal($"{reward}", Main.ResultsScreen.m_TotalCurrencyText.Text);
        Game.RunToTitle();
        AssertWallet();
        Assert.Equal("Level 2", Main.LevelBar.m_LevelBar.m_LevelBarText!.Text);
    }

    private void BuyAnUpgrade()
    {
        Game.ClickButton(eButton.INCREMENTAL_FUEL_UPGRADE);
        wallet -= 150;
        AssertWallet();
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
    }

    private void CrashAndTakeTheConsolation()
    {
        Crash();
        // A crash pays in two parts: the collected coins by the first click, the 50 after the
        // second.
        wallet += Run.m_nLevelCurrency;
        Game.ClickButton(eButton.RESULTS_FULLSCREEN);
        Assert.Equal(wallet, Record.m_iCurrency);
        Game.ClickButton(eButton.RESULTS_FULLSCREEN);
        wallet += 50;
        Game.RunToTitle();
        AssertWallet();
    }

    private void PauseAndQuit()
    {
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        // These coins are put on the bar but must be lost by quitting, so wallet stays unchanged
        // and the bar has to drop back to it.
        Run.AddLevelCurrency(7);
        Main.CurrencyBar.RefreshCurrency(Run.GetTotalCurrency());
        Game.Lift();
        Game.PressBack();
        Game.ClickButton(eButton.PAUSE_QUIT);
        Game.RunToTitle();
        AssertWallet();
    }

    private void ChangeSettings()
    {
        Game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Game.ClickButton(eButton.TOGGLE_MUSIC);
        Game.ClickButton(eButton.LANGUAGE_SELECT_ENTER);
        Game.SettlePages();
        Game.Click(World.FindAll<cChangeLanguageButton>().Single(button => button.m_LanguageCode == "de")
            .Object.Require<WidgetRect>().ScreenPosition);
        // Two steps back, out of the language page and then the settings; each page must settle
        // before the next press.
        for (int page = 0; page < 2; page++)
        {
            Game.PressBack();
            Game.SettlePages();
        }

        Assert.True(CanClick(eButton.OPEN_SHOP));
        AssertWallet();
    }

    /// <summary>
    /// Checks the saved number and the text on screen together, so neither can drift from the
    /// other.
    /// </summary>
    private void AssertWallet() => Assert.Equal((wallet, $"{wallet}"), (Record.m_iCurrency, CoinsShown));
}
