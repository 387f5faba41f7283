/// <summary>A slot for the one consumer of a service, which the service may come looking for before it is filled.</summary>
public sealed class Outlet<T> where T : class
{
    private T? _consumer;
    private Action? _connectionCallback;

    /// <summary>Can be set once.</summary>
    public T? Consumer
    {
        get => _consumer;
        set
        {
            if (_consumer != null)
                throw new InvalidOperationException("Consumer already set.");
            _consumer = value ?? throw new NullReferenceException("Consumer cannot be null");
            _connectionCallback?.Invoke();
            _connectionCallback = null;
        }
    }

    /// <summary>
    /// True when the consumer is there already; otherwise the listener, in place of any earlier one, is told when it is.
    /// </summary>
    public bool Connect(Action listener)
    {
        if (_consumer != null)
            return true;
        _connectionCallback = listener;
        return false;
    }
}
