using System.Reflection;

namespace Zabrin.RemoteData;

/// <summary>What a tuning field may hold, whether its value ships with the game or arrives from a root.</summary>
public static class TuningLimits
{
    /// <summary>Whether a value may be set into a tuning field: present, and within the field's limits throughout.</summary>
    public static bool Allow(FieldInfo field, object? value) => FieldLimits.Enforce(field, ref value, FieldLimits.Tuning) == null;

    /// <summary>
    /// Throws, naming the file and the field, when shipped tuning is missing or out of its limits, holds a number without
    /// limits, or holds one that the limits cannot walk.
    /// </summary>
    public static T Checked<T>(T tuning, string path) where T : class
    {
        foreach (FieldInfo field in FieldLimits.Tuning.FieldsOf(tuning.GetType()))
            Check(tuning, field, path);
        return tuning;
    }

    /// <summary>
    /// Sets the fields that a file names, as <see cref="DataFiles.Populate"/> does, and checks each of them as
    /// <see cref="Checked"/> would; the fields that it leaves alone are the code's own.
    /// </summary>
    public static T Populate<T>(T target, string path) where T : class =>
        DataFiles.Populate(target, path, field => Check(target, field, path));

    /// <summary>The public fields of a tuning class, or of what it holds, that hold numbers without limits.</summary>
    public static IEnumerable<string> FieldsWithoutLimits(Type type) => FieldLimits.FieldsWithoutLimits(type, FieldLimits.Tuning);

    private static void Check(object tuning, FieldInfo field, string path)
    {
        if (FieldLimits.CannotWalk(field, FieldLimits.Tuning) is { } problem)
        {
            int end = problem.IndexOf(' ', StringComparison.Ordinal);
            DataFiles.Check(false, path, problem[..end], problem[(end + 1)..]);
        }
        DataFiles.Check(!FieldLimits.SaysNothingOfLimits(field, FieldLimits.Tuning),
            path, field.Name, "holds a number but says nothing of its limits");
        DataFiles.Check(Allow(field, field.GetValue(tuning)), path, field.Name, "is missing or out of range");
    }
}
