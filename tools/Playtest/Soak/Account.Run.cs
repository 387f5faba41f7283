/*
 * Works out, once in each audited frame, what the flight has earned. Audit calls EnterRun after
 * clearing the two lists and before Balance: what must have been paid goes into due, what may have
 * been paid into possible. A change of the game's state since the last frame opens, banks, revives
 * or completes the RunBook, which remembers what is already paid, so that a later payment is only
 * the difference.
 */
using static GameEnums;

using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

// What a run earns, from its title to its results.
internal sealed partial class Account
{
    private const int TouristsAboard = 12;

    private RunState state = RunState.RESTART;
    private RunBook book = new();
    private NearMissWitness? witness;

    /// <summary>Near-miss coins go straight into the wallet, and reach the disk only with the end of the flight.</summary>
    public int UnsavedCoins { get; private set; }

    private static cPrototypeGameManager Run => Main.PrototypeGameManager;

    /// <summary>
    /// The order matters. The banked check and the offers use the book as the last frame left it,
    /// so a consolation or a reward is first offered in a frame after the one that set it. The
    /// level comes last, when the book already tells which kind of flight this is.
    /// </summary>
    private void EnterRun(Holdings now)
    {
        var before = state;
        state = Run.m_CurrentState;
        CheckBanked(now);
        EnterNearMisses();
        EnterOffers();

        if (state == RunState.GAMEPLAY && before != state)
            Resume(before);
        else if (state == RunState.DEAD && before != state)
            Crash();
        else if (state == RunState.LEVEL_COMPLETE && before != state)
            Complete();
        else if (book.IsBanked && state != RunState.RESTART && Run.m_nLevelCurrency != book.Coins)
            Bank(book.Fares);
        CheckLevel(now.Level - held.Level, before);
    }

    /// <summary>Once a flight has ended, every coin that it counts, however late it came, must be in the wallet.</summary>
    private void CheckBanked(Holdings now)
    {
        if (book.IsBanked && state is not (RunState.GAMEPLAY or RunState.PAUSED) && Run.GetTotalCurrency() != now.Coins)
            throw new PlaytestException($"The bar shows {Run.GetTotalCurrency()} coins after the flight, the wallet {now.Coins}.");
    }

    /// <summary>
    /// Only a start from RESTART opens a new book. A revival keeps the old one, with the coins
    /// already paid, and clears IsBanked so that the next end of the flight counts as an ordinary
    /// one. A pause changes nothing.
    /// </summary>
    private void Resume(RunState from)
    {
        if (from == RunState.RESTART)
        {
            book = new RunBook { IsBonus = Run.m_bBonusModeActive, IsChallenge = Main.LevelManager.IsChallenge() };
        }
        else if (from == RunState.DEAD && HasVideo)
        {
            journal.Note("revival");
            // Spent at once, so that EnterPurchases, later in the same audit, cannot explain an
            // upgrade by the same video.
            UseVideo();
            (book.Consolation, book.IsBanked) = (0, false);
        }
        else if (from != RunState.PAUSED)
        {
            throw new PlaytestException($"The flight went on from {from} for nothing.");
        }
    }

    private void Crash()
    {
        journal.Note("crash", Main.Player.m_DeathMethod);
        Bank(fares: 0);
        book.Consolation = Multiplied(Main.Incremental.m_nCoinsOnDeath);
    }

    private void Complete()
    {
        // Only a new start from RESTART replaces the book and with it this flag.
        if (book.IsComplete)
            throw new PlaytestException("One flight completed its level twice.");
        book.IsComplete = true;
        journal.Note($"completed: {(book.IsBonus ? "BONUS" : book.IsChallenge ? Main.LevelManager.m_CurrentChallenge : "NORMAL")}");

        var config = Main.Config;
        int riders = Main.Player.m_PassengerAttach?.m_Passengers.Count ?? 0;
        // The fares only raise the ceiling that Bank checks against. With a multiplied fare of 1,
        // 5 riders allow 12 coins and 20 riders allow 20.
        Bank(fares: Math.Max(TouristsAboard, riders * Multiplied(config.m_nBaseCurrencyPerPassenger)));
        int[] stars = [config.m_nStar01Currency, config.m_nStar02Currency, config.m_nStar03Currency];
        // Bank must have run by now, because a bonus flight is rewarded on the coins it has just
        // put into the book. Otherwise each star earned adds its own amount, rounded down by
        // itself.
        int basis = book.IsBonus ? book.Coins : stars.Take(Run.GetStarRating()).Sum(Multiplied);
        book.Reward = basis * Math.Max(1, Main.Player.m_nLandingMultiplier);
        // A bonus flight's coins are already due as pickups, so only the rest is added: 40 coins
        // landed at a multiplier of 3 make a reward of 120, of which 80 are due here.
        due.Add(new Entry("level reward", Coins: book.IsBonus ? book.Reward - basis : book.Reward));
    }

    /// <summary>Pays what has been picked up since the last crash, once the course bears the tallies out.</summary>
    private void Bank(int fares)
    {
        var level = Main.LevelManager.GetCurrentLevel();
        int diamonds = level.m_Hoops.Count(hoop => hoop.IsTriggered() && hoop.m_HoopType == eObjectType.HOOP_DIAMOND);
        // An upper bound, not an exact sum: a tally below it passes. A collected coin is known by
        // its inactive object and counts as one.
        int mostCoins = fares + level.m_CurrencyPickups.Count(coin => !coin.Object.Active)
            + level.m_Hoops.Count(hoop => hoop.IsTriggered()) * Multiplied(Main.Incremental.m_nCoinsOnHoop)
            + level.m_Airgates.Count(gate => gate.IsTriggered()) * Multiplied(Main.Config.m_nAirgateCurrency);
        int coins = Run.m_nLevelCurrency;
        if (coins > mostCoins)
            throw new PlaytestException($"An unexplained tally: {coins} coins, where the course paid at most {mostCoins}.");

        // Only the growth since the last banking is due. A crash at 30 coins, a revival and an end
        // at 50 pay 30 and then 20. IsBanked is read here before the next line sets it.
        due.Add(new Entry(book.IsBanked ? "pickups that came late" : "pickups", coins - book.Coins, diamonds - book.Diamonds));
        (book.Coins, book.Diamonds, book.Fares, book.IsBanked, UnsavedCoins) = (coins, diamonds, fares, true, 0);
    }

    /// <summary>What the results offer; each can be had once.</summary>
    private void EnterOffers()
    {
        // Offered in the single audit that sees the state leave DEAD, then cleared. The entries
        // already hold their amounts, so clearing the book does not change them.
        if (book.Consolation > 0 && state != RunState.DEAD)
        {
            possible.Add(new Entry("consolation", book.Consolation));
            if (HasVideo)
                possible.Add(new Entry("consolation tripled", 3 * book.Consolation, Taken: UseVideo));
            book.Consolation = 0;
        }

        if (book.Reward > 0 && HasVideo && state == RunState.LEVEL_COMPLETE)
            possible.Add(new Entry("reward doubled", book.Reward, book.Diamonds, () => book.Reward = videoFramesLeft = 0));
    }

    private void EnterNearMisses()
    {
        // If the player's object is not the one watched so far, the witness moves to it, using one
        // that is already there before adding another.
        if (witness?.Object != Main.Player.Object)
            witness = Main.Player.Object.Get<NearMissWitness>() ?? Main.Player.Object.Add<NearMissWitness>();
        int coins = Main.Config.m_nNearMissCurrency_Better;
        // Each zone gets its own entry, so Balance can accept any number of them: two zones at 5
        // coins explain a gain of 0, 5 or 10. Zones are used up here whether or not they paid.
        for (; witness.ZonesLeft > 0; witness.ZonesLeft--)
            possible.Add(new Entry("near miss", coins, Taken: () => UnsavedCoins += coins));
    }

    /// <summary>
    /// Completing a normal level must raise the level by exactly 1. Leaving its results may lower
    /// it by 1 or leave it alone. At all other times, and in bonus and challenge flights, it must
    /// stand still.
    /// </summary>
    private void CheckLevel(int change, RunState before)
    {
        bool normal = !book.IsBonus && !book.IsChallenge;
        bool completed = normal && state == RunState.LEVEL_COMPLETE && before != state;
        bool retried = normal && before == RunState.LEVEL_COMPLETE && before != state;
        if (completed ? change != 1 : change != 0 && !(retried && change == -1))
            throw new PlaytestException($"An unexplained change of level by {change}, from {before} to {state}.");
    }

    /// <summary>
    /// Cuts off the fraction: 5 coins at 1.25 give 6, not 6.25. Amounts must be multiplied one by
    /// one before they are summed.
    /// </summary>
    private static int Multiplied(int coins) =>
        (int)(Main.Incremental.m_CurrencyCurve.Evaluate(Main.SaveDataPlayer.m_UpgradeLevel_Currency) * coins);

    private sealed class RunBook
    {
        public bool IsBonus, IsChallenge, IsComplete;

        /// <summary>Whether the flight has ended, and so pays what it still counts at once.</summary>
        public bool IsBanked;

        /// <summary>Pickups that are in the wallet already, and the fares that were paid with them.</summary>
        public int Coins, Diamonds, Fares;

        /// <summary>Still on offer.</summary>
        public int Consolation, Reward;
    }

    private sealed class NearMissWitness : Component
    {
        public int ZonesLeft;

        protected override void OnTriggerExit(Collider other) => ZonesLeft += other.Object.Get<cNearMiss>() is null ? 0 : 1;
    }
}
