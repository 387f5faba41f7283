namespace Puddlejumper.Engine;

/// <summary>A scene on its way in. While activation is held, it rests at a progress of exactly <see cref="Ready"/>.</summary>
public sealed class SceneLoad
{
    public const float Ready = 0.9f;

    private readonly SceneDefinition definition;

    internal SceneLoad(SceneDefinition definition)
    {
        this.definition = definition;
        Scene = new Scene(definition.Name);
    }

    public Scene Scene { get; }
    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone => Progress == 1f;

    internal void Advance()
    {
        if (Progress == 0f)
        {
            definition.Build(Scene);
            Progress = Ready;
        }
        else if (AllowActivation)
        {
            World.Open(Scene, definition);
            Progress = 1f;
        }
    }
}
