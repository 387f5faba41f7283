/*
 * Reads and writes string-keyed dictionaries of objects as typed values, and removes the entries
 * that a predicate picks from any dictionary.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Typed access to loosely typed dictionaries, and removal by rule.</summary>
public static class DictionaryExtensionMethods
{
    /// <summary>
    /// Throws when the key is missing or the type does not fit; a boxed int, for one, cannot be
    /// read as a long.
    /// </summary>
    public static T? Get<T>(this IDictionary<string, object?> dictionary, string key) => (T?)dictionary[key];

    public static bool TryGet<T>(this IDictionary<string, object?> dictionary, string key, [MaybeNullWhen(false)] out T value)
    {
        // A stored null or a value of another type counts as not found.
        if (dictionary.TryGetValue(key, out object? stored) && stored is T typed)
        {
            value = typed;
            return true;
        }
        value = default;
        return false;
    }

    public static void Set(this IDictionary<string, object?> dictionary, string key, object? value) => dictionary[key] = value;

    /// <summary>Returns the number of entries removed.</summary>
    public static int RemoveAll<K, V>(this IDictionary<K, V> dictionary, Func<K, V, bool> predicate)
    {
        int before = dictionary.Count;
        // Goes through a copy of the keys, so that removing entries cannot upset the enumeration.
        foreach (K key in dictionary.Keys.ToArray())
        {
            if (predicate(key, dictionary[key]))
                dictionary.Remove(key);
        }
        return before - dictionary.Count;
    }
}
