namespace Puddlejumper.Playtest;

/// <summary>The game did something that a playtest does not accept.</summary>
public sealed class PlaytestException(string message) : Exception(message);
