using static GameEnums;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>
/// A press counts only where and when the player aimed it. A page that comes up after a tap, an advert that ends by itself, a
/// crash under a finger in flight, a panel that grows in or a card that turns under a double tap: a finger that was on its way
/// down presses nothing there, so a late or a double tap never starts an advert or spends what the player kept.
/// </summary>
public sealed class PageChangeTapTests : IDisposable
{
    private static readonly eButton[] Spending = PageLook.Spending;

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

    /// <summary>
    /// A finger's beat as the test pilot flies: a press of about 0.15 s and a rest of about 0.3 s. A finger that keeps its beat
    /// once the screen has changed taps again within it.
    /// </summary>
    private const float Beat = 0.45f;

    /// <summary>How long a finger goes on with what it was doing once the next page is up: about the time a person takes to react.</summary>
    private const float CarryOn = 0.4f;

    /// <summary>How often the places are tried while a change goes on.</summary>
    private const float Sweep = 0.1f;

    // The tallest and the widest screens that the game is laid out for, and the usual one between, under a banner or not, each
    // in some of the ten languages.
    private static readonly (int Width, int Height, bool Banner)[] Shapes =
    [
        (540, 1170, true), (540, 1170, false), (540, 960, true), (540, 960, false), (600, 800, true), (600, 800, false),
    ];

    public static TheoryData<string, int, int, bool> Rows()
    {
        var rows = new TheoryData<string, int, int, bool>();
        for (int i = 0; i < Localisation.AllLanguages.Count; i++)
        {
            var (width, height, banner) = Shapes[i % Shapes.Length];
            rows.Add(Localisation.AllLanguages[i].Code, width, height, banner);
        }
        return rows;
    }

    /// <summary>The ways from one page to the next that a finger can be caught out on, each walked in every row.</summary>
    private static readonly (string Name, Action<PageChangeTapTests> Walk)[] Paths =
    [
        ("a crash, its revival and its insurance", test => test.Crashes()),
        ("a landing, its unloading and its results", test => test.Landings()),
        ("adverts and the doors of the title", test => test.AdvertsAndDoors()),
        ("double taps on the upgrades", test => test.DoubleTaps()),
    ];

    private HeadlessGame Game { get; set; } = null!;
    private List<string> Faults { get; } = [];
    private HashSet<Button> Heard { get; } = [];
    private List<(Button Button, Rect Place)> Answered { get; } = [];

    private static cResultsScreen Results => Main.ResultsScreen;
    private static RunState Run => Main.PrototypeGameManager.m_CurrentState;
    private static cIncrementalButtons Upgrades => Main.TitleScreen.m_IncrementalButtons;

    [Fact]
    public void EveryButtonIsSortedAsSpendingOrNot()
    {
        Assert.Empty(Spending.Intersect(Harmless));
        Assert.Equal(Enum.GetValues<eButton>().Order(), Spending.Concat(Harmless).Order());
    }

    /// <summary>
    /// Drives the real game and presses where a finger could be while the pages change: where it pressed last, on every button
    /// that comes up, and for a crash over the whole screen. No button but the results' screen-wide target may answer such a
    /// press before it has settled, and a second quick tap on an upgrade may only buy it again at a price.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void NoPressCarriesOverOntoTheNextPage(string language, int width, int height, bool banner)
    {
        Start(language, width, height, banner);
        foreach (var (name, walk) in Paths)
        {
            try
            {
                walk(this);
                Game.Lift();
                Game.RunToTitle();
            }
            catch (PlaytestException lost) when (Faults.Count > 0)
            {
                // A press that was answered can take the game off the path; what answered it is the fault to report.
                Faults.Add(lost.Message);
            }
            Assert.True(Faults.Count == 0, $"In {language} at {width}x{height}, on {name}:\n{string.Join('\n', Faults)}");
        }
    }

    private void Crashes()
    {
        Game.GoToLevel(LevelSlot.Normal(1));

        // Wherever the finger was when the plane went down, it goes on tapping there through the revival and into the
        // insurance, while another keeps the beat where the page says to tap.
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Rect? noThanks = null;
        Probe("the plane crashed", () =>
        {
            Game.Lift();
            Game.RunUntil(() => Run == RunState.DEAD);
        }, ready: () => Run != RunState.DEAD || HeadlessGame.ReachablePoint(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV) != null,
            grid: true, rhythm: () => noThanks ??= TappedHint(Results.m_TapToContinue.Object));
        if (Run == RunState.DEAD)
            Game.ContinueToTitle();
        Game.RunToTitle();

        // The tap that cuts the revival short is the page's own; the next of the beat comes while the insurance grows in.
        Crash();
        Rect declined = TappedHint(Results.m_TapToContinue.Object) ?? throw new InvalidOperationException("No revival is offered.");
        Probe("the revival was cut short", () => Game.ClickAtOnce(declined.Centre),
            ready: () => HeadlessGame.ReachablePoint(eButton.GAMEOVER_CURRENCY_MULTIPLIER_RV) != null, pressed: declined);
        Rect tripled = Tap(Results.m_GameOverCurrencyMultiplierRVButton);
        Probe("the insurance was tripled", AdvertUp(Game.WatchAdvert), ready: AtTheTitle, pressed: tripled);

        // The revival's own video, back into the flight.
        Crash();
        Rect revived = Tap(Results.m_ContinueRVButton);
        Probe("the plane was revived", AdvertUp(Game.WatchAdvert), ready: () => Run == RunState.GAMEPLAY, pressed: revived, offers: false);
        Game.Lift();
        Game.RunUntil(() => Run == RunState.DEAD);
        Game.ContinueToTitle();

        // A challenge that the player has crashed on offers to skip it; the video that does so ends by itself.
        Game.GoToLevel(LevelSlot.First(eChallenges.LONG_HAUL));
        Crash();
        Game.RunUntil(() => Results.m_GameOverHolder.Active, 6);
        Rect accepted = Tap(Results.m_OkThanks);
        Probe("the challenge's insurance was taken", () => { }, ready: AtTheTitle, pressed: accepted);
        Rect skipped = Tap(ButtonFor(eButton.TITLE_SKIPLEVEL_RV));
        Probe("the video that skips the challenge ended", AdvertUp(Game.WatchAdvert), ready: AtTheTitle, pressed: skipped);
    }

    private void Landings()
    {
        // A level that a normal one follows, so that the title after it offers the upgrades.
        Game.GoToLevel(LevelSlot.Normal(2));
        Land();
        Rect hint = default;
        Probe("the tourists were unloaded by quick taps", () => hint = WaitForTheUnloading(),
            ready: () => Run != RunState.TOURISTS_EXITING && HeadlessGame.ReachablePoint(eButton.RESULTS_CONTINUE) != null,
            rhythm: () => hint, beat: 0.2f);
        Rect next = Tap(Results.m_ContinueButton);
        Probe("the results were left", () => { }, ready: AtTheTitle, pressed: next);

        Land();
        UnloadByTheHint();
        Rect retried = Tap(Results.m_RetryButton);
        Probe("the level was retried", () => { }, ready: AtTheTitle, pressed: retried);

        Game.GoToLevel(LevelSlot.FirstBonus);
        Land();
        UnloadByTheHint();
        Rect retriedForAVideo = Tap(Results.m_RetryRVButton);
        Probe("the bonus level was retried", AdvertUp(Game.WatchAdvert), ready: AtTheTitle, pressed: retriedForAVideo);
    }

    private void AdvertsAndDoors()
    {
        // From this run on, a player who has not paid sees interstitials.
        Main.SaveDataStats.IncreaseStat(cSaveDataComponent_Stats.eStats.COMPLETED_RUNS,
            Main.Config.m_nNumberOfRunsBeforeFirstInterstitial, overwrite: true);
        Game.GoToLevel(LevelSlot.Normal(2));
        if (Main.UIManager.m_AdBannerOpen)
        {
            // Past any block on interstitials that is running, so that the next is due.
            Game.Clock.Advance(AdvertLibrary.InterstitialGapSeconds);
            Land();
            UnloadByTheHint();
            Tap(Results.m_ContinueButton);
            Rect close = AdvertClose();
            Probe("the interstitial after the results was closed", CloseTheAdvert, ready: AtTheTitle, pressed: close);

            Game.Clock.Advance(AdvertLibrary.InterstitialGapSeconds);
            Game.FlyUntil(() => Main.Player.m_bTakenOff);
            Game.ClickButton(eButton.GAMEPLAY_PAUSE);
            Game.ClickButton(eButton.PAUSE_QUIT);
            close = AdvertClose();
            Probe("the interstitial on the way back from the pause was closed", CloseTheAdvert, ready: AtTheTitle, pressed: close);
        }

        if (Main.UIManager.m_AdBannerOpen)
        {
            // The store's dialog comes over the title, and the finger that cancelled it taps again where it was.
            Tap(ButtonFor(eButton.ADS_REMOVE));
            Game.RunUntil(() => HostDialogs.Current is { Kind: DialogKind.Purchase }, 4);
            Rect cancel = new DialogLayout(HostDialogs.Current!).Button(HostDialogs.Current!.CancelButton ?? 0);
            Probe("the removal of adverts was not bought", () => Game.AnswerDialog(HostDialogs.Current!.CancelButton ?? 0),
                ready: AtTheTitle, pressed: cancel);
        }

        Rect shop = Tap(Main.TitleScreen.m_ShopButton!);
        Probe("the shop was opened", () => { }, ready: () => HeadlessGame.ReachablePoint(eButton.CLOSE_SHOP) != null, pressed: shop);
        Rect shopVideo = Tap(ButtonFor(eButton.SHOP_PREMIUM_CURRENCY_RV));
        Probe("the shop's video was watched", AdvertUp(Game.WatchAdvert), ready: () => !Main.UIManager.IsTransitioning(), pressed: shopVideo);
        Rect closed = Tap(ButtonFor(eButton.CLOSE_SHOP));
        Probe("the shop was closed", () => { }, ready: AtTheTitle, pressed: closed);

        Rect store = Tap(ButtonFor(eButton.STORE_ENTER));
        Probe("the postcards were opened", () => { }, ready: () => HeadlessGame.ReachablePoint(eButton.STORE_LEAVE) != null,
            pressed: store);
        Rect storeVideo = Tap(ButtonFor(eButton.STORE_WATCH_VIDEO_AD));
        Probe("the postcards' video was watched", AdvertUp(Game.WatchAdvert), ready: () => !Main.UIManager.IsTransitioning(), pressed: storeVideo);
        Rect left = Tap(ButtonFor(eButton.STORE_LEAVE));
        Probe("the postcards were left", () => { }, ready: AtTheTitle, pressed: left);
    }

    /// <summary>Two quick taps on each upgrade: at a price twice, at a price as the card turns to a video, and on a video.</summary>
    private void DoubleTaps()
    {
        Game.GoToLevel(LevelSlot.Normal(2));
        Main.Incremental.m_nLockedRVChance = -1;
        Main.Incremental.m_nUpgradeButtonRVOnboarding = 0;
        foreach (cUpgradeButton card in new[] { Upgrades.m_Fuel, Upgrades.m_Agility, Upgrades.m_Currency })
        {
            // Coins for this card twice over: both taps buy it.
            Price(card, level: 1, coins: Upgrades.LevelToCost(1) * 2 + Upgrades.LevelToCost(2));
            Expect("at a price", (2, false), DoubleTap(card));

            // Coins for it once: the first tap buys, and the card offers the next level for a video under the finger.
            Price(card, level: 3, coins: Upgrades.LevelToCost(3) + Upgrades.LevelToCost(1));
            Expect("as it turned to a video offer", (1, false), DoubleTap(card));
            Assert.True(card.m_AdHolder.ActiveInScene, $"{card.m_UpgradeButton} did not turn to a video offer.");

            // On the video offer: its video ends by itself, and a tap soon after does not start another.
            Game.GoToLevel(LevelSlot.Normal(2));
            Tap(card.m_UpgradeButton);
            Rect place = Place(card.m_UpgradeButton);
            Game.WatchAdvert();
            Game.Run(0.2f);
            Game.ClickAtOnce(place.Centre);
            Game.Frame();
            if (HostDialogs.Current is not null)
                Faults.Add($"A tap 0.2 s after {card.m_UpgradeButton}'s video ended started another.");
            Game.RunToTitle();
        }
    }

    private void Expect(string when, (int Levels, bool Video) expected, (int Levels, bool Video) seen)
    {
        if (seen != expected)
            Faults.Add($"Two quick taps on an upgrade {when} bought {seen.Levels} levels{(seen.Video ? " and started a video" : "")}.");
    }

    /// <summary>Sets every upgrade but this one to its first level, this one to its own, and the wallet, and shows the title again.</summary>
    private void Price(cUpgradeButton card, int level, int coins)
    {
        var record = Main.SaveDataPlayer;
        (record.m_UpgradeLevel_Fuel, record.m_UpgradeLevel_Agility, record.m_UpgradeLevel_Currency) = (1, 1, 1);
        if (card == Upgrades.m_Fuel)
            record.m_UpgradeLevel_Fuel = level;
        else if (card == Upgrades.m_Agility)
            record.m_UpgradeLevel_Agility = level;
        else
            record.m_UpgradeLevel_Currency = level;
        record.m_iCurrency = coins;
        Game.GoToLevel(LevelSlot.Normal(2));
        Assert.True(card.m_CostHolder.ActiveInScene, $"{card.m_UpgradeButton} does not show its price.");
    }

    /// <summary>Taps a card twice within a beat, and says how many levels it rose and whether a video began.</summary>
    private (int Levels, bool Video) DoubleTap(cUpgradeButton card)
    {
        int before = Upgrades.TotalUpgradeCount();
        Rect place = Tap(card.m_UpgradeButton);
        Game.Run(0.1f);
        Game.ClickAtOnce(place.Centre);
        Game.Run(0.1f);
        bool video = HostDialogs.Current is not null;
        Game.RunToTitle();
        return (Upgrades.TotalUpgradeCount() - before, video);
    }

    private void Start(string language, int width, int height, bool banner)
    {
        Game = new HeadlessGame(new WorldOptions { ScreenWidth = width, ScreenHeight = height });
        Game.RunToTitle();
        Localisation.LanguageCode = language;
        // Enough to afford every upgrade, so that each card shows its live, spending face.
        Main.SaveDataPlayer.m_iCurrency = Main.SaveDataPlayer.m_PremiumCurrency = 1_000_000;
        if (!banner)
            Main.AdFrameworkManager.SetPaymentMade();
        Game.Run(0.2f);
        Assert.Equal(banner, Main.UIManager.m_AdBannerOpen);
    }

    /// <summary>
    /// Brings a change about, and presses at once and again every <see cref="Sweep"/> seconds, until the next page has been
    /// ready for <see cref="CarryOn"/>: where the finger pressed last, on every button that was not already there before the
    /// change, and with <paramref name="grid"/> over the whole screen. With <paramref name="rhythm"/> another finger keeps
    /// <paramref name="beat"/> on a place that the page asks it to tap. None of the buttons that came up may answer.
    /// </summary>
    /// <param name="offers">Whether something that spends should come up; a change without one proves nothing.</param>
    private void Probe(string change, Action bringAbout, Func<bool> ready, Rect? pressed = null, bool grid = false,
        Func<Rect?>? rhythm = null, float beat = Beat, bool offers = true)
    {
        var before = Reachable().ToDictionary(button => button, button => button.Rect.ScreenBounds);
        Listen();
        Answered.Clear();
        var offered = new HashSet<string>();

        bringAbout();
        float readyAt = float.PositiveInfinity, nextBeat = 0;
        for (float time = 0; time < readyAt + CarryOn; time += Sweep)
        {
            if (time > 20)
            {
                Faults.Add($"When {change}, the next page did not come.");
                break;
            }
            // What spends first, as a finger that lands on it would spend before anything else took the page away.
            var fresh = Reachable().Where(button => !before.TryGetValue(button, out Rect was) || was != button.Rect.ScreenBounds)
                .OrderBy(button => Spends(button) == null).ToList();
            offered.UnionWith(fresh.Select(Spends).OfType<string>());
            IEnumerable<Vector2> places = fresh.Select(button => button.Rect.ScreenBounds.Centre);
            if (pressed is { } last)
                places = places.Append(last.Centre);
            if (grid)
                places = places.Concat(Grid());
            foreach (Vector2 place in places.ToList())
                PressNow(place);

            if (time >= nextBeat && rhythm?.Invoke() is { } tapped)
            {
                Game.ClickAtOnce(tapped.Centre);
                nextBeat = time + beat;
            }
            if (float.IsPositiveInfinity(readyAt) && ready())
                readyAt = time;
            Game.Run(Sweep);
        }

        // A button that was there, where it is, before the change may take a second tap: it was aimed at.
        foreach (Button button in Answered.Where(answer => !before.TryGetValue(answer.Button, out Rect was) || was != answer.Place)
            .Select(answer => answer.Button).Distinct())
        {
            string name = button.Object.Get<cButton>()?.m_Button.ToString() ?? button.Object.Name;
            Faults.Add($"When {change}, {name}{(Spends(button) != null ? ", which spends," : "")} answered a press that began before it had settled.");
        }
        if (offers && offered.Count == 0)
            Faults.Add($"When {change}, nothing that spends came up, so the presses proved nothing.");
    }

    /// <summary>A press and a lift at one moment, with no time passing between: it is made before anything has moved on.</summary>
    private void PressNow(Vector2 place)
    {
        // A press on the page's screen-wide target counts by design; a press on nothing would start a flight from the title.
        if (WidgetEvents.ButtonAt(place) is not { AnswersEveryPress: false } || HostDialogs.Current is not null)
            return;
        Game.Session.Press(place);
        Game.Frame(0);
        Game.Session.Release(place);
        Game.Frame(0);
    }

    /// <summary>Where a finger could be in flight: a grid over the screen.</summary>
    private static IEnumerable<Vector2> Grid()
    {
        const int Columns = 6, Rows = 10;
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
                yield return Screen.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
        }
    }

    /// <summary>Hears every button's answer, that of buttons made since included.</summary>
    private void Listen()
    {
        foreach (Button button in World.FindAll<Button>(includeInactive: true).Where(Heard.Add))
        {
            if (!button.AnswersEveryPress)
                button.Clicked += () => Answered.Add((button, button.Rect.ScreenBounds));
        }
    }

    /// <summary>The buttons that a click at their middle would reach now: none while a dialog of the host covers the game.</summary>
    private static IEnumerable<Button> Reachable() => World.FindAll<Button>()
        .Where(button => HostDialogs.Current is null && WidgetEvents.Enabled && button.Interactable && button.IsActiveAndEnabled
            && WidgetEvents.ButtonAt(button.Rect.ScreenBounds.Centre) == button);

    /// <summary>The name of what a button spends on, if it spends: coins, diamonds, a purchase or an advert that the player chose.</summary>
    private static string? Spends(Button button)
    {
        if (button.Object.Get<cButton>() is { } dispatch && Spending.Contains(dispatch.m_Button))
            return dispatch.m_Button.ToString();
        return World.FindAll<cStoreItemCard>().FirstOrDefault(card => card.m_PanelPurchaseButton.Object == button.Object
            || card.m_CurrencyButton.Object == button.Object || card.m_VideoButton.Object == button.Object) is { } postcard
            ? $"the postcard {postcard.m_StoreUnlockData.m_sID}"
            : null;
    }

    private void Crash()
    {
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Game.Lift();
        Game.RunUntil(() => Run == RunState.DEAD);
        Game.RunUntil(() => HeadlessGame.Answers(eButton.RESULTS_CONTINUE_RV), 3);
    }

    /// <summary>Waits for the advert that was asked for, which covers everything, and hands back what ends it.</summary>
    private Action AdvertUp(Action end)
    {
        Game.RunUntil(() => HeadlessGame.AdvertIsShowing, 2);
        return end;
    }

    private void CloseTheAdvert() => Game.AnswerDialog(0);

    /// <summary>Where the close control of the advert that is showing, or about to, lies.</summary>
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

    private Rect WaitForTheUnloading()
    {
        Game.RunUntil(() => Results.m_TapToUnloadText.ActiveInScene, 4);
        return TappedHint(Results.m_TapToUnloadText) ?? throw new InvalidOperationException("No unloading is asked for.");
    }

    /// <summary>Taps the tourists out where the hint says.</summary>
    private void UnloadByTheHint()
    {
        Rect hint = WaitForTheUnloading();
        while (Run == RunState.TOURISTS_EXITING)
        {
            Game.Click(hint.Centre);
            Game.Run(0.2f);
        }
    }

    /// <summary>Clicks the middle of a button as a player does, once it answers, and returns its rectangle.</summary>
    private Rect Tap(SceneObject button)
    {
        Game.RunUntil(() => button.ActiveInScene && button.Require<Button>().IsSettled
            && WidgetEvents.ButtonAt(Place(button).Centre) == button.Require<Button>(), 4, $"{button} to answer");
        Rect place = Place(button);
        Game.Click(place.Centre);
        return place;
    }

    private static Rect Place(SceneObject button) => button.Require<WidgetRect>().ScreenBounds;

    private static SceneObject ButtonFor(eButton id) => World.FindAll<cButton>().Single(button => button.m_Button == id).Object;

    /// <summary>The text that invites a tap on the screen-wide target: where a player taps it.</summary>
    private static Rect? TappedHint(SceneObject hint) => hint.ActiveInScene ? hint.Require<WidgetRect>().ScreenBounds : null;

    private bool AtTheTitle() => Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN && !Main.UIManager.IsTransitioning()
        && HostDialogs.Current is null;

    public void Dispose() => Game?.Dispose();
}
