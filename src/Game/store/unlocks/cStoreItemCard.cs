/// <summary>The card of one unlock on the store page: its picture, and the button that unlocks or equips it.</summary>
public sealed class cStoreItemCard : Component
{
    public bool m_bUnlocked;
    /// <summary>
    /// Null until Setup is called, which must come before Refresh or any of the unlock methods.
    /// </summary>
    public cStoreUnlock m_StoreUnlockData = null!;
    public required Picture m_FullSizeImage;
    public required SceneObject m_LockedIcon;
    public required Button m_PanelPurchaseButton;
    public required Button m_VideoButton;
    public required Label m_VideoButtonText;
    public required Button m_CurrencyButton;
    public required Label m_CurrencyButtonValueText;
    public required Button m_EquipButton;
    public required SceneObject m_ActiveIndicator;

    /// <summary>A social page has been opened; coming back from it unlocks the item, on trust.</summary>
    private bool m_bUnlockForSocialMedia;

    private static cStoreManager Store => Main.StoreManager;

    private eUnlockMethod Method => m_StoreUnlockData.m_eUnlockMethod;

    public void Setup(cStoreUnlock unlock)
    {
        m_StoreUnlockData = unlock;
        Refresh();
    }

    /// <summary>
    /// False when no unlock is set or nothing is equipped, since a hash never equals null.
    /// </summary>
    public bool IsCurrentlyEquipped() => m_StoreUnlockData?.m_iHash is { } hash && hash == Store.GetEquippedStoreItem()?.m_iHash;

    public void Refresh()
    {
        bool equipped = IsCurrentlyEquipped();
        m_bUnlocked = Store.IsStoreItemUnlocked(m_StoreUnlockData);

        m_FullSizeImage.Sprite = m_StoreUnlockData.m_StoreFullImage;
        m_FullSizeImage.Object.Active = true;
        m_LockedIcon.Active = !m_bUnlocked;
        // The equip button and the active indicator exclude each other, and a locked item shows
        // neither.
        m_EquipButton.Object.Active = m_bUnlocked && !equipped;
        m_ActiveIndicator.Active = m_bUnlocked && equipped;
        m_VideoButton.Object.Active = !m_bUnlocked && Method == eUnlockMethod.VideoWatches;
        m_CurrencyButton.Object.Active = !m_bUnlocked && Method == eUnlockMethod.InGameCurrency;
        // Read back from the two buttons just set, so the panel can be pressed only when there is
        // a button for it to pass the click to. An unlock method other than videos or currency
        // leaves all three hidden.
        m_PanelPurchaseButton.Object.Active = m_VideoButton.Object.Active || m_CurrencyButton.Object.Active;
        RefreshPrice();
    }

    public void SetButtonsInteractable(bool interactable) =>
        m_CurrencyButton.Interactable = m_VideoButton.Interactable =
            m_EquipButton.Interactable = m_PanelPurchaseButton.Interactable = interactable;

    public void OnPanelPurchaseButtonPressed()
    {
        // Clicking the visible button, rather than calling the unlock here, runs whatever is
        // attached to that button.
        if (m_VideoButton.Object.Active)
            m_VideoButton.Click();
        else if (m_CurrencyButton.Object.Active)
            m_CurrencyButton.Click();
    }

    public void TryUnlockWithCurrency()
    {
        // A reference into the save data, so the subtraction below changes the player's real
        // balance.
        ref int coins = ref Main.SaveDataPlayer.m_iCurrency;
        // The exact price is enough: 100 coins buy an item at 100 and leave 0.
        if (coins < m_StoreUnlockData.m_iCurrencyPrice)
        {
            PlayPressSound();
            return;
        }

        // The coins go before the unlock, so code that reacts to the unlock finds the lowered
        // balance. The displays are refreshed last, when both are done.
        coins -= m_StoreUnlockData.m_iCurrencyPrice;
        UnlockItem();
        cCurrencyDisplay.RefreshAll();
        Main.CurrencyBar.RefreshCurrency(coins);
    }

    /// <summary>Only notes the choice. The page stays usable, as no video follows whose end could unlock it again.</summary>
    public void TryUnlockWithVideos()
    {
        PlayPressSound();
        Main.StoreScreen.m_sVideoAdID = m_StoreUnlockData.m_sID;
    }

    public void TryUnlockWithLikes()
    {
        // An item with another unlock method opens no page and leaves the flag unset, so regaining
        // focus cannot unlock it.
        if (!m_StoreUnlockData.GetIsSocialMediaUnlock())
        {
            Log.Error($"Cannot open social media URL, invalid Unlock Method type! Type: {Method}");
            PlayPressSound();
            return;
        }

        // The page is looked up by the name of the enum value, so each social method needs an
        // entry under exactly that name; renaming a value breaks the lookup.
        Device.Current.Links.Open(Device.Current.Build.Links.SocialPages[Method.ToString()]);
        m_bUnlockForSocialMedia = true;
    }

    public void UnlockItem()
    {
        // The order counts: the item is unlocked before it is equipped, and the card is redrawn
        // last because it reads both states.
        Store.Unlock(m_StoreUnlockData);
        Equip();
        Refresh();
    }

    public void Equip()
    {
        // Equipping the current item again only logs a warning, and a card without data does
        // nothing.
        if (IsCurrentlyEquipped())
            Log.Warning("Tyring to equip which already is equipped.");
        else if (m_StoreUnlockData != null)
            Store.SetCurrentUnlock(m_StoreUnlockData.m_iHash);
    }

    protected override void OnWake() => cStoreManager.OnStoreItemUnlocked += OnStoreItemUnlocked;

    protected override void OnFocus(bool focused)
    {
        // Opening the page may take the focus away first; that call is ignored, and only the
        // return counts.
        if (!focused || !m_bUnlockForSocialMedia)
            return;
        // Cleared before unlocking, so that later changes of focus do not unlock and equip the
        // item again.
        m_bUnlockForSocialMedia = false;
        UnlockItem();
    }

    private static void PlayPressSound() => Main.AudioManager.TryPlaySound(cAudioManager.eSound.BUTTON_PRESS);

    private void RefreshPrice()
    {
        if (Method == eUnlockMethod.VideoWatches)
        {
            int required = m_StoreUnlockData.m_iVideoWatchesRequired;
            // Keeps the count between 0 and the requirement: 7 watched of 5 reads 5/5, and a
            // negative count reads 0/5.
            int watched = Math.Max(0, Math.Min(Store.GetVideosWatchedForStoreItem(m_StoreUnlockData.m_sID), required));
            m_VideoButtonText.Text = $"{watched}/{required}";
        }
        else if (Method == eUnlockMethod.InGameCurrency)
        {
            m_CurrencyButtonValueText.SetNumber(m_StoreUnlockData.m_iCurrencyPrice);
        }
        else
        {
            Log.Error("Invalid Unlock Method!");
        }
    }

    private void OnStoreItemUnlocked(cStoreUnlock item)
    {
        // Besides the card of the unlocked item, the one marked as active redraws, as its equipped
        // state may have changed. The remaining cards are skipped, and so is a card that has not
        // been set up.
        if (m_StoreUnlockData != null && (item == m_StoreUnlockData || m_ActiveIndicator.Active))
            Refresh();
    }
}
