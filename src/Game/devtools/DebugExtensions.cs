// PENDING
public static class DebugExtensions
{
    /// <summary>
    /// The dollar before the brace is literal: "x" is logged as "$!$Spam$!$x".
    /// </summary>
    public static void LogSpam(object message) => Log.Info($"$!$Spam$!${message}");
    public static void LogStoreItems(object message) => Log.Info($"$!$Themes$!${message}");
    public static void LogQuality(object message) => Log.Info($"$!$Quality$!${message}");
}
