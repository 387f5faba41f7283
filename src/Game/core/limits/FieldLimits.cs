using System.Collections;
using System.Globalization;
using System.Reflection;

/// <summary>
/// The one walk that holds an object's numbers to the limits its fields declare, whatever the source: shipped tuning, remote
/// tuning or a loaded save record. A limit covers the field's number, both ends of a range, every value of a curve, every
/// number of a list, array or dictionary, and the fields of every object that it holds, at any depth.
/// </summary>
/// <remarks>
/// Only <see cref="LimitAttribute"/> is read. <see cref="MinMaxRangeAttribute"/> says where a designer's slider runs, which is
/// a hint for tuning and not what play can cope with; reading both would give one field two answers.
/// </remarks>
public static class FieldLimits
{
    /// <summary>How a source is walked.</summary>
    /// <param name="FieldsOf">The fields of a type that the source holds.</param>
    /// <param name="Mends">
    /// For a loaded record: a number marked <see cref="LimitAttribute.Clamped"/> is brought within its limit, a missing value is
    /// left to the record's own repair, and a number that declares no limit is carried along as it stands. Otherwise every
    /// value must be present, and a number without a limit must at least be finite.
    /// </param>
    public sealed record Rules(Func<Type, IEnumerable<FieldInfo>> FieldsOf, bool Mends);

    /// <summary>Tuning, shipped or remote: its public fields, and nothing mended.</summary>
    public static readonly Rules Tuning = new(type => type.GetFields(BindingFlags.Public | BindingFlags.Instance), Mends: false);

    /// <summary>
    /// Null when every field of the object keeps to its limit, once mended as the rules allow; else the first that does not,
    /// with what is wrong with it.
    /// </summary>
    public static string? Enforce(object target, Rules rules)
    {
        foreach (FieldInfo field in rules.FieldsOf(target.GetType()))
        {
            object? value = field.GetValue(target);
            if (Enforce(field, ref value, rules) is { } problem)
                return field.Name + problem;
            if (rules.Mends && !field.IsInitOnly)
                field.SetValue(target, value);
        }
        return null;
    }

    /// <summary>The same for one value meant for a field; a mended value comes back in <paramref name="value"/>.</summary>
    public static string? Enforce(FieldInfo field, ref object? value, Rules rules) =>
        Walk(field.GetCustomAttribute<LimitAttribute>(), ref value, rules);

    /// <summary>The fields of a type that hold numbers, themselves or in what they hold, without saying what limits them.</summary>
    public static IEnumerable<string> FieldsWithoutLimits(Type type, Rules rules) =>
        rules.FieldsOf(type).Where(field => SaysNothingOfLimits(field, rules)).Select(field => field.Name);

    private static string? Walk(LimitAttribute? limit, ref object? value, Rules rules)
    {
        switch (value)
        {
            case null:
                return rules.Mends ? null : " is missing";
            case string or bool or Enum:
                return null;
            case int or float or double:
                return Number(limit, ref value, rules);
            case Vector2 pair:
                return pair.X <= pair.Y ? Each(limit, [pair.X, pair.Y], rules) : $" is {Text(pair)}, a range whose least comes last";
            case Curve curve:
                return Each(limit, curve.Values, rules);
            case IDictionary dictionary:
                return Entries(limit, dictionary, rules);
            case IList list:
                return Entries(limit, list, rules);
            default:
                if (!IsOurs(value.GetType()))
                    return null;
                return Enforce(value, rules) is { } problem ? "." + problem : null;
        }
    }

    private static string? Number(LimitAttribute? limit, ref object? value, Rules rules)
    {
        double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
        if (limit == null)
            return rules.Mends || double.IsFinite(number) ? null : $" is {Text(value)}, which is no number";
        if (value is float narrow ? limit.Extent.Holds(narrow) : limit.Extent.Holds(number))
            return null;
        if (!rules.Mends || !limit.Clamped || !double.IsFinite(number))
            return $" is {Text(value)}, outside {limit.Extent}";

        value = value switch
        {
            int whole => (object)limit.Extent.Clamp(whole),
            float single => limit.Extent.Clamp(single),
            _ => Math.Clamp(number, limit.Extent.Min, limit.Extent.Max),
        };
        return null;
    }

    /// <summary>Numbers that cannot be mended where they stand, such as the ends of a range or the values of a curve.</summary>
    private static string? Each(LimitAttribute? limit, IEnumerable<float> numbers, Rules rules)
    {
        foreach (float number in numbers)
        {
            object? value = number;
            if (Number(limit, ref value, rules with { Mends = false }) is { } problem)
                return problem;
        }
        return null;
    }

    private static string? Entries(LimitAttribute? limit, IList list, Rules rules)
    {
        int held = Math.Min(list.Count, limit?.FirstEntries ?? int.MaxValue);
        for (int index = 0; index < list.Count; index++)
        {
            object? entry = list[index];
            // Entries past those that play reads are carried along as they were loaded.
            if (index >= held && entry is not null && !IsOurs(entry.GetType()))
                continue;
            if (Walk(limit, ref entry, rules) is { } problem)
                return $"[{index}]{problem}";
            if (rules.Mends && !list.IsReadOnly)
                list[index] = entry;
        }
        return null;
    }

    private static string? Entries(LimitAttribute? limit, IDictionary dictionary, Rules rules)
    {
        foreach (object key in dictionary.Keys.Cast<object>().ToArray())
        {
            object? entry = dictionary[key];
            if (Walk(limit, ref entry, rules) is { } problem)
                return $"[{key}]{problem}";
            if (rules.Mends)
                dictionary[key] = entry;
        }
        return null;
    }

    /// <summary>A class or structure of this project's own, whose fields are walked in turn; the runtime's types hold none.</summary>
    private static bool IsOurs(Type type) =>
        !type.IsPrimitive && !type.IsEnum && type.Assembly != typeof(object).Assembly && type.Namespace?.StartsWith("System") != true;

    private static bool SaysNothingOfLimits(FieldInfo field, Rules rules)
    {
        if (HoldsObjects(field.FieldType) is { } entry)
            return FieldsWithoutLimits(entry, rules).Any();
        return HoldsNumbers(field.FieldType) && !field.IsDefined(typeof(LimitAttribute));
    }

    private static bool HoldsNumbers(Type type) =>
        type == typeof(int) || type == typeof(float) || type == typeof(double) || type == typeof(Vector2) || type == typeof(Curve)
        || (ElementOf(type) is { } element && HoldsNumbers(element));

    /// <summary>The game's own kind of object that a field holds, alone or as the entries of a list.</summary>
    private static Type? HoldsObjects(Type type) =>
        ElementOf(type) is { } element ? HoldsObjects(element)
        : IsOurs(type) && !typeof(IEnumerable).IsAssignableFrom(type) ? type : null;

    private static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    private static string Text(object? value) => string.Format(CultureInfo.InvariantCulture, "{0}", value);
}
