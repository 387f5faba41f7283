/// <summary>A log entry on its way to the crash reporter, with the stack trace that the log gave it.</summary>
public class LoggedException(string message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;
}

public sealed class LoggedAssert(string message, string stackTrace) : LoggedException(message, stackTrace);
