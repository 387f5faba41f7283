/*
 * Plays two campaigns one after the other on the same seed, to show that the levels can be won by
 * a player who buys upgrades and that fuel runs short for one who does not. Check drives both: it
 * calls PlayNext level by level, which calls Attempt for each flight, and Attempt shops first if
 * the player spends. Progress is read from the running game's save data, so the first game must be
 * disposed before the second starts.
 */
namespace Puddlejumper.Playtest;

/// <summary>Plays from a new save through the real pages, taking every challenge and bonus level and watching no video.</summary>
internal sealed class CampaignRun : IDisposable
{
    private const int MostTries = 5;

    /// <summary>A player who buys nothing must have emptied a tank by this level.</summary>
    private const int LevelsUntilFuelMatters = 20;

    private readonly HeadlessGame game;
    private readonly bool spends;
    private int? firstDryLevel;

    private CampaignRun(int seed, bool novice, bool spends)
    {
        this.spends = spends;
        game = new HeadlessGame(new WorldOptions { Seed = seed });
        game.RunToTitle();
        game.Pilot.Novice = novice ? new Novice(seed) : null;
    }

    /// <summary>
    /// Read afresh through Main on each use, so it follows whichever game is running and not a
    /// particular CampaignRun.
    /// </summary>
    private static cSaveDataComponent_Player.cSaveDataPlayer Record => Main.SaveDataPlayer;

    public static bool Check(int levels, int seed, bool novice)
    {
        using (var player = new CampaignRun(seed, novice, spends: true))
        {
            while (Record.m_Level < levels)
            {
                if (!player.PlayNext())
                {
                    Console.WriteLine($"Stuck after {MostTries} tries.");
                    return false;
                }
            }
            Console.WriteLine($"{levels} levels played in {Time.Now / 60f:0} minutes.");
        }

        using var miser = new CampaignRun(seed, novice, spends: false);
        // Ends at the first dry tank, at the level limit, or when a level is not won in its tries;
        // only the first makes the check pass.
        while (miser.firstDryLevel is null && Record.m_Level < LevelsUntilFuelMatters && miser.PlayNext())
            continue;
        Console.WriteLine(miser.firstDryLevel is { } level
            ? $"Without upgrades the tank first runs dry on level {level}."
            : "Without upgrades the tank never ran dry: fuel does not matter.");
        return miser.firstDryLevel is not null;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Plays whatever the title offers until it is won; a bonus level gets the one try that a player has.</summary>
    private bool PlayNext()
    {
        if (HeadlessGame.ReachablePoint(eButton.BONUS_BAR_PLAY) is not null)
        {
            game.ClickButton(eButton.BONUS_BAR_PLAY);
            game.RunToTitle();
            // The result is dropped, so a lost bonus level does not count as being stuck.
            Attempt();
        }
        // Any stops at the first win, so later tries are flown only after losses.
        return Enumerable.Range(0, MostTries).Any(_ => Attempt());
    }

    private bool Attempt()
    {
        if (spends)
            BuyUpgrades();
        // Taken before the flight, since winning moves the saved level on.
        int number = Record.m_Level + 1;
        string name = Main.LevelManager.GetCurrentLevel().m_LevelData.Name;
        string kit = $"tank x{Main.Incremental.GetFuelMultiplier():0.0}  "
            + $"upgrades {Record.m_UpgradeLevel_Fuel}/{Record.m_UpgradeLevel_Agility}/{Record.m_UpgradeLevel_Currency}";
        var report = game.Fly();
        if (report.Fuel <= 0f && Main.LevelManager.IsNormalLevel)
            firstDryLevel ??= number;
        game.ContinueToTitle();
        game.Run(0.5f);
        if (spends)
            Console.WriteLine($"{number,2} {name,-28} {report}  {kit}  {Record.m_iCurrency} coins, {Record.m_PremiumCurrency} diamonds");
        return report.Finished;
    }

    /// <summary>Buys fuel while the tank is below its full size, and otherwise whatever is cheapest.</summary>
    private void BuyUpgrades()
    {
        var buttons = Main.TitleScreen.m_IncrementalButtons;
        while (buttons.Object.ActiveInScene)
        {
            // Rank 0 puts fuel first even in a tie, because OrderBy is stable and fuel is listed
            // first. With a full tank and fuel, currency and agility at levels 4, 2 and 1, agility
            // is bought.
            int fuelRank = Main.Incremental.GetFuelMultiplier() < 0.95f ? 0 : Record.m_UpgradeLevel_Fuel;
            (eButton Button, SceneObject Price, int Level)[] upgrades =
            [
                (eButton.INCREMENTAL_FUEL_UPGRADE, buttons.m_Fuel.m_CostHolder, fuelRank),
                (eButton.INCREMENTAL_CURRENCY_UPGRADE, buttons.m_Currency.m_CostHolder, Record.m_UpgradeLevel_Currency),
                (eButton.INCREMENTAL_AGILITY_UPGRADE, buttons.m_Agility.m_CostHolder, Record.m_UpgradeLevel_Agility),
            ];
            // An active price holder is the sign that an upgrade can be bought.
            var affordable = upgrades.Where(upgrade => upgrade.Price.ActiveInScene).OrderBy(upgrade => upgrade.Level).ToList();
            if (affordable.Count == 0)
                return;
            int coins = Record.m_iCurrency;
            game.ClickButton(affordable[0].Button);
            // Without this wait the next pass could choose from levels and prices that the
            // purchase has yet to change.
            game.RunUntil(() => Record.m_iCurrency < coins, 3f, "an upgrade to be paid for");
        }
    }
}
