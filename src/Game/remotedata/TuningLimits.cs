using System.Reflection;

namespace Zabrin.RemoteData;

/// <summary>What a tuning field may hold, whether its value ships with the game or arrives from a root.</summary>
public static class TuningLimits
{
    /// <summary>
    /// Numbers must be finite and within the field's <see cref="MinMaxRangeAttribute"/>, if it has one. A pair is a range:
    /// its least value comes first.
    /// </summary>
    public static bool Allow(FieldInfo field, object? value) => value switch
    {
        int number => IsInRange(field, number),
        float number => IsInRange(field, number),
        Vector2 pair => pair.X <= pair.Y && IsInRange(field, pair.X) && IsInRange(field, pair.Y),
        _ => value != null,
    };

    /// <summary>Throws, naming the file and the field, when shipped tuning is missing or out of its limits.</summary>
    public static T Checked<T>(T tuning, string path) where T : class
    {
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
            DataFiles.Check(Allow(field, field.GetValue(tuning)), path, field.Name, "is missing or out of range");
        return tuning;
    }

    private static bool IsInRange(FieldInfo field, float number) =>
        field.GetCustomAttribute<MinMaxRangeAttribute>() is { } range
            ? number >= range.Min && number <= range.Max
            : float.IsFinite(number);
}
