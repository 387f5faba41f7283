/*
 * Clicks the cheats and switches of the capture screen and checks their effect on the player's
 * record, the scene and the files on disk. The constructor opens the screen through the settings,
 * so each test starts with its buttons within reach. Page changes take time, so tests call
 * SettlePages before asking which pages are active. The two reset tests work on the device's real
 * data folder and include a restart, because what is left on disk matters as much as what is in
 * memory.
 */
namespace Puddlejumper.Tests;

/// <summary>The capture screen, opened from the developer page as a developer would.</summary>
public sealed class CaptureScreenTests : AtTheTitle
{
    /// <summary>
    /// Developer mode is set on the device through the base constructor, ahead of the clicks that
    /// need the developer-only button.
    /// </summary>
    public CaptureScreenTests()
        : base(device => device.DeveloperMode = true)
    {
        Game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        Game.ClickButtonWith<cDeveloperOnly>();
        Game.ClickButtonLabelled("Capture screen");
        Game.SettlePages();
    }

    private static string SaveFile => Main.SaveDataManager.GetFileName(Main.SaveDataComponentPlayer);

    /// <summary>
    /// The step is the largest power of ten not above the balance, but at least 10 for coins and 1
    /// for the premium currency. So 99 coins gain 10, 100 gain 100, and -5 becomes 5. The sum stops
    /// at the wallet's limit, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(eButton.CM_ADD_CURRENCY, -5, 5)]
    [InlineData(eButton.CM_ADD_CURRENCY, 99, 109)]
    [InlineData(eButton.CM_ADD_CURRENCY, 100, 200)]
    [InlineData(eButton.CM_ADD_CURRENCY, 99999, 109999)]
    [InlineData(eButton.CM_ADD_CURRENCY, 100000, 200000)]
    [InlineData(eButton.CM_ADD_PREMIUM_CURRENCY, 9, 10)]
    [InlineData(eButton.CM_ADD_PREMIUM_CURRENCY, 10, 20)]
    [InlineData(eButton.CM_ADD_PREMIUM_CURRENCY, 10000, 20000)]
    [InlineData(eButton.CM_ADD_CURRENCY, Limits.MaxWallet - 1, Limits.MaxWallet)]
    [InlineData(eButton.CM_ADD_PREMIUM_CURRENCY, Limits.MaxWallet, Limits.MaxWallet)]
    public void TheCheatsAddAStepThatGrowsWithTheBalanceAndSaveIt(eButton cheat, int before, int after)
    {
        bool coins = cheat == eButton.CM_ADD_CURRENCY;
        if (coins)
            Record.m_iCurrency = before;
        else
            Record.m_PremiumCurrency = before;
        // With the file gone beforehand, finding it after the click proves that the cheat itself
        // saved.
        File.Delete(Game.Device.Data.PathOf(SaveFile));

        Game.ClickButton(cheat);

        Assert.Equal(after, coins ? Record.m_iCurrency : Record.m_PremiumCurrency);
        Assert.True(File.Exists(Game.Device.Data.PathOf(SaveFile)));
        if (coins)
            Assert.Equal($"{after}", CoinsShown);
    }

    /// <summary>
    /// Three or four digits are doubled, so the 8 in "#F80" is 88 in hexadecimal, 136 of 255 or
    /// 0.533. The fourth digit or pair is alpha, and 80 there gives 128 of 255. The leading # is
    /// optional.
    /// </summary>
    [Theory]
    [InlineData("ff0000", 1f, 0f, 0f, 1f)]
    [InlineData("#ff0000", 1f, 0f, 0f, 1f)]
    [InlineData("#F80", 1f, 0.53333336f, 0f, 1f)]
    [InlineData("0F08", 0f, 1f, 0f, 0.53333336f)]
    [InlineData("00ff0080", 0f, 1f, 0f, 0.5019608f)]
    [InlineData("banana", 1f, 1f, 1f, 1f)]
    [InlineData("", 1f, 1f, 1f, 1f)]
    public void AColourTextColoursThePlainSeaAndWhatDoesNotParseIsWhite(string text, float r, float g, float b, float a)
    {
        Main.CM.WaterColorChanged(text);
        Assert.Equal(new Colour(r, g, b, a), Main.LevelManager.m_WaterMaterial_Off.Colour);
        // The panel beside the input previews the same colour, white included.
        Assert.Equal(new Colour(r, g, b, a), Main.CM.m_WaterColorPanel!.Colour);
    }

    [Fact]
    public void TheSeaAndSkySwitchToTheirPlainMaterialsWhichTheKeypadColours()
    {
        cLevelManager levels = Main.LevelManager;
        Game.ClickButton(eButton.CM_TOGGLE_WATER);
        Game.ClickButton(eButton.CM_TOGGLE_SKY);
        Assert.Same(levels.m_WaterMaterial_Off, Main.Water.m_Renderer.Material);
        Assert.Same(levels.m_SkyboxMaterial_Off, Lighting.Sky);
        Assert.True(Main.CM.m_ToggleWater_Disabled!.Active);
        // The colour input is open only while the plain sky is in use; otherwise the locked object
        // stands in its place.
        Assert.True(Main.CM.m_SkyColorInput!.ActiveInScene);
        Assert.False(Main.CM.m_SkyColorLocked!.ActiveInScene);

        // The sky's keypad is the later of the two, which is where a click on a shared label lands.
        foreach (string key in new[] { "F", "F", "0", "0", "0", "0" })
            Game.ClickButtonLabelled(key);
        // The six keys spell FF0000, which is pure red.
        Assert.Equal(new Colour(1, 0, 0), levels.m_SkyboxMaterial_Off.Colour);

        Game.ClickButton(eButton.CM_TOGGLE_WATER);
        Game.ClickButton(eButton.CM_TOGGLE_SKY);
        // The second click on each switch must bring back the very same material objects, not
        // copies of them.
        Assert.Same(levels.m_WaterMaterial_Day, Main.Water.m_Renderer.Material);
        Assert.Same(levels.m_SkyboxMaterial, Lighting.Sky);
        Assert.False(Main.CM.m_SkyColorInput.ActiveInScene);
    }

    [Fact]
    public void TheBarsGoAndComeBackAndTheEnvironmentReadOutFollowsItsSwitch()
    {
        ePage[] bars = [ePage.CURRENCY_BAR_V2_SCREEN, ePage.BONUS_BAR_SCREEN, ePage.LEVEL_BAR_SCREEN];
        Game.ClickButton(eButton.CM_TOGGLE_UI);
        Game.SettlePages();
        Assert.All(bars, page => Assert.False(Main.UIManager.IsPageActive(page)));
        Game.ClickButton(eButton.CM_TOGGLE_UI);
        Game.SettlePages();
        Assert.All(bars, page => Assert.True(Main.UIManager.IsPageActive(page)));

        Game.ClickButton(eButton.CM_TOGGLE_ENVIRONMENT_MODES);
        Assert.True(Main.LevelBar.m_EnvironmentModeDisplay.Object.Active);
        // The marker for the disabled state goes out as the read-out comes on, so the two must
        // never agree.
        Assert.False(Main.CM.m_ToggleEnvironmentModeDisplay_Disabled!.Active);
    }

    [Fact]
    public void SwitchingThePlaneOffTracksItOnScreenAndRestartsItOnItsSpawnPoint()
    {
        // Taken before the flight, as the place the plane is expected to return to.
        Vector3 spawn = Main.Player.Object.Position;
        Game.ClickButton(eButton.TOGGLE_CM);
        Game.FlyUntil(() => Main.Player.m_bTakenOff);
        // Shown directly, because the plane has to be in the air when the switch is clicked.
        Main.UIManager.ShowPage(ePage.C_M_SCREEN);

        Game.ClickButton(eButton.CM_TOGGLE_PLANE_MESH);
        Game.SettlePages();
        Assert.True(Main.Tracker.Tracking);
        Assert.True(Main.UIManager.IsPageActive(ePage.DEBUG_TRACKER_SCREEN));
        // Half a unit of slack allows for movement while the pages settle.
        Assert.InRange(Vector3.Distance(spawn, Main.Player.Object.Position), 0, 0.5f);
        // There are three markers but one plane to follow, so only the first is lit.
        Assert.Equal([true, false, false], Main.Tracker.m_Trackers.Select(marker => marker.Object.Active));

        Game.Run(2f);
        // The run in between gives the marker time to drift if it were not following. The
        // projected depth is dropped, and the marker may be up to 2 screen units off.
        Vector3 onScreen = Main.CameraManager.m_MainCamera.WorldToScreen(Main.Player.Object.Position);
        Vector2 marker = Main.Tracker.m_Trackers[0].ScreenPosition;
        Assert.InRange(Vector2.Distance(marker, new Vector2(onScreen.X, onScreen.Y)), 0, 2f);

        Game.ClickButton(eButton.CM_TOGGLE_PLANE_MESH);
        Game.SettlePages();
        Assert.False(Main.Tracker.Tracking);
        Assert.False(Main.UIManager.IsPageActive(ePage.DEBUG_TRACKER_SCREEN));
        Assert.All(Main.Tracker.m_Trackers, tracker => Assert.False(tracker.Object.Active));
    }

    [Fact]
    public void TheLevelButtonsStepThroughTheLevels()
    {
        Game.ClickButton(eButton.CM_ADD_LEVEL);
        Game.ClickButton(eButton.CM_ADD_LEVEL);
        Game.ClickButton(eButton.CM_MINUS_LEVEL);
        // Two steps up and one down from level 0.
        Assert.Equal(1, Record.GetLevel());
        Game.ClickButton(eButton.CM_MINUS_LEVEL);
        Game.ClickButton(eButton.CM_MINUS_LEVEL);
        // Two more steps down would reach -1, but the level stops at 0.
        Assert.Equal(0, Record.GetLevel());
    }

    [Fact]
    public void TheResetDeletesTheTopLevelFilesAndEveryPreferenceAndFollowsNoLink()
    {
        // The link targets live outside the data folder, so a reset that followed a link would
        // destroy something this test can see.
        string folder = Game.Device.Data.FullPath, outside = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Join(outside, "file.txt"), "keep");
            Directory.CreateDirectory(Path.Join(outside, "folder"));
            File.WriteAllText(Path.Join(outside, "folder", "inner.txt"), "keep");
            File.CreateSymbolicLink(Path.Join(folder, "link-to-file"), Path.Join(outside, "file.txt"));
            Directory.CreateSymbolicLink(Path.Join(folder, "link-to-folder"), Path.Join(outside, "folder"));
            File.WriteAllText(Path.Join(Game.Device.Data.Subfolder("kept"), "inside.txt"), "keep");
            // Makes sure there is a real save for the reset to delete.
            Assert.True(Main.SaveDataManager.TrySaveGame());
            Game.Device.Preferences.SetInt(PrivacyHelper.PrefsConsentKey, 1);

            Game.ClickButton(eButton.CM_RESET_DATA);

            // Links to files are listed here too, so the link itself must be gone although its
            // target survives below.
            Assert.Empty(Directory.GetFiles(folder));
            Assert.False(Game.Device.Preferences.HasKey(PrivacyHelper.PrefsConsentKey));
            Assert.True(File.Exists(Path.Join(folder, "kept", "inside.txt")));
            Assert.True(File.Exists(Path.Join(outside, "file.txt")));
            Assert.True(File.Exists(Path.Join(outside, "folder", "inner.txt")));

            // Nothing writes a record again in this run, not even the save on quit.
            Record.m_iCurrency = 1234;
            Main.SaveDataManager.SaveGame();
            Game.Device.Preferences.SetInt("LS_SESSION_COUNT", 5);
            // Looks at the folder between the quit and the next start, before the new run can
            // write files of its own.
            Game.Restart(whileStopped: () => Assert.Empty(Directory.GetFiles(folder)));
            Game.RunToTitle();
            // The balance set after the reset must not have reached the disk by any route.
            Assert.NotEqual(1234, Record.m_iCurrency);
        }
        finally
        {
            // The folder is not part of the game's own data, so it is removed here even when an
            // assertion fails.
            Directory.Delete(outside, recursive: true);
        }
    }

    /// <summary>
    /// On Linux, deleting a file needs write permission on its folder, so a read-only folder makes
    /// each deletion fail while the files stay readable.
    /// </summary>
    [LinuxFact]
    public void AFileThatWillNotGoIsLoggedAndTheRestStillGoWhileNothingIsSavedOverThem()
    {
        string folder = Game.Device.Data.FullPath;
        Assert.True(Main.SaveDataManager.TrySaveGame());
        Game.Device.Preferences.Save();
        // Taken after the save and the preferences are written, so that both are in the
        // comparison.
        Dictionary<string, string> before = ReadFiles(folder);
        Game.ExpectErrors("could not be");

        using (new ReadOnlyFolder(folder))
        {
            Game.ClickButton(eButton.CM_RESET_DATA);
            // One message for each file shows that the reset went on after the first failure.
            Assert.Equal(before.Count, Game.Logged.Count(entry => entry.Message.Contains("could not be deleted")));
            Assert.False(Game.Device.Preferences.HasKey(PrivacyHelper.PrefsConsentKey));
            Record.m_iCurrency = 1234;
            // The restart happens while the folder is still read-only, and the files must match
            // the snapshot taken before the reset.
            Game.Restart(whileStopped: () => Assert.Equal(before, ReadFiles(folder)));
        }
    }

    /// <summary>
    /// Keyed by path with the contents as hex text, so a missing, added or altered file makes two
    /// snapshots differ.
    /// </summary>
    private static Dictionary<string, string> ReadFiles(string folder) =>
        Directory.GetFiles(folder).ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
