using static GameEnums;

/// <summary>One plane's slot in the shop. Pressing an unlocked one equips it.</summary>
public sealed class cShopItem : Component
{
    public eShopItems m_ShopItemType;

    /// <summary>Whether the random unlock sells this plane.</summary>
    public bool m_bUnlockedInShop;

    public bool m_bUnlocked;
    public bool m_bEquipped;
    public required SceneObject m_LockedHolder;
    public required SceneObject m_UnlockedHolder;
    public required SceneObject m_EquippedHolder;

    // The title asks every frame, so the name is made only once.
    public string SavedName => field ??= m_ShopItemType.ToString();

    public bool IsOwned => Main.SaveDataPlayer.IsShopItemUnlocked(SavedName);

    public void Refresh()
    {
        // A slot that turns owned under the finger now equips: it waits before it answers, as a new button would.
        if (m_bUnlocked != IsOwned)
            Object.GetInChildren<Button>(includeInactive: true)?.Changed();
        m_bUnlocked = IsOwned;
        m_bEquipped = Main.SaveDataPlayer.GetEquippedPlane() == m_ShopItemType;
        m_LockedHolder.Active = !m_bUnlocked;
        m_UnlockedHolder.Active = m_bUnlocked;
        m_EquippedHolder.Active = m_bEquipped;
    }

    public void ItemPressed()
    {
        if (!m_bUnlocked || m_bEquipped)
            return;
        Main.SaveDataPlayer.SetEquippedPlane(SavedName);
        Main.Shop.Refresh();
        Main.PlayerManager.ActivatePlane();
    }
}
