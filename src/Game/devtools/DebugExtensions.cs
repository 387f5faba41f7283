// PENDING
public static class DebugExtensions
{
    public static void LogQuality(object message) => Log.Info($"$!$Quality$!${message}");
}
