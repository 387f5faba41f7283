using Zabrin.Crypto;

/// <summary>Deals every element once, in random order, before it deals any of them again.</summary>
public sealed class cShuffleBag<T>(int seed)
{
    private readonly List<T> m_Elements = [];
    private readonly Random m_Random = new(seed);

    /// <summary>The elements up to this index have not been dealt in the current cycle.</summary>
    private int m_Cursor;

    private bool m_bFinished;

    /// <summary>A bag seeded by the clock, to the second.</summary>
    public cShuffleBag() : this(Crc32.OfText(TimeStamps.LocalText))
    {
    }

    /// <summary>Adding starts the cycle over.</summary>
    public void Add(T element, int count = 1)
    {
        for (int i = 0; i < count; i++)
            m_Elements.Add(element);
        m_Cursor = m_Elements.Count - 1;
    }

    /// <summary>The next element; the default value when the bag is empty.</summary>
    public T GetNext()
    {
        if (m_Elements.Count == 0)
            return default!;

        if (m_Cursor <= 0)
        {
            m_bFinished = true;
            m_Cursor = m_Elements.Count - 1;
            return m_Elements[0];
        }

        int index = m_Random.Next(m_Cursor + 1);
        (m_Elements[index], m_Elements[m_Cursor]) = (m_Elements[m_Cursor], m_Elements[index]);
        return m_Elements[m_Cursor--];
    }

    public void Clear()
    {
        m_Elements.Clear();
        m_Cursor = 0;
        m_bFinished = false;
    }

    public void ResetBag()
    {
        m_Cursor = m_Elements.Count - 1;
        m_bFinished = false;
    }

    /// <summary>Whether a whole cycle has been dealt.</summary>
    public bool HasFinished() => m_bFinished;

    public int GetNumberOfElements() => m_Elements.Count;
}
