/*
 * Plays a headless game from a number planted at an extreme and compares, as text, what the game
 * holds before and after a restart. Each row of Cases supplies a level, a planting step, a play
 * step, a reader and the expected text, and the first theory runs them in that order. The second
 * theory plants preference tallies and the save version outside their usual range, then checks
 * that one save, one finished flight and one new start each add exactly one. The helpers at the
 * end are the planting, playing and reading steps that both theories draw on.
 */
using static cSaveDataComponent_Stats;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>
/// Every number that play moves, set at the top of its limit and moved by play: it stays there, and the next start takes it
/// as it stands rather than clamp it back.
/// </summary>
public sealed class PlayTopsTests
{
    /// <summary>
    /// It must stay a constant, because an attribute argument below is computed from it.
    /// </summary>
    private const int Top = Limits.MaxCount;

    /// <summary>
    /// Only the row names go to xUnit, since delegates cannot be serialised as theory data; the
    /// test looks the row up again by name. As a property it is read after the static fields are
    /// set, so it may stand above Cases.
    /// </summary>
    public static TheoryData<string> Numbers => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void PlayStopsAtTheTopOfEveryNumberThatItMoves(string number)
    {
        var (slot, plant, play, read, expected) = Cases[number];
        using var game = new HeadlessGame(prepare: device => device.Adverts.Script.RefuseVideos = true);
        game.RunToTitle();
        Main.Incremental.m_nUpgradeButtonRVOnboarding = Top;
        // Planting waits until the level is loaded, so only the play step lies between the planted
        // number and the first read.
        game.GoToLevel(slot());
        plant(game);
        play(game);
        Assert.Equal(expected, read(game));

        game.Restart();
        game.RunToTitle();
        Assert.Equal(expected, read(game));
    }

    /// <summary>
    /// Read afresh from Main on each use, so no reference to a record is held across a restart.
    /// </summary>
    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;
    private static cIncrementalButtons Buttons => Main.TitleScreen.m_IncrementalButtons;

    /// <summary>
    /// Where a reader joins several values, each guards something different. "Top Max 999999999" is
    /// the upgrade level, the button's label and the wallet, so a purchase that went through at the
    /// top would change the last number. In the two rows for upgrades this level, the trailing 2 is
    /// the upgrade level after one paid tap: the purchase must still succeed while its counter
    /// stays at the top.
    /// </summary>
    private static readonly Dictionary<string, (Func<LevelSlot> Slot, Action<HeadlessGame> Plant, Action<HeadlessGame> Play,
        Func<HeadlessGame, string> Read, string Expected)> Cases = new()
        {
            ["a fuel upgrade at the top shows Max and takes nothing"] = (Normal, _ => AtTheTop(ref Record.m_UpgradeLevel_Fuel),
            Tap(eButton.INCREMENTAL_FUEL_UPGRADE, 3), _ => $"{Record.m_UpgradeLevel_Fuel} {Buttons.m_Fuel.m_LevelText.Text} {Coins}",
            $"{Top} Max 999999999"),
            ["an agility upgrade at the top shows Max and takes nothing"] = (Normal, _ => AtTheTop(ref Record.m_UpgradeLevel_Agility),
            Tap(eButton.INCREMENTAL_AGILITY_UPGRADE, 3),
            _ => $"{Record.m_UpgradeLevel_Agility} {Buttons.m_Agility.m_LevelText.Text} {Coins}", $"{Top} Max 999999999"),
            ["fuel upgrades this level"] = (Normal, _ => Affordable(Record.m_Incremental_FuelUpgradesThisLevel = Top),
            Tap(eButton.INCREMENTAL_FUEL_UPGRADE, 1), _ => $"{Record.m_Incremental_FuelUpgradesThisLevel} {Record.m_UpgradeLevel_Fuel}",
            $"{Top} 2"),
            ["agility upgrades this level"] = (Normal, _ => Affordable(Record.m_Incremental_AgilityUpgradesThisLevel = Top),
            Tap(eButton.INCREMENTAL_AGILITY_UPGRADE, 1),
            _ => $"{Record.m_Incremental_AgilityUpgradesThisLevel} {Record.m_UpgradeLevel_Agility}", $"{Top} 2"),
            ["coins"] = (Normal, _ => Record.m_iCurrency = Limits.MaxWallet, Win, _ => Coins, "999999999"),
            ["diamonds"] = (Normal, _ => Record.m_PremiumCurrency = Limits.MaxWallet, Win, _ => $"{Record.m_PremiumCurrency}", "999999999"),
            ["stars toward the bonus"] = (Normal, _ => Record.m_BonusProgress = Top, Win, _ => $"{Record.m_BonusProgress}", $"{Top}"),
            ["completed runs"] = (Normal, _ => Main.SaveDataStats.m_SaveStats[(int)eStats.COMPLETED_RUNS] = Top, Win,
            _ => $"{Main.SaveDataStats.GetStatAsInt(eStats.COMPLETED_RUNS, eStatType.ALL_TIME)}", $"{Top}"),
            ["bonus levels won"] = (() => LevelSlot.FirstBonus, _ => Record.m_BonusLevelsWon = Top, Win,
            _ => $"{Record.m_BonusLevelsWon}", $"{Top}"),
            ["emergency landings played"] = (() => LevelSlot.First(GameEnums.eChallenges.EMERGENCY_LANDING),
            _ => Record.m_EmergencyLandingDataIndex = Top, Win, _ => $"{Record.m_EmergencyLandingDataIndex}", $"{Top}"),
            // A tally of the preferences stops only at the top of a whole number.
            ["attempts at a level"] = (Normal, game => game.Device.Preferences.SetInt("prefs_stat_level_attempts", int.MaxValue), Crash,
            game => $"{game.Device.Preferences.GetInt("prefs_stat_level_attempts")}", $"{int.MaxValue}"),
            ["saves made"] = (Normal, _ => Main.SaveDataManager.SetSaveDataVersion(int.MaxValue, commit: true), Win,
            _ => $"{Main.SaveDataManager.GetSaveDataVersion()}", $"{int.MaxValue}"),
            ["sessions, as the loader and the review prompt count them"] = (Normal, game => PlantTallies(game, int.MaxValue),
            StartAgain, Sessions, $"{int.MaxValue} {int.MaxValue}"),
        };

    /// <summary>
    /// The first two keys are read back by Sessions; the other two are checked through the
    /// properties of a finished run.
    /// </summary>
    private static readonly string[] TallyKeys =
        ["LS_SESSION_COUNT", "RateMe_SessionsStarted", "prefs_stat_level_attempts", "prefs_stat_successful_level_attempts"];

    // Each tally is the old value + 1, whatever the old value was: one above the limit of a count is not brought down to it,
    // nor one below nothing up to it.
    [Theory]
    [InlineData(-5)]
    [InlineData(Top + 1_000_000)]
    public void EveryTallyOfThePreferencesCountsOnFromWhatItHolds(int stored)
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        PlantTallies(game, stored);
        // The save version is not among TallyKeys, so it is planted on its own.
        Main.SaveDataManager.SetSaveDataVersion(stored, commit: true);

        Main.SaveDataManager.SaveGame();
        // Checked at once, before the flight and the restart have a chance to save again.
        Assert.Equal(stored + 1, Main.SaveDataManager.GetSaveDataVersion());

        game.GoToLevel(Normal());
        Assert.True(game.Fly().Finished);
        game.Unload();
        var run = Main.PrototypeGameManager.m_Properties;
        // One finished flight counts once as an attempt and once as a success: -5 becomes -4 in
        // both.
        Assert.Equal((stored + 1, stored + 1), ((int)run["i_level_attempts"], (int)run["i_successful_level_attempts"]));

        game.ContinueToTitle();
        // The session keys were planted after the first start, so this single restart is the one
        // step that moves them.
        StartAgain(game);
        Assert.Equal($"{stored + 1} {stored + 1}", Sessions(game));
    }

    private static string Coins => $"{Record.m_iCurrency}";

    /// <summary>
    /// A method rather than a value, so that a row can name it as its slot delegate.
    /// </summary>
    private static LevelSlot Normal() => LevelSlot.Normal(2);

    /// <summary>With coins for a purchase, and the buttons priced to match; takes what was planted beside.</summary>
    private static void Affordable(float planted)
    {
        // The argument is the result of the assignment written at the call, so the counter is
        // already planted by now. Passing it in lets a row plant and fund in a single expression.
        Assert.Equal(Top, planted);
        Record.m_iCurrency = 9999;
        Buttons.Refresh();
    }

    private static void PlantTallies(HeadlessGame game, int value)
    {
        foreach (string key in TallyKeys)
            game.Device.Preferences.SetInt(key, value);
        game.Device.Preferences.Save();
    }

    private static string Sessions(HeadlessGame game) =>
        $"{game.Device.Preferences.GetInt("LS_SESSION_COUNT")} {game.Device.Preferences.GetInt("RateMe_SessionsStarted")}";

    /// <summary>
    /// Also serves as the play step of the sessions row, because starting is what moves those
    /// tallies.
    /// </summary>
    private static void StartAgain(HeadlessGame game)
    {
        game.Restart();
        game.RunToTitle();
    }

    /// <summary>
    /// Takes the field by reference so that one helper serves both upgrades. The wallet is full, so
    /// a refused purchase cannot be put down to a lack of coins.
    /// </summary>
    private static void AtTheTop(ref int level)
    {
        (level, Record.m_iCurrency) = (Top, Limits.MaxWallet);
        Buttons.Refresh();
    }

    /// <summary>
    /// Builds the step while the table is being filled; the clicks happen only when the returned
    /// delegate is played.
    /// </summary>
    private static Action<HeadlessGame> Tap(eButton button, int times) => game =>
    {
        for (int tap = 0; tap < times; tap++)
            game.ClickButton(button);
    };

    private static void Win(HeadlessGame game)
    {
        // Without this check a failed flight would leave the number unmoved and the row would pass
        // for the wrong reason.
        Assert.True(game.Fly().Finished);
        game.ContinueToTitle();
    }

    private static void Crash(HeadlessGame game)
    {
        game.FlyUntil(() => Main.Player.m_bTakenOff);
        game.Lift();
        // The attempt has to end in death before the title is asked for.
        game.RunUntil(() => Main.PrototypeGameManager.m_CurrentState == RunState.DEAD);
        game.ContinueToTitle();
    }
}
