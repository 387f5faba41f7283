/// <summary>Picks an index by weight. The weights are shared, so set them up right before picking.</summary>
public static class cRandomWeightedValue
{
    private static readonly List<float> m_Items = [];
    private static float m_fTotalWeighting;

    [LoadHook]
    public static void Reset()
    {
        m_Items.Clear();
        m_fTotalWeighting = 0f;
    }

    public static void AddWeighting(float weight)
    {
        m_Items.Add(weight);
        m_fTotalWeighting += weight;
    }

    /// <summary>The index picked; -1 when there are no weights.</summary>
    public static int GetRandomItem()
    {
        float draw = Rng.Range(0f, 1f) * m_fTotalWeighting;
        float sum = 0f;
        for (int i = 0; i < m_Items.Count - 1; i++)
        {
            sum += m_Items[i];
            if (draw < sum)
                return i;
        }
        return m_Items.Count - 1;
    }
}
