namespace Puddlejumper.Engine;

/// <summary>A load in progress. It always takes one frame, so that runs repeat exactly; the mixer waits for late frames.</summary>
public sealed class ClipRequest(AudioClip? clip, int startFrame)
{
    public bool IsDone => Time.Frame > startFrame;

    /// <summary>None until the load is done, or if the path names no clip.</summary>
    public AudioClip? Clip => IsDone ? clip : null;
}
