using static GameEnums;
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

/// <summary>
/// Walks the pages that a player meets, on every shape of screen that the game is laid out for and in every language, and
/// holds each to the look: no label below a legible size, and no button over anything else that is drawn.
/// </summary>
public class PageLayoutTests
{
    public static TheoryData<int, int, bool> Shapes => new()
    {
        // The tallest and the widest screens that the game is laid out for, and the usual one between, under a banner or not.
        { 540, 1170, true }, { 540, 1170, false }, { 540, 960, true }, { 540, 960, false },
        { 600, 800, true }, { 600, 800, false },
    };

    private HeadlessGame Game { get; set; } = null!;
    private List<(string Fault, string Language)> Found { get; } = [];

    /// <summary>Each language in turn from its title on, so that what the pages write themselves is in it too.</summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void NoLabelIsSmallAndNoButtonLiesOverAnythingElseOnAnyPage(int width, int height, bool banner)
    {
        using var game = Game = new HeadlessGame(new WorldOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunToTitle();
        // Enough for every upgrade and offer to show its live face, in as many figures as a long game brings, and a bonus level
        // earned, whose button says so.
        var record = Main.SaveDataPlayer;
        (record.m_iCurrency, record.m_PremiumCurrency, record.m_BonusProgress) = (128_450, 999, 99);
        if (!banner)
            Main.AdFrameworkManager.SetPaymentMade();

        foreach (Language language in Localisation.AllLanguages)
        {
            Localisation.LanguageCode = language.Code;
            Walk();
        }

        var faults = Found.GroupBy(found => found.Fault, found => found.Language).Select(group => $"{group.Key} in "
            + (group.Count() == Localisation.AllLanguages.Count ? "every language" : string.Join(", ", group)));
        Assert.True(Found.Count == 0, $"On a screen of {width} by {height}:\n" + string.Join('\n', faults));
    }

    private void Walk()
    {
        HeadlessGame game = Game;
        // A normal level's title with its upgrades, the first, each kind of challenge and a bonus level.
        var titles = LevelSlot.All.DistinctBy(slot => (slot.Challenge, slot.Bonus is null)).Prepend(LevelSlot.Normal(2));
        foreach (LevelSlot slot in titles)
        {
            game.GoToLevel(slot);
            Check($"the title of {slot.Name}");
        }

        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Check("the settings");
        game.PressBack();

        game.GoToLevel(LevelSlot.Normal(1));
        game.FlyUntil(() => Main.Player.m_bTakenOff);
        game.Lift();
        game.RunUntil(() => Main.PrototypeGameManager.m_CurrentState == RunState.DEAD);
        Check("the revival");
        game.Click(Pilot.TouchPoint);
        Check("the insurance");
        game.ContinueToTitle();

        game.GoToLevel(LevelSlot.Normal(1));
        Assert.True(game.Fly().Finished);
        game.Unload();
        game.RunUntil(() => HeadlessGame.ReachablePoint(eButton.RESULTS_CONTINUE) != null, 8);
        Check("the results");
        game.ContinueToTitle();
    }

    /// <summary>Lets the page come to rest, then looks at it.</summary>
    private void Check(string page)
    {
        Game.SettlePages();
        Game.Run(1.5f);
        Found.AddRange(PageLook.Faults().Select(fault => ($"On {page}, {fault}", Localisation.LanguageCode)));
    }
}
