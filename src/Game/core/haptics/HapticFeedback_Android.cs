/*
 * Maps each kind of feedback to one call on the current device's vibrator: a single pulse for a
 * selection or an impact, a pattern without repeat for the three notifications. iOSHapticFeedback
 * asks CanVibrate as it wakes, keeps the answer, and sends the triggers it accepts here, so the
 * mapping itself does not check that a vibrator is present.
 */
using static iOSHapticFeedback;

/// <summary>Turns a kind of feedback into a pulse or a pattern of the device's vibrator.</summary>
[AdditionalAndroidPermission("android.permission.VIBRATE")]
public static class HapticFeedback_Android
{
    private static readonly long[] SuccessPattern = [0, 30, 30, 30, 30, 30, 30, 20];
    private static readonly long[] WarningPattern = [0, 50, 60, 40];
    private static readonly long[] FailurePattern = [0, 40, 50, 50];

    public static bool CanVibrate() => Device.Current.Vibrator.IsPresent;

    public static void _triggerFeedbackGenerator(iOSFeedbackType id, bool advanced)
    {
        IVibrator vibrator = Device.Current.Vibrator;
        // None has no case and so gives no vibration. Trigger filters it out beforehand, but
        // TriggerFeedbackGenerator is public and passes on whatever it gets.
        switch (id)
        {
            case iOSFeedbackType.SelectionChange:
                vibrator.Vibrate(10);
                break;
            case iOSFeedbackType.ImpactLight:
                vibrator.Vibrate(25);
                break;
            case iOSFeedbackType.ImpactMedium:
                vibrator.Vibrate(50);
                break;
            case iOSFeedbackType.ImpactHeavy:
                vibrator.Vibrate(80);
                break;
            case iOSFeedbackType.Success:
                vibrator.Vibrate(SuccessPattern, IVibrator.NoRepeat);
                break;
            case iOSFeedbackType.Warning:
                vibrator.Vibrate(WarningPattern, IVibrator.NoRepeat);
                break;
            case iOSFeedbackType.Failure:
                vibrator.Vibrate(FailurePattern, IVibrator.NoRepeat);
                break;
        }
    }
}
