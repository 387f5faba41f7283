/*
 * Turns one object into the bytes of a save file, breadth first. WriteStream writes the header and
 * library records, then drains a queue that starts with the root. Writing an object puts its
 * primitives, texts and structs in place, while arrays and other classes leave only an id there
 * and join the queue for a record of their own. MembersOf decides what an object consists of,
 * using the names in RecordLayout that RecordReader looks up again. The id counter and the queue
 * belong to one stream, so Write makes a new writer for each call.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Pellora.SaveData;

/// <summary>
/// Writes a record in the MS-NRBF format. It knows the kinds of member that records have: booleans, integers, floats, texts,
/// arrays, lists, dictionaries and other serialisable classes, forming a tree.
/// </summary>
internal sealed class RecordWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string DefaultComparer = "System.Collections.Generic.GenericEqualityComparer`1";

    /// <summary>
    /// A type added here needs its own case in WriteValue too; without one it falls to the struct
    /// case, where MembersOf throws.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes =
        new() { [typeof(bool)] = 1, [typeof(int)] = 8, [typeof(float)] = 11 };

    private readonly BinaryWriter output;
    /// <summary>
    /// Objects whose id is already in the stream but whose record is still to come.
    /// </summary>
    private readonly Queue<(int Id, object Value)> referenced = new();
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library, so the first id handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(Stream stream) => output = new BinaryWriter(stream);

    private enum Tag : byte
    {
        Header = 0,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static byte[] Write(object root)
    {
        var stream = new MemoryStream();
        new RecordWriter(stream).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(Tag.Header, RootId);
        output.Write(-1); // No message headers.
        output.Write(1); // Format version 1.0.
        output.Write(0);

        // This is the only library record, so every type outside the system library is written as
        // belonging to the root's assembly.
        Begin(Tag.Library, LibraryId);
        output.Write(root.GetType().Assembly.FullName!);

        referenced.Enqueue((RootId, root));
        while (referenced.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteClass(next.Id, next.Value);
        }
        output.Write((byte)Tag.End);
    }

    private void WriteClass(int id, object value)
    {
        Type type = value.GetType();
        Member[] members = MembersOf(value);

        Begin(IsSystemType(type) ? Tag.SystemClass : Tag.Class, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        foreach (Member member in members)
            output.Write(member.Name);
        foreach (Member member in members)
            output.Write((byte)KindOf(member.Type));
        // Names, kinds and details are three separate runs in the same member order, and the
        // values follow that order too. A reader needs all of them first, because primitive values
        // carry no tag.
        foreach (Member member in members)
            WriteTypeDetail(member.Type);
        if (!IsSystemType(type))
            output.Write(LibraryId);

        foreach (Member member in members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// A bool[3] becomes tag 15, the id, the length 3, the type code 1 and then three bytes of
    /// values.
    /// </summary>
    private void WriteArray(int id, Array array)
    {
        Type element = array.GetType().GetElementType()!;
        switch (KindOf(array.GetType()))
        {
            case Kind.PrimitiveArray:
                Begin(Tag.PrimitiveArray, id);
                output.Write(array.Length);
                break;
            case Kind.StringArray:
                Begin(Tag.StringArray, id);
                output.Write(array.Length);
                break;
            default:
                Begin(Tag.Array, id);
                output.Write((byte)0); // A plain array...
                output.Write(1); // ...of one dimension.
                output.Write(array.Length);
                output.Write((byte)KindOf(element));
                break;
        }
        WriteTypeDetail(element);
        foreach (object? item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                output.Write((byte)Tag.Null);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                Begin(Tag.String, ++lastId);
                output.Write(text);
                break;
            // Must stay below the bool, int and float cases, which are value types as well. An
            // enum also lands here and is refused by MembersOf.
            case ValueType:
                // Nothing can refer to a struct, so it is written in place, under a negative id.
                WriteClass(-++lastId, value);
                break;
            default:
                // Objects are not tracked by identity: one reached twice is written twice under
                // two ids, and a cycle would keep the queue from ever emptying.
                Begin(Tag.Reference, ++lastId);
                referenced.Enqueue((lastId, value));
                break;
        }
    }

    /// <summary>
    /// Texts and text arrays have no case because their kind already says everything.
    /// </summary>
    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case Kind.Primitive:
                output.Write(PrimitiveCodes[type]);
                break;
            case Kind.PrimitiveArray:
                output.Write(PrimitiveCodes[type.GetElementType()!]);
                break;
            case Kind.SystemClass:
                output.Write(NameOf(type));
                break;
            case Kind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void Begin(Tag tag, int id)
    {
        output.Write((byte)tag);
        output.Write(id);
    }

    private static Member[] MembersOf(object value)
    {
        Type type = value.GetType();
        // Collections are caught before the general field walk. A class derived from a dictionary
        // is therefore stored by its pairs alone, without fields of its own.
        if (RecordLayout.ListElement(type) is { } element)
            return ListMembers((IList)value, element);
        if (RecordLayout.DictionaryArguments(type) is { } arguments)
            return DictionaryMembers((IEnumerable)value, arguments);
        if (!RecordLayout.IsSerialisable(type) || type.IsPrimitive || type.IsEnum)
            throw new SerializationException($"{type} cannot be written to a save file.");
        return [.. RecordLayout.Members(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))];
    }

    private static Member[] ListMembers(IList list, Type element)
    {
        // Only the items in use are copied, so a list of 3 with room for 4 stores 3 items and the
        // size 3. The reader rejects a size above the array's length.
        Array items = ToArray(list, element);
        return
        [
            new(RecordLayout.ListItems, items.GetType(), items),
            new(RecordLayout.ListSize, typeof(int), items.Length),
            new(RecordLayout.ListVersion, typeof(int), 0),
        ];
    }

    private static Member[] DictionaryMembers(IEnumerable dictionary, Type[] arguments)
    {
        Array pairs = ToArray(dictionary, typeof(KeyValuePair<,>).MakeGenericType(arguments));
        // The comparer is built from the key type, not taken from the dictionary. Its generic
        // constraint demands keys that implement IEquatable of themselves, otherwise
        // MakeGenericType throws.
        Type comparer = Type.GetType(DefaultComparer, throwOnError: true)!.MakeGenericType(arguments[0]);
        return
        [
            new("Version", typeof(int), 0),
            new("Comparer", comparer, Activator.CreateInstance(comparer)),
            new("HashSize", typeof(int), pairs.Length),
            new(RecordLayout.DictionaryPairs, pairs.GetType(), pairs),
        ];
    }

    private static Array ToArray(IEnumerable items, Type element)
    {
        // The copy into a typed array unboxes the items. The element type matters, since KindOf
        // looks at it: a list of int must yield an int[] to be stored as a primitive array.
        object?[] boxed = [.. items];
        var array = Array.CreateInstance(element, boxed.Length);
        Array.Copy(boxed, array, boxed.Length);
        return array;
    }

    /// <summary>
    /// The specific tests come first because int, string and their arrays also live in the system
    /// assembly. A list of a game class counts as a system class, but an array of that class
    /// belongs to the game's assembly.
    /// </summary>
    private static Kind KindOf(Type type)
    {
        if (PrimitiveCodes.ContainsKey(type))
            return Kind.Primitive;
        if (type == typeof(string))
            return Kind.String;
        if (type == typeof(string[]))
            return Kind.StringArray;
        if (type.IsArray && PrimitiveCodes.ContainsKey(type.GetElementType()!))
            return Kind.PrimitiveArray;
        return IsSystemType(type) ? Kind.SystemClass : Kind.Class;
    }

    private static bool IsSystemType(Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>The type's name, with the system library under the name by which every runtime's reader knows it.</summary>
    private static string NameOf(Type type) => type.FullName!.Replace(typeof(object).Assembly.FullName!, SystemLibrary);

    private readonly record struct Member(string Name, Type Type, object? Value);
}
