namespace Puddlejumper.Desktop;

/// <summary>Something outside the program keeps it from starting. The message is the one line that the player sees.</summary>
public sealed class StartupException(string message) : Exception(message);
