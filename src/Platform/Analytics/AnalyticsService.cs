/*
 * Turns each game event into one line of text in the "game-events" log. The event methods differ
 * only in their wording, and share Describe for the optional fields at the end of the line. The
 * remote configuration is separate: a plain dictionary that lookups read, with a fallback for what
 * is missing.
 */
using System.Globalization;

using Fields = System.Collections.Generic.IDictionary<string, object>;

namespace Puddlejumper.Platform;

/// <summary>
/// The names of these values and of ResourceFlow's go into the log lines, so renaming one changes
/// the output.
/// </summary>
public enum ProgressionStatus { Start, Complete, Fail }

public enum ResourceFlow { Source, Sink }

/// <summary>The simulated service for game events.</summary>
public sealed class AnalyticsService(DataFolder data)
{
    public EventLog Events { get; } = new(data, "game-events");

    /// <summary>Whether errors and frame rates are reported without being asked for.</summary>
    public bool AutomaticReports { get; set; }

    /// <summary>Nothing is downloaded, so it stays empty unless a test fills it.</summary>
    public Dictionary<string, string> RemoteConfig { get; } = [];

    /// <summary>
    /// One entry is enough to count as ready.
    /// </summary>
    public bool IsRemoteConfigReady => RemoteConfig.Count > 0;

    public void Initialise() => Events.Append($"session");

    public string GetRemoteConfigValue(string key, string fallback) => RemoteConfig.GetValueOrDefault(key, fallback);

    /// <summary>
    /// Without a value the equals sign goes too: "design tap" against "design tap = 3".
    /// </summary>
    public void Design(string name, float? value, Fields? fields) =>
        Events.Append($"design {name}{(value is null ? "" : " = ")}{value}{Describe(fields)}");

    public void Business(string currency, int amount, string itemType, string itemId, string cartType, Fields? fields) =>
        Events.Append($"business {itemType}:{itemId} = {amount} {currency} in {cartType}{Describe(fields)}");

    /// <summary>
    /// The names form one path: Start with World1 and Level2 and a score of 50 gives "progression
    /// Start World1:Level2 = 50".
    /// </summary>
    public void Progression(ProgressionStatus status, string[] names, int? score, Fields? fields) =>
        Events.Append($"progression {status} {string.Join(':', names)}{(score is null ? "" : " = ")}{score}{Describe(fields)}");

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId, Fields? fields) =>
        Events.Append($"resource {flow} {itemType}:{itemId} = {amount} {currency}{Describe(fields)}");

    /// <summary>
    /// Each field brings its own leading comma, so the result can follow the line directly: level 3
    /// and time 1.5 give ", level = 3, time = 1.5". Null or empty fields add nothing. The invariant
    /// culture keeps the decimal point the same on every device.
    /// </summary>
    private static string Describe(Fields? fields) =>
        string.Concat(fields?.Select(pair => string.Create(CultureInfo.InvariantCulture, $", {pair.Key} = {pair.Value}")) ?? []);
}
