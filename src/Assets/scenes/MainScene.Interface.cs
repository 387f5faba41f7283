using static Puddlejumper.Assets.PageBuilder;

namespace Puddlejumper.Assets;

internal static partial class MainScene
{
    /// <summary>Every page, from the back to the front.</summary>
    private static List<cUIManager.sPageResource> Pages =>
    [
        // Over the game
        Page(ePage.HUD_SCREEN, HudPage.Build),
        Page(ePage.REFUEL_SCREEN, RefuelPage.Build),
        Page(ePage.TITLE_V2_SCREEN, TitlePage.Build),
        Page(ePage.RESULTS_SCREEN, ResultsPage.Build),
        Page(ePage.LEVEL_BAR_SCREEN, LevelBarPage.Build),
        Page(ePage.BONUS_BAR_SCREEN, BonusBarPage.Build),

        // In place of the game
        Page(ePage.STORE_SCREEN, StorePage.Build),
        Page(ePage.SHOP_SCREEN, ShopPage.Build),
        Page(ePage.SHOP_UNLOCK_SCREEN, RevealPage.Build),

        // The counters, over any page that spends from them
        Page(ePage.CURRENCY_BAR_V2_SCREEN, CurrencyBarPage.Build),
        Page(ePage.FLYUP_SCREEN, FlyupPage.Build),

        // Dialogs
        Page(ePage.PAUSE_SCREEN, PausePage.Build),
        Page(ePage.SETTINGS_SCREEN, SettingsPage.Build),
        Page(ePage.LANGUAGE_SELECT_SCREEN, LanguagePage.Build),
        Page(ePage.CREDITS_SCREEN, CreditsPage.Build),

        // The developer group, over the settings that lead to it
        Page(ePage.DEBUG_TRACKER_SCREEN, CapturePage.BuildTracker),
        Page(ePage.FRAMERATE_OVERLAY_SCREEN, AdDebugPages.BuildOverlay),
        Page(ePage.C_M_SCREEN, CapturePage.Build),
        Page(ePage.NATIVE_TEST_SCREEN, FingerTestPage.Build),
        Page(cDeveloperScreen.msc_Page, DeveloperPage.Build),
        Page(ePage.AD_LOCATION_SCREEN, AdDebugPages.BuildLocations),

        // Dialogs of the game's flow
        Page(ePage.CHARACTER_SELECT_SCREEN, AdvertPages.BuildCharacterSelect),
        Page(ePage.DISABLE_ADS_SCREEN, AdvertPages.BuildRemoveAdverts),
        Page(ePage.VIDEO_LOADING_SCREEN, AdvertPages.BuildVideoLoading),
        Page(ePage.PURCHASE_IN_PROGRESS_SCREEN, PurchasePages.BuildWait),
        Page(ePage.SCREENSHOT_SCREEN, SharePages.BuildScreenshot),
        Page(ePage.PRIVACY_SCREEN, PrivacyPage.Build),
        Page(ePage.NO_ADVERTS_SCREEN, NoAdvertPage.Build),

        // Developer tools
        Page(ePage.DEBUG_CONSOLE_SCREEN, DebugConsolePage.Build),
        Page(ePage.DEBUG_USER_HISTORY_SCREEN, UserHistoryPage.Build),
        Page(ePage.DEBUG_MENU_SCREEN, DebugMenuPage.Build),

        // Over everything
        Page(ePage.TRANSITION_SCREEN, TransitionPage.Build),
    ];

    private static void AddInterface(Scene scene)
    {
        Localisation.CheckTexts();
        SceneObject canvas = scene.Create("UI");
        canvas.Add<Canvas>();
        canvas.Add<cGetUIReferenceRes>();

        // The canvas paints itself. This camera never draws; it is where the screenshot buttons find their helper.
        SceneObject camera = scene.Create("UICamera");
        camera.Add(new Camera { Enabled = false });
        camera.Add<cScreenShotHelper>();

        SceneObject managers = scene.Create("UI Manager");
        managers.Add(new cUIManager { m_PageDrawOrder = Pages });
        managers.Add<cPopupManager>();
        managers.Add<cUIBackButtonManager>();
        managers.Add<cGlobalParametersManager>();
    }
}
