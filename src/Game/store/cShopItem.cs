// PENDING
public sealed class cShopItem : Component
{
    /// <summary>
    /// The body is empty, so pressing changes nothing here.
    /// </summary>
    public void ItemPressed() { }
}
