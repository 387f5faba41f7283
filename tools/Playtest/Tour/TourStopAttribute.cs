namespace Puddlejumper.Playtest;

/// <summary>Marks a static method that takes a <see cref="Tour"/> as a stop. Each stop has a newly installed game to itself.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourStopAttribute(string name) : Attribute
{
    /// <summary>What --only selects it by, and how the names of its pictures begin.</summary>
    public string Name => name;

    /// <summary>Starts in an empty, lit scene instead of the game, for photographing models.</summary>
    public bool Studio { get; init; }

    /// <summary>Starts the game as --developer does.</summary>
    public bool Developer { get; init; }

    /// <summary>Too long for the usual tour: visited only when --only names it.</summary>
    public bool OnRequest { get; init; }
}
