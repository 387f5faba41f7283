namespace Puddlejumper.Engine;

public enum LogLevel { Info, Warning, Error, Assert, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The log, as a stream of events. Hosts decide where it goes; subscriptions end when the world stops.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    /// <summary>The host's own listener, which outlasts the world's.</summary>
    public static Action<LogEntry>? Sink { get; set; }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, ""));

    public static void Assert(bool holds, string message)
    {
        if (!holds)
            Write(new LogEntry(LogLevel.Assert, message, Environment.StackTrace));
    }

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    /// <summary>Whether a callback's exception is logged and passed over. Broken data stops the game instead.</summary>
    public static bool IsSurvivable(Exception exception) => exception is not DataException;

    internal static void Reset() => Written = null;

    private static void Write(LogEntry entry)
    {
        Sink?.Invoke(entry);
        Written?.Invoke(entry);
    }
}
