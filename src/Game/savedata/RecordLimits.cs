using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Pellora.SaveData;

/// <summary>
/// Holds a loaded record to the limits that its fields declare. The file has no checksum, so damage can leave any number in
/// a record that decodes; the game counts up to these numbers and flies by them.
/// </summary>
public static class RecordLimits
{
    /// <summary>
    /// Brings the clamped fields within their limits, and those of the records in its lists. Returns what makes the record
    /// impossible, a number that no play leads to and that has no safe value, or null when it can be played.
    /// </summary>
    public static string? Enforce(object record)
    {
        foreach (FieldInfo field in RecordLayout.Members(record.GetType()))
        {
            LimitAttribute? limit = field.GetCustomAttribute<LimitAttribute>();
            string? problem = (field.GetValue(record), limit) switch
            {
                (IList values, { }) => EnforceEach(values, limit),
                (IDictionary<string, int> values, { }) => EnforceEach(values, limit),
                ({ } value, { }) => EnforceField(field, record, value, limit),
                (IList entries, null) => EnforceEntries(entries),
                _ => null,
            };
            if (problem != null)
                return $"{field.Name} {problem}";
        }
        return null;
    }

    private static string? EnforceField(FieldInfo field, object record, object value, LimitAttribute limit)
    {
        string? problem = Enforce(value, limit, out object fixedValue);
        field.SetValue(record, fixedValue);
        return problem;
    }

    /// <summary>The records that a list holds.</summary>
    private static string? EnforceEntries(IList entries) =>
        entries.Cast<object?>().Where(entry => entry?.GetType().Assembly == typeof(RecordLimits).Assembly)
            .Select(entry => Enforce(entry!)).FirstOrDefault(problem => problem != null);

    private static string? EnforceEach(IList values, LimitAttribute limit)
    {
        for (int index = 0; index < values.Count; index++)
        {
            if (values[index] is not { } value)
                continue;
            if (Enforce(value, limit, out object fixedValue) is { } problem)
                return $"[{index}] {problem}";
            values[index] = fixedValue;
        }
        return null;
    }

    private static string? EnforceEach(IDictionary<string, int> values, LimitAttribute limit)
    {
        foreach (string key in values.Keys.ToArray())
        {
            if (Enforce(values[key], limit, out object fixedValue) is { } problem)
                return $"[{key}] {problem}";
            values[key] = (int)fixedValue;
        }
        return null;
    }

    private static string? Enforce(object value, LimitAttribute limit, out object fixedValue)
    {
        fixedValue = value;
        double number = value switch
        {
            int whole => (double)whole,
            float fraction => (double)fraction,
            _ => throw new InvalidOperationException($"A limit on a {value.GetType().Name}"),
        };
        if (limit.Extent.Holds(number))
            return null;
        if (!limit.Clamped || !double.IsFinite(number))
            return string.Create(CultureInfo.InvariantCulture, $"is {value}, outside {limit.Extent}");

        fixedValue = value is int integer ? limit.Extent.Clamp(integer) : (object)limit.Extent.Clamp((float)value);
        return null;
    }
}
