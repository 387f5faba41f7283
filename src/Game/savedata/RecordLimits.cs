namespace Pellora.SaveData;

/// <summary>
/// Holds a loaded record to the limits that its fields declare. The file has no checksum, so damage can leave any number in
/// a record that decodes; the game counts up to these numbers and flies by them.
/// </summary>
public static class RecordLimits
{
    /// <summary>Every field that a record's file holds, walked as a record: what may be clamped is, the rest must hold.</summary>
    public static readonly FieldLimits.Rules Rules = new(RecordLayout.Members, Mends: true);

    /// <summary>
    /// Brings the clamped fields within their limits, and those of the records in its lists. Returns what makes the record
    /// impossible, a number that no play leads to and that has no safe value, or null when it can be played.
    /// </summary>
    public static string? Enforce(object record) => FieldLimits.Enforce(record, Rules);

    /// <summary>
    /// What is wrong with a record's class, as the walk would hold it: each number that says neither its limit nor that it is
    /// carried as loaded, and each that the walk cannot hold. Empty when a record of it can be loaded.
    /// </summary>
    public static IEnumerable<string> Faults(Type record) =>
        FieldLimits.FieldsWithoutLimits(record, Rules).Select(field => field + " says neither its limit nor that it is carried")
            .Concat(FieldLimits.FieldsItCannotWalk(record, Rules));

    /// <summary>Throws, naming them, when a record's class has <see cref="Faults"/>: a fault in the code, found at start.</summary>
    public static void Require(Type record)
    {
        if (Faults(record).ToList() is [_, ..] faults)
            throw new InvalidOperationException($"{record.Name} cannot be held to its limits: {string.Join("; ", faults)}");
    }
}
