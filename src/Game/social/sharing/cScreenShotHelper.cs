/// <summary>Captures the game at the end of the frame in which a share button was pressed, and opens the share sheet.</summary>
public sealed class cScreenShotHelper : Component
{
    public const string m_ScoreTag = "[SCORE]";
    public const string m_GameName = "[GAMENAME]";
    public const string m_CharacterNameTag = "#character_name";
    public const string m_StoreLinkTag = "[Store Link]";

    private eButton m_Type = eButton.NO_ID;
    private bool m_bTakeScreenshot;

    public void TakeScreenshot(eButton type) => (m_bTakeScreenshot, m_Type, Enabled) = (true, type, true);

    /// <summary>Shares whatever was captured last, with the link in the text.</summary>
    public void ShareScreenShot(eButton type)
    {
        if (type != eButton.GAME_RESULT_SHARE)
            return;
        shareScreenshot(ScriptLocalization.Sharing.ShareScore
            .Replace(m_GameName, Main.PelApp.GetAppName())
            .Replace(m_StoreLinkTag, PlatformUtils.ShareAppURL));
    }

    public void shareScreenshot(string shareText) =>
        PlatformUtils.ShowShareSheet(shareText, Main.PelApp.GetAppName(), Main.PelApp.GetLastScreenShot(), PlatformUtils.ShareAppURL);

    public void TakeScreenShot() => Main.PelApp.TakeScreenshot();

    protected override void OnWake() => StartRoutine(WatchFrames());

    private IEnumerable<Wait> WatchFrames()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            OnEndOfFrame();
        }
    }

    private void OnEndOfFrame()
    {
        if (!m_bTakeScreenshot)
        {
            (m_Type, Enabled) = (eButton.NO_ID, false);
            return;
        }

        m_bTakeScreenshot = false;
        if (m_Type is not (eButton.GAME_RESULT_SHARE or eButton.SAVE_SCREENSHOT))
            return;
        TakeScreenShot();
        // The sheet gets the link on its own, so the text does without.
        shareScreenshot(m_Type == eButton.SAVE_SCREENSHOT ? "" : ScriptLocalization.Sharing.ShareScore.Replace(m_StoreLinkTag, ""));
    }
}
