// PENDING
public sealed class cSimpleStoreItem
{
    public enum EventType { ALREADY_GAINED, NEWLY_GAINED, NEWLY_LOST }
    /// <summary>
    /// A plain field: setting it notifies no observer, and Owned shows the new value.
    /// </summary>
    public bool owned;
    public bool Owned => owned;
    public void Subscribe(Action<EventType> observer) { }
    public void Unsubscribe(Action<EventType> observer) { }
}
