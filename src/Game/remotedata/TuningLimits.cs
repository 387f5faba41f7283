using System.Reflection;

namespace Zabrin.RemoteData;

/// <summary>
/// What a tuning field may hold, whether its value ships with the game or arrives from a root. Every number of every file in
/// the data folder is held to the same limits, through <see cref="Checked"/> or <see cref="Populate"/>.
/// </summary>
public static class TuningLimits
{
    private const string OutOfRange = "is missing or out of range";

    /// <summary>Whether a value may be set into a tuning field: present, and within the field's limits throughout.</summary>
    public static bool Allow(FieldInfo field, object? value) => FieldLimits.Enforce(field, ref value, FieldLimits.Tuning) == null;

    /// <summary>
    /// Throws, naming the file and the field, when what a file was read into is missing or out of its limits, holds a number
    /// without limits, or holds one that the limits cannot walk. The file may be read as an object or as a list of them.
    /// </summary>
    public static T Checked<T>(T tuning, string path) where T : class
    {
        Type held = FieldLimits.ObjectsIn(tuning.GetType()) ?? tuning.GetType();
        if (FieldLimits.FieldsItCannotWalk(held, FieldLimits.Tuning).FirstOrDefault() is { } unwalkable)
            Fail(path, unwalkable, unwalkable[FirstProblem(unwalkable)..].Trim());
        if (FieldLimits.FieldsWithoutLimits(held, FieldLimits.Tuning).FirstOrDefault() is { } unlimited)
            Fail(path, unlimited, "holds a number but says nothing of its limits");
        object? value = tuning;
        if (FieldLimits.Enforce(tuning.GetType(), ref value, FieldLimits.Tuning) is { } problem)
            Fail(path, problem, OutOfRange);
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
        if (FieldLimits.CannotWalk(field, FieldLimits.Tuning) is { } unwalkable)
            Fail(path, unwalkable, unwalkable[FirstProblem(unwalkable)..].Trim());
        DataFiles.Check(!FieldLimits.SaysNothingOfLimits(field, FieldLimits.Tuning),
            path, FieldLimits.NameOf(field), "holds a number but says nothing of its limits");
        object? value = field.GetValue(tuning);
        if (FieldLimits.Enforce(field, ref value, FieldLimits.Tuning) is { } problem)
            Fail(path, FieldLimits.NameOf(field) + problem, OutOfRange);
    }

    /// <summary>Names the field that a walk's problem begins with, and says what is wrong with it.</summary>
    private static void Fail(string path, string problem, string what) =>
        DataFiles.Check(false, path, problem[..FirstProblem(problem)].TrimStart('.'), what);

    private static int FirstProblem(string problem)
    {
        int[] found = [.. new[] { " is ", " holds " }.Select(word => problem.IndexOf(word, StringComparison.Ordinal)).Where(at => at >= 0)];
        return found.Length > 0 ? found.Min() : problem.Length;
    }
}
