/// <summary>A group of products of which one is selected.</summary>
public sealed class cPelStoreCategory(string name, List<string> productIds, string? defaultId)
{
    public string m_Name = name;
    public List<string> m_ProductIds = productIds;

    /// <summary>The product that is owned and selected from the start, if any.</summary>
    public string? m_Default = defaultId;
}
