using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.Serialization;

namespace Pellora.SaveData;

/// <summary>
/// Reads a record from the MS-NRBF format. The class that the caller expects decides what is built, never the file: members
/// are matched by name, a missing one keeps its fresh value and an unknown one is ignored.
/// </summary>
internal static class RecordReader
{
    /// <summary>Far above any array of a record, and low enough that a few crafted bytes cannot claim much memory.</summary>
    private const int MaxArrayLength = 1 << 16;

    /// <summary>Throws, with whichever exception the damage leads to, unless the bytes hold a record of that class.</summary>
    public static object Read(byte[] bytes, Type type) => Convert(NrbfDecoder.Decode(new MemoryStream(bytes)), type)!;

    private static object? Convert(object? stored, Type type)
    {
        switch (stored)
        {
            case null when !type.IsValueType:
                return null;
            case PrimitiveTypeRecord boxed:
                return Convert(boxed.Value, type);
            case ArrayRecord array when type.IsArray:
                return ReadArray(array, type.GetElementType()!);
            case ClassRecord record:
                return ReadClass(record, type);
            case not null when stored.GetType() == type:
                return stored;
            default:
                throw new SerializationException($"Expected {type.Name} but found {stored?.GetType().Name ?? "nothing"}.");
        }
    }

    private static object ReadClass(ClassRecord record, Type type)
    {
        if (!record.TypeNameMatches(type))
            throw new InvalidCastException($"Expected {type.FullName} but found {record.TypeName.FullName}.");

        object target = Activator.CreateInstance(type, nonPublic: true)!;
        if (RecordLayout.ListElement(type) is { } element)
            FillList((IList)target, record, element);
        else if (RecordLayout.DictionaryArguments(type) is { } arguments)
            FillDictionary((IDictionary)target, record, arguments);
        else
            FillFields(target, record);
        return target;
    }

    private static void FillFields(object target, ClassRecord record)
    {
        foreach (FieldInfo field in RecordLayout.Members(target.GetType()))
        {
            if (record.HasMember(field.Name))
                field.SetValue(target, Convert(record.GetRawValue(field.Name), field.FieldType));
        }
    }

    private static void FillList(IList list, ClassRecord record, Type element)
    {
        Array items = ItemsOf(record.GetArrayRecord(RecordLayout.ListItems));
        int size = record.GetInt32(RecordLayout.ListSize);
        if (size < 0 || size > items.Length)
            throw new SerializationException($"A list claims {size} of its {items.Length} items.");
        for (int i = 0; i < size; i++)
            list.Add(Convert(items.GetValue(i), element));
    }

    private static void FillDictionary(IDictionary dictionary, ClassRecord record, Type[] arguments)
    {
        // An empty dictionary may be stored without its pairs.
        if (!record.HasMember(RecordLayout.DictionaryPairs))
            return;
        foreach (ClassRecord? pair in ItemsOf(record.GetArrayRecord(RecordLayout.DictionaryPairs)))
        {
            if (pair != null && Convert(pair.GetRawValue(RecordLayout.PairKey), arguments[0]) is { } key)
                dictionary[key] = Convert(pair.GetRawValue(RecordLayout.PairValue), arguments[1]);
        }
    }

    private static Array ReadArray(ArrayRecord record, Type element)
    {
        Array items = ItemsOf(record);
        var array = Array.CreateInstance(element, items.Length);
        for (int i = 0; i < items.Length; i++)
            array.SetValue(Convert(items.GetValue(i), element), i);
        return array;
    }

    private static Array ItemsOf(ArrayRecord? record) => record switch
    {
        null => Array.Empty<object>(),
        _ when record.Rank != 1 || record.Lengths[0] > MaxArrayLength => throw new SerializationException("An array is too large."),
        SZArrayRecord<bool> flags => flags.GetArray(),
        SZArrayRecord<int> numbers => numbers.GetArray(),
        SZArrayRecord<float> numbers => numbers.GetArray(),
        SZArrayRecord<string> texts => texts.GetArray(),
        SZArrayRecord<SerializationRecord> records => records.GetArray(),
        _ => throw new SerializationException($"No record holds an array of the type {record.TypeName.FullName}."),
    };
}
