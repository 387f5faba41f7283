namespace Puddlejumper.Platform;

public interface IVibrator
{
    /// <summary>The repeat index of a pattern that plays once.</summary>
    const int NoRepeat = -1;

    bool IsPresent { get; }

    void Vibrate(long milliseconds);

    /// <summary>Plays durations in milliseconds that are alternately off and on, beginning with off.</summary>
    void Vibrate(long[] pattern, int repeatIndex);
}
