namespace Puddlejumper.Engine;

/// <summary>How to build a scene, and the order in which its components wake and start. The rest go in hierarchy order.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    public IReadOnlyList<Type> WakeFirst { get; init; } = [];
    public IReadOnlyList<Type> StartFirst { get; init; } = [];
    public IReadOnlyList<Type> StartLast { get; init; } = [];
}
