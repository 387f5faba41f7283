namespace Puddlejumper.Playtest;

/// <summary>Goes through two hundred levels and the challenges between them in one sitting, to see what piles up.</summary>
internal static class LongRunBench
{
    private const int EarlyLevel = 20, LastLevel = 200;

    /// <summary>Every level is built, drawn and started; one in this many is also flown to its end and through its results.</summary>
    private const int FinishEvery = 7;

    public static double HeapGrowthPercent(GameWindow window, TextWriter details)
    {
        using var game = new HeadlessGame(window.WorldOptions);
        game.RunToTitle();
        int played = 0;
        long early = HeapAt(EarlyLevel), late = HeapAt(LastLevel);
        return 100.0 * (late - early) / early;

        long HeapAt(int level)
        {
            while (Main.PrototypeGameManager.GetLevel() + 1 < level)
                Play(game, window, finish: played++ % FinishEvery == 0);

            // The test rig's own record is no part of the game.
            game.Logged.Clear();
            long bytes = GC.GetTotalMemory(forceFullCollection: true);
            FlightBench.ShowFrame(game, window);
            details.WriteLine($"At level {level}: {bytes / 1e6:0.00} MB of heap, {window.Renderer.ResourceCount} meshes and textures");
            return bytes;
        }
    }

    private static void Play(HeadlessGame game, GameWindow window, bool finish)
    {
        FlightBench.ShowFrame(game, window);
        if (finish)
        {
            game.Fly();
            FlightBench.ShowFrame(game, window);
            game.ContinueToTitle();
            return;
        }

        game.Hold();
        game.Run(2f);
        game.Lift();
        Main.PrototypeGameManager.SkipLevel();
        Main.GameManager.StartState(cGameManager.eState.TITLE_SCREEN);
        game.RunToTitle();
    }
}
