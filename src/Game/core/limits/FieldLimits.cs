using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

/// <summary>
/// The one walk that holds an object's numbers to the limits its fields declare, whatever the source: shipped tuning, remote
/// tuning or a loaded save record. A limit covers the field's number, both ends of a range, every part of a vector, every value
/// of a curve, every number of a list, array or dictionary, and the fields of every object that it holds, at any depth.
/// </summary>
/// <remarks>
/// Only <see cref="LimitAttribute"/> is read. <see cref="MinMaxRangeAttribute"/> says where a designer's slider runs, which is
/// a hint for tuning and not what play can cope with; reading both would give one field two answers. The walk goes by the
/// type that a field declares, and a number it does not know how to hold to a limit is refused rather than let through.
/// </remarks>
public static class FieldLimits
{
    /// <summary>How a source is walked.</summary>
    /// <param name="FieldsOf">The fields of a type that the source holds.</param>
    /// <param name="Mends">
    /// For a loaded record: a number marked <see cref="LimitAttribute.Clamped"/> is brought within its limit, a missing value is
    /// left to the record's own repair, and a number marked <see cref="CarriedAttribute"/> is carried along as it stands; the
    /// ends of a range and the values of a curve cannot be mended where they stand, so those must keep to their limit, or be
    /// finite where they have none. Otherwise every value must be present, and a number without a limit must at least be
    /// finite.
    /// </param>
    public sealed record Rules(Func<Type, IEnumerable<FieldInfo>> FieldsOf, bool Mends);

    /// <summary>
    /// Tuning, shipped or remote: its public fields and the values of its public properties that are set only as it is made,
    /// and nothing mended. A limit on such a property is written on its field (<c>[field: Limit(...)]</c>).
    /// </summary>
    public static readonly Rules Tuning = new(PublicValues, Mends: false);

    /// <summary>A field's name as the code writes it, that of its property where it holds one.</summary>
    public static string NameOf(FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is > 0 and var end ? rest[..end] : field.Name;

    /// <summary>
    /// Null when every field of the object keeps to its limit, once mended as the rules allow; else the first that does not,
    /// with what is wrong with it.
    /// </summary>
    public static string? Enforce(object target, Rules rules)
    {
        foreach (FieldInfo field in rules.FieldsOf(target.GetType()))
        {
            object? loaded = field.GetValue(target);
            object? value = loaded;
            if (Enforce(field, ref value, rules) is { } problem)
                return NameOf(field) + problem;
            if (!rules.Mends)
                continue;
            if (!field.IsInitOnly)
                field.SetValue(target, value);
            else if (!ReferenceEquals(value, loaded))
                return NameOf(field) + ReadOnly;
        }
        return null;
    }

    /// <summary>The same for one value meant for a field; a mended value comes back in <paramref name="value"/>.</summary>
    public static string? Enforce(FieldInfo field, ref object? value, Rules rules) =>
        Walk(field.FieldType, field.GetCustomAttribute<LimitAttribute>(), ref value, rules);

    /// <summary>
    /// The same for a whole value of a type, such as a file read as a list; where it fails, the path to what fails leads the
    /// problem.
    /// </summary>
    public static string? Enforce(Type type, ref object? value, Rules rules) => Walk(type, null, ref value, rules);

    /// <summary>The game's own kind of object that a value of the type is, alone or as the entries of a list or dictionary.</summary>
    public static Type? ObjectsIn(Type type) => HoldsObjects(type);

    /// <summary>
    /// The fields of a type that hold numbers, themselves or in what they hold, without saying what limits them: a record's
    /// may instead say that they are carried as loaded.
    /// </summary>
    public static IEnumerable<string> FieldsWithoutLimits(Type type, Rules rules) =>
        rules.FieldsOf(type).Where(field => SaysNothingOfLimits(field, rules)).Select(NameOf);

    /// <summary>
    /// The fields of a type, or of what it holds, that the walk cannot hold to their limits, each with why: a kind of number
    /// that it does not know, or a value that it would clamp into a field that cannot be written.
    /// </summary>
    public static IEnumerable<string> FieldsItCannotWalk(Type type, Rules rules) => CannotWalk(type, rules, []);

    /// <summary>The same for one field: null when the walk can hold it, else where in it and why not.</summary>
    public static string? CannotWalk(FieldInfo field, Rules rules) => CannotWalk(field, rules, []).FirstOrDefault();

    /// <summary>Whether a field, or what it holds, has a number that says nothing of its limits.</summary>
    public static bool SaysNothingOfLimits(FieldInfo field, Rules rules)
    {
        if (HoldsObjects(field.FieldType) is { } held)
            return FieldsWithoutLimits(held, rules).Any();
        bool says = field.IsDefined(typeof(LimitAttribute)) || rules.Mends && field.IsDefined(typeof(CarriedAttribute));
        return !says && HoldsNumbers(field.FieldType);
    }

    private const string ReadOnly = " is read-only, so a value brought within its limit could not be kept";

    private enum eShape
    {
        /// <summary>Holds no number: text, a switch, a name, a colour read from its text.</summary>
        Plain,
        Number,
        Range,
        Vector,
        Curve,
        List,
        Dictionary,
        Object,
        Unknown,
    }

    private static string? Walk(Type type, LimitAttribute? limit, ref object? value, Rules rules)
    {
        if (value is null)
            return rules.Mends || IsEngineObject(type) ? null : " is missing";
        var (shape, inner) = ShapeOf(type == typeof(object) ? value.GetType() : type);
        switch (shape)
        {
            case eShape.Plain:
                return null;
            case eShape.Number:
                return Number(limit, ref value, rules);
            case eShape.Range:
                return value is Vector2 { X: var least, Y: var most } && (least <= most || limit?.Quantity == eQuantity.Place)
                    ? Each(limit, [least, most], rules)
                    : $" is {Text(value)}, a range whose least comes last";
            case eShape.Vector:
                return value is Vector3 vector ? Each(limit, [vector.X, vector.Y, vector.Z], rules) : Unknown(type);
            case eShape.Curve:
                return Each(limit, ((Curve)value).Values, rules);
            case eShape.List:
                return Entries(inner!, limit, (IList)value, rules);
            case eShape.Dictionary:
                return Entries(inner!, limit, (IDictionary)value, rules);
            case eShape.Object:
                return Enforce(value, rules) is { } problem ? "." + problem : null;
            default:
                return Unknown(type);
        }
    }

    private static string Unknown(Type type) => $" holds {Name(type)}, which the limits cannot walk";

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
            long whole => limit.Extent.Clamp(whole),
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

    private static string? Entries(Type entryType, LimitAttribute? limit, IList list, Rules rules)
    {
        int held = Math.Min(list.Count, limit?.FirstEntries ?? int.MaxValue);
        for (int index = 0; index < list.Count; index++)
        {
            object? entry = list[index];
            // Numbers past those that play reads are carried along as they were loaded; objects of our own are still walked.
            if (index >= held && entry is not null && !IsOurs(entry.GetType()))
                continue;
            object? loaded = entry;
            if (Walk(entryType, limit, ref entry, rules) is { } problem)
                return $"[{index}]{problem}";
            if (!rules.Mends || ReferenceEquals(entry, loaded) && !entryType.IsValueType)
                continue;
            if (list.IsReadOnly)
                return $"[{index}]{ReadOnly}";
            list[index] = entry;
        }
        return null;
    }

    private static string? Entries(Type entryType, LimitAttribute? limit, IDictionary dictionary, Rules rules)
    {
        foreach (object key in dictionary.Keys.Cast<object>().ToArray())
        {
            object? entry = dictionary[key];
            object? loaded = entry;
            if (Walk(entryType, limit, ref entry, rules) is { } problem)
                return $"[{key}]{problem}";
            if (!rules.Mends || ReferenceEquals(entry, loaded) && !entryType.IsValueType)
                continue;
            if (dictionary.IsReadOnly)
                return $"[{key}]{ReadOnly}";
            dictionary[key] = entry;
        }
        return null;
    }

    /// <summary>What a declared type holds, and the type of its entries where it has them.</summary>
    private static (eShape Shape, Type? Inner) ShapeOf(Type type)
    {
        if (type == typeof(string) || type == typeof(bool) || type == typeof(char) || type.IsEnum || type == typeof(Colour)
            || IsEngineObject(type))
            return (eShape.Plain, null);
        if (type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double))
            return (eShape.Number, null);
        if (type == typeof(Vector2))
            return (eShape.Range, null);
        if (type == typeof(Vector3))
            return (eShape.Vector, null);
        if (type == typeof(Curve))
            return (eShape.Curve, null);
        if (type.IsArray && type.GetArrayRank() == 1)
            return (eShape.List, type.GetElementType());
        if (Arguments(type, typeof(List<>)) is [var entry])
            return (eShape.List, entry);
        if (Arguments(type, typeof(Dictionary<,>)) is [var key, var value])
            return (ShapeOf(key).Shape == eShape.Plain ? eShape.Dictionary : eShape.Unknown, value);
        // Another kind of collection, a nullable, or a number that is not one of those above.
        if (typeof(IEnumerable).IsAssignableFrom(type) || Nullable.GetUnderlyingType(type) != null || type.IsPrimitive
            || !IsOurs(type))
            return (HoldsNoNumbers(type) ? eShape.Plain : eShape.Unknown, null);
        return (eShape.Object, null);
    }

    /// <summary>A type of the runtime's that plainly holds no number, such as a set of names.</summary>
    private static bool HoldsNoNumbers(Type type)
    {
        if (type.IsPrimitive || type.IsValueType && !IsOurs(type))
            return false;
        Type[] entries = [.. type.GetInterfaces().Where(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            .Select(face => face.GetGenericArguments()[0])];
        if (typeof(IEnumerable).IsAssignableFrom(type))
            return entries.Length > 0 && entries.All(entry => ShapeOf(entry).Shape == eShape.Plain);
        return !type.IsValueType && type != typeof(object) && !type.IsInterface && !type.IsAbstract;
    }

    /// <summary>
    /// An object of the engine's, such as a sprite, a collider or a scene object, which code makes and no data file holds.
    /// Its structures, and a curve, which files do hold, are walked as values.
    /// </summary>
    private static bool IsEngineObject(Type type) =>
        type.Assembly == typeof(Curve).Assembly && type is { IsClass: true } && type != typeof(Curve) && !typeof(IEnumerable).IsAssignableFrom(type);

    private static Type[]? Arguments(Type? type, Type definition)
    {
        while (type != null && !(type.IsGenericType && type.GetGenericTypeDefinition() == definition))
            type = type.BaseType;
        return type?.GetGenericArguments();
    }

    /// <summary>A class or structure of this project's own, whose fields are walked in turn; the runtime's types hold none.</summary>
    private static bool IsOurs(Type type) =>
        !type.IsPrimitive && !type.IsEnum && type.Assembly != typeof(object).Assembly && type.Namespace?.StartsWith("System") != true;

    private static IEnumerable<string> CannotWalk(Type type, Rules rules, HashSet<Type> seen) =>
        seen.Add(type) ? rules.FieldsOf(type).SelectMany(field => CannotWalk(field, rules, seen)) : [];

    private static IEnumerable<string> CannotWalk(FieldInfo field, Rules rules, HashSet<Type> seen)
    {
        LimitAttribute? limit = field.GetCustomAttribute<LimitAttribute>();
        // A structure of ours is mended as a copy, which a read-only field could not take back.
        eShape shape = ShapeOf(field.FieldType).Shape;
        if (rules.Mends && field.IsInitOnly
            && (limit is { Clamped: true } && shape == eShape.Number || field.FieldType.IsValueType && shape == eShape.Object))
            yield return NameOf(field) + ReadOnly;
        foreach (string problem in CannotHold(field.FieldType, rules, seen))
            yield return NameOf(field) + problem;
    }

    private static IEnumerable<string> CannotHold(Type type, Rules rules, HashSet<Type> seen)
    {
        var (shape, inner) = ShapeOf(type);
        if (shape == eShape.Unknown)
            return [Unknown(type)];
        if (shape is eShape.List or eShape.Dictionary)
            return CannotHold(inner!, rules, seen).Select(problem => "[]" + problem);
        if (shape == eShape.Object)
            return CannotWalk(type, rules, seen).Select(problem => "." + problem);
        return [];
    }

    private static bool HoldsNumbers(Type type)
    {
        var (shape, inner) = ShapeOf(type);
        return shape is eShape.List or eShape.Dictionary ? HoldsNumbers(inner!) : shape != eShape.Plain;
    }

    /// <summary>The game's own kind of object that a field holds, alone or as the entries of a list or dictionary.</summary>
    private static Type? HoldsObjects(Type type)
    {
        var (shape, inner) = ShapeOf(type);
        return shape switch
        {
            eShape.List or eShape.Dictionary => HoldsObjects(inner!),
            eShape.Object => type,
            _ => null,
        };
    }

    private static IEnumerable<FieldInfo> PublicValues(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod?.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)) == true)
            .Select(property => property.DeclaringType!.GetField($"<{property.Name}>k__BackingField",
                BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .OfType<FieldInfo>());

    private static string Name(Type type) =>
        Nullable.GetUnderlyingType(type) is { } underlying ? Name(underlying) + "?"
        : type.IsGenericType ? $"{type.Name[..type.Name.IndexOf('`')]}<{string.Join(", ", type.GetGenericArguments().Select(Name))}>"
        : type.Name;

    private static string Text(object? value) => string.Format(CultureInfo.InvariantCulture, "{0}", value);
}
