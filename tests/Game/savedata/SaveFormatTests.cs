/*
 * Holds the save format to the one that .NET's BinaryFormatter reads and writes, so that existing
 * files stay loadable. RecordWriter and RecordReader are checked against BinaryFormatter in both
 * directions, and NrbfDecoder shows the names that end up in a file. The last two tests cover
 * files whose members differ from the class and files that ask for too much memory. Records are
 * compared through Describe, since reading one back gives a new object.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

namespace Puddlejumper.Tests;

public sealed class SaveFormatTests : SaveTestBase
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRuntimesSerialiserAgreesWithOursInBothDirections(bool filled)
    {
        // Has to come before the records are read: the first run covers fresh records with their
        // defaults, the second covers filled ones.
        if (filled)
            FillRecords();
        foreach (object record in Components.Select(component => component.SaveData))
        {
            object readByThem = new BinaryFormatter().Deserialize(new MemoryStream(RecordWriter.Write(record)));
            Assert.IsType(record.GetType(), readByThem);
            Assert.Equal(Describe(record), Describe(readByThem));

            var theirs = new MemoryStream();
            // The other direction: a file from the runtime's serialiser must be understood by
            // RecordReader.
            new BinaryFormatter().Serialize(theirs, record);
            Assert.Equal(Describe(record), Describe(RecordReader.Read(theirs.ToArray(), record.GetType())));
        }
    }

    /// <summary>
    /// Names are how a stored value finds its field. Renaming a class or field compiles, but old
    /// files would then lose that value, so a failure here calls for restoring the name rather than
    /// editing the list.
    /// </summary>
    [Fact]
    public void ClassAndMemberNamesStayWhatExistingFilesHold()
    {
        var stored = Components
            .Select(component => NrbfDecoder.DecodeClassRecord(new MemoryStream(RecordWriter.Write(component.SaveData))))
            .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}");

        Assert.Equal(
        [
            "cSaveDataComponent_Player+cSaveDataPlayer: m_PlayerSettings m_HighScore m_FirstSessionTimeStamp m_TimeStamp " +
            "m_LastFreeGiftGiven m_LastFreeGiftIndex m_FreeGiftsRecieved m_nFreeCoinsThreshold m_nFreeCoinsGameCount " +
            "m_nOfferWallGems m_sCurrentStoreUnlockItem m_StoreItemSaves m_iCurrency m_Level m_bSeenStoreCTA m_CurrentChallenge " +
            "m_UpgradeLevel_Fuel m_UpgradeLevel_Agility m_UpgradeLevel_Currency m_UpgradeLevel_Passengers m_UpgradeLevel_Offline " +
            "m_Incremental_DynamicFuel m_Incremental_DynamicFuelLastHardLevel m_Incremental_FuelUpgradesThisLevel " +
            "m_Incremental_AgilityUpgradesThisLevel m_BonusProgress m_BonusLevelsWon m_EmergencyLandingDataIndex " +
            "m_PremiumCurrency m_EquippedPlane m_UnlockedShopItems m_LastTimeOnline m_LastCompletedDailyPlay " +
            "m_DailyPlaysCompleted m_DailyPlayPendingRewards m_ActiveDailyPlay m_ActiveDailyPlayBalloons m_ActiveDailyPlayLevels",
            "cSaveDataComponent_Stats+cSaveDataStats: m_fThisRunStats m_fThisSessionStats m_SaveStats",
            "cSaveDataComponent_PelStore+cSaveDataPelStore: m_PelStoreInventory m_PelStoreUpgrades m_PelStoreCurrencies " +
            "m_PelStoreCategories m_PelStorePendingPurchases",
            "Pellora.SaveData.cSaveDataComponent_Achievements+cSaveDataAchievements: m_AchievementProgressData",
        ], stored);
    }

    [Fact]
    public void AMissingMemberKeepsItsFreshValueAndAnUnknownOneIsIgnored()
    {
        Main.SaveDataPlayer.m_nFreeCoinsThreshold = 7;
        Main.SaveDataPlayer.m_iCurrency = 42;
        // Latin-1 maps each byte to one character and back, so the binary file survives the trip
        // through a string.
        string file = Encoding.Latin1.GetString(RecordWriter.Write(Main.SaveDataPlayer));

        // Both names have 21 characters. Strings in this format carry their length in front, so a
        // replacement of another length would break the file.
        LoadPlain(Main.SaveDataComponentPlayer, Encoding.Latin1.GetBytes(file.Replace("m_nFreeCoinsThreshold", "m_nFromALaterVersion_")));

        // The stored 7 has no field to go to, so the fresh -1 stays, while the 42 stored after it
        // still arrives.
        Assert.Equal((-1, 42), (Main.SaveDataPlayer.m_nFreeCoinsThreshold, Main.SaveDataPlayer.m_iCurrency));
        Assert.Equal(0, CountLogged(LoadFailure));
    }

    [Fact]
    public void AnArrayCannotClaimMoreMemoryThanARecordNeeds()
    {
        // BinaryFormatter stores a list's whole backing array, unused capacity included, and
        // writes a run of nulls as a mere count. Five million slots therefore fit in a tiny file.
        var record = new cSaveDataComponent_Player.cSaveDataPlayer { m_UnlockedShopItems = new List<string>(5_000_000) };
        var file = new MemoryStream();
        new BinaryFormatter().Serialize(file, record);
        // Shows that the file really is small, so a limit on file size would not catch it; the
        // reader has to check the claimed length.
        Assert.InRange(file.Length, 0, 10_000);

        Assert.Contains(
            "too large", Assert.ThrowsAny<Exception>(() => RecordReader.Read(file.ToArray(), record.GetType())).Message);
    }
}
