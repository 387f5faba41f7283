namespace Puddlejumper.Engine;

/// <summary>The clips that can be loaded by path.</summary>
public static class AudioLibrary
{
    private static readonly Dictionary<string, AudioClip> Clips = [];

    /// <summary>Makes a clip loadable under its name.</summary>
    public static void Register(AudioClip clip) => Clips[clip.Name] = clip;

    public static AudioClip? Load(string path) => Clips.GetValueOrDefault(path);

    public static ClipRequest LoadAsync(string path) => new(Load(path), Time.Frame);

    internal static void PrepareAll()
    {
        foreach (AudioClip clip in Clips.Values)
            clip.Prepare();
    }

    [LoadHook]
    private static void Reset() => Clips.Clear();
}
