namespace Puddlejumper.Playtest;

/// <summary>One flight from the title to its end, with each frame measured and the pilot's thinking between frames left out.</summary>
internal sealed class FlightBench
{
    /// <summary>Every frame is simulated, but drawing them all would take as long as playing.</summary>
    private const int DrawEvery = 4;

    private const int MostFrames = 300 * 60;

    private long simulatedBytes, drawingBytes;
    private int mostTriangles, mostDrawCalls;

    private FlightBench(HeadlessGame game, GameWindow window)
    {
        Cost drawing = default;
        Action show = () => Show(window), measureDrawing = () => drawing = Cost.Of(show), frame = () => game.Frame();
        while (!HeadlessGame.FlightIsOver && Simulated.Count < MostFrames)
        {
            game.Pilot.Update();
            (game.Draw, drawing) = (Simulated.Count % DrawEvery == 0 ? measureDrawing : null, default);
            var whole = Cost.Of(frame);
            Simulated.Add(whole.Milliseconds - drawing.Milliseconds);
            simulatedBytes += whole.Bytes - drawing.Bytes;
            if (game.Draw is null)
                continue;
            Drawn.Add(whole.Milliseconds);
            drawingBytes += drawing.Bytes;
            mostTriangles = Math.Max(mostTriangles, window.Renderer.Triangles);
            mostDrawCalls = Math.Max(mostDrawCalls, window.Renderer.DrawCalls);
        }
        game.Draw = null;
    }

    /// <summary>Whole frames, less their drawing.</summary>
    public Samples Simulated { get; } = new();

    /// <summary>Whole frames, up to the finished picture in the window.</summary>
    public Samples Drawn { get; } = new();

    public double BytesPerFrame => (double)simulatedBytes / Simulated.Count + (double)drawingBytes / Drawn.Count;

    /// <summary>Of each kind of level (normal, every challenge, bonus), the one with the most islands.</summary>
    public static List<LevelSlot> BusiestLevels()
    {
        var manager = Main.LevelManager;
        var islands = manager.m_OnboardingLevelDataList.Concat(manager.m_LevelDataList).Concat(manager.m_LevelDataList_Bonus)
            .Concat(manager.m_ChallengeList.Select(challenge => challenge.LevelData))
            .ToLookup(level => level.Name, level => level.m_LevelIslands.Count);
        return
        [
            .. LevelSlot.All.GroupBy(slot => (slot.Challenge, slot.Bonus is null))
                .Select(kind => kind.MaxBy(slot => islands[slot.Name].First())!),
        ];
    }

    public static (List<LevelSlot> Levels, List<FlightBench> Flights) FlyEachKind(GameWindow window, TextWriter details)
    {
        using var game = new HeadlessGame(window.WorldOptions) { Draw = () => Show(window) };
        game.RunToTitle();
        game.Draw = null;
        details.WriteLine("Frames in ms: median / 99th percentile / longest");
        var levels = BusiestLevels();
        return (levels, levels.ConvertAll(level =>
        {
            game.GoToLevel(level);
            ShowFrame(game, window);
            var flight = new FlightBench(game, window);
            if (!HeadlessGame.FlightIsOver || !FlightReport.OfThisRun(0f).Finished)
                throw new PlaytestException($"The pilot did not finish {level.Name}.");
            details.WriteLine($"{level.Name,-32} {flight}");
            return flight;
        }));
    }

    /// <summary>Runs one frame and draws it.</summary>
    public static void ShowFrame(HeadlessGame game, GameWindow window)
    {
        game.Draw = () => Show(window);
        game.Frame();
        game.Draw = null;
    }

    public override string ToString() =>
        $"simulated {Simulated}  drawn {Drawn}  {BytesPerFrame,4:0} bytes, up to {mostTriangles} triangles and {mostDrawCalls} draws";

    private static void Show(GameWindow window)
    {
        window.Draw();
        window.Finish();
    }
}
