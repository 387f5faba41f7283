/*
 * Plays whole levels while the data folder refuses writes, fails them or has something planted in
 * it, and checks both the game's progress and the files left on disk. Each test flies through
 * FinishLevel, and most of them then restart the headless game so that progress is read back from
 * what was saved. PlayOnOldSaves is the scenario shared by the read-only and the full folder,
 * which differ only in the disposable that stops the writes and in the error text to expect.
 * Expected errors are announced before the step that causes them.
 */
namespace Puddlejumper.Tests;

/// <summary>The whole game on a data folder that takes no more writing.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private string Folder => game.Device.Data.FullPath;

    public void Dispose() => game.Dispose();

    [LinuxFact]
    public void AReadOnlyFolderIsPlayedOnAndLeftAsItWas() => PlayOnOldSaves(() => new ReadOnlyFolder(Folder), "denied");

    [Fact]
    public void AFullFolderIsPlayedOnAndLeftAsItWas() => PlayOnOldSaves(() => new FailingDisk(), FailingDisk.Reason);

    // A pipe that nothing reads would hold the open of each write for good, and a link would lead the write outside.
    [LinuxFact]
    public void WhatStandsAtTheTemporaryNamesIsClearedAndTheSavesGoOn()
    {
        FinishLevel();
        game.Restart();
        string outside = Path.Join(Path.GetDirectoryName(Folder)!, "outside");
        File.WriteAllText(outside, "theirs");
        // The files that a finished level writes again.
        string[] temporary = [.. Directory.GetFiles(Folder, "*.plg").Append(Path.Join(Folder, Preferences.FileName)).Select(path => path + ".tmp")];
        for (int index = 0; index < temporary.Length; index++)
        {
            // Even places get a pipe and odd ones a link, so two or more names meet both kinds in
            // one run.
            if (index % 2 == 0)
                HostileEntry.Pipe.Plant(temporary[index], Folder);
            else
                File.CreateSymbolicLink(temporary[index], outside);
        }

        FinishLevel();
        game.Restart(killed: true);
        game.RunToTitle();

        // One level was finished before the planting and one after it, so 2 shows that the later
        // save reached the disk.
        Assert.Equal(2, Main.SaveDataPlayer.GetLevel());
        Assert.Equal("theirs", File.ReadAllText(outside));
        Assert.DoesNotContain(temporary, Path.Exists);
        // A link renamed into place stays a link, so the finished files are checked as well as the
        // temporary names.
        Assert.DoesNotContain(Directory.GetFiles(Folder), path => new FileInfo(path).LinkTarget != null);
    }

    [LinuxFact]
    public void AFirstStartNeedsNoFolderAtAll()
    {
        string parent = Path.GetDirectoryName(Folder)!;
        ReadOnlyFolder? readOnly = null;
        game.ExpectErrors("denied");
        game.ExpectErrors("could not be");
        try
        {
            game.Restart(whileStopped: () =>
            {
                // The folder has to go before its parent turns read-only, because deleting an
                // entry needs write access to the parent.
                Directory.Delete(Folder, recursive: true);
                readOnly = new ReadOnlyFolder(parent);
                DataFolder.Open(parent);
            });
            FinishLevel();
        }
        finally
        {
            // Null when the restart failed before the parent was locked.
            readOnly?.Dispose();
        }

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The data folder could not be created"));
    }

    private void PlayOnOldSaves(Func<IDisposable> stopWrites, string reason)
    {
        FinishLevel();
        game.Restart();
        // Taken with one level saved. What happens until the writes come back must leave these
        // bytes and coins as they are.
        var (files, coins) = (ReadFiles(), Main.SaveDataPlayer.GetCurrency());

        game.ExpectErrors(reason);
        using (stopWrites())
        {
            FinishLevel();
            // Play goes on in memory to level 2, while the save on disk still says 1, which the
            // restart below brings back.
            Assert.Equal(2, Main.SaveDataPlayer.GetLevel());
            game.Ditch();
            game.ContinueToTitle();
            game.Restart();
            game.RunToTitle();
        }

        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("The game could not be saved"));
        Assert.Equal(files, ReadFiles());
        Assert.Equal((1, coins), (Main.SaveDataPlayer.GetLevel(), Main.SaveDataPlayer.GetCurrency()));

        // Saving takes up again by itself.
        FinishLevel();
        game.Restart(killed: true);
        game.RunToTitle();
        // Counting resumes from the old save: 1 on disk and this finish make 2, and the level
        // flown without writes is lost.
        Assert.Equal(2, Main.SaveDataPlayer.GetLevel());
    }

    private void FinishLevel()
    {
        game.RunToTitle();
        Assert.True(game.Fly().Finished);
        game.ContinueToTitle();
    }

    /// <summary>
    /// Keyed by path, so an added or missing file shows up as well as a changed byte. Hex text
    /// compares by content, and subfolders are not read.
    /// </summary>
    private Dictionary<string, string> ReadFiles() =>
        Directory.GetFiles(Folder).ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));
}
