/*
 * Feeds prepared records to the save components and checks whether a load repairs them, clamps
 * them or refuses them whole. A typical test builds a record, turns it into bytes with
 * RecordWriter, hands them to LoadPlain with the component, and then reads the live record through
 * Main. A load that succeeds puts a new object in place, while a refused one leaves the old object
 * there, so the tests tell the two apart by reference. The remaining tests drive the live records
 * through their own methods and check the values, files and events that follow.
 */
using Zabrin.Crypto;
using static cSaveDataComponent_Player;
using static cSaveDataComponent_Stats;
using static GameEnums;

namespace Puddlejumper.Tests;

public sealed class RecordTests : SaveTestBase
{
    /// <summary>
    /// Nulls, too-low levels and missing entries are mended one by one, so a record with several
    /// faults at once still loads.
    /// </summary>
    [Fact]
    public void ALoadedPlayerRecordIsRepaired()
    {
        // The stored list below has two usable entries for these two unlocks, so comparing counts
        // would not show that "new" is missing; the entries have to be matched by id.
        Main.StoreManager.m_StoreUnlocks = [new() { m_sID = "kept" }, new() { m_sID = "new" }];
        var stored = new cSaveDataPlayer
        {
            m_PlayerSettings = [false, true],
            // As many entries as there are unlocks, but one has been replaced.
            m_StoreItemSaves = [new("kept") { m_bUnlocked = true }, null!, new("retired")],
            m_UnlockedShopItems = [null!],
            m_UpgradeLevel_Fuel = 0,
            m_UpgradeLevel_Agility = 2,
            m_UpgradeLevel_Passengers = -3,
        };

        LoadPlain(Main.SaveDataComponentPlayer, RecordWriter.Write(stored));

        cSaveDataPlayer player = Main.SaveDataPlayer;
        Assert.True(player.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_DISBLED_AUDIO));
        Assert.False(player.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED));
        // The null is dropped, "retired" stays although the store no longer lists it, and "new" is
        // appended locked. The order matters to this assertion.
        Assert.Equal(
            [("kept", true), ("retired", false), ("new", false)], player.m_StoreItemSaves.Select(e => (e.m_sID, e.m_bUnlocked)));
        // The only stored entry was null, so the list ends up with just the starting plane, which
        // must be owned for there to be something to fly.
        Assert.Equal(["PLANE_01"], player.m_UnlockedShopItems);
        // Upgrade levels start at 1: the stored 0 and -3 are raised to it, and the 2 is left
        // alone.
        Assert.Equal((1, 2, 1), (player.FuelUpgradeLevel, player.AgilityUpgradeLevel, player.PassengersUpgradeLevel));
        Assert.True(Game.Device.Preferences.HasKey("FirstBootTime"));
    }

    // What has a safe value is brought to it, the wallet too, so that the rest of the progress survives; a level that no
    // play leads to means the file cannot be trusted.
    [Theory]
    [InlineData(nameof(cSaveDataPlayer.m_CurrentChallenge), -1772282368, 0)]
    [InlineData(nameof(cSaveDataPlayer.m_CurrentChallenge), 17, 1)]
    [InlineData(nameof(cSaveDataPlayer.m_UpgradeLevel_Agility), int.MaxValue, Limits.MaxCount)]
    [InlineData(nameof(cSaveDataPlayer.m_BonusProgress), -4, 0)]
    [InlineData(nameof(cSaveDataPlayer.m_iCurrency), Limits.MaxWallet, Limits.MaxWallet)]
    [InlineData(nameof(cSaveDataPlayer.m_iCurrency), -2147483549, 0)]
    [InlineData(nameof(cSaveDataPlayer.m_iCurrency), Limits.MaxWallet + 1, Limits.MaxWallet)]
    [InlineData(nameof(cSaveDataPlayer.m_PremiumCurrency), -1, 0)]
    [InlineData(nameof(cSaveDataPlayer.m_nOfferWallGems), int.MinValue, 0)]
    [InlineData(nameof(cSaveDataPlayer.m_Level), Limits.MaxCount, Limits.MaxCount)]
    [InlineData(nameof(cSaveDataPlayer.m_Level), -3, null)]
    [InlineData(nameof(cSaveDataPlayer.m_Level), Limits.MaxCount + 1, null)]
    public void ALoadedNumberOutsideItsLimitIsClampedOrTheRecordIsRefused(string field, int stored, int? loaded)
    {
        // Declared for all rows, though only the rows with a null result are checked for a logged
        // message.
        Game.ExpectErrors(LoadFailure);
        // Must be taken before the load, because keeping this very object is what marks a refusal.
        cSaveDataPlayer before = Main.SaveDataPlayer;
        // The high score is a witness: it has to come through unchanged when another field is
        // clamped.
        var record = new cSaveDataPlayer { m_HighScore = 1234 };
        // The field is found by name so that one body serves all the rows; a row must therefore
        // name a public int field.
        typeof(cSaveDataPlayer).GetField(field)!.SetValue(record, stored);

        LoadPlain(Main.SaveDataComponentPlayer, RecordWriter.Write(record));

        // A null expectation means refusal. For example, a wallet of MaxWallet + 1 loads as
        // MaxWallet, but a level of MaxCount + 1 has no accepted replacement.
        if (loaded is { } value)
        {
            Assert.Equal(value, typeof(cSaveDataPlayer).GetField(field)!.GetValue(Main.SaveDataPlayer));
            Assert.Equal(1234, Main.SaveDataPlayer.m_HighScore);
            Assert.False(Directory.Exists(AsideFolder));
        }
        else
        {
            Assert.Same(before, Main.SaveDataPlayer);
            // The last message has to name the field and its value, for example "m_Level is -3,
            // outside".
            Assert.Contains($"{field} is {stored}, outside", Game.Logged[^1].Message);
            Assert.Single(Directory.GetFiles(AsideFolder));
        }
    }

    // A score past the top used to be stored at the top and still answer a new best, every time.
    [Theory]
    [InlineData(0, 5, true, 5)]
    [InlineData(5, 5, false, 5)]
    [InlineData(0, -3, false, 0)]
    [InlineData(Limits.MaxWallet - 1, int.MaxValue, true, Limits.MaxWallet)]
    [InlineData(Limits.MaxWallet, Limits.MaxWallet + 1, false, Limits.MaxWallet)]
    public void AScoreIsComparedWithTheBestAsItWouldBeStored(int best, int score, bool isNew, int kept)
    {
        // The tuple is evaluated from left to right, so the best is read after the attempt. From
        // MaxWallet - 1, int.MaxValue counts as MaxWallet and is a new best; from MaxWallet,
        // MaxWallet + 1 also counts as MaxWallet, which only equals the best.
        var record = new cSaveDataPlayer { m_HighScore = best };
        Assert.Equal((isNew, kept), (record.TrySetHighScore(score), record.GetHighScore()));
    }

    // The store's numbers are clamped like the wallet, so that a damaged balance or count costs nothing that was bought.
    [Fact]
    public void TheStoreRecordIsClampedAndKeepsWhatWasBought()
    {
        // One real purchase sits beside three impossible numbers, so a refusal of the whole record
        // would show as a lost purchase.
        var store = new cSaveDataComponent_PelStore.cSaveDataPelStore();
        store.AddPurchase("qv_noads", 1);
        (store.m_PelStoreInventory["fuel"], store.m_PelStoreCurrencies["currency_coins"]) = (-3, int.MinValue);
        store.m_PelStoreCurrencies["currency_gems"] = int.MaxValue;
        LoadPlain(Main.SaveDataComponentPelStore, RecordWriter.Write(store));

        cSaveDataComponent_PelStore loaded = Main.SaveDataComponentPelStore;
        Assert.True(loaded.HavePurchase("qv_noads"));
        // A count stops at 0, but a store balance may go below zero, down to -MaxWallet:
        // int.MinValue becomes -MaxWallet here, where the player's own wallet would become 0.
        Assert.Equal((0, -Limits.MaxWallet, Limits.MaxWallet),
            (loaded.GetPurchaseCount("fuel"), loaded.GetCurrency("currency_coins"), loaded.GetCurrency("currency_gems")));
        Assert.False(Directory.Exists(AsideFolder));
    }

    // Play reads the defined statistics and achievements, which are clamped; the others are carried along as they were
    // loaded. The run and session values are cleared after the load, whatever they held.
    [Theory]
    [InlineData(nameof(cSaveDataStats.m_SaveStats), 0, -4f, 0f)]
    [InlineData(nameof(cSaveDataStats.m_SaveStats), 1, 2e6f, 1e6f)]
    [InlineData(nameof(cSaveDataStats.m_SaveStats), 2, -7f, -7f)]
    [InlineData(nameof(cSaveDataStats.m_SaveStats), 49, float.NaN, float.NaN)]
    [InlineData(nameof(cSaveDataStats.m_SaveStats), 0, float.NaN, null)]
    [InlineData(nameof(cSaveDataStats.m_fThisRunStats), 0, float.NaN, 0f)]
    [InlineData(nameof(cSaveDataStats.m_fThisSessionStats), 1, -1e30f, 0f)]
    [InlineData(nameof(cSaveDataComponent_Achievements.cSaveDataAchievements.m_AchievementProgressData), 1, 250f, 100f)]
    [InlineData(nameof(cSaveDataComponent_Achievements.cSaveDataAchievements.m_AchievementProgressData), 2, float.NaN, null)]
    [InlineData(nameof(cSaveDataComponent_Achievements.cSaveDataAchievements.m_AchievementProgressData), 3, 250f, 250f)]
    [InlineData(nameof(cSaveDataComponent_Achievements.cSaveDataAchievements.m_AchievementProgressData), 127, float.NaN, float.NaN)]
    public void OnlyTheEntriesThatPlayReadsAreHeldToTheirLimits(string field, int index, float stored, float? loaded)
    {
        Game.ExpectErrors(LoadFailure);
        // The field name alone decides which component and record class the row is about, since
        // only one of the names belongs to the achievements.
        bool stats = field != nameof(cSaveDataComponent_Achievements.cSaveDataAchievements.m_AchievementProgressData);
        cSaveDataComponent component = stats ? Main.SaveDataComponentStats : Main.SaveDataComponentAchievements;
        object record = stats ? new cSaveDataStats() : new cSaveDataComponent_Achievements.cSaveDataAchievements();
        // Looks the field up on the object's own type and returns the array itself, so it can both
        // write into the new record and read the live one.
        float[] Values(object of) => (float[])of.GetType().GetField(field)!.GetValue(of)!;
        Values(record)[index] = stored;
        // Kept for the rows that expect a refusal, where the component must still hold this
        // object.
        object before = component.SaveData;

        LoadPlain(component, RecordWriter.Write(record));

        // Assert.Equal goes by Equals, for which NaN equals NaN, so the rows that carry an
        // undefined NaN entry along can pass. NaN in a defined entry has no nearest limit, so it
        // refuses the record instead.
        if (loaded is { } value)
            Assert.Equal(value, Values(component.SaveData)[index]);
        else
            Assert.Same(before, component.SaveData);
        // Checks both directions: a refusal logs the message once, and a load that succeeds does
        // not.
        Assert.Equal(loaded is null, CountLogged("no play leads to") == 1);
    }

    // A flipped bit garbles one block of sixteen bytes and flips the same bit in the next, which can leave the record whole.
    [Fact]
    public void AFlippedBitOfAnEncryptedSaveFailsTheLoadOrLeavesARecordWithinItsLimits()
    {
        Game.ExpectErrors(LoadFailure);
        // Gives the file real content, so that flips land on values as well as on structure.
        FillRecords();
        cSaveDataComponent component = Main.SaveDataComponentPlayer;
        Main.SaveDataManager.SaveGame(component);
        byte[] whole = File.ReadAllBytes(PlayerFile);

        int decoded = 0, refused = 0;
        // Walks through all the bits of the file, so the run time grows with the size of the
        // record.
        for (int bit = 0; bit < whole.Length * 8; bit++)
        {
            byte[] flipped = [.. whole];
            // Bit 13, for example, is in byte 1 and has the mask 1 << 5, which is 32. The copy
            // made above keeps flips from adding up.
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            // Files that fail to decrypt or parse are skipped in memory, which spares the disk;
            // those left can only be stopped by the limits.
            if (!Decodes(flipped))
                continue;

            decoded++;
            File.WriteAllBytes(PlayerFile, flipped);
            // Taken anew for each file, since an accepted load replaces the record that the next
            // one is compared with.
            object before = component.SaveData;
            Main.SaveDataManager.LoadSaveGame(component);
            if (ReferenceEquals(before, component.SaveData))
                refused++;
            else
                AssertWithinLimits(component.SaveData);
        }

        // Both outcomes must occur. With no refusals, or with nothing but refusals, one branch of
        // the loop would have gone untested.
        Assert.InRange(refused, 1, decoded - 1);
        // A file that decodes may be refused only for its limits, and that is logged once per
        // refusal.
        Assert.Equal(refused, CountLogged("no play leads to"));
    }

    /// <summary>
    /// Unlocking a plane equips it, and a name that is no owned plane falls back to the starting
    /// one.
    /// </summary>
    [Fact]
    public void OnlyAPlaneThatCanBeFlownIsEverEquipped()
    {
        cSaveDataPlayer player = Main.SaveDataPlayer;
        Assert.Equal(eShopItems.PLANE_01, player.GetEquippedPlane());
        Assert.True(player.IsShopItemUnlocked("PLANE_01"));

        // PLANE_01 is already owned, so unlocking it again neither equips it nor adds a second
        // entry, and HAT is no plane; PLANE_09 therefore stays equipped.
        player.SetShopItemUnlocked("PLANE_09");
        player.SetShopItemUnlocked("PLANE_01");
        player.SetShopItemUnlocked("HAT");
        Assert.Equal(eShopItems.PLANE_09, player.GetEquippedPlane());
        // The prefix selects PLANE_01 and PLANE_09; null counts all the entries, HAT included.
        Assert.Equal((2, 3), (player.GetNumberOfStoreItemUnlocks("PLANE_"), player.GetNumberOfStoreItemUnlocks(null)));

        // The numerals matter because .NET's enum parsing accepts any number in range, so a name
        // that parses is not yet a plane that exists.
        foreach (string stored in new[] { "PLANE_10", "NONE", "COUNT", "77", "-1", "", "glider" })
        {
            player.SetEquippedPlane(stored);
            Assert.Equal(eShopItems.PLANE_01, player.GetEquippedPlane());
        }
    }

    /// <summary>
    /// The setter itself writes the save, without waiting for the game to quit.
    /// </summary>
    [Fact]
    public void ChangingASettingSavesItAndAnUnknownOneDoesNothing()
    {
        // The count is one past the last setting. The missing file shows that nothing was saved,
        // so no save may come before this line.
        Main.SaveDataPlayer.SetPlayerSetting(ePlayerSettings.PLAYER_SETTINGS_COUNT, true);
        Assert.False(File.Exists(PlayerFile));

        Main.SaveDataPlayer.SetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED, true);
        // A killed game does not save on its way out, so the value can only come from the save
        // made by the setter.
        Game.Restart(killed: true);
        Assert.True(Main.SaveDataPlayer.GetPlayerSetting(ePlayerSettings.PLAYER_HAS_HAPTIC_DISABLED));
    }

    [Fact]
    public void DeletingTheSaveResetsTheRecordsButKeepsThePlane()
    {
        // Cloned before FillRecords, which changes the live record; a plain reference would change
        // with it.
        cSaveDataPlayer fresh = cSaveDataComponent.cSaveData.DeepClone(Main.SaveDataPlayer);
        FillRecords();
        Main.SaveDataManager.SaveGame();

        Main.SaveDataManager.DeleteSave();
        Main.StoreManager.Initialize();

        (fresh.m_EquippedPlane, fresh.m_bSeenStoreCTA) = ("PLANE_04", true);
        // The expected record is the fresh one with only the plane and the seen flag carried over,
        // so any other field that survives the deletion fails the comparison.
        Assert.Equal(Describe(fresh), Describe(Main.SaveDataPlayer));
        Assert.False(Main.SaveDataComponentPelStore.HavePurchase("qv_noads"));
        Assert.Empty(Directory.GetFiles(Game.Device.Data.FullPath, "*.plg"));
    }

    [Fact]
    public void OnlyAllTimeStatisticsCarryOverAndMissingArraysArePadded()
    {
        // One array is null and two are short, yet the calls below read and write them by
        // statistic, so the load has to bring them to full length.
        var stored = new cSaveDataStats { m_fThisRunStats = null!, m_fThisSessionStats = [9f, 9f], m_SaveStats = [2.9f] };
        LoadPlain(Main.SaveDataComponentStats, RecordWriter.Write(stored));
        LoadPlain(Main.SaveDataComponentAchievements, RecordWriter.Write(
            new cSaveDataComponent_Achievements.cSaveDataAchievements { m_AchievementProgressData = null! }));

        cSaveDataStats stats = Main.SaveDataStats;
        // The stored 9s are gone, so run and session read 1, while the all-time value builds on
        // the stored 2.9 and reads 3 rather than being replaced.
        stats.IncreaseStat(eStats.COMPLETED_RUNS, 1, overwrite: true);
        // With overwrite false, the 5 reaches the run and session values only, and the all-time
        // value stays 0.
        stats.IncreaseStat(eStats.SESSION_COUNT, 5, overwrite: false);
        Assert.Equal([3, 1, 1], Enum.GetValues<eStatType>()[..3].Select(scope => stats.GetStatAsInt(eStats.COMPLETED_RUNS, scope)));
        Assert.Equal([0, 5, 5], Enum.GetValues<eStatType>()[..3].Select(scope => stats.GetStatAsInt(eStats.SESSION_COUNT, scope)));

        cSaveDataComponent_Achievements achievements = Main.SaveDataComponentAchievements;
        // Index 2 is submitted as ACHIEVEMENT_3. Progress of 1.7 is held to 100, so setting 1
        // afterwards adds nothing and answers false.
        Assert.True(achievements.SetAchievementProgress(2, 1.7f, submit: false));
        Assert.False(achievements.SetAchievementProgress(2, 1f, submit: false));
        Assert.Equal(new Dictionary<string, float> { ["ACHIEVEMENT_3"] = 100f }, achievements.SubmitAchievements());
        // Submitting empties the list of what is waiting, so a second call has nothing to send.
        Assert.Empty(achievements.SubmitAchievements());
    }

    /// <summary>
    /// A repeated call that changes nothing must stay silent, and a delayed coin event must still
    /// arrive.
    /// </summary>
    [Fact]
    public void TheStoreRecordAnnouncesOnlyWhatChanged()
    {
        var heard = new List<string>();
        cSaveDataComponent_PelStore.OnPurchaseAdded += id => heard.Add($"+{id}");
        cSaveDataComponent_PelStore.OnPurchaseRemoved += id => heard.Add($"-{id}");
        cSaveDataComponent_PelStore.OnStoreItemUpgraded += (id, level) => heard.Add($"{id}^{level}");
        cSaveDataComponent_PelStore.OnCategorySelectionChanged += (category, id) => heard.Add($"{category}={id}");
        cSaveDataComponent_PelStore.OnCurrencyBalanceChanged += (_, balance, amount) => heard.Add($"{balance}/{amount}");
        cSaveDataComponent_PelStore store = Main.SaveDataComponentPelStore;

        Action[] steps =
        [
            () => store.AddPurchase("x", -1), () => store.RemovePurchase("x"),
            () => store.SetUpgradeLevel("x", 2), () => store.SelectInCategory("c", "x"),
        ];
        // Steps are run twice, yet the list below has one entry for each: the second call finds
        // the state already reached.
        foreach (Action step in steps)
        {
            step();
            step();
        }
        // The balance rises at once and only the event waits. Adding 5 next therefore announces
        // 15/5 first, and the delayed event follows with the balance of its own moment, 10/10.
        Assert.Equal(10, store.AddCurrencyDelayed("currency_coins", 10, 0.1f));
        store.AddCurrency("currency_coins", 5);
        Game.Run(0.2f);

        Assert.Equal(["+x", "-x", "x^2", "c=x", "15/5", "10/10"], heard);
    }

    /// <summary>
    /// With the wrong class the load is refused and the previous record stays live; otherwise a new
    /// object takes over, and the old one must stop receiving purchases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheLiveStoreRecordFollowsPurchasesAfterALoad(bool wrongClass)
    {
        Game.ExpectErrors(LoadFailure);
        cSaveDataComponent_PelStore store = Main.SaveDataComponentPelStore;
        var previous = store.GetSaveData();

        LoadPlain(store, RecordWriter.Write(wrongClass ? Main.SaveDataStats : previous));
        var core = SceneObject.Create("Store").Add<cPelStore>();
        core.AddVirtualPurchase("Fuel", "", cPelStoreCatalog.CURRENCY_COINS, 0, "fuel", ProductType.Consumable);
        // Starting the purchase notes it as pending in whichever record is listening, which is
        // what tells the two objects apart.
        core.StartPurchase("fuel");

        Assert.Equal(["fuel"], store.GetSaveData().m_PelStorePendingPurchases);
        Assert.Equal(wrongClass, previous.HasPendingPurchase("fuel"));
        Assert.Equal(wrongClass, Directory.Exists(AsideFolder));
    }

    /// <summary>
    /// Decrypts and parses without applying the limits, so a file that passes here can still be
    /// refused by a load. Either step can fail in its own way on damaged bytes, hence the broad
    /// catch.
    /// </summary>
    private static bool Decodes(byte[] file)
    {
        try
        {
            RecordReader.Read(StreamEncryption.Decrypt(RemoteDataFile.GameIDKey, file), typeof(cSaveDataPlayer));
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>The record is one that a load would take as it stands: the walk of its limits finds nothing to clamp.</summary>
    private static void AssertWithinLimits(object record)
    {
        // Enforce can clamp the record in place, so its text has to be taken first; a null result
        // alone would not show that a number was moved.
        string before = Describe(record);
        Assert.Null(RecordLimits.Enforce(record));
        Assert.Equal(before, Describe(record));
    }
}
