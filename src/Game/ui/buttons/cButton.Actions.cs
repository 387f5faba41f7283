/*
 * Ties each listed button identifier to the action that its press carries out. The table is built
 * once, from small factories that capture a state or page and return a delegate, and from lambdas
 * and the private methods below for presses that need more steps. Actions look up the managers and
 * pages on Main when they run, not when the table is built, so the table can exist before they do.
 * Nothing changes in this part of the class itself: results go to the save data, the device's
 * preferences or the object called.
 */
using System.Globalization;
using static cSaveDataComponent_Player;
using eState = cGameManager.eState;

// What each identifier does. One that is not listed does nothing here; its button has a component of its own.
public partial class cButton
{
    /// <summary>
    /// Delegates joined with + run from left to right, and an exception in one stops the rest:
    /// CHARACTER_SELECT_ENTER starts its state before it hides the title page. The index syntax
    /// lets a second entry for the same identifier silently replace the first. The pressed button
    /// is passed to all actions, but only the NOT_SET, SHOP_ITEM and screenshot entries use it.
    /// Music and sound store a "disabled" flag, hence the negation: a stored false flips to true,
    /// and the audio manager is told false.
    /// </summary>
    private static readonly Dictionary<eButton, Action<cButton>> msc_Actions = new()
    {
        [eButton.NOT_SET] = button => Log.Error("Button not set! " + button.Object.Name),

        // Game flow
        [eButton.ACCEPT_PRIVACY] = _ => AcceptPrivacy(),
        [eButton.TITLE_SCREEN_PLAY] = Enters(eState.PLAYING),
        [eButton.GAMEPLAY_PAUSE] = Enters(eState.PAUSED),
        [eButton.PAUSE_CONTINUE] = Enters(eState.PLAYING),
        [eButton.PAUSE_QUIT] = _ => Main.GameManager.TransitionToState(eState.TITLE_SCREEN),
        [eButton.CHARACTER_SELECT_ENTER] = Enters(eState.CHARACTER_SELECT_DISPLAY) + Hides(ePage.TITLE_SCREEN),
        [eButton.CHARACTER_SELECT_LEAVE] = Hides(ePage.CHARACTER_SELECT_SCREEN)
            + (_ => Main.GameManager.StartStateAfterAds("CharacterSelectLeave", eState.TITLE_SCREEN)),

        // Settings
        [eButton.TOGGLE_SETTINGS_SCREEN] = _ => ToggleSettings(),
        [eButton.TOGGLE_MUSIC] = Changes(() => Main.AudioManager.ToggleMusicGlobal(!Flip(ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO))),
        [eButton.TOGGLE_SFX] = Changes(() => Main.AudioManager.ToggleSoundsGlobal(!Flip(ePlayerSettings.PLAYER_HAS_DISBLED_SFX))),
        [eButton.SETTINGS_TOGGLE_BATTERY_SAVER] = Changes(ToggleBatterySaver),
        [eButton.SETTINGS_HAPTICS_TOGGLE] =
            Changes(() => iOSHapticFeedback.Instance.m_bHapticSettingDisabled = Flip(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED)),
        [eButton.SHOW_PRIVACY_POLICY] = _ => ShowPrivacyPolicy(),
        [eButton.CREDITS_SCREEN_ENTER] = Shows(ePage.CREDITS_SCREEN),
        [eButton.CREDITS_SCREEN_LEAVE] = Hides(ePage.CREDITS_SCREEN),
        [eButton.LANGUAGE_SELECT_ENTER] = Shows(ePage.LANGUAGE_SELECT_SCREEN),
        [eButton.LANGUAGE_SELECT_LEAVE] = Hides(ePage.LANGUAGE_SELECT_SCREEN),

        // Title
        [eButton.TITLE_SKIPLEVEL_RV] = _ => Main.TitleScreen.SkipLevelRVButtonPressed(),
        [eButton.INCREMENTAL_FUEL_UPGRADE] = _ => Main.TitleScreen.m_IncrementalButtons.FuelUpgradePressed(),
        [eButton.INCREMENTAL_AGILITY_UPGRADE] = _ => Main.TitleScreen.m_IncrementalButtons.AgilityUpgradePressed(),
        [eButton.INCREMENTAL_CURRENCY_UPGRADE] = _ => Main.TitleScreen.m_IncrementalButtons.CurrencyUpgradePressed(),
        [eButton.INCREMENTAL_PASSENGERS_UPGRADE] = _ => Main.TitleScreen.m_IncrementalButtons.PassengersUpgradePressed(),
        [eButton.BONUS_BAR_PLAY] = _ => Main.PrototypeGameManager.BonusMode = true,

        // Results
        [eButton.RESULTS_FULLSCREEN] = _ => Main.ResultsScreen.FullScreenButtonPressed(),
        [eButton.RETRY] = _ => Main.ResultsScreen.RetryPressed(),
        [eButton.RETRY_RV] = _ => Main.ResultsScreen.RetryRVPressed(),
        [eButton.RESULTS_CONTINUE] = _ => Main.ResultsScreen.ContinuePressed(),
        [eButton.RESULTS_CONTINUE_RV] = _ => Main.ResultsScreen.ContinueRVPressed(),
        [eButton.RESULTS_CURRENCYMULTIPLIER_RV] = _ => Main.ResultsScreen.CurrencyMultiplierRVButtonPressed(),
        [eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV] = _ => Main.ResultsScreen.GameOverCurrencyMultiplierRVButtonPressed(),

        // Sharing
        [eButton.GAME_RESULT_SHARE] = TakeScreenshot,
        [eButton.SHARE_CHARACTER_SHARE] = TakeScreenshot,
        [eButton.SAVE_SCREENSHOT] = TakeScreenshot,

        // Adverts
        [eButton.ADS_NO_THANKS] = Enters(eState.ADS_SHOW_INTERSTITIAL_THEN_CARRY_ON)
            + (_ => Main.AnalyticsManager.LogAdvertRemovalScreen(cAnalyticsManager.eAdvertRemoval.Enable)),
        [eButton.ADS_WATCH_AD] = _ => Main.VideoAdsManager.AttemptToWatchVideo(
            cVideoAdsManager.eAdType.DISABLE_ADS, eState.ADS_FOLLOW_ON_STATE, ePage.DISABLE_ADS_SCREEN),
        [eButton.STORE_WATCH_VIDEO_AD] = _ => Main.VideoAdsManager.AttemptToWatchVideo(
            cVideoAdsManager.eAdType.FREE_GEMS, eState.NONE, ePage.NOT_SET),
        [eButton.NO_ADS_OK] = _ =>
        {
            // The popup is hidden in either case; a fallback is completed only if one is active,
            // so a press without one ends with the popup.
            Main.PopupManager.HidePopup(cPopupManager.ePopup.NO_AD_POPUP, bProcessQueue: true);
            if (Main.AdFrameworkManager.IsFallbackActive())
                Main.AdFrameworkManager.CompleteFallback(false);
        },
        [eButton.NO_ADS_SKIP] = _ => Main.NoAdScreen.AttemptToGiveReward(),

        // Store and shop
        [eButton.STORE_ENTER] = Enters(eState.STORE),
        [eButton.STORE_LEAVE] = Enters(eState.TITLE_SCREEN),
        [eButton.OPEN_SHOP] = Shows(ePage.SHOP_SCREEN),
        [eButton.CLOSE_SHOP] = Hides(ePage.SHOP_SCREEN),
        [eButton.SHOP_ITEM] = button => button.Object.GetInParents<cShopItem>()?.ItemPressed(),
        [eButton.SHOP_UNLOCK_RANDOM] = _ => Main.Shop.UnlockRandomPressed(),
        [eButton.SHOP_UNLOCK_CLOSE] = _ => CloseShopUnlock(),
        [eButton.SHOP_PREMIUM_CURRENCY_RV] = _ => Main.Shop.PremiumCurrencyRVPressed(),

        // Developer pages
        [eButton.SHOW_DEBUG_INFO] = Toggles(ePage.FRAMERATE_OVERLAY_SCREEN),
        [eButton.SHOW_DEBUG_MENU] = Toggles(ePage.DEBUG_MENU_SCREEN),
        [eButton.SHOW_DEBUG_CONSOLE] = Toggles(ePage.DEBUG_CONSOLE_SCREEN),
        [eButton.SHOW_DEBUG_HISTORY] = Toggles(ePage.DEBUG_USER_HISTORY_SCREEN),
        [eButton.DEBUG_AD_LOCATIONS_ENTER] = Hides(ePage.FRAMERATE_OVERLAY_SCREEN) + Shows(ePage.AD_LOCATION_SCREEN),
        [eButton.DEBUG_AD_LOCATIONS_LEAVE] = Hides(ePage.AD_LOCATION_SCREEN) + Shows(ePage.FRAMERATE_OVERLAY_SCREEN),
        [eButton.DEBUG_AD_LOCATIONS_TOGGLE] = _ => ToggleAdLocations(),
        [eButton.NATIVE_TEST_SCREEN_ENTER] = Hides(ePage.SETTINGS_SCREEN) + Shows(ePage.NATIVE_TEST_SCREEN),
        [eButton.NATIVE_TEST_SCREEN_LEAVE] = Shows(ePage.SETTINGS_SCREEN) + Hides(ePage.NATIVE_TEST_SCREEN),
        [eButton.NEXT_ENVIRONMENT_MODE] = _ => Main.LevelManager.NextEnvironmentMode(),
        [eButton.TOGGLE_ISLAND_OCCLUSION] = _ => Main.LevelManager.ToggleIslandOcclusion(),

        // Capture screen
        [eButton.TOGGLE_CM] = Toggles(ePage.C_M_SCREEN),
        [eButton.CM_TOGGLE_UI] = _ => Main.CM.ToggleUI(),
        [eButton.CM_TOGGLE_WATER] = _ => Main.CM.ToggleWater(),
        [eButton.CM_TOGGLE_SKY] = _ => Main.CM.ToggleSky(),
        [eButton.CM_TOGGLE_PLANE_MESH] = _ => Main.CM.TogglePlaneMesh(),
        [eButton.CM_TOGGLE_PLANE_FX] = _ => Main.CM.TogglePlaneFX(),
        [eButton.CM_TOGGLE_ENVIRONMENT_MODES] = _ => Main.CM.ToggleEnvironmentModeDisplay(),
        [eButton.CM_ADD_CURRENCY] = _ => Main.CM.AddCurrency(),
        [eButton.CM_ADD_PREMIUM_CURRENCY] = _ => Main.CM.AddPremiumCurrency(),
        [eButton.CM_ADD_BONUS_STAR] = _ => AddBonusStar(),
        [eButton.CM_ADD_LEVEL] = _ => Main.CM.AddLevel(),
        [eButton.CM_MINUS_LEVEL] = _ => Main.CM.MinusLevel(),
        [eButton.CM_RESET_DATA] = _ => Main.CM.ResetData(),
    };

    /// <summary>
    /// The state is fixed when the table is built, the game manager is read at the press.
    /// PAUSE_QUIT and CHARACTER_SELECT_LEAVE call other methods of the manager, so they do not come
    /// through here.
    /// </summary>
    private static Action<cButton> Enters(eState state) => _ => Main.GameManager.StartState(state, false);

    private static Action<cButton> Shows(ePage page) => _ => Main.UIManager.ShowPage(page);

    private static Action<cButton> Hides(ePage page) => _ => Main.UIManager.HidePage(page);

    /// <summary>
    /// Needs a method of its own because whether to show or hide can only be decided at the press.
    /// </summary>
    private static Action<cButton> Toggles(ePage page) => _ => Toggle(page);

    /// <summary>
    /// Wraps a change made on the settings page. The change comes first, so that the refresh finds
    /// the new value; an action that throws leaves the page as it was.
    /// </summary>
    private static Action<cButton> Changes(Action changeSetting) => _ =>
    {
        changeSetting();
        Main.SettingsScreen.Refresh();
    };

    private static void Toggle(ePage page)
    {
        // Asks the UI manager each time and keeps no flag, so a page that was closed in another
        // way is still opened by the next press.
        if (Main.UIManager.IsPageActive(page))
            Main.UIManager.HidePage(page);
        else
            Main.UIManager.ShowPage(page);
    }

    // The commit is here, not on the close button, so that closing with the back key commits too.
    private static void ToggleSettings()
    {
        // Has to come before the toggle, while the page still counts as active. On the press that
        // opens the page there is nothing to commit, and this is skipped.
        if (Main.UIManager.IsPageActive(ePage.SETTINGS_SCREEN, bSilentError: true))
            Main.SettingsScreen.TryApplyQualityChanges();
        Toggle(ePage.SETTINGS_SCREEN);
    }

    /// <summary>Negates a player setting, which saves the game, and returns its new value.</summary>
    private static bool Flip(ePlayerSettings setting)
    {
        // Only the stored value changes here. The caller uses the returned one to switch the
        // music, sounds or haptics themselves, so a caller that ignores it leaves them out of step
        // with the save.
        bool bValue = !Main.SaveDataPlayer.GetPlayerSetting(setting);
        Main.SaveDataPlayer.SetPlayerSetting(setting, bValue);
        return bValue;
    }

    private static void ToggleBatterySaver()
    {
        // This setting lives in the device's preferences as 1 or 0, not among the player settings,
        // so Flip cannot serve it. It is written before the frame rate is updated, so that the
        // update can already read the new value.
        Device.Current.Preferences.SetInt(cSettingsScreen.msc_BatterySaverKey, cSettingsScreen.IsBatterySaverOn ? 0 : 1);
        Main.QualityManager.UpdateTargetFrameRate();
    }

    private static void AcceptPrivacy()
    {
        // Consent is recorded before the pages change, so the title page does not open ahead of
        // it.
        PrivacyHelper.SetConsentGiven(true);
        Main.UIManager.HidePage(ePage.PRIVACY_SCREEN);
        Main.UIManager.ShowPage(ePage.TITLE_V2_SCREEN);
    }

    // Where no browser can be started, the player is given the address to open by hand.
    private static void ShowPrivacyPolicy()
    {
        string address = Device.Current.Build.Links.PrivacyPolicy;
        // True means that the address was opened, and the alert is left out.
        if (Device.Current.Links.Open(address))
            return;
        // The translated text is a template that receives the address, so each translation needs
        // its placeholder to show it.
        string message = string.Format(CultureInfo.InvariantCulture, ScriptLocalization.UI_PrivacyScreen_Popup.PolicyAddress, address);
        Main.PelApp.ShowNativeAlert(PelApp.eNativeMessageType.NATIVE_MESSAGE_STANDARD, ScriptLocalization.UI_PrivacyScreen_Popup.Policy,
            message, ScriptLocalization.System.SYS_OK_01);
    }

    /// <summary>
    /// Without a UI camera the press does nothing. The helper is looked up on the camera's object,
    /// and is given the pressed button's widget.
    /// </summary>
    private static void TakeScreenshot(cButton button) =>
        Main.UIManager.m_UICamera?.Object.Require<cScreenShotHelper>().TakeScreenshot(button.m_Button);

    private static void CloseShopUnlock()
    {
        // The plane and the shop are brought up to date before the unlock page goes, so the player
        // does not return to the old state.
        Main.PlayerManager.ActivatePlane();
        Main.Shop.Refresh();
        Main.UIManager.HidePage(ePage.SHOP_UNLOCK_SCREEN);
    }

    private static void ToggleAdLocations()
    {
        // The page is optional: where it is not set up, the press logs a warning instead of
        // calling it.
        if (Main.AdLocationsScreen.Exists())
            Main.AdLocationsScreen.Toggle();
        else
            Log.Warning("Consider adding the AdLocationScreen to the UIManager");
    }

    private static void AddBonusStar()
    {
        // The count is raised and stored before the bar is refreshed, so that the bar has the new
        // one to read.
        Main.SaveDataPlayer.m_BonusProgress = Limits.Add(eQuantity.Count, Main.SaveDataPlayer.m_BonusProgress, 1);
        Main.BonusBar.Refresh(-1);
    }
}
