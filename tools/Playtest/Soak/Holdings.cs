/*
 * Copies the wallets, level and purchases out of the save record and the store, so that Account
 * can subtract one frame's reading from the next.
 */
namespace Puddlejumper.Playtest;

/// <summary>The player's wallets, and what can be bought from them, at one moment.</summary>
internal sealed record Holdings(int Coins, int Diamonds, int Level, int[] Upgrades, int Planes, int PostcardsWorth)
{
    public static Holdings Read()
    {
        var record = Main.SaveDataPlayer;
        // The upgrades must keep one order, as Account compares them by index. At least one plane
        // is always counted.
        return new Holdings(
            record.m_iCurrency, record.m_PremiumCurrency, record.m_Level,
            [record.m_UpgradeLevel_Fuel, record.m_UpgradeLevel_Agility, record.m_UpgradeLevel_Currency, record.m_UpgradeLevel_Passengers],
            Math.Max(1, record.GetNumberOfStoreItemUnlocks("PLANE_")),
            Main.StoreManager.m_StoreUnlocks.Where(Main.StoreManager.IsStoreItemUnlocked).Sum(unlock => unlock.m_iCurrencyPrice));
    }
}
