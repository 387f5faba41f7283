namespace Puddlejumper.Engine;

/// <summary>Marks where the scene is heard from. Sounds are mixed flat, wherever their objects are.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Holds every source where it is.</summary>
    public static bool Paused { get; set; }

    public static float Volume { get; set; } = 1;

    [LoadHook]
    private static void Reset() => (Paused, Volume) = (false, 1);
}
