// PENDING
public sealed class cPelStoreCategory
{
    public string m_Name = "";
    /// <summary>
    /// May be null, unlike m_Name, so check before use.
    /// </summary>
    public string? m_Default;
}
