namespace Puddlejumper.Desktop;

/// <summary>
/// When the desktop game collects of its own accord. The collector's settings stand beside the executable's definition, in
/// Desktop.csproj; tests and headless runs have neither.
/// </summary>
internal static class GarbageCollection
{
    /// <summary>Collects fully each time the game has built a level, until disposed.</summary>
    public static IDisposable AfterLevelBuilds()
    {
        World.LevelBuilt += CollectBuildScratch;
        return new Subscription();
    }

    // A build churns through 10-25 MB of scratch, and the collector would keep room for as much again through the whole
    // flight, which allocates next to nothing. Collected once the level is built, in a frame that is long already, the
    // room goes back: 42 MB committed fell to 24.5 MB at the last landing of a run through every kind of level, for
    // 7-10 ms in the build's frame. A collection that is forced but not aggressive hands nothing back.
    private static void CollectBuildScratch()
    {
#pragma warning disable RS0030 // The host's own collection, with the settings that only this executable has.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
#pragma warning restore RS0030
    }

    private sealed class Subscription : IDisposable
    {
        public void Dispose() => World.LevelBuilt -= CollectBuildScratch;
    }
}
