/// <summary>Keeps, in the player record, the number of games after which free coins may be offered.</summary>
public sealed class cFreeCoinsManager : Component
{
    private const int NeverSet = -1;

    /// <summary>
    /// These values serve until OnStart replaces them with the configured ones.
    /// </summary>
    private int m_FirstThreshold = 8;
    private int m_WatchedOneVideoThreshold = 3;
    private int m_ContinuingThreshold = 8;

    public bool CanShowFreeCoins() => Main.SaveDataPlayer.GetFreeCoinsGameCount() >= Main.SaveDataPlayer.GetFreeCoinsThreshold();

    /// <summary>
    /// Without a video the threshold returns to the first one. After a video, a stored value equal
    /// to the first threshold marks the first video. With 8, 3 and 8, a video takes a stored 8 to 3
    /// and a stored 3 to 8.
    /// </summary>
    public void CalculateThreshold(bool bVideoWatched)
    {
        bool firstVideo = Main.SaveDataPlayer.GetFreeCoinsThreshold() == m_FirstThreshold;
        Main.SaveDataPlayer.SetFreeCoinsThreshold(
            !bVideoWatched ? m_FirstThreshold : firstVideo ? m_WatchedOneVideoThreshold : m_ContinuingThreshold);
    }

    public void LeavePopup()
    {
        CalculateThreshold(false);
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
    }

    public void WatchedVideo() => CalculateThreshold(true);

    protected override void OnWake() => Main.FreeCoinsManager = this;

    protected override void OnStart()
    {
        m_FirstThreshold = Main.Config.m_FreeCoinsFirstThreshold;
        m_WatchedOneVideoThreshold = Main.Config.m_FreeCoinsWatchedOneVideoThreshold;
        m_ContinuingThreshold = Main.Config.m_FreeCoinsContinuingThreshold;
        // Only a record that has no threshold yet is given one, so a player's progress survives a
        // restart.
        if (Main.SaveDataPlayer.GetFreeCoinsThreshold() == NeverSet)
            Main.SaveDataPlayer.SetFreeCoinsThreshold(m_FirstThreshold);
    }
}
