/// <summary>Writes developer messages under a category, which the log console files them by and strips.</summary>
public static class DebugExtensions
{
    /// <summary>
    /// Stands on both sides of the category name. The console searches for this same constant, so
    /// writer and reader stay in step.
    /// </summary>
    public const string msc_CategoryMarker = "$!$";

    public static void LogPhysics(object? message) => Write("Physics", message);

    public static void LogAI(object? message) => Write("AI", message);

    public static void LogSpam(object? message) => Write("Spam", message);

    /// <summary>
    /// The category name differs from the method's: these messages are listed under "Themes".
    /// </summary>
    public static void LogStoreItems(object? message) => Write("Themes", message);

    public static void LogQuality(object? message) => Write("Quality", message);

    public static void LogCrossPromo(object? message) => Write("CrossPromo", message);

    public static void LogNotification(object? message) => Write("Notification", message);

    /// <summary>
    /// LogAI("hi") writes "$!$AI$!$hi", which the console splits into category "AI" and text "hi".
    /// A null message leaves nothing after the second marker.
    /// </summary>
    private static void Write(string category, object? message) =>
        Log.Info(msc_CategoryMarker + category + msc_CategoryMarker + message);
}
