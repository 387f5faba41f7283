using System.Runtime.Serialization;

/// <summary>A dictionary that can also pass its entries through two parallel lists, for stores that know only lists.</summary>
[Serializable]
public class cSerializableDictionary<K, V> : Dictionary<K, V> where K : notnull
{
    public readonly List<K> keys = [];
    public readonly List<V> values = [];

    public cSerializableDictionary()
    {
    }

    // The game's own reader has no need of this, but it keeps save files readable by the runtime's serialiser.
#pragma warning disable SYSLIB0051
    protected cSerializableDictionary(SerializationInfo info, StreamingContext context) : base(info, context)
    {
    }
#pragma warning restore SYSLIB0051

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    public void OnAfterDeserialize()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            throw new SerializationException(
                $"there are {keys.Count} keys and {values.Count} values after deserialization. " +
                "Make sure that both key and value types are serializable.");
        }
        for (int i = 0; i < keys.Count; i++)
            Add(keys[i], values[i]);
    }
}
