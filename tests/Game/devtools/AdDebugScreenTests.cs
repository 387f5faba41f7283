/*
 * Opens the ad debug screen from the frame rate overlay, reports shown and failed adverts to it
 * directly, and reads back its title, rows and colours. The constructor leaves every test on the
 * interstitials panel, so a test about videos has to toggle first. The last theory borrows one of
 * the screen's rows to check how a row formats and colours its value.
 */
namespace Puddlejumper.Tests;

public sealed class AdDebugScreenTests : AtTheTitle
{
    private static readonly Colour Green = new(0, 1, 0), Red = new(1, 0, 0);

    public AdDebugScreenTests()
    {
        Main.UIManager.ShowPage(ePage.FRAMERATE_OVERLAY_SCREEN);
        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_ENTER);
        Game.SettlePages();
    }

    private static cDebugAdLocationScreen Screen => Main.AdLocationsScreen;

    private static string Title => Screen.m_PanelTitle!.m_Text!.Text;

    [Fact]
    public void TheToggleSwitchesBetweenThePanelsAndTheButtonOffersTheOther()
    {
        // Entering the screen hides the overlay it was opened from, and leaving it at the end
        // brings the overlay back.
        Assert.False(Main.UIManager.IsPageActive(ePage.FRAMERATE_OVERLAY_SCREEN));
        Assert.Equal((true, "", Green), (Screen.m_InterstitialContentHolder!.Active, Screen.m_LastReason!.m_Value!.Text,
            Screen.m_LastReason.m_Value.Colour));

        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        // The title names the panel on show, while the button names the one it would switch to.
        Assert.Equal(("---Videos---", "Interstitials", true, false), (Title, Screen.m_ButtonText!.Text,
            Screen.m_VideosContentHolder!.Active, Screen.m_InterstitialContentHolder.Active));

        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        Assert.Equal(("---Interstitials---", "Videos", false, true), (Title, Screen.m_ButtonText.Text,
            Screen.m_VideosContentHolder.Active, Screen.m_InterstitialContentHolder.Active));

        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_LEAVE);
        Game.SettlePages();
        Assert.True(Main.UIManager.IsPageActive(ePage.FRAMERATE_OVERLAY_SCREEN));
    }

    [Fact]
    public void AFailureKeepsTheLastPlacementAndShowsItsReasonInRed()
    {
        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        Screen.OnShowVideo("Revive");
        Screen.FailedVideo("No fill");
        // The failure replaces only the reason; the placement from the show before it stays.
        Assert.Equal(("Revive", "No fill", Red), Shown());
        Screen.OnShowVideo("DoubleReward");
        Assert.Equal(("DoubleReward", "YES", Green), Shown());

        // What happens to interstitials shows only on their panel.
        Screen.FailedInterstitlial("Blocked");
        Assert.Equal(("DoubleReward", "YES", Green), Shown());
        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        // The failure was remembered while the videos panel was open. The placement is empty
        // because no interstitial had been shown.
        Assert.Equal(("", "Blocked", Red), Shown());

        // Both panels write to the same two rows, so this reads whichever panel is current.
        static (string, string, Colour) Shown() =>
            (Screen.m_LastLocation!.m_Value!.Text, Screen.m_LastReason!.m_Value!.Text, Screen.m_LastReason.m_Value.Colour);
    }

    [Fact]
    public void WithoutTheScreenTheToggleOnlyWarns()
    {
        // Kept aside because the static property reads Main, which is about to hold null.
        cDebugAdLocationScreen screen = Screen;
        Main.AdLocationsScreen = null!;
        Game.ClickButton(eButton.DEBUG_AD_LOCATIONS_TOGGLE);
        Assert.Contains(Game.Logged, entry => entry.Message == "Consider adding the AdLocationScreen to the UIManager");
        // The click must leave the detached screen on its first panel as well as log the warning.
        Assert.True(screen.m_bShowingInterstitials);
    }

    /// <summary>
    /// The mark itself counts as met: 30 against 30 is green, 29.9 is red.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f, true)]
    [InlineData(29.9f, 30f, false)]
    public void ARowIsGreenWhenItsValueMeetsTheMark(float current, float required, bool green)
    {
        cDebugFPSScreenItem row = Screen.m_LastLocation!;
        row.SetValue(3, 5);
        row.CheckRules(current, required);
        Assert.Equal(("3/5", green ? Green : Red), (row.m_Value!.Text, row.m_Value.Colour));
        row.SetYellow();
        Assert.Equal(new Colour(1, 0.92156863f, 0.015686275f), row.m_Value.Colour);

        // A row without a text to write to must accept both calls without throwing.
        var bare = new cDebugFPSScreenItem();
        bare.SetValue(7);
        bare.CheckRules(false);
    }
}
