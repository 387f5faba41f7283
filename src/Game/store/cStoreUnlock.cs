// PENDING
public sealed class cStoreUnlock
{
    /// <summary>
    /// Not nullable, so readers can compare it without a null check.
    /// </summary>
    public string m_sID = "";
}
