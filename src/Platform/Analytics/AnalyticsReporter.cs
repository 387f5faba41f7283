/*
 * Adds two kinds of line to the service's event log while AutomaticReports is on: a frame rate
 * summary for each 300 seconds counted, and each log entry of error level or above.
 */
namespace Puddlejumper.Platform;

/// <summary>The analytics service's presence in the scene: it makes the automatic reports while they are switched on.</summary>
public sealed class AnalyticsReporter : Component
{
    private const float ReportSeconds = 300f;
    private const float CriticalFrameRate = 20f;

    private float seconds;
    private int frames, criticalFrames;

    private static AnalyticsService Service => Device.Current.Analytics;

    protected override void OnWake()
    {
        // Reporting starts switched off, so it must be turned on after this component wakes.
        Service.AutomaticReports = false;
        Log.Written += ReportError;
    }

    protected override void OnUpdate()
    {
        // While reports are off the counts are kept, not reset, and the window resumes later.
        if (!Service.AutomaticReports || Time.UnscaledDelta == 0f)
            return;
        seconds += Time.UnscaledDelta;
        frames++;
        // A frame longer than 1/20 of a second, 0.05, is critical.
        if (Time.UnscaledDelta > 1f / CriticalFrameRate)
            criticalFrames++;
        if (seconds < ReportSeconds)
            return;
        // Over 300 seconds, 18000 frames give an average of 60.
        Service.Events.Append($"frames average = {frames / seconds:F0}, critical = {criticalFrames}");
        (seconds, frames, criticalFrames) = (0f, 0, 0);
    }

    /// <summary>
    /// Without this a later reporter's handler would join the old one, and each error would be
    /// logged twice.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= ReportError;

    private static void ReportError(LogEntry entry)
    {
        if (Service.AutomaticReports && entry.Level >= LogLevel.Error)
            Service.Events.Append($"error {entry.Message}");
    }
}
