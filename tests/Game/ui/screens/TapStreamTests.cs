using static GameEnums;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>
/// A hurried finger keeps its rhythm from the flight through the crash or the landing, the pages that answer any tap, and the
/// title, and on for a while: it presses no button on a page it was already tapping when the page came up, so it spends
/// nothing, changes nothing and starts no advert. Once it pauses, an aimed tap answers at once, and a double tap buys twice.
/// </summary>
public sealed class TapStreamTests : IDisposable
{
    /// <summary>Holds and gaps of a hurried finger, from a quick flutter to a slow beat.</summary>
    private static readonly (float Hold, float Gap)[] Rhythms = [(0.1f, 0.2f), (0.14f, 0.42f), (0.2f, 0.4f), (0.3f, 0.6f)];

    public enum Path { Crash, Landing, Challenge }

    /// <summary>Where the finger keeps its rhythm: the hand that says where to hold, each upgrade, or all over the screen.</summary>
    public enum Place { Hand, Fuel, Agility, Income, Skip, Grid }

    private const float PlayOn = 10;

    private HeadlessGame Game { get; set; } = null!;
    private List<string> Faults { get; } = [];
    private HashSet<Button> Heard { get; } = [];

    // Once the player has paused and aimed at the results' way on, the taps that follow may press what was on that page.
    private bool aimed;

    private static RunState Run => Main.PrototypeGameManager.m_CurrentState;
    private static cIncrementalButtons Upgrades => Main.TitleScreen.m_IncrementalButtons;

    public static TheoryData<Path, Place, float, float> Rows()
    {
        var rows = new TheoryData<Path, Place, float, float>();
        foreach (var (hold, gap) in Rhythms)
        {
            foreach (Path path in Enum.GetValues<Path>())
            {
                Place[] places = path == Path.Challenge ? [Place.Hand, Place.Skip, Place.Grid]
                    : [Place.Hand, Place.Fuel, Place.Agility, Place.Income, Place.Grid];
                foreach (Place place in places)
                    rows.Add(path, place, hold, gap);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void AStreamOfTapsFromTheFlightSpendsNothing(Path path, Place place, float hold, float gap)
    {
        Start(path);
        var finger = new Rhythm(Game, hold, gap, Places(place));
        var before = (Coins: Main.SaveDataPlayer.m_iCurrency, Diamonds: Main.SaveDataPlayer.m_PremiumCurrency,
            Upgrades: Upgrades.TotalUpgradeCount());
        Listen();

        // The finger takes off by the hand's hint and keeps its rhythm, or the pilot brings the plane down on the runway and the
        // finger's rhythm takes over at once.
        if (path == Path.Landing)
        {
            Game.FlyUntil(() => false);
            Game.Lift();
        }
        else
        {
            var takeOff = new Rhythm(Game, hold, gap, [Centre(Main.TitleScreen.m_TapToStartText.Object)]);
            Drive(takeOff, until: () => Main.UIManager.IsPageActive(ePage.HUD_SCREEN, true), limit: 5, "the flight");
            finger.Follow(takeOff);
        }
        if (path == Path.Landing)
        {
            // The results' way on is a button: the stream presses nothing there however long it goes on, and the player who
            // pauses and taps it goes on tapping.
            Drive(finger, until: () => HeadlessGame.ReachablePoint(eButton.RESULTS_CONTINUE) != null, limit: 60, "the results");
            Drive(finger, until: () => false, limit: 3, "");
            finger.Stop();
            aimed = true;
            Game.ClickButton(eButton.RESULTS_CONTINUE);
            // A double tap on the way on, and the same rhythm as before once the results have gone.
            finger.Instead = () => Main.UIManager.IsPageActive(ePage.RESULTS_SCREEN, true)
                ? HeadlessGame.ReachablePoint(eButton.RESULTS_CONTINUE) : null;
        }
        // A stream that keeps landing on a button of the insurance presses nothing there, so the player taps where the page
        // asks, and goes on tapping.
        for (int tries = 0; tries < 8 && !AtTheTitle(); tries++)
        {
            Drive(finger, until: AtTheTitle, limit: 10, "");
            if (Run == RunState.DEAD && Main.ResultsScreen.m_GameOverHolder.ActiveInScene)
            {
                finger.Stop();
                Game.ClickAtOnce(Screen.Size * new Vector2(0.5f, 0.08f));
            }
        }
        if (!AtTheTitle())
            Faults.Add($"The stream did not reach the title after the {path.ToString().ToLowerInvariant()}; the run is in {Run}.");
        Drive(finger, until: () => false, limit: PlayOn, "");

        long coins = Main.SaveDataPlayer.m_iCurrency, diamonds = Main.SaveDataPlayer.m_PremiumCurrency;
        if (coins < before.Coins || diamonds < before.Diamonds)
            Faults.Add($"It spent: coins {before.Coins} -> {coins}, diamonds {before.Diamonds} -> {diamonds}.");
        if (Upgrades.TotalUpgradeCount() != before.Upgrades)
            Faults.Add($"It changed the upgrades: {before.Upgrades} -> {Upgrades.TotalUpgradeCount()} levels.");
        Assert.True(Faults.Count == 0,
            $"A stream of {hold} s holds and {gap} s gaps at {place}, through a {path}:\n{string.Join('\n', Faults.Distinct())}");
    }

    /// <summary>
    /// The other side: once the stream stops, every button on the title answers within the pause of the last lift, and an aimed
    /// double tap on a price buys twice.
    /// </summary>
    [Fact]
    public void OnceTheFingerPausesAnAimedTapAnswersAndADoubleTapBuysTwice()
    {
        Start(Path.Crash);
        Main.SaveDataPlayer.m_iCurrency = 1_000_000;
        Game.GoToLevel(LevelSlot.Normal(5));
        var finger = new Rhythm(Game, 0.14f, 0.42f, [Centre(Upgrades.m_Agility.m_UpgradeButton)]);
        Drive(finger, until: () => false, limit: 3, "");
        finger.Stop();
        float lifted = Time.UnscaledNow;

        var buttons = World.FindAll<Button>().Where(button => button.Interactable && button.IsActiveAndEnabled && !button.AnswersEveryPress
            && WidgetEvents.ButtonAt(button.Rect.ScreenBounds.Centre) == button).ToList();
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.False(button.IsSettled, $"{button.Object.Name} would answer the stream."));
        while (!buttons.TrueForAll(button => button.IsSettled) && Time.UnscaledNow - lifted < 2 * TapStream.PauseSeconds)
            Game.Frame();
        float waited = Time.UnscaledNow - lifted;
        Assert.True(waited <= TapStream.PauseSeconds + 2 * HeadlessGame.FrameSeconds, $"The buttons answered {waited} s after the lift; "
            + $"not yet: {string.Join(", ", buttons.Where(button => !button.IsSettled).Select(button => button.Object.Name))}.");

        int levels = Upgrades.TotalUpgradeCount();
        Vector2 agility = Centre(Upgrades.m_Agility.m_UpgradeButton);
        Game.ClickAtOnce(agility);
        Game.Run(0.1f);
        Game.ClickAtOnce(agility);
        Assert.Equal(levels + 2, Upgrades.TotalUpgradeCount());
    }

    /// <summary>The insurance's own button does what a tap beside it does, so it banks as soon, in its first half second.</summary>
    [Fact]
    public void TheInsurancesOwnButtonBanksInItsFirstHalfSecond()
    {
        Start(Path.Crash);
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        Game.Lift();
        Game.RunUntil(() => Run == RunState.DEAD);
        Game.ClickAtOnce(Screen.Size * new Vector2(0.5f, 0.08f));
        Game.RunUntil(() => Main.ResultsScreen.m_OkThanks.ActiveInScene);
        long coins = Main.SaveDataPlayer.m_iCurrency;

        // Well within the half second that any other button would take to settle.
        Game.Run(0.25f);
        Assert.Equal(Main.ResultsScreen.m_OkThanks.Require<Button>(), WidgetEvents.ButtonAt(Centre(Main.ResultsScreen.m_OkThanks)));
        Game.ClickAtOnce(Centre(Main.ResultsScreen.m_OkThanks));
        Assert.True(Main.SaveDataPlayer.m_iCurrency > coins, "\"OK, thanks\" did not bank the insurance as it showed.");
    }

    /// <summary>Runs the game with the finger keeping its rhythm, and notes what answered it, until something is so.</summary>
    private void Drive(Rhythm finger, Func<bool> until, float limit, string what)
    {
        for (float time = 0; !until(); time += HeadlessGame.FrameSeconds)
        {
            if (time > limit)
            {
                if (what != "")
                    Faults.Add($"The stream did not reach {what} in {limit} s; the run is in {Run}.");
                return;
            }
            if (HostDialogs.Current is { } dialog)
            {
                Faults.Add($"A {dialog.Kind} dialog came up in {Main.GameManager.m_State}.");
                Game.RunToTitle();
            }
            Listen();
            finger.Step();
            Game.Frame();
        }
    }

    private void Start(Path path)
    {
        Game = new HeadlessGame(new WorldOptions { ScreenWidth = 540, ScreenHeight = 960 });
        Game.RunToTitle();
        // The hurried player of the report: some upgrades at a price, some not, and videos on offer.
        Main.SaveDataPlayer.m_iCurrency = 874;
        Main.Incremental.m_nUpgradeButtonRVOnboarding = 0;
        // A crash comes back to the same title; a landing goes on to the next, so it lands on one that a normal level follows.
        Game.GoToLevel(path switch
        {
            Path.Challenge => LevelSlot.First(eChallenges.LONG_HAUL),
            Path.Landing => LevelSlot.Normal(4),
            _ => LevelSlot.Normal(5),
        });
    }

    private List<Vector2> Places(Place place)
    {
        // The title's own places are found before the flight takes the page away.
        return place switch
        {
            Place.Hand => [Centre(Main.HUD.m_FingerAnimator.Object)],
            Place.Fuel => [Centre(Upgrades.m_Fuel.m_UpgradeButton)],
            Place.Agility => [Centre(Upgrades.m_Agility.m_UpgradeButton)],
            Place.Income => [Centre(Upgrades.m_Currency.m_UpgradeButton)],
            Place.Skip => [Centre(World.FindAll<cButton>(includeInactive: true).Single(button => button.m_Button == eButton.TITLE_SKIPLEVEL_RV).Object)],
            _ => [.. Grid()],
        };
    }

    /// <summary>A grid over the screen, walked a tap at a time, as a finger that lands wherever it falls.</summary>
    private static IEnumerable<Vector2> Grid()
    {
        const int Columns = 5, Rows = 8;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
                yield return Screen.Size * new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
        }
    }

    private static Vector2 Centre(SceneObject widget) => widget.Require<WidgetRect>().ScreenBounds.Centre;

    /// <summary>Hears every button but the screen-wide targets: none of them may answer the stream.</summary>
    private void Listen()
    {
        foreach (Button button in World.FindAll<Button>(includeInactive: true).Where(Heard.Add))
        {
            button.Clicked += () =>
            {
                if (!button.AnswersEveryPress && !(aimed && Main.UIManager.IsPageActive(ePage.RESULTS_SCREEN, true)))
                    Faults.Add($"{button.Object.Get<cButton>()?.m_Button.ToString() ?? button.Object.Name} answered the stream in {Main.GameManager.m_State}.");
            };
        }
    }

    private bool AtTheTitle() => Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN && !Main.UIManager.IsTransitioning()
        && HostDialogs.Current is null;

    public void Dispose() => Game?.Dispose();

    /// <summary>A finger that presses for a hold and lifts for a gap, over and over, at one place or at each in turn.</summary>
    private sealed class Rhythm(HeadlessGame game, float hold, float gap, List<Vector2> places)
    {
        private float phase;
        private bool down;
        private int next;

        /// <summary>Where to tap for now, if somewhere else than the beat's own places.</summary>
        public Func<Vector2?>? Instead { get; set; }

        public void Step()
        {
            phase -= HeadlessGame.FrameSeconds;
            if (phase > 0)
                return;
            Vector2 place = Instead?.Invoke() ?? places[next % places.Count];
            if (down)
            {
                game.Session.Release(place);
                next++;
            }
            else
            {
                game.Session.Move(place);
                game.Session.Press(place);
            }
            down = !down;
            phase += down ? hold : gap;
        }

        /// <summary>Goes on where another finger's beat left off.</summary>
        public void Follow(Rhythm other) => (phase, down) = (other.phase, other.down);

        public void Stop()
        {
            if (down)
                game.Session.Release(places[next % places.Count]);
            down = false;
            game.Frame();
        }
    }
}
