/*
 * Draws the plane shop and handles its two ways of changing the diamond balance.
 * UnlockRandomPressed picks a locked plane, charges for it, unlocks, equips and saves it, and then
 * opens the reveal page; a rewarded video adds diamonds through its callback. Counts and prices
 * are worked out from the slots' saved ownership each time, so they change as soon as a plane is
 * unlocked. Refresh brings the slots and buttons in line with that, while the video buttons are
 * checked each frame.
 */
using System.Globalization;

using static cFlyupScreen;
using static GameEnums;

/// <summary>The plane shop, which sells a random locked plane for diamonds, each dearer than the last.</summary>
public sealed class cShopScreen : Component, IAwake
{
    private const string VideoPlacement = "PremiumCurrency";

    public List<cShopItem> m_ShopItems = [];
    public required SceneObject m_UnlockRandomButton;
    public required SceneObject m_UnlockRandomButton_Disabled;
    public required SceneObject m_UnlockRandomButton_Complete;
    public required Label m_UnlockRandomCostText;
    public required Label m_UnlockRandomCostText_Disabled;
    public required SceneObject m_PremiumCurrencyRVButton;
    public required SceneObject m_PremiumCurrencyRVButton_Disabled;
    public required Label m_PremiumCurrencyRVRewardText;
    public required Label m_PremiumCurrencyRVRewardText_Disabled;
    public required WidgetRect m_PremiumCurrencyRVFlyupSource;

    private eShopItems m_UnlockedType;

    /// <summary>
    /// A reference into the save data: assigning to it changes the player's balance directly, but
    /// it still takes TrySaveGame to store it.
    /// </summary>
    private static ref int Diamonds => ref Main.SaveDataPlayer.m_PremiumCurrency;

    public void OnAwake() => Main.Shop = this;

    public void Refresh()
    {
        foreach (cShopItem slot in m_ShopItems)
            slot.Refresh();

        // Exactly one of the three buttons is active. Complete wins over affordable, so a player
        // who owns everything sees no price however many diamonds are left.
        bool complete = GetUnlocksRemaining() == 0, affordable = CanAffordNextUnlock();
        m_UnlockRandomButton_Complete.Active = complete;
        m_UnlockRandomButton.Active = !complete && affordable;
        m_UnlockRandomButton_Disabled.Active = !complete && !affordable;
        if (!complete)
            (affordable ? m_UnlockRandomCostText : m_UnlockRandomCostText_Disabled).SetNumber(GetPriceOfNextUnlock());

        m_PremiumCurrencyRVRewardText.Text = m_PremiumCurrencyRVRewardText_Disabled.Text =
            string.Format(CultureInfo.InvariantCulture, ScriptLocalization.QV_Shop.GetX, Main.Config.m_nShopPremiumCurrencyRV);
    }

    public void RefreshRVButtons()
    {
        bool available = Main.AdFrameworkManager.CanShowRewardedVideo(VideoPlacement);
        m_PremiumCurrencyRVButton.Active = available;
        m_PremiumCurrencyRVButton_Disabled.Active = !available;
    }

    public int GetUnlocksRemaining() => CountSoldHere(owned: false);

    /// <summary>A price that does not fit is reported as <see cref="int.MinValue"/>.</summary>
    public int GetPriceOfNextUnlock()
    {
        // One is taken off the count and the result kept at 0 or more, so owning none or one both
        // read the curve at 0, and owning three reads it at 2.
        float price = Main.Config.m_ShopUnlockCost.Evaluate(Math.Max(0, CountSoldHere(owned: true) - 1));
        // The cast drops the fraction, so 99.9 costs 99. A NaN fails the comparison and is
        // reported like a price that is too large.
        return MathF.Abs(price) < int.MaxValue ? (int)price : int.MinValue;
    }

    /// <summary>Never at a negative price, which has overflowed and would pay the player.</summary>
    public bool CanAffordNextUnlock() => GetPriceOfNextUnlock() is >= 0 and var price && Diamonds >= price;

    public eShopItems GetUnlockedType() => m_UnlockedType;

    /// <summary>
    /// Gives NONE when every plane sold here is owned. Ownership is read from the save data, so the
    /// slots need no Refresh first.
    /// </summary>
    public eShopItems GetRandomLockedItem()
    {
        var bag = new cShuffleBag<eShopItems>();
        foreach (cShopItem slot in m_ShopItems.Where(slot => slot.m_bUnlockedInShop && !slot.IsOwned))
            bag.Add(slot.m_ShopItemType);
        return bag.GetNumberOfElements() == 0 ? eShopItems.NONE : bag.GetNext();
    }

    /// <summary>The slots and the parked plane stay as they are until the reveal is over, so as not to give the winner away.</summary>
    public void UnlockRandomPressed()
    {
        // Too few diamonds and nothing left to sell both end as NONE, before anything is charged.
        eShopItems plane = CanAffordNextUnlock() ? GetRandomLockedItem() : eShopItems.NONE;
        if (plane == eShopItems.NONE)
            return;

        m_UnlockedType = plane;
        // Must come before the unlock, because the price depends on how many planes are owned.
        // With two owned the curve is read at 1; once the new plane counted, it would be read at 2
        // and the wrong price charged.
        Diamonds -= GetPriceOfNextUnlock();
        Main.CurrencyBar.RefreshPremiumCurrency(Diamonds);
        Main.SaveDataPlayer.SetShopItemUnlocked(plane.ToString());
        // The reveal screen takes the equipped plane as the winner, so this has to be done before
        // the page opens.
        Main.SaveDataPlayer.SetEquippedPlane(plane.ToString());
        // Saving comes before the reveal, so that the payment and the plane do not depend on the
        // player watching it to the end.
        Main.SaveDataManager.TrySaveGame();
        Main.UIManager.ShowPage(ePage.SHOP_UNLOCK_SCREEN);
    }

    public void PremiumCurrencyRVPressed() =>
        Main.AdFrameworkManager.ShowRewardedVideo(VideoPlacement, VideoPlacement, PremiumCurrencyRVCallback);

    public void PremiumCurrencyRVCallback(bool success)
    {
        if (!success)
            return;
        // The balance is raised and saved before the flyup, which is given the new total.
        Diamonds = Money.Add(Diamonds, Main.Config.m_nShopPremiumCurrencyRV);
        Main.SaveDataManager.TrySaveGame();
        Main.FlyupScreen.PlayUIFlyup(
            eFlyupType.PREMIUM_CURRENCY, m_PremiumCurrencyRVFlyupSource.ScreenPosition, eFlyupTarget.PREMIUM_CURRENCY, Diamonds);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => RefreshRVButtons();

    private int CountSoldHere(bool owned)
    {
        int count = 0;
        foreach (cShopItem slot in m_ShopItems)
        {
            // Planes that the random unlock does not sell are left out, so owning them neither
            // raises the price nor affects completion.
            if (slot.m_bUnlockedInShop && slot.IsOwned == owned)
                count++;
        }
        return count;
    }
}
