/*
 * Tests the soak player, which plays the game by itself from a seed and keeps a journal. One test
 * plays the same seed twice and expects identical journals, one checks the journal's elapsed time
 * against a hand-moved clock, and the last plants a fault in each frame and expects the run to
 * stop with the matching complaint.
 */
using RunState = cPrototypeGameManager.eState;

namespace Puddlejumper.Tests;

public sealed class SoakTests
{
    /// <summary>Each is done to the game in every frame after the loader, with the complaint that it must draw.</summary>
    private static readonly Dictionary<string, (Action Fault, string Complaint)> Faults = new()
    {
        ["error"] = (() => Log.Error("Planted"), "The game logged: Planted"),
        ["debt"] = (() => Main.SaveDataPlayer.m_PremiumCurrency--, "wallet is negative"),
        ["stray coin"] = (() => Main.SaveDataPlayer.m_iCurrency++, "unexplained change of the wallets"),
        ["stray diamond"] = (() => Main.SaveDataPlayer.m_PremiumCurrency++, "unexplained change of the wallets"),
        ["free upgrade"] = (() => Main.SaveDataPlayer.m_UpgradeLevel_Fuel++, "unexplained change of the wallets"),
        ["padded tally"] = (() => Main.PrototypeGameManager.AddLevelCurrency(1), "unexplained tally"),
        ["coin after the crash, never paid"] = (() =>
        {
            // Adds to the field directly and only while the run is DEAD, so the tally grows after
            // the flight has ended, not during it.
            if (Main.PrototypeGameManager.m_CurrentState == RunState.DEAD)
                Main.PrototypeGameManager.m_nLevelCurrency++;
        }, "after the flight"),
        ["skipped level"] = (() => Main.SaveDataPlayer.m_Level++, "unexplained change of level"),
        ["no saves"] = (() => Main.SaveDataManager.SuppressSaving(), "Progress was lost"),
        ["dead buttons"] = (() => WidgetEvents.Enabled &= Main.PrototypeGameManager.m_CurrentState == RunState.RESTART, "title cannot be reached"),
    };

    /// <summary>
    /// Built from the dictionary's keys, so a new fault becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void AShortSoakIsCleanAndItsSeedDecidesEveryFrame()
    {
        var (first, other, again) = (Play(seed: 1, minutes: 4f), Play(seed: 2, minutes: 2f), Play(seed: 1, minutes: 4f));

        Assert.Equal(first.Lines, again.Lines);
        Assert.Equal(first.Fingerprint, again.Fingerprint);
        // The two runs differ in length, so whole journals would differ anyway; comparing the
        // first 20 lines shows that the seed changes the play itself.
        Assert.NotEqual(first.Lines.Take(20), other.Lines.Take(20));
        Assert.Contains("wallet: pickups", first.Counts.Keys);

        static Journal Play(int seed, float minutes)
        {
            using var soak = new Soak(seed);
            soak.Run(minutes);
            return soak.Journal;
        }
    }

    // A run of thirty hours once read as one of six.
    [Theory]
    [InlineData(2.5, "0:00:02.50")]
    [InlineData(3 * 3600 + 61.25, "3:01:01.25")]
    [InlineData(30 * 3600 + 2, "30:00:02.00")]
    public void TheJournalsClockCountsEveryHour(double seconds, string shown)
    {
        var clock = new Clock();
        var journal = new Journal(clock);
        // The clock moves only after the journal is made, so the time shown is the span between: 3
        // * 3600 + 61.25 seconds reads 3:01:01.25.
        clock.Now += TimeSpan.FromSeconds(seconds);
        journal.Note("landed");
        Assert.Equal((shown, $"{shown} landed"), (journal.Now, journal.Lines.Single()));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void APlantedFaultIsCaught(string name)
    {
        var (fault, complaint) = Faults[name];
        // A seed whose first minutes hold a crash, a landing and the pages between.
        using var soak = new Soak(seed: 2);
        // Hooked up before the run starts, so the fault strikes from the first frame drawn without
        // the Loading scene.
        soak.Game.Draw += () =>
        {
            if (World.FindScene("Loading") == null)
                fault();
        };

        // A run that ends without throwing fails too, so a fault that goes unnoticed for the three
        // minutes is caught here.
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => soak.Run(minutes: 3f)).Message);
    }

    /// <summary>
    /// Time stands still unless a test sets Now, which keeps the expected text exact.
    /// </summary>
    private sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
