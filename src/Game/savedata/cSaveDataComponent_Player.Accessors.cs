/*
 * Gives the game its way to read and change the player record, whose field names are fixed by the
 * file format. Plain setters store what they are given, while high scores, counters and offer wall
 * gems go through the limit or money helpers. Values read from text or used as an index are
 * checked on use, because a loaded record may hold anything there. Most changes stay in memory
 * until the next save, so a caller that needs one on disk must ask for it. FixSaveData should have
 * run on a loaded record first, as the methods here expect lists without null entries.
 */
using static GameEnums;

public sealed partial class cSaveDataComponent_Player
{
    public sealed partial class cSaveDataPlayer
    {
        /// <summary>
        /// ResetToDefault leaves this flag alone, so it survives a reset of the player's progress.
        /// </summary>
        public bool SeenStoreCTA { get => m_bSeenStoreCTA; set => m_bSeenStoreCTA = value; }
        /// <summary>
        /// Upgrade levels start at 1, not 0. The setters do not clamp; the limits declared on the
        /// fields are applied when a file is loaded.
        /// </summary>
        public int FuelUpgradeLevel { get => m_UpgradeLevel_Fuel; set => m_UpgradeLevel_Fuel = value; }
        public int AgilityUpgradeLevel { get => m_UpgradeLevel_Agility; set => m_UpgradeLevel_Agility = value; }
        public int CurrencyUpgradeLevel { get => m_UpgradeLevel_Currency; set => m_UpgradeLevel_Currency = value; }
        public int PassengersUpgradeLevel { get => m_UpgradeLevel_Passengers; set => m_UpgradeLevel_Passengers = value; }
        public int OfflineUpgradeLevel { get => m_UpgradeLevel_Offline; set => m_UpgradeLevel_Offline = value; }
        public float IncrementalDynamicFuel { get => m_Incremental_DynamicFuel; set => m_Incremental_DynamicFuel = value; }

        public float IncrementalDynamicFuelLastHardLevel
        {
            get => m_Incremental_DynamicFuelLastHardLevel;
            set => m_Incremental_DynamicFuelLastHardLevel = value;
        }

        public float IncrementalFuelUpgradesThisLevel
        {
            get => m_Incremental_FuelUpgradesThisLevel;
            set => m_Incremental_FuelUpgradesThisLevel = value;
        }

        public float IncrementalAgilityUpgradesThisLevel
        {
            get => m_Incremental_AgilityUpgradesThisLevel;
            set => m_Incremental_AgilityUpgradesThisLevel = value;
        }

        public int BonusProgress { get => m_BonusProgress; set => m_BonusProgress = value; }
        public int BonusLevelsWon { get => m_BonusLevelsWon; set => m_BonusLevelsWon = value; }
        public int EmergencyLandingDataIndex { get => m_EmergencyLandingDataIndex; set => m_EmergencyLandingDataIndex = value; }
        /// <summary>
        /// Holds -1 while no daily play is active, which is what a new or reset record starts with.
        /// </summary>
        public int ActiveDailyPlay { get => m_ActiveDailyPlay; set => m_ActiveDailyPlay = value; }
        public int LastCompletedDailyPlay { get => m_LastCompletedDailyPlay; set => m_LastCompletedDailyPlay = value; }
        public int DailyPlaysCompleted { get => m_DailyPlaysCompleted; set => m_DailyPlaysCompleted = value; }
        public int DailyPlayPendingRewards { get => m_DailyPlayPendingRewards; set => m_DailyPlayPendingRewards = value; }
        public int ActiveDailyPlayBalloons { get => m_ActiveDailyPlayBalloons; set => m_ActiveDailyPlayBalloons = value; }
        public int ActiveDailyPlayLevels { get => m_ActiveDailyPlayLevels; set => m_ActiveDailyPlayLevels = value; }

        // Wallet and progress

        public int GetCurrency() => m_iCurrency;

        public void SetCurrency(int coins) => m_iCurrency = coins;

        public int GetPremiumCurrency() => m_PremiumCurrency;

        public void SetPremiumCurrency(int diamonds) => m_PremiumCurrency = diamonds;

        public int GetLevel() => m_Level;

        public void SetLevel(int level) => m_Level = level;

        /// <summary>
        /// The file keeps the challenge as a number: anything above 0 reads as true, and
        /// SetChallenge writes just 1 or 0.
        /// </summary>
        public bool GetChallenge() => m_CurrentChallenge > 0;

        public void SetChallenge(bool challenge) => m_CurrentChallenge = challenge ? 1 : 0;

        public int GetHighScore() => m_HighScore;

        /// <summary>Compares the score as it would be stored, so that one past the top is not a new best every time.</summary>
        public bool TrySetHighScore(int score)
        {
            // Clamping has to precede the comparison. If the top is already stored, a score 5
            // above it clamps to the same number and is refused; compared raw, it would win each
            // time.
            score = Limits.Of(eQuantity.Score).Clamp(score);
            // A tie is not a new best.
            if (score <= m_HighScore)
                return false;
            m_HighScore = score;
            return true;
        }

        // Settings

        public bool GetPlayerSetting(ePlayerSettings setting) => IsDefined(setting) && m_PlayerSettings[(int)setting];

        /// <summary>Saves the game.</summary>
        public void SetPlayerSetting(ePlayerSettings setting, bool value)
        {
            // An undefined setting is neither stored nor saved, and GetPlayerSetting reads it as
            // false.
            if (!IsDefined(setting))
                return;
            m_PlayerSettings[(int)setting] = value;
            Main.SaveDataManager.TrySaveGame();
        }

        /// <summary>
        /// Guards the array index at both ends. It checks against the enum's count, not the array's
        /// length, so PLAYER_SETTINGS_COUNT must not grow past m_NumPlayerSettings.
        /// </summary>
        private static bool IsDefined(ePlayerSettings setting) => setting is >= 0 and < ePlayerSettings.PLAYER_SETTINGS_COUNT;

        // Planes

        /// <summary>Always a plane that can be flown: anything else that may be stored reads as the first.</summary>
        public eShopItems GetEquippedPlane()
        {
            // TryParse also accepts other shop items and plain numbers, hence the range check.
            // PLANE_03 comes back as itself, while an item outside the planes reads as PLANE_01
            // and the stored text stays as it was.
            if (Enum.TryParse(m_EquippedPlane, out eShopItems plane))
                return plane is >= eShopItems.PLANE_01 and <= eShopItems.PLANE_09 ? plane : eShopItems.PLANE_01;
            // Reached when the text is null or names no shop item. If nothing is unlocked either,
            // this read changes the record: the first plane becomes both unlocked and equipped.
            if (m_UnlockedShopItems.Count == 0)
                GrantFirstPlane();
            return eShopItems.PLANE_01;
        }

        /// <summary>
        /// Takes any text, without checking that the plane exists or is unlocked; GetEquippedPlane
        /// sorts out unusable names when it reads.
        /// </summary>
        public void SetEquippedPlane(string name) => m_EquippedPlane = name;

        public bool IsShopItemUnlocked(string name) => m_UnlockedShopItems.Contains(name);

        /// <summary>A plane that is new to the player is also equipped.</summary>
        public void SetShopItemUnlocked(string name)
        {
            // Keeps the list free of duplicates, which GetNumberOfStoreItemUnlocks would count,
            // and keeps a repeated unlock from changing the equipped plane.
            if (IsShopItemUnlocked(name))
                return;
            m_UnlockedShopItems.Add(name);
            // Matches the text anywhere in the name, and case matters.
            if (name.Contains("PLANE_"))
                m_EquippedPlane = name;
        }

        /// <summary>The number of unlocked shop items whose names contain the filter.</summary>
        public int GetNumberOfStoreItemUnlocks(string? filter = null) =>
            m_UnlockedShopItems.Count(name => name.Contains(filter ?? ""));

        // Store unlocks

        public List<cStoreUnlockSaveData> GetStoreUnlockList() => m_StoreItemSaves;

        public string? GetCurrentStoreUnlockItem() => m_sCurrentStoreUnlockItem;

        public void SetEquippedStoreItem(cStoreUnlock unlock) => m_sCurrentStoreUnlockItem = unlock.m_sID;

        /// <summary>
        /// Finds the entry that is still locked under this id. For an id that is unknown or already
        /// unlocked, Find returns null and the assignment is skipped. AddMissingStoreUnlocks
        /// creates the entries this relies on.
        /// </summary>
        public void UnlockStoreItem(cStoreUnlock unlock) =>
            m_StoreItemSaves.Find(entry => !entry.m_bUnlocked && entry.m_sID == unlock.m_sID)?.m_bUnlocked = true;

        // Time stamps

        public string? GetFirstSessionTimeStamp() => m_FirstSessionTimeStamp;

        public void CreateFirstSessionTimeStamp()
        {
            // Written once and then kept, so later sessions do not move it; ResetToDefault clears
            // it. CreateTimeStamp, by contrast, overwrites its stamp on each call.
            if (string.IsNullOrEmpty(m_FirstSessionTimeStamp))
                m_FirstSessionTimeStamp = TimeStamps.LocalText;
        }

        public string? GetTimeStamp() => m_TimeStamp;

        public void CreateTimeStamp() => m_TimeStamp = TimeStamps.LocalText;

        public void SetLastTimeOnline() => m_LastTimeOnline = TimeStamps.EpochSeconds;

        /// <summary>
        /// A stored -1 means that no time was recorded, and subtracting it would report the whole
        /// span since the epoch as time offline. A stored 1000 read at 1600 gives 600.
        /// </summary>
        public int GetSecondsOffline() => m_LastTimeOnline <= 0 ? 0 : TimeStamps.EpochSeconds - m_LastTimeOnline;

        // Gifts and offers

        public void GetLastFreeGiftData(out int lastGiven, out int secondsSince, out int giftIndex)
        {
            lastGiven = m_LastFreeGiftGiven;
            // Before the first gift the stored moment is -1, so this comes to the current epoch
            // time plus 1. Callers can tell that case by lastGiven.
            secondsSince = TimeStamps.EpochSeconds - m_LastFreeGiftGiven;
            giftIndex = m_LastFreeGiftIndex;
        }

        /// <summary>Saves the game.</summary>
        public void SetLastFreeGiftData(int giftIndex)
        {
            // Index and moment are both set before the save, so the file gets a matching pair.
            m_LastFreeGiftIndex = giftIndex;
            m_LastFreeGiftGiven = TimeStamps.EpochSeconds;
            Main.SaveDataManager.TrySaveGame();
        }

        public int GetFreeGiftRecievedCount() => m_FreeGiftsRecieved;

        /// <summary>
        /// Goes through Limits.Add, as the other counters here do, so that the count is held to the
        /// same quantity that its field declares for loading.
        /// </summary>
        public void IncreaseFreeGiftRecieved() => m_FreeGiftsRecieved = Limits.Add(eQuantity.Count, m_FreeGiftsRecieved, 1);

        public int GetFreeCoinsGameCount() => m_nFreeCoinsGameCount;

        public void ResetFreeCoinsGameCount() => m_nFreeCoinsGameCount = 0;

        public void IncreaseFreeCoinsGameCount() => m_nFreeCoinsGameCount = Limits.Add(eQuantity.Count, m_nFreeCoinsGameCount, 1);

        /// <summary>
        /// Reads -1 until a threshold is set. Nothing here compares it with the game count; that is
        /// left to the caller.
        /// </summary>
        public int GetFreeCoinsThreshold() => m_nFreeCoinsThreshold;

        public void SetFreeCoinsThreshold(int games) => m_nFreeCoinsThreshold = games;

        public int GetOfferWallGemCount() => m_nOfferWallGems;

        public void AddOfferWallGems(int gems) => m_nOfferWallGems = Money.Add(m_nOfferWallGems, gems);

        /// <summary>
        /// Empties the store of gems as it hands them over, so they are paid out once: with 30
        /// held, the first call returns 30 and the next 0. The caller must credit the result, since
        /// the record no longer holds it.
        /// </summary>
        public int ConsumeOfferWallGems()
        {
            int gems = m_nOfferWallGems;
            m_nOfferWallGems = 0;
            return gems;
        }
    }
}
