internal static class SceneObjectExtensions
{
    /// <summary>Plays an effect from its start, even if it is still showing.</summary>
    public static void Replay(this SceneObject effect)
    {
        effect.Active = false;
        effect.Active = true;
    }
}
