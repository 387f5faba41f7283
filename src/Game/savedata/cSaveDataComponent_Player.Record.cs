using static GameEnums;

public sealed partial class cSaveDataComponent_Player
{
    /// <summary>
    /// The player record. Changes reach the disk with the next save; only two setters, which say so, save by themselves.
    /// </summary>
    [Serializable]
    public sealed partial class cSaveDataPlayer : cSaveData
    {
        public const int m_NumPlayerSettings = 50;

        private const string FirstPlane = nameof(eShopItems.PLANE_01);

        // The names and the order of these fields are the file format. A loaded value outside its limit is clamped where
        // that is safe: a wallet run below nothing or past its top keeps the rest of the player's progress. The level has
        // no safe value, so a file that holds nonsense there is refused.
        public bool[] m_PlayerSettings = new bool[m_NumPlayerSettings];
        [Limit(eQuantity.Score, Clamped = true)] public int m_HighScore;
        public string? m_FirstSessionTimeStamp;
        public string? m_TimeStamp;
        [Limit(eQuantity.Moment, Clamped = true)] public int m_LastFreeGiftGiven = -1;
        [Limit(eQuantity.Index, Clamped = true)] public int m_LastFreeGiftIndex = -1;
        [Limit(eQuantity.Count, Clamped = true)] public int m_FreeGiftsRecieved;
        [Limit(eQuantity.Index, Clamped = true)] public int m_nFreeCoinsThreshold = -1;
        [Limit(eQuantity.Count, Clamped = true)] public int m_nFreeCoinsGameCount;
        [Limit(eQuantity.Wallet, Clamped = true)] public int m_nOfferWallGems;
        public string? m_sCurrentStoreUnlockItem;
        public List<cStoreUnlockSaveData> m_StoreItemSaves = [];
        [Limit(eQuantity.Wallet, Clamped = true)] public int m_iCurrency;
        [Limit(eQuantity.Level)] public int m_Level;
        public bool m_bSeenStoreCTA;
        [Limit(eQuantity.Flag, Clamped = true)] public int m_CurrentChallenge;
        [Limit(eQuantity.UpgradeLevel, Clamped = true)] public int m_UpgradeLevel_Fuel = 1;
        [Limit(eQuantity.UpgradeLevel, Clamped = true)] public int m_UpgradeLevel_Agility = 1;
        [Limit(eQuantity.UpgradeLevel, Clamped = true)] public int m_UpgradeLevel_Currency = 1;
        [Limit(eQuantity.UpgradeLevel, Clamped = true)] public int m_UpgradeLevel_Passengers = 1;
        [Limit(eQuantity.UpgradeLevel, Clamped = true)] public int m_UpgradeLevel_Offline = 1;
        [Limit(eQuantity.FuelMultiplier, Clamped = true)] public float m_Incremental_DynamicFuel = 1f;
        [Limit(eQuantity.Level, Clamped = true)] public float m_Incremental_DynamicFuelLastHardLevel;
        [Limit(eQuantity.Count, Clamped = true)] public float m_Incremental_FuelUpgradesThisLevel;
        [Limit(eQuantity.Count, Clamped = true)] public float m_Incremental_AgilityUpgradesThisLevel;
        [Limit(eQuantity.Count, Clamped = true)] public int m_BonusProgress;
        [Limit(eQuantity.Level, Clamped = true)] public int m_BonusLevelsWon;
        [Limit(eQuantity.Level, Clamped = true)] public int m_EmergencyLandingDataIndex;
        [Limit(eQuantity.Wallet, Clamped = true)] public int m_PremiumCurrency;
        public string? m_EquippedPlane;
        public List<string> m_UnlockedShopItems = [];
        [Limit(eQuantity.Moment, Clamped = true)] public int m_LastTimeOnline = -1;
        [Limit(eQuantity.Moment, Clamped = true)] public int m_LastCompletedDailyPlay = -1;
        [Limit(eQuantity.Count, Clamped = true)] public int m_DailyPlaysCompleted;
        [Limit(eQuantity.Count, Clamped = true)] public int m_DailyPlayPendingRewards;
        [Limit(eQuantity.Index, Clamped = true)] public int m_ActiveDailyPlay = -1;
        [Limit(eQuantity.Count, Clamped = true)] public int m_ActiveDailyPlayBalloons;
        [Limit(eQuantity.Count, Clamped = true)] public int m_ActiveDailyPlayLevels;

        public cSaveDataPlayer() => ResetToDefault();

        private static cStoreManager StoreManager => Main.SaveDataComponentPlayer.storeManager;

        /// <summary>
        /// Keeps the equipped plane and the seen call to action. Does nothing before the store unlocks are known.
        /// </summary>
        public void ResetToDefault()
        {
            if (Main.StoreManager == null)
                return;

            Array.Clear(m_PlayerSettings);
            m_FirstSessionTimeStamp = m_TimeStamp = null;
            m_HighScore = m_FreeGiftsRecieved = m_nFreeCoinsGameCount = m_nOfferWallGems = 0;
            m_LastFreeGiftGiven = m_LastFreeGiftIndex = m_nFreeCoinsThreshold = -1;

            m_sCurrentStoreUnlockItem = "";
            m_StoreItemSaves = [];
            AddMissingStoreUnlocks();
            m_UnlockedShopItems = [];

            m_iCurrency = m_PremiumCurrency = 0;
            m_Level = m_CurrentChallenge = m_BonusProgress = m_BonusLevelsWon = m_EmergencyLandingDataIndex = 0;
            m_UpgradeLevel_Fuel = m_UpgradeLevel_Agility = m_UpgradeLevel_Currency = 1;
            m_UpgradeLevel_Passengers = m_UpgradeLevel_Offline = 1;
            m_Incremental_DynamicFuel = 1f;
            m_Incremental_DynamicFuelLastHardLevel = 0f;
            m_Incremental_FuelUpgradesThisLevel = m_Incremental_AgilityUpgradesThisLevel = 0f;

            m_LastTimeOnline = m_ActiveDailyPlay = m_LastCompletedDailyPlay = -1;
            m_DailyPlaysCompleted = m_DailyPlayPendingRewards = m_ActiveDailyPlayBalloons = m_ActiveDailyPlayLevels = 0;
        }

        /// <summary>Makes a loaded record, which may be old or damaged, safe to play with.</summary>
        public void FixSaveData()
        {
            m_PlayerSettings = Padded(m_PlayerSettings, m_NumPlayerSettings);

            m_StoreItemSaves ??= [];
            m_StoreItemSaves.RemoveAll(entry => entry?.m_sID == null);
            AddMissingStoreUnlocks();

            m_UnlockedShopItems ??= [];
            m_UnlockedShopItems.RemoveAll(name => name == null);
            if (m_UnlockedShopItems.Count == 0)
                GrantFirstPlane();
        }

        /// <summary>Entries whose unlock no longer exists are kept, in case it comes back.</summary>
        public void AddMissingStoreUnlocks()
        {
            foreach (cStoreUnlock unlock in StoreManager.m_StoreUnlocks)
            {
                if (!m_StoreItemSaves.Exists(entry => entry.m_sID == unlock.m_sID))
                    m_StoreItemSaves.Add(new cStoreUnlockSaveData(unlock.m_sID));
            }
        }

        private void GrantFirstPlane()
        {
            m_EquippedPlane = FirstPlane;
            m_UnlockedShopItems = [FirstPlane];
        }
    }
}
