using System.Collections;
using System.Reflection;

namespace Zabrin.RemoteData;

/// <summary>What a tuning field may hold, whether its value ships with the game or arrives from a root.</summary>
public static class TuningLimits
{
    /// <summary>
    /// Numbers must be finite and within the field's <see cref="LimitAttribute"/> or <see cref="MinMaxRangeAttribute"/>, if
    /// it has one; so must the values of a curve and the fields of each entry of a list. A pair is a range: its least value
    /// comes first.
    /// </summary>
    public static bool Allow(FieldInfo field, object? value) => value switch
    {
        int number => IsInRange(field, number),
        float number => IsInRange(field, number),
        Vector2 pair => pair.X <= pair.Y && IsInRange(field, pair.X) && IsInRange(field, pair.Y),
        Curve curve => curve.Values.All(number => IsInRange(field, number)),
        IList list => list.Cast<object?>().All(AllowEntry),
        _ => value != null,
    };

    /// <summary>Throws, naming the file and the field, when shipped tuning is missing or out of its limits.</summary>
    public static T Checked<T>(T tuning, string path) where T : class
    {
        foreach (FieldInfo field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            DataFiles.Check(Allow(field, field.GetValue(tuning)), path, field.Name, "is missing or out of range");
            DataFiles.Check(!NeedsLimits(field), path, field.Name, "holds a number but says nothing of its limits");
        }
        return tuning;
    }

    /// <summary>The public fields of a tuning class, or of the entries of its lists, that hold numbers without limits.</summary>
    public static IEnumerable<string> FieldsWithoutLimits(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(NeedsLimits).Select(field => field.Name);

    private static bool AllowEntry(object? entry) =>
        entry is string || (entry != null && entry.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .All(field => Allow(field, field.GetValue(entry))));

    private static bool NeedsLimits(FieldInfo field)
    {
        Type type = field.FieldType;
        if (type == typeof(int) || type == typeof(float) || type == typeof(Vector2) || type == typeof(Curve))
            return !HasLimits(field);
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            && FieldsWithoutLimits(type.GetGenericArguments()[0]).Any();
    }

    private static bool HasLimits(FieldInfo field) =>
        field.IsDefined(typeof(LimitAttribute)) || field.IsDefined(typeof(MinMaxRangeAttribute));

    private static bool IsInRange(FieldInfo field, double number) =>
        field.GetCustomAttribute<LimitAttribute>() is { } limit ? limit.Extent.Holds(number)
        : field.GetCustomAttribute<MinMaxRangeAttribute>() is { } range ? number >= range.Min && number <= range.Max
        : double.IsFinite(number);
}
