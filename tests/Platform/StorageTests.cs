namespace Puddlejumper.Tests;

public sealed class StorageTests : EmptyWorld, IDisposable
{
    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory("puddlejumper-");

    private DataFolder Folder => DataFolder.Open(parent.FullName);

    void IDisposable.Dispose()
    {
        Dispose();
        parent.Delete(recursive: true);
    }

    [Fact]
    public void AResetReachesOnlyTheTopOfOurOwnFolder()
    {
        string[] files = [Path.Join(parent.FullName, "theirs"), Path.Join(Folder.Subfolder("logs"), "kept"), Folder.PathOf("save")];
        Array.ForEach(files, file => AtomicFile.WriteAllText(file, "x"));

        Folder.DeleteTopLevelFiles();

        Assert.Equal([true, true, false], files.Select(File.Exists));
        Assert.All(["", "..", "../up", "a\\b", "a\nb"], name => Assert.Throws<ArgumentException>(() => Folder.PathOf(name)));
    }

    [Fact]
    public void PreferencesKeepTheirKindsAndReachTheDiskOnlyWhenSaved()
    {
        var preferences = new Preferences(Folder);
        preferences.SetInt("int", -3);
        preferences.SetFloat("float", float.PositiveInfinity);
        preferences.SetString("text", "\"é\n");
        preferences.Save();
        preferences.SetInt("unsaved", 1);

        var loaded = new Preferences(Folder);
        Assert.Equal(
            (-3, float.PositiveInfinity, "\"é\n"), (loaded.GetInt("int"), loaded.GetFloat("float"), loaded.GetString("text")));
        Assert.Equal(7, loaded.GetInt("text", 7));
        Assert.False(loaded.HasKey("unsaved"));
    }

    [Theory]
    [InlineData("{\"cut\": {\"int\"")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("\"text\"")]
    public void DamagedPreferencesAreKeptAsideAndStartAfresh(string damage)
    {
        File.WriteAllText(Folder.PathOf(Preferences.FileName), damage);
        var preferences = new Preferences(Folder);
        preferences.SetInt("new", 1);
        preferences.Save();

        Assert.Contains(Preferences.FileName, Assert.Single(Errors));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder.Subfolder(DataFolder.DamagedFolder)))));
        Assert.Equal(1, new Preferences(Folder).GetInt("new"));
    }

    // Copying a pipe would wait for ever, and copying a device or a sparse giant would fill the disk; a rename moves the entry
    // itself, never what a link points to.
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatIsSetAsideIsMovedWholeAndOnlyTheNewestFewAreKept(bool byPath)
    {
        const string Name = "plsvg01_player.plg";
        foreach (HostileEntry entry in HostileEntries.All)
        {
            entry.Plant(Folder.PathOf(Name), parent.FullName);
            Assert.True(DataFolder.Open(parent.FullName, chose: false, byPath).TryKeepAside(Name, FileKinds.SavedRecord));
            Assert.False(Path.Exists(Folder.PathOf(Name)) || File.Exists(Folder.PathOf(Name)));
        }

        string damaged = Folder.Subfolder(DataFolder.DamagedFolder);
        int first = HostileEntries.All.Length - DataFolder.CopiesKept + 1;
        Assert.Equal(
            Enumerable.Range(first, DataFolder.CopiesKept).Select(number => $"{Name}.{number}"),
            Directory.GetFileSystemEntries(damaged).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.InRange(DiskUsage(damaged), 0, 64 << 10);
    }

    // A profile that cannot be read counts as empty, but goes aside before the next score replaces it.
    [Theory]
    [InlineData("null")]
    [InlineData("{\"HighestLevel\": 95")]
    [InlineData("[]")]
    public void AnUnreadableGameServicesProfileIsSetAsideBeforeAScoreReplacesIt(string damage)
    {
        string profile = Folder.PathOf(LocalGameServices.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(profile)!);
        File.WriteAllText(profile, damage);
        var services = new LocalGameServices(Folder);
        services.SignIn();
        services.SubmitScore(0, 5, 0);

        Assert.Equal(5, services.Records["HighestLevel"]);
        Assert.Equal(damage, File.ReadAllText(Path.Join(Folder.PathOf(DataFolder.DamagedFolder), "gameservices-profile.json.1")));
        Assert.Equal(5, new LocalGameServices(Folder).Records["HighestLevel"]);
    }

    // The profile is read only when a score is first shown or sent, so no start of the game reaches it.
    [LinuxFact]
    public void AGameServicesProfileThatIsNoFileCountsAsEmpty()
    {
        string profile = Path.Join(Folder.Subfolder("gameservices"), "profile.json");
        foreach (HostileEntry entry in HostileEntries.All)
        {
            entry.Plant(profile, parent.FullName);
            var reading = Task.Run(() => new LocalGameServices(Folder).Records);
            Assert.True(reading.Wait(TimeSpan.FromSeconds(20)), $"{entry} held it up.");
            Assert.Empty(reading.Result);
            Assert.False(Path.Exists(profile), $"{entry} was not set aside.");
        }
    }

    /// <summary>Bytes that a folder and everything in it take on the disk, links not followed.</summary>
    public static long DiskUsage(string folder)
    {
        using var du = new ChildProgram(null, "du", "-s", "-B1", folder);
        var (exitCode, output, errors) = du.Finish();
        Assert.True(exitCode == 0, errors);
        return long.Parse(output.Split('\t')[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    [Fact]
    public void ASettingsFileReplacesOnlyWhatItNamesAndIsChecked()
    {
        string file = Path.Join(parent.FullName, "settings.json");
        File.WriteAllText(file, """{ "remoteRoots": ["cdn.example.com"], "links": { "home": "https://example.org/" } }""");
        BuildSettings shipped = BuildSettings.Load(), changed = BuildSettings.Load(file);

        Assert.Empty(shipped.RemoteRoots);
        Assert.Equal(["cdn.example.com"], changed.RemoteRoots);
        Assert.Equal(("https://example.org/", shipped.Links.WebFormat), (changed.Links.Home, changed.Links.WebFormat));

        // Some editors begin a file with a byte order mark.
        File.WriteAllText(file, $$"""﻿{ "appIdentifier": "{{shipped.AppIdentifier}}" }""");
        Assert.Equal(shipped.AppIdentifier, BuildSettings.Load(file).AppIdentifier);

        (string Text, string Named)[] refused =
        [
            ("""{ "cohrot": "x" }""", "cohrot"), ("""{ "cohort": null }""", "cohort"), ("[", file),
            ("""{ "appIdentifier": "com.example.other" }""", "appIdentifier: cannot be changed"),
            ("""{ "AppIdentifier": "com.example.other" }""", "appIdentifier: cannot be changed"),
            ("", "does not contain any JSON"), ("[]" + new string(' ', FileKinds.Settings.MaxBytes), "larger than"),
        ];
        foreach (var (text, named) in refused)
        {
            File.WriteAllText(file, text);
            Assert.Contains(named, Assert.Throws<DataException>(() => BuildSettings.Load(file)).Message);
        }
        Assert.Contains("a folder", Assert.Throws<DataException>(() => BuildSettings.Load(parent.FullName)).Message);
    }

    [LinuxFact]
    public void ASettingsFileMayBeALinkButNotADevice()
    {
        string file = Path.Join(parent.FullName, "settings.json"), link = Path.Join(parent.FullName, "link.json");
        File.WriteAllText(file, """{ "remoteRoots": ["cdn.example.com"] }""");
        File.CreateSymbolicLink(link, file);
        Assert.Equal(["cdn.example.com"], BuildSettings.Load(link).RemoteRoots);

        File.Delete(link);
        File.CreateSymbolicLink(link, "/dev/zero");
        foreach (string device in (string[])["/dev/zero", link])
            Assert.Contains("not a regular file", Assert.Throws<DataException>(() => BuildSettings.Load(device)).Message);
    }

    [Fact]
    public void OnlyWebLinksAreOpened()
    {
        var links = new RecordingLinkOpener();
        foreach (string link in new[] { "file:///etc/passwd", "/bin/sh", "--help", "javascript:x()", "", "https://example.com/a b;c" })
            links.Open(link);
        Assert.Equal(["https://example.com/a%20b;c"], links.Opened);
    }
}
