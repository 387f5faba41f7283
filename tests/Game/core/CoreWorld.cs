namespace Puddlejumper.Tests;

internal static class CoreWorld
{
    /// <summary>A game of one object with these components, for trying a service without the rest.</summary>
    public static HeadlessGame With(Func<Component[]> components, Action<ScriptedDevice>? prepare = null)
    {
        var definition = new SceneDefinition("Test", scene =>
        {
            SceneObject owner = scene.Create("Test");
            foreach (Component component in components())
                owner.Add(component);
        });
        return new HeadlessGame(new WorldOptions { Scenes = [definition] }, prepare);
    }
}
