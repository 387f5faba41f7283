/// <summary>Owns the player record: progress, wallet, planes and settings.</summary>
public sealed partial class cSaveDataComponent_Player : cSaveDataComponent<cSaveDataComponent_Player.cSaveDataPlayer>
{
    private const string FirstBootTimeKey = "FirstBootTime";

    public required cStoreManager storeManager;

    public enum ePlayerSettings
    {
        PLAYER_SETTINGS_HAS_SPENT_REAL_MONEY,
        PLAYER_HAS_DISBLED_AUDIO,
        PLAYER_UNUSED01,
        PLAYER_HAS_LIKED_FB_PAGE,
        PLAYER_HAS_DISBLED_SFX,
        PLAYER_HAS_HAPTIC_DISABLED,
        PLAYER_SETTINGS_COUNT,
    }

    public void ResetData() => GetSaveData().ResetToDefault();

    public override void AfterLoad()
    {
        GetSaveData().FixSaveData();

        Preferences preferences = Device.Current.Preferences;
        if (!preferences.HasKey(FirstBootTimeKey))
            preferences.SetString(FirstBootTimeKey, TimeStamps.LocalText);

        // The load at start-up comes before the advertising facade exists.
        if (Main.AdFrameworkManager != null)
            CollectOfferWallGems();
    }

    public override void BeforeDelete() => ResetData();

    protected override void OnWake()
    {
        // The slot comes first: a new record finds the store unlocks through it.
        Main.SaveDataComponentPlayer = this;
        SaveData = new cSaveDataPlayer();
    }

    private void CollectOfferWallGems()
    {
        Main.AdFrameworkManager.GetLastReward(AdFrameworkManager.OfferWallCurrency, out int amount, out _);
        if (amount <= 0)
            return;
        GetSaveData().AddOfferWallGems(amount);
        Main.SaveDataManager.TrySaveGame(this);
    }

    /// <summary>The player's progress towards one store unlock.</summary>
    [Serializable]
    public sealed class cStoreUnlockSaveData
    {
        public bool m_bUnlocked;
        [Limit(eQuantity.Count, Clamped = true)] public int m_iVideosWatched;
        public string m_sID = null!;

        public cStoreUnlockSaveData(string id) => m_sID = id;

        // For the reader of save files.
        private cStoreUnlockSaveData()
        {
        }
    }
}
