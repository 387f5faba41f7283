using static GameEnums;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>
/// A page that comes up after a tap, or when a timer runs out under a finger on its way down, must have no button that costs
/// something where that finger lands: a late or a double tap must not start an advert or spend coins that the player kept.
/// </summary>
public class PageChangeTapTests
{
    /// <summary>
    /// A fingertip, about 8 mm across on a phone 70 mm wide, in canvas units. The place pressed is grown by this much on every
    /// side, for a tap that lands at a button's edge and a finger that is wider than the point that the screen reports.
    /// </summary>
    private const float Finger = 120;

    /// <summary>What costs coins or diamonds, asks the store for a purchase, or plays an advert that the player chose.</summary>
    private static readonly eButton[] Spending =
    [
        eButton.INCREMENTAL_FUEL_UPGRADE, eButton.INCREMENTAL_AGILITY_UPGRADE, eButton.INCREMENTAL_CURRENCY_UPGRADE,
        eButton.INCREMENTAL_PASSENGERS_UPGRADE, eButton.INCREMENTAL_OFFLINE_UPGRADE, eButton.SHOP_UNLOCK_RANDOM,
        eButton.TITLE_EXTRAFUEL, eButton.ADS_REMOVE,
        eButton.RESULTS_CONTINUE_RV, eButton.RESULTS_CURRENCYMULTIPLIER_RV, eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV,
        eButton.RETRY_RV, eButton.TITLE_SKIPLEVEL_RV, eButton.TITLE_EXTRAFUEL_RV, eButton.ADS_WATCH_AD,
        eButton.STORE_WATCH_VIDEO_AD, eButton.SHOP_PREMIUM_CURRENCY_RV, eButton.OFFLINE_EARNINGS_RV,
        eButton.CROSS_PROMO_VIDEO_TAPPED, eButton.NO_ADS_SKIP,
    ];

    /// <summary>
    /// The rest. Going on after the results can bring the interstitial that is due at that moment, whichever way the player
    /// goes, so going on does not count as asking for an advert.
    /// </summary>
    private static readonly eButton[] Harmless =
    [
        eButton.NO_ID, eButton.NOT_SET, eButton.GAME_RESULT_SHARE, eButton.SHARE_CHARACTER_SHARE, eButton.SHARE_CHARACTER_LEAVE,
        eButton.RATE_ME_SCREEN_OK_UNUSED, eButton.RATE_ME_SCREEN_LATER_UNUSED, eButton.RATE_ME_SCREEN_DENIED_UNUSED,
        eButton.RATE_ME_PROMPT_YES_UNUSED, eButton.RATE_ME_PROMPT_NO_UNUSED, eButton.ALLOW_NOTIFICATIONS_OK_UNUSED,
        eButton.ALLOW_NOTIFICATIONS_LATER_UNUSED, eButton.ACCEPT_PRIVACY,
        eButton.TOGGLE_SETTINGS_SCREEN, eButton.SETTINGS_SCREEN_LEAVE, eButton.TOGGLE_MUSIC, eButton.TOGGLE_SFX,
        eButton.SETTINGS_TOGGLE_BATTERY_SAVER, eButton.SETTINGS_HAPTICS_TOGGLE, eButton.NATIVE_SERVICE_LOGIN_NOT_USED,
        eButton.RESTORE_PURCHASE, eButton.SHOW_PRIVACY_POLICY,
        eButton.CREDITS_SCREEN_ENTER, eButton.CREDITS_SCREEN_LEAVE, eButton.SHOW_LEADERBOARDS_NOT_USED,
        eButton.VIEW_ACHIEVEMENTS_NOT_USED, eButton.QUALITY_SETTINGS_ENTER, eButton.QUALITY_SETTINGS_LEAVE, eButton.ADS_NO_THANKS,
        eButton.REMOVE_ADS_BACK, eButton.NO_ADS_OK, eButton.SAVE_SCREENSHOT,
        eButton.TITLE_SCREEN_PLAY, eButton.FREE_GIFT_ENTER, eButton.FREE_GIFT_LEAVE, eButton.CHARACTER_SELECT_ENTER,
        eButton.CHARACTER_SELECT_LEAVE, eButton.GAMEPLAY_PAUSE, eButton.LANGUAGE_SELECT_ENTER, eButton.LANGUAGE_SELECT_LEAVE,
        eButton.RESTART, eButton.STORE_ENTER, eButton.STORE_LEAVE, eButton.PAUSE_CONTINUE, eButton.PAUSE_QUIT,
        eButton.SHOW_DEBUG_INFO, eButton.SHOW_DEBUG_MENU, eButton.SHOW_DEBUG_VISUALISERS, eButton.SHOW_DEBUG_CONSOLE,
        eButton.SHOW_DEBUG_HISTORY, eButton.DEBUG_AD_LOCATIONS_ENTER, eButton.DEBUG_AD_LOCATIONS_LEAVE,
        eButton.DEBUG_AD_LOCATIONS_TOGGLE,
        eButton.NATIVE_TEST_SCREEN_ENTER, eButton.NATIVE_TEST_SCREEN_LEAVE, eButton.RESULTS_FULLSCREEN, eButton.RETRY,
        eButton.RESULTS_CONTINUE, eButton.SHOW_AB_MENU, eButton.TOGGLE_CM, eButton.CM_TOGGLE_UI, eButton.CM_TOGGLE_WATER,
        eButton.CM_WATER_COLOR, eButton.CM_ADD_CURRENCY, eButton.CM_ADD_LEVEL, eButton.CM_MINUS_LEVEL,
        eButton.CM_TOGGLE_PLANE_MESH,
        eButton.CM_RESET_DATA, eButton.CM_TOGGLE_PLANE_FX, eButton.CM_TOGGLE_SKY, eButton.CM_SKY_COLOR, eButton.BONUS_BAR_PLAY,
        eButton.CM_ADD_BONUS_STAR, eButton.SHOP_ITEM, eButton.OPEN_SHOP, eButton.CLOSE_SHOP, eButton.CM_ADD_PREMIUM_CURRENCY,
        eButton.SHOP_UNLOCK_CLOSE, eButton.OFFLINE_EARNINGS_OK, eButton.DAILY_PLAY_COLLECT, eButton.DAILY_PLAY_OPEN,
        eButton.DAILY_PLAY_CLOSE, eButton.CM_ADD_DAILY_PLAY_BALLOON, eButton.CM_ADD_DAILY_PLAY_COMPLETED_DAY,
        eButton.CM_TOGGLE_ENVIRONMENT_MODES, eButton.NEXT_ENVIRONMENT_MODE, eButton.TOGGLE_ISLAND_OCCLUSION,
    ];

    public static TheoryData<int, int, bool> Shapes => new()
    {
        // The tallest and the widest screens that the game is laid out for, and the usual one between, under a banner or not.
        { 540, 1170, true }, { 540, 1170, false }, { 540, 960, true }, { 540, 960, false },
        { 600, 800, true }, { 600, 800, false },
    };

    private HeadlessGame Game { get; set; } = null!;
    private List<string> Faults { get; } = [];

    private static cResultsScreen Results => Main.ResultsScreen;
    private static RunState Run => Main.PrototypeGameManager.m_CurrentState;

    [Fact]
    public void EveryButtonIsSortedAsSpendingOrNot()
    {
        Assert.Empty(Spending.Intersect(Harmless));
        Assert.Equal(Enum.GetValues<eButton>().Order(), Spending.Concat(Harmless).Order());
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AfterACrashNoTapLandsOnAnOfferOfTheNextPage(int width, int height, bool banner)
    {
        using var game = Start(width, height, banner);
        game.GoToLevel(LevelSlot.Normal(1));

        // The offer runs out under a finger on its way to it, or to the way past it.
        Crash();
        Rect[] revival =
            [Shown(Results.m_ContinueRVButton, Results.m_ContinueRVButton_Disabled), TappedHint(Results.m_TapToContinue.Object)];
        game.RunUntil(() => Results.m_GameOverHolder.Active, 6);
        Check("the revival ran out", AfterSettling(() => CanClick(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV)), revival);
        Rect accept = Tap(Results.m_OkThanks);
        Check("the insurance was declined", AtTheTitle(), accept);

        // The title's door to the plane shop, whose offers come up beside it.
        Rect shop = Tap(Main.TitleScreen.m_ShopButton!);
        Check("the shop was opened", AfterSettling(() => CanClick(eButton.CLOSE_SHOP)), shop);
        game.ClickButton(eButton.CLOSE_SHOP);
        game.RunToTitle();

        // The way past the revival, then the video that triples the insurance.
        Crash();
        Rect declined = Tap(TappedHint(Results.m_TapToContinue.Object));
        Check("the revival was declined", AfterSettling(() => CanClick(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV)), declined);
        Rect tripled = Tap(Results.m_GameOverCurrencyMultiplierRVButton);
        Rect closed = WatchTheAdvert();
        Check("the insurance was tripled", AtTheTitle(), tripled, closed);

        // The revival's own video, back into the flight.
        Crash();
        Rect revived = Tap(Results.m_ContinueRVButton);
        closed = WatchTheAdvert();
        game.RunUntil(() => Run == RunState.GAMEPLAY, 4);
        Check("the plane was revived", AfterSettling(() => true), [revived, closed], offers: false);
        game.Lift();
        game.RunUntil(() => Run == RunState.DEAD);
        game.ContinueToTitle();

        // A challenge that the player has crashed on offers to skip it, on the title after the insurance.
        game.GoToLevel(LevelSlot.First(eChallenges.LONG_HAUL));
        Crash();
        game.RunUntil(() => Results.m_GameOverHolder.Active, 6);
        Check("the challenge's insurance was declined", AtTheTitle(() => CanClick(eButton.TITLE_SKIPLEVEL_RV)),
            Tap(Results.m_OkThanks));

        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AfterALandingNoTapLandsOnAnOfferOfTheNextPage(int width, int height, bool banner)
    {
        using var game = Start(width, height, banner);
        // A level that a normal one follows, so that the title after it offers the upgrades.
        game.GoToLevel(LevelSlot.Normal(2));

        Land();
        Rect unloaded = UnloadByTheHint();
        Check("the tourists were unloaded",
            AfterSettling(() => CanClick(eButton.RESULTS_CONTINUE) && CanClick(eButton.RESULTS_CURRENCYMULTIPLIER_RV)), unloaded);
        Check("the results were left", AtTheTitle(), Tap(Results.m_ContinueButton));

        Land();
        UnloadByTheHint();
        game.RunUntil(() => CanClick(eButton.RETRY), 6);
        Check("the level was retried", AtTheTitle(), Tap(Results.m_RetryButton));

        game.GoToLevel(LevelSlot.FirstBonus);
        Land();
        Rect bonusUnloaded = UnloadByTheHint();
        Check("the bonus level's tourists were unloaded", AfterSettling(() => CanClick(eButton.RETRY_RV)), bonusUnloaded);
        Rect retried = Tap(Results.m_RetryRVButton);
        Rect closed = WatchTheAdvert();
        Check("the bonus level was retried", AtTheTitle(), retried, closed);

        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AfterAnAdvertOrADoorOfTheTitleNoTapLandsOnAnOffer(int width, int height, bool banner)
    {
        using var game = Start(width, height, banner);
        // From this run on, a player who has not paid sees interstitials.
        Main.SaveDataStats.IncreaseStat(cSaveDataComponent_Stats.eStats.COMPLETED_RUNS,
            Main.Config.m_nNumberOfRunsBeforeFirstInterstitial, overwrite: true);
        game.GoToLevel(LevelSlot.Normal(2));
        if (banner)
        {
            // Past any block on interstitials that is running, so that the next is due.
            game.Clock.Advance(AdvertLibrary.InterstitialGapSeconds);
            Land();
            UnloadByTheHint();
            Tap(Results.m_ContinueButton);
            Check("the interstitial after the results was closed", AtTheTitle(), CloseTheAdvert());

            game.Clock.Advance(AdvertLibrary.InterstitialGapSeconds);
            game.FlyUntil(() => Main.Player.m_bTakenOff);
            game.ClickButton(eButton.GAMEPLAY_PAUSE);
            game.ClickButton(eButton.PAUSE_QUIT);
            Check("the interstitial on the way back from the pause was closed", AtTheTitle(), CloseTheAdvert());
        }

        // The postcards, whose locked cards take a tap anywhere on them, then their free diamonds.
        Rect store = Tap(ButtonFor(eButton.STORE_ENTER));
        Check("the postcards were opened", AfterSettling(() => CanClick(eButton.STORE_LEAVE)), store);
        Tap(ButtonFor(eButton.STORE_WATCH_VIDEO_AD));
        Check("the postcards' video was watched", AfterSettling(() => CanClick(eButton.STORE_LEAVE)), WatchTheAdvert());
        game.ClickButton(eButton.STORE_LEAVE);
        game.RunToTitle();

        Tap(Main.TitleScreen.m_ShopButton!);
        Tap(ButtonFor(eButton.SHOP_PREMIUM_CURRENCY_RV));
        Check("the shop's video was watched", AfterSettling(() => CanClick(eButton.CLOSE_SHOP)), WatchTheAdvert());
        game.ClickButton(eButton.CLOSE_SHOP);
        game.RunToTitle();

        game.GoToLevel(LevelSlot.First(eChallenges.LONG_HAUL));
        Crash();
        game.ContinueToTitle();
        Tap(ButtonFor(eButton.TITLE_SKIPLEVEL_RV));
        Check("the challenge was skipped", AtTheTitle(), WatchTheAdvert());

        Assert.True(Faults.Count == 0, string.Join('\n', Faults));
    }

    private HeadlessGame Start(int width, int height, bool banner)
    {
        Game = new HeadlessGame(new WorldOptions { ScreenWidth = width, ScreenHeight = height });
        Game.RunToTitle();
        // Enough to afford every upgrade, so that each card shows its live, spending face.
        Main.SaveDataPlayer.m_iCurrency = Main.SaveDataPlayer.m_PremiumCurrency = 1_000_000;
        if (!banner)
            Main.AdFrameworkManager.SetPaymentMade();
        Game.Run(0.2f);
        Assert.Equal(banner, Main.UIManager.m_AdBannerOpen);
        return Game;
    }

    private void Crash()
    {
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Game.Lift();
        Game.RunUntil(() => Run == RunState.DEAD);
        Game.RunUntil(() => CanClick(eButton.RESULTS_CONTINUE_RV), 3);
    }

    /// <summary>Sits through an advert, and returns where its close control was: a tap there as it ends meets the page below.</summary>
    private Rect WatchTheAdvert()
    {
        Rect close = AdvertClose();
        Game.WatchAdvert();
        return close;
    }

    /// <summary>Closes an advert as soon as it shows, and returns where.</summary>
    private Rect CloseTheAdvert()
    {
        Rect close = AdvertClose();
        Game.AnswerDialog(0);
        Game.Frame();
        return close;
    }

    private Rect AdvertClose()
    {
        Game.RunUntil(() => HeadlessGame.AdvertIsShowing, 2);
        return new DialogLayout(HostDialogs.Current!).Button(0);
    }

    /// <summary>Flies the level to its end, with a reward to double whatever the pilot earned.</summary>
    private void Land()
    {
        Assert.True(Game.Fly().Finished);
        Main.PrototypeGameManager.m_nLevelStars =
            Enumerable.Range(0, 500).First(stars => Main.LevelManager.m_CurrentLevel!.GetStarRating(stars) >= 3);
        Main.Player.m_nLandingMultiplier = 2;
    }

    /// <summary>Taps the tourists out where the hint says, and returns where that was.</summary>
    private Rect UnloadByTheHint()
    {
        Game.RunUntil(() => Results.m_TapToUnloadText.ActiveInScene, 4);
        Game.Run(0.5f);
        Rect hint = TappedHint(Results.m_TapToUnloadText);
        while (Run == RunState.TOURISTS_EXITING)
        {
            Game.Click(hint.Centre);
            Game.Run(0.2f);
        }
        return hint;
    }

    /// <summary>Clicks the middle of a button, once it can be clicked, and returns its rectangle.</summary>
    private Rect Tap(SceneObject button)
    {
        Rect place = button.Require<WidgetRect>().ScreenBounds;
        Game.RunUntil(() => button.ActiveInScene && button.Require<Button>().Interactable && WidgetEvents.Enabled
            && WidgetEvents.ButtonAt((place = button.Require<WidgetRect>().ScreenBounds).Centre) == button.Require<Button>(), 4,
            $"{button} to be clickable");
        Game.Click(place.Centre);
        return place;
    }

    private static SceneObject ButtonFor(eButton id) => World.FindAll<cButton>().Single(button => button.m_Button == id).Object;

    private Rect Tap(Rect place)
    {
        Game.Click(place.Centre);
        return place;
    }

    /// <summary>The text that invites a tap on the screen-wide target: where a player taps it.</summary>
    private static Rect TappedHint(SceneObject hint)
    {
        Assert.True(hint.ActiveInScene, $"{hint} is not showing.");
        return hint.Require<WidgetRect>().ScreenBounds;
    }

    private static Rect Shown(SceneObject live, SceneObject greyed) =>
        (live.ActiveInScene ? live : greyed).Require<WidgetRect>().ScreenBounds;

    private Func<IEnumerable<(string, Rect)>> AfterSettling(Func<bool> ready) => () =>
    {
        Game.RunUntil(ready, 8);
        Game.SettlePages();
        Game.Run(0.5f);
        return SpendingShown();
    };

    private Func<IEnumerable<(string, Rect)>> AtTheTitle(Func<bool>? ready = null) => () =>
    {
        Game.RunToTitle();
        return AfterSettling(ready ?? (() => true))();
    };

    /// <summary>Every button on screen that spends, with the languages that it is there in.</summary>
    private static IEnumerable<(string Name, Rect Place)> SpendingShown()
    {
        var list = new DrawList();
        var found = new List<(string Name, Rect Place, string Language)>();
        string before = Localisation.LanguageCode;
        foreach (Language language in Localisation.AllLanguages)
        {
            Localisation.LanguageCode = language.Code;
            list.Repaint();
            found.AddRange(Spenders().Where(button => button.Object.ActiveInScene)
                .Select(button => (button.Name, button.Object.Require<WidgetRect>().ScreenBounds, language.Code)));
        }
        Localisation.LanguageCode = before;
        return found.GroupBy(button => (button.Name, button.Place)).Select(group => (
            group.Count() == Localisation.AllLanguages.Count
                ? group.Key.Name
                : $"{group.Key.Name} in {string.Join(", ", group.Select(button => button.Language))}",
            group.Key.Place));
    }

    /// <summary>The buttons that spend, and every locked postcard, which a tap anywhere on unlocks.</summary>
    private static IEnumerable<(string Name, SceneObject Object)> Spenders() => World.FindAll<cButton>()
        .Where(button => Spending.Contains(button.m_Button))
        .Select(button => (button.m_Button.ToString(), button.Object))
        .Concat(World.FindAll<cStoreItemCard>()
            .Select(card => ($"the postcard {card.m_StoreUnlockData.m_sID}", card.m_PanelPurchaseButton.Object)));

    private void Check(string change, Func<IEnumerable<(string Name, Rect Place)>> nextPage, params Rect[] pressed) =>
        Check(change, nextPage, pressed, offers: true);

    /// <param name="offers">Whether the next page should show something that spends; a check without it proves nothing.</param>
    private void Check(string change, Func<IEnumerable<(string Name, Rect Place)>> nextPage, Rect[] pressed, bool offers)
    {
        float finger = Finger * World.Find("UI")!.Require<Canvas>().Scale;
        var shown = nextPage().ToList();
        if (offers != shown.Count > 0)
            Faults.Add($"When {change}, the next page showed {(offers ? "nothing" : string.Join(", ", shown))} that spends.");
        foreach (Rect place in pressed)
        {
            var reach = new Rect(place.X - finger, place.Y - finger, place.Width + 2 * finger, place.Height + 2 * finger);
            Faults.AddRange(shown.Where(button => button.Place.Overlaps(reach))
                .Select(button =>
                    $"When {change}, {button.Name} at {Describe(button.Place)} came up under a tap on {Describe(place)}."));
        }
    }

    private static string Describe(Rect place)
    {
        float scale = World.Find("UI")!.Require<Canvas>().Scale;
        return $"({place.X / scale:0}..{place.Max.X / scale:0}, {place.Y / scale:0}..{place.Max.Y / scale:0})";
    }

    private static bool CanClick(eButton button) => HeadlessGame.ReachablePoint(button) != null;
}
