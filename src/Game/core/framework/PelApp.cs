using System.Globalization;

/// <summary>The game's bridge to the system's own interface: alerts, settings, the locale and screenshots.</summary>
public sealed class PelApp : Component
{
    public bool m_UseTranslation = true;
    public bool m_CanAccessOSSettings;
    public Texture? m_ScreenshotTexture;

    private eNativeMessageType m_LastNativeMessageType;
    private bool m_ShowingNativeMessage;
    private CultureInfo m_CultureInfo = CultureInfo.InvariantCulture;

    public enum eNativeMessageType
    {
        NATIVE_MESSAGE_STANDARD,
        NATIVE_MESSAGE_GO_TO_SETTINGS,
        NATIVE_MESSAGE_FORCE_UPDATE_VERSION,
        NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION,
        NATIVE_MESSAGE_NO_CONNECTION_FOR_PURCHASE,
    }

    private string OkText => Text("System/SYS_OK_01", "OK");

    /// <summary>Queues an alert with one button, or two when <paramref name="otherText"/> is given.</summary>
    public void ShowNativeAlert(eNativeMessageType type, string title, string message, string cancelText, string? otherText = null)
    {
        m_LastNativeMessageType = type;
        m_ShowingNativeMessage = true;
        Device.Current.Alerts.Show(new Alert(title, message, cancelText, otherText), button => onNativeAlertCallback($"{button:D}"));
    }

    public void ShowVersionUpdate() => ShowVersionAlert(
        eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION,
        "System/SYS_NEW_VERSION_03",
        Text("System/SYS_NOTNOW_01", "Not Now"),
        OkText);

    public void ShowVersionForceUpdate() =>
        ShowVersionAlert(eNativeMessageType.NATIVE_MESSAGE_FORCE_UPDATE_VERSION, "System/SYS_NEW_VERSION_02", OkText, null);

    /// <summary>The answer to an alert: "0" for its cancel button, "1" for the other.</summary>
    public void onNativeAlertCallback(string data)
    {
        if (int.TryParse(data, out int button))
        {
            Log.Info($"Button pressed = {button}");
            ActOnAnswer((AlertButton)button);
        }
        else
        {
            Log.Info("Can't determine the button press");
        }
        m_ShowingNativeMessage = false;
    }

    public bool IsShowingNativeMessage() => m_ShowingNativeMessage;

    public eNativeMessageType GetLastShownNativeMessage() => m_LastNativeMessageType;

    public bool _CanOpenSettings() => true;

    public void _OpenSettings() => Device.Current.Activity.OpenSystemSettings();

    public string GetCurrentLocale() => m_UseTranslation ? Localisation.LanguageCode : "en";

    public CultureInfo GetCultureInfo() => m_CultureInfo;

    public string GetAppName() => Localisation.Translate("App_Name");

    /// <summary>Copies what the screenshot cameras see, and shows it on the screenshot page.</summary>
    public Texture TakeScreenshot()
    {
        Texture source = Main.ScreenshotManager.Render();
        if (m_ScreenshotTexture == null || m_ScreenshotTexture.Width != source.Width || m_ScreenshotTexture.Height != source.Height)
        {
            m_ScreenshotTexture?.Destroy();
            m_ScreenshotTexture = new Texture("Screenshot", source.Width, source.Height);
        }

        for (int i = 0; i < source.Pixels.Length; i++)
            m_ScreenshotTexture.Pixels[i] = source.Pixels[i] with { A = byte.MaxValue };
        m_ScreenshotTexture.MarkChanged();
        Main.ScreenshotScreen.ShowScreenshot(m_ScreenshotTexture);
        return m_ScreenshotTexture;
    }

    public Texture? GetLastScreenShot() => m_ScreenshotTexture;

    public void onImageSaveSuccess(string data) => Log.Info("Image Save Succeeded");

    public void onImageSaveFailed(string data)
    {
        Log.Info("Image Save Failed");
        string title = Text("System/SYS_ERR_01", "Error");
        string message = Text(
            "System/SYS_WALL_SAVE_ERR_01",
            "The wallpaper could not be saved to your camera roll. Please check your settings to ensure [GameName] has " +
            "permission to save to your photos and you have enough free space.").Replace("[GameName]", GetAppName());

        if (m_CanAccessOSSettings)
        {
            ShowNativeAlert(
                eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS, title, message,
                Text("System/SYS_CANCEL_01", "Cancel"), Text("System/SYS_SETTINGS_01", "Settings"));
        }
        else
        {
            ShowNativeAlert(eNativeMessageType.NATIVE_MESSAGE_STANDARD, title, message, OkText);
        }
    }

    // This platform has no search index, edge gestures, shared audio session, camera roll or point scale.
    public void SpotlightRegisterSearchTerms() { }

    public void EnableScreenEdgeProtection(bool enable) { }

    public bool IsOtherAudioPlaying() => false;

    public void SaveTextureToCameraRoll(Texture texture) { }

    public float GetNativeScale(out bool recognised)
    {
        recognised = true;
        return 1f;
    }

    protected override void OnWake()
    {
        Rng.Seed(Time.LocalNow.Millisecond);
        Main.PelApp = this;
        m_CanAccessOSSettings = true;
        try
        {
            m_CultureInfo = CultureInfo.CreateSpecificCulture(GetCurrentLocale());
        }
        catch (CultureNotFoundException)
        {
            m_CultureInfo = CultureInfo.InvariantCulture;
        }
    }

    private void ShowVersionAlert(eNativeMessageType type, string messageTerm, string cancelText, string? otherText)
    {
        if (m_ShowingNativeMessage && m_LastNativeMessageType == type)
            return;
        string title = Text("System/SYS_NEW_VERSION_01", "New Version");
        ShowNativeAlert(type, title, Text(messageTerm, "A new version is available. Update now?"), cancelText, otherText);
    }

    private void ActOnAnswer(AlertButton button)
    {
        switch (m_LastNativeMessageType)
        {
            case eNativeMessageType.NATIVE_MESSAGE_SUGGEST_UPDATE_VERSION when button == AlertButton.Other:
            case eNativeMessageType.NATIVE_MESSAGE_FORCE_UPDATE_VERSION:
                Device.Current.Links.Open(PlatformUtils.AppInStoreURL);
                break;
            case eNativeMessageType.NATIVE_MESSAGE_GO_TO_SETTINGS when button == AlertButton.Other:
                _OpenSettings();
                break;
        }
    }

    // English until a table has the term: an alert must never show a bare key.
    private string Text(string term, string english) =>
        m_UseTranslation && Localisation.TryTranslate(term, out string? text) ? text : english;
}
