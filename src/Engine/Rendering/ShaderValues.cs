/*
 * Keeps named vectors in a list that is searched from the front, so a name occurs once and stays
 * where its first Set put it. Floats and colours pass through the same vector form on their way in
 * and out.
 */
using System.Runtime.InteropServices;

namespace Puddlejumper.Engine;

/// <summary>Values for the shader uniforms of the same names. A float is kept in x.</summary>
public sealed class ShaderValues
{
    private readonly List<Entry> entries = [];

    public readonly record struct Entry(string Name, Vector4 Value);

    /// <summary>
    /// A view of the list's own storage, so add no names while holding it: growth moves the entries
    /// to another array.
    /// </summary>
    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public void Set(string name, float value) => Set(name, new Vector4(value, 0f, 0f, 0f));

    public void Set(string name, Colour value) => Set(name, value.ToVector());

    public void Set(string name, Vector4 value)
    {
        int index = IndexOf(name);
        if (index < 0)
            entries.Add(new Entry(name, value));
        else
            entries[index] = new Entry(name, value);
    }

    /// <summary>
    /// A name that was never set reads as zero, just like a stored zero.
    /// </summary>
    public Vector4 GetVector(string name) => IndexOf(name) is >= 0 and var index ? entries[index].Value : default;

    public float GetFloat(string name) => GetVector(name).X;

    public Colour GetColour(string name) => Colour.From(GetVector(name));

    internal ShaderValues Copy()
    {
        var copy = new ShaderValues();
        copy.entries.AddRange(entries);
        return copy;
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Name == name)
                return i;
        return -1;
    }
}
