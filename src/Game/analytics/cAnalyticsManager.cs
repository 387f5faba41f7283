/// <summary>The game's catalogue of analytics events, and its account of the play time.</summary>
public sealed class cAnalyticsManager : ConsentedAnalytics
{
    /// <summary>
    /// Lower bounds of the ranges in ascending order; GetScoreRange needs that order, because it
    /// takes the first boundary above the score.
    /// </summary>
    private static readonly int[] ScoreBoundaries = [0, 100, 500, 1000, 3000, 6000, 10000, 20000, 35000, 50000];

    public bool m_DebugLogging;

    private readonly PlayTime m_PlayTime = new();
    private string m_Screen = "";

    /// <summary>
    /// The member names become part of the event, as in "AdsPopup:Choice:IAP", so renaming one
    /// changes what is reported.
    /// </summary>
    public enum eAdvertRemoval { Enable, Video, IAP }

    public static string GetOnlineStatusString(Reachability reachability) => reachability switch
    {
        Reachability.ViaCarrierData => "3G",
        Reachability.ViaLocalNetwork => "Wifi",
        _ => "Offline",
    };

    public static string GetScoreRange(int score)
    {
        // The search starts at index 1 so that above - 1 is a valid index. A score of 250 stops at
        // 500 and gives "100 - 499"; 50000 finds nothing and gives "50000+"; a negative score
        // falls into "0 - 99".
        int above = Array.FindIndex(ScoreBoundaries, 1, boundary => score < boundary);
        return above < 0 ? $"{ScoreBoundaries[^1]}+" : $"{ScoreBoundaries[above - 1]} - {ScoreBoundaries[above] - 1}";
    }

    public void LogAdvertRemovalScreen(eAdvertRemoval choice) => NewDesignEvent($"AdsPopup:Choice:{choice}");

    public void LogVideoWatched(string location) => NewDesignEvent($"Video:Watched:{location}");

    public void LogVideoNotComplete(string location) => NewDesignEvent($"Video:NotComplete:{location}");

    public void LogVideoUnavailable(string location, string? fallback, int fallbackCost)
    {
        // With a fallback "Coins" at "Shop" on Wifi the event is "Video:Unavailable:Shop:Wifi -
        // Coins"; null or empty adds nothing.
        string suffix = string.IsNullOrEmpty(fallback) ? "" : $" - {fallback}";
        NewDesignEvent($"Video:Unavailable:{location}:{GetOnlineStatusString(ZabrinManager.PolledReachability)}{suffix}");
    }

    /// <summary>
    /// The value is the clock's reading at the moment of the call, so the place of the call decides
    /// what is measured.
    /// </summary>
    public void LogAppLoadTime(bool bFirstLaunch) =>
        NewDesignEvent(bFirstLaunch ? "AppTime:Loading:FirstTime" : "AppTime:Loading:Time", Time.RealNow);

    public void LogCrossPromoVideoPressed(string videoName, string location) =>
        NewDesignEvent($"CrossPromoVideo:VideoPressed:{videoName}:Location:{location}", Time.RealNow);

    public void LogCrossPromoVideoShown(string videoName, string location) =>
        NewDesignEvent($"CrossPromoVideo:VideoShown:{videoName}:Location:{location}", Time.RealNow);

    /// <summary>Writes to the log only. The arguments are keys and values by turns.</summary>
    public void LogEvent(string eventName, params string[] args)
    {
        // The arguments "a", "1", "b", "2" print as "a : 1 + b : 2"; with an odd count the last
        // key stands alone.
        if (m_DebugLogging)
            Log.Info($"{eventName} = {string.Join(" + ", args.Chunk(2).Select(pair => string.Join(" : ", pair)))}");
    }

    public void SetCurrentScreen(string screen) => m_Screen = screen;
    public string GetCurrentScreen() => m_Screen;

    /// <summary>
    /// Restarts the count without banking, so seconds since the last banking are lost unless
    /// EndSession or IncreasePlayTime is called first.
    /// </summary>
    public void StartSession() => m_PlayTime.StartSession();
    /// <summary>
    /// Banks but does not stop the clock. Repeated calls count nothing twice: banking at 40 and at
    /// 100 seconds adds 40, then 60.
    /// </summary>
    public void EndSession() => IncreasePlayTime();
    public void IncreasePlayTime() => m_PlayTime.Bank();
    public long GetSessionPlayTime() => m_PlayTime.SessionSeconds;
    public long GetTotalPlayTime() => m_PlayTime.Total;
    /// <summary>
    /// Upper limits are exclusive, so exactly 7200 seconds is "2-4 hours".
    /// </summary>
    public string GetTimePlayedCategory() => PlayTime.RangeOf(GetTotalPlayTime());
    /// <summary>
    /// Writes to the same preferences as the banked play time, so the key PLAY_TIME would overwrite
    /// that total.
    /// </summary>
    public void BackupLong(string key, long value) => PlayTime.Backup(key, value);
    public long RestoreLong(string key, long defaultValue) => PlayTime.Restore(key, defaultValue);

    // The catalogue has no event for these.
    public void RecievedCurrency(string currencyId, int amount, string why) { }
    public void GiveCurrencyForFree(string currencyId, int amount, string why) { }
    public void VirtualPurchase(string currencyId, int amount, string type, string id, string additionalType, string additionalId) { }
    public void LogSpentMoneyEvent(string currencyName, int amount, string reason) { }
    /// <summary>
    /// A call with a number after the name binds here and so does not reach the log.
    /// </summary>
    public void LogEvent(string eventName, double sum, params string[] args) { }
    public void LogUnlockSnowboard(string boardName) { }
    public void onUnexpectedStoreError(int errorCode) { }

    protected override void OnWake()
    {
        Main.AnalyticsManager = this;
        StartSession();
    }

    protected override void OnDestroy()
    {
        // The base call unregisters the privacy listener; the banking after it saves the seconds
        // not yet stored.
        base.OnDestroy();
        IncreasePlayTime();
    }
}
