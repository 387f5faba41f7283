namespace Puddlejumper.Tests;

/// <summary>The whole game on a data folder that takes no more writing.</summary>
public sealed class UnwritableFolderTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private string Folder => game.Device.Data.FullPath;

    public void Dispose() => game.Dispose();

    [LinuxFact]
    public void AReadOnlyFolderIsPlayedOnAndLeftAsItWas() => PlayOnOldSaves(() => new ReadOnlyFolder(Folder), "denied");

    [LinuxFact]
    public void AFullFolderIsPlayedOnAndLeftAsItWas() =>
        PlayOnOldSaves(() => new PlantedFolder(Folder, link => File.CreateSymbolicLink(link, "/dev/full")), "No space left");

    // A pipe that nothing reads would hold the open of each write for good.
    [LinuxFact]
    public void PipesAtTheTemporaryNamesArePlayedOnAndLeftAsTheyWere() =>
        PlayOnOldSaves(() => new PlantedFolder(Folder, name => HostileEntry.Pipe.Plant(name, Folder)), "It is a pipe that nothing reads");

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
                Directory.Delete(Folder, recursive: true);
                readOnly = new ReadOnlyFolder(parent);
                DataFolder.Open(parent);
            });
            FinishLevel();
        }
        finally
        {
            readOnly?.Dispose();
        }

        Assert.Equal(1, Main.SaveDataPlayer.GetLevel());
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The data folder could not be created"));
    }

    private void PlayOnOldSaves(Func<IDisposable> stopWrites, string reason)
    {
        FinishLevel();
        game.Restart();
        var (files, coins) = (ReadFiles(), Main.SaveDataPlayer.GetCurrency());

        game.ExpectErrors(reason);
        using (stopWrites())
        {
            FinishLevel();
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
        Assert.Equal(2, Main.SaveDataPlayer.GetLevel());
    }

    private void FinishLevel()
    {
        game.RunToTitle();
        Assert.True(game.Fly().Finished);
        game.ContinueToTitle();
    }

    private Dictionary<string, string> ReadFiles() =>
        Directory.GetFiles(Folder).ToDictionary(path => path, path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>
    /// Plants something at each file's temporary name, such as a link to the device that is always full, and again whenever a
    /// failed write has tidied up.
    /// </summary>
    private sealed class PlantedFolder : IDisposable
    {
        private readonly Action<LogEntry>? sink = Log.Sink;
        private readonly Action<string> plant;
        private readonly string[] links;

        public PlantedFolder(string folder, Action<string> plant)
        {
            this.plant = plant;
            links = [.. Directory.GetFiles(folder).Select(path => path + ".tmp")];
            Link(default);
            Log.Sink += Link;
        }

        public void Dispose()
        {
            Log.Sink = sink;
            Array.ForEach(links, File.Delete);
        }

        private void Link(LogEntry _)
        {
            foreach (string link in links.Where(link => !Path.Exists(link)))
                plant(link);
        }
    }
}
