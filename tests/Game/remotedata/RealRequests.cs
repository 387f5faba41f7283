using System.Diagnostics;

namespace Puddlejumper.Tests;

/// <summary>Frames for a game whose requests go to a real server, and so take real time.</summary>
internal static class RealRequests
{
    /// <summary>Runs until the remote data has finished its run and its queue of assets, and the game has acted on them.</summary>
    public static void SettleRemoteData(this HeadlessGame game) => game.RunUntilByRealClock(
        () => cRemoteDataManager.Instance is { IsBusy: false } && cRemoteDataManager.AssetData is { HasQueuedAssets: false });

    /// <summary>Waits by the real clock, and then gives the game a frame to act.</summary>
    public static void RunUntilByRealClock(this HeadlessGame game, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, "The downloads never ended.");
            game.Frame();
        }
        game.Frame();
    }
}
