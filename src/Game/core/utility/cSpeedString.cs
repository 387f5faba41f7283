using System.Globalization;
using System.Runtime.InteropServices;

/// <summary>
/// A text builder that appends integers without making texts of them, and makes its own text only when it has changed.
/// </summary>
public sealed class cSpeedString(int capacity)
{
    // Enough for any integer with its sign, and with its separators too.
    private const int NumberRoom = 16;
    private const int GroupedNumberRoom = 21;

    private string m_stringGenerated = "";
    private bool m_isStringGenerated;
    private char[] m_buffer = new char[capacity];
    private int m_bufferPos;
    private List<char>? m_replacement;
    private object? m_valueControl;
    private int m_valueControlInt = int.MinValue;

    public int Length => m_bufferPos;

    public int Capacity => m_buffer.Length;

    public bool IsEmpty() => m_bufferPos == 0;

    public override string ToString()
    {
        if (!m_isStringGenerated)
            Cache(new string(m_buffer, 0, m_bufferPos));
        return m_stringGenerated;
    }

    /// <summary>Whether the value differs from the one passed last time, so that a caller can skip rebuilding its text.</summary>
    public bool IsModified(int value)
    {
        bool modified = value != m_valueControlInt;
        m_valueControlInt = value;
        return modified;
    }

    /// <inheritdoc cref="IsModified(int)"/>
    public bool IsModified(object value)
    {
        if (value.Equals(m_valueControl))
            return false;
        m_valueControl = value;
        return true;
    }

    public void Set(string text)
    {
        Clear().Append(text);
        Cache(text);
    }

    public void Set(object value) => Set(TextOf(value));

    public void Set(params object[] values)
    {
        Clear();
        foreach (object value in values)
            Append(value);
    }

    public cSpeedString Clear()
    {
        m_bufferPos = 0;
        m_isStringGenerated = false;
        return this;
    }

    public cSpeedString Append(string text) => AppendCharacters(text);

    public cSpeedString Append(object value) => Append(TextOf(value));

    public cSpeedString Append(int value) => AppendNumber(value, "D", ',', NumberRoom);

    /// <summary>Appends an integer with the separator between its groups of three digits.</summary>
    public cSpeedString Append(int value, char separator) => AppendNumber(value, "N0", separator, GroupedNumberRoom);

    /// <summary>Replaces every occurrence of a text; a null replacement removes them.</summary>
    public cSpeedString Replace(string oldText, string? newText)
    {
        ArgumentException.ThrowIfNullOrEmpty(oldText);
        m_replacement ??= [];
        ReadOnlySpan<char> rest = m_buffer.AsSpan(0, m_bufferPos);
        while (rest.IndexOf(oldText) is >= 0 and int match)
        {
            m_replacement.AddRange(rest[..match]);
            m_replacement.AddRange(newText.AsSpan());
            rest = rest[(match + oldText.Length)..];
        }
        m_replacement.AddRange(rest);

        Clear().AppendCharacters(CollectionsMarshal.AsSpan(m_replacement));
        m_replacement.Clear();
        return this;
    }

    public void ReallocateIFN(int charactersToAdd)
    {
        if (Capacity < m_bufferPos + charactersToAdd)
            Array.Resize(ref m_buffer, Math.Max(Capacity + charactersToAdd, Capacity * 2));
    }

    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private cSpeedString AppendNumber(int value, string format, char separator, int room)
    {
        ReallocateIFN(room);
        Span<char> free = m_buffer.AsSpan(m_bufferPos);
        value.TryFormat(free, out int length, format, CultureInfo.InvariantCulture);
        free[..length].Replace(',', separator);
        m_bufferPos += length;
        m_isStringGenerated = false;
        return this;
    }

    private cSpeedString AppendCharacters(ReadOnlySpan<char> characters)
    {
        ReallocateIFN(characters.Length);
        characters.CopyTo(m_buffer.AsSpan(m_bufferPos));
        m_bufferPos += characters.Length;
        m_isStringGenerated = false;
        return this;
    }

    private void Cache(string text)
    {
        m_stringGenerated = text;
        m_isStringGenerated = true;
    }
}
