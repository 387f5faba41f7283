namespace Pellora.Store;

/// <summary>The picture of one product.</summary>
public sealed class cIAPIcons
{
    public string m_ProductID = "";
    public Sprite? m_Icon;
}
