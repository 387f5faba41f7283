/*
 * Guards what the player owns across a restart. The constructor reads the game as it stands, so an
 * instance must be made before the restart and CheckKept called on it afterwards, when it takes a
 * second reading and compares. Values in savedAtOnce must survive even a kill, those in
 * savedOnQuit only an orderly quit, and coins have a tolerance of their own.
 */
namespace Puddlejumper.Playtest;

/// <summary>What a player would miss if it were gone, as text by name.</summary>
internal sealed class Progress
{
    private readonly int coins = Main.SaveDataPlayer.m_iCurrency;
    private readonly Dictionary<string, string> savedAtOnce = [];
    private readonly Dictionary<string, string> savedOnQuit = [];

    public Progress()
    {
        var record = Main.SaveDataPlayer;
        savedAtOnce["level"] = $"{record.m_Level}, challenge {record.m_CurrentChallenge}, emergency {record.m_EmergencyLandingDataIndex}";
        savedAtOnce["diamonds"] = $"{record.m_PremiumCurrency}";
        savedAtOnce["upgrades"] = string.Join(' ', Holdings.Read().Upgrades);
        savedAtOnce["bonus progress"] = $"{record.m_BonusProgress} stars, {record.m_BonusLevelsWon} won";
        // An empty list reads as PLANE_01, so a record that lists the first plane only after the
        // restart still compares equal.
        savedAtOnce["planes"] = string.Join(' ', record.m_UnlockedShopItems.DefaultIfEmpty(nameof(GameEnums.eShopItems.PLANE_01)));
        savedAtOnce["store unlocks"] =
            string.Join(' ', record.m_StoreItemSaves.Select(item => $"{item.m_sID}:{item.m_bUnlocked}:{item.m_iVideosWatched}"));
        savedAtOnce["adverts removed"] = $"{Main.NoAds?.Owned}";
        savedAtOnce["settings"] = string.Concat(record.m_PlayerSettings.Select(on => on ? '1' : '0'));
        savedOnQuit["equipped plane"] = $"{record.GetEquippedPlane()}";
        savedOnQuit["language"] = Localisation.LanguageCode;
    }

    /// <param name="unsavedCoins">Coins that were won in a flight still under way, and that a kill may take.</param>
    /// <param name="purchaseWaiting">Whether the store held a purchase, which it hands over when it starts.</param>
    public void CheckKept(bool killed, int unsavedCoins, bool purchaseWaiting)
    {
        var now = new Progress();
        // Only a gain is excused: the old reading is raised to match the new. Ownership that
        // disappears still fails below.
        if (purchaseWaiting && now.savedAtOnce["adverts removed"] == $"{true}")
            savedAtOnce["adverts removed"] = $"{true}";
        // With 100 coins before, 15 of them unsaved, a kill may leave 85 to 100, and a quit
        // exactly 100. A gain fails too.
        if (now.coins > coins || now.coins < coins - (killed ? unsavedCoins : 0))
            throw Lost("coins", coins, now.coins);
        Compare(savedAtOnce, now.savedAtOnce);
        if (!killed)
            Compare(savedOnQuit, now.savedOnQuit);
    }

    private static void Compare(Dictionary<string, string> before, Dictionary<string, string> after)
    {
        foreach (var (name, value) in before)
        {
            // Both dictionaries are filled by the same constructor, so every name is present in
            // each.
            if (after[name] != value)
                throw Lost(name, value, after[name]);
        }
    }

    private static PlaytestException Lost(string name, object before, object after) =>
        new($"Progress was lost over a restart: {name} went from {before} to {after}.");
}
