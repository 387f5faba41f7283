using System.Reflection;

namespace Pellora.SaveData;

/// <summary>How the game's classes map to the members of a save file; shared by the writer and the reader.</summary>
internal static class RecordLayout
{
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";
    public const string DictionaryPairs = "KeyValuePairs";
    public const string PairKey = "key";
    public const string PairValue = "value";

    /// <summary>A class's instance fields, private ones included, in declaration order.</summary>
    public static FieldInfo[] Members(Type type) =>
        [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken)];

    public static bool IsSerialisable(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);

    /// <summary>The element type of a list; null for any other type.</summary>
    public static Type? ListElement(Type type) => GenericArguments(type, typeof(List<>))?[0];

    /// <summary>The key and value types of a dictionary or of a class derived from one; null for any other type.</summary>
    public static Type[]? DictionaryArguments(Type type) => GenericArguments(type, typeof(Dictionary<,>));

    private static Type[]? GenericArguments(Type? type, Type definition)
    {
        while (type != null && !(type.IsGenericType && type.GetGenericTypeDefinition() == definition))
            type = type.BaseType;
        return type?.GetGenericArguments();
    }
}
