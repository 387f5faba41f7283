/*
 * Covers the pages around the game: loader, settings, language, privacy, pause and the Back key.
 * Each test creates its own HeadlessGame, because many need a device prepared before the start or
 * have to begin at the loader. UI, Main and World are static and are read only after that game
 * exists. Since pages take time to open and close, tests call SettlePages where they want a page
 * at rest, and leave it out where the movement itself is under test.
 */
namespace Puddlejumper.Tests;

public sealed class MenuTests
{
    private static cUIManager UI => Main.UIManager;

    [Fact]
    public void TheLoaderCountsLaunchesShowsTimeAndHandsOverToTheMainScene()
    {
        using var game = new HeadlessGame(prepare: device =>
            device.Preferences.SetInt(cGlobalData.PREF_KEY_QUALITY_LEVEL, (int)cQualityManager.eQuality.LOW));
        cLoadingScreen loader = World.FindAll<cLoadingScreen>().Single();
        // The load is held back for a while, so that the bar has the time to rise above its floor.
        loader.m_DelayLoadingTime = 3f;
        game.Run(0.1f);
        // 0.1 of 30 seconds would be about 0.003, so the floor of 0.05 shows. At 2 seconds the
        // value is 0.067 and has passed it.
        Assert.Equal(0.05f, loader.m_LoadingBar.Fill);
        game.Run(1.9f);
        Assert.Equal(2f / 30f, loader.m_LoadingBar.Fill, 0.001f);
        // The main scene has not been loaded yet, since the delay of 3 seconds is still running.
        Assert.Null(World.FindScene("Main"));

        game.RunThroughLoader();
        Assert.Equal("Main", World.ActiveScene.Name);
        game.Restart();
        game.RunThroughLoader();

        Assert.Equal(2, game.Device.Preferences.GetInt("LS_SESSION_COUNT", 0));
        // Each analytics line is split at spaces and its third word is the event name. The first
        // launch reports a different name from later ones.
        string[] loadTimes = [.. Directory.GetFiles(game.Device.Data.Subfolder("analytics")).SelectMany(File.ReadLines)
            .Select(line => line.Split(' ')).Where(words => words.Length > 2 && words[2].StartsWith("AppTime:Loading:"))
            .Select(words => words[2])];
        Assert.Equal(["AppTime:Loading:FirstTime", "AppTime:Loading:Time"], loadTimes);
    }

    [Fact]
    public void SettingsAreKeptAndTheQualityIsCommittedOnlyOnClosing()
    {
        // The vibrator is made present before the start, because the test counts its vibrations.
        using var game = new HeadlessGame(prepare: device => device.Vibrator.IsPresent = true);
        OpenSettings(game);
        // A point near the right end of the slider, which selects its highest step, 2.
        game.Click(Main.SettingsScreen.m_QualitySlider.Rect.LocalToScreen(new Vector2(280, 0)));
        game.ClickButton(eButton.TOGGLE_MUSIC);
        game.ClickButton(eButton.SETTINGS_TOGGLE_BATTERY_SAVER);
        int taps = game.Device.Vibrator.Played.Count;
        game.ClickButton(eButton.SETTINGS_HAPTICS_TOGGLE);
        // The press that turns haptics off adds no vibration, so the count stays at 3.
        Assert.Equal((3, 3), (taps, game.Device.Vibrator.Played.Count));
        // The slider has moved but the page is still open, so the old quality is in force. Closing
        // the page with Back commits it.
        Assert.Equal(cQualityManager.eQuality.MEDIUM, Main.QualityManager.m_CurrentQuality);

        game.PressBack();
        game.Restart();
        OpenSettings(game);

        cSettingsScreen screen = Main.SettingsScreen;
        Assert.Equal(cQualityManager.eQuality.HIGH, Main.QualityManager.m_CurrentQuality);
        // The frame rate of 30 shows that the battery saver was kept as well.
        Assert.Equal((2, 30), (screen.m_QualitySlider.Value, Screen.TargetFrameRate));
        Assert.True(screen.m_MusicDisabledHolder!.Active && screen.m_HapticDisabledHolder!.Active);
        Assert.False(screen.m_SoundDisabledHolder!.Active || screen.m_BatterySaverDisabledHolder.Active);
        Assert.False(screen.m_RestorePurchasesHolder!.Active);
    }

    [Fact]
    public void TheBackKeyClosesTheNewestPageButNoneWhileOneIsMoving()
    {
        using var game = new HeadlessGame();
        OpenSettings(game);
        int presses = 0;
        cUIBackButtonManager.OnBackButtonPressed += () => presses++;

        game.ClickButton(eButton.CREDITS_SCREEN_ENTER);
        (bool, bool)[] expected = [(true, true), (true, false), (false, false)];
        foreach ((bool, bool) settingsAndCredits in expected)
        {
            game.PressBack();
            game.SettlePages();
            Assert.Equal(settingsAndCredits, (UI.IsPageActive(ePage.SETTINGS_SCREEN), UI.IsPageActive(ePage.CREDITS_SCREEN)));
        }

        // The press that closed nothing was still announced to listeners.
        Assert.Equal(3, presses);
    }

    [Fact]
    public void ClicksOnADialogStayOnItAndAClickBesideItClosesItWithoutStartingAFlight()
    {
        using var game = new HeadlessGame();
        OpenSettings(game);
        // This point lies on the dialog, and the next one, at (270, 90), beside it.
        game.Click(new Vector2(60, 400));
        game.SettlePages();
        Assert.True(UI.IsPageActive(ePage.SETTINGS_SCREEN));

        game.Click(new Vector2(270, 90));
        game.Run(0.5f);

        Assert.False(UI.IsPageActive(ePage.SETTINGS_SCREEN));
        // A click on the bare title starts a flight, so the one that closes the dialog must not
        // pass through to it.
        Assert.Equal(cGameManager.eState.TITLE_SCREEN, Main.GameManager.m_State);
    }

    [Fact]
    public void ALanguageShowsAtOnceOnThePagesThatAreOpen()
    {
        using var game = new HeadlessGame();
        OpenSettings(game);
        game.ClickButton(eButton.LANGUAGE_SELECT_ENTER);
        game.SettlePages();

        // Each language has an object named after its code.
        game.Click(World.Find("de")!.Require<WidgetRect>().ScreenPosition);

        // Except leaves the words that no label shows. One belongs to the language page and the
        // other to the settings behind it, and no frames are run first, so both must have changed
        // at once.
        Assert.Empty(new[] { "Sprache", "Einstellungen" }.Except(World.FindAll<Label>().Select(label => label.Text)));
    }

    [Fact]
    public void WhereConsentIsNeededOnlyAcceptingLeadsToTheTitle()
    {
        // The time zone is what puts the device where consent is needed, and it has to be set
        // before the game starts.
        using var game = new HeadlessGame(prepare: device => device.Region.TimeZoneId = "Europe/Berlin");
        game.RunThroughLoader();
        // Neither the Back key nor a click beside the dialog may get round the choice.
        game.PressBack();
        game.Click(new Vector2(270, 60));
        game.ClickButton(eButton.SHOW_PRIVACY_POLICY);
        Assert.EndsWith("/privacy-policy/", Assert.Single(game.Device.Links.Opened).ToString());
        // The link opened, so the alert that gives the address must not appear.
        Assert.Null(HostDialogs.Current);
        Assert.Equal(1.6875f, Main.PrivacyScreen.Object.LocalScale.X);
        Assert.False(UI.IsPageActive(ePage.TITLE_V2_SCREEN));

        game.ClickButton(eButton.ACCEPT_PRIVACY);
        game.SettlePages();

        Assert.True(UI.IsPageActive(ePage.TITLE_V2_SCREEN));
        Assert.False(UI.IsPageActive(ePage.PRIVACY_SCREEN) || PrivacyHelper.ConsentRequired);
    }

    [Fact]
    public void WhereNoBrowserOpensThePrivacyPolicyAnAlertGivesItsAddressInEveryLanguage()
    {
        // The exact words are compared for these two languages only; the others are checked for
        // the kind of alert, the address at its end and the layout.
        Dictionary<string, (string Title, string Words)> known = new()
        {
            ["en"] = ("Privacy policy", "open this address in a web browser"),
            ["de"] = ("Datenschutz", "öffne diese Adresse in einem Browser"),
        };
        using var game = new HeadlessGame();
        OpenSettings(game);
        game.Device.Links.Fails = true;
        var cramped = new List<string>();

        foreach (Language language in Localisation.AllLanguages)
        {
            Localisation.LanguageCode = language.Code;
            game.ClickButton(eButton.SHOW_PRIVACY_POLICY);
            HostDialog alert = HostDialogs.Current!;
            Assert.Equal(DialogKind.Alert, alert.Kind);
            Assert.EndsWith("\n" + game.Device.Build.Links.PrivacyPolicy, alert.Message);
            if (known.TryGetValue(language.Code, out var texts))
                Assert.Equal((texts.Title, true, "OK"), (alert.Title, alert.Message.Contains(texts.Words), Assert.Single(alert.Buttons)));
            // Faults are collected and checked after the loop, so one failure lists every language
            // that has a problem.
            cramped.AddRange(SharingTests.Cramped(alert).Select(fault => $"{language.Code}: {fault}"));

            // The alert has to be answered before the button can be pressed for the next language.
            game.AnswerDialog(0);
            Assert.Null(HostDialogs.Current);
        }
        Assert.Empty(game.Device.Links.Opened);
        Assert.True(UI.IsPageActive(ePage.SETTINGS_SCREEN));
        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    }

    [Fact]
    public void PauseAnswersTheBackKeyAndQuittingPassesBehindTheTransition()
    {
        using var game = new HeadlessGame();
        game.RunThroughLoader();
        game.Click(Screen.Size / 2);
        // Pages settle before each press because Back does nothing while one is moving. The last
        // state is PAUSED, which the quit button needs.
        foreach (var state in new[] { cGameManager.eState.PAUSED, cGameManager.eState.PLAYING, cGameManager.eState.PAUSED })
        {
            game.SettlePages();
            game.PressBack();
            Assert.Equal(state, Main.GameManager.m_State);
        }

        game.ClickButton(eButton.PAUSE_QUIT);
        // Input is off while the transition covers the change, so no click can reach a page that
        // is being swapped.
        Assert.True(UI.IsPageActive(ePage.TRANSITION_SCREEN) && !WidgetEvents.Enabled);
        game.RunUntil(() => Main.GameManager.m_State == cGameManager.eState.TITLE_SCREEN);
        game.SettlePages();

        Assert.True(WidgetEvents.Enabled && !UI.IsPageActive(ePage.TRANSITION_SCREEN) && !UI.IsPageActive(ePage.PAUSE_SCREEN));
    }

    // The pause page is still closing after the quicker of these: a press then presses nothing, not then and not once the page
    // has gone, and is still heard once.
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.05f, false)]
    [InlineData(0.4f, true)]
    public void TheBackKeyPausesAgainOnlyOnceThePausePageHasGone(float afterRelease, bool pauses)
    {
        using var game = new HeadlessGame();
        game.RunToTitle();
        game.FlyUntil(() => Main.Player.m_bTakenOff);
        game.PressBack();
        game.SettlePages();
        // Counting begins after the press that paused the game, so the total of 1 refers to the
        // second press alone.
        int presses = 0;
        cUIBackButtonManager.OnBackButtonPressed += () => presses++;

        game.ClickButton(eButton.PAUSE_CONTINUE);
        Assert.Equal(cGameManager.eState.PLAYING, Main.GameManager.m_State);
        game.Run(afterRelease);
        // Confirms that each row's delay really falls before or after the end of the page's
        // movement, without which the row would prove nothing.
        Assert.Equal(pauses, !UI.IsTransitioning());
        game.PressBack();
        game.SettlePages();
        // Extra time in which a press that had been remembered would show itself as a late pause.
        game.Run(0.5f);

        Assert.Equal((pauses ? cGameManager.eState.PAUSED : cGameManager.eState.PLAYING, 1), (Main.GameManager.m_State, presses));
        Assert.Equal(pauses, UI.IsPageActive(ePage.PAUSE_SCREEN));
    }

    /// <summary>
    /// 960 / 540 is exactly 16:9 and keeps the camera's own view. 1170 / 540 is about 2.17, where
    /// the view is 1.15 times as wide.
    /// </summary>
    [Theory]
    [InlineData(960, 1)]
    [InlineData(1170, 1.15f)]
    public void OnlyAScreenTallerThan16By9WidensTheView(int height, float widening)
    {
        using var game = new HeadlessGame(new WorldOptions { ScreenWidth = 540, ScreenHeight = height });
        game.RunToTitle();
        Camera camera = Camera.Main!;
        Assert.Equal(widening * camera.Object.Require<CameraRig>().Live!.FieldOfView, camera.FieldOfView, 0.01f);
    }

    [Fact]
    public void EveryFixedLabelOfEveryPageFitsLegiblyInEveryLanguage()
    {
        using var game = new HeadlessGame();
        game.RunThroughLoader();
        // Includes inactive objects, so that labels on closed pages are measured too.
        List<LocalisedText> texts = World.FindAll<LocalisedText>(includeInactive: true);
        var cramped = new List<string>();

        foreach (Language language in Localisation.AllLanguages)
        {
            Localisation.LanguageCode = language.Code;
            // The texts are written here directly, so the check does not depend on a page being
            // open to pick up the new language.
            texts.ForEach(text => text.Object.Require<Label>().Text = Localisation.Translate(text.Term));
            // The rows share out their width again for the new texts; otherwise the labels would
            // be measured in the space of the previous language.
            World.FindAll<WidgetRow>(includeInactive: true).ForEach(row => row.Arrange(row.Object.Require<WidgetRect>().Bounds));
            cramped.AddRange(texts.Select(text => text.Object.Require<Label>())
                .Where(label =>
                    !label.Layout.Fits || label.Layout.FontSize < PageLook.SmallestLegibleSize || !Fonts.CanShow(label.Text))
                .Select(label => $"{language.Code}: \"{label.Text}\" at size {label.Layout.FontSize:0} in {label.Object}"));
        }

        // An empty list would leave no faults and pass, so the test first makes sure that there
        // was something to measure.
        Assert.NotEmpty(texts);
        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    }

    /// <summary>
    /// Runs through the loader first, so it suits a game that has just started or restarted, not
    /// one already at the title.
    /// </summary>
    private static void OpenSettings(HeadlessGame game)
    {
        game.RunThroughLoader();
        game.ClickButton(eButton.TOGGLE_SETTINGS_SCREEN);
        game.SettlePages();
    }
}
