/*
 * Takes the save manager through restarts, damaged files, failing disks and killed processes,
 * working on real files in the test's data folder. Most tests save, disturb the files, load again
 * by Game.Restart or LoadSaveGame, and then compare the live records with what was there before.
 * Game.Restart quits the game, which saves it, whereas killed: true skips that save and leaves
 * only what was already on disk. A restart builds new components, so settings such as
 * m_UseEncryption must be applied again after it.
 */
using System.Diagnostics;
using Zabrin.Crypto;

namespace Puddlejumper.Tests;

public sealed class SaveManagerTests : SaveTestBase
{
    /// <summary>
    /// Counts the saves of the whole game that went through; -1 tells a counter that was never
    /// stored from one that is zero.
    /// </summary>
    private int SaveCounter => Game.Device.Preferences.GetInt("savedata_ver", -1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryRecordSurvivesARestart(bool encrypted)
    {
        Assert.All(Components, component => Assert.True(component.m_UseEncryption));
        FillRecords();
        // Kept as text, because the restart replaces the records themselves.
        string[] before = [.. Components.Select(component => Describe(component.SaveData))];
        Array.ForEach(Components, component => component.m_UseEncryption = encrypted);
        Main.SaveDataManager.SaveGame();
        // Member names are readable in a plain file and not in an encrypted one, which proves that
        // the switch took effect.
        Assert.Equal(!encrypted, File.ReadAllText(PlayerFile).Contains("m_iCurrency"));

        if (!encrypted)
            Game.ExpectErrors(LoadFailure);
        Game.Restart(killed: true);
        if (!encrypted)
        {
            // The encrypted start set the plain files aside; put back, they load as plain files.
            foreach (cSaveDataComponent component in Components)
                File.Move(Path.Join(AsideFolder, $"{Main.SaveDataManager.GetFileName(component)}.1"), PathOf(component));
            Array.ForEach(Components, component => component.m_UseEncryption = false);
            Main.SaveDataManager.LoadSaveGame();
        }

        Assert.Equal(before, Components.Select(component => Describe(component.SaveData)));
        // Only the one explicit save counts; neither loading nor setting files aside raises the
        // counter.
        Assert.Equal(1, SaveCounter);
        // Players' existing files carry this name, so a change to it would leave them unfound.
        Assert.EndsWith("plsvg01_player.plg", PlayerFile);
    }

    [Fact]
    public void QuittingSavesButPausingDoesNot()
    {
        Game.RunToTitle();
        Main.SaveDataPlayer.SetCurrency(4321);
        int saves = SaveCounter;
        World.SetPaused(true);
        Assert.Equal(saves, SaveCounter);

        // An ordinary restart, without killed, because the save on quitting is what is being
        // tested.
        Game.Restart();

        Assert.Equal(4321, Main.SaveDataPlayer.GetCurrency());
        Assert.StartsWith("01/01/2030 12:00:", Main.SaveDataPlayer.GetTimeStamp());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFileCutAtAnyLengthFailsAndIsReportedAndKeptAside(bool encrypted)
    {
        Game.ExpectErrors(LoadFailure);
        FillRecords();
        foreach (cSaveDataComponent component in Components)
        {
            component.m_UseEncryption = encrypted;
            Main.SaveDataManager.SaveGame(component);
            (byte[] whole, object record) = (File.ReadAllBytes(PathOf(component)), component.SaveData);
            // Runs from the empty file to one byte short of the whole, so the complete file is
            // never among the cuts.
            for (int length = 0; length < whole.Length; length++)
            {
                byte[] cut = whole[..length];
                Assert.ThrowsAny<Exception>(() =>
                    RecordReader.Read(encrypted ? StreamEncryption.Decrypt(RemoteDataFile.GameIDKey, cut) : cut, record.GetType()));

                // Every failure is handled alike, so a sample of them is enough to take through the slow disk.
                if (length % 88 != 0)
                    continue;
                // Reached for lengths 0, 88, 176 and so on.
                File.WriteAllBytes(PathOf(component), cut);
                Main.SaveDataManager.LoadSaveGame(component);

                Assert.StartsWith($"{LoadFailure}{Path.GetFileName(PathOf(component))} ) failed with: ", Game.Logged[^1].Message);
                // A failed load must not touch the progress in memory.
                Assert.Same(record, component.SaveData);
                string copy = Assert.Single(Directory.GetFiles(AsideFolder));
                Assert.Equal(length, new FileInfo(copy).Length);
                // Without this the next failure would add a second copy, and Assert.Single would
                // fail.
                File.Delete(copy);
            }
        }
    }

    [Fact]
    public void ChangedBytesEitherFailTheLoadOrGiveAUsableRecord()
    {
        Game.ExpectErrors(LoadFailure);
        FillRecords();
        // A fixed seed gives the same damage on each run, so a failure can be repeated.
        var random = new Random(1);
        // The files are made once, and damage is always done to a copy, so it does not build up
        // from round to round.
        byte[][] files = [.. Components.Select(component => RecordWriter.Write(component.SaveData))];
        const int Rounds = 800;
        for (int round = 0; round < Rounds; round++)
        {
            LoadPlain(Components[round % 4], Damaged(files[round % 4], random));

            Assert.InRange(Main.SaveDataPlayer.GetEquippedPlane(), GameEnums.eShopItems.PLANE_01, GameEnums.eShopItems.PLANE_09);
            Assert.True(Main.SaveDataPlayer.GetLevel() >= 0);
            // Has no assertion: a record that cannot be written again would throw and fail the
            // test.
            RecordWriter.Write(Components[round % 4].SaveData);
            if (Directory.Exists(AsideFolder))
                Directory.Delete(AsideFolder, recursive: true);
        }
        // Some rounds must fail and some must load, or one of the two outcomes would have gone
        // untested.
        Assert.InRange(CountLogged(LoadFailure), 1, Rounds - 1);
    }

    [Fact]
    public void TheGameStartsOnDamagedFiles()
    {
        Game.ExpectErrors(LoadFailure);
        var random = new Random(2);
        Main.SaveDataManager.SaveGame();
        Dictionary<string, byte[]> files = Components.Select(PathOf).ToDictionary(path => path, File.ReadAllBytes);
        for (int round = 0; round < 4; round++)
        {
            // The damage goes in while no game is running, after the old one is killed and before
            // the new one reads its files.
            Game.Restart(killed: true, () =>
            {
                foreach (var (path, bytes) in files)
                    File.WriteAllBytes(path, Damaged(bytes, random));
            });
            Game.RunToTitle();
        }
        // Only the newest few copies of each file are kept.
        foreach (string name in Components.Select(Main.SaveDataManager.GetFileName))
        {
            // Not all damage makes a load fail, so the expected number comes from the logged
            // failures of that file, capped at CopiesKept.
            Assert.Equal(Math.Min(CountLogged($"{LoadFailure}{name} )"), DataFolder.CopiesKept),
                Directory.GetFiles(AsideFolder, $"{name}.*").Length);
        }
    }

    [LinuxFact]
    public void AFileThatCanBeNeitherLoadedNorKeptAsideIsNotOverwritten()
    {
        Game.ExpectErrors("plsvg01_player.plg");
        Game.ExpectErrors("denied");
        Main.SaveDataManager.SaveGame();
        File.WriteAllText(PlayerFile, "not a save");
        // The folder is writable again once this block ends, so the save below could replace the
        // file; only the manager's memory of the failed load holds it back.
        using (new ReadOnlyFolder(Game.Device.Data.FullPath))
            Game.Restart(killed: true);

        Main.SaveDataManager.SaveGame();

        Assert.Equal("not a save", File.ReadAllText(PlayerFile));
        Assert.True(File.Exists(PathOf(Main.SaveDataComponentStats)));
    }

    [Fact]
    public void OneFailingRecordStopsNeitherTheOthersNorTheGame()
    {
        Main.SaveDataManager.SaveGame();
        byte[] good = File.ReadAllBytes(PlayerFile);
        // Removed so that its return shows the save went on past the failing player record.
        File.Delete(PathOf(Main.SaveDataComponentAchievements));
        Game.Device.Preferences.SetInt("marker", 5);
        int announced = 0;
        cSaveDataManager.OnGameDataSaved += () => announced++;

        // Records are first written to a .tmp file. Failing there leaves the last good file
        // untouched, which is checked below.
        using (new FailingDisk($"{Path.GetFileName(PlayerFile)}.tmp"))
        {
            // SaveGame passes the error on after trying the other records, while TrySaveGame logs
            // it and answers false.
            Assert.True(Assert.ThrowsAny<Exception>(Main.SaveDataManager.SaveGame).IsFileError());
            Game.ExpectErrors("The game could not be saved");
            Assert.False(Main.SaveDataManager.TrySaveGame());
        }

        Assert.Equal(good, File.ReadAllBytes(PlayerFile));
        Assert.True(File.Exists(PathOf(Main.SaveDataComponentAchievements)));
        Assert.Equal(5, new Preferences(Game.Device.Data).GetInt("marker"));
        // The counter still shows the first save, and listeners hear nothing, as neither later
        // attempt was complete.
        Assert.Equal((1, 0), (SaveCounter, announced));
    }

    [Theory]
    [InlineData("player", "A duplicate save game component with game key player has been found")]
    [InlineData("", "Save Data must have a key set")]
    public void AfterAFailedKeyCheckNothingIsLoadedOrSaved(string secondKey, string error)
    {
        Game.ExpectErrors(error);
        File.WriteAllText(PlayerFile, "the player's progress");
        bool announced = false;
        cSaveDataManager.OnGameDataLoaded += () => announced = true;

        // A second manager with its own components, whose keys either clash or include an empty
        // one. The first key leads to the player's file, which a save would overwrite.
        SceneObject saves = SceneObject.Create("Saves");
        var manager = saves.Add<cSaveDataManager>();
        var first = saves.Add(new cSaveDataComponent_Achievements { m_SaveKey = "player" });
        saves.Add(new cSaveDataComponent_Stats { m_SaveKey = secondKey });
        // The key check runs within this frame, so saving any earlier would come before the
        // failure.
        Game.Frame();
        manager.SaveGame();
        manager.SaveGame(first);

        Assert.Equal(1, CountLogged(error));
        Assert.False(announced);
        Assert.Equal("the player's progress", File.ReadAllText(PlayerFile));
    }

    [Fact]
    public void SavingTwiceWithinTwoSecondsWarns()
    {
        // A gap of exactly 2.0 seconds is allowed and 1.9 is not, so three saves give one warning;
        // the warning does not stop the save.
        foreach (double seconds in new[] { 0, 2.0, 1.9 })
        {
            Game.Clock.Advance(seconds);
            Main.SaveDataManager.SaveGame();
        }
        Assert.Equal((1, 3), (CountLogged("Saving quite often"), SaveCounter));
    }

    /// <summary>
    /// The other process keeps coins and diamonds equal in each save, so a file mixed from two
    /// saves would show as unequal numbers.
    /// </summary>
    [Fact]
    public async Task AProcessKilledWhileSavingLeavesAWholeRecord()
    {
        string parent = Path.GetDirectoryName(Game.Device.Data.FullPath)!;
        int coins = 0;
        for (int round = 0; round < 5; round++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(EndlessSaver).Assembly.Location, parent]);
            start.RedirectStandardOutput = true;
            using (Process saver = Process.Start(start)!)
            {
                // The word is printed after the third save, so a complete file exists before the
                // kill.
                Assert.Equal("saving", await saver.StandardOutput.ReadLineAsync());
                // Waits of 0, 3, 6, 9 and 12 milliseconds let the kill land at different points of
                // a save.
                await Task.Delay(round * 3);
                saver.Kill();
                await saver.WaitForExitAsync();
            }

            Game.Restart(killed: true);
            Game.Frame();
            // Each round continues from the file the last one left, so the coins must grow; a lost
            // save would start them again from a fresh record.
            Assert.True(Main.SaveDataPlayer.GetCurrency() > coins);
            coins = Main.SaveDataPlayer.GetCurrency();
            Assert.Equal(coins, Main.SaveDataPlayer.GetPremiumCurrency());
        }
    }

    /// <summary>
    /// Makes one to three changes. The XOR value is never 0, so each change alters its byte, though
    /// two that hit the same byte can cancel out. The file must not be empty.
    /// </summary>
    private static byte[] Damaged(byte[] file, Random random)
    {
        byte[] copy = [.. file];
        for (int changes = random.Next(1, 4); changes > 0; changes--)
            copy[random.Next(copy.Length)] ^= (byte)random.Next(1, 256);
        return copy;
    }
}
