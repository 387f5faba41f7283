/*
 * Checks the game's services one at a time: the deferred queue, settings, connection, safe area,
 * alerts, test cohorts, quality, haptics and sharing. Most tests start a game that holds just the
 * component under test, set up the device before it starts, and then read the result from the
 * device or from Main. The haptics test starts the full game instead, because it needs the
 * player's save data. Games are disposed at the end of each test, or earlier where a second one
 * follows.
 */
using static cQualityManager;
using static iOSHapticFeedback;

namespace Puddlejumper.Tests;

public sealed class FrameworkTests
{
    [Fact]
    public void DeferredActionsRunInOrderOnTheNextFrameEvenAfterOneThrows()
    {
        using var game = CoreWorld.With(() => [new ZabrinManager()]);
        // The thrown error is reported and not swallowed, so it has to be announced before it
        // happens.
        game.ExpectErrors("on purpose");
        var ran = new List<string>();
        void Note(string name) => ran.Add($"{name}{Time.Frame}");

        ZabrinManager.DoLater(() => Note("a"));
        ZabrinManager.DoLater(() => throw new InvalidOperationException("on purpose"));
        // The inner action is queued while the queue is being run in frame 1, so it waits for
        // frame 2 instead of joining the same round.
        ZabrinManager.DoLater(() => ZabrinManager.DoLater(() => Note("c")));
        ZabrinManager.DoLater(() => Note("b"));
        game.Run(0.1f);

        // Each entry is a name and the frame it ran in.
        Assert.Equal(["a1", "b1", "c2"], ran);
    }

    [Fact]
    public void TheManagerPublishesItsSettingsClosesItsRegistryAndPollsTheConnection()
    {
        // The list is read as pairs of key and value: a is no, b is true, a is True, and c has no
        // value. The later a wins, only the exact spelling True sets a flag, and the unpaired c
        // stays unset.
        using var game = CoreWorld.With(() => [new ZabrinManager { serializedSettings = ["a", "no", "b", "true", "a", "True", "c"] }]);
        Assert.Equal([true, false, false], "abc".Select(key => ZabrinManager.IsFlagSet(key.ToString())));
        Assert.NotNull(World.Find("PrivacyHelper")?.Get<PrivacyHelper>());
        // Components may be registered only before the manager has started.
        Assert.Throws<InvalidOperationException>(() => ZabrinManager.AddComponentOnStart<cOnEnable>(null));

        var changes = new List<(Reachability, bool)>();
        ZabrinManager.PolledReachabilityChanged += (now, wasNotReachable) => changes.Add((now, wasNotReachable));
        game.Run(2.9f);
        // The connection counts as not reachable until the first poll, which has not happened
        // after 2.9 seconds.
        Assert.Empty(changes);
        game.Run(4f);
        game.Device.Network.Reachability = Reachability.ViaCarrierData;
        game.Run(3f);
        // The first poll reports the network that was there from the start as a change from not
        // reachable. The second change goes from one network to another, so its flag is false.
        Assert.Equal([(Reachability.ViaLocalNetwork, true), (Reachability.ViaCarrierData, false)], changes);
    }

    [Fact]
    public void TheSafeAreaFollowsTheCutoutAndWhatTheGameAsksFor()
    {
        using var game = CoreWorld.With(() => [new ZabrinManager()], device => device.Display.HasCutout = true);
        var tops = new List<float>();
        PlatformUtils.SafeAreaChanged += insets => tops.Add(insets.Top);
        void Cutout(int top) => game.Device.Display.SafeInsets = new DisplayInsets(top, 0, 0, 0);

        Cutout(0);
        Cutout(10);
        Cutout(60);
        PlatformUtils.UpdateSoftSafeArea(top: 100);
        Cutout(60);

        // The top is the largest of the cutout, a twentieth of the height and what the game asked
        // for, and listeners hear only of changes. So 0 gives the twentieth, 10 changes nothing,
        // 60 and 100 each take over, and the last 60 stays hidden below the 100.
        Assert.Equal([Screen.Height / 20, 60, 100], tops);
    }

    /// <summary>
    /// The columns are the type, the index of the button pressed, and how often the store and the
    /// settings must open. A forced update opens the store even for button 0, and a standard
    /// message opens nothing.
    /// </summary>
    [Theory]
    [InlineData(PelApp.eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION, 0, 0, 0)]
    [InlineData(PelApp.eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION, 1, 1, 0)]
    [InlineData(PelApp.eNativeMessageType.NATIVE_MESSAGE_FORCE_UPDATE_VERSION, 0, 1, 0)]
    [InlineData(PelApp.eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS, 1, 0, 1)]
    [InlineData(PelApp.eNativeMessageType.NATIVE_MESSAGE_STANDARD, 1, 0, 0)]
    public void AnAlertActsOnItsAnswer(PelApp.eNativeMessageType type, int button, int linksOpened, int settingsOpened)
    {
        using var game = CoreWorld.With(() => [new ZabrinManager { serializedAppIdentifier = "app" }, new PelApp()]);
        Main.PelApp.ShowNativeAlert(type, "Title", "Message", "No", "Yes");
        // Back must not close the alert, so it is still showing when the answer comes.
        game.PressBack();
        Assert.True(Main.PelApp.IsShowingNativeMessage());

        game.AnswerDialog(button);

        Assert.False(Main.PelApp.IsShowingNativeMessage());
        Assert.Equal(Enumerable.Repeat("https://store.example.com/open?id=app", linksOpened), game.Device.Links.Opened);
        Assert.Equal(settingsOpened, game.Device.Activity.TimesSettingsOpened);
    }

    [Fact]
    public void AVersionAlertSpeaksEnglishWhereNoTextHasItsTerms()
    {
        using var game = CoreWorld.With(() => [new PelApp()]);
        string shipped = DataFiles.Root;
        DirectoryInfo texts = Directory.CreateTempSubdirectory("puddlejumper-");
        // Only the term for the accepting button exists, so the title, the message and the other
        // button have to fall back to built-in English.
        File.WriteAllText(Path.Join(texts.CreateSubdirectory("text").FullName, "en.json"), """{ "System/SYS_OK_01": "Okay" }""");
        DataFiles.Root = texts.FullName;
        try
        {
            Main.PelApp.ShowVersionUpdate();
        }
        finally
        {
            // The root is static and shared, so it is put back even if the alert throws; otherwise
            // later tests would read from a deleted folder.
            DataFiles.Root = shipped;
            texts.Delete(recursive: true);
        }

        HostDialog alert = HostDialogs.Current!;
        Assert.Equal(("New Version", "A new version is available. Update now?"), (alert.Title, alert.Message));
        Assert.Equal(["Not Now", "Okay"], alert.Buttons);
    }

    [Fact]
    public void TheLevelBarIsFoundFromItsOwnWakeAndTheLevelsGetOnWithoutIt()
    {
        // This game is disposed before the next one starts, so the level bar found below can only
        // come from the second.
        using (CoreWorld.With(() => [new cLevelManager()]))
        {
            Main.LevelManager.ToggleIslandOcclusion();
            Assert.False(Main.LevelManager.m_bIslandOcclusion);
        }

        // Both displays are null, so the screen has to be found without waking through them.
        using var game = CoreWorld.With(() => [new cLevelBarScreen { m_LevelBar = null!, m_EnvironmentModeDisplay = null! }]);
        Assert.NotNull(Main.LevelBar);
    }

    /// <summary>
    /// An unknown name, an undefined number such as 99 and a list of names all fall back to 0,
    /// although enum parsing on its own would accept the last two. A defined number works as well
    /// as its name: 40 and AUTO_PASSENGER_CARRIER give the same cohort.
    /// </summary>
    [Theory]
    [InlineData("Control2", "0")]
    [InlineData("", "0")]
    [InlineData("no such test", "0")]
    [InlineData("99", "0")]
    [InlineData("NEW_LEVEL_1, LONGER_LEVELS", "0")]
    [InlineData("40", "40")]
    [InlineData("LONGER_LEVELS", "2 - 0")]
    [InlineData("CURVED_WORLD", "39 - 0")]
    [InlineData("AUTO_PASSENGER_CARRIER", "40")]
    public void TheCohortDecidesTheTest(string cohort, string expected)
    {
        using var game = CoreWorld.With(() => [new cABManager()], device => device.Build.Cohort = cohort);
        Assert.Equal(expected, Main.AB.GetAssignedCohort());
    }

    [Theory]
    [InlineData(null, 0, eQuality.MEDIUM, 60)]
    [InlineData(7, 0, eQuality.HIGH, 60)]
    [InlineData(-1, 1, eQuality.LOW, 30)]
    public void QualityComesFromThePreferencesAndHidesWhatIsTooCostly(int? stored, int batterySaver, eQuality quality, int frameRate)
    {
        using var game = CoreWorld.With(() => [new cQualityManager()], device =>
        {
            if (stored is { } level)
                device.Preferences.SetInt(cGlobalData.PREF_KEY_QUALITY_LEVEL, level);
            // Both preferences are set before the start, because the manager reads them as it
            // wakes.
            device.Preferences.SetInt(cGlobalData.PREF_KEY_BATTERY_SAVER, batterySaver);
        });
        // The gate acts as soon as it is added, so the object's state can be read without running
        // a frame.
        static bool Stays(Component gate) => SceneObject.Create("Detail").Add(gate).Object.Active;

        Assert.Equal((quality, frameRate), (Main.QualityManager.GetQualityLevel(), Screen.TargetFrameRate));
        // A fresh reader of the stored data shows that the level in use was written back, not
        // merely kept in memory. The default of -1 matches no level, so a missing entry fails.
        Assert.Equal((int)quality, new Preferences(game.Device.Data).GetInt(cGlobalData.PREF_KEY_QUALITY_LEVEL, -1));
        Assert.Equal(quality != eQuality.LOW, Stays(new cDisableBasedOnQuality { m_DisableBelow = eQuality.MEDIUM }));
        // Switching off on medium hides the object on low as well.
        Assert.Equal(quality == eQuality.HIGH, Stays(new cDisableOnQuality { m_bDisableOnMedium = true }));
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void HapticsNeedAVibratorAndThePlayersLeave(bool present, bool switchedOff, bool felt)
    {
        using var game = new HeadlessGame(prepare: device => device.Vibrator.IsPresent = present);
        Main.SaveDataPlayer.SetPlayerSetting(cSaveDataComponent_Player.ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED, switchedOff);
        game.RunThroughLoader();

        Instance.Trigger(iOSFeedbackType.ImpactLight);
        Instance.Trigger(iOSFeedbackType.Warning);

        // A light impact is one pulse and a warning a pattern of four numbers. Without a vibrator,
        // or with haptics switched off, nothing reaches the device.
        Assert.Equal(felt ? [[25], [0, 50, 60, 40]] : [], game.Device.Vibrator.Played);
    }

    [Fact]
    public void SharingKeepsThePictureInASubfolderAndSaysSo()
    {
        using var game = CoreWorld.With(() => []);
        // Rows of a texture count from the bottom and rows of the saved picture from the top, so
        // the red pixel in row 1 of 2 has to come out in row 0.
        var picture = new Texture("Picture", 1, 2) { [0, 1] = new PackedColour(255, 0, 0) };

        PlatformUtils.ShowShareSheet("Look!", "Puddlejumper", picture, PlatformUtils.ShareAppURL);

        string file = Assert.Single(Directory.GetFiles(game.Device.Data.Subfolder(FolderShareSheet.Folder)));
        using var saved = SkiaSharp.SKBitmap.Decode(file);
        Assert.Equal(SkiaSharp.SKColors.Red, saved.GetPixel(0, 0));
        Assert.Contains(Path.GetFileName(file), HostDialogs.Current!.Message);
    }
}
