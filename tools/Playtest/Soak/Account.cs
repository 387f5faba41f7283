using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Playtest;

/// <summary>
/// A second set of books. After every frame it works out, from what happened and from the tuning, what the player earned and
/// spent in it, and fails if the wallets or the level moved by anything else. Open a new one for every start of the game.
/// </summary>
internal sealed partial class Account(Journal journal)
{
    /// <summary>A video's reward arrives within this many frames of its end.</summary>
    private const int VideoGrace = 10;

    private readonly List<Entry> due = [], possible = [];
    private Holdings held = Holdings.Read();
    private HostDialog? advert;
    private int videoFramesLeft;

    /// <param name="Taken">Called when an entry that was only possible turns out to have happened.</param>
    private sealed record Entry(string Reason, int Coins = 0, int Diamonds = 0, Action? Taken = null);

    private bool HasVideo => videoFramesLeft > 0;

    public void Audit()
    {
        var now = Holdings.Read();
        if (now.Coins < 0 || now.Diamonds < 0)
            throw new PlaytestException($"A wallet is negative: {now.Coins} coins, {now.Diamonds} diamonds.");

        due.Clear();
        possible.Clear();
        WatchVideos();
        EnterRun(now);
        EnterPurchases(now);
        if (HasVideo && Main.PrototypeGameManager.m_CurrentState == RunState.RESTART)
            possible.Add(new Entry("diamonds for a video", Diamonds: Main.Config.m_nShopPremiumCurrencyRV, Taken: UseVideo));
        Balance(now.Coins - held.Coins, now.Diamonds - held.Diamonds);
        held = now;
    }

    private void WatchVideos()
    {
        if (HostDialogs.Current is null)
            videoFramesLeft--;
        if (advert is { Duration: AdvertLibrary.VideoSeconds } && advert.Elapsed >= advert.Duration)
            videoFramesLeft = VideoGrace;
        advert = HeadlessGame.AdvertIsShowing ? HostDialogs.Current : null;
    }

    private void UseVideo() => videoFramesLeft = 0;

    private void EnterPurchases(Holdings now)
    {
        for (int i = 0; i < now.Upgrades.Length; i++)
        {
            for (int level = held.Upgrades[i]; level < now.Upgrades[i]; level++)
            {
                var bought = new Entry("upgrade", Coins: -UpgradePrice(level));
                if (HasVideo)
                {
                    // The video that has just ended may have been for something else, such as skipping a level.
                    due.Add(new Entry("upgrade for a video"));
                    possible.Add(bought with { Reason = "upgrade bought after a video" });
                }
                else
                {
                    due.Add(bought);
                }
                UseVideo();
            }
        }

        // The first plane is a gift, and the first two that are sold cost the same.
        for (int owned = held.Planes; owned < now.Planes; owned++)
            due.Add(new Entry("plane", Diamonds: -(int)Main.Config.m_ShopUnlockCost.Evaluate(Math.Max(0, owned - 2))));
        if (now.PostcardsWorth != held.PostcardsWorth)
            due.Add(new Entry("postcard", Coins: held.PostcardsWorth - now.PostcardsWorth));
    }

    private static int UpgradePrice(int level) => (int)Enumerable.Range(1, Math.Min(level - 1, 19))
        .Aggregate((float)Main.Incremental.m_nBaseCost, (price, _) => price * Main.Incremental.m_fCostMultiplier);

    /// <summary>The change must be all that is due, and some choice of what is possible.</summary>
    private void Balance(int coins, int diamonds)
    {
        if (due.Count == 0 && coins == 0 && diamonds == 0)
            return;

        for (int choice = 0; choice < 1 << possible.Count; choice++)
        {
            List<Entry> entries = [.. due, .. possible.Where((_, i) => (choice >> i & 1) != 0)];
            if (entries.Sum(entry => entry.Coins) != coins || entries.Sum(entry => entry.Diamonds) != diamonds)
                continue;
            foreach (var entry in entries)
            {
                journal.Note($"wallet: {entry.Reason}", Amounts(entry.Coins, entry.Diamonds));
                entry.Taken?.Invoke();
            }
            return;
        }

        throw new PlaytestException($"An unexplained change of the wallets: {Amounts(coins, diamonds)}. "
            + $"Due: [{Describe(due)}]. Possible: [{Describe(possible)}].");
    }

    private static string Amounts(int coins, int diamonds) => $"{coins:+0;-0} coins {diamonds:+0;-0} diamonds";

    private static string Describe(List<Entry> entries) =>
        string.Join(", ", entries.Select(entry => $"{entry.Reason} {Amounts(entry.Coins, entry.Diamonds)}"));
}
