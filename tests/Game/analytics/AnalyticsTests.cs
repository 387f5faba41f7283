/*
 * Checks what the analytics write to disk and what they hand to others: events and crashes under
 * consent, banked play time, remote configuration, and the size and robustness of the log. Tests
 * act through the running game and then read the log files back through Recorded, so they judge
 * what was stored and not what was merely requested. The constructor stops after the loader,
 * before any answer about consent.
 */
namespace Puddlejumper.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly HeadlessGame game = new(prepare: device => device.Region.TimeZoneId = "Europe/Berlin");

    public AnalyticsTests() => game.RunThroughLoader();

    /// <summary>
    /// Reads the folder's files again at each use, so a kept copy serves as a snapshot to compare
    /// with later.
    /// </summary>
    private string[] Recorded => Directory.GetFiles(game.Device.Data.Subfolder("analytics")).SelectMany(File.ReadLines).ToArray();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsAndCrashesAreRecordedOnlyWhileThePlayerConsents()
    {
        game.ExpectErrors("boom");
        void Misbehave()
        {
            Main.AnalyticsManager.LogVideoUnavailable("Continue", "", 0);
            Log.Exception(new InvalidOperationException("boom"));
            World.SetPaused(true);
            World.SetPaused(false);
            game.Frame();
        }

        Misbehave();
        Assert.Empty(Recorded);
        Assert.Null(game.Device.Adverts.BannerArea);

        PrivacyHelper.SetConsentGiven(true);
        // The repeated yes must not register anything twice, or the event and the crash below
        // would no longer be single lines.
        PrivacyHelper.SetConsentGiven(true);
        Misbehave();
        Assert.Single(Recorded, line => line.Contains("design Video:Unavailable:Continue:"));
        Assert.Single(Recorded, line => line.Contains("crash InvalidOperationException: boom"));
        Assert.NotNull(game.Device.Adverts.BannerArea);

        PrivacyHelper.SetConsentGiven(false);
        // Taken after consent is withdrawn, so a line written by the withdrawal itself would not
        // count as a difference.
        string[] before = Recorded;
        Misbehave();
        Assert.Equal(before, Recorded);
        Assert.False(game.Device.Adverts.Consent);
    }

    [Fact]
    public void PlayTimeIsBankedOnceAndNeverShrinks()
    {
        var analytics = Main.AnalyticsManager;
        analytics.BackupLong(PlayTime.Key, 100);
        analytics.StartSession();
        game.Clock.Advance(20);
        // 100 banked seconds and 20 of this session make 120, the lower edge of the category.
        Assert.Equal("2-3 mins", analytics.GetTimePlayedCategory());

        analytics.EndSession();
        analytics.EndSession();
        Assert.Equal(120, analytics.GetTotalPlayTime());

        // With the clock an hour back, moments already recorded lie in the future. The restart
        // must not take that difference off the total.
        game.Clock.Adjust(TimeSpan.FromHours(-1));
        game.Restart();
        Assert.Equal(120, PlayTime.Banked);
    }

    [Fact]
    public void ALateConsumerGetsItsDefaultsAndTheFetchedConfiguration()
    {
        PrivacyHelper.SetConsentGiven(true);
        game.Device.AppPlatform.Published["lives"] = "5";
        var consumer = new Consumer();
        ZabrinMain.RemoteConfigOutlet.Consumer = consumer;
        game.Run(0.2f);

        // The published 5 wins over the default 3, "hints" falls back on its default, and a key
        // found in neither gives false.
        Assert.True(consumer.Config!.TryGetValue("lives", out int lives));
        Assert.True(consumer.Config.TryGetValue("hints", out bool hints));
        Assert.Equal((5, true), (lives, hints));
        Assert.False(consumer.Config.TryGetValue("other", out int _));
    }

    [Fact]
    public void ALogNeverOutgrowsItsLimit()
    {
        var log = game.Device.Analytics.Events;
        for (int i = 0; i < 400; i++)
            log.Append($"{new string('x', 1500)}");
        // The entries come to 600,000 characters. A sum under MaxBytes would mean that too much
        // had been thrown away; the 4000 is slack for the last entries.
        Assert.InRange(Recorded.Sum(line => line.Length), EventLog.MaxBytes, 2 * EventLog.MaxBytes + 4000);
    }

    [LinuxFact]
    public void APipeInPlaceOfTheLogIsPassedByWithOneWarning()
    {
        var log = game.Device.Analytics.Events;
        HostileEntry.Pipe.Plant(log.FilePath, Path.GetDirectoryName(log.FilePath)!);
        // Opening a pipe to write can block until somebody reads it, so the appends run in a task
        // and a hang becomes a failure after 20 seconds.
        Assert.True(Task.Run(() =>
        {
            log.Append($"first");
            log.Append($"second");
        }).Wait(TimeSpan.FromSeconds(20)), "Writing the log waited for a reader.");
        Assert.Single(game.Logged, entry => entry.Message.Contains("It is a pipe that nothing reads"));
    }

    private sealed class Consumer : IRemoteConfigConsumer
    {
        public IReadOnlyDictionary<string, string> Defaults { get; } =
            new Dictionary<string, string> { ["lives"] = "3", ["hints"] = "true" };

        public IRemoteConfig? Config { get; private set; }

        public void Refresh(IRemoteConfig config) => Config = config;
    }
}
