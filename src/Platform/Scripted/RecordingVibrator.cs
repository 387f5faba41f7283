namespace Puddlejumper.Platform;

/// <summary>A vibrator that notes what it plays. Like a desktop's, it is absent until a test says otherwise.</summary>
public sealed class RecordingVibrator : IVibrator
{
    public bool IsPresent { get; set; }

    /// <summary>Each vibration so far: one duration for a pulse, several for a pattern.</summary>
    public List<long[]> Played { get; } = [];

    public void Vibrate(long milliseconds) => Played.Add([milliseconds]);

    public void Vibrate(long[] pattern, int repeatIndex) => Played.Add(pattern);
}
