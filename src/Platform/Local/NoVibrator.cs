/*
 * Reports no vibrator and ignores both kinds of vibration request.
 */
namespace Puddlejumper.Platform;

public sealed class NoVibrator : IVibrator
{
    public bool IsPresent => false;

    public void Vibrate(long milliseconds) { }

    public void Vibrate(long[] pattern, int repeatIndex) { }
}
