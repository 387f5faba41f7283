namespace Puddlejumper.Tests;

/// <summary>The engine alone, without the game: a base class, or a fixture to dispose of. An error in the log fails the frame.</summary>
public class EmptyWorld : IDisposable
{
    public EmptyWorld() : this(new WorldOptions()) { }

    protected EmptyWorld(WorldOptions options)
    {
        World.Abandon();
        Log.Sink = entry =>
        {
            if (entry.Level >= LogLevel.Error)
                Errors.Add($"{entry.Message}\n{entry.StackTrace}");
        };
        World.Start(options);
    }

    protected List<string> Errors { get; } = [];
    protected bool ErrorsExpected { get; set; }

    public void Frame(float seconds = 1f / 60f)
    {
        World.Tick(seconds);
        World.EndFrame();
        if (Errors.Count > 0 && !ErrorsExpected)
            Assert.Fail(Errors[0]);
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * 60f); frames > 0; frames--)
            Frame();
    }

    public void Dispose()
    {
        World.Stop();
        Log.Sink = null;
        GC.SuppressFinalize(this);
    }
}
