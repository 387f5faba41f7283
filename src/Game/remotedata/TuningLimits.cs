using System.Reflection;

namespace Zabrin.RemoteData;

/// <summary>What a tuning field may hold, whether its value ships with the game or arrives from a root.</summary>
public static class TuningLimits
{
    /// <summary>Whether a value may be set into a tuning field: present, and within the field's limits throughout.</summary>
    public static bool Allow(FieldInfo field, object? value) => FieldLimits.Enforce(field, ref value, FieldLimits.Tuning) == null;

    /// <summary>Throws, naming the file and the field, when shipped tuning is missing or out of its limits.</summary>
    public static T Checked<T>(T tuning, string path) where T : class
    {
        var unlimited = FieldsWithoutLimits(typeof(T)).ToHashSet();
        foreach (FieldInfo field in FieldLimits.Tuning.FieldsOf(typeof(T)))
        {
            DataFiles.Check(Allow(field, field.GetValue(tuning)), path, field.Name, "is missing or out of range");
            DataFiles.Check(!unlimited.Contains(field.Name), path, field.Name, "holds a number but says nothing of its limits");
        }
        return tuning;
    }

    /// <summary>The public fields of a tuning class, or of what it holds, that hold numbers without limits.</summary>
    public static IEnumerable<string> FieldsWithoutLimits(Type type) => FieldLimits.FieldsWithoutLimits(type, FieldLimits.Tuning);
}
